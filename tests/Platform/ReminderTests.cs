/*
 * Plays the reminder hand-over against a made-up desktop: shell scripts in a temporary folder,
 * which becomes the whole PATH, append their own name and arguments to one log. One theory body
 * serves three desktops. It schedules two reminders, steps the stage, waits for the hand-over to
 * end and compares the log with the exact calls expected, in order. Then it moves time past the
 * first reminder and checks whether the app shows that one itself. Scripts, PATH and log variable
 * are all in place before Device.Start.
 */
using System.Runtime.Versioning;

namespace Lumo.Tests;

/// <summary>The desktop's scheduler, played by stand-ins on the path that write down how they were called.</summary>
[SupportedOSPlatform("linux")]
public class ReminderTests
{
    /// <summary>
    /// If a shell expanded this text, a file named pwned would appear in the current directory,
    /// which the test makes its own folder and checks at the end. The line break and the quotes
    /// show whether the message stays one argument.
    /// </summary>
    const string Hostile = "Come back! $(touch pwned) `touch pwned` \"quoted\" 'single'; rm -rf ~ ${HOME} $HOME $$\nand a second line";

    // What systemd's expansion of variables gives back as the text itself.
    const string HostileToSystemd = "Come back! $$(touch pwned) `touch pwned` \"quoted\" 'single'; rm -rf ~ $${HOME} $$HOME $$$$\nand a second line";

    // The app's job in at's queue as an earlier run left it, beside a job of the user's own.
    const string OwnJob = """
        #!/bin/sh
        LUMO_REMINDER_TITLE=Lumo; export LUMO_REMINDER_TITLE
        cd /home/child || { echo 'Execution directory inaccessible' >&2; exit 1; }
        exec notify-send --app-name='Lumo World' -- "$LUMO_REMINDER_TITLE" "$LUMO_REMINDER_MESSAGE"
        """;

