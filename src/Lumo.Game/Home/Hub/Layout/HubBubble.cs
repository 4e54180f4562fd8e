namespace Lumo.Game;

/// <summary>A row of content/lists/hub.tsv, and the bubble that it makes.</summary>
public sealed record HubBubble(string Id, string Scene, string Caption, Color Color, string Picture, string Companion, bool IsNew)
{
    const float Diameter = 172;

    static readonly Dictionary<string, Color> Colors = new()
    {
        ["red"] = Palette.Red,
        ["orange"] = Palette.Orange,
        ["yellow"] = Palette.Yellow,
        ["green"] = Palette.Green,
        ["teal"] = Palette.Teal,
        ["blue"] = Palette.Blue,
        ["purple"] = Palette.Purple,
        ["pink"] = Palette.Pink,
    };

    public static IReadOnlyList<HubBubble> All { get; } =
    [
        .. Resources.LoadTable("lists/hub").Select(row => new HubBubble(
            row[0], row[1], row[2], Colors[row[3]], row[4], row.ElementAtOrDefault(5) ?? "", row.ElementAtOrDefault(6) == "new")),
    ];

    /// <summary>The name of its button: "Bubble Tracing".</summary>
    public string Name => $"Bubble {Caption}";

    /// <summary>The theme park is entered through its splash only until the wheel has been shown.</summary>
    public string Destination =>
        Scene == Scenes.Splash && SceneDelegates.Instance.WasShownInThisRun(Scenes.MainMenu) ? Scenes.MainMenu : Scene;

    /// <param name="place">Gets the bubble, and beside it the sparkles, which must not shrink with it.</param>
    /// <param name="phase">From 0 to 1, so that neighbours do not float in step.</param>
    public BubbleManager AddTo(SceneObject place, float phase)
    {
        var sprite = Picture.Contains('/') ? Sprite.Named(Picture) : Art.Picture(Picture);
        var picture = sprite.Shown("Icon", 108).At(Companion == "" ? 0 : -4, 12);
        var face = Plate.Disc(Color.Lighter(0.45f), Diameter).Shown("Face", Diameter).With(picture);
        if (Companion != "") face.With(Art.Picture(Companion).Shown("Companion", 60).At(56, -30));
        face.With(Label.Banner("Caption", Caption, Color, 184, 54, out _).At(0, -Diameter / 2));

        var badge = IsNew && !StoredSettings.HasKey(Scene) ? face.Object.Add(NewBadge()) : null;
        var bubble = new BubbleManager
        {
            sceneName = Destination,
            clip = new(() => Sounds.Voice($"hub/{Id}")),
            newBubbleTag = badge,
            particle = new ParticleSystem(Effects.Sparkles with { Burst = 10, Speed = (300, 560) }).On("Pop"),
        };
        var floating = new AnimatorState("Float", 3.4f, t =>
        {
            face.At(0, 5 * Keyframes.Wave(t + phase));
            picture.Rotated(4 * Keyframes.Wave(t + 2 * phase));
        })
        { Loops = true };
        place.With(Buttons.Of(Name, face, bubble.OnInteract).With(new Animator(floating), bubble), bubble.particle);
        return bubble;
    }

    static SceneObject NewBadge() =>
        Label.Banner("New", "NEW", Palette.Red, 92, 44, out _).At(-58, 70).Rotated(16).With(new Idle { pulse = 0.06f, period = 1.2f });
}
