using SkiaSharp;
using static Lumo.Tests.Rig;

namespace Lumo.Tests;

public class ChangesTests
{
    // Each of these changes one thing on a screen of overlapping pictures, a text, a mask, a painted layer and a fill.
    [Theory]
    [InlineData("moved")]
    [InlineData("turned")]
    [InlineData("scaled")]
    [InlineData("faded")]
    [InlineData("tinted")]
    [InlineData("added")]
    [InlineData("removed")]
    [InlineData("sorted")]
    [InlineData("text")]
    [InlineData("fill")]
    [InlineData("mask")]
    [InlineData("painted")]
    [InlineData("sprite")]
    public void A_change_is_drawn_there_alone_and_as_a_whole_frame_draws_it(string change) => Fresh.Run(static change =>
    {
        var (back, front, filled, masked) = (Box("Back", Color.Red, 200), Box("Front", Color.Black), Box("Filled", Color.White), Box("Masked", Color.Red, 300));
        filled.FillMethod = FillMethod.Radial;
        var label = new Text("Lumo").On("Label").At(-400, 200).Sized(300, 80);
        var layer = new PaintLayer { Painter = canvas => canvas.DrawColor(SKColors.Green) }.On("Layer").At(400, -200).Sized(200);
        Load(scene => scene.Canvas.With(back.At(-50, 0), front.At(30, 20), filled.At(400, 200), label, layer,
            new Mask { CornerRadius = 20 }.On("Window").At(-400, -200).Sized(150).With(masked)));

        // A touch first, so that the whole first frame is drawn in bands as at play; a painted layer makes its pixels when
        // first drawn, and so differs once more.
        Gesture((0, -300));
        using var kept = Surface();
        for (var frame = 0; frame < 2; frame++, Step()) Stage.DrawChanges(kept, keepsPixels: true);
        Assert.True(Stage.DrawChanges(kept, keepsPixels: true).IsEmpty);

        switch (change)
        {
            case "moved": front.Object.At(60, 40); break;
            case "turned": front.Object.Rotated(30); break;
            case "scaled": front.Object.Scaled(1.5f); break;
            case "faded": front.Alpha = 0.5f; break;
            case "tinted": back.Color = Color.White; break;
            case "added": Scene.Active.Canvas.Add(Box("New", Color.White, 50).At(-20, -20)); break;
            case "removed": front.Object.SetActive(false); break;
            case "sorted": back.Object.SortingOrder = 1; break;
            case "text": label.Value = "World"; break;
            case "fill": filled.FillAmount = 0.5f; break;
            case "mask": masked.Object.Parent!.At(-380, -200); break;
            case "painted": layer.Paint(new Rect(0, 0, 20, 20), canvas => canvas.DrawColor(SKColors.Yellow)); break;
            case "sprite": back.Sprite = Disc(); break;
        }

        Step();
        var changed = Stage.DrawChanges(kept, keepsPixels: true);
        Assert.False(changed.IsEmpty);
        Assert.True(changed.Bounds.Width * changed.Bounds.Height < 1280 * 720 / 4, $"{changed.Bounds} is more than the change");
        using var whole = Surface();
        Stage.DrawLastWhole(whole.Canvas);
        AssertSamePixels(whole, kept);
    }, change);

    // Particles far apart over a picture are drawn again where each of them is, not in the box round them all.
    [Fact]
    public void Moving_particles_are_drawn_again_where_they_are_and_as_a_whole_frame_draws_them() => Fresh.Run(static () =>
    {
        Rng.Seed(7);
        var style = new ParticleStyle { Sprite = Disc(), Burst = 6, Area = new Vector2(1200, 640), Lifetime = 10, Speed = 40, Sway = 9 };
        Load(scene => scene.Canvas.With(Box("Back", Color.Red, 900), new ParticleSystem(style) { PlaysOnActivate = true }.On("Motes")));
        using var kept = Surface();
        Stage.DrawChanges(kept, keepsPixels: true);

        Step();
        var changed = Stage.DrawChanges(kept, keepsPixels: true);
        Assert.InRange(Area(changed), 1, 1280 * 720 / 20);
        using var whole = Surface();
        Stage.DrawLastWhole(whole.Canvas);
        AssertSamePixels(whole, kept);
    });

