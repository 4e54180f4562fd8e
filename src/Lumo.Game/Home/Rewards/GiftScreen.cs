namespace Lumo.Game.NSReward;

/// <summary>A wrapped box that drops in and wriggles until it is opened; the gift then rises out of it.</summary>
sealed class GiftScreen
{
    const float BoxY = -110, LidY = 55, GiftY = 120;

    // Where the hand taps: on the box's lid, and once the box is open on the tick, which is what is left to press.
    const float TickX = 300, TickY = -130;
    static readonly Vector2 OnBox = new(70, -10), OnTick = new(TickX + 12, TickY - 14);

    readonly Image box = Sprite.Named("art/rewards/box").Shown("Box", 300, 230);
    readonly Image lid = Sprite.Named("art/rewards/lid").Shown("Lid", 346, 196);
    readonly Image toy = new Image().On("Toy").Sized(290);
    readonly Image glow = Art.Glow.Shown("Glow", 520).Tinted(Palette.Sand).At(0, GiftY);
    readonly SceneObject parcel = new("Parcel");
    readonly Button collect = new Button().On("Collect").Sized(620, 560).With(new Image());
    readonly SceneObject hand = GuideHand.Tapping().At(OnBox.X, OnBox.Y).Sorted(Order.Reward + 1);

    public static SceneObject Build(GameReward presenter) => new GiftScreen().Assemble(presenter);

    SceneObject Assemble(GameReward presenter)
    {
        var screen = RewardScreens.Setting("GiftReward", 0);
        var gift = new GiftObject { giftImage = toy, giftAnim = Animations(), helper = hand };

        // A tap on the gift itself collects it too; the tick only shows that there is something to tap.
        collect.Clicked = gift.AcceptGift;
        collect.With(Buttons.Round("Keep", "check", Palette.Green, gift.AcceptGift, 120).At(TickX, TickY).With(new PopIn()));
        gift.On("Gift").With(gift.giftAnim, parcel.With(glow, toy, box, lid));
        return screen.With(gift, collect, hand, new RewardGift { reward = presenter, screen = screen, gift = gift }).Object;
    }

    Animator Animations() => new Animator(
            new AnimatorState("Away", 0, _ => Wrap(drop: 0)),
            new AnimatorState(GiftObject.ShowTrigger, 0.7f, t => Wrap(Ease.OutBounce.Apply(t))) { Next = "Wriggle", Entered = () => hand.At(OnBox.X, OnBox.Y) },
            new AnimatorState("Wriggle", 1.4f, Wriggle) { Loops = true },
            new AnimatorState(GiftObject.OpenTrigger, 0.7f, Open) { Entered = () => hand.At(OnTick.X, OnTick.Y), Ended = () => collect.Object.SetActive(true) },
            new AnimatorState(GiftObject.HideTrigger, 0.7f, Leave) { Entered = () => collect.Hidden() })
        .OnTrigger(GiftObject.ShowTrigger).OnTrigger(GiftObject.OpenTrigger).OnTrigger(GiftObject.HideTrigger);

    void Wrap(float drop)
    {
        parcel.At(0, 800 * (1 - drop)).Scaled(1).Rotated(0);
        box.At(0, BoxY);
        lid.At(0, LidY).Rotated(0).Alpha = 1;
        toy.Scaled(0);
        glow.Scaled(0);
        collect.Hidden();
    }

    void Wriggle(float t) => parcel.Rotated(6 * Keyframes.Wave(t, 4) * MathF.Max(0, 1 - 2 * t));

    void Open(float t)
    {
        var rise = Ease.OutBack.Apply(t);
        parcel.At(0, 0).Rotated(0);
        box.At(0, BoxY - 40 * rise);
        lid.At(330 * t, LidY + 420 * Ease.OutQuad.Apply(t)).Rotated(-70 * t).Alpha = Math.Clamp(3 - 3 * t, 0, 1);
        toy.At(0, float.Lerp(BoxY, GiftY, rise)).Scaled(float.Lerp(0.4f, 1, rise));
        glow.Scaled(t);
    }

    void Leave(float t) => parcel.Scaled(1 - Ease.InBack.Apply(t)).Rotated(-25 * t);
}
