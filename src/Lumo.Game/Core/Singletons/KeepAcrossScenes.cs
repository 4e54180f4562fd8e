/*
 * Makes the object it is added to survive scene loads.
 */
namespace Lumo.Game;

public sealed class KeepAcrossScenes : Component
{
    protected override void OnCreate() => Object.MakePersistent();
}
