/*
 * Drives the town scene through a simulated app: props are dragged from a list of cards to
 * numbered places, paid for with coins, and checked on screen, in the saved profile and in
 * TownClass. Most tests start in TownWith, which saves a purse of coins in MainScene before it
 * goes to the town. Every body runs through Fresh, and the first test hands the same data to two
 * runs, so that the second sees what the first stored. SeenSize turns a place's outline into
 * window pixels for the size check.
 */
namespace Lumo.Tests;

public class TownTests
{
    [Fact]
    public void A_prop_is_bought_on_its_own_place_and_is_still_there_after_a_restart() => Fresh.Runs(
        static data =>
        {
            // Ten coins are exactly the price of Prop3, so a charge for the drop on place 17 would
            // show at once, and the real purchase must leave 0.
            using var app = TownWith(coins: 10, data);
            app.Drag("Prop3", "Places/17", seconds: 0.02);
            app.Wait(1);
            Assert.Equal("10", app.Text("Coins"));
            Assert.True(app.Shows("Prop3/Picture"), "a prop dropped short of its place lands back on its card");

            app.Drag("Prop3", "Places/3");
            app.Wait(1);
            Assert.Equal("0", app.Text("Coins"));
            Assert.Contains("sfx/cheer", app.Sounds());
            // The drag across the list scrolls it, so that the duck's card may now lie under the header.
            Assert.EndsWith("duck-gray", app.Find("Prop1").Get<TownObjectUI>()!.image.Sprite!.Name);
            app.LeaveTo();
        },
        static data =>
        {
            // The town is opened directly here, since TownWith would write the coins anew and hide
            // whether the 0 had been kept.
            using var app = Pilot.Open("Town", data: data);
            Assert.Equal("art/town/cottage", app.Picture("Places/3/Picture"));
            // Of the twenty props one is now owned, and its card has left the list.
            Assert.Equal(19, TownUI.instance!.Entries.Count());
            Assert.Equal("0", app.Text("Coins"));
            app.Tap("Canvas/Home");
            app.WaitForScene("MainScene");
        });

    [Fact]
    public void Only_a_short_tap_on_a_dear_prop_brings_the_notice_and_then_the_way_to_coins() => Fresh.Run(static () =>
    {
        // Four coins are one short of the duck's price of 5. Neither a drag nor a press held for
        // 0.7 seconds may pass for the tap that brings the notice.
        using var app = TownWith(coins: 4);
        app.Drag("Prop1", "Places/1", seconds: 0.2);
        app.Press("Prop1");
        app.Wait(0.7);
        app.Release();
        Assert.False(app.ShowsText("Not enough coins."));
        Assert.Equal("4", app.Text("Coins"));

        app.Tap("Prop1");
        app.WaitUntil("the notice shows", () => app.ShowsText("Not enough coins."));

        // The child is not touching the screen while the notice is read out; the idle hand still waits behind its shade.
        Assert.False(app.TryWaitUntil(() => app.Shows("Canvas/Hint"), seconds: 9), "the hand set off under the notice");
        app.Tap("OK");
        Assert.False(app.ShowsText("Not enough coins."));
        app.WaitUntil("the hand shows the way to the games", () => app.Shows("Canvas/Hint"));
        Assert.Equal(CoinPill.Award, app.Find("Canvas/Coins").Get<Animator>()!.State.Name);
        app.Wait(1);
        Assert.True(Vector2.Distance(app.Find("Canvas/Hint").ScreenPosition, app.Find("Canvas/HomeRim").ScreenPosition) < 20);
    });

    [Fact]
    public void A_purchase_that_cannot_be_saved_costs_nothing_and_can_be_made_again() => Fresh.Run(static () =>
    {
        using var app = TownWith(coins: 20);
        // With this write failing, the coins must stay at 20 and no prop may be owned. The same
        // drag afterwards succeeds and leaves 15, so the failure must not block a second try.
        FileFaults.FailOperation(1, "townobjects");
        app.Drag("Prop1", "Places/1");
        app.Wait(1);
        Assert.Equal(20, app.SavedProfile().coins);
        Assert.DoesNotContain(TownClass.instance.props!, prop => prop.owned);

        app.Drag("Prop1", "Places/1");
        Assert.Equal(15, app.SavedProfile().coins);
    });

