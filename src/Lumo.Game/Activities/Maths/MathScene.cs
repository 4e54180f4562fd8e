/*
 * Builds the whole maths screen once, with the panels of all the games made in advance. The shared
 * pieces come first, then the three panels, then the managers that receive their parts, and last
 * the back button and menu, which call those managers. Adding and taking away use one panel, while
 * comparing and counting have their own. MathManager and SelectionCategoryManager share the coin
 * display, back button, assets and helper.
 */
namespace Lumo.Game.MathGame;

/// <summary>Maths in the kitchen: a menu of four games, and for each its trays of food, an answer slot and three options.</summary>
static class MathScene
{
    const float RowY = 66, TrayHeight = 346, OptionSize = 136;

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Kitchen());
        scene.Canvas.Add(Mascot.Create(180).Lowered(360, -226, drop: 0.7f).With(new PopIn(0.3f)));
        var menu = scene.Canvas.Add(new CanvasGroup().On("Menu").Stretched());
        // Made before the managers because both take its object; its click is set further down,
        // once there is a manager to call.
        var back = scene.Canvas.Add(Buttons.Back().Sorted(Order.Hud).With(new PopIn()).Hidden());
        var helper = new GuideHelper { helperHand = scene.Canvas.Add(GuideHand.Tapping().Hidden()) };
        var assets = new MathAssets { allAssets = AssetBundleAssetList.Of("maths"), assetBundleNames = ["pictures", "voice/numbers", GameAssets.RewardPictures] };

        // Plus and minus stand on the same spot, and MathManager receives both, so one panel can
        // serve both kinds of sum.
        var (plus, minus, sumSlot, sumOptions) = (Sign("plus", -150), Sign("minus", -150), Slot(476), Options());
        // The left tray spans -570 to -210 and the right one -90 to 270, which leaves a gap
        // centred on -150 for the sign. Move the trays and the signs together.
        var (left, right) = (Tray<MathQuestion>("Left", Palette.Blue, -390, 360), Tray<MathQuestion>("Right", Palette.Pink, 90, 360));
        var sums = Panel("Sums", left, plus, minus, right, EqualsSign(330), sumSlot, sumOptions);

        var (signSlot, signOptions) = (Slot(0), Options(fontSize: 140));
        // These trays are 410 wide and centred at 320 on either side, so their inner edges lie at
        // -115 and 115, leaving room for the 136 wide slot between them.
        var (first, second) = (Tray<MathQuestion>("Left", Palette.Teal, -320, 410), Tray<MathQuestion>("Right", Palette.Orange, 320, 410));
        var comparing = Panel("Comparing", first, second, signSlot, signOptions);

        var (group, countSlot, countOptions) = (Tray<Question>("Group", Palette.Purple, -150, 800), Slot(456), Options());
        var counting = Panel("Counting", group, EqualsSign(310), countSlot, countOptions);

        var maths = scene.AddActivity(furniture => new MathManager
        {
            coinUI = furniture.Coins!.anim.Object.Hidden(),
            backButton = back.Object,
            mathAssets = assets,
            helper = helper,
            mathPanel = sums,
            plusSign = plus,
            minusSign = minus,
            answerTransform = sumSlot,
            optionObject = sumOptions,
            lhsMathsItemManager = left,
            rhsMathsItemManager = right,
            comparePanel = comparing,
            compare_answer_transform = signSlot,
            optionObject_compare = signOptions,
            lhsCompItemManager = first,
            rhsCompItemManager = second,
        }, new() { Assets = assets, Intro = "maths/menu", LeadsHome = false });

        // Sits on the same object as MathManager and the helper. It reads coinUI back from maths,
        // so it has to be created after that manager.
        var counter = maths.Object.With(helper).Add(new SelectionCategoryManager
        {
            coinUI = maths.coinUI,
            backButton = back.Object,
            mathAssets = assets,
            helper = helper,
            selectionPanel = counting,
            answerObjectTransform = countSlot,
            options = [.. countOptions.GetAllInChildren<Option>(includeInactive: true)],
            itemManager = group,
        });

        back.Clicked = maths.OnBackClicked;
        MathMenu.Fill(menu, menu.Object.Add(new CategoryButtonManager { _mathManager = maths }), counter);

        // Panels start hidden. Showing one switches the menu off through the Activated hook, so
        // whoever opens a game need not hide the menu.
        SceneObject Panel(string name, params ISceneItem[] parts) => scene.Canvas.Add(
            new SceneObject(name).Stretched().Hidden().With(parts).With(new Hooks { Activated = () => menu.Object.SetActive(false) }));
    }

    static SceneObject Sign(string glyph, float x) =>
        Art.Glyph(glyph).Shown(glyph, 92).Tinted(Palette.Ink).At(x, RowY).With(new PopIn(0.1f)).Object;

    /// <summary>
    /// Two minus glyphs, 15 above and 15 below the line of the row, make the equals sign.
    /// </summary>
    static SceneObject EqualsSign(float x) => new SceneObject("Equals").At(x, RowY).With(new PopIn(0.2f)).With(
        ((float[])[-15, 15]).Select(y => Art.Glyph("minus").Shown("Bar", 88).Tinted(Palette.Ink).At(0, y)));

    static SceneObject Slot(float x) => Plate.Flat(32).Shown("Slot", OptionSize, OptionSize).At(x, RowY).With(
        Panels.Slot("Hollow", OptionSize - 16, OptionSize - 16).Tinted(Palette.Mist),
        Art.Glyph("question").Shown("Icon", 78).Tinted(Palette.Purple),
        new ZoomAnimator()).Object;

    /// <summary>
    /// Three buttons of 136 with two gaps of 48 take 504 of the 600 points. The colours also set
    /// how many options there are, and counting draws as many numbers as it finds buttons here.
    /// </summary>
    static SceneObject Options(float fontSize = 96) => new RowLayout { Spacing = 48 }.On("Options").Sized(600, OptionSize).At(0, -198)
        .With(((Color[])[Palette.Red, Palette.Green, Palette.Blue]).Select(color => AnswerButton(color, fontSize))).Object;

    static Button AnswerButton(Color color, float fontSize)
    {
        var text = Label.OnPlate("Label", "", color, fontSize).At(0, Plate.Lift(OptionSize));
        var face = Plate.Tile(color, OptionSize, OptionSize).Shown("Face", OptionSize).With(text);
        // The option is created before its button because the button needs OnClick. It is attached
        // to the button but keeps the face apart, as the part that can shake.
        var option = new Option { text = text, face = face.Object };
        return Buttons.Of("Option", face, option.OnClick).With(option);
    }

    static ItemManager Tray<T>(string name, Color color, float x, float width) where T : CountablePicture, new()
    {
        // The pictures keep clear of the sheet's edges: a tray 360 wide leaves 312 by 294.
        var room = new Vector2(width, TrayHeight) - new Vector2(48, 52);
        // One arrangement for each size from 1 to 9, in rising order. ItemManager finds size n at
        // index n - 1, so this order must hold.
        var containers = Problem.Numbers.ConvertAll(count => Arrangement<T>(count, room));
        return Panels.Sheet(name, width, TrayHeight, color).At(x, RowY)
            .With(new PopIn(), new Image(Plate.Flat(24)) { Color = Palette.Cream }.On("Cloth").Stretched(17, 17, 17, 23))
            .With(containers)
            .Add(new ItemManager { itemContainers = [.. containers] });
    }

    /// <summary>Centred rows, as many as let the pictures be largest. They are placed once, so none moves when another leaves.</summary>
    static SceneObject Arrangement<T>(int count, Vector2 room) where T : CountablePicture, new()
    {
        // Tries one to three rows and keeps the count with the largest cell; on a tie the fewer
        // rows win. Five pictures in 312 by 294 get cells of 62.4, 104 and 98, so two rows are
        // chosen.
        var rows = Enumerable.Range(1, 3).MaxBy(CellWith);
        var (columns, cell) = (ColumnsWith(rows), CellWith(rows));
        var container = new SceneObject($"{count}").At(0, 3).Hidden();
        for (var i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // The last row may be short and is centred by its own length. With five pictures in
            // two rows of cell 104, the fifth has row 1, column 1 and two in its row, so it lands
            // at x 52, y -52.
            var inRow = Math.Min(columns, count - row * columns);
            container.Add(Picture<T>(cell * 0.92f).At((column - (inRow - 1) / 2f) * cell, ((rows - 1) / 2f - row) * cell));
        }

        return container;

        // Division rounded up, so that no picture is left without a column: 5 in 2 rows gives 3.
        int ColumnsWith(int rowCount) => (count + rowCount - 1) / rowCount;

        // The cell is square, so the tighter of width and height decides. The cap of 210 keeps one
        // or two pictures from filling a wide tray.
        float CellWith(int rowCount) => MathF.Min(210, MathF.Min(room.X / ColumnsWith(rowCount), room.Y / rowCount));
    }

    static Image Picture<T>(float size) where T : CountablePicture, new()
    {
        var number = Label.OnPlate("Number", "", Palette.Purple, 38).At(0, Plate.Lift(58));
        // The badge starts hidden and its number empty.
        var badge = Plate.Disc(Palette.Purple, 58).Shown("Badge", 58).At(Anchor.BottomRight, -22, 24).With(number, new PopIn()).Hidden();
        return new Image().On("Picture").Sized(size).With(badge, new T());
    }
}
