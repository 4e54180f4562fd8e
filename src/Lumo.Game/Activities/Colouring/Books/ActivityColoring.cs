/*
 * Runs the colouring books: a page is loaded from a book, painted on the canvas and written back
 * as a file. Opening a book shows the canvas and loads a frame later; Next and Previous wait for
 * the interstitial, add to _changeBy, fade the cover in and end in LoadImage. Loading goes through
 * Load, the one place that sets shown, and WritePage files the painting under shown rather than
 * under the book's current page. A dirty page is also saved on the way to the shelf, on a pause
 * and on deactivation.
 */
using Lumo.Game.Colouring;

namespace ColoringActivity;

/// <summary>The colouring books: a shelf, and the open book's page on the canvas.</summary>
public sealed class ActivityColoring : Component
{
    public const string COLORING_BOOKS = "/coloring_books.json";

    const string PERMISSION_TEXT = "We need 'Write Permission' to save screenshots. Please allow 'Write Permission'. "
        + "You may need to check 'Settings > Apps > Lumo World > Permissions'.";

    const string PERMISSION_DENIED_TEXT = "Couldn't save file as 'Write Permission' was denied. "
        + "Please enable 'Storage' permission in 'Settings > Apps > Lumo World > Permissions'.";

    public required SceneObject coloringCanvas, bookShelf;
    public required CrayonHighlight crayonBG;

    /// <summary>Covers the page while its bool "show" is set.</summary>
    public required Animator loading;
    public required ColorPrefab defaultColor;
    public required Image snapshot;

    IBook[] _books = [];
    IBook? _activeBook;

    /// <summary>Pages to turn at the next load: quick taps add up.</summary>
    int _changeBy;

    /// <summary>What is on the canvas. After a failed load that is not the book's current page.</summary>
    (string Book, string Page)? shown;

    IDrawable Drawable => coloringCanvas.Get<IDrawable>()!;

    [Kept]
    public static void ScrollDragAudio() => OtherAudioSources.Instance.PlaySwooshClick();

    [Kept]
    public static void WritePermissionDenied() => Snapshots.OfferAppSettings(PERMISSION_DENIED_TEXT);

    public void ShowShelf()
    {
        // A page turn that is still under way would load behind the shelf.
        StopAllTasks();
        coloringCanvas.SetActive(false);
        bookShelf.SetActive(true);
        Save();
        // Pages counted by a turn that was just stopped would otherwise be added to the first turn
        // in the next book.
        _changeBy = 0;
        GameSceneChanger.Instance.SetHome();
        ZorvAdsHandler.ShowBanner();
    }

    public void HideShelf()
    {
        coloringCanvas.SetActive(true);
        bookShelf.SetActive(false);
        GameSceneChanger.Instance.SetBack(ShowShelf);
        // OnClicked calls back into SetColor, so each opened book starts with the default crayon
        // chosen and highlighted.
        defaultColor.OnClicked();
    }

    public void OpenBook(string name)
    {
        // A name that is not in the loaded catalogue leaves the shelf as it is.
        if (Array.Find(_books, book => book.book == name) is not { } found) return;
        _activeBook = found;
        HideShelf();
        StartTask(NextFrame(LoadCurrent));
    }

    public void LoadCurrent() => Load(book => book.Show());

    public void LoadImage()
    {
        // Saving comes before the load, which replaces both the canvas and shown; after it the old
        // painting could no longer be written.
        Save();
        Load(book => book.TurnPages(_changeBy));
        _changeBy = 0;
    }

    public void Next() => Turn(1);

    public void Previous() => Turn(-1);

    [Kept]
    public void LoadNext()
    {
        if (AppConstants.SHOW_ADS) AfterInterstitial(LoadImage);
        else LoadImage();
    }

    public void Reset() => AfterInterstitial(() =>
    {
        // ResetCurrent leaves the painted file alone, so the blank page is written over it at
        // once, or the old painting would come back at the next visit. A failed load writes
        // nothing.
        if (Load(book => book.ResetCurrent())) WritePage();
        OtherAudioSources.Instance.PlayButtonClick();
    });

    public void SetColor(Color colour, SceneObject rt)
    {
        Drawable.SetColor(colour);
        crayonBG.Crayon = rt;
    }

    public void Save()
    {
        if (Drawable.isDirty) WritePage();
    }

    public void SaveScreenShot() => Snapshots.WithPermission(PERMISSION_TEXT, WritePermissionGranted);

    public void WritePermissionGranted()
    {
        if (Snapshots.Save(Drawable.texture) is not null) PlayScreenshotAnimation();
    }

    public void PlayScreenshotAnimation() => Snapshots.Show(Drawable.texture, snapshot);

    protected override void OnFirstFrame()
    {
        _books = BookUtil.LoadBooks(COLORING_BOOKS);
        ShowShelf();
        GameSceneChanger.Instance.Loaded();
    }

    protected override void OnAppPause(bool paused) => Save();

    /// <summary>Leaving the scene and quitting both end here.</summary>
    protected override void OnDeactivate() => Save();

    static Steps NextFrame(Action a)
    {
        yield return Wait.EndOfFrame;
        a();
    }

    void AfterInterstitial(Action then) => ZorvAdsHandler.ShowInterstitial(() =>
    {
        if (IsAlive) then();
    });

    void Turn(int pages) => AfterInterstitial(() =>
    {
        // Two quick taps on Next make this 1 and then 2, and the second tap stops the first fade,
        // so LoadImage runs once and turns two pages. Next followed by Previous gives 0 and loads
        // the same page again.
        _changeBy += pages;
        StopAllTasks();
        StartTask(FadeToLoad(LoadImage));
        OtherAudioSources.Instance.PlayButtonClick();
    });

    Steps FadeToLoad(Action a)
    {
        loading.SetBool("show", true);
        yield return Wait.Seconds(loading.State.Length);
        a();
    }

    /// <summary>Whatever happens the cover is lifted; on a failure the page before stays.</summary>
    bool Load(Func<IBook, Texture?> fetch)
    {
        loading.SetBool("show", false);
        if (_activeBook is not { } book) return false;
        try
        {
            // TurnPages has already moved the book's current page when a missing one throws here,
            // so shown keeps the earlier page and a later save still goes to the file of what is
            // on the canvas.
            Drawable.Reset(fetch(book) ?? throw new FileNotFoundException($"The page {book.book}/{book.currentPage} is missing."));
            shown = (book.book, book.currentPage);
            return true;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Error(error.Message);
            return false;
        }
    }

    void WritePage()
    {
        if (shown is not var (book, page) || Drawable.texture is not { } painted) return;
        try
        {
            BookUtil.SaveTexture(book, page, painted);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Error($"The page {book}/{page} was not saved: {error.Message}");
        }
    }
}
