/*
 * Renders the icon, poster and banner pictures from named drawings and writes them into the baked
 * apps folder. Bake chooses the file names and the lettering; Save loads the drawing, paints the
 * lettering through a callback and encodes the result.
 */
using SkiaSharp;

namespace Lumo.Bake;

/// <summary>The icons, posters and sample banner of the other apps: a drawing from content/art/apps with the app's name on it.</summary>
static class AppPictures
{
    static readonly (string Id, string Name)[] Apps =
        [("ocean", "Lumo Ocean Pals"), ("rocket", "Lumo Rocket Count"), ("bakery", "Lumo Little Bakery")];

    public static void Bake()
    {
        Directory.CreateDirectory(ContentFolder.Baked("apps"));
        foreach (var (id, name) in Apps)
        {
            // Icons are saved as drawn, so their callback paints nothing.
            Save($"{id}-icon.png", (_, _) => { });
            Save($"{id}-poster.jpg", (canvas, width) => TitleLettering.Write(canvas, name, width / 2, baseline: 100, size: 84));
        }
        Save("ocean-banner.png", (canvas, width) => TitleLettering.Write(canvas, Apps[0].Name, width / 2, baseline: 60, size: 54));
    }

    static void Save(string fileName, Action<SKCanvas, float> letter)
    {
        // The output name also picks the drawing: ocean-icon.png comes from art/apps/ocean-icon,
        // so a new picture needs a drawing of the same name.
        var drawing = Sprite.Named("art/apps/" + Path.GetFileNameWithoutExtension(fileName));
        var picture = drawing.ToTexture((int)drawing.Size.X, (int)drawing.Size.Y);
        picture.Paint(canvas => letter(canvas, picture.Width));
        byte[] encoded = fileName.EndsWith(".jpg") ? picture.EncodeJpg(90) : picture.EncodePng();
        File.WriteAllBytes(ContentFolder.Baked("apps/" + fileName), encoded);
    }
}
