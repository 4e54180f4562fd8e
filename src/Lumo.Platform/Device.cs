using System.Net.NetworkInformation;

namespace Lumo.Platform;

/// <summary>The machine the app runs on. <see cref="Start"/> comes before any other use of the platform.</summary>
public static class Device
{
    static FileStream? singleCopyLock;

    public static LaunchOptions Options { get; private set; } = new();

    /// <summary>The persistent data folder: a full path with no separator at its end.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <summary>The data that ships with the app and is read as plain files, such as "/gamelist.json".</summary>
    public static string ReadOnlyFolder => Path.Combine(Resources.ContentFolder, "readonly");

    public static string ApplicationId => AppSettings.ApplicationId;

    /// <summary>The version shown to parents and compared with the one the server announces.</summary>
    public static string Version => AppSettings.Version;

    /// <summary>The pilot's flight mode: nothing is reachable, and requests under way fail.</summary>
    public static bool IsOffline { get; set; }

    /// <summary>False when the data folder cannot be written, so that nothing of this run will be kept.</summary>
    public static bool CanKeepData { get; private set; } = true;

    public static bool IsReachable => !IsOffline && (Site.IsOnThisMachine || NetworkInterface.GetIsNetworkAvailable());

    /// <summary>Room left for the data folder; a disk that cannot tell is given the benefit of the doubt.</summary>
    public static long FreeBytes => FileFaults.DiskFull ? 0 : FileFaults.Room ?? Measure(drive => drive.AvailableFreeSpace);

    public static long TotalBytes => Measure(drive => drive.TotalSize);

    /// <exception cref="LaunchException">A settings file is bad, or another copy of the app uses the data folder.</exception>
    public static void Start(LaunchOptions options)
    {
        Options = options;
        AppSettings.Load(options);
        DataFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(options.DataFolder ?? DefaultDataFolder()));
        ClaimDataFolder();
        StoredSettings.Load();
        Stage.FrameStarted += OnFrameStarted;
        Later.Seconds(1, EngineSettings.Refresh);
        Later.Seconds(5, Notifications.Watch);
        Notifications.AskForHandOver();
    }

    /// <summary>Comes after the game's quit notice, so that what the game stored on its way out is written.</summary>
    public static void Stop()
    {
        Stage.FrameStarted -= OnFrameStarted;
        Web.Stop();
        Notifications.Finish();
        StoredSettings.Save();
        singleCopyLock?.Dispose();
    }

    static void OnFrameStarted()
    {
        Web.Step();
        Later.Step();
        StoredSettings.SaveIfDue();
    }

    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LumoWorld");

    static void ClaimDataFolder()
    {
        if (File.Exists(DataFolder))
            throw new LaunchException($"The data folder '{DataFolder}' is a file.");
        try
        {
            Directory.CreateDirectory(DataFolder);
            singleCopyLock = new FileStream(Path.Combine(DataFolder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            FileDraft.DiscardLeftovers();

            ProveWritable();
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new LaunchException($"Lumo World is already running with the data folder '{DataFolder}'.");
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            CanKeepData = false;
            Log.Warn($"Progress will not be kept, since the data folder cannot be written: {error.Message}");
        }
    }

    // A lock file kept from an earlier run opens even in a folder that has since become read-only: a new file shows it.
    // Whatever has the probe's name is taken away unopened, so a link there never lets the probe empty another file.
    static void ProveWritable()
    {
        string probe = Path.Combine(DataFolder, ".probe");
        FileFaults.CheckPermission(probe);
        File.Delete(probe);
        new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
    }

    // EWOULDBLOCK on Linux and on macOS, then the sharing violation of Windows.
    static bool IsHeldByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    static long Measure(Func<DriveInfo, long> read)
    {
        try
        {
            return read(new DriveInfo(DataFolder));
        }
        catch (Exception error) when (error is ArgumentException || Files.IsFailure(error))
        {
            return long.MaxValue;
        }
    }
}
