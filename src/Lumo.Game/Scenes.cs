namespace Lumo.Game;

/// <summary>Every scene of the app, by the name that loads it.</summary>
public static class Scenes
{
    public static IReadOnlyList<(string Name, Action<Scene> Layout)> All { get; } =
    [
        // Start-up

        // The hub and what its buttons open

        // The ferris wheel

        // Quizzes

        // Maths, the classroom and balloons

        // Sorting and feeding

        // Dots, shadows and jigsaws

        // Tracing

        // Colouring and drawing

        // Music

        // Videos

        // Songs

        // Stories and rhymes
    ];
}
