namespace Lumo.Game;

/// <summary>A snapshot of the child's play, from which the statistics can be restored.</summary>
public sealed class UserData
{
    public string? id;

    /// <summary>By activity, then by counter: "total_attempts", "sucess_count" and "spent_time".</summary>
    public Dictionary<string, Dictionary<string, double>> activities = [];
    public int coins;
    public int daysSinceInstalled;
    public string? installDate;

    /// <summary>Unix seconds.</summary>
    public double activeDate;
    public int sessionCount;
    public string? dToken;
}
