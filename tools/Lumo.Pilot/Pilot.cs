namespace Lumo.Piloting;

/// <summary>
/// Plays the real game with no window, on a simulated clock; it draws only for a <see cref="Shot"/>. A callback that throws
/// or an asset that is missing fails the step in which it happens. The game's state is static: one pilot to a process.
/// </summary>
public sealed partial class Pilot : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly Setup setup;
    readonly Menus menus;
    readonly DirectoryInfo? temporaryData;
    readonly Queue<string> faults = [];
    bool isStopped;

    /// <summary>Starts the device and no scene.</summary>
    public Pilot(Setup setup)
    {
        this.setup = setup;
        GameContent.Supply();
        menus = new Menus(this, setup.Launch.Shell, () => SceneAsked?.Invoke());
        Log.Faulted += fault => { lock (faults) faults.Enqueue(fault); };
        Log.Written += Record;
        Mixer.ClipStarted += Record;
        Mixer.WaitsForDecoding = true;
        Rng.Seed(setup.Seed);
        Time.StartDate = setup.Date;
        Screen.Resize(setup.Size.Width, setup.Size.Height);
        SimulatedVideo.Install();

        if (setup.Launch.DataFolder is null) temporaryData = Directory.CreateTempSubdirectory("lumo-pilot-");
        try
        {
            App.Prepare(setup.Launch with { DataFolder = setup.Launch.DataFolder ?? temporaryData!.FullName, Simulated = true });
        }
        catch (LaunchException)
        {
            temporaryData?.Delete(recursive: true);
            throw;
        }
        Device.IsOffline = setup.Offline;
        Film.RecordIfAsked(this);
    }

    /// <summary>Raised at the end of every frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised when the pilot, on its way to a scene, does what a tap in a menu would.</summary>
    public event Action? SceneAsked;

    public string SceneName => Scene.Active.Name;

    /// <summary>Launches the app and runs its first frame.</summary>
    /// <param name="data">The data folder, for a second run on what a first one saved.</param>
    /// <param name="site">A real web server, in place of the built-in site.</param>
    /// <param name="settings">A settings file, such as <see cref="Samples"/>.</param>
    public static Pilot Start(Shell shell = Shell.Hub, string? data = null, int seed = 1, (int, int)? size = null,
        string? site = null, string? settings = null, DateTime? date = null, bool offline = false) =>
        Begin(Describe(shell, data, seed, size, site, settings, date) with { Offline = offline }, pilot => pilot.Launch());

    /// <summary>Launches the app, opens a scene as its menu would, and waits until it can be played.</summary>
    /// <param name="shell">By default the hub, unless only the wheel leads to the scene.</param>
    /// <inheritdoc cref="Start"/>
    public static Pilot Open(string scene, Shell? shell = null, string? data = null, int seed = 1, (int, int)? size = null,
        string? site = null, string? settings = null, DateTime? date = null) =>
        Begin(Describe(shell ?? Menus.ShellOf(scene), data, seed, size, site, settings, date), pilot => pilot.LaunchInto(scene));

    /// <summary>Starts the device and one scene that is not the game's, with neither shell: for a part that stands by itself.</summary>
    /// <inheritdoc cref="Start"/>
    public static Pilot Bare(Action<Scene>? layout = null, string? data = null, int seed = 1, (int, int)? size = null,
        string? site = null, string? settings = null, DateTime? date = null) =>
        Begin(Describe(Shell.Hub, data, seed, size, site, settings, date), pilot => pilot.Load("Bare", layout ?? (_ => { })));

    /// <summary>The settings file that lays the sample ads, messages and short intervals over the site.</summary>
    public static string Samples => Path.Combine(Resources.ContentFolder, "samples", "settings.json");

    /// <summary>Loads the shell's first scene.</summary>
    public void Launch()
    {
        SceneLoader.Load(setup.Launch.FirstScene);
        Step();
    }

    public void LaunchInto(string scene)
    {
        Launch();
        GoTo(scene);
    }

    /// <summary>Replaces the running scene by one that is not the game's.</summary>
    public void Load(string name, Action<Scene> layout)
    {
        SceneLoader.Register(name, layout);
        SceneLoader.Load(name);
        Step();
    }

    /// <summary>Opens a scene as its menu would, from wherever the game is, and waits until it can be played.</summary>
    public void GoTo(string scene) => menus.GoTo(scene);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (Stage.IsPaused) Time.Skip(FrameSeconds);
            else Stage.Step(FrameSeconds);
            Stepped?.Invoke();
            ThrowFaults();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <param name="what">Completes "waited in vain until…".</param>
    public void WaitUntil(string what, Func<bool> condition, double seconds = 15)
    {
        if (!TryWaitUntil(condition, seconds)) throw Failure($"Waited {seconds} s in vain until {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (int frames = (int)Math.Round(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames == 0) return false;
            Step();
        }
        return true;
    }

    public void WaitForScene(string scene, double seconds = 30) => WaitUntil($"\"{scene}\" is open", () => SceneName == scene, seconds);

    /// <summary>As when the window is minimised: until <see cref="Resume"/>, waiting lets real time pass with no frames.</summary>
    public void Pause()
    {
        Stage.Pause();
        ThrowFaults();
    }

    public void Resume()
    {
        Stage.Resume();
        ThrowFaults();
    }

    public void Offline() => Device.IsOffline = true;

    public void Online() => Device.IsOffline = false;

    /// <summary>Closes the app as its window would. The data folder stays until the pilot is disposed.</summary>
    public void Quit()
    {
        if (isStopped) return;
        isStopped = true;
        App.Stop();
        ThrowFaults();
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            presented?.Dispose();
            if (temporaryData is { Exists: true }) temporaryData.Delete(recursive: true);
        }
    }

    internal PilotException Failure(string problem) => new($"{problem} (in \"{SceneName}\", at {Time.Real:F2} s).");

    void ThrowFaults()
    {
        lock (faults)
        {
            if (faults.Count == 0) return;
            string all = string.Join('\n', faults.Distinct());
            faults.Clear();
            throw new PilotException($"Fault in \"{SceneName}\" at {Time.Real:F2} s:\n{all}");
        }
    }

    static Setup Describe(Shell shell, string? data, int seed, (int, int)? size, string? site, string? settings, DateTime? date)
    {
        var launch =
            new LaunchOptions { Shell = shell, DataFolder = data, Site = site is null ? null : new(site), SettingsFile = settings };
        var usual = new Setup { Launch = launch, Seed = seed };
        return usual with { Size = size ?? usual.Size, Date = date ?? usual.Date };
    }

    // A pilot that fails on its way in is never handed to anybody who could dispose it.
    static Pilot Begin(Setup setup, Action<Pilot> firstSteps)
    {
        var pilot = new Pilot(setup);
        try
        {
            firstSteps(pilot);
            return pilot;
        }
        catch
        {
            App.Stop();
            pilot.temporaryData?.Delete(recursive: true);
            throw;
        }
    }
}
