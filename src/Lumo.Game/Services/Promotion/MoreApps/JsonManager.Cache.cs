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

    /// <summary>
    /// The id of a picture's whole address, as the download cache names its files: two apps whose pictures share a file
    /// name keep a picture each, and no text of an address reaches a path. None for an address that is not on the web.
    /// </summary>
    static string? CacheName(string link) =>
        Web.IsHttp(link, out var address) ? Utilities.GenerateUniqueId(address.AbsoluteUri) : null;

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
