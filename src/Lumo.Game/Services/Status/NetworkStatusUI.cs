/*
 * Builds a small online/offline label and fills it once. Create assembles the two pictures and the
 * text; on the first frame everything is hidden and then SetStatus reveals the part that fits.
 */
namespace Lumo.Game;

/// <summary>Says whether the device was online when the label appeared. It does not follow later changes.</summary>
public sealed class NetworkStatusUI : Component
{
    public Image? On, Off;
    public Text? NetworkStatus;

    public static NetworkStatusUI Create()
    {
        var status = new SceneObject("NetworkStatus").Sized(170, 44).Add(new NetworkStatusUI());
        status.On = status.Object.Add(Art.Picture("globe-showing-europe-africa").Shown("On", 34).At(Anchor.Left, 22));
        status.Off = status.Object.Add(Art.Picture("no-entry").Shown("Off", 34).At(Anchor.Left, 22));
        status.NetworkStatus = status.Object.Add(Label.Body("Label", size: 24).Sized(120, 44).At(22, 0));
        return status;
    }

    protected override void OnFirstFrame()
    {
        // Hidden first, so a label that lacks one of its parts stays blank: SetStatus returns
        // early then and shows nothing.
        NetworkStatus?.Object.SetActive(false);
        On?.Object.SetActive(false);
        Off?.Object.SetActive(false);
        OnStatusChanged(QuibInternet.Status);
    }

    public void OnStatusChanged(bool status) => SetStatus(status);

    public void SetStatus(bool status)
    {
        if (On is null || Off is null || NetworkStatus is null)
            return;
        // Exactly one picture is active afterwards: true shows On with "Online", false shows Off
        // with "Offline".
        On.Object.SetActive(status);
        Off.Object.SetActive(!status);
        NetworkStatus.Value = status ? "Online" : "Offline";
        NetworkStatus.Object.SetActive(true);
    }
}
