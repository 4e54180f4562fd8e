/*
 * Plays small videos through VideoPlayer inside a Pilot and judges the result by the colour in the
 * middle of the screen and by the loudness of the sound. MakeVideo has ffmpeg build a clip whose
 * seconds can be told apart, AddPlayer puts it on screen and records its events in order, and
 * Start picks the decoder. The tests need ffmpeg on the path, and the count of decoder processes
 * reads /proc, so it needs Linux.
 */
using System.Diagnostics;
using Lumo.Desktop;

namespace Lumo.Tests;

public class VideoPlayerTests
{
    /// <summary>Three seconds: a red and silent one, a green one with a tone, a blue and silent one.</summary>
    static string MakeVideo()
    {
        string file = Path.Combine(Device.DataFolder, "three seconds.mp4");
        // One second of each colour at 25 frames a second makes 75 frames, so frames 25 to 49 are
        // green and 50 to 74 blue.
        const string Picture = "color=red:64x36:25:1[a];color=lime:64x36:25:1[b];color=blue:64x36:25:1[c];[a][b][c]concat=3";
        // The between factor is 1 from second 1 to 2 and 0 elsewhere, so the tone peaks at 0.5
        // there and the rest is silence.
        const string Sound = "aevalsrc='between(t,1,2)*sin(t*3000)/2':d=3";
        // The faststart flag puts the file's index before its data, so a copy cut in half still
        // has its index. Waiting for the exit ensures that the file is complete before it is read.
        Process.Start("ffmpeg",
            ["-v", "error", "-f", "lavfi", "-i", Picture, "-f", "lavfi", "-i", Sound, "-movflags", "+faststart", file])
            .WaitForExit();
        return file;
    }

    static VideoPlayer AddPlayer(string url, List<string> events)
    {
        var player = new VideoPlayer { Url = url };
        Scene.Active.Canvas.Add(new VideoScreen(player).On("Screen").Stretched().With(player));
        player.Prepared += () => events.Add("prepared");
        player.Started += () => events.Add("started");
        player.SeekCompleted += () => events.Add("sought");
        player.EndReached += () => events.Add("ended");
        player.Failed += _ => events.Add("failed");
        return player;
    }

    static string ColourShown(Pilot app)
    {
        using var shot = app.Shot();
        var pixel = shot.GetPixel(shot.Width / 2, shot.Height / 2);
        // The wide margins allow for the colour loss of video coding; anything but one strong
        // channel counts as none.
        return (pixel.Red > 200, pixel.Green > 200, pixel.Blue > 200) switch
        {
            (true, false, false) => "red",
            (false, true, false) => "green",
            (false, false, true) => "blue",
            _ => "none",
        };
    }

    /// <summary>The ffmpeg processes that this test's process has started and not yet seen end.</summary>
    static int RunningDecoders() => Directory.GetDirectories("/proc").Where(folder => int.TryParse(Path.GetFileName(folder), out _)).Count(folder =>
    {
        // A process can end between the listing of the folders and the reading of its file.
        try
        {
            // The name is in brackets and may hold blanks; the parent's id is the second field after it.
            string stat = File.ReadAllText(Path.Combine(folder, "stat"));
            // From "812 (ffmpeg) S 640 ..." this leaves "S", "640" and so on, so index 1 is the
            // parent. The last bracket is taken because the name may contain one itself.
            string[] after = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return stat.Contains("(ffmpeg)") && int.Parse(after[1]) == Environment.ProcessId;
        }
        catch (IOException)
        {
            return false; // It has just ended.
        }
    });

