/*
 * Plays the three sorting scenes, where items are dragged to the wagon held in their boogie field.
 * ReadyItems paces the tests: it waits for a stage's three items to grow, since they cannot be
 * carried before that. Three stages make a round, and a won round pays five coins. The tests of
 * SizeSorting also measure wagons as drawn, through Body, and listen to the order in which the
 * sizes are named.
 */
using Lumo.Game.Sorting;

namespace Lumo.Tests;

public class SortingTests
{
    public static TheoryData<string> Games => ["TractorSorting", "EggTrain", "SizeSorting"];

    [Theory, MemberData(nameof(Games))]
    public void Five_rounds_pay_five_coins_each_and_end_in_a_reward(string scene) => Fresh.Run(static scene =>
    {
        using var app = Pilot.Open(scene);
        var coins = app.SavedProfile().coins;
        for (var round = 1; round <= 5; round++)
        {
            // Three stages of three items are nine in all, which leaves three in each wagon as
            // checked below.
            for (var stage = 0; stage < 3; stage++)
            {
                foreach (var item in ReadyItems(app)) app.Drag(item.look.Image, item.boogie!);
            }
            app.Wait(1);
            Assert.All(app.FindAll<Wagon>(), wagon => Assert.Equal(3, wagon.cart.Load.Children.Count));
            app.SeeWin();
            // Counted from the coins found at the start: after round 3, for example, 15 more.
            Assert.Equal(coins + 5 * round, app.SavedProfile().coins);
        }
        app.TakeReward();
        Assert.Equal(1, app.SavedRewards());

        ReadyItems(app);
        // Only the new stage's items may exist; one left over from an earlier round would raise
        // the number.
        Assert.Equal(3, app.FindAll<SortingItem>().Count);
        Assert.False(app.Shows("World/Hand"));
        app.LeaveTo();
    }, scene);

    [Theory, MemberData(nameof(Games))]
    public void A_wrong_drop_springs_back_and_an_accepted_item_counts_once(string scene) => Fresh.Run(static scene =>
    {
        using var app = Pilot.Open(scene);
        var items = ReadyItems(app);
        Assert.True(app.Shows("World/Hand"));

        var (first, home) = (items[0], items[0].Object.ScreenPosition);
        app.Sounds();
        // Picking an item up and letting it go where it stands is not a wrong drop, so no such
        // clip may sound.
        app.Tap(first.look.Image);
        Assert.Empty(app.Sounds().FindAll(clip => clip.Contains("wrong")));
        // Takes the leftmost of the wagons that are not the item's own, so the drop is sure to be
        // wrong.
        app.Drag(first.look.Image, app.FindAll<Wagon>().Where(wagon => wagon != first.boogie).MinBy(wagon => wagon.Object.Position.X)!);
        app.Wait(0.5);
        Assert.Single(app.Sounds(), clip => clip.Contains("wrong"));
        Assert.Equal(0, Vector2.Distance(home, first.look.Image.Object.ScreenPosition), 0.01f);

        // Flicks, each followed by taps on the item while it is still in the air.
        foreach (var item in items)
        {
            app.Press(item.look.Image);
            app.Move(item.boogie!, seconds: 0.03);
            app.Release();
            for (var tap = 0; tap < 3; tap++) app.Tap(item.Object.ScreenPosition);
        }
        ReadyItems(app);
        // Three items give three clips, so the nine extra taps in the air neither took an item
        // back nor counted it twice.
        Assert.Equal(3, app.Sounds().Count(clip => clip == "sfx/correct"));
        // The three accepted items stay in their wagons while three new ones wait in the row.
        Assert.Equal(6, app.FindAll<SortingItem>().Count);
        Assert.False(app.Shows("World/Hand"));
    }, scene);

    [Fact]
    public void The_sizes_come_one_by_one_and_each_belongs_in_the_wagon_of_its_size() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("SizeSorting");
        var copies = ReadyItems(app).OrderBy(item => item.Object.Scale.X).ToList();
        Assert.Equal([0.5f, 0.8f, 1], copies.Select(copy => copy.Object.Scale.X));
        Assert.Equal(app.FindAll<Wagon>().OrderBy(wagon => wagon.Object.Size.X), copies.Select(copy => copy.boogie));
        // All three copies share one picture, so size alone tells them apart.
        Assert.Single(copies.DistinctBy(copy => copy.look.Image.Sprite));
        var spoken = app.Sounds().Where(clip => clip.StartsWith("voice/sorting/")).Select(Path.GetFileName);
        // Other sorting clips may come first, so only the last three are compared.
        Assert.Equal(["small", "medium", "big"], spoken.TakeLast(3));
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_copy_goes_in_wherever_it_is_let_go_over_its_wagon_as_drawn_and_not_over_the_next(int width, int height) =>
        Fresh.Run(static (width, height) =>
        {
            using var app = Pilot.Open("SizeSorting", size: (width, height));
            // Left to right, so that neighbours in the list are neighbours on the screen.
            List<Wagon> wagons = [.. ReadyItems(app).Select(copy => copy.boogie!).OrderBy(wagon => wagon.Object.Position.X)];

            // Where a child lets go who aims at the wagon and not at its middle: a corner, an edge, a wheel.
            Func<Wagon, Vector2>[] spots =
            [
                wagon => new Vector2(Body(wagon).Left + 8, Body(wagon).Top - 8),
                wagon => new Vector2(Body(wagon).Right - 8, Body(wagon).Center.Y),
                wagon => wagon.cart.Wheels[0].ScreenRect.Center,
            ];
            // Each spot uses up one stage, so the three together fill the wagons with three copies
            // each.
            foreach (var spot in spots)
            {
                foreach (var copy in ReadyItems(app))
                {
                    var own = wagons.IndexOf(copy.boogie!);
                    // The first wagon is tested against the second, the others against the one on
                    // their left.
                    var next = wagons[own == 0 ? 1 : own - 1];
                    // Picks the neighbour's side that faces the copy's own wagon, 8 inside its
                    // edge: the closest miss that must still be refused.
                    var nearSide = next.Object.Position.X < copy.boogie!.Object.Position.X ? Body(next).Right - 8 : Body(next).Left + 8;
                    LetGoAt(copy, new Vector2(nearSide, Body(next).Center.Y));
                    Assert.False(copy.IsAccepted, $"{Body(next)} took what belongs in {Body(copy.boogie!)}");
                    // Gives the refused copy time to spring back, as the next press aims at its
                    // place in the row.
                    app.Wait(0.6);

                    LetGoAt(copy, spot(copy.boogie!));
                    Assert.True(copy.IsAccepted, $"let go at {spot(copy.boogie!)} over {Body(copy.boogie!)}");
                }
            }
            app.Wait(1);
            Assert.All(wagons, wagon => Assert.Equal(3, wagon.cart.Load.Children.Count));

            // Down from above the wagons, so that the way there crosses no other part of one.
            void LetGoAt(SortingItem copy, Vector2 point)
            {
                app.Press(copy.look.Image.Object.ScreenPosition);
                // Rises to 60 above the highest wagon first and only then comes down on the point.
                app.Move(new Vector2(point.X, wagons.Max(wagon => Body(wagon).Top) + 60), seconds: 0.3);
                app.Move(point, seconds: 0.2);
                app.Release();
            }
        }, width, height);

