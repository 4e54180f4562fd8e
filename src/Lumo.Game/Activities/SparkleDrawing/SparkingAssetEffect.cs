/*
 * Serves the fuses with one spark, one glitter, one sound source and a set of fireworks. A burning
 * SparklingLine calls LightSpark, then DrawBrightEffect for each point, and at its end
 * FinalSparkling, which starts Blast; Blast raises Exploded once the firework is playing. As these
 * effects are shared, a fuse lit while another burns takes over the same spark and sound.
 */
namespace Lumo.Game.SparkleDrawing;

/// <summary>The spark, fireworks, sounds and colours that all fuses share, and the screen's start and way out.</summary>
public sealed class SparkingAssetEffect : Component
{
    public static readonly Vector2 OutOfSight = new(0, -400);

    /// <summary>
    /// AnyTrailColor picks by this number and not by the array's length, so trailColor needs at
    /// least six entries.
    /// </summary>
    const int ColorsInUse = 6;
    const float BlastDelay = 0.3f;

    /// <summary>The travelling spark; it carries a particle system.</summary>
    public required SceneObject brightEffect;

    /// <summary>Each has one or more particle systems on it or below it.</summary>
    public required List<SceneObject> bombList;

    public required ParticleSystem glitter;
    public required AudioSource asource;
    public required AudioClip wooshClip, blastClip;
    public required CanvasHelper TutHand;
    public required Color[] trailColor;

    public event Action? Exploded;

    public bool isBackHome { get; private set; }

    public void ShowAds() => ZorvAdsHandler.ShowInterstitial(ZorvAdsHandler.ShowBanner);

    public void backToMainScene()
    {
        isBackHome = true;
        GameSceneChanger.Instance.ChangeScene(AppConstants.MAIN_SCENE, true);
    }

    public Color AnyTrailColor() => trailColor[Rng.Range(0, ColorsInUse)];

    public void LightSpark()
    {
        PlaySound(wooshClip, loop: true);
        var spark = brightEffect.Get<ParticleSystem>()!;
        // The style is copied with new colours, which leaves the preset it was made from
        // unchanged.
        spark.Style = spark.Style with { Colors = [AnyTrailColor().Lighter(0.3f)] };
        spark.Play();
    }

    public void DrawBrightEffect(Vector2 position) => brightEffect.Position = position;

    public void Twinkle(Vector2 position)
    {
        glitter.Object.Position = position;
        glitter.Emit(1);
    }

    public void FinalSparkling(Vector2 position)
    {
        TutHand.Object.Hidden().KillTweens();
        StartTask(Blast(Rng.Pick(bombList), position));
    }

    protected override void OnFirstFrame()
    {
        CallAfter(1, ShowAds);
        GameSceneChanger.Instance.SetBack(backToMainScene);
        DrawBrightEffect(OutOfSight);
        TutHand.Object.SetActive(true);
        TutHand.ShowHelper(true);
    }

    /// <summary>
    /// Runs as a task of this component, not of the fuse, which destroys itself a second after
    /// asking for it.
    /// </summary>
    Steps Blast(SceneObject bomb, Vector2 position)
    {
        yield return Wait.Seconds(BlastDelay);
        PlaySound(blastClip, loop: false);
        bomb.Position = position;
        foreach (var burst in bomb.GetAllInChildren<ParticleSystem>()) burst.Play();
        Exploded?.Invoke();
    }

    /// <summary>
    /// Stops the source even when sounds are off, so a looping fuse sound ends in either case.
    /// </summary>
    void PlaySound(AudioClip clip, bool loop)
    {
        asource.Stop();
        asource.Loop = loop;
        if (UserSettings.SoundsOn) asource.Play(clip);
    }
}
