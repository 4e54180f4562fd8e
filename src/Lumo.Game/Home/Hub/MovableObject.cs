namespace Lumo.Game;

/// <summary>A prop that walks along its path and back when tapped.</summary>
public sealed class MovableObject : WorldObject
{
    /// <summary>Seconds for one way.</summary>
    public required float transactionTime;

    /// <summary>Anchored positions, starting with its place of rest.</summary>
    public required Vector2[] localPathArray;

    /// <summary>Whether it turns to face the other way at each end.</summary>
    public bool isRotationAllowed;

    public bool isMoving { get; private set; }

    public override void OnInteract()
    {
        if (isMoving) return;
        OtherAudioSources.Instance.PlayAudio(clip?.Value);
        anim?.Enabled = true;
        Move();
    }

    public void Move()
    {
        isMoving = true;
        Walk(localPathArray).OnComplete(OnPathComplete);
    }

    public void OnPathComplete()
    {
        Turn();
        Walk([.. Enumerable.Reverse(localPathArray)]).OnComplete(() =>
        {
            isMoving = false;
            Turn();
        });
    }

    Tween Walk(Vector2[] points)
    {
        var path = new Polyline(points, curved: false);
        return Tweens.Progress(Object, transactionTime, t => Object.AnchoredPosition = path.PointAt(t)).Eased(Ease.InOutSine);
    }

    void Turn()
    {
        if (isRotationAllowed) Object.Scale *= new Vector2(-1, 1);
    }
}
