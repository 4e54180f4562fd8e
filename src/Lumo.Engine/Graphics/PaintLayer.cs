namespace Lumo.Engine;

/// <summary>
/// A large picture that changes a little at a time. It is kept as pixels at the window's resolution and shown in tiles,
/// so a frame costs the same however much has been painted, and only the tiles that changed go to the display again.
/// Its object is laid out in screen points. Painters get the object's space with y running down; areas have y up.
/// </summary>
public sealed class PaintLayer : Graphic
{
    const int Tile = 128;

    const int MostPainted = 64;

    Sheet? sheet, toldSheet;

    /// <summary>Paints everything on a clear canvas. It is asked again when the object or the window changes size.</summary>
    public Action<SKCanvas>? Painter { get; set; }

    /// <summary>Adds to what is there. <see cref="Painter"/> must paint the same from now on.</summary>
    public void Paint(Rect area, Action<SKCanvas> paint) => sheet?.Paint(area, paint, clear: false);

    public void Repaint(Rect area) => sheet?.Paint(area, Painter, clear: true);

    public void Repaint()
    {
        sheet?.Dispose();
        sheet = null;
    }

    protected override void OnRemove() => Repaint();

    protected internal override bool SmoothsEdges(in Placement at) => false;

    protected internal override Look Appearance(in Placement at) => sheet is null ? Look.Changing : new(sheet, default, sheet.Version);

    internal override bool TellsPainted => true;

    internal override bool AddPainted(in Placement at, List<Rect> painted)
    {
        var told = sheet is not null && sheet == toldSheet;
        if (told) sheet!.AddPainted(at, painted);
        toldSheet = sheet;
        sheet?.Painted.Clear();
        return told;
    }

    protected internal override void Draw(SKCanvas canvas, in Placement at)
    {
        var density = Screen.WindowMatrix.M11;
        if (sheet is null || sheet.Area != at.Rect || sheet.Density != density)
        {
            Repaint();
            if (at.Rect.Width < 1 || at.Rect.Height < 1) return;
            sheet = new Sheet(at.Rect, density);
            Repaint(at.Rect);
        }
        var paint = Brush.For(Color, at);
        // Smoothed edges would show as seams between the tiles.
        paint.IsAntialias = false;
        sheet.Draw(canvas, paint);
    }

    sealed class Sheet : IDisposable
    {
        readonly SKBitmap pixels;
        readonly SKCanvas canvas;
        readonly SKMatrix toPixels, fromPixels;
        readonly (SKImage? Image, bool IsCurrent)[] tiles;
        readonly int columns;

        public Sheet(Rect area, float density)
        {
            (Area, Density) = (area, density);
            var (width, height) = ((int)MathF.Ceiling(area.Width * density), (int)MathF.Ceiling(area.Height * density));
            pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
            toPixels = SKMatrix.CreateScale(width / area.Width, height / area.Height)
                .PreConcat(SKMatrix.CreateTranslation(-area.Left, area.Top));
            fromPixels = toPixels.Invert();
            columns = (width + Tile - 1) / Tile;
            tiles = new (SKImage?, bool)[columns * ((height + Tile - 1) / Tile)];
        }

        public Rect Area { get; }
        public float Density { get; }

        /// <summary>Counts the paintings since the sheet was made.</summary>
        public long Version { get; private set; }

        /// <summary>The pixels painted since they were last told.</summary>
        public readonly List<SKRectI> Painted = [];

        public void AddPainted(in Placement at, List<Rect> into)
        {
            foreach (var pixels in Painted)
            {
                var area = fromPixels.MapRect(pixels);
                into.Add(at.Covering(new Rect(area.Left, -area.Bottom, area.Width, area.Height)));
            }
        }

        public void Paint(Rect area, Action<SKCanvas>? paint, bool clear)
        {
            var changed = SKRectI.Ceiling(toPixels.MapRect(area.Flipped), outwards: true);
            Version++;
            // Past so many paintings between two frames, the whole layer counts as painted.
            if (Painted.Count == MostPainted)
            {
                Painted.Clear();
                Painted.Add(SKRectI.Create(pixels.Width, pixels.Height));
            }

            Painted.Add(changed);
            var saved = canvas.Save();
            canvas.ClipRect(changed);
            if (clear) canvas.Clear();
            canvas.SetMatrix(in toPixels);
            paint?.Invoke(canvas);
            canvas.RestoreToCount(saved);
            for (var i = 0; i < tiles.Length; i++) tiles[i].IsCurrent &= !Part(i, rim: 1).IntersectsWith(changed);
        }

        public void Draw(SKCanvas target, SKPaint paint)
        {
            target.Concat(in fromPixels);
            Refresh();
            for (var i = 0; i < tiles.Length; i++)
            {
                // The rim gives the filter the neighbour's pixels to blend with.
                var (shown, copied) = (Part(i, rim: 0), Part(i, rim: 1));
                if (tiles[i].Image is not { } image) continue;
                var source = SKRect.Create(shown.Left - copied.Left, shown.Top - copied.Top, shown.Width, shown.Height);
                target.DrawImage(image, source, shown, Brush.Sampling, paint);
            }
        }

        // A whole sheet, when first painted, has many tiles to copy: they are copied side by side.
        void Refresh()
        {
            var stale = 0;
            foreach (var tile in tiles) stale += tile.IsCurrent ? 0 : 1;
            if (stale > 4) Parallel.For(0, tiles.Length, Refresh);
            else for (var i = 0; i < tiles.Length; i++) Refresh(i);
        }

        void Refresh(int i)
        {
            if (tiles[i].IsCurrent) return;
            tiles[i].Image?.Dispose();
            tiles[i] = (Copy(Part(i, rim: 1)), true);
        }

        public void Dispose()
        {
            foreach (var tile in tiles) tile.Image?.Dispose();
            canvas.Dispose();
            pixels.Dispose();
        }

        SKRectI Part(int index, int rim) => SKRectI.Intersect(
            SKRectI.Create(index % columns * Tile - rim, index / columns * Tile - rim, Tile + 2 * rim, Tile + 2 * rim),
            SKRectI.Create(pixels.Width, pixels.Height));

        /// <returns>Null for a part with nothing in it.</returns>
        SKImage? Copy(SKRectI part)
        {
            var bytes = pixels.GetPixelSpan()[(part.Top * pixels.RowBytes + 4 * part.Left)..];
            for (var row = 0; row < part.Height; row++)
            {
                if (!bytes.Slice(row * pixels.RowBytes, 4 * part.Width).ContainsAnyExcept((byte)0)) continue;
                using var all = pixels.PeekPixels();
                using var subset = all.ExtractSubset(part)!;
                using var typed = subset.WithAlphaType(subset.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
                return SKImage.FromPixelCopy(typed);
            }
            return null;
        }
    }
}
