/*
 * Checks the record that a crash leaves on the disk and what the following start does about it.
 * The crash needs a process of its own, since an unhandled exception ends it; the test then reads
 * the crash file and starts the app again on the same data folder. A second test covers adding to
 * a record whose last line is unfinished.
 */
using System.Text.Json;

namespace Lumo.Tests;

/// <summary>What a crash leaves for whoever looks into it, and for the next start.</summary>
public class CrashRecordTests
{
    [Fact]
    public void A_crash_on_another_thread_is_recorded_and_the_next_start_fetches_the_catalogues_again() => NextStart.InFolder("A crash", data =>
    {
        using (var site = new LoopbackSite())
        using (var visit = Fresh.Start(static folderAndSite => CrashInMenu(folderAndSite[0], folderAndSite[1]), new[] { data, site.Url.ToString() }))
        {
            // Drains the error stream, as a full pipe would block the dying app.
            _ = visit.StandardError.ReadToEndAsync();
            Assert.True(visit.WaitForExit(180_000), "the app did not end");
            Assert.NotEqual(0, visit.ExitCode);
        }
        var crash = File.ReadLines(Path.Combine(data, AppServices.CrashFile)).Select(line => JsonDocument.Parse(line).RootElement)
            .Single(line => line.TryGetProperty("crash", out _));
        Assert.Contains("The worker fell over", crash.GetProperty("crash").GetString());

        // A new site has an empty request log, so a request found there came from the second
        // start.
        using var healthy = new LoopbackSite();
        Fresh.Run(static (data, site) =>
        {
            using var app = Pilot.Start(Shell.Wheel, data: data, site: site);
            app.WaitForScene("MainMenu");
        }, data, healthy.Url.ToString());
        Assert.Contains(healthy.Requests, request => request.Contains("Mainconfig.json"));
        return 0;
    });

    static void CrashInMenu(string data, string site)
    {
        var app = Pilot.Start(Shell.Wheel, data: data, site: site);
        app.WaitForScene("MainMenu");
        new Thread(() => throw new InvalidOperationException("The worker fell over")).Start();
        // Keeps the main thread alive, so that only the worker's exception can end the process.
        Thread.Sleep(Timeout.Infinite);
    }

    [Fact]
    public void A_line_cut_short_by_a_full_disk_is_not_continued() => Fresh.Run(static () =>
    {
        using var device = new BareDevice();
        // The text has no line break at its end, so the next line must bring its own.
        File.WriteAllText(device.PathOf(AppServices.CrashFile), """{"time":"2026-12-29","line":"cut sh""");
        AppServices.AddCrashLine("whole");
        string[] lines = File.ReadAllLines(device.PathOf(AppServices.CrashFile));
        Assert.Equal(2, lines.Length);
        Assert.Equal("whole", JsonDocument.Parse(lines[1]).RootElement.GetProperty("line").GetString());
    });
}
