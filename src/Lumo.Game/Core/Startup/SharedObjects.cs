namespace Lumo.Game;

/// <summary>What both shells need, and what lives for the rest of the run.</summary>
public static class SharedObjects
{
    static bool isSpawned;

    /// <summary>Makes them at the first call of a run; later calls do nothing.</summary>
    public static void Spawn()
    {
        if (isSpawned) return;
        isSpawned = true;
        FirstScript.SetUpRun();

        // Its first use counts the session, and that must happen whichever screens the child goes on to see.
        LocalStorage.GetSessionCount();

        // Master comes before the online services, which wait for its word.
        _ = Master.Instance;
        SceneObject.Spawn(new SceneObject("Shared").With(
            new KeepAcrossScenes(),
            new AdaptingEventSystemDragThreshold(),
            new UserSettings().On(nameof(UserSettings)),
            new OtherAudioSources().On(nameof(OtherAudioSources)),
            new Talker().On(nameof(Talker)),
            new SceneDelegates().On(nameof(SceneDelegates)),
            CoinManager.Create(),
            new RateUsProcess().On(nameof(RateUsProcess)),
            new LinkGate().On(nameof(LinkGate)),
            new HelperManager().On(nameof(HelperManager)),
            Registry().On(nameof(AssetManager))));
        SceneObject.Spawn(SceneChangerLayout.Build());
        _ = HardwareInputManager.Instance;
        OnlineServices.Spawn();
        UnkeptProgressNotice.Arm();
    }

    /// <summary>
    /// The shared component of this type, made with all the others if no scene has made them yet. They are made once a
    /// run, so one that has gone is gone for good: the app is closing.
    /// </summary>
    public static T Get<T>() where T : Component
    {
        if (Sole<T>.Live is { } live) return live;
        Spawn();
        return Sole<T>.Live ?? throw new InvalidOperationException($"The shared {typeof(T).Name} has gone with the app.");
    }

    static AssetManager Registry() => new()
    {
        wallpaperVariants =
            [Sprite.Named("art/wallpapers/dots"), Sprite.Named("art/wallpapers/stars"), Sprite.Named("art/wallpapers/waves")],
        memoryTileBackgrounds = [.. Palette.Bright.Select(color => Plate.Tile(color, 160, 160))],
        colorStyles = [.. Palette.Bright.Select(color => new ColorStyle(color.Lighter(0.7f), color.Lighter(0.55f)))],
    };
}
