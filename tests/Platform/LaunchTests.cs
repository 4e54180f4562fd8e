/*
 * Checks what a start does with bad options, a bad settings file, a data folder in use and one
 * that cannot be made. The first three must end in a LaunchException that names the trouble; the
 * last must let the game run on, with its settings held in memory only.
 */
namespace Lumo.Tests;

public class LaunchTests
{
    [Theory]
    [InlineData("--colour red", "--colour")]
    [InlineData("--shell boat", "boat")]
    [InlineData("--site ftp://host", "ftp://host")]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--data --shell hub", "--data needs a value")]
    public void A_bad_option_is_named_in_one_line(string line, string named)
    {
        // In "--data --shell hub" the next option must not be swallowed as the value of the first.
        var error = Assert.Throws<LaunchException>(() => LaunchOptions.Parse(line.Split(' ')));
        Assert.Contains(named, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Theory]
    [InlineData("{\"contentHots\": \"https://a.example\"}", "contentHots")]
    [InlineData("{\"contentHost\": \"a.example\"}", "http or https")]
    [InlineData("{\"version\": 5}", "values are texts")]
    [InlineData("[", "values are texts")]
    public void A_bad_settings_file_stops_the_start(string text, string named) => Fresh.Run(static (text, named) =>
    {
        string file = Path.GetTempFileName();
        File.WriteAllText(file, text);
        var error = Assert.Throws<LaunchException>(() => Device.Start(new LaunchOptions { SettingsFile = file }));
        File.Delete(file);
        Assert.Contains(named, error.Message);
    }, text, named);

    [Fact]
    public void A_second_copy_on_the_same_data_folder_is_refused() => Fresh.Run(static () =>
    {
        using var device = new BareDevice();
        // The same options mean the same folder, which the running device still holds.
        Assert.Contains("already running", Assert.Throws<LaunchException>(() => Device.Start(Device.Options)).Message);
    });

    [Fact]
    public void A_data_folder_that_cannot_be_made_costs_only_the_saving() => Fresh.Run(static () =>
    {
        string file = Path.GetTempFileName();
        Log.Faulted += Assert.Fail;
        var logged = new List<string>();
        Log.Written += (_, line) => logged.Add(line);
        // A folder cannot be made below a plain file, so this path fails as long as the temporary
        // file exists. It is therefore deleted only after the wait.
        using var device = new BareDevice(Path.Combine(file, "below-a-file"));
        StoredSettings.SetInt("coins", 5);
        StoredSettings.Save();
        AppServices.LogEvent("game");
        device.Wait(45);
        File.Delete(file);

        Assert.Equal(5, StoredSettings.GetInt("coins"));
        // Settings are saved and events logged over 45 s, yet the failure is written once, not at
        // each attempt.
        Assert.Single(logged, line => line.StartsWith("The stored settings were not written"));
        Assert.Equal(1, EngineSettings.GetFloat("promo_version_key"));
    });
}
