namespace Lumo.Game;

/// <summary>Where a screen made for 1280×720 puts what it places, when the screen is taller (a squarer window).</summary>
public static class TallScreens
{
    /// <summary>
    /// Places the item at (x, y) from the middle of a 1280×720 screen. On a taller one it comes down by <paramref name="drop"/>
    /// of the extra height: 0 keeps it under the top edge, 0.5 in the middle, 1 over the bottom edge. The parent must fill the
    /// screen. Done with an anchor, so it follows the window as that is resized.
    /// </summary>
    public static T Lowered<T>(this T item, float x, float y, float drop) where T : ISceneItem =>
        item.At(new Vector2(0.5f, 1 - drop), x, y + Screen.MinHeight * (drop - 0.5f));
}
