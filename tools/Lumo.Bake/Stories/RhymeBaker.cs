/*
 * Bakes the soundtrack of each rhyme whose clip lacks the current stamp. The lines of the common
 * cartoon go ahead of the song's own, and macros are expanded over both together.
 */
namespace Lumo.Bake;

/// <summary>The songs of the interactive rhymes: cartoon scripts of which only the sound is kept.</summary>
public static class RhymeBaker
{
    public static void Bake(string[] names)
    {
        foreach (string file in ContentFolder.Sources("rhymes", ".song", names))
        {
            var bands = ContentFolder.Lines(ContentFolder.At("videos/common.cartoon"));
            var script = Macros.Expand(bands.Concat(ContentFolder.Lines(file)));
            // This comes before the stamp is taken, so a change to a cast line alone remakes no
            // song.
            script.RemoveAll(line => line.Text.StartsWith("cast "));
            string clip = ContentFolder.Baked($"rhymes/{ContentFolder.Subject(file)}.ogg");
            var stamp = Stamp.Of(script.Select(line => line.Text));
            if (stamp.IsIn(clip))
                continue;
            var song = CartoonReader.Read(script);
            BakeException.At(clip, () => Ogg.Write(clip, song.Soundtrack(), quality: 2, stamp));
            Console.WriteLine($"{ContentFolder.Subject(file)}: {song.Length:0.0} s");
        }
    }
}
