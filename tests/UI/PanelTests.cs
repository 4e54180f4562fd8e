/*
 * Tests the panels and the controls placed on them: the view stack, remote images, plain and
 * recycling lists, zooming, input signs and the slideshow. Each test adds its control to the
 * active scene of a bare stage, gives it data or gestures, and lets frames pass before it reads
 * positions or visibility, because layout and fades need time. Expected positions follow from a
 * screen of 1280 by 720 points with its centre at (640, 360).
 */
namespace Lumo.Tests;

public class PanelTests
{
    [Fact]
    public void Back_hides_the_top_view_and_shows_only_what_a_normal_view_had_hidden() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var (root, page, popup) = (Page(), Page(), Page());
        var views = UIViewController.Instance;
        List<bool> landed = [];
        // Eight activations and backs follow but five reports are expected, so a listener cannot
        // count on one for each call.
        views.OnLandedOnLastPanel = landed.Add;
        app.Step();

        views.Activate(root, UIType.BaseView);
        views.Activate(page, UIType.NormalView);
        views.Activate(popup, UIType.StackedView);
        // The repeat must not stack the popup twice: a single back step below is enough to leave
        // the page alone.
        views.Activate(popup, UIType.StackedView);
        AssertShown(page, popup);
        popup.PressBack();
        AssertShown(page);
        // The normal view had hidden the root, so the root has to come back when that view goes.
        views.Back();
        AssertShown(root);
        // One view is left for two steps back: the base view goes as well, and a step too many
        // must not throw.
        views.Back();
        views.Back();
        AssertShown();
        Assert.Equal([true, false, false, false, true], landed);

        static UIPanel Page() => Scene.Active.Canvas.Add(new UIPanel().AsPage("Page"));

