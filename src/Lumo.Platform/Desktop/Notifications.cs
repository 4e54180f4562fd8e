using System.Globalization;

namespace Lumo.Platform;

public enum NotificationIcon { Bell, Clock, Event, Heart, Message, Star }

/// <param name="IconColor">Red, green, blue and alpha from 0 to 1, as "r,g,b,a".</param>
public sealed record Reminder(int Id, DateTime Due, string Title, string Message, string IconColor, NotificationIcon Icon);

/// <summary>
/// Reminders kept in "reminders.json". Each start hands those still to come to the desktop's scheduler, in place of what it
/// handed before, so that they arrive while the app is closed. Where the desktop has none, the app shows a reminder through
/// the desktop's notifier when it falls due while the app runs.
/// </summary>
public static class Notifications
{
    const int Capacity = 64;
    const double CheckSeconds = 60, HandOverSeconds = 1;

    static List<Reminder>? reminders;
    static bool isHandOverAsked;
    static Task<string?>? handOver;

    /// <summary>Those not yet due, in the order they were scheduled.</summary>
    public static IReadOnlyList<Reminder> Scheduled => Reminders;

    /// <summary>The last one that fell due in this run.</summary>
    public static Reminder? LastShown { get; private set; }

    static List<Reminder> Reminders => reminders ??= Load();

    static string FilePath => Path.Combine(Device.DataFolder, "reminders.json");

    /// <summary>False in the pilot, which starts no other program, and away from Linux.</summary>
    static bool UsesDesktop => !Device.Options.Simulated && OperatingSystem.IsLinux();

    /// <summary>"systemd" or "at" once the reminders are with the desktop; null while they are the app's to show.</summary>
    public static string? Scheduler => handOver is { IsCompletedSuccessfully: true } ? handOver.Result : null;

    public static bool IsHandingOver => isHandOverAsked || handOver is { IsCompleted: false };

    /// <summary>Gives the reminder's id. The colour is red, green, blue and alpha from 0 to 1.</summary>
    public static int Schedule(TimeSpan delay, string title, string message, Vector4 iconColor, NotificationIcon icon)
    {
        int id = Reminders.Count == 0 ? 1 : Reminders[^1].Id + 1;
        string color = FormattableString.Invariant($"{iconColor.X},{iconColor.Y},{iconColor.Z},{iconColor.W}");
        Reminders.Add(new Reminder(id, Time.UtcNow + delay, title, message, color, icon));
        if (Reminders.Count > Capacity)
            Reminders.RemoveAt(0);
        Save();
        AskForHandOver();
        return id;
    }

    /// <summary>The reminders scheduled in one go, such as a start's, are handed over together a moment later.</summary>
    internal static void AskForHandOver()
    {
        if (!UsesDesktop || isHandOverAsked) return;
        isHandOverAsked = true;
        Later.Seconds(HandOverSeconds, HandOver);
    }

    // Off the main thread, since each reminder is a program to run.
    static void HandOver()
    {
        isHandOverAsked = false;
        Reminder[] toCome = [.. Reminders.Where(reminder => !IsDue(reminder))];
        var earlier = handOver ?? Task.FromResult<string?>(null);
        handOver = earlier.ContinueWith(_ => ReminderScheduler.Replace(toCome), TaskScheduler.Default);
    }

    /// <summary>On the way out, what is still to be handed over is given a few seconds.</summary>
    internal static void Finish()
    {
        if (isHandOverAsked) HandOver();
        handOver?.Wait(TimeSpan.FromSeconds(5));
    }

    internal static void Watch()
    {
        Later.Seconds(CheckSeconds, Watch);

        // The first hand-over decides who shows them, so until it has answered, nothing is shown twice.
        if (handOver is { IsCompleted: false }) return;

        // After days away many are due at once; one says it all.
        if (Reminders.FindLast(IsDue) is not { } due)
            return;
        Reminders.RemoveAll(IsDue);
        Save();
        LastShown = due;
        if (UsesDesktop && Scheduler is null)
            Programs.Start("notify-send", ["--app-name=Lumo World", "--", due.Title, due.Message]);
    }

    static bool IsDue(Reminder reminder) => reminder.Due <= Time.UtcNow;

    static List<Reminder> Load()
    {
        var loaded = new List<Reminder>();
        foreach (var item in Json.Items(Json.ReadFile(FilePath)))
        {
            if (int.TryParse(Json.Text(item, "id"), out int id) && Enum.TryParse(Json.Text(item, "icon"), out NotificationIcon icon) &&
                DateTime.TryParse(Json.Text(item, "due"), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var due))
                loaded.Add(new Reminder(id, due, Json.Text(item, "title"), Json.Text(item, "message"), Json.Text(item, "color"), icon));
        }
        return loaded;
    }

    static void Save()
    {
        byte[] bytes = Json.Write(json =>
        {
            json.WriteStartArray();
            foreach (var reminder in Reminders)
            {
                json.WriteStartObject();
                json.WriteNumber("id", reminder.Id);
                json.WriteString("due", reminder.Due);
                json.WriteString("title", reminder.Title);
                json.WriteString("message", reminder.Message);
                json.WriteString("color", reminder.IconColor);
                json.WriteString("icon", reminder.Icon.ToString());
                json.WriteEndObject();
            }
            json.WriteEndArray();
        });
        try
        {
            Files.WriteBytes(FilePath, bytes);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warn($"The reminders were not written: {error.Message}");
        }
    }
}
