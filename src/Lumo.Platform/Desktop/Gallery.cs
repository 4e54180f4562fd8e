namespace Lumo.Platform;

/// <summary>The user's Pictures folder; with --data, a folder of that name under the data folder.</summary>
public static class Gallery
{
    public static string Folder =>
        Device.Options.DataFolder is null && Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) is { Length: > 0 } pictures
            ? pictures
            : Path.Combine(Device.DataFolder, "Pictures");

    /// <summary>Gives the path of the new file, or throws as <see cref="Files"/> does. No earlier picture is replaced.</summary>
    public static string Save(ReadOnlySpan<byte> picture, string album, string fileName)
    {
        string folder = Path.Combine(Folder, album.Trim('/'));
        string path = Path.Combine(folder, fileName);
        for (int copy = 2; Files.Exists(path); copy++)
            path = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(fileName)}_{copy}{Path.GetExtension(fileName)}");
        Files.WriteBytes(path, picture);
        return path;
    }
}
