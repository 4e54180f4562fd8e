/*
 * Plays finger gestures on a draggable item and a snapping pager, and shows and hides hint hands.
 * Each test builds a small scene, acts through the Pilot or the component's own methods, waits
 * where something has to settle, and then reads positions, visibility or the callbacks heard.
 * Steps within a test build on the state left by earlier ones.
 */
namespace Lumo.Tests;

public class GestureTests
{
    [Fact]
    public void A_canvas_drag_tells_a_click_from_a_miss_and_stays_on_its_target() => Fresh.Run(static () =>
    {
        List<string> events = [];
        var drag = new CanvasDrag
        {
            onClickRegistered = () => events.Add("click"),
            onPointerUp = () => events.Add("miss"),
            targetReached = () => events.Add("arrived"),
        };
        using var app = Pilot.Bare(scene =>
        {
            drag.targetTransform = scene.Canvas.Add(new SceneObject("Target").At(200, 0));
            scene.Canvas.Add(Art.Circle.Shown("Item", 100).At(-200, 0).With(drag));
        });
        app.Tap("Item");
        // Let go far from the target, the item goes back to its start at -200 and reports a miss.
        app.Drag("Item", new Vector2(100, 100));
        Assert.Equal(new Vector2(-200, 0), drag.Object.AnchoredPosition);

        // A flick, which is over as quickly as a click.
        app.Drag("Item", drag.targetTransform!.Position, seconds: 0.05);
        // After arriving, the item must neither follow this drag nor report a second arrival.
        app.Drag("Item", new Vector2(100, 100));
        Assert.Equal(new Vector2(200, 0), drag.Object.AnchoredPosition);
        // Compared up to the arrival, because the last drag may add events of its own; the single
        // "arrived" is checked separately.
        Assert.Equal(["click", "miss", "arrived"], events.Take(3));
        Assert.Single(events, "arrived");
    });

    [Theory]
    [InlineData(-160, false, 0.5f)]
    [InlineData(-260, false, 0.75f)]
    [InlineData(-160, true, 0.75f)]
    [InlineData(160, true, 0.25f)]
    public void The_pager_settles_on_the_nearest_page_or_the_next_after_a_flick(int distance, bool flicks, float expected) =>
        Fresh.Run(static (distance, flicks, expected) =>
        {
            // Five 400-wide pages in a 400-wide view leave 1600 to scroll, so pages lie 0.25 apart
            // and the middle one is at 0.5. A slow drag of -160 reaches 0.6 and falls back to 0.5;
            // -260 reaches 0.66, which is nearer to 0.75.
            var content = new SceneObject("Pages").Sized(2000, 300);
            var view = new ScrollView { Content = content, Horizontal = true };
            var pager = new ScrollRectSnap { screens = 5, snapSpeed = 10, inertiaCutoffMagnitude = 300 };
            using var app = Pilot.Bare(scene => scene.Canvas.Add(view.On("Pager").Sized(400, 300).With(new Image(), pager, content)));
            app.Press(Screen.Center);
            app.Move(Screen.Center + new Vector2(distance, 0));
            // Holding still lets the finger's speed die away. Without it the release is a flick,
            // and even 160 points turn the page.
            if (!flicks) app.Wait(0.5);
            app.Release();
            app.Wait(2);
            Assert.Equal(expected, view.HorizontalPosition, 0.001f);

            pager.wrapAround = true;
            // Nine is beyond the five pages but ends on the last one, as a single step onwards
            // then wraps to the first, at 0.
            pager.SnapTo(9);
            app.Wait(2);
            pager.SnapToNext();
            app.Wait(2);
            Assert.Equal(0, view.HorizontalPosition, 0.001f);
        }, distance, flicks, expected);

    [Fact]
    public void A_hint_shows_until_its_id_is_marked() => Fresh.Run(static () =>
    {
        var (flat, deep) = (HintHands.OnCanvas(Vector2.Zero, new Vector2(200, 0), "Flat"), HintHands.InWorld("Deep"));
        using var app = Pilot.Bare(scene =>
        {
            scene.Canvas.With(new HelperManager(), flat);
            scene.World.Add(deep);
        });
        flat.ShowHelper("songs", shouldMove: true);
        deep.ShowHelper("shapes", Vector2.Zero, Vector2.One, 1);
        app.Wait(0.5);
        Assert.True(app.Shows("Flat") && app.Shows("Deep"));

        HelperManager.Instance!.RemoveHelper("songs", isShown: true);
        // Hides the hint without marking its id, so "shapes" can be shown again below while the
        // marked "songs" cannot.
        HelperManager.Instance.HideWhenSceneLoads();
        Assert.False(app.Shows("Deep"));
        flat.ShowHelper("songs", shouldMove: true);
        deep.ShowHelper("shapes", Vector2.Zero, 1);
        Assert.False(app.Shows("Flat"));
        Assert.True(app.Shows("Deep"));
    });
}