    [Fact]
    public void While_the_wagons_come_their_shadows_wait_on_the_shelf_and_the_hand_shows_the_way() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("SizeSorting");
        var small = app.FindAll<Wagon>().MinBy(wagon => wagon.Object.Size.X)!.Object;
        // Measures anew at each call, so the two readings a second apart show whether the hand
        // comes nearer to the small wagon.
        float Reach() => Vector2.Distance(app.Find("World/Hand").ScreenPosition, small.ScreenPosition);
        app.WaitUntil("the hand shows the way", () => app.Shows("World/Hand"));

        // Nothing has grown yet, and nothing can be carried, but each copy's shadow already shows its size.
        var copies = app.FindAll<sizeSortingCategoryObjects>();
        Assert.Equal(3, copies.Count);
        Assert.True(app.Shows("World/Tray"));
        // The image has no size yet, which is also what ReadyItems goes by when it leaves such
        // copies out.
        Assert.All(copies, copy => Assert.Equal(0, copy.look.Image.Object.WorldScale.X));
        Assert.Equal([0.5f, 0.8f, 1], copies.Select(copy => copy.shadow.Object.Scale.X).Order());
        var smallest = copies.MinBy(copy => copy.shadow.Object.Scale.X)!;
        // Drags by the shadow, the only part to be seen; the copy must not go in.
        app.Drag(smallest.shadow, smallest.boogie!);
        Assert.False(smallest.IsAccepted);
        var early = Reach();
        app.Wait(1);
        Assert.True(Reach() < early - 150, $"{early} then {Reach()}");

        for (var stage = 0; stage < 3; stage++)
        {
            foreach (var item in ReadyItems(app)) app.Drag(item.look.Image, item.boogie!);
        }
        app.Sounds();
        app.SeeWin();
        ReadyItems(app);
        var spoken = app.Sounds().Where(clip => clip.StartsWith("voice/sorting/")).Select(Path.GetFileName);
        // From the second round's start the whole list is compared: the general prompt once, then
        // the sizes in rising order.
        Assert.Equal(["sizes", "small", "medium", "big"], spoken);
        Assert.False(app.Shows("World/Hand"));
    });

    [Fact]
    public void The_pool_repeats_nothing_until_it_runs_low_and_refuses_a_catalogue_that_is_too_small() => Fresh.Run(static () =>
    {
        var pool = new DrawPool<int>([.. Enumerable.Range(0, 8)]);
        // Of eight numbers two draws of three leave two, too few for a third, so the pool must
        // refill. Six different numbers in each pass show that nothing comes twice between
        // refills.
        for (var refill = 0; refill < 20; refill++) Assert.Equal(6, pool.Draw(3)!.Union(pool.Draw(3)!).Count());
        // Two entries can never make a draw of three, and the pool answers null instead of a short
        // list.
        Assert.Null(new DrawPool<int>([1, 2]).Draw(3));
    });

    [Fact]
    public void Every_picture_of_the_catalogue_has_its_voice() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        // Covers the clip of each item and also the one that names the category itself.
        Assert.All(ObjectCategories.objectCategories, category =>
            Assert.All(category.objectData.Select(item => item.clip).Append(category.audioClip), clip => Assert.True(clip.Length > 0)));
        app.Step();
    });

    /// <summary>On the screen, the wagon's body as drawn, rim and all, without its wheels.</summary>
    static Rect Body(Wagon wagon) => wagon.cart.Face.Children.Select(part => part.ScreenRect).Aggregate((all, part) => all.Union(part));

    /// <summary>Waits until a new stage's three items have all grown.</summary>
    static List<SortingItem> ReadyItems(Pilot app)
    {
        app.WaitUntil("three items wait in the row", () => Waiting().Count == 3);
        // An item counts as waiting from the first moment its scale is above zero, so this lets it
        // finish growing. The list is then built again and not taken from before the wait.
        app.Wait(0.7);
        return Waiting();

        List<SortingItem> Waiting() =>
            app.FindAll<SortingItem>().FindAll(item => !item.IsAccepted && item.look.Image.Object.WorldScale.X > 0);
    }
}
