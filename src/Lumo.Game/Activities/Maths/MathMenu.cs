/*
 * Fills the maths menu with a title and four picture cards, and ties each card to the manager that
 * opens its game. Counting goes straight to SelectionCategoryManager, while the other three pass a
 * category number to one CategoryButtonManager. A tap locks the menu, bounces the card and then
 * calls its opener, so both managers must exist before Fill runs.
 */
namespace Lumo.Game.MathGame;

/// <summary>The four cards of the maths menu, each a small picture of its game.</summary>
static class MathMenu
{
    const float CardWidth = 270;

    public static void Fill(CanvasGroup menu, CategoryButtonManager sums, SelectionCategoryManager counting)
    {
        menu.Object.Add(Label.Title("Title", "Maths", 72).Lowered(0, 272, drop: 0.1f).With(new PopIn()));
        Card(0, "Counting", Palette.Purple, counting.EnableSelectionPanel,
            Food("strawberry", -56, 50, 92), Food("strawberry", 56, 50, 92), Food("strawberry", 0, -52, 92),
            Number("1", -26, 22), Number("2", 86, 22), Number("3", 32, -76));
        Card(1, "Adding", Palette.Green, () => sums.OnCategoryButtonClicked((int)CategoryType.ADD),
            Food("red-apple", -62, 62, 92), Food("red-apple", 62, -62, 92), Sign("+", Palette.Green));
        // The second cupcake is drawn at 35% opacity, so it reads as the one taken away.
        Card(2, "Taking away", Palette.Red, () => sums.OnCategoryButtonClicked((int)CategoryType.SUB),
            Food("cupcake", -62, 62, 92), Food("cupcake", 62, -62, 92).Tinted(Color.White.WithAlpha(0.35f)), Sign("-", Palette.Red));
        Card(3, "Comparing", Palette.Blue, () => sums.OnCategoryButtonClicked((int)CategoryType.COMPARE),
            Food("cookie", -76, 70, 64), Food("cookie", -76, 0, 64), Food("cookie", -76, -70, 64), Food("cookie", 76, 0, 64),
            Sign(">", Palette.Blue));

        void Card(int place, string name, Color color, Action open, params ISceneItem[] picture)
        {
            // Places 0 to 3 are centred round the middle: minus 1.5, times 296, gives -444, -148,
            // 148 and 444. Cards 270 wide then stand 26 apart, so a change to CardWidth needs a
            // matching step here.
            var card = menu.Object.Add(MenuCard.Create(name, name, color, CardWidth, place, picture).Lowered((place - 1.5f) * 296, 40, drop: 0.7f));
            card.Clicked = () =>
            {
                // A second choice while the first is opening would start two games at once.
                menu.Interactable = false;
                card.Object.Bounce();
                open();
            };
        }
    }

    static Image Food(string picture, float x, float y, float size) => Art.Picture(picture).Shown("Food", size).At(x, y);

    static Text Number(string number, float x, float y) => Label.Lesson("Number", number, Palette.Purple, 54).At(x, y);

    static Text Sign(string sign, Color color) => Label.Lesson("Sign", sign, color, 150);
}
