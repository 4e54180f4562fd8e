namespace Lumo.Game.Media;

static class VideoDecoder
{
    const float ToastSeconds = 4;

    /// <summary>Whether this machine can play videos. Where it cannot, the parent is told why.</summary>
    public static bool Confirm()
    {
        if (VideoPlayer.IsAvailable) return true;
        var message = LocalizedText.GetLocalizedText("OnNoVideoDecoder") ?? "Videos need the ffmpeg program, which is not installed.";
        UIToastNotification.Instance.TriggerToast(message, ToastSeconds);
        return false;
    }
}
