namespace Lumo.Game.NSReward;

/// <summary>The album lies open in the playroom, with a place for every reward that can be won.</summary>
static class AlbumScene
{
    // The page hangs below the toggle and stands on the strip kept free for a banner, so that no place lies under one.
    const float PageWidth = 1100, PageTop = 128, PageFoot = 90, PageHeight = Screen.MinHeight - PageTop - PageFoot;
    const float TabSize = 84, TabX = 62;

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Playroom());

        // With nothing won, the hand shows the way to the games where stickers and presents come from. It taps the Home
        // button's lower rim, since the button lies above the screen and would hide the finger.
        var home = scene.Canvas.Add(new SceneObject("HomeRim").At(Anchor.TopLeft, 80, -106));
        var (hint, album) = (new IdleHint { move = () => null }, (GameManager?)null);
        hint.move = () => album?.ShowsWon != false ? null : (home, home);
        void ShowWayHome()
        {
            if (album?.ShowsWon == false) hint.Show((home, home));
        }

        var gifts = scene.Canvas.Add(Page("Gifts", Palette.Pink, Constants_Rewards.ReadGifts(), places: 20, cell: 138, ShowWayHome, out var addGift));
        var stickers = scene.Canvas.Add(Page("Stickers", Palette.Teal, Constants_Rewards.ReadStickers(), places: 48, cell: 98, ShowWayHome, out var addSticker));
        scene.Canvas.Add(Mascot.Create(120).At(Anchor.TopRight, -96, -66).With(new PopIn(0.3f)));

        album = scene.Add(new GameManager
        {
            giftPanel = gifts,
            stickerPanel = stickers,
            giftImage = addGift,
            stickerImage = addSticker,
            toggleGift = Plate.Disc(Palette.Pink, TabSize).Shown("GiftTab", TabSize).At(-TabX, 3),
            toggleSticker = Plate.Disc(Palette.Teal, TabSize).Shown("StickerTab", TabSize).At(TabX, 3),
        });
        album.With(new GameAssets { assetBundleNames = ["game/sprite"] }, new GameInput());
        album.With(RewardScreens.Create(scene, scene.Add(Celebrations.Confetti())));
        scene.Add(new SceneMusic("calm"));
        scene.Canvas.Add(Toggle(album).At(Anchor.Top, 0, -66));

        hint.patience = 4;
        scene.Add(hint);
    }

    static Button Toggle(GameManager album)
    {
        var face = Plate.Pill(Palette.Cream, 250, 108).Shown("Face", 250, 108).With(
            album.toggleGift, Art.Picture("wrapped-gift").Shown("Gift", 56).At(-TabX, 6),
            album.toggleSticker, Sprite.Named("game/sprite/sticker-lion").Shown("Sticker", 62).At(TabX, 5));
        return Buttons.Of("Toggle", face, () =>
        {
            Sounds.Play("page");
            album.ToggleReward();
        });
    }

    // A taller screen gives the page all its extra height.
    static SceneObject Stretched(SceneObject page)
    {
        (page.AnchorMin, page.AnchorMax, page.Pivot) = (Anchor.Bottom, Anchor.Top, Anchor.Center);
        (page.SizeDelta, page.AnchoredPosition) = (new Vector2(PageWidth, -(PageTop + PageFoot)), new Vector2(0, (PageFoot - PageTop) / 2));
        return page;
    }

    /// <param name="rewards">The won ones fill the first places, so the places after them show what is still to be won.</param>
    /// <param name="tappedEmpty">Follows the answer to a tap on a place still to be won.</param>
    static SceneObject Page(string name, Color cover, IEnumerable<SReward> rewards, int places, float cell, Action tappedEmpty, out Func<SReward, Image> addEntry)
    {
        var (spots, entries) = (Grid("Spots"), Grid("Entries"));
        var (won, toWin) = (rewards.Count(reward => reward.isUnlocked), rewards.Where(reward => !reward.isUnlocked).ToList());
        spots.With(Enumerable.Range(0, places).Select(i => i < won ? AlbumPage.Won(cell, cover) : Empty(toWin.ElementAtOrDefault(i - won)?.fileName)));
        addEntry = reward =>
        {
            // A little inside the place, so that its ring frames the prize rather than being covered by it.
            var picture = new Image().On("Entry").Stretched(cell * 0.07f)
                .With(new PopIn(0.2f + 0.02f * entries.Children.Count), new Idle { sway = 3 });
            entries.Add(Won(reward, picture));
            return picture;
        };
        var fit = new AlbumGrid { grids = [spots.Get<GridLayout>()!, entries.Get<GridLayout>()!], places = places, cell = cell, margin = new(100, 64) };
        return Stretched(AlbumPage.Create(name, PageWidth, PageHeight, cover)).With(new PopIn(), fit, spots, entries);

        // Both grids fill from the same corner, so that each entry lands on a spot.
        SceneObject Grid(string grid) => new GridLayout { CellSize = new Vector2(cell), Alignment = Anchor.TopLeft }.On(grid).At(14, 2).Object;

        // A tap on a place still to be won is answered kindly and plainly, with a squash, a wiggle and a twinkle, and
        // tells again where rewards come from. The swing is small and over within half a second: a friendly nod to a
        // small child, not a jolt. It moves the whole button, since the face is already squashed by the press.
        ISceneItem Empty(string? reward)
        {
            var spot = AlbumPage.Spot(cell, reward, cover);
            var button = Buttons.Of("Spot", spot);
            button.Clicked = () =>
            {
                button.Object.PunchScale(new Vector2(0.08f, -0.06f), 0.35f, 6, 0.4f);
                button.Object.PunchRotation(6, 0.4f, 6, 0.5f);
                Effects.Burst(Effects.Sparkles with { Burst = 10, Speed = (120, 320) }, spot.Object);
                Sounds.Play("boing");
                if (!Sounds.IsNarratorSpeaking) Sounds.Say("rewards/win-some");
                tappedEmpty();
            };
            return button;
        }

        // A won place answers with joy: a hop and a wiggle in a shower of stars, a bright chime, and the thing's name.
        // The hop is larger than an empty place's nod, since this is the child's own prize.
        Button Won(SReward reward, Image picture)
        {
            var place = Buttons.Of("Place", new SceneObject("Prize").Stretched().With(picture));
            var name = RewardWords.Name(reward);
            place.Clicked = () =>
            {
                place.Object.PunchScale(new Vector2(0.16f, 0.2f), 0.45f, 6, 0.5f);
                place.Object.PunchRotation(8, 0.5f, 8, 0.5f);
                Effects.Burst(Effects.Stars with { Burst = 14, Speed = (160, 420) }, place.Object);
                Sounds.Play("magical");
                if (name is not null) Sounds.Say(name);
            };
            return place;
        }
    }
}