    // A small thing that moves over a turned picture whose pixels reach its edges, over one stretched unevenly, or inside a
    // window with round corners, is drawn again there and not with the whole picture or window.
    [Theory]
    [InlineData("turned picture")]
    [InlineData("round corners")]
    [InlineData("stretched picture")]
    public void A_small_change_over_a_large_drawing_is_drawn_again_there_alone(string under) => Fresh.Run(static under =>
    {
        var front = Box("Front", Color.Black, 40);
        var square = Sprite.Painted("square", 100, 100, canvas => canvas.DrawColor(SKColors.Blue));
        Load(scene => scene.Canvas.With(under switch
        {
            "turned picture" => new SceneObject("Under").With(new Image(square).On("Card").Sized(600).Rotated(20), front),
            "stretched picture" => new SceneObject("Under").With(new Image(square) { PreserveAspect = false }.On("Paper").Sized(600, 300.4f), front),
            _ => new Mask { CornerRadius = 40 }.On("Window").At(0.3f, 0.6f).Sized(600, 400).With(Box("Back", Color.Red, 600), front),
        }));
        using var kept = Surface();
        for (var frame = 0; frame < 2; frame++, Step()) Stage.DrawChanges(kept, keepsPixels: true);

        front.Object.At(30, 20);
        Step();
        Assert.InRange(Area(Stage.DrawChanges(kept, keepsPixels: true)), 1, 120 * 120);
        using var whole = Surface();
        Stage.DrawLastWhole(whole.Canvas);
        AssertSamePixels(whole, kept);
    }, under);

