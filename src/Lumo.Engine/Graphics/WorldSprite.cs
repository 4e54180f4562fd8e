namespace Lumo.Engine;

/// <summary>An image for objects outside any canvas: its object's size follows the sprite's, in world units.</summary>
public sealed class WorldSprite(Sprite? sprite = null, float pixelsPerUnit = 100) : Image(sprite)
{
    public override Sprite? Sprite
    {
        get => base.Sprite;
        set
        {
            base.Sprite = value;
            if (Object is not null) SetNativeSize();
        }
    }

    public override Vector2 PreferredSize => base.PreferredSize / pixelsPerUnit;

    internal override void OnAttach() => SetNativeSize();
}
