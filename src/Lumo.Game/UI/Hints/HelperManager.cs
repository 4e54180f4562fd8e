namespace Lumo.Game;

/// <summary>Whether the hint with an id has been marked as shown.</summary>
public sealed class SceneCounter(string scene, bool isHelperShown)
{
    public readonly string scene = scene;
    public bool isHelperShown = isHelperShown;
}

/// <summary>Tracks the hints on screen and, for as long as it lives, those that need not be shown again.</summary>
public sealed class HelperManager : Component
{
    public readonly List<SceneCounter> scenesCounters = [];
    public List<Helper> ActiveHelpers = [];

    public static HelperManager? Instance { get => Sole<HelperManager>.Live; private set => Sole<HelperManager>.Hold(value); }

    public bool IsHelperShown(string id)
    {
        if (scenesCounters.Find(counter => counter.scene == id) is { } known) return known.isHelperShown;
        scenesCounters.Add(new SceneCounter(id, false));
        return false;
    }

    public void SetHelperIsShown(string id)
    {
        foreach (var counter in scenesCounters) counter.isHelperShown |= counter.scene == id;
    }

    public void AddHelper(Helper helper) => ActiveHelpers.Add(helper);

    public void RemoveHelper(string id, bool isShown)
    {
        if (ActiveHelpers.Find(helper => helper.id == id) is not { } active) return;
        active.HideHelper();
        if (isShown) SetHelperIsShown(id);
        ActiveHelpers.Remove(active);
    }

    public void HideWhenSceneLoads()
    {
        foreach (var helper in ActiveHelpers) helper.HideHelper();
        ActiveHelpers = [];
    }

    protected override void OnFirstFrame()
    {
        if (Instance is null) Instance = this;
        else Remove();
    }
}
