namespace Lumo.Game;

/// <summary>The names of the content folders and of the font. The baker, which writes into the same folders, shares this file.</summary>
static class ContentNames
{
    /// <summary>The fetched pictures and font, and what the bake makes.</summary>
    public const string Restored = "restored", Baked = "baked";

    /// <summary>
    /// The folders of the content folder that an asset is sought in, first to last: the fetched pictures and font, what
    /// the bake makes, what is written by hand, and the sets bundled with the scenes.
    /// </summary>
    public static readonly string[] Folders = [Restored, Baked, "", "resources"];

    /// <summary>The typeface of every text, among the fetched assets.</summary>
    public const string Font = "fonts/Fredoka";
}
