using Lumo.Game.Dots.New;

namespace Lumo.Game.Dots;

public sealed class DotsPuzzleHolder(GameData.JoinCharacterPuzzle puzzle)
{
    public readonly GameData.JoinCharacterPuzzle Puzzle = puzzle;
    public bool Solved;
}

/// <summary>Orders the puzzles and shows one page at a time, round and round.</summary>
public sealed class JoinDotsNavigation : Component
{
    public Button? NextButton, PrevButton, BackButton;
    /// <summary>The page is the only child of its content. It takes every drag, so that a drag from a dot is no tap.</summary>
    public required ScrollView PuzzleHolder;
    public required Func<PuzzleObject> PuzzlePrefab;
    public Image? HandImage;
    public required Sprite DefaultHandSprite, AltHandSprite;
    /// <summary>Gives the voice that belongs to a picture's name.</summary>
    public required AssetBundleAssetList assetList;

    /// <summary>Going back a page is allowed.</summary>
    public bool AllowNavigation = true;
    public DotsPuzzleHolder? CurrentPuzzle;

    List<DotsPuzzleHolder> _allPuzzles = [];
    int _currentPuzzleIndex;
    GameAssets _gameAssets = null!;
    AudioSource _audioSource = null!;

    public static JoinDotsNavigation? instance { get => Sole<JoinDotsNavigation>.Live; private set => Sole<JoinDotsNavigation>.Hold(value); }

    public bool HasPages => _allPuzzles.Count > 0;

    /// <summary>Shuffles the puzzles, the free ones to the front, and shows the first.</summary>
    public void SetData(List<GameData.JoinCharacterPuzzle> puzzles, AudioSource audioSource)
    {
        Log.Info("Error after this");
        _audioSource = audioSource;
        _allPuzzles = [.. Rng.Shuffled(puzzles).OrderBy(puzzle => !puzzle.IsFree).Select(puzzle => new DotsPuzzleHolder(puzzle))];
        Show(0);
    }

    public Steps PopulatePuzzles(int index)
    {
        _currentPuzzleIndex = index;
        Layout.Rebuild(PuzzleHolder.Object.Root);
        yield return Wait.EndOfFrame;

        PuzzleHolder.Content.DestroyChildren();
        var path = _allPuzzles[index].Puzzle.ImageUrl;
        PuzzleHolder.Content.Add(PuzzlePrefab()).SetData(_allPuzzles, index, HandImage, DefaultHandSprite, AltHandSprite,
            GetTheTextureFromAssetBundle(path), GetTheCurrentObjectAudioClip(path), _audioSource);
        (CurrentPuzzle, AllowNavigation) = (_allPuzzles[_currentPuzzleIndex], true);
    }

    public void NextPuzzle() => Show(_currentPuzzleIndex + 1);

    public void PrevPuzzle()
    {
        if (AllowNavigation) Show(_currentPuzzleIndex - 1);
    }

    public void RefreshPuzzle()
    {
        if (CurrentPuzzle is not { Solved: false }) return;
        PuzzleHolder.Content.DestroyChildren();
        Show(_currentPuzzleIndex);
    }

    public void PressBack() { }

    public Sprite? GetTheTextureFromAssetBundle(string imageName) => Resources.Load<Sprite>(imageName);

    /// <param name="imageName">A path whose third step is the picture's name.</param>
    public AudioClip? GetTheCurrentObjectAudioClip(string imageName)
    {
        Log.Info($"imageName {imageName}");
        if (imageName.Split('/') is not [_, _, var name, ..])
        {
            Log.Info($"The path {imageName} names no picture");
            return null;
        }

        Log.Info($"tempName {name}");
        if (assetList.allDataProperties.Find(entry => entry.spriteName == name) is not { } found) return null;
        Log.Info($"assetList {name}");
        return _gameAssets.GetAsset<AudioClip>(found.audioName);
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        NextButton?.Clicked = NextPuzzle;
        PrevButton?.Clicked = PrevPuzzle;
        BackButton?.Clicked = PressBack;
        HandImage?.Alpha = 0;
        _gameAssets = Scene.Find<GameAssets>()!;
    }

    void Show(int index)
    {
        if (HasPages) StartTask(PopulatePuzzles((index + _allPuzzles.Count) % _allPuzzles.Count));
    }
}
