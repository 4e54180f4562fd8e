/*
 * Builds the scene in which a shape is chosen. The glyphs are split by the kind of their first
 * character, and the same three lists feed both the managers, from which prefabs are built, and
 * the pages of tiles. Their order therefore ties a tile to its template: tile n stands for entry n
 * - 1. Page makes the tiles, and ShapesTable binds and slides them.
 */
namespace Lumo.Tracing;

/// <summary>The capitals, the small letters and the numbers, a page of tiles each.</summary>
public static class TableScene
{
    public static void Build(Scene scene)
    {
        List<Glyph> upper = Those(char.IsUpper), lower = Those(char.IsLower), numbers = Those(char.IsDigit);
        scene.Add(Backdrop.Sky()).Find("Sun")?.At(Anchor.TopRight, -92, -92);
        // After a visit to the board an earlier TracingMultiton may still be alive; the new one
        // then destroys its own object and the earlier one stays.
        scene.Add(new TracingMultiton()).With(
            Manager(ShapesManager.LowerCase, lower),
            Manager(ShapesManager.UpperCase, upper),
            Manager(ShapesManager.Numbers, numbers),
            new SceneObject("AudioSources")
                .With(new AudioSource(), new AudioSource(), new AudioSources { bubbleSFX = Sounds.Effect("pop") }));

        // A page at place p is in view when activeFrame is -p: the small letters stand at 1, so
        // the table must move to -1.
        var table = new ShapesTable
        {
            gN = Page("Numbers", "1 2 3", -1, numbers, [4, 4, 3], 166, out var numberShapes),
            gU = Page("Capitals", "A B C", 0, upper, [7, 7, 7, 5], 122, out var upperShapes),
            groupsParent = Page("Small letters", "a b c", 1, lower, [7, 7, 7, 5], 122, out var lowerShapes),
            numberShapes = numberShapes,
            upperShapes = upperShapes,
            lowerShapes = lowerShapes,
            speed = 0.16f,

            // Coming back from the board, the child finds the page that was left.
            activeFrame = ShapesManager.shapeManagerReference switch { ShapesManager.LowerCase => -1, ShapesManager.Numbers => 1, _ => 0 },
        };

        // Placed straight at the page in activeFrame, so that nothing slides when the scene opens.
        scene.Canvas.With(
            table.On("Table").At(table.activeFrame * ShapesTable.PageWidth, 0).With(table.gN, table.gU, table.groupsParent),
            Buttons.Previous(table.ClickPrevious),
            Buttons.Next(table.ClickNext),
            Mascot.Create(170).At(Anchor.BottomRight, -96, 120));

        var audio = new AudioController { AudioFiles = [AudioComponent.Sound("OnClick", "sfx/button")] };
        var options = new ActivityOptions { Intro = "tracing/choose", ShowsCoins = false, LeadsHome = false };
        scene.AddActivity(new UIEvents(), options).With(new GameInput(), audio, new TracingActivityManager { AudioController = audio });
    }

    /// <summary>
    /// Looks at the first character only, so a number of two digits counts as a number too.
    /// </summary>
    static List<Glyph> Those(Func<char, bool> isKind) => Glyph.All.FindAll(glyph => isKind(glyph.Name[0]));

    /// <summary>
    /// The object bears the same name that shapeManagerReference holds when this category is
    /// chosen.
    /// </summary>
    static ShapesManager Manager(string name, List<Glyph> glyphs) =>
        new ShapesManager { shapes = glyphs.ConvertAll(glyph => new ShapesManager.Shape(glyph)) }.On(name);

    /// <summary>Hidden until the table has bound its buttons.</summary>
    /// <param name="rows">How many tiles each row holds.</param>
    static SceneObject Page(string name, string title, int place, List<Glyph> glyphs, int[] rows, float size, out List<TableShape> buttons)
    {
        var page = new SceneObject(name).At(place * ShapesTable.PageWidth, 0).Hidden()
            .With(Label.Banner("Title", title, Palette.Purple, 300, 80, out _).At(0, 306).With(new PopIn()));

        buttons = [];
        float pitch = size + 10;
        // The row counts must add up to the number of glyphs, since each tile takes the next one:
        // 7 + 7 + 7 + 5 makes 26.
        foreach (var (row, count) in rows.Index())
        {
            for (int column = 0; column < count; column++)
            {
                int index = buttons.Count;
                // Two steps further along the palette in each row, so that the colours do not line
                // up in columns.
                var color = Palette.Bright[(column + 2 * row) % Palette.Bright.Count];
                var face = Plate.Tile(color, size, size).Shown("Face", size)
                    .With(TracingArt.Sign(glyphs[index], color.Darker(0.5f)).Shown("Icon", size * 0.8f).At(0, Plate.Lift(size)));

                // TableShape reads its ID from the number after the hyphen, so the name must keep
                // this form: the first tile, A, is A-1. Rows are centred on their own count: with
                // a pitch of 132, seven tiles run from -396 to 396 and five from -264 to 264.
                buttons.Add(page.Add(Buttons.Of($"{glyphs[index].Name}-{index + 1}", face))
                    .At((column - (count - 1) / 2f) * pitch, ((rows.Length - 1) / 2f - row) * pitch - 8)
                    .With(new PopIn(0.03f * (row + column)))
                    .Object.Add(new TableShape()));
            }
        }

        return page;
    }
}
