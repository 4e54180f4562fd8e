namespace Lumo.Game;

/// <summary>A scroll view that swooshes when a drag ends.</summary>
public class ScrollBarParent : ScrollView
{
    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        OtherAudioSources.Instance?.PlaySwooshClick();
    }
}

/// <summary>Swooshes while a finger moves the scroll view on its object; the glide afterwards is silent.</summary>
[Kept]
public sealed class ScrollDetection : Component, IBeginDrag, IEndDrag
{
    bool isScrolling;

    public void OnBeginDrag(PointerEvent e) => isScrolling = true;

    public void OnEndDrag(PointerEvent e) => isScrolling = false;

    public void OnScroll(Vector2 position)
    {
        if (isScrolling) OtherAudioSources.Instance?.PlaySwooshClick();
    }

    protected override void OnFirstFrame() => Get<ScrollView>()?.Scrolled += OnScroll;
}
