namespace Lumo.Game.Dots;

/// <summary>Join the dots: the win cycle, the sounds of a link, and the state of the finger that the dots and lines share.</summary>
public sealed class JoinDotsActivityManager : Game
{
    public const float WIN_DELAY = 1.5f;

    [Kept]
    public static event Action<Vector2>? OnClickOnDots;
    [Kept]
    public static event Action? OnMouseUp, OnReleaseCleanUp;

    public required JoinDotsNavigation PuzzleNavigation;
    /// <summary>Lifting the finger before the figure is closed starts the page afresh.</summary>
    public bool RefreshOnMouseUp;
    public required AudioSource audioSource;
    public required AudioClip[] dotsAudioClip;
    /// <summary>By the dot's place in the figure, whatever its label.</summary>
    public required AudioClip[] NumberDotsAudios;

    /// <summary>The drag began on the current dot, so it may link further ones.</summary>
    public bool linkPossible;
    /// <summary>A press on a dot has armed the line drawer.</summary>
    public bool onDots;
    /// <summary>A dot was linked since the line drawer last looked.</summary>
    public bool onTouch;

    GameData.JoinPuzzleCollection _numberPuzzleCollection = new();
    List<GameData.JoinCharacterPuzzle> _numberPuzzleDatas = [];

    public static JoinDotsActivityManager? Instance { get => Sole<JoinDotsActivityManager>.Live; private set => Sole<JoinDotsActivityManager>.Hold(value); }

    public override void Enter()
    {
        _numberPuzzleCollection = Json.Read<GameData.JoinPuzzleCollection>(Resources.LoadText(EConfigFileName.JoinDots.GetDescription())!);
        _numberPuzzleDatas = [.. _numberPuzzleCollection.Puzzles ?? []];
        base.Enter();
        PuzzleNavigation.SetData(_numberPuzzleDatas, audioSource);
    }

    public override void NewGame()
    {
        if (!PuzzleNavigation.HasPages)
        {
            Log.Info("There is no page list yet");
            return;
        }
        PuzzleNavigation.NextPuzzle();
        base.NewGame();
    }

    /// <param name="currentIndex">The dot that was linked; 0 closes the figure.</param>
    public void Correct(int currentIndex)
    {
        var count = dotsAudioClip.Length;
        var sound = currentIndex <= count ? currentIndex - 1 : Math.Abs(currentIndex - count - 1) - 1;
        Play(dotsAudioClip.ElementAtOrDefault(Math.Max(0, sound)));
        StartTask(AudioTimeDelay(currentIndex));
    }

    public void ClickDots(Vector2 pos) => OnClickOnDots?.Invoke(pos);

    /// <summary>Says a dot's number, but not for the closing link.</summary>
    public void Testing(int index)
    {
        if (index != 0) Testing2(index);
    }

    /// <summary>Says a dot's number.</summary>
    public void Testing2(int index)
    {
        Log.Info($"the value is : {GetCurrentPuzzle()?.Puzzle.StarPositions.Count}");
        Log.Info($"the value is=================== : {index}");
        Play(NumberDotsAudios.ElementAtOrDefault(index));
    }

    public override void Complete()
    {
        next.SetActive(false);
        base.Complete();
    }

    [Kept]
    public void DelayedComplete() => base.Complete();

    public DotsPuzzleHolder? GetCurrentPuzzle() => PuzzleNavigation.CurrentPuzzle;

    public override void Next() => AfterInterstitial(() =>
    {
        OtherAudioSources.Instance.PlayButtonClick();
        base.Next();
        ZorvAdsHandler.ShowBanner();
    });

    /// <summary>Leaves the page as it is: going back is the navigation's business.</summary>
    public override void Previous() => AfterInterstitial(() =>
    {
        base.Previous();
        ZorvAdsHandler.ShowBanner();
    });

    protected override void OnFirstFrame()
    {
        Instance = this;
        score = Master.Instance.profileManager.dot;
        ZorvAdsHandler.ShowBanner();
    }

    protected override void OnFrame()
    {
        if (!Input.WasReleased) return;
        if (RefreshOnMouseUp && linkPossible) PuzzleNavigation.RefreshPuzzle();
        linkPossible = false;
        OnReleaseCleanUp?.Invoke();
        OnMouseUp?.Invoke();
    }

    Steps AudioTimeDelay(int index)
    {
        yield return Wait.Seconds(0);
        Testing(index);
    }

    void Play(AudioClip? clip)
    {
        if (clip is not null && UserSettings.SoundsOn) audioSource.Play(clip);
    }
}
