/*
 * Renders one moment of a Cartoon into the shared Frame bitmap, which the next drawing paints
 * over. Draw picks the shot for the time, opens it through a round wipe over the shot before, and
 * puts title and caption on top. DrawShot sets up the camera and backdrop, then DrawActor poses
 * each actor and calls itself for what that actor carries. Poses come from the time alone, and the
 * picture cache only saves work, so moments can be asked for in any order.
 */
namespace Lumo.Bake;

/// <summary>Draws any moment of a cartoon.</summary>
public sealed class Painter : IDisposable
{
    const double WipeTime = 0.6, ClosingTime = 0.9;

    // Backdrops are 4:3. This much is cut from the top, and the rest from the bottom, to leave ground above the caption.
    const float BackdropTop = 170, BackdropHeight = 960;

    // Whoever stands lower on the screen than this is on the ground and has a shadow.
    const float Horizon = 500;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Cartoon cartoon;
    readonly SKCanvas canvas;
    readonly Easel easel;
    readonly PictureCache pictures = new();

    public Painter(Cartoon cartoon)
    {
        this.cartoon = cartoon;
        canvas = new(Frame);
        easel = new(canvas);
    }

    public SKBitmap Frame { get; } = new(Cartoon.Width, Cartoon.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public void Draw(double time)
    {
        // Needs a shot that starts at or before this time. Where two start together, the later one
        // in the list wins.
        int index = cartoon.Shots.FindLastIndex(shot => shot.Start <= time);
        // The first shot has none before it to wipe over, so it counts as open, which also keeps
        // index - 1 valid below.
        double opening = index == 0 ? 1 : (time - cartoon.Shots[index].Start) / WipeTime;
        double closing = (cartoon.Length - time) / ClosingTime;
        canvas.Clear(Easel.Ink);
        if (opening < 1)
            DrawShot(cartoon.Shots[index - 1], time);

        canvas.Save();
        // Opening and closing share one circle, and the smaller wins. Halfway gives a radius of
        // 375; the full 750 clears the corners, which lie about 734 from the middle. The cream
        // disc is 12 wider and shows as a rim.
        if (Math.Min(opening, closing) is < 1 and var iris)
        {
            float radius = 750 * Moves.Ease((float)iris);
            canvas.DrawCircle(Cartoon.Width / 2, Cartoon.Height / 2, radius + 12, easel.Fill(Easel.Cream));
            var box = SKRect.Create(Cartoon.Width / 2 - radius, Cartoon.Height / 2 - radius, 2 * radius, 2 * radius);
            using var circle = new SKRoundRect(box, radius);
            canvas.ClipRoundRect(circle, antialias: true);
        }
        DrawShot(cartoon.Shots[index], time);
        canvas.Restore();

        if (time < cartoon.TitleEnd)
            Lettering.DrawTitle(easel, cartoon.Title, 105, Moves.Ease((float)Math.Min((cartoon.TitleEnd - time) / 0.35, 1)));
        // A caption shows slightly early and lingers 0.4 s, unless the next one is due, since the
        // last match is taken.
        if (cartoon.Captions.FindLast(caption => caption.Start - 0.1 <= time) is { } caption && time < caption.End + 0.4)
            Lettering.DrawCaption(easel, caption, time);
    }

    /// <summary>
    /// Paints into the same Frame as Draw, and needs a shot that has begun by the poster time.
    /// </summary>
    public void DrawPoster()
    {
        DrawShot(cartoon.Shots.FindLast(shot => shot.Start <= cartoon.Poster)!, cartoon.Poster);
        Lettering.DrawTitle(easel, cartoon.Title, 650, 0.92f);
    }

    public void Dispose()
    {
        pictures.Dispose();
        easel.Dispose();
        canvas.Dispose();
        Frame.Dispose();
    }

    void DrawShot(Shot shot, double time)
    {
        var camera = shot.Camera.At(time);
        float halfWidth = Cartoon.Width / 2 / camera.Scale, halfHeight = Cartoon.Height / 2 / camera.Scale;
        canvas.Save();
        canvas.Scale(camera.Scale);
        // Holds the view inside the frame when zoomed in. At zoom 2 the half width is 320, so a
        // camera at X 100 would start at -220 and is held at 0.
        canvas.Translate(-Math.Max(0, Math.Min(camera.X - halfWidth, Cartoon.Width - 2 * halfWidth)),
            -Math.Max(0, Math.Min(camera.Y - halfHeight, Cartoon.Height - 2 * halfHeight)));
        // Just two heights are asked for, so a gradual zoom does not fill the cache with
        // backdrops.
        var backdrop = pictures.Get(shot.Backdrop, camera.Scale > 1 ? BackdropHeight * 1.5f : BackdropHeight);
        canvas.DrawImage(backdrop, SKRect.Create(0, -BackdropTop, Cartoon.Width, BackdropHeight), Smooth);
        foreach (var (number, actor) in shot.Actors.Index())
            DrawActor(actor, time, number);
        canvas.Restore();
    }

    void DrawActor(Actor actor, double time, int number)
    {
        var pose = actor.At(time);
        // An actor not yet on, or hidden, has scale 0. Returning here also leaves out what it
        // carries.
        if (pose.Scale < 0.02f)
            return;
        // Everyone breathes and blinks, but not all together.
        float ownTime = (float)time + number * 0.7f, swing = MathF.Sin(ownTime / (float)cartoon.Pulse * MathF.PI);
        if (!actor.Looks.Has("still"))
        {
            pose.Squash += 0.018f * swing;
            // The shadow shrinks as the actor rises, to half its width at a lift of 200.
            float shadow = pose.Height * pose.Scale * 0.34f / (1 + Math.Max(0, pose.Lift) / 200);
            // Fades in over the first 34 pixels below the horizon: nothing at Y 500, full at 534.
            byte darkness = (byte)Math.Clamp(pose.Y - Horizon, 0, 34);
            canvas.DrawOval(pose.X, pose.Y - pose.Height * 0.03f, shadow, shadow * 0.17f, easel.Fill(Easel.Ink.WithAlpha(darkness)));
        }

        canvas.Save();
        // The last of these transforms acts on the drawing first: it is scaled and turned about
        // its middle, then squashed and leaned about its feet, and moved into place last. Another
        // order would lift the feet off the ground.
        canvas.Translate(pose.X, pose.Y - pose.Lift);
        canvas.RotateDegrees(pose.Lean);
        canvas.Scale(1 + pose.Squash, 1 - pose.Squash);
        canvas.RotateDegrees(pose.Turn, 0, -pose.Height / 2);
        // Words ignore Facing, or they would come out mirrored.
        canvas.Scale(pose.Scale * (actor.Text is null ? pose.Facing : 1), pose.Scale, 0, -pose.Height / 2);
        // Arms go behind the body and the face in front of it. Carried actors follow before the
        // canvas is restored, so they move, lean and squash with their carrier.
        if (actor.Looks.Text("arms") is { } arms)
            Features.DrawArms(easel, arms, pose, swing);
        DrawBody(actor, pose);
        if (actor.Looks.Text("face") is { } face)
            Features.DrawFace(easel, face, pose, ownTime, actor.Looks.Has("quiet") ? 0 : cartoon.VoiceLevel(time));
        foreach (var carried in actor.Carried)
            DrawActor(carried, time, number + 1);
        canvas.Restore();
    }

    void DrawBody(Actor actor, Pose pose)
    {
        if (actor.Text is null)
        {
            // Sizes go up in steps, so that a growing actor is not drawn afresh for every frame.
            var image = pictures.Get(pose.Picture, MathF.Pow(1.3f, MathF.Ceiling(MathF.Log(pose.Height * 1.15f, 1.3f))));
            float half = pose.Height * image.Width / image.Height / 2;
            using var tint = actor.Looks.Text("tint") is { } name
                ? SKColorFilter.CreateBlendMode(Easel.Colour(name), SKBlendMode.Modulate)
                : null;
            using var paint = new SKPaint { ColorFilter = tint };
            canvas.DrawImage(image, new SKRect(-half, -pose.Height, half, 0), Smooth, paint);
        }
        else if (actor.Looks.Has("bubble"))
        {
            Lettering.DrawBubble(easel, actor.Text, pose.Height);
        }
        else
        {
            var colour = Easel.Colour(actor.Looks.Text("colour") ?? "yellow");
            easel.Write(actor.Text, 0, -pose.Height * 0.15f, pose.Height, colour, outline: 5 + pose.Height * 0.06f);
        }
    }
}
