using System.Security.Cryptography;

namespace Lumo.Desktop;

/// <summary>Loads, on spare cores, the libraries that the first scene would otherwise wait for one after another.</summary>
static class WarmUp
{
    public static void Start()
    {
        Aside(static () => Json.TryRead<LocalSaveData>("{}"));
        Aside(static () =>
        {
            MD5.HashData([]);
            Sprite.FromSvg("warm-up", """<svg viewBox="0 0 2 2"><path d="M0 0h2v2z" fill="#fff"/></svg>""").ToTexture(2, 2);
        });
        Aside(static () =>
        {
            using var font = Fonts.Create(36);
            font.MeasureText("Lumo");
        });
    }

    // Whatever fails here fails again where it is needed, and is reported there.
    static void Aside(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
}
