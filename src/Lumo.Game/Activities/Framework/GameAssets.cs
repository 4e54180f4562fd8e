namespace Lumo.Game;

/// <summary>Finds an activity's pictures and clips by name, and tells the game when it may start.</summary>
public class GameAssets : Component, IAsset
{
    public const string RewardPictures = "game/sprite";

    /// <summary>Lookups between two clean-ups.</summary>
    public const int CLEAN_AFTER = 10;

    /// <summary>The resource folders to search, in order. The last holds the gifts, which a reward looks up here.</summary>
    public List<string> assetBundleNames = ["pictures", "voice/words", RewardPictures];

    public event Action? loaded;

    // Full at the start, so that the first lookup of a scene clears what the last scene left.
    int _cleaner_counter = CLEAN_AFTER;

    public virtual void Load() => StartTask(LoadAssets());

    public virtual Steps LoadAssets()
    {
        PublishEvent();
        yield return Wait.Frame;
    }

    public void PublishEvent() => loaded?.Invoke();

    /// <summary>An extension on the name is ignored. Nothing is kept here, and now and then the engine forgets what nobody uses.</summary>
    public virtual T? GetAsset<T>(string name) where T : class
    {
        try
        {
            Log.Info($"name ---> {name}");
            var key = name.Split('.')[0];
            var found = assetBundleNames.Select(folder => Resources.Load<T>($"{folder}/{key}")).FirstOrDefault(asset => asset is not null);
            if (++_cleaner_counter > CLEAN_AFTER)
            {
                _cleaner_counter = 0;
                Clean();
            }

            if (found is null) Log.Info("Asset not found");
            return found;
        }
        catch (Exception error)
        {
            LogToGUI.Log($"Error::GameAssets::GetAsset::{error.Message}::{name}, {typeof(T).Name}");
            FileTrouble.Report("read", name, error);
            return null;
        }
    }

    public void Clean() => Resources.UnloadUnused();

    protected override void OnFirstFrame() => Load();
}
