namespace Lumo.Game;

/// <summary>How an activity's furniture differs from the usual.</summary>
public sealed record ActivityOptions
{
    /// <summary>The game's own provider, if it has one.</summary>
    public GameAssets? Assets { get; init; }

    /// <summary>A name from content/baked/music; null for a scene that makes its own sound.</summary>
    public string? Music { get; init; } = "play";

    /// <summary>The voice line that says what to do, spoken as the scene opens.</summary>
    public string? Intro { get; init; }

    public bool ShowsCoins { get; init; } = true;

    /// <summary>The navigation button and the back key lead to the hub. Off for a screen that wires its own way out.</summary>
    public bool LeadsHome { get; init; } = true;
}

/// <summary>The components that share an activity's object with its manager.</summary>
/// <param name="Coins">Null where the coins are not shown.</param>
public sealed record Furniture(
    GameAssets Assets, Win Win, GameCoins? Coins, GameReward Reward, SparkleEffect Sparkle, ConfettiParticleController Confetti);

public static class ActivityFurniture
{
    const float IntroDelay = 0.5f;

    /// <summary>Adds the activity's object: the manager, which finds its furniture beside it, and that furniture.</summary>
    public static T AddActivity<T>(this Scene scene, T manager, ActivityOptions? options = null) where T : Component =>
        scene.AddActivity(_ => manager, options);

    /// <summary>The same for a manager that is handed its furniture.</summary>
    public static T AddActivity<T>(this Scene scene, Func<Furniture, T> makeManager, ActivityOptions? options = null) where T : Component
    {
        options ??= new ActivityOptions();
        var confetti = scene.Add(Celebrations.Confetti());
        var furniture = new Furniture(
            options.Assets ?? new GameAssets(),
            WinPopup.Create(scene, confetti),
            options.ShowsCoins ? Coins(scene) : null,
            RewardScreens.Create(scene, confetti),
            Celebrations.Sparkle(scene),
            confetti);

        var activity = scene.Add(new SceneObject("Activity"));
        if (options.LeadsHome) activity.With(new Hooks { FirstFrame = () => GameSceneChanger.Instance.SetHome() }, new GameInput());
        if (options.Music is { } tune) scene.Add(new SceneMusic(tune));
        if (options.Intro is { } line) activity.Add(new Hooks { FirstFrame = () => Tweens.Delay(IntroDelay, () => Sounds.Say(line), activity) });

        // First frames run in this order, and the provider starts the game in its own: so it comes last.
        var manager = activity.Add(makeManager(furniture));
        if (furniture.Coins is { } coins) activity.Add(coins);
        activity.With(furniture.Win, furniture.Reward, furniture.Sparkle, furniture.Assets);
        return manager;
    }

    // Where the app's own counter is on screen, the award drives that one: a screen shows one count.
    static GameCoins Coins(Scene scene)
    {
        var pill = CoinManager.instance is { IsAlive: true } counter && AppConstants.GAME_SCENES.Contains(scene.Name)
            ? counter.ui
            : scene.Canvas.Add(CoinPill.Create(GameCoins.TakeMeToTown));
        return new GameCoins { coinText = pill.Count, anim = pill.Animator };
    }
}
