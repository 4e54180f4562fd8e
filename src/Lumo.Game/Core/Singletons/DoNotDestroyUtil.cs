namespace Lumo.Game;

public static class DoNotDestroyUtil
{
    /// <summary>Makes the whole tree that the item belongs to survive scene loads.</summary>
    public static void DontDestroyChildOnLoad(ISceneItem child) => child.Object.MakePersistent();
}
