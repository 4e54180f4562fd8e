namespace Lumo.Game.Jigsaw;

// The board and the loose pieces are two copies of one piece set.
public sealed partial class PuzzleActivityManager
{
    static readonly string[] Tints = ["#0d0221", "#0F084B", "#26408B", "#A6CFD5", "#C2E7D9"];

    /// <summary>The children of each set are <see cref="JigsawPiece"/>s with distinct names, in their places on the board.</summary>
    public required List<Func<SceneObject>> PuzzlePieceCollection;
    public required SceneObject PuzzleActivityContainer, ScatteredObjectContainer;
    /// <summary>Its descendants mark where pieces may lie: at least one for each piece of the largest set.</summary>
    public required SceneObject RandomPositionContainer;
    /// <summary>The whole picture, which is copied into every piece.</summary>
    public required Image PuzzlePieceImageContainer;

    public Func<SceneObject> CurrentPuzzlePieces = null!;

    public SceneObject MakePuzzleHolder()
    {
        var board = PuzzleActivityContainer.AddChild(CurrentPuzzlePieces);
        foreach (var slot in board.Children) slot.Add(new PuzzleDropScript());
        return board;
    }

    public void MakePuzzlePieces()
    {
        var set = PuzzleActivityContainer.AddChild(CurrentPuzzlePieces);
        var tint = Color.Parse(Rng.Pick(Tints));
        var places = Rng.Shuffled(RandomPositionContainer.GetAllChildren().Select(marker => marker.Position));
        Log.Info(places.Count);
        if (places.Count < set.Children.Count) Log.Fault($"{set.Children.Count} pieces cannot lie in {places.Count} places.");

        foreach (var (piece, place) in set.GetFirstLevelChildren().Zip(places))
        {
            var shape = piece.Get<JigsawPiece>()!;
            piece.With(new Mask { Shape = shape.face }, new CanvasGroup());
            piece.Get<Image>()!.Color = tint;
            PuzzleActivityContainer.AddChild(CopyOfPicture).Object.SetParent(piece);

            piece.SetParent(ScatteredObjectContainer);
            piece.Position = place;
            piece.PutChildInsideParent(ScatteredObjectContainer);
            shape.Loosen();
        }
        set.Destroy();
    }

    Image CopyOfPicture()
    {
        var size = PuzzlePieceImageContainer.Object.Size;
        return new Image(PuzzlePieceImageContainer.Sprite) { CatchesPointer = false }.On("Picture").Sized(size.X, size.Y);
    }
}
