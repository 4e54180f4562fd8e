namespace Lumo.Game;

/// <summary>A hint hand on a canvas, which stays where the layout put it or glides from there to a target.</summary>
public sealed class Helper2D : Helper
{
    public required SceneObject helperTransform, targetTransform;

    Vector2 home;

    public static Helper2D? Instance { get => Sole<Helper2D>.Live; private set => Sole<Helper2D>.Hold(value); }

    public override void ShowHelper(string id, bool shouldMove)
    {
        if (WasShown(id))
        {
            Log.Info("ShowHelper1");
            return;
        }
        Log.Info("ShowHelper2");
        ShowHelper(id);
        helperTransform.Scaled(1).SetActive(true);
        if (!shouldMove) return;

        // From wherever an earlier glide was cut off, each new one would be shorter.
        helperTransform.KillTweens();
        helperTransform.AnchoredPosition = home;
        helperTransform.TweenLocalMove(targetTransform.LocalPosition, 1).Looped();
    }

    public override void HideHelper()
    {
        helperTransform.KillTweens();
        helperTransform.SetActive(false);
    }

    protected override void OnCreate() => (Instance, home) = (this, helperTransform.AnchoredPosition);
}
