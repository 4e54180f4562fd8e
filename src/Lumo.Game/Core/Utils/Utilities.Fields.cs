/*
 * Reads and writes an object's public fields through reflection. RecordClassDefault and
 * SetClassDefaults are tied together by position alone: both walk the list from
 * GetFilteredFieldInfos, so a recorded list fits only an object of the same runtime type, used
 * with the same flags. GetQueriesFromFields takes its fields directly and does not filter by
 * SkipField.
 */
using System.Globalization;
using System.Reflection;

namespace Lumo.Game;

/// <summary>Keeps a field out of <see cref="Utilities.RecordClassDefault"/> and <see cref="Utilities.SetClassDefaults"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SkipFieldAttribute : Attribute;

public static partial class Utilities
{
    const BindingFlags PublicFields = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>In declaration order.</summary>
    public static List<FieldInfo> GetFilteredFieldInfos(Type type, BindingFlags flags = PublicFields) =>
        [.. type.GetFields(flags).Where(field => !field.IsDefined(typeof(SkipFieldAttribute)))
            .OrderBy(field => field.MetadataToken)];

    /// <summary>
    /// Values of reference types are recorded as references, so a later change inside a list held
    /// by a field shows in the record too.
    /// </summary>
    public static List<object?> RecordClassDefault(object obj, BindingFlags flags = PublicFields) =>
        GetFilteredFieldInfos(obj.GetType(), flags).ConvertAll(field => field.GetValue(obj));

    public static void SetClassDefaults(object obj, List<object?> defaultFieldValues, BindingFlags flags = PublicFields)
    {
        foreach (var (index, field) in GetFilteredFieldInfos(obj.GetType(), flags).Index())
            field.SetValue(obj, defaultFieldValues[index]);
    }

    public static SortedDictionary<string, string> GetQueriesFromFields<T>(T c) where T : notnull
    {
        // The app carries no culture data; ignoring case gives the order that a culture would give to field names.
        var queries = new SortedDictionary<string, string>(StringComparer.CurrentCultureIgnoreCase);
        foreach (var field in c.GetType().GetFields(PublicFields))
        {
            // A null field stops the whole conversion instead of being left out.
            object value = field.GetValue(c) ?? throw new ArgumentException($"The field {field.Name} has no value.", nameof(c));
            // Invariant formatting writes 1.5 as "1.5" under any culture.
            queries[field.Name] = string.Create(CultureInfo.InvariantCulture, $"{value}");
        }

        return queries;
    }
}
