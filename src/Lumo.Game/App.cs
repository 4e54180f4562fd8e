namespace Lumo.Game;

/// <summary>The game as the window and the pilot start and end it.</summary>
public static class App
{
    /// <summary>
    /// Claims the data folder and makes the scenes known. Nothing runs until a scene is loaded and the stage is stepped.
    /// </summary>
    /// <exception cref="LaunchException">The options cannot be honoured.</exception>
    public static void Prepare(LaunchOptions options)
    {
        Device.Start(options);
        VideoPlayer.Locate = Site.Locate;
        foreach (var (name, layout) in Scenes.All) SceneLoader.Register(name, layout);
    }

    /// <inheritdoc cref="Prepare"/>
    public static void Start(LaunchOptions options)
    {
        Prepare(options);
        SceneLoader.Load(options.FirstScene);
    }

    /// <summary>The scene goes first, so that what it stores on its way out is still written.</summary>
    public static void Stop()
    {
        Stage.Shutdown();
        Device.Stop();
    }
}
