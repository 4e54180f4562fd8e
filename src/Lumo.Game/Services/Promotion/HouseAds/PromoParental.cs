namespace Lumo.Game;

/// <summary>A hold gate that an ad carries with it, since an ad may lie above everything that the scene could open.</summary>
public sealed class PromoParental : Component
{
    public required Image timer;
    public required SceneObject thing;

    /// <summary>The share of the ring that fills in a second.</summary>
    public float speed = 1 / 3f;

    Action? callback, outerBack;
    bool pressed;

    public static PromoParental Create()
    {
        var ring = Art.Ring.Shown("Ring", 210).Tinted(Palette.Green).At(0, -62);
        (ring.FillMethod, ring.FillOrigin) = (FillMethod.Radial, FillOrigin.Top);
        var cover = Panels.Dim("Cover").Object;
        var gate = new PromoParental { timer = ring, thing = cover }.On("AdGate").Stretched().With(cover);

        var hold = Buttons.Round("Hold", "lock", Palette.Purple, size: 140).At(0, -62);
        hold.PressChanged += isDown => (isDown ? (Action)gate.Press : gate.Release)();
        cover.Add(Panels.Titled("Sheet", "For grown-ups", Palette.Purple, 620, 430, out _).With(
            Label.Body("Text", "This link leaves Lumo World.\nPress and hold to open it.").Sized(540, 96).At(0, 108),
            Art.Ring.Shown("Track", 210).Tinted(Palette.Mist).At(0, -62), ring, hold, Buttons.Close(gate.Dismiss), new PopIn()));
        return gate;
    }

    protected override void OnActivate() => Hide();

    protected override void OnDeactivate() => GiveBackKeyUp();

    protected override void OnFrame()
    {
        if (!pressed)
            return;
        if (timer.FillAmount < 0.99f)
        {
            timer.FillAmount += speed * Time.Delta;
            return;
        }
        Hide();
        timer.FillAmount = 1;
        LinkGate.Pass();
        callback?.Invoke();
    }

    public void Show(Action callback)
    {
        this.callback = callback;
        Release();
        if (Input.BackOverride != Dismiss)
            (outerBack, Input.BackOverride) = (Input.BackOverride, Dismiss);
        thing.SetActive(true);
    }

    public void Press() => pressed = true;

    public void Release() => (pressed, timer.FillAmount) = (false, 0);

    /// <summary>Closed by its button or the back key, without being passed.</summary>
    public void Dismiss()
    {
        Hide();
        LinkGate.Dismiss();
    }

    public void Hide()
    {
        Release();
        GiveBackKeyUp();
        thing.SetActive(false);
    }

    // An ad that opened meanwhile keeps the key.
    void GiveBackKeyUp()
    {
        if (Input.BackOverride == Dismiss)
            Input.BackOverride = outerBack;
    }
}
