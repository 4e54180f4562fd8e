/*
 * Holds the page lists of the colouring, scratching, precut puzzle and joining catalogues, each
 * page with its picture's address and whether it is free. A collection's list stays null when the
 * JSON has no such key, so readers must allow for that.
 */
namespace Lumo.Game;

public partial class GameData
{
    public sealed class ColoringBookCollection
    {
        public List<ColoringBookData>? ColoringBookPages;
    }

    public sealed class ColoringBookData
    {
        public string ColoringPageUrl = "";
        /// <summary>
        /// A page whose JSON leaves this out counts as free.
        /// </summary>
        public bool IsFree = true;
    }

    public sealed class ScratchingBookCollection
    {
        public List<ScratchingBookPage>? ScratchingBookPages;
    }

    public sealed class ScratchingBookPage
    {
        public string ScratchingBookUrl = "";
        public bool IsFree = true;
    }

    public sealed class PrecutPuzzleCollection
    {
        public List<PrecutPuzzleData>? PrecutPuzzleImages;
    }

    public sealed class PrecutPuzzleData
    {
        public string PuzzleImageUrl = "";
        public bool IsFree = true;
    }

    public sealed class JoinPuzzleCollection
    {
        public List<JoinCharacterPuzzle>? Puzzles;
    }

    /// <summary>
    /// The order matters where the type is stored as a number, and NumberPuzzle, being 0, is what a
    /// puzzle without a type gets.
    /// </summary>
    public enum JoinElementPuzzleTypes { NumberPuzzle, AlphabetPuzzle }

    public sealed class JoinCharacterPuzzle
    {
        public string ImageUrl = "";
        public bool IsFree = true;
        public List<Vector2> StarPositions = [];
        public JoinElementPuzzleTypes Type;
        public int StartIndex;

        /// <summary>
        /// System.Text.Json picks this constructor. Without it the other one would be used, and its
        /// startPositions parameter matches no field, StarPositions being spelt differently.
        /// </summary>
        public JoinCharacterPuzzle() { }

        public JoinCharacterPuzzle(string imageUrl, List<Vector2> startPositions, JoinElementPuzzleTypes type,
            int startIndex, bool isFree)
        {
            ImageUrl = imageUrl;
            StarPositions = startPositions;
            Type = type;
            StartIndex = startIndex;
            IsFree = isFree;
        }
    }
}
