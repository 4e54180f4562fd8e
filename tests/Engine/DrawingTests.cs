/*
 * Checks what the engine draws, mostly by rendering small scenes and comparing pixels with colours
 * worked out beforehand. Such a test builds its scene inside Load and then calls Shot, which hands
 * back a function that reads the frame at a point counted from the screen's centre, y upwards.
 * Others question the draw order, text measures or sprites directly. Each body is a static lambda
 * given to Fresh.Run, so it can capture nothing and the theory passes its data as arguments.
 */
using SkiaSharp;
using static Lumo.Tests.Rig;

namespace Lumo.Tests;

public class DrawingTests
{
    static readonly Color32 Red = new(255, 0, 0), Black = new(0, 0, 0);

    /// <summary>
    /// The digits stand for the top left, top right, bottom right and bottom left quarters, 1 where
    /// red shows. A radial fill starts at its origin: from Bottom, half a turn clockwise sweeps the
    /// left side, which gives "1001".
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, true, "1001")]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, true, "1100")]
    [InlineData(FillMethod.Radial, FillOrigin.Bottom, true, "1001")]
    [InlineData(FillMethod.Radial, FillOrigin.Right, false, "1100")]
    [InlineData(FillMethod.Radial, FillOrigin.Top, true, "0110")]
    public void A_half_fill_covers_the_right_quarters(FillMethod method, FillOrigin origin, bool clockwise, string clockwiseFromTopLeft) =>
        Fresh.Run(static (method, origin, clockwise, expected) =>
        {
            var box = Box("Box", Color.Red);
            (box.FillMethod, box.FillOrigin, box.FillClockwise, box.FillAmount) = (method, origin, clockwise, 0.5f);
            Load(scene => scene.Canvas.Add(box));
            var pixel = Shot();
            Assert.Equal(expected, string.Concat(new[] { pixel(-25, 25), pixel(25, 25), pixel(25, -25), pixel(-25, -25) }.Select(p => p == Red ? 1 : 0)));
        }, method, origin, clockwise, clockwiseFromTopLeft);

    [Fact]
    public void Sorting_order_beats_the_tree_and_masks_clip_by_their_shape() => Fresh.Run(static () =>
    {
        Load(scene =>
        {
            scene.Camera.Background = Color.Black;
            scene.World.With(Box("Raised", Color.Red).Sorted(1), Box("Later", Color.White));
            scene.Canvas.With(
                new Mask().On("Diamond").At(-300, 0).Sized(100).Rotated(45).With(Box("Inside", Color.Red, 400)),
                new Mask { Shape = Disc() }.On("Round").At(300, 0).Sized(200).With(Box("Inside", Color.Red, 400)));
        });
        var pixel = Shot();
        // The diamond's corners reach about 70.7 from its centre, so 60 straight up is inside,
        // while 45 across and 45 up is outside, though an unrotated square would hold it. The
        // disc's radius is 100: 90 up is inside, but 85 across and 85 up is about 120 away.
        Assert.Equal([Red, Red, Black, Red, Black], [pixel(0, 0), pixel(-300, 60), pixel(-345, 45), pixel(300, 90), pixel(385, 85)]);
    });

    // The window lies off whole pixels, so that its straight edges are smoothed as well as its corners.
    [Fact]
    public void Graphics_are_drawn_overlays_last_each_by_its_sorting_order_and_then_as_found() => Fresh.Run(static () =>
    {
        Load(scene =>
        {
            scene.Canvas.With(Box("Over, below", Color.Red).Sorted(-5), Box("Over", Color.Red));
            scene.World.With(Box("Three", Color.Red).Sorted(3), Box("Zero", Color.Red), Box("Minus two", Color.Red).Sorted(-2),
                Box("Zero, later", Color.Red).With(Box("Its child", Color.Red)));
        });
        // "Over, below" has the lowest number, -5, yet follows "Three": the number only sorts
        // within the world or within the canvas.
        Assert.Equal(["Minus two", "Zero", "Zero, later", "Its child", "Three", "Over, below", "Over"],
            Stage.Visible().Select(graphic => graphic.Object.Name));
    });

    [Fact]
    public void A_window_with_round_corners_shows_what_it_holds_within_its_smoothed_shape_alone() => Fresh.Run(static () =>
    {
        Load(scene =>
        {
            scene.Camera.Background = new Color(0, 0, 1);
            scene.Canvas.With(new Mask { CornerRadius = 40 }.On("Window").At(0.3f, 0.6f).Sized(600, 400).With(Box("Inside", Color.Red, 700)));
        });
        var pixel = Shot();

        // Red over blue, as much as a smoothed round rectangle covers of each pixel.
        using var shape = SKSurface.Create(new SKImageInfo(1280, 720, SKColorType.Alpha8, SKAlphaType.Premul));
        shape.Canvas.Clear();
        // The window's centre falls at (640.3, 359.4) counted from the frame's top left; taking
        // off half of 600 by 400 gives this corner.
        using var rounded = new SKRoundRect(SKRect.Create(340.3f, 159.4f, 600, 400), 40, 40);
        shape.Canvas.DrawRoundRect(rounded, new SKPaint { IsAntialias = true, Color = SKColors.White });
        using var cover = shape.PeekPixels();
        var share = cover.GetPixelSpan<byte>();
        var worst = 0;
        // The scan runs about 20 pixels past the window on every side, so that red leaking outside
        // it counts too.
        for (var y = 140; y < 580; y++)
        {
            for (var x = 320; x < 960; x++)
            {
                // Shot counts y upwards from the centre and the mask counts rows down from the
                // top, hence 360 - y. Rows are RowBytes apart, which need not equal the width.
                var (shown, a) = (pixel(x - 640, 360 - y), share[y * cover.RowBytes + x]);
                worst = Math.Max(worst, Math.Max(Math.Abs(shown.R - a), Math.Abs(shown.B - (255 - a))));
            }
        }

        Assert.InRange(worst, 0, 2);
    });

    // One particle at rest, tinted by its own colour and by its system's, which fades it too.
    [Fact]
    public void An_upright_particle_is_tinted_by_its_colour_and_its_systems_at_its_size() => Fresh.Run(static () =>
    {
        var disc = Sprite.Painted("white disc", 100, 100, canvas => canvas.DrawCircle(50, 50, 50, new SKPaint { Color = SKColors.White, IsAntialias = true }));
        var style = new ParticleStyle { Sprite = disc, Burst = 1, Lifetime = 100, Size = 60, FadeOut = 0, Colors = [new Color(1, 0.5f, 0)] };
        Load(scene =>
        {
            scene.Camera.Background = Color.Black;
            scene.Canvas.Add(new ParticleSystem(style) { PlaysOnActivate = true, Color = new Color(0.5f, 1, 1, 0.8f) }.On("Mote"));
        });
        var pixel = Shot();
        // Red is 1 × 0.5 and green 0.5 × 1; at 0.8 opacity over black both come to 0.4 × 255 =
        // 102.
        Assert.Equal(new Color32(102, 102, 0), pixel(0, 0));
        // 51 is half of 102, so an edge pixel counts only when the disc covers more than half of
        // it, and the count comes out near the size of 60.
        var across = Enumerable.Range(-40, 81).Count(x => pixel(x, 0).R > 51);
        Assert.InRange(across, 59, 61);
    });

    [Fact]
    public void A_texture_shows_its_changes_and_survives_a_png() => Fresh.Run(static () =>
    {
        var texture = new Texture(100, 100);
        Load(scene => scene.Canvas.Add(new Image(Sprite.From(texture)).On("Paper").Sized(100)));
        Assert.NotEqual(Red, Shot()(0, 25));
        // The first 5,000 of 10,000 pixels are the upper half as shown, where (0, 25) lies. That
        // point was not red before, so red there must come from this change.
        texture.Pixels.AsSpan(0, 5000).Fill(Red);
        texture.Apply();
        Assert.Equal(Red, Shot()(0, 25));
        Assert.Equal(texture.Pixels, Texture.Decode(texture.EncodePng())!.Pixels);
    });

    [Fact]
    public void Text_wraps_and_shrinks_into_its_box_and_tags_take_no_room() => Fresh.Run(static () =>
    {
        var text = new Text("Supercalifragilistic words wrap and shrink") { FontSize = 80 }.On("Text").Sized(300, 120);
        Assert.True(text.ShownSize is { X: > 200 and <= 300, Y: <= 130 } && text.ShownFontSize < 40);
        Assert.Equal(new Text("a red cat").Measure(), new Text("a <color=red>red</color> cat").Measure());
    });

    [Fact]
    public void Every_drawing_and_every_vocabulary_picture_can_be_read_and_shows_something() => Fresh.Run(static () =>
    {
        var art = Path.Join(Resources.ContentFolder, "art");
        var own = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(file => Sprite.Named(Path.GetRelativePath(Resources.ContentFolder, file)[..^4]));
        foreach (var sprite in own.Concat(Vocabulary.All.Select(word => word.Picture)))
        {
            // The path is the failure message, so a blank picture can be found by name.
            Assert.True(sprite.ToTexture(32, 32).Pixels.Any(pixel => pixel.A > 0), sprite.Path);
        }
    });
}
