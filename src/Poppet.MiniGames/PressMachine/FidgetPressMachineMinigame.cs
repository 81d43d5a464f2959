using Poppet.Game.Levels;

namespace Poppet.MiniGames.PressMachine;

/// <summary>Drag plastic pieces from their box into a press, then tap its arm to mould them into a toy.</summary>
public sealed class FidgetPressMachineMinigame : BaseMiniGame
{
    private const float WinDelay = 2;

    public Func<FidgetCreator> fidgetCreatorTemplate = null!;
    public SceneObject creatorContainer = null!;
    public InputManager inputManager = null!;
    public LayerMask targetObjectLayer;
    public LayerMask moveAreaLayer;

    /// <summary>Made as the level wakes, since the panel points at its parts before the level is prepared.</summary>
    public FidgetCreator activeCreator = null!;

    protected override void Awake() => activeCreator = creatorContainer.Spawn(fidgetCreatorTemplate());

    protected override void OnEnable()
    {
        InputManager.OnHitObject += Touch;
        InputManager.OnInputTargetPoint += activeCreator.MoveTo;
        InputManager.OnMouseUp += LetGo;
    }

    protected override void OnDisable()
    {
        InputManager.OnHitObject -= Touch;
        InputManager.OnInputTargetPoint -= activeCreator.MoveTo;
        InputManager.OnMouseUp -= LetGo;
    }

    protected override void OnMiniGamePrepare()
    {
        (inputManager.targetObjectLayer, inputManager.moveAreaLayer) = (targetObjectLayer, moveAreaLayer);
        inputManager.SetInputCamera(miniGameCamera);
        activeCreator.OnFidgetShown += () => FinishMiniGame(WinDelay);
        activeCreator.Initialize();
    }

    protected override void OnMiniGameStart()
    {
    }

    private void LetGo() => activeCreator.SetActivePlastic(null);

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
