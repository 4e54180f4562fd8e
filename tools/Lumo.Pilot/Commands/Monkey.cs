namespace Lumo.Piloting;

/// <summary>
/// Plays at random, mostly on things that answer. Every action is a script step, so the record of them replays a failure.
/// It keeps coming back to its scene; started in a start-up scene, it roams.
/// </summary>
public sealed class Monkey(Pilot pilot, string scene, int seed)
{
    const double SecondsBetweenEscapes = 120, SecondsAway = 4;
    const int EscapeAttempts = 45;

    // The way out is top left. Pressed as often as anything else, it would leave no time to finish a round.
    const double WayOutWeight = 0.02;

    // Its own source of chance, so that a replay without the monkey draws the same numbers in the game.
    readonly Random random = new(seed);
    readonly Script script = new(pilot, TextWriter.Null);
    double lastInScene;
    int linksSeen;
    Scene? grownUpIn;

    /// <summary>The steps taken so far.</summary>
    public List<string> Record { get; } = [];

    public int Quits { get; private set; }
    public int Backgrounds { get; private set; }

    bool Roams => Menus.IsStartUp(scene);

    /// <param name="prelude">Steps to take first, once the scene is open.</param>
    public void Play(double minutes, params IEnumerable<string> prelude)
    {
        LinkGate.Passed += () => grownUpIn = Scene.Active;
        LinkGate.Dismissed += () => grownUpIn = null;
        Return();
        Do([.. prelude]);
        double end = Time.Real + minutes * 60;
        while (Time.Real < end)
        {
            for (double until = Math.Min(end, Time.Real + SecondsBetweenEscapes); Time.Real < until;)
            {
                if (pilot.SceneName == scene) lastInScene = Time.Real;
                else if (!Roams && Time.Real - lastInScene > SecondsAway) Return();
                Act();
                Do($"wait {Pick([0.05, 0.05, 0.1, 0.2, 0.2, 0.4, 0.6, 1.2])}");
            }
            Escape();
        }
    }

    void Return()
    {
        Do($"open \"{scene}\"");
        lastInScene = Time.Real;
    }

    void Act()
    {
        var things = Aim.Touchables().ToList();
        switch (random.Next(200))
        {
            case < 2: Do("back"); break;
            case < 4: Do("pause", $"wait {Pick([0.1, 2])}", "resume"); break;
            case < 7: Do($"wait {Pick([3, 6, 12])}"); break;
            case < 40 when Input.WantsText: Do($"type \"{Pick(["Mia", "7", " ", "<b>é ü", new string('W', 60)])}\""); break;
            case < 20: Do($"tap {At(Anywhere())}"); break;
            case < 35: Scribble(Anywhere()); break;
            case var _ when things.Count == 0: Scribble(Anywhere()); break;
            default: Handle(things); break;
        }
    }

    void Handle(List<(SceneObject Item, Vector2 Point)> things)
    {
        double[] weights = [.. things.Select(thing => IsWayOut(thing.Point) ? WayOutWeight : 1)];
        double lot = random.NextDouble() * Math.Max(weights.Sum(), 1);
        int chosen = Array.FindIndex(weights, weight => (lot -= weight) < 0);
        if (chosen < 0) return;

        var (item, point) = things[chosen];
        bool isDraggable = item.Handles(UIEventType.Drag) || item.Handles(UIEventType.BeginDrag);
        bool isButton = item.Handles(UIEventType.PointerClick);
        int dragShare = isDraggable ? 70 : isButton ? 8 : 35;
        switch (random.Next(100))
        {
            case var roll when roll < dragShare: Do($"drag {At(point)} {At(Destination(things))}"); break;
            case var roll when roll < dragShare + 8: Scribble(point); break;
            case 99: Do($"press {At(point)}", $"wait {Pick([0.5, 4])}", "release"); break;
            case > 93: Do($"tap {At(point)}", $"tap {At(point)}"); break;
            default: Do($"tap {At(point)}"); break;
        }
    }

