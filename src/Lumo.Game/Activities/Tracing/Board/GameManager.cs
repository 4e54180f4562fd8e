/*
 * Holds the state of the tracing board and swaps one shape for another. OnCreate reads the letter
 * file and starts CreateShape, which removes the old shape, adds the chosen one, waits for its
 * picture and voice and then lets strokes fill. NextShape and PreviousShape put a neighbour in
 * TableShape.selectedShape and run CreateShape again after an ad, or leave for the album at either
 * end. The flags _isRunning, _isGameActive and _isInProgress are shared with the stroke and win
 * code of the same class.
 */
namespace Lumo.Tracing;

/// <summary>Runs the tracing board: makes the shape chosen on the table and steps to its neighbours.</summary>
public sealed partial class GameManager : Component
{
    public static GameManager? instance { get => Sole<GameManager>.Live; set => Sole<GameManager>.Hold(value); }

    /// <summary>None while a single letter or digit is traced.</summary>
    public static CompoundShape? compoundShape;

    public required SceneObject navPanel, prevButton, nextButton, shapeParent;
    public required WritingLines writingLines;
    public required AudioClip completedSFX, correctSFX, wrongSFX, lockedSFX;
    public AudioSource? effectsAudioSource;
    public Shape? shape;

    ShapesManager? shapesManager;

    /// <summary>Strokes fill: false while a shape is being made or celebrated.</summary>
    bool _isRunning = true;

    /// <summary>False while paused or waiting for an ad.</summary>
    bool _isGameActive = true;

    /// <summary>The shape is not won yet. Popup, reward and ad each move on when they end; this lets only the first do so.</summary>
    bool _isInProgress = true;

    public bool IsAcceptingStrokes => _isRunning;

    /// <summary>
    /// IDs count from 1, and 0 means that nothing is chosen. For ID 3, ShapesTable.shapes[3] is
    /// therefore the next shape and shapes[1] the previous one.
    /// </summary>
    static int SelectedId => TableShape.selectedShape?.ID ?? 0;

    List<Shape> AllShapes => compoundShape?.shapes ?? (shape is null ? [] : [shape]);

    public void EnableGameManager() => SetRunning(true);

    public void DisableGameManager() => SetRunning(false);

    public void NextShape()
    {
        BeginStep("GameManager_NextShape");
        if (SelectedId >= ShapesTable.shapes.Count) UIEvents.LoadAlbumScene();
        else if (SelectedId > 0) ShowAfterInterstitial(ShapesTable.shapes[SelectedId]);
        else PlayEffect(lockedSFX);
    }

    public void PreviousShape()
    {
        BeginStep("GameManager_PreviousShape");
        if (SelectedId < 2) UIEvents.LoadAlbumScene();
        else if (SelectedId <= ShapesTable.shapes.Count) ShowAfterInterstitial(ShapesTable.shapes[SelectedId - 2]);
        else PlayEffect(lockedSFX);
    }

    /// <summary>
    /// Steps on as NextShape does, but without an ad, and only when Callback would also move on.
    /// </summary>
    [Kept]
    public void ReloadSceneAndShowAlphabet()
    {
        if (!_isGameActive || _isInProgress) return;
        BeginStep("GameManager_NextShape");
        if (SelectedId == ShapesTable.shapes.Count)
        {
            UIEvents.LoadAlbumScene();
        }
        else if (SelectedId > 0 && SelectedId < ShapesTable.shapes.Count)
        {
            TableShape.selectedShape = ShapesTable.shapes[SelectedId];
            StartTask(CreateShape());
        }
        else
        {
            PlayEffect(lockedSFX);
        }
    }

    public void Callback()
    {
        // NextShape sets _isInProgress again through BeginStep, so a second caller finds the gate
        // shut.
        if (_isGameActive && !_isInProgress) NextShape();
    }

    [Kept]
    public void AutoNextAfterComplete() => Callback();

    [Kept]
    public void PauseGame() => _isGameActive = false;

    [Kept]
    public void ResumeGame()
    {
        _isGameActive = true;
        // A move that came due during the pause was dropped by Callback, so it is tried again
        // here.
        Callback();
    }

