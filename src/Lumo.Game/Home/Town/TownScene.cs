namespace Lumo.Game;

/// <summary>A town with twenty empty places, and at the right the shop's list of props.</summary>
static class TownScene
{
    const float PropSize = 104, ShopWidth = 220, ShopHeader = 132, ShopFooter = 90, CardHeight = 148;

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.EmptyTown());
        // A lower place stands nearer, so it is drawn over those behind it: a bus on the road in front of a shop.
        var rows = Resources.LoadTable("lists/town-places").OrderByDescending(row => row[2].ToInt());
        var places = scene.World.Add(new SceneObject("Places").With(rows.Select(Place)));
        var (list, coins) = (Shop(scene.World), CoinPill.Create());
        scene.Canvas.Add(coins);

        var home = scene.Canvas.Add(Buttons.Home());
        var press = new AnimatorState("Pressed", 0.3f, t => home.Scaled(Keyframes.Through(t, 1, 1.15f, 1)));
        var town = new TownUI
        {
            townObjectEntity = Entry,
            townImage = places,
            coinsText = coins.Count,
            homeButton = home.Object.Add(new Animator(new AnimatorState("Rest"), press).OnTrigger("Pressed")),
            matGray = Gray,
            matOutline = Outline,
            panelParent = scene.Canvas,
            scroller = list,
            speed = 0.45f,
        };
        home.Clicked = town.ClickHome;
        town.coinUpdate += () => coins.Animator.Play(CoinPill.Award);

        // A child who cannot buy anything yet is shown where coins come from: the coins give a little jump, and the
        // hand taps Home's lower rim, the way to the games. The button lies above the screen and would hide the finger.
        var way = scene.Canvas.Add(new SceneObject("HomeRim").At(Anchor.TopLeft, 80, -106));
        town.showWayToCoins = () =>
        {
            coins.Animator.Play(CoinPill.Award);
            town.Get<IdleHint>()?.Show((way, way));
        };

        var win = WinPopup.Create(scene, scene.Add(Celebrations.Confetti()));
        scene.World.Add(town.On("TownUI").Sorted(Order.Effects).With(win, new GameInput(), new IdleHint { move = () => Hint(town, way) }));
        scene.Add(new SceneMusic("town"));
        scene.Add(new Hooks { FirstFrame = () => town.CallAfter(0.5f, () => Greet(town)) });
    }

    static void Greet(TownUI town)
    {
        if (town.Entries.Any()) Sounds.Say(town.Entries.Any(entry => entry.IsAffordable) ? "town/build" : "town/earn");
    }

    static (SceneObject, SceneObject)? Hint(TownUI town, SceneObject way)
    {
        var view = town.scroller.Object.ScreenRect;
        var prop = town.Entries.FirstOrDefault(entry => entry.IsAffordable && view.Contains(entry.Object.ScreenPosition));
        if (prop is null) return town.Entries.Any(entry => entry.IsAffordable) || !town.Entries.Any() ? null : (way, way);
        return (prop.Object, prop.targetInTown.Object);
    }

    // A place is scaled so that its prop, at the size it has in the list, fills it.
    static SceneObject Place(string[] row)
    {
        var glow = new SceneObject("Glow").Hidden().With(
            Art.Rays.Shown("Rays", PropSize * 1.9f).Tinted(Palette.Yellow).With(new Spin(30)),
            Art.Glow.Shown("Light", PropSize * 1.6f).Tinted(Palette.Cream));
        var outline = new Image().On("Outline").Sized(PropSize).With(new Idle { pulse = 0.025f, period = 3.5f });
        var place = new TownObjectTarget { glow = glow, outline = outline, radius = 0.8f }
            .On(row[0]).At(row[1].ToInt(), row[2].ToInt()).Scaled(row[3].ToInt() / PropSize).With(glow, outline);
        return row[4] switch
        {
            "float" => place.With(new Idle { bob = new Vector2(0, 4), sway = 3, period = 3.2f }).Object,
            "drive" => place.With(new Idle { bob = new Vector2(14, 0), period = 6 }).Object,
            _ => place.Object,
        };
    }

    // The list is clipped to the room between the coin header and the strip kept free for a banner, so that a card
    // leaves cleanly under the header's edge. A prop gliding back from the town flies above the list until it lands.
    static ScrollView Shop(SceneObject world)
    {
        var column = new ColumnLayout { Spacing = 14, Padding = new Padding(0, 26, 0, 40) };
        var list = Controls.List("Props", column, horizontal: false, swooshes: true);
        list.Content.Add(Mascot.Create(170));

        var header = Plate.Panel(Palette.Teal).Shown("Header", ShopWidth + 60, ShopHeader + 60)
            .Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, -8, 60);
        header.CatchesPointer = true;

        // A lip at the foot as well, so that a card half out of view on a taller screen is tucked under it, not cut off.
        var footer = Plate.Panel(Palette.Teal).Shown("Footer", ShopWidth + 60, ShopFooter + 60)
            .Pivoted(Anchor.BottomLeft).At(Anchor.BottomLeft, -8, -60);
        footer.CatchesPointer = true;
        var shop = new SceneObject("Shop") { AnchorMin = Anchor.BottomRight, AnchorMax = Anchor.TopRight }
            .Pivoted(Anchor.Right).Sized(ShopWidth, 0);
        var shelf = Panels.Sheet("Shelf", 0, 0, Palette.Teal.Lighter(0.55f)).Stretched(0, -60, -60, -60);
        world.Add(shop.With(shelf, list.Stretched(4, ShopHeader, 0, ShopFooter), header, footer));
        return list;
    }

    static TownObjectUI Entry()
    {
        var picture = new Image { CatchesPointer = false }.On("Picture").Sized(PropSize).At(0, 20);
        var shake = new AnimatorState("Shake", 0.8f, t => picture.Rotated(12 * (1 - t) * Keyframes.Wave(t, 3)));
        picture.With(new Animator(new AnimatorState("Rest", 0.8f), shake) { Enabled = false }.OnTrigger("Shake"));

        var shadow = Art.Glow.Shown("Shadow", 108, 16).Tinted(Palette.Ink.WithAlpha(0.18f)).At(0, -30);
        var price = Label.Body("Price", size: 32).Sized(62, 42).At(24, -49);
        price.Weight = FontWeight.Bold;
        return new TownObjectUI { image = picture, shadow = shadow.Object, priceText = price }.On("Prop").Sized(172, CardHeight)
            .With(new Image(Plate.Tile(Palette.Cream, 172, CardHeight)), picture, shadow, Art.Coin.Shown("Coin", 38).At(-26, -49), price);
    }

    // A white line round the prop's shape and a pale wash of its colours inside: the town shows through where it will stand.
    static Sprite Outline(Sprite picture)
    {
        var (size, line) = (picture.Size, MathF.Max(picture.Size.X, picture.Size.Y) * 0.035f);
        return Sprite.Painted($"{picture.Name}-outline", size.X, size.Y, canvas =>
        {
            var area = SKRect.Create(size.X, size.Y);
            using var white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
            using (var rim = new SKPaint { ColorFilter = white })
            {
                canvas.SaveLayer(rim);
                for (var angle = 0; angle < 360; angle += 30)
                {
                    var (x, y) = (line * MathF.Cos(angle * MathF.PI / 180), line * MathF.Sin(angle * MathF.PI / 180));
                    picture.Draw(canvas, SKRect.Create(x, y, size.X, size.Y));
                }
                canvas.Restore();
            }

            // Cut out before the wash goes in, so that the wash is as faint over the line's inner half as elsewhere.
            using (var cut = new SKPaint { BlendMode = SKBlendMode.DstOut })
            {
                canvas.SaveLayer(cut);
                picture.Draw(canvas, area);
                canvas.Restore();
            }

            // The prop's own colours, paled most of the way to white and half seen through, so that the place has a
            // hint of what will stand there and still reads as empty beside a bought prop.
            const float Own = 0.4f;
            float[] keep = [Own, 0, 0, 0, 1 - Own, 0, Own, 0, 0, 1 - Own, 0, 0, Own, 0, 1 - Own, 0, 0, 0, 0.5f, 0];
            using var faint = SKColorFilter.CreateColorMatrix(keep);
            using var wash = new SKPaint { ColorFilter = faint };
            canvas.SaveLayer(wash);
            picture.Draw(canvas, area);
            canvas.Restore();
        }, bleed: line);
    }

    static Sprite Gray(Sprite picture) => Sprite.Painted($"{picture.Name}-gray", picture.Size.X, picture.Size.Y, canvas =>
    {
        ReadOnlySpan<float> paleLuminance = [0.2f, 0.4f, 0.07f, 0, 0.28f];
        using var filter = SKColorFilter.CreateColorMatrix([.. paleLuminance, .. paleLuminance, .. paleLuminance, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        picture.Draw(canvas, SKRect.Create(picture.Size.X, picture.Size.Y));
        canvas.Restore();
    });
}
