/*
 * Turns a gradient element into a shader and a mean colour. The lineage starts at the element that
 * is referred to and goes on to those it inherits from; an attribute comes from the nearest one
 * that states it. The stops come together from the first element that has children, and an empty
 * lineage has none.
 */
using System.Xml.Linq;

namespace Lumo.Engine;

/// <summary>A gradient element, followed by those that it inherits from.</summary>
sealed class SvgGradient(List<XElement> lineage)
{
    readonly List<XElement> stops = [.. lineage.Find(element => element.HasElements)?.Elements() ?? []];

    public Color Mean => stops.Count == 0 ? Color.Clear : Color.Lerp(StopColor(stops[0]), StopColor(stops[^1]), 0.5f);

    public SKShader? Shader(SKRect bounds)
    {
        // Also guards lineage[0] below, as an empty lineage has no stops.
        if (stops.Count == 0) return null;
        SKColor[] colors = [.. stops.Select(stop => (SKColor)StopColor(stop))];
        float[] offsets = [.. stops.Select(stop => stop.Number("offset"))];
        var matrix = SvgValues.Transform(Text("gradientTransform"));
        if (Text("gradientUnits") != "userSpaceOnUse")
        {
            // Coordinates are then shares of the shape's bounds, and gradientTransform acts before
            // the stretch: with Left 10 and Width 200, x 0.5 lands at 110.
            matrix = SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top).PreConcat(matrix);
        }

        const SKShaderTileMode Clamp = SKShaderTileMode.Clamp;
        if (lineage[0].Name.LocalName == "linearGradient")
        {
            SKPoint from = new(Number("x1", 0), Number("y1", 0)), to = new(Number("x2", 1), Number("y2", 0));
            return SKShader.CreateLinearGradient(from, to, colors, offsets, Clamp, matrix);
        }

        var centre = new SKPoint(Number("cx", 0.5f), Number("cy", 0.5f));
        var focus = new SKPoint(Number("fx", centre.X), Number("fy", centre.Y));
        return SKShader.CreateTwoPointConicalGradient(focus, 0, centre, Number("r", 0.5f), colors, offsets, Clamp, matrix);
    }

    static Color StopColor(XElement stop) => SvgValues.Color(stop.Text("stop-color") ?? "#000").WithAlpha(stop.Number("stop-opacity", 1));

    string? Text(string name) => lineage.Select(element => element.Text(name)).FirstOrDefault(value => value is not null);

    float Number(string name, float fallback) => SvgValues.Number(Text(name), fallback);
}
