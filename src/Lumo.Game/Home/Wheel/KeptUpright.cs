namespace Lumo.Game;

/// <summary>Stands its object upright wherever its parents turn it: for what looks the same however it is turned.</summary>
public sealed class KeptUpright : Component
{
    // Late, so that the wheel has made its turn of this frame.
    protected override void OnLateFrame() => Object.Rotation = 0;
}
