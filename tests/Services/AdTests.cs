/*
 * Asks for ads through ZorvAdsHandler and reads the outcome from the screen, the opened links and
 * AdManager's counters. ServicesRig starts the services with a simple hub, while Pilot runs the
 * game itself where its screen or its back button matters. The rule behind most tests is that the
 * callback of an interstitial request runs once, whether an ad was shown, refused or broken. Time
 * passes in app.Wait or Time.Skip, so the waits are part of each case: a request made too early
 * gets no ad.
 */
namespace Lumo.Tests;

public class AdTests
{
    [Fact]
    public void The_shipped_site_shows_nothing_and_every_request_completes_at_once() => Fresh.Run(static () =>
    {
        int completions = 0;
        // Asked before the services are started, so there is nothing yet that could show an ad.
        // The callback must run even so.
        ZorvAdsHandler.ShowInterstitial(() => completions++);
        using var app = ServicesRig.Start(samples: false);
        Assert.Equal((6, 5), (AdManager.interstitialRequestCount, AdManager.bannerRequestCount));
        Assert.Equal("No_ID$No_ID", AdManager.Instance!.GetRequestedAdIDs());

        Time.Skip(3600);
        app.VisitHub();
        ZorvAdsHandler.ShowInterstitial(() => completions++);
        ZorvAdsHandler.ShowBanner();
        // No time passes between the second request and this line, so its callback has to run
        // within the call itself.
        Assert.Equal(2, completions);
        app.Wait(20);
        Assert.Empty(app.Texts());
        Assert.Empty(app.Links());
    });

    [Fact]
    public void Requests_during_an_interstitial_each_complete_once_when_it_closes() => Fresh.Run(static () =>
    {
        using var app = ServicesRig.Start();
        var completed = new List<string>();
        // Comes straight after the start and is answered without an ad. The wait of four seconds
        // that follows is what lets the later request get one.
        ZorvAdsHandler.ShowInterstitial(() => completed.Add("too early"));
        app.Wait(4);
        ZorvAdsHandler.ShowBanner();
        app.Wait(0.5);
        Assert.True(app.Shows("Banner"));

        ZorvAdsHandler.ShowInterstitial(() => completed.Add("first"));
        app.Wait(1);
        // The first ad is still open, so this request gets none of its own and waits for that one
        // to close. The list below therefore still holds just the first entry.
        ZorvAdsHandler.ShowInterstitial(() => completed.Add("second"));
        Assert.False(app.Shows("Banner"));
        Assert.Equal(["too early"], completed);

        app.Tap("Ad/Close");
        app.Wait(1);
        // One second after the close is too soon for another ad, so this request completes at
        // once. Of the four requests in this test, one showed an ad, which is the count checked
        // below.
        ZorvAdsHandler.ShowInterstitial(() => completed.Add("within the pause"));
        Assert.Equal(["too early", "first", "second", "within the pause"], completed);
        Assert.False(app.Shows("InterstitialAd"));
        Assert.Equal(1, StoredSettings.GetInt("show_ad_count"));
    });

    [Fact]
    public void The_banner_takes_no_room_from_the_game_and_a_closed_poster_keeps_no_back_press() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start(settings: Pilot.Samples);
        app.EnterHub();
        app.Wait(6);
        app.Tap("LocalPromoIcon");
        app.Wait(1);
        app.Tap("LocalPoster/Ad/Close");
        app.Wait(0.5);
        Assert.NotEqual("BannerAd", UIEvents.HitTest(new Vector2(640, 1))?.Root.Name);
        // With the banner up, the game's origin lies 640 down the window, and at 720 once it is
        // hidden. The 80 pixels between are the banner's, and the game's picture sits above them.
        Assert.Equal(640, Screen.ToWindow(Vector2.Zero).Y, tolerance: 1f);

        app.Tap("BannerAd/Banner");
        // The first press closes the gate that the tap on the banner opened. The second must reach
        // the game and lead on to quitting; had the poster closed earlier still been listening, it
        // would have taken that press.
        app.Back();
        Assert.False(app.Shows("BannerAd/AdGate/Cover"));
        app.Back();
        app.PassHoldGate();
        Assert.True(Stage.QuitRequested);

        ZorvAdsHandler.HideBanner();
        Assert.Equal(new Vector2(0, 720), Screen.ToWindow(Vector2.Zero));
    });

    [Fact]
    public void An_ads_link_needs_a_long_hold_and_back_closes_only_the_ad() => Fresh.Run(static () =>
    {
        using var app = ServicesRig.Start();
        bool isDone = false, sceneHeardBack = false;
        // Notes on every step whether the scene can see a back press, because a press lasts too
        // short a time to be looked for afterwards.
        app.Stepped += () => sceneHeardBack |= Input.BackPressed;
        app.Wait(4);
        ZorvAdsHandler.ShowInterstitial(() => isDone = true);
        app.Tap("Poster");
        // Twenty short taps must not add up to one long hold.
        for (int tap = 0; tap < 20; tap++)
            app.Tap("AdGate/Cover/Sheet/Hold");
        Assert.Empty(app.Links());

        app.Press("AdGate/Cover/Sheet/Hold");
        // A single press of 3.2 seconds is long enough to open the link.
        app.Wait(3.2);
        app.Release();
        Assert.EndsWith("org.example.lumo.rocket", Assert.Single(app.Links()));

        app.Back();
        app.Wait(0.5);
        Assert.Equal((true, false), (isDone, sceneHeardBack));
    });

    [Fact]
    public void The_waterfall_skips_empty_and_unsuitable_units_and_a_broken_picture_still_completes() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        // The picture is the address of a web page, so it downloads well but cannot be shown as an
        // image.
        string Ad(string rating) => $$"""{"picture": "{{server.Url}}index.html", "rating": "{{rating}}", "childDirected": true}""";
        // A dollar sign parts the units, so this lists three: teen, an empty one and broken.
        server.Texts["lumo-world.json"] = """{"INTERSTITIAL_AD_UNITS": "teen$$broken", "AD_BUFFER_PERIOD": 0}""";
        (server.Texts["teen.json"], server.Texts["broken.json"]) = (Ad("T"), Ad("G"));
        using var app = ServicesRig.Start(server: server, samples: false);
        // All three units count as requests, the empty one too. Only broken counts as a response,
        // since teen is rated T.
        Assert.Equal((3, 1), (AdManager.interstitialRequestCount, AdManager.interstitialResponseCount));

        int completions = 0;
        ZorvAdsHandler.ShowInterstitial(() => completions++);
        app.Wait(1);
        Assert.Equal(1, completions);
    });

    [Fact]
    public void After_an_offline_start_a_request_starts_the_ads_and_testers_see_the_counters() => Fresh.Run(static () =>
    {
        using var app = ServicesRig.Start(offline: true);
        app.Online();
        Time.Skip(60);
        // The first call after coming online only sets the ads going. The banner is shown by the
        // second call, a second later.
        ZorvAdsHandler.ShowBanner();
        app.Wait(1);
        ZorvAdsHandler.ShowBanner();
        app.Wait(0.5);
        Assert.True(app.Shows("Banner"));
        Assert.False(app.Shows("AdCounters"));

        // The counters stay hidden while this setting is missing, and appear on the next step once
        // it is 0.
        StoredSettings.SetInt("app_logevent", 0);
        app.Step();
        Assert.StartsWith("Inter ID :interstitial-2,\nBanner ID :banner-2,", app.Text("Counters"));
        Assert.EndsWith("Banner Show Count :1", app.Text("Counters"));
    });
}
