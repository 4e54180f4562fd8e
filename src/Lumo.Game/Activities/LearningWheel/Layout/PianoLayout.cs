/*
 * Builds the piano topic around one MusicActivityManager, which holds the pages, the arrows that
 * change them, the loudspeakers and a single list of clips. Page adds its clips to that list while
 * it makes its cards, and each card plays its clip by its index there. The manager must therefore
 * exist before the keys and pages, which keep a reference to it.
 */
namespace Lumo.Game.LearningWheel;

/// <summary>The piano topic: between two loudspeakers, a page with the keyboard, one of tunes and one of instruments.</summary>
static class PianoLayout
{
    const float KeyWidth = 112, KeyHeight = 284, TopRow = 158, PageMiddle = -48;

    /// <summary>
    /// One face for each of the eight keys; Key looks them up by number - 1.
    /// </summary>
    static readonly string[] KeyFaces = ["cat-face", "frog", "koala", "pig-face", "lion", "rabbit-face", "monkey-face", "panda"];

    static ParticleStyle Note => new()
    {
        Sprite = LearningScene.Drawn("note"),
        Burst = 1,
        Duration = 0.1f,
        Lifetime = 1,
        Speed = (200, 290),
        Direction = (62, 118),
        Drag = 1.6f,
        Size = (60, 76),
        Rotation = (-18, 18),
        Sway = 14,
    };

    public static PianoActivity Build(Scene scene)
    {
        // Both lists start empty: Page fills audioFiles, and musicActivities is set once the pages
        // exist. notePS is a factory, so each call gives a new particle system.
        var manager = scene.World.Add(new MusicActivityManager
        {
            audioFiles = [],
            musicActivities = [],
            nextBtn = Buttons.Next().At(Anchor.Center, 572).Object,
            previousBtn = Buttons.Previous().At(Anchor.Center, -572).Object,
            audioSource = scene.Add(new AudioSource().On("Tunes")),
            ventObjects = [Vent(-412), Vent(412)],
            colors = [.. Palette.Bright],
            notePS = () => new ParticleSystem(Note).On("Flying note"),
        }.On("Music").Sorted(Order.Effects));
        manager.nextBtn.Get<Button>()!.Clicked = () => manager.Changing(1);
        manager.previousBtn.Get<Button>()!.Clicked = () => manager.Changing(-1);
        manager.With(new Hooks { FirstFrame = manager.AnimateVentObjects });

        // Leaving the topic stops the manager's audio source, so that a tune does not play on
        // behind another topic.
        var piano = new PianoActivity
        {
            ActivityName = ELearningWheelActivities.Piano,
            Thumbnail = Art.Picture("musical-keyboard"),
            ActivityContainer = new RowLayout().On("Keyboard").Sized(8 * KeyWidth, KeyHeight).At(0, PageMiddle).Object,
            ActivityAudioClips = [Sounds.Effect("piano-c4")],
            PianoKeyTemplate = number => Key(number, manager),
            SwitchKeyButton = Buttons.Pill("Key", "", Palette.Blue, width: 250, glyph: "music").At(-200, TopRow),
            SwitchScaleButton = Buttons.Pill("Scale", "", Palette.Purple, width: 390, glyph: "repeat").At(130, TopRow),
            CallBackOnPanelDeactivate = manager.audioSource.Stop,
        };

        // The case is 916 by 302 and sits 2 lower than the keys, which leaves a border of 10 at
        // the sides, 7 above and 11 below.
        var body = Plate.Flat(30).Shown("Case", 8 * KeyWidth + 20, KeyHeight + 18).Tinted(Palette.Ink.Lighter(0.15f))
            .At(0, PageMiddle - 2);
        var tunes = Resources.LoadTable("lists/piano-tunes").ConvertAll(row => (Art.Picture(row[1]), Sounds.Effect(row[0])));
        // Only the keyboard page starts visible. The tunes are built before the instruments, so
        // with six tunes the first instrument would have clip number 6. Each instrument needs a
        // Call, as its card has no other sound.
        manager.musicActivities =
        [
            new SceneObject("Keys").With(body, piano.ActivityContainer, piano.SwitchKeyButton, piano.SwitchScaleButton),
            Page("Tunes", manager, tunes),
            Page("Instruments", manager, Vocabulary.List("instruments").ConvertAll(word => (word.Picture, word.Call!))),
        ];
        return piano.On("Piano").With(manager.musicActivities).With(manager.ventObjects).With(manager.nextBtn, manager.previousBtn);
    }

