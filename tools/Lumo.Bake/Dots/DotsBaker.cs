/*
 * Makes a puzzle from each row of the list: a page showing the picture, and an entry with the dots
 * to join. Puzzle traces the picture's outline, scales it to the page, has DotPlacer choose the
 * dots, saves the page and returns the entry's JSON. Bake joins the entries into the catalogue.
 */
namespace Lumo.Bake;

/// <summary>Makes the join-the-dots catalogue and its pages from content/lists/join-dots.tsv.</summary>
static class DotsBaker
{
    const string Folder = "_BundledAssets/Joining_Dots";
    const int TraceSide = 600;

    // The subject is fitted into the middle of the page, which leaves room for the dots on its edge.
    static readonly Vector2 Page = new(800, 600), Room = new(760, 540);

    public static void Bake()
    {
        var pictures = Resources.LoadTable("lists/vocabulary").ToDictionary(row => row[0], row => row[1]);
        foreach (string old in Directory.GetFiles(ContentFolder.At($"resources/{Folder}"), "*.svg")) File.Delete(old);
        // This is lazy: the pages are saved while the catalogue's text is being joined, after the
        // old ones are deleted.
        var puzzles = Resources.LoadTable("lists/join-dots").Select(row => Puzzle(pictures[row[0]], int.Parse(row[1]), row[2] == "letters"));
        Save("JoinDots.json", $"{{\n  \"Puzzles\": [\n{string.Join(",\n", puzzles)}\n  ]\n}}");
    }

    static string Puzzle(string picture, int count, bool hasLetters)
    {
        var edge = Silhouette.Edge(Sprite.Named($"pictures/{picture}"), TraceSide);
        var (min, max) = (edge.Aggregate(Vector2.Min), edge.Aggregate(Vector2.Max));
        float scale = MathF.Min(Room.X / (max - min).X, Room.Y / (max - min).Y);
        // Where the traced square's own corner lands on the page. An edge from (100, 150) to (500,
        // 450) gets scale 1.8 and corner (-140, -240), so it spans 40 to 760 across and 30 to 570
        // down.
        var corner = Page / 2 - (min + max) / 2 * scale;
        var dots = DotPlacer.Place(edge.ConvertAll(point => Vector2.Round(corner + point * scale - Page / 2)), count)
            ?? throw new BakeException($"{count} dots do not fit round \"{picture}\".");

        Save($"{picture}.svg", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Page.X} {Page.Y}">
              <image href="pictures/{picture}" x="{corner.X:F0}" y="{corner.Y:F0}" width="{TraceSide * scale:F0}" height="{TraceSide * scale:F0}"/>
            </svg>
            """);
        // Dots are measured from the page's centre, and y is negated to point up.
        var stars = dots.Select(dot => $$"""{"x": {{(int)dot.X}}, "y": {{-(int)dot.Y}}}""");
        return $$"""
                {
                  "ImageUrl": "{{Folder}}/{{picture}}", "IsFree": true, "Type": {{(hasLetters ? 1 : 0)}}, "StartIndex": 0,
                  "StarPositions": [{{string.Join(", ", stars)}}]
                }
            """;
    }

    static void Save(string name, string text) => File.WriteAllText(ContentFolder.At($"resources/{Folder}/{name}"), text + "\n");
}
