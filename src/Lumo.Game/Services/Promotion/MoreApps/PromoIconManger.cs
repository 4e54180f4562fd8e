/*
 * Runs a looping task that changes the button's thumbnail, and drives the list's animator through
 * one bool parameter. StartShowingThumbnail takes the icons and restarts the loop, and activation
 * calls it again with the icons last given. ShowPanel and HidePanel keep promoOpen equal to the
 * animator's parameter.
 */
namespace Lumo.Game;

/// <summary>The more-apps button: it shows the other apps' icons in turn, and opens and closes their list.</summary>
public sealed class PromoIconManger : Component
{
    public const string ShowParameter = "show";
    const float SecondsPerIcon = 2;

    public static PromoIconManger? instance { get => Sole<PromoIconManger>.Live; set => Sole<PromoIconManger>.Hold(value); }

    public required Image Thumbnail;
    public required Animator MoreAppsPanel;
    public required Sprite DefaultIcon;
    public bool promoOpen;

    List<Sprite?> textures = [];

    protected override void OnCreate() => instance = this;

    protected override void OnActivate() => StartShowingThumbnail(textures);

    protected override void OnRemove() => instance = null;

    public void StartShowingThumbnail(List<Sprite?> pictures)
    {
        // The list is kept by reference, so a caller must not empty it while the cycle runs: the
        // remainder in Cycle would then divide by zero.
        textures = pictures;
        Thumbnail.Sprite = DefaultIcon;
        // Stops the former cycle first, or two of them would write the thumbnail in turn. An empty
        // list starts none and leaves the default icon.
        StopAllTasks();
        if (textures.Count > 0)
            StartTask(Cycle());
    }

    public void ShowPanel()
    {
        if (!QuibInternet.Status)
        {
            Log.Error("panel hided calling=======================");
            HidePanel();
            PopUp.PopIn("Please check your internet connection.");
            return;
        }
        MoreAppsPanel.SetBool(ShowParameter, promoOpen = true);
        Talker.Instance.PlayMoreAppsAudio();
    }

    public void HidePanel() => MoreAppsPanel.SetBool(ShowParameter, promoOpen = false);

    Steps Cycle()
    {
        // With three icons the index runs 0, 1, 2, 0. A null entry still takes its two seconds,
        // shown as the default icon.
        for (int index = 0; ; index = (index + 1) % textures.Count)
        {
            Thumbnail.Sprite = textures[index] ?? DefaultIcon;
            yield return Wait.Seconds(SecondsPerIcon);
        }
    }
}
