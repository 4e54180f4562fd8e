namespace Lumo.Game.Memory;

/// <summary>A card. Its collider is off for as long as it lies face up.</summary>
public sealed class MemoryTile : Component, IPointerDown
{
    /// <summary>The picture on its front.</summary>
    public required Image spriteRenderer;
    public required Animator anim;
    public required Collider col;
    public GameMemory game = null!;

    SteppedTask? turning;

    public void OnPointerDown(PointerEvent e)
    {
        if (game.Get<GameReward>() is not { isShowing: true }) Reveal();
    }

    public void Reveal()
    {
        OtherAudioSources.Instance.PlayButtonClick();
        Play("RotateAnim", () =>
        {
            col.Enabled = false;
            game.OpenTile(this);
        });
    }

    public void Reset() => Play("ReverseRotateAnim", () => col.Enabled = true);

    /// <summary>The tile is matched; it stays face up until the board is cleared.</summary>
    public void Destroy()
    {
        game.ShowSparkle(Object.Position);
        Play("EndAnim", () => game.RemoveTile(this));
    }

    void Play(string animation, Action then)
    {
        turning?.Stop();
        anim.Play(animation);
        turning = StartTask(After(anim.State.Length, then));
    }

    static Steps After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }
}
