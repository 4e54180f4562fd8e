namespace Lumo.Tracing;

/// <summary>The templates of one category. Entry i belongs to the table button whose ID is i + 1.</summary>
public sealed class ShapesManager : Component
{
    public sealed record Shape(Glyph glyph)
    {
        public SceneObject gamePrefab() => ShapeTemplate.Build(glyph);
    }

    /// <summary>The names of the three managers' objects.</summary>
    public const string LowerCase = "LShapesManager", UpperCase = "UShapesManager", Numbers = "NShapesManager";

    /// <summary>Which of them the board uses; empty until a shape has been chosen.</summary>
    public static string shapeManagerReference = "";

    public required List<Shape> shapes;
    public int lastSelectedGroup;
}
