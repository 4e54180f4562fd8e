/*
 * Turns the text of SVG attributes into numbers, colours, matrices, boxes and paths. Most of it
 * rests on Numbers, which picks the numbers out of a string and steps over what lies between them;
 * the callers then match on how many came out. An absent or numberless attribute yields a
 * fallback, while a missing view box or a malformed transform throws a FormatException. No state
 * is kept between calls.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Lumo.Engine;

/// <summary>The numbers, lists and transforms of SVG attributes.</summary>
static class SvgValues
{
    public static SKRect ViewBox(string svg)
    {
        const string Marker = "viewBox=";
        // The extra 1 steps over the opening quote. Without a marker IndexOf gives -1, so start is
        // exactly Marker.Length and the next check fails; a marker at index 0 gives one more and
        // passes.
        var start = svg.IndexOf(Marker, StringComparison.Ordinal) + Marker.Length + 1;
        // Looks for the same quote character that opened the value, so single and double quotes
        // both work.
        var end = start > Marker.Length && start < svg.Length ? svg.IndexOf(svg[start - 1], start) : -1;
        return end > 0 && Numbers(svg.AsSpan(start..end)) is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw new FormatException("The drawing has no view box.");
    }

    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static string? Href(this XElement element) => element.Text("href");

    /// <summary>
    /// Channels run from 0 to 255 but alpha from 0 to 1, so only the channels are divided:
    /// "rgb(255, 0, 51)" gives 1, 0, 0.2. Any other count of numbers goes to the general parser.
    /// </summary>
    public static Color Color(string text) => (text.StartsWith("rgb") ? Numbers(text) : null) switch
    {
        [var r, var g, var b] => new Color(r / 255, g / 255, b / 255),
        [var r, var g, var b, var alpha] => new Color(r / 255, g / 255, b / 255, alpha),
        _ => Engine.Color.Parse(text),
    };

    public static float Number(this XElement element, string name, float fallback = 0) => Number(element.Text(name), fallback);

    /// <summary>
    /// Takes the first number and ignores what follows, save for a closing percent sign: "12px"
    /// gives 12 and "50%" gives 0.5.
    /// </summary>
    public static float Number(string? text, float fallback) =>
        text is not null && Numbers(text) is [var value, ..] ? text.EndsWith('%') ? value / 100 : value : fallback;

    /// <summary>Numbers may run together wherever a sign or a second point parts them: "1.5.5-2".</summary>
    public static List<float> Numbers(ReadOnlySpan<char> text)
    {
        List<float> numbers = [];
        for (var i = 0; i < text.Length;)
        {
            var start = i;
            // A sign belongs to a number only at its start or right after an exponent's e;
            // anywhere else it ends the number, which is how "5-2" becomes 5 and -2.
            if (text[i] is '-' or '+') i++;
            for (var hasPoint = false; i < text.Length; i++)
            {
                if (text[i] == '.' && !hasPoint) hasPoint = true;
                else if (text[i] is 'e' or 'E' && i + 1 < text.Length && text[i + 1] is '-' or '+') i++;
                else if (!char.IsAsciiDigit(text[i])) break;
            }

            if (float.TryParse(text[start..i], CultureInfo.InvariantCulture, out var number)) numbers.Add(number);
            // Nothing was consumed, so this character is a separator or letter; without the step
            // the loop would stay on it forever.
            if (i == start) i++;
        }

        return numbers;
    }

    public static SKMatrix Transform(string? text)
    {
        var matrix = SKMatrix.Identity;
        // Splitting at the closing bracket leaves "name(arguments" in each step. Blanks after the
        // last bracket hold no opening one and are skipped below.
        foreach (var step in (text ?? "").Split(')', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step.Split('(') is not [var name, var arguments]) continue;
            // PreConcat makes the rightmost step act on a point first, as SVG asks: under
            // "translate(10,5) scale(2)" the point (1,1) becomes (2,2), then (12,7).
            matrix = matrix.PreConcat((name.Trim(' ', ',', '\n'), Numbers(arguments)) switch
            {
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var s]) => SKMatrix.CreateScale(s, s),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                ("skewX", [var angle]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(angle)), 0),
                ("skewY", [var angle]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(angle))),
                _ => throw new FormatException($"Bad transform '{step})'."),
            });
        }

        return matrix;
    }

    /// <summary>The outline of a basic shape; null for any other element.</summary>
    public static SKPath? Geometry(XElement e)
    {
        if (e.Name.LocalName == "path") return SKPath.ParseSvgPathData(e.Text("d") ?? "");

        using var builder = new SKPathBuilder();
        switch (e.Name.LocalName)
        {
            case "rect":
                // Either radius stands in for the other when only one is given, and both are 0
                // when neither is.
                var corner = e.Number("rx", e.Number("ry"));
                builder.AddRoundRect(e.Box(), corner, e.Number("ry", corner));
                break;
            case "circle" or "ellipse":
                // A circle has only r, which serves as the fallback for both radii; an ellipse
                // gives its own.
                var (rx, ry) = (e.Number("rx", e.Number("r")), e.Number("ry", e.Number("r")));
                builder.AddOval(SKRect.Create(e.Number("cx") - rx, e.Number("cy") - ry, 2 * rx, 2 * ry));
                break;
            case "line":
                builder.MoveTo(e.Number("x1"), e.Number("y1"));
                builder.LineTo(e.Number("x2"), e.Number("y2"));
                break;
            case "polygon" or "polyline":
                // An odd count leaves a last chunk of one number, where pair[^1] is pair[0] again,
                // so the index stays in range.
                SKPoint[] points = [.. Numbers(e.Text("points")).Chunk(2).Select(pair => new SKPoint(pair[0], pair[^1]))];
                builder.AddPoly(points, e.Name.LocalName == "polygon");
                break;
            default:
                return null;
        }

        return builder.Detach();
    }

    public static SKRect Box(this XElement e) => SKRect.Create(e.Number("x"), e.Number("y"), e.Number("width"), e.Number("height"));
}
