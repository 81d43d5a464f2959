using Poppet.Game.Helpers;
using Poppet.Game.Levels;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.PressMachine;

/// <summary>Drag plastic pieces from their box into a press, then tap its arm to mould them into a toy.</summary>
public sealed class FidgetPressMachineMinigame : BaseMiniGame
{
    private const float RayLength = 10;
    private const float WinDelay = 2;

    public FidgetCreator activeCreator = null!;
    public LayerMask targetObjectLayer;
    public LayerMask moveAreaLayer;

    protected override void OnMiniGamePrepare()
    {
        activeCreator.OnFidgetShown += () => FinishMiniGame(WinDelay);
        activeCreator.CreatePlastics();
    }

    protected override void OnMiniGameStart()
    {
    }

    protected override void Update()
    {
        if (InputHandler.GetMouseButtonDown()
            && !Helper.IsPointerOverUIObject()
            && InputHandler.RaycastWithMousePosition(out var target, RayLength, targetObjectLayer))
        {
            Touch(target.Object);
        }

        if (!InputHandler.GetMouseButton())
        {
            activeCreator.SetActivePlastic(null);
        }
        else if (InputHandler.RaycastWithMousePosition(out var ground, RayLength, moveAreaLayer))
        {
            activeCreator.MoveTo(ground.Point);
        }
    }

    private void Touch(SceneObject target)
    {
        if (target.Get<Plastic>() is { } plastic)
        {
            activeCreator.SetActivePlastic(plastic);
        }
        else if (target.Get<PressArm>() is { } arm)
        {
            activeCreator.PressOperation(arm);
        }
    }
}
