/*
 * Lets ActivityColoring drive the shared page painter through a small interface.
 */
using Lumo.Game.Colouring;

namespace ColoringActivity;

public interface IDrawable
{
    bool isDirty { get; }
    Texture? texture { get; }

    void SetColor(Color colour);

    /// <summary>Shows a copy of the page.</summary>
    void Reset(Texture page);
}

public sealed class DrawableCanvas : PagePainter, IDrawable
{
    public void SetColor(Color colour) => ColorPrefab.CurrentColor = (Color32)colour;

    public void Reset(Texture page)
    {
        // Painting goes into the copy, so the caller's texture is not the one drawn on.
        ProcessImageForDrawing(page.Copy());
        UpdateCanvas(dontSwitchBuffer: false);
    }
}
