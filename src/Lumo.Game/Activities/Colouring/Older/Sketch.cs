namespace ActivityColoring;

/// <summary>A page of the older colouring screen. Its name ends in "_" and its place in the category.</summary>
public sealed class Sketch(string category, string name)
{
    public readonly string category = category, name = name;

    /// <summary>Fetched when the page is first shown, and painted in place.</summary>
    public Texture? texture;
}
