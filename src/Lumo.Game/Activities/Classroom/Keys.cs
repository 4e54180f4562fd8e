/*
 * Gives the letter and number boards their buttons, which share the painting of plate and text. A
 * letter's Activate hands its pictures to the board itself, while a number's Activate only loads,
 * speaks and paints, and Interact then passes the picture on. Both fetch their assets when first
 * activated and keep them.
 */
namespace Lumo.Game.Classroom;

/// <summary>A letter or number button. The chosen one is white, with its text in its own colour.</summary>
public abstract class BoardKey : Component, IActivateItem, IInteract
{
    public Image buttonImage = null!;
    public Text buttonText = null!;
    public Color buttonColor;

    public abstract void Interact();

    public virtual void Activate(IAsset assets) => Paint(Palette.Cream, buttonColor);

    public void Deactivate() => Paint(buttonColor, Color.White);

    void Paint(Color plate, Color text) => (buttonImage.Sprite, buttonText.Color) = (Plate.Tile(plate, Object.Size.X, Object.Size.Y), text);
}

public sealed class AlphabetItem : BoardKey
{
    public required SubActivityAlphabet alphabets;
    public required AudioClip alphabetSound;
    public required string[] assetNames, audioClipNames;

    Asset[]? assets;

    public override void Interact()
    {
        Talker.Instance.PlayAudio(alphabetSound);
        Activate(alphabets.assets);
    }

    public override void Activate(IAsset assetFetch)
    {
        // Zip stops at the shorter list, so a name without a matching clip gives no asset.
        assets ??= [.. assetNames.Zip(audioClipNames, (name, clip) => new Asset
        {
            Name = name,
            path = name,
            Sound = assetFetch.GetAsset<AudioClip>(clip),
            sprite = assetFetch.GetAsset<Sprite>(name)!,
        })];
        base.Activate(assetFetch);
        alphabets.SwitchActiveItem(this, assets);
    }
}

public sealed class NumberItem : BoardKey
{
    public required SubActivityNumber subActivity;
    public required int number;
    public required string spriteName;

    /// <summary>The grid's cell size for this many pictures.</summary>
    public required float size;

    Sprite? sprite;

    public override void Interact()
    {
        // Activate has to run first because it fills sprite, which the next call passes on.
        Activate(subActivity.assets);
        subActivity.SwitchActiveItem(this, sprite, number, size);
    }

    public override void Activate(IAsset assets)
    {
        sprite ??= assets.GetAsset<Sprite>(spriteName);
        Talker.Instance.PlayNumber(number);
        base.Activate(assets);
    }
}
