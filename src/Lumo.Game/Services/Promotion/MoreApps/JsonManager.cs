using Lumo.Game.SongsActivity;

namespace Lumo.Game;

/// <summary>
/// Fills the hub's more-apps list and icon from the catalogue of the maker's other apps. The catalogue and its pictures are
/// cached, and the catalogue is fetched again only when the server announces a higher version.
/// </summary>
public sealed partial class JsonManager : Component
{
    /// <summary><see cref="Master"/> has been given the links for the other-app prompt in this run.</summary>
    public static bool isURLsAdded;

    public required PromoIconManger _PromoIconManger;
    public required Func<OtherAppsPromoUIManger> ItemPrefab;
    public required SceneObject ItemParent;

    readonly CanvasGroup canvasGroup = new();
    AllAppsData _AllAppsData = new();
    bool isFetchingOnline, isCatalogueWritten;

    protected override void OnFirstFrame()
    {
        Object.Add(canvasGroup);
        if (QuibInternet.Status)
            InIt();
    }

    public void InIt()
    {
        SetButton(false);
        isFetchingOnline = !FileExists(JsonFileName) || Constants.promo_server_version > AppConstants.promo_version;
        if (isFetchingOnline)
            GetOnlineJson();
        else
            GetLocalJson();
    }

    public void SetButton(bool visible) =>
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksPointer) = (visible ? 1 : 0, visible, visible);

    // A damaged list is shown as far as it goes but not kept, so the next start fetches it again.
    public void GetOnlineJson() => StartTask(GetJsonData(Constants.JSON_FILE_LINK, (data, text, isWhole) =>
    {
        isCatalogueWritten = isWhole && WriteFile(JsonFileName, text);
        UseJsonData(data);
    }));

    // A damaged copy is dropped, or it would hide the button until the next version.
    public void GetLocalJson() => StartTask(
        GetJsonData("file://" + MoreAppsDataFilePath(JsonFileName), (data, _, _) => UseJsonData(data), onFail: () => Discard(JsonFileName)));

    public Steps GetJsonData(string link, Action<AllAppsData, string, bool> onData, Action? onFail = null)
    {
        var request = WebRequest.Get(link);
        yield return Wait.For(request);
        if (request.Succeeded)
            Log.Info("JSON downloaded and saved successfully! :" + request.Text);
        if (SiteJson.Read<AllAppsData>(request.Text, Path.GetFileName(link), out bool isWhole) is { } data)
        {
            onData(data, request.Text, isWhole);
            yield break;
        }
        Log.Info($"Link :{link}, Error {request.Error ?? "The text is no catalogue"}");
        onFail?.Invoke();
    }

    public void UseJsonData(AllAppsData data)
    {
        _AllAppsData = data;
        List<string> imageLinks = data.AppsData.ConvertAll(app => app.ImageLink ?? "");
        if (!isURLsAdded && QuibInternet.Status)
        {
            Master.Instance.thumbURL.AddRange(imageLinks);
            Master.Instance.promoURL.AddRange(data.AppsData.Select(app => app.GetLink()));
            isURLsAdded = true;
        }
        StartTask(LoadData(imageLinks, data.AppsData.ConvertAll(app => app.ThumbnailLink ?? "")));
    }

    public Steps LoadData(List<string> imageLinks, List<string> thumbnailLinks)
    {
        bool isWhole = true;
        Action<string> onFail = error =>
        {
            Log.Info(error);
            isWhole = false;
        };
        yield return Wait.For(LoadTextures(imageLinks, ShowPromoItems, onFail));
        yield return Wait.For(LoadTextures(thumbnailLinks, ShowThumbnailItems, onFail));
        _PromoIconManger.Object.Children[0].SetActive(true);
        SetButton(true);

        // The apps whose pictures failed show without them; the list is fetched again at the next start, pictures too.
        if (!isWhole)
            Discard(JsonFileName);
        else if (isFetchingOnline && isCatalogueWritten)
            AppConstants.promo_version = Constants.promo_server_version;
    }

    /// <summary>A picture that failed is missing from its place in the list.</summary>
    public Steps LoadTextures(List<string> links, Action<List<Sprite?>> onComplete, Action<string> onFail)
    {
        var pictures = new List<Sprite?>();
        foreach (string link in links)
        {
            string? name = CacheName(link);
            string? cached = name != null && FileExists(name) ? name : null;

            // Only the web is asked for a picture that the list names, never a file of this device.
            var request = WebRequest.Get(cached is not null ? "file://" + MoreAppsDataFilePath(cached) : Web.IsHttp(link, out _) ? link : null);
            yield return Wait.For(request);

            var texture = request.Succeeded ? Texture.DecodeToShow(request.Bytes) : null;
            pictures.Add(texture is null ? null : Sprite.From(texture));
            if (texture is null)
            {
                onFail($"Link :{link}, Error {request.Error ?? "The file is no picture"}");
                if (cached != null)
                    Discard(cached);
            }
            else if (cached is null && name != null)
            {
                WriteFile(name, request.Bytes);
            }
        }
        onComplete(pictures);
    }

    public void ShowPromoItems(List<Sprite?> pictures)
    {
        foreach (var (app, picture) in _AllAppsData.AppsData.Zip(pictures))
            ItemParent.Add(ItemPrefab()).LoadPromoImage(picture, app.GetLink());
    }

    public void ShowThumbnailItems(List<Sprite?> pictures) => StartTask(ShowThumbnail(pictures));

    public Steps ShowThumbnail(List<Sprite?> pictures)
    {
        yield return Wait.Until(() => _PromoIconManger.Object.IsActive);
        _PromoIconManger.StartShowingThumbnail(pictures);
    }
}
