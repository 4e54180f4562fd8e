/*
 * Loads one picture by URL, either some time after becoming visible or as soon as the URL is set.
 * LoadImage hands the request to FileManager, and both outcomes end in Show; a failure leaves
 * downloadedTex null, so a later call can try again. Going out of view cancels the waiting call
 * and the download.
 */
namespace Lumo.Game;

/// <summary>
/// Shows a picture on the image of its object, once: a web address comes through the file cache, any other path is built in.
/// </summary>
public class UIRemoteImage : UIPanel
{
    /// <summary>What only scrolls past is not worth a download.</summary>
    const float LoadDelay = 1.5f;

    public bool isLoadOnRecieveUrl;
    public bool isLoadOnVisible = true;
    public Action? OnPictureLoaded;
    public bool isLocal;

    public Sprite? downloadedTex { get; private set; }
    public Image? DynamicImage { get => field ??= Get<Image>(); set; }

    public string ImageURL
    {
        get;
        set
        {
            field = value;
            if (isLoadOnRecieveUrl) LoadImage();
        }
    } = "";

    public void SetUrl(string url, bool isLocal = false) => (this.isLocal, ImageURL) = (isLocal, url);

    public void LoadImage()
    {
        // Once a picture has arrived, setting another ImageURL does not replace it.
        if (string.IsNullOrEmpty(ImageURL) || downloadedTex is not null) return;
        if (Web.IsHttp(ImageURL, out _))
            FileManager.Instance.GetImage(found => Show(found?.FirstOrDefault()), this, _ => Show(null), null, true, ImageURL);
        else
            FileManager.Instance.GetLocalImage(found => Show(found.FirstOrDefault()), _ => Show(null), ImageURL);
    }

    [Kept]
    public void OnInternetStatusChange(bool newStatus)
    {
        if (newStatus) LoadImage();
    }

    public override void OnVisible()
    {
        if (isLoadOnVisible) CallAfter(LoadDelay, LoadImage);
    }

    public override void OnInvisible()
    {
        if (string.IsNullOrEmpty(ImageURL)) return;
        // An item that leaves within LoadDelay is stopped here, before OnVisible's call has
        // requested anything.
        CancelCalls(LoadImage);
        FileManager.CancelDownload(ImageURL);
    }

    protected override void OnDeactivate() => FileManager.RemoveReference(this);

    void Show(Sprite? picture)
    {
        if (picture is null)
        {
            Log.Info("Fail to download : " + ImageURL);
            return;
        }

        downloadedTex = picture;
        // Handlers run before the sprite is assigned: downloadedTex is ready, but DynamicImage
        // still has its old sprite.
        OnPictureLoaded?.Invoke();
        // A 15 by 16 picture gives 960 and is logged, yet still shown.
        if (picture.Size.X * picture.Size.Y * 4 < 1000) Log.Info("Texture Size too small");
        DynamicImage?.Sprite = picture;
    }
}
