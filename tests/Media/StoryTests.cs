/*
 * Reads picture stories in the Story scene and checks that page, voice and red words keep
 * together. A book opens from the shelf on page 0, which has no story text, and Next leads to the
 * first page of the story. OpenBook, Turn and AtFirstPage bring the reader to a known place, and
 * the tests then compare the voice's position with the page's TimeStamp list, which holds one time
 * in seconds for each word. The helpers read the live StoryManager, so the Story scene must be
 * loaded before they are used, and changes to Pages act on the story itself.
 */
using Lumo.Game.Story;

namespace Lumo.Tests;

public class StoryTests
{
    static StoryUI Reader => StoryManager.Instance.storyUI;
    static Book Book => Reader.storyBook;
    /// <summary>
    /// Splitting gives one piece more than there are red tags: two red words make three pieces, and
    /// a plain page gives 0.
    /// </summary>
    static int RedWords => Reader.pageTextContainer.Value.Split("<color=red>").Length - 1;
    static List<GameData.StoryPageData> Pages => StoryManager.Instance.StoryCollection[0].PageList!;

    static void OpenBook(Pilot app, int index = 0)
    {
        app.Tap($"Shelf/Content/{index}");
        app.WaitUntil("the book is open", () => Reader.IsPanelActive);
    }

    /// <summary>
    /// The page is noted before the tap, so the wait ends on any change of page; where the control
    /// cannot turn the book, it fails.
    /// </summary>
    static void Turn(Pilot app, string control)
    {
        var page = Book.currentPage;
        app.Tap($"Reader/{control}");
        app.WaitUntil("the page has turned", () => Book.currentPage != page);
    }

    /// <summary>
    /// The action runs when the stories are loaded but no book is open, the moment to change times
    /// or pages for a test.
    /// </summary>
    static Pilot AtFirstPage(Action? beforeOpening = null)
    {
        var app = Pilot.Open("Story");
        beforeOpening?.Invoke();
        OpenBook(app);
        Turn(app, "Next");
        return app;
    }

    /// <summary>
    /// The pause controls fade away, so they are first called back by a tap on the middle if they
    /// no longer take the pointer.
    /// </summary>
    static void PauseOrResume(Pilot app)
    {
        if (!Reader.pausePlayCanvasGroup.BlocksPointer) app.Tap("Middle");
        app.Tap(Reader.isStoryPaused ? "PauseControls/Play" : "PauseControls/Pause");
    }

    [Fact]
    public void A_story_is_read_to_its_end_with_each_word_turning_red_as_it_is_spoken() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("Story");
        OpenBook(app);
        Assert.Equal((false, false, ""), (app.Shows("Reader/Previous"), app.Shows("Mute"), Reader.pageNumberText.Value));
        var textPlace = Reader.pageTextContainer.Object.Position;

        foreach (var (number, page) in Pages.Index())
        {
            Turn(app, "Next");
            Assert.Equal((page.PageStory, $"{number + 1}/8"), (app.Text("PageText"), app.Text("PageNumber")));
            Assert.Equal((page.ImageUrl, "art/stories/kite/paper"), (Book.LeftNext.Sprite!.Path, Book.RightNext.Sprite!.Path));
            Assert.InRange(Vector2.Distance(textPlace, Reader.pageTextContainer.Object.Position), 0, 0.5f);
            // The word at index 0 is due when one word is red, hence the + 1, and the voice must
            // then be within 0.1 seconds of that word's time.
            foreach (var (word, time) in page.TimeStamp!.Index())
            {
                app.WaitUntil("the next word is red", () => RedWords == word + 1);
                Assert.Equal(time, Reader.storyAudio.Position, 0.1f);
            }

            // The last word is still being spoken here, and the voice must stop soon after: one
            // voice-over serves the whole story, and a page plays just its own stretch.
            Assert.True(app.Listen(0.3).Max() > 0.05f, "The voice is heard.");
            app.Wait(0.8);
            Assert.False(Reader.storyAudio.IsPlaying);
        }

