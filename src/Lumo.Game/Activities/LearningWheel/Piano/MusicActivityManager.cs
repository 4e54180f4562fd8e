/*
 * Runs the pages of the piano topic. Page turns go through Changing, which leaves it to
 * AfterAdBreak to run TurnPage; that moves activityIndex and makes the pages, both arrows and the
 * sound follow it. Notes take a separate path: PianoKey calls ShowNotePS or EffectsOnStart, and
 * both end in EmitParticle, which keeps the count of live notes.
 */
namespace Lumo.Game.LearningWheel;

/// <summary>Turns the pages of the piano topic, plays their tunes and throws the coloured notes.</summary>
public sealed class MusicActivityManager : Component
{
    /// <summary>The most notes in the air at once.</summary>
    public const int MAX_COUNT = 9;

    public required List<AudioClip> audioFiles;
    public required List<SceneObject> musicActivities;
    public required SceneObject nextBtn, previousBtn;
    public required AudioSource audioSource;
    public required SceneObject[] ventObjects;
    public required Color[] colors;

    /// <summary>Its copies go below the manager.</summary>
    public required Func<ParticleSystem> notePS;

    int activityIndex, totalPSCount;

    public void Changing(int dir)
    {
        try
        {
            // The catch covers TurnPage only if AfterAdBreak runs it before returning.
            this.AfterAdBreak(() => TurnPage(dir));
        }
        catch (Exception error)
        {
            Log.Error($"The music page was not turned: {error.Message}");
        }
    }

    public void OnPianoMusicButtonClicked(int audioNum)
    {
        if (UserSettings.SoundsOn) audioSource.Play(audioFiles[audioNum]);
    }

    public void AnimateVentObjects()
    {
        foreach (var vent in ventObjects) vent.TweenScale(vent.Scale * 1.1f, 0.5f).Looped();
    }

    /// <summary>A note from each vent.</summary>
    public void ShowNotePS()
    {
        foreach (var vent in ventObjects) ShowNotePS(vent);
    }

    public void ShowNotePS(SceneObject from) => EmitParticle(notePS, from.Position, 1);

    public void EffectsOnStart(SceneObject from)
    {
        Log.Info(from.Parent?.Name);
        ShowNotePS(from);
    }

    protected override void OnFirstFrame()
    {
        musicActivities[0].Activate();
        previousBtn.Deactivate();
        GameSceneChanger.Instance.SetHome();
        ZorvAdsHandler.ShowBanner();
    }

    // After the ferris wheel the back key is the learning wheel's, which leads to the same place.
    protected override void OnFrame()
    {
        if (Input.BackPressed && !SceneDelegates.Instance.CameFromWheel) GameSceneChanger.Instance.Home();
    }

    void TurnPage(int dir)
    {
        // At either end the index stays put, yet the click, the log entry and the stopping of the
        // tune still happen.
        activityIndex = Math.Clamp(activityIndex + dir, 0, musicActivities.Count - 1);
        OtherAudioSources.Instance.PlayButtonClick();
        previousBtn.SetActive(activityIndex > 0);
        // The first clause matters only when there is a single page, where the button then stays
        // visible.
        nextBtn.SetActive(activityIndex == 0 || activityIndex < musicActivities.Count - 1);
        foreach (var (index, page) in musicActivities.Index()) page.SetActive(index == activityIndex);
        AnalyticsManager.LogEvent("music_activity", "selected", musicActivities[activityIndex].Name.ToLowerInvariant());
        audioSource.Stop();
    }

    void EmitParticle(Func<ParticleSystem> template, Vector2 position, float size)
    {
        // Beyond the cap a note is dropped, not queued; a piano key still sounds, as it plays its
        // clip separately.
        if (totalPSCount >= MAX_COUNT) return;
        var note = Object.Add(template()).Tinted(Rng.Pick(colors)).Scaled(size);
        note.Object.Position = position;
        note.Play();
        totalPSCount++;
        // Each note comes off the count here once its duration has passed, which frees a place for
        // another.
        CallAfter(note.Duration, () =>
        {
            note.Object.Destroy();
            totalPSCount--;
        });
    }
}
