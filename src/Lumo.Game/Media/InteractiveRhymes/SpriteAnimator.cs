namespace Lumo.Game.InteractiveRhymes;

/// <summary>A run of frames, with a sound at its start.</summary>
public sealed class SpriteAnimator
{
    public required Sprite[] sprites;
    public AudioClip? clip;
    public bool loop;

    /// <summary>Extra runs before the end. They are used up, so only the first play has them.</summary>
    public int RepeateAnimationCount;
    public float fps = 10;
    public int currentIndex = -1;

    /// <summary>Steps to the next frame; null once the animation has ended.</summary>
    public Sprite? GetSprite()
    {
        if (currentIndex++ == -1 && clip is not null) OtherAudioSources.Instance.PlayAudio(clip);
        if (currentIndex >= sprites.Length && (RepeateAnimationCount > 0 || loop))
        {
            if (RepeateAnimationCount > 0) RepeateAnimationCount--;
            currentIndex = 0;
        }

        return sprites.ElementAtOrDefault(currentIndex);
    }

    public void Reset() => currentIndex = -1;
}