        Assert.False(app.Shows("Reader/Next"));
        app.Tap("CloseStory");
        OpenBook(app, 1);
        Assert.Equal(("art/stories/book/endpaper", "stories/star/cover"), (Book.LeftNext.Sprite!.Path, Book.RightNext.Sprite!.Path));
        app.LeaveTo();
        Assert.False(StoryManager.storyActive);
    });

    [Fact]
    public void Every_story_has_its_pictures_and_a_time_for_each_word_inside_its_voice_over() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("Story");
        Assert.Equal(6, StoryManager.Instance.StoryCollection.Count);
        foreach (var story in StoryManager.Instance.StoryCollection)
        {
            Assert.All(StoryManager.PicturePaths(story), path => Sprite.Named(path).ToTexture(8, 8));
            Assert.All(story.PageList!, page => Assert.Equal(page.PageStory!.Split(' ').Length, page.TimeStamp!.Count));
            List<float> times = [.. story.PageList!.SelectMany(page => page.TimeStamp!), AudioClip.Named(story.VoiceOverUrl!).Length];
            // Holds only if the times rise strictly through the whole story, as a repeated time
            // would be lost and one out of order moved. With the clip's length at the end, the
            // last word must also begin before the voice ends.
            Assert.Equal(times.Distinct().Order(), times);
        }
    });

    [Fact]
    public void A_pause_goes_on_at_the_next_word_and_unmuting_starts_the_page_over() => Fresh.Run(static () =>
    {
        using var app = AtFirstPage();
        app.WaitUntil("two words are red", () => RedWords == 2);
        Assert.Equal((Palette.Ink, Palette.Green), (Reader.pageTextContainer.Color, Reader.muteIconBG.Color));
        PauseOrResume(app);
        var spoken = RedWords;
        app.Wait(3);
        Assert.Equal((spoken, false, 0f), (RedWords, Reader.storyAudio.IsPlaying, Reader.pausePlayCanvasGroup.Alpha));

        PauseOrResume(app);
        // If 2 words were red at the pause, the wait is for 4, and the fourth word's time is at
        // index 3, which is spoken + 1.
        app.WaitUntil("the second word after the pause is red", () => RedWords == spoken + 2);
        Assert.Equal(Pages[0].TimeStamp![spoken + 1], Reader.storyAudio.Position, 0.1f);

        app.Tap("Mute");
        // A page turned while muted shows its text but stays silent; unmuting reads it from its
        // first word, so the third red word falls at index 2.
        Turn(app, "Next");
        app.Wait(1);
        Assert.Equal((Pages[1].PageStory, 0f, Color.Red), (app.Text("PageText"), app.Listen(0.3).Max(), Reader.muteIconBG.Color));
        app.Tap("Mute");
        app.WaitUntil("the page is read again", () => RedWords == 3);
        Assert.Equal(Pages[1].TimeStamp![2], Reader.storyAudio.Position, 0.1f);
        Assert.Equal((Palette.Ink, Palette.Green), (Reader.pageTextContainer.Color, Reader.muteIconBG.Color));
    });

    [Fact]
    public void Resuming_when_the_voice_is_past_the_last_word_does_not_go_back_to_the_opening() => Fresh.Run(static () =>
    {
        // The gap before the third time leaves room to pause after two words and move the voice
        // past 9. Resuming must stay near 9, though no later word is left to go on from.
        using var app = AtFirstPage(() => Pages[0].TimeStamp = [3, 3.5f, 9]);
        app.WaitUntil("two words are red", () => RedWords == 2);
        PauseOrResume(app);
        Reader.storyAudio.Position = 9.05f;
        PauseOrResume(app);
        app.WaitUntil("the voice goes on", () => Reader.storyAudio.IsPlaying);
        Assert.Equal(9, Reader.storyAudio.Position, 0.2f);
    });

    [Fact]
    public void A_page_without_times_is_plain_and_a_touch_turns_one_page_at_a_time() => Fresh.Run(static () =>
    {
        // An empty list and a missing one must both give plain text and no voice.
        using var app = AtFirstPage(() => (Pages[0].TimeStamp, Pages[1].TimeStamp) = ([], null));
        app.Wait(1);
        Assert.Equal((Pages[0].PageStory, false), (app.Text("PageText"), Reader.storyAudio.IsPlaying));

        // The first touch turns to the second page; the other two come too soon after it and must
        // be ignored, so the text is the same in all three rounds.
        foreach (var hotspot in (SceneObject[])[Reader.rightHotspot, Reader.rightHotspot, Reader.leftHotspot])
        {
            app.Tap(hotspot);
            app.Wait(0.3);
            Assert.Equal(Pages[1].PageStory, app.Text("PageText"));
        }

        app.Wait(1.9);
        app.Tap(Reader.leftHotspot);
        app.Wait(0.3);
        // The wait above let the left hotspot work again and turn to the first page. The Previous
        // button is not held back like the hotspots, so 0.3 seconds later it turns on to the
        // opening.
        Turn(app, "Previous");
        Assert.Equal((0, "art/stories/book/endpaper", ""), (Book.currentPage, Book.LeftNext.Sprite!.Path, Reader.pageTextContainer.Value));
    });

    [Theory]
    [InlineData("Reader/Next")]
    [InlineData("RightHotspot")]
    public void Closing_in_mid_turn_cancels_the_turn(string control) => Fresh.Run(static control =>
    {
        using var app = AtFirstPage();
        app.Tap(control);
        Assert.True(Book.IsTurning);
        Reader.BackToStories();
        // Takes away the sound of the turn just begun, so that a page-turn heard later can only
        // come from a turn that was not cancelled.
        app.Sounds();
        OpenBook(app, 1);
        app.Wait(1);
        Assert.Equal((0, false), (Book.currentPage, Book.IsTurning));
        Assert.DoesNotContain("sfx/page-turn", app.Sounds());
        Turn(app, "Next");
        Assert.Equal("1/8", app.Text("PageNumber"));
    }, control);

    [Fact]
    public void A_story_with_a_missing_file_is_logged_and_the_others_still_open() => Fresh.Run(static () =>
    {
        using var app = Pilot.Open("Story");
        Pages[3].ImageUrl = "nowhere";
        StoryManager.Instance.StoryCollection[1].VoiceOverUrl = null;
        // Story 0 lacks a picture and story 1 its voice; each is logged and leaves the reader
        // closed, and story 2 is untouched.
        foreach (var (index, complaint) in new[] { "Images Fetch Failed", "Audio Fetch Failed" }.Index())
        {
            app.Tap($"Shelf/Content/{index}");
            app.Wait(1);
            Assert.Contains(app.Logged(), line => line.Contains(complaint));
            Assert.False(Reader.IsPanelActive);
        }

        OpenBook(app, 2);
    });

    [Fact]
    public void The_arrows_scroll_the_list_and_back_returns_to_the_wheel_in_one_change() => Fresh.Run(static () =>
    {
        using var app = Pilot.Start(Shell.Wheel);
        app.TapCabin("Story");
        app.WaitForScene("Story");
        app.Wait(1);
        // The arrow is held down until the list reaches its end, which brings the last of the six
        // books within reach.
        app.Press("ScrollRight");
        app.WaitUntil("the list is at its end", () => Reader.mainMenuScrollView.HorizontalPosition >= 1);
        app.Release();
        OpenBook(app, 5);

        List<string> loaded = [];
        // Listening starts only now, so the loads that led here are not counted. The four seconds
        // after Back give a second, unwanted change time to show itself.
        SceneLoader.Loaded += scene => loaded.Add(scene.Name);
        app.Back();
        app.Wait(4);
        Assert.Equal(["MainMenu"], loaded);
    });
}