    static SceneObject Vent(float x) => LearningScene.Drawn("speaker").Shown("Vent", 84).At(x, TopRow).Object;

    /// <summary>
    /// Numbers run from 1 to 8, while the faces and colours are indexed from 0.
    /// </summary>
    static PianoKey Key(int number, MusicActivityManager manager)
    {
        var badge = Art.Circle.Shown("Badge", 80).Tinted(Palette.Cream).With(Art.Picture(KeyFaces[number - 1]).Shown("Icon", 60));
        // Pivoted at its top, the face shrinks upwards: at 0.93 its lower edge rises by about 20
        // of its 284 units. It lets the pointer through to the key's own image, which keeps its
        // full size.
        var face = Plate.Tile(Palette.Bright[number - 1], KeyWidth - 6, KeyHeight).Shown("Face", KeyWidth - 6, KeyHeight)
            .Pivoted(Anchor.Top).At(Anchor.Top).With(badge.At(Anchor.Bottom, y: 66), new CanvasGroup { BlocksPointer = false });

        // Only the face dips, so the key cannot slip from under the finger and sound again.
        var dip = new EventBindings
        {
            [UIEventType.PointerEnter] = _ => Settle(new Vector2(0.94f, 0.93f), 0.05f),
            [UIEventType.PointerExit] = _ => Settle(Vector2.One, 0.25f),
        };
        return new PianoKey { musicActivityManager = manager }.On("Key").Sized(KeyWidth, KeyHeight)
            .With(new Image(), new AudioSource(), dip, face);

        void Settle(Vector2 scale, float seconds)
        {
            // A finger can leave before the dip has ended, and the two tweens would then pull at
            // the same scale.
            face.Object.KillTweens();
            face.Object.TweenScale(scale, seconds).Eased(Ease.OutBack);
        }
    }

    /// <summary>Up to four choices stand in one row of tall cards, more in two rows.</summary>
    static SceneObject Page(string title, MusicActivityManager manager, List<(Sprite Picture, AudioClip Clip)> choices)
    {
        // Four choices make one row 270 tall; five make two rows of 144, which with the gap of 12
        // fill 300.
        var height = choices.Count > 4 ? 144 : 270;
        // Select is lazy, so the clips are added when cards is enumerated, not here. Enumerating
        // it a second time would add every clip again and build a second set of cards.
        var cards = choices.Select((choice, index) =>
        {
            // The count before the Add is the index that the clip is about to get, and each card's
            // click handler captures its own.
            var audioNum = manager.audioFiles.Count;
            manager.audioFiles.Add(choice.Clip);
            var face = Panels.Card("Face", choice.Picture, 214, height, out var icon, Palette.Cycle(index + 4).Lighter(0.55f));
            return Buttons.Of(choice.Clip.Name, face, () =>
            {
                manager.OnPianoMusicButtonClicked(audioNum);
                manager.ShowNotePS();
                icon.Object.Wiggle();
            }).InGrid(index, choices.Count, 4, new Vector2(230, height + 12)).With(new PopIn(0.04f * index));
        });
        // Starts hidden, and speaks its title whenever it is activated.
        return new SceneObject(title).Hidden().With(
            Label.Title("Title", title, 62).At(0, TopRow),
            new SceneObject("Choices").At(0, PageMiddle).With(cards),
            new Hooks { Activated = () => Sounds.Say($"learning/{title}") });
    }
}
