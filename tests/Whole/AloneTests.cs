namespace Lumo.Tests;

public class AloneTests
{
    public static TheoryData<string> Every => [.. Scenes.All.Select(scene => scene.Name)];

    // A scene brings what it needs, so the pilot, a test or a window can open it with nothing before it.
    [Theory]
    [MemberData(nameof(Every))]
    public void A_scene_loaded_alone_plays(string scene) => Fresh.Run(static scene =>
    {
        using var app = Pilot.Bare();
        new Monkey(app, scene, seed: 1).Play(minutes: 0.05);
    }, scene);
}
