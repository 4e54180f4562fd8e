/*
 * Both components resize their own object but at opposite ends of an arrange pass. SizeFitter
 * works in Measure, which runs children first, so it sees children already fitted; AspectFitter
 * works in Place, parents first, after the measuring.
 */
namespace Lumo.Engine;

/// <summary>Sizes its object to the layout group, or else the graphic, beside it.</summary>
public sealed class SizeFitter : Layout
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    protected override void Measure()
    {
        var size = Object.Size;
        // A layout group wins over text or graphic, and with none of them the current size stays.
        // Text is measured only when the width is fitted too.
        var wanted = Get<LayoutGroup>()?.PreferredSize
            ?? (FitsWidth && Get<Text>() is { } text ? text.Measure() : Get<Graphic>()?.PreferredSize ?? size);
        Object.Size = new Vector2(FitsWidth ? wanted.X : size.X, FitsHeight ? wanted.Y : size.Y);
    }
}

public enum AspectMode { WidthControlsHeight, HeightControlsWidth, FitInParent, CoverParent }

/// <summary>Keeps its object's width at <see cref="Ratio"/> times its height.</summary>
public sealed class AspectFitter : Layout
{
    public AspectMode Mode { get; set; } = AspectMode.FitInParent;
    public float Ratio { get; set; } = 1;

    protected override void Place()
    {
        var room = Object.Parent?.Size ?? Object.Size;
        // With Ratio 2 in a 300 by 200 parent, FitInParent gives 300 by 150 and CoverParent 400 by
        // 200.
        var height = Mode switch
        {
            AspectMode.WidthControlsHeight => Object.Size.X / Ratio,
            AspectMode.HeightControlsWidth => Object.Size.Y,
            AspectMode.FitInParent => MathF.Min(room.Y, room.X / Ratio),
            _ => MathF.Max(room.Y, room.X / Ratio),
        };
        Object.Size = new Vector2(height * Ratio, height);
    }
}
