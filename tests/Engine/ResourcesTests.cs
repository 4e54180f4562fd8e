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

    static void LoadAndDrop(string path) => Assert.NotNull(Resources.Load<Sprite>(path));
}
