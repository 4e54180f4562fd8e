/*
 * Builds the classroom menu in one pass: the backdrop and card row, then the activity, then a
 * hidden board and a card for each subject. Subjects, pictures, thumbnails and boards are matched
 * by position alone, so index 1 means Numbers in all four and their orders must agree. The boards
 * take the activity as an argument, so it has to exist before them, while the cards go into a row
 * that the activity already holds.
 */
namespace Lumo.Game.Classroom;

/// <summary>The classroom: three cards on its menu, and the board behind each.</summary>
static class ClassroomScene
{
    const float CardWidth = 310;

    static readonly (string Name, Color Color)[] Subjects =
        [("Alphabet", Palette.Red), ("Numbers", Palette.Blue), ("Colours", Palette.Purple)];

    public static void Build(Scene scene)
    {
        scene.Add(Backdrop.Classroom());
        // The width is three cards of 310 and two gaps of 36: 930 + 72 = 1002. It has to follow
        // CardWidth and the number of subjects.
        var row = new RowLayout { Spacing = 36 }.On("Cards").Sized(1002, 380).Lowered(50, 10, drop: 0.7f).Object;
        var menu = scene.Canvas.Add(new SceneObject("Menu").Stretched()).With(
            Label.Title("Title", "Classroom", 72).Lowered(50, 250, drop: 0.1f).With(new PopIn()),
            row,
            Mascot.Create(200).Lowered(-540, -180, drop: 0.7f).With(new PopIn(0.3f)));
        var thumbnails = Array.ConvertAll(Subjects, _ => new Image().On("Thumbnail").Stretched(10));

        string[] pictures = ["menu-alphabet", "menu-numbers", "menu-colours"];
        scene.Add(new AssetCollection { assets = Array.ConvertAll(pictures, MenuPicture) }.On("Asset Collection"));
        var classroom = scene.AddActivity(new ActivityClassroom
        {
            mainMenu = menu,
            panelsContainer = row,
            thumbnailImages = thumbnails,
            thumbnailImageNames = pictures,
        }, new()
        {
            Assets = new ClassroomAssets
            {
                assetBundleNames = ["pictures", "art/classroom", "voice/words", "voice/numbers", "voice/colours", "voice/classroom"],
            },
            Intro = "classroom/menu",
            Music = "calm",
            ShowsCoins = false,
            LeadsHome = false,
        });

        SubActivity[] boards = [BoardLayouts.Alphabet(classroom), BoardLayouts.Numbers(classroom), BoardLayouts.Colours(classroom)];
        foreach (var (place, (name, color)) in Subjects.Index())
        {
            var board = scene.Canvas.Add(boards[place]).Named(name).Stretched().Hidden();
            var card = row.Add(MenuCard.Create($"{name}Card", name, color, CardWidth, place, thumbnails[place]));
            // The loop body declares a new board on each pass, so this closure keeps its own
            // card's board.
            card.Clicked = () => classroom.ActivateItem(board.Object);
        }
    }

    static Asset MenuPicture(string name) => new() { Name = name, path = name, sprite = Sprite.Named($"art/classroom/{name}") };
}
