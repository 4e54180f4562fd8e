/*
 * Builds a page and keeps the state of its dots. SetData stores the page's data and starts
 * CreatePuzzle, which makes one dot per star and then calls Activate; that starts ArrangeDots,
 * which labels the dots and publishes their offsets in DotsToConnect, and the guide hand.
 * MakingLines and MoveSparkle take their points from that array, so it must be filled before
 * either uses it. Linking then moves the Next and Joined states round the ring.
 */
namespace Lumo.Game.Dots.New;

/// <summary>One page: a picture behind a ring of dots that must be linked in order.</summary>
public sealed partial class PuzzleObject : Component
{
    [Kept]
    public static event Action<Dot>? OnDotLinked;

    public required Func<Dot> DotPrefab;
    public required SceneObject DotContainer;
    /// <summary>The picture in full, which is hidden until the page is solved, and its hint behind the dots.</summary>
    public required Image RevealImage, backRawImage;
    public required CanvasGroup DrawingCanvasGroup;

    /// <summary>Each dot's offset from the middle of the dot layer, in world units.</summary>
    public Vector2[] DotsToConnect = [];

    readonly List<Dot> _dots = [];
    CanvasGroup _canvasGroup = null!;
    List<DotsPuzzleHolder> _puzzles = [];
    int _puzzleIndex;
    bool _puzzleSolved;
    AudioClip? _currentObjectAudio;
    Sprite? _currentObjectSprite;

    /// <summary>The page made last.</summary>
    public static PuzzleObject? Instance { get => Sole<PuzzleObject>.Live; private set => Sole<PuzzleObject>.Hold(value); }

    /// <summary>In joining order.</summary>
    public IReadOnlyList<Dot> Dots => _dots;

    /// <summary>
    /// Needs an index within puzzles, since the entry is read at once.
    /// </summary>
    public void SetData(List<DotsPuzzleHolder> puzzles, int index, Image? handImage, Sprite defaultHand, Sprite altHand,
        Sprite? picture, AudioClip? voice, AudioSource audioSource)
    {
        (_puzzles, _puzzleIndex, _puzzleSolved) = (puzzles, index, puzzles[index].Solved);
        (_handImage, _defSprite, _altHandImage) = (handImage, defaultHand, altHand);
        (_currentObjectSprite, _currentObjectAudio) = (picture, voice);
        StartTask(CreatePuzzle(puzzles[index].Puzzle));
    }

    public Steps CreatePuzzle(GameData.JoinCharacterPuzzle puzzle)
    {
        yield return Wait.EndOfFrame;
        RevealImage.Sprite = backRawImage.Sprite = _currentObjectSprite;
        foreach (var star in puzzle.StarPositions)
        {
            var dot = DotContainer.Add(DotPrefab().At(star.X, star.Y));
            dot.Object.SendToBack();
            // A placeholder label, index and position, which ArrangeDots replaces a frame later.
            dot.SetData(Dot.State.Idle, this, "*", 0, Vector2.Zero);
            _dots.Add(dot);
        }
        Activate();
    }

    public void Activate()
    {
        StartTask(ArrangeDots());
        DrawingCanvasGroup.Alpha = 1;
        // The task is kept so that HideHandAnimation can stop it during its opening wait. That
        // wait is half a second longer than the one in ArrangeDots, so the hand finds the dots in
        // place.
        showingHand = StartTask(ShowHandAnimation());
    }

    public Steps ArrangeDots()
    {
        yield return Wait.EndOfFrame;
        var puzzle = _puzzles[_puzzleIndex].Puzzle;
        foreach (var (i, dot) in _dots.Index())
        {
            // With a StartIndex of 4 the first dot shows ALPHABETS[4] on an alphabet page, and the
            // number 5 on the others.
            var place = puzzle.StartIndex + i;
            var label = puzzle.Type == GameData.JoinElementPuzzleTypes.AlphabetPuzzle ? $"{Constant.ALPHABETS[place]}" : $"{place + 1}";
            Log.Info($"star position val=============={Math.Min(i + 1, 3)}");
            dot.SetData(i == 0 ? Dot.State.Current : Dot.State.Idle, this, label, i, puzzle.StarPositions[i]);
        }
        // A page needs at least two dots, or this index fails.
        _dots[1].SetState(Dot.State.Next, linkable: true, linked: false);

        // TransformNormal applies the container's scale and rotation but not its translation,
        // which leaves offsets from its middle; MakingLines.Raised adds the height of the layer.
        DotsToConnect = [.. _dots.Select(dot => Vector2.TransformNormal(dot.OrigPosition, DotContainer.WorldMatrix))];
        JoinDotsActivityManager.Instance?.ClickDots(Camera.Main.WorldToScreen(DotsToConnect[0]));
        // Comes after DotsToConnect is set, because CopyArray takes its own raised copy of it.
        MoveSparkle.Instance?.CopyArray();
    }

    /// <summary>
    /// The neighbours wrap round the ring: with five dots and currentIndex 4, dot 0 becomes Next,
    /// ready for the closing link, and dot 3 becomes Joined. Adding Count before subtracting 1
    /// keeps the remainder from going negative at index 0.
    /// </summary>
    public void Linking(int currentIndex)
    {
        OnDotLinked?.Invoke(_dots[currentIndex]);
        if (_puzzleSolved) return;
        _dots[(currentIndex + 1) % _dots.Count].SetState(Dot.State.Next, linkable: true, linked: false);
        _dots[(currentIndex + _dots.Count - 1) % _dots.Count].SetState(Dot.State.Joined, linkable: false, linked: false);
        HideHandAnimation();
    }

    protected override void OnCreate()
    {
        Instance = this;
        _canvasGroup = Object.GetOrAdd<CanvasGroup>();
        // Transparent until OnFirstFrame fades the page in.
        _canvasGroup.Alpha = 0;
    }

    protected override void OnFirstFrame()
    {
        _canvasGroup.TweenFade(1, 1);
        RevealImage.Deactivate();
        InitSequences();
        MakingLines.Instance?.Puzzle = this;
    }

    protected override void OnDeactivate()
    {
        _scaleSequence?.Kill();
        _hybridSequence?.Kill();
        HideHandAnimation();
    }
}
