namespace Lumo.Game.Jigsaw;

/// <summary>A board cut into a grid of pieces, with a round tab on one side of every inner edge and its socket on the other.</summary>
sealed class PieceSet
{
    const float TabShare = 0.25f, RimWidth = 6, LooseArea = 125 * 96;
    const int StepsPerCurve = 10;

    // Half a tab as cubic curves from its foot to its tip, in tab heights: x along the edge from its middle, y outwards.
    static readonly Vector2[] HalfTab =
    [
        new(-0.62f, 0),
        new(-0.3f, 0), new(-0.2f, 0.1f), new(-0.33f, 0.3f),
        new(-0.62f, 0.7f), new(-0.34f, 1), new(0, 1),
    ];

    readonly int columns, rows;
    readonly Vector2 cell;
    readonly float tab;
    readonly (Vector2 Place, Vector2[] Outline, Sprite Body, Sprite Face)[] shapes;

    public PieceSet(Vector2 board, int columns, int rows)
    {
        (this.columns, this.rows, cell) = (columns, rows, board / new Vector2(columns, rows));
        tab = MathF.Min(cell.X, cell.Y) * TabShare;
        shapes =
        [
            .. from row in Enumerable.Range(0, rows)
               from column in Enumerable.Range(0, columns)
               let outline = Outline(column, row)
               select (new Vector2(column + 0.5f, row + 0.5f) * cell - board / 2, outline, Paint(outline, false), Paint(outline, true)),
        ];
    }

    Vector2 PieceSize => cell + new Vector2(2 * (tab + RimWidth));

    public SceneObject Template() => new SceneObject("Board").With(shapes.Select((shape, index) =>
        // The outline takes the finger, not the rectangle, which reaches into the neighbours.
        new Image(shape.Body) { Color = Palette.Cream.WithAlpha(0.74f), CatchesPointer = false }
            .On($"Piece{index + 1}").At(shape.Place.X, shape.Place.Y).Sized(PieceSize.X, PieceSize.Y)
            .With(new PolygonCollider(shape.Outline))
            .With(new JigsawPiece { face = shape.Face, looseScale = MathF.Sqrt(LooseArea / (cell.X * cell.Y)) })));

    static IEnumerable<Vector2> TabPoints()
    {
        List<Vector2> half = [];
        for (var curve = 0; curve + 3 < HalfTab.Length; curve += 3)
        {
            for (var step = 0; step < StepsPerCurve; step++)
            {
                var t = step / (float)StepsPerCurve;
                var u = 1 - t;
                half.Add(u * u * u * HalfTab[curve] + 3 * u * u * t * HalfTab[curve + 1]
                    + 3 * u * t * t * HalfTab[curve + 2] + t * t * t * HalfTab[curve + 3]);
            }
        }
        return [.. half, HalfTab[^1], .. half.Select(point => point with { X = -point.X }).Reverse()];
    }

    // Anticlockwise about the cell's middle. As on a chessboard, every other piece has its tabs left and right.
    Vector2[] Outline(int column, int row)
    {
        List<Vector2> points = [];
        foreach (var outwards in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY })
        {
            var along = new Vector2(-outwards.Y, outwards.X);
            var middle = outwards * cell / 2;
            points.Add(middle - along * cell / 2);

            var neighbour = new Vector2(column, row) + outwards;
            if (neighbour.X < 0 || neighbour.X >= columns || neighbour.Y < 0 || neighbour.Y >= rows) continue;
            var bulge = (column + row) % 2 == 0 == (outwards.Y == 0) ? outwards : -outwards;
            points.AddRange(TabPoints().Select(point => middle + tab * (point.X * along + point.Y * bulge)));
        }
        return [.. points];
    }

    Sprite Paint(Vector2[] outline, bool isFace) => Sprite.Painted("piece", PieceSize.X, PieceSize.Y, canvas =>
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. outline.Select(point => new SKPoint(PieceSize.X / 2 + point.X, PieceSize.Y / 2 - point.Y))], close: true);
        using var path = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, paint);

        (paint.Style, paint.Color) = (SKPaintStyle.Stroke, Color.Hex(0x9a8fb5));
        (paint.StrokeWidth, paint.BlendMode) = isFace ? (RimWidth / 2, SKBlendMode.Clear) : (RimWidth / 2 + 1, SKBlendMode.SrcOver);
        canvas.DrawPath(path, paint);
    });
}
