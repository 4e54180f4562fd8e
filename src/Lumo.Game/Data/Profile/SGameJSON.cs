namespace Lumo.Game;

/// <summary>The order of the built-in game list.</summary>
public enum GameIndex { Classroom, Tracing, Wordplay, Memory, Puzzles, Blocks, Trivia, Dot }

public enum KitColor { None, Pink, Yellow, Blue, Purple, Black }

/// <summary>An entry of the built-in game list.</summary>
public class SGameJSON : IStoredRecord
{
    public int id;
    public string? name;
    public string? iconPath;

    /// <summary>The name of a <see cref="KitColor"/>.</summary>
    public string? color;
    public bool isUnlocked;

    public virtual NrbfObject Pack() => new(StoredRecords.NameOf(GetType()))
    {
        ["id"] = id,
        ["name"] = name,
        ["iconPath"] = iconPath,
        ["color"] = color,
        ["isUnlocked"] = isUnlocked,
    };

    public virtual void Unpack(NrbfObject stored)
    {
        id = stored.Get<int>("id");
        name = stored.GetText("name");
        iconPath = stored.GetText("iconPath");
        color = stored.GetText("color");
        isUnlocked = stored.Get<bool>("isUnlocked");
    }
}
