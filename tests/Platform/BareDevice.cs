/*
 * Starts the simulated device on a given data folder, or on a temporary one that it deletes after
 * stopping, and moves time on only through Wait and Finish, 0.05 s a frame.
 */
namespace Lumo.Tests;

/// <summary>The platform with no game on it, stepped by hand.</summary>
sealed class BareDevice : IDisposable
{
    readonly DirectoryInfo? temporary;

    public BareDevice(string? data = null, Uri? site = null)
    {
        temporary = data is null ? Directory.CreateTempSubdirectory("lumo-test-") : null;
        Device.Start(new LaunchOptions { DataFolder = data ?? temporary!.FullName, Site = site, Simulated = true });
    }

    public string PathOf(string name) => Path.Combine(Device.DataFolder, name);

    public void Wait(float seconds)
    {
        for (int frame = 0; frame < seconds * 20; frame++)
            Stage.Step(0.05f);
    }

    public WebRequest Finish(WebRequest request)
    {
        // Gives up after 700 frames, 35 s of stage time, and then returns the request unfinished.
        for (int frame = 0; frame < 700 && !request.IsDone; frame++)
            Stage.Step(0.05f);
        return request;
    }

    public void Dispose()
    {
        Device.Stop();
        temporary?.Delete(recursive: true);
    }
}
