using static Lumo.Game.GameData;

namespace Lumo.Game.LearningWheel;

/// <summary>A key for each degree of a scale. All play the panel's first clip, a middle C, shifted by equal temperament.</summary>
public sealed class PianoActivity : LearningWheelActivity
{
    public EMusicKey Key = EMusicKey.C;
    public EMusicScale Scale = EMusicScale.Major;

    /// <summary>Builds the key of a number, from 1.</summary>
    public required Func<int, PianoKey> PianoKeyTemplate;
    public required Button SwitchKeyButton, SwitchScaleButton;

    public Dictionary<int, EventBindings> PianoKeys { get; } = [];

    public void SwitchKey()
    {
        Key = Key == EMusicKey.GSharp ? EMusicKey.A : Key + 1;
        GeneratePiano();
    }

    public void SwitchScale()
    {
        Scale = Scale == EMusicScale.MinorPentatonic ? EMusicScale.Major : Scale + 1;
        GeneratePiano();
    }

    protected override void OnFirstFrame()
    {
        (SwitchKeyButton.Clicked, SwitchScaleButton.Clicked) = (SwitchKey, SwitchScale);
        GeneratePiano();
    }

    void GeneratePiano()
    {
        SwitchKeyButton.Caption().SetText(Key.ToString().SpacesFromCamel());
        SwitchScaleButton.Caption().SetText(Scale.ToString().SpacesFromCamel());

        // Removal waits for the end of the frame, and until then the old keys would crowd the row.
        Container.GetFirstLevelChildren().ForEach(old => old.SetActive(false));
        Container.DestroyChildren();
        PianoKeys.Clear();

        var keynote = Semitones(Key.GetDescription());
        foreach (var offset in Scale.GetDescription().Split('|').Select(Semitones))
        {
            var number = PianoKeys.Count + 1;
            var key = Container.AddChild(() => PianoKeyTemplate(number)).Named($"{number}");
            var source = key.Get<AudioSource>()!;
            (source.Pitch, source.Clip) = (MathF.Pow(2, (keynote + offset) / 12f), ActivityAudioClips[0]);
            PianoKeys[number] = key.Get<EventBindings>()!;
        }
    }

    static int Semitones(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}
