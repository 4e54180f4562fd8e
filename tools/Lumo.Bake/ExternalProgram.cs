/*
 * Runs a command through nice, feeding its input while collecting its output, and turns a failing
 * exit code into an exception with its error text.
 */
using System.Diagnostics;

namespace Lumo.Bake;

public static class ExternalProgram
{
    /// <summary>Runs a program to its end, at low priority, and returns what it printed.</summary>
    public static byte[] Run(string program, IEnumerable<string> arguments, Action<Stream>? feed = null)
    {
        var start = new ProcessStartInfo("nice", arguments.Prepend(program))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        // Both outputs are read while input is fed; otherwise a full pipe would stall the program,
        // and the feeding with it.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        var complaints = process.StandardError.ReadToEndAsync();
        // Closing the input tells the program that no more is coming.
        using (var input = process.StandardInput.BaseStream)
            feed?.Invoke(input);
        process.WaitForExit();
        reading.Wait();
        return process.ExitCode == 0 ? output.ToArray() : throw new BakeException($"{program} failed: {complaints.Result.Trim()}");
    }
}
