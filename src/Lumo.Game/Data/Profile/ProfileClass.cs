/*
 * Holds the child's details, coins and reward counter, and moves them to and from one file in the
 * data folder. Create reads that file through BinaryUtils, which calls Unpack on a fresh object;
 * Save goes back through Pack. Changes live only in memory until Save succeeds.
 */
namespace Lumo.Game;

/// <summary>
/// Files store the number (Male 0, Female 1, Other 2), so reordering would change the meaning of
/// saved profiles.
/// </summary>
public enum Gender { Male, Female, Other }

/// <summary>The child's profile. Whoever changes it saves it.</summary>
public sealed class ProfileClass : IStoredRecord
{
    public int id;
    public string? name = "Rira";
    public int age;
    public Gender gender;
    public int rewardCounter = ProfileConstants.rewardCounter;
    public int coins;

    static string FilePath => Device.DataFolder + ProfileConstants.profilefile;

    /// <summary>The stored profile, or else a new one, which is not written until it is saved.</summary>
    public static ProfileClass Create() => BinaryUtils.Load(FilePath, out ProfileClass? stored) ? stored : new();

    public bool Save() => BinaryUtils.Save(FilePath, this);

    /// <summary>
    /// Must stay in step with Unpack, and also supplies the sample that the file reader is given
    /// for this class.
    /// </summary>
    public NrbfObject Pack() => new(StoredRecords.NameOf(GetType()))
    {
        ["id"] = id,
        ["name"] = name,
        ["age"] = age,
        ["gender"] = StoredRecords.Pack(gender),
        ["rewardCounter"] = rewardCounter,
        ["coins"] = coins,
    };

    public void Unpack(NrbfObject stored)
    {
        id = stored.Get<int>("id");
        name = stored.GetText("name");
        age = stored.Get<int>("age");
        gender = (Gender)stored.Get<NrbfObject>("gender").Get<int>(NrbfObject.EnumMember);
        rewardCounter = stored.Get<int>("rewardCounter");
        coins = stored.Get<int>("coins");
    }
}
