/*
 * Builds the sticker screen once and hands RewardSticker a template, from which it makes new
 * offers each time a showing is prepared. One object in the album's middle serves as the centre
 * for the drop test, the hand's target and the kept sticker's parent.
 */
namespace Lumo.Game.NSReward;

/// <summary>Three stickers in a row, and under them the album with one empty place.</summary>
static class StickerScreen
{
    const float StickerSize = 160, AlbumY = -100;

    public static SceneObject Build(GameReward presenter)
    {
        var screen = RewardScreens.Setting("StickerReward", AlbumY);
        var album = screen.Object.Add(AlbumPage.Create("Album", 620, 400, Palette.Teal).At(0, AlbumY).With(new PopIn()));
        album.With(Doodle("star", Palette.Yellow, -205, 120), Doodle("heart", Palette.Pink, 225, 120));
        album.With(Doodle("music", Palette.Purple, -205, -110), Doodle("star", Palette.Green, 225, -110), AlbumPage.Spot(280));

        var place = screen.Object.Add(new SceneObject("Place").At(0, AlbumY));
        // RewardSticker spreads the offers over this width: three stand at -210, 0 and 210, while
        // two stand at -105 and 105.
        var row = screen.Object.Add(new SceneObject("Offers").Sized(630, StickerSize).At(0, 225));
        // Declared ahead because the template refers to the component that holds it. The template
        // may run only after the assignment, since Offer reads reward.Object.
        RewardSticker reward = null!;
        reward = screen.Object.Add(new RewardSticker
        {
            reward = presenter,
            screen = screen,
            stickerTemplate = () => Offer(reward, place),
            offerRow = row,
            stickerOptionCount = 3,
            helper = screen.Object.Add(HintHands.ForDragging()).Sorted(Order.Reward + 1),
            centerBoxCollider = place,

            // On an overlay the world's units are screen points, a hundred to each of the camera's.
            dropBuffer = 200,
        });
        return screen.Object;
    }

    /// <summary>
    /// The tilt follows the side: x of -205 gives about 15 degrees and 225 about -16, so left and
    /// right lean opposite ways.
    /// </summary>
    static Image Doodle(string glyph, Color color, float x, float y) =>
        Art.Glyph(glyph).Shown("Doodle", 64).Tinted(color.Lighter(0.3f)).At(x, y).Rotated(x / -14);

    static StickerObject Offer(RewardSticker reward, SceneObject place)
    {
        // Belongs to the offer rather than the picture, so it is already in the album while the
        // picture still glides there. It stays hidden until AcceptSticker.
        var glow = Art.Glow.Shown("Glow", 520).Tinted(Palette.Yellow).With(Art.Rays.Shown("Rays", 560).With(new Spin(-40))).Hidden();
        // The animator scales and turns this inner image, leaving the position and scale of the
        // picture around it to the dragging. Being stretched, it follows the picture's size.
        var image = new Image().On("Face").Stretched();

        // The picture's size doubles at once; the animation starts at half its scale, so that it is seen to grow.
        var anim = new Animator(
            new AnimatorState("Show", 0.4f, t => image.Scaled(Ease.OutBack.Apply(t))) { Next = "Idle" },
            new AnimatorState("Idle", 1, t => image.Rotated(4 * Keyframes.Wave(t))) { Loops = true },
            new AnimatorState("Play", 1, t => image.Scaled(float.Lerp(0.5f, 1, Ease.OutElastic.Apply(t))).Rotated(0)))
            .OnTrigger("Play");
        var picture = new SceneObject("Picture").Sized(StickerSize).With(image.With(anim));
        return new StickerObject
        {
            reward = reward,
            picture = picture,
            image = image,
            glow = glow.Object,
            anim = anim,
            unlockedStickerParent = place,
            dragParent = reward.Object,
        }.On("Offer").With(glow, picture);
    }
}
