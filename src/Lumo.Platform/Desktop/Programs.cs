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

    /// <summary>
    /// Runs a program to its end, given what to read and variables beside the app's own: its exit code and what it wrote.
    /// Null when it is missing or still running after <paramref name="patience"/>. What it says on its error output is dropped.
    /// </summary>
    public static (int Code, string Output)? Run(string program, string[] arguments, TimeSpan patience, string input = "",
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        try
        {
            using var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            var output = process.StandardOutput.ReadToEndAsync();
            process.StandardInput.Write(input);
            process.StandardInput.Close();
            if (process.WaitForExit(patience)) return (process.ExitCode, output.Result);

            process.Kill(entireProcessTree: true);
            return null;
        }
        // Missing, or gone before it had read what it was given.
        catch (Exception error) when (error is Win32Exception or IOException)
        {
            return null;
        }
    }
}
