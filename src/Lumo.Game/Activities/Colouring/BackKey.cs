namespace Lumo.Game.Colouring;

/// <summary>Closes the page if one is open, and otherwise leaves for the menu that opened the screen.</summary>
sealed class BackKey(SceneObject easel) : UserInput
{
    public override void OnEscapePress()
    {
        if (SceneDelegates.Instance.CameFromWheel && !easel.IsActive) UISceneLoader.Instance.LoadScene(SceneDelegates.Instance.LastMenu);
        else GameSceneChanger.Instance.Navigate();
    }
}
