/*
 * Deals a run of neighbouring pairs from a list to a MatchArea, scores the links that it reports
 * and finishes once the board is complete. Preparing reads the saved index, wraps it into the list
 * and fills the board; winning or skipping saves the index just after that run, so the next play
 * goes on from there. A hint for the first pair follows one frame after the board is filled,
 * unless play has begun by then.
 */
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.BabyMatch;

/// <summary>
/// Draw a line from each emoji to the one that belongs to it. Each play takes the next pairs of a list.
/// </summary>
public sealed class BabyMatchMiniGame : BaseMiniGame, IDragHintSource
{
    private const string PairIndexKey = "BabyMatch_CurrentPairIndex";
    private const int WinPoints = 15;
    private const int MistakePoints = 10;
    private const float WinDelay = 1.5f;
    private const float ShakeStrength = 0.1f;
    private const float ShakeSeconds = 0.3f;

    public MatchArea matchArea = null!;
    public IReadOnlyList<EmojiPair> pairs = [];

    /// <summary>The pairs in one level.</summary>
    public int count;

    private bool isHiddenTutorial;
    private int lastPairIndex;

    public event Action<Vector2, Vector2>? OnShowTutorial;

    public event Action? OnHideTutorial;

    public static int CurrentPairIndex
    {
        get => Prefs.GetInt(PairIndexKey, 0);
        private set => Prefs.SetInt(PairIndexKey, value);
    }

    public override void SkipMiniGame() => MoveOnToNextPairs();

    protected override void Awake()
    {
        matchArea.OnMatch += MatchArea_OnMatch;
        matchArea.OnComplete += MatchArea_OnComplete;
    }

    protected override void OnMiniGamePrepare()
    {
        // Wraps round the end of the list: with 20 pairs, 4 in a level and a saved 18, the board
        // gets pairs 18, 19, 0 and 1, lastPairIndex becomes 1 and the next play starts at 2. A
        // negative saved value counts as 0.
        var start = Math.Max(CurrentPairIndex, 0) % pairs.Count;
        lastPairIndex = (start + count - 1) % pairs.Count;
        matchArea.Initialize([.. Enumerable.Range(start, count).Select(index => pairs[index % pairs.Count])]);
        StartRoutine(ShowHint(pairs[start]));
    }

    protected override void OnMiniGameStart()
    {
        isHiddenTutorial = true;
        OnHideTutorial?.Invoke();
    }

    private IEnumerator<Wait> ShowHint(EmojiPair pair)
    {
        yield return Wait.NextFrame;
        if (!isHiddenTutorial)
        {
            var (left, right) = matchArea.ItemsOf(pair);
            OnShowTutorial?.Invoke(GetViewportPos(left), GetViewportPos(right));
        }
    }

    private void MoveOnToNextPairs() => CurrentPairIndex = (lastPairIndex + 1) % pairs.Count;

    private void MatchArea_OnMatch(bool isCorrect)
    {
        // True arrives once a board, with its last link, so a win earns 15 points in total, while
        // each wrong link costs 10.
        if (isCorrect)
        {
            Haptics.Play(HapticPattern.Success);
            GainGamePoints(WinPoints);
            return;
        }

        miniGameCamera.Object.Shake(new Vector3(ShakeStrength), ShakeSeconds, vibrato: 50);
        Speaker.Play(Sounds.Wrong);
        Haptics.Play(HapticPattern.Failure);
        LoseGamePoints(MistakePoints);
    }

    private void MatchArea_OnComplete(bool isSuccess)
    {
        if (isSuccess)
        {
            MoveOnToNextPairs();
            FinishMiniGame(WinDelay);
        }
    }
}
