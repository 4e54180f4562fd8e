using System.Runtime.CompilerServices;

namespace Lumo.Tests;

static class Assets
{
    // The tests load pictures, sounds and lists as the game does, whether or not a pilot has started it.
    [ModuleInitializer]
    internal static void Supply() => GameContent.Supply();
}
