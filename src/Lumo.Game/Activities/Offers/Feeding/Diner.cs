/*
 * Turns table rows into the data and drawings of the feeding animals. All makes a Diner per row;
 * its Frames, painted on first use, lay eyes and mouth over the body. Measurements count down from
 * the drawing's top, while Mouth gives an offset from its middle.
 */
using System.Globalization;

namespace Lumo.Game.Offers;

/// <summary>A row of content/lists/feeding.tsv. Its frames are the animal's drawing with the shared eyes and mouths laid on.</summary>
sealed class Diner(string[] row)
{
    public const float Width = 520, Height = 560;

    readonly float eyeY = Number(row[3]), eyeGap = Number(row[4]), mouthY = Number(row[5]), mouthWidth = Number(row[6]);

    public Word Animal { get; } = Vocabulary.Get(row[0]);
    /// <summary>
    /// The second column becomes the name by which the food's voice clip is found.
    /// </summary>
    public Sprite Food { get; } = Sprite.Named(row[2]).Renamed(row[1]);

    /// <summary>From the middle of the drawing.</summary>
    public Vector2 Mouth => new(0, Height / 2 - mouthY - mouthWidth * 0.2f);

    /// <summary>
    /// AnimalObject plays these in order and rests on the last, so the smile must stay at the end.
    /// </summary>
    public Sprite[] Frames => field ??=
    [
        Frame("eye", "open"), Frame("eye-shut", "chew-left"), Frame("eye-shut", "chew-right"),
        Frame("eye", "lick"), Frame("eye", "smile"),
    ];

    public static List<Diner> All() => Resources.LoadTable("lists/feeding").ConvertAll(row => new Diner(row));

    static float Number(string cell) => float.Parse(cell, CultureInfo.InvariantCulture);

    Sprite Frame(string eyeName, string mouthName)
    {
        const float EyeSize = 70;
        var body = Sprite.Named($"art/feeding/{Animal.Id}");
        var (eye, mouth) = (Sprite.Named($"art/feeding/face/{eyeName}"), Sprite.Named($"art/feeding/face/{mouthName}"));
        return Sprite.Painted($"{Animal.Id}-{mouthName}", Width, Height, canvas =>
        {
            body.Draw(canvas, SKRect.Create(Width, Height));
            // eyeGap runs between the eyes' centres: a gap of 100 puts the boxes at 175 and 275,
            // centred on 210 and 310.
            eye.Draw(canvas, SKRect.Create((Width - eyeGap - EyeSize) / 2, eyeY - EyeSize / 2, EyeSize, EyeSize));
            eye.Draw(canvas, SKRect.Create((Width + eyeGap - EyeSize) / 2, eyeY - EyeSize / 2, EyeSize, EyeSize));
            mouth.Draw(canvas, SKRect.Create((Width - mouthWidth) / 2, mouthY - 10, mouthWidth, 110));
        });
    }
}
