/*
 * Shows three pages of tiles and opens the board for the tile that is tapped. The pages stay
 * hidden until CreateShapes, a frame after creation, has bound their buttons. The arrows pass
 * through an interstitial to SlideTo, which only sets a target; OnFrame then moves the whole table
 * there. A tapped tile leaves its category in static fields, which outlive this object.
 */
namespace Lumo.Tracing;

/// <summary>Three pages of shapes to choose from, side by side on an object that slides.</summary>
public sealed class ShapesTable : Component
{
    public enum TableType { LowerCase, UpperCase, Number }

    public const float PageWidth = 1280;

    /// <summary>The buttons of the category last chosen, which the board steps through.</summary>
    public static List<TableShape> shapes = [];

    static Color[]? colors;
    static int currentColor = -1;

    public required SceneObject groupsParent, gU, gN;
    public required List<TableShape> lowerShapes, upperShapes, numberShapes;
    public TableType tableType;

    /// <summary>The share of the remaining way that a page slides in each frame.</summary>
    public float speed = 10;

    /// <summary>-1, 0 or 1: how many page widths the table stands to the right.</summary>
    public int activeFrame;

    Vector2 targetPos;
    bool move;

    /// <summary>
    /// Makes six random colours at the first call, starts at a random one and then goes round in
    /// order, so that index 5 is followed by 0.
    /// </summary>
    [Kept]
    public static Color GetRandomColor()
    {
        colors ??= [.. Enumerable.Range(0, 6).Select(_ => new Color(Rng.Value, Rng.Value, Rng.Value))];
        currentColor = currentColor < 0 ? Rng.Range(0, colors.Length) : (currentColor + 1) % colors.Length;
        return colors[currentColor];
    }

    /// <summary>
    /// IDs count from 1, so 1 gives a, A or 0. Among the numbers 10 gives 9, and 11 needs its own
    /// case because no single character stands for it.
    /// </summary>
    [Kept]
    public string GetDisplayText(int id) => tableType switch
    {
        TableType.LowerCase => $"{(char)('a' + id - 1)}",
        TableType.UpperCase => $"{(char)('A' + id - 1)}",
        TableType.Number => id == 11 ? "10" : $"{(char)('0' + id - 1)}",
        _ => "",
    };

    /// <summary>
    /// Moving the table to the right brings in the page on the left: 0 goes to 1, and 1 wraps round
    /// to -1.
    /// </summary>
    public void ClickPrevious() => ZorvAdsHandler.ShowInterstitial(() => SlideTo(activeFrame == 1 ? -1 : activeFrame + 1));

    public void ClickNext() => ZorvAdsHandler.ShowInterstitial(() => SlideTo(activeFrame == -1 ? 1 : activeFrame - 1));

    protected override void OnCreate()
    {
        GameSceneChanger.Instance.SetHome();
        shapes = [];
        StartTask(CreateShapes());
    }

    protected override void OnFirstFrame() => ZorvAdsHandler.ShowBanner();

    protected override void OnFrame()
    {
        if (!move) return;
        Object.AnchoredPosition = Approach.Share(Object.AnchoredPosition, targetPos, speed * Time.Scale);
        // Each step covers only a share of what is left, so the last hundredth of a pixel is
        // jumped to end the slide.
        if (Vector2.Distance(Object.AnchoredPosition, targetPos) < 0.01f) (Object.AnchoredPosition, move) = (targetPos, false);
    }

    static void Bind(SceneObject page, List<TableShape> buttons, string manager, string analyticsValue)
    {
        foreach (var button in buttons)
        {
            button.Get<Button>()!.Clicked += () =>
            {
                // AlbumShapeEvent starts the scene change, so the list and the manager must be set
                // before it.
                shapes = buttons;
                ShapesManager.shapeManagerReference = manager;
                UIEvents.AlbumShapeEvent(button);
                AnalyticsManager.LogEvent("tracing", "selected", analyticsValue);
                OtherAudioSources.Instance.PlayButtonClick();
            };
        }

        page.SetActive(true);
    }

    Steps CreateShapes()
    {
        yield return Wait.Frame;
        Bind(groupsParent, lowerShapes, ShapesManager.LowerCase, "lower_alphabet_shapes");
        Bind(gU, upperShapes, ShapesManager.UpperCase, "upper_alphabet_shapes");
        Bind(gN, numberShapes, ShapesManager.Numbers, "number_shapes");
    }

    void SlideTo(int frame)
    {
        activeFrame = frame;
        (targetPos.X, move) = (frame * PageWidth, true);
        OtherAudioSources.Instance.PlayButtonClick();
        ZorvAdsHandler.ShowBanner();
    }
}
