/*
 * Holds the table of rhymes and builds the figures that play in each. Place and Cast are
 * functions, so the gallery can read names, titles and colours without building a picture;
 * RhymeScenes calls them when it makes the rhyme scene. Tapped and Pressed figures move one still
 * picture through a trick, while Drawn ones flip through frames, at SpriteAnimator's default of 10
 * a second. Each cast is listed back to front, and its first touchable figure gets the guiding
 * hand.
 */
using static Lumo.Game.InteractiveRhymes.Toys;

namespace Lumo.Game.InteractiveRhymes;

/// <param name="Name">Of its picture object, its poster in art/rhymes and its song in content/rhymes.</param>
/// <param name="Cast">Back to front, in points from the middle of the screen. The first is its leading figure, on
/// which the hand shows a child where to tap: one that stands out, on which a hand is plain to see and hides no face.</param>
/// <param name="Ground">Pictures of still things that grow or lie on its ground, left to right, for the band below the
/// picture that a squarer screen shows.</param>
sealed record Rhyme(string Name, string Title, Color Color, Func<SceneObject> Place, Func<ISceneItem[]> Cast, string[] Ground);

static class Rhymes
{
    /// <summary>
    /// The order sets both the place in the gallery and the index that pairs a picture with its
    /// song. Names must differ, as the chosen rhyme is looked up by name and the first match wins.
    /// </summary>
    public static readonly Rhyme[] All =
    [
        new("twinkle", "Twinkle, Little Star", Palette.Purple, Backdrop.NightSky, Night,
            ["mushroom", "herb", "rock", "mushroom", "seedling", "herb", "mushroom"]),
        new("farm", "Old MacDonald", Palette.Red, Backdrop.Farm, Farm,
            ["sunflower", "ear-of-corn", "tulip", "sheaf-of-rice", "blossom", "four-leaf-clover", "sunflower"]),
        new("ducks", "Three Little Ducks", Palette.Green, Meadow, Pond,
            ["tulip", "herb", "hibiscus", "four-leaf-clover", "blossom", "seedling", "tulip", "hyacinth"]),
        new("sailor", "A Sailor Went to Sea", Palette.Blue, Backdrop.SeaFloor, Sea,
            ["spiral-shell", "coral", "rock", "oyster", "coral", "spiral-shell", "rock"]),
    ];

    static ISceneItem[] Night()
    {
        // At rest the star holds for 26 frames and blinks for 2, a cycle of about 2.8 seconds. A
        // touch gives 3 rocks of 4 frames and a blink, 14 frames in all, before it goes back to
        // rest.
        var (star, blink, shine) = (Drawing("stories/props/star"), Drawing("rhymes/star-blink"), Drawing("rhymes/star-shine"));
        return
        [
            Drawn("Star", 280, [.. star.Held(26), .. blink.Held(2)], [.. shine.Rocking(3), .. blink.Held(2)], Sounds.Effect("magical"))
                .At(0, 150),
            Tapped("SmallStar", Art.Picture("glowing-star"), 110, Twirl, Sounds.Effect("chime")).At(-270, 250),
            Tapped("Diamond", Art.Picture("gem-stone"), 110, Swell, Sounds.Effect("sparkle")).At(270, 240),
            Pressed("Rocket", Art.Picture("rocket"), 150, Twirl, Sounds.Effect("whoosh")).At(-440, 100),
            Tapped("World", Art.Picture("globe-showing-europe-africa"), 120, Twirl, Sounds.Effect("harp")).At(330, 50),
            Animal("owl", 170, Loop).At(420, -170),
            Animal("cat", 170, Hop).At(-370, -180).Scaled(-1, 1),
            Pressed("Lumo", Drawing("stories/props/lumo"), 250, Somersault, Sounds.Effect("laugh")).At(-100, -140),
            Tapped("Hedgehog", Art.Picture("hedgehog"), 150, Somersault, Sounds.Effect("boing")).At(160, -195),
        ];
    }

    /// <summary>
    /// Tricks pose an inner figure, so the position and mirroring given here survive them. The last
    /// number is the trick's length in seconds: the tractor takes 2.4 to dash 220 points to the
    /// left, from x 345 to 125, and come home.
    /// </summary>
    static ISceneItem[] Farm() =>
    [
        Pressed("Farmer", Drawing("rhymes/farmer"), 280, Dance, Sounds.Effect("banjo"), 1.6f).At(-190, -45),
        Pressed("Tractor", Art.Picture("tractor"), 190, Dash, Sounds.Effect("tractor"), 2.4f).At(345, -85),
        Animal("horse", 200, Dash, 2).At(95, -70),
        Animal("rooster", 130, Somersault).At(-515, 62).Scaled(-1, 1),
        Animal("cow", 240, Dance).At(-410, -195).Scaled(-1, 1),
        Egg().At(-170, -255),
        Animal("pig", 180, Somersault).At(0, -245),
        Animal("sheep", 180, Hop).At(225, -245),
        Animal("duck", 150, Dance).At(440, -255),
    ];

