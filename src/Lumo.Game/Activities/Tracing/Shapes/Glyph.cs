/*
 * Reads the stroke table into points on the board. All parses the file once, and the constructor
 * splits a line into parts and strokes, measures them and only then uses Place to scale and centre
 * them. Table y grows downwards and board y upwards, so Place flips it.
 */
using System.Text.RegularExpressions;

namespace Lumo.Tracing;

/// <summary>One line of the stroke table (content/lists/strokes.txt explains the notation), sized for the board.</summary>
public sealed partial class Glyph
{
    const float Width = 440, Height = 420;

    /// <summary>Keeps the short letters visibly shorter than the tall ones.</summary>
    const float LargestScale = 6.2f;
    const float DegreesPerPoint = 4;

    readonly Vector2 middle;

    /// <summary>
    /// The line needs a '|' after the name and at least one point, or this throws. A '+' separates
    /// digits, and further '|' signs separate strokes.
    /// </summary>
    public Glyph(string line)
    {
        string[] fields = line.Split('|', 2, StringSplitOptions.TrimEntries);
        Name = fields[0];
        var parts = fields[1].Split('+').Select(part => part.Split('|').Select(ParseStroke).ToArray()).ToArray();

        var points = parts.SelectMany(part => part).SelectMany(stroke => stroke.Points).ToArray();
        Vector2 low = points.Aggregate(Vector2.Min), high = points.Aggregate(Vector2.Max);
        middle = (low + high) / 2;
        // A box 50 wide and 100 high gives min(6.2, 8.8, 4.2) = 4.2. A plain vertical line has
        // width 0, whose infinite quotient loses to the height.
        Scale = MathF.Min(LargestScale, MathF.Min(Width / (high.X - low.X), Height / (high.Y - low.Y)));

        Parts = [.. parts.Select(part => part
            .Select(stroke => new Stroke([.. stroke.Points.Select(Place)], stroke.Pivot is { } pivot ? Place(pivot) : null))
            .ToArray())];
    }

    public string Name { get; }

    /// <summary>Points on the board for each unit of the table.</summary>
    public float Scale { get; }

    /// <summary>The strokes of each digit of a number; a letter has one part.</summary>
    public Stroke[][] Parts { get; }

    /// <summary>
    /// With a box from y 45 to 100 at scale 6.2 this is 72.5 * 6.2 = 449.5, which WritingLines
    /// fades out as beyond its reach.
    /// </summary>
    public float TopLine => Place(new(0, 0)).Y;
    public float MiddleLine => Place(new(0, char.IsLower(Name[0]) ? 45 : 50)).Y;
    public float BaseLine => Place(new(0, 100)).Y;

    public static List<Glyph> All => field ??=
    [
        .. (Resources.LoadText("lists/strokes") ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => new Glyph(line)),
    ];

    Vector2 Place(Vector2 point) => (point - middle) * new Vector2(Scale, -Scale);

    static (List<Vector2> Points, Vector2? Pivot) ParseStroke(string text)
    {
        List<Vector2> points = [];
        Vector2? pivot = null;
        foreach (Match piece in ArcOrPoint().Matches(text))
        {
            float[] numbers = [.. piece.Value.Trim('(', ')').Split(' ', ',').Select(float.Parse)];
            // Six numbers are an arc: its centre, the two radii and the angles in degrees.
            // Anything else is a point.
            if (numbers is not [var x, var y, var width, var height, var from, var to])
            {
                points.Add(new(numbers[0], numbers[1]));
                continue;
            }

            pivot ??= new(x, y);
            // From 0 to 90 degrees makes 23 steps and so 24 points, both ends included.
            int steps = (int)MathF.Ceiling(MathF.Abs(to - from) / DegreesPerPoint);
            for (int step = 0; step <= steps; step++)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)step / steps)));
                points.Add(new(x + width * cos, y - height * sin));
            }
        }
        return (points, pivot);
    }

    /// <summary>
    /// Brackets are tried first, so an arc with spaces inside stays in one piece.
    /// </summary>
    [GeneratedRegex(@"\(.*?\)|\S+")]
    private static partial Regex ArcOrPoint();
}
