using System.Text.RegularExpressions;

namespace Lumo.Bake;

/// <summary>
/// Measures the baked English lines as a listener meets them: the words a minute of their speech, and the share of
/// their words that a speech recogniser makes out, in the narrator's own voice and in the pitched voices of characters.
/// The recogniser is a weak one, but the same for both, so it shows whether a character can still be understood.
/// </summary>
public static partial class Listening
{
    const string Model = "/usr/share/pocketsphinx/model/en-us";

    public static void Report(string[] subjects)
    {
        var lines = VoiceScript.Load(subjects).SelectMany(script => script.Lines).Where(line => line.Language is null).ToArray();
        var rates = lines.Where(line => WordCount(line) >= 3)
            .Select(line => WordCount(line) * 60 / Narrator.SpeechSeconds(Ogg.ReadBaked(line.Resource)))
            .Order()
            .ToArray();
        if (rates.Length > 0)
            Console.WriteLine($"{rates.Length} lines of three words or more: {rates[rates.Length / 2]:0} words a minute in the middle, " +
                $"{rates[rates.Length * 9 / 10]:0} at the 90th percentile, {rates[rates.Length / 10]:0} at the 10th.");

        var plain = lines.Where(line => line.Phrase.Pitch == 1 && WordCount(line) >= 3).ToArray();
        var pitched = lines.Where(line => line.Phrase.Pitch != 1).ToArray();
        var heard = Recognise([.. plain, .. pitched]);
        Console.WriteLine($"Words recognised: {Share(plain, heard)} of the plain lines, {Share(pitched, heard)} of the pitched ones.");
    }

    static int WordCount(VoiceLine line) => Options.Words(line.Phrase.Text).Length;

    static string Share(VoiceLine[] lines, Dictionary<string, string> heard)
    {
        int found = lines.Sum(line => InOrder(Words(line.Phrase.Text), Words(heard.GetValueOrDefault(line.Resource, ""))));
        int all = lines.Sum(line => Words(line.Phrase.Text).Length);
        return all == 0 ? "none" : $"{found} words in {all} ({100.0 * found / all:0}%)";
    }

    /// <summary>What the recogniser hears in each clip, given as sound at its rate of 16 kHz.</summary>
    static Dictionary<string, string> Recognise(VoiceLine[] lines)
    {
        var folder = Directory.CreateTempSubdirectory("lumo-listening");
        try
        {
            foreach (var (i, line) in lines.Index())
            {
                var sound = Ogg.ReadBaked(line.Resource);
                // Each pair of samples becomes their mean, which halves the rate and keeps what lies below the new limit.
                var halved = Enumerable.Range(0, sound.Length / 2).Select(k => (sound[2 * k] + sound[2 * k + 1]) / 2).ToArray();
                File.WriteAllBytes(Path.Combine(folder.FullName, $"{i}.raw"), halved.ToPcm16());
            }
            string list = Path.Combine(folder.FullName, "list"), heard = Path.Combine(folder.FullName, "heard");
            File.WriteAllLines(list, lines.Select((_, i) => $"{i}"));
            ExternalProgram.Run("pocketsphinx_batch",
            [
                "-ctl", list, "-cepdir", folder.FullName, "-cepext", ".raw", "-adcin", "yes", "-hyp", heard, "-logfn", "/dev/null",
                "-hmm", $"{Model}/en-us", "-lm", $"{Model}/en-us.lm.bin", "-dict", $"{Model}/cmudict-en-us.dict",
            ]);
            return File.ReadLines(heard).Select(line => Heard().Match(line)).Where(match => match.Success)
                .ToDictionary(match => lines[int.Parse(match.Groups[2].Value)].Resource, match => match.Groups[1].Value);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Lower case words without punctuation; a letter's name is the letter, and a spelt-out word matches nothing.</summary>
    static string[] Words(string text)
    {
        string named = Spelt().Replace(text.ToLowerInvariant().Replace('’', '\'').Replace('-', ' '),
            match => match.Groups[1].Value.Contains('_') ? "?" : match.Groups[1].Value);
        return Options.Words(new string([.. named.Where(letter => char.IsLetterOrDigit(letter) || letter is ' ' or '\'' or '?')]));
    }

    /// <summary>How many of the words the recogniser gave in the same order.</summary>
    static int InOrder(string[] said, string[] heard)
    {
        var longest = new int[said.Length + 1, heard.Length + 1];
        for (int i = 0; i < said.Length; i++)
        {
            for (int j = 0; j < heard.Length; j++)
                longest[i + 1, j + 1] = said[i] == heard[j] ? longest[i, j] + 1 : Math.Max(longest[i, j + 1], longest[i + 1, j]);
        }
        return longest[said.Length, heard.Length];
    }

    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex Spelt();

    // "feed the animals (12 -1234)", where 12 is the clip's number.
    [GeneratedRegex(@"^(.*?) ?\((\d+) ")]
    private static partial Regex Heard();
}
