/*
 * Runs a round as a loop of callbacks that subclasses fill with content. NewGame parks the
 * vehicle, has the subclass draw and show the categories, then lays out the first stage and drives
 * in. When a stage's last item lands, OnObjectReachedTarget starts the next stage or the win, and
 * after the win DestroyObjects clears the round and calls NewGame again. CURRENT_STAGE ties it
 * together, as it picks both the wagon slot and, in subclasses, the content.
 */
namespace Lumo.Game.Sorting;

/// <summary>
/// The round that the three sorting games share: three stages of three items, one for each wagon; then the win,
/// every fifth time a reward, an ad break, and a new round.
/// </summary>
public abstract class SortingGame<TItem, TWagon> : Component where TItem : SortingItem where TWagon : Wagon
{
    public const int TOTAL_CAT = 3, TOTAL_STAGES = 3;

    public required SortingYard yard;
    public required Furniture furniture;
    public required IReadOnlyList<TWagon> boogies;
    public required Func<TItem> catTemplate;

    /// <summary>
    /// Gathers the items of all stages, since landed ones stay on their wagons until
    /// DestroyObjects, while currentCatObjects holds just the latest stage.
    /// </summary>
    readonly List<TItem> totalCategoryObjects = [];
    /// <summary>
    /// Not reset by a new round, so the hint comes up at most once in this component's life.
    /// </summary>
    bool hasShownBefore;

    /// <summary>How many stages of the round are finished.</summary>
    public int CURRENT_STAGE { get; private set; }

    public List<TItem> currentCatObjects { get; private set; } = [];

    /// <summary>Seconds from the round's last landing until the reward or the ad break.</summary>
    protected virtual float WinSeconds => 4.5f;

    protected virtual bool PraisesWin => true;

    protected virtual Wait LayoutDelay => Wait.Seconds(0.1f);

    RewardPace Rewards => field ??= new RewardPace(furniture.Reward, readiedAhead: false);

    public virtual void NewGame()
    {
        yard.Mover.ToggleTrainMovement(TRAINPOS.DEFAULT);
        if (!GetNewSetOfObjectCats())
        {
            Log.Warn($"{GetType().Name} has too little content for a round.");
            return;
        }
        SetBoogies();
        StartRound();
    }

    public bool IsTimeForNewStage() => currentCatObjects.TrueForAll(item => item.hasReachedDestination);

    public void ShowHelper()
    {
        if (hasShownBefore) return;
        hasShownBefore = true;

        // A quick child has nothing left to be shown.
        if (currentCatObjects.Exists(item => item.IsAccepted)) return;
        yard.Hand.Object.SetActive(true);
        yard.Hand.ShowHelper(shouldMove: true);
    }

    public void HideHelper() => yard.Hand.Object.Hidden().KillTweens();

    /// <summary>The row's layout is off while the child drags, or it would pull the item back.</summary>
    public Steps ToggleEggContainerLayout(bool toggle)
    {
        yield return LayoutDelay;
        yard.Row.Enabled = toggle;
    }

    public void WinSequence() => this.AfterAdBreak(DestroyObjects);

    protected override void OnFirstFrame()
    {
        NewGame();
        furniture.Reward.Load();
        ZorvAdsHandler.ShowBanner();
    }

    protected override void OnFrame()
    {
        yard.DragEffect.Object.ScreenPosition = Input.Position;
        if (Input.WasPressed) yard.DragEffect.Play();
        if (Input.WasReleased) yard.DragEffect.Stop();
    }

    /// <returns>False when the catalogue cannot fill a round.</returns>
    protected abstract bool GetNewSetOfObjectCats();

    protected abstract void SetBoogies();

    /// <summary>Tells each of the stage's items what it is.</summary>
    protected abstract void SetCategoryObjects();

    protected abstract void OnObjectAccepted(TItem item);

    protected virtual void StartRound()
    {
        LayOutStage();
        yard.Mover.ToggleTrainMovement(TRAINPOS.INSCREEN, () =>
        {
            ResizeAllOptionsObjects();
            ShowHelper();
        });
    }

    protected virtual void ResizeAllOptionsObjects() => currentCatObjects.ForEach(item => item.ResizeEggObject());

    protected void StartStage()
    {
        LayOutStage();
        ResizeAllOptionsObjects();
    }

    /// <summary>
    /// Runs at each landing, and returns early until the stage's last one. The count then goes from
    /// 0 to 1 and 2, which start stages, and to 3, which wins.
    /// </summary>
    protected virtual void OnObjectReachedTarget()
    {
        if (!IsTimeForNewStage()) return;
        if (++CURRENT_STAGE < TOTAL_STAGES) CallAfter(0.5f, StartStage);
        else WinRound();
    }

    protected void LayOutStage()
    {
        // The order matters: subclasses may match items to wagons by index, so shuffling comes
        // last, and SetTargets asks BelongsIn, which needs the categories already set.
        CreateObjects();
        SetCategoryObjects();
        SetTargets();
        RandomizeObjects();
    }

    void CreateObjects()
    {
        currentCatObjects = [.. boogies.Select(_ => yard.Row.Object.Add(catTemplate()))];
        totalCategoryObjects.AddRange(currentCatObjects);
        foreach (var item in currentCatObjects) (item.Accepted, item.Landed) = (() => OnObjectAccepted(item), OnObjectReachedTarget);
    }

    void SetTargets()
    {
        foreach (var wagon in boogies)
        {
            foreach (var item in currentCatObjects.Where(item => item.BelongsIn(wagon)))
            {
                // Overwritten at each match, so the hint ends up showing the last wagon's item.
                item.SetTarget(wagon, CURRENT_STAGE);
                (yard.Hand.currentTransform, yard.Hand.targetTransform) = (item.Object, wagon.Object);
            }
        }
    }

    void RandomizeObjects()
    {
        yard.Row.Enabled = true;
        currentCatObjects = Rng.Shuffled(currentCatObjects);
        // Bringing them forward one by one makes the order of the row's children the shuffled one.
        foreach (var item in currentCatObjects) item.Object.BringToFront();
        StartTask(ToggleEggContainerLayout(false));
    }

    void WinRound()
    {
        if (PraisesWin) Talker.Instance.PlayOnCorrectAnswer();
        Rewards.CountWin();
        // The exit drive starts at 1 second and takes 2, so it is over by 3, ahead of the default
        // 4.5. A WinSeconds below 3 could reset the vehicle in mid-drive.
        CallAfter(1, Celebrate);
        CallAfter(WinSeconds, () => Rewards.RewardIfDue(WinSequence));
    }

    void Celebrate()
    {
        OtherAudioSources.Instance.PlayCheer();
        furniture.Coins?.IncrementCoins();
        furniture.Win.ShowPopup(null);
        yard.Mover.ToggleTrainMovement(TRAINPOS.OUTOFSCREEN);
    }

    void DestroyObjects()
    {
        foreach (var item in totalCategoryObjects) item.Object.Destroy();
        totalCategoryObjects.Clear();
        // Reset before NewGame, whose layout already reads it to choose slots.
        CURRENT_STAGE = 0;
        NewGame();
    }
}
