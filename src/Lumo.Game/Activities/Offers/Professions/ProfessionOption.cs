/*
 * A wrongly chosen person glides home in half a second and then shakes, while isAnimating keeps a
 * second shake from overlapping the first.
 */
namespace Lumo.Game.Offers;

public sealed class ProfessionOption : OfferOption
{
    public bool isAnimating;

    [Kept]
    public string professionName => Picture?.Name ?? "";

    public override void OnWrongAnswer() => GlideHome(0.5f).OnComplete(Shake);

    void Shake()
    {
        if (isAnimating) return;
        isAnimating = true;
        innerImage.Object.ShakeRotation(0.5f, 10).OnKill(() => isAnimating = false);
    }
}
