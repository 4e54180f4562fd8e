/*
 * Runs one balloon through its pooled life. SetData dresses it and stores the manager, which a tap
 * needs, so it must come before one; StartAnim marks it taken and lets it rise. ResetObject frees
 * it again, called when the rise completes or when the manager answers a tap.
 */
namespace Lumo.Game.BalloonPop;

/// <summary>A pooled balloon: free, then rising with an item on it until it is popped or has left the screen.</summary>
public sealed class Balloon : Component
{
    const string LastParticleKey = "lastParticlePlayed";

    public required Text text;
    public required Image objectImage, balloonImage;

    /// <summary>Keeps a fruit from being lost on a balloon of its own colour.</summary>
    public required Image fruitDisc;
    public required IReadOnlyList<Color> randomColor;

    BalloonManager balloonManager = null!;
    AnswerType currentAnswer = null!;
    bool isSpawnable = true, isPoppable = true;

    [Kept]
    public static string LastParticlePlayed
    {
        get => StoredSettings.GetString(LastParticleKey, "");
        set => StoredSettings.SetString(LastParticleKey, value);
    }

    public AnswerType GetCurrentAnswer() => currentAnswer;

    public bool IsSpawnable() => isSpawnable;

    [Kept]
    public void SetSpawnStatus(bool isFree) => isSpawnable = isFree;

    public void SetData(BalloonManager manager, AnswerType answer, ItemType type)
    {
        (balloonManager, currentAnswer) = (manager, answer);
        answer.ShowOn(text, objectImage, type);
        // For a colour item the balloon itself carries the colour, so the picture goes off; the
        // and-assignment never turns on what ShowOn has hidden.
        objectImage.Enabled &= type != ItemType.COLOR;
        fruitDisc.Enabled = type == ItemType.FRUIT;
        // A shape keeps the tint the balloon already has and changes only its alpha.
        balloonImage.Color = type switch
        {
            ItemType.COLOR => answer.colorOfSprite,
            ItemType.SHAPE => balloonImage.Color.WithAlpha(0.5f),
            _ => Rng.Pick(randomColor),
        };
    }

    public void StartAnim()
    {
        isSpawnable = false;
        Object.SetActive(true);
        Object.TweenLocalMoveY(Screen.Height, Rng.Range(12f, 15f)).OnComplete(ResetObject);
    }

    public void ResetObject()
    {
        // A popped balloon is still rising; a tween left alive could later complete and reset the
        // balloon during its next use.
        Object.KillTweens();
        Object.SetActive(false);
        isPoppable = isSpawnable = true;
    }

    public void OnBalloonClicked()
    {
        if (!isPoppable) return;
        // Cleared before the manager is called, so further taps are ignored until ResetObject.
        isPoppable = false;
        // Only a wrong answer bursts here, but either result frees the balloon.
        balloonManager.OnBalloonTapped(this, isRight =>
        {
            var shreds = Effects.Confetti with { Colors = [balloonImage.Color], Burst = 8, Speed = 300, Lifetime = 0.5f };
            if (!isRight) Effects.Burst(shreds, Object);
            ResetObject();
        });
    }
}
