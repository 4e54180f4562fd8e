using Lumo.Game.WordPlay;

namespace Lumo.Tests;

/// <summary>A short visit that touches every kind of file the app writes: it wins, buys, paints and downloads.</summary>
static class Errand
{
    /// <summary>
    /// Plays the visit through. On an unharmed visit every step must be taken. Where a file has failed the app may refuse
    /// a step, and a harmed visit goes on without it, so nothing there asks for a result.
    /// </summary>
    /// <param name="site">A web server in place of the built-in site.</param>
    public static void Run(string data, string? site = null, bool unharmed = false)
    {
        using var app = Pilot.Open("GameWordplay", data: data, site: site);
        var visit = new Visit(app, unharmed);
        Spell(app);
        visit.WaitUntil("the win shows", () => app.Shows("WinPopup"), 30);
        visit.WaitUntil("the win is over", () => !app.Shows("WinPopup"), 15);
        app.Back();
        app.WaitForScene("MainScene");

        // A place takes a drop but no tap, so the prop is dragged to it.
        app.GoTo("Town");
        if (visit.Reaches("Prop1")) app.Drag("Prop1", "Places/1");
        app.Wait(1);

        app.GoTo("ColoringActivity");
        visit.TapIfShown("farm");
        app.Wait(1.2);
        visit.TapIfShown("Blue");
        if (visit.Reaches("Buffer2"))
        {
            var page = app.Find("Buffer2").ScreenRect;
            app.Tap(page.Min + page.Size * new Vector2(0.25f, 0.05f));
        }
        app.Wait(0.5);

        if (!TryGoToWheel(app, "Video"))
        {
            visit.Refused("the ferris wheel's videos");
            return;
        }
        visit.TapIfShown("Groups/Content/0");
        app.Wait(1);
        visit.TapIfShown("Videos/Content/0");
        visit.WaitUntil("the video is downloaded", () => app.Shows("Videos/Content/0/Face/Status/Play"), 20);
        app.Quit();
    }

    /// <summary>
    /// Opens a scene of the ferris wheel. Until the start-up has its content it can only offer to try again, which is
    /// tried once: false if it still cannot go on, or if the video library opens with no groups in it.
    /// </summary>
    public static bool TryGoToWheel(Pilot app, string scene)
    {
        try
        {
            app.GoTo(scene);
            return HasContent(app, scene);
        }
        catch (PilotException) when (IsOfferingRetry(app))
        {
            app.Tap(app.FindText("OK"));
        }

        try
        {
            app.GoTo(scene);
            return HasContent(app, scene);
        }
        catch (PilotException) when (IsOfferingRetry(app))
        {
            return false;
        }
    }

    static bool HasContent(Pilot app, string scene) => scene != "Video" || app.TryWaitUntil(() => app.CanTap("Groups/Content/0"), 5);

    static bool IsOfferingRetry(Pilot app) => app.SceneName == "Splash" && app.Shows("UIPopupBox/Box/OK");

    static void Spell(Pilot app)
    {
        app.Wait(0.6);
        foreach (var slot in app.FindAll<ShadowObject>())
            if (app.FindAll<ColoredObject>().FirstOrDefault(tile => tile.Letter == slot.GetText()) is { } tile) app.Drag(tile, slot);
    }

    /// <summary>Where a harmed visit may let a step go, an unharmed one fails.</summary>
    sealed class Visit(Pilot app, bool unharmed)
    {
        public bool Reaches(string target)
        {
            if (app.CanTap(target)) return true;
            Refused(target);
            return false;
        }

        public void TapIfShown(string target)
        {
            if (Reaches(target)) app.Tap(target);
        }

        public void WaitUntil(string what, Func<bool> condition, double seconds)
        {
            if (!app.TryWaitUntil(condition, seconds)) Refused(what);
        }

        public void Refused(string step)
        {
            if (unharmed) Assert.Fail($"An unharmed visit could not reach {step} (in \"{app.SceneName}\")");
        }
    }
}
