namespace Poppet.Game.Collection.Trading;

/// <summary>The one thing that a side does in its turn.</summary>
public enum FidgetTradingAction
{
    Deny,
    More,
    Trade,
    Throw,
}

/// <summary>Whose turn it is.</summary>
public enum FidgetTradingTurnState
{
    None,
    MainPlayer,
    Opponent,
}
