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

try
{
    if (!args.Contains("--version"))
        GameWindow.Run(LaunchOptions.Parse(args));
    else
    {
        // What the parents' screen and the support mail show, and the build that pushed updates are compared with.
        AppSettings.Load(LaunchOptions.Parse([.. args.Where(arg => arg != "--version")]));
        Console.WriteLine($"{DeviceDetails.ProductName} {Device.Version} (build {AppConstants.BUNDLEVERSION})");
    }
    return 0;
}
catch (Exception failure) when (failure is LaunchException or NoDisplayException)
{
    Console.Error.WriteLine($"lumo: {failure.Message}");
    return failure is LaunchException ? 2 : 1;
}
