/*
 * Builds the boards in code, each returned as the component that the classroom activates. Alphabet
 * and Numbers take the same course: Chalked makes a hidden container with the heading in it, the
 * board is created round them, Key wraps one key for each row of a list, and Chalkboard frames the
 * container. KeyedBoard switches that container on when a key is chosen and collects the pictures
 * under it in its first frame, so they must be in place by then. Colours has no keys, and lays out
 * its cards directly.
 */
namespace Lumo.Game.Classroom;

/// <summary>The three boards. Letters and numbers each have a chalkboard above their keys; the colours are ten cards.</summary>
static class BoardLayouts
{
    const float BoardX = 40, BoardY = 138;

    public static SubActivityAlphabet Alphabet(ActivityClassroom classroom)
    {
        var (pictures, heading) = Chalked();
        // Thirteen cells with their gaps take 13 * 86 + 12 * 8 = 1214 of the 1220, and two rows
        // take 2 * 86 + 10 = 182, the whole height, so there is room for 26 keys and no third row.
        var keys = new GridLayout { CellSize = new Vector2(86), Spacing = new Vector2(8, 10), Columns = 13 }
            .On("Keys").Sized(1220, 182).At(0, -176).Object;
        var board = new SubActivityAlphabet
        {
            classroom = classroom,
            audioClip = Sounds.Voice("classroom/alphabet"),
            lettersPanel = keys,
            imageContainer = pictures,
            heading = heading,
            helper = GuideHand.Tapping().At(14, -14),
        };

        foreach (var (place, row) in Resources.LoadTable("lists/classroom-letters").Index())
        {
            // The first column is the letter; the others each name both a picture and its sound.
            // The board pairs pictures with assets by position and stops at the shorter list, so
            // the order of the columns matters.
            var letter = new AlphabetItem
            {
                alphabets = board,
                alphabetSound = Sounds.Voice($"letters/{row[0].ToLowerInvariant()}"),
                assetNames = row[1..],
                audioClipNames = row[1..],
            };
            keys.Add(Key(letter, row[0], place, 86));
        }

        // The first key exists only after the loop. The hand stays on it until SwitchActiveItem
        // hides it at the first choice.
        keys.Children[0].Add(board.helper);
        var cards = Enumerable.Range(0, 3).Select(WordCard).ToList();
        cards[0].helper = cards[0].Object.Add(GuideHand.Tapping().At(50, 0));
        pictures.Add(new SceneObject("Cards").With(cards));
        return board.On("Board").With(Chalkboard(pictures, "A B C"), Teacher(), keys);
    }

    public static SubActivityNumber Numbers(ActivityClassroom classroom)
    {
        var (pictures, heading) = Chalked();
        var grid = pictures.Add(new GridLayout { Spacing = new Vector2(6) }.On("Grid").Sized(700, 300).At(110, 8));
        var keys = new RowLayout { Spacing = 10 }.On("Keys").Sized(1200, 110).At(0, -176).Object;
        var board = new SubActivityNumber
        {
            classroom = classroom,
            audioClip = Sounds.Voice("classroom/numbers"),
            lettersPanel = keys,
            imageContainer = pictures,
            heading = heading,
            grid = grid,
        };

        foreach (var (place, word) in Vocabulary.List("classroom-numbers").Index())
        {
            // Up to four pictures stand in one row, where columns equals the count and so exceeds
            // place; more are split over two rows. Two pictures get min(250, 340) = 250, four get
            // min(250, 170) = 170, five in three columns get 146, and ten in five columns get 136.
            // Two rows of 146 with the gap of 6 take 298 of the grid's 300.
            var columns = SubActivityNumber.ColumnsFor(place + 1);
            var size = MathF.Min(columns > place ? 250 : 146, 680f / columns);
            var key = new NumberItem { subActivity = board, number = place + 1, spriteName = word.Text, size = size };
            keys.Add(Key(key, $"{key.number}", place, 110));
            // One cell is added for each key, so the largest number has enough pictures. The list
            // must not exceed MostPictures, the length of the board's array of counts.
            grid.Object.Add(CountedCell(board, place));
        }

        // NextTap is asked anew for each hint: the third key while no number is chosen, then the
        // first picture whose badge is still hidden, and null once all are counted. It needs at
        // least three keys.
        return board.On("Board").With(Chalkboard(pictures, "1 2 3"), Teacher(), keys, new IdleHint { move = NextTap, patience = 4 });

        (SceneObject, SceneObject)? NextTap() => !pictures.IsActive ? (keys.Children[2], keys.Children[2])
            : pictures.GetAllInChildren<InteractableItemNumber>().FirstOrDefault(item => !item.lableImage.IsActive) is { } uncounted
                ? (uncounted.Object, uncounted.Object)
                : null;
    }

