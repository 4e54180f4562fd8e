using System.Security.Cryptography;
using System.Text;

namespace Lumo.Game;

public static partial class Utilities
{
    /// <summary>One digest over the path and the bytes of every file below the folder, in lower-case hexadecimal.</summary>
    [Kept]
    public static string CreateDirectoryMd5(string srcPath)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        foreach (string file in Files.List(srcPath, recursive: true).Order(StringComparer.CurrentCultureIgnoreCase))
        {
            digest.AppendData(Encoding.UTF8.GetBytes(file));
            digest.AppendData(Files.ReadBytes(file));
        }

        return Convert.ToHexStringLower(digest.GetHashAndReset());
    }

    /// <summary>The folder itself stays.</summary>
    [Kept]
    public static void Empty(string directory)
    {
        foreach (string file in Files.List(directory)) Files.Delete(file);
        foreach (string folder in Files.ListFolders(directory)) Files.DeleteFolder(folder);
    }
}
