using System.Diagnostics.CodeAnalysis;

namespace Lumo.Game;

/// <summary>What the records of the scored games share: each has one file and one entry in the game list.</summary>
public abstract class GameRecord<T>(string file, GameIndex seed, string? saveFailure = null, string? loadFailure = null)
    : SGameBinary
    where T : GameRecord<T>, new()
{
    static readonly T Blank = new();

    readonly string file = file;
    readonly GameIndex seed = seed;
    readonly string? loadFailure = loadFailure;

    internal static string DefaultPath => Device.DataFolder + Blank.file;
    internal static int SeedIndex => (int)Blank.seed;

    // The files have no room for a date, so the day of the last save lives in the stored settings.
    static string LastDayKey => $"{Path.GetFileNameWithoutExtension(Blank.file)}_last_day";

    public static bool Load(string path, [NotNullWhen(true)] out T? record)
    {
        if (!BinaryUtils.Load(path, out record))
        {
            if (Blank.loadFailure != null) LogToGUI.Log(Blank.loadFailure);
            return false;
        }

        record.filename = path;
        record.LatestDay = StoredSettings.GetInt(LastDayKey);
        return true;
    }

    /// <summary>A record that has never been played, and is locked whatever the entry says.</summary>
    public static bool LoadFromJSON(SGameJSON? entry, [NotNullWhen(true)] out T? record)
    {
        record = entry is null ? null : new T { id = entry.id, name = entry.name, iconPath = entry.iconPath, color = entry.color };
        return record != null;
    }

    public override bool Save()
    {
        PreSave();
        if (string.IsNullOrEmpty(filename)) filename = DefaultPath;
        LogToGUI.Log($"Saving file to {filename}");
        if (!BinaryUtils.Save(filename, this)) return false;

        if (StoredSettings.GetInt(LastDayKey) != LatestDay)
        {
            StoredSettings.SetInt(LastDayKey, LatestDay);
            StoredSettings.Save();
        }

        return true;
    }

    public override void ScoreUpdate(int correct, int incorrect)
    {
        base.ScoreUpdate(correct, incorrect);
        if (!Save() && saveFailure != null) LogToGUI.Log(saveFailure);
    }
}
