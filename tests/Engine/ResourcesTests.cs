namespace Lumo.Tests;

public class ResourcesTests
{
    // Games compare pictures by identity (two memory tiles match when they show the same one), so a clean-up must not
    // give a second copy of a picture that is still on screen.
    [Fact]
    public void Forgetting_unused_assets_keeps_the_ones_in_use() => Fresh.Run(static () =>
    {
        var shown = Resources.Load<Sprite>("pictures/1st-place-medal")!;
        LoadAndDrop("pictures/0");
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Resources.UnloadUnused();

        Assert.Same(shown, Resources.Load<Sprite>("pictures/1st-place-medal"));
        Assert.NotNull(Resources.Load<Sprite>("pictures/0"));
    });

    // A host without files (a phone's package, a browser) hands over every asset as a stream.
    [Fact]
    public void A_host_can_supply_its_assets_as_streams() => Fresh.Run(static () =>
    {
        var font = File.ReadAllBytes(Resources.FindFile("fonts/Fredoka-Bold", ".ttf")!);
        var held = new Dictionary<string, byte[]>
        {
            ["art/dot.svg"] = """<svg viewBox="0 0 40 20"><circle cx="10" cy="10" r="10"/></svg>"""u8.ToArray(),
            ["lists/pairs.tsv"] = "left\tright\n# a comment\nup\tdown\n"u8.ToArray(),
            ["type/Round-Bold.ttf"] = font,
        };
        Resources.Use(new HeldAssets(held));
        Fonts.Use("type/Round");

        Assert.Equal(new Vector2(40, 20), Resources.Load<Sprite>("art/dot")!.Size);
        Assert.Equal(["up", "down"], Assert.Single(Resources.LoadTable("lists/pairs")));
        Assert.Equal(["art/dot"], Resources.List("art"));
        Assert.Null(Resources.Load<Sprite>("pictures/1st-place-medal"));
        Assert.Null(Resources.FindFile("art/dot", ".svg"));
        using var text = Fonts.Create(20, FontWeight.Bold);
        Assert.Equal("Fredoka", text.Typeface.FamilyName);
    });

    sealed class HeldAssets(Dictionary<string, byte[]> files) : IAssetSource
    {
        public Stream? Open(string name) => files.TryGetValue(name, out var bytes) ? new MemoryStream(bytes) : null;

        public IEnumerable<string> Files(string folder) => files.Keys.Where(name => Path.GetDirectoryName(name) == folder);
    }

    static void LoadAndDrop(string path) => Assert.NotNull(Resources.Load<Sprite>(path));
}
