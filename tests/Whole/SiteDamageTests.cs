using static Lumo.Tests.NextStart;

namespace Lumo.Tests;

/// <summary>A file of the content site that arrives damaged, on a first visit and on the start after it.</summary>
public class SiteDamageTests
{
    [Theory]
    [MemberData(nameof(Harms.Every), MemberType = typeof(Harms))]
    public void Any_site_file_damaged_gives_a_default_or_a_notice_and_nothing_stops(Harm harm)
    {
        string[] asked = InFolder("A visit", data =>
        {
            using var site = new LoopbackSite();
            Fresh.Run(static (data, site) => Errand.Run(data, site), data, site.Url.ToString());
            return site.Requests.Select(request => Path.GetFileName(request.Split('?')[0])).Distinct().ToArray();
        });
        Assert.Contains("Version.json", asked);

        var toHarm = asked.GroupBy(Kind).SelectMany(kind => IsThorough ? kind : kind.Take(1));
        toHarm.AsParallel().WithDegreeOfParallelism(SideBySide).ForAll(name => InFolder($"With {name} harmed", data =>
        {
            using var site = new LoopbackSite();
            site.Harmed[name] = harm;
            Fresh.Run(static (data, site) => Errand.Run(data, site), data, site.Url.ToString());
            Fresh.Run(static (data, site) => StartAgain(data, site), data, site.Url.ToString());
            return 0;
        }));
    }

    // Pictures and videos are alike, but each catalogue and setting is read by a part of its own.
    static string Kind(string name) => Path.GetExtension(name) is ".json" ? name : Path.GetExtension(name);
}
