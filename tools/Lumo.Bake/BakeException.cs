namespace Lumo.Bake;

/// <summary>A mistake in a source or an argument: shown as one line, with no stack trace.</summary>
public sealed class BakeException(string message) : Exception(message)
{
    /// <summary>Runs a step and puts its place in the sources in front of any complaint.</summary>
    public static void At(string place, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error is BakeException or FormatException)
        {
            throw new BakeException($"{place}: {error.Message}");
        }
    }
}
