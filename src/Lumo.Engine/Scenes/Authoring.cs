namespace Lumo.Engine;

/// <summary>Fractions of a rectangle, for anchors, pivots and alignments.</summary>
public static class Anchor
{
    public static readonly Vector2
        TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1),
        Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f),
        BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>The chainable calls that layouts are written in. Each works on an object or a component and returns it.</summary>
public static class Authoring
{
    /// <summary>Puts a new component on a new object of its own.</summary>
    public static T On<T>(this T component, string objectName) where T : Component => new SceneObject(objectName).Add(component);

    extension<T>(T item) where T : ISceneItem
    {
        /// <summary>Adds components and children, as <see cref="SceneObject.Add"/> does.</summary>
        public T With(params IEnumerable<ISceneItem> parts)
        {
            foreach (var part in parts) item.Object.Add(part);
            return item;
        }

        public T At(float x, float y)
        {
            item.Object.AnchoredPosition = new Vector2(x, y);
            return item;
        }

        /// <summary>Hangs the pivot at an offset from a point of the parent's rectangle.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            item.Object.AnchorMin = item.Object.AnchorMax = anchor;
            return item.At(x, y);
        }

        public T Sized(float width, float height)
        {
            item.Object.SizeDelta = new Vector2(width, height);
            return item;
        }

        public T Sized(float side) => item.Sized(side, side);

        public T Stretched(float margin = 0) => item.Stretched(margin, margin, margin, margin);

        /// <summary>Fills the parent but for the margins.</summary>
        public T Stretched(float left, float top, float right, float bottom) => item.Change(o =>
        {
            (o.AnchorMin, o.AnchorMax) = (Vector2.Zero, Vector2.One);
            o.SizeDelta = -new Vector2(left + right, top + bottom);
            o.AnchoredPosition = new Vector2(left, bottom) + o.SizeDelta * o.Pivot;
        });

        public T Pivoted(Vector2 pivot) => item.Change(o => o.Pivot = pivot);

        public T Scaled(float scale) => item.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            item.Object.Scale = new Vector2(x, y);
            return item;
        }

        public T Rotated(float degrees)
        {
            item.Object.LocalRotation = degrees;
            return item;
        }

        public T Sorted(int order) => item.Change(o => o.SortingOrder = order);

        public T Tagged(string tag) => item.Change(o => o.Tag = tag);

        public T Named(string name) => item.Change(o => o.Name = name);

        public T Hidden() => item.Change(o => o.SetActive(false));

        // Its closure allocates, so the calls that poses make in every frame do without it.
        T Change(Action<SceneObject> change)
        {
            change(item.Object);
            return item;
        }
    }
}
