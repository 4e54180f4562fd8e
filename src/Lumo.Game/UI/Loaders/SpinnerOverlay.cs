namespace Lumo.Game;

/// <summary>An overlay with a wheel that turns in steps. It stays up until each start has had its stop.</summary>
public abstract class SpinnerOverlay<T>(int sortingOrder) : PersistentOverlay<T>(sortingOrder)
    where T : SpinnerOverlay<T>, IOverlayTemplate<T>
{
    public required Image Loader;
    public Text? LoaderText;
    public float AngleIncreaseFactor = -45;
    public float DelayFactor = 0.1f;

    int _LoaderTriggerCount;
    Tween? _rotationSeq;

    public bool isLoaderOn { get; private set; }

    public virtual void StartLoader()
    {
        _LoaderTriggerCount++;
        if (isLoaderOn) return;
        Object.SortingOrder = CriticalLayerSortingOrder;
        isLoaderOn = true;
        ActivatePanel();
        _rotationSeq?.Restart();
    }

    /// <param name="forceStop">Hides the spinner and forgets every start, so that the next start has a stop of its own.</param>
    public virtual void StopLoader(bool forceStop = false)
    {
        _LoaderTriggerCount = forceStop ? 0 : Math.Max(_LoaderTriggerCount - 1, 0);
        if (_LoaderTriggerCount > 0 && !forceStop) return;
        isLoaderOn = false;
        _rotationSeq?.Pause();
        DeactivatePanel();
        LoaderText?.Object.SetActive(false);
    }

    public virtual void SetText(string text)
    {
        LoaderText?.Object.SetActive(true);
        LoaderText?.Value = text;
    }

    public virtual void InitilizeLoader()
    {
        Object.SortingOrder = CriticalLayerSortingOrder;
        _rotationSeq?.Kill();
        _rotationSeq = Tweens.Sequence(this).AppendInterval(DelayFactor).Looped().OnLoop(Turn);

        // The first start usually comes in the frame in which the overlay is made, before this.
        if (!isLoaderOn) _rotationSeq.Pause();
    }

    // At creation, so that a caption given before the first frame is kept.
    protected override void OnCreate() => LoaderText?.Object.SetActive(false);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        InitilizeLoader();
    }

    void Turn() => Loader.Object.LocalRotation = Angles.Normalize(Loader.Object.LocalRotation - AngleIncreaseFactor);
}
