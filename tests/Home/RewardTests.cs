/*
 * Tests how stickers and gifts are offered, won, saved and shown in the album. Activity builds a
 * bare scene with the reward screens, Offer asks GameReward for the next reward, and TakeReward or
 * single drags and taps accept it. Lock and Save write the two saved lists beforehand, so a test
 * starts with exactly the rewards it wants still to win; they must run before the screen that
 * reads those lists. There are 48 stickers and 20 gifts, so 68 is the count with everything won.
 * The album tests open the Rewards scene and look at places, pictures, movement and sounds.
 */
using SkiaSharp;
using Lumo.Game.NSReward;

namespace Lumo.Tests;

public class RewardTests
{
    [Fact]
    public void A_sticker_and_a_gift_are_won_in_turn_and_are_in_the_album_at_the_next_start() => Fresh.Runs(
        static data =>
        {
            using var app = Activity(data);
            // Counts the calls to the callback that lets the game go on. After each round it must
            // equal the round, so it ran once for each reward.
            var resumed = 0;
            for (var round = 1; round <= 2; round++)
            {
                Assert.True(Offer(app, () => resumed++));
                app.TakeReward();
                Assert.Equal(round, resumed);
            }
        },
        static data =>
        {
            using var app = Pilot.Open("Rewards", data: data);
            app.Wait(1);
            // WonPicture accepts only a list with exactly one reward won, so this line and the
            // sticker check below also prove that the two rounds gave one of each kind.
            Assert.Equal(WonPicture(Constants_Rewards.ReadGifts()), app.Picture("Entry"));
            app.Tap("Toggle");
            app.Wait(1);
            Assert.False(app.Shows("Gifts"));
            Assert.Equal(WonPicture(Constants_Rewards.ReadStickers()), app.Picture("Entry"));
            app.Tap("Toggle");
            app.Wait(1);
            Assert.True(app.Shows("Gifts"));
            app.Back();
            app.WaitForScene("MainScene");
        });

    [Fact]
    public void A_sticker_dropped_beside_the_album_glides_back_and_only_one_can_be_taken() => Fresh.Run(static () =>
    {
        using var app = Activity();
        Lock(stickers: 2, gifts: 0);
        // The kinds take turns, and with no gift left to win the first call may come back empty.
        // The second then brings the stickers. If the first succeeds, the second is not made.
        Assert.True(Offer(app) || Offer(app));
        app.Wait(1);
        var offers = app.FindAll<StickerObject>();
        Assert.Equal(2, offers.Count);

        var (home, album) = (offers[0].picture.Position, app.Find("Album").Position);
        // A drop 250 beside the album misses it, while the drop 150 beside it further down still
        // counts, so the reach lies between the two.
        app.Drag(offers[0].picture, album + new Vector2(250, 0));
        app.Wait(1);
        Assert.Equal(home, offers[0].picture.Position);
        // Still 68 less the 2 left to win: a missed drop saves nothing.
        Assert.Equal(66, app.SavedRewards());

        app.Drag(offers[0].picture, album + new Vector2(150, 0));
        app.Drag(offers[1].picture.Position, album);
        app.Wait(1);
        Assert.Equal(album, offers[0].picture.Position);
        // The second sticker was dropped right on the album but came too late, so the count rises
        // by one and not by two.
        Assert.Equal(67, app.SavedRewards());
    });

    [Fact]
    public void The_hand_taps_the_box_and_once_it_is_open_the_tick() => Fresh.Run(static () =>
    {
        using var app = Activity();
        Lock(stickers: 0, gifts: 1);
        // Only a gift is left, so the turn of the stickers may pass empty first, and the second
        // call then brings the gift.
        Assert.True(Offer(app) || Offer(app));
        app.WaitUntil("the gift is offered", () => RewardGift.isRewardGiftOpen);
        app.Wait(1);
        var (hand, box) = (app.Find("GiftReward/Hand"), app.Find("Parcel/Box"));
        Assert.True(app.Shows(hand) && box.ScreenRect.Contains(hand.ScreenPosition), "the hand taps the box");

        app.Tap(box);
        app.Wait(0.5);
        // The hand goes away while the box opens, so its return below is a new hint, aimed at the
        // tick.
        Assert.False(app.Shows(hand));
        app.Wait(2);
        var keep = app.Find("Keep").ScreenRect;
        Assert.True(app.Shows(hand) && keep.Contains(hand.ScreenPosition), $"the hand taps {hand.ScreenPosition}, the tick lies at {keep}");

        app.Tap("Keep");
        app.WaitUntil("the gift has been kept", () => !RewardGift.isRewardGiftOpen);
        Assert.Equal(68, app.SavedRewards());
    });

