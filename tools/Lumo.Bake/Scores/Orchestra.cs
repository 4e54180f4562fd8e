/*
 * Plays score tracks through MeltySynth with presets from two sound fonts. Play finds the preset,
 * has Select set up a fresh synthesizer for it, then renders block by block, sending due notes and
 * the current pitch bend before each block. The fonts load on first use and are shared by later
 * calls.
 */
using System.Text.RegularExpressions;
using MeltySynth;

namespace Lumo.Bake;

/// <summary>Plays a track on one of the sound fonts' instruments.</summary>
public static class Orchestra
{
    /// <summary>
    /// BendRange is in semitones each way and limits how far a note can slide. Channel 9, counted
    /// from zero, is the one that MIDI keeps for percussion.
    /// </summary>
    const int BendRange = 24, DrumBank = 128, DrumChannel = 9;

    static readonly Lazy<Dictionary<string, (SoundFont Font, Preset Preset)>> Instruments = new(LoadInstruments);

    public static void PrintNames()
    {
        Console.WriteLine($"Instruments: {string.Join(' ', Oscillator.Names.Concat(Instruments.Value.Keys))}");
        Console.WriteLine($"Drums: {string.Join(' ', Pitches.Drums.Keys)}");
    }

    public static float[] Play(Score score, Track track, int length)
    {
        if (!Instruments.Value.TryGetValue(track.Instrument, out var instrument))
            throw new BakeException($"There is no instrument \"{track.Instrument}\"; see tools/bake instruments.");
        var synthesizer = new Synthesizer(instrument.Font, Samples.Rate);
        int channel = Select(synthesizer, instrument.Preset);

        double hold = track.Options.Number("hold", 0.95);
        // Each note becomes a start and an end, the end coming early by the hold share: one beat
        // at tempo 120 is released after 0.475 s. False sorts before true, so at the same moment
        // ends precede starts; otherwise a repeated note would be cut off as soon as it was
        // struck.
        var events = new Queue<(int At, bool Starts, Note Note)>(track.Notes
            .SelectMany(note => new[] { (note.Start, true, note), (note.Start + note.Length * hold, false, note) })
            .Select(change => (At: Samples.Count(score.Seconds(change.Item1)), Starts: change.Item2, change.note))
            .OrderBy(change => change.At).ThenBy(change => change.Starts));

        int block = synthesizer.BlockSize;
        var sound = new float[length];
        float[] left = new float[block], right = new float[block];
        Note? latest = null;
        // Events take effect only at the start of a block, so a note can sound up to one block
        // late, less a sample.
        for (int at = 0; at < length; at += block)
        {
            // A note-on with velocity 0 is MIDI's way to end a note, so one call serves both kinds
            // of event.
            while (events.TryPeek(out var next) && next.At <= at)
            {
                events.Dequeue();
                // Notes off the beat are a little softer, as a player would make them.
                synthesizer.NoteOn(channel, next.Note.Key, !next.Starts ? 0 : double.IsInteger(next.Note.Start) ? 92 : 80);
                // An ending leaves latest alone, so a released note keeps its bend while it dies
                // away.
                latest = next.Starts ? next.Note : latest;
            }
            if (latest is not null)
            {
                // A bend moves the whole channel, so notes that sound together all follow the
                // slide of the one started last.
                double progress = Math.Clamp((Samples.Seconds(at) - score.Seconds(latest.Start)) / score.Seconds(latest.Length), 0, 1);
                // 8192 is no bend. A slide up 7 semitones ends at 8192 * (1 + 7/24), or 10581,
                // sent as its low seven bits, 85, and high seven, 82. A full 24 up would give
                // 16384, one too many, hence the clamp.
                int bend = Math.Clamp((int)(8192 * (1 + progress * (latest.EndKey - latest.Key) / BendRange)), 0, 16383);
                synthesizer.ProcessMidiMessage(channel, 0xE0, bend & 0x7F, bend >> 7);
            }
            synthesizer.Render(left, right);
            sound.Mix(left, at);
            sound.Mix(right, at);
        }
        return sound;
    }

    static int Select(Synthesizer synthesizer, Preset preset)
    {
        // Bank 128 does not fit in a controller value, so it is sent as 0 and the percussion
        // channel selects the drums instead.
        int channel = preset.BankNumber == DrumBank ? DrumChannel : 0;
        // The bank, then the three controllers that set how far a bend reaches.
        foreach (var (controller, value) in new[] { (0, preset.BankNumber % DrumBank), (101, 0), (100, 0), (6, BendRange) })
            synthesizer.ProcessMidiMessage(channel, 0xB0, controller, value);
        // The program change picks a preset within the current bank, so it must follow the bank
        // controller.
        synthesizer.ProcessMidiMessage(channel, 0xC0, preset.PatchNumber, 0);
        return channel;
    }

    static Dictionary<string, (SoundFont, Preset)> LoadInstruments()
    {
        var instruments = new Dictionary<string, (SoundFont, Preset)>();
        foreach (var font in new[] { "GM", "GS" }.Select(set => new SoundFont($"/usr/share/sounds/sf2/FluidR3_{set}.sf2")))
        {
            foreach (var preset in font.Presets.OrderBy(preset => preset.BankNumber).ThenBy(preset => preset.PatchNumber))
            {
                // Other presets are named after their font's label: "Slow Strings" would become
                // "slow-strings".
                string name = (preset.BankNumber, preset.PatchNumber) switch
                {
                    (0, 0) => "piano",
                    (0, 21) => "accordion",
                    (DrumBank, 0) => "drums",
                    _ => Regex.Replace(preset.Name.Trim().ToLowerInvariant(), "[^a-z0-9]+", "-"),
                };
                // Of the drum bank only the kit called "drums" is kept. TryAdd lets the first
                // holder of a name win, so GM goes before GS and low banks before high ones.
                if (preset.BankNumber != DrumBank || name == "drums")
                    instruments.TryAdd(name, (font, preset));
            }
        }
        return instruments;
    }
}
