/*
 * Keeps a sticker or gift as a record and moves lists of them between storage and memory, in
 * binary through BinaryUtils or from JSON through JSONUtils. Pack and Unpack share four keys, so a
 * stored field has to be added to both. The picture is not stored: LoadSprite finds it from
 * fileName, which must be filled in first.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Lumo.Game;

public sealed class SSticker : SReward;

public sealed class SGift : SReward;

/// <summary>A sticker or gift, unlocked once the child owns it.</summary>
public class SReward : IStoredRecord
{
    public int id;
    public string? name;
    public string? fileName;
    public bool isUnlocked;
    [JsonIgnore] public Sprite? image;

    /// <summary>Appends the stored records. On any failure the list becomes null.</summary>
    public static bool LoadRewardListFromBinary<T>(string path, [NotNullWhen(true)] ref List<T>? list) where T : SReward
    {
        if (!BinaryUtils.LoadArray(path, out T[]? records))
        {
            list = null;
            return false;
        }

        (list ??= []).AddRange(records);
        return true;
    }

    /// <summary>
    /// Starts from an empty list, so records the caller already held are dropped, where the binary
    /// loader adds to them.
    /// </summary>
    public static bool LoadRewardListFromJSON<T>(string path, [NotNullWhen(true)] ref List<T>? list) where T : SReward
    {
        list = [];
        return JSONUtils.LoadList(path, ref list);
    }

    public static bool SaveList<T>(string path, List<T> list) where T : SReward => BinaryUtils.SaveList(path, list.ToArray());

    [Kept]
    public static bool Copy<T>(T from, T to) where T : SReward
    {
        // Goes through the stored form, so only the four packed fields cross over; the target
        // keeps its own image until LoadSprite runs on it.
        to.Unpack(from.Pack());
        return true;
    }

    /// <exception cref="FileNotFoundException">There is no such picture.</exception>
    public void LoadSprite()
    {
        string path = $"game/sprite/{fileName}";
        // A missing picture throws before the assignment, so an earlier image stays in place.
        image = Resources.Load<Sprite>(path) ?? throw new FileNotFoundException($"There is no picture {path}.");
        Log.Info($"LoadSprite is done now{image.Name}");
    }

    /// <summary>
    /// GetType gives the runtime class, so a sticker held as a plain SReward is still stored under
    /// the name for SSticker.
    /// </summary>
    public NrbfObject Pack() => new(StoredRecords.NameOf(GetType()))
    {
        ["id"] = id,
        ["name"] = name,
        ["fileName"] = fileName,
        ["isUnlocked"] = isUnlocked,
    };

    public void Unpack(NrbfObject stored)
    {
        id = stored.Get<int>("id");
        name = stored.GetText("name");
        fileName = stored.GetText("fileName");
        isUnlocked = stored.Get<bool>("isUnlocked");
    }
}
