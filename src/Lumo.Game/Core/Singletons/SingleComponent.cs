namespace Lumo.Game;

static class SingleComponent
{
    /// <summary>The active component of that type, or a new one on an object of its own.</summary>
    public static T FindOrMake<T>(string objectName) where T : Component => Scene.Find<T>() ?? Make<T>(objectName);

    // A new() constraint would shut out the managers that a layout places, since they have required members.
    public static T Make<T>(string objectName) where T : Component => SceneObject.Spawn(objectName).Add(Activator.CreateInstance<T>());
}
