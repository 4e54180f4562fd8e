/*
 * Turns the tab-separated translations into Localization.json and one MP3 for each voice-over and
 * language. Bake reads all the rows, records the clips that are missing or out of date, deletes
 * those that no entry uses, and writes the catalogue last. Texts, clips and languages are matched
 * by position, so the order of Languages must be that of the translation columns.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumo.Bake;

/// <summary>Merges content/localisation into the site's catalogue, and speaks the voice-overs that it links.</summary>
public static class LocalisationBaker
{
    const string Folder = "localisation";
    const string MediaAddress = "https://content.lumo.invalid/media/";

    // English is built into the screens. The language picker offers it by itself, so the catalogue must not list it.
    static readonly (string Name, string Code)[] Languages = [("Spanish", "es"), ("French", "fr")];
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    sealed record Entry(string Tag, string[] Translations, bool IsSpoken)
    {
        /// <summary>
        /// One path for each language, in the order of Languages: the tag "well done" gives
        /// localisation/es/well-done.mp3 and localisation/fr/well-done.mp3.
        /// </summary>
        public IEnumerable<string> Clips => Languages.Select(language => $"{Folder}/{language.Code}/{Tag.Replace(' ', '-')}.mp3");
    }

    public static void Bake()
    {
        var entries = ReadEntries();
        var spoken = entries.FindAll(entry => entry.IsSpoken);
        foreach (var entry in spoken)
        {
            foreach (var (clip, text, language) in entry.Clips.Zip(entry.Translations, Languages))
                BakeException.At(clip, () => Record(ContentFolder.Baked(clip), text, language.Code));
        }

        RemoveClipsExcept(spoken.SelectMany(entry => entry.Clips));
        // Except can tell the entries apart because spoken holds the very same objects; records
        // compare their array fields by reference, so rebuilt copies would not match.
        File.WriteAllText(ContentFolder.At("site/catalogues/Localization.json"), $$"""
            {
              "Languages": {{ToJson(Languages.Select(language => language.Name))}},
              "LocalizationTextBindings": {
            {{Bindings(entries.Except(spoken), entry => entry.Translations)}}
              },
              "LocalizationAudioBindings": {
            {{Bindings(spoken, entry => entry.Clips.Select(clip => MediaAddress + clip))}}
              }
            }

            """);
        Console.WriteLine($"{entries.Count - spoken.Count} texts and {spoken.Count} voice-overs in {Languages.Length} languages.");
    }

    static List<Entry> ReadEntries()
    {
        var entries = new List<Entry>();
        // The first line of each file is skipped and never becomes an entry.
        var rows = ContentFolder.Sources(Folder, ".tsv", []).SelectMany(file => ContentFolder.Lines(file).Skip(1));
        foreach (var (place, row) in rows)
        {
            BakeException.At(place, () =>
            {
                string[] cells = row.Replace("\\n", "\n").Split('\t');
                // With two languages a row needs four cells: tag, English and two translations.
                // Cells after those are options. An empty cell anywhere is refused, so a tab at
                // the end of a row is an error too.
                int columns = 2 + Languages.Length;
                if (cells.Length < columns || cells.Contains(""))
                    throw new BakeException("A line is a tag, the English text and each translation, with tabs between them.");

                // The English in cells[1] must be present but is not kept, as the slice starts at
                // 2.
                var entry = new Entry(cells[0], cells[2..columns], new Options(cells[columns..], "spoken").Has("spoken"));
                // A tag may serve once as a text and once as a voice-over, since the two go into
                // separate bindings.
                if (entries.Any(other => other.Tag == entry.Tag && other.IsSpoken == entry.IsSpoken))
                    throw new BakeException($"\"{entry.Tag}\" is used twice.");
                entries.Add(entry);
            });
        }

        return entries;
    }

    // MP3, because that is the only sound format that the app's file cache takes.
    static void Record(string file, string text, string language)
    {
        // The stamp stands for the text and the language. It is stored in the MP3's comment below,
        // so a later run can skip a clip whose words have not changed.
        var stamp = Stamp.Of(text, language);
        if (stamp.IsIn(file))
            return;

        var sound = Narrator.Foreign(new Phrase(text), language).Sound;
        if (ClipCheck.Fault(sound) is { } fault)
            throw new BakeException($"The clip would be {fault}.");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The samples reach ffmpeg through standard input as raw 16-bit mono, which has no header,
        // so the format and rate must be spelled out before the input.
        ExternalProgram.Run("ffmpeg",
        [
            "-v", "error", "-y", "-f", "s16le", "-ar", $"{Samples.Rate}", "-ac", "1", "-i", "-",
            "-b:a", "48k", "-bitexact", "-metadata", $"comment={stamp.Text}", file,
        ], input => input.Write(sound.ToPcm16()));
    }

    static void RemoveClipsExcept(IEnumerable<string> clips)
    {
        // CreateDirectory also returns a folder that exists already, so the listing below works on
        // the first run too.
        var folder = Directory.CreateDirectory(ContentFolder.Baked(Folder));
        string[] files = Directory.GetFiles(folder.FullName, "*", SearchOption.AllDirectories);
        // Paths are compared as plain strings, so both sides must be built from
        // ContentFolder.Baked; a different spelling of the same path would get a wanted clip
        // deleted.
        foreach (string file in files.Except(clips.Select(ContentFolder.Baked)))
            File.Delete(file);
    }

    // One sorted line for each tag, so that tags added on two branches usually merge by themselves.
    static string Bindings(IEnumerable<Entry> entries, Func<Entry, IEnumerable<string>> values) =>
        string.Join(",\n", entries.Select(entry => $"    {ToJson(entry.Tag)}: {ToJson(values(entry))}")
            .Order(StringComparer.Ordinal));

    static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Readable);
}
