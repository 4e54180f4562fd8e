namespace Lumo.Game.NSReward;

/// <summary>The album lies open in the playroom, with a place for every reward that can be won.</summary>
static class AlbumScene
{
    const float PageWidth = 1100, PageHeight = 560, TabSize = 84, TabX = 62;

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Playroom());
        var gifts = scene.Canvas.Add(Page("Gifts", Palette.Pink, Constants_Rewards.ReadGifts(), places: 20, columns: 7, cell: 138, out var addGift));
        var stickers = scene.Canvas.Add(Page("Stickers", Palette.Teal, Constants_Rewards.ReadStickers(), places: 48, columns: 10, cell: 98, out var addSticker));
        scene.Canvas.Add(Mascot.Create(160).At(530, -262).With(new PopIn(0.3f)));

        var album = scene.Add(new GameManager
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
        scene.Canvas.Add(Toggle(album).At(0, 294));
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

    /// <param name="rewards">The won ones fill the first places, so the places after them show what is still to be won.</param>
    static SceneObject Page(string name, Color cover, IEnumerable<SReward> rewards, int places, int columns, float cell, out Func<Image> addEntry)
    {
        var (spots, entries) = (Grid("Spots"), Grid("Entries"));
        var (won, toWin) = (rewards.Count(reward => reward.isUnlocked), rewards.Where(reward => !reward.isUnlocked).ToList());
        spots.With(Enumerable.Range(0, places).Select(i => AlbumPage.Spot(cell, i < won ? null : toWin.ElementAtOrDefault(i - won)?.fileName)));
        addEntry = () =>
        {
            var picture = new Image().On("Entry").Stretched()
                .With(new PopIn(0.2f + 0.02f * entries.Children.Count), new Idle { sway = 3 });
            entries.Add(new SceneObject("Place").With(picture));
            return picture;
        };
        return AlbumPage.Create(name, PageWidth, PageHeight, cover).At(0, -48).With(new PopIn(), spots, entries);

        // Both grids fill from the same corner, so that each entry lands on a spot.
        SceneObject Grid(string grid) => new GridLayout { CellSize = new Vector2(cell), Columns = columns, Alignment = Anchor.TopLeft }
            .On(grid).Sized(columns * cell, (places + columns - 1) / columns * cell).At(14, 2).Object;
    }
}
