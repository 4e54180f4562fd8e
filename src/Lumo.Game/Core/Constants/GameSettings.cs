/*
 * Reads the build switches once and shares the one instance with all callers.
 */
namespace Lumo.Game;

public enum EService { None, Custom }

/// <summary>Build switches from an optional built-in resource.</summary>
public sealed class GameSettings
{
    const string AssetName = "GameSettings";
    static GameSettings? cached;

    public bool debugMode;
    public EService LoginService;
    public EService StorageService;

    /// <summary>
    /// If nothing can be read, a default instance is kept instead: debugMode off and both services
    /// None.
    /// </summary>
    [Kept]
    public static GameSettings GetInstance => cached ??= Json.TryRead<GameSettings>(Resources.LoadText(AssetName)) ?? new();
}
