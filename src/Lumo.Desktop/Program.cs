using Lumo.Desktop;

const string Help = """
    Lumo World: early learning for children of two to six.

    usage: lumo [options]
      --data DIR          where progress, settings and downloads are kept
      --shell hub|wheel   start at the bubble hub (the default) or at the ferris wheel
      --site URL          fetch all content from this web server, not from the built-in site
      --settings FILE     JSON that overrides keys of content/settings.json
      --drawing gl|cpu    draw through OpenGL or on the CPU; by default OpenGL, unless it is
                          itself software (as without a graphics driver), which costs more
      --help, --version

    The mouse is the finger. Escape goes back, F11 switches to full screen.
    """;

if (args.Contains("--help") || args.Contains("-h"))
{
    Console.WriteLine(Help);
    return 0;
}

// The game turns the chatter on by itself when a stored setting asks for it.
Log.Verbose = false;
Log.Written += (level, line) => Console.Error.WriteLine($"{level}: {line}");

// Options are typed in a terminal, which shows what is wrong with them; a start refused for another reason, such as a
// second copy on the same data folder, may have come from a desktop menu, so it is shown in a box too.
bool isVersion = args.Contains("--version");
LaunchOptions options;
try
{
    options = LaunchOptions.Parse([.. args.Where(arg => arg != "--version")]);
}
catch (LaunchException failure)
{
    Console.Error.WriteLine($"lumo: {failure.Message}");
    return 2;
}

try
{
    if (!isVersion)
        GameWindow.Run(options);
    else
    {
        // What the parents' screen and the support mail show, and the build that pushed updates are compared with.
        AppSettings.Load(options);
        Console.WriteLine($"{DeviceDetails.ProductName} {Device.Version} (build {AppConstants.BUNDLEVERSION})");
    }
    return 0;
}
catch (Exception failure) when (failure is LaunchException or NoDisplayException)
{
    Console.Error.WriteLine($"lumo: {failure.Message}");
    if (failure is LaunchException && !isVersion) StartFailure.Show(failure.Message);
    return failure is LaunchException ? 2 : 1;
}
