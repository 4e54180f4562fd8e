/*
 * Lays out samples of the shared buttons, controls, panels, art, mascots and particle effects in
 * one scene for checking by eye. Build adds the backdrop to the scene and all else to its canvas,
 * at fixed offsets that keep the groups apart. Pieces whose state is not set on creation are found
 * again by name and changed afterwards.
 */
namespace Lumo.Tests;

/// <summary>Every piece of the kit on one screen, to be looked at after changing any of them.</summary>
static class KitSheet
{
    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Meadow());
        var page = scene.Canvas;
        page.With(Buttons.Home(), Buttons.Next(), Label.Title("Title", "Lumo World").At(Anchor.Top, -330, -66));
        page.Add(new RowLayout { Spacing = 18 }.On("Row").At(Anchor.Top, 400, -66)).With(
            Buttons.Picture("Gifts", Art.Picture("wrapped-gift"), Palette.Pink), Buttons.Picture("Town", Art.Picture("houses"), Palette.Teal),
            Controls.RoundToggle("Sound", "sound", "sound-off", Palette.Blue), Buttons.Round("Settings", "settings", Palette.Purple));

        // The second mascot has a name of its own so that the next line can find it and make it
        // cheer beside the calm one.
        page.With(Mascot.Create().At(-530, 90), Mascot.Create(170, "Cheering").At(-530, -190));
        page.Find("Cheering")!.Get<Mascot>()!.IsCheering = true;

        page.Add(Buttons.Card("Frog", Art.Picture("frog"), 230).At(-270, 110));
        page.Add(Panels.Tray("Tray", 400, 130).At(-220, -100)).With(
            Art.Picture("rabbit").Shown("Rabbit", 100).At(-125, 0), Art.Picture("fire-engine").Shown("Engine", 100),
            new Image(Art.Picture("banana")) { Silhouette = true, Color = Palette.Ink }.On("Shadow").Sized(100).At(125, 0));
        // Tiles are 104 wide and start 115 apart, at -380, -265, -150 and -35, which leaves 11
        // between them before the tilt. Letter and tile must share the index and the size, or
        // colour and lift would no longer match.
        foreach (var (i, letter) in "LUMO".Index())
        {
            page.Add(Plate.Tile(Palette.Cycle(i), 104, 104).Shown("Tile", 104).At(-380 + 115 * i, -250).Rotated(i % 2 == 0 ? 9 : -9))
                .With(Label.OnPlate("Letter", $"{letter}", Palette.Cycle(i), 70).At(0, Plate.Lift(104)));
        }

        page.Add(GuideHand.Tapping().At(-20, -265));
        // The body text tries wrapping, a colour tag and accented letters at once. The ring is
        // filled to 0.7, or 252 degrees from the top.
        page.Add(Panels.Titled("Panel", "Well done!", Palette.Pink, 480, 490, out _).At(260, -80)).With(
            Buttons.Close(),
            Label.Body("Body", "Text wraps, shrinks to fit and takes <color=#ff6b6b>colour</color> tags. ¡Olé!").Sized(420, 80).At(0, 140),
            Controls.Switch("Switch", isOn: true).At(-140, 45), Controls.Slider("Slider", 240, Palette.Orange).At(80, 45),
            Controls.TextBox("Name", "Name", 200).At(-110, -50), Controls.Dropdown("Language", 220, "English", "French").At(110, -50),
            Buttons.Pill("Play", "Play", Palette.Green, glyph: "play").At(-90, -160), Art.Coin.Shown("Coin", 80).At(90, -160),
            new Image(Art.Ring) { Color = Palette.Blue, FillMethod = FillMethod.Radial, FillOrigin = FillOrigin.Top, FillAmount = 0.7f }
                .On("Ring").Sized(70).At(180, -160));
        // The slider is found by its path under the panel, so renaming either breaks this line.
        page.Find("Panel/Slider")!.Get<Slider>()!.Value = 0.6f;

        // Both effects start on activation, as nothing here plays them.
        page.Add(new ParticleSystem(Effects.Confetti) { PlaysOnActivate = true }.On("Confetti").At(-100, 150));
        page.Add(new ParticleSystem(Effects.Sparkles) { PlaysOnActivate = true }.On("Sparkles").At(-380, -200));
    }
}
