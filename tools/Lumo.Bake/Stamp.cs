using System.Security.Cryptography;
using System.Text;

namespace Lumo.Bake;

/// <summary>
/// A digest of all that a baked file was made from. It is kept as a comment inside the file itself,
/// so there is no manifest to fall out of step or to conflict in a merge.
/// </summary>
public readonly record struct Stamp(string Text)
{
    public static Stamp Of(params IEnumerable<string> sources) =>
        new("lumo-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', sources))))[..16]);

    public bool IsIn(string file) => File.Exists(file) && File.ReadAllBytes(file).AsSpan().IndexOf(Encoding.ASCII.GetBytes(Text)) >= 0;
}
