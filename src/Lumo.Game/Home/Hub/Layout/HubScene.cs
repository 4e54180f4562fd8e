/*
 * Assembles the hub around one MainAppInput. Both layouts are built, but Fill runs only on the
 * chosen one, and PremiumMainMenu receives the two and shows the choice. The HUD, the parents'
 * tray, the tutorial and the drag detectors are given the MainAppInput, so it has to be made
 * before them. Dialogs, prompts and music follow.
 */
namespace Lumo.Game;

/// <summary>The bubble hub: a world that scrolls, with a bubble for every activity and the parents' tray at its edge.</summary>
public static class HubScene
{
    // Above the scene changer's cover, so that at the launch the logo stays until the hub is there.
    const int LoaderOrder = 1950;

    public static void Build(Scene scene)
    {
        SharedObjects.Spawn();
        var (older, newer) = (HubWorld.Meadow(), HubWorld.Seaside());
        // Both scroll views are handed over, yet the bubbles come from the filled layout alone, so
        // the test here must agree with what ShowChosen shows.
        var hub = scene.Add(new MainAppInput
        {
            Oldscroll = older.Scroll,
            Newscroll = newer.Scroll,
            bubbles = (PremiumMainMenu.IsChosen ? newer : older).Fill(),
            audioSource = scene.Add(new AudioSource { Volume = 0.5f }.On("Tour Sound")),
            aClip = Sounds.Effect("magical"),
        });
        var scrollAudio = scene.Add(new AudioSource(Sounds.Effect("swoosh")) { Volume = 0.5f }.On("Scroll Sound"));
        foreach (var world in new[] { older, newer })
        {
            scene.Add(world.Scenery);
            scene.Canvas.Add(world.Scroll).With(new DragDetection { mainAppInput = hub, scrollAudio = scrollAudio });
            // Bubbles pop in as they scroll into view; one that has already popped ignores the
            // call.
            world.Scroll.Scrolled += _ => hub.PopBubblesInView();
        }
        scene.Add(new PremiumMainMenu
        {
            OldPanel = older.Scenery,
            NewPanel = newer.Scenery,
            oldScroll = older.Scroll.Object,
            newScroll = newer.Scroll.Object,
            MainLoader = scene.Canvas.Add(StartScenes.LogoCover("MainLoader").Sorted(LoaderOrder)),
        }).ShowChosen();

        HubHud.AddTo(scene, hub);
        ParentsTray.AddTo(scene, hub);
        HubTutorial.AddTo(scene, hub);
        scene.Canvas.Add(RatingPanels.Build());
        scene.Add(Dialogs.Creator());
        scene.Add(HoldGate.Create());
        scene.Add(QueuedToast.Create());
        scene.AddTimedPrompts(RateUsProcess.Instance.OnRatedUs, RateUsProcess.Instance.OnDecline, RateUsProcess.Instance.OnLater);
        scene.Add(new MainSceneLauncher());
        // Skipped while an instance exists, so building the hub again does not add a second
        // player.
        if (BackGroundMusic.Instance is null) scene.Add(Music());
    }

    static BackGroundMusic Music()
    {
        // The same source is given to the component and placed on its object, so the one it
        // controls is the one in the scene.
        var source = new AudioSource();
        return new BackGroundMusic { bgMusicSource = source, backgroundMusic = Sounds.Music("hub") }
            .On(nameof(BackGroundMusic)).With(source);
    }
}
