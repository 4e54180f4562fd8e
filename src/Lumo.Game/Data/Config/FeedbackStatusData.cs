namespace Lumo.Game;

/// <summary>What the rating prompt goes by: whether the parent has rated, and how often the app has started.</summary>
public sealed class FeedbackStatusData
{
    public bool RatingDone;
    public int LocalAppSession;

    [Kept]
    public void ResetRatingFlag() => RatingDone = false;

    [Kept]
    public void SetRatingStatus(bool done) => RatingDone = done;

    public void IncrementAppSession() => LocalAppSession++;

    [Kept]
    public int GetCurrentAppSession() => LocalAppSession;
}
