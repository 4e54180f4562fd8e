using Lumo.Game.LumoSongsActivity;

namespace Lumo.Game.SongsActivity;

/// <summary>Fills one song item from its entry in the list.</summary>
public sealed class ThumbnailRemote : Component
{
    public required Image thumbnailImage;
    public required VideoButton videoButton;

    /// <summary>Names the song, on the part of its picture that bears a smaller title.</summary>
    public required Text caption;

    public string downloadVideoUrl = "", fileName = "";

    public static Sprite GetLoadedAsset(List<Sprite>? data) => data![0];

    public void SetData(string thumbnailUrl, string videoUrl, string fileName, bool isLocalFetch)
    {
        FileManager.Instance.GetImage(Show, this, reason => Log.Info($"Error{reason}"),
            onProgress: null, needDataOnComplete: true, thumbnailUrl);
        downloadVideoUrl = videoUrl;
        this.fileName = Object.Name = caption.Value = fileName;
        Object.SetActive(true);
        videoButton.SetData(videoUrl, fileName);

        void Show(List<Sprite>? data)
        {
            Log.Info($"Thumbnail of {fileName}, local fetch: {isLocalFetch}");
            if (data is not [_, ..]) return;
            thumbnailImage.Sprite = GetLoadedAsset(data);
        }
    }
}
