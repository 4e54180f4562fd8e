/*
 * Builds the two scenes of the rhymes from the table in Rhymes.All: a gallery of posters, and one
 * scene that holds all the pictures at once. A tap on a tile has the gallery's controller store
 * the rhyme's name and load the second scene, where RhymeActivator reads it and switches on the
 * picture object of that name. The name thus ties tile, picture and song together.
 */
namespace Lumo.Game.InteractiveRhymes;

static class RhymeScenes
{
    /// <summary>A poster for each rhyme, on a stage.</summary>
    public static void Gallery(Scene scene)
    {
        scene.Add(Backdrop.Theatre());
        var sounds = scene.Add(new AudioController
        {
            AudioFiles = [AudioComponent.Sound(InteractiveRhymeController.ClickTag, "sfx/button")],
        });
        var gallery = scene.Add(new InteractiveRhymeController { AudController = sounds });
        foreach (var (index, rhyme) in Rhymes.All.Index())
        {
            // Two by two: index 3 goes to (225, -120) with a delay of 0.24. A fifth rhyme would
            // land on the third, at (-225, -120).
            scene.Canvas.Add(Tile(rhyme, gallery).At(index % 2 == 0 ? -225 : 225, index < 2 ? 180 : -120).With(new PopIn(0.08f * index)));
        }

        scene.Canvas.Add(Mascot.Create(190).At(-530, -170).With(new PopIn(0.4f)));
        scene.Add(new SceneMusic("bouncy"));
        scene.Add(new Hooks { FirstFrame = () => Sounds.Say("rhymes/choose") });
        AddWayOut(scene, gallery.MainMenu);
    }

    /// <summary>Every rhyme's picture, of which the chosen one is switched on.</summary>
    public static void Rhyme(Scene scene)
    {
        // Both arrays keep the order of Rhymes.All, because the activator finds the picture by
        // name and then takes the song at the same index.
        var activator = scene.Add(new RhymeActivator
        {
            InteractiveRhymesScenes = [.. Rhymes.All.Select(rhyme => scene.Add(Picture(rhyme)))],
            InteractiveRhymesAudios = [.. Rhymes.All.Select(rhyme => AudioClip.Named($"rhymes/{rhyme.Name}"))],
        });
        activator.With(new AudioSource { Loop = true }, new AnimatorInputController(), new SpriteInputController());
        AddWayOut(scene, activator.OnBack);
    }

    static void AddWayOut(Scene scene, Action leave) =>
        scene.Canvas.Add(Buttons.Back(leave)).With(new Hooks { FirstFrame = () => GameSceneChanger.Instance.SetNone() });

    static Button Tile(Rhyme rhyme, InteractiveRhymeController gallery)
    {
        var poster = Sprite.Named($"art/rhymes/{rhyme.Name}").Shown("Poster", 376, 226).At(0, 4);
        var title = Label.Banner("Title", rhyme.Title, rhyme.Color, 340, 58, out _).At(0, -114);
        var element = new InteractiveRhymesUIElement { sceneName = rhyme.Name };
        var face = Plate.Tile(rhyme.Color, 410, 266).Shown("Face", 410, 266).With(poster, title);
        return Buttons.Of(rhyme.Name, face, () => gallery.OnClick(element)).With(element);
    }

    /// <summary>
    /// Below the picture's lowest figures, where only a squarer screen reaches, a row of plants or shells: no bare band of
    /// grass or sand. They sway a little, as living things do, but do nothing when touched.
    /// </summary>
    static SceneObject Ground(Rhyme rhyme)
    {
        const float Y = -425, Span = 880;
        var ground = Canvas.InWorld("Ground", Order.Backdrop + 1);
        foreach (var (i, name) in rhyme.Ground.Index())
        {
            // Spreads the row evenly about the middle: of seven names the first stands at -440,
            // the fourth at 0 and the last at 440. It needs two names or more, as a single one
            // would give 0 / 0.
            var x = (i / (rhyme.Ground.Length - 1f) - 0.5f) * Span;
            var size = i % 2 == 0 ? 96 : 76;
            ground.Add(Art.Picture(name).Shown("Plant", size).At(x, Y + (i % 3 - 1) * 10)
                .With(new Idle { sway = 4, period = 2.6f + 0.3f * (i % 4) }));
        }
        return ground;
    }

    static SceneObject Picture(Rhyme rhyme)
    {
        var cast = Canvas.InWorld("Cast").With(rhyme.Cast());
        // Scenery outside the rhyme layer, such as the pond, drops out. The order matters, since
        // TouchHints puts its hand on the first toy.
        var toys = cast.Children.Where(child => child.Layer == RhymeLayer.Name).ToList();
        var hints = cast.Add(new TouchHints { toys = toys });
        cast.Add(new IdleHint { move = Suggest, patience = 7 });
        return new SceneObject(rhyme.Name).With(rhyme.Place(), Ground(rhyme), cast).Hidden();

        // A toy not yet touched, while there is one.
        (SceneObject, SceneObject)? Suggest()
        {
            // Read afresh on each call, because TouchHints forgets a toy once it is pressed.
            var left = hints.Untouched.ToList();
            var toy = Rng.Pick(left.Count > 0 ? left : toys);
            return (toy, toy);
        }
    }
}
