namespace Lumo.Game.PictureQuiz;

/// <summary>Deals the boards in random order, each once before any comes again.</summary>
public sealed class PuzzleAssets : GameAssets
{
    public required List<string> templateNames;

    readonly Zorv.Utilities.List<string> undealt = new(0);

    public override Steps LoadAssets()
    {
        LogToGUI.Log("Increasing population ");
        undealt.AddRange(templateNames);
        return base.LoadAssets();
    }

    /// <summary>A template: each call of it builds one copy of the board.</summary>
    public Func<SceneObject>? GetRandomAsset()
    {
        if (undealt.Count == 0) return null;
        var name = Array.Find([undealt.GetRandom(), undealt[0]], candidate => GetAsset<SceneObject>(candidate) is not null);
        if (name is not null) return () => GetAsset<SceneObject>(name)!;
        Log.Warn($"Failed to load asset '{undealt[0]}'.");
        return null;
    }
}

/// <summary>The root of a board; its children are the pieces.</summary>
public sealed class AudioClipHolder : Component
{
    /// <summary>The picture's spoken name.</summary>
    public required AudioClip audioClip;

    public void Destroy() => Object.Destroy();
}
