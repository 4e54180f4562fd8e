using SkiaSharp;
using static Lumo.Tests.Rig;

namespace Lumo.Tests;

public class ShineTests
{
    static readonly Color Ink = Color.Hex(0x3a2f55);

    // Rays and a light drawn upright from one fade look as the turned pictures of them did: only the edges of the rays,
    // cut more sharply than a filtered picture's, may differ by more than a few levels.
    [Theory]
    [InlineData(true, 17f, 1f, 0.04)]
    [InlineData(true, -40f, 1.3f, 0.04)]
    [InlineData(false, 30f, 1.2f, 0.002)]
    public void Rays_and_a_light_look_as_the_turned_pictures_of_them_did(bool isRays, float turn, float scale, double edgeShare) => Fresh.Run(static (isRays, turn, scale, edgeShare) =>
    {
        const float Side = 500;
        var tint = Palette.Sand.WithAlpha(0.6f);
        var before = Drawn(isRays ? Art.Rays.Shown("Old", Side) : Art.Glow.Shown("Old", Side));
        var now = Drawn(isRays ? Shine.Rays("New", Side) : Shine.Glow("New", Side));

        var (apart, total, disc) = (0, 0L, 0);
        for (var y = -260; y < 260; y++)
        {
            for (var x = -340; x < 340; x++)
            {
                var (a, b) = (before(x, y), now(x, y));
                var most = Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
                (apart, total, disc) = (apart + (most > 6 ? 1 : 0), total + most, disc + (x * x + y * y < 250 * 250 * scale * scale ? 1 : 0));
            }
        }

        Assert.True(apart < edgeShare * disc, $"{apart} of {disc} pixels are more than 6 levels apart");
        Assert.True(total < disc, $"pixels are {(double)total / disc:F2} levels apart on average");

        Func<int, int, Color32> Drawn(Graphic graphic)
        {
            graphic.Color = tint;
            graphic.Object.Rotated(turn).Scaled(scale).At(0.3f, -0.4f);
            Load(scene => scene.Canvas.With(Box("Back", Ink, 1400), graphic));
            Step(40);
            return Shot();
        }
    }, isRays, turn, scale, edgeShare);

    // While rays turn and a light grows, overshoots and settles, with a box passing over both, each frame drawn only where
    // it changed is the frame drawn whole.
    [Fact]
    public void Turning_rays_and_a_growing_light_are_drawn_where_they_change_as_a_whole_frame_draws_them() => Fresh.Run(static () =>
    {
        var grower = new SceneObject("Grower").Scaled(0.1f).With(Shine.Glow("Light", 300).Tinted(Palette.Yellow.WithAlpha(0.55f)).At(20, 10));
        var box = Box("Passing", Color.White, 60);
        Load(scene => scene.Canvas.With(Box("Back", Ink, 1400), Shine.Rays("Rays", 600).Tinted(Palette.Sand.WithAlpha(0.5f)).With(new Spin(-16)), grower, box));
        Gesture((0, -300));
        using var kept = Surface();
        using var whole = Surface();
        for (var frame = 0; frame < 60; frame++)
        {
            grower.Scaled(frame < 30 ? 0.1f + frame * 0.04f : 1);
            box.Object.At(-300 + 10 * frame, 40);
            Step();
            Stage.DrawChanges(kept, keepsPixels: true);
            Stage.DrawLastWhole(whole.Canvas);
            AssertSamePixels(whole, kept, frame);
        }
    });

    static SKSurface Surface() => SKSurface.Create(new SKImageInfo(1280, 720, SKColorType.Bgra8888, SKAlphaType.Opaque));

    static void AssertSamePixels(SKSurface expected, SKSurface actual, int frame)
    {
        using var a = expected.PeekPixels();
        using var b = actual.PeekPixels();
        var differing = a.GetPixelSpan<uint>().ToArray().Zip(b.GetPixelSpan<uint>().ToArray()).Count(pair => pair.First != pair.Second);
        Assert.True(differing == 0, $"{differing} pixels differ in frame {frame}");
    }
}
