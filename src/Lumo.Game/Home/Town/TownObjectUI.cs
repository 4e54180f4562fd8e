namespace Lumo.Game;

/// <summary>A prop in the list. If the child can afford it, a press lifts it, and it is bought on reaching its place.</summary>
public sealed class TownObjectUI : Component, IPointerDown
{
    /// <summary>A longer press on a prop that costs too much is taken for scrolling.</summary>
    const float POINTER_MAX_TIME = 0.6f;
    const float HeldScale = 1.7f;

    public required Text priceText;
    public required Image image;
    public required SceneObject shadow;

    Sprite? colored, gray;
    int price;
    bool holding, atPlace = true;
    Vector2 listLocalPos;
    float? _pointerDownTime;

    public int id { get; private set; }
    public TownObjectTarget targetInTown { get; private set; } = null!;
    public bool IsAffordable => Town.coins >= price;

    static TownUI Town => TownUI.instance ?? throw new InvalidOperationException("A prop is only handled in its town.");

    SceneObject Picture => image.Object;

    public void Initialize(int id, Sprite? sprite, int price, bool owned)
    {
        (this.id, this.price, colored, listLocalPos) = (id, price, sprite, Picture.LocalPosition);
        Object.Name = $"Prop{id}";
        image.Sprite = sprite;
        targetInTown = Town.townImage.Find($"{id}")!.Get<TownObjectTarget>()!;
        if (owned)
        {
            image.Get<Animator>()?.Remove();
            targetInTown.Hold(Picture);
            Object.Hidden().Destroy();
            return;
        }

        targetInTown.outline.Sprite = sprite is null ? null : Town.matOutline(sprite);
        priceText.SetText(price);
        Town.coinUpdate += ShowAvailability;
        ShowAvailability();
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsAffordable)
        {
            _pointerDownTime = Time.Now;
            return;
        }

        Picture.SetParent(Town.Object);
        Town.StopScrolling();
        shadow.SetActive(false);
        (holding, atPlace, targetInTown.IsWanted) = (true, false, true);
        Sounds.Play("pickup");
        Sounds.Say($"town/prop{id}");
    }

    /// <summary>The picture glides back above the list, which would clip it, and joins its card on landing.</summary>
    public void Drop()
    {
        (holding, targetInTown.IsWanted) = (false, false);
        Log.Info($"Dropped prop {id}");
    }

    /// <summary>Only after a short tap.</summary>
    public void ShowNotEnoughCoins()
    {
        var wasTap = Time.Now - _pointerDownTime < POINTER_MAX_TIME;
        _pointerDownTime = null;
        if (wasTap && !IsAffordable) Town.ShowNotEnoughtCoins();
    }

    protected override void OnFrame()
    {
        // A quick flick of the list is as short as a tap.
        if (Town.scroller.IsDragging) _pointerDownTime = null;
        if (holding) Carry();
        else if (!atPlace) GlideBack();

        if (!Input.WasReleased) return;
        if (!holding)
        {
            ShowNotEnoughCoins();
            return;
        }

        // A tap, or a drop short of the place: the hand shows the way there while the picture glides home.
        Drop();
        Town.Get<IdleHint>()?.Show((Object, targetInTown.Object));
    }

    void ShowAvailability()
    {
        image.Sprite = IsAffordable || colored is null ? colored : gray ??= Town.matGray(colored);
        shadow.SetActive(IsAffordable && atPlace);
    }

    void Carry()
    {
        (Picture.Position, Picture.Scale) = (Input.WorldPosition, new Vector2(HeldScale));

        // The list still follows a finger that stays on it, or a rich child could never scroll.
        Town.scroller.Enabled = Town.scroller.Object.ScreenRect.Contains(Input.Position);
        if (Vector2.Distance(Picture.Position, targetInTown.Object.Position) < targetInTown.radius && IsAffordable) Buy();
        if (!holding || Input.WasReleased) Town.scroller.Enabled = true;
    }

    void Buy()
    {
        Town.coinUpdate -= ShowAvailability;
        if (!Town.SpendCoins(price, id))
        {
            Town.coinUpdate += ShowAvailability;
            Drop();
            return;
        }

        (holding, atPlace) = (false, true);
        targetInTown.Take(Picture);
        Object.Destroy();
    }

    void GlideBack()
    {
        var home = Object.Position + listLocalPos;
        Picture.Position = Approach.Share(Picture.Position, home, Town.GlideShare);
        Picture.Scale = Approach.Share(Picture.Scale, Vector2.One, Town.GlideShare);
        if (Vector2.Distance(Picture.Position, home) > 0.1f) return;
        Picture.SetParent(Object);
        Picture.SendToBack();
        (Picture.LocalPosition, Picture.Scale, atPlace) = (listLocalPos, Vector2.One, true);
        ShowAvailability();
    }
}
