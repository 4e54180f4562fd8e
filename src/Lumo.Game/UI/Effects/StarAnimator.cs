/*
 * ShowStar adds a star from the image factory, starts its colour task and books its removal a
 * second later, with the alive count linking the two ends.
 */
namespace Lumo.Game;

/// <summary>Short-lived stars that flicker through colours, as children of this object.</summary>
public sealed class StarAnimator : Component
{
    public const int MAX_COUNT = 3;

    public required Func<Image> image;
    public required IReadOnlyList<Color> colors;

    int alive;

    public void ShowStar(Vector2 point)
    {
        // Extra calls are dropped, not queued: a fourth star within one second never shows.
        if (alive >= MAX_COUNT) return;
        var star = Object.Add(image()).Scaled(1);
        star.Object.Position = point;
        star.Object.SetActive(true);
        alive++;
        star.StartTask(CycleColors(star));
        CallAfter(1, () =>
        {
            star.Object.Destroy();
            alive--;
        });
    }

    public void RandomizeColor(Image image) => image.Color = Rng.Pick(colors);

    Steps CycleColors(Image star)
    {
        // Has no end of its own; it runs as the star's task, and the star is destroyed after a
        // second.
        while (true)
        {
            RandomizeColor(star);
            yield return Wait.Seconds(0.1f);
        }
    }
}
