namespace Lumo.Game.Sorting;

/// <summary>A value's name is the label on its trailer.</summary>
public enum OBJECTCATEGORY { ALPHABETS, FRUITS, ANIMALS, FOODS, VEHICLES, NUMBERS, VEGETABLES, SHAPES }

/// <summary>The pictures that belong on one trailer.</summary>
public sealed record ObjectCategory(OBJECTCATEGORY objectCatName, Sprite catSprite, List<ObjectCategory.ObjectData> objectData)
{
    /// <param name="voice">The line that names it.</param>
    public sealed record ObjectData(Sprite sprite, string voice)
    {
        public AudioClip clip => Sounds.Voice(voice);
    }

    public AudioClip audioClip => Sounds.Voice($"sorting/{objectCatName.ToString().ToLowerInvariant()}");
}
