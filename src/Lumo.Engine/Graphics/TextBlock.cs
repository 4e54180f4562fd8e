/*
 * Holds a text without its tags, along with a colour and a width for each character. The
 * constructor strips the tags and measures once; Break then only adds up widths, so it can be
 * called again cheaply for each font size tried. Break has to come before Paint, which draws the
 * lines and uses the FontSize and Size that the last Break left.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Lumo.Engine;

/// <summary>A text with its tags taken out, broken into lines at one font size.</summary>
sealed partial class TextBlock
{
    // In font sizes. The baseline is set so that capitals and digits sit in the middle of their line.
    const float LineHeight = 1.2f, Baseline = 0.95f;

    readonly string plain;
    /// <summary>
    /// One entry for each character of plain, null where the text's own colour applies. StripTags
    /// fills it while the constructor sets plain.
    /// </summary>
    readonly List<Color?> colors = [];
    readonly float[] widths;
    readonly FontWeight weight;
    readonly float spacing;
    readonly List<(int Start, int End)> lines = [];

    public TextBlock(string tagged, FontWeight weight, float spacing)
    {
        (this.weight, this.spacing, plain) = (weight, spacing, StripTags(tagged.Replace("\r", "")));
        widths = new float[plain.Length];
        using var font = Fonts.Create(100, weight);
        // Widths are kept as shares of the font size, hence the division by the measuring size of
        // 100. Half a surrogate pair cannot be measured alone, so each half counts as 0.3.
        for (var i = 0; i < plain.Length; i++) widths[i] = char.IsSurrogate(plain[i]) ? 0.3f : font.MeasureText(plain.AsSpan(i, 1)) / 100;
    }

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>Breaks at blanks. A word longer than the width is kept whole unless <paramref name="splitWords"/>.</summary>
    public void Break(float fontSize, float width, bool splitWords)
    {
        FontSize = fontSize;
        lines.Clear();
        var (start, blank, used) = (0, -1, 0f);
        for (var i = 0; i < plain.Length; i++)
        {
            used += widths[i] * fontSize;
            if (plain[i] == ' ') blank = i;
            // A blank does not itself cause a break, so blanks may hang past the edge. The 0.01
            // absorbs rounding in the sum.
            var isOver = used > width + 0.01f && plain[i] != ' ';
            // The tuple is evaluated from left to right: the old start is read, then start moves
            // past the break, and the 1 taken off leaves the break itself out. For "ab\ncd" this
            // adds (0, 2) and start becomes 3.
            if (plain[i] == '\n') lines.Add((start, (start = i + 1) - 1));
            else if (isOver && blank >= start) lines.Add((start, (start = blank + 1) - 1));
            else if (isOver && splitWords && i > start) lines.Add((start, start = i));
            else continue;
            // The part of a word already read moves to the new line, so its width is counted anew;
            // after a newline the range is empty and gives 0.
            used = Width(start, i + 1);
        }

        // Added even for an empty text, so there is at least one line and Max has something to
        // work on.
        lines.Add((start, plain.Length));
        Size = new Vector2(lines.Max(line => Width(line.Start, line.End)), fontSize * LineHeight * (1 + (lines.Count - 1) * spacing));
    }

    /// <summary>The outline of all lines goes first, so that it never covers a neighbouring letter.</summary>
    public void Paint(SKCanvas canvas, float alignment, Color color, Color outline, float outlineWidth)
    {
        using var font = Fonts.Create(FontSize, weight);
        // A stroke lies half inside the letter, so it is twice as wide as the outline that shows.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outlineWidth };
        for (var pass = outlineWidth > 0 ? 0 : 1; pass < 2; pass++)
        {
            paint.Style = pass == 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            foreach (var (row, (start, end)) in lines.Index())
            {
                var left = (Size.X - Width(start, end)) * alignment;
                // At size 10 and spacing 1 the first baseline is at 9.5 and the second at 21.5.
                var y = FontSize * (Baseline + row * LineHeight * spacing);
                // Draws runs of one colour, each placed by the same widths that Break used.
                for (int from = start, to = start; from < end; from = to)
                {
                    while (to < end && colors[to] == colors[from]) to++;
                    paint.Color = pass == 0 ? outline : colors[from] ?? color;
                    canvas.DrawText(plain[from..to], left + Width(start, from), y, SKTextAlign.Left, font, paint);
                }
            }
        }
    }

    /// <summary>
    /// The first group is the colour, with or without quotes. Bold and italic tags are taken out
    /// without effect, and other tags stay as text.
    /// </summary>
    [GeneratedRegex("""<color="?([#\w]+)"?>|</color>|</?[bi]>""")]
    private static partial Regex Tags();

    float Width(int start, int end)
    {
        var sum = 0f;
        for (var i = start; i < end; i++) sum += widths[i];
        return sum * FontSize;
    }

    string StripTags(string tagged)
    {
        var text = new StringBuilder();
        // The null at the bottom is the text's own colour. A closing tag pops only above it, so
        // Peek has something to return even after stray closing tags.
        var open = new Stack<Color?>([null]);
        var position = 0;
        if (tagged.Contains('<'))
        {
            foreach (Match tag in Tags().Matches(tagged))
            {
                // Text before the tag is taken while the old colour is still on top; only then is
                // the tag skipped and the stack changed. "a<color=red>b</color>c" gives "abc" with
                // null, red, null.
                TakeUpTo(tag.Index);
                position += tag.Length;
                // An unknown colour repeats the current one, so that its closing tag still has an
                // entry of its own to pop.
                if (tag.Groups[1].Success) open.Push(Color.TryParse(tag.Groups[1].Value, out var color) ? color : open.Peek());
                else if (tag.Value == "</color>" && open.Count > 1) open.Pop();
            }
        }

        TakeUpTo(tagged.Length);
        return text.ToString();

        void TakeUpTo(int end)
        {
            for (; position < end; position++)
            {
                text.Append(tagged[position]);
                // Added with each character, which keeps colors as long as plain.
                colors.Add(open.Peek());
            }
        }
    }
}