    // Without the live decoder this is the pilot's own. The live one runs on other threads, so each frame gives them a moment.
    static Pilot Start(bool live)
    {
        var app = Pilot.Bare(size: (64, 36));
        if (!live) return app;
        LiveVideo.Install();
        app.Stepped += () => Thread.Sleep(4);
        return app;
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Picture_and_sound_stay_in_step_through_pause_seek_and_loop(bool live) => Fresh.Run(static live =>
    {
        using var app = Start(live);
        List<string> events = [];
        var player = AddPlayer(MakeVideo(), events);
        // Listening also moves the app on by a frame, which is what drives PlayUntil: its loop
        // takes no step of its own.
        bool Hears() => app.Listen(Pilot.FrameSeconds).Max() > 0.2f;
        void PlayUntil(string what, Func<bool> done)
        {
            // The limit turns a player that hangs into a failure that names what was awaited.
            for (int frames = 0; !done(); frames++) Assert.True(frames < 5000, what);
        }
        Assert.Equal((0, 0f), (player.FrameCount, player.Progress));

        player.Play();
        PlayUntil("the tone begins", Hears);
        Assert.InRange(player.Position, 0.92, 1.08);
        Assert.Equal(75, player.FrameCount);
        // Hears stands first so that it runs, and time passes, on each try. The margin past 1
        // second lets the green picture arrive.
        PlayUntil("the tone is under way", () => Hears() & player.Position > 1.1);
        Assert.Equal("green", ColourShown(app));

        player.Pause();
        app.Step();
        Assert.Equal(0, app.Listen(0.3).Max());
        // Frame 65 is at 2.6 seconds, in the blue part. The player is paused, so the new picture
        // must appear without playback.
        player.Frame = 65;
        app.WaitUntil("the seek is done", () => events.Contains("sought"), seconds: 60);
        Assert.Equal((65, "blue"), (player.Frame, ColourShown(app)));

        player.Loop = true;
        player.Speed = 2;
        player.Play();
        PlayUntil("the tone comes round again", Hears);
        // Playback ran from 2.6 over the end and back to the tone at 1 second. The range is wider
        // than before, as double speed covers twice as much video in a frame.
        Assert.InRange(player.Position, 0.85, 1.15);
        player.Loop = false;
        PlayUntil("it ends", () => !(Hears() | player.IsPlaying));
        Assert.Equal((1, "blue"), (player.Progress, ColourShown(app)));
        // Two starts for the two calls of Play, and two ends: one when the loop came round and one
        // at the final stop. Preparation happens once.
        Assert.Equal(["prepared", "started", "started", "ended", "ended"], events.Where(name => name != "sought"));
    }, live);

    [Theory, InlineData("noise"), InlineData("cut short"), InlineData("playlist"), InlineData("missing")]
    public void A_bad_video_fails_once_and_the_player_goes_on(string flaw) => Fresh.Run(static flaw =>
    {
        using var app = Start(live: true);
        string good = MakeVideo(), bad = Path.Combine(Device.DataFolder, "bad.mp4");
        byte[] bytes = File.ReadAllBytes(good);
        // Multiplying by 7 and keeping the low byte garbles the content but keeps the length. For
        // "missing" no branch writes the file.
        if (flaw == "noise") File.WriteAllBytes(bad, [.. bytes.Select(value => (byte)(value * 7))]);
        if (flaw == "cut short") File.WriteAllBytes(bad, bytes[..(bytes.Length / 2)]);
        // The playlist names a video that does exist and is sound, so the failure must come from
        // the playlist itself and not from its target.
        if (flaw == "playlist") File.WriteAllText(bad, "ffconcat version 1.0\nfile 'other.mp4'\n");
        File.Copy(good, Path.Combine(Device.DataFolder, "other.mp4"));
        // Nothing listens in this test, so the sound is mixed and dropped here to keep it flowing.
        app.Stepped += () => Mixer.Mix(new float[4096]);

        List<string> events = [];
        var player = AddPlayer(bad, events);
        player.Play();
        app.WaitUntil("it gives up", () => !player.IsPlaying, seconds: 60);
        // Leaves time for a second failure or a late end to show up before the events are counted.
        app.Wait(0.2);
        Assert.Equal(["failed"], events.Where(name => name is "failed" or "ended"));
        app.WaitUntil("its decoders have ended", () => RunningDecoders() == 0);

        player.Url = good;
        // The same player must recover with a new address; preparing alone already shows the first
        // picture.
        player.Prepare();
        app.WaitUntil("the next is prepared", () => player.IsPrepared, seconds: 60);
        Assert.Equal("red", ColourShown(app));
    }, flaw);

    [Fact]
    public void The_first_pictures_stream_from_a_server_that_serves_no_ranges() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        using var server = new LoopbackSite();
        string address = $"{server.Url}videos/old-macdonald.mp4";
        var info = Ffmpeg.Probe(address, CancellationToken.None);
        // Disposal runs in reverse, so the picture and its stream close before the server they
        // come from.
        using var pictures = Ffmpeg.Pictures(address, info, from: 0, CancellationToken.None);
        using var first = pictures.ReadPicture(info);
        Assert.NotNull(first);
    });
}
