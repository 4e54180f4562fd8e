using System.Text;

namespace Lumo.Bake;

/// <summary>One sound of speech. <c>Word</c> counts the blank-separated words of the text; a pause has -1.</summary>
public sealed record Phoneme(string Name, double Start, double End, int Word, bool IsVowel);

public sealed record Utterance(float[] Sound, Phoneme[] Phonemes);

/// <summary>
/// The English synthesiser. Starting it is slow, so it is given many texts at once. It makes a break at every comma, where
/// its own guess would run some of them on.
/// </summary>
public static class Festival
{
    const string Preamble = """
        (voice_cmu_us_slt_arctic_hts)
        (Parameter.set 'Phrase_Method 'cart_tree)
        (set! phrase_cart_tree simple_phrase_cart_tree)
        (set! usual_params hts_engine_params)
        (define (say text speed file)
          (set! hts_engine_params (append usual_params (list (list "-r" speed) (list "-b" 0.2))))
          (let ((utt (utt.synth (eval (list 'Utterance 'Text text)))) (token nil) (number 0))
            (set! token (utt.relation.first utt 'Token))
            (while token
              (set! number (+ number 1))
              (item.set_feat token 'number number)
              (set! token (item.next token)))
            (utt.save.wave utt file 'raw)
            (mapcar
              (lambda (s) (format t "%s %s %s %s;" (item.name s) (item.feat s 'end)
                (item.feat s "R:SylStructure.parent.parent.R:Token.parent.number") (item.feat s 'ph_vc)))
              (utt.relation.items utt 'Segment))
            (format t "\n")))
        """;

    public static Utterance[] Say(IReadOnlyList<(string Text, double Speed)> texts, Lexicon lexicon)
    {
        var folder = Directory.CreateTempSubdirectory("lumo-speech");
        string FileFor(int index) => Path.Combine(folder.FullName, $"{index}.raw");
        try
        {
            var script = new StringBuilder(Preamble);
            for (int i = 0; i < texts.Count; i++)
            {
                var (text, entries) = lexicon.Apply(texts[i].Text);
                foreach (var (word, sounds) in entries)
                    script.AppendLine($"(lex.add.entry (list \"{word}\" nil (lex.syllabify.phstress '({sounds}))))");
                script.AppendLine($"(say \"{Plain(text)}\" {texts[i].Speed} \"{FileFor(i)}\")");
            }
            string scriptFile = Path.Combine(folder.FullName, "script.scm");
            File.WriteAllText(scriptFile, script.ToString());
            var reports = Encoding.ASCII.GetString(ExternalProgram.Run("festival", ["-b", scriptFile])).Split('\n');
            return [.. texts.Select((_, i) => new Utterance(Samples.FromPcm16(File.ReadAllBytes(FileFor(i))), Phonemes(reports[i])))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // It reads ASCII only and breathes at every quotation mark. A word with nothing left to say becomes a comma, to keep the count.
    static string Plain(string text) => string.Join(' ', Options.Words(text.Replace("…", "...").Replace('é', 'e'))
        .Select(word => string.Concat(word.Where(letter => char.IsAscii(letter) && letter is not ('"' or '\\'))))
        .Select(word => word.Length > 0 ? word : ","));

    static Phoneme[] Phonemes(string report)
    {
        var phonemes = new List<Phoneme>();
        foreach (var fields in report.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(Options.Words))
        {
            double start = phonemes.LastOrDefault()?.End ?? 0;
            phonemes.Add(new(fields[0], start, double.Parse(fields[1]), int.Parse(fields[2]) - 1, fields[3] == "+"));
        }
        return [.. phonemes];
    }
}
