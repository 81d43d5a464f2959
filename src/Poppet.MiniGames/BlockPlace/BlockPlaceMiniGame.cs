using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;

namespace Poppet.MiniGames.BlockPlace;

/// <summary>Drag each piece on to its outline, then pop the pop-it that they make.</summary>
public sealed class BlockPlaceMiniGame : BaseMiniGame
{
    private const float WinDelay = 0.5f;

    public Func<BlockPlaceLevel> Level = null!;

    /// <summary>Inactive until the pop-it is whole.</summary>
    public BubbleSplatter BubbleSplatter = null!;

    /// <summary>Gives the viewport points of a piece and of its outline.</summary>
    public event Action<Vector2, Vector2>? OnShowTutorial;

    public event Action? OnHideTutorial;

    /// <summary>Gives the viewport point of a bubble.</summary>
    public event Action<Vector2>? OnPopitStarted;

    public event Action? OnFirstPop;

    public BlockPlaceLevel CurrentLevel { get; private set; } = null!;

    protected override void OnMiniGamePrepare()
    {
        CurrentLevel = Object.Spawn(Level());
        CurrentLevel.OnPiecePicked += CurrentLevel_OnPiecePicked;
        CurrentLevel.OnPiecesDragComplete += OnPiecesDragComplete;
        CurrentLevel.OnFirstPop += () => OnFirstPop?.Invoke();
        CurrentLevel.OnPieceRightPlaced += () => Vibrate(HapticPattern.MediumImpact);
        CurrentLevel.OnLevelComplete += () => FinishMiniGame(WinDelay);
        CurrentLevel.Init();

        var first = CurrentLevel.Pieces[0];
        OnShowTutorial?.Invoke(GetViewportPos(first), GetViewportPos(CurrentLevel.GetTargetPosition(first)));
    }

    protected override void OnMiniGameStart()
    {
    }

    protected override void Update()
    {
        if (IsPrepared)
        {
            CurrentLevel.Tick();
        }
    }

    private void CurrentLevel_OnPiecePicked()
    {
        Vibrate(HapticPattern.LightImpact);
        OnHideTutorial?.Invoke();
    }

    private void OnPiecesDragComplete()
    {
        BubbleSplatter.autoStart = true;
        BubbleSplatter.Object.SetActive(true);
        OnPopitStarted?.Invoke(GetViewportPos(CurrentLevel.Pieces[0].Bubbles[0]));
    }
}
