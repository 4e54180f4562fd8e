namespace Lumo.Game.Colouring;

/// <summary>Saving a page to the photo gallery, with the permission that it takes.</summary>
public static class Snapshots
{
    public const string SAVE_FOLDER = "/Lumo_World";

    public const string PERMISSION_NEED_TEXT =
        "Your 'Write Permission' was denied. Please enable 'Storage' permission in 'Settings > Apps > Lumo World > Permissions'.";

    /// <summary>Runs <paramref name="granted"/> at once if it may, or else explains and asks.</summary>
    public static void WithPermission(string explanation, Action granted)
    {
        if (Permissions.IsGranted(Permissions.WriteStorage)) granted();
        else DialogBoxCreator.Instance?.CreateNewDialogBox(explanation, _ => Request(granted), DialogBoxType.Info);
    }

    public static void OfferAppSettings(string explanation) =>
        DialogBoxCreator.Instance?.CreateNewDialogBox(explanation, "OK", _ => Permissions.OpenAppSettings(), DialogBoxType.Info);

    /// <summary>Gives the new file's path and plays the reward sound; if it cannot be written, gives none and stays silent.</summary>
    public static string? Save(Texture? page)
    {
        if (page is null) return null;
        try
        {
            string path = Gallery.Save(OnPaper(page).EncodePng(), SAVE_FOLDER, $"Lumo_World_{Time.UtcNow.Ticks}.png");
            OtherAudioSources.Instance.PlayReward();
            return path;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Error($"The snapshot was not saved: {error.Message}");
            return null;
        }
    }

    /// <param name="flying">Has an animator with the trigger "snapshot".</param>
    public static void Show(Texture? page, Image flying)
    {
        flying.Sprite = page is null ? null : Sprite.From(OnPaper(page));
        flying.Get<Animator>()!.SetTrigger("snapshot");
    }

    /// <summary>Unpainted areas are clear, and many viewers would show them as black as the outlines.</summary>
    static Texture OnPaper(Texture page)
    {
        var photo = page.Copy();
        photo.Paint(canvas => canvas.DrawColor(SKColors.White, SKBlendMode.DstOver));
        return photo;
    }

    static void Request(Action granted) => Permissions.Request(Permissions.WriteStorage, answer =>
    {
        switch (answer)
        {
            case PermissionAnswer.Granted:
                granted();
                Log.Info($"{Permissions.WriteStorage} PermissionCallbacks_PermissionGranted");
                break;
            case PermissionAnswer.Denied:
                Log.Info($"{Permissions.WriteStorage} PermissionCallbacks_PermissionDenied");
                DialogBoxCreator.Instance?.CreateNewDialogBox(PERMISSION_NEED_TEXT, DialogBoxType.Info);
                break;
            default:
                Log.Info($"{Permissions.WriteStorage} PermissionDeniedAndDontAskAgain");
                break;
        }
    });
}
