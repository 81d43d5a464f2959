/*
 * Deals numbered cards out of order, turns taps into swaps and finishes the game when every card
 * is home. Preparing creates the cards, counts those in place and points the tutorial at a card.
 * After that Update finds the tapped card and Tap lifts it, puts it down or swaps it with the one
 * held in selectedCard. Each swap is counted at once, while the cards still fly, because a card
 * knows from the start of its move whether it will be home.
 */
using Poppet.Game.Helpers;
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.JigsawPuzzle;

/// <summary>Tap two cards to swap them, until every card lies on its own slot.</summary>
public class JigsawPuzzleMiniGame : BaseMiniGame
{
    private const float RayLength = 30;
    private const float SelectedHop = 0.5f;
    private const float OtherHop = 0.25f;
    private const float ShakeSeconds = 0.3f;
    private const int WinPoints = 45;
    private const float WinDelay = 2.5f;

    private static readonly Vector3 ShakeStrength = new(0.2f, 0.2f, 0);

    public Func<GameCard> card = null!;
    public SceneObject container = null!;

    /// <summary>One for each card, by its number.</summary>
    public IReadOnlyList<Color> colors = [];
    public int cardCount = 9;

    private readonly List<GameCard> gameCards = [];
    private GameCard? selectedCard;
    private GameCard tutorialCard = null!;
    /// <summary>
    /// The result of the previous count, against which the next one is judged as better or worse.
    /// </summary>
    private int lastCorrectCount;
    private bool tutorialComplete;

    /// <summary>So many cards are in place.</summary>
    public event Action<int>? UpdateCorrectCount;

    /// <summary>
    /// Separate from the inherited member of the same name, so listeners must subscribe through
    /// this type, as the panel does.
    /// </summary>
    public new event Action? HideTutorial;

    public IReadOnlyList<GameCard> Cards => gameCards;

    /// <summary>A slot's point in the container. Slots are counted like words on a page.</summary>
    public Vector3 SlotPoint(int slot)
    {
        // Nine cards give a side of 3, so slot 5 is in column 2 of row 1, at (-1, 0, 2).
        var side = (int)Math.Ceiling(Math.Sqrt(cardCount));
        return new Vector3(slot % side - side, 0, side - slot / side);
    }

    /// <summary>Shuffles the values from an index on, until none is at its own index but perhaps the last.</summary>
    public static void ShuffleObjects(int[] values, int start = 0)
    {
        while (start < values.Length - 1)
        {
            // The segment is a view of the same array, so this shuffles in place and leaves the
            // values before start alone. From {2, 1, 0} the scan stops at index 1, and only the
            // last two are shuffled again, perhaps to {2, 0, 1}.
            Helper.Shuffle(new ArraySegment<int>(values)[start..]);
            while (start < values.Length && values[start] != start)
            {
                start++;
            }
        }
    }

    protected virtual void OnHideTutorial()
    {
        tutorialComplete = true;
        HideTutorial?.Invoke();
    }

    protected override void OnMiniGamePrepare()
    {
        CreateCards();
        CheckCorrectCount();
        CheckTutorial();
    }

    protected override void OnMiniGameStart()
    {
    }

    protected override void Update()
    {
        if (IsActive
            && InputHandler.GetMouseButtonDown()
            && !Helper.IsPointerOverUIObject()
            && InputHandler.RaycastWithMousePosition(out var hit, RayLength)
            && hit.Object.Tag == GameCard.Tag)
        {
            Tap(hit.Object.Require<GameCard>());
        }
    }

    private void CreateCards()
    {
        int[] values = [.. Enumerable.Range(0, cardCount)];
        ShuffleObjects(values);
        foreach (var (slot, value) in values.Index())
        {
            var gameCard = container.Spawn(card().At(SlotPoint(slot)));
            // With value 4 in slot 0, the card lies at slot 0, is labelled 5 and belongs in slot
            // 4. The colours must reach as far as the highest value.
            gameCard.Init(value + 1, SlotPoint(value), colors[value]);
            gameCards.Add(gameCard);
            if (value == 0)
            {
                tutorialCard = gameCard;
            }
        }
    }

    private void Tap(GameCard tapped)
    {
        HideTutorial?.Invoke();
        if (selectedCard is not null && !tapped.IsSelected)
        {
            // Both moves can read the other's CurrectPosition, because it changes only on landing.
            // The held card flies at 0.5 + 0.5 = 1 and the other at 0.25, so they pass without
            // touching.
            selectedCard.Move(tapped, SelectedHop).Then(CheckTutorial);
            tapped.Move(selectedCard, OtherHop);
            selectedCard = null;
            Speaker.Play(Sounds.Whoosh);
            CheckCorrectCount();
            return;
        }

        // Reached when no card is held or the tapped one is already in the air. Tapping the held
        // card puts it down; tapping one in mid-swap selects nothing, since Select gives null.
        selectedCard?.UnSelect();
        selectedCard = tapped == selectedCard ? null : tapped.Select();
        CheckTutorial();
    }

    private void CheckCorrectCount()
    {
        var correctCount = gameCards.Count(gameCard => gameCard.IsOnCorrectPosition);
        UpdateCorrectCount?.Invoke(correctCount);
        // A slot is home to one card only, so a single swap can't both gain and lose a place. An
        // equal count means that neither card came home or left it.
        if (correctCount > lastCorrectCount)
        {
            OnHideTutorial();
            Vibrate(HapticPattern.LightImpact);
        }
        else if (correctCount < lastCorrectCount)
        {
            miniGameCamera.Object.Shake(ShakeStrength, ShakeSeconds, vibrato: 25).Unscaled();
            Speaker.Play(Sounds.Wrong);
        }

        lastCorrectCount = correctCount;
        if (correctCount == cardCount)
        {
            GainGamePoints(WinPoints);
            Vibrate(HapticPattern.Success);
            FinishMiniGame(WinDelay);
        }
    }

    private void CheckTutorial()
    {
        if (tutorialComplete)
        {
            return;
        }

        if (tutorialCard.IsOnCorrectPosition)
        {
            OnHideTutorial();
            return;
        }

        // Points first at where the tutorial card lies, then, while a card is held, at the slot
        // where that card belongs.
        var point = selectedCard?.TargetPosition ?? tutorialCard.CurrectPosition;
        ShowTutorial(TutorialType.Tap, container.ToWorldPoint(point));
    }
}
