using System.Runtime.Intrinsics.X86;

namespace Lumo.Engine;

/// <summary>
/// The one switch for the drawing's shortcuts: the copies, held places, kept pixels, cut middles, bands and sums of our
/// own that stand in for drawing each graphic plainly with the drawing library, where something changed. Each draws the
/// same frame as the plain drawing does, or one that looks the same; with them off, a frame costs more and shows the same,
/// so that a fault in one of them shows as a difference between the two.
/// </summary>
public static class Shortcuts
{
    /// <summary>Whether the shortcuts are taken: they are, unless the environment has LUMO_SHORTCUTS=off.</summary>
    public static bool AreOn { get; } = Environment.GetEnvironmentVariable("LUMO_SHORTCUTS") != "off";

    /// <summary>
    /// Whether the sums written for the processor's 256-bit vectors are worked: with the shortcuts on and a processor
    /// that has AVX2. Elsewhere the drawing library works them out, as it does with the shortcuts off.
    /// </summary>
    public static bool HaveVectors => AreOn && Avx2.IsSupported;
}
