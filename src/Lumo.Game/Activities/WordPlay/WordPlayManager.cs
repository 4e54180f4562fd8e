namespace Lumo.Game.WordPlay;

/// <summary>The child spells a pictured word by dragging its letters onto their slots, from left to right.</summary>
public sealed class WordPlayManager : Game
{
    const int MAX_CHARS = 9;
    const float Padding = 0.2f, EdgeMargin = 16;

    public required WordPlayAssets assets;
    public required Func<ShadowObject> slotTemplate;
    public required Func<ColoredObject> tileTemplate;

    /// <summary>The world height that the row of slots lies above and the row of tiles below.</summary>
    public required float rowHeight;

    /// <summary>One for each letter of the longest word.</summary>
    public required Color[] colors;
    public required Image mainImage;
    public required AlphabetAudioCollection sounds;
    public required SceneObject parentPanel;
    public required ParticleSystem dragEffect;

    readonly List<ShadowObject> _shadowObjects = [];
    ShadowObject? _currentShadowObject;
    WordPlayData _currentAsset = null!;

    public ShadowObject? GetCurrentCorrectObject() => _currentShadowObject;

    /// <summary>A tile that fits the current slot, and that slot.</summary>
    public (SceneObject From, SceneObject To)? NextMove() =>
        parentPanel.GetAllInChildren<ColoredObject>().FirstOrDefault(tile => tile.Letter == _currentShadowObject?.GetText()) is { } fitting
            ? (fitting.Object, _currentShadowObject!.Object)
            : null;

    public override void NewGame()
    {
        ZorvAdsHandler.ShowBanner();
        do _currentAsset = assets.GetRandomAsset();
        while (_currentAsset.objectName.Length > MAX_CHARS);

        mainImage.Sprite = _currentAsset.sprite;
        mainImage.Object.LocalRotation = 0;
        mainImage.Object.Bounce();
        LayOut(_currentAsset.objectName.ToUpperInvariant());
        _currentShadowObject = _shadowObjects[0];
        _currentShadowObject.EnableAnimator();
        base.NewGame();
    }

    public override void Correct()
    {
        base.Correct();
        if (MoveOn()) return;
        next.SetActive(false);
        StartTask(ReadOut());
    }

    public override void Next() => AfterInterstitial(() =>
    {
        DestroyAllObjects();
        base.Next();
    });

    public override void Exit() => assets.loaded -= Enter;

    public void DestroyAllObjects()
    {
        parentPanel.DestroyChildren();
        _shadowObjects.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        score = Master.Instance.profileManager.wordplay;
        ZorvAdsHandler.ShowBanner();
    }

    protected override void OnFrame() => dragEffect.FollowFinger();

    /// <summary>The middle of each letter's slot, in a row centred on zero. A space leaves a gap of one slot.</summary>
    static IEnumerable<float> GetEqudistantPos(float padding, string word, float objectSize)
    {
        var edge = -(word.Length * objectSize + (word.Length - 1) * padding) / 2;
        foreach (var character in word)
        {
            edge += objectSize;
            if (character == ' ') continue;
            yield return edge - objectSize / 2;
            edge += padding;
        }
    }

    void LayOut(string word)
    {
        parentPanel.Scaled(1);
        var slotSize = slotTemplate().Object.Size.X * parentPanel.WorldScale.X;

        // A long word shrinks to pass between the buttons at the screen's edges, which on a square screen lie closer.
        var fit = MathF.Min(1, RoomWidth() / (word.Length * slotSize + (word.Length - 1) * Padding));
        parentPanel.Scaled(fit);
        WordplayConstants.ShuffledArray(colors);
        List<SceneObject> tiles = [];
        foreach (var (letter, x) in word.Replace(" ", "").Zip(GetEqudistantPos(fit * Padding, word, fit * slotSize)))
        {
            var (slot, tile) = (slotTemplate(), tileTemplate());
            slot.Init($"{letter}", parentPanel);
            tile.Init(this, sparkle, $"{letter}", colors[tiles.Count], parentPanel);
            slot.Object.Position = new Vector2(x, rowHeight + 0.8f);
            tile.Object.Position = new Vector2(x, rowHeight - 0.5f);
            _shadowObjects.LastOrDefault()?.next = slot;
            _shadowObjects.Add(slot);
            tiles.Add(tile.Object);
        }

        Muddle(tiles, word.Replace(" ", ""));
    }

    /// <summary>Moves the tiles, each laid under its own slot, to other slots; a muddle that still spells the word is dealt
    /// again, as a puzzle solved before the child starts is no puzzle. A word of one letter repeated cannot be muddled.</summary>
    static void Muddle(List<SceneObject> tiles, string letters)
    {
        var places = tiles.ConvertAll(tile => tile.LocalPosition);
        var order = Enumerable.Range(0, tiles.Count).ToArray();
        if (letters.Distinct().Count() > 1)
            do WordplayConstants.ShuffledArray(order);
            while (order.Select((place, tile) => letters[place] == letters[tile]).All(same => same));

        for (var tile = 0; tile < tiles.Count; tile++) tiles[tile].LocalPosition = places[order[tile]];
    }

    /// <summary>In world units: the width of a row centred on the screen that stays clear of the Next button.</summary>
    float RoomWidth()
    {
        // From the button's middle and its size, as it may be popping in or squashed under a finger.
        var (middle, edge) = (Screen.Width / 2f, next.ScreenRect.Center.X - next.Size.X / 2 - EdgeMargin);
        return 2 * (parentPanel.ScreenToWorld(new Vector2(edge, 0)).X - parentPanel.ScreenToWorld(new Vector2(middle, 0)).X);
    }

    bool MoveOn()
    {
        _currentShadowObject = _currentShadowObject?.next;
        _currentShadowObject?.EnableAnimator();
        return _currentShadowObject is not null;
    }

    Steps ReadOut()
    {
        mainImage.Object.PunchScale(0.1f, 0.3f);
        yield return Wait.Seconds(1);

        foreach (var slot in _shadowObjects)
        {
            slot.Object.PunchScale(0.1f, 0.2f);
            if (Talker.Instance.GetAlphabetAudioClip(slot.GetText()[0]) is not { } letter) continue;
            Talker.Instance.PlayAudio(letter);
            yield return Wait.Seconds(letter.Length);
        }

        mainImage.Object.ShakeRotation(1, 30);
        Log.Info($"CLIP BEING USED IS {_currentAsset.audioClip}");
        if (_currentAsset.audioClip is { } word)
        {
            Talker.Instance.PlayAudio(word);
            Log.Info($"CLIP LEGTH IS{word.Length}");
            yield return Wait.Seconds(word.Length + 1);
            mainImage.Object.KillTweens();
        }

        Complete();
    }
}
