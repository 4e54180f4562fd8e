using Lumo.Tracing;

namespace Lumo.Tests;

/// <summary>Traces on the board as a child would.</summary>
static class TracingFinger
{
    extension(Pilot app)
    {
        public GameManager Board => app.Find<GameManager>();

        public Stroke[] Strokes => [.. Glyph.All.Single(glyph => glyph.Name == app.Board.shape!.GetTitle()).Parts.SelectMany(part => part)];

        public void Choose(string name)
        {
            if (!char.IsUpper(name[0])) app.Tap(char.IsDigit(name[0]) ? "Previous" : "Next");
            app.Wait(1.5);
            app.Tap(app.FindAll<TableShape>().Single(tile => tile.Object.Name.StartsWith($"{name}-", StringComparison.Ordinal)));
            app.WaitForScene("Game");
            app.WaitForShape(name);
        }

        public void WaitForShape(string name)
        {
            app.WaitUntil($"{name} can be traced", () => app.Board is { IsAcceptingStrokes: true, shape: { } s } && s.GetTitle() == name, 15);
            app.Wait(0.4);
        }

        /// <summary>The screen points of a stretch of a stroke, about a frame's movement apart.</summary>
        public List<Vector2> Along(Stroke stroke, float from = 0, float to = 1, float step = 8)
        {
            int count = Math.Max(1, (int)(stroke.Length * MathF.Abs(to - from) / step));
            var board = app.Board.shapeParent;
            return [.. Enumerable.Range(0, count + 1)
                .Select(i => board.LocalToScreen(stroke.PointAt(stroke.Length * float.Lerp(from, to, (float)i / count))))];
        }

        /// <summary>Presses at the first point and visits one point in each frame, without lifting.</summary>
        public void Slide(List<Vector2> points)
        {
            app.Press(points[0]);
            foreach (var point in points) app.Move(point, Pilot.FrameSeconds);
        }

        /// <summary>Lifts only where the next stroke starts somewhere else.</summary>
        /// <param name="wobble">How far every point is off the line, in a direction that keeps changing.</param>
        public void TraceShape(float wobble = 0, float step = 8)
        {
            var strokes = app.Strokes;
            List<Vector2> line = [];
            float direction = 0;
            foreach (var (i, stroke) in strokes.Index())
            {
                line.AddRange(app.Along(stroke, step: step)
                    .Select(point => point + wobble * Angles.Direction(direction += Rng.Range(-70f, 70f))));
                if (i + 1 < strokes.Length && strokes[i + 1].Continues(stroke)) continue;
                app.Slide(line);
                app.Release();
                line.Clear();
            }
        }
    }
}
