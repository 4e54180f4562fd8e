namespace Lumo.Tracing;

/// <summary>Several shapes traced one after the other, as "10" is.</summary>
public sealed class CompoundShape : Component
{
    public required List<Shape> shapes;
    public AudioClip? clip;

    /// <summary>The first shape that is not completed, or -1.</summary>
    public int GetCurrentShapeIndex() => shapes.FindIndex(shape => !shape.completed);

    [Kept]
    public int GetShapeIndexByInstanceID(int id) => shapes.FindIndex(shape => shape.InstanceId == id);

    /// <summary>Also says the name when the answer is yes.</summary>
    public bool IsCompleted()
    {
        if (GetCurrentShapeIndex() >= 0) return false;
        Spell();
        return true;
    }

    public void Spell()
    {
        if (clip is not null) Talker.Instance.PlayAudio(clip);
    }

    protected override void OnFirstFrame() => Spell();
}