    /// <summary>
    /// The pond itself is plain scenery outside the rhyme layer, so the hand goes to the butterfly.
    /// Mirroring the bird also turns its loop the other way round.
    /// </summary>
    static ISceneItem[] Pond() =>
    [
        Drawing("rhymes/pond").Shown("Pond", 1120, 300).At(0, -205),
        Tapped("Butterfly", Art.Picture("butterfly"), 120, Loop, Sounds.Effect("harp"), 1.6f).At(-260, 170),
        Animal("bee", 110, Loop, 1.6f).At(120, 150),
        Animal("bird", 100, Loop, 1.6f).At(-440, 140).Scaled(-1, 1),
        Pressed("Mother", Drawing("rhymes/mother-duck"), 260, Dance, Call("duck")).At(-330, -105),
        Duckling("Duckling1", Hop).At(-100, -135),
        Duckling("Duckling2", Somersault).At(60, -150),
        Duckling("Duckling3", Dance).At(220, -135),
        Drawn("Frog", 150, [Drawing("rhymes/frog")], [.. Croaking(), .. Croaking(), .. Croaking()], Call("frog")).At(420, -170),
        Tapped("Fish", Art.Picture("tropical-fish"), 100, Somersault, Sounds.Effect("splash")).At(-40, -270),
    ];

    static ISceneItem[] Sea()
    {
        // The clam rocks for 4 frames, then stays open for 16, so a touch lasts about 2 seconds.
        var (whale, clam) = (Art.Picture("whale"), Drawing("rhymes/clam"));
        return
        [
            Drawn("Whale", 290, [whale], Art.Picture("spouting-whale").Rocking(4), Sounds.Effect("splash")).At(390, 170),
            Pressed("Sailor", Drawing("rhymes/submarine"), 300, Dance, Sounds.Effect("ship"), 1.6f).At(-240, 160),
            Tapped("Fish", Art.Picture("tropical-fish"), 140, Dash, Sounds.Effect("bubbles"), 2).At(90, 30),
            Tapped("Pufferfish", Art.Picture("blowfish"), 130, Swell, Sounds.Effect("boing")).At(-480, -20).Scaled(-1, 1),
            Tapped("Octopus", Drawing("stories/props/ollie"), 210, Twirl, Sounds.Effect("laugh")).At(-270, -170),
            Tapped("Crab", Art.Picture("crab"), 150, Dance, Sounds.Effect("maracas")).At(10, -205),
            Drawn("Clam", 170, [clam], [.. clam.Rocking(1), .. Drawing("rhymes/clam-open").Held(16)], Sounds.Effect("magical"))
                .At(270, -185),
        ];
    }

    // Its bird flies in the cast, where it can be touched like everything else that looks alive.
    static SceneObject Meadow()
    {
        var place = Backdrop.Meadow();
        // Found by name: if the backdrop's bird were called something else, nothing would fail,
        // but two birds would show.
        place.Find("Bird")?.SetActive(false);
        return place;
    }

    static SceneObject Egg()
    {
        var (egg, chick) = (Art.Picture("egg"), Art.Picture("front-facing-baby-chick"));
        // 4 frames of wobble, 6 of hatching and 16 of the rocking chick, about 2.6 seconds, after
        // which the resting egg returns. A finger kept on it does not restart the run midway,
        // because setting the animator that is already current does nothing.
        Sprite[] hatching = [.. egg.Rocking(1), .. Art.Picture("hatching-chick").Held(6), .. chick.Rocking(4)];
        return Drawn("Egg", 100, [.. egg.Held(24), .. egg.Rocking(1)], hatching, Sounds.Effect("tweet"));
    }

    static SceneObject Duckling(string name, Trick trick) => Tapped(name, Drawing("rhymes/duckling"), 130, trick, Sounds.Effect("tweet"));

    /// <summary>
    /// Half a second that ends on the resting picture, so that runs set end to end look like
    /// separate croaks.
    /// </summary>
    static Sprite[] Croaking() => [.. Drawing("rhymes/frog-croak").Held(3), .. Drawing("rhymes/frog").Held(2)];

    /// <summary>
    /// One word supplies the name, the picture and the call, so it must be an entry of the
    /// vocabulary.
    /// </summary>
    static SceneObject Animal(string word, float size, Trick trick, float seconds = 1.2f) =>
        Tapped(Vocabulary.Get(word).Capitalised, Vocabulary.Get(word).Picture, size, trick, Call(word), seconds);

    /// <summary>
    /// May be null; a flip book then plays without a sound.
    /// </summary>
    static AudioClip? Call(string word) => Vocabulary.Get(word).Call;

    static Sprite Drawing(string path) => Sprite.Named($"art/{path}");
}
