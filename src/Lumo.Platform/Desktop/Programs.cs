using System.ComponentModel;
using System.Diagnostics;

namespace Lumo.Platform;

/// <summary>Starts the desktop's own programs, with the arguments as a list and never through a shell.</summary>
static class Programs
{
    /// <summary>False when the program is missing, or gives up within <paramref name="patience"/>.</summary>
    public static bool Start(string program, string[] arguments, TimeSpan patience = default)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { UseShellExecute = false });
            return process != null && (!process.WaitForExit(patience) || process.ExitCode == 0);
        }
        catch (Win32Exception error)
        {
            Log.Warn($"'{program}' did not start: {error.Message}");
            return false;
        }
    }
}
