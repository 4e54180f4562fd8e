/*
 * Ties each scene of the shell to its scene name through an attribute, aliased here as Text.
 * Attribute arguments must be compile-time constants, so an entry of Scenes used here has to stay
 * a const.
 */
using Text = System.ComponentModel.DescriptionAttribute;

namespace Lumo.Game;

/// <summary>The scenes of the ferris-wheel shell; each description is a scene name.</summary>
public enum EScenes
{
    [Text(Scenes.PreSplash)] PreSplash,
    [Text(Scenes.Splash)] Splash,
    [Text(Scenes.MainMenu)] MainMenu,
    [Text("Store")] Store,
    [Text(Scenes.Story)] Story,
    [Text(Scenes.Video)] Video,
    [Text(Scenes.ColoringActivity)] ColoringActivity,
    [Text(Scenes.ScratchingActivity)] ScratchingActivity,
    [Text(Scenes.PuzzleActivity)] PuzzleActivity,
    [Text(Scenes.JoinDotsActivity)] JoinDotsActivity,
    [Text(Scenes.MusicActivity)] MusicActivity,
    /// <summary>
    /// The member's name differs from that of its constant, so take the scene name from the
    /// description and not from the member.
    /// </summary>
    [Text(Scenes.ShadowMatchActivity)] ShadowMatch,
    [Text(Scenes.InteractiveRhymeGallery)] InteractiveRhyme,
    [Text(Scenes.TracingMain)] TracingActivity,
    [Text("TracingGame")] TracingGame,
}
