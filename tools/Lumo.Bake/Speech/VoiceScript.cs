/*
 * Turns voice scripts into lines to record. Load gathers two kinds: those that FromVocabulary
 * builds from columns of the vocabulary table, and the .tsv files that Parse reads row by row.
 * Both give each line a resource path, from which the baker derives its output files.
 */
namespace Lumo.Bake;

/// <summary>A line to record. <c>Resource</c> is the path that the game plays it by; English has no <c>Language</c>.</summary>
public sealed record VoiceLine(string Resource, Phrase Phrase, string? Language = null, bool WithTimes = false);

/// <summary>The lines of one subject in one language, and the baked folder that belongs to them alone.</summary>
public sealed record VoiceScript(string Subject, string Folder, VoiceLine[] Lines)
{
    /// <summary>The scripts of content/voice, and the two that the vocabulary table implies.</summary>
    public static VoiceScript[] Load(string[] subjects)
    {
        VoiceScript[] implied = [FromVocabulary("words", column: 0), FromVocabulary("calls", column: 4)];
        var named = subjects.Except(implied.Select(script => script.Subject)).ToArray();
        // With only "words" asked for, named is empty, just as when nothing is asked for. The test
        // on subjects tells the two apart, so that no .tsv file is read in the first case.
        var files = subjects.Length > 0 && named.Length == 0 ? [] : ContentFolder.Sources("voice", ".tsv", named);
        return
        [
            .. implied.Where(script => subjects.Length == 0 || subjects.Contains(script.Subject)),
            .. files.Select(file => Parse(Path.GetFileName(file), File.ReadAllText(file))),
        ];
    }

    public static VoiceScript Parse(string fileName, string text)
    {
        string subject = ContentFolder.Subject(fileName);
        // "animals.de.tsv" has three parts and gives "de"; "animals.tsv" has two and counts as
        // English.
        string? language = fileName.Split('.') is [_, var code, _] ? code : null;
        string folder = language is null ? $"voice/{subject}" : $"voice/{language}/{subject}";
        var lines = new List<VoiceLine>();
        foreach (var (place, row) in ContentFolder.Lines(fileName, text).Where(row => !row.Text.StartsWith("id\ttext")))
        {
            BakeException.At(place, () =>
            {
                if (row.Split('\t') is not [var id, { Length: > 0 } words, .. var rest])
                    throw new BakeException("A line is an id, a tab and the text.");
                var options = new Options(rest.SelectMany(Options.Words), "times", "speed", "pitch");
                // In animals.tsv, "cat" becomes "voice/animals/cat", while "/sounds/cat" leaves
                // the folder and becomes "sounds/cat". The check for duplicates compares these
                // full paths, so "cat" and "/voice/animals/cat" clash.
                string resource = id.StartsWith('/') ? id[1..] : $"{folder}/{id}";
                if (lines.Any(line => line.Resource == resource))
                    throw new BakeException($"\"{id}\" is used twice.");
                if (language is not null && options.Has("times"))
                    throw new BakeException("Only English has word times.");
                var phrase = new Phrase(words, options.Number("speed", 1), options.Number("pitch", 1));
                lines.Add(new(resource, phrase, language, options.Has("times")));
            });
        }
        return new(subject, folder, [.. lines]);
    }

    static VoiceScript FromVocabulary(string subject, int column)
    {
        // The first row is skipped, and so is a row too short to have the column. The first cell
        // names the clip whichever column is spoken: "ice cream" gives "ice-cream".
        var lines = ContentFolder.Lines(ContentFolder.At("lists/vocabulary.tsv")).Skip(1)
            .Select(row => row.Text.Split('\t'))
            .Where(cells => cells.Length > column)
            .Select(cells => new VoiceLine($"voice/{subject}/{cells[0].Replace(' ', '-')}", new(cells[column])));
        return new(subject, $"voice/{subject}", [.. lines]);
    }
}
