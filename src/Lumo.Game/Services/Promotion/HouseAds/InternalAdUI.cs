namespace Lumo.Game;

/// <summary>A full-screen ad for one of the maker's other apps. It survives scene loads.</summary>
public sealed class InternalAdUI : SlidePopup
{
    public required Image whiteImage;
    public required List<PromoInfo> promos;

    /// <summary>Decides whether the popup takes taps.</summary>
    public required CanvasGroup gRaycaster;

    public Image? bgImage;
    public Action? onClose;

    PromoInfo? shown;

    /// <summary>Raised with true when the ad opens and with false when it closes.</summary>
    [Kept]
    public static event Action<bool>? InternalAdShown;

    public static InternalAdUI? Instance { get => Sole<InternalAdUI>.Live; private set => Sole<InternalAdUI>.Hold(value); }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        Object.MakePersistent();
    }

    public void ShowAd()
    {
        if (promos.Count == 0)
            return;
        bgImage?.Object.SetActive(true);
        Log.Info("Internal ad is ShowAd");
        gRaycaster.BlocksPointer = true;
        shown = Rng.Pick(promos);
        whiteImage.Sprite = shown.images.FirstOrDefault();
        BackGroundMusic.Instance?.PauseBackGroundMusic();
        Input.BackOverride = OnClose;
        Open();
        InternalAdShown?.Invoke(true);
    }

    public void OnClose()
    {
        bgImage?.Object.SetActive(false);
        Log.Info("OnClse" + (onClose is null));
        onClose?.Invoke();
        gRaycaster.BlocksPointer = false;
        Input.BackOverride = null;
        Close();
        InternalAdShown?.Invoke(false);
    }

    public void OnClicked()
    {
        if (shown != null)
            MarketURLHelper.OpenMarketUrl(shown.promoId.GetUrl(), PromotionType.Promo);
    }
}
