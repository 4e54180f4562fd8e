using System.Text.RegularExpressions;

namespace Lumo.Bake;

/// <summary>The pronunciations that the synthesiser gets wrong unaided, from content/voice/lexicon.txt.</summary>
public sealed partial class Lexicon
{
    readonly Dictionary<string, string> phonemes = [];

    public Lexicon(IEnumerable<(string Place, string Text)> lines)
    {
        foreach (var words in lines.Select(line => Options.Words(line.Text)))
            phonemes[words[0]] = string.Join(' ', words[1..]);
    }

    public static Lexicon Load() => new(ContentFolder.Lines(ContentFolder.At("voice/lexicon.txt")));

    /// <summary>
    /// Swaps each word that has a pronunciation here for a made-up word that spells it, and lists those made-up words.
    /// The result has the same blanks as the text, so words keep their numbers.
    /// </summary>
    public (string Text, Dictionary<string, string> Entries) Apply(string text)
    {
        var entries = new Dictionary<string, string>();
        string result = Word().Replace(text.Replace('’', '\''), word =>
        {
            if (IsArticleOrPronoun(word, text))
                return word.Value == "A" ? "a" : "I";
            if (Pronunciation(word) is not { } sounds)
                return word.Value;
            string madeUp = "zqa" + string.Concat(sounds.Where(char.IsLetter));
            entries[madeUp] = sounds;
            return madeUp;
        });
        return (result, entries);
    }

    static bool IsArticleOrPronoun(Match word, string text)
    {
        bool opensSentence = !char.IsLetterOrDigit(text[..word.Index].TrimEnd().LastOrDefault());
        return (word.Value == "I" || word.Value == "A" && opensSentence) && NextWord().IsMatch(text[(word.Index + 1)..]);
    }

    string? Pronunciation(Match word)
    {
        if (word.Value is ['{', .. var inside, '}'])
            return phonemes.GetValueOrDefault(inside is [>= 'A' and <= 'Z'] ? inside : word.Value) ?? inside.Replace('_', ' ');
        return phonemes.GetValueOrDefault(word.Length == 1 ? word.Value : word.Value.ToLowerInvariant());
    }

    [GeneratedRegex(@"\{[^}]+\}|\p{L}+(?:'\p{L}+)?")]
    private static partial Regex Word();

    // What follows the article "A" or the pronoun "I", as opposed to the letters in "A is for apple".
    [GeneratedRegex(@"^ (?!(is|for|and|says|to|as)\b|[A-Z]\b)\w")]
    private static partial Regex NextWord();
}
