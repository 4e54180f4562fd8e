/*
 * Drags body parts onto their slots on a drawn child and checks the win, the look of a
 * half-finished child, wrong drops and the scrolling list of parts. Parts and slots are found by
 * object names built from a tag, such as "Part head" and "Slot head". Most steps press, move and
 * release separately, since the tests look at the game while the finger is still down.
 */
using Lumo.Game.BodyParts;
using SkiaSharp;

namespace Lumo.Tests;

public class BodyPartsTests
{
    static Objectrevils Slot(Pilot app, string part) => app.Find<Objectrevils>($"Slot {part}");

    [Fact]
    public void A_whole_child_pays_five_coins_and_another_takes_its_place() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("BodyParts");
        var game = app.Find<BodypartManager>();
        // Kept to be compared by reference after the win, when another child must have taken its
        // place.
        var firstChild = game.charecter.Sprite;
        app.WaitUntil("the hand shows", () => app.Shows("Hand"));
        foreach (var part in game.partlist.Select(button => button.Tag))
        {
            app.Wait(0.5);
            app.Press($"Part {part}");
            app.Move(Slot(app, part), 0.4);
            app.Wait(0.1);
            // The finger has not been lifted yet: reaching the slot is enough to complete it, and
            // the hand that shows the way must be gone by then.
            Assert.True(Slot(app, part).iscompleted && !app.Shows("Hand"));
            Assert.Contains($"voice/body/{part}", app.Sounds());

            // The last is held right through the win, which must not carry it into the next go.
            if (!game.parts.TrueForAll(slot => slot.iscompleted)) app.Release();
        }

        app.SeeWin();
        app.Wait(1);
        app.Release();
        // The next go starts with empty slots: none completed, their pictures fully transparent,
        // and each part back in the list to be dragged.
        Assert.All(game.parts, slot => Assert.Equal((false, 0, true), (slot.iscompleted, slot.image.Alpha, slot.optionPrefab.IsActive)));
        Assert.Contains("voice/body/intro", app.Sounds());
        Assert.NotSame(firstChild, game.charecter.Sprite);
        app.LeaveTo();
        Assert.Equal(5, app.SavedProfile().coins);
    });

    // With the head in place and nothing else, an ear, the neck, an arm and a leg still to come have the skin of the finished
    // child, and the eyes still to come lie open over the face.
    [Fact]
    public void The_head_placed_first_wears_the_skin_of_the_rest_and_an_open_eye() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("BodyParts");
        app.WaitUntil("the hand shows", () => app.Shows("Hand"));
        app.Drag("Part head", Slot(app, "head"), seconds: 0.4);
        app.Wait(1);
        Assert.True(Slot(app, "head").iscompleted);

        // Points in the drawing's own units, 400 by 640 with y down.
        using var whole = new SKBitmap(400, 640);
        // Draws the finished child at its own size, as the reference for the colours that the
        // screen should show.
        using (var canvas = new SKCanvas(whole)) app.Find<BodypartManager>().charecter.Sprite!.Draw(canvas, SKRect.Create(400, 640));
        var child = app.Find("Child").ScreenRect;
        using var shot = app.Shot();
        // Scales a point of the drawing to the child's place on the screen: (160, 202) lies
        // 160/400, or 0.4, across and 202/640, about 0.32, along the height from the corner Min.
        SKColor At(float x, float y) => shot.GetPixel((int)(child.Min.X + x / 400 * child.Size.X), (int)(child.Min.Y + y / 640 * child.Size.Y));
        // Sums the differences of three channels, so it runs from 0 for equal colours to 765 for
        // black against white. Below, less than 24 counts as the same skin, and more than 150 as
        // an eye distinct from the face.
        static int Apart(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

        foreach (var (x, y) in new[] { (160, 202), (68, 165), (200, 262), (66, 380), (160, 550) })
            Assert.True(Apart(whole.GetPixel(x, y), At(x, y)) < 24, $"{At(x, y)} at ({x}, {y}) is not the child's {whole.GetPixel(x, y)}");
        Assert.True(Apart(At(160, 202), At(157, 171)) > 150, $"the eye shows {At(157, 171)} on the face's {At(160, 202)}");
    });

    /// <summary>
    /// The first drag is cut off by leaving the scene, and the finger lifts only afterwards. The
    /// second visit must then work as if nothing had been held: the head's own slot lights up while
    /// the head is over the feet, and the drop leaves no slot completed or lit, no dragged icon
    /// behind and the part free to be taken again.
    /// </summary>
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
            // Taps on past the end of the list, where the value must stay at exactly 1 or 0.
            for (var i = 0; i < 12; i++) app.Tap(arrow);
            app.Wait(0.5);
            Assert.Equal(end, app.Find<PanelScroll>().Value, 0.001f);
            Assert.Equal((true, false), (app.CanTap($"Part {shown}"), app.CanTap($"Part {hidden}")));
        }
    });
}
