/*
 * Gathers reward and score numbers, resource paths and data file names as compile-time constants,
 * with no logic of its own. The file paths start with a slash because they are meant to be
 * appended to a folder by plain concatenation; Path.Combine would take them as rooted and drop the
 * folder.
 */
namespace Lumo.Game;

public static class ConstantValues
{
    /// <summary>Paid for each solved round.</summary>
    public const int rewardCoins = 5;
    public const int roundsForReward = 5;
    public const int chancesOfGift = 20;
    public const int gameScoreMax = 1000;
    public const int maxScore = 100;
    public const int LumoSongsVideoCount = 22;
    public const int totalSpriteCount = 120;
    /// <summary>
    /// Equals GameIndex.Classroom, the first place in the built-in game list.
    /// </summary>
    public const int IndexClassroom = 0;

    // Built-in resources.
    public const string barColorPath = "ProgressTracker/BarColor/";
    /// <summary>
    /// Ends in a slash, so a resource name can follow directly, unlike
    /// ProfileConstants.stickersPath.
    /// </summary>
    public const string stickersPath = "ProgressTracker/Stickers/";
    public const string giftsPath = "ProgressTracker/Gifts/";
    public const string defaultProfilePic = "Avatars/Default";
    public const string townSprites = "art/town/bench";

    // Under the read-only data folder.
    public const string gameListPath = "/Lumo_Profile/gameList.json";
    public const string rewardJson = "/Lumo_Profile/rewards.json";
    public const string townJson = "/townobjects.json";

    // Under the persistent data folder.
    public const string profilePicPath = "/profile.png";
    public const string profilePath = "/usr.dat";
    public const string gamePath = "/gam.dat";
    public const string inventoryPath = "/inv.dat";
    public const string townPath = "/town.dat";
    public const string classroomPath = "/cls.dat";
    public const string tracingPath = "/tracing.dat";
}
