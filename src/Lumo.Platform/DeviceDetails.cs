using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Lumo.Platform;

/// <summary>What a mail to support says about the app and the machine.</summary>
public static class DeviceDetails
{
    public const string ProductName = "Lumo World", Type = "Desktop";

    public static string Model => $"{RuntimeInformation.OSArchitecture} computer";
    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>A digest, so that the machine's and the user's names stay private.</summary>
    public static string UniqueId =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + Device.DataFolder)), 0, 16);
}
