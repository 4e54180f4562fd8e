namespace Lumo.Game;

/// <summary>A row of the vocabulary table. Its picture and clips are loaded when asked for.</summary>
public sealed record Word(string Text, string PictureName, string Category, string CallPath, string CallText)
{
    /// <summary>The word as a file name: "ice-cream".</summary>
    public string Id => Text.Replace(' ', '-');
    public string Capitalised => char.ToUpperInvariant(Text[0]) + Text[1..];
    public Sprite Picture => Art.Picture(PictureName);
    public AudioClip Voice => Sounds.Voice($"words/{Id}");

    /// <summary>The sound it makes: the recording where that is installed, else the narrator's; null for silent things.</summary>
    public AudioClip? Call =>
        (CallPath == "" ? null : Resources.Load<AudioClip>(CallPath)) ?? (CallText == "" ? null : Sounds.Voice($"calls/{Id}"));
}

/// <summary>The one table of words, content/lists/vocabulary.tsv, that every game draws on.</summary>
public static class Vocabulary
{
    static readonly OrderedDictionary<string, Word> words = Read();

    public static IReadOnlyList<Word> All => words.Values;

    public static Word Get(string text) => Find(text) ?? throw new KeyNotFoundException($"'{text}' is not in the vocabulary.");

    public static Word? Find(string text) => words.GetValueOrDefault(text);

    /// <summary>The words that the first column of content/lists/<paramref name="name"/>.tsv names, in its order.</summary>
    public static List<Word> List(string name) => [.. Resources.LoadTable($"lists/{name}").Select(row => Get(row[0]))];

    static OrderedDictionary<string, Word> Read()
    {
        OrderedDictionary<string, Word> table = [];
        foreach (var row in Resources.LoadTable("lists/vocabulary"))
        {
            table[row[0]] = new Word(row[0], row[1], row[2], row.ElementAtOrDefault(3) ?? "", row.ElementAtOrDefault(4) ?? "");
        }

        return table;
    }
}
