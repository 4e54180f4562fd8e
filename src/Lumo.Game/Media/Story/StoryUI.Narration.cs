namespace Lumo.Game.Story;

// One clip holds the whole story. Each word of a page has a task that waits for its moment and turns it red.
public sealed partial class StoryUI
{
    const float MuteFade = 0.2f, PauseAfterLastWord = 1;

    public required AudioSource storyAudio;
    public required Button audioOption;
    public required Image muteIcon, muteIconBG;

    /// <summary>The page's words; those already spoken carry their colour tags.</summary>
    public List<string> wordList = [];

    /// <summary>The page's text with no highlighting.</summary>
    public string blackText = "";
    public bool isStoryPaused;

    /// <summary>When each word starts in the clip.</summary>
    List<float> actualTimestamps = [];

    /// <summary>The same, counted from the page change; a resume drops the words already spoken.</summary>
    List<float> adjustedTimestamps = [];

    /// <summary>The same again, counted from the last resume.</summary>
    List<float> newTimeStamps = [];

    /// <summary>The adjusted time of the next word, and the clip time at which a paused voice goes on.</summary>
    float resumeTime, audioResumeTime;

    /// <summary>The next word; 0 both before the first and after the last.</summary>
    int currWordlistIndex;

    public void SyncedHighlighting(AudioClip? audio, float playDelay, List<float>? timeStamp, bool hasText)
    {
        if (!hasText || timeStamp is not [var firstWord, ..])
        {
            InvokePauseAudio(0);
            return;
        }

        if (storyAudio.Clip is null || storyAudio.Mute) return;
        storyAudio.Clip = audio;
        storyAudio.Position = firstWord;
        storyAudio.Play(playDelay);
        actualTimestamps = [.. timeStamp];
        CreateAdjustedTimeStamps(timeStamp);
        ScheduleWords(0, adjustedTimestamps);
    }

    /// <summary>Pauses, or goes on from the next word.</summary>
    public void PauseStory()
    {
        ShowControls();
        if (isStoryPaused)
        {
            Resume();
            return;
        }

        StopAllTasks();
        PauseAudio();
        ActivatePlayButton();
        isStoryPaused = true;
    }

    public void AudioMute()
    {
        var muted = storyAudio.Mute = !storyAudio.Mute;
        muteIcon.TweenFade(muted ? 1 : 0, MuteFade);
        muteIconBG.TweenColor(muted ? Color.Red : Palette.Green, MuteFade);
        if (muted)
        {
            StopAllTasks();
            pageTextContainer.Value = blackText;
        }
        else
        {
            StartPageOver();
        }
    }

    public void InvokePauseAudio(float t) => CallAfter(t, PauseAudio);

    public void InvokePlayAudio(float t, float seekTime)
    {
        CallAfter(t, PlayAudio);
        storyAudio.Position = seekTime;
    }

    [Kept]
    public void PlayAudioAtTime(float t, float delay) => InvokePlayAudio(delay, t);

    public void ResetPageSyncData()
    {
        StopAllTasks();
        wordList.Clear();
    }

    public void UnPauseAndResetSprites()
    {
        ActivatePauseButton();
        isStoryPaused = false;
    }

    public void CleanAllVarCache() => currWordlistIndex = 0;

    void PauseAudio() => storyAudio.Pause();

    void PlayAudio()
    {
        if (isStoryPaused) return;
        var position = storyAudio.Position;
        storyAudio.Stop();
        storyAudio.Position = position;
        storyAudio.Play();
    }

    void StartPageOver() => StoryManager.Instance.OnFlipPage(currPageNumber, false, true);

    void Resume()
    {
        UnPauseAndResetSprites();
        adjustedTimestamps.RemoveRange(0, Math.Max(adjustedTimestamps.IndexOf(resumeTime), 0));
        newTimeStamps = adjustedTimestamps.ConvertAll(time => time - resumeTime);
        if (storyAudio.Mute) return;
        if (currWordlistIndex == 0) StartPageOver();
        else ScheduleWords(currWordlistIndex, newTimeStamps);
    }

    void CreateAdjustedTimeStamps(List<float> timeStamp)
    {
        var offset = StoryManager.Instance.currentPageSoundAllowed ? pageTurnSound.Length : 0;
        adjustedTimestamps = timeStamp.ConvertAll(time => offset + (time - timeStamp[0]));
    }

    void ScheduleWords(int firstWord, List<float> waits)
    {
        var last = waits.Count - 1;
        for (var i = 0; i <= last && firstWord + i < wordList.Count; i++)
        {
            var nextWordTime = adjustedTimestamps[Math.Min(i + 1, last)];
            StartTask(HighlightText(wordList[firstWord + i], waits[i], nextWordTime, firstWord + i, i == last));
        }
    }

    Steps HighlightText(string word, float time, float nextWordTime, int index, bool isLast)
    {
        yield return Wait.Seconds(time);
        resumeTime = nextWordTime;

        // Never earlier than this word, and this word again when the voice has already passed the page's last.
        var ownStart = actualTimestamps[Math.Min(index, actualTimestamps.Count - 1)];
        audioResumeTime = actualTimestamps.FirstOrDefault(start => start >= MathF.Max(ownStart, storyAudio.Position), ownStart);
        currWordlistIndex = currWordlistIndex < wordList.Count - 1 ? index + 1 : index;
        wordList[index] = $"<color=red>{word}</color>";
        pageTextContainer.Value = string.Join(' ', wordList);
        if (!storyAudio.IsPlaying) InvokePlayAudio(0, audioResumeTime);
        if (!isLast) yield break;

        InvokePauseAudio(PauseAfterLastWord);
        CleanAllVarCache();
        CreateAdjustedTimeStamps(actualTimestamps);
        if (adjustedTimestamps.Count > 1) resumeTime = adjustedTimestamps[1];
        newTimeStamps = [];
    }
}
