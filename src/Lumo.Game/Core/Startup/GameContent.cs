namespace Lumo.Game;

/// <summary>Where the game's pictures, sounds, lists and font are to be found.</summary>
public static class GameContent
{
    /// <summary>Tells the engine, before anything is loaded or measured. A host that keeps no folders gives its own source.</summary>
    public static void Supply(IAssetSource? source = null)
    {
        Resources.Use(source ?? new AssetFolders(ContentNames.Folders));
        Fonts.Use(ContentNames.Font);
    }
}
