/*
 * Walks the SVG tree once and fills the drawing with two parallel results: steps that paint, in
 * Strokes, and shapes and pictures that other code can examine. Read first indexes the ids, then
 * Visit goes down the tree with a Scope that carries matrix, clips and inherited attributes.
 * Geometry ends in AddShape, and containers go through AddGroup, which calls Visit again. The
 * order of the steps is the order of painting, so whatever adds to the lists must do so as the
 * walk reaches it.
 */
using System.Xml.Linq;

namespace Lumo.Engine;

/// <summary>Flattens an SVG tree into a <see cref="Drawing"/>.</summary>
sealed class SvgReader(XElement root, Drawing drawing)
{
    /// <summary>An element as it is reached: a used element inherits from its use, not from where it is written.</summary>
    sealed record Scope(XElement Element, Scope? Outer, SKMatrix Matrix, SKPath[] Clips)
    {
        /// <summary>
        /// Looks outward until some element states the value. Values that must not be inherited,
        /// such as opacity, transform and clip-path, are read from the element itself instead.
        /// </summary>
        public string? this[string name] => Element.Text(name) ?? Outer?[name];

        public int Depth { get; } = (Outer?.Depth ?? 0) + 1;
    }

    // Ends a drawing that uses itself.
    const int DeepestNesting = 40;

    readonly Dictionary<string, XElement> byId = [];

    public void Read(SKRect viewBox)
    {
        // All ids are gathered before the walk, so an element may refer to one written later. Of
        // two with the same id, the later counts.
        foreach (var element in root.Descendants())
        {
            if (element.Text("id") is { } id) byId[id] = element;
        }

        var top = new Scope(root, null, SKMatrix.CreateTranslation(-viewBox.Left, -viewBox.Top), []);
        foreach (var child in root.Elements()) Visit(child, top);
    }

    static SKMatrix LocalMatrix(XElement element)
    {
        var matrix = SvgValues.Transform(element.Text("transform"));
        // The x and y of a use shift its content first; its transform then acts on the shifted
        // result.
        return element.Name.LocalName == "use" ? matrix.PreConcat(SKMatrix.CreateTranslation(element.Number("x"), element.Number("y"))) : matrix;
    }

    /// <summary>
    /// Takes both "#a" and "url(#a)": what follows the # is "a" or "a)", and the trim leaves "a".
    /// An unknown id gives null.
    /// </summary>
    XElement? Referred(string? reference) =>
        reference is not null && reference.Contains('#') ? byId.GetValueOrDefault(reference.Split('#')[1].TrimEnd(')', '"', '\'')) : null;

    void Visit(XElement element, Scope outer)
    {
        // Each pass through a use adds to the depth, so a cycle ends here. Plain nesting counts
        // too.
        if (outer.Depth > DeepestNesting) throw new FormatException("The drawing refers to itself.");
        var scope = new Scope(element, outer, outer.Matrix.PreConcat(LocalMatrix(element)), outer.Clips);
        // The clip is brought into the drawing's space now, with this element's matrix, and added
        // to those from further out, which all go on applying.
        if (Referred(element.Text("clip-path")) is { } clip) scope = scope with { Clips = [.. scope.Clips, Clip(clip, scope.Matrix)] };

        var opacity = element.Number("opacity", 1);
        if (SvgValues.Geometry(element) is { } path)
        {
            if (scope["fill-rule"] == "evenodd") path.FillType = SKPathFillType.EvenOdd;
            // Fill goes before stroke, so that the stroke is painted over it.
            AddShape(path, scope, "fill", opacity);
            AddShape(path, scope, "stroke", opacity);
        }
        else if (element.Name.LocalName is "g" or "use" or "image" || (element.Name.LocalName == "symbol" && outer.Element.Name.LocalName == "use"))
        {
            AddGroup(scope, opacity);
        }
    }

    void AddGroup(Scope scope, float opacity)
    {
        var (element, firstShape) = (scope.Element, drawing.ShapeList.Count);
        var veil = opacity < 1 ? new SKPaint { Color = Color.White.WithAlpha(opacity) } : null;
        // Where the group's steps begin. The layer's opening step is inserted here only after the
        // children are visited, because its bounds depend on their shapes.
        var layerStep = drawing.Strokes.Count;

        if (element.Name.LocalName == "image") AddPicture(scope);
        else if (element.Name.LocalName == "use" && Referred(element.Href()) is { } used) Visit(used, scope);
        else foreach (var child in element.Elements()) Visit(child, scope);
        if (veil is null) return;

        // A layer as large as the whole picture for each faint cloud would be most of a backdrop's cost.
        var bounds = SKRect.Empty;
        for (var i = firstShape; i < drawing.ShapeList.Count; i++)
        {
            var shape = drawing.ShapeList[i];
            // The path's bounds leave out the stroke, so they grow on each side by its width plus
            // one, in the shape's own units: by 5 for a width of 4.
            var area = shape.Matrix.MapRect(SKRect.Inflate(shape.Path.Bounds, shape.Paint.StrokeWidth + 1, shape.Paint.StrokeWidth + 1));
            bounds = bounds.IsEmpty ? area : SKRect.Union(bounds, area);
            // Only the recorded colour fades; the paint stays as it is, since the layer fades what
            // is painted. Nested groups multiply: 0.5 within 0.5 leaves 0.25.
            drawing.ShapeList[i] = shape with { Color = shape.Color.WithAlpha(shape.Color.A * opacity) };
        }

        // A shape adds one step and one list entry, but a picture adds a step alone and a nested
        // faint group two more steps. Only equal counts show that the bounds cover everything.
        // This must be worked out before the insertion below changes the count.
        var holdsOnlyShapes = drawing.Strokes.Count - layerStep == drawing.ShapeList.Count - firstShape;
        drawing.Strokes.Insert(layerStep, holdsOnlyShapes ? canvas => canvas.SaveLayer(bounds, veil) : canvas => canvas.SaveLayer(veil));
        drawing.Strokes.Add(canvas => canvas.Restore());
    }

