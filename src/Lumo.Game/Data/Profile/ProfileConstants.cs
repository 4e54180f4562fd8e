/*
 * Holds the storage key, counts and paths used by the profile and game records, as compile-time
 * constants without logic. Paths with a leading slash are appended directly to a folder.
 */
namespace Lumo.Game;

public static class ProfileConstants
{
    public const string firstTimeKey = "firsttime";
    /// <summary>
    /// Sets the length of SGameBinary.time, two weeks of seven slots. Unpack rejects any other
    /// length, so a change here makes saved game records fail to load.
    /// </summary>
    public const int daysToTrack = 14;
    public const int rewardCounter = 5;
    public const int giftChances = 50;
    public const int stickerOptionCount = 6;

    // Under the persistent data folder.
    public const string profilefile = "/profile.dat";
    /// <summary>
    /// The bare file name also forms the key for the last played day: "/puzzle.dat" gives
    /// "puzzle_last_day". Renaming a file therefore loses both.
    /// </summary>
    public const string puzzlefile = "/puzzle.dat";
    public const string memoryfile = "/memory.dat";
    public const string blockfile = "/block.dat";
    public const string wordplayfile = "/wordplay.dat";
    public const string triviafile = "/trivia.dat";
    public const string dotfile = "/dot.dat";
    public const string mathfile = "/math.dat";
    public const string storyfile = "/story.dat";
    public const string scratchfile = "/scratch.dat";
    public const string musicfile = "/music.dat";
    public const string balloonfile = "/balloon.dat";
    public const string townfile = "/townobjects.dat";
    public const string stickerfile = "/sticker.dat";
    public const string giftfile = "/gift.dat";

    // Under the read-only data folder.
    public const string gameJsonListFile = "/gamelist.json";
    public const string townjson = "/townobjects.json";
    public const string stickerjson = "/sticker.json";
    public const string giftjson = "/gift.json";

    // Built-in resources.
    public const string stickersPath = "ProgressTracker/Stickers";
    public const string giftsPath = "ProgressTracker/Gifts";
}
