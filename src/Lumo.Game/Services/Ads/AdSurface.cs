/*
 * Builds a banner strip or a full-screen poster from an ad's picture and puts it on a canvas of
 * its own. Both methods return null when the picture cannot be decoded; otherwise the caller gets
 * an object that keeps the ad up until it is disposed. Strip also holds the screen margins and
 * Cover the back key, which lie outside their own canvas, and each resets its own in Dispose.
 */
namespace Lumo.Game;

/// <summary>Draws the network's ads. Each is marked as one, and its link opens only after a grown-up has held the gate.</summary>
sealed class AdSurface : IAdSurface
{
    const int CoverOrder = 3000, BannerOrder = CoverOrder + 10;
    const float BannerHeight = 90;

    /// <summary>The strip lies in a margin outside the screen, so that it hides nothing of any scene.</summary>
    public IDisposable? ShowBanner(AdCreative creative, AdPosition position, Action clicked)
    {
        if (Texture.DecodeToShow(creative.Picture) is not { } picture)
            return null;

        // For the bottom position the strip's top edge sits on the screen's bottom edge, so it
        // hangs just outside, in the margin that Strip opens.
        var (edge, pivot) = position == AdPosition.Bottom ? (Anchor.Bottom, Anchor.Top) : (Anchor.Top, Anchor.Bottom);
        var gate = PromoParental.Create().Sorted(CoverOrder);
        var strip = new Button { Clicked = () => gate.Show(clicked) }.On("Banner").Pivoted(pivot).At(edge);
        strip.Sized(Screen.Width, BannerHeight).With(
            Panels.Dim("Backing", alpha: 1),
            new Image(Sprite.From(picture)) { PreserveAspect = false }.On("Picture").Stretched(),
            PromoViews.AdMark(0.7f).At(Anchor.Left, 34));
        return new Strip(Canvas.Overlay("BannerAd", BannerOrder).With(strip, gate), position);
    }

    public IDisposable? ShowInterstitial(AdCreative creative, Action clicked, Action closeAsked)
    {
        if (Texture.DecodeToShow(creative.Picture) is not { } picture)
            return null;

        var gate = PromoParental.Create();
        var poster = PromoViews.Poster(960, out var image, out var link, out var close).With(new PopIn());
        (link.Clicked, close.Clicked) = (() => gate.Show(clicked), closeAsked);
        image.Sprite = Sprite.From(picture);
        return new Cover(Canvas.Overlay("InterstitialAd", CoverOrder).With(Panels.Dim(alpha: 0.94f), poster, gate), back: closeAsked);
    }

    sealed class Strip : IDisposable
    {
        readonly SceneObject canvas;

        public Strip(SceneObject canvas, AdPosition position)
        {
            this.canvas = canvas;
            SceneObject.Spawn(canvas).MakePersistent();
            // Uses the strip's own height: the bottom position gives (90, 0), the top one (0, 90).
            Screen.SetMargins(position == AdPosition.Bottom ? BannerHeight : 0, position == AdPosition.Top ? BannerHeight : 0);
        }

        public void Dispose()
        {
            canvas.Destroy();
            Screen.SetMargins(0, 0);
        }
    }

    sealed class Cover : IDisposable
    {
        const float FadeSeconds = 0.15f;

        readonly CanvasGroup group;

        public Cover(SceneObject canvas, Action back)
        {
            group = canvas.Add(new CanvasGroup { Alpha = 0 });
            SceneObject.Spawn(canvas).MakePersistent();
            group.TweenFade(1, FadeSeconds);
            Input.BackOverride = back;
        }

        /// <summary>
        /// Frees the back key and the pointer at once, so the fading poster blocks neither. A
        /// fade-in still running is killed before the fade-out, since both drive the same alpha,
        /// and the canvas is destroyed only when the fade ends.
        /// </summary>
        public void Dispose()
        {
            Input.BackOverride = null;
            group.BlocksPointer = false;
            Tweens.Kill(group);
            group.TweenFade(0, FadeSeconds).OnComplete(group.Object.Destroy);
        }
    }
}
