namespace Lumo.Tests;

/// <summary>What every activity's test does: see a win through, leave, and read what was saved.</summary>
static class Playing
{
    /// <summary>The profile as the next start would read it from its file.</summary>
    public static ProfileClass SavedProfile(this Pilot app) => ProfileClass.Create();

    /// <summary>The game records as the next start would read them.</summary>
    public static ProfileManager SavedRecords(this Pilot app) => new();

    /// <summary>Waits for the win popup to open and to close again.</summary>
    public static void SeeWin(this Pilot app)
    {
        app.WaitUntil("the win popup shows", () => app.Shows("WinPopup"), seconds: 30);
        app.WaitUntil("the win popup closes", () => !app.Shows("WinPopup"));
    }

    /// <summary>Presses the back key and waits for the menu.</summary>
    public static void LeaveTo(this Pilot app, string menu = "MainScene")
    {
        app.Back();
        app.WaitForScene(menu);
    }

    /// <summary>
    /// Each is big enough for a finger, on the screen, above where a banner may lie and clear of the buttons at the edges,
    /// which are taken at their full size even while they pop in.
    /// </summary>
    public static void AssertWithinReach(this Pilot app, IEnumerable<SceneObject> targets)
    {
        var buttons = new[] { "Next", "Coins", "Navigation" }.Select(name => app.Find(name)).Select(button =>
            Rect.Around(button.ScreenRect.Center, button.Size)).ToList();
        Assert.All(targets, target => Assert.True(target.ScreenRect is { Width: >= 76, Left: >= 0, Bottom: >= 90 } area
            && area.Right <= Screen.Width && area.Top <= Screen.Height && !buttons.Exists(area.Overlaps), $"{target.Name}: {target.ScreenRect}"));
    }
}

/// <summary>Has none to give, as when every sticker and gift is won.</summary>
sealed class NoReward : Component, IReward
{
    public readonly List<string> calls = [];

    public bool Save() => true;

    public bool Load()
    {
        calls.Add("load");
        return false;
    }

    public bool Reward(Action? callback)
    {
        calls.Add("reward");
        return false;
    }

    public void AcceptReward() { }

    public void HideReward() { }
}
