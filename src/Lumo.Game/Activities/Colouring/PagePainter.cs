namespace Lumo.Game.Colouring;

/// <summary>What both colouring screens do with a page: show it on two cross-fading layers and fill it at the pointer.</summary>
public abstract class PagePainter : Component
{
    /// <summary>Each is also a panel; one is shown at a time.</summary>
    public required Image buffer1, buffer2;

    bool[] _outline = [];
    Image? shown;

    /// <summary>Filled since it was loaded.</summary>
    public bool isDirty { get; private set; }

    /// <summary>The page being painted; none before the first is loaded.</summary>
    public Texture? texture { get; private set; }

    public static bool IsBlack(Color32 colour) => colour.R + colour.G + colour.B < 20 && colour.A > 200;

    public void FillColor()
    {
        if (texture is not { } page) return;
        var share = (buffer2.Object.ScreenToLocal(Input.Position) - buffer2.Object.Rect.Min) / buffer2.Object.Size;
        int x = Math.Clamp((int)(share.X * page.Width), 0, page.Width - 1);
        int fromBottom = Math.Clamp((int)(share.Y * page.Height), 0, page.Height - 1);

        Texture2dUtilities.DoFloodFill(page, page.Pixels, new Vector2(x, page.Height - 1 - fromBottom), _outline, ColorPrefab.CurrentColor);
        isDirty = true;
        UpdateCanvas(dontSwitchBuffer: true);
        SparkleEffect.Instance?.Show(Input.WorldPosition);
        OtherAudioSources.Instance.PlayCorrectAnswerSound();
    }

    public void UpdateCanvas(bool dontSwitchBuffer)
    {
        if (texture is null) return;
        if (dontSwitchBuffer)
        {
            buffer1.Sprite = buffer2.Sprite = shown?.Sprite;
            return;
        }

        var (old, fresh) = shown == buffer1 ? (buffer1, buffer2) : (buffer2, buffer1);
        fresh.Sprite = Sprite.From(texture);
        old.Get<UIPanel>()!.DeactivatePanel(false);
        fresh.Get<UIPanel>()!.ActivatePanel(false);
        shown = fresh;
    }

    /// <summary>Paints straight into <paramref name="page"/> from now on.</summary>
    protected void ProcessImageForDrawing(Texture page)
    {
        var pixels = page.Pixels;
        if (_outline.Length != pixels.Length) _outline = new bool[pixels.Length];
        for (int i = 0; i < pixels.Length; i++) _outline[i] = IsBlack(pixels[i]);
        (texture, isDirty) = (page, false);
    }
}
