namespace Lumo.Engine;

/// <summary>Keeps its object's rectangle over the whole screen, so that children can be anchored to the screen's edges.</summary>
public sealed class Canvas : Layout
{
    /// <summary>An overlay is drawn above all that the camera sees, and its world units are screen points.</summary>
    public bool IsOverlay { get; init; } = true;

    /// <summary>The scaler: how many of the canvas's own units span the screen's width.</summary>
    public float ReferenceWidth { get; init; } = Screen.Width;

    /// <summary>Screen points per unit of the canvas.</summary>
    public float ScaleFactor => Screen.Width / ReferenceWidth;

    public static SceneObject Overlay(string name, int sortingOrder = 0) => new Canvas().On(name).Sorted(sortingOrder).Object;

    public static SceneObject InWorld(string name, int sortingOrder = 0) =>
        new Canvas { IsOverlay = false }.On(name).Sorted(sortingOrder).Object;

    internal override void OnAttach() => Place();

    protected override void OnActivate() => Place();

    protected override void Place()
    {
        Object.Size = Screen.Size / ScaleFactor;
        Object.WorldScale = new Vector2(IsOverlay ? ScaleFactor : ScaleFactor / Camera.Main.PointsPerUnit);
        Object.Position = IsOverlay ? Screen.Center : Camera.Main.Object.Position;
    }
}
