/*
 * Gives hint hands an id and registration with HelperManager; the richer ShowHelper overloads fall
 * back to the plain one unless a subclass overrides them.
 */
namespace Lumo.Game;

/// <summary>A hint hand. <see cref="HelperManager"/> knows it by its id.</summary>
public class Helper : Component
{
    public string id = "";

    public virtual void HideHelper() { }

    public virtual void ShowHelper(string id)
    {
        this.id = id;
        HelperManager.Instance?.AddHelper(this);
    }

    public virtual void ShowHelper(string id, bool shouldMove) => ShowHelper(id);

    public virtual void ShowHelper(string id, Vector2 start, float scale) => ShowHelper(id);

    public virtual void ShowHelper(string id, Vector2 start, Vector2 end, float scale) => ShowHelper(id);

    /// <summary>
    /// Without a manager this is false, so the hint shows.
    /// </summary>
    protected static bool WasShown(string id) => HelperManager.Instance?.IsHelperShown(id) ?? false;
}