    // Motes that drift a tenth of a pixel a frame are drawn again once every few frames, where they were and are.
    [Fact]
    public void Slow_particles_are_drawn_again_only_once_they_have_moved_half_a_pixel() => Fresh.Run(static () =>
    {
        Rng.Seed(7);
        var style = new ParticleStyle { Sprite = Disc(), Burst = 6, Area = new Vector2(1200, 640), Lifetime = 100, Speed = 6, Size = 40 };
        Load(scene => scene.Canvas.With(Box("Back", Color.Red, 900), new ParticleSystem(style) { PlaysOnActivate = true }.On("Motes")));
        using var kept = Surface();
        Stage.DrawChanges(kept, keepsPixels: true);

        var drawn = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            drawn += Area(Stage.DrawChanges(kept, keepsPixels: true)) > 0 ? 1 : 0;
        }

        Assert.InRange(drawn, 2, 10);
        using var whole = Surface();
        Stage.DrawLastWhole(whole.Canvas);
        AssertSamePixels(whole, kept);
    });

    // Painting a corner of a large layer draws that corner again, and drawing the layer anew elsewhere draws it all.
    [Fact]
    public void A_painted_layer_is_drawn_again_where_it_was_painted() => Fresh.Run(static () =>
    {
        var layer = new PaintLayer { Painter = canvas => canvas.DrawColor(SKColors.Green) }.On("Layer").Sized(1200, 700);
        Load(scene => scene.Canvas.With(Box("Back", Color.Red, 300), layer));
        using var kept = Surface();
        for (var frame = 0; frame < 2; frame++, Step()) Stage.DrawChanges(kept, keepsPixels: true);

        layer.Paint(new Rect(0, 0, 20, 20), canvas => canvas.DrawColor(SKColors.Yellow));
        Step();
        Assert.InRange(Area(Stage.DrawChanges(kept, keepsPixels: true)), 1, 40 * 40);
        layer.Object.At(10, 0);
        Step();
        Assert.True(Area(Stage.DrawChanges(kept, keepsPixels: true)) > 600 * 400);
        using var whole = Surface();
        Stage.DrawLastWhole(whole.Canvas);
        AssertSamePixels(whole, kept);
    });

    // An upright picture at its own size is copied to whole pixels, so a drift of less than half a pixel changes none.
    // One first shown larger is drawn from the larger picture until it has stayed at its size a while.
    [Theory]
    [InlineData(0.3f, false, 100)]
    [InlineData(1.4f, true, 100)]
    [InlineData(-2.6f, true, 100)]
    [InlineData(0.3f, false, 150)]
    public void A_picture_at_whole_pixels_is_drawn_again_once_it_has_moved_a_pixel(float drift, bool isDrawn, float firstSize) => Fresh.Run(static (drift, isDrawn, firstSize) =>
    {
        var disc = new Image(Disc()).On("Disc").Sized(firstSize).At(10.2f, 0);
        Load(scene => scene.Canvas.With(Box("Back", Color.Red, 300), disc));
        using var kept = Surface();
        Stage.DrawChanges(kept, keepsPixels: true);
        disc.Object.Sized(100);
        for (var frame = 0; frame < 40; frame++, Step()) Stage.DrawChanges(kept, keepsPixels: true);

        disc.Object.At(10.2f + drift, drift / 2);
        Step();
        Assert.Equal(isDrawn, !Stage.DrawChanges(kept, keepsPixels: true).IsEmpty);
        using var whole = Surface();
        Stage.DrawLastWhole(whole.Canvas);
        AssertSamePixels(whole, kept);
    }, drift, isDrawn, firstSize);

    // A picture whose box is mostly clear, as the parts of a figure that share one box are, is drawn again only round what
    // shows of it when it moves, upright or turned.
    [Theory]
    [InlineData(0f)]
    [InlineData(12f)]
    public void A_picture_is_drawn_and_counted_only_where_its_pixels_show(float turn) => Fresh.Run(static turn =>
    {
        var dot = Sprite.Painted("dot", 400, 400, canvas =>
        {
            using var fill = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
            canvas.DrawCircle(200, 200, 20, fill);
        });
        var picture = new Image(dot).On("Dot").Sized(400).Rotated(turn);
        Load(scene => scene.Canvas.With(Box("Back", Color.Hex(0x3d68c6), 600), picture));
        using var kept = Surface();
        for (var frame = 0; frame < 2; frame++, Step()) Stage.DrawChanges(kept, keepsPixels: true);

        picture.Object.At(3, 2);
        Step();
        Assert.InRange(Area(Stage.DrawChanges(kept, keepsPixels: true)), 1, 80 * 80);
        using var whole = Surface();
        Stage.DrawLastWhole(whole.Canvas);
        AssertSamePixels(whole, kept);
    }, turn);

    // A turned picture that sways by less than half a pixel is drawn where it was while the frames go on, and where it is
    // once it stops; a larger sway is drawn at once.
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(2f, true)]
    public void A_picture_that_moves_less_than_half_a_pixel_is_drawn_again_once_that_shows_or_it_stops(float turn, bool isDrawnAtOnce) => Fresh.Run(static (turn, isDrawnAtOnce) =>
    {
        var disc = new Image(Disc()).On("Disc").Sized(100);
        disc.Object.LocalRotation = 20;
        Load(scene => scene.Canvas.With(Box("Back", Color.Red, 300), disc));
        using var kept = Surface();
        for (var frame = 0; frame < 3; frame++, Step()) Stage.DrawChanges(kept, keepsPixels: true);

        disc.Object.LocalRotation = 20 + turn;
        Step();
        Assert.Equal(isDrawnAtOnce, !Stage.DrawChanges(kept, keepsPixels: true).IsEmpty);
        Assert.Equal(isDrawnAtOnce ? null : 0, Stage.SecondsUntilDue);
        Step();
        Assert.Equal(!isDrawnAtOnce, !Stage.DrawChanges(kept, keepsPixels: true).IsEmpty);
        Assert.Null(Stage.SecondsUntilDue);
        using var whole = Surface();
        Stage.DrawLastWhole(whole.Canvas);
        AssertSamePixels(whole, kept);
    }, turn, isDrawnAtOnce);

    // The picture on a slowly swaying card goes with the card, so the two are drawn again in the same frames.
    [Fact]
    public void What_lies_on_a_swaying_card_is_drawn_again_with_it_and_not_in_frames_of_its_own() => Fresh.Run(static () =>
    {
        var card = Box("Card", Color.White, 400);
        Load(scene => scene.Canvas.With(Box("Back", Color.Red, 900), card.With(new Image(Disc()).On("Picture").Sized(300))));
        using var kept = Surface();
        for (var frame = 0; frame < 3; frame++, Step()) Stage.DrawChanges(kept, keepsPixels: true);

        var drawn = 0;
        for (var frame = 1; frame <= 60; frame++)
        {
            card.Object.LocalRotation = 0.02f * frame;
            Step();
            drawn += Stage.DrawChanges(kept, keepsPixels: true).IsEmpty ? 0 : 1;
        }

        Assert.InRange(drawn, 8, 14);
        using var whole = Surface();
        Stage.DrawLastWhole(whole.Canvas);
        AssertSamePixels(whole, kept);
    });

    // A picture that sways comes back to its angles, and is then copied from a picture of it turned to that angle, tinted:
    // that looks as the picture filtered there did, but for edges shown up to half a pixel from where they are.
    [Fact]
    public void A_swaying_picture_is_drawn_from_turned_copies_that_look_as_it_did_filtered() => Fresh.Run(static () =>
    {
        var flag = Sprite.Painted("flag", 100, 60, canvas =>
        {
            canvas.DrawColor(SKColors.White);
            using var stripe = new SKPaint { Color = SKColors.Gray };
            canvas.DrawRect(0, 20, 100, 20, stripe);
        });
        var swaying = new Image(flag) { Color = Color.Hex(0x44aa88) }.On("Flag").Sized(300, 180);
        Load(scene => scene.Canvas.With(Box("Back", Color.Red, 900), swaying));
        using var kept = Surface();
        using var whole = Surface();
        var seen = new List<uint[]>();
        for (var frame = 0; frame <= 50; frame++)
        {
            swaying.Object.LocalRotation = 10 * MathF.Sin(MathF.Tau * frame / 40);
            Step();
            Stage.DrawChanges(kept, keepsPixels: true);
            Stage.DrawLastWhole(whole.Canvas);
            AssertSamePixels(whole, kept);
            using var pixels = kept.PeekPixels();
            if (frame is 10 or 50) seen.Add(pixels.GetPixelSpan<uint>().ToArray());
        }

        // Two pixels deep along the flag's edges and its stripe's.
        var apart = seen[0].Zip(seen[1]).Count(pair => Apart(pair.First, pair.Second) > 6);
        Assert.InRange(apart, 1, 2 * (2 * (300 + 180) + 2 * 300));
    });

    // A picture filtered upright that is drawn in frame after frame at one size, as under what moves on it, is copied from
    // a picture of itself at that size: a sliced sheet, or an untinted strip stretched by a rounding past whole pixels,
    // whose raster is a pixel taller than it is shown, and which was drawn again whole under anything that moved. The copy
    // looks as the picture did filtered, but for edges up to half a pixel from where they were, also when it was made while
    // the picture faded in.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_filtered_upright_in_frame_after_frame_is_copied_and_looks_as_it_did_filtered(bool isSliced) => Fresh.Run(static isSliced =>
    {
        var (width, height) = isSliced ? (100, 100) : (900, 500);
        var rounded = Sprite.Painted("sheet", width, height, canvas =>
        {
            using var fill = new SKPaint { Color = SKColors.Beige, IsAntialias = true };
            canvas.DrawRoundRect(0, 0, width, height, 30, 30, fill);
        }, border: isSliced ? 40 : 0);
        var sheet = new Image(rounded) { Color = isSliced ? Color.Hex(0x6688cc) : Color.White, PreserveAspect = false }.On("Sheet").At(0.3f, 0.4f).Sized(isSliced ? 900 : 901.5f, 500);
        var (front, fade) = (Box("Front", Color.Black, 40), new CanvasGroup());
        Load(scene => scene.Canvas.With(Box("Back", Color.Red, 1000), new SceneObject("Fading").With(fade, sheet.With(front))));
        using var kept = Surface();
        using var whole = Surface();
        uint[]? filtered = null;
        var changed = 0L;
        for (var frame = 0; frame <= 10; frame++)
        {
            front.Object.At(frame % 2 * 10, 0);
            fade.Alpha = frame is >= 1 and <= 5 ? 0.6f : 1;
            Step();
            changed = Area(Stage.DrawChanges(kept, keepsPixels: true));
            Stage.DrawLastWhole(whole.Canvas);
            AssertSamePixels(whole, kept);
            using var pixels = whole.PeekPixels();
            filtered ??= pixels.GetPixelSpan<uint>().ToArray();
        }

        Assert.InRange(changed, 1, 2 * 60 * 60);
        using var copied = kept.PeekPixels();
        var apart = filtered!.Zip(copied.GetPixelSpan<uint>().ToArray()).Count(pair => Apart(pair.First, pair.Second) > 2);
        Assert.InRange(apart, 1, 2 * 2 * (900 + 500));
    }, isSliced);

    // Turned bars that touch one another, each smoothed and so drawn again whole wherever anything is drawn again, are
    // drawn as one picture: what moves over them is drawn again where it is alone, and the picture again once they turn.
    // Drawn into it, they look as they do drawn one by one, but for a shade along their edges, which the picture smooths
    // by its own sums.
    [Fact]
    public void A_flattened_group_is_copied_from_its_picture_until_one_of_its_graphics_changes() => Fresh.Run(static () =>
    {
        var (wheel, front) = (new SceneObject("Wheel").With(new Flattened()), Box("Front", Color.Black, 40));
        for (var bar = 0; bar < 6; bar++) wheel.Add(Box($"Bar{bar}", Color.Hex(0x3d68c6), 20).Object.Sized(20, 600).Rotated(30 * bar));
        wheel.Add(Box("Sorted apart", Color.White, 30).Object.Rotated(10).Sorted(1));
        Load(scene => scene.Canvas.With(Box("Back", Color.Red, 900), wheel, front.At(100, 20)));
        using var kept = Surface();
        using var whole = Surface();
        for (var frame = 0; frame < 2; frame++, Step()) Stage.DrawChanges(kept, keepsPixels: true);

        front.Object.At(130, 40);
        Step();
        Assert.InRange(Area(Stage.DrawChanges(kept, keepsPixels: true)), 1, 120 * 120);
        Stage.DrawLastWhole(whole.Canvas);
        AssertSamePixels(whole, kept);

        wheel.Rotated(5);
        Step();
        Assert.True(Area(Stage.DrawChanges(kept, keepsPixels: true)) > 500 * 500);
        Stage.DrawLastWhole(whole.Canvas);
        AssertSamePixels(whole, kept);

        wheel.Get<Flattened>()!.Enabled = false;
        Step();
        Stage.DrawChanges(kept, keepsPixels: true);
        using var flattened = whole.PeekPixels();
        using var apart = kept.PeekPixels();
        var apartBy = flattened.GetPixelSpan<uint>().ToArray().Zip(apart.GetPixelSpan<uint>().ToArray()).Select(pair => Apart(pair.First, pair.Second)).ToArray();
        Assert.InRange(apartBy.Max(), 0, 32);
        Assert.InRange(apartBy.Count(by => by > 2), 0, 6 * 2 * 600);
    });

    // Copied and filtered straight into the window's pixels, tinted and faded pictures, turned or not, and turned
    // particles in colours of their own come out as the drawing library draws them.
    [Fact]
    public void Tinted_faded_and_turned_pictures_are_drawn_into_the_pixels_as_the_library_draws_them() => Fresh.Run(static () =>
    {
        var soft = Sprite.Painted("soft", 100, 100, canvas =>
        {
            using var fill = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(50, 50), 48, [SKColors.White, SKColors.Orange.WithAlpha(90)], SKShaderTileMode.Clamp) };
            canvas.DrawCircle(50, 50, 46, fill);
        });
        var confetti = new ParticleStyle { Sprite = soft, Burst = 12, Area = new Vector2(900, 500), Lifetime = 10, Speed = 0, Size = 40, Rotation = (5, 350), Colors = [new Color(1, 0.3f, 0.6f), new Color(0.2f, 0.9f, 0.4f, 0.7f)] };
        Load(scene => scene.Canvas.With(
            Box("Back", Color.Hex(0x3d68c6), 900),
            new Image(soft) { Color = new Color(0.9f, 0.2f, 0.3f) }.On("Tinted").At(-300, 100).Sized(100),
            new Image(soft) { Color = new Color(0.2f, 0.8f, 0.5f, 0.6f) }.On("Tinted and faded").At(-150, 100).Sized(100),
            new Image(soft) { Color = Color.White.WithAlpha(0.5f) }.On("Faded").At(0, 100).Sized(100),
            new Image(soft) { Color = new Color(0.3f, 0.4f, 1) }.On("Tinted and turned").At(150, 100).Sized(100).Rotated(20),
            new Image(soft) { Color = Color.White.WithAlpha(0.7f) }.On("Faded and turned").At(300, 100).Sized(130).Rotated(-35),
            new ParticleSystem(confetti) { PlaysOnActivate = true }.On("Confetti")));
        using var kept = Surface();
        using var whole = Surface();
        Step();
        Stage.DrawChanges(kept, keepsPixels: true);
        Stage.DrawLastWhole(whole.Canvas);
        AssertSamePixels(whole, kept);
    });

    [Fact]
    public void A_still_screen_is_due_at_its_next_timed_call_and_a_moving_one_at_once() => Fresh.Run(static () =>
    {
        Image box = Box("Box", Color.Red);
        Load(scene => scene.Canvas.Add(box));
        Step();
        Assert.Null(Stage.SecondsUntilDue);

        box.CallAfter(2, () => { });
        Step();
        Assert.InRange(Stage.SecondsUntilDue!.Value, 1.9, 2);

        box.Object.TweenScale(2, 1);
        Step();
        Assert.Equal(0, Stage.SecondsUntilDue);
    });

    static long Area(SKRegion region)
    {
        long area = 0;
        using var each = region.CreateRectIterator();
        while (each.Next(out var rect)) area += (long)rect.Width * rect.Height;
        return area;
    }

    static int Apart(uint a, uint b) => Enumerable.Range(0, 4).Max(channel => Math.Abs((int)((a >> (8 * channel)) & 255) - (int)((b >> (8 * channel)) & 255)));

    static SKSurface Surface() => SKSurface.Create(new SKImageInfo(1280, 720, SKColorType.Bgra8888, SKAlphaType.Opaque));

    static void AssertSamePixels(SKSurface expected, SKSurface actual)
    {
        using var a = expected.PeekPixels();
        using var b = actual.PeekPixels();
        var (left, right) = (a.GetPixelSpan<uint>().ToArray(), b.GetPixelSpan<uint>().ToArray());
        var differing = left.Zip(right).Count(pair => pair.First != pair.Second);
        Assert.Equal(0, differing);
    }
}
