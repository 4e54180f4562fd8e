namespace Lumo.Piloting;

/// <summary>The roads to each scene. They are the game's own, so a scene finds what its menu would have left for it.</summary>
sealed class Menus(Pilot pilot, Shell shell, Action? asked)
{
    public const string Hub = "MainScene", Wheel = "MainMenu";

    static readonly string[] WheelOnly = ["PreSplash", "Splash", Wheel, "ShadowMatchActivity", "Video", "InteractiveRhymeGallery", "Rhyme"];

    public static Shell ShellOf(string scene) => WheelOnly.Contains(scene) ? Shell.Wheel : Shell.Hub;

    public static bool IsMenu(string scene) => scene is Hub or Wheel;

    /// <summary>These scenes move on by themselves.</summary>
    public static bool IsStartUp(string scene) => scene is "PreStartScene" or "IntroScene" or "PreSplash" or "Splash";

    public void GoTo(string scene)
    {
        if (!SceneLoader.Exists(scene)) throw pilot.Failure($"There is no scene \"{scene}\"");
        if (pilot.SceneName == scene && IsStartUp(scene)) return;
        string menu = shell == Shell.Wheel ? Wheel : Hub;
        if (IsStartUp(pilot.SceneName) && SceneLoader.Exists(menu)) pilot.WaitForScene(menu);
        asked?.Invoke();
        if (pilot.SceneName != scene) SceneLoader.Load(scene);
        pilot.WaitForScene(scene);
        pilot.Wait(1);
    }
}
