/*
 * Records the voice lines of the chosen subjects, skipping those whose clip is up to date. Bake
 * loads the scripts, keeps the lines that IsBaked turns down and hands them in batches to Record,
 * which speaks a batch and writes each line's clip and, where asked, its word times. Each clip
 * carries a stamp of what it was made from, and the next run looks for it there. RemoveLeftovers
 * goes last and deletes what no loaded line calls for.
 */
using System.Text.Json;

namespace Lumo.Bake;

public static class VoiceBaker
{
    const int Quality = 1, BatchSize = 40;

    public static void Bake(string[] subjects)
    {
        var lexicon = Lexicon.Load();
        var scripts = VoiceScript.Load(subjects);
        var lines = scripts.SelectMany(script => script.Lines).ToArray();
        var stale = lines.Where(line => !IsBaked(line, lexicon)).ToArray();
        // Grouping comes before chunking, so a batch never mixes languages and Record may take the
        // language of its first line for all. 90 stale English lines become batches of 40, 40 and
        // 10.
        var batches = stale.GroupBy(line => line.Language).SelectMany(language => language.Chunk(BatchSize));
        Parallel.ForEach(batches, new() { MaxDegreeOfParallelism = 3 }, batch => Record(batch, lexicon));
        foreach (var script in scripts)
            RemoveLeftovers(script.Folder, lines);
        Console.WriteLine($"Recorded {stale.Length} of {lines.Length} lines.");
    }

    public static bool IsBaked(VoiceLine line, Lexicon lexicon) =>
        StampOf(line, lexicon).IsIn(ClipFile(line)) && (!line.WithTimes || File.Exists(TimesFile(line)));

    public static void PrintPhonemes(string[] texts)
    {
        foreach (var (text, utterance) in texts.Zip(Festival.Say([.. texts.Select(text => (text, 1.0))], Lexicon.Load())))
        {
            var words = utterance.Phonemes.Where(phoneme => phoneme.Word >= 0)
                .GroupBy(phoneme => phoneme.Word, phoneme => phoneme.Name);
            Console.WriteLine($"{text}\t{string.Join(" | ", words.Select(word => string.Join(' ', word)))}");
        }
    }

    static void Record(VoiceLine[] batch, Lexicon lexicon)
    {
        var speeches = batch[0].Language is { } language
            ? batch.Select(line => Narrator.Foreign(line.Phrase, language))
            : Narrator.English([.. batch.Select(line => line.Phrase)], lexicon);
        foreach (var (line, speech) in batch.Zip(speeches))
        {
            BakeException.At(line.Resource, () => Ogg.Write(ClipFile(line), speech.Sound, Quality, StampOf(line, lexicon)));
            if (line.WithTimes)
                File.WriteAllText(TimesFile(line), JsonSerializer.Serialize(speech.Words, JsonSerializerOptions.Web) + "\n");
        }
    }

    // Only the pronunciations that the line uses count, so a new lexicon entry remakes no other clip.
    static Stamp StampOf(VoiceLine line, Lexicon lexicon) => Stamp.Of(
    [
        line.Phrase.Text, $"{line.Phrase.Speed} {line.Phrase.Pitch} {line.Language}",
        .. line.Language is null ? [.. Narrator.MannerOf(line.Phrase), .. lexicon.Apply(line.Phrase.Text).Entries.Values] : Array.Empty<string>(),
    ]);

    static void RemoveLeftovers(string folder, VoiceLine[] lines)
    {
        if (!Directory.Exists(ContentFolder.Baked(folder)))
            return;
        // Paths are compared as plain strings, so both sides come from ContentFolder.Baked. The
        // lines of all loaded scripts count, since an id with a leading slash can place a clip in
        // another script's folder.
        var wanted = lines.Select(ClipFile).Concat(lines.Where(line => line.WithTimes).Select(TimesFile));
        foreach (string file in Directory.GetFiles(ContentFolder.Baked(folder), "*", SearchOption.AllDirectories).Except(wanted))
            File.Delete(file);
    }

    static string ClipFile(VoiceLine line) => ContentFolder.Baked(line.Resource + ".ogg");

    static string TimesFile(VoiceLine line) => ContentFolder.Baked(line.Resource + ".json");
}
