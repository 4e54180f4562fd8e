/*
 * Describes piano pieces by key, scale and tab, with the semitone numbers of keys and scales held
 * as text in the enum descriptions.
 */
using System.Text.Json.Serialization;
using Text = System.ComponentModel.DescriptionAttribute;

namespace Lumo.Game;

public partial class GameData
{
    public sealed class PianoMusicCollection
    {
        public List<PianoMusicData> Music = [];
    }

    public sealed class PianoMusicData
    {
        public EMusicKey Key;
        public EMusicScale Scale;
        /// <summary>
        /// System.Text.Json rejects a piece without this entry, so the empty default serves only
        /// pieces made in code.
        /// </summary>
        [JsonRequired] public Dictionary<float, int> Tab = [];
    }

    /// <summary>Described by the distance from C in semitones.</summary>
    public enum EMusicKey
    {
        /// <summary>
        /// Carries no number, so code that parses the descriptions has to treat it apart.
        /// </summary>
        None,
        /// <summary>
        /// A, ASharp and B lie below C, so the twelve keys run from -3 to 8 and not from 0 to 11.
        /// </summary>
        [Text("-3")] A,
        [Text("-2")] ASharp,
        [Text("-1")] B,
        [Text("0")] C,
        [Text("1")] CSharp,
        [Text("2")] D,
        [Text("3")] DSharp,
        [Text("4")] E,
        [Text("5")] F,
        [Text("6")] FSharp,
        [Text("7")] G,
        [Text("8")] GSharp,
    }

    /// <summary>Described by the semitones of the scale's keys.</summary>
    public enum EMusicScale
    {
        None,
        /// <summary>
        /// Offsets from the root, ending on its octave at 12. Added to D, which is 2, they give 2,
        /// 4, 6, 7, 9, 11, 13, 14.
        /// </summary>
        [Text("0|2|4|5|7|9|11|12")] Major,
        [Text("0|2|3|5|7|8|10|12")] Minor,
        [Text("0|2|3|5|7|8|11|12")] HarmonicMinor,
        [Text("0|2|3|5|7|9|11|12")] MelodicMinor,
        [Text("0|2|4|7|9|12")] MajorPentatonic,
        [Text("0|3|5|8|10|12")] MinorPentatonic,
    }
}
