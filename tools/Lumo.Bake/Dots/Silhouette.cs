namespace Lumo.Bake;

static class Silhouette
{
    static readonly (int X, int Y)[] Clockwise = [(1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1), (0, -1), (1, -1)];

    /// <summary>The outer edge of a picture's biggest part, clockwise, in the pixels of a square of that side with y down.</summary>
    public static List<Vector2> Edge(Sprite picture, int side)
    {
        var pixels = picture.ToTexture(side, side);
        HashSet<Vector2> seen = [];
        List<Vector2> longest = [];
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                if (!IsSolid(x, y) || IsSolid(x - 1, y) || seen.Contains(new Vector2(x, y))) continue;
                var edge = WalkRound(x, y);
                seen.UnionWith(edge);
                if (edge.Count > longest.Count) longest = edge;
            }
        }
        return longest;

        bool IsSolid(int x, int y) => x >= 0 && y >= 0 && x < side && y < side && pixels[x, y].A > 127;

        // Keeps the empty side on its left hand, until it is about to repeat a step.
        List<Vector2> WalkRound(int x, int y)
        {
            List<Vector2> edge = [];
            HashSet<(int, int, int)> steps = [];
            for (int way = 4, turns = 0; turns < Clockwise.Length; way = (way + 1) % 8, turns++)
            {
                if (!IsSolid(x + Clockwise[way].X, y + Clockwise[way].Y)) continue;
                if (!steps.Add((x, y, way))) break;
                edge.Add(new Vector2(x, y));
                (x, y, way, turns) = (x + Clockwise[way].X, y + Clockwise[way].Y, (way + 4) % 8, -1);
            }
            return edge;
        }
    }
}
