/*
 * Draws one random question for adding, taking away or comparing. Draw picks the two groups and
 * works out the answer, and Sum adds the wrong numbers for the first two kinds. The right answer
 * is among the options in each case, and no option appears twice.
 */
namespace Lumo.Game.MathGame;

public enum MathOperator { ADD, SUB, COM }

/// <summary>One question: the sizes of the two groups, the right answer and the three options in their order.</summary>
public sealed record Problem(int lhsCount, int rhsCount, string answer, List<string> DrawnNumbers)
{
    public const int LargestGroup = 9, maxOptions = 3;
    const int LargestSum = 10;

    public static List<int> Numbers => [.. Enumerable.Range(1, LargestGroup)];

    public static Problem Draw(MathOperator kind)
    {
        int left, right;
        // Both numbers are drawn again while a sum is over 10: 8 and 7 are rejected, 2 and 8 are
        // kept. The other kinds take the first pair.
        do (left, right) = (Rng.Pick(Numbers), Rng.Pick(Numbers));
        while (kind == MathOperator.ADD && left + right > LargestSum);

        return kind switch
        {
            MathOperator.ADD => Sum(left, right, left + right),
            MathOperator.SUB => Sum(Math.Max(left, right), Math.Min(left, right), Math.Abs(left - right)),
            _ => new Problem(left, right, left > right ? ">" : left < right ? "<" : "=", Rng.Shuffled([">", "<", "="])),
        };
    }

    static Problem Sum(int left, int right, int result)
    {
        // The result is left out of the wrong numbers so that it cannot be offered twice. It is
        // appended apart because it may lie outside 1 to 9, as 0 or 10 do. The final shuffle keeps
        // it from always standing last.
        var offered = Rng.Shuffled(Numbers.Except([result])).Take(maxOptions - 1).Append(result);
        return new Problem(left, right, $"{result}", Rng.Shuffled(offered.Select(number => $"{number}")));
    }
}