    [Fact]
    public void Every_prop_has_a_picture_and_a_place_and_the_full_town_wins_once() => Fresh.Run(static () =>
    {
        using var app = TownWith(coins: 1000);
        Log.Verbose = true;
        var props = TownClass.instance.props!;
        Assert.Equal(20, props.Count(prop => prop.sprite is not null));
        // Each prop goes to the place that bears its own id. The prices together must stay within
        // the 1000 coins, or the last drags would buy nothing and the win would not come.
        foreach (var prop in props.AsEnumerable().Reverse()) app.Drag($"Prop{prop.id}", $"Places/{prop.id}");

        app.SeeWin();
        Assert.Single(app.Logged(), line => line == "WinShowPopup");
        Assert.Equal(1000 - props.Sum(prop => prop.price), app.SavedProfile().coins);
    });

    // The town is drawn smaller on a squarer screen, since its width must fit; a place must be large enough on both.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Every_place_is_a_child_sized_target_and_a_tapped_prop_has_the_hand_show_its_way(int width, int height) => Fresh.Run(static (width, height) =>
    {
        using var app = TownWith(coins: 20, size: (width, height));
        Assert.All(app.FindAll<TownObjectTarget>(), place => Assert.True(SeenSize(place.outline) is { X: >= 76, Y: >= 76 },
            $"place {place.Object.Name} shows {SeenSize(place.outline)} at {width}x{height}"));

        app.Tap("Prop1");
        var (hand, place) = (app.Find("Canvas/Hint"), app.Find("Places/1"));
        app.WaitUntil("the hand sets off", () => app.Shows("Canvas/Hint"));
        var early = Vector2.Distance(hand.ScreenPosition, place.ScreenPosition);
        app.Wait(1);
        // The hand must come over 200 units nearer within the second: 600 away at first means less
        // than 400 now. The coins are read next to prove that showing the way buys nothing.
        Assert.True(Vector2.Distance(hand.ScreenPosition, place.ScreenPosition) < early - 200);
        Assert.Equal("20", app.Text("Coins"));

        app.Drag("Prop1", "Places/1");
        app.WaitUntil("the duck is bought where the hand showed", () => app.Text("Coins") == "15");
    }, width, height);

    /// <summary>The window's pixels covered by an outline's visible pixels, across and up.</summary>
    static Vector2 SeenSize(Image outline)
    {
        // The difference of two mapped points drops any offset of the screen within the window and
        // leaves the scale alone.
        var pixelsPerPoint = Screen.ToWindow(Vector2.UnitX).X - Screen.ToWindow(Vector2.Zero).X;
        const int Side = 200;
        var pixels = outline.Sprite!.ToTexture(Side, Side);
        var seen = Enumerable.Range(0, Side * Side).Where(i => pixels.Pixels[i].A > 40).Select(i => (X: i % Side, Y: i / Side)).ToList();
        // Both end pixels count, hence the 1: columns 20 to 179 make 160 of 200, so a rect 100
        // points wide at one pixel per point is seen as 80 pixels. An outline with no pixel above
        // the alpha limit makes Max throw.
        var (across, up) = (seen.Max(p => p.X) - seen.Min(p => p.X) + 1, seen.Max(p => p.Y) - seen.Min(p => p.Y) + 1);
        return new Vector2(across, up) / Side * outline.Object.ScreenRect.Size * pixelsPerPoint;
    }

    static Pilot TownWith(int coins, string? data = null, (int, int)? size = null)
    {
        var app = Pilot.Open("MainScene", data: data, size: size);
        // The coins are set and saved before the town opens, so that it starts with them.
        Master.Instance.profileManager.profile.coins = coins;
        Master.Instance.profileManager.profile.Save();
        app.GoTo("Town");
        return app;
    }
}
