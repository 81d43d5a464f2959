/*
 * Gathers the cells of a maze and acts on them as a group; ActivateMaze has to run before the
 * other methods have cells to work on.
 */
namespace Poppet.MiniGames.FidgetMaze;

/// <summary>A maze: all the cells below it, and the one where the hand starts.</summary>
public sealed class MazeController : Component
{
    public MazePart initialMazePart = null!;

    private List<MazePart> mazeParts = [];

    public IReadOnlyList<MazePart> MazeParts => mazeParts;

    public void ActivateMaze()
    {
        mazeParts = Object.GetAllInChildren<MazePart>(includeInactive: true);
        foreach (var part in mazeParts)
        {
            part.GetNeighbours();
            part.SetBubbleStatus(isPopped: false);
        }
    }

    /// <summary>
    /// True for an empty list too, so the answer means something only after activation.
    /// </summary>
    public bool CanComplete() => mazeParts.TrueForAll(static part => part.IsPopped);

    public void SetBubbleColor(Color colour) => mazeParts.ForEach(part => part.SetPopColor(colour));
}
