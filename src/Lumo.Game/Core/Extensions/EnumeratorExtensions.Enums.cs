/*
 * Reads enum descriptions and treats enum values as sets of bits. Has and Is go through Bits and
 * answer false when the left value is not backed by int, whereas Add and Remove go through
 * Combine, which throws ArgumentException.
 */
using System.Reflection;
using DescriptionAttribute = System.ComponentModel.DescriptionAttribute;

namespace Lumo.Game;

public static partial class EnumeratorExtensions
{
    /// <summary>The text of the member's [Description], or else the value's own text.</summary>
    public static string GetDescription<T>(this T enumerationValue) where T : struct
    {
        if (enumerationValue is not Enum value)
            throw new ArgumentException("EnumerationValue must be of Enum type", nameof(enumerationValue));

        // A combined or unnamed value has no field of that name, so its text, such as "A, B" or
        // "5", is returned.
        string name = value.ToString();
        return typeof(T).GetField(name)?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? name;
    }

    public static T[] GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();

    [Kept]
    public static T GetRandomEnum<T>() where T : struct, Enum => RandomAmong(GetValues<T>());

    [Kept]
    public static T ToEnum<T>(this string str) where T : struct, Enum => Enum.Parse<T>(str);

    /// <summary>
    /// All the asked bits must be set: 6 has 2 but not 3. A value of 0 is had by every int-backed
    /// enum.
    /// </summary>
    public static bool Has<T>(this Enum type, T value) => Bits(type) is { } all && Bits(value) is { } some && (all & some) == some;

    public static bool Is<T>(this Enum type, T value) => Bits(type) is { } bits && bits == Bits(value);

    public static T Add<T>(this Enum type, T value) =>
        Combine(type, value, (bits, added) => bits | added, "Could not append value from enumerated type '{0}'.");

    /// <summary>
    /// Clears only the given bits: 7 without 2 is 5.
    /// </summary>
    public static T Remove<T>(this Enum type, T value) =>
        Combine(type, value, (bits, removed) => bits & ~removed, "Could not remove value from enumerated type '{0}'.");

    static int? Bits(object? value) => value is IConvertible number && number.GetTypeCode() == TypeCode.Int32 ? (int)value : null;

    static T Combine<T>(Enum type, T value, Func<int, int, int> operation, string failure)
    {
        try
        {
            // Going through object unboxes, which works only for int-backed values; others, or a
            // null, end in the catch below.
            return (T)(object)operation((int)(object)type, (int)(object)value!);
        }
        catch (Exception cause) when (cause is InvalidCastException or NullReferenceException)
        {
            throw new ArgumentException(string.Format(failure, typeof(T).Name), cause);
        }
    }
}
