using Path = Lumo.Tracing.Pondlark.Path;

namespace Lumo.Tracing;

/// <summary>Turns a glyph into the objects that are traced: track, fills, colliders, order markers and hint hand.</summary>
public static class ShapeTemplate
{
    /// <summary>About twice the track's half width, for a wobbly finger.</summary>
    const float BodyRadius = 70;

    /// <summary>Wide enough to catch a finger that has just finished the stroke before, so that it need not lift.</summary>
    const float StartRadius = 80;
    const float ArrowSpacing = 46;

    public static SceneObject Build(Glyph glyph)
    {
        var clip = Sounds.Voice($"{(char.IsDigit(glyph.Name[0]) ? "numbers" : "letters")}/{glyph.Name.ToLowerInvariant()}");
        var root = new SceneObject($"{glyph.Name}-Shape");
        if (glyph.Parts is [var strokes])
        {
            AddShape(root, strokes).clip = clip;
            return root;
        }

        // The digits have no clips of their own, which would talk over the number's name.
        var digits = glyph.Parts.Select((part, i) => AddShape(root.Add(new SceneObject($"{glyph.Name[i]}-Digit")), part));
        return root.With(new CompoundShape { shapes = [.. digits], clip = clip });
    }

    static Shape AddShape(SceneObject root, Stroke[] strokes)
    {
        root.Add(TracingArt.Track(strokes));

        List<Path> paths = [];
        int number = 0;
        foreach (var (i, stroke) in strokes.Index())
        {
            bool continues = i > 0 && stroke.Continues(strokes[i - 1]);
            paths.Add(root.Add(StrokeObject(stroke, continues ? null : ++number).Named($"Path{i + 1}")));
        }

        var shape = root.Add(new Shape { paths = paths });
        root.Add(ShapeAnimator.Create(shape, strokes));
        return shape;
    }

    static Path StrokeObject(Stroke stroke, int? number)
    {
        var path = new Path { fillMethod = stroke.Method, completeOffset = stroke.CompleteOffset, radialAngleOffset = stroke.AngleOffset }
            .On("Path").At(stroke.Centre.X, stroke.Centre.Y);
        if (stroke.Method == Path.FillMethod.Linear)
            path.Sized(TracingArt.StrokeWidth, stroke.Length).Rotated(stroke.HeadingAt(0) + path.offset);

        var line = new Line { Width = TracingArt.StrokeWidth }.On("Fill").Tagged("Fill");
        var body = new SceneObject("Body").Tagged("Collider");
        for (float along = 0; along < stroke.Length + BodyRadius / 2; along += BodyRadius / 2)
            body.Add(new CircleCollider(BodyRadius) { Offset = stroke.PointAt(along) });

        // These are all laid out in the shape's space, which they keep below the moved and turned stroke.
        SceneObject[] children =
        [
            line.With(new StrokeFill(stroke, line)).Object,
            body,
            new SceneObject("Start").Tagged("Start").With(new CircleCollider(StartRadius) { Offset = stroke.Start, Enabled = false }),
            new SceneObject("Numbers").With(Markers(stroke, number)),
        ];
        foreach (var child in children) child.SetParent(path.Object, keepWorldPlacement: true);
        return path;
    }

    static IEnumerable<ISceneItem> Markers(Stroke stroke, int? number)
    {
        int gaps = (int)MathF.Round(stroke.Length / ArrowSpacing);
        for (int i = 1; i < gaps; i++)
        {
            float along = stroke.Length * i / gaps;
            yield return Marker(TracingArt.Arrow, 34, stroke.PointAt(along), delay: i * 0.08f).Rotated(stroke.HeadingAt(along));
        }

        yield return number is { } order
            ? Marker(TracingArt.Number(order), 84, stroke.Start, delay: 0)
            : Marker(TracingArt.GoOn, 68, stroke.Start, delay: 0).Rotated(stroke.HeadingAt(0));
    }

    /// <param name="delay">A share of the pulse; rising delays make it run along the stroke.</param>
    static Image Marker(Sprite sprite, float size, Vector2 at, float delay)
    {
        var marker = new Image(sprite).On("Number").Tagged("Number").At(at.X, at.Y).Sized(size);
        var dimmed = new AnimatorState("Dimmed", 0) { Entered = () => marker.Scaled(0.75f).Sorted(1) };
        var selected = new AnimatorState("Selected", 1.1f, t => marker.Object.Scale = new(1 + 0.12f * Keyframes.Wave(t - delay)))
        {
            Loops = true,
            Entered = () => marker.Sorted(2),
        };
        return marker.With(new Animator(dimmed, selected).OnBool("Select", "Selected", "Dimmed"));
    }
}
