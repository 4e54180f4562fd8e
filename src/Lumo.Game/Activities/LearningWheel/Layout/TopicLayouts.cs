/*
 * Builds the learning wheel's panels from a table, one for each row. All hands each row to Panel,
 * which branches to Alphabet for the letters and otherwise turns the row's names into items
 * through ItemOf, registers a sound for each and lays out the cards with InGrid. A card's object
 * name and its sound tag must stay the same string, because LearningWheelActivity triggers the
 * sound by the name of the tapped picture.
 */
using Topic = Lumo.Game.LearningWheel.ELearningWheelActivities;

namespace Lumo.Game.LearningWheel;

/// <summary>The topics of content/lists/learning-topics.tsv, in the order in which they follow each other on the rim.</summary>
static class TopicLayouts
{
    const float CardHeight = 192;

    /// <param name="Picture">Laid out about the middle of the space above the caption.</param>
    sealed record Item(string Name, string Voice, ISceneItem Picture);

    /// <param name="audio">Gets a tag for each picture's name.</param>
    public static List<LearningWheelActivity> All(AudioController audio) =>
        Resources.LoadTable("lists/learning-topics").ConvertAll(row => Panel(row, audio));

    static LearningWheelActivity Panel(string[] row, AudioController audio)
    {
        var (topic, thumbnail) = (Enum.Parse<Topic>(row[0]), Sprite.Named(row[1]));
        // Returns before row[2] is read, since the letters come from AlphabetActivity.Letters and
        // bring their own clips instead of tags.
        if (topic == Topic.Alphabets) return Alphabet(thumbnail);

        var items = Array.ConvertAll(row[2].Split(", "), name => ItemOf(topic, name));
        audio.AudioFiles.AddRange(items.Select(item => AudioComponent.Sound(item.Name, $"voice/{item.Voice}")));
        // An even number of names makes two rows: ten give five columns, 187.2 apart, with cards
        // 171.2 wide. An odd number spills over, so nine give four columns and a third row of one.
        // A row needs at least two names, because one would make the column count zero.
        var columns = items.Length / 2;
        var pitch = new Vector2(936f / columns, CardHeight + 14);
        return new LearningWheelActivity { ActivityName = topic, Thumbnail = thumbnail }.On(row[0])
            .With(items.Select((item, index) => Card(item, pitch.X - 16).InGrid(index, items.Length, columns, pitch)));
    }

    /// <summary>Rows from the top, each about the middle.</summary>
    public static T InGrid<T>(this T item, int index, int count, int columns, Vector2 pitch) where T : ISceneItem
    {
        var (row, column) = Math.DivRem(index, columns);
        // A short last row is centred by its own length. Seven stars in five columns make two
        // rows; star 5 is the first of two in row 1, so with a pitch of 28 by 25 it sits at x =
        // -0.5 * 28 = -14 and y = -0.5 * 25 + 2 = -10.5.
        var (inRow, rows) = (Math.Min(columns, count - row * columns), (count + columns - 1) / columns);
        return item.At((column - (inRow - 1) / 2f) * pitch.X, ((rows - 1) / 2f - row) * pitch.Y + 2);
    }

    static LearningWheelActivity Alphabet(Sprite thumbnail)
    {
        const string Letters = AlphabetActivity.Letters;
        var tiles = Letters.Select((_, index) => Tile().InGrid(index, Letters.Length, 9, new Vector2(105, 134)));
        return new AlphabetActivity
        {
            ActivityName = Topic.Alphabets,
            Thumbnail = thumbnail,
            ActivityAudioClips =
                [.. Letters.Select(letter => Sounds.Voice($"letters/{char.ToLowerInvariant(letter)}").Renamed($"{letter}"))],
        }.On(nameof(Topic.Alphabets)).With(tiles);

        // The tile is tinted as a whole, so its white rim lies on top.
        static Image Tile() => Plate.Tile(Color.White, 97, 120).Shown("Tile", 97, 120).With(
            LearningScene.Drawn("tile-rim").Shown("Rim", 97, 120),
            Label.Heading("Letter", size: 74).Sized(90, 104).At(0, Plate.Lift(97)),
            Outline(97, 120));
    }

    static Image Card(Item item, float width) => Plate.Tile(Palette.Cream, width, CardHeight).Shown(item.Name, width, CardHeight).With(
        new SceneObject("Picture").At(0, 22).With(item.Picture),
        Label.Body("Caption", item.Name, 28).Sized(width - 30, 38).At(Anchor.Bottom, y: 37),
        Outline(width, CardHeight));

    /// <summary>
    /// Starts transparent and lets taps through to the card; LearningWheelActivity finds it by its
    /// name and flashes it.
    /// </summary>
    static Image Outline(float width, float height) => new Image(Frame) { Color = Palette.Yellow.WithAlpha(0), CatchesPointer = false }
        .On(LearningWheelActivity.OutlineName).Sized(width + 10, height + 10);

    static Sprite Frame { get; } = Sprite.Painted("outline", 92, 92, canvas =>
    {
        // The stroke reaches 7 to each side of its path, so it fills the 92-pixel canvas exactly.
        using var pen = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 14 };
        canvas.DrawRoundRect(7, 7, 78, 78, 30, 30, pen);
    }, border: 42);

    static Item ItemOf(Topic topic, string name) => topic switch
    {
        Topic.Numbers => Number(name),
        Topic.Color => Paint(name),
        Topic.Shapes => new(name, $"balloons/{name}", Sprite.Named($"art/balloons/{name}").Shown("Icon", 120)),
        _ => new(name, $"words/{Vocabulary.Get(name).Id}", Vocabulary.Get(name).Picture.Shown("Icon", 122)),
    };

    static Item Number(string name)
    {
        // A name outside the list gives index -1 and so the value 0, with no stars.
        var value = Array.IndexOf(["one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"], name) + 1;
        var color = Palette.Cycle(value).Darker(0.12f);
        var stars = Enumerable.Range(0, value)
            .Select(star => Art.Star.Shown("Star", 27).Tinted(color).InGrid(star, value, 5, new Vector2(28, 25)));
        return new(name, $"numbers/{value}", new SceneObject("Number").With(
            Label.Lesson("Digits", $"{value}", color, 84).At(0, 26), new SceneObject("Stars").At(0, -40).With(stars)));
    }

    static Item Paint(string name)
    {
        // The name must be in the table's first column; the next two give the splash's colour and
        // the word whose picture goes on the badge.
        var row = Resources.LoadTable("lists/colour-things").Find(row => row[0] == name)!;
        return new(name, $"colours/{name}", new SceneObject("Paint").With(
            LearningScene.Drawn("splash").Shown("Splash", 124).Tinted(Color.Parse(row[1])).At(-12, 2),
            Art.Circle.Shown("Badge", 70).Tinted(Color.Hex(0xd5e9fb)).At(38, -26)
                .With(Vocabulary.Get(row[2]).Picture.Shown("Thing", 54))));
    }
}
