/*
 * Builds the memory scene and supplies GameMemory with a board and a factory for its tiles. Build
 * sets up the table once, while Tile runs for each card dealt. Tiles and table are drawn in points
 * and scaled by 0.01 to the board's units, where tiles are dealt 3 apart. A tile's Animator drives
 * the turning and matching effects, and MemoryTile decides when they play.
 */
namespace Lumo.Game.Memory;

/// <summary>Memory: cards face down on a wooden table in a jungle clearing, with leaves growing round its corners.</summary>
static class MemoryScene
{
    // In points, at the size at which a tile takes three world units with its gap. The board is scaled as a whole.
    const float TileSize = 274;

    static readonly Color Wood = Color.Hex(0xd9a26a);

    static readonly string[] BackGlyphs = ["star", "heart", "music", "question"];

    /// <summary>
    /// Painted once and shared by all tiles. Glyphs repeat when there are more colours than glyphs.
    /// Static fields are set in the order they are written, so BackGlyphs must stay above this
    /// line.
    /// </summary>
    static readonly Sprite[] Backs = [.. Palette.Bright.Select((color, i) => Back(color, Art.Glyph(BackGlyphs[i % BackGlyphs.Length])))];

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Jungle());
        scene.World.Add(Mascot.Create(150).At(Anchor.Left, 84, 20).With(new PopIn(0.2f)));
        var next = scene.Canvas.Add(Buttons.Next());

        var game = scene.AddActivity(new GameMemory
        {
            next = next.Object,
            tile = Tile,
            board = scene.Add(new SceneObject("Board").At(0, 0.1f).With(Table())),
            maze_size = new Vector2(0.66f, 0.7f),
        }, new() { Assets = new MemoryAssets { allDataList = AssetBundleAssetList.Of("memory") }, Intro = "quizzes/memory", Music = "calm" });

        next.Clicked = game.Next;
        scene.Add(new IdleHint { move = game.NextMove, patience = 8 });
    }

    /// <summary>Under the tiles, and first among the board's children, so that it lies behind them.</summary>
    static SceneObject Table()
    {
        var leaves = Sprite.Named("art/memory/leaves");
        SceneObject[] corners =
            [Leaves(Anchor.TopLeft, 1, 1), Leaves(Anchor.TopRight, -1, 1), Leaves(Anchor.BottomLeft, 1, -1), Leaves(Anchor.BottomRight, -1, -1)];
        // The leaves are added before the wood, so they lie behind it and show only past its
        // edges. TableUnderTiles gets the same array to size them.
        return new SceneObject("Table").Scaled(0.01f).With(corners).With(
            new Image(Plate.Panel(Wood)) { PreserveAspect = false }.On("Top").Stretched().With(Grain(0.3f), Grain(0.55f), Grain(0.78f)),
            new TableUnderTiles { corners = corners });

        // The joins between the planks.
        Image Grain(float height)
        {
            // The width of 0 is no mistake: the anchors stretch the line from 4% to 96% of the
            // table, and only the height of 6 is fixed.
            var join = Plate.Flat(3).Shown("Grain", 0, 6).Tinted(Wood.Darker(0.12f));
            (join.Object.AnchorMin, join.Object.AnchorMax) = (new Vector2(0.04f, height), new Vector2(0.96f, height));
            return join;
        }

        // The signs mirror one picture into each corner and push it 40 points inwards: top left
        // moves by 40, -40 and bottom right by -40, 40.
        SceneObject Leaves(Vector2 corner, float x, float y) =>
            leaves.Shown("Leaves", 300).At(corner, 40 * x, -40 * y).Scaled(x, y).With(new Idle { sway = 2.5f, period = 4.2f }).Object;
    }

    static MemoryTile Tile()
    {
        var halo = Art.Glow.Shown("Halo", 260).Tinted(Color.Clear);
        var front = Panels.Card("Front", null, TileSize, TileSize, out var picture).With(halo).Hidden();
        // Behind the rest of the front, so that only its rim glows round the card.
        halo.Object.SendToBack();
        var back = new Image().On("Back").Sized(TileSize);
        var card = new SceneObject("Card").With(back, front);
        // The pictures let presses through to the tile's collider, which MemoryTile switches off
        // while the card is face up.
        foreach (var part in card.GetAllInChildren<Image>(includeInactive: true)) part.CatchesPointer = false;

        // Each turn holds the picture still for a moment, so that a child can take it in before it is turned back.
        var turns = new Animator(
            new AnimatorState("Rest"),
            new AnimatorState("RotateAnim", 0.45f, t => Turn(t / 0.7f)),
            new AnimatorState("ReverseRotateAnim", 0.85f, t => Turn((1 - t) / 0.35f)),
            new AnimatorState("EndAnim", 0.7f, t =>
            {
                // The wobble fades with 1 - t and the scale ends at 1, so the matched card comes
                // to rest straight and at its normal size.
                card.Scaled(Keyframes.Through(t, 1, 1.12f, 0.96f, 1)).Rotated(6 * Keyframes.Wave(t, 2) * (1 - t));
                halo.Color = Palette.Yellow.WithAlpha(0.8f * t);
            }));

        var collider = new BoxCollider();
        // Tile, Deal and card are nested so that the scale to world units, the pop-in and the turn
        // each have an object of their own and do not overwrite one another.
        return new MemoryTile { spriteRenderer = picture, anim = turns, col = collider }.On("Tile").Sized(TileSize).Scaled(0.01f).With(
            collider, turns, new SceneObject("Deal").With(new PopIn(), card),
            new RandomSpriteChanger { spriteBG = back, Sprites = Backs },
            new Block { blocker_BG = front.Get<Image>()!, blocker_FG = halo, innerBlock = picture });

        void Turn(float faceUp)
        {
            // The clamp makes the pauses. Opening passes 1 at 70% of 0.45 seconds and then holds;
            // closing stays above 1 for the first 65% of 0.85 seconds, about 0.55, before it
            // turns.
            faceUp = Math.Clamp(faceUp, 0, 1);
            // The width shrinks to 0 at the halfway point and grows again, while the height swells
            // to 1.08. The sides are swapped there, when the card is edge-on and the change cannot
            // be seen.
            card.Scaled(MathF.Abs(float.CosPi(faceUp)), 1 + 0.08f * float.SinPi(faceUp));
            front.SetActive(faceUp > 0.5f);
            back.Object.SetActive(faceUp <= 0.5f);
        }
    }

    static Sprite Back(Color color, Sprite glyph)
    {
        var plate = Plate.Tile(color, TileSize, TileSize);
        return Sprite.Painted("card-back", TileSize, TileSize, canvas =>
        {
            plate.Draw(canvas, SKRect.Create(TileSize, TileSize));
            // Moves the origin to the middle of the raised face, so the drawing below is placed
            // round 0, 0.
            canvas.Translate(TileSize / 2, TileSize / 2 - Plate.Lift(TileSize));
            using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.4f) };
            // Twelve dots, 30 degrees apart, on a ring of radius 104, clear of the disc of radius
            // 82.
            for (var angle = 0; angle < 360; angle += 30) canvas.DrawCircle(Angles.Direction(angle).X * 104, Angles.Direction(angle).Y * 104, 8, paint);
            paint.Color = color.Darker(0.16f);
            canvas.DrawCircle(0, 0, 82, paint);
            // The glyph's corners lie about 79 from the centre, just inside the disc.
            glyph.Draw(canvas, SKRect.Create(-56, -56, 112, 112));
        }, bleed: plate.Bleed);
    }
}
