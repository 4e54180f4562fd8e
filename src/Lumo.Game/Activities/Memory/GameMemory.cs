using Lumo.Game.Utils;

namespace Lumo.Game.Memory;

/// <summary>Pairs. The board grows by two tiles every second round.</summary>
public sealed class GameMemory : Game
{
    const int MAX_TILES = 20, BackPictures = 8;
    const float SEPARATION = 3;

    public required Func<MemoryTile> tile;

    /// <summary>The parent of the tiles, in the bare world.</summary>
    public required SceneObject board;

    /// <summary>The share of the screen that the board may fill.</summary>
    public required Vector2 maze_size;

    readonly List<MemoryTile> tiles = [];
    MemoryTile? firstOpenTile;
    Vector2 boardSize;
    int currentLevel, solvedCount;

    /// <summary>The largest divisor up to the square root, which makes the squarest grid.</summary>
    public static int GetDivisor(int n) => Enumerable.Range(1, (int)Math.Sqrt(n)).Last(divisor => n % divisor == 0);

    /// <summary>Any tile that is still face down: the hint shows how to play, not where a pair is.</summary>
    public (SceneObject From, SceneObject To)? NextMove() =>
        tiles.Find(candidate => candidate.col.Enabled) is { } closed ? (closed.Object, closed.Object) : null;

    public override void NewGame()
    {
        Log.Info("New game----------");
        base.NewGame();
        currentLevel++;
        var count = currentLevel + 2 + currentLevel % 2;
        if (count > MAX_TILES) next.SetActive(false);
        count = Math.Min(count, MAX_TILES);

        var rows = GetDivisor(count);
        Deal(count, count / rows, rows);
        boardSize = new Vector2(count / rows, rows) * SEPARATION;
        FitBoard();
        (solvedCount, firstOpenTile) = (0, null);
    }

    public void OpenTile(MemoryTile tile)
    {
        if (firstOpenTile is not { } first)
        {
            firstOpenTile = tile;
            return;
        }

        firstOpenTile = null;
        if (first.spriteRenderer.Sprite == tile.spriteRenderer.Sprite)
        {
            first.Destroy();
            tile.Destroy();
            Sounds.Play("sparkle");
        }
        else
        {
            first.Reset();
            tile.Reset();
            Incorrect();
        }
    }

    public void RemoveTile(MemoryTile tile)
    {
        if (++solvedCount == tiles.Count) Complete();
    }

    public override void Next() => AfterInterstitial(() =>
    {
        // Switched off first, so that a tile that was still turning cannot report to the next board.
        foreach (var old in tiles) old.Hidden().Object.Destroy();
        tiles.Clear();
        base.Next();
        ZorvAdsHandler.ShowBanner();
    });

    public override void Exit() => asset.loaded -= Enter;

    protected override void OnFirstFrame()
    {
        score = Master.Instance.profileManager.memory;
        ZorvAdsHandler.ShowBanner();
    }

    // An aid for trying out window shapes.
    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.D)) FitBoard();
    }

    void FitBoard()
    {
        board.Scaled(1);
        _2D_World.UpdateSize(maze_size, board, boardSize);
    }

    void Deal(int count, int columns, int rows)
    {
        var pictures = (MemoryAssets)asset;
        var back = Rng.Range(0, BackPictures);
        var picture = pictures.GetRandomcSprite();
        foreach (var (i, place) in Rng.Shuffled(Enumerable.Range(0, count)).Index())
        {
            if (i % 2 == 0) picture = pictures.GetRandomcSprite();
            var dealt = board.Add(tile());
            dealt.Get<RandomSpriteChanger>()!.ScratchCardSurfaceBG(back);
            (dealt.game, dealt.spriteRenderer.Sprite) = (this, picture);
            dealt.Object.LocalPosition = new Vector2(place % columns - (columns - 1) / 2f, place / columns - (rows - 1) / 2f) * SEPARATION;
            tiles.Add(dealt);
        }
    }
}
