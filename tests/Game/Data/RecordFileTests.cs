/*
 * Tests the saved records of the game: profile, scores, stickers, gifts and town props, stored in
 * the .NET binary format, and the JSON lists that seed them. Files are written by the game's code
 * and read by `NrbfDecoder`, or built by `Handmade` and read by the game, so a mistake shared by
 * its own reader and writer cannot hide. Other tests damage files, fill the disk or move the
 * clock, and check that loading falls back to defaults. All paths come from `At`, in the data
 * folder of the current run.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Lumo.Tests;

public class RecordFileTests
{
    static string At(string file) => Path.Combine(Device.DataFolder, file);

    static SerializationRecord Decode(string file) => NrbfDecoder.Decode(new MemoryStream(File.ReadAllBytes(At(file))));

    static ClassRecord[] DecodeList(string file, string className)
    {
        var array = Assert.IsAssignableFrom<SZArrayRecord<SerializationRecord>>(Decode(file));
        Assert.Equal(className + "[]", array.TypeName.FullName);
        return [.. array.GetArray().Cast<ClassRecord>()];
    }

    static void AssertLayout(ClassRecord record, string className, string members)
    {
        Assert.Equal(className, record.TypeName.FullName);
        // Joining the names checks their order as well as their spelling.
        Assert.Equal(members, string.Join(' ', record.MemberNames));
    }

    /// <summary>Integers as four bytes, bytes as one, texts behind their length; between a header and the message end.</summary>
    static byte[] Handmade(params object[] parts)
    {
        var stream = new MemoryStream();
        var output = new BinaryWriter(stream, Encoding.UTF8);
        // `dynamic` picks the `Write` overload from the type of each part at run time. The casts
        // therefore matter: `(byte)1` takes one byte, a plain 1 takes four.
        foreach (dynamic part in (object[])[(byte)0, 1, -1, 1, 0, (byte)12, 2, "Another library", .. parts, (byte)11])
            output.Write(part);
        return stream.ToArray();
    }

    [Fact]
    public void An_independent_reader_finds_the_fixed_class_and_member_names() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var records = new ProfileManager();
        (records.profile.coins, records.profile.gender) = (35, Gender.Other);
        records.profile.Save();
        var profile = (ClassRecord)Decode("profile.dat");
        AssertLayout(profile, "Zorv.Lumo.Profile.ProfileClass", "id name age gender rewardCounter coins");
        AssertLayout(profile.GetClassRecord("gender")!, "Zorv.Lumo.Profile.Gender", "value__");
        Assert.Equal(("Rira", 35, 2),
            (profile.GetString("name"), profile.GetInt32("coins"), profile.GetClassRecord("gender")!.GetInt32("value__")));

        (SGameBinary Record, string Class, int Id)[] games =
        [
            (records.puzzle, "Puzzle", 4), (records.memory, "Memory", 3), (records.block, "Block", 5),
            (records.wordplay, "Wordplay", 2), (records.trivia, "Trivia", 6), (records.dot, "Dot", 7),
        ];
        foreach (var (record, className, id) in games)
        {
            string file = className.ToLowerInvariant() + ".dat";
            // Loading a record that has no file gives defaults without creating one.
            Assert.False(File.Exists(At(file)));
            Assert.NotNull(record.icon);
            record.ScoreUpdate(correct: 2, incorrect: 25);
            var game = (ClassRecord)Decode(file);
            AssertLayout(game, "Zorv.Lumo.Profile." + className, "time score id name iconPath color isUnlocked");
            Assert.Equal((8, id, false), (game.GetInt32("score"), game.GetInt32("id"), game.GetBoolean("isUnlocked")));
            // Fourteen zeros, one for each day of this week and the last, as no play time has been
            // counted.
            Assert.Equal(new int[14], ((SZArrayRecord<int>)game.GetArrayRecord("time")!).GetArray());
        }

        BinaryUtils.SaveList(At("town.dat"), [new TownObject { id = 1 }, new TownObject { id = 2, name = "Bench", owned = true }]);
        var props = DecodeList("town.dat", "Lumo.Town.TownObject");
        AssertLayout(props[1], "Lumo.Town.TownObject", "id name filepath price owned");
        Assert.Equal((null, "Bench", true), (props[0].GetString("name"), props[1].GetString("name"), props[1].GetBoolean("owned")));

        SReward.SaveList(At("sticker.dat"), new List<SSticker> { new() });
        AssertLayout(DecodeList("sticker.dat", "Zorv.Lumo.Profile.SSticker")[0],
            "Zorv.Lumo.Profile.SSticker", "id name fileName isUnlocked");
        SReward.SaveList(At("gift.dat"), new List<SGift>());
        // Even an empty list stores its element type, so it loads as gifts and is refused as
        // stickers below.
        Assert.Empty(DecodeList("gift.dat", "Zorv.Lumo.Profile.SGift"));
        Assert.True(BinaryUtils.LoadList<SGift>(At("gift.dat"), out _));
        Assert.False(BinaryUtils.LoadList<SSticker>(At("gift.dat"), out _));
    });

    [Fact]
    public void A_profile_written_another_way_is_read_by_member_name() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        // No member types, another order, the name by reference and a gender that has no name.
        File.WriteAllBytes(At("profile.dat"), Handmade(
            (byte)3, 1, "Zorv.Lumo.Profile.ProfileClass", 6, "coins", "name", "gender", "age", "id", "rewardCounter", 2,
            120, (byte)9, 7, (byte)3, -4, "Zorv.Lumo.Profile.Gender", 1, "value__", 2, 9, 4, 0, 5, (byte)6, 7, "Ana"));

        // In the bytes above, coins is 120, and name is only a reference to object 7, whose text
        // "Ana" follows after the whole record. The reader must therefore resolve it late. The
        // unnamed gender 9 is kept as a number.
        var profile = ProfileClass.Create();
        Assert.Equal((120, "Ana", (Gender)9, 4), (profile.coins, profile.name, profile.gender, profile.age));
    });

    [Fact]
    public void Damaged_files_give_defaults_and_cost_little() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var records = new ProfileManager();
        records.profile.coins = 35;
        records.profile.Save();
        records.memory.ScoreUpdate(1, 0);
        BinaryUtils.SaveList(At("town.dat"), [new TownObject { name = "Tree" }, new TownObject()]);

        Damage.EveryCut(At("profile.dat"), () => Assert.Equal(0, ProfileClass.Create().coins));
        // A flipped bit may still leave a readable file with another value, so all that is asked
        // here is that loading does not throw.
        Damage.EveryFlippedBit(At("profile.dat"), () => ProfileClass.Create());
        // Either the list is refused or it holds no null props, which callers would trip over.
        Damage.EveryFlippedBit(At("town.dat"), () =>
            Assert.True(!BinaryUtils.LoadList(At("town.dat"), out TownObject[]? props) || !props.Contains(null)));
        Damage.EveryFlippedBit(At("memory.dat"), () =>
        {
            if (Zorv.Lumo.Profile.Memory.Load(At("memory.dat"), out var memory)) Assert.True(memory.GetThisWeekTime() >= 0);
        });

        // An intact file of the wrong class: it must be refused, so the puzzle keeps its own id 4
        // and score 0 instead of those of the memory game.
        File.Copy(At("memory.dat"), At("puzzle.dat"));
        Assert.Equal((0, 4), (new ProfileManager().puzzle.score, new ProfileManager().puzzle.id));

        const int huge = 1_000_000_000;
        // The first four are tiny files, three of which claim a billion items. The last nests
        // 30,000 objects inside one another, which could exhaust the stack of a reader that
        // recurses.
        byte[][] hostile =
        [
            Handmade((byte)15, 1, huge, (byte)8),
            Handmade((byte)7, 1, (byte)0, 1, huge, (byte)4, "Lumo.Town.TownObject", 2, (byte)14, huge),
            Handmade((byte)5, 1, "A", huge),
            Handmade((byte)6, 1, -1, (byte)7),
            Handmade([(byte)5, 1, "A", 1, "inner", (byte)2, 2,
                .. Enumerable.Range(3, 30_000).SelectMany(id => (object[])[(byte)1, id, 1])]),
        ];
        // Taken after the samples are built, so that their own memory does not count.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        foreach (byte[] file in hostile)
        {
            File.WriteAllBytes(At("profile.dat"), file);
            Assert.Equal("Rira", ProfileClass.Create().name);
        }

        // Two million bytes for all five loads is far below what reserving a claimed size would
        // take.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 2_000_000);
    });

    [Fact]
    public void A_failed_save_keeps_the_coins() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        new ProfileClass { coins = 35 }.Save();
        FileFaults.DiskFull = true;
        Assert.False(new ProfileClass { coins = 40 }.Save());
        // The old file must survive until the new content is safely stored, so a failed save
        // leaves 35 and not 0.
        Assert.Equal(35, ProfileClass.Create().coins);
    });

    sealed class Faulty : IStoredRecord
    {
        /// <summary>
        /// Throws what a programming error would, as opposed to a failure of the disk or the file.
        /// </summary>
        public NrbfObject Pack() => throw new NullReferenceException("a bug of ours");

        public void Unpack(NrbfObject stored) { }
    }

    [Fact]
    public void A_damaged_or_missing_file_is_logged_by_name_and_a_bug_is_a_fault() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        File.WriteAllBytes(At("profile.dat"), [0, 1, 2]);
        Assert.Equal(0, ProfileClass.Create().coins);
        List<SSticker>? seed = [];
        Assert.False(JSONUtils.LoadList(At("no seed.json"), ref seed));
        // The reason follows the first colon and is cut off, leaving the message and the path to
        // compare.
        Assert.Equal([$"Could not read {At("profile.dat")}", $"Could not read {At("no seed.json")}"],
            app.Logged().Where(line => line.StartsWith("Could not")).Select(line => line[..line.IndexOf(':')]));

        // The caller just gets false, but the exception is not swallowed: it comes out of the next
        // step of the app.
        Assert.False(BinaryUtils.Save(At("faulty.dat"), new Faulty()));
        Assert.Contains("a bug of ours", Assert.Throws<PilotException>(() => app.Step()).Message);
    });

    [Fact]
    public void Play_time_moves_into_last_week_and_then_drops_out() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        const int day = 86400;
        var played = new ProfileManager().trivia;
        TimeUtils.instance.StartTimer();
        app.Wait(5.5f);
        played.Save();
        // The 5.5 seconds count as 5, and a second save must not add them again.
        played.Save();
        (int, int) Weeks(SGameBinary record) => (record.GetThisWeekTime(), record.GetLastWeekTime());

        // The clock stands at day 6, 7, 13 and 14 in turn. The 5 seconds move to last week on day
        // 7, are still there on day 13, and are gone on day 14.
        foreach (var (days, expected) in new[] { (6, (5, 0)), (1, (0, 5)), (6, (0, 5)), (1, (0, 0)) })
        {
            Time.Skip(days * day);
            Assert.Equal(expected, Weeks(played));
            // A record loaded afresh must agree with the one in memory, whether or not the move
            // has been saved.
            Assert.Equal(expected, Weeks(new ProfileManager().trivia));
            // Saving after the move on day 7 checks that time already moved in the file is not
            // moved a second time on loading.
            if (days == 1) played.Save();
        }
    });

    [Fact]
    public void A_seed_list_is_appended_and_any_failure_leaves_no_list() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        File.WriteAllText(At("seed.json"), """{"data": [{"id": 2, "fileName": "cat", "other": 1}]}""");
        // The entry already in the list stays in front of those read, and the unknown key "other"
        // is ignored.
        List<SSticker>? list = [new SSticker { id = 1 }];
        Assert.True(JSONUtils.LoadList(At("seed.json"), ref list));
        Assert.Equal([(1, null), (2, "cat")], list.Select(sticker => (sticker.id, sticker.fileName)));

        foreach (string text in new[] { "", "[]", "{}", "null", """{"data": 3}""", """{"data": [null]}""" })
        {
            File.WriteAllText(At("seed.json"), text);
            // The list passed in is not null, so the null found afterwards must come from the
            // failed load.
            list = [];
            Assert.False(JSONUtils.LoadList(At("seed.json"), ref list));
            Assert.Null(list);
        }
    });

    [Fact]
    public void The_town_keeps_a_purchase_and_its_first_component() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var town = TownClass.instance;
        town.props = [new TownObject { id = 1, owned = true }, new TownObject { id = 2, filepath = "pictures/dog" }];
        Assert.True(town.Save());
        // A second component must give way to the first, and is gone a moment later.
        var second = SceneObject.Spawn().Add(new TownClass());
        app.Wait(0.1f);

        Assert.False(second.IsAlive);
        // Reads the props back from the file. The sprite is not among the stored members, so it is
        // loaded again from `filepath`, which only the second prop has.
        TownClass.instance.Initialize();
        Assert.Equal([(true, false), (false, true)], town.props.Select(prop => (prop.owned, prop.sprite != null)));
    });
}
