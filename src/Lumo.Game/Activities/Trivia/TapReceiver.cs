namespace Lumo.Game.Trivia;

/// <summary>One of the three cards.</summary>
public sealed class TapReceiver : Component, IPointerDown
{
    public required Image _sr;
    public required SceneObject face;

    GameTrivia? _triviaManager;

    public void Init(GameTrivia game, Sprite? sprite, string name)
    {
        (_triviaManager, _sr.Sprite, _sr.Object.Name) = (game, sprite, name);

        // Switching it off and on deals the card anew.
        face.SetActive(false);
        face.SetActive(true);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (_triviaManager?.Get<GameReward>() is { isShowing: false }) _triviaManager.ClickOnSr(this);
    }
}
