/*
 * Pins the bytes, check values and failure behaviour of the saves that SaveJson writes and
 * LoadJsonData reads. A save has two halves, a file under SavePath and a check value in the stored
 * settings, and a load gives null when the two do not agree. The expected files are rebuilt from
 * ObjectToByteArray, whose own output the first test fixes as literals. Tests that need an app
 * start it inside Fresh, and Fresh.Runs takes several starts over one data folder.
 */
using System.Security.Cryptography;
using System.Text;
using static Lumo.Game.Utilities;

namespace Lumo.Tests;

public class SaveFormatTests
{
    const string Header = "0001000000FFFFFFFF0100000000000000";

    static string SaveFile => Path.Combine(SavePath, "key.wendlo");

    static string Hex(object value) => Convert.ToHexString(ObjectToByteArray(value)!);

    /// <summary>
    /// The Base64 text covers the whole record, header and end included, not the bare text.
    /// </summary>
    static string Encoded(string text) => Convert.ToBase64String(ObjectToByteArray(text)!);

    [Fact]
    public void Records_and_ids_keep_their_exact_bytes()
    {
        Assert.Equal(Header + "06010000000378797A0B", Hex("xyz"));
        Assert.Equal(Header + "0601000000000B", Hex(""));
        // The length counts UTF-8 bytes, seven bits to a byte with the low ones first: 100 letters
        // of two bytes make 200, written C8 01.
        Assert.StartsWith(Header + "0601000000C801C3A9", Hex(new string('é', 100)));
        Assert.Equal(Header + "0F0100000002000000020708" + "0B", Hex(new byte[] { 7, 8 }));
        // These two methods differ only in the case of their last letter, yet give different ids
        // for the same text.
        Assert.Equal("258537800961423", GenerateUniqueId("xyz"));
        Assert.Equal("59411152364622", GenerateUniqueID("xyz"));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", GetMD5CheckSum("abc"));
        // Both arrays join to "abc", so the id has to depend on where the parts divide.
        Assert.NotEqual(GenerateUniqueId(new[] { "ab", "c" }), GenerateUniqueId(new[] { "a", "bc" }));
    }

    [Fact]
    public void Each_format_writes_its_own_file_and_check_value() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        const string text = "x\"é", quoted = "\"x\\\"é\"";
        byte[] plain = Encoding.UTF8.GetBytes(text);
        (ESaveTypes Format, byte[]? File, string Check, string Saved, string Loaded)[] cases =
        [
            (ESaveTypes.Json, Encoding.UTF8.GetBytes(quoted), GetMD5CheckSum(quoted), "", quoted),
            (ESaveTypes.Binary, ObjectToByteArray(Encoded(text)), GetMD5CheckSum(Encoded(text)), "", text),
            (ESaveTypes.JsonBinary, ObjectToByteArray(Encoded(quoted)), GetMD5CheckSum(quoted), "", quoted),
            (ESaveTypes.Readable, plain, GenerateUniqueId(MD5.HashData(plain)), text, text),
            (ESaveTypes.Unreadable, ObjectToByteArray(Encoded(text)), GenerateUniqueId(MD5.HashData([])), Encoded(text), text),
        ];
        // Binary and Unreadable write identical files here, so only the check value keeps one from
        // loading as the other.
        foreach (var (format, file, check, saved, loaded) in cases)
        {
            Assert.Equal(saved, SaveJson(text, "key", format));
            Assert.Equal(file, File.ReadAllBytes(SaveFile));
            Assert.Contains(check, File.ReadAllText(Path.Combine(Device.DataFolder, "stored-settings.json")));
            Assert.All(cases, other => Assert.Equal(other.Format == format ? loaded : null, LoadJsonData("key", other.Format)));

            // The file is still intact, so the null below comes from the missing check value
            // alone.
            StoredSettings.DeleteKey("keyMD5");
            Assert.Null(LoadJsonData("key", format));
        }
    });

    [Fact]
    public void An_unreadable_file_is_checked_over_the_bytes_behind_its_record() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        SaveJson("", "key", ESaveTypes.Unreadable);
        Assert.Equal("", LoadJsonData("key", ESaveTypes.Unreadable));

        File.AppendAllText(SaveFile, "more");
        Assert.Null(LoadJsonData("key", ESaveTypes.Unreadable));
        // With a check made for the four added bytes the file is accepted again, and the text in
        // front of them comes back unchanged.
        StoredSettings.SetString("keyMD5", GenerateUniqueId(MD5.HashData("more"u8)));
        Assert.Equal("", LoadJsonData("key", ESaveTypes.Unreadable));
    });

    [Fact]
    public void A_failed_save_keeps_the_old_text_in_every_format() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        foreach (var format in Enum.GetValues<ESaveTypes>())
        {
            SaveJson("old", "key", format);
            FileFaults.DiskFull = true;
            // A failed save must touch neither half: a new check value beside the old file would
            // turn the next load into null.
            Assert.Throws<IOException>(() => SaveJson("new", "key", format));
            FileFaults.DiskFull = false;
            Assert.Contains("old", LoadJsonData("key", format));
        }
    });

    [Fact]
    public void The_save_record_survives_a_restart_and_any_damage() => Fresh.Runs(
        static data =>
        {
            using var app = Pilot.Bare(data: data);
            var record = LocalDataManager.Instance.SaveData;
            record.AudioLayerToggle[AudioController.EAudioLayer.Music] = false;
            record.FavoriteVideos.FavVideoList.Add("clip");
            record.IncrementCurrentSession();
            // Nothing here calls Save, so the changes have to reach the disk while the app runs or
            // as it closes.
            app.Wait(0.1f);
        },
        static data =>
        {
            using var app = Pilot.Bare(data: data);
            string json = LoadJsonData("Wendlo", ESaveTypes.Unreadable)!;
            Assert.StartsWith("""{"AudioLayerToggle":{"Music":false,"Sound":true},""", json);
            Assert.Contains("\"GetCurrentSession\":1", json);

            var manager = LocalDataManager.Instance;
            Assert.Equal(["clip"], manager.SaveData.FavoriteVideos.FavVideoList);
            Assert.Equal(1, manager.SaveData.FeedbackData.LocalAppSession);

            string path = Path.Combine(SavePath, "Wendlo.wendlo");
            app.Logged();
            Damage.EveryFlippedBit(path, () => manager.Load());
            Damage.EveryCut(path, () => Assert.Null(manager.Load()));
            Assert.Single(app.Logged(), line => line.Contains(path));
            Assert.True(File.Exists(path + ".damaged"));
            // This file matches its check value, so Load has to turn it down for the null inside.
            SaveJson("""{"MainConfigData": null}""", "Wendlo", ESaveTypes.Unreadable);
            Assert.Null(manager.Load());
        });
}
