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

    /// <summary>Writes the page and, only if that worked, plays the sound and lets <paramref name="flying"/> show it.</summary>
    public static void Take(Texture? page, Image flying)
    {
        if (page is null) return;

        // Unpainted areas are clear, and many viewers would show them as black as the outlines.
        var photo = page.Copy();
        photo.Paint(canvas => canvas.DrawColor(SKColors.White, SKBlendMode.DstOver));
        try
        {
            Gallery.Save(photo.EncodePng(), SAVE_FOLDER, $"Lumo_World_{Time.UtcNow.Ticks}.png");
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Error($"The snapshot was not saved: {error.Message}");
            return;
        }

        OtherAudioSources.Instance.PlayReward();
        flying.Sprite = Sprite.From(photo);
        flying.Get<Animator>()!.SetTrigger("snapshot");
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
