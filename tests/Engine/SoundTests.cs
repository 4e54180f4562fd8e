/*
 * Measures playback by ear: the test clip's sample value is half its position in seconds, so one
 * heard sample tells where the source is and how loud it plays. Hear mixes and steps the engine
 * together, frame by frame, and returns the last sample. Calls to it add up, so each expected
 * value depends on the time heard before it.
 */
using static Lumo.Tests.Rig;

namespace Lumo.Tests;

public class SoundTests
{
    /// <summary>A WAV file of one second whose samples rise evenly from 0 to a half.</summary>
    static AudioClip Ramp()
    {
        const int Rate = 8000;
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write("RIFF\0\0\0\0WAVEfmt "u8);
        // The format block as little-endian numbers, with two 16-bit fields packed into one where
        // needed: 1 | 1 << 16 is plain PCM with one channel, and 2 | 16 << 16 is two bytes a
        // sample of 16 bits.
        foreach (var field in new[] { 16, 1 | 1 << 16, Rate, 2 * Rate, 2 | 16 << 16 }) writer.Write(field);
        writer.Write("data"u8);
        writer.Write(2 * Rate);
        for (var i = 0; i < Rate; i++) writer.Write((short)(16384 * i / Rate));
        return AudioClip.Decode("ramp", file.ToArray())!;
    }

    /// <summary>The last sample heard after some seconds.</summary>
    static float Hear(float seconds)
    {
        Mixer.WaitsForDecoding = true;
        // One frame of sound at 60 frames a second, with left and right samples in turn.
        var buffer = new float[2 * Mixer.SampleRate / 60];
        for (var i = 0; i < MathF.Round(seconds * 60); i++)
        {
            Mixer.Mix(buffer);
            Step();
        }

        return buffer[^1];
    }

    [Fact]
    public void Volume_pitch_pause_seek_loop_and_delay_shape_what_is_heard() => Fresh.Run(static () =>
    {
        Load(_ => { });
        var source = SceneObject.Spawn().Add(new AudioSource(Ramp()) { Volume = 0.5f, Pitch = 2 });
        source.Play();
        // 0.2 seconds at double pitch reach 0.4 in the clip, where the ramp is 0.2; half volume
        // makes 0.1.
        Assert.Equal(0.1f, Hear(0.2f), 0.005f);

        source.Pause();
        Assert.Equal((0, false), (Hear(0.5f), source.IsPlaying));
        source.Resume();
        (source.Volume, source.Pitch, source.Position, source.Loop) = (1, 1, 0.9f, true);
        // From 0.9 another 0.4 seconds run past the end and wrap to 0.3, which sounds as 0.15.
        Assert.Equal(0.15f, Hear(0.4f), 0.005f);

        source.Loop = false;
        source.Play(delay: 0.5f);
        Assert.Equal(0, Hear(0.4f));
        // Playing again starts from the beginning. One second has passed in all, half of it delay,
        // so the clip is at 0.5.
        Assert.Equal(0.25f, Hear(0.6f), 0.02f);
        Assert.Equal((0, false), (Hear(0.6f), source.IsPlaying));

        source.Position = 0.5f;
        source.Play(delay: 0.5f);
        // A position set while stopped is where the next play starts, and it stands still during
        // the delay. After 0.7 seconds the clip is at 0.7, heard as 0.35.
        Assert.Equal((0, 0.5f), (Hear(0.4f), source.Position));
        Assert.Equal(0.35f, Hear(0.3f), 0.02f);
    });

    [Fact]
    public void One_shots_add_up_and_end_with_their_object() => Fresh.Run(static () =>
    {
        Load(_ => { });
        var source = SceneObject.Spawn().Add(new AudioSource());
        source.PlayOneShot(Ramp());
        source.PlayOneShot(Ramp());
        // Each shot is at 0.25 after half a second, and the two are summed.
        Assert.Equal(0.5f, Hear(0.5f), 0.005f);
        source.Object.SetActive(false);
        Assert.Equal(0, Hear(0.05f));
    });

    [Fact]
    public void A_baked_voice_decodes_to_sound_of_its_length() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var clip = AudioClip.Named("voice/words/banana");
        SceneObject.Spawn().Add(new AudioSource()).Play(clip);
        var last = Array.FindLastIndex(app.Listen(2), sample => MathF.Abs(sample) > 0.005f);
        // The index counts both channels, hence the halving before the sample rate turns it into
        // seconds.
        Assert.Equal(clip.Length, last / 2f / Mixer.SampleRate, 0.15f);
    });
}
