using SDL;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Why the app did not start, where a person sees it: one started from a desktop menu has no terminal.</summary>
static class StartFailure
{
    /// <summary>Waits until the box is dismissed; where no box can be shown, nothing more happens.</summary>
    public static unsafe void Show(string reason) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Lumo World", reason, null);
}
