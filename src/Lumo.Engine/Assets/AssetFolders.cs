namespace Lumo.Engine;

/// <summary>
/// Assets kept in folders of <see cref="Resources.ContentFolder"/>: a name is sought in each folder in turn, and the first
/// that has it wins. An empty folder name is the content folder itself.
/// </summary>
public sealed class AssetFolders(params string[] folders) : IAssetSource
{
    public Stream? Open(string name) => FileOf(name) is { } file ? File.OpenRead(file) : null;

    public IEnumerable<string> Files(string folder) =>
        Places(folder).Where(Directory.Exists).SelectMany(Directory.EnumerateFiles)
            .Select(file => $"{folder}/{Path.GetFileName(file)}");

    public string? FileOf(string name) => Places(name).FirstOrDefault(File.Exists);

    // Paths can come from a downloaded catalogue, so none may climb out of the content folder.
    IEnumerable<string> Places(string path) =>
        path.Contains("..") || path.Contains('\0') ? [] : folders.Select(folder => Path.Join(Resources.ContentFolder, folder, path));
}
