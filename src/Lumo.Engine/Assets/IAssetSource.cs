namespace Lumo.Engine;

/// <summary>
/// Where a host keeps what is delivered with the app. A name is a path with its extension, such as
/// "pictures/red-apple.svg"; a host that has no files (a phone's package, a browser) answers with streams.
/// </summary>
public interface IAssetSource
{
    /// <summary>The file's bytes, or null if the host has nothing by that name.</summary>
    Stream? Open(string name);

    /// <summary>The names of the files directly in a folder, such as "pictures/red-apple.svg", in any order.</summary>
    IEnumerable<string> Files(string folder);

    /// <summary>Where the file lies on disk, for readers that need a path; null where the host keeps no files.</summary>
    string? FileOf(string name) => null;
}
