/*
 * Checks what the data folder holds after writes fail, the disk fills, links lead out of it or a
 * settings file is cut short. FileFaults makes writes fail on demand, and is set only once the
 * device has started, so that starting up does not use up the fault. Tests that span a restart
 * give Fresh.Runs several steps. Each step starts a BareDevice on the data folder it is handed and
 * disposes of it at the end, so the next one finds what it left on disk.
 */
namespace Lumo.Tests;

public class StorageTests
{
    [Fact]
    public void A_write_that_fails_at_any_step_leaves_the_old_file() => Fresh.Run(static () =>
    {
        using var device = new BareDevice();
        string path = device.PathOf("Save/record");
        Files.WriteText(path, "old");

        // The fault is set anew on each turn, at a later operation of the same write. All three
        // turns must throw, so the test also fails if a write comes to take fewer than three
        // operations.
        for (int step = 1; step <= 3; step++)
        {
            FileFaults.FailOperation(step);
            // The error made here is an ordinary one, so it must not be taken for a full disk.
            Assert.False(Files.IsDiskFull(Assert.Throws<IOException>(() => Files.WriteText(path, "new"))));
            Assert.Equal("old", File.ReadAllText(path));
        }
        // Looked at after all three failures, so a temporary file left by any of them is found.
        Assert.Empty(Directory.GetFiles(Device.DataFolder, "*.tmp", SearchOption.AllDirectories));
    });

    // What a link in the data folder points to is another's: the start's probe, the logs and the drafts leave it as it was.
    [Fact]
    public void A_link_in_the_data_folder_is_never_followed() => Fresh.Run(static () =>
    {
        var outside = Directory.CreateTempSubdirectory("lumo-outside-").FullName;
        var data = Directory.CreateTempSubdirectory("lumo-test-").FullName;
        string[] links = [".probe", AppServices.AnalyticsFile, AppServices.CrashFile, ".drafts"];
        foreach (string name in links)
        {
            string target = Path.Combine(outside, name);
            // The drafts are a folder, so its link gets a folder with one file in it as target;
            // the other names link straight to a file.
            if (name == ".drafts") File.WriteAllText(Path.Combine(Directory.CreateDirectory(target).FullName, "1.tmp"), "another's");
            else File.WriteAllText(target, "another's");
            File.CreateSymbolicLink(Path.Combine(data, name), target);
        }

        // The block ends the device before the files are compared, so writes made while it closes
        // are covered too.
        using (var device = new BareDevice(data))
        {
            AppServices.LogEvent("game");
            AppServices.AddCrashLine("line");
            Files.WriteText(device.PathOf("Save/record"), "kept");
        }

        Assert.All(Directory.GetFiles(outside, "*", SearchOption.AllDirectories), file => Assert.Equal("another's", File.ReadAllText(file)));
        // The check above would pass on an empty folder. The count of four, one file for each
        // link, shows that none was deleted and none added.
        Assert.Equal(links.Length, Directory.GetFiles(outside, "*", SearchOption.AllDirectories).Length);
        // Reading this path would follow a link. As the target outside still holds its old text,
        // finding the event here means that the link was replaced by a file of the app's own.
        Assert.Contains("\"game\"", File.ReadAllText(Path.Combine(data, AppServices.AnalyticsFile)));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(data, "Save/record")));
        Directory.Delete(outside, recursive: true);
        Directory.Delete(data, recursive: true);
    });

    [Fact]
    public void The_systems_own_no_space_error_is_recognised()
    {
        // Linux answers a write to /dev/full with its no-space error. On other systems the test
        // checks nothing.
        if (OperatingSystem.IsLinux())
            Assert.True(Files.IsDiskFull(Assert.Throws<IOException>(() => File.WriteAllText("/dev/full", "x"))));
    }

    [Fact]
    public void Stored_settings_keep_their_kinds_and_outlast_a_failed_write() => Fresh.Runs(
        static data =>
        {
            using var device = new BareDevice(data);
            // The disk is full before the first value is set, and no value is set again after it
            // has room. The file can therefore only come from a later save of what was held in
            // memory.
            FileFaults.DiskFull = true;
            StoredSettings.SetInt("count", -7);
            StoredSettings.SetFloat("version", 2);
            StoredSettings.SetString("name", "Zoë \"12\"");
            device.Wait(1);
            FileFaults.DiskFull = false;
            device.Wait(11);
            Assert.True(File.Exists(device.PathOf("stored-settings.json")));
        },
        static data =>
        {
            using var device = new BareDevice(data);
            Assert.Equal((-7, 2f, "Zoë \"12\""),
                (StoredSettings.GetInt("count"), StoredSettings.GetFloat("version"), StoredSettings.GetString("name")));
            // The version was stored as the float 2. Asking for it as an int must give the
            // fallback 9, even though a whole number looks the same in either kind.
            Assert.Equal(9, StoredSettings.GetInt("version", 9));
            // Leaves JSON that breaks off inside a number. The device is still running, and as the
            // next step must find this text, closing it must not write the settings again.
            File.WriteAllText(device.PathOf("stored-settings.json"), "{\"count\": -");
        },
        static data =>
        {
            var logged = new List<string>();
            // Listens before the device starts, or a line logged during the start would be missed.
            Log.Written += (_, line) => logged.Add(line);
            using var device = new BareDevice(data);
            Assert.False(StoredSettings.HasKey("count"));
            Assert.Single(logged, line => line.Contains("stored-settings.json"));
            // The unreadable text is put aside whole under another name, while the app carries on
            // with no settings.
            Assert.Equal("{\"count\": -", File.ReadAllText(device.PathOf("stored-settings.json.damaged")));
        });

    [Fact]
    public void Event_files_stay_bounded() => Fresh.Run(static () =>
    {
        using var device = new BareDevice();
        for (int i = 0; i < 2000; i++)
            AppServices.AddCrashLine(new string('x', 1000));
        // Two thousand lines of 1000 characters make at least 2,000,000 bytes. The upper limit
        // shows that old text is dropped, the lower one that a good part of it is kept.
        Assert.InRange(Directory.GetFiles(Device.DataFolder).Sum(file => new FileInfo(file).Length), 250_000, 550_000);
    });

    [Fact]
    public void Of_the_reminders_due_after_a_restart_only_the_last_is_shown() => Fresh.Runs(
        static data =>
        {
            using var device = new BareDevice(data);
            foreach (int days in new[] { 1, 2, 3 })
                Notifications.Schedule(TimeSpan.FromDays(days), "Lumo", $"day {days}", Vector4.One, NotificationIcon.Bell);
        },
        static data =>
        {
            // The clock is moved before the device starts. Two and a half days on, days 1 and 2
            // are overdue and day 3 is still to come, so day 2 is the one shown and day 3 the one
            // left.
            Time.StartDate += TimeSpan.FromDays(2.5);
            using var device = new BareDevice(data);
            device.Wait(6);
            Assert.Equal("day 2", Notifications.LastShown?.Message);
            Assert.Equal("day 3", Assert.Single(Notifications.Scheduled).Message);
        });
}
