using ActivityColoring;
using ColoringActivity;

namespace Lumo.Game.Colouring;

/// <summary>The older screen's pages: all the pictures in a category's resource folder, and their painted files.</summary>
public static class ColoringAssets
{
    public static List<Sketch> GetTheCurrentCatSpriteList(string categoryName)
    {
        var resources = Resources.List($"{BookUtil.ORIGINAL_PATH_CONSTANT}/{categoryName}");
        List<Sketch> list = [.. resources.Select(path => new Sketch(categoryName, Path.GetFileName(path)))];
        SortList(list);
        return list;
    }

    /// <summary>By the number that ends each name; unless those run from 1 without a gap, the order stays.</summary>
    public static void SortList(List<Sketch> list)
    {
        static int Number(Sketch sketch) => int.TryParse(sketch.name.Split('.', '_')[^1], out int number) ? number : 0;
        if (list.Select(Number).Order().SequenceEqual(Enumerable.Range(1, list.Count))) list.Sort((a, b) => Number(a) - Number(b));
    }

    /// <summary>The painted page, or the unpainted one where that is absent or cannot be read.</summary>
    public static void FetchTexture(Sketch s)
    {
        try
        {
            s.texture = BookUtil.GetSavedTexture(s.category, FileName(s));
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Error($"The page {s.name} was not read: {error.Message}");
        }

        if (s.texture is null) FetchTextureResource(s);
    }

    public static void FetchTextureResource(Sketch s) => s.texture = BookUtil.GetOriginalTexture(s.category, s.name);

    public static void Save(Sketch s)
    {
        if (s.texture is not null) BookUtil.SaveTexture(s.category, FileName(s), s.texture);
    }

    public static void Reset(Sketch s)
    {
        FetchTextureResource(s);
        Files.Delete(BookUtil.PaintedFile(s.category, FileName(s)));
    }

    static string FileName(Sketch s) => s.name + ".png";
}
