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
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
        VideoPlayer.Locate = Site.Locate;
        foreach (var (name, layout) in Scenes.All) SceneLoader.Register(name, layout);
    }

    /// <inheritdoc cref="Prepare"/>
    public static void Start(LaunchOptions options)
    {
        Prepare(options);
        SceneLoader.Load(options.FirstScene);
    }

    // The process ends after this, whichever thread threw. The catalogues may be what failed, so the next start fetches them again.
    static void OnCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        AppServices.AddCrash($"{crash.ExceptionObject}");
        try
        {
            if (LocalDataManager.HasInstance) LocalDataManager.Instance.ForgetContentVersion();
        }
        catch (Exception error)
        {
            AppServices.AddCrash($"The save record was not written: {error.Message}");
        }
    }

    /// <summary>The scene goes first, so that what it stores on its way out is still written.</summary>
    public static void Stop()
    {
        Stage.Shutdown();
        Device.Stop();
    }
}
