/*
 * Shows one book of the story list and opens its story when tapped. Init fills the book and hides
 * its thumbnail until the picture has loaded. A tap claims the static flag
 * StoryManager.storyActive, which the books share, so that a second tap does nothing. StartStory
 * then gathers the pictures and the voice-over, and either hands them to Open or releases the flag
 * and restarts the music.
 */
namespace Lumo.Game.Story;

/// <summary>One book of the story list.</summary>
public sealed class StoryUIElement : Component
{
    public required UIRemoteImage Thumbnail;
    public required Image BookCover;
    public GameData.StoryData storyData = new();

    static StoryUI Reader => StoryManager.Instance.storyUI;

    public void Init(GameData.StoryData data)
    {
        Thumbnail.DynamicImage!.Enabled = false;
        // Subscribed before SetUrl, so that a picture which arrives at once is not missed; the
        // handler removes itself after the first one.
        Thumbnail.OnPictureLoaded += OnPictureLoaded;
        Thumbnail.SetUrl(data.ThumbnailUrl ?? "");
        SetData(data);
    }

    public void OnPictureLoaded()
    {
        Thumbnail.OnPictureLoaded -= OnPictureLoaded;
        Thumbnail.DynamicImage!.Enabled = true;
    }

    public void SetData(GameData.StoryData data)
    {
        storyData = data;
        Get<Button>()!.Clicked = OnClick;
    }

    protected override void OnFirstFrame() => BookCover.Sprite = Reader.bookCovers.PickRandom();

    protected override void OnRemove() => FileManager.RemoveReference(this);

    void OnClick()
    {
        if (StoryManager.storyActive) return;
        StoryManager.storyActive = true;
        Reader.audioController.StopAudio(StoryManager.MusicTag);
        StartTask(StartStory());
    }

    Steps StartStory()
    {
        yield return Wait.Seconds(0.3f);
        if (!StoryManager.storyActive) yield break;

        // Built-in files arrive at once; a missing one is a gap in its list.
        List<Sprite?> images = [null];
        AudioClip? audio = null;
        FileManager.Instance.GetLocalImage(found => images = found, null, StoryManager.PicturePaths(storyData));
        FileManager.Instance.GetAudioLocal(found => audio = found[0], null, storyData.VoiceOverUrl ?? "");
        if (images.Contains(null)) Log.Warn("Images Fetch Failed");
        if (audio is null) Log.Warn("Audio Fetch Failed");

        // The list starts as a single null, so it also counts as failed when no pictures were
        // delivered.
        if (audio is not null && !images.Contains(null))
        {
            Open([.. images.OfType<Sprite>()], audio);
        }
        else
        {
            StoryManager.storyActive = false;
            Reader.audioController.TriggerAudio(StoryManager.MusicTag);
        }
    }

    void Open(List<Sprite> images, AudioClip audio)
    {
        var manager = StoryManager.Instance;
        // Needs at least two pictures: of five, 0 and 1 go in singly and 2 to 4 as the rest.
        manager.DisplayStoryPage(storyData, images[0], images[1], manager.storyLeftPage, images[2..], audio);
        Reader.ActivatePanel();
        Reader.storyBook.interactable = true;
        manager.OnFlipPage(0, false, false);
        AnalyticsManager.LogEvent("story", "selected", storyData.StoryName?.RemoveSpaceAndSymbol().ToLowerInvariant());
        ZorvAdsHandler.HideBanner();
    }
}
