namespace Lumo.Game;

/// <summary>The coin counter that lives for the whole run and shows itself in the quiz scenes.</summary>
public sealed class CoinManager : Component
{
    public required CoinPill ui;

    public static CoinManager? instance { get => Sole<CoinManager>.Live; private set => Sole<CoinManager>.Hold(value); }

    static ProfileClass Profile => Master.Instance.profileManager.profile;

    /// <summary>The counter on a canvas of its own, for the persistent objects.</summary>
    public static SceneObject Create()
    {
        var pill = CoinPill.Create(TakeMeToTown).Hidden();
        return Canvas.Overlay("CoinManager").With(new CoinManager { ui = pill }, pill);
    }

    /// <summary>Counted as a tap on an activity's own counter is.</summary>
    public static void TakeMeToTown() => GameCoins.TakeMeToTown();

    public void AnyScene() => ui.Object.SetActive(false);

    public void AppScenes()
    {
        ui.Object.SetActive(true);
        SetUI();
    }

    public void SetUI() => ui.Count.Value = $"{Profile.coins}";

    [Kept]
    public void IncrementCoins() => IncrementCoins(ConstantValues.rewardCoins);

    public void IncrementCoins(int n)
    {
        Profile.coins += n;
        Profile.Save();
        OtherAudioSources.Instance.PlayCoin();
        ui.Animator.Play(CoinPill.Award);
        SetUI();
    }

    protected override void OnFirstFrame()
    {
        instance ??= this;
        SceneDelegates.Instance.AnyScene += AnyScene;
        SceneDelegates.Instance.GameScene += AppScenes;
    }
}
