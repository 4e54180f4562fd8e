/*
 * Builds the catalogue from table rows on first use and keeps it. Column 0 is the category, column
 * 1 the trailer's sprite, and column 2 the item names, parted by a comma and a space. Item then
 * chooses by category where the picture and voice line come from.
 */
namespace Lumo.Game.Sorting;

/// <summary>The tractor's catalogue, from content/lists/sorting-categories.tsv.</summary>
public static class ObjectCategories
{
    const float SignSize = 128;

    public static IReadOnlyList<ObjectCategory> objectCategories =>
        field ??= Resources.LoadTable("lists/sorting-categories").ConvertAll(Category);

    static ObjectCategory Category(string[] row)
    {
        // Throws on a name that is not in the enum, so one misspelt row stops the whole catalogue
        // from loading.
        var category = Enum.Parse<OBJECTCATEGORY>(row[0]);
        // Offset by category: NUMBERS is 5, so its first items take colours 5, 6 and 7.
        var items = row[2].Split(", ").Select((name, index) => Item(category, name, Palette.Cycle(index + (int)category)));
        return new ObjectCategory(category, Sprite.Named(row[1]), [.. items]);
    }

    static ObjectCategory.ObjectData Item(OBJECTCATEGORY category, string name, Color color) => category switch
    {
        OBJECTCATEGORY.ALPHABETS => new(Sign(name, color), $"letters/{name.ToLowerInvariant()}"),
        OBJECTCATEGORY.NUMBERS => new(Sign(name, color), $"numbers/{name}"),
        OBJECTCATEGORY.SHAPES => new(Sprite.Named($"art/sorting/{name}"), $"sorting/{name}"),
        _ => new(Vocabulary.Get(name).Picture, $"words/{Vocabulary.Get(name).Id}"),
    };

    /// <summary>A letter or a digit as a picture, with a white edge.</summary>
    static Sprite Sign(string text, Color color) => Sprite.Painted(text, SignSize, SignSize, canvas =>
    {
        using var font = Fonts.Create(146, FontWeight.Bold);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 14, StrokeJoin = SKStrokeJoin.Round };
        // The fill goes over the stroke and hides its inner half, leaving an edge of about 7.
        foreach (var (style, ink) in new[] { (SKPaintStyle.Stroke, Color.White), (SKPaintStyle.Fill, color.Darker(0.08f)) })
        {
            (paint.Style, paint.Color) = (style, ink);
            canvas.DrawText(text, SignSize / 2, 115, SKTextAlign.Center, font, paint);
        }
    }, bleed: 10);
}
