/*
 * Lays out the balloon game and wires its parts together. Build makes the MenuAreaManager with a
 * visible menu and a hidden game area, fills the menu with six choices, then creates the
 * BalloonManager and gives each manager a reference to the other. The remaining methods are
 * factories: Figure draws the balloon shape shared by the menu buttons and the rising balloons,
 * while RisingBalloon and StripItem are handed to the BalloonManager, which calls them whenever a
 * game starts.
 */
namespace Lumo.Game.BalloonPop;

/// <summary>Balloon pop, above the clouds: six balloons to choose from, then the target and its strip over the rising ones.</summary>
static class BalloonScene
{
    const float BalloonWidth = 156, Tallness = 1.25f;

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Sky().With(FarBalloons()));
        scene.Add(Bursts.Manager(screenPoints: true));
        var menu = scene.Add(new MenuAreaManager
        {
            menuArea = scene.Canvas.Add(new SceneObject("Menu").Stretched()),
            gameArea = scene.Canvas.Add(new SceneObject("Game").Stretched().Hidden()),
        });
        // The choices only keep a reference to the menu manager, so they can be made before
        // balloonManager is set; that must be done before a choice is clicked.
        FillMenu(menu);

        var balloons = new SceneObject("Balloons").Stretched();
        // Seven lanes, numbered -3 to 3 and 164 apart, run from x = -492 to 492. They lie 110
        // below the bottom edge, so that balloons come into view from underneath.
        SceneObject[] spawnPoints =
            [.. Enumerable.Range(-3, 7).Select(lane => new SceneObject("Lane").At(Anchor.Bottom, lane * 164, -110))];
        var (text, image) = (Label.Lesson("Text", "", Palette.Purple, 104).At(0, 5), new Image().On("Icon").Sized(100).At(0, 4));
        var target = Plate.Disc(Palette.Yellow, 164).Shown("Target", 164).At(Anchor.TopLeft, 226, -122)
            .With(Art.Circle.Shown("Disc", 132).Tinted(Palette.Cream).At(0, 4), text, image);
        var strip = new GridLayout().On("Strip").Sized(860, 112);
        var shelf = Panels.Tray("Shelf", 900, 132).Tinted(Palette.Cream).At(Anchor.TopRight, -480, -86);

        // A balloon that is hidden behind these cannot be popped through them.
        shelf.CatchesPointer = target.CatchesPointer = true;
        // Order matters here: the shelf and the target come after the balloons, so that they cover
        // those passing behind them.
        menu.gameArea.With(spawnPoints).With(
            Mascot.Create(170).At(Anchor.BottomLeft, 84, 130).With(new PopIn()),
            balloons,
            shelf.With(strip, new PopIn()),
            target,
            Buttons.Back(menu.OnBackButtonClicked).With(new PopIn()));

        // The clips below are renamed because BalloonManager plays them by the names button and
        // incorrect.
        var game = menu.balloonManager = scene.AddActivity(new BalloonManager
        {
            menuAreaManager = menu,
            answersOf = BalloonLists.Of,
            balloonPrefab = RisingBalloon,
            optionPrefab = StripItem,
            balloonContainer = balloons,
            balloonSpawnPoints = spawnPoints,
            optionArea = strip,
            answerAreaObject = target.Object,
            currentAnswerText = text,
            currentAnswerImage = image,
            audioController = scene.Add(new AudioController
            {
                audioClips = [Sounds.Effect("pop").Renamed("button"), Sounds.Effect("wrong1").Renamed("incorrect")],
            }),
        }, new() { Intro = "balloons/menu", Music = "bouncy", ShowsCoins = false, LeadsHome = false });
        // Added to the game area, so the hint is put away with it while the menu is up. NextMove
        // gives it the balloon to point out, or null when none is in view.
        menu.gameArea.Add(new IdleHint { move = game.NextMove });
    }

    // Far off and pale, so that the sky is never empty and nobody takes them for balloons to pop.
    static ParticleSystem FarBalloons()
    {
        // At one balloon every two seconds, each living 30 to 36 seconds, about 15 to 18 are in
        // the sky at once. Prewarm lets the scene open with some already there.
        var style = new ParticleStyle
        {
            Sprite = Sprite.Named("art/balloons/far"),
            Colors = [.. Palette.Bright.Select(color => color.Lighter(0.45f))],
            Loops = true,
            Rate = 0.5f,
            Prewarm = 30,
            Area = new Vector2(Screen.Width, 0),
            Lifetime = (30, 36),
            Speed = (28, 38),
            Direction = 90,
            Size = (30, 52),
            Sway = 16,
            FadeIn = 0.04f,
            FadeOut = 0.12f,
        };
        // Starts 60 below the bottom edge of the tallest screen, so that no balloon is seen to
        // appear out of nothing.
        return new ParticleSystem(style) { PlaysOnActivate = true }.On("FarBalloons").At(0, -Screen.MaxHeight / 2 - 60);
    }

    /// <summary>
    /// Each choice pairs a category with a name, a colour and an icon; its place, 0 to 5, sets both
    /// its position and its delay.
    /// </summary>
    static void FillMenu(MenuAreaManager menu)
    {
        menu.menuArea.Add(Mascot.Create(210).At(-510, -150).With(new PopIn(0.4f)));
        Choice(0, ItemType.COLOR, "Colours", Palette.Teal, Art.Picture("artist-palette").Shown("Icon", 124));
        Choice(1, ItemType.ALPHABET, "Capitals", Palette.Red, Label.Heading("Icon", "ABC", 68).Sized(160, 90));
        Choice(2, ItemType.SMALLALPHABET, "Small letters", Palette.Purple, Label.Heading("Icon", "abc", 76).Sized(160, 100));
        Choice(3, ItemType.NUMBER, "Numbers", Palette.Orange, Label.Heading("Icon", "123", 76).Sized(160, 100));
        Choice(4, ItemType.SHAPE, "Shapes", Palette.Pink, new SceneObject("Icon").With(
            Shape("triangle", 0, 34), Shape("square", -36, -32), Shape("star", 38, -30)));
        Choice(5, ItemType.FRUIT, "Fruit", Palette.Yellow, Art.Picture("strawberry").Shown("Icon", 120));

        void Choice(int place, ItemType type, string name, Color color, ISceneItem icon)
        {
            // The item sits on the button itself, so the manager can shrink the whole button
            // through item.Object.
            var item = new BalloonMenuItem { itemType = type };
            var face = Figure(200, out var body, icon).With(
                Label.Banner("Name", name, color, 216, 60, out _).At(0, -112),
                new Idle { bob = new Vector2(0, 7), sway = 2.5f, period = 3 });
            body.Color = color;
            var button = Buttons.Of(name, face, () => menu.OnItemClicked(item)).With(item);
            // Integer division gives the row and the remainder the column, three to a row. Place 4
            // is column 1 of row 1, so x = 310 - 270 = 40, y = 190 - 312 = -122, and it pops in
            // after 0.24 seconds.
            menu.menuArea.Add(new SceneObject("Choice").At(place % 3 * 310 - 270, 190 - place / 3 * 312)
                .With(button, new PopIn(0.06f * place)));
        }

        static Image Shape(string name, float x, float y) => Sprite.Named($"art/balloons/{name}").Shown(name, 74).At(x, y);
    }

    /// <summary>A white body to be tinted, with its string, its shine and what it carries.</summary>
    static SceneObject Figure(float width, out Image body, params IEnumerable<ISceneItem> cargo)
    {
        // All other measures follow from this: a width of 200 gives a height of 250, the string's
        // centre at -161 and the cargo at 17.5 above the middle.
        var height = width * Tallness;
        body = BalloonLists.Body.Shown("Body", width, height);
        var cord = Sprite.Named("art/balloons/string").Shown("String", 24, 84).At(0, -height / 2 - 36);
        // A press on the dangling string must not count as a press on the balloon.
        cord.CatchesPointer = false;
        // The body covers the top of the string, and the cargo comes last so that neither body nor
        // shine hides it.
        return new SceneObject("Face").Sized(width, height).With(
            cord, body, Sprite.Named("art/balloons/shine").Shown("Shine", width, height),
            new SceneObject("Cargo").At(0, height * 0.07f).With(cargo));
    }

    /// <summary>
    /// Makes one blank balloon for the pool. BalloonManager fills it through SetData each time it
    /// goes up, so the text and image start empty.
    /// </summary>
    static Balloon RisingBalloon()
    {
        var (text, image) = (Label.Heading("Text", "", 96).Sized(0), new Image().On("Icon").Sized(90));
        var disc = Art.Circle.Shown("Disc", 116).Tinted(Palette.Cream);
        // The cargo is stacked from back to front: disc, picture, text.
        var face = Figure(BalloonWidth, out var body, disc, image, text).With(new Idle { bob = new Vector2(6, 0), sway = 5 });
        body.Color = Palette.Pink.Lighter(0.3f);
        var balloon = new Balloon { text = text, objectImage = image, fruitDisc = disc, balloonImage = body, randomColor = Palette.Bright };

        // It pops on the press: by the release it may have risen from under a slow finger.
        var button = new Button
        {
            PressChanged = isPressed =>
            {
                // The release also arrives here, as false, and is ignored, so one touch pops once.
                if (isPressed) balloon.OnBalloonClicked();
            },
        };
        return balloon.On("Balloon").Sized(BalloonWidth, BalloonWidth * Tallness).With(button, face);
    }

    /// <summary>
    /// Text and picture fill the same cell, since an item shows either; OptionType.SetOption fills
    /// them in.
    /// </summary>
    static OptionType StripItem()
    {
        var (text, image) = (Label.Lesson("Text", "", Palette.Blue, 72).Stretched(), new Image().On("Icon").Stretched(7));
        // Hidden until OptionType.SetCompleted turns it on, which is when it pops in.
        var tick = Buttons.RoundFace(Art.Glyph("check"), Palette.Green, 30).At(Anchor.BottomRight, -10, 14).With(new PopIn()).Hidden();
        return new OptionType { text = text, image = image, tick = tick }.On("Item").With(text, image, tick);
    }
}
