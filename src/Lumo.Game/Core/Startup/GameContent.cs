namespace Lumo.Game;

/// <summary>Where the game's pictures, sounds, lists and font are to be found.</summary>
public static class GameContent
{
    /// <summary>
    /// The folders of the content folder that an asset is sought in, first to last: the fetched pictures and font, what
    /// the bake makes, what is written by hand, and the sets bundled with the scenes.
    /// </summary>
    public static readonly string[] Folders = ["restored", "baked", "", "resources"];

    /// <summary>The typeface of every text, among the fetched assets.</summary>
    public const string Font = "fonts/Fredoka";

    /// <summary>Tells the engine, before anything is loaded or measured. A host that keeps no folders gives its own source.</summary>
    public static void Supply(IAssetSource? source = null)
    {
        Resources.Use(source ?? new AssetFolders(Folders));
        Fonts.Use(Font);
    }
}
