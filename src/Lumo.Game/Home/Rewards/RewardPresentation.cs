namespace Lumo.Game.NSReward;

/// <summary>
/// What the sticker and the gift share: a list that is saved at every unlock, and a screen that is prepared by
/// <see cref="Load"/> for one showing.
/// </summary>
/// <param name="kind">Its name in analytics events.</param>
/// <param name="file">The stored list.</param>
public abstract class RewardPresentation<T>(string kind, string file, Func<List<T>> read) : Component, IReward where T : SReward
{
    /// <summary>How long the screen takes to come and to go.</summary>
    public const float FadeSeconds = 0.2f;

    public required GameReward reward;
    public required CanvasGroup screen;
    public T? activeReward;

    List<T>? rewards;
    bool _ready, _complete;

    List<T> Rewards => rewards ??= read();

    public bool Save()
    {
        var saved = SReward.SaveList(Device.DataFolder + file, Rewards);
        LogToGUI.Log($"save result: {saved}");
        return saved;
    }

    public bool Load()
    {
        _ready = false;
        try
        {
            _ready = !_complete && Prepare();
        }
        catch (FileNotFoundException error)
        {
            LogToGUI.Log($"{FailurePrefix}{error.Message}");
        }
        return _ready;
    }

    /// <param name="callback">Not used: the presenter keeps the activity's own.</param>
    public bool Reward(Action? callback)
    {
        // The presenter has switched the screen on already; with nothing to give, nobody else would switch it off.
        Object.SetActive(_ready);
        if (!_ready) return false;
        screen.Alpha = 0;
        screen.TweenFade(1, FadeSeconds);
        Show();
        return true;
    }

    public virtual void AcceptReward()
    {
        if (activeReward is null) return;
        activeReward.isUnlocked = true;
        Save();
        reward.AcceptReward();
        CheckComplete();
    }

    public void HideReward()
    {
        _ready = false;
        Object.SetActive(false);
        reward.HideReward();
    }

    public void CheckComplete()
    {
        if (!Rewards.TrueForAll(item => item.isUnlocked)) return;
        AnalyticsManager.LogEvent(kind, "selected", $"{kind}_completed");
        _complete = true;
    }

    /// <summary>Begins the line that reports a failed <see cref="Load"/>.</summary>
    protected virtual string FailurePrefix => $"Error::{GetType().Name}::";

    protected override void OnFirstFrame() => Object.SetActive(false);

    /// <returns>False when nothing is left to offer.</returns>
    protected abstract bool Prepare();

    protected abstract void Show();

    /// <summary>The first locked reward not yet taken, from a random place in the list onwards.</summary>
    protected T? PickLocked(params IReadOnlyList<T> taken)
    {
        var start = Rng.Range(0, Rewards.Count);
        return Rewards.Skip(start).Concat(Rewards.Take(start)).FirstOrDefault(item => !item.isUnlocked && !taken.Contains(item));
    }
}
