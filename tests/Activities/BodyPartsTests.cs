using Lumo.Game.BodyParts;

namespace Lumo.Tests;

public class BodyPartsTests
{
    static Objectrevils Slot(Pilot app, string part) => app.Find<Objectrevils>($"Slot {part}");

    [Fact]
    public void A_whole_child_pays_five_coins_and_another_takes_its_place() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("BodyParts");
        var game = app.Find<BodypartManager>();
        var firstChild = game.charecter.Sprite;
        app.WaitUntil("the hand shows", () => app.Shows("Hand"));
        foreach (var part in game.partlist.Select(button => button.Tag))
        {
            app.Wait(0.5);
            app.Press($"Part {part}");
            app.Move(Slot(app, part), 0.4);
            app.Wait(0.1);
            Assert.True(Slot(app, part).iscompleted && !app.Shows("Hand"));
            Assert.Contains($"voice/body/{part}", app.Sounds());

            // The last is held right through the win, which must not carry it into the next go.
            if (!game.parts.TrueForAll(slot => slot.iscompleted)) app.Release();
        }

        app.SeeWin();
        app.Wait(1);
        app.Release();
        Assert.All(game.parts, slot => Assert.Equal((false, 0, true), (slot.iscompleted, slot.image.Alpha, slot.optionPrefab.IsActive)));
        Assert.Contains("voice/body/intro", app.Sounds());
        Assert.NotSame(firstChild, game.charecter.Sprite);
        app.LeaveTo();
        Assert.Equal(5, app.SavedProfile().coins);
    });

    [Fact]
    public void A_wrong_drop_returns_and_the_slot_lights_up_even_after_leaving_in_mid_drag() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("BodyParts");
        app.Press("Part head");
        app.Move(new Vector2(760, 150));
        app.LeaveTo();
        app.Release();

        app.GoTo("BodyParts");
        app.Press("Part head");
        app.Move(new Vector2(760, 100));
        app.Move(Slot(app, "feet"));
        app.Wait(0.2);
        Assert.True(Slot(app, "head").highlight.IsActive);
        app.Release();
        app.Wait(0.5);
        Assert.DoesNotContain(app.FindAll<Objectrevils>(), slot => slot.iscompleted || slot.highlight.IsActive);
        Assert.True(Scene.Find("icon") is null && app.CanTap("Part head"));
    });

    [Fact]
    public void The_arrows_scroll_to_either_end_and_stop_there() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("BodyParts");
        foreach (var (arrow, end, shown, hidden) in new[] { ("Down", 1f, "mouth", "head"), ("Up", 0f, "head", "mouth") })
        {
            for (var i = 0; i < 12; i++) app.Tap(arrow);
            app.Wait(0.5);
            Assert.Equal(end, app.Find<PanelScroll>().Value, 0.001f);
            Assert.Equal((true, false), (app.CanTap($"Part {shown}"), app.CanTap($"Part {hidden}")));
        }
    });
}
