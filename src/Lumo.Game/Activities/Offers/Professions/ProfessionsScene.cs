/*
 * Builds the professions scene and its game. Build turns the table's rows into jobs, places the
 * workplace's anchor, the window and the three people, and hands them to a ProfessionManager. The
 * manager calls Workplace through a factory each time a job's turn comes, and Thing makes the
 * smaller pictures on its card. Window supplies both the drop target and the hidden person whom
 * the manager reveals on a right answer.
 */
namespace Lumo.Game.Offers;

/// <summary>Jobs in the town: a place of work with an empty window beside it, and three people to choose from.</summary>
static class ProfessionsScene
{
    const float Width = 560, Height = 350, RowY = 135;

    /// <summary>A row of content/lists/professions.tsv.</summary>
    sealed record Job(string Name, Sprite Person, string Question, Color Sky, Color Ground, string[] Things);

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Town());
        scene.Add(Bursts.Manager(screenPoints: true));
        // The person's picture takes the job's name, by which the game finds the matching voice
        // clip. A row needs at least eight columns, since Workplace reads three things from the
        // sixth on.
        var jobs = Resources.LoadTable("lists/professions").ConvertAll(row =>
            new Job(row[0], Art.Picture(row[1]).Renamed(row[0]), row[2], Color.Parse(row[3]), Color.Parse(row[4]), row[5..]));
        var place = scene.Canvas.Add(new SceneObject("Place").At(-170, RowY));
        var window = scene.Canvas.Add(Window(out var person).At(290, RowY - 20));
        var card = Plate.Tile(Palette.Teal.Lighter(0.45f), 190, 190);
        // The people stand at x -230, 0 and 230.
        var people = Enumerable.Range(0, 3)
            .Select(i => scene.Canvas.Add(OfferOption.OnPlate(new ProfessionOption(), i, card).At(230 * (i - 1), -168)))
            .ToArray();
        var next = scene.Canvas.Add(Buttons.Next());

        var game = scene.AddActivity(furniture => new ProfessionManager
        {
            furniture = furniture,
            optionButtons = people,
            templates = [.. jobs.Select(job => (Func<ProfessionObject>)(() => Workplace(job)))],
            askerParent = place,
            totalOptions = [.. jobs.Select(job => job.Person)],
            totalAudios = [.. jobs.Select(job => Sounds.Voice($"professions/{job.Name}"))],
            audioSource = scene.Add(new AudioSource()),
            helper = scene.Canvas.Add(HintHands.ForDragging()),
            nextButton = next,
            draggedTarget = window,
            characterImage = person,
        }, new() { Music = "town" });
        next.Clicked = game.OnNextButtonClicked;
    }

    static SceneObject Window(out Image person)
    {
        person = new Image().On("Person").Sized(196).Hidden();
        var nobody = Art.Picture("bust-in-silhouette").Shown("Nobody", 170).Tinted(Palette.Cream)
            .With(Art.Glyph("question").Shown("Question", 64).Tinted(Palette.Purple).At(0, 20).With(new Idle { sway = 10, period = 1.6f }));
        nobody.Silhouette = true;
        // Person and silhouette take turns: showing the person hides the silhouette and the
        // reverse, so the game has only to switch characterImage on or off.
        person.With(new Hooks { Activated = () => nobody.Hidden(), Deactivated = () => nobody.Object.SetActive(true) });
        var pane = Plate.Flat(26).Shown("Pane", 226, 226).Tinted(Palette.Teal.Lighter(0.6f)).At(0, Plate.Lift(280)).With(nobody, person);
        return Plate.Tile(Palette.Yellow, 280, 280).Shown("Window", 280).With(pane, new PopIn(0.1f)).Object;
    }

    static ProfessionObject Workplace(Job job)
    {
        // Far wider than the card's 560, so only the shallow middle of the circle's curve shows
        // once the view's mask cuts it.
        var ground = Art.Circle.Shown("Ground", 1100, 240).Tinted(job.Ground).At(Anchor.Bottom);
        var view = new Image(Plate.Flat(28)) { Color = job.Sky }.On("View").Stretched(14, 14, 14, 22)
            .With(new Mask { CornerRadius = 28 }, Art.Glow.Shown("Light", 420).Tinted(Color.White.WithAlpha(0.6f)).At(0, 20), ground);
        // The main picture and the two things pop in with delays of 0.1, 0.2 and 0.3 seconds, so
        // they appear one after another.
        var card = Plate.Tile(Palette.Cream, Width, Height).Shown("Card", Width, Height).With(
            view,
            Art.Picture(job.Things[0]).Shown("Main", 236).At(0, 26).With(new PopIn(0.1f)),
            Thing(job.Things[1], -190, 0.2f),
            Thing(job.Things[2], 190, 0.3f),
            Label.Banner("Question", job.Question, Palette.Purple, 480, 68, out _).At(Anchor.Bottom, y: 26),
            new PopIn());
        // The person must be the very sprite that is in totalOptions, because an answer is right
        // only if its picture equals this one.
        return new ProfessionObject { professionSprite = job.Person, audioClip = Sounds.Voice($"professions/ask-{job.Name}") }
            .On("Workplace").Sized(Width, Height).With(card);
    }

    static Image Thing(string picture, float x, float delay) =>
        Art.Picture(picture).Shown("Thing", 124).At(x, -32).With(new PopIn(delay), new Idle { sway = 4 });
}
