namespace Lumo.Game.BodyParts;

/// <summary>One part's slot on the outline. It is filled as soon as a picture with its tag touches it.</summary>
public sealed class Objectrevils : Component, ITriggerListener
{
    public required Image image;

    /// <summary>Holds the part's name.</summary>
    public required AudioSource voice;
    public required SceneObject highlight;

    /// <summary>The part as it waits to be placed, shown until the slot is filled.</summary>
    public required SceneObject sketch;

    /// <summary>The part's button in the panel.</summary>
    public required SceneObject optionPrefab;
    public bool iscompleted;

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (iscompleted || other.Object.Tag != Object.Tag) return;
        Log.Info(" Inside correct option --------->>>> ");
        OtherAudioSources.Instance.PlayCorrectAnswerSound();
        other.Get<Image>()?.Enabled = false;
        manuallyComplete();
    }

    public void manuallyComplete()
    {
        (image.Color, iscompleted) = (Color.White, true);
        highlight.SetActive(false);
        sketch.SetActive(false);
        Object.Bounce();
        ParticleManager.Instance?.EmitParticle("starburst", Object.ScreenPosition, 2);
        Scene.Find<BodypartManager>()?.BodypartComplete();
    }

    public void SayName()
    {
        // The introduction gives way to the name.
        Object.Parent?.Get<AudioSource>()?.Stop();
        if (UserSettings.SoundsOn) voice.Play();
    }

    public void OnDragEnded()
    {
        highlight.SetActive(false);
        if (iscompleted && IsRunning) StartTask(disableOptionPrefabs());
    }

    public void Empty()
    {
        (image.Alpha, iscompleted) = (0, false);
        sketch.SetActive(true);
    }

    Steps disableOptionPrefabs()
    {
        yield return Wait.Seconds(0.3f);
        optionPrefab.SetActive(false);
        highlight.SetActive(false);
    }
}
