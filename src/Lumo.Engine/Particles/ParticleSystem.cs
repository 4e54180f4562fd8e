using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>Emits, moves and draws particles; all of one system are a single drawing call.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Graphic
{
    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin, Phase;
        public Color Color;
    }

    // The drawing call takes whole arrays, so they grow in blocks and the unused end is scaled to nothing.
    const int Block = 32;

    readonly List<Particle> particles = [];
    SKRect[] sources = [];
    SKRotationScaleMatrix[] places = [];
    SKColor[] colors = [];
    Raster? raster;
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

    public void Clear() => particles.Clear();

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

    protected override void OnLateFrame()
    {
        if (!IsPlaying && particles.Count == 0) return;
        Due.Now();
        Simulate(Time.Delta);
        if (DestroyWhenDone && !IsPlaying && particles.Count == 0) Object.Destroy();
    }

    internal override void Prepare(in Placement at) => raster = particles.Count == 0 ? null
        : RasterCache.Request(Style.Sprite, Style.Size.Max * MathF.Max(1, Style.EndSize) * at.PixelsPerUnit / Style.Sprite.Size.X);

    protected internal override void Draw(SKCanvas canvas, in Placement at)
    {
        if (raster?.Image is not { } pixels) return;
        if (Style.LeavesTrail) canvas.Place(at.World);
        if (places.Length < particles.Count)
        {
            var length = (particles.Count / Block + 1) * Block;
            (sources, places, colors) = (new SKRect[length], new SKRotationScaleMatrix[length], new SKColor[length]);
        }

        var unit = Unit;
        Array.Fill(sources, SKRect.Create(pixels.Width, pixels.Height));
        Array.Clear(places, particles.Count, places.Length - particles.Count);
        for (var i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            var age = p.Age / p.Life;
            var fade = MathF.Min(1, MathF.Min((age + 1e-4f) / Style.FadeIn, (1 - age) / Style.FadeOut));
            var scale = unit * p.Size * float.Lerp(1, Style.EndSize, age) / pixels.Width;
            places[i] = SKRotationScaleMatrix.CreateDegrees(scale, -p.Rotation, SwayedX(p, unit), -p.Position.Y, pixels.Width / 2f, pixels.Height / 2f);
            colors[i] = p.Color.WithAlpha(p.Color.A * fade);
        }

        var paint = Brush.For(Color, at);
        paint.IsAntialias = false;
        canvas.DrawAtlas(pixels, sources, places, colors, SKBlendMode.Modulate, Brush.Sampling, paint);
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

    // Beyond so many, adding up the parts costs more than drawing the pixels between them.
    const int MostParts = 64;

    internal override bool AddParts(in Placement at, List<Rect> parts)
    {
        if (particles.Count is 0 or > MostParts) return false;
        var (unit, toWindow) = (Unit, ToWindow(at));
        foreach (ref var p in CollectionsMarshal.AsSpan(particles))
        {
            var extent = Extent(p.Size);
            parts.Add(new Rect(SwayedX(p, unit) - extent, p.Position.Y - extent, 2 * extent, 2 * extent).Transformed(toWindow));
        }

        return true;
    }

    // A turned particle reaches half its diagonal from its centre.
    float Extent(float size) => 0.71f * size * MathF.Max(1, Style.EndSize) * Unit * MathF.Max(1, Style.Sprite.Size.Y / Style.Sprite.Size.X);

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

        particles.RemoveAll(static p => p.Age >= p.Life);
    }
}
