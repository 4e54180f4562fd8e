namespace Lumo.Game;

/// <summary>A game's score record: updated after each solved round, saved when the game is left.</summary>
public interface IScore
{
    void ScoreUpdate(int correct, int incorrect);
    bool Save();
}
