namespace Lumo.Game;

/// <summary>Clears the last scene's toast and spinner, then fades the layers in. Only a run's first entry also zooms.</summary>
public sealed class SceneLoadingEffect : Component
{
    public bool DoAnimation;

    /// <summary>In order of appearance; each has a canvas group or an image.</summary>
    public List<SceneObject> Layers = [];
    public float AnimationTime = 2;
    public float StartScale = 10;
    public Ease EaseType = Ease.OutQuad;

    public static int MenuLaunch { get; private set; }

    /// <summary>Logs the state of the network once a second; the entry effect does not start it.</summary>
    [Kept]
    public static Steps OnlineCheck()
    {
        while (true)
        {
            Utilities.InternetStateChange(online => Log.Info($"Online: {online}"));
            yield return Wait.Seconds(1);
        }
    }

    protected override void OnFirstFrame()
    {
        if (UIToastNotification.IsSpawnedAlready) UIToastNotification.Instance.KillToast();
        if (UILoader.IsSpawnedAlready) UILoader.Instance.StopLoader(forceStop: true);
        if (DoAnimation)
        {
            foreach (var layer in Layers)
            {
                layer.Scale = new Vector2(StartScale);
                if (layer.Get<CanvasGroup>() is { } group) group.Alpha = 0;
                else layer.Get<Image>()?.Alpha = 0;
            }

            StartTask(DoZoomAnimation(MenuLaunch > 0 ? 0 : AnimationTime));
            StartTask(DoFadeAnimation());
        }

        MenuLaunch++;
    }

    Steps DoZoomAnimation(float longest)
    {
        yield return Wait.EndOfFrame;
        foreach (var (i, layer) in Layers.Index()) layer.TweenScale(1, longest / Layers.Count * (i + 1)).Eased(EaseType);
    }

    Steps DoFadeAnimation()
    {
        yield return Wait.EndOfFrame;
        foreach (var layer in Layers)
        {
            (layer.Get<CanvasGroup>()?.TweenFade(1, AnimationTime) ?? layer.Get<Image>()?.TweenFade(1, AnimationTime))?.Eased(EaseType);
            yield return Wait.Frame;
        }
    }
}
