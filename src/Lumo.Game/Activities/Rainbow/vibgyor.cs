namespace Lumo.Game.Rainbow;

#pragma warning disable CS8981 // The name is the initials of the seven colours.

/// <summary>A band or a cloud, as its object's tag says. It answers one touch at a time.</summary>
public sealed class vibgyor : Component, IPointerDown, IPointerEnter
{
    public const string CloudTag = "cloud";

    /// <summary>By band index, from the inside out.</summary>
    public static readonly string[] BandTags = ["voilet", "indigo", "blue", "green", "yellow", "orange", "red"];

    /// <summary>Builds what is seen of it.</summary>
    public required Func<SceneObject> picture;

    RainbowManager manager = null!;
    SceneObject face = null!;
    bool isRainbowClicked;

    public void OnPointerDown(PointerEvent e) => Touch(isSlide: false);

    public void OnPointerEnter(PointerEvent e)
    {
        if (manager.isplayingmusic) Touch(isSlide: true);
    }

    protected override void OnCreate()
    {
        manager = Scene.Find<RainbowManager>()!;

        // The collider alone takes the pointer, and it stays still: a swelling band must not slide under a resting finger.
        face = Object.Add(picture()).With(new CanvasGroup { BlocksPointer = false });
    }

    void Touch(bool isSlide)
    {
        if (!manager.isTouchEnabled) return;
        LeaveCopy();
        var isCloud = Object.Tag == CloudTag;
        if (isRainbowClicked || (isCloud && isSlide)) return;

        isRainbowClicked = true;
        if (isCloud) RainbowManager.Play(Get<AudioSource>()!, manager.GetRandomAudioClip(manager.cloudAudio));
        else if (manager.isplayingmusic) RainbowManager.Play(Get<AudioSource>()!);
        else manager.OnRainbowMusicButtonClicked(Array.IndexOf(BandTags, Object.Tag));
        manager.Burst(isCloud ? manager.musicNotePS : manager.ModeBurst, Input.WorldPosition);
        RainbowManager.Punch(face, 0.03f).OnComplete(() => isRainbowClicked = false);
    }

    // It fills the gap that a swelling band would open beside its neighbour.
    void LeaveCopy()
    {
        var copy = SceneObject.Spawn(picture().Named("icon").Sorted((Object.SortingOrder ?? 0) - 1));
        (copy.Position, copy.WorldScale) = (Object.Position, Object.WorldScale);
        copy.Destroy(0.5f);
    }
}
