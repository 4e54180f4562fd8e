using Text = System.ComponentModel.DescriptionAttribute;

namespace Lumo.Game;

/// <summary>
/// The catalogues. A description is either the field of the main configuration that links the downloaded catalogue,
/// or the resource path of the built-in copy.
/// </summary>
public enum EConfigFileName
{
    [Text("LocalizationUrl")] LocalizationConfig,
    [Text("VideoDataUrl")] Video,
    [Text("_BundledAssets/StoryData/StoriesData")] Stories,
    [Text("_BundledAssets/Colouring/ColoringBook")] ColoringBook,
    [Text("_BundledAssets/Scratching/ScratchingBook")] ScratchingBook,
    [Text("_BundledAssets/Joining_Dots/JoinDots")] JoinDots,
    [Text("_BundledAssets/Puzzle/PrecutPuzzle")] PrecutPuzzle,
    [Text("MainConfig")] MainConfig,
    [Text("PianoDataUrl")] PianoMusicData,
    [Text("OtherAppUrl")] OtherApps,
}