    // Slots are found by drop handlers, by colliders or merely by distance, so any picture may be one.
    Vector2 Destination(List<(SceneObject Item, Vector2 Point)> things)
    {
        List<Vector2> places = random.Next(4) switch
        {
            0 => [.. things.Select(thing => thing.Point)],
            1 => [.. Stage.Visible().Select(graphic => graphic.Object.Bounds().Center)],
            _ => [.. Scene.Objects().Where(IsSlot).Select(slot => slot.Bounds().Center)],
        };
        places.RemoveAll(place => !Screen.WithMargins.Contains(place));
        return places.Count > 0 ? Pick(places) : Anywhere();

        static bool IsSlot(SceneObject item) => item.Handles(UIEventType.Drop) || item.Get<Collider>() is not null;
    }

    // The finger may leave the window, and Back or a pause may come while it is down.
    void Scribble(Vector2 point)
    {
        Do($"press {At(point)}");
        for (int strokes = random.Next(1, 6); strokes > 0; strokes--)
        {
            point += new Vector2(random.Next(-350, 350), random.Next(-250, 250));
            Do($"move {At(point)} {Pick([0.05, 0.2, 0.4])}");
        }
        if (random.Next(60) == 0) Do(Pick<string[]>([["back"], ["pause", "resume"]]));
        Do("release");
    }

    void Escape()
    {
        var pressed = new HashSet<SceneObject>();
        for (int attempt = 0; attempt < EscapeAttempts; attempt++)
        {
            var things = Aim.Touchables().ToList();
            bool isCovered = things.Count == 0 && UIEvents.HitTest(Screen.Center) is not null;
            if (Menus.IsMenu(pilot.SceneName) && !isCovered) return;
            if (IsOfferingRetry) return;

            var buttons = things.Where(thing => !pressed.Contains(thing.Item))
                .OrderByDescending(thing => IsWayOut(thing.Point))
                .ThenByDescending(thing => thing.Item.Handles(UIEventType.PointerClick));
            if (attempt % 2 == 1 && buttons.FirstOrDefault() is ({ } button, var point))
            {
                pressed.Add(button);
                Do($"tap {At(point)}", "wait 2");
            }
            else
            {
                if (attempt % 2 == 1) pressed.Clear();
                Do("back", "wait 2");
            }
        }
        throw pilot.Failure("Dead end: neither Back nor the visible buttons lead to a menu");
    }

    void Do(params string[] steps)
    {
        foreach (string step in steps)
        {
            Record.Add(step);
            script.Run(step);
            CheckLinks();
        }

        if (!Stage.QuitRequested && !Stage.BackgroundRequested) return;
        Record.Add(Stage.QuitRequested ? "# the app asked to quit" : "# the app asked to go to the background");
        _ = Stage.QuitRequested ? Quits++ : Backgrounds++;
        Stage.QuitRequested = Stage.BackgroundRequested = false;
    }

    // A link leaves the app only for a grown-up who has passed a gate on the screen it is opened from.
    void CheckLinks()
    {
        var opened = Platform.Links.Opened;
        linksSeen = Math.Min(linksSeen, opened.Count);
        for (; linksSeen < opened.Count; linksSeen++)
        {
            if (grownUpIn is null || grownUpIn != Scene.Active)
                throw pilot.Failure($"The link '{opened[linksSeen]}' opened without a gate passed first");
        }
    }

    // Offline on a first start, the splash can only offer to try again: that is a wait for the network, not a dead end.
    bool IsOfferingRetry => Menus.IsStartUp(pilot.SceneName) && pilot.Shows("UIPopupBox/Box/OK");

    static bool IsWayOut(Vector2 point) => point.X < 170 && point.Y > Screen.Height - 150;

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    static string At(Vector2 point) => $"{Screen.ToWindow(point).X:F0},{Screen.ToWindow(point).Y:F0}";
}
