namespace Lumo.Game.Jigsaw;

/// <summary>The jigsaw, on a picnic blanket: first a gallery of prints, then a wooden tray with its pieces all around.</summary>
static class JigsawScene
{
    const float BoardY = -42;
    static readonly Vector2 Board = new(576, 432), Tile = new(320, 247);
    static readonly PieceSet[] Sets = [new(Board, 2, 2), new(Board, 3, 2), new(Board, 3, 3)];
    // Two staggered columns beside the tray, and the outer one clear of the back button. Loose pieces of any set are small
    // enough that a piece clears its neighbour in the other column either across or up and down.
    static readonly Vector2[] PlacesOnTheRight = [new(410, 250), new(545, 130), new(410, 10), new(545, -110), new(410, -230)];

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Picnic());

        // The fourth column is cut by the edge, which shows that there is more.
        var grid = new GridLayout { CellSize = Tile, Spacing = new Vector2(44, 20), Rows = 2 };
        var prints = Controls.List("Prints", grid, horizontal: true).At(0, -20).Sized(Screen.Width, 2 * Tile.Y + 80);
        var gallery = scene.Canvas.Add(new UIPanel().AsPage("Gallery").With(
            prints, Label.Banner("Title", "Pick a picture!", Palette.Purple, 440, 88, out _).At(0, 296)));
        gallery.With(new Hooks { FirstFrame = () => gallery.StartTask(GlideFromEnd(prints)) });

        // The picture lies under the slots, and shows through them as a guide.
        var picture = new Image().On("Guide").Sized(Board.X, Board.Y).At(0, BoardY);
        var preview = new Image().On("Preview").Sized(148, 111).At(0, 280)
            .With(Plate.Of(Palette.Cream, 172, 140, 16).Shown("Lid", 172, 140).At(0, -Plate.Lift(140)).Sorted(-1));
        var board = new SceneObject("Slots").At(0, BoardY);
        var places = new SceneObject("Places")
            .With(PlacesOnTheRight.SelectMany(place => new[] { Marker(place.X, place.Y), Marker(-place.X, place.Y) }));
        // Pieces are kept inside it by their full size, though they are shown smaller.
        var loose = new SceneObject("Pieces").Stretched(-140);
        var table = scene.Canvas.Add(new UIPanel().AsPage("Table").With(
            Plate.Of(Color.Hex(0xe8b072), Board.X + 52, Board.Y + 60, 30).Shown("Tray", Board.X + 52, Board.Y + 60).At(0, BoardY - 4),
            preview, picture, board, places, loose, new IdleHint { move = () => PuzzleDragScript.NextMove(loose, board) }));
        table.CallBackOnPanelActivate = () => Sounds.Say("matching/jigsaw");

        scene.AddActivity(new PuzzleActivityManager
        {
            PuzzleImages = Pictures(),
            PuzzlePieceCollection = [.. Sets.Select(set => (Func<SceneObject>)set.Template)],
            PuzzleGallery = gallery,
            PuzzlesContainer = prints.Object.Add(new UIScrollableGrid()),
            PuzzleGalleryTemplate = Print,
            PuzzleActivity = table,
            PuzzleActivityContainer = board,
            RandomPositionContainer = places,
            ScatteredObjectContainer = loose,
            PuzzlePieceImageContainer = picture,
            PreviewImage = preview,
            AudController = scene.Add(new AudioController
            {
                audioClips =
                [
                    Sounds.Effect("correct"),
                    Sounds.Effect("wrong1").Renamed("incorrect"),
                    Sounds.Effect("cheer").Renamed("OnActivityComplete"),
                ],
            }),
        }, new() { Intro = "matching/gallery", ShowsCoins = false, LeadsHome = false }).With(new OpeningMenu());
    }

    static Steps GlideFromEnd(ScrollView prints)
    {
        while (prints.Content.Size.X <= prints.Object.Size.X) yield return Wait.Frame;
        prints.HorizontalPosition = 1;
        prints.With(new newscrollfunctionality { scroll = prints });
    }

    static List<Sprite> Pictures() =>
        Json.Read<GameData.PrecutPuzzleCollection>(Resources.LoadText(EConfigFileName.PrecutPuzzle.GetDescription())!)
            .PrecutPuzzleImages!.ConvertAll(entry => Sprite.Named(entry.PuzzleImageUrl));

    static SceneObject Marker(float x, float y) => new SceneObject("Place").At(x, y);

    static SceneObject Print()
    {
        var print = new Button().On("Print").Object;
        return print.With(
            new Image(Plate.Of(Palette.Cream, Tile.X, Tile.Y, 20)),
            new PressFeedback { face = print },
            new Image().On("Picture").Sized(Tile.X - 28, Tile.Y - 28).At(0, Plate.Lift(Tile.Y)),
            Art.Glyph("lock").Shown("Overlay", 80));
    }
}
