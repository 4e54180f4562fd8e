/*
 * Rubs the foil off pictures in the scratching scene and checks the erased share, the sound, the
 * arrows, the coins and the order of the pictures. Rub waits for the card to take input and leaves
 * the finger down; Uncover adds the release, which the win waits for. Tests that look at the
 * moment before a win therefore call Rub and release by themselves.
 */
using Lumo.Game.Scratching;

namespace Lumo.Tests;

public class ScratchingTests
{
    const string Name = "ScratchingActivity";

    static string PictureShown(Pilot app) => app.Find<ScratchingActivityManager>().Buffer1.Sprite!.Name;

    static float Erased(Pilot app) => app.Find<ScratchCard>().ErasedShare;

    static void WaitForCard(Pilot app) => app.WaitUntil("the card takes input", () => app.Find<ScratchCard>().allowInput);

    /// <summary>Rubs to and fro from the top down to a share of the card's height, and keeps the finger down.</summary>
    static void Rub(Pilot app, float share)
    {
        WaitForCard(app);
        var card = app.Find("Foil").ScreenRect;
        app.Press(new Vector2(card.Left, card.Top));
        // One lap goes right at y and back left 20 lower, running 20 past both edges so that the
        // sides are rubbed too. On a card 400 high a share of 0.7 makes seven laps, the last
        // starting 240 below the top.
        for (var y = card.Top; y > card.Top - share * card.Height; y -= 40)
        {
            app.Move(new Vector2(card.Right + 20, y), 0.1);
            app.Move(new Vector2(card.Left - 20, y - 20), 0.1);
        }
    }

