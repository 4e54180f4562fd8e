using Text = System.ComponentModel.DescriptionAttribute;

namespace Lumo.Game;

/// <summary>The scenes of the ferris-wheel shell; each description is a scene name.</summary>
public enum EScenes
{
    [Text("PreSplash")] PreSplash,
    [Text("Splash")] Splash,
    [Text("MainMenu")] MainMenu,
    [Text("Store")] Store,
    [Text("Story")] Story,
    [Text("Video")] Video,
    [Text("ColoringActivity")] ColoringActivity,
    [Text("ScratchingActivity")] ScratchingActivity,
    [Text("PuzzleActivity")] PuzzleActivity,
    [Text("JoinDotsActivity")] JoinDotsActivity,
    [Text("MusicActivity")] MusicActivity,
    [Text("ShadowMatchActivity")] ShadowMatch,
    [Text("InteractiveRhymeGallery")] InteractiveRhyme,
    [Text("TracingMain")] TracingActivity,
    [Text("TracingGame")] TracingGame,
}
