using Lumo.Game.WordPlay;

namespace Lumo.Tests;

/// <summary>A short visit that touches every kind of file the app writes: it wins, buys, paints and downloads.</summary>
static class Errand
{
    /// <summary>Plays the visit through. Where a save fails the app may refuse a step, so nothing here asks for a result.</summary>
    /// <param name="site">A web server in place of the built-in site.</param>
    public static void Run(string data, string? site = null)
    {
        using var app = Pilot.Open("GameWordplay", data: data, site: site);
        Spell(app);
        app.TryWaitUntil(() => app.Shows("WinPopup"), 30);
        app.TryWaitUntil(() => !app.Shows("WinPopup"), 15);
        app.Back();
        app.WaitForScene("MainScene");

        app.GoTo("Town");
        if (app.CanTap("Prop1") && app.CanTap("Places/1")) app.Drag("Prop1", "Places/1");
        app.Wait(1);

        app.GoTo("ColoringActivity");
        TapIfShown(app, "farm");
        app.Wait(1.2);
        TapIfShown(app, "Blue");
        if (app.CanTap("Buffer2"))
        {
            var page = app.Find("Buffer2").ScreenRect;
            app.Tap(page.Min + page.Size * new Vector2(0.25f, 0.05f));
        }
        app.Wait(0.5);

        if (!TryGoToWheel(app, "Video")) return;
        TapIfShown(app, "Groups/Content/0");
        app.Wait(1);
        TapIfShown(app, "Videos/Content/0");
        app.TryWaitUntil(() => app.Shows("Videos/Content/0/Face/Status/Play"), 20);
        app.Quit();
    }

    /// <summary>
    /// Opens a scene of the ferris wheel. Until the start-up has its content it can only offer to try again, which is
    /// tried once: false if it still cannot go on.
    /// </summary>
    public static bool TryGoToWheel(Pilot app, string scene)
    {
        try
        {
            app.GoTo(scene);
            return true;
        }
        catch (PilotException) when (IsOfferingRetry(app))
        {
            app.Tap(app.FindText("OK"));
        }

        try
        {
            app.GoTo(scene);
            return true;
        }
        catch (PilotException) when (IsOfferingRetry(app))
        {
            return false;
        }
    }

    static bool IsOfferingRetry(Pilot app) => app.SceneName == "Splash" && app.Shows("UIPopupBox/Box/OK");

    static void TapIfShown(Pilot app, string target)
    {
        if (app.CanTap(target)) app.Tap(target);
    }

    static void Spell(Pilot app)
    {
        app.Wait(0.6);
        foreach (var slot in app.FindAll<ShadowObject>())
            if (app.FindAll<ColoredObject>().FirstOrDefault(tile => tile.Letter == slot.GetText()) is { } tile) app.Drag(tile, slot);
    }
}
