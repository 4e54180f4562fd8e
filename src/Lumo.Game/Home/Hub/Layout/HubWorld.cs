namespace Lumo.Game;

/// <summary>One layout of the hub: a sky, a far land that slides slowly, and a strip of ground that scrolls with the bubbles.</summary>
public sealed class HubWorld
{
    const float FirstBubbleX = 345, EndMargin = 160, FarShare = 0.35f;

    // Below this the ground hides the far land, so none is drawn there.
    const float Horizon = 190;

    readonly string art;
    readonly Func<int, (float X, float Height)> placeOf;
    readonly float bubbleScale;
    readonly IReadOnlyList<HubProp> props;
    readonly SceneObject content, farLand = new SceneObject("Far Land").At(Anchor.BottomLeft, y: Horizon);

    /// <param name="placeOf">For a bubble's index, its distance from the first one and its height as a share of the screen's.</param>
    HubWorld(string name, Func<int, (float, float)> placeOf, float bubbleScale, IReadOnlyList<HubProp> props)
    {
        (art, this.placeOf, this.bubbleScale, this.props) = ($"art/hub/{name.ToLowerInvariant()}", placeOf, bubbleScale, props);
        content = new SceneObject("Content").Pivoted(Anchor.Left)
            .Sized(FirstBubbleX + this.placeOf(HubBubble.All.Count - 1).X + EndMargin, 0);
        (content.AnchorMin, content.AnchorMax) = (Anchor.BottomLeft, Anchor.TopLeft);
        Scroll = new ScrollView { Content = content, Horizontal = true, WheelStep = 160 }.On($"{name} Menu").Stretched()
            .With(new Image(), content);
        Scroll.Scrolled += _ => farLand.AnchoredPosition = new Vector2(content.AnchoredPosition.X * FarShare, Horizon);

        Scenery = Backdrop.Sky().Named(name).With(farLand);
        Scenery.Find("Sun")!.At(Anchor.Top, -70, -72).Sized(124);
    }

    public SceneObject Scenery { get; }
    public ScrollView Scroll { get; }

    /// <summary>The older layout: two staggered rows.</summary>
    public static HubWorld Meadow() => new("Meadow", i => (i / 2 * 232 + i % 2 * 62, i % 2 == 0 ? 0.69f : 0.39f), 1, HubProp.Meadow);

    /// <summary>The newer layout: one wave of large bubbles.</summary>
    public static HubWorld Seaside() => new("Seaside", i => (50 + i * 275, i % 2 == 0 ? 0.61f : 0.5f), 1.35f, HubProp.Seaside);

    /// <summary>Only the layout that will be shown is filled. Gives the bubbles from the left.</summary>
    public BubbleManager[] Fill()
    {
        Lay(farLand, $"{art}-far", 210, Screen.Width + content.SizeDelta.X * FarShare);
        Lay(content, $"{art}-near", 260, content.SizeDelta.X);

        // The props are repeated until the strip is full.
        var stretch = props[^1].X + 220;
        for (var start = 0f; start < content.SizeDelta.X; start += stretch)
        {
            content.With(props.Where(prop => start + prop.Reach < content.SizeDelta.X).Select(prop => prop.Build(start)));
        }
        content.Add(Greeter());
        return [.. HubBubble.All.Select(AddBubble)];
    }

    static SceneObject Greeter()
    {
        var lumo = Mascot.Create(245);
        return lumo.At(new Vector2(0, 0.53f), 128).With(new Image(), new Button { Clicked = Greet }).Object;

        void Greet()
        {
            lumo.Cheer();
            Talker.Instance.PlayOnMainSceneOpened();
        }
    }

    // From one tile before the start to one past the end, for the elastic edges; each overlaps the next so that no seam shows.
    static void Lay(SceneObject strip, string tile, float height, float length)
    {
        for (var x = -Screen.Width; x < length + Screen.Width; x += Screen.Width)
        {
            strip.Add(Sprite.Named(tile).Shown("Land", Screen.Width + 2, height).Pivoted(Anchor.BottomLeft).At(Anchor.BottomLeft, x));
        }
    }

    BubbleManager AddBubble(HubBubble bubble, int index)
    {
        var (x, height) = placeOf(index);
        var place = new SceneObject(bubble.Id).At(new Vector2(0, height), FirstBubbleX + x).Scaled(bubbleScale);
        return bubble.AddTo(content.Add(place), index * 0.37f % 1);
    }
}
