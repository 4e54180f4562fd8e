using System.Globalization;

namespace Lumo.Platform;

public enum NotificationIcon { Bell, Clock, Event, Heart, Message, Star }

/// <param name="IconColor">Red, green, blue and alpha from 0 to 1, as "r,g,b,a".</param>
public sealed record Reminder(int Id, DateTime Due, string Title, string Message, string IconColor, NotificationIcon Icon);

/// <summary>Reminders kept in "reminders.json" and shown through the desktop's notifier when they fall due while the app runs.</summary>
public static class Notifications
{
    const int Capacity = 64;
    const double CheckSeconds = 60;

    static List<Reminder>? reminders;

    /// <summary>Those not yet due, in the order they were scheduled.</summary>
    public static IReadOnlyList<Reminder> Scheduled => Reminders;

    /// <summary>The last one that fell due in this run.</summary>
    public static Reminder? LastShown { get; private set; }

    static List<Reminder> Reminders => reminders ??= Load();

    static string FilePath => Path.Combine(Device.DataFolder, "reminders.json");

    /// <summary>Gives the reminder's id. The colour is red, green, blue and alpha from 0 to 1.</summary>
    public static int Schedule(TimeSpan delay, string title, string message, Vector4 iconColor, NotificationIcon icon)
    {
        int id = Reminders.Count == 0 ? 1 : Reminders[^1].Id + 1;
        string color = FormattableString.Invariant($"{iconColor.X},{iconColor.Y},{iconColor.Z},{iconColor.W}");
        Reminders.Add(new Reminder(id, Time.UtcNow + delay, title, message, color, icon));
        if (Reminders.Count > Capacity)
            Reminders.RemoveAt(0);
        Save();
        return id;
    }

    internal static void Watch()
    {
        Later.Seconds(CheckSeconds, Watch);

        // After days away many are due at once; one says it all.
        if (Reminders.FindLast(IsDue) is not { } due)
            return;
        Reminders.RemoveAll(IsDue);
        Save();
        LastShown = due;
        if (!Device.Options.Simulated && OperatingSystem.IsLinux())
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
