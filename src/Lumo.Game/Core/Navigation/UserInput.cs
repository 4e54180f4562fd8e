namespace Lumo.Game;

/// <summary>Hears the back key for a screen that is reached from the hub.</summary>
public class UserInput : Component
{
    public string sceneName = AppConstants.MAIN_SCENE;

    /// <summary>The one that woke last; none once its scene has gone.</summary>
    public static UserInput? Instance { get => Sole<UserInput>.Live; protected set => Sole<UserInput>.Hold(value); }

    public virtual void OnEscapePress() { }

    [Kept]
    public virtual bool IsQuitting() => false;

    [Kept]
    public bool IsPointerOverUIObject() => UIEvents.HitTest(Input.Position) is not null;

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (Input.BackPressed) OnEscapePress();
    }
}

/// <summary>In an activity, back means home.</summary>
public class GameInput : UserInput
{
    public override void OnEscapePress() => GameSceneChanger.Instance.Home();
}
