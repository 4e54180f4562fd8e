namespace Lumo.Platform;

/// <summary>The file "/settings/NAME.json" on the site, with the last good copy of it in the data folder.</summary>
sealed class RemoteStore(string name)
{
    string CachePath => Path.Combine(Device.DataFolder, "RemoteSettings", name + ".json");

    public RemoteValues ReadCache() => new(Json.ReadFile(CachePath));

    /// <summary>Calls back with none when the file did not arrive or is no JSON object.</summary>
    public void Fetch(Action<RemoteValues?> done) => WebRequest.Get($"{AppSettings.ServicesHost}/settings/{name}.json").Then(request =>
    {
        var values = new RemoteValues(Json.Parse(request.Text));
        if (values.IsValid)
            Cache(request.Bytes);
        done(values.IsValid ? values : null);
    });

    void Cache(byte[] bytes)
    {
        try
        {
            if (!Files.Exists(CachePath) || !Files.ReadBytes(CachePath).AsSpan().SequenceEqual(bytes))
                Files.WriteBytes(CachePath, bytes);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warn($"The remote settings '{name}' were not cached: {error.Message}");
        }
    }
}
