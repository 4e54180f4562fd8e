namespace Lumo.Desktop;

/// <summary>Tells whether GL would be drawn by a graphics card or by a program, which costs more than drawing on the CPU.</summary>
static class Renderers
{
    // Drivers that draw GL on the CPU name themselves so.
    static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "swrast", "software", "gdi generic", "basic render"];

    /// <param name="name">What GL calls its renderer.</param>
    public static bool IsSoftware(string name) => SoftwareNames.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// On Linux a graphics card is reached through a render node. Without one, GL can only be software, and trying it would
    /// load its large code for nothing.
    /// </summary>
    public static bool HasNoCard() =>
        OperatingSystem.IsLinux() && (!Directory.Exists("/dev/dri") || Directory.GetFiles("/dev/dri", "renderD*").Length == 0);
}
