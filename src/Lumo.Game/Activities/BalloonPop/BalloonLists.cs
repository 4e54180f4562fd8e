/*
 * Builds the balloon items of a category on request: colours and shapes come from resource tables,
 * fruit from a vocabulary list, and letters and numbers are counted out in code.
 */
namespace Lumo.Game.BalloonPop;

/// <summary>The items of the six categories, each in the order of its strip.</summary>
static class BalloonLists
{
    public static Sprite Body => Sprite.Named("art/balloons/body");

    /// <summary>
    /// Each call builds a new array. A type without a case of its own gets the fruit list.
    /// </summary>
    public static AnswerType[] Of(ItemType type) => [.. type switch
    {
        ItemType.COLOR => Resources.LoadTable("lists/colour-things").Select(row =>
            new AnswerType { sprite = Body, colorOfSprite = Color.Parse(row[1]), audioClip = Sounds.Voice($"colours/{row[0]}") }),
        ItemType.ALPHABET => Letters('A'),
        ItemType.SMALLALPHABET => Letters('a'),
        ItemType.NUMBER => Enumerable.Range(1, 10).Select(number => Written($"{number}", "numbers")),
        ItemType.SHAPE => Resources.LoadTable("lists/balloon-shapes").Select(row =>
            new AnswerType { sprite = Sprite.Named($"art/balloons/{row[0]}"), audioClip = Sounds.Voice($"balloons/{row[0]}") }),
        _ => Vocabulary.List("balloon-fruit").Select(word => new AnswerType { sprite = word.Picture, audioClip = word.Voice }),
    }];

    static IEnumerable<AnswerType> Letters(char first) => Enumerable.Range(first, 26).Select(code => Written($"{(char)code}", "letters"));

    /// <summary>
    /// The voice is looked up in lower case, so A and a both use letters/a.
    /// </summary>
    static AnswerType Written(string text, string voices) =>
        new() { text = text, audioClip = Sounds.Voice($"{voices}/{text.ToLowerInvariant()}") };
}
