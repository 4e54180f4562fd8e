/*
 * Follows the app from its start to a usable menu, and the services that outlive a scene. Most
 * tests are chains of runs over one data folder, where a later run checks what an earlier one
 * stored, so the order of the runs is part of the test. Faults such as a read-only folder or a
 * lost network are set before or as the app starts, so that the start itself meets them. The last
 * tests cover the scene changer and the rules by which shared objects are made, kept and replaced.
 */
namespace Lumo.Tests;

public class StartupTests
{
    /// <summary>
    /// Read anew at each use, so it gives the count of whichever run is current.
    /// </summary>
    static int Sessions => LocalDataManager.Instance.SaveData.GetCurrentSession;

    [Fact]
    public void Each_start_counts_one_session_and_only_the_wheel_adds_reminders() => Fresh.Runs(
        static data =>
        {
            using var app = Pilot.Start(Shell.Wheel, data);
            app.WaitForScene("MainMenu");
            Assert.InRange(Time.Real, 4.5, 7);
            Assert.True(AppConstants.IS_FIRST_TIME);
            Assert.Equal((1, 1), (Sessions, LocalStorage.GetSessionCount()));
            // The days are rounded because a little time has passed since the reminders were set,
            // which leaves each slightly under a whole day.
            Assert.Equal([1, 2], Notifications.Scheduled.Select(reminder => (int)Math.Round((reminder.Due - Time.UtcNow).TotalDays)));
            Assert.All(Notifications.Scheduled, reminder => Assert.Contains(reminder.Message, GameConstants.NOTIFICATIONTEXTS));
            Assert.Null(Tutorial.OnPageChange);
            // Stored for the next run, which must still find the 7.
            StoredSettings.SetInt(AppConstants.PLAY_ACTIVITY_COUNT, 7);
            StoredSettings.SetInt(AppConstants.APP_LOGEVENT, 0);
        },
        static data =>
        {
            using var app = Pilot.Start(Shell.Hub, data);
            app.WaitUntil("the hub can be used", () => app.CanTap("Town"), seconds: 1);
            Assert.False(AppConstants.IS_FIRST_TIME);
            Assert.True(Log.Verbose);
            // The reminders of the first run are still there, and the start in the hub has added
            // none.
            Assert.Equal((2, 2, 2), (Sessions, LocalStorage.GetSessionCount(), Notifications.Scheduled.Count));
            Assert.Equal(7, StoredSettings.GetInt(AppConstants.PLAY_ACTIVITY_COUNT));

            // Entering the wheel from the hub adds its two reminders, 2 + 2 = 4, but counts no new
            // session, as the app was not started again.
            app.TapBubble("Splash");
            app.WaitForScene("MainMenu");
            Assert.Equal((2, 4), (Sessions, Notifications.Scheduled.Count));
        },
        static data =>
        {
            using var app = Pilot.Open("MainMenu", data: data);
            // Opening the wheel's menu directly counts as a start as well: the third session, and
            // 4 + 2 = 6 reminders.
            Assert.Equal((3, 6), (Sessions, Notifications.Scheduled.Count));
        });

