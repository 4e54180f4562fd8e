/*
 * Assembles the whole story scene in code. Build makes the menu, the shelf and the bus before the
 * reader, which takes them, and afterwards adds the StoryManager that ties reader, tile template
 * and grid together. Reader creates the controls of the reading view, and Bind connects them to
 * its methods. Opening the reader runs Arrive, which hides the list and speaks the title; its
 * close button runs Close, which brings back the list and the music.
 */
namespace Lumo.Game.Story;

/// <summary>Stories: a row of books above the library bus, and the open book in the library.</summary>
static class StoryScene
{
    /// <summary>
    /// Shared by the shelf's cells and by Tile, so that a tile fills its cell. Four tiles with gaps
    /// of 26 take 1078, more than the shelf's 1040, so the fourth reaches past the edge.
    /// </summary>
    const float TileWidth = 250, TileHeight = 300;

    static readonly string[] Bindings = ["red", "orange", "teal", "blue", "purple"];

    public static void Build(Scene scene)
    {
        var street = scene.Add(Backdrop.Town());
        var menu = scene.Canvas.Add(new UIPanel().On("StoryList").Stretched());
        var shelf = Controls.List("Shelf", new GridLayout { CellSize = new(TileWidth, TileHeight), Spacing = new(26, 0), Rows = 1 }, true)
            .Sized(1040, TileHeight + 40).At(0, 84);
        var bus = Sprite.Named("art/stories/bus").Shown("Bus", 420, 190).At(0, -190)
            .With(new Idle { bob = new Vector2(0, 2), period = 0.7f });
        var book = BookLayout.Create();
        var reader = Reader(book, menu, shelf, bus.Object, scene.Add(new AudioController
        {
            AudioFiles = [AudioComponent.Music(StoryManager.MusicTag, "music/story")],
        }));

        // Filled only now, since the arrows take methods of the reader, which itself needed the
        // menu, the shelf and the bus.
        menu.With(
            Label.Title("Title", "Story Time", 60).Translated("StoryTime").At(Anchor.Top, y: -58),
            Panels.Tray("Tray", 1064, TileHeight + 44).At(0, 84), shelf, bus,
            Arrow("ScrollLeft", "back", -1, reader.ScrollMenuLeft), Arrow("ScrollRight", "next", 1, reader.ScrollMenuRight),
            Mascot.Create(170).At(-340, -185).With(new PopIn(0.2f)));
        scene.Canvas.Add(reader);
        reader.CallBackOnPanelActivate += () => Arrive(reader);

        scene.Add(new StoryManager
        {
            storyUI = reader,
            StoryTemplate = Tile,
            gridParent = shelf.Object.Add(new UIScrollableGrid()),
            storyLeftPage = Sprite.Named("art/stories/book/endpaper"),
        });
        scene.Add(new Hooks { FirstFrame = () => Sounds.Say("stories/choose"), Frame = () => street.SetActive(!reader.IsPanelActive) });
    }

    static StoryUI Reader(Book book, UIPanel menu, ScrollView shelf, SceneObject bus, AudioController music)
    {
        // One button serves as both prevPageButton and PreviousButton: code that hides the first
        // and code that disables the second act on the same object.
        var previous = Turner("Previous", "back", Anchor.Left, Buttons.Margin);
        var mute = Buttons.Round("Mute", "sound", Palette.Green).At(Anchor.TopRight, -Buttons.Margin, -Buttons.Margin);
        var reader = new StoryUI
        {
            storyBook = book,
            pageTextContainer = Label.Body("PageText", "", 50).Sized(404, 400).At(0, 22),
            pageNumberText = Label.Body("PageNumber", "", 28).Sized(120, 40).At(0, -252),
            storyAudio = new AudioSource().On("Narrator"),
            testImage = new Image().On("PageBackground").Hidden(),
            pageTurnSound = Sounds.Effect("page-turn"),
            rightHotspot = book.AddHotspot("RightHotspot", 1, book.OnMouseDragRightPage),
            leftHotspot = book.AddHotspot("LeftHotspot", -1, book.OnMouseDragLeftPage),
            fakeMoverNext = book.AddMover("NextMover", 1),
            fakeMoverPrev = book.AddMover("PreviousMover", -1),
            nextPageButton = Turner("Next", "next", Anchor.Right, -Buttons.Margin),
            prevPageButton = previous,
            PreviousButton = previous,
            audioOption = mute,
            muteIcon = Sprite.Named("art/stories/book/mute").Shown("MuteSign", 92).Tinted(Color.White.WithAlpha(0)),
            muteIconBG = Sprite.Named("art/stories/book/mute-face").Shown("Colour", 82).Tinted(Palette.Green),
            pauseStoryButton = Buttons.Round("Pause", "pause", Palette.Blue, size: 130),
            playStoryButton = Buttons.Round("Play", "play", Palette.Green, size: 130).Hidden(),
            pausePlayCanvasGroup = new CanvasGroup().On("PauseControls").At(0, -220),
            menuContainer = menu,
            mainMenuScrollView = shelf,
            audioController = music,
            bookCovers = [.. Bindings.Select(colour => Sprite.Named($"art/stories/book/binding-{colour}"))],
            bus = bus,
            headlightButton = bus.Add(new Button().On("Headlight").Sized(200, 110).At(262, -32)
                .With(new Image(Sprite.Named("art/stories/headlight")))),
            busHornOne = bus.Add(Buttons.Picture("HornOne", Art.Picture("postal-horn"), Palette.Teal, size: 78).At(-150, 6)),
            busHornTwo = bus.Add(Buttons.Picture("HornTwo", Art.Picture("trumpet"), Palette.Purple, size: 78).At(56, -6)),
            hornOne = Sounds.Effect("horn"),
            HornTwo = Sounds.Effect("bus"),
        }.AsPage("Reader");

        mute.Object.Find("Face")!.With(reader.muteIconBG, reader.muteIcon);
        reader.muteIconBG.Object.SendToBack();
        // Half of 510 puts the panel at 255, the middle of the right page. Text and number share
        // it, so the book clips both together.
        book.With(new SceneObject("TextPanel").At(BookLayout.PageWidth / 2, 0).With(reader.pageTextContainer, reader.pageNumberText));
        Bind(reader);

        var room = Sprite.Named("art/backdrops/library").Shown("Library", Screen.Width, Screen.MaxHeight);
        room.CatchesPointer = true;
        // Reaches from -255 to 255. The hotspots are 255 wide and centred 382.5 to either side, so
        // they begin where this button ends: a touch in the middle brings up the controls, one
        // further out turns a page.
        var middle = new Button { Clicked = reader.ShowControls }.On("Middle").Sized(BookLayout.PageWidth, BookLayout.PageHeight);
        // The first AudioSource goes on the reader itself, where PlayEffect finds it with Get. The
        // narrator has an object of its own, so an effect does not replace the story's clip.
        return reader.With(
            new AudioSource(), reader.storyAudio, reader.testImage, room, book, middle.With(new Image()),
            reader.pausePlayCanvasGroup.With(reader.pauseStoryButton, reader.playStoryButton),
            previous, reader.nextPageButton.With(new IdleHint { move = () => NextMove(reader), patience = 6 }), mute,
            Buttons.Back(() => Close(reader)).Named("CloseStory"));
    }

