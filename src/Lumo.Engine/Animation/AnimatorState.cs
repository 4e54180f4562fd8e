namespace Lumo.Engine;

/// <summary>One named animation of an <see cref="Animator"/>.</summary>
/// <param name="pose">Sets the objects for a progress from 0 to 1; called in every frame of the state.</param>
public sealed class AnimatorState(string name, float length = 1, Action<float>? pose = null)
{
    public string Name { get; } = name;
    public float Length { get; } = length;
    public Action<float>? Pose { get; } = pose;
    public bool Loops { get; init; }

    /// <summary>The state that follows at the end; with none, the last pose is held.</summary>
    public string? Next { get; init; }
    public Action? Entered { get; init; }

    /// <summary>Called each time the state reaches its end.</summary>
    public Action? Ended { get; init; }

    /// <summary>Calls made when the state passes a time, in seconds.</summary>
    public IReadOnlyList<(float At, Action Call)> Events { get; init; } = [];
}

public static class Keyframes
{
    /// <summary>A value that eases through evenly spaced keys as the progress goes from 0 to 1.</summary>
    public static float Through(float t, params ReadOnlySpan<float> keys)
    {
        var place = Math.Clamp(t, 0, 1) * (keys.Length - 1);
        var i = Math.Min((int)place, keys.Length - 2);
        return float.Lerp(keys[i], keys[i + 1], Ease.InOutSine.Apply(place - i));
    }

    /// <summary>Swings between -1 and 1, starting and ending at 0.</summary>
    public static float Wave(float t, float cycles = 1) => float.SinPi(2 * t * cycles);
}
