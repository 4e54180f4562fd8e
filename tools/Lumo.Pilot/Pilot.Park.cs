namespace Lumo.Piloting;

// The ferris wheel and its parental gate, worked as a hand would.
public sealed partial class Pilot
{
    /// <summary>Waits for the wheel, drags it until the cabin is near the top, and taps that.</summary>
    /// <param name="key">A key of <see cref="FerrisWheelController.Menuitems"/>, or "Promo".</param>
    public void TapCabin(string key)
    {
        const float Reach = 200;
        WaitForScene(Menus.Wheel);
        WaitUntil("the wheel can be turned", () =>
            FerrisWheelController.isLoadAnimationOver && FerrisWheelController.Cabins.Exists(c => CanTap(c)));
        var cabin = FerrisWheelController.Cabins.Find(cabin => cabin.Object.Name == key) ?? throw Failure($"There is no cabin \"{key}\"");
        var hub = Find<FerrisWheelController>().WheelCenter.ScreenPosition;
        for (int strokes = 0; strokes < 4 && MathF.Abs(TurnToTop()) > 35; strokes++)
        {
            float turn = Math.Clamp(TurnToTop(), -120, 120);
            Drag(Enumerable.Range(-3, 7).Select(step => hub + Angles.Direction(90 + turn * step / 6) * Reach), speed: 1500);
            Wait(0.5);
        }
        Tap(cabin);

        float TurnToTop() => Angles.Between(Angles.Of(cabin.Object.ScreenPosition - hub), 90);
    }

    /// <summary>Reads the three number words of the open gate, keys them, and waits until it has let the parent through.</summary>
    public void PassDigitGate()
    {
        WaitUntil("the gate is open", () => ParentalLockSystem.IsShowing);
        Step(2);
        foreach (string word in Text("Gate/Card/Code").Split("\r\n"))
            Tap($"Key{Enumerable.Range(1, 9).First(digit => ParentalLockSystem.ConvertIntToWords($"{digit}") == word)}");
        WaitUntil("the gate has closed", () => !ParentalLockSystem.IsShowing);
    }
}
