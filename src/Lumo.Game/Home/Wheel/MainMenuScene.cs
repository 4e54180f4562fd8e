namespace Lumo.Game;

public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Fairground());
        GameSceneChanger.Instance.SetHome();
        SplashLoader.Instance.StopLoader(forceStop: true);
    }
}
