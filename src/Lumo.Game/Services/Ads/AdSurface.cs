namespace Lumo.Game;

/// <summary>Draws the network's ads. Each is marked as one, and its link opens only after a grown-up has held the gate.</summary>
sealed class AdSurface : IAdSurface
{
    const int BannerOrder = Order.Hud + 10, CoverOrder = 3000;
    const float BannerHeight = 90;

    public IDisposable? ShowBanner(AdCreative creative, AdPosition position, Action clicked)
    {
        if (Texture.Decode(creative.Picture) is not { } picture)
            return null;

        var edge = position == AdPosition.Bottom ? Anchor.Bottom : Anchor.Top;
        var gate = PromoParental.Create().Sorted(CoverOrder);
        var strip = new Button { Clicked = () => gate.Show(clicked) }.On("Banner").Pivoted(edge).At(edge);
        strip.Sized(Screen.Width, BannerHeight).With(
            new Image(Sprite.From(picture)) { PreserveAspect = false },
            PromoViews.AdMark(0.7f).At(Anchor.Left, 34));
        return new Shown(Canvas.Overlay("BannerAd", BannerOrder).With(strip, gate), back: null);
    }

    public IDisposable? ShowInterstitial(AdCreative creative, Action clicked, Action closeAsked)
    {
        if (Texture.Decode(creative.Picture) is not { } picture)
            return null;

        var gate = PromoParental.Create();
        var poster = PromoViews.Poster(960, out var image, out var link, out var close).With(new PopIn());
        (link.Clicked, close.Clicked) = (() => gate.Show(clicked), closeAsked);
        image.Sprite = Sprite.From(picture);
        return new Shown(Canvas.Overlay("InterstitialAd", CoverOrder).With(Panels.Dim(alpha: 0.94f), poster, gate), back: closeAsked);
    }

    sealed class Shown : IDisposable
    {
        const float FadeSeconds = 0.15f;

        readonly CanvasGroup group;
        readonly bool takesBack;

        public Shown(SceneObject canvas, Action? back)
        {
            group = canvas.Add(new CanvasGroup { Alpha = 0 });
            SceneObject.Spawn(canvas).MakePersistent();
            group.TweenFade(1, FadeSeconds);
            takesBack = back != null;
            if (takesBack)
                Input.BackOverride = back;
        }

        public void Dispose()
        {
            if (takesBack)
                Input.BackOverride = null;
            group.BlocksPointer = false;
            Tweens.Kill(group);
            group.TweenFade(0, FadeSeconds).OnComplete(group.Object.Destroy);
        }
    }
}
