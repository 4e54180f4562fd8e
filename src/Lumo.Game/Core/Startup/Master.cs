namespace Lumo.Game;

/// <summary>What lives for the whole run: the child's records, the timers of the prompts and the start of the app services.</summary>
public sealed class Master : Singleton<Master>
{
    public const string ADSTAG = "Adsevents";

    /// <summary>Raised once, a few frames after the start; a later subscriber is never called.</summary>
    public event Action? OnInitDone;

    /// <summary>The promoted apps' pictures and store links, index by index.</summary>
    public List<string> thumbURL = [], promoURL = [];

    public Timer CrossPromoTimer = new(), RateUsTimer = new();
    public Action<object?> Adlogger = Log.Info;
    public string BundleId = "";

    /// <summary>Always there: it has quit hooks of its own, so it is never marked as shut down.</summary>
    public static new Master Instance => Singleton<Master>.Instance!;

    public ProfileManager profileManager => field ??= new ProfileManager();

    [Kept]
    public static void AddURLsInList(IEnumerable<string> promoImageURLs, IEnumerable<string> thumbnailURLs)
    {
        Instance.promoURL.AddRange(promoImageURLs);
        Instance.thumbURL.AddRange(thumbnailURLs);
    }

    protected override void OnCreate()
    {
        CrossPromoTimer.StartTimer();
        RateUsTimer.StartTimer();
    }

    protected override void OnFirstFrame()
    {
        BundleId = Device.ApplicationId;
        if (BundleId == AppSettings.FirstEditionId) SetEdition(true, "test:lumo WORLD");
        else if (BundleId == AppSettings.SecondEditionId) SetEdition(false, "test:lumo kids ");
        AnalyticsManager.Init();
        InitializeAppServices();
    }

    protected override void OnRemove() => LocalStorage.SetIsTouredMainScene(false);

    protected override void OnAppQuit() => LocalStorage.SetIsTouredMainScene(false);

    static void SetEdition(bool isFirst, string logLine)
    {
        LocalDataManager.Instance.BundleIdCheckIsLumo1 = isFirst;
        Log.Info(logLine);
    }

    void InitializeAppServices() => AppServices.CheckDependencies(status =>
    {
        if (status == DependencyStatus.Available) Log.Guard(OnInitDone);
        else Log.Warn($"The dependencies of the app services were not resolved: {status}");
    });
}
