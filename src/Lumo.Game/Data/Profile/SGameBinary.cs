namespace Lumo.Game;

/// <summary>A game's score and the time spent in it.</summary>
public class SGameBinary : SGameJSON, IScore
{
    const int DaysInWeek = 7;

    /// <summary>Seconds played on each day, the latest first.</summary>
    public int[] time = new int[ProfileConstants.daysToTrack];
    public int score;
    public string? filename;

    /// <summary>Looked up when asked for, so that loading the records loads no picture.</summary>
    public Sprite? icon => string.IsNullOrEmpty(iconPath) ? null : Resources.Load<Sprite>(iconPath);

    /// <summary>The day number that the first slot of <see cref="time"/> stands for; zero while that is not known.</summary>
    protected int LatestDay { get; set; }

    public int GetThisWeekTime() => SumOfWeek(firstSlot: 0);

    public int GetLastWeekTime() => SumOfWeek(firstSlot: DaysInWeek);

    public virtual void PreSave()
    {
        MoveSlotsToToday();
        time[0] += TimeUtils.instance.time;
    }

    /// <summary>Only the record of a particular game has a file.</summary>
    public virtual bool Save() => false;

    public virtual void ScoreUpdate(int correct, int incorrect) => score += 5 * correct - incorrect / 10;

    public override NrbfObject Pack()
    {
        var stored = base.Pack();
        stored.Members.Insert(0, "time", time);
        stored.Members.Insert(1, "score", score);
        return stored;
    }

    public override void Unpack(NrbfObject stored)
    {
        base.Unpack(stored);
        time = stored.Get<int[]>("time");
        score = stored.Get<int>("score");
        if (time.Length != ProfileConstants.daysToTrack) throw new InvalidDataException("The record has the wrong number of days.");
    }

    int SumOfWeek(int firstSlot)
    {
        MoveSlotsToToday();
        return (int)Math.Clamp(time.Skip(firstSlot).Take(DaysInWeek).Sum(seconds => (long)seconds), 0, int.MaxValue);
    }

    /// <summary>A clock that was set back moves nothing.</summary>
    void MoveSlotsToToday()
    {
        int today = DateOnly.FromDateTime(Time.LocalNow).DayNumber;
        int passed = LatestDay == 0 ? 0 : Math.Clamp(today - LatestDay, 0, time.Length);
        Array.Copy(time, 0, time, passed, time.Length - passed);
        Array.Clear(time, 0, passed);
        LatestDay = today;
    }
}
