/*
 * Sets a meadow backdrop in the scene and a title on its canvas.
 */
namespace Lumo.Game;

public static class HubScene
{
    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Meadow());
        scene.Canvas.Add(Label.Title("Title", "Lumo World").At(Anchor.Top, y: -70));
    }
}
