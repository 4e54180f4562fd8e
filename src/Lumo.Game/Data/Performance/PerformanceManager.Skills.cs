/*
 * Turns an activity's stored totals into eight skill scores. Calculate combines successes,
 * attempts and time into one effort figure, weights it with a row from GameData_Deserialize, and
 * the getters return the latest result. The scores are static, so all instances share them, and
 * each scoring replaces the last.
 */
namespace Lumo.Game;

public sealed partial class PerformanceManager
{
    const double QUIB_CO_FACTOR = 0.1;

    static double memory, observe, exploring, listen, analytical, identification, classification, solve;

    public double GetMemory() => memory;
    [Kept]
    public double GetObserve() => observe;
    [Kept]
    public double GetExploring() => exploring;
    [Kept]
    public double GetListen() => listen;
    [Kept]
    public double GetAnalytical() => analytical;
    [Kept]
    public double GetIdentification() => identification;
    [Kept]
    public double GetClassification() => classification;
    public double GetSolve() => solve;

    /// <summary>
    /// Scores the totals of the given activity with the weights of the selected one; without weights nothing changes.
    /// </summary>
    public void Calculate(string activity)
    {
        int won = GetTotalSuccess(activity);
        int tried = GetTotalAttempts(activity);
        double seconds = GetTotalTime(activity);
        Log.Info($"M Before : {won} : {tried} : {seconds} : {typeof(int)}");

        // The cast avoids integer division, and no attempts give 0 rather than a division by zero.
        float ratio = tried == 0 ? 0 : (float)won / tried;
        double effort = seconds * QUIB_CO_FACTOR * ratio;
        // Leaving here keeps the previous scores, for instance while no table is loaded.
        if (GameData_Deserialize.Get_Bubble(selectedActivity) is not { } row) return;

        // With 3 wins in 4 tries over 200 seconds, effort is 200 * 0.1 * 0.75 = 15, and a weight
        // of 50 scores 7.5.
        double Score(int weight) => Math.Round(effort * weight / 100, 2);
        memory = Score(row.m);
        observe = Score(row.o);
        exploring = Score(row.e);
        listen = Score(row.l);
        analytical = Score(row.a);
        identification = Score(row.i);
        classification = Score(row.c);
        solve = Score(row.s);
        Log.Info($"M : {row} : {row.a} : {row.c} : {row.e} : {row.i} : {row.l} : {effort} : {ratio}");
        Log.Info($"AFTER M : {analytical} : {classification} : {exploring} : {identification} : {listen}");
    }
}
