namespace Lumo.Game;

/// <summary>The town: props are bought with coins by dragging them from the list to their places.</summary>
public sealed class TownUI : Component
{
    public required Func<TownObjectUI> townObjectEntity;

    /// <summary>Has one child for each prop, named by its id.</summary>
    public required SceneObject townImage;
    public required Text coinsText;
    public required Animator homeButton;

    /// <summary>Gives the look of a prop that costs too much.</summary>
    public required Func<Sprite, Sprite> matGray;

    /// <summary>Gives the look of an empty place.</summary>
    public required Func<Sprite, Sprite> matOutline;
    public required SceneObject panelParent;
    public required ScrollView scroller;
    public float speed = 5;

    /// <summary>Points a child who is short of coins to where they are earned.</summary>
    public Action? showWayToCoins;

    IWin _win = null!;
    UI.IPanel? _notEnoughCoinsPanel;
    bool isCelebrated, noticeOpen;

    public event Action? coinUpdate;

    public static TownUI? instance { get => Sole<TownUI>.Live; private set => Sole<TownUI>.Hold(value); }

    public int coins => Profile.coins;

    /// <summary>The props that are still to be bought.</summary>
    public IEnumerable<TownObjectUI> Entries => scroller.Content.GetAllInChildren<TownObjectUI>();

    /// <summary>The share of its remaining way that a gliding picture covers in this frame.</summary>
    public float GlideShare => speed * Time.Delta * 30;

    static ProfileClass Profile => Master.Instance.profileManager.profile;

    IdleHint? Hint => Get<IdleHint>();

    /// <summary>False, with nothing spent, when the town cannot be saved.</summary>
    public bool SpendCoins(int val, int id)
    {
        var prop = TownClass.instance.props!.First(prop => prop.id == id);
        prop.owned = true;
        if (!TownClass.instance.Save())
        {
            prop.owned = false;
            UIToastNotification.Instance.TriggerToast("The town could not be saved. No coins were spent.", 3);
            return false;
        }

        Profile.coins -= val;
        Profile.Save();
        coinsText.SetText(coins);
        coinUpdate?.Invoke();
        AnalyticsManager.LogEvent("town", "purchased", $"{id}");
        return true;
    }

    public void ShowNotEnoughtCoins()
    {
        (_notEnoughCoinsPanel ??= CreateNotice()).Show();
        noticeOpen = true;

        // The idle hand would point past the notice, behind its shade; it waits until the notice has closed.
        Hint?.Enabled = false;
        Sounds.Say("town/not-enough");
    }

    public void CheckIfComplete()
    {
        // The last two props can be glowing at the same time.
        if (isCelebrated || Entries.Any()) return;
        isCelebrated = true;
        _win.ShowPopup(null);
        AnalyticsManager.LogEvent("game", "completed", "town");
        AnalyticsManager.LogEvent("town", "purchased", "all_item_complete");
    }

    public void ClickHome()
    {
        homeButton.SetTrigger("Pressed");
        GameSceneChanger.Instance.Home();
    }

    public void StopScrolling() => scroller.StopMovement();

    /// <summary>Coins are only ever earned, so this does nothing.</summary>
    [Kept]
    public void ClickToAddCoins() { }

    protected override void OnCreate()
    {
        if (instance is not { IsAlive: true }) instance = this;
        _win = Get<IWin>()!;
        GameSceneChanger.Instance.SetNone();
    }

    protected override void OnFirstFrame()
    {
        TownClass.instance.Initialize();
        coinsText.SetText(coins);
        var furnishings = scroller.Content.GetFirstLevelChildren();
        foreach (var prop in TownClass.instance.props ?? [])
        {
            if (townImage.Find($"{prop.id}") is not null)
                scroller.Content.Add(townObjectEntity()).Initialize(prop.id, prop.sprite, prop.price, prop.owned);
        }

        furnishings.ForEach(item => item.BringToFront());
        AnalyticsManager.LogEvent("screen_view", "selected", "town");
    }

    // Once the notice is closed, however it was closed, the child is shown the way to the coins.
    protected override void OnFrame()
    {
        if (!noticeOpen || _notEnoughCoinsPanel is UI.Panel { panel.IsActive: true }) return;
        noticeOpen = false;
        Hint?.Enabled = true;
        showWayToCoins?.Invoke();
    }

    UI.IPanel CreateNotice()
    {
        var creator = new UI.PanelCreator();
        creator.SetParent(panelParent);
        creator.SetHead("Info");
        creator.SetBody("Not enough coins.");
        creator.SetPicture(Sprite.Named("art/town/coin-jar"));
        creator.SetCornerClose(false);
        creator.AddCloseButton("OK");
        return creator.Create();
    }
}
