namespace Lumo.Engine;

/// <summary>Shows a player's picture in its object's rectangle, and nothing while the player has none.</summary>
public sealed class VideoScreen(VideoPlayer player) : Graphic
{
    public VideoPlayer Player { get; set; } = player;

    /// <summary>Fit the picture inside the rectangle rather than stretch it.</summary>
    public bool PreserveAspect { get; set; } = true;

    protected internal override Look Appearance(in Placement at) =>
        Player.IsPlaying ? Look.Changing : new(Player.Picture, new Vector4(PreserveAspect ? 1 : 0, 0, 0, 0));

    protected internal override bool SmoothsEdges(in Placement at) => Brush.IsTurned(at);

    protected internal override void Draw(SKCanvas canvas, in Placement at)
    {
        if (Player.Picture is not { } picture) return;
        var size = new Vector2(picture.Width, picture.Height);
        var fitted = size * MathF.Min(at.Rect.Width / size.X, at.Rect.Height / size.Y);
        var area = PreserveAspect ? Rect.Around(at.Rect.Center, fitted) : at.Rect;
        canvas.DrawImage(picture, area.Flipped, Brush.Sampling, Brush.For(Color, at));
    }
}
