/*
 * Follows the app's promotions through visits to the hub: the timed prompts, the list of other
 * apps with its cached pictures, and the house ads. What shows depends on how many visits and how
 * much time came before, so adding or dropping a VisitHub changes what the later lines meet. Links
 * open only after the grown-ups' gate is held, and app.Links() hands over the links opened since
 * it was last called. Where caching matters, a LoopbackSite keeps the requests it received, and
 * the tests count them.
 */
using Lumo.Game.SongsActivity;

namespace Lumo.Tests;

public class PromotionTests
{
    [Fact]
    public void Due_prompts_come_one_a_visit_with_the_rating_first() => Fresh.Run(static () =>
    {
        using var app = ServicesRig.Start();
        app.VisitHub();
        // After 61 seconds both prompts are due. One visit shows one of them, so the rating takes
        // this visit and the other app has to wait for the next.
        Time.Skip(61);
        app.VisitHub();
        Assert.False(app.Shows("OtherAppPrompt"));
        app.Tap("RateUsPrompt/Sheet/Later");
        Assert.Equal(["later"], ServicesRig.RatingAnswers);
        Assert.Contains("external_events/selected/rate_us_promt_later", ServicesRig.Events());

        app.VisitHub();
        Assert.False(app.Shows("RateUsPrompt"));
        // Called just to clear the links opened so far, so that the checks below see what this
        // prompt opens and nothing older.
        app.Links();
        app.Tap("OtherAppPrompt/Sheet/Yes");
        Assert.Empty(app.Links());
        app.PassHoldGate();
        Assert.Contains(Assert.Single(app.Links()), Master.Instance.promoURL);

        app.VisitHub();
        Assert.True(app.CanTap("MoreAppsButton"));
    });

    [Fact]
    public void With_no_app_to_promote_the_prompt_lets_go_of_the_screen() => Fresh.Run(static () =>
    {
        using var app = ServicesRig.Start(pushes: false);
        // There is no plain visit before this one. In
        // A_pushed_update_waits_for_the_timed_prompt_to_be_answered there is, and there the prompt
        // does appear.
        app.VisitHubOnceThePromptIsDue();
        Assert.True(app.CanTap("MoreAppsButton"));
        // The flag must be released and the timer started afresh, though nothing was shown.
        // Otherwise the screen would stay taken, or the prompt would be due again at once.
        Assert.False(PromptScheduler.isPromtDialog || Master.Instance.CrossPromoTimer.IsTimerDone(30));
    });

    [Fact]
    public void The_list_of_apps_is_fetched_again_only_for_a_higher_version_that_could_be_written() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        using var app = ServicesRig.Start(server: server, samples: false);
        int Fetches(string part) => server.Requests.Count(request => request.Contains(part));
        app.VisitHub();
        app.VisitHub();
        app.Tap("MoreAppsButton");
        app.Wait(0.5);
        app.Tap(app.FindAll<OtherAppsPromoUIManger>()[2]);
        app.PassHoldGate();
        Assert.EndsWith("bakery", Assert.Single(app.Links()));
        // Two visits and an opened list cost one fetch of the list and six pictures.
        Assert.Equal((1, 6), (Fetches("moreapps.json"), Fetches("/media/apps/")));

