/*
 * Paints pages in both colouring scenes and checks what is kept on disk, what a reset clears, how
 * a failed read is handled and when a snapshot counts as taken. Open enters a book, PaintSky fills
 * one known area with blue, and Sky reads a pixel of that area back from the page's texture. Most
 * tests then move to another page, scene or run and ask whether Sky is still blue. The waits after
 * Open and Tap let the page change before it is read.
 */
using ColoringActivity;
using Lumo.Game.Colouring;

namespace Lumo.Tests;

public class ColouringTests
{
    static readonly Color32 Blue = (Color32)Palette.Blue;

    /// <summary>A pixel of the sky, far enough from the middle that a fill upside down would miss it.</summary>
    static Color32 Sky(Texture page) => page[260, 30];

    static Color32 Sky(Pilot app) => Sky(app.Find<PagePainter>().texture!);

    static void Open(Pilot app, string book)
    {
        app.Tap(book);
        app.Wait(1.2);
    }

    static void Tap(Pilot app, params string[] buttons)
    {
        foreach (string button in buttons) app.Tap(button);
        app.Wait(0.8);
    }

    /// <summary>
    /// Checks its own result, so a later failure to find blue means that the painting was lost and
    /// not that it was never made.
    /// </summary>
    static void PaintSky(Pilot app)
    {
        app.Tap("Blue");
        var page = app.Find("Buffer2").ScreenRect;
        // Turns the pixel that Sky reads into a point on the screen. Rows count down from the top
        // and screen points count up, so row 30 of 768 lies at 1 - 30/768, about 0.96 of the
        // height.
        app.Tap(page.Min + page.Size * new Vector2(260 / 1024f, 1 - 30 / 768f));
        Assert.Equal(Blue, Sky(app));
    }

    /// <summary>
    /// Searches the subfolders too and keeps just the file names, so a test can compare the whole
    /// list of saved pages.
    /// </summary>
    static string[] Painted() => [.. Files.List(Device.DataFolder + "/coloring", recursive: true).Select(file => Path.GetFileName(file))];

    [Theory]
    [InlineData("ColoringActivity", "farm")]
    [InlineData("ActivityColoring", "garden")]
    public void Only_the_chosen_crayon_stands_up_out_of_the_row_even_after_quick_changes(string scene, string book) =>
        Fresh.Run(static (scene, book) =>
        {
            using var app = Pilot.Open(scene);
            Open(app, book);
            var crayons = app.FindAll<ColorPrefab>();
            // The last crayon is not chosen yet, so its height is that of a crayon at rest.
            var rest = crayons[^1].PaletteColor.Object.ScreenRect.Center.Y;
            // Changes the choice without waiting, so that one movement is cut short by the next.
            // Teal, chosen three times, must still end exactly 8 above the row, with Red and
            // Yellow back in it.
            foreach (var name in new[] { "Teal", "Red", "Teal", "Yellow", "Teal" }) app.Tap(name);
            app.Wait(0.5);
            Assert.All(crayons, crayon => Assert.Equal(crayon.Object.Name == "Teal" ? rest + 8 : rest,
                crayon.PaletteColor.Object.ScreenRect.Center.Y, 0.5f));
        }, scene, book);

    [Theory]
    [InlineData("ColoringActivity", "farm", "cow")]
    [InlineData("ActivityColoring", "garden", "butterfly_1.png")]
    public void A_painting_is_kept_until_it_is_reset(string scene, string book, string file) => Fresh.Run(static (scene, book, file) =>
    {
        using var app = Pilot.Open(scene);
        Open(app, book);
        PaintSky(app);
        Tap(app, "Next");
        Assert.NotEqual(Blue, Sky(app));
        // Only the painted page has been written; turning to the next page must not save that one
        // as well.
        Assert.Equal([file], Painted());
        Tap(app, "Previous");
        Assert.Equal(Blue, Sky(app));

        app.Back();
        app.Wait(0.5);
        app.Back();
        app.WaitForScene("MainScene");
        app.GoTo(scene);
        Open(app, book);
        Assert.Equal(Blue, Sky(app));

        // The reset has to reach the disk too: opening the book again must not bring the blue
        // back.
        Tap(app, "Reset");
        app.Back();
        Open(app, book);
        Assert.NotEqual(Blue, Sky(app));

        PaintSky(app);
        // Goes straight to another scene without stepping back out of the page, so the painting
        // must be kept on this way out as well.
        app.GoTo("MainScene");
        app.GoTo(scene);
        Open(app, book);
        Assert.Equal(Blue, Sky(app));
    }, scene, book, file);

