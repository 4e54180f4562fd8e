using Lumo.Game.Dots.New;

namespace Lumo.Game.Dots;

/// <summary>Join the dots as stargazing: the dots are a constellation, which comes to life when its ring is closed.</summary>
static class JoinDotsScene
{
    /// <summary>Above the picture and below the dots.</summary>
    public const int LineOrder = 1;

    // The page is lifted clear of the banner. Its pictures are drawn for this size, and their dots placed in it; it is
    // shown a little smaller, so that a dot on its top edge, swollen while it is the one to join, stays on a wide screen,
    // and larger on a squarer one, which has the height for it.
    const float PageLift = 42, PageWidth = 800, PageHeight = 600, WidePageScale = 0.95f, SquarePageScale = 1.12f, DotSize = 72, DotReach = 42;

    static readonly Sprite[] Ribbons = [.. new[] { Palette.Pink, Palette.Orange, Palette.Green, Palette.Teal, Palette.Red }.Select(Ribbon)];
    static readonly Sprite PressingHand = Sprite.Painted("pressing hand", 100, 100, canvas =>
        GuideHand.Picture.Draw(canvas, SKRect.Create(6, 1, 86, 84)));

    public static void Build(Scene scene)
    {
        // Lines are measured in world units: a far camera keeps them slimmer than the dots.
        scene.Camera.Size = 8;
        scene.Camera.Object.Position = new Vector2(0, MakingLines.LayerHeight - PageLift / scene.Camera.PointsPerUnit);
        scene.Add(Backdrop.Stargazing());
        scene.Add(Bursts.Manager());
        // Above the balloons, which rise past him.
        scene.World.Add(Mascot.Create(170).At(530, -215).Sorted(Order.Effects + 1).With(new PopIn(0.2f)));

        var sky = new SparkleRect();
        var balloons = scene.World.Add(new BalloonSpawner
        {
            // None in the middle, where the picture is, nor under Lumo on the right.
            SpawnPoints = [.. Enumerable.Range(-3, 6).Where(i => i != 0).Select(i => scene.World.Add(SpawnPoint(i)))],
            Balloons = [.. Palette.Bright.Select(color => (Func<Body>)(() => Balloon(color)))],
        }.On("Balloons").With(new BulloonPopoer { camera = scene.Camera }));

        var content = new SceneObject("Content").Stretched();
        var holder = scene.World.Add(new ScrollView { Content = content }.On("Pages").Stretched().With(new Image(), sky, content));
        var (next, previous) = (scene.Canvas.Add(Buttons.Next()), scene.Canvas.Add(Buttons.Previous()));
        var navigation = scene.Add(new JoinDotsNavigation
        {
            PuzzleHolder = holder,
            PuzzlePrefab = () => Page(balloons, sky),
            PrevButton = previous,
            HandImage = scene.World.Add(GuideHand.Still()).GetInChildren<Image>(),
            DefaultHandSprite = GuideHand.Picture,
            AltHandSprite = PressingHand,
            assetList = AssetBundleAssetList.Of("join-dots"),
        });

        var game = scene.AddActivity(new JoinDotsActivityManager
        {
            next = next.Object,
            PuzzleNavigation = navigation,
            audioSource = new AudioSource(),
            dotsAudioClip = [Sounds.Effect("chime"), Sounds.Effect("plop"), Sounds.Effect("pop")],
            NumberDotsAudios = [.. Enumerable.Range(1, 20).Select(number => Sounds.Voice($"numbers/{number}"))],
        }, new() { Intro = "matching/dots", Music = "calm", LeadsHome = false });
        next.Clicked = game.Next;

        // Previous is greyed and lets presses through while it would do nothing, and is put away during a win, which it
        // would cut short.
        var idle = previous.Object.Add(new CanvasGroup());
        game.With(game.audioSource, new OpeningMenu(), new Hooks
        {
            Frame = () =>
            {
                previous.Object.SetActive(next.Object.IsActive);
                (idle.Alpha, idle.Interactable, idle.BlocksPointer) = navigation.AllowNavigation ? (1, true, true) : (0.45f, false, false);
            },
        });
    }

    static PuzzleObject Page(BalloonSpawner balloons, SparkleRect sky)
    {
        var layer = new CanvasGroup().On("Dots").Sorted(LineOrder + 1);
        var outline = new Image { Silhouette = true, Color = Color.White.WithAlpha(0.2f) }.On("Outline").Sized(PageWidth, PageHeight);
        var picture = new Image().On("Picture").Sized(PageWidth, PageHeight).Hidden()
            .With(new Hooks { Activated = () => Celebrate(true), Deactivated = () => Celebrate(false) });
        var trail = new ParticleSystem(Effects.Trail with { Rate = 70, Size = (22, 48) }).On("Trail").Sorted(Order.Effects);

        return new PuzzleObject
        {
            DotPrefab = Star,
            DotContainer = layer.Object,
            DrawingCanvasGroup = layer,
            RevealImage = picture,
            backRawImage = outline,
        }.On("Page").At(0, PageLift)
        .Scaled(float.Lerp(WidePageScale, SquarePageScale, (Screen.Height - Screen.MinHeight) / (Screen.MaxHeight - Screen.MinHeight))).With(
            outline, picture, layer, trail,
            new MakingLines { mat = new LineMaterial(Ribbons[0]), matTexture = Ribbons },
            new MoveSparkle { trailPS = trail, speed = 18 });

        void Celebrate(bool isOn)
        {
            sky.isBalloonPoppingTime = isOn;
            if (isOn) balloons.ShowBalloons();
            else balloons.DestroyAll();
        }
    }

    static Dot Star()
    {
        var face = new Image { CatchesPointer = false };
        var key = new Text { FontSize = 36, Weight = FontWeight.Bold, CatchesPointer = false }.On("Key").At(0, Plate.Lift(DotSize));
        var disc = Plate.Disc(Palette.Cream, DotSize);
        return new Dot { Image = face, Key = key, Texture_Idle = disc, Texture_Current = disc, Texture_Next = Sprite.Named("art/dots/star") }
            .On("Dot").Sized(DotSize).With(face, key, new CircleCollider(DotReach));
    }

    static SceneObject SpawnPoint(int place) =>
        new SceneObject("Spawn Point").At(Anchor.Bottom, place * 175, -60 - 45 * (Math.Abs(place) % 2)).Rotated(-3 * place);

    // Outside any canvas, so in world units.
    static Body Balloon(Color color) => new Body { Mass = Rng.Range(0.6f, 1.1f) }.On("Balloon").Sorted(Order.Effects)
        .With(new CircleCollider(1.3f), Sprite.Named("art/dots/balloon").Shown("Skin", 4.4f).Tinted(color).At(0, -0.9f));

    static Sprite Ribbon(Color color) => Sprite.Painted("ribbon", 48, 48, canvas =>
    {
        canvas.DrawColor(color);
        using var paint = new SKPaint { IsAntialias = true, Color = color.Lighter(0.65f), StrokeWidth = 14 };
        for (var x = -48; x <= 48; x += 48) canvas.DrawLine(x - 12, 60, x + 60, -12, paint);
    });
}
