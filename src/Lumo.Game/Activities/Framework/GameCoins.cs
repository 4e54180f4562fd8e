/*
 * Keeps the coin label in step with the profile: the first frame shows the stored count, and a win
 * adds its coins, saves, then refreshes the label with sound and animation.
 */
namespace Lumo.Game;

/// <summary>Pays the coins of a win and shows the new count.</summary>
public sealed class GameCoins : Component, ICoin
{
    public required Animator anim;
    public required Text coinText;

    static ProfileClass Profile => Master.Instance.profileManager.profile;

    public static void TakeMeToTown()
    {
        AnalyticsManager.LogEvent("external_events", "selected", "coins_clicked");
        GameSceneChanger.Instance.ChangeScene(Scenes.Town, true);
    }

    public void IncrementCoins()
    {
        Profile.coins += ConstantValues.rewardCoins;
        Save();
        SetUI();
    }

    public void Save() => Profile.Save();

    /// <summary>
    /// Reads the count from the profile, so add the coins before calling this.
    /// </summary>
    public void SetUI()
    {
        OtherAudioSources.Instance.PlayCoin();
        coinText.Value = $"{Profile.coins}";
        anim.Play(CoinPill.Award);
    }

    protected override void OnFirstFrame() => coinText.Value = $"{Profile.coins}";
}