    /// <summary>
    /// Two runs share one data folder. The first quits with the page still open, so the second
    /// finds blue only if closing saved it. The second uses the wheel shell, where stepping back
    /// twice ends in MainMenu.
    /// </summary>
    [Fact]
    public void Closing_the_window_keeps_the_painting() => Fresh.Runs(
        static data =>
        {
            using var app = Pilot.Open("ColoringActivity", data: data);
            Open(app, "farm");
            PaintSky(app);
            app.Quit();
        },
        static data =>
        {
            using var app = Pilot.Open("ColoringActivity", Shell.Wheel, data);
            Open(app, "farm");
            Assert.Equal(Blue, Sky(app));

            app.Back();
            app.Wait(0.5);
            app.Back();
            app.WaitForScene("MainMenu");
        });

    [Fact]
    public void Quick_taps_on_Previous_add_up_round_the_book() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("ColoringActivity");
        Open(app, "farm");
        // Eighteen taps with no wait between them: one lost or counted twice would end on another
        // page than the dog.
        Tap(app, [.. Enumerable.Repeat("Previous", 18)]);
        Assert.Equal("dog", app.Find<PagePainter>().texture!.Name);
    });

    [Fact]
    public void A_page_that_cannot_be_read_leaves_the_last_one_to_be_painted_and_saved_as_itself() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("ColoringActivity");
        Files.WriteText(BookUtil.PaintedFile("farm", "pig"), "the pig's file");
        Open(app, "farm");
        // Makes the read of the pig's page fail, so that Next has nothing new to show and the cow
        // stays on the paper.
        FileFaults.FailOperation(1, onPath: "pig");
        Tap(app, "Next");
        Assert.False(app.Shows("Cover"));

        PaintSky(app);
        app.Back();
        // The paint belongs to the page shown. Had the game already counted itself on the pig, the
        // cow's colours would have replaced the pig's file.
        Assert.Equal(Blue, Sky(BookUtil.GetSavedTexture("farm", "cow")!));
        Assert.Equal("the pig's file", Files.ReadText(BookUtil.PaintedFile("farm", "pig")));
    });

    [Theory]
    [InlineData("ColoringActivity", "farm")]
    [InlineData("ActivityColoring", "garden")]
    public void A_snapshot_is_celebrated_only_once_it_is_in_the_gallery(string scene, string book) => Fresh.Run(static (scene, book) =>
    {
        using var app = Pilot.Open(scene);
        Open(app, book);
        PaintSky(app);

        // A photo that cannot be stored must bring neither the flying snapshot nor the reward
        // sound.
        FileFaults.DiskFull = true;
        Tap(app, "Camera");
        Assert.False(app.Shows("Snapshot"));
        Assert.DoesNotContain("sfx/reward", app.Sounds());

        (FileFaults.DiskFull, Permissions.MustAsk) = (false, true);
        Tap(app, "Camera");
        Assert.True(app.ShowsText("We need 'Write Permission'"));
        app.Tap(app.FindText("OK"));
        app.WaitUntil("the snapshot flies", () => app.Shows("Snapshot"));
        Assert.Contains("sfx/reward", app.Sounds());

        // Single also shows that the attempt on the full disk left no file behind.
        string file = Assert.Single(Files.List(Path.Combine(Gallery.Folder, "Lumo_World")));
        Assert.Matches(@"Lumo_World_\d{18}\.png$", file);
        var photo = Texture.Decode(Files.ReadBytes(file))!;
        Assert.Equal(Blue, Sky(photo));
        // Every pixel must be opaque, so the bare paper of the page may not end up transparent in
        // the gallery.
        Assert.DoesNotContain(photo.Pixels, pixel => pixel.A != 255);
    }, scene, book);
}
