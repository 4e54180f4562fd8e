/*
 * Sets texts and images without failing on ones that are gone, tidies strings for display and
 * analytics, and lists an object's filled-in fields. GetValidFields relies on GetDefault to tell
 * which values were left unset.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace Lumo.Game;

/// <summary>
/// The name of a field and its value, boxed if it is a value type.
/// </summary>
public sealed record ValueNamePair(string name, object obj);

public static partial class ComponentExtensions
{
    public static void SetText(this Text? text, object? value)
    {
        // A text that is null or destroyed is passed over, and a null value clears the text.
        if (text is { IsAlive: true }) text.Value = value?.ToString() ?? "";
    }

    [Kept]
    public static void SetImage(this Image? image, Sprite? sprite)
    {
        if (image is { IsAlive: true }) image.Sprite = sprite;
    }

    public static void SetImage(this Image? image, string path)
    {
        if (image is not { IsAlive: true }) return;
        // The old picture is replaced before the check, so a wrong path leaves the image without a
        // sprite as well as logging an error.
        image.Sprite = Resources.Load<Sprite>(path);
        if (image.Sprite is null) Log.Error($"Image Not Found at {path}");
    }

    [Kept]
    public static Sprite GetSprite(this Texture texture) => Sprite.From(texture);

    /// <summary>"mainMenu" becomes "Main Menu".</summary>
    public static string SpacesFromCamel(this string text)
    {
        if (string.IsNullOrEmpty(text)) return text;
        var spaced = new StringBuilder().Append(char.ToUpperInvariant(text[0]));
        for (var i = 1; i < text.Length; i++)
        {
            // Each capital starts a word unless a space is already there: "Main Menu" stays as it
            // is, but "HTMLPage" becomes "H T M L Page".
            if (char.IsUpper(text[i]) && !char.IsWhiteSpace(text[i - 1])) spaced.Append(' ');
            spaced.Append(text[i]);
        }
        return spaced.ToString();
    }

    /// <summary>Leaves what an analytics label may hold.</summary>
    public static string RemoveSpaceAndSymbol(this string text) =>
        string.IsNullOrEmpty(text) ? text : string.Concat(text.Where(c => char.IsLetterOrDigit(c) || c == '_'));

    /// <summary>The public fields that hold something other than their type's default.</summary>
    [Kept]
    public static List<ValueNamePair> GetValidFields(object obj) =>
    [
        .. from member in obj.GetType().GetFields()
           let value = member.GetValue(obj)
           where value is not null && !value.Equals(GetDefault(value.GetType()))
           select new ValueNamePair(member.Name, value),
    ];

    /// <summary>
    /// Gives a zeroed value without running a constructor, so GetValidFields drops an int of 0 or a
    /// bool of false.
    /// </summary>
    public static object? GetDefault(Type type) => type.IsValueType ? RuntimeHelpers.GetUninitializedObject(type) : null;
}
