namespace Lumo.Game;

public enum EEndPoints { VersionEndPoint, ConfigEndPoint }

public static class EndPoints
{
    /// <summary>The full address. It cannot be attached to the member, because the hosts are settings.</summary>
    public static string GetDescription(this EEndPoints endPoint) => endPoint == EEndPoints.VersionEndPoint
        ? $"{AppSettings.VersionHost}/pelk/wendlo/android/JSONs/Version.json"
        : $"{AppSettings.ConfigHost}/pelk/Lumoworld/Json/Mainconfig.json";
}
