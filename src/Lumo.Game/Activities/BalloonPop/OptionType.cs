namespace Lumo.Game.BalloonPop;

/// <summary>One item in the strip that shows how much of the category is done.</summary>
public sealed class OptionType : Component
{
    public required Text text;
    public required Image image;
    public required SceneObject tick;

    AnswerType answer = null!;
    bool isOptionCompleted;

    public bool IsThisCorrectOption(AnswerType item) => item == answer;

    public bool IsThisOptionCompleted() => isOptionCompleted;

    public void SetOption(ItemType type, AnswerType item) => (answer = item).ShowOn(text, image, type);

    /// <summary>An item stands still until it is completed.</summary>
    [Kept]
    public void StartAnimation() { }

    public void SetCompleted()
    {
        if (image.Enabled) image.Object.ShakePosition(4, new Vector2(2));
        else text.Color = Color.Black;
        tick.SetActive(true);
        isOptionCompleted = true;
    }
}
