namespace Lumo.Game.InteractiveRhymes;

/// <summary>
/// Shows a child who cannot read what a rhyme's picture is for: a hand taps on the first toy and the others twinkle,
/// each until it has been touched.
/// </summary>
public sealed class TouchHints : Component
{
    public required IReadOnlyList<SceneObject> toys;

    readonly Dictionary<SceneObject, SceneObject> marks = [];

    /// <summary>The toys that still wear a hand or a twinkle.</summary>
    public IEnumerable<SceneObject> Untouched => marks.Keys;

    protected override void OnActivate()
    {
        foreach (var (index, toy) in toys.Index()) marks[toy] = toy.Add(index == 0 ? GuideHand.Tapping("Hint") : Twinkle(toy.Size));
    }

    protected override void OnDeactivate()
    {
        foreach (var mark in marks.Values) mark.Destroy();
        marks.Clear();
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed || RhymeLayer.At(Input.Position) is not { } toy || !marks.Remove(toy, out var mark)) return;
        mark.Destroy();
    }

    static SceneObject Twinkle(Vector2 size) => new ParticleSystem(Effects.Sparkles with
    {
        Burst = 0,
        Rate = 3,
        Loops = true,
        Area = size * 0.8f,
        Lifetime = (0.8f, 1.3f),
        Speed = (10, 40),
        Size = (20, 40),
        Drag = 1,
    })
    { PlaysOnActivate = true }.On("Twinkle").Sorted(Order.Effects).Object;
}
