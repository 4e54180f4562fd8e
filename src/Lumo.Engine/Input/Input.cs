namespace Lumo.Engine;

/// <summary>Escape is the back key.</summary>
public enum Key { Escape, Enter, Backspace, Left, Right, Up, Down, D }

/// <summary>One finger and a few keys. The host queues what happened; the game reads the state of the current frame.</summary>
public static class Input
{
    enum Kind { Press, Move, Release, Wheel, Key, Text }

    readonly record struct Happening(Kind Kind, Vector2 Point = default, float Notches = 0, Key Key = default, string Text = "");

    static readonly Queue<Happening> queue = [];
    static Key? key;

    /// <summary>The finger's screen point, or where it was last.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>The finger's point in the camera's world.</summary>
    public static Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);

    /// <summary>How far the finger has moved in this frame.</summary>
    public static Vector2 Delta { get; private set; }
    public static bool IsHeld { get; private set; }

    /// <summary>When input last came, on the real clock.</summary>
    public static double LastCame { get; private set; } = double.NegativeInfinity;
    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    /// <summary>Wheel notches in this frame; away from the user is positive.</summary>
    public static float WheelNotches { get; private set; }
    public static string TypedText { get; private set; } = "";
    public static bool BackPressed => WasKeyPressed(Key.Escape);

    /// <summary>While set, the back key calls this and nobody else hears it: for a cover that the screen below knows nothing of.</summary>
    public static Action? BackOverride { get; set; }

    /// <summary>Whether a text input has the focus, so that the host should deliver typing.</summary>
    public static bool WantsText => UIEvents.Selected?.Get<TextInput>() is { IsRunning: true };

    public static bool WasKeyPressed(Key which) => key == which;

    public static void Press(Vector2 point) => queue.Enqueue(new(Kind.Press, point));

    public static void Move(Vector2 point) => queue.Enqueue(new(Kind.Move, point));

    public static void Release(Vector2 point)
    {
        Move(point);
        queue.Enqueue(new(Kind.Release));
    }

    public static void Wheel(Vector2 point, float notches) => queue.Enqueue(new(Kind.Wheel, point, notches));

    public static void PressKey(Key which) => queue.Enqueue(new(Kind.Key, Key: which));

    public static void Type(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    internal static void LiftFinger() => queue.Enqueue(new(Kind.Release));

    // A frame takes at most one press, release or key, and never a release together with the move before it:
    // code that polls once a frame would miss the quick tap, or the place where the drag ended.
    internal static void Step()
    {
        (WasPressed, WasReleased, Delta, WheelNotches, TypedText, key) = (false, false, Vector2.Zero, 0, "", null);
        while (!WasPressed && !WasReleased && key is null && queue.TryPeek(out var next))
        {
            if (next.Kind == Kind.Release && Delta != Vector2.Zero) return;
            Apply(queue.Dequeue());
        }
    }

    static void Apply(Happening happening)
    {
        LastCame = Time.Real;
        switch (happening.Kind)
        {
            case Kind.Press when !IsHeld:
                (Position, IsHeld, WasPressed) = (happening.Point, true, true);
                break;
            case Kind.Move when IsHeld:
                Delta += happening.Point - Position;
                Position = happening.Point;
                break;
            case Kind.Release when IsHeld:
                (IsHeld, WasReleased) = (false, true);
                break;
            case Kind.Wheel when !IsHeld:
                Position = happening.Point;
                WheelNotches += happening.Notches;
                break;
            case Kind.Key when happening.Key == Key.Escape && BackOverride is not null:
                Log.Guard(BackOverride);
                break;
            case Kind.Key:
                key = happening.Key;
                break;
            case Kind.Text:
                TypedText += happening.Text;
                break;
        }
    }
}
