namespace Lumo.Platform;

/// <summary>
/// A stored file that is there but does not hold what was stored (its bytes damaged, or no longer matching the check
/// value kept for it) gives way to defaults, and the next save writes over it.
/// The log names it once a run, and what it held is kept beside it, so that it can still be looked into.
/// </summary>
public static class DamagedFiles
{
    static readonly HashSet<string> named = [];

    public static void SetAside(string path)
    {
        if (!named.Add(path))
            return;
        string copy = path + ".damaged";
        try
        {
            Files.WriteBytes(copy, Files.ReadBytes(path));
            Log.Warn($"'{path}' is damaged or altered and starts again from its defaults; what it held is kept in '{copy}'.");
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warn($"'{path}' is damaged or altered and starts again from its defaults.");
        }
    }
}
