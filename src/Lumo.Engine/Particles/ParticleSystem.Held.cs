using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>
/// Each particle is drawn where it was until it has moved, grown or turned by half a window pixel, and fades in steps too
/// fine to see: slow motes then change only every few frames, and the window draws again only the particles that did.
/// </summary>
public sealed partial class ParticleSystem
{
    /// <param name="Middle">Where it is drawn, in the space it is simulated in.</param>
    /// <param name="Size">Its width there.</param>
    /// <param name="Alpha">Its fade, in steps of <see cref="FadeSteps"/>.</param>
    readonly record struct Pose(Vector2 Middle, float Size, float Rotation, float Alpha);

    // Further than this, the eye could tell where a particle should be from where it is drawn.
    const float Slack = 0.5f;

    // A fade in 32 steps moves a soft mote's brightest pixel by 8 levels at most, under what shows on a moving thing.
    const float FadeSteps = 32;

    // Beyond so many, adding up the particles that changed costs more than drawing the pixels between them.
    const int MostParts = 128;

    // Where particles that are gone were last told to be, in window pixels, and how the system lay in the window then.
    readonly List<Rect> gone = [];
    Matrix3x2 toldWindow;

    void Hold(in Placement at)
    {
        var (unit, pixelsPerUnit) = (Unit, Placement.PixelsPer(ToWindow(at)));
        foreach (ref var p in CollectionsMarshal.AsSpan(particles))
        {
            var pose = PoseOf(p, unit);
            if (!Shortcuts.AreOn || p.Shown.Size == 0 || !IsNear(pose, p.Shown, pixelsPerUnit, pixelsPerUnit * Corner(1))) p.Shown = pose;
        }
    }

    Pose PoseOf(in Particle p, float unit)
    {
        var age = p.Age / p.Life;
        var fade = MathF.Min(1, MathF.Min((age + 1e-4f) / Style.FadeIn, (1 - age) / Style.FadeOut));
        var size = unit * p.Size * float.Lerp(1, Style.EndSize, age);
        return new(new(SwayedX(p, unit), p.Position.Y), MathF.Max(size, float.Epsilon), p.Rotation, MathF.Round(fade * FadeSteps) / FadeSteps);
    }

    /// <param name="reach">Window pixels from its middle to a corner, for each unit of its width.</param>
    static bool IsNear(in Pose now, in Pose drawn, float pixelsPerUnit, float reach) => now.Alpha == drawn.Alpha
        && Vector2.Distance(now.Middle, drawn.Middle) * pixelsPerUnit < Slack
        && MathF.Abs(now.Size - drawn.Size) * reach < Slack
        && MathF.Abs(now.Rotation - drawn.Rotation) * MathF.PI / 180 * now.Size * reach < Slack;

    internal override bool TellsPainted => true;

    /// <summary>Adds where each particle that came, went or changed its pose was told to be and is now.</summary>
    /// <returns>False where the system itself moved, and all of it is drawn again.</returns>
    internal override bool AddPainted(in Placement at, List<Rect> painted)
    {
        var toWindow = ToWindow(at);
        if (toWindow != toldWindow)
        {
            toldWindow = toWindow;
            gone.Clear();
            foreach (ref var p in CollectionsMarshal.AsSpan(particles)) (p.Told, p.ToldAt) = (p.Shown, Covering(p.Shown, toWindow));
            return false;
        }

        var told = gone.Count <= MostParts;
        painted.AddRange(gone);
        gone.Clear();
        foreach (ref var p in CollectionsMarshal.AsSpan(particles))
        {
            if (p.Told == p.Shown) continue;
            if (p.Told.Size > 0) painted.Add(p.ToldAt);
            (p.Told, p.ToldAt) = (p.Shown, Covering(p.Shown, toWindow));
            painted.Add(p.ToldAt);
        }

        told &= painted.Count <= MostParts;
        if (!told) painted.Clear();
        return told;
    }

    // Where a particle that goes was drawn must be drawn again.
    void Forget(in Particle p)
    {
        if (p.Told.Size > 0 && gone.Count <= MostParts) gone.Add(p.ToldAt);
    }

    Rect Covering(in Pose pose, in Matrix3x2 toWindow)
    {
        var extent = Corner(pose.Size);
        return new Rect(pose.Middle.X - extent, pose.Middle.Y - extent, 2 * extent, 2 * extent).Transformed(toWindow);
    }

    // A turned particle reaches half its diagonal from its middle.
    float Corner(float width) => 0.71f * width * MathF.Max(1, Style.Sprite.Size.Y / Style.Sprite.Size.X);
}
