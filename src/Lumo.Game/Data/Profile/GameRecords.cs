// These names are also those of the games' own namespaces, so the records keep the namespace that their files carry.
namespace Zorv.Lumo.Profile;

public sealed class Puzzle()
    : GameRecord<Puzzle>(ProfileConstants.puzzlefile, GameIndex.Puzzles, "Failed to save file", "Failed to load puzzle.");

public sealed class Memory() : GameRecord<Memory>(ProfileConstants.memoryfile, GameIndex.Memory);

public sealed class Block() : GameRecord<Block>(ProfileConstants.blockfile, GameIndex.Blocks, "Failed to Blocks file");

public sealed class Wordplay() : GameRecord<Wordplay>(ProfileConstants.wordplayfile, GameIndex.Wordplay);

public sealed class Trivia() : GameRecord<Trivia>(ProfileConstants.triviafile, GameIndex.Trivia, "Failed to save file");

public sealed class Dot() : GameRecord<Dot>(ProfileConstants.dotfile, GameIndex.Dot);
