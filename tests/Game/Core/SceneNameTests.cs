using System.Reflection;
using System.Text.RegularExpressions;

namespace Lumo.Tests;

public partial class SceneNameTests
{
    // Names bound where scene names are, which no scene of this app carries: the store and the older shell's pages.
    static readonly string[] NotScenes = ["Store", "StoryBook", "ScratchingCard", "TracingGame"];

    // A scene asked for by a literal name, in code that could have used its constant.
    [GeneratedRegex(@"\b(?:ChangeScene|LoadScene|SceneLoader\.Load|GoTo|WaitForScene|LeaveHub|Pilot\.Open)\(\s*""([^""]*)""")]
    private static partial Regex LiteralScene();

    /// <summary>A scene name that is misspelt anywhere it is written down is caught here, not by a child who taps.</summary>
    [Fact]
    public void Every_scene_named_in_code_or_in_the_hub_list_is_a_row_of_the_scene_table() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var rows = Scenes.All.Select(scene => scene.Name).ToList();
        var constants = typeof(Scenes).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!).ToList();
        Assert.Equal(rows.Order(), constants.Order());

        var root = Path.GetDirectoryName(Resources.ContentFolder)!;
        var literals =
            from folder in new[] { "src", "tools" }
            from file in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
            from match in LiteralScene().Matches(File.ReadAllText(file))
            select (Path.GetRelativePath(root, file), match.Groups[1].Value);
        var launch = new[] { Shell.Hub, Shell.Wheel }.Select(shell => ("the first scene", new LaunchOptions { Shell = shell }.FirstScene));
        IEnumerable<(string Where, string Name)> named =
        [
            .. HubBubble.All.Where(bubble => bubble.Scene != "").Select(bubble => ("the hub list", bubble.Scene)),
            .. Enum.GetValues<EScenes>().Select(scene => ("EScenes", scene.GetDescription())),
            .. FerrisWheelController.Menuitems.Select(cabin => ("a cabin", cabin.Scene.GetDescription())),
            .. AppConstants.GAME_SCENES.Select(name => ("AppConstants.GAME_SCENES", name)),
            .. launch,
            .. literals,
        ];
        var unknown = named.Where(each => !rows.Contains(each.Name) && !NotScenes.Contains(each.Name)).Select(each => $"{each.Where}: \"{each.Name}\"");
        Assert.Empty(unknown);
    });
}
