namespace Lumo.Engine;

/// <summary>A static body stands still; a kinematic one keeps its speed; a dynamic one also feels forces and drag.</summary>
public enum BodyType { Dynamic, Kinematic, Static }

/// <summary>Moves and spins its object. Bodies pass through each other; they only give overlap notices.</summary>
public sealed class Body : Component
{
    const float Gravity = -9.81f;

    public BodyType Type
    {
        get;
        set
        {
            field = value;
            if (value == BodyType.Static) (Velocity, Spin) = (Vector2.Zero, 0);
        }
    }

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }
    public float Mass { get; set; } = 1;
    public float GravityScale { get; set; }
    public float LinearDrag { get; set; }
    public float SpinDrag { get; set; }

    /// <summary>A torque that acts all the time, as a motor's does.</summary>
    public float ConstantTorque { get; set; }

    /// <summary>
    /// How far from its pivot, in its object's units, the farthest thing that it turns lies; then its turn is shown to the
    /// nearest step that moves that far a thing by a window pixel. A slow wheel so changes in every other frame, each
    /// point of it never more than half a pixel from where it would be, as with anything else that moves by less than a
    /// pixel a frame. Zero shows every turn as it is.
    /// </summary>
    public float TurnsInStepsAt { get; set; }

    // The turn as it is, and as it was last shown: whatever else turns the object, as a drag does, is taken as it comes.
    float turn, shown = float.NaN;

    /// <summary>A force that acts for one fixed step.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * Time.FixedDelta);

    public void AddImpulse(Vector2 impulse)
    {
        if (Type == BodyType.Dynamic) Velocity += impulse / Mass;
    }

    /// <summary>A torque that acts for one fixed step.</summary>
    public void AddTorque(float torque)
    {
        if (Type == BodyType.Dynamic) Spin += torque * Time.FixedDelta / Mass;
    }

    protected override void OnFixedStep()
    {
        if (Type != BodyType.Dynamic) return;
        Velocity = (Velocity + Vector2.UnitY * Gravity * GravityScale * Time.FixedDelta) / (1 + LinearDrag * Time.FixedDelta);
        AddTorque(ConstantTorque);
        Spin /= 1 + SpinDrag * Time.FixedDelta;
    }

    // Moving with every frame, not with every fixed step, keeps the motion even on the screen.
    protected override void OnFrame()
    {
        if (Type == BodyType.Static) return;
        if (Velocity != Vector2.Zero) Object.Position += Velocity * Time.Delta;
        if (Object.LocalRotation != shown) turn = Object.LocalRotation;
        turn += Spin * Time.Delta;
        Object.LocalRotation = shown = Stepped(turn);
    }

    float Stepped(float degrees)
    {
        var pixels = TurnsInStepsAt * Placement.PixelsPer(Object.ToWindow);
        if (pixels < 1) return degrees;
        var step = 180 / MathF.PI / pixels;
        return MathF.Round(degrees / step) * step;
    }
}
