using Lumo.Game.NSReward;
using SkiaSharp;

namespace Lumo.Game.Scratching;

/// <summary>Turns the finger's movement into brush stamps in a mask, and shows the cover without what they erased.</summary>
public sealed class ScratchCard : Component
{
    /// <summary>Divides the mask's resolution and spaces the stamps of a line.</summary>
    public enum Quality { High = 1, Medium = 2, Low = 4 }

    const float SoundCheckSeconds = 0.3f;

    public required AudioSource _audioSource;
    public Quality RenderTextureQuality = Quality.Medium;
    public bool allowInput, isScratching;
    public float lastInputTime;

    PaintLayer cover = null!;
    Sprite coverPicture = null!;
    EraseMask? mask, brush;
    Vector2 imageSize, eraseStartPosition, eraseEndPosition, erasePosition;
    bool isStartPosition = true, soundStatus;
    ScratchingActivityManager? scratchManager;

    /// <summary>The brush's shape, at its natural size in the cover's points.</summary>
    public Sprite Eraser { get; set => (field, brush) = (value, null); } = null!;

    public SceneObject Surface => cover.Object;
    public bool IsScratching => isScratching;
    public float ErasedShare => mask?.ErasedShare ?? 0;

    public void SetSurface(SceneObject surface, Sprite picture)
    {
        (cover, coverPicture) = (surface.GetOrAdd<PaintLayer>(), picture);
        cover.Painter = PaintCover;
    }

    /// <summary>Makes the cover whole again. It is measured anew at the next scratch, when its layout has settled.</summary>
    public void Reset()
    {
        EndStroke();
        if (mask is not null) cover.Repaint();
        mask = null;
    }

    /// <summary>A finger that stays down goes on with a new stroke, not with a line from where the old one ended.</summary>
    public void EndStroke()
    {
        (isScratching, isStartPosition) = (false, true);
        SetEffectsStatus(false, true);
    }

    /// <param name="enable">Off shows the whole picture.</param>
    public void SetImage(bool enable)
    {
        Tweens.Kill(cover);
        (cover.Enabled, cover.Alpha) = (enable, 1);
    }

    public void FadeImage() => cover.TweenFade(0, 0.35f).OnComplete(() => cover.Enabled = false);

    public void SetEffectsStatus(bool value, bool force)
    {
        soundStatus = value;
        if (force) FollowSoundStatus();
    }

    [Kept]
    public void SetInput(bool allow) => allowInput = allow;

    public bool EnoughTimePassedSinceLastInput(float t) => allowInput && lastInputTime + t <= Time.Now;

    protected override void OnFirstFrame()
    {
        _audioSource.Play();
        SetEffectsStatus(false, true);
        CallRepeating(SoundCheckSeconds, SoundCheckSeconds, FollowSoundStatus);
        scratchManager = Scene.Find<ScratchingActivityManager>();
    }

    protected override void OnFrame()
    {
        if (!allowInput || RewardSticker.isRewardStickerOpen || RewardGift.isRewardGiftOpen) return;
        if (Input.WasPressed || Input.WasReleased)
        {
            lastInputTime = Time.Now;
            EndStroke();
            scratchManager?.ToggleParticleSystem(Input.WasPressed);
        }
        if (!Input.IsHeld) return;
        lastInputTime = Time.Now;
        OnScratch(Input.Position);
    }

    void FollowSoundStatus()
    {
        if (soundStatus && UserSettings.SoundsOn) _audioSource.Resume();
        else _audioSource.Pause();
    }

    void OnScratch(Vector2 screenPoint)
    {
        if (mask is null)
        {
            imageSize = Surface.Size;
            mask = new EraseMask((int)imageSize.X / (int)RenderTextureQuality, (int)imageSize.Y / (int)RenderTextureQuality);
        }
        scratchManager?.MoveParticleSystem(Surface.ScreenToWorld(screenPoint));
        erasePosition = (Surface.ScreenToLocal(screenPoint) - Surface.Rect.Min) * imageSize / Surface.Size;

        // The ends move in turn, so each line overlaps the one before and a fast stroke has no gaps.
        if (isStartPosition) (eraseEndPosition, eraseStartPosition) = (eraseStartPosition, erasePosition);
        else eraseEndPosition = erasePosition;
        isStartPosition = !isStartPosition;
        if (!isScratching) (isScratching, eraseEndPosition) = (true, eraseStartPosition);
        Stamp(mask, eraseStartPosition, eraseEndPosition);
    }

    void Stamp(EraseMask target, Vector2 start, Vector2 end)
    {
        var quality = (int)RenderTextureQuality;
        brush ??= EraseMask.Of(Eraser, Eraser.Size / quality);
        var isHole = Vector2.DistanceSquared(start, end) < 1e-10f;
        var count = isHole ? 1 : (int)Vector2.Distance(start, end) / quality;
        for (var i = 0; i < count; i++) target.Stamp(brush, Vector2.Lerp(start, end, (float)i / count) * target.Size / imageSize);

        var touched = Rect.Spanning(start, end).Grown(MathF.Max(Eraser.Size.X, Eraser.Size.Y) / 2 + 2 * quality);
        var stretch = Surface.Size / imageSize;
        cover.Repaint(new Rect(Surface.Rect.Min + touched.Min * stretch, touched.Size * stretch));
    }

    void PaintCover(SKCanvas canvas)
    {
        var rect = Surface.Rect;
        var area = SKRect.Create(rect.Left, -rect.Top, rect.Width, rect.Height);
        var size = coverPicture.Size * MathF.Max(rect.Width / coverPicture.Size.X, rect.Height / coverPicture.Size.Y);
        coverPicture.Draw(canvas, SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y));
        mask?.CutFrom(canvas, area);
    }
}
