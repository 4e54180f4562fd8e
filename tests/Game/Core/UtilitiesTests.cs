/*
 * Checks the general helpers: parsing of numbers, names, CSV and times, resetting of fields, list
 * and flag extensions, random picks and downloads. Most are pure functions compared with literal
 * results. Those that depend on the clock, on chance or on a running app are wrapped in Fresh.Run.
 */
using System.Text.Json.Nodes;

namespace Lumo.Tests;

public class UtilitiesTests
{
    sealed class Sample
    {
        public int size = 1;
        /// <summary>
        /// Left out when defaults are restored, but still listed by GetQueriesFromFields.
        /// </summary>
        [SkipField] public int Kept = 2;
        public string label = "a";
    }

    [Fact]
    public void Texts_become_numbers_and_names()
    {
        // Spaces around a number are accepted; a fraction, null and a value above 2147483647 all
        // give 0.
        Assert.Equal([42, 0, 0, 0], new[] { " 42 ", "4.2", null, "9999999999" }.Select(Utilities.ToInt));
        Assert.Equal([12, 3], Utilities.GetIntFromString("a12b-3"));
        // The bounds are crossed, with 10 as the lower and 5 as the upper. The lower is tried
        // first: 7 is below 10 and gives 10, while 12 passes it and is cut to 5.
        Assert.Equal((10, 5), (Utilities.LimitToRange(7, 10, 5), Utilities.LimitToRange(12, 10, 5)));
        Assert.Equal("clip", Utilities.GetFileName("https://a.test/x/clip.final.mp4?v=1"));
        Assert.Equal([EScenes.Story, EScenes.Splash], new[] { "Story", "story" }.Select(name => name.ToEnum(EScenes.Splash)));
        Assert.Equal(("ShadowMatchActivity", "99"), (EScenes.ShadowMatch.GetDescription(), ((EScenes)99).GetDescription()));
    }

    [Fact]
    public void Comma_separated_text_is_escaped_into_json()
    {
        // Quotes are ordinary characters here, blank lines are skipped, a cell beyond the header
        // is dropped and a short row lacks the key. NaN stays text because JSON has no such
        // number.
        var rows = JsonNode.Parse(Utilities.GetJsonFromCSV("fruit,\"n\"\n\napple,7\na\\b\",+.5,extra\nNaN")!);
        var expected = JsonNode.Parse("""[{"fruit": "apple", "\"n\"": 7}, {"fruit": "a\\b\"", "\"n\"": 0.5}, {"fruit": "NaN"}]""");
        Assert.True(JsonNode.DeepEquals(expected, rows), $"{rows}");
    }

    [Fact]
    public void Unix_time_rounds_to_milliseconds_and_runs_past_2038() => Fresh.Run(static () =>
    {
        // A number is taken as milliseconds and a text as seconds, so "1.5004" becomes 1500.4 and
        // rounds to 1500.
        Assert.Equal(DateTimeExtensions.FromUnixTime(1500), DateTimeExtensions.FromUnixTime("1.5004"));
        Assert.Equal("1.5", DateTimeExtensions.FromUnixTime(1500).ToUnixTime());
        Time.StartDate = new DateTime(2040, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal("2208988800", DateTimeExtensions.GetCurrentUnixTime());
    });

    [Fact]
    public void Fields_are_restored_except_the_skipped_ones()
    {
        var sample = new Sample();
        var defaults = Utilities.RecordClassDefault(sample);
        (sample.size, sample.Kept, sample.label) = (7, 8, "z");
        Utilities.SetClassDefaults(sample, defaults);
        Assert.Equal(["Kept=8", "label=a", "size=1"],
            Utilities.GetQueriesFromFields(sample).Select(pair => $"{pair.Key}={pair.Value}"));
    }

    [Fact]
    public void Lists_wrap_and_flags_combine()
    {
        List<int> list = [0, 1, 2, 3, 4];
        // The items equal their indexes. A value that is not in the list, such as 9, leads to the
        // first item.
        Assert.Equal((0, 4, 0, 0), (list.JumpBy(4, 1), list.JumpBy(0, -1), list.NextOf(4), list.NextOf(9)));
        list.MoveItem(0, 3);
        // Each runs from the last item to the first, so adding inside it is allowed and appends
        // the items in reverse.
        list.Each((item, index) => list.Add(item));
        Assert.Equal([1, 2, 3, 0, 4, 4, 0, 3, 2, 1], list);

        var access = FileAccess.Read.Add(FileAccess.Write);
        Assert.True(access.Has(FileAccess.Write) && access.Remove(FileAccess.Read).Is(FileAccess.Write));
        Assert.False(access.Has("text"));
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(3, 200)]
    public void Random_picks_avoid_the_recent_ones(int limit, int picks) => Fresh.Run(static (limit, picks) =>
    {
        var list = new Zorv.Utilities.List<char>(limit) { 'a', 'b', 'c', 'd', 'e', 'f' };
        char[] drawn = [.. Enumerable.Range(0, picks).Select(_ => list.GetRandom())];
        // With a limit of 3 any four picks in a row must differ; with 0 all six letters come up
        // before one repeats.
        int window = limit == 0 ? list.Count : limit + 1;
        for (int start = 0; start + window <= picks; start++) Assert.Distinct(drawn[start..(start + window)]);
        Assert.Contains(list.GetRandom(), list);
    }, limit, picks);

    [Fact]
    public void A_download_calls_back_exactly_once() => Fresh.Run(static () =>
    {
        using var server = new LoopbackSite();
        using var app = Pilot.Bare(site: $"{server.Url}");
        (server.Texts["object"], server.Texts["array"], server.Texts["broken"]) = ("\uFEFF{\"a\": 1}", "[1]", "{");
        var heard = new List<string>();
        foreach (string file in new[] { "object", "array", "broken", "missing" })
        {
            var steps = Utilities.HttpDownload($"{server.Url}{file}",
                got => heard.Add($"{got.JsonList[0]["a"]}"), _ => heard.Add("failed"), true);
            var task = FileManager.Instance.StartTask(steps);
            // Each download ends before the next begins, so the four entries stand in the order of
            // the files, and a second callback would show as a fifth.
            app.WaitUntil("the download ends", () => task.IsDone);
        }

        Assert.Equal(["1", "failed", "failed", "failed"], heard);
    });
}