    [Fact]
    public void Once_everything_is_won_no_screen_is_left_up() => Fresh.Run(static () =>
    {
        using var app = Activity();
        Lock(stickers: 2, gifts: 2);
        // Two stickers and two gifts in turn use up all four, and each round must find one without
        // an empty turn in between.
        for (var round = 0; round < 4; round++)
        {
            Assert.True(Offer(app));
            app.TakeReward();
        }
        // Asked twice, so that each kind has its turn with nothing left. Neither call may leave
        // the reward screen standing.
        for (var round = 0; round < 2; round++)
        {
            Assert.False(Offer(app));
            app.Wait(0.5);
            Assert.False(app.Shows("Rewards"));
        }
        Assert.Equal(68, app.SavedRewards());
    });

    [Fact]
    public void The_album_places_after_the_won_rewards_show_the_shadows_of_those_still_to_win() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainScene");
        // Saved after the app has opened but before the album is entered, as the album shows the
        // lists as they are then.
        Lock(stickers: 2, gifts: 0);
        app.GoTo("Rewards");
        Assert.Empty(Shadows(app, "Gifts"));

        app.Tap("Toggle");
        app.Wait(1);
        // Of 48 stickers 46 are won and fill places 0 to 45, so the shadows of the two missing
        // ones take 46 and 47.
        Assert.Equal([(46, "lion-shadow"), (47, "panda-shadow")], Shadows(app, "Stickers"));

