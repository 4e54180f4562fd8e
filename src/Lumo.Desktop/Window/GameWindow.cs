using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>The main loop: the system's events go to the game, and the game's wishes to the system.</summary>
public sealed unsafe class GameWindow(Display display, Task<Speaker> speaker)
{
    const int Width = 1280, Height = 720;

    readonly FramePacer pacer = new();
    bool closing, typing, keptAwake;

    /// <summary>Runs the loop for a while with no input but what the system sends, as for a screen left alone.</summary>
    public static void Idle(Display display, Speaker speaker, double seconds) => new GameWindow(display, Task.FromResult(speaker)).Loop(seconds);

    /// <summary>Starts the game, runs it until it quits or its window is closed, and stops it.</summary>
    /// <exception cref="LaunchException">The options cannot be honoured.</exception>
    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public static void Run(LaunchOptions options)
    {
        GameContent.Supply();
        // Setting up GL takes as long as getting the first scene ready, so the two are done side by side.
        WarmUp.Start();
        var starting = Task.Factory.StartNew(() => Start(options), TaskCreationOptions.LongRunning);
        try
        {
            using var display = Display.Open(Width, Height, options.Drawing);
            starting.GetAwaiter().GetResult();
            display.Reveal();
            display.ShowFrame();

            var speaker = Task.Run(static () => new Speaker());
            WindowIcon.Set(display);
            new GameWindow(display, speaker).Loop();
            speaker.Result.Dispose();
        }
        finally
        {
            // A game that could not start has nothing to stop, and its reason is the one to report.
            starting.GetAwaiter().GetResult();
            App.Stop();
            SDL_Quit();
        }
    }

    static void Start(LaunchOptions options)
    {
        App.Start(options);
        LiveVideo.Install();
        Stage.Step(0);

        // Drawing on nothing leaves the scene's pictures in the cache.
        using var nothing = new SKNoDrawCanvas(Width, Height);
        Stage.Draw(nothing);
    }

    void Loop(double seconds = double.PositiveInfinity)
    {
        var running = System.Diagnostics.Stopwatch.StartNew();
        using var interrupt = CloseOn(PosixSignal.SIGINT);
        using var terminate = CloseOn(PosixSignal.SIGTERM);
        using var hangUp = CloseOn(PosixSignal.SIGHUP);
        SDL_EnableScreenSaver();

        MainThread.Woken = Wake;

        SDL_Event happened;
        while (!closing && !Stage.QuitRequested && running.Elapsed.TotalSeconds < seconds)
        {
            if (Stage.IsPaused)
            {
                if (SDL_WaitEvent(&happened)) Handle(happened);
                continue;
            }

            // Whatever comes while the loop waits is handled at once, and brings the next frame forward.
            for (int left; (left = pacer.MillisecondsLeft) > 0 && SDL_WaitEventTimeout(&happened, left);)
            {
                Handle(happened);
                pacer.Hurry();
            }

            while (SDL_PollEvent(&happened)) Handle(happened);
            if (Stage.IsPaused || closing) continue;
            Stage.Step((float)pacer.Lap());
            bool changed = display.ShowFrame();
            pacer.Plan(Stage.TargetFrameRate, changed ? 0 : Stage.SecondsUntilDue);
            GrantWishes();
        }

        MainThread.Woken = null;
    }

    // Work from another thread waits for the next frame, which it must not wait for long.
    static void Wake()
    {
        var woken = new SDL_Event { type = (uint)SDL_EVENT_USER };
        SDL_PushEvent(&woken);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                closing = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                speaker.Result.Pause();
                Stage.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when Stage.IsPaused:
                Time.Skip(pacer.Lap());
                Stage.Resume();
                speaker.Result.Resume();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                display.DropSurface();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                Stage.RedrawAll();
                break;
            case SDL_EVENT_KEY_DOWN when happened.key is { key: SDL_Keycode.SDLK_F11 } && !happened.key.repeat:
                bool isFull = SDL_GetWindowFlags(display.Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
                SDL_SetWindowFullscreen(display.Window, !isFull);
                break;
            default:
                InputRelay.Pass(happened, SDL_GetWindowPixelDensity(display.Window));
                break;
        }
    }

    void GrantWishes()
    {
        if (Stage.BackgroundRequested)
        {
            Stage.BackgroundRequested = false;
            SDL_MinimizeWindow(display.Window);
        }
        if (typing != Input.WantsText)
        {
            typing = !typing;
            _ = typing ? SDL_StartTextInput(display.Window) : SDL_StopTextInput(display.Window);
        }
        if (keptAwake != Stage.KeepAwake)
        {
            keptAwake = !keptAwake;
            _ = keptAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    // A signal closes the window like its own button does, so that everything is saved.
    static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, static context =>
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    });
}