        void AssertShown(params UIPanel[] shown)
        {
            app.Wait(0.3);
            // Distinct leaves one value only if all three flags agree, so a panel that is active
            // but still transparent fails too.
            Assert.All([root, page, popup], panel =>
                Assert.Equal([shown.Contains(panel)], new[] { panel.IsPanelActive, panel.IsVisible, panel.IsAlphaOn() }.Distinct()));
        }
    });

    [Fact]
    public void A_remote_image_loads_only_after_it_has_stayed_in_view() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var image = Scene.Active.Canvas.Add(new UIRemoteImage { CheckForVisiblity = true }.On("Cover").Sized(100).With(new Image()));
        image.SetUrl("pictures/duck");
        // One second in view is too short to start the loading. At x = 2000 the image is then off
        // the screen, and waiting there does not start it either.
        app.Wait(1);
        image.At(2000, 0);
        app.Wait(2);
        Assert.Null(image.downloadedTex);

        image.At(0, 0);
        app.Wait(1.6);
        Assert.Equal("pictures/duck", app.Picture("Cover"));
    });

    [Fact]
    public void A_rebuilt_list_holds_one_set_of_items_and_centres_the_one_asked_for() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var view = Scene.Active.Canvas.Add(Controls.List("List", new RowLayout { Spacing = 20 }, horizontal: true).Sized(600, 200));
        var list = view.Object.Add(new UIScrollable()).SetItemTemplate(() => new SceneObject().Sized(180));
        // The second set replaces the first, so there are ten items and not fourteen. Item 5 has
        // enough neighbours on both sides to be brought to the middle.
        list.UpdateData(new int[4]).UpdateData(new int[10]).ScrollToIndex(5, 1);
        app.Wait(1);
        Assert.Equal(Enumerable.Range(0, 10).Select(i => $"{i}"), view.Content.Children.Select(item => item.Name));
        Assert.Equal(Screen.Center.X, list.GetContents()[5].ScreenPosition.X, tolerance: 0.1);
    });

    [Fact]
    public void The_recycling_grid_shows_every_element_in_its_cell_with_a_fixed_pool() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var layout = new GridLayout { CellSize = new Vector2(200), Columns = 4 };
        var view = Scene.Active.Canvas.Add(Controls.List("Grid", layout, horizontal: false).Sized(800, 600));
        view.Object.Add(new UIScrollableGrid_lumo())
            .SetItemTemplate(() => new Text().On("Item").Object)
            .SetFunction((_, index, item) => item.Get<Text>()!.Value = $"{index}")
            .UpdateData(new int[98]);
        // 98 elements in 4 columns need 25 rows of 200, the last holding just two.
        Assert.Equal(5000, view.Content.Size.Y);

        // At the bottom, element 97 is in the second column of the last row: x = 240 + 300 = 540
        // and y = 60 + 100 = 160. At the top, element 0 is in the first column: x = 240 + 100 =
        // 340 and y = 660 - 100 = 560.
        foreach (var (notches, element, place) in new[] { (-1, "97", new Vector2(540, 160)), (1, "0", new Vector2(340, 560)) })
        {
            for (var turns = 0; turns < 45; turns++)
            {
                app.Wheel(Screen.Center, notches);
                app.Step(5);
            }

            Assert.Equal(place, app.FindText(element).ScreenPosition);
            Assert.DoesNotContain("98", app.Texts());
            // Eight rows of four items serve all 98 elements, and the pool must not grow while
            // scrolling.
            Assert.Equal(32, view.Content.Children.Count);
        }
    });

    [Fact]
    public void A_zoomed_picture_pans_as_far_as_it_covers_its_frame_and_never_shrinks_below_its_size() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var zoom = Scene.Active.Canvas.Add(new PinchZoom().On("Picture").Stretched().With(new Image(), new UIDraggable()));
        app.Step();
        app.Wheel(Screen.Center, 1);
        app.Drag(new Vector2(300, 300), new Vector2(900, 300));
        // A notch adds 200 to both sides, giving 1480 by 920 with 100 hanging over at every edge.
        // The drag asks for 600 to the right but stops after 100, when the left edge meets the
        // screen's.
        Assert.Equal(new Rect(0, -100, 1480, 920), InPoints(zoom.Object.ScreenRect));
        // This amount must leave the size as it is.
        zoom.DoZoom(-101);
        Assert.Equal(1480, zoom.Object.Size.X);
        // Three notches would take off 600, but the picture stops at the size of its frame.
        app.Wheel(Screen.Center, -3);
        Assert.Equal(Screen.Rect, InPoints(zoom.Object.ScreenRect));

        // Without fused multiply-adds, as on a processor without AVX2, the sums land a rounding off whole points.
        static Rect InPoints(Rect area) => new(MathF.Round(area.X, 3), MathF.Round(area.Y, 3), MathF.Round(area.Width, 3), MathF.Round(area.Height, 3));
    });

    [Fact]
    public void The_finger_and_the_keys_become_clicks_swipes_and_back() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare(scene => scene.Add(new HardwareInputManager()));
        List<string> heard = [];
        HardwareInputManager.OnClick += _ => heard.Add("click");
        HardwareInputManager.OnDoubleClick += _ => heard.Add("double");
        HardwareInputManager.OnBack += () => heard.Add("back");
        HardwareInputManager.OnSwipe += direction => heard.Add($"{direction}");

        app.Tap(Screen.Center);
        app.Tap(Screen.Center);
        app.Drag(new Vector2(100, 100), new Vector2(100, 300), seconds: 0.5);
        app.Drag(new Vector2(100, 100), new Vector2(300, 300), seconds: 0.5);
        app.PressKey(Key.Left);
        app.Back();
        // The second tap gives "double" in place of a click. Drags end in a click as well, and the
        // diagonal one, equally long both ways, has no direction: its "NONE" is filtered out.
        Assert.Equal(["click", "double", "UP", "click", "click", "LEFT", "back"], heard.Where(sign => sign != "NONE"));
    });

    [Fact]
    public void The_slideshow_is_blank_for_its_first_page_and_then_shows_the_pictures_in_turn() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var pages = 0;
        Tutorial.OnPageChange += () => pages++;
        var slide = Scene.Active.Canvas.Add(new Image().On("Slide").Sized(200));
        Scene.Active.Add(new Tutorial { tutorialGO = slide.Object, fgImage = slide, bgImages = [Art.Coin, Art.Star] });
        app.Wait(1.9);
        Assert.False(app.Shows(slide));
        app.Wait(1);
        // The picture after the blank page is the second in the list; the first one follows when
        // the order wraps.
        Assert.Equal(Art.Star.Path, app.Picture(slide));
        app.Wait(1.2);
        Assert.Equal((3, Art.Coin.Path), (pages, app.Picture(slide)));
    });
}
