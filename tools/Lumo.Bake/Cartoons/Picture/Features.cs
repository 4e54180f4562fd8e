namespace Lumo.Bake;

/// <summary>The face and arms that bring a drawing to life. Measures are shares of its height, up from its feet.</summary>
public static class Features
{
    /// <param name="place">Height, width and, if it is off centre, how far across.</param>
    public static void DrawFace(Easel easel, string place, Pose pose, float time, float mouthOpen)
    {
        var canvas = easel.Canvas;
        var measures = place.Split(',').Select(float.Parse).ToArray();
        canvas.Save();
        canvas.Translate(measures.ElementAtOrDefault(2) * pose.Height, -measures[0] * pose.Height);
        canvas.Scale(measures[1] * pose.Height / 100);

        bool blinking = time % 3.1f < 0.13f;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            canvas.DrawOval(side * 40, 14, 10, 7, easel.Fill(Easel.Colour("pink").WithAlpha(190)));
            if (blinking)
            {
                canvas.DrawArc(SKRect.Create(side * 22 - 11, -18, 22, 14), 10, 160, false, easel.Stroke(Easel.Ink, 4));
                continue;
            }
            float glance = side * 22 + 3 * MathF.Sin(time * 0.9f);
            canvas.DrawOval(side * 22, -10, 15, 16, easel.Fill(SKColors.White));
            canvas.DrawCircle(glance, -9, 9.5f, easel.Fill(Easel.Ink));
            canvas.DrawCircle(glance + 3, -13, 3.4f, easel.Fill(SKColors.White));
        }

        if (pose.Sad)
        {
            canvas.DrawArc(SKRect.Create(-13, 19, 26, 22), 200, 140, false, easel.Stroke(Easel.Ink, 4.5f));
        }
        else
        {
            float depth = 8 + 15 * mouthOpen, half = 16 - 3 * mouthOpen;
            canvas.DrawArc(new SKRect(-half, 15 - depth, half, 15 + depth), 0, 180, true, easel.Fill(Easel.Ink));
            canvas.DrawOval(0, 15 + depth * 0.7f, half * 0.45f, depth * 0.24f, easel.Fill(Easel.Colour("red")));
        }
        canvas.Restore();
    }

    /// <param name="place">The shoulders' height, their distance from the middle, and the colour.</param>
    /// <param name="swing">From -1 to 1 with the music.</param>
    public static void DrawArms(Easel easel, string place, Pose pose, float swing)
    {
        var measures = place.Split(',');
        var colour = Easel.Colour(measures[2]);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // They hang down in sorrow and fly up in a jump.
            float degrees = pose.Sad ? -65 : -25 + side * 28 * swing + Math.Clamp(pose.Lift * 1.8f, 0, 60);
            var (up, across) = MathF.SinCos(float.DegreesToRadians(degrees));
            var shoulder = new Vector2(side * float.Parse(measures[1]), -float.Parse(measures[0])) * pose.Height;
            var hand = shoulder + new Vector2(side * across, -up) * pose.Height * 0.2f;
            easel.Canvas.DrawLine(shoulder.X, shoulder.Y, hand.X, hand.Y, easel.Stroke(colour, pose.Height * 0.055f));
            easel.Canvas.DrawCircle(hand.X, hand.Y, pose.Height * 0.042f, easel.Fill(colour));
        }
    }
}
