namespace Lumo.Game.Colouring;

/// <summary>One crayon of the palette.</summary>
public sealed class ColorPrefab : Component
{
    /// <summary>What every fill uses.</summary>
    public static Color32 CurrentColor;

    /// <summary>Its tint is the crayon's colour.</summary>
    public required Image PaletteColor;

    /// <summary>The screen that the crayon lies on: one of the two is set.</summary>
    public ColoringActivity.ActivityColoring? activity;
    public ColoringSceneManager? manager;

    public void OnClicked()
    {
        OtherAudioSources.Instance.PlaySwooshClick();
        CurrentColor = (Color32)PaletteColor.Color;
        activity?.SetColor(PaletteColor.Color, Object);
        manager?.ChangeActiveColor(Object);
        Object.PunchScale(0.1f, 0.2f);
    }

    [Kept]
    public void SetColor(Color32 colour) => PaletteColor.Color = colour;
}
