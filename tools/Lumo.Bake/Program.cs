/*
 * Runs the bake tool from the command line. Main looks the first argument up in the table of
 * verbs, which doubles as the help text, and hands the remaining arguments to that verb. The exit
 * code is 0 for success or requested help, 1 for a reported bake error and 2 for a missing or
 * unknown verb.
 */
namespace Lumo.Bake;

static class Program
{
    /// <summary>
    /// Verbs whose entry starts with "_ =&gt;" ignore any arguments given to them.
    /// </summary>
    static readonly (string Name, string Arguments, string Purpose, Action<string[]> Run)[] Verbs =
    [
        ("voice", "[SUBJECT...]", "speak the changed lines of content/voice", VoiceBaker.Bake),
        ("scores", "[FILE...]", "play the changed tunes and effects of content/scores", ScoreBaker.Bake),
        ("stories", "[STORY...]", "narrate the changed books of content/stories and list them all", StoryBaker.Bake),
        ("rhymes", "[SONG...]", "sing the changed songs of content/rhymes", RhymeBaker.Bake),
        ("localisation", "", "merge and speak the translations of content/localisation", _ => LocalisationBaker.Bake()),
        ("dots", "", "place the dots round the pictures of content/lists/join-dots.tsv", _ => DotsBaker.Bake()),
        ("apps", "", "draw the icons and posters of the other apps", _ => AppPictures.Bake()),
        ("site", SiteExport.Arguments, "write the content site for a web server", SiteExport.Run),
        ("videos", "[CARTOON...]", "film the changed cartoons of content/videos and list them on the site", VideoBaker.Bake),
        ("storyboard", "DIR [CARTOON...]", "draw a sheet of frames and write the sound of each cartoon", Storyboard.Write),
        ("phonemes", "TEXT...", "show how the narrator would pronounce each text", VoiceBaker.PrintPhonemes),
        ("instruments", "", "list the instruments and drums that a score can name", _ => Orchestra.PrintNames()),
        ("check", "", "decode every baked clip and report the silent and the clipped", _ => ClipCheck.CheckAll()),
        ("listen", "[SUBJECT...]", "measure the pace of the spoken lines and how well a recogniser hears them", Listening.Report),
    ];

    static int Main(string[] args)
    {
        var verb = Verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault());
        // When nothing matches, FirstOrDefault returns an empty tuple, so a null Run means that
        // the verb is missing or unknown.
        if (verb.Run is null)
        {
            foreach (var (name, arguments, purpose, _) in Verbs)
                Console.WriteLine($"tools/bake {$"{name} {arguments}",-36} {purpose}");
            return args is ["help" or "-h" or "--help"] ? 0 : 2;
        }

        // This comes after the lookup, so that the help can be shown without it.
        ContentFolder.Supply();
        try
        {
            verb.Run(args[1..]);
            return 0;
        }
        catch (Exception error) when (error.GetBaseException() is BakeException)
        {
            // The filter goes by the innermost exception, but the message printed is the outer
            // one's, which may say more. An AggregateException is opened instead, to print what it
            // holds.
            var errors = error is AggregateException several ? several.Flatten().InnerExceptions.ToArray() : [error];
            foreach (var each in errors)
                Console.Error.WriteLine(each.Message);
            return 1;
        }
    }
}
