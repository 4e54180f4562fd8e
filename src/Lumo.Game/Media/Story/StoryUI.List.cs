/*
 * Answers the arrows and the bus of the story list. An arrow only sets a flag; while it is set,
 * OnFrame calls MoveScrollViewRight or MoveScrollViewLeft each frame, and these nudge the list as
 * long as it has not reached 1 or 0. The bus answers a touch with its light or a shake, and a
 * sound.
 */
namespace Lumo.Game.Story;

// The story list: its arrows, and the bus that is there to be played with.
public sealed partial class StoryUI
{
    const float ScrollStep = 0.01f;

    public required UIPanel menuContainer;
    public required AudioController audioController;
    public required ScrollView mainMenuScrollView;
    public required Button headlightButton, busHornOne, busHornTwo;
    public required SceneObject bus;
    public required AudioClip hornOne, HornTwo;

    /// <summary>The bindings that a tile chooses from.</summary>
    public required List<Sprite> bookCovers;

    /// <summary>Named for the way the tiles move while an arrow is held.</summary>
    bool isScrollDownLeft, isScrollDownRight;

    public void ScrollMenuRight(bool value) => isScrollDownLeft = value;

    public void ScrollMenuLeft(bool value) => isScrollDownRight = value;

    public void MoveScrollViewRight()
    {
        if (mainMenuScrollView.HorizontalPosition < 1) Nudge(ScrollStep);
    }

    public void MoveScrollViewLeft()
    {
        if (mainMenuScrollView.HorizontalPosition > 0) Nudge(-ScrollStep);
    }

    public void HeadlightSwitch()
    {
        // Only a fully lit beam is put out: touched halfway through a fade, at 0.4 say, it lights
        // up.
        var beam = headlightButton.Get<Image>()!;
        beam.TweenFade(beam.Alpha >= 1 ? 0 : 1, 0.5f);
        PlayEffect(hornOne);
    }

    public void BusHorn()
    {
        // Both horns rest until the shake has ended, so a second shake cannot start while the bus
        // is tilted.
        busHornOne.Interactable = busHornTwo.Interactable = false;
        bus.ShakeRotation(1, 15, 3, 15).OnComplete(() => busHornOne.Interactable = busHornTwo.Interactable = true);
        PlayEffect(HornTwo);
    }

    [Kept]
    public void LoadMainMenu()
    {
        GameSceneChanger.Instance.SetHome();
        StoryManager.Instance.ReleaseStory();
    }

    void Nudge(float step)
    {
        // Aims 0.01 from the present position, from 0.5 to 0.51 for example.
        var list = mainMenuScrollView;
        Tweens.To(list, () => list.HorizontalPosition, to => list.HorizontalPosition = to, list.HorizontalPosition + step, 0.1f)
            .Eased(Ease.InOutSine);
    }
}
