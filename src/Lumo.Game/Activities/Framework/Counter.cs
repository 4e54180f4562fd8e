namespace Lumo.Game;

/// <summary>Paces something that comes every so many rounds, such as a reward.</summary>
public sealed class Counter(int maxIterations)
{
    int _currentCount;

    public void IncrementCounter() => _currentCount++;

    public bool IsCounterReached() => _currentCount >= maxIterations;

    public void ResetCounter() => _currentCount = 0;

    public int GetCurrentIndex() => _currentCount;

    /// <summary>Says whether the maximum was reached, and then counts on or starts again.</summary>
    public bool CheckCounter()
    {
        var wasReached = IsCounterReached();
        _currentCount = wasReached ? 0 : _currentCount + 1;
        return wasReached;
    }
}
