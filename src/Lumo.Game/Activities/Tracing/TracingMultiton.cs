namespace Lumo.Tracing;

/// <summary>Keeps the shapes managers and the effects source alive between table and board, until the hub is loaded.</summary>
public sealed class TracingMultiton : Component
{
    public static TracingMultiton? instance { get => Sole<TracingMultiton>.Live; set => Sole<TracingMultiton>.Hold(value); }

    protected override void OnCreate()
    {
        if (instance is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        instance = this;
        DoNotDestroyUtil.DontDestroyChildOnLoad(this);
        SceneDelegates.Instance.MainScene += Leave;
    }

    void Leave()
    {
        SceneDelegates.Instance.MainScene -= Leave;
        (instance, AudioSources.instance) = (null, null);
        Object.Destroy();
    }
}
