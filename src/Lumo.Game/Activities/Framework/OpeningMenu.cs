namespace Lumo.Game;

/// <summary>The back key of a screen that both the hub and the wheel offer: it returns to the one that opened it.</summary>
public sealed class OpeningMenu : UserInput
{
    public static void Return()
    {
        if (SceneDelegates.Instance.CameFromWheel) UISceneLoader.Instance.LoadScene(SceneDelegates.Instance.LastMenu);
        else GameSceneChanger.Instance.Home();
    }

    public override void OnEscapePress() => Return();
}
