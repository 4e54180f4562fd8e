/*
 * Switches between the category cards and the painting screen, and passes the buttons' requests on
 * to ColoringActivityManager. Choosing a category loads its pages and turns the Home button into
 * Back; going back saves and restores Home. The paint is saved on each way off a page: turning it,
 * going back, and deactivation.
 */
namespace Lumo.Game.Colouring;

/// <summary>The older colouring screen: its categories, and the open category's page.</summary>
public sealed class ColoringSceneManager : Component, IActivity
{
    public required SceneObject activityScreen, categoryScreen;
    public required CrayonHighlight pencil_bg;
    public required ColorPrefab activeColor;
    public required Image snapshotImage;
    public required ColoringActivityManager _coloringActivityManager;

    public void Enter()
    {
        GameSceneChanger.Instance.Loaded();
        GameSceneChanger.Instance.SetHome();
        foreach (var button in categoryScreen.GetAllInChildren<Button>()) button.Interactable = true;
        activeColor.OnClicked();
    }

    /// <summary>
    /// This also runs after a return to the categories; the painter then writes only if the last
    /// page loaded has been filled.
    /// </summary>
    public void Exit() => Save();

    public void OnClickingCategory(string name)
    {
        ToggleScreens(toActivity: true);
        _coloringActivityManager.PopulateCurrentTextureList(ColoringAssets.GetTheCurrentCatSpriteList(name));
        GameSceneChanger.Instance.SetBack(OnBackButtonPressed);
    }

    public void OnBackButtonPressed()
    {
        Save();
        ToggleScreens(toActivity: false);
        GameSceneChanger.Instance.SetHome();
    }

    public void ToggleScreens(bool toActivity)
    {
        activityScreen.SetActive(toActivity);
        categoryScreen.SetActive(!toActivity);
    }

    public void ChangeActiveColor(SceneObject rt) => pencil_bg.Crayon = rt;

    public void Next() => Turn(1);

    public void Previous() => Turn(-1);

    public void Reset()
    {
        _coloringActivityManager.Reset();
        OtherAudioSources.Instance.PlayCloseButtonClick();
    }

    public void Save() => _coloringActivityManager.Save();

    public void SaveToGallary()
    {
        Log.Info("save2galerbegin");
        // This may return before anything is saved, since without the permission the work waits
        // for the answer to a dialog.
        _coloringActivityManager.SaveToGallary();
        Log.Info("save2galerbegin1");
    }

    /// <summary>
    /// Called by the painter once the gallery file is written, and not if writing failed. The
    /// picture shown is made afresh from the canvas; the path is only logged.
    /// </summary>
    public void SaveComplete(string path)
    {
        Log.Info($"The snapshot is in {path}.");
        Snapshots.Show(_coloringActivityManager.texture, snapshotImage);
    }

    protected override void OnFirstFrame() => Enter();

    /// <summary>Leaving the scene and quitting both end here.</summary>
    protected override void OnDeactivate() => Exit();

    void Turn(int pages)
    {
        // Must come before the load, which makes another sketch the active one and clears isDirty,
        // so that the old page's paint would not reach its file.
        Save();
        _coloringActivityManager.LoadNewImage(pages);
        OtherAudioSources.Instance.PlayButtonClick();
    }
}
