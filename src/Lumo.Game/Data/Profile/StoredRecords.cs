namespace Lumo.Game;

/// <summary>
/// A record kept in a file. Class and member names, order and types are on children's devices and must not change.
/// </summary>
public interface IStoredRecord
{
    NrbfObject Pack();

    /// <exception cref="InvalidDataException">A member is missing or of the wrong type.</exception>
    void Unpack(NrbfObject stored);
}

/// <summary>The only classes that a record file can bring to life.</summary>
static class StoredRecords
{
    public const string ProfilePrefix = "Zorv.Lumo.Profile.";
    public const string TownPrefix = "Lumo.Town.";

    public static string NameOf(Type type) => (type == typeof(TownObject) ? TownPrefix : ProfilePrefix) + type.Name;

    public static IStoredRecord? Create(string className) => (IStoredRecord?)ScoredGames.Create(className) ?? className switch
    {
        ProfilePrefix + nameof(ProfileClass) => new ProfileClass(),
        ProfilePrefix + nameof(SGameJSON) => new SGameJSON(),
        ProfilePrefix + nameof(SGameBinary) => new SGameBinary(),
        ProfilePrefix + nameof(SReward) => new SReward(),
        ProfilePrefix + nameof(SSticker) => new SSticker(),
        ProfilePrefix + nameof(SGift) => new SGift(),
        TownPrefix + nameof(TownObject) => new TownObject(),
        _ => null,
    };

    public static NrbfObject? SampleOf(string className) =>
        className == NameOf(typeof(Gender)) ? Pack(Gender.Male) : Create(className)?.Pack();

    public static NrbfObject Pack(Gender gender) => new(NameOf(typeof(Gender))) { [NrbfObject.EnumMember] = (int)gender };

    public static T Unpack<T>(object? value) where T : IStoredRecord
    {
        if (value is not NrbfObject stored || Create(stored.ClassName) is not T record)
            throw new InvalidDataException("The file holds another class.");

        record.Unpack(stored);
        return record;
    }
}
