using Lumo.Game.WordPlay;

namespace Lumo.Tests;

/// <summary>A short visit that touches every kind of file the app writes: it wins, buys, paints and downloads.</summary>
static class Errand
{
    /// <summary>Plays the visit through. Where a save fails the app may refuse a step, so nothing here asks for a result.</summary>
    public static void Run(string data)
    {
        using var app = Pilot.Open("GameWordplay", data: data);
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

        // A start-up step that could not be saved offers to try again, and that is as far as the wheel goes until then.
        try
        {
            app.GoTo("Video");
        }
        catch (PilotException) when (app.SceneName == "Splash" && app.ShowsText("Oops!"))
        {
            app.Tap(app.FindText("OK"));
            app.GoTo("Video");
        }

        TapIfShown(app, "Groups/Content/0");
        app.Wait(1);
        TapIfShown(app, "Videos/Content/0");
        app.TryWaitUntil(() => app.Shows("Videos/Content/0/Face/Status/Play"), 20);
        app.Quit();
    }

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
