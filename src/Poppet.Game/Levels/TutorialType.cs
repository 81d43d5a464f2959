namespace Poppet.Game.Levels;

/// <summary>The gesture that the tutorial hand shows.</summary>
public enum TutorialType
{
    None = -1,
    Tap,
    TapNHold,
    Drag,
    MoveUp,
    MoveDown,
    MoveRight,
    MoveLeft,
    MoveVertical,
    LeftOrRight,
}
