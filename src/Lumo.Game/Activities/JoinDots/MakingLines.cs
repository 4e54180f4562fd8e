using Lumo.Game.Dots.New;

namespace Lumo.Game.Dots;

/// <summary>Draws a page's lines: one that follows the finger from the current dot, and one for each link made.</summary>
public sealed class MakingLines : Component
{
    /// <summary>The world height at which the middle of the dot layer must lie for lines to meet their dots.</summary>
    public const float LayerHeight = 0.25f;
    const float LineWidth = 0.4f;

    public required LineMaterial mat;
    /// <summary>One is chosen for each page.</summary>
    public required Sprite[] matTexture;

    public PuzzleObject Puzzle = null!;
    public SceneObject? LinesHolder;
    /// <summary>The line that is not fixed yet.</summary>
    public TexturedLine? line;
    /// <summary>The number of links made, and so the index of the current dot.</summary>
    public int currLines;

    /// <summary>The one made last.</summary>
    public static MakingLines? Instance { get => Sole<MakingLines>.Live; private set => Sole<MakingLines>.Hold(value); }

    static JoinDotsActivityManager? Activity => JoinDotsActivityManager.Instance;

    int DotCount => Puzzle.DotsToConnect.Length;

    public static Vector2 Raised(Vector2 dot) => dot + new Vector2(0, LayerHeight);

    public void MakeLine()
    {
        if (currLines >= DotCount) return;
        if (line is null) createLine();
        line!.From = Raised(Puzzle.DotsToConnect[currLines]);
        DragLine();
    }

    public void createLine() => line = LinesHolder!.Add(new TexturedLine(mat, LineWidth).On($"Line{currLines}"));

    /// <summary>Fixes the line on the dot just linked, which for the last line is the first dot.</summary>
    public void ConnectLine()
    {
        Activity?.onDots = false;
        line?.To = Raised(Puzzle.DotsToConnect[currLines % DotCount]);
        LineNull();
    }

    public void DragLine() => line?.To = Input.WorldPosition;

    public void RemoveLine()
    {
        line?.Object.Destroy();
        LineNull();
    }

    /// <summary>For a tap on the next dot: the release in the same frame stretches the line to it.</summary>
    public void OnclickLine()
    {
        MakeLine();
        line?.To = line.From;
    }

    public void DeleteAllLines() => LinesHolder?.Destroy();

    public void LineNull() => line = null;

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        if (matTexture.Length > 0) mat.MainTexture = Rng.Pick(matTexture);
        LinesHolder = SceneObject.Spawn("LinesHolder").Sorted(JoinDotsScene.LineOrder);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed && Activity is { linkPossible: true, onDots: true }) BeginStroke();
        else if (line is not null && Input.WasReleased) EndStroke();
        else if (line is not null && Input.IsHeld) ContinueStroke();
    }

    protected override void OnRemove() => DeleteAllLines();

    static bool TakeLink()
    {
        var wasLinked = Activity is { onTouch: true };
        Activity?.onTouch = false;
        return wasLinked;
    }

    void BeginStroke()
    {
        Log.Info("Update:BeforeMakeLine");
        if (currLines == 0)
        {
            Log.Info($"Hit UI object name: {UIEvents.HitTest(Input.Position)?.SiblingIndex}");
            Activity?.Testing2(0);
        }
        MakeLine();
    }

    void ContinueStroke()
    {
        if (TakeLink())
        {
            ConnectLine();
            MakeLine();
        }
        DragLine();
    }

    void EndStroke()
    {
        if (TakeLink()) ConnectLine();
        else RemoveLine();
    }
}
