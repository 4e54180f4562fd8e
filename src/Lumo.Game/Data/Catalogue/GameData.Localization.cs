/*
 * Stores texts and voice-overs as one row per tag and one column per language, so a lookup pairs
 * the tag's row with the language's position in Languages. Adding or removing a language rebuilds
 * the rows of both tables, which keeps columns and positions in step. A null entry means that the
 * language has no binding for that tag.
 */
using Bindings = System.Collections.Generic.Dictionary<string, string?[]>;

namespace Lumo.Game;

public partial class GameData
{
    /// <summary>Every binding maps a tag to one entry per language, in the order of <see cref="Languages"/>.</summary>
    public sealed class LocalizationData
    {
        public string[] Languages = [];
        public Bindings LocalizationTextBindings = [];
        public Bindings LocalizationAudioBindings = [];

        public string? TextOf(string tag, string language) => Find(LocalizationTextBindings, tag, language);

        public string? VoiceOverOf(string tag, string language) => Find(LocalizationAudioBindings, tag, language);

        public void AddLanguage(string lang)
        {
            // Languages must grow first, because FitToLanguages reads its length: a third language
            // turns the row [a, b] into [a, b, null].
            Languages = [.. Languages, lang];
            Log.Info($"{Languages.Length}");
            RemakeBindings(FitToLanguages);
        }

        public void RemoveLanguage(string lang)
        {
            int index = Array.IndexOf(Languages, lang);
            if (index < 0) return;

            Languages = [.. Languages.Where((_, i) => i != index)];
            // Cuts the same column from each row, so the later languages move down one place
            // together with their entries.
            RemakeBindings(entries => [.. entries.Where((_, i) => i != index)]);
        }

        public void AddTextBinding(string language, string tag, string binding) =>
            Bind(LocalizationTextBindings, language, tag, binding);

        public void AddAudioBinding(string language, string tag, string binding) =>
            Bind(LocalizationAudioBindings, language, tag, binding);

        /// <summary>
        /// An unknown language has index -1, which ElementAtOrDefault turns into null, as it does
        /// for a row that is too short.
        /// </summary>
        string? Find(Bindings bindings, string tag, string language) =>
            bindings.GetValueOrDefault(tag)?.ElementAtOrDefault(Array.IndexOf(Languages, language));

        void Bind(Bindings bindings, string language, string tag, string binding)
        {
            int index = Array.IndexOf(Languages, language);
            if (index < 0) return;

            // A new tag starts as an empty row and is padded with nulls to full width, so the
            // write below stays in range.
            bindings[tag] = FitToLanguages(bindings.GetValueOrDefault(tag, []));
            bindings[tag][index] = binding;
        }

        string?[] FitToLanguages(string?[] entries)
        {
            Array.Resize(ref entries, Languages.Length);
            return entries;
        }

        void RemakeBindings(Func<string?[], string?[]> remake)
        {
            foreach (var bindings in new[] { LocalizationTextBindings, LocalizationAudioBindings })
                foreach (string tag in bindings.Keys.ToList()) bindings[tag] = remake(bindings[tag]);
        }
    }
}
