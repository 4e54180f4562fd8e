namespace Lumo.Platform;

/// <summary>
/// The store's in-app review: <see cref="Request"/>, then <see cref="Launch"/>, each waited for. A store may always choose
/// to show nothing, and on a desktop it does.
/// </summary>
public sealed class ReviewPrompt : IPending
{
    ReviewPrompt() => Later.Frames(1, () => IsDone = true);

    public bool IsDone { get; private set; }

    /// <summary>What the store had against the step; none on a desktop.</summary>
    public string? Error => null;

    public static ReviewPrompt Request() => new();

    public ReviewPrompt Launch()
    {
        Log.Info("The in-app review was launched.");
        return new ReviewPrompt();
    }
}
