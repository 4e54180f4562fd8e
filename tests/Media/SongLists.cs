namespace Lumo.Tests;

static class SongLists
{
    /// <summary>The text of a list that offers videos of the shipped site under other names.</summary>
    public static string Of(params (string Name, string Video)[] songs) =>
        $$"""{"rhymes":[{{string.Join(',', songs.Select(song => Entry(song.Name, $"{Site.OwnAddress}/videos/{song.Video}")))}}]}""";

    static string Entry(string name, string address) =>
        $$"""{"thumbnailSpriteURL":"{{address}}.jpg","videoDownloadURL":"{{address}}.mp4","fileNameToSave":"{{name}}"}""";
}
