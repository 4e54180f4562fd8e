/*
 * Checks that ways out of the app open a link only once a grown-up has passed a gate, which is the
 * hold gate in the hub shell and the digit gate in the wheel shell. The tests bring up a prompt, a
 * pushed promotion or a direct link, then compare the opened links before and after the gate.
 * Reading app.Links() also empties it, so each check sees just what was opened since the last one.
 */
namespace Lumo.Tests;

public class LinkGateTests
{
    [Fact]
    public void The_hubs_rating_prompt_leads_to_the_store_only_through_the_hold_gate() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start(settings: Pilot.Samples);
        // Marks the pushed messages as read, which keeps a promotion from coming up in the rating
        // prompt's place.
        StoredSettings.SetInt("push.last.qoz_all", int.MaxValue);
        app.EnterHub();
        // The time must have run out before the hub is entered again, since the prompt comes up on
        // that second visit.
        Time.Skip(61);
        SceneLoader.Load("MainScene");
        app.EnterHub();
        app.Tap("RateUsPrompt/Sheet/Yes");
        Assert.Empty(app.Links());
        app.PassHoldGate();
        Assert.Equal([$"https://example.org/store/details?id={Device.ApplicationId}"], app.Links());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_promotion_pushed_in_the_park_waits_behind_the_digit_gate(bool passes) => Fresh.Run(static passes =>
    {
        using var app = Pilot.Start(Shell.Wheel, settings: Pilot.Samples);
        app.WaitForScene("MainMenu");
        app.WaitUntil("the promotion asks for a grown-up", () => ParentalLockSystem.IsShowing, seconds: 30);
        Assert.Empty(app.Links());
        if (passes) app.PassDigitGate();
        else app.Tap("Gate/Close");
        app.Wait(1);
        Assert.Equal(passes ? ["https://example.org/store/details?id=org.example.lumo.ocean"] : [], app.Links());
    }, passes);

    // The links stand for any buttons that lead out: the parents' area's own, then those of prompts met after it.
    [Theory]
    [InlineData(Shell.Hub)]
    [InlineData(Shell.Wheel)]
    public void Outside_the_parents_area_every_link_asks_the_gate_anew(Shell shell) => Fresh.Run(static shell =>
    {
        bool hub = shell == Shell.Hub;
        using var app = Pilot.Open(hub ? "MainScene" : "MainMenu");
        bool IsAsking() => hub ? ButtonAnimatorHandler.Instance!.IsOpen : ParentalLockSystem.IsShowing;
        void PassGate()
        {
            if (hub) app.PassHoldGate();
            else app.PassDigitGate();
        }

        app.Tap("Options");
        PassGate();
        Links.Open("https://example.org/1");
        // Both links open at once, because the gate was passed on the way into the area.
        Links.Open("https://example.org/2");
        Assert.Equal(["https://example.org/1", "https://example.org/2"], app.Links());

        // The hub's area is left with the button that opened it; in the other shell, waiting 5.6 s
        // ends the leave to open links.
        if (hub) app.Tap("Options");
        else app.Wait(5.6);
        Links.Open("https://example.org/3");
        Assert.True(IsAsking());
        PassGate();
        Assert.Equal(["https://example.org/3"], app.Links());

        // The pass just given was good for link 3 alone.
        Links.Open("https://example.org/4");
        Assert.True(IsAsking());
        Assert.Empty(app.Links());
    }, shell);
}
