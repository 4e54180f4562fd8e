/*
 * Bakes stories into narration, word times and covers, then writes the catalogue that points to
 * them. Bake narrates just the stories whose voice.ogg lacks the current stamp, but draws the
 * covers of all chosen stories on every run. Narrate joins the pages into one sound and stores
 * when each word starts in it. WriteCatalogue must come last, because it reads those times back
 * from voice.json.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Lumo.Bake;

/// <summary>Makes each story's voice-over, word times and titled cover, and the built-in catalogue that lists them.</summary>
public static class StoryBaker
{
    const string Catalogue = "resources/_BundledAssets/StoryData/StoriesData.json";

    // The reader stops the voice one second after a page's last word begins: by then that word must be over and the next not begun.
    const double LongestLastWord = 1, LastWordToNextPage = 1.4;

    public static void Bake(string[] ids)
    {
        var stories = StoryScript.Load(ids);
        var lexicon = Lexicon.Load();
        // The stamp in voice.ogg answers for the title's clip and the word times too, as Narrate
        // writes that file after the other two.
        var stale = stories.Where(story => !StampOf(story, lexicon).IsIn(BakedFile(story, "voice.ogg"))).ToArray();
        foreach (var story in stale)
            BakeException.At(story.Id, () => Narrate(story, lexicon));
        foreach (var story in stories)
        {
            DrawCover(story, "cover.jpg", scale: 1.8f);
            DrawCover(story, "thumbnail.jpg", scale: 0.7f);
        }

        // Loads the stories anew without the ids, so baking one story does not cut the catalogue
        // down to it.
        WriteCatalogue();
        Console.WriteLine($"Narrated {stale.Length} of {stories.Length} stories.");
    }

    static string BakedFile(StoryScript story, string name) => ContentFolder.Baked(story.Baked(name));

    static Stamp StampOf(StoryScript story, Lexicon lexicon) =>
        Stamp.Of([story.Title, Narrator.Manner, .. story.Pages, .. story.Pages.SelectMany(page => lexicon.Apply(page).Entries.Values)]);

    static void Narrate(StoryScript story, Lexicon lexicon)
    {
        // A page whose last word would run on past the reader's stop is said a little faster.
        Phrase[] phrases = [.. story.Pages.Prepend(story.Title).Select(text => new Phrase(text))];
        var speeches = Narrator.English(phrases, lexicon);
        // Each round speeds up only the pages that are still too long, then speaks everything
        // again. After four rounds a page is at most 1.1^4, or about 1.46, times as fast as at
        // first. The title, at index 0, has no page to turn and is left alone.
        for (int hurry = 0; hurry < 4 && speeches[1..].Any(TooLong); hurry++)
        {
            phrases = [phrases[0], .. phrases[1..].Zip(speeches[1..],
                (phrase, page) => TooLong(page) ? phrase with { Speed = phrase.Speed * 1.1 } : phrase)];
            speeches = Narrator.English(phrases, lexicon);
        }

        var sound = new List<float>();
        var times = new List<double[]>();
        foreach (var page in speeches[1..])
        {
            var last = page.Words[^1];
            if (TooLong(page))
                throw new BakeException($"\"{last.Word}\" takes too long to be the last word of a page.");
            // Word times count from the start of the joined sound, not of the page, so each is
            // moved on by what is already there.
            double start = Samples.Seconds(sound.Count);
            times.Add([.. page.Words.Select(word => Math.Round(start + word.Start, 3))]);
            sound.AddRange(page.Sound);
            // Silence fills the gap up to the next page. If a page starts at 10 s and its last
            // word at 4.2 s into it, the reader stops at 15.2 s and the next page starts at 15.6
            // s. The page's own sound must end by then, since the padding cannot have a negative
            // length.
            sound.AddRange(new float[Samples.Count(start + last.Start + LastWordToNextPage) - sound.Count]);
        }

        Ogg.Write(BakedFile(story, "voice-title.ogg"), speeches[0].Sound, quality: 1, StampOf(story, lexicon));
        File.WriteAllText(BakedFile(story, "voice.json"), JsonSerializer.Serialize(times) + "\n");
        // Written last: if the run breaks off earlier, a changed story still lacks its new stamp
        // here and is narrated again.
        Ogg.Write(BakedFile(story, "voice.ogg"), [.. sound], quality: 1, StampOf(story, lexicon));
    }

    static bool TooLong(Speech page) => page.Words[^1].End - page.Words[^1].Start > LongestLastWord;

    static void DrawCover(StoryScript story, string name, float scale)
    {
        var drawing = Resources.Load<Sprite>(story.Art("cover")) ?? throw new BakeException($"{story.Art("cover")} cannot be drawn.");
        var picture = drawing.ToTexture((int)(drawing.Size.X * scale), (int)(drawing.Size.Y * scale));
        picture.Paint(canvas =>
        {
            // From here on, positions are in the drawing's own units, so the title sits alike on
            // cover and thumbnail, with baselines at 104 and 176.
            canvas.Scale(scale);
            foreach (var (row, line) in TwoLines(story.Title).Index())
                TitleLettering.Write(canvas, line, drawing.Size.X / 2, baseline: 104 + 72 * row, size: 62);
        });
        File.WriteAllBytes(BakedFile(story, name), picture.EncodeJpg(88));
    }

    /// <summary>
    /// Splits at the space nearest the middle. "The Little Red Hen" has 18 characters and spaces at
    /// 3, 10 and 14, which score 12, 2 and 10, so it breaks after "Little". A title without spaces
    /// has no match and stays on one line.
    /// </summary>
    static string[] TwoLines(string title) => Regex.Matches(title, " ").MinBy(gap => Math.Abs(2 * gap.Index - title.Length)) is { } middle
        ? [title[..middle.Index], title[(middle.Index + 1)..]]
        : [title];

    static void WriteCatalogue()
    {
        // The pages are counted by the entries of voice.json, which must not outnumber the story's
        // pages. Pictures are numbered from 1, texts from 0.
        var stories = StoryScript.Load().Select(story => new
        {
            StoryName = story.Title,
            IsFree = true,
            UploadDate = $"{new DateTimeOffset(story.Added, default, default).ToUnixTimeSeconds()}",
            ThumbnailUrl = story.Baked("thumbnail"),
            VoiceOverUrl = story.Baked("voice"),
            PageBackgroundUrl = story.Art("paper"),
            BookCoverUrl = story.Baked("cover"),
            PageList = JsonSerializer.Deserialize<double[][]>(File.ReadAllText(BakedFile(story, "voice.json")))!
                .Select((times, page) => new { ImageUrl = story.Art($"{page + 1}"), PageStory = story.Pages[page], TimeStamp = times }),
        });
        var readable = new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        string json = JsonSerializer.Serialize(new { Stories = stories }, readable);

        // A page's times stay on one line.
        File.WriteAllText(ContentFolder.At(Catalogue), Regex.Replace(json, @"\s+(?=[\d.]+,?\n)|(?<=\d)\s+(?=\])", " ") + "\n");
    }
}
