using System.Text;

namespace Lumo.Game;

public sealed partial class JsonManager
{
    public const string JsonFileName = "MoreAppData.json";

    public static string MoreAppsDataFolderPath() => Path.Combine(Device.DataFolder, "MoreAppsData") + Path.DirectorySeparatorChar;

    public static string MoreAppsDataFilePath(string name) => MoreAppsDataFolderPath() + name;

    public static bool FileExists(string name) => Files.Exists(MoreAppsDataFilePath(name));

    /// <summary>A failure is logged and gives false.</summary>
    public static bool WriteFile(string name, string text) => WriteFile(name, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="WriteFile(string, string)"/>
    public static bool WriteFile(string name, byte[] bytes) => Attempt(() => Files.WriteBytes(MoreAppsDataFilePath(name), bytes));

    static void Discard(string name) => Attempt(() => Files.Delete(MoreAppsDataFilePath(name)));

    /// <summary>The last step of a picture's address; none if it could leave the folder or replace the catalogue.</summary>
    static string? CacheName(string link)
    {
        string? name = Web.IsHttp(link, out var address) ? Uri.UnescapeDataString(address.Segments[^1]) : null;
        return Files.IsPlainName(name) && !name!.StartsWith(JsonFileName, StringComparison.OrdinalIgnoreCase) ? name : null;
    }

    static bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Info($"{error.Message} {error.Data}");
            return false;
        }
    }
}
