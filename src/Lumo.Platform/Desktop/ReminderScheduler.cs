using System.Globalization;

namespace Lumo.Platform;

/// <summary>
/// Hands reminders to the desktop's own scheduler, so that one due tomorrow arrives tomorrow whether or not the app runs:
/// a timer of the user's systemd, or else a job of at. The texts come from content, so no shell ever reads them: systemd
/// takes them as arguments, with its own expansion of variables escaped, and at, whose jobs are shell scripts, as
/// variables of the job's environment.
/// </summary>
static class ReminderScheduler
{
    const string UnitPrefix = "lumo-world-reminder-", AtQueue = "l";
    const string TitleVariable = "LUMO_REMINDER_TITLE", MessageVariable = "LUMO_REMINDER_MESSAGE";

    // The whole script of an at job: it names the variables and holds no text of the reminder.
    internal const string AtJob = $"exec notify-send --app-name='Lumo World' -- \"${TitleVariable}\" \"${MessageVariable}\"\n";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // What a notification needs to reach the desktop, which a user's service may not have been given.
    static readonly string[] SessionVariables = ["DBUS_SESSION_BUS_ADDRESS", "DISPLAY", "WAYLAND_DISPLAY"];

    /// <summary>
    /// Takes back every reminder handed over before and hands over these. Gives the scheduler that took them, or null when
    /// the desktop has none (or it refused one), which leaves the reminders to the app.
    /// </summary>
    public static string? Replace(IReadOnlyList<Reminder> reminders)
    {
        if (Programs.Run("systemctl", ["--user", "stop", UnitPrefix + "*.timer"], Patience) is (0, _))
            return reminders.All(ToSystemd) ? "systemd" : null;

        if (Programs.Run("atq", ["-q", AtQueue], Patience) is (0, var queued))
        {
            string[] jobs = [.. queued.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t', ' ')[0])
                .Where(IsOwnJob)];
            if (jobs.Length > 0) Programs.Run("atrm", jobs, Patience);
            return reminders.All(ToAt) ? "at" : null;
        }
        return null;
    }

    // The queue is shared with whatever else the user hands to at: only a job whose script is the app's own is taken back.
    static bool IsOwnJob(string job) => Programs.Run("at", ["-c", job], Patience) is (0, var script) && script.Contains(AtJob);

    // systemd puts variables into a service's arguments wherever "$" stands, and "$$" is its "$".
    static string Unexpanded(string text) => text.Replace("$", "$$");

    static bool ToSystemd(Reminder reminder)
    {
        string due = reminder.Due.ToUniversalTime().ToString("yyyy-MM-dd HH:mm:ss 'UTC'", CultureInfo.InvariantCulture);
        string[] session = [.. SessionVariables.Where(name => Environment.GetEnvironmentVariable(name) is { Length: > 0 })
            .Select(name => $"--setenv={name}={Environment.GetEnvironmentVariable(name)}")];
        string[] arguments =
        [
            "--user", "--collect", $"--unit={UnitPrefix}{reminder.Id}", $"--on-calendar={due}", .. session,
            "--", "notify-send", "--app-name=Lumo World", "--", Unexpanded(reminder.Title), Unexpanded(reminder.Message),
        ];
        return Programs.Run("systemd-run", arguments, Patience) is (0, _);
    }

    // at takes a local time, and runs at once what is already past.
    static bool ToAt(Reminder reminder)
    {
        string due = reminder.Due.ToLocalTime().ToString("yyyyMMddHHmm.ss", CultureInfo.InvariantCulture);
        var texts = new Dictionary<string, string> { [TitleVariable] = reminder.Title, [MessageVariable] = reminder.Message };
        return Programs.Run("at", ["-q", AtQueue, "-t", due], Patience, AtJob, texts) is (0, _);
    }
}