    // First a folder that never held the wheel's catalogues: they are fetched for this run alone. Then one that has become
    // read-only since: its lock file still opens, so only a new file shows it.
    [Fact]
    public void A_data_folder_that_cannot_be_written_is_told_once_and_the_child_plays_on() => Fresh.Runs(
        static data =>
        {
            using var app = StartWheelUnwritable(data);
            // Nothing could be stored, so the catalogue has to be available from memory.
            Assert.NotEmpty(LocalDataManager.Instance.GetConfig<GameData.VideoCollection>(EConfigFileName.Video)!.Shows!);
        },
        static data =>
        {
            using var app = Pilot.Start(Shell.Wheel, data);
            app.WaitForScene("MainMenu");
            app.Wait(1);
            Assert.False(app.Shows("UIPopupBox/Box"));
            var profile = ProfileClass.Create();
            // Saved while the folder can be written; the last run reads it back to show that old
            // progress is still loaded from a read-only folder.
            profile.coins = 530;
            Assert.True(profile.Save());
        },
        static data =>
        {
            FileFaults.ReadOnly = true;
            using var app = Pilot.Start(Shell.Hub, data);
            app.EnterHub();
            Assert.Equal(UnkeptProgressNotice.Message, app.Text("UIPopupBox/Box/Description"));
            app.Tap("UIPopupBox/Box/OK");
            app.Wait(1);
            // A visit to a game and back gives the notice a chance to appear a second time, which
            // it must not.
            app.TapBubble("GameTrivia");
            app.WaitForScene("GameTrivia");
            app.LeaveTo();
            app.Wait(1);
            Assert.False(app.Shows("UIPopupBox/Box"));
        },
        static data =>
        {
            using var app = StartWheelUnwritable(data);
            Assert.Equal(530, ProfileClass.Create().coins);
        });

    // Such as another user's profile: unlike a damaged one, it is not replaced, and a win is not kept in its place.
    [Fact]
    public void A_record_that_cannot_be_read_is_left_as_it_is_and_told() => Fresh.Runs(
        static data =>
        {
            using var app = Pilot.Open("MainScene", data: data);
            Master.Instance.profileManager.profile.coins = 530;
            Assert.True(Master.Instance.profileManager.profile.Save());
        },
        static data =>
        {
            // Only this one file is affected, and only in this run: the next one reads it
            // normally.
            FileFaults.Unreadable = "profile.dat";
            using var app = Pilot.Start(Shell.Hub, data);
            app.EnterHub();
            Assert.Equal("Progress will not be kept: profile.dat in the data folder cannot be read.", app.Text("UIPopupBox/Box/Description"));
            var profile = Master.Instance.profileManager.profile;
            profile.coins += 5;
            // Save has to report failure here, because writing would replace the 530 coins that
            // the next run expects.
            Assert.False(profile.Save());
        },
        static data =>
        {
            using var app = Pilot.Open("MainScene", data: data);
            Assert.Equal(530, Master.Instance.profileManager.profile.coins);
            Assert.False(app.Shows("UIPopupBox/Box"));
        });

    /// <summary>
    /// Starts the wheel in a read-only folder and checks that the notice is shown. The app is
    /// handed over running, with the notice still open, and the caller must dispose of it.
    /// </summary>
    static Pilot StartWheelUnwritable(string data)
    {
        FileFaults.ReadOnly = true;
        var app = Pilot.Start(Shell.Wheel, data);
        app.WaitForScene("MainMenu");
        app.Wait(1);
        Assert.Equal(UnkeptProgressNotice.Message, app.Text("UIPopupBox/Box/Description"));
        return app;
    }

