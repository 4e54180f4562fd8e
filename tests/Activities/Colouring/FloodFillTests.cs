using ColoringActivity;
using Lumo.Game.Colouring;

namespace Lumo.Tests;

public class FloodFillTests
{
    static readonly Dictionary<char, Color32> Legend = new()
    {
        ['.'] = default,
        ['~'] = new(0, 0, 0, 120),
        ['#'] = new(0, 0, 0),
        ['r'] = new(200, 0, 0),
        ['s'] = new(200, 1, 0),
        ['X'] = new(0, 0, 200),
    };

    // Rows are parted by blanks, and the tap is at column 0 of row 1.
    [Theory]
    [InlineData("..#. #.#. ..#.", "..#. #.#. ..#.")] // on the outline
    [InlineData("..#. .~#. .#..", "XX#. XX#. X#..")] // a diagonal gap holds
    [InlineData("..#. .... ..#.", "XX#X XXXX XX#X")] // a straight gap does not
    [InlineData("r.r. ..r. r.r.", "rXr. XXr. rXr.")] // paint stops a fill of bare paper
    [InlineData("r.s. rrs. r.s.", "XXs. XXs. XXs.")] // paint spreads over itself and bare paper only
    [InlineData("#...... .#.###. .#.#.#. ...#...", "#XXXXXX X#X###X X#X#X#X XXX#XXX")] // round corners
    public void A_tap_fills_just_its_own_area(string before, string after) => Fresh.Run(static (before, after) =>
    {
        string[] rows = before.Split(' ');
        var page = new Texture(rows[0].Length, rows.Length);
        string.Concat(rows).Select(sign => Legend[sign]).ToArray().CopyTo(page.Pixels, 0);

        // An earlier fill of the whole page must leave nothing behind.
        bool[] outline = [.. page.Pixels.Select(PagePainter.IsBlack)];
        Texture2dUtilities.floodFillLineGetRegion(default, new Color32[outline.Length], new bool[outline.Length], page.Width, page.Height);
        Texture2dUtilities.DoFloodFill(page, page.Pixels, new Vector2(0, 1), outline, Legend['X'] with { A = 9 });

        Assert.Equal(after.Replace(" ", ""), string.Concat(page.Pixels.Select(pixel => Legend.Single(entry => entry.Value == pixel).Key)));
    }, before, after);

    [Fact]
    public void Every_page_is_line_art_whose_subject_is_closed_off_from_its_setting() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var pages = BookUtil.LoadBooks("/coloring_books.json").Cast<Book>()
            .SelectMany(book => book.pages.Select(page => BookUtil.OriginalResource(book.book, page)))
            .Concat(Resources.List("coloring/garden")).Concat(Resources.List("coloring/faces")).ToList();
        Assert.Equal(60, pages.Count);

        foreach (string name in pages)
        {
            var page = LineArt.Load(name)!;
            bool[] outline = [.. page.Pixels.Select(PagePainter.IsBlack)];
            Assert.InRange(outline.Count(black => black) / (float)outline.Length, 0.03, 0.2);

            // Whatever the sky's fill reaches must be the sky's colour in the coloured drawing, soft edges apart.
            var coloured = Sprite.Named(name).ToTexture(page.Width, page.Height);
            var sky = Texture2dUtilities.floodFillLineGetRegion(new Vector2(12, 190), page.Pixels, outline, page.Width, page.Height);
            var reached = Enumerable.Range(0, outline.Length).Where(i => sky[i % page.Width, i / page.Width]).ToList();
            Assert.True(reached.Count > 50_000, name);
            Assert.True(reached.Count(i => coloured.Pixels[i] != coloured[12, 190]) < 2000, $"{name} leaks");
        }
    });
}
