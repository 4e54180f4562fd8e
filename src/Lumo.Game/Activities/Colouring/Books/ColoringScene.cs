/*
 * Lays out the colouring screen and wires its parts together. The easel comes first, since the
 * activity needs its canvas, cover and crayons; the crayons get their reference to the activity
 * afterwards, which closes the circle. Each tuple in Books becomes a button whose ColoringCat
 * later asks the activity to open the book by name.
 */
using Lumo.Game.Colouring;

namespace ColoringActivity;

/// <summary>Two shelves of colouring books, and the easel on which the chosen one opens.</summary>
public static class ColoringScene
{
    const int BooksPerShelf = 3;
    const float BookWidth = 280, BookHeight = 262, BookPitch = 320, ShelfPitch = 304;

    static readonly (string Book, string Title, string Cover, Color Color)[] Books =
    [
        ("farm", "Farm", "cow", Palette.Red), ("sea", "Sea", "fish", Palette.Blue), ("wild", "Wild Animals", "elephant", Palette.Orange),
        ("vehicles", "Things That Go", "car", Palette.Teal), ("food", "Food", "apple", Palette.Green),
        ("playtime", "Play Time", "unicorn", Palette.Purple),
    ];

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Studio());
        var easel = new Easel();
        var shelf = new SceneObject("Shelf").Stretched();
        var activity = new ActivityColoring
        {
            coloringCanvas = easel.Root,
            bookShelf = shelf,
            crayonBG = easel.Highlight,
            loading = easel.Cover,
            defaultColor = easel.Crayons[0],
            snapshot = easel.Snapshot,
        };

        var canvas = new DrawableCanvas { buffer1 = easel.Buffer1, buffer2 = easel.Buffer2 };
        easel.Bind(canvas, activity.Previous, activity.Next, activity.Reset, activity.SaveScreenShot);
        foreach (var crayon in easel.Crayons) crayon.activity = activity;

        foreach (var (row, books) in Books.Chunk(BooksPerShelf).Index())
        {
            // Row 0 lies at 186 and row 1 at 186 - 304 = -118. The board is centred 12 below the
            // books' lower edge, so for row 0 at 186 - 131 - 12 = 43.
            float y = 186 - row * ShelfPitch;
            shelf.Add(Plate.Of(Color.Hex(0xdba468), 1010, 34, 14).Shown("Board", 1010, 34).At(0, y - BookHeight / 2 - 12));
            foreach (var (column, (book, title, cover, color)) in books.Index())
            {
                var clip = Sounds.Voice($"colouring/{book}");
                // The book's name has to match one in the catalogue, or OpenBook returns without
                // opening anything.
                var button = new ColoringCat { activity = activity, activityName = book, _assetBundleName = book, clip = clip };
                // Columns 0, 1 and 2 land at -320, 0 and 320, which is centred only while a shelf
                // holds three books.
                shelf.Add(Buttons.Of(book, Cover(BookUtil.OriginalResource(book, cover), title, color), button.OnClick))
                    .At((column - 1) * BookPitch, y).With(button, new PopIn(0.06f * (row + column)));
            }
        }

        shelf.Add(Mascot.Create(180).At(Anchor.BottomRight, -82, 130));
        easel.AddTo(scene, shelf, activity);
    }

    /// <summary>
    /// The rings run from -2 to 2, which puts them at heights -84, -40, 4, 48 and 92 along the left
    /// edge.
    /// </summary>
    static Image Cover(string picture, string title, Color color) =>
        Plate.Of(color, BookWidth, BookHeight, 24).Shown("Face", BookWidth, BookHeight)
            .With(
                Plate.Flat(14).Shown("Mount", 226, 173).At(10, 28),
                Sprite.Named(picture).Shown("Icon", 212, 159).At(10, 28),
                Label.OnPlate("Label", title, color, 32).Sized(226, 50).At(10, -88))
            .With(Enumerable.Range(-2, 5).Select(ring =>
                Plate.Pill(Palette.Mist, 40, 18).Shown("Ring", 40, 18).At(Anchor.Left, 4, ring * 44 + 4)));
}
