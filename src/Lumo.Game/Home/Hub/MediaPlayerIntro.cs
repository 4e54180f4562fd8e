namespace Lumo.Game;

/// <summary>The intro scene has nothing to wait for: it goes straight on to the hub, with no fade.</summary>
public sealed class MediaPlayerIntro : Component
{
    public static void Build(Scene scene)
    {
        SharedObjects.Spawn();
        GameSceneChanger.Instance.SetNone();
        scene.Canvas.Add(StartScenes.LogoCover("Intro")).Add(new MediaPlayerIntro());
    }

    protected override void OnFirstFrame() => SceneLoader.Load(AppConstants.MAIN_SCENE);
}
