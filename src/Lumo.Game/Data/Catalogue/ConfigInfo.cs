using System.Text.Json.Serialization;

namespace Lumo.Game;

/// <summary>The content server's version file.</summary>
public sealed class ConfigInfo
{
    [JsonRequired] public float ver;
    public string? md5 = "0";
}
