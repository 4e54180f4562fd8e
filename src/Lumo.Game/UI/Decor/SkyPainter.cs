/*
 * Chooses between two gradient sprites by the local hour, once, on the first frame. A sky that is
 * already showing does not change when the hour passes.
 */
namespace Lumo.Game;

/// <summary>Paints the sky for the time of day, with stars from 19:00 to 5:59.</summary>
public sealed class SkyPainter : Component
{
    static readonly Sprite Morning = Sky("morning", "#c7effb", "#d3f2fb"), Night = Sky("night", "#052339", "#0e2133");

    public required Image Gradient;
    public required CanvasGroup StarContainer;

    protected override void OnFirstFrame()
    {
        // Hour 18 still counts as day and 19 as night; 5 is night and 6 is day.
        var isNight = Time.LocalNow.Hour is < 6 or > 18;
        StarContainer.Object.SetActive(isNight);
        // The target is read before the next line sets the alpha to 0, so the stars fade in to the
        // strength the layout gave them. Swapped, the two lines would fade to 0.
        if (isNight) StarContainer.TweenFade(StarContainer.Alpha, 0.3f);
        StarContainer.Alpha = 0;
        (Gradient.Sprite, Gradient.PreserveAspect) = (isNight ? Night : Morning, false);
    }

    static Sprite Sky(string name, string top, string bottom) => Sprite.FromSvg(name, $"""
        <svg viewBox="0 0 160 90">
          <defs>
            <linearGradient id="sky" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>
          </defs>
          <rect width="160" height="90" fill="url(#sky)"/>
        </svg>
        """);
}
