namespace Lumo.Game;

/// <summary>The first step of a run that begins with the ferris wheel.</summary>
public sealed class SplashSceneLoader : Component
{
    protected override void OnFirstFrame()
    {
        StoredSettings.SetInt("isFirstEntry", 0);
        Stage.TargetFrameRate = 60;
        UISceneLoader.Instance.LoadScene(EScenes.Splash.GetDescription(), false);
    }
}
