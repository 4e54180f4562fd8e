namespace Lumo.Game.Colouring;

/// <summary>Gives the image on its object a new tint each time it is shown again.</summary>
public sealed class RandomColorOnImage : Component
{
    public required IReadOnlyList<Color> Colors;
    Image? _image;

    protected override void OnFirstFrame() => _image = Get<Image>();

    protected override void OnActivate() => _image?.Color = Colors.PickRandom();
}
