namespace Lumo.Game.BalloonPop;

public enum ItemType { COLOR, ALPHABET, SMALLALPHABET, NUMBER, SHAPE, FRUIT }

/// <summary>One item of a category. Two items are the same only if they are the same entry.</summary>
public sealed class AnswerType
{
    public string text = "";
    public Sprite? sprite;
    public required AudioClip audioClip;
    public Color colorOfSprite = Color.White;

    /// <summary>Shows the item as its text or as its picture, whichever the category has.</summary>
    public void ShowOn(Text label, Image image, ItemType type)
    {
        var isWritten = type is ItemType.ALPHABET or ItemType.SMALLALPHABET or ItemType.NUMBER;
        (label.Enabled, label.Value) = (isWritten, text);
        (image.Enabled, image.Sprite, image.Color) = (!isWritten, sprite, type == ItemType.COLOR ? colorOfSprite : Color.White);
    }
}
