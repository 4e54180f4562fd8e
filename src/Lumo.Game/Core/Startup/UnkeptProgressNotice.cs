namespace Lumo.Game;

/// <summary>
/// Tells the grown-up that something of the run will not be kept: once, when the data folder cannot be written, and once
/// for each record that could not be read, which is left as it is. The child plays on all the same.
/// </summary>
public static class UnkeptProgressNotice
{
    public const string Message = "Progress will not be kept: the data folder cannot be written.";

    static int toldUnreadable;

    public static string UnreadableMessage(IEnumerable<string> files) =>
        $"Progress will not be kept: {string.Join(", ", files)} in the data folder cannot be read.";

    public static void Arm()
    {
        if (!Device.CanKeepData)
        {
            SceneLoader.Loaded += OnLoadedUnwritable;
            return;
        }
        SceneLoader.Loaded += _ => TellUnreadable();
        BinaryUtils.FoundUnreadable += () => MainThread.Post(TellUnreadable);
    }

    // On the first home screen, while the grown-up who started the app is still looking.
    static void OnLoadedUnwritable(Scene scene)
    {
        if (!IsHome(scene)) return;
        SceneLoader.Loaded -= OnLoadedUnwritable;
        UIPopupBox.Instance.SetDataOk(Message);
    }

    // Records are read as they are first needed: those found on a home screen are told at once, the others on the next.
    static void TellUnreadable()
    {
        var unreadable = BinaryUtils.Unreadable;
        if (!IsHome(Scene.Active) || unreadable.Count == toldUnreadable) return;
        var names = unreadable.Skip(toldUnreadable).Select(path => Path.GetRelativePath(Device.DataFolder, path));
        toldUnreadable = unreadable.Count;
        UIPopupBox.Instance.SetDataOk(UnreadableMessage(names));
    }

    static bool IsHome(Scene scene) => scene.Name == AppConstants.MAIN_SCENE || scene.Name == EScenes.MainMenu.GetDescription();
}
