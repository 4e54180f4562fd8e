/*
 * Prepares the quiz boards, each a picture cut into four pieces. Register stores a factory for
 * every row under the folder and word id; the cutting waits until a board is first built, and its
 * sprites are then reused. Cut intersects the plate's outline with a wavy-edged quarter and paints
 * the result, and Template lays the pieces out as AnswerScripts. The geometry is measured from the
 * board's middle.
 */
namespace Lumo.Game.PictureQuiz;

/// <summary>
/// Makes a template of each row of content/lists/picture-quiz.tsv: its picture on a shaped plate with a ring of dots, cut in
/// four by wavy lines.
/// </summary>
static class Boards
{
    public const string Folder = "picture-quiz";

    public const float Radius = 204;

    const float PictureSize = 344, WaveDepth = 17, Edge = 6, Dots = 36;

    // A piece's colour on the board; the loose copy is turned white.
    static readonly Color Ghost = Color.White.WithAlpha(0.5f);

    static readonly Color Shade = Palette.Ink.WithAlpha(0.4f);

    /// <summary>Registers the templates as resources and gives their names.</summary>
    public static List<string> Register() => Resources.LoadTable("lists/picture-quiz").ConvertAll(row =>
    {
        var word = Vocabulary.Get(row[0]);
        var pieces = new Lazy<(Sprite, Vector2)[]>(() => [.. Enumerable.Range(0, 4).Select(i => Cut(word.Picture, row[1], Color.Parse(row[2]), i))]);
        Resources.Register($"{Folder}/{word.Id}", () => Template(word, pieces.Value));
        return word.Id;
    });

    static SceneObject Template(Word word, (Sprite Sprite, Vector2 Middle)[] pieces)
    {
        var board = new AudioClipHolder { audioClip = word.Voice }.On(word.Id).Object;

        // Starting at another quarter for each word sends the pieces to other waiting places.
        for (var i = 0; i < pieces.Length; i++)
        {
            // With a five-letter word, Piece1 gets quarter 1, Piece2 quarter 2 and Piece4 quarter
            // 0; each middle travels with its sprite, so the board still fits together.
            var (sprite, middle) = pieces[(i + word.Text.Length) % pieces.Length];
            var face = sprite.Shown("Face", sprite.Size.X, sprite.Size.Y).Tinted(Ghost);
            // Stays hidden on the board; AnswerScript.Init switches it on when the piece becomes
            // loose.
            var shadow = sprite.Shown("Shadow", sprite.Size.X, sprite.Size.Y).Tinted(Shade).At(4, -14).Hidden();
            board.Add(new AnswerScript { _sprite = face, shadow = shadow.Object }.On($"Piece{i + 1}")
                .At(middle.X, middle.Y).Sized(sprite.Size.X, sprite.Size.Y).With(shadow, face));
        }

        return board;
    }

    static (Sprite, Vector2) Cut(Sprite picture, string outline, Color colour, int quarter)
    {
        using var whole = Polygon(Enumerable.Range(0, 180).Select(i => Angles.Direction(2 * i) * Reach(outline, 2 * i)));
        // Runs out along one ray, round a far corner and back along the next. Neighbouring
        // quarters share a ray, so their edges match.
        using var wedge = Polygon([.. WavyRay(90 * quarter), Angles.Direction(90 * quarter + 45) * 3 * Radius, .. WavyRay(90 * quarter + 90).Reverse()]);
        var shape = whole.Op(wedge, SKPathOp.Intersect);
        var box = shape.TightBounds;

        var sprite = Sprite.Painted($"{picture.Name}-{quarter}", box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            using var paint = new SKPaint { IsAntialias = true, Color = colour, StrokeWidth = Edge, StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawPath(shape, paint);
            canvas.Save();
            canvas.ClipPath(shape, antialias: true);
            paint.Color = SKColors.White.WithAlpha(150);
            for (var i = 0; i < Dots; i++)
            {
                var dot = Angles.Direction(360f * i / Dots) * (Reach(outline, 360f * i / Dots) - 15);
                canvas.DrawCircle(dot.X, dot.Y, 5, paint);
            }
            picture.DrawFitted(canvas, SKRect.Create(-PictureSize / 2, -PictureSize / 2, PictureSize, PictureSize));
            // Ends the clipping, which would otherwise cut off the outer half of the outline.
            canvas.Restore();

            (paint.Style, paint.Color) = (SKPaintStyle.Stroke, colour.Darker(0.45f));
            canvas.DrawPath(shape, paint);
            (paint.StrokeWidth, paint.Color) = (Edge / 2, SKColors.White);
            canvas.DrawPath(shape, paint);
        }, bleed: Edge);
        // The canvas counts y downwards and the scene upwards, hence the minus.
        return (sprite, new Vector2(box.MidX, -box.MidY));
    }

    /// <summary>How far the plate's edge lies from its middle in a direction.</summary>
    static float Reach(string outline, float degrees)
    {
        var direction = Vector2.Abs(Angles.Direction(degrees));
        // As factors of Radius, the square goes from 0.96 at its sides to about 1.18 at its
        // corners, the flower swings between 0.88 and 1.03 in twelve petals, and the hexagon has
        // its corners cut off at 1.03.
        return Radius * outline switch
        {
            "square" => 0.96f / MathF.Pow(MathF.Pow(direction.X, 5) + MathF.Pow(direction.Y, 5), 0.2f),
            "flower" => 0.88f + 0.15f * MathF.Abs(float.SinPi(degrees / 30)),
            "hexagon" => MathF.Min(1.03f, 0.92f / Angles.Direction(degrees % 60 - 30).X),
            _ => 1,
        };
    }

    /// <summary>
    /// The samples reach 40/30 of Radius, which is 272 and beyond the square's farthest corner at
    /// about 241, so the cut crosses the whole plate.
    /// </summary>
    static IEnumerable<Vector2> WavyRay(float degrees) => Enumerable.Range(0, 41).Select(i =>
        Angles.Direction(degrees) * Radius * i / 30 + Angles.Direction(degrees + 90) * WaveDepth * Keyframes.Wave(i / 30f));

    static SKPath Polygon(IEnumerable<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.Select(corner => new SKPoint(corner.X, corner.Y)).ToArray());
        return builder.Detach();
    }
}
