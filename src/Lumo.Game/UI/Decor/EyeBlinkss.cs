namespace Lumo.Game;

/// <summary>A pair of eyes that a tap closes for a second, with lids of a random colour.</summary>
[Kept]
public sealed class EyeBlinkss : Component, IPointerDown
{
    const int LidColors = 7;

    public required Graphic eyeCloseAnimator1, eyeCloseAnimator2;
    public required Animator eyeAnimator1, eyeAnimator2;

    /// <summary>At least seven.</summary>
    public required IReadOnlyList<Color> eyeColor;

    bool isPlaying;

    public void OnPointerDown(PointerEvent e)
    {
        if (isPlaying) return;
        eyeCloseAnimator1.Color = eyeCloseAnimator2.Color = eyeColor[Rng.Range(0, LidColors)];
        SetClosed(true);
        CallAfter(1, () => SetClosed(false));
    }

    void SetClosed(bool closed)
    {
        isPlaying = closed;
        eyeAnimator1.Enabled = eyeAnimator2.Enabled = !closed;
        eyeCloseAnimator1.Object.SetActive(closed);
        eyeCloseAnimator2.Object.SetActive(closed);
    }
}
