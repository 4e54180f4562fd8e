/*
 * Holds the save key, the default language and the notification texts as fixed values.
 */
namespace Lumo.Game;

public static class GameConstants
{
    public const string SAVE_DATA_KEY = "Wendlo";
    public const string DEFAULT_LANGUAGE = "English";

    /// <summary>
    /// Read-only guards the reference alone; a caller that adds or removes a text changes it for
    /// all.
    /// </summary>
    public static readonly List<string> NOTIFICATIONTEXTS =
    [
        "Kids theme park is Open to Play. Click this to open the app.",
        "Animals are waiting to Roar. Let's Start learning",
        "Watch the latest Kids Learning Videos. Download Now",
        "Many stories are waiting to be told. Open the Storybook now",
        "Solving Kids Puzzles Improves Memory",
        "Interact with Kids Rhymes in Interactive Rhymes",
        "Exclusive Kids Content is available to watch now",
    ];
}
