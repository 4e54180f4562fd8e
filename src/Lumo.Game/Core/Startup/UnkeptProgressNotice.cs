namespace Lumo.Game;

/// <summary>Tells the grown-up, once in a run, that nothing of it will be kept. The child plays on all the same.</summary>
public static class UnkeptProgressNotice
{
    public const string Message = "Progress will not be kept: the data folder cannot be written.";

    public static void Arm()
    {
        if (!Device.CanKeepData) SceneLoader.Loaded += OnLoaded;
    }

    // On the first home screen, while the grown-up who started the app is still looking.
    static void OnLoaded(Scene scene)
    {
        if (scene.Name != AppConstants.MAIN_SCENE && scene.Name != EScenes.MainMenu.GetDescription()) return;
        SceneLoader.Loaded -= OnLoaded;
        UIPopupBox.Instance.SetDataOk(Message);
    }
}
