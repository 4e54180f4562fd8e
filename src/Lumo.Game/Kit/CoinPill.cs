namespace Lumo.Game;

/// <summary>The coin count at the top right.</summary>
public sealed record CoinPill(SceneObject Object, Text Count, Animator Animator) : ISceneItem
{
    /// <summary>The animation to play when coins are added.</summary>
    public const string Award = "Award";

    public static CoinPill Create(Action? clicked = null)
    {
        var count = Label.Body("Count", "0", 38).Sized(92, 52).At(30, Plate.Lift(76));
        count.Weight = FontWeight.Bold;
        var coin = Art.Coin.Shown("Coin", 80).At(Anchor.Left, 34);
        var face = Plate.Pill(Palette.Sand, 180, 76).Shown("Face", 180, 76).With(count, coin);
        var animator = new Animator(new AnimatorState("Rest"), new AnimatorState(Award, 0.9f, t =>
        {
            var swell = 1 + 0.35f * float.SinPi(t);
            coin.Scaled(swell * float.CosPi(4 * Ease.OutQuad.Apply(t)), swell);
            count.Scaled(swell);
        }));

        // Above the win popup's veil: the coins going up are part of the win.
        var button = Buttons.Of("Coins", face, clicked).At(Anchor.TopRight, -112, -Buttons.Margin).Sorted(Order.Win + 1).With(animator);
        return new CoinPill(button.Object, count, animator);
    }
}