        // Pairs each shadow's picture with the number of its place and passes over places that
        // have none.
        static List<(int, string)> Shadows(Pilot app, string page) => [.. app.Find($"{page}/Spots").Children
            .Select((spot, place) => (place, shadow: spot.Find("Face/Shadow")))
            .Where(spot => spot.shadow is not null)
            .Select(spot => (spot.place, app.Picture(spot.shadow!)))];
    });

    [Fact]
    public void An_empty_album_shows_the_way_to_the_games_and_answers_a_tap_on_a_place_kindly() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainScene");
        Lock(stickers: 1, gifts: 20);
        app.GoTo("Rewards");
        var home = app.Find("GameSceneChanger/Navigation").ScreenRect;
        app.WaitUntil("the hand taps on Home", () => app.Shows("Canvas/Hint"));
        // Near enough means within one width of the Home button from its centre, since the hand
        // points at it without having to cover it.
        Assert.True(Vector2.Distance(app.Find("Canvas/Hint").ScreenPosition, home.Center) < home.Width);

        var spot = app.Find("Gifts/Spots").Children[3];
        app.Sounds();
        app.Wait(2.5);
        // The first hint has gone by now, so the one seen after the tap can only be the answer to
        // it.
        Assert.False(app.Shows("Canvas/Hint"));
        app.Tap(spot);
        app.Wait(0.1);
        Assert.NotEqual(0, spot.LocalRotation);
        Assert.True(app.Shows("Canvas/Burst"), "the tapped place twinkles");
        Assert.True(app.Shows("Canvas/Hint"), "the hand at once shows where rewards are won");
        Assert.Contains("sfx/boing", app.Sounds());

        // A quick and gentle answer, not a jolt: a small swing that has settled within half a second of the tap.
        var (turn, stretch) = (0f, 0f);
        // The 0.1 seconds waited above and 24 frames of a sixtieth make up the half second. The
        // loop keeps the largest turn and stretch, so a jolt between two checks is not missed.
        for (var frame = 0; frame < 24; frame++, app.Step())
        {
            (turn, stretch) = (MathF.Max(turn, MathF.Abs(spot.LocalRotation)), MathF.Max(stretch, MathF.Abs(spot.Scale.X - 1)));
        }
        Assert.True(turn <= 8 && stretch <= 0.12f, $"the place turns {turn:F1}° and stretches by {stretch:F2}");
        Assert.Equal((0f, 1f), (MathF.Round(spot.LocalRotation, 1), MathF.Round(spot.Scale.X, 2)));

        // A page with something won on it has nothing to lead to; its places still to be won still answer.
        app.Tap("Toggle");
        // A wait longer than the one in which the hint came up on the empty page, so its absence
        // here means something.
        app.Wait(12);
        Assert.False(app.Shows("Canvas/Hint"));
        // With one sticker still to win, 47 is the last place and the only one of the page not yet
        // filled.
        app.Tap(app.Find("Stickers/Spots").Children[47]);
        Assert.Contains("sfx/boing", app.Sounds());
        Assert.False(app.Shows("Canvas/Hint"));
    });

    [Fact]
    public void A_won_gift_and_a_won_sticker_hop_twinkle_chime_and_say_their_names_when_tapped() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainScene");
        // The last two gifts are won: the carousel horse has no word of its own, the castle has; the sauropod is
        // spoken as the word whose picture it shows.
        Lock(stickers: 48, gifts: 18);
        // This overwrites the sticker list that Lock has just saved, leaving the sauropod as the
        // only sticker won.
        Save(Constants_Rewards.stickers, Constants_Rewards.ReadStickers(), won: "Sauropod");
        app.GoTo("Rewards");
        app.Wait(1.5);
        app.Sounds();

        (string Page, int Place, string[] Heard)[] cases =
        [
            ("Gifts", 0, ["sfx/magical"]),
            ("Gifts", 1, ["sfx/magical", "voice/words/castle"]),
            ("Stickers", 0, ["sfx/magical", "voice/words/dinosaur"]),
        ];
        foreach (var (page, index, heard) in cases)
        {
            if (!app.Shows(page)) app.Tap("Toggle");
            app.Wait(1.5);
            // Entries holds the won rewards, so index 0 is the first one won and not the first in
            // the saved list.
            var place = app.Find($"{page}/Entries").Children[index];
            var target = $"{page} {index}";
            app.Sounds();
            app.Tap(place);
            app.Wait(0.1);
            // Other sounds are filtered out, and the order counts: first the chime, then the word.
            // The first gift must bring the chime alone.
            Assert.Equal(heard, app.Sounds().Where(sound => sound.StartsWith("sfx/magical") || sound.StartsWith("voice/words/")));
            Assert.True(app.Shows("Canvas/Burst"), $"{target} twinkles");

            // A happy hop: bigger than an empty place's nod, and settled within a second.
            var (turn, grow) = (0f, 0f);
            // Sixty frames make about a second. The peaks are gathered on the way, and the line
            // after them checks that the place has come back to rest.
            for (var frame = 0; frame < 60; frame++, app.Step())
            {
                (turn, grow) = (MathF.Max(turn, MathF.Abs(place.LocalRotation)), MathF.Max(grow, place.Scale.Y - 1));
            }
            Assert.True(turn >= 4 && grow >= 0.1f, $"{target} turns {turn:F1}° and grows by {grow:F2}");
            Assert.Equal((0f, 1f), (MathF.Round(place.LocalRotation, 1), MathF.Round(place.Scale.Y, 2)));
        }
    });

    [Fact]
    public void A_shadow_keeps_the_lights_and_darks_of_its_picture_and_stands_out_from_its_place() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("MainScene");
        Lock(stickers: 0, gifts: 20);
        app.GoTo("Rewards");
        app.Wait(1);
        var gifts = Constants_Rewards.ReadGifts();
        using var shot = app.Shot();
        foreach (var name in new[] { "Soccer ball", "Yo yo" })
        {
            // With no gift won, the places follow the order of the list, so the index of a gift is
            // also its place.
            var shadow = app.Find("Gifts/Spots").Children[gifts.FindIndex(gift => gift.name == name)].Find("Face/Shadow")!;
            var (spread, depth) = Tones(shot, shadow.ScreenRect);
            Assert.True(spread >= 30 && depth >= 35, $"{name}: its tones span {spread} and lie {depth} below the place");
        }

        // How far apart the shape's darks and lights are, and how far it lies below the place, which is cream.
        static (int Spread, int Depth) Tones(SKBitmap shot, Rect area)
        {
            // A weighted mean of the three colours, from 0 for black to 255 for white.
            static int Luma(SKColor c) => (int)(0.3f * c.Red + 0.59f * c.Green + 0.11f * c.Blue);

            // The place's own luminance; the shape is what is clearly darker.
            const int Place = 241;
            // Screen rectangles count y upwards and bitmap rows run downwards, hence the turned
            // row number. Only pixels darker than 231 count as the shape, which leaves out the
            // cream around it.
            var shape = (from x in Enumerable.Range((int)area.Left, (int)area.Width)
                         from y in Enumerable.Range((int)area.Bottom, (int)area.Height)
                         select Luma(shot.GetPixel(x, shot.Height - 1 - y)) into luma
                         where luma < Place - 10
                         orderby luma
                         select luma).ToList();
            // Taking the tenth and the ninetieth of every hundred sorted tones keeps a few stray
            // edge pixels from deciding the spread. With 1000 pixels these are numbers 100 and
            // 900.
            var (dark, light) = (shape[shape.Count / 10], shape[shape.Count * 9 / 10]);
            return (light - dark, Place - (int)shape.Average());
        }
    });

    [Fact]
    public void A_damaged_list_gives_way_to_the_seed_in_which_every_reward_has_its_picture() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        // Written before the first read, so that the reader meets the damaged text and has to turn
        // to the seed.
        File.WriteAllText(Device.DataFolder + Constants_Rewards.stickers, "damaged");
        List<SReward> all = [.. Constants_Rewards.ReadStickers(), .. Constants_Rewards.ReadGifts()];
        // Counting distinct file names means that two rewards sharing a picture would bring the
        // number below 68, as would one already won.
        Assert.Equal(68, all.DistinctBy(reward => reward.fileName).Count(reward => !reward.isUnlocked));
        foreach (var reward in all)
        {
            reward.LoadSprite();
            reward.image!.ToTexture(16, 16);
        }
    });

    /// <summary>
    /// Single throws unless exactly one reward is won, so callers need a list in that state.
    /// </summary>
    static string WonPicture(IEnumerable<SReward> list) => $"game/sprite/{list.Single(reward => reward.isUnlocked).fileName}";

    /// <summary>
    /// Builds a scene with nothing but the confetti and the reward screens. Given a data folder, it
    /// works on the lists saved there.
    /// </summary>
    static Pilot Activity(string? data = null)
    {
        var app = Pilot.Bare(scene => scene.Add(RewardScreens.Create(scene, scene.Add(Celebrations.Confetti()))), data);

        // The first load only chooses which kind comes first.
        app.Find<GameReward>().Load();
        return app;
    }

    /// <summary>
    /// Returns false when the kind whose turn it is has nothing left to win; Reward is then not
    /// called and no screen opens. Without a callback an empty one is passed.
    /// </summary>
    static bool Offer(Pilot app, Action? resume = null)
    {
        var presenter = app.Find<GameReward>();
        return presenter.Load() && presenter.Reward(resume ?? (() => { }));
    }

    /// <summary>Saves both lists with all but a few rewards won.</summary>
    static void Lock(int stickers, int gifts)
    {
        Save(Constants_Rewards.stickers, Constants_Rewards.ReadStickers(), stickers);
        Save(Constants_Rewards.gifts, Constants_Rewards.ReadGifts(), gifts);

        static void Save<T>(string file, List<T> list, int locked) where T : SReward
        {
            // Only the rewards after the first few are marked as won; those skipped keep the state
            // they were read with. The count is therefore right only if they were still locked, as
            // in a fresh seed.
            foreach (var reward in list.Skip(locked)) reward.isUnlocked = true;
            SReward.SaveList(Device.DataFolder + file, list);
        }
    }

    /// <summary>Saves a list with this one reward won and no other.</summary>
    static void Save<T>(string file, List<T> list, string won) where T : SReward
    {
        // Sets each flag either way, so rewards won earlier are locked again. A name that matches
        // nothing would leave the whole list locked.
        foreach (var reward in list) reward.isUnlocked = reward.name == won;
        SReward.SaveList(Device.DataFolder + file, list);
    }
}
