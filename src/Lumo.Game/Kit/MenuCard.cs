namespace Lumo.Game;

/// <summary>One choice on an activity's own menu: a framed picture of the game, with its name below for the parent.</summary>
public static class MenuCard
{
    const float Frame = 20, CaptionHeight = 70;

    /// <param name="place">Its number in the row, so that the cards arrive one after another.</param>
    /// <param name="picture">Laid out about the middle of a cream square, 40 points narrower than the card.</param>
    public static Button Create(string name, string caption, Color color, float width, int place, params IEnumerable<ISceneItem> picture)
    {
        var (side, height) = (width - 2 * Frame, width + CaptionHeight);
        var face = Plate.Tile(color, width, height).Shown("Face", width, height).With(
            Plate.Flat(24).Shown("Picture", side, side).Tinted(Palette.Cream).At(0, CaptionHeight / 2).With(picture),
            Label.OnPlate("Label", caption, color, 40).Sized(side, 56).At(Anchor.Bottom, y: 52),
            new Idle { sway = 1.2f, period = 3.4f });
        return Buttons.Of(name, face).With(new PopIn(0.08f * place));
    }
}