    void AddPicture(Scope scope)
    {
        var path = scope.Element.Href() ?? "";
        var picture = Resources.Load<Sprite>(path) ?? throw new FormatException($"Missing asset: {path}");
        var box = scope.Element.Box();
        AddStroke(scope, canvas => picture.DrawFitted(canvas, box));

        // Repeats the placing that DrawFitted does, as a matrix for the picture's shapes: a 100 by
        // 50 picture in a 200 by 200 box gets scale 2 and starts 50 below the top.
        var size = picture.FittedIn(new Vector2(box.Width, box.Height));
        var scale = size.X / picture.Size.X;
        var fitted = SKMatrix.CreateScaleTranslation(scale, scale, box.MidX - size.X / 2, box.MidY - size.Y / 2);
        drawing.Pictures.Add((drawing.ShapeList.Count, picture, scope.Matrix.PreConcat(fitted)));
    }

    void AddShape(SKPath path, Scope scope, string role, float opacity)
    {
        var source = scope[role] ?? (role == "fill" ? "#000" : "none");
        if (source == "currentColor") source = scope["color"] ?? "#000";
        if (source is "none" or "transparent") return;

        var paint = new SKPaint { IsAntialias = true };
        var gradient = source.StartsWith("url") ? new SvgGradient(Lineage(Referred(source))) : null;
        var color = gradient?.Mean ?? SvgValues.Color(source);
        opacity *= SvgValues.Number(scope[role + "-opacity"], 1);
        paint.Shader = gradient?.Shader(path.TightBounds);
        // A shader brings the stops' own alpha, so the paint adds just the opacity; a flat colour
        // needs both multiplied.
        paint.Color = color.WithAlpha(paint.Shader is null ? color.A * opacity : opacity);
        if (role == "stroke") SetPen(paint, scope);

        drawing.ShapeList.Add(new DrawingShape(path, scope.Matrix, scope.Clips, paint, color.WithAlpha(color.A * opacity)));
        AddStroke(scope, canvas => canvas.DrawPath(path, paint));
    }

    void AddStroke(Scope scope, Action<SKCanvas> draw)
    {
        var (matrix, clips) = (scope.Matrix, scope.Clips);
        drawing.Strokes.Add(canvas =>
        {
            // Clips are already in the drawing's space, so they must be set before the matrix is
            // applied.
            canvas.Save();
            foreach (var clip in clips) canvas.ClipPath(clip, antialias: true);
            canvas.Concat(in matrix);
            draw(canvas);
            canvas.Restore();
        });
    }

    static void SetPen(SKPaint paint, Scope scope)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = SvgValues.Number(scope["stroke-width"], 1);
        paint.StrokeMiter = SvgValues.Number(scope["stroke-miterlimit"], 4);
        paint.StrokeCap = scope["stroke-linecap"] switch { "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => SKStrokeCap.Butt };
        paint.StrokeJoin = scope["stroke-linejoin"] switch { "round" => SKStrokeJoin.Round, "bevel" => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Miter };
        if (SvgValues.Numbers(scope["stroke-dasharray"]) is [_, ..] dashes)
        {
            // The dash effect needs an even number of lengths. Doubling the list gives that and
            // keeps the pattern: 5 becomes 5, 5.
            paint.PathEffect = SKPathEffect.CreateDash([.. dashes, .. dashes], SvgValues.Number(scope["stroke-dashoffset"], 0));
        }
    }

    List<XElement> Lineage(XElement? gradient)
    {
        List<XElement> lineage = [];
        // Stops at an element already listed, so gradients that refer to each other in a ring do
        // not loop forever.
        for (; gradient is not null && !lineage.Contains(gradient); gradient = Referred(gradient.Href())) lineage.Add(gradient);
        return lineage;
    }

    SKPath Clip(XElement clip, SKMatrix matrix)
    {
        SKPath? union = null;
        foreach (var child in clip.Elements())
        {
            var shape = child.Name.LocalName == "use" ? Referred(child.Href()) : child;
            if (shape is null || SvgValues.Geometry(shape) is not { } path) continue;
            if (shape.Text("clip-rule") == "evenodd") path.FillType = SKPathFillType.EvenOdd;
            var placed = matrix.PreConcat(LocalMatrix(clip)).PreConcat(LocalMatrix(child));
            // A shape reached through a use adds its own transform inside that of the use; for a
            // direct child, placed already holds it.
            path.Transform(shape == child ? placed : placed.PreConcat(LocalMatrix(shape)));
            union = union?.Op(path, SKPathOp.Union) ?? path;
        }

        // A clip without usable shapes gives an empty path, which hides all that it clips.
        return union ?? new SKPath();
    }
}
