/*
 * Runs a game of two rounds over two shadows and two answers. NewGame draws an item for each pair,
 * darkens the shadows, enables their targets and offers one answer. When a Target calls
 * TargetReached, the shadow is coloured in, the used answer gets another picture, and Correct
 * either offers both answers for round two or finishes after a short delay. The used answer cannot
 * score again, as its Target stays disabled until the next NewGame.
 */
namespace Lumo.Game.Blocks;

/// <summary>Two shadows to colour in: first with the one picture on offer, then by choosing between the right one and a decoy.</summary>
public sealed class GameBlocks : Game, ITargetListener
{
    const int TOTAL_ROUNDS = 2;
    const float WinDelay = 1.2f;

    /// <summary>Each carries a <see cref="Target"/> for the answer of the same index.</summary>
    public required Image[] shadows;
    public required BlocksAnswer[] sprites;

    /// <summary>Out of sight; the single answer's place; the two answers' places.</summary>
    public required SceneObject[] positions;
    public required ParticleSystem dragEffect;

    Asset[] _loadedAssetProperties = [];
    int _round;

    /// <summary>
    /// Looks for a target that still waits and whose answer is on offer. In round one that leaves
    /// out the answer not yet shown, and in round two the decoy, whose target is already spent.
    /// </summary>
    public (SceneObject From, SceneObject To)? NextMove() =>
        shadows.Select(shadow => shadow.Get<Target>()!).FirstOrDefault(target => target is { IsWaiting: true, correct.IsActive: true }) is { } open
            ? (open.correct, open.Object)
            : null;

    public override void NewGame() => AfterInterstitial(() =>
    {
        OtherAudioSources.Instance.PlayButtonClick();
        base.NewGame();
        _loadedAssetProperties = Array.ConvertAll(shadows, _ => Draw());
        foreach (var (shadow, answer, item) in shadows.Zip(sprites, _loadedAssetProperties))
        {
            shadow.Sprite = answer.picture.Sprite = item.sprite;
            (shadow.Silhouette, shadow.Color) = (true, Palette.Ink);
            shadow.Get<Target>()!.EnableTarget();
            shadow.Object.Bounce();
        }

        MoveSprites(_round = 1);
        ZorvAdsHandler.ShowBanner();
    });

    /// <summary>
    /// Hides both answers, then offers one at random in round one and both in round two. As first
    /// is drawn at random, the decoy may stand on either side.
    /// </summary>
    public void MoveSprites(int round)
    {
        foreach (var answer in sprites) answer.Hidden().Object.Position = positions[0].Position;
        var first = Rng.Range(0, sprites.Length);
        Offer(sprites[first], positions[round]);
        if (round == TOTAL_ROUNDS) Offer(sprites[1 - first], positions[3]);
    }

    public void TargetReached(SceneObject target, SceneObject traveller)
    {
        OtherAudioSources.Instance.PlayCorrectAnswerSound();
        var shadow = target.Get<Image>()!;
        (shadow.Silhouette, shadow.Color) = (false, Color.White);
        // The shadow still holds the sprite it was given in NewGame, so the item can be found by
        // it, and its sound with it.
        Talker.Instance.PlayAudio(Array.Find(_loadedAssetProperties, item => item.sprite == shadow.Sprite)?.Sound);
        target.PunchScale(0.1f, 0.2f);

        // It comes back as the decoy.
        traveller.Hidden().Get<BlocksAnswer>()!.picture.Sprite = Draw().sprite;
        ShowSparkle(target.Position);
        Correct();
    }

    public override void Correct()
    {
        if (++_round <= TOTAL_ROUNDS)
        {
            MoveSprites(_round);
            return;
        }

        // Next cannot be pressed while Complete is waiting to run.
        next.SetActive(false);
        CallAfter(WinDelay, Complete);
    }

    public override void Complete()
    {
        OtherAudioSources.Instance.PlayCheer();
        foreach (var answer in sprites) answer.Hidden();
        base.Complete();
    }

    /// <summary>
    /// A load that finishes after leaving then no longer calls Enter.
    /// </summary>
    public override void Exit() => asset.loaded -= Enter;

    protected override void OnFirstFrame()
    {
        score = Master.Instance.profileManager.block;
        ZorvAdsHandler.ShowBanner();
    }

    protected override void OnFrame() => dragEffect.FollowFinger();

    static void Offer(BlocksAnswer answer, SceneObject place)
    {
        // The piece is placed before it is shown, and the same position becomes the one it returns
        // to.
        answer.Object.Position = place.Position;
        answer.ResetAnswer(place.Position);
        answer.Object.SetActive(true);
    }

    Asset Draw()
    {
        var item = ((BlocksAssets)asset).GetRandomcSprite();
        return new Asset
        {
            Name = item.objectName,
            path = item.spriteName,
            sprite = asset.GetAsset<Sprite>(item.spriteName)!,
            Sound = asset.GetAsset<AudioClip>(item.audioName),
        };
    }
}