        Constants.promo_server_version = 2;
        // Makes the first write of the list fail, so the new version is fetched but cannot be
        // kept. The stored version must stay at 1, or the next visit would take the old list for
        // the new one.
        FileFaults.FailOperation(1, onPath: JsonManager.JsonFileName);
        app.VisitHub();
        Assert.Equal(1, AppConstants.promo_version);
        app.VisitHub();
        app.VisitHub();
        // The list was fetched at the first visit, at the one whose write failed and at the one
        // after it, but not at the last. The pictures stay at six because they come from the
        // cache.
        Assert.Equal((3, 6, 2f), (Fetches("moreapps.json"), Fetches("/media/apps/"), AppConstants.promo_version));
    });

    [Fact]
    public void A_pictures_name_neither_leaves_the_cache_nor_replaces_the_catalogue() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        // The first picture's name climbs out of its folder once unescaped, and the second picture
        // has the name of the catalogue file itself.
        string catalogue = $$"""
            {"AppsData": [{"ImageLink": "{{server.Url}}media/apps/..%2Fapps%2Focean-icon.png",
                           "ThumbnailLink": "{{server.Url}}MoreAppData.json", "StoreLink": {"Google": "file:///bin/sh"} }]}
            """;
        // The pictures come, so the list is kept: under its own name, whatever the pictures are called.
        server.Texts["moreapps.json"] = catalogue;
        // Serves a real picture under the catalogue's name. If the download failed, the clash of
        // names would not be put to the test.
        server.Bodies["MoreAppData.json"] = File.ReadAllBytes(Site.Find("media/apps/ocean-icon.png", overlay: "")!);
        using var app = ServicesRig.Start(server: server, samples: false);
        app.VisitHub();

        Assert.Equal(catalogue, File.ReadAllText(JsonManager.MoreAppsDataFilePath(JsonManager.JsonFileName)));
        // No file carries the picture's own ending, so the name in its address is not what it is
        // stored under.
        Assert.Empty(Directory.GetFiles(Device.DataFolder, "*.png", SearchOption.AllDirectories));
    });

    [Fact]
    public void Two_apps_whose_pictures_share_a_file_name_each_show_their_own_from_the_site_and_from_the_cache() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        // Both addresses end in cover.jpg and differ only in the folder of the story, so a cache
        // that went by file name would mix the two up.
        string App(string story)
        {
            string picture = $"{server.Url}media/stories/{story}/cover.jpg";
            return $$"""{"ImageLink": "{{picture}}", "ThumbnailLink": "{{picture}}", "StoreLink": {"Google": "https://example.org/{{story}}"} }""";
        }
        server.Texts["moreapps.json"] = $$"""{"AppsData": [{{App("egg")}}, {{App("kite")}}]}""";
        using var app = ServicesRig.Start(server: server, samples: false);
        foreach (var visit in new[] { "from the site", "from the cache" })
        {
            app.VisitHub();
            app.Tap("MoreAppsButton");
            app.Wait(0.5);
            var pictures = app.FindAll<OtherAppsPromoUIManger>().ConvertAll(entry => entry.PromoImage.Sprite!.Texture!.Pixels);
            Assert.Equal(2, pictures.Count);
            Assert.False(pictures[0].SequenceEqual(pictures[1]), $"Both apps show one picture {visit}.");
        }
        // Two requests cover both visits: the picture and the thumbnail share one address, which
        // is fetched once, and the second visit fetches none.
        Assert.Equal(2, server.Requests.Count(request => request.EndsWith("/cover.jpg")));
    });

    [Fact]
    public void Each_house_ad_opens_a_store_page_and_closes() => Fresh.Run(static () =>
    {
        using var app = ServicesRig.Start(pushes: false);
        // The local poster carries a gate of its own; the others meet the hub's.
        void Follow(string ad, bool closesItself = false, string gate = "Gate/HoldGate/Body/Sheet/Hold")
        {
            app.Tap(ad + "/Ad/Poster");
            // A short tap on the hold button must open nothing; the press of 3.2 seconds below
            // opens the store page.
            app.Tap(gate);
            Assert.Empty(app.Links());
            app.Press(gate);
            app.Wait(3.2);
            app.Release();
            Assert.Contains("details?id=org.example.lumo.", Assert.Single(app.Links()));
            if (!closesItself)
                app.Tap(ad + "/Ad/Close");
            // Waits until the ad has gone and the hub can be tapped again, so that the next ad
            // does not start on top of this one.
            app.WaitUntil("the hub is free", () => app.CanTap("LocalPromoIcon"), seconds: 1);
        }

        // Has to come before the first visit, which then shows the popup. The house ad follows on
        // the third visit and the panel on the fifth, while the local poster opens by a tap on its
        // icon.
        StoredSettings.SetInt("SessionCounter", 2);
        app.VisitHub();
        Follow("PromoPopup/Body");
        app.VisitHub();
        app.VisitHub();
        Follow("HouseAd/Body");
        app.VisitHub();
        app.VisitHub();
        Follow("HouseAdPanel/Cover");
        app.Tap("LocalPromoIcon");
        Follow("LocalPoster", closesItself: true, gate: "AdGate/Cover/Sheet/Hold");
    });
}
