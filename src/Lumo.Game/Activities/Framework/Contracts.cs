namespace Lumo.Game;

public interface IGame
{
    void Complete();
    void Next();
    void Save();
    void NewGame();
    void Correct();
    void Incorrect();
}

public interface IActivity
{
    void Enter();
    void Exit();
}

public interface IWin
{
    /// <param name="a">Runs once the popup has closed.</param>
    void ShowPopup(Action? a);

    Steps HidePopup(Action? callback);
}

public interface ICoin
{
    /// <summary>Adds the coins of one win to the profile and saves it.</summary>
    void IncrementCoins();

    void Save();
}
