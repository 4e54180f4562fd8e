/*
 * Subscribes to the static network and app-state events, replaces the scene, then goes offline,
 * pauses and resumes, and expects one shared list to hold the four reports in that order.
 */
namespace Lumo.Tests;

public class StatusServiceTests
{
    [Fact]
    public void Network_and_app_state_are_still_reported_after_a_scene_load() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var heard = new List<object>();
        NetStatusService.NetStatusChange += status => heard.Add(status);
        AppStateService.AppStatusChange += state => heard.Add(state);
        app.Step();
        app.Load("Another", _ => { });

        app.Offline();
        app.Wait(5);
        app.Pause();
        app.Resume();
        Assert.Equal([NETSTATUS.AVAILABLE, NETSTATUS.NOT_AVAILABLE, APPSTATETYPE.PAUSE_OR_QUIT, APPSTATETYPE.RESUME], heard);
    });
}