    public static SubActivity Colours(ActivityClassroom classroom)
    {
        var board = new SubActivity { classroom = classroom, audioClip = Sounds.Voice("classroom/colours") };
        var cards = new SceneObject("Things").At(BoardX + 20, 0);
        foreach (var (place, row) in Resources.LoadTable("lists/colour-things").Index())
        {
            var (name, color) = (row[0], Color.Parse(row[1]));

            // The white thing needs something other than cream behind it.
            var disc = Art.Circle.Shown("Disc", 156).Tinted(name == "white" ? Palette.Blue.Lighter(0.3f) : Palette.Cream).At(0, 30);
            var image = new Image().On("Icon").Sized(118);
            var face = Plate.Tile(color, 192, 244).Shown("Face", 192, 244)
                .With(disc.With(image), Label.OnPlate("Label", name, color.Darker(0.6f), 40).Sized(168, 54).At(0, -78));
            var thing = new InteractableItemColor
            {
                activity = board,
                spriteName = row[2],
                audioName = name,
                splash = color,
                image = image,
                anim = Hop(image),
            };
            // Five cards to a row, centred on the third. Place 7 has column 7 % 5 - 2 = 0 and row
            // 7 / 5 = 1, so it lies at x 0 and y 120 - 262 = -142; the division must stay a
            // whole-number one.
            cards.Add(Buttons.Of(name, face, thing.Interact).At((place % 5 - 2) * 208, 120 - place / 5 * 262)
                .With(thing, new PopIn(0.04f * place)));
        }

        var hint = new IdleHint { move = () => (cards.Children[0], cards.Children[0]) };
        return board.On("Board").With(cards, Teacher().At(-552, -20), hint);
    }

    static Mascot Teacher() => Mascot.Create(190).At(-545, 70).With(new PopIn(0.2f));

    /// <summary>What a key puts on the chalkboard: for a start, only the large letter or number at the left.</summary>
    static (SceneObject Pictures, Text Heading) Chalked()
    {
        var heading = new Text { FontSize = 170, Color = Palette.Yellow, Wrap = false }.On("Heading").Sized(210, 240).At(-350, 14);
        // The heading lies inside the container, so it is hidden and shown, and pops in, together
        // with the pictures.
        return (new SceneObject("Pictures").With(heading.With(new PopIn())).Hidden(), heading);
    }

    /// <param name="subject">Written on the board while no key is chosen.</param>
    static Image Chalkboard(SceneObject pictures, string subject)
    {
        var writing = new Text(subject) { FontSize = 190, Color = Palette.Cream }.On("Subject").At(0, 14)
            .With(new Idle { sway = 2 }).Object;
        // The hooks sit on the container, so whatever switches it also swaps the subject: choosing
        // a key clears the writing, and KeyedBoard.Activate, which hides the container, brings it
        // back.
        pictures.Add(new Hooks { Activated = () => writing.SetActive(false), Deactivated = () => writing.SetActive(true) });
        return Sprite.Named("art/classroom/chalkboard").Shown("Chalkboard", 1000, 400).At(BoardX, BoardY)
            .With(writing, pictures, new PopIn());
    }

    /// <summary>
    /// Completes a key whose other fields the caller has set. The text must be the bare letter or
    /// number, because SubActivityAlphabet reads it back from the label to make its heading: "A"
    /// becomes "Aa".
    /// </summary>
    static Button Key(BoardKey key, string text, int place, float size)
    {
        key.buttonColor = Palette.Cycle(place);
        key.buttonText = Label.OnPlate("Label", text, key.buttonColor, size * 0.64f).At(0, Plate.Lift(size));
        key.buttonImage = Plate.Tile(key.buttonColor, size, size).Shown("Face", size).With(key.buttonText);
        return Buttons.Of(text, key.buttonImage, key.Interact).With(key, new PopIn(0.015f * place));
    }

    static InteractableItem WordCard(int place)
    {
        var caption = Label.Body("Word", "", 38).Sized(188, 50).At(0, -88);
        caption.Wrap = false;
        var face = Panels.Card("Face", null, 218, 274, out var image).With(caption);
        var card = new InteractableItem { image = image.Sized(166).At(0, 32), caption = caption, anim = Hop(image) };
        // The button itself is not returned: With attaches the card to it, and the caller reaches
        // it through card.Object, as Alphabet does to add the hand.
        Buttons.Of("Card", face, card.Interact).At(-120 + place * 232, 10).With(card, new PopIn(0.08f * place));
        return card;
    }

    static SceneObject CountedCell(SubActivityNumber board, int place)
    {
        var image = new Image().On("Icon").Stretched(4);
        var number = Label.OnPlate("Number", "", Palette.Orange, 42).At(0, Plate.Lift(62));
        // The badge starts hidden, and that is how NextTap knows a picture is uncounted. It is a
        // sibling of the icon, so it keeps still while the icon hops.
        var badge = Plate.Disc(Palette.Orange, 62).Shown("Badge", 62).At(Anchor.BottomRight, -26, 28).With(number, new PopIn()).Hidden();
        var item = new InteractableItemNumber
        {
            subActivity = board,
            image = image,
            anim = Hop(image),
            lableImage = badge.Object,
            lableText = number,
        };
        var picture = new Button { Clicked = item.Interact }.On("Picture").Stretched().With(item, image, badge);
        return new SceneObject("Cell").With(picture, new PopIn(0.04f * place));
    }

    /// <summary>
    /// The scale follows half a sine wave: 1 at t = 0, 1.35 at 0.5 and 1 again at 1, so it ends at
    /// the size that Stop sets. Stop also straightens a picture whose hop was cut short.
    /// </summary>
    static Animator Hop(Image picture) => picture.Object.Add(new Animator(
        new AnimatorState("Stop", pose: _ => picture.Scaled(1).Rotated(0)),
        new AnimatorState("Play", InteractableItemColor.AnimationSeconds,
            t => picture.Scaled(1 + 0.35f * float.SinPi(t)).Rotated(12 * Keyframes.Wave(t))))
        .OnTrigger("Stop").OnTrigger("Play"));
}