    static void Bind(StoryUI reader)
    {
        reader.nextPageButton.Clicked = reader.SimulatedNextPage;
        reader.prevPageButton.Clicked = reader.SimulatedPrevPage;
        // Both buttons run the same method, which pauses or resumes by isStoryPaused; only one of
        // the two is shown at a time.
        reader.pauseStoryButton.Clicked = reader.playStoryButton.Clicked = reader.PauseStory;
        reader.audioOption.Clicked = reader.AudioMute;
        reader.headlightButton.Clicked = reader.HeadlightSwitch;
        reader.busHornOne.Clicked = reader.busHornTwo.Clicked = reader.BusHorn;
    }

    /// <summary>
    /// Points at the next button when the reader is open and the voice silent; null, for no hint,
    /// while the voice plays, is paused or is muted.
    /// </summary>
    static (SceneObject, SceneObject)? NextMove(StoryUI reader) =>
        reader is { IsPanelActive: true, isStoryPaused: false, storyAudio: { IsPlaying: false, Mute: false } }
            ? (reader.nextPageButton.Object, reader.nextPageButton.Object)
            : null;

    // The cover has no narration of its own, so the narrator reads its title.
    static void Arrive(StoryUI reader)
    {
        reader.menuContainer.DeactivatePanel();
        Talker.Instance.audioSource.Stop();
        // A VoiceOverUrl of stories/fox, say, leads to the clip stories/fox-title. Where nothing
        // loads, the cover stays silent.
        if (Resources.Load<AudioClip>($"{StoryManager.Instance.GetCurrentStoryData()?.VoiceOverUrl}-title") is { } title)
        {
            Talker.Instance.PlayAudio(title);
        }
    }

    static void Close(StoryUI reader)
    {
        reader.BackToStories();
        reader.audioController.TriggerAudio(StoryManager.MusicTag);
    }

    // All three controls are shown just before a flip hides those that do not apply; the delay keeps that unseen.
    static Button Turner(string name, string glyph, Vector2 edge, float x) =>
        Buttons.Round(name, glyph, Palette.Green, size: 100).At(edge, x).With(new PopIn(0.12f));

    static Button Arrow(string name, string glyph, int side, Action<bool> held)
    {
        // At 582 with a size of 88 the arrow's inner edge is at 538, just clear of the tray, which
        // ends at 532.
        var arrow = Buttons.Round(name, glyph, Palette.Green, size: 88).At(side * 582, 84);
        // Passes on whether the arrow is held; the reader keeps the value as a flag and scrolls in
        // OnFrame while it is set.
        arrow.PressChanged += held;
        return arrow;
    }

    static SceneObject Tile()
    {
        var thumbnail = new UIRemoteImage { isLoadOnRecieveUrl = true }.On("Thumbnail").Sized(212, 250).At(8, 8)
            .With(new Image { PreserveAspect = false });
        var binding = new Image().On("Binding").Sized(TileWidth, TileHeight);
        var face = new SceneObject().Sized(TileWidth, TileHeight).With(thumbnail, binding, new PopIn(0.1f));
        // PopulateMenu expects a StoryUIElement on the tile and fails without one.
        return Buttons.Of("Story", face).With(new StoryUIElement { Thumbnail = thumbnail, BookCover = binding }).Object;
    }
}
