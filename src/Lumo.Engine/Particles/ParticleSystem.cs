using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>Emits, moves and draws particles: each straight into the window's pixels where it can be, or else all of one system in a single drawing call.</summary>
public sealed partial class ParticleSystem(ParticleStyle style) : Graphic
{
    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin, Phase;
        public Color Color;

        /// <summary>How it is drawn, and how it was when the changes to the frame were last asked for, and where then.</summary>
        public Pose Shown, Told;
        public Rect ToldAt;
    }

    // The drawing call takes whole arrays, so they grow in blocks and the unused end is scaled to nothing.
    const int Block = 32;

    readonly List<Particle> particles = [];
    SKRect[] sources = [];
    SKRotationScaleMatrix[] places = [];
    SKColor[] colors = [];
    Raster? raster;
    readonly ParticleCopies copies = new();

    // The pixels of the particles' picture while they are filtered, and one particle's place for the drawing call.
    readonly SKPixmap held = new();
    static readonly (SKRect[] Source, SKRotationScaleMatrix[] Place, SKColor[] Color) alone = (new SKRect[1], new SKRotationScaleMatrix[1], new SKColor[1]);
    float played, owed;

    public ParticleStyle Style { get; set; } = style;
    public bool PlaysOnActivate { get; set; }

    /// <summary>Removes the object once a play is over and its last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>While false, a play goes on but adds no particles at its rate.</summary>
    public bool Emits { get; set; } = true;
    public bool IsPlaying { get; private set; }
    public int Count => particles.Count;

    /// <summary>Seconds from the start of a play until its last particle can be gone.</summary>
    public float Duration => (Style.Rate > 0 ? Style.Duration : 0) + Style.Lifetime.Max;

    protected internal override bool StaysInRect => false;

    public void Play()
    {
        if (IsPlaying && Style.Loops) return;
        (IsPlaying, played) = (true, 0);
        Emit(Style.Burst);
        for (var time = 0f; time < Style.Prewarm; time += 0.1f) Simulate(0.1f);
    }

    /// <summary>Stops emitting; the particles that are out live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear()
    {
        foreach (ref readonly var p in CollectionsMarshal.AsSpan(particles)) Forget(p);
        particles.Clear();
    }

    public void Emit(int count)
    {
        var toSimulation = Style.LeavesTrail ? Object.WorldMatrix : Matrix3x2.Identity;
        for (; count > 0 && particles.Count < Style.MaxParticles; count--)
        {
            var origin = Style.Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f);
            particles.Add(new Particle
            {
                Position = Vector2.Transform(origin, toSimulation),
                Velocity = Angles.Direction(Style.Direction.Draw()) * Style.Speed.Draw(),
                Life = Style.Lifetime.Draw(),
                Size = Style.Size.Draw(),
                Rotation = Style.Rotation.Draw(),
                Spin = Style.Spin.Draw(),
                Phase = Rng.Range(0, MathF.Tau),
                Color = Rng.Pick(Style.Colors),
            });
        }
    }

    protected override void OnActivate()
    {
        if (PlaysOnActivate) Play();
    }

    protected override void OnDeactivate()
    {
        Stop();
        Clear();
    }

    protected override void OnRemove() => copies.Clear(null);

    protected override void OnLateFrame()
    {
        if (!IsPlaying && particles.Count == 0) return;
        Due.Now();
        Simulate(Time.Delta);
        if (DestroyWhenDone && !IsPlaying && particles.Count == 0) Object.Destroy();
    }

    internal override void Prepare(in Placement at)
    {
        raster = particles.Count == 0 ? null
            : RasterCache.Request(Style.Sprite, Style.Size.Max * MathF.Max(1, Style.EndSize) * at.PixelsPerUnit / Style.Sprite.Size.X);
        Hold(at);
        copies.Sweep();
    }

    protected internal override void Draw(SKCanvas canvas, in Placement at)
    {
        if (raster?.Image is not { } pixels) return;
        if (IsUpright(ToWindow(at)))
        {
            DrawCopies(canvas, pixels, ToWindow(at), Brush.For(Color, at));
            return;
        }

        if (Style.LeavesTrail) canvas.Place(at.World);
        if (places.Length < particles.Count)
        {
            var length = (particles.Count / Block + 1) * Block;
            (sources, places, colors) = (new SKRect[length], new SKRotationScaleMatrix[length], new SKColor[length]);
        }

        // Turned, each is drawn within a clear rim, which fades its edges out as it is filtered.
        var rimmed = ClearMargin.HasRim(raster) ? pixels : RasterCache.Rimmed(raster);
        Array.Fill(sources, SKRect.Create(rimmed.Width, rimmed.Height));
        Array.Clear(places, particles.Count, places.Length - particles.Count);
        for (var i = 0; i < particles.Count; i++)
        {
            var (p, shown) = (particles[i], particles[i].Shown);
            places[i] = SKRotationScaleMatrix.CreateDegrees(shown.Size / pixels.Width, -shown.Rotation, shown.Middle.X, -shown.Middle.Y, rimmed.Width / 2f, rimmed.Height / 2f);
            colors[i] = p.Color.WithAlpha(p.Color.A * shown.Alpha);
        }

        var paint = Brush.For(Color, at);
        paint.IsAntialias = false;
        if (!TryFilterEach(canvas, rimmed, paint)) canvas.DrawAtlas(rimmed, sources, places, colors, SKBlendMode.Modulate, Brush.Sampling, paint);
    }

    /// <summary>
    /// Filters each turned particle straight into the window's pixels where the canvas allows it, in the order that the
    /// drawing call lays them over one another, and one that happens to stand upright through the drawing call alone.
    /// </summary>
    /// <param name="pixels">The particles' picture, with a clear rim.</param>
    bool TryFilterEach(SKCanvas canvas, SKImage pixels, SKPaint paint)
    {
        if (paint.ColorFilter is not null || !DirectCopy.CanFilter(canvas, paint) || !pixels.PeekPixels(held)) return false;
        for (var i = 0; i < particles.Count; i++)
        {
            var place = places[i];
            var placed = new SKMatrix(place.SCos, -place.SSin, place.TX, place.SSin, place.SCos, place.TY, 0, 0, 1);
            if (DirectCopy.TryFilter(canvas, held, placed, colors[i], paint)) continue;
            (alone.Source[0], alone.Place[0], alone.Color[0]) = (sources[i], place, colors[i]);
            canvas.DrawAtlas(pixels, alone.Source, alone.Place, alone.Color, SKBlendMode.Modulate, Brush.Sampling, paint);
        }

        return true;
    }

    // Unturned particles of a system that stands upright at one scale across and down.
    bool IsUpright(in Matrix3x2 toWindow) => Shortcuts.AreOn && Style.Rotation is { Min: 0, Max: 0 } && Style.Spin is { Min: 0, Max: 0 }
        && toWindow.M12 == 0 && toWindow.M21 == 0 && toWindow.M11 > 0 && toWindow.M22 == -toWindow.M11;

    // Each at its whole pixels, tinted as the drawing call would tint it: by its own colour and by the system's.
    void DrawCopies(SKCanvas canvas, SKImage pixels, in Matrix3x2 toWindow, SKPaint paint)
    {
        var (scale, aspect, fade) = (toWindow.M11, pixels.Height / (float)pixels.Width, paint.Color.Alpha / 255f);
        var system = Color.WithAlpha(1);
        (paint.ColorFilter, paint.IsAntialias) = (null, false);
        foreach (ref readonly var p in CollectionsMarshal.AsSpan(particles))
        {
            var shown = p.Shown;
            var (width, height) = (MathF.Round(shown.Size * scale), MathF.Round(shown.Size * aspect * scale));
            var middle = Vector2.Transform(shown.Middle, toWindow);
            var alpha = p.Color.A * shown.Alpha * fade;
            if (width < 1 || height < 1 || alpha <= 0 || !float.IsFinite(middle.X + middle.Y)) continue;
            var place = SKRectI.Create((int)MathF.Round(middle.X - width / 2), (int)MathF.Round(middle.Y - height / 2), (int)width, (int)height);
            paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255));
            var tint = new Color(p.Color.R * system.R, p.Color.G * system.G, p.Color.B * system.B);
            copies.Draw(canvas, pixels, place, (SKColor)tint, paint);
        }
    }

    protected internal override Look Appearance(in Placement at) => particles.Count == 0 ? new(null) : Look.Changing;

    protected internal override bool SmoothsEdges(in Placement at) => false;

    protected internal override Rect? Reach(in Placement at)
    {
        if (particles.Count == 0) return default(Rect);
        var (low, high) = (particles[0].Position, particles[0].Position);
        foreach (ref var p in CollectionsMarshal.AsSpan(particles)) (low, high) = (Vector2.Min(low, p.Position), Vector2.Max(high, p.Position));

        // Each particle sways sideways.
        return Rect.Spanning(low, high).Grown(Extent(Style.Size.Max) + MathF.Abs(Style.Sway) * Unit).Transformed(ToWindow(at));
    }

    float Extent(float size) => Corner(size * MathF.Max(1, Style.EndSize) * Unit);

    float SwayedX(in Particle p, float unit) => p.Position.X + unit * Style.Sway * MathF.Sin(p.Phase + 2 * p.Age);

    Matrix3x2 ToWindow(in Placement at) => Style.LeavesTrail ? at.World : at.Local;

    /// <summary>The length, where the particles are simulated, of one unit of the style.</summary>
    float Unit => Style.LeavesTrail ? MathF.Abs(Object.WorldScale.X) : 1;

    void Simulate(float seconds)
    {
        if (IsPlaying)
        {
            if (Emits) owed += Style.Rate * seconds;
            Emit((int)owed);
            owed %= 1;
            played += seconds;
            IsPlaying = Style.Loops || played < Style.Duration;
        }

        var (unit, slowing) = (Unit, MathF.Exp(-Style.Drag * seconds));
        foreach (ref var p in CollectionsMarshal.AsSpan(particles))
        {
            p.Age += seconds;
            p.Velocity = (p.Velocity + Style.Gravity * seconds) * slowing;
            p.Position += p.Velocity * (seconds * unit);
            p.Rotation += p.Spin * seconds;
        }

        foreach (ref readonly var p in CollectionsMarshal.AsSpan(particles))
        {
            if (p.Age >= p.Life) Forget(p);
        }

        particles.RemoveAll(static p => p.Age >= p.Life);
    }
}
