namespace Lumo.Tracing;

/// <summary>One line of the letter file: a letter or number, and the resource paths of its voice clip and picture.</summary>
public sealed record AlphabetJsonData(string alphabet, string alphabetAudioLoc, string alphabetSpriteLoc);

public readonly record struct AlphabetData(Sprite? sprite, AudioClip? clip);

// The picture and the voice line that reward each letter.
public sealed partial class GameManager
{
    const string LetterFile = "game/TracingGameAssets/filelocations";

    readonly List<AudioClip?> numberAudioClips = [];
    List<AlphabetJsonData> currentAlphabetDataList = [];
    AlphabetData currentSelectedAlphabetData;

    static Steps LoadAsset<T>(string path, Action<T?> onComplete) where T : class
    {
        yield return Wait.Frame;
        onComplete(Resources.Load<T>(path));
    }

    void SetAlphabetDataClass() => currentAlphabetDataList =
    [
        .. (Resources.LoadText(LetterFile) ?? "").Split('\n')
            .Select(line => line.Split(':', StringSplitOptions.TrimEntries))
            .Where(fields => fields.Length >= 3)
            .Select(fields => new AlphabetJsonData(fields[0], fields[1], fields[2])),
    ];

    /// <summary>Calls back once for each line of that letter, in either case, and so not at all for an unknown one.</summary>
    Steps GetAlphabetData(string alphabet, Action<Sprite?, AudioClip?> onComplete)
    {
        foreach (var line in currentAlphabetDataList)
        {
            if (!line.alphabet.Equals(alphabet, StringComparison.OrdinalIgnoreCase)) continue;
            AudioClip? clip = null;
            yield return Wait.For(LoadAsset<AudioClip>(line.alphabetAudioLoc, loaded => clip = loaded));
            yield return Wait.For(LoadAsset<Sprite>(line.alphabetSpriteLoc, sprite => onComplete(sprite, clip)));
        }
    }

    Steps GetAllNumberAudio()
    {
        foreach (var line in currentAlphabetDataList.Where(line => int.TryParse(line.alphabet, out _)))
            yield return Wait.For(LoadAsset<AudioClip>(line.alphabetAudioLoc, numberAudioClips.Add));
    }
}
