/*
 * On creation it picks the cover object that fits the render type, switches the other two off,
 * then hands the card its brush, and last its surface with the cover picture.
 */
namespace Lumo.Game.Scratching;

/// <summary>Gives a card its brush, its cover picture and the one of three objects that shows the cover.</summary>
public sealed class ScratchCardManager : Component
{
    public enum ScratchCardRenderType { MeshRenderer, SpriteRenderer, CanvasRenderer }

    public required ScratchCard Card;
    public required Sprite ScratchSurfaceSprite, EraseTexture;
    public ScratchCardRenderType RenderType = ScratchCardRenderType.CanvasRenderer;
    public SceneObject? MeshCard, SpriteCard, ImageCard;

    public void SetEraseTexture(Sprite texture) => Card.Eraser = texture;

    protected override void OnCreate()
    {
        var surface = RenderType switch
        {
            ScratchCardRenderType.MeshRenderer => MeshCard,
            ScratchCardRenderType.SpriteRenderer => SpriteCard,
            _ => ImageCard,
        };
        foreach (var card in new[] { MeshCard, SpriteCard, ImageCard }) card?.SetActive(card == surface);
        SetEraseTexture(EraseTexture);
        // A missing cover is reported only here, when the other objects are already off. With the
        // default CanvasRenderer that means ImageCard must be set.
        Card.SetSurface(surface ?? throw new InvalidOperationException($"{Object} has no cover for {RenderType}."), ScratchSurfaceSprite);
    }
}
