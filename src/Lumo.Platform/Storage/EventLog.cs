/*
 * Turns the fields of each call into one JSON line and appends it through Files, whose disk
 * failures end as a warning, not an exception.
 */
using System.Text;

namespace Lumo.Platform;

/// <summary>A size-bounded file in the data folder with one dated JSON object a line.</summary>
sealed class EventLog(string fileName)
{
    /// <summary>
    /// Measured before the append, so the last line may pass it; at 262,144 bytes the file first
    /// moves to ".old".
    /// </summary>
    const long SizeLimit = 256 * 1024;

    /// <summary>
    /// Set by a failed append and cleared by the next good one, so a run of failures warns once.
    /// </summary>
    bool isFailing;

    public void Add(params (string Name, string Value)[] fields)
    {
        byte[] line = Json.Write(json =>
        {
            json.WriteStartObject();
            json.WriteString("time", Time.UtcNow);
            foreach (var (name, value) in fields)
                json.WriteString(name, value);
            json.WriteEndObject();
        });
        try
        {
            Files.AppendLine(Path.Combine(Device.DataFolder, fileName), Encoding.UTF8.GetString(line), SizeLimit);
            isFailing = false;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            if (!isFailing)
                Log.Warn($"'{fileName}' cannot be written: {error.Message}");
            isFailing = true;
        }
    }
}
