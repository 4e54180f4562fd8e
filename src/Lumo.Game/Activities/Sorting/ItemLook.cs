namespace Lumo.Game.Sorting;

/// <summary>The objects of a thing to sort: a picture to drag, and its two bursts.</summary>
public sealed class ItemLook
{
    public ItemLook(Sprite? picture, float size)
    {
        Image = picture.Shown("Picture", size);
        Root = Drag.On("Item").Sized(size).With(StarBurst, Image, Confetti).Object;

        // What is carried passes over its neighbours.
        Root.Add(new EventBindings { [UIEventType.PointerDown] = _ => Root.BringToFront() });
    }

    public SceneObject Root { get; }
    public Image Image { get; }
    public CanvasDrag Drag { get; } = new();
    public ParticleSystem StarBurst { get; } = Burst("StarBurst", Effects.Sparkles);
    public ParticleSystem Confetti { get; } = Burst("Confetti", Effects.Confetti with { Burst = 30 });

    static ParticleSystem Burst(string name, ParticleStyle style) => new ParticleSystem(style).On(name).Sorted(Order.Effects);
}