    // A user's systemd that answers, one that does not beside at, and a desktop with neither.
    [Theory]
    [InlineData("systemd")]
    [InlineData("at")]
    [InlineData("none")]
    public void Reminders_go_to_the_desktops_scheduler_in_place_of_the_earlier_ones(string desktop) => Fresh.Run(static desktop =>
    {
        var folder = Directory.CreateTempSubdirectory("lumo-desktop-").FullName;
        string log = Path.Combine(folder, "calls");
        // The exit code of systemctl is what tells the three desktops apart. The systemd-run
        // script exists on all of them, so its absence from the expected calls of the other two
        // shows that it is not tried once systemctl has failed.
        StandIn(folder, "systemctl", desktop == "systemd" ? "exit 0" : "exit 1");
        StandIn(folder, "systemd-run", "exit 0");
        StandIn(folder, "notify-send", "exit 0");
        if (desktop == "at")
        {
            // Two jobs are queued, 7 and 8, and both have to be read to tell whose they are: the
            // expected calls print each of them but remove only 7, the one with the app's text.
            StandIn(folder, "atq", "printf '7\\tTue Dec 29 12:00:00 2026 l root\\n8\\tWed Dec 30 09:00:00 2026 l root\\n'");
            StandIn(folder, "atrm", "exit 0");
            File.WriteAllText(Path.Combine(folder, "7"), OwnJob + "\n");
            File.WriteAllText(Path.Combine(folder, "8"), "#!/bin/sh\ncd /home/child\nrsync -a ~/work /backup\n");
            // With -c this prints the file named after the job, found in the current directory.
            // Otherwise it runs the job on its standard input at once, so the notify-send script
            // logs what the job would show, directly after the entry for at itself.
            StandIn(folder, "at", "if [ \"$1\" = -c ]; then /bin/cat \"$2\"; else /bin/sh; fi");
        }
        (Environment.CurrentDirectory, Time.StartDate) = (folder, new DateTime(2026, 12, 29, 12, 0, 0, DateTimeKind.Utc));
        // With nothing but the test's folder on the PATH, no real scheduler of the machine can be
        // called. It is also why the script for at names /bin/cat and /bin/sh in full.
        Environment.SetEnvironmentVariable("PATH", folder);
        Environment.SetEnvironmentVariable("STAND_IN_LOG", log);
        foreach (string name in new[] { "DBUS_SESSION_BUS_ADDRESS", "DISPLAY", "WAYLAND_DISPLAY" })
            Environment.SetEnvironmentVariable(name, null);

        Device.Start(new LaunchOptions { DataFolder = Path.Combine(folder, "data") });
        Notifications.Schedule(TimeSpan.FromDays(1), "Lumo", Hostile, Vector4.One, NotificationIcon.Bell);
        Notifications.Schedule(TimeSpan.FromDays(2), "Lumo", "Two days", Vector4.One, NotificationIcon.Bell);
        // Two seconds of stage time are 40 frames, within which the hand-over must have begun. The
        // rest of it is waited for in real time, without stepping the stage.
        Step(2);
        while (Notifications.IsHandingOver) Thread.Sleep(10);

        string[] Shown(string message) => ["notify-send", "--app-name=Lumo World", "--", "Lumo", message];
        // Units are numbered from 1 in the order of scheduling, and the due time is written in
        // UTC: noon on 29 December plus one day gives 2026-12-30 12:00:00 UTC.
        string[] ToSystemd(int id, string due, string message) =>
            ["systemd-run", "--user", "--collect", $"--unit=lumo-world-reminder-{id}", $"--on-calendar={due}", "--", .. Shown(message)];
        string[] ToAt(string due) => ["at", "-q", "l", "-t", due];
        // The time for at is in the machine's own zone. Where that is UTC, one day after the start
        // gives 202612301200.00.
        string Local(int days) => Time.StartDate.AddDays(days).ToLocalTime().ToString("yyyyMMddHHmm.ss");
        string[][] expected = desktop switch
        {
            "systemd" =>
            [
                ["systemctl", "--user", "stop", "lumo-world-reminder-*.timer"],
                ToSystemd(1, "2026-12-30 12:00:00 UTC", HostileToSystemd), ToSystemd(2, "2026-12-31 12:00:00 UTC", "Two days"),
            ],
            "at" =>
            [
                ["systemctl", "--user", "stop", "lumo-world-reminder-*.timer"], ["atq", "-q", "l"], ["at", "-c", "7"], ["at", "-c", "8"],
                ["atrm", "7"],
                ToAt(Local(1)), Shown(Hostile), ToAt(Local(2)), Shown("Two days"),
            ],
            _ => [["systemctl", "--user", "stop", "lumo-world-reminder-*.timer"]],
        };
        // The order counts as well as the calls: earlier timers are stopped, and an earlier job is
        // removed, before anything new is handed over.
        Assert.Equal(expected, Calls(log));
        Assert.Equal(desktop == "none" ? null : desktop, Notifications.Scheduler);

        // Only where no scheduler took them does the app show a reminder itself.
        File.Delete(log);
        // A day and a half lies past the first reminder and short of the second, so at most one
        // can be shown. The log was deleted first, so that the hand-over's calls are not counted
        // again.
        Time.Skip(TimeSpan.FromDays(1.5).TotalSeconds);
        Step(61);
        // Where nothing should be shown, the loop below still waits for one call and so runs its
        // full two seconds, which gives an unwanted notification time to turn up.
        string[][] shown = desktop == "none" ? [Shown(Hostile)] : [];

        // The notifier is not waited for; what it wrote down is, for a moment.
        for (var waited = 0; waited < 2000 && Calls(log).Length < Math.Max(shown.Length, 1); waited += 20) Thread.Sleep(20);
        Assert.Equal(shown, Calls(log));
        Assert.False(File.Exists(Path.Combine(folder, "pwned")));
        Device.Stop();
    }, desktop);

    /// <summary>
    /// Writes a script that logs its call and then runs the given command, whose exit code becomes
    /// its own. Words are parted by the control character 1F and calls ended by 1E, so spaces,
    /// quotes and line breaks inside an argument survive: atrm 7 is logged as atrm, 1F, 7, 1E.
    /// </summary>
    static void StandIn(string folder, string name, string then)
    {
        string path = Path.Combine(folder, name);
        File.WriteAllText(path, $$"""
            #!/bin/sh
            { printf '%s' "{{name}}"; for word in "$@"; do printf '\037%s' "$word"; done; printf '\036'; } >> "$STAND_IN_LOG"
            {{then}}

            """);
        // A newly written file has no execute permission, and without it the script could not be
        // started by name.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// A missing log reads as no calls. The piece after the last 1E is empty and is dropped, or it
    /// would count as one more call.
    /// </summary>
    static string[][] Calls(string log) => File.Exists(log)
        ? [.. File.ReadAllText(log).Split('\x1e', StringSplitOptions.RemoveEmptyEntries).Select(call => call.Split('\x1f'))]
        : [];

    static void Step(double seconds)
    {
        // Frames last a twentieth of a second, so Step(61) takes 1220 of them.
        for (int frame = 0; frame < seconds * 20; frame++) Stage.Step(0.05f);
    }
}
