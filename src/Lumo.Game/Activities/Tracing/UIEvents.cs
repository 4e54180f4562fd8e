/*
 * Turns button presses in the tracing scenes into scene changes, or into calls on the board's
 * GameManager. The static methods need no live instance and hand the choice to the next scene
 * through static fields, which are set before Load is called. The instance methods work on
 * gameManager and do nothing to the board where there is none.
 */
namespace Lumo.Tracing;

/// <summary>What the buttons of the two tracing scenes do.</summary>
public sealed class UIEvents : Component
{
    public const string TableScene = Scenes.TracingMain, BoardScene = Scenes.Game;

    public static UIEvents? instance { get => Sole<UIEvents>.Live; set => Sole<UIEvents>.Hold(value); }

    /// <summary>None on the table.</summary>
    public GameManager? gameManager;

    public static void AlbumShapeEvent(TableShape? t)
    {
        // Without a tile the earlier choice stands and no scene is loaded.
        if (t is null) return;
        TableShape.selectedShape = t;
        LoadGameScene();
    }

    public static void LoadGameScene() => Load(BoardScene);

    public static void LoadTableScene() => Load(TableScene);

    public static void LoadAlbumScene()
    {
        if (ShapesManager.shapeManagerReference != "") LoadTableScene();
    }

    public static void LoadMainScene() => Load(Scenes.MainScene);

    [Kept]
    public static void GoHome() => LoadMainScene();

    [Kept]
    public static void LoadLowercaseAlbumScene() => LoadAlbumOf(ShapesManager.LowerCase);

    [Kept]
    public static void LoadUppercaseAlbumScene() => LoadAlbumOf(ShapesManager.UpperCase);

    [Kept]
    public static void LoadNumbersAlbumScene() => LoadAlbumOf(ShapesManager.Numbers);

    public void SpeechClickEvent() => gameManager?.SayName();

    public void ResetShape()
    {
        gameManager?.ResetShape();
        gameManager?.EnableGameManager();
    }

    /// <summary>No progress is stored, so the shape on the board is all there is to start over.</summary>
    [Kept]
    public void ResetGame() => ResetShape();

    /// <summary>
    /// Either answer, or a button of another name, enables the game again; only YesButton resets
    /// the shape first.
    /// </summary>
    [Kept]
    public void ResetConfirmDialogEvent(SceneObject? button)
    {
        if (button is null) return;
        if (button.Name == "YesButton") gameManager?.ResetShape();
        else if (button.Name == "NoButton") Log.Info("Reset Confirm Dialog : No button clicked");
        gameManager?.EnableGameManager();
    }

    public void PencilClickEvent(Pencil? p)
    {
        if (p is null || gameManager is null) return;
        // The old pencil is released before the new one is selected, so tapping the current pencil
        // leaves it selected.
        gameManager.currentPencil.DisableSelection();
        gameManager.currentPencil = p;
        p.EnableSelection();
    }

    protected override void OnCreate()
    {
        // A manager that was set beforehand is kept.
        gameManager ??= GameManager.instance;
        instance = this;
    }

    protected override void OnRemove()
    {
        // A newer instance may have registered already, and must not be cleared by the older one's
        // removal.
        if (instance == this) instance = null;
    }

    /// <summary>The table is the album of all three categories.</summary>
    static void LoadAlbumOf(string manager)
    {
        // Set before loading, because the table picks its opening page from it.
        ShapesManager.shapeManagerReference = manager;
        LoadAlbumScene();
    }

    static void Load(string scene) => GameSceneChanger.Instance.ChangeScene(scene, true);
}