    public void ResetShape()
    {
        var shapes = AllShapes;
        foreach (var part in shapes)
        {
            part.completed = false;
            part.animator.SetBool("Completed", false);
            part.CancelCalls();
            // Must come before the strokes are reset, because it clears the hint of the first
            // unfinished stroke. With two strokes done that is the third's; after a reset it would
            // be the first's, and the third's would stay set.
            part.DisableTracingHand();
            foreach (var stroke in part.paths) stroke.Reset();
        }

        shape = shapes.FirstOrDefault();
        StartAutoTracing(shape);
        SayName();
    }

    public void SayName()
    {
        if (compoundShape is not null) compoundShape.Spell();
        else shape?.Spell();
    }

    protected override void OnCreate()
    {
        instance = this;
        cursorDefaultSize = hand.Scale;
        cursorClickSize = cursorDefaultSize / 1.2f;

        if (ShapesManager.shapeManagerReference == "") Log.Info("You have to start the game from the Main scene");
        else shapesManager = Scene.Find(ShapesManager.shapeManagerReference)?.Get<ShapesManager>();

        currentPencil.EnableSelection();
        // CreateShape looks the title up in this list, so it has to be filled first.
        SetAlphabetDataClass();
        StartTask(CreateShape());
        ZorvAdsHandler.ShowBanner();
        AnalyticsManager.LogEvent("screen_view", "selected", "game_tracing");
    }

    protected override void OnFirstFrame()
    {
        effectsAudioSource ??= AudioSources.instance?.Effects;
        GameSceneChanger.Instance.SetBack(UIEvents.LoadTableScene);
        StartTask(GetAllNumberAudio());
    }

    protected override void OnRemove()
    {
        // A manager that has already been replaced must not clear its successor's instance and
        // shape.
        if (instance == this) (instance, compoundShape) = (null, null);
    }

    void SetRunning(bool running)
    {
        navPanel.SetActive(running);
        _isRunning = running;
    }

    void BeginStep(string breadcrumb)
    {
        _isInProgress = true;
        AnalyticsManager.CrashAndDebugEvent(breadcrumb);
        OtherAudioSources.Instance.PlayButtonClick();
    }

    void ShowAfterInterstitial(TableShape entry)
    {
        TableShape.selectedShape = entry;
        ZorvAdsHandler.ShowInterstitial(() =>
        {
            // The board may have been removed while the ad was open.
            if (!IsAlive) return;
            StartTask(CreateShape());
            ZorvAdsHandler.ShowBanner();
        });
    }

    Steps CreateShape()
    {
        DisableGameManager();
        AnalyticsManager.CrashAndDebugEvent("GameManager_CreateShape");
        RemoveShape();

        // An ID of 0 gives index -1, which finds no entry, as does a missing shapesManager.
        if (shapesManager?.shapes.ElementAtOrDefault(SelectedId - 1) is not { } entry)
        {
            Log.Error($"There is no shape {SelectedId} to trace in '{ShapesManager.shapeManagerReference}'.");
            yield break;
        }

        prevButton.SetActive(SelectedId != 1);
        nextButton.SetActive(true);
        shapesManager.lastSelectedGroup = SelectedId - 1;
        writingLines.Fit(entry.glyph);

        var copy = shapeParent.Add(entry.gamePrefab());
        compoundShape = copy.Get<CompoundShape>();
        shape = compoundShape?.shapes[0] ?? copy.Get<Shape>()!;
        // A single shape starts its own hint and numbers in OnFirstFrame, which does nothing when
        // compoundShape is set, so only a compound needs this call.
        if (compoundShape is not null) StartAutoTracing(shape);

        yield return Wait.For(GetAlphabetData(shape.GetTitle(), (sprite, clip) => currentSelectedAlphabetData = new(sprite, clip)));
        shape?.Spell();
        // Strokes wait until the picture and voice have been loaded, since the win shows and plays
        // them.
        EnableGameManager();
    }

    void RemoveShape()
    {
        // Lets go of the stroke before its object is destroyed.
        ReleasePath();
        var old = compoundShape?.Object ?? shape?.Object;
        old?.SetActive(false);
        old?.Destroy();
        (compoundShape, shape) = (null, null);
    }

    void PlayEffect(AudioClip clip)
    {
        if (effectsAudioSource is not null) CommonUtil.PlayOneShotClipAt(clip, Vector2.Zero, effectsAudioSource.Volume);
    }
}
