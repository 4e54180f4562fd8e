using System.Text.Json;

namespace Lumo.Tests;

/// <summary>The online services on a small screen that carries the hub's promotion pieces and nothing else.</summary>
static class ServicesRig
{
    public static List<string> RatingAnswers { get; } = [];

    /// <param name="pushes">Whether the pushed messages arrive, or count as read already.</param>
    public static Pilot Start(
        string? data = null, LoopbackSite? server = null, bool samples = true, bool offline = false, bool pushes = true)
    {
        var app = Pilot.Bare(null, data, site: server?.Url.ToString(), settings: samples ? Pilot.Samples : null);
        Device.IsOffline = offline;
        if (!pushes)
            StoredSettings.SetInt("push.last.qoz_all", int.MaxValue);
        SharedObjects.Spawn();
        app.Wait(2);
        return app;
    }

    public static void VisitHub(this Pilot app)
    {
        app.Load("PromotionHub", scene =>
        {
            scene.Add(Dialogs.Creator());
            scene.Add(HoldGate.Create());
            scene.AddTimedPrompts(
                () => RatingAnswers.Add("rated"), () => RatingAnswers.Add("declined"), () => RatingAnswers.Add("later"));
            scene.Canvas.Add(scene.AddMoreApps().At(-200, 0));
            scene.Canvas.Add(scene.AddHouseAds().At(100, 0));
        });
        app.Wait(1.5);
    }

    /// <summary>Lets the cross-promotion prompt's 30 s run out, then opens the hub, where the prompt then comes up.</summary>
    public static void VisitHubOnceThePromptIsDue(this Pilot app)
    {
        Time.Skip(31);
        app.VisitHub();
    }

    /// <summary>Each recorded analytics event as "event/parameter/value".</summary>
    public static List<string> Events()
    {
        string file = Path.Combine(Device.DataFolder, AppServices.AnalyticsFile);
        return [.. (File.Exists(file) ? File.ReadLines(file) : []).Select(line => JsonDocument.Parse(line).RootElement)
            .Select(entry => $"{entry.GetProperty("event")}/{entry.GetProperty("parameter")}/{entry.GetProperty("value")}")];
    }
}
