/*
 * Holds the shuffle that deals a word's tile colours and places, two constants, and the lookup of
 * a letter's clip.
 */
namespace Lumo.Game.WordPlay;

public static class WordplayConstants
{
    public const string alphabetSoundAssets = "/alphabetsounds";
    public const float targetDistance = 1;

    /// <summary>Shuffles in place.</summary>
    public static T[] ShuffledArray<T>(T[] objectType)
    {
        for (var i = 0; i < objectType.Length; i++)
        {
            // Swaps place i with itself or a later one, so places already dealt stay put.
            var other = Rng.Range(i, objectType.Length);
            (objectType[i], objectType[other]) = (objectType[other], objectType[i]);
        }

        return objectType;
    }
}

/// <summary>A clip for each letter from A to Z.</summary>
public sealed class AlphabetAudioCollection : Component
{
    public required AudioClip[] sounds;

    /// <summary>
    /// Either case works: "c" gives index 2. A character outside the array's range gives null, but
    /// the string must not be empty.
    /// </summary>
    [Kept]
    public AudioClip? GetAlphabetSound(string alphabet) => sounds.ElementAtOrDefault(char.ToUpperInvariant(alphabet[0]) - 'A');
}
