namespace Lumo.Game.FrameDrawing;

/// <summary>The palette, the strokes in the frame, and whether they are enough of a drawing to go on.</summary>
public sealed class DrawingActivityManager : GenericSingleton<DrawingActivityManager>
{
    public static readonly IReadOnlyList<Color> ColorPalette =
    [
        .. new[] { 0xFFA500, 0x800000, 0xFF0000, 0x808000, 0xFFFF00, 0x008000, 0x00FF00, 0x008080, 0x00FFFF, 0x0000FF, 0x800080, 0x000080 }
            .Select(Color.Hex),
    ];

    public required GenericDrawLine drawLine;
    public required Func<Stroke> lineRendererObject;

    /// <summary>Its collider is the drawing area, and all its children are strokes.</summary>
    public required SceneObject currFrame;

    /// <summary>Child i is the button of colour i.</summary>
    public required SceneObject colorPalette;

    public required Button eraser, proceed;

    /// <summary>Erasing is drawing in the colour of this picture's lower left corner.</summary>
    public required Image bg;

    Color selectedColor;
    float zIndex;

    /// <summary>Raised once, when Proceed becomes usable.</summary>
    public event Action? BecameSufficient;

    public IEnumerable<Stroke> Strokes => currFrame.Children.Select(child => child.Get<Stroke>()!);

    public void SetColor(Color color)
    {
        drawLine.SetNewLine();
        drawLine.isNewLineRequired = false;
        drawLine.lineRenderer!.Color = selectedColor = color;
    }

    public void CreateNewLineRenderer()
    {
        var stroke = drawLine.lineRenderer = currFrame.Add(lineRendererObject());
        (stroke.Color, stroke.Object.LocalDepth) = (selectedColor, zIndex);
        zIndex -= 0.1f;
    }

    public bool CheckIfCanProceed()
    {
        if (currFrame.Children.Count <= 2 && !IsFrameFilled()) return false;
        if (!proceed.Interactable) BecameSufficient?.Invoke();
        return proceed.Interactable = true;
    }

    public bool IsFrameFilled()
    {
        var frame = currFrame.Get<Collider>()!.Bounds;
        var needed = frame.Width + 2 * frame.Height;
        var drawn = Strokes.Sum(stroke => stroke.Bounds is { } box ? 2 * (box.Width + box.Height) : 0) * currFrame.WorldScale.X;
        Log.Info($"Fill Compare, Length condition :: {needed}, Line length :: {drawn}");
        return drawn >= needed;
    }

    [Kept]
    public void PlayAnimation() => currFrame.ShakePosition(1, new Vector2(3), vibrations: 3);

    protected override void OnFirstFrame()
    {
        foreach (var (child, color) in colorPalette.Children.Zip(ColorPalette))
        {
            var button = child.Get<Button>()!;
            button.Icon().Color = color;
            button.Clicked += () => SetColor(color);
        }
        const int Sample = 16;
        Color paper = bg.Sprite!.ToTexture(Sample, Sample)[0, Sample - 1];
        eraser.Clicked += () => SetColor(paper);

        drawLine.layer.Painter = canvas =>
        {
            foreach (var stroke in Strokes) stroke.Draw(canvas);
        };
        SetColor(ColorPalette[0]);
    }
}
