/*
 * Keeps the open category's pages and moves the painter from one to another.
 * PopulateCurrentTextureList brings in a category, LoadNewImage hands one page's texture to
 * PagePainter, and taps then fill that same texture in place. Save and Reset act on the sketch
 * loaded last, so paint must be saved before another page is loaded.
 */
using ActivityColoring;

namespace Lumo.Game.Colouring;

/// <summary>The older screen's canvas, which also holds the open category's pages.</summary>
public sealed class ColoringActivityManager : PagePainter
{
    const string PERMISSION_TEXT = "We need 'Write Permission' to save video. Please allow 'Write Permission' when requested.";
    const string NoSpaceText = "Failed to save progress. Please ensure that you have enough space on your device.";

    /// <summary>Kept between visits, and shared by the categories.</summary>
    public static int ImageIndex;

    List<Sketch> ColouringImages = [];
    Sketch? _activeSketch;

    [Kept]
    public static void WritePermissionDenied() => Snapshots.OfferAppSettings(PERMISSION_TEXT);

    public void PopulateCurrentTextureList(List<Sketch> list)
    {
        ColouringImages = [.. list];
        LoadNewImage(0);
    }

    [Kept]
    public void Init() => LoadNewImage(0);

    [Kept]
    public void FetchNewImages() => LoadNewImage(0);

    /// <summary>
    /// Steps by dir and wraps at both ends: with 6 pages, 5 + 1 gives 0 and 0 - 1 gives 5. A dir of
    /// 0 reloads the current page, or the first one if the index kept from a longer category is
    /// past the end.
    /// </summary>
    public void LoadNewImage(int dir)
    {
        if (ColouringImages.Count == 0) return;
        ImageIndex += dir;
        if (ImageIndex >= ColouringImages.Count) ImageIndex = 0;
        else if (ImageIndex < 0) ImageIndex = ColouringImages.Count - 1;

        var sketch = ColouringImages[ImageIndex];
        if (sketch.texture is null) ColoringAssets.FetchTexture(sketch);
        if (sketch.texture is not { } page) return;

        // On this screen the paper is paint like any other.
        foreach (ref var pixel in page.Pixels.AsSpan())
            if (pixel.A <= 19) pixel = new Color32(255, 255, 255);
        page.Apply();

        // Set only once there is a texture, so that Save writes the sketch whose pixels are on the
        // canvas.
        _activeSketch = sketch;
        ProcessImageForDrawing(page);
        UpdateCanvas(dontSwitchBuffer: false);
    }

    [Kept]
    public void OnClickCanvas() => FillColor();

    public void Save()
    {
        // Loading a page is what clears isDirty, so a second save on the same page writes the file
        // again.
        if (isDirty) Store(ColoringAssets.Save);
    }

    public void Reset()
    {
        Store(ColoringAssets.Reset);
        // The sketch now has a new texture, while the painter holds the old one until this load,
        // which also clears isDirty.
        LoadNewImage(0);
    }

    public void SaveToGallary()
    {
        Log.Info("save2gal - FUNCTION");
        Snapshots.WithPermission(PERMISSION_TEXT, WritePermissionGranted);
    }

    public void WritePermissionGranted()
    {
        if (Snapshots.Save(texture) is { } path) Scene.Find<ColoringSceneManager>()?.SaveComplete(path);
    }

    void Store(Action<Sketch> change)
    {
        try
        {
            if (_activeSketch is not null) change(_activeSketch);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // While the scene is going away there is nothing left to show a dialog on.
            if (error is IOException && Object.IsActive) DialogBoxCreator.Instance?.CreateNewDialogBox(NoSpaceText, DialogBoxType.Info);
            AnalyticsManager.LogEvent("coloring_activity_manager", "selected", error.Message.RemoveSpaceAndSymbol());
        }
    }
}
