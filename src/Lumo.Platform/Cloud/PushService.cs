using System.Text.Json;

namespace Lumo.Platform;

/// <summary>Texts that a message lacks are empty. The data keeps the order it was sent in.</summary>
public sealed record PushMessage(string Title, string Body, string From, string Link, IReadOnlyList<KeyValuePair<string, string>> Data);

public enum PushError { NoConnection, UnknownTopic }

public sealed class PushException(PushError code, string message) : Exception(message)
{
    public PushError Code { get; } = code;
}

/// <summary>
/// Push messages by polling: a topic is the file "/push/TOPIC.json" on the site, and each of its messages arrives once per
/// data folder. Events are raised, and tasks end, on the main thread.
/// </summary>
public static class PushService
{
    // The first message waits until start-up is over and a menu can show what it asks for.
    const double FirstPollSeconds = 15;
    const double BacklogSeconds = 5;
    const double PollSeconds = 15 * 60;
    const string TokenKey = "push.token";

    public static event Action<PushMessage>? MessageReceived;
    public static event Action<string>? TokenReceived;

    public static Task<string> RequestToken()
    {
        var request = new TaskCompletionSource<string>();
        Later.Frames(1, () =>
        {
            if (!StoredSettings.HasKey(TokenKey))
                StoredSettings.SetString(TokenKey, Guid.NewGuid().ToString("N"));
            TokenReceived?.Invoke(StoredSettings.GetString(TokenKey));
            request.SetResult(StoredSettings.GetString(TokenKey));
        });
        return request.Task;
    }

    /// <summary>Fails with a <see cref="PushException"/> when the topic's inbox cannot be read.</summary>
    public static Task Subscribe(string topic)
    {
        var subscription = new TaskCompletionSource();
        FetchInbox(topic).Then(inbox =>
        {
            if (inbox.Succeeded)
            {
                Later.Seconds(FirstPollSeconds, () => Poll(topic));
                subscription.SetResult();
                return;
            }
            var code = inbox.Result == WebResult.HttpError ? PushError.UnknownTopic : PushError.NoConnection;
            subscription.SetException(new PushException(code, inbox.Error!));
        });
        return subscription.Task;
    }

    static WebRequest FetchInbox(string topic) =>
        WebRequest.Get($"{AppSettings.ServicesHost}/push/{Uri.EscapeDataString(topic)}.json");

    // Ids rise, so one number records all that has arrived.
    static void Poll(string topic) => FetchInbox(topic).Then(inbox =>
    {
        string lastIdKey = "push.last." + topic;
        var unread = Json.Items(Json.Member(Json.Parse(inbox.Text), "messages"))
            .Where(message => IdOf(message) > StoredSettings.GetInt(lastIdKey))
            .OrderBy(IdOf)
            .ToList();
        Later.Seconds(unread.Count > 1 ? BacklogSeconds : PollSeconds, () => Poll(topic));
        if (unread.Count == 0)
            return;
        StoredSettings.SetInt(lastIdKey, IdOf(unread[0]));
        MessageReceived?.Invoke(Read(unread[0], topic));
    });

    static int IdOf(JsonElement message) => int.TryParse(Json.Text(message, "id"), out int id) ? id : 0;

    static PushMessage Read(JsonElement message, string topic) => new(
        Json.Text(message, "title"), Json.Text(message, "body"), "/topics/" + topic, Json.Text(message, "link"),
        new RemoteValues(Json.Member(message, "data")).All);
}
