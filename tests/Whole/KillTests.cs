/*
 * Starts a visit in a process of its own, stops it by force after a delay drawn from a fixed seed,
 * and then requires the next start on the same folder to work.
 */
using static Lumo.Tests.NextStart;

namespace Lumo.Tests;

/// <summary>A visit that ends by force, as a flat battery would end it.</summary>
public class KillTests
{
    [Fact]
    public void A_visit_cut_off_at_any_of_100_moments_leaves_a_start_that_works()
    {
        var chance = new Random(7);
        int[] moments = [.. Enumerable.Range(0, 100).Select(_ => chance.Next(200, 3500))];
        moments.AsParallel().WithDegreeOfParallelism(SideBySide).ForAll(milliseconds =>
            InFolder($"Cut off after {milliseconds} ms", data =>
            {
                using (var visit = Fresh.Start(static data => Errand.Run(data), data))
                {
                    // Drains the error pipe, as a visit that filled it would block.
                    _ = visit.StandardError.ReadToEndAsync();
                    if (!visit.WaitForExit(milliseconds)) visit.Kill(entireProcessTree: true);
                    // Kill only asks for the end, and the folder must be at rest before it is
                    // checked.
                    visit.WaitForExit();
                }
                StartAgainAndCheck(data, logsMayBeCut: true);
                return 0;
            }));
    }
}
