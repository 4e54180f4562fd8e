/*
 * Moves the children of one layer and brings back those that have left the screen rectangle.
 * ParallaxUI calls Init once for the edges and the list of children, then Update on each frame
 * while it scrolls, which shifts the children and ends in Reposition. The sign of SpeedRatio
 * decides which edge is the exit and which the entry; isHorizontal decides which axis is measured.
 */
namespace Lumo.Game;

/// <summary>One layer of a <see cref="ParallaxUI"/>: an object that leaves on one side comes back on the other.</summary>
public sealed class ParallaxElement
{
    public enum RepositionModes { InfiniteScroll, RandomScroll }

    /// <summary>Its children are what moves.</summary>
    public required SceneObject Layer;

    public RepositionModes RepositionMode;

    /// <summary>World units a second; positive is to the right, or up.</summary>
    public float SpeedRatio = 1;

    public float MinEdge, MaxEdge;
    public bool isHorizontal = true;

    Rect ScreenRect;
    SceneObject[] ObjectsInLayer = [];

    Vector2 Axis => isHorizontal ? Vector2.UnitX : Vector2.UnitY;

    public void Init(ParallaxUI p)
    {
        ScreenRect = p.ScreenBounds;
        (MinEdge, MaxEdge) = (Along(ScreenRect.Min), Along(ScreenRect.Max));
        // Taken once, so a child added later neither moves nor comes back.
        ObjectsInLayer = [.. Layer.Children];
    }

    public void Update(float t)
    {
        foreach (var item in ObjectsInLayer)
        {
            item.Position += Angles.Direction(item.Rotation + (isHorizontal ? 0 : 90)) * SpeedRatio * t;
        }
        Reposition();
    }

    public void Reposition()
    {
        for (var i = ObjectsInLayer.Length - 1; i >= 0; i--)
        {
            var item = ObjectsInLayer[i];
            var bounds = item.RectIn(Layer);
            // An item counts as gone only when its trailing side reaches the exit edge; at speed 0
            // none ever does.
            var hasLeft = SpeedRatio > 0 ? MaxEdge <= Along(bounds.Min) : SpeedRatio < 0 && MinEdge >= Along(bounds.Max);
            if (!hasLeft) continue;
            item.AnchoredPosition = RepositionMode switch
            {
                RepositionModes.InfiniteScroll => NewPosition(item.AnchoredPosition, bounds.Size / 2),
                RepositionModes.RandomScroll => NewRandomPosition(bounds.Size / 2),
                _ => item.AnchoredPosition,
            };
        }
    }

    float Along(Vector2 point) => Vector2.Dot(point, Axis);

    Vector2 NewPosition(Vector2 position, Vector2 half)
    {
        // With edges at -400 and 400 and an item 100 wide moving right, the entry is -400 - 50 =
        // -450.
        var entry = SpeedRatio > 0 ? MinEdge - Along(half) : MaxEdge + Along(half);
        return isHorizontal ? position with { X = entry } : position with { Y = entry };
    }

    // Somewhere in a band about one screen deep, beyond the edge at which the layer enters.
    Vector2 NewRandomPosition(Vector2 half)
    {
        var (width, height) = (ScreenRect.Width, ScreenRect.Height);
        if (isHorizontal)
        {
            var bandStart = SpeedRatio > 0 ? MinEdge - width : MaxEdge;
            return new Vector2(Within(bandStart, width, half.X), Within(ScreenRect.Bottom, height, half.Y));
        }
        // Moving up from a bottom edge of -300 on a screen 600 high, a half height of 50 gives a y
        // between -950 and -350.
        var y = SpeedRatio > 0 ? MinEdge - half.Y - Rng.Range(0, height) : Within(MaxEdge, height - half.Y, half.Y);
        return new Vector2(Within(ScreenRect.Left, width, half.X), y);
    }

    static float Within(float start, float length, float margin) => Rng.Range(start + margin, start + length - margin);
}