    [Fact]
    public void Voice_overs_that_fail_to_arrive_hold_the_start_until_a_retry_brings_them() => Fresh.Runs(
        static data =>
        {
            using var app = Pilot.Start(Shell.Wheel, data);
            app.WaitForScene("MainMenu");
            // Leaves a language for the next run to start in, for which voice-overs have to be
            // fetched.
            LocalDataManager.Instance.SaveData.CurrentLanguage = "Spanish";
            LocalDataManager.Instance.Save();
        },
        static data =>
        {
            using var app = Pilot.Start(Shell.Wheel, data, offline: true);
            app.WaitUntil("a retry is offered", () => app.ShowsText("Oops!, There seems to be an issue...."));
            // Ten seconds without an answer show that the start really waits for the retry and
            // does not go on by itself.
            app.Wait(10);
            Assert.Equal("Splash", app.SceneName);

            // The network has to be back before the tap, or the retry would fail as well.
            app.Online();
            app.Tap("OK");
            app.WaitForScene("MainMenu");
            Assert.NotEmpty(AudioController.AudioClips);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Init_done_is_raised_once_and_only_when_the_services_are_there(bool available) => Fresh.Run(static available =>
    {
        AppServices.Status = available ? DependencyStatus.Available : DependencyStatus.Unavailable;
        using var app = Pilot.Start();
        var raised = 0;
        // The event comes only after Start has returned, so a handler added here is in time to
        // count each raise.
        Master.Instance.OnInitDone += () => raised++;
        app.EnterHub();
        Assert.Equal(available ? 1 : 0, raised);
    }, available);

    [Fact]
    public void A_change_of_scene_drops_a_second_request_and_keeps_its_cover_until_told() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainScene");
        var changer = GameSceneChanger.Instance;
        List<string> raised = [];
        SceneDelegates.Instance.AnyScene += () => raised.Add("any");
        SceneDelegates.Instance.ProfileScene += () => raised.Add("profile");
        SceneDelegates.Instance.ActivityScene += () => raised.Add("activity");
        changer.SetHome();
        // Without the automatic fade the cover stays until Loaded is called. The request that
        // follows arrives during this change and is dropped, not queued.
        changer.ChangeScene("Progress Report", autoFadeOut: false);
        changer.ChangeScene("GameWordplay");
        app.Wait(2);
        Assert.Equal("Progress Report", app.SceneName);
        // One change raises the general event first and then the one for its kind of scene; the
        // dropped request raises nothing.
        Assert.Equal(["any", "profile"], raised);
        Assert.False(app.CanTap("Home"));

        changer.Loaded();
        app.Wait(0.15);
        // The cover is still lifting, yet taps already reach the scene beneath it.
        Assert.True(changer.IsCovering && app.CanTap("Home"));
        Assert.False(app.Shows("Navigation"));

        // A name that no scene has must not leave the changer stuck: the cover lifts and the next
        // request works.
        changer.ChangeScene("Nowhere");
        app.WaitUntil("the cover lifts again", () => !changer.IsCovering, seconds: 1);
        changer.ChangeScene("MainScene");
        app.EnterHub();
        changer.ReloadScene("Oops", "Try again");
        app.WaitUntil("the info box shows", () => app.ShowsText("Try again"));
        app.Tap("OK");
        // Navigate now follows the back target, which is the scene visited before the hub.
        changer.SetBack();
        changer.Navigate();
        app.WaitForScene("Progress Report");
    });

    // What no scene has made yet is made for the first that asks, and it is the one that every scene then shares.
    [Fact]
    public void The_shared_objects_are_made_for_the_first_that_asks() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var changer = GameSceneChanger.Instance;
        changer.ChangeScene("Progress Report");
        app.WaitForScene("Progress Report");
        Assert.Same(changer, GameSceneChanger.Instance);
        Assert.True(RateUsProcess.Instance.IsAlive && SceneDelegates.Instance.IsAlive);
    });

    [Fact]
    public void A_persistent_manager_sheds_its_copies_and_starts_afresh_without_its_container() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        // Asking for Instance makes both objects. They differ in lifetime: Kept lives on under the
        // shared container, while Local goes with its scene.
        var (kept, local) = (Kept.Instance, Local.Instance);
        var copy = new Kept();
        app.Load("Second", scene => scene.Add(copy));
        Assert.Equal("PersistantSingletons/Kept", kept.Object.Path);
        Assert.Same(kept, Kept.Instance);
        Assert.False(copy.IsAlive || local.IsAlive);

        // Destroying the container takes the manager with it, so the next request has to make a
        // new one rather than return the dead object.
        Kept.PersistantContainer.Destroy();
        app.Step();
        var fresh = Kept.Instance;
        app.Step();
        Assert.True(fresh.IsAlive && fresh != kept);

        // Both are touched first so that they exist before the app quits. Afterwards the settings
        // service answers null, while Master still gives an object.
        _ = (Master.Instance, StoredSettingsService.Instance);
        app.Quit();
        Assert.Null(StoredSettingsService.Instance);
        Assert.NotNull(Master.Instance);
    });

    sealed class Kept : GenericManager<Kept>;

    sealed class Local : GenericSingleton<Local>;
}
