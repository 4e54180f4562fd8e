/*
 * Checks the shapes in `GameData` against literal JSON and direct calls, with no app running. The
 * first test reads small texts and compares what was bound and what kept its default. The second
 * edits one localization table step by step, so its calls depend on their order, and compares the
 * JSON written at the end. The third formats an answer to a feedback question.
 */
namespace Lumo.Tests;

public class CatalogueTests
{
    [Fact]
    public void Keys_are_exact_and_missing_ones_keep_their_defaults()
    {
        // `videodataurl` differs from `VideoDataUrl` in case alone, which is enough for it not to
        // bind, so that property keeps its default.
        var config = Json.Read<GameData.GameConfigData>("""{"StoryDataurl": "s", "videodataurl": "v", "Extra": 1}""");
        Assert.Equal(("s", "VideoDataUrl", "PianoMusicData"), (config.StoryDataurl, config.VideoDataUrl, config.PianoDataUrl));

        var puzzle = Json.Read<GameData.JoinCharacterPuzzle>("""{"StarPositions": [{"x": 1.5, "y": -2}], "Type": 1}""");
        Assert.Equal([new Vector2(1.5f, -2)], Utilities.Clone(puzzle).StarPositions);
        Assert.Equal((true, GameData.JoinElementPuzzleTypes.AlphabetPuzzle), (puzzle.IsFree, puzzle.Type));

        var tune = Json.Read<GameData.PianoMusicData>("""{"Key": 2, "Tab": {"0.5": 3}}""");
        Assert.Equal(("-2", "None", 3), (tune.Key.GetDescription(), tune.Scale.GetDescription(), tune.Tab[0.5f]));

        // Null entries are dropped from both lists while reading: two shows become one, and three
        // videos become one.
        var videos = Json.Read<GameData.VideoCollection>("""{"Shows": [null, {"GroupName": "G", "VideosList": [null, {"VideoName": "N", "VideoUrl": "u"}, null]}]}""");
        Assert.True(Assert.Single(Assert.Single(videos.Shows!).VideosList).isFree);
    }

    [Fact]
    public void Bindings_stay_in_step_with_the_languages()
    {
        var table = new GameData.LocalizationData { Languages = ["Spanish"] };
        table.AddTextBinding("Spanish", "Yes", "Sí");
        table.AddAudioBinding("Spanish", "Yes", "si.mp3");
        table.AddLanguage("French");
        table.AddTextBinding("French", "Yes", "Oui");
        // Welsh is not among the languages, so this must add nothing: no "No" key appears in the
        // JSON below.
        table.AddTextBinding("Welsh", "No", "Na");
        table.RemoveLanguage("Welsh");
        Assert.Null(table.TextOf("Yes", "Welsh"));
        // Bindings are matched to languages by position. Removing Spanish takes the first entry
        // out of each list, leaving "Oui" as text and, as audio, the null that holds the place of
        // French.
        table.RemoveLanguage("Spanish");

        Assert.Equal(
            """{"Languages":["French"],"LocalizationTextBindings":{"Yes":["Oui"]},"LocalizationAudioBindings":{"Yes":[null]}}""",
            Json.Write(table));
    }

    [Fact]
    public void A_feedback_answer_lists_the_chosen_options()
    {
        var question = Json.Read<GameData.FeedbackQuestion>("""{"Question": "Why?", "Options": ["Fun", "Calm", "Other"]}""");
        // Index 2 is "Other", whose label gives way to the typed text. The lines follow the order
        // of the indices, 2 before 0.
        question.SelectAnswer([2, 0], "The firefly");
        Assert.Equal("Why?\n  - The firefly \n  - Fun \n", question.GetFormattedResponse());
    }
}
