/*
 * Runs the maze game from swipe to win. Preparation spawns the maze, activates it and puts the
 * hand on its first cell; after that each swipe becomes a direction for the hand. When the hand
 * reports that it has stopped, the maze is asked whether every bubble is popped.
 */
using Poppet.Game.Helpers;
using Poppet.Game.Levels;

namespace Poppet.MiniGames.FidgetMaze;

/// <summary>Swipe a hand through a maze until it has popped the bubble of every cell.</summary>
public sealed class FidgetMazeMiniGame : BaseMiniGame
{
    /// <summary>How far one axis of a swipe must lead the other for the swipe to count.</summary>
    private const float DominanceMargin = 0.05f;
    private const float WinDelay = 1;

    public Func<MazeController> maze = null!;
    public Hand hand = null!;
    public SceneObject mazeContainer = null!;

    /// <summary>The bubbles of one play all take one colour from it.</summary>
    public Gradient gradient = null!;
    public TutorialType tutorialType;

    private bool completed;
    private bool firstMove;

    public MazeController ActiveMaze { get; private set; } = null!;

    protected override void OnEnable()
    {
        // The swipe event is static and outlives this game, so OnDisable has to take the handler
        // off again.
        InputManager.OnMouseMoved += HandleSwipe;
        hand.onMovingComplete += CheckComplete;
    }

    protected override void OnDisable()
    {
        InputManager.OnMouseMoved -= HandleSwipe;
        hand.onMovingComplete -= CheckComplete;
    }

    protected override void OnMiniGamePrepare()
    {
        ActiveMaze = mazeContainer.Spawn(maze());
        // Activation collects the cells, and the colouring below reaches only collected cells, so
        // it has to come first.
        ActiveMaze.ActivateMaze();
        hand.SetInitialPart(ActiveMaze.initialMazePart);
        ActiveMaze.SetBubbleColor(gradient.Evaluate(Rng.Value));
        ShowTutorial(tutorialType);
    }

    protected override void OnMiniGameStart()
    {
    }

    /// <summary>
    /// A swipe of (0.3, 0.1) leads by 0.2 and goes right; (0.12, 0.1) leads by only 0.02 and gives
    /// zero.
    /// </summary>
    private static Vector3 DirectionOf(Vector2 swipe)
    {
        var lead = MathF.Abs(swipe.X) - MathF.Abs(swipe.Y);
        return lead switch
        {
            > DominanceMargin => Vector3.Right * MathF.Sign(swipe.X),
            < -DominanceMargin => Vector3.Forward * MathF.Sign(swipe.Y),
            _ => Vector3.Zero,
        };
    }

    private void HandleSwipe(Vector2 swipe)
    {
        if (completed || Helper.IsPointerOverUIObject())
        {
            return;
        }

        if (!firstMove)
        {
            firstMove = true;
            HideTutorial();
        }

        // A zero direction matches no neighbour, so the hand stays put, though it still pops an
        // unpopped starting cell.
        hand.ControlNextCube(DirectionOf(swipe));
    }

    private void CheckComplete()
    {
        if (ActiveMaze.CanComplete())
        {
            completed = true;
            FinishMiniGame(WinDelay);
        }
    }
}
