/*
 * Stores a town prop as five keyed values and finds its picture by path. Pack and Unpack must
 * agree on the keys. The sprite is not among them, so LoadSrite has to follow once the record is
 * filled.
 */
using System.Text.Json.Serialization;

namespace Lumo.Game;

/// <summary>A prop of the town. Ids run from 1 in list order.</summary>
public sealed class TownObject : IStoredRecord
{
    public int id;
    public string? name;
    public string? filepath;
    public int price;
    public bool owned;
    [JsonIgnore] public Sprite? sprite;

    public void LoadSrite()
    {
        // Without a path the sprite is left as it was, null on a fresh record.
        if (!string.IsNullOrEmpty(filepath)) sprite = Resources.Load<Sprite>(filepath);
    }

    public NrbfObject Pack() => new(StoredRecords.NameOf(GetType()))
    {
        ["id"] = id,
        ["name"] = name,
        ["filepath"] = filepath,
        ["price"] = price,
        ["owned"] = owned,
    };

    public void Unpack(NrbfObject stored)
    {
        id = stored.Get<int>("id");
        name = stored.GetText("name");
        filepath = stored.GetText("filepath");
        price = stored.Get<int>("price");
        owned = stored.Get<bool>("owned");
    }
}
