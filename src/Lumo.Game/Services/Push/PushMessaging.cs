namespace Lumo.Game;

/// <summary>Subscribes to the app's topic and acts on data messages: "promo" opens a link, "update" offers a new version.</summary>
public class PushMessaging : Component
{
    public static PushMessaging? instance { get => Sole<PushMessaging>.Live; set => Sole<PushMessaging>.Hold(value); }

    public string topic = "qoz_all";
    public bool isInitialized;

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => Master.Instance.OnInitDone += Init;

    public void Init()
    {
        InitializeMessaging();
        PushService.Subscribe(topic)
            .ContinueWith(task => LogTaskCompletion(task, "SubscribeAsync"), TaskContinuationOptions.ExecuteSynchronously);
    }

    public void InitializeMessaging()
    {
        LogToGUI.Log("Start Checkpost 1");
        PushService.MessageReceived += OnMessageReceived;
        PushService.TokenReceived += OnTokenReceived;
        LogToGUI.Log("Start Checkpost 2");
        GetTokenAsync();
    }

    public Task GetTokenAsync() => QuibInternet.Status ? PushService.RequestToken() : Task.CompletedTask;

    public bool LogTaskCompletion(Task task, string operation)
    {
        if (task.IsCanceled)
        {
            Log.Info(operation + " canceled.");
        }
        else if (task.IsFaulted)
        {
            Log.Info(operation + " encounted an error.");
            foreach (var error in task.Exception.Flatten().InnerExceptions)
                Log.Info((error is PushException push ? $"Error.{push.Code}: " : "") + error);
        }
        else if (task.IsCompleted)
        {
            Log.Info(operation + " completed");
            isInitialized = true;
            AnalyticsManager.SendKept();
        }
        return task.IsCompletedSuccessfully;
    }

    public virtual void OnMessageReceived(PushMessage message)
    {
        Describe(message);
        foreach (var (key, value) in message.Data)
        {
            if (key == AppConstants.PROMOKEYWORD)
            {
                LinkGate.Forget();
                Links.Open(value);
            }
            else if (key == AppConstants.UPDATEAPPKEYWORD && int.TryParse(value, out int version) && version != AppConstants.BUNDLEVERSION)
                StartTask(OfferUpdate());
        }
    }

    /// <summary>The token identifies the device, so it is neither kept nor logged.</summary>
    public virtual void OnTokenReceived(string token) { }

    // Not every scene can show a dialog, and a message arrives only once, so the offer waits for a scene that can, and
    // for the timed prompt there to be answered, so that the two are never on the screen together.
    static Steps OfferUpdate()
    {
        if (!CanOffer)
            yield return Wait.Until(() => CanOffer);
        Talker.Instance.PlayOnUpdateAvailable();
        DialogBoxCreator.Instance?.CreateNewDialogBox("New Update is available.\n Update Now?.", "Yes", "No", answer =>
        {
            if (answer == ButtonClickType.OPTION1)
                MarketURLHelper.OpenMarketUrl(Device.ApplicationId, PromotionType.None);
        }, DialogBoxType.Info);
    }

    static bool CanOffer => DialogBoxCreator.Instance != null && !PromptScheduler.isPromtDialog;

    static void Describe(PushMessage message)
    {
        LogToGUI.Log("Received a new message");
        (string Label, string Text)[] lines =
            [("title: ", message.Title), ("body: ", message.Body), ("from: ", message.From), ("link: ", message.Link)];
        foreach (var (label, text) in lines.Where(line => line.Text.Length > 0))
            LogToGUI.Log(label + text);
        if (message.Data.Count > 0)
            LogToGUI.Log("data:");
        foreach (var (key, value) in message.Data)
            LogToGUI.Log($"  {key}: {value}");
    }
}
