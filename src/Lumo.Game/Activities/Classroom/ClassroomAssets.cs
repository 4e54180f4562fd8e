namespace Lumo.Game.Classroom;

/// <summary>Finds a word of the vocabulary by the word itself, and anything else by its file name.</summary>
public sealed class ClassroomAssets : GameAssets
{
    public override T? GetAsset<T>(string name) where T : class =>
        base.GetAsset<T>(Vocabulary.Find(name) is not { } word ? name : typeof(T) == typeof(Sprite) ? word.PictureName : word.Id);
}
