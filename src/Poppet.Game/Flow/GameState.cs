namespace Poppet.Game.Flow;

/// <summary>Where the player is in the level loop.</summary>
public enum GameState
{
    None,
    Loading,
    Menu,
    Gameplay,
    Finish,
    Lose,
    SpecialLevel,
}
