using System.Collections;
using System.Reflection;

namespace Lumo.Tests;

public class SingletonTests
{
    static readonly string[] StartUp = ["PreStartScene", "IntroScene", "PreSplash", "Splash"];

    // The tracing table hands its shapes and the one picked to the board, which reads them once the table has gone.
    static readonly string[] HandedOn = ["ShapesTable.shapes", "TableShape.selectedShape"];

    // A static left pointing at a component of a scene that has gone hands a dead object to whoever asks next.
    [Fact]
    public void After_every_scene_and_back_to_the_hub_no_static_holds_a_removed_component() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start();
        foreach (var (scene, _) in Scenes.All.Where(scene => !StartUp.Contains(scene.Name)))
        {
            app.GoTo(scene);
            app.Wait(1);
        }

        app.GoTo("MainScene");
        var stale = StaleStatics();
        Assert.True(stale.Count == 0, string.Join(", ", stale));
    });

    /// <summary>Every static of the game that holds a removed component, or a collection with one in it.</summary>
    static List<string> StaleStatics()
    {
        var types = typeof(App).Assembly.GetTypes().Concat(typeof(Device).Assembly.GetTypes());
        var closed = types.SelectMany(BaseTypes).Where(type => !type.ContainsGenericParameters).Distinct();
        return
        [
            .. from type in closed
               from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
               where !field.IsLiteral
               let value = field.GetValue(null)
               where value is Component { IsAlive: false }
                   || value is IEnumerable many and not string && many.OfType<Component>().Any(component => !component.IsAlive)
               select $"{type.Name}.{field.Name}" into name
               where !HandedOn.Contains(name)
               select name,
        ];
    }

    static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var each = type; each is not null && each != typeof(object); each = each.BaseType) yield return each;
    }
}