    static void Uncover(Pilot app)
    {
        Rub(app, 0.7f);
        app.Release();
        app.SeeWin();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_is_won_on_each_of_two_visits_and_back_changes_scene_once(bool fromWheel) => Fresh.Run(static fromWheel =>
    {
        using var app = Pilot.Start(fromWheel ? Shell.Wheel : Shell.Hub);
        List<string> loads = [];
        // Notes each scene as it loads. The list is cleared just before Back, so the check below
        // sees only what Back caused, and a second load would show up as an extra entry.
        SceneLoader.Loaded += scene => loads.Add(scene.Name);
        // The second visit brings the next picture, so progress carries over when the scene is
        // left.
        foreach (var picture in new[] { "cow", "whale" })
        {
            app.GoTo(fromWheel ? "MainMenu" : "MainScene");
            if (fromWheel) app.TapCabin("Scratch It");
            else app.TapBubble(Name);
            app.WaitForScene(Name);
            app.Wait(1.5);
            Assert.Equal(picture, PictureShown(app));
            Uncover(app);
            Assert.Contains($"voice/words/{picture}", app.Sounds());

            loads.Clear();
            app.Back();
            app.Wait(3);
            Assert.Equal(["MainScene"], loads);
            // Leaving after the win must not keep a scratched mark for the picture.
            Assert.False(StoredSettings.HasKey($"{picture} (Lumo.Engine.Sprite)_Scratched"));
        }
        Assert.Equal(10, app.SavedProfile().coins);
    }, fromWheel);

    [Fact]
    public void A_tap_makes_a_hole_under_the_finger_and_only_new_ground_is_heard() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open(Name);
        var (spot, sound) = (new Vector2(400, 500), app.Find<ScratchCard>()._audioSource);
        using var covered = app.Shot();
        app.Press(spot);
        Assert.True(sound.IsPlaying);
        app.Release();
        Assert.False(sound.IsPlaying);
        using var scratched = app.Shot();
        // Touches count y upwards and the shot's rows count downwards, so at a height of 720 the
        // spot at y 500 is row 220. Row 300, 80 further down, must be untouched, which bounds the
        // size of the hole.
        Assert.NotEqual(covered.GetPixel(400, 220), scratched.GetPixel(400, 220));
        Assert.Equal(covered.GetPixel(400, 300), scratched.GetPixel(400, 300));
        Assert.InRange(Erased(app), 0.015f, 0.025f);

        // The ground here is already bare, so holding the finger on it makes no sound.
        app.Press(spot);
        app.Wait(0.5);
        Assert.False(sound.IsPlaying);
        app.Move(spot + new Vector2(500, 0), Pilot.FrameSeconds);
        // The whole way is covered within a single frame. Two separate holes of about 0.02 would
        // make only 0.04, so the range demands a stripe without gaps.
        Assert.InRange(Erased(app), 0.12f, 0.15f);
    });

    [Fact]
    public void Past_the_threshold_the_arrows_lock_and_the_win_waits_for_the_finger() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open(Name);
        // Stays below the threshold: even after the release and a wait, the arrows remain free.
        Rub(app, 0.45f);
        app.Release();
        app.Wait(2);
        Assert.True(app.Find<Button>("Next").Interactable);

        Rub(app, 0.7f);
        app.Wait(3);
        // Past the threshold Next is locked, but the foil stays as long as the finger is down,
        // even for three seconds.
        Assert.Equal((false, true), (app.Find<Button>("Next").Interactable, app.Shows("Foil")));
        app.Release();
        app.Wait(0.9);
        Assert.True(app.Find<ScratchCard>().allowInput);
        app.SeeWin();

        app.Tap("Previous");
        WaitForCard(app);
        app.Press(Screen.Center);
        // Going back shows the won picture without its foil, and a press on it raises no sparkles.
        // Only Reset covers it again and sets the erased share to zero.
        Assert.Equal(("cow", false, false), (PictureShown(app), app.Shows("Foil"), app.Shows("Sparkles")));
        app.Release();
        app.Tap("Reset");
        Assert.Equal((true, 0f), (app.Shows("Foil"), Erased(app)));

        // Rubs beyond the lower edge without letting go: the card stops taking input and falls
        // silent while the finger is still down.
        Rub(app, 1.05f);
        Assert.Equal((false, false), (app.Find<ScratchCard>().allowInput, app.Find<ScratchCard>()._audioSource.IsPlaying));
    });

    [Fact]
    public void All_twelve_are_played_with_a_reward_at_every_fifth_and_then_the_first_comes_again() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open(Name);
        HashSet<string> seen = [];
        for (var round = 1; round <= 12; round++)
        {
            seen.Add(Vocabulary.Get(PictureShown(app)).Text);
            // Previous is locked on the first picture and Next on the last, although winning the
            // last one does lead round to the first.
            Assert.Equal((round > 1, round < 12), (app.Find<ScratchingActivityManager>().ArrowPrev.Interactable,
                app.Find<ScratchingActivityManager>().ArrowNext.Interactable));
            Uncover(app);
            if (round % 5 == 0) app.TakeReward();
            WaitForCard(app);
        }
        // Twelve different pictures at 5 coins each make 60.
        Assert.Equal((12, "cow", 60), (seen.Count, PictureShown(app), app.SavedProfile().coins));
    });

    [Fact]
    public void A_missing_picture_is_skipped_and_with_none_the_child_is_sent_to_the_wheel() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start();
        // Registered before the scene is entered, so that its first look at the picture already
        // finds nothing.
        Resources.Register<Sprite>("art/scratching/cow", () => null!);
        app.GoTo(Name);
        Assert.Equal(("whale", true), (PictureShown(app), app.CanTap("Next")));

        app.GoTo("MainScene");
        var catalogue = LocalDataManager.Instance.GetLocalConfig<GameData.ScratchingBookCollection>(EConfigFileName.ScratchingBook)!;
        // Now every page of the catalogue lacks its picture, so there is nothing left to skip to.
        foreach (var page in catalogue.ScratchingBookPages!) Resources.Register<Sprite>(page.ScratchingBookUrl, () => null!);
        app.TapBubble(Name);
        app.WaitForScene("MainMenu");
        app.Wait(2);
        Assert.True(app.ShowsText("Fetch Failed, Try Again..."));
    });
}
