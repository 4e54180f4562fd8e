namespace Lumo.Game;

/// <summary>The ready hint hands. All start hidden.</summary>
public static class HintHands
{
    /// <summary>Add it to the canvas of the things it points at, and switch its object on to show it.</summary>
    public static CanvasHelper ForDragging(string name = "Hand") => GuideHand.Still(name).Hidden().Add(new CanvasHelper());

    /// <summary>Both places are relative to where the hint itself is put on its canvas.</summary>
    public static Helper2D OnCanvas(Vector2 from, Vector2 to, string name = "Hint")
    {
        var hand = GuideHand.Tapping().At(from.X, from.Y).Hidden();
        var target = new SceneObject("Target").At(to.X, to.Y);
        return new Helper2D { helperTransform = hand, targetTransform = target }.On(name).With(hand, target);
    }

    /// <summary>Add it to <see cref="Scene.World"/>; a scale of 1 is the hand's usual size.</summary>
    public static Helper3D InWorld(string name = "Hint")
    {
        var finger = GuideHand.Tapping("Finger");
        var stars = Art.Picture("sparkles").Shown("Stars", 70).At(-30, 30);
        var hand = new SceneObject("Hand").With(finger, stars).Hidden();
        return new Helper3D { helperObj = hand, handAnimator = finger.Get<Animator>()!, stars = stars }.On(name).With(hand);
    }
}
