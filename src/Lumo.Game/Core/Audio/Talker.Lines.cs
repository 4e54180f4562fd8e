/*
 * Supplies the clips the narrator can speak and the calls that speak them. A situation's lines are
 * found by the start of their file name, listed on first use and then kept. Most calls pick one at
 * random in SayOneOf and speak it through Single, which leaves HeldButton alone. PlayWin,
 * PlayNumber and PlayAlphabet go through PlayAudio and so through Sequence, which can put that
 * button out of use while the clip plays.
 */
namespace Lumo.Game;

public sealed partial class Talker
{
    /// <summary>
    /// Inclusive, so the numbers run from 0 to 20.
    /// </summary>
    const int HighestNumber = 20;

    // Each list is read when it is first wanted, which keeps some ninety files out of the launch.
    public AudioClip[] onVideoDownload => field ??= Lines("download");
    public AudioClip[] onExitingApp => field ??= Lines("exit");
    public AudioClip[] onMainSceneOpened_Solo => field ??= Lines("menu");
    public AudioClip[] onParentalControlsOpen => field ??= Lines("grown-up");
    public AudioClip[] onUpdateAvailable => field ??= Lines("update");
    public AudioClip[] onNoInternetConnection => field ??= Lines("offline");
    public AudioClip[] OnClosingApp => field ??= Lines("goodbye");
    public AudioClip[] onCorrectAnswer => field ??= Lines("correct");
    public AudioClip[] onWrongAnswer => field ??= Lines("wrong");
    public AudioClip[] onWinPopup => field ??= Lines("win");
    /// <summary>
    /// Range takes a count, hence the + 1: 21 clips, with the clip for n at index n.
    /// </summary>
    public AudioClip[] numbers => field ??= [.. Enumerable.Range(0, HighestNumber + 1).Select(Number)];
    public AudioClip[] alphabets => field ??= [.. AppConstants.ALPHABETS.Select(Letter)];
    public AudioClip moreCoolApps => AudioClip.Named("voice/narrator/more-apps");

    public void PlayOnVideoDownload() => SayOneOf(onVideoDownload);
    [Kept]
    public void PlayOnExitingApp() => SayOneOf(onExitingApp);
    public void PlayOnMainSceneOpened() => SayOneOf(onMainSceneOpened_Solo);
    public void PlayOnParentalControlsOpened() => SayOneOf(onParentalControlsOpen);
    public void PlayOnUpdateAvailable() => SayOneOf(onUpdateAvailable);
    public void PlayOnNoInternetConnection() => SayOneOf(onNoInternetConnection);
    [Kept]
    public void PlayOnClosingApp() => SayOneOf(OnClosingApp);
    public void PlayOnCorrectAnswer() => SayOneOf(onCorrectAnswer);
    public void PlayOnWrongAnswer() => SayOneOf(onWrongAnswer);
    public void PlayMoreAppsAudio() => Speak(Single(moreCoolApps));

    /// <summary>Gives the line, so that the caller can time its popup.</summary>
    [Kept]
    public AudioClip? PlayAndGetWinPopAudioClip() => SayOneOf(onWinPopup);

    /// <summary>
    /// Unlike PlayAndGetWinPopAudioClip, this can hold the Next button, and it gives the caller no
    /// clip to time by.
    /// </summary>
    public void PlayWin() => PlayAudio(GetRandomAudioClip(onWinPopup));

    /// <param name="n">From 0 to 20.</param>
    public void PlayNumber(int n) => PlayAudio(Number(n));

    public void PlayAlphabet(char c)
    {
        // Anything but an ASCII letter is passed over, and a line already being spoken goes on.
        if (GetAlphabetAudioClip(c) is { } clip) PlayAudio(clip);
    }

    public AudioClip? GetAlphabetAudioClip(char c) => char.IsAsciiLetter(c) ? Letter(c) : null;

    static AudioClip Number(int n) => AudioClip.Named($"voice/numbers/{n}");

    /// <summary>
    /// The file names are in lower case, so 'A' and 'a' both give "voice/letters/a".
    /// </summary>
    static AudioClip Letter(char c) => AudioClip.Named($"voice/letters/{char.ToLowerInvariant(c)}");

    /// <summary>The clips "correct-1", "correct-2" and so on, however many the script has.</summary>
    static AudioClip[] Lines(string situation) =>
        [.. Resources.List("voice/narrator").Where(path => path.StartsWith($"voice/narrator/{situation}-")).Select(AudioClip.Named)];

    /// <summary>
    /// The clip is returned even when sounds are off, since that is checked later, inside Single.
    /// It is null when there was none to pick.
    /// </summary>
    AudioClip? SayOneOf(AudioClip[] lines)
    {
        var clip = GetRandomAudioClip(lines);
        Speak(Single(clip));
        return clip;
    }
}
