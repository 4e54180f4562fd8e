/*
 * Lays out the progress report: one sheet with a page of scores and a page of play times over each
 * other, and two tabs that switch between them. Build works out the sheet's height and the rows'
 * spacing, makes a bar per game for each page, and hands them to ProgressReportUI, which fills
 * them on its first frame. The tabs call the report's switch methods, and its events come back
 * here to mark the chosen tab.
 */
namespace Lumo.Game;

public static class ProgressReportScene
{
    const float BarHeight = 34;

    // The sheet hangs from under the title and tabs. On the widest screen it stops above the bottom band, where a banner
    // may lie; a squarer one gives it its full height. The rows spread over what it has, one row per scored game; where
    // they stand closer than a row's own height, each is drawn smaller.
    const float SheetTop = 210, BottomBand = 90, FullHeight = 540, ShortHeight = 480, Margins = 145, RowHeight = 64;

    public static void Build(Scene scene) => Build(scene, Master.Instance.profileManager.games);

    /// <param name="games">One row each, in this order.</param>
    public static void Build(Scene scene, IReadOnlyList<SGameBinary> games)
    {
        scene.Add(Backdrop.Library());
        // At a screen height of 720 this is 360 + 210 - 90 = 480, the least; from 840 on it stays
        // at 540.
        var height = Math.Clamp(Screen.Height / 2 + SheetTop - BottomBand, ShortHeight, FullHeight);
        // The distance between neighbouring rows. With a height of 480, six games stand 335 / 5 =
        // 67 apart and keep their full size, while seven stand about 55.8 apart and are drawn at
        // 0.87. The Max keeps a single game from dividing by zero.
        var pitch = (height - Margins) / Math.Max(1, games.Count - 1);
        var scale = Math.Min(1, pitch / RowHeight);
        // Placed by its middle, so half the height is taken off to keep the top edge at SheetTop
        // whatever the height.
        var sheet = scene.Canvas.Add(Panels.Sheet("Sheet", 1160, height).At(0, SheetTop - height / 2).With(new PopIn()));
        var scorePage = sheet.Add(new CanvasGroup().On("Scores"));
        // Starts in the state that Switch gives a hidden page: unseen, and letting the pointer
        // through to the scores.
        var timePage = sheet.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksPointer = false }.On("Times"));
        var clock = Sprite.Named("art/hub/clock");
        // ProgressReportUI matches bars to games by index, so both arrays must follow the order of
        // the games. The time bars are shorter to leave room for the two week cards on the right.
        var report = scene.Add(new ProgressReportUI
        {
            games = games,
            scorebars = [.. games.Select((game, k) => scorePage.Object.Add(GameRow(game, Place(k), scale, barWidth: 420)))],
            timebars = [.. games.Select((game, k) => timePage.Object.Add(GameRow(game, Place(k), scale, barWidth: 330)))],
            thisWeekTime = timePage.Object.Add(WeekCard("This Week", Palette.Green, clock).At(410, 115)),
            previousWeekTime = timePage.Object.Add(WeekCard("Previous Week", Palette.Purple, clock).At(410, -105)),
            cgScore = scorePage,
            cgTime = timePage,
            timeIcon = clock,
            scoreIcon = Art.Star,
            colors = [Palette.Red, Palette.Orange, Palette.Green, Palette.Teal, Palette.Blue, Palette.Purple],
        });
        scorePage.With(Mascot.Create(230).At(455, 70), Art.Picture("trophy").Shown("Trophy", 140).At(455, -140));

        var scoreTab = Buttons.Pill("ScoreTab", "Score", Palette.Orange, width: 220, glyph: "star")
            .At(Anchor.TopRight, -380, -Buttons.Margin);
        var timeTab = Buttons.Pill("TimeTab", "Time", Palette.Blue, width: 220, glyph: "star")
            .At(Anchor.TopRight, -145, -Buttons.Margin);
        // The pill is built with a star glyph, and its icon's picture is then replaced by the
        // clock.
        timeTab.Icon().Sprite = clock;
        scoreTab.Clicked = report.SwitchToScore;
        timeTab.Clicked = report.SwitchToTime;
        report.switchToScore += () => Mark(scoreTab, timeTab);
        report.switchToTime += () => Mark(timeTab, scoreTab);
        // The score page is already the visible one, so only the tabs need marking; no switch is
        // made.
        Mark(scoreTab, timeTab);
        scene.Canvas.With(
            Label.Title("Title", "Progress Report").Sized(500, 90).At(Anchor.TopLeft, 380, -Buttons.Margin),
            Buttons.Home(GameSceneChanger.Instance.Home), scoreTab, timeTab);

        // Evenly apart, the middle row at the middle of the sheet.
        float Place(int index) => ((games.Count - 1) / 2f - index) * pitch + 4.5f;
    }

    static void Mark(Button chosen, Button other)
    {
        chosen.Object.TweenScale(1, 0.2f).Eased(Ease.OutBack);
        other.Object.TweenScale(0.82f, 0.2f);
    }

    /// <summary>
    /// The icon and the value are placed from the bar's end, so they follow its width: a bar of 420
    /// ends at 290 + 420 = 710, with the icon centred at 742 and the value at 818. The label and
    /// the value stay blank until the report fills them.
    /// </summary>
    static ProgressTimeEntity GameRow(SGameBinary game, float y, float scale, float barWidth)
    {
        var label = Label.Body("Label", size: 30).Sized(190, 50).At(195, 0);
        label.Alignment = Anchor.Left;
        var icon = new Image().On("Icon").Sized(36).At(322 + barWidth, 0);
        var value = Label.Body("Value", size: 30).Sized(100, 50).At(398 + barWidth, 0);
        value.Alignment = Anchor.Left;
        return Bar(game.name ?? "Game", label, value, icon, barWidth, new Vector2(290, 0)).At(-570, y).Scaled(scale)
            .With(game.icon.Shown("Picture", 60).At(58, 0));
    }

    /// <summary>
    /// The card keeps the colour given here, since the report colours only the game rows. Its bar
    /// of 220 starts at -110 and so is centred.
    /// </summary>
    static ProgressTimeEntity WeekCard(string title, Color color, Sprite clock)
    {
        var label = Label.Body("Label", title, 30).Sized(230, 46).At(0, 62);
        var value = Label.Body("Value", size: 46).Sized(160, 64).At(28, 6);
        var bar = Bar(title, label, value, clock.Shown("Icon", 44).Tinted(color).At(-82, 6), 220, new Vector2(-110, -56));
        bar.colorBar.Color = color;
        bar.Object.Add(new Image(Plate.Flat(28)) { Color = color.Lighter(0.82f) });
        return bar.Sized(270, 200);
    }

    /// <summary>
    /// The fill lies over a faint track of the same size and serves as both the part that grows and
    /// the part that is coloured. Its left pivot makes it grow to the right, and the width it has
    /// here is the one the entity takes as full.
    /// </summary>
    static ProgressTimeEntity Bar(string name, Text label, Text value, Image icon, float width, Vector2 leftEnd)
    {
        var (track, fill) = (Strip("Track").Tinted(Palette.Ink.WithAlpha(0.1f)), Strip("Fill"));
        var bar = new ProgressTimeEntity { labelText = label, valueText = value, barForeground = fill.Object, icon = icon, colorBar = fill };
        return bar.On(name).With(track, fill, label, value, icon);

        Image Strip(string part) =>
            Plate.Flat(BarHeight / 2).Shown(part, width, BarHeight).Pivoted(Anchor.Left).At(leftEnd.X, leftEnd.Y);
    }
}
