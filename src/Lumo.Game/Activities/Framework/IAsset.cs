namespace Lumo.Game;

/// <summary>An activity's asset provider.</summary>
public interface IAsset
{
    event Action? loaded;

    /// <summary>Starts loading; <see cref="loaded"/> follows when the assets are ready.</summary>
    void Load();

    T? GetAsset<T>(string name) where T : class;
}
