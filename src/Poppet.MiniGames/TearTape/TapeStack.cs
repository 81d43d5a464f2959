using Poppet.Game.Helpers;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.TearTape;

/// <summary>Something that is sealed with strips of tape, which must be tapped from the top one down.</summary>
public abstract class TapeStack : Component
{
    /// <summary>How far each strip lies above the next.</summary>
    public const float StackingGap = 0.005f;

    /// <summary>The strips, from the top one down.</summary>
    public Tape[] Tapes = [];

    private float animDuration;

    /// <summary>A strip was torn in order: so many are off, out of so many.</summary>
    public event Action<int, int>? OnTape;

    public event Action? OnMistake;

    /// <summary>The last strip has rolled up.</summary>
    public event Action? OnTearComplete;

    /// <summary>The next strip to tear.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>There is nothing left to do with what was under the tape.</summary>
    public bool Completed { get; protected set; }

    private bool TapesCleared => CurrentIndex == Tapes.Length;

    /// <param name="animDuration">The seconds that a strip takes to roll up.</param>
    public void Initialize(float animDuration)
    {
        this.animDuration = animDuration;
        for (var i = 0; i < Tapes.Length; i++)
        {
            Tapes[i].Initialize(i, spiral: false, offsetY: (Tapes.Length - 1 - i) * StackingGap);
        }
    }

    public void ThrowTape(int index) => Tapes[index].Object.Require<TapeThrower>().Throw(multiplier: 1);

    /// <summary>Shows what was under the tape.</summary>
    protected abstract void Reveal();

    protected sealed override void Update()
    {
        if (TapesCleared
            || !InputHandler.GetMouseButtonDown()
            || Helper.IsPointerOverUIObject()
            || !InputHandler.RaycastWithMousePosition(out var hit, int.MaxValue, LayerMask.Of(Tape.Layer)))
        {
            return;
        }

        Log.Debug(hit.Object.Name);
        if (hit.Object.Require<Tape>().Index == CurrentIndex)
        {
            Tear(Tapes[CurrentIndex]);
        }
        else
        {
            OnMistake?.Invoke();
            Haptics.Play(HapticPattern.HeavyImpact);
        }
    }

    private void Tear(Tape tape)
    {
        CurrentIndex++;
        tape.Roll(animDuration, () => FinishTearing(tape));
        OnTape?.Invoke(CurrentIndex, Tapes.Length);
    }

    private void FinishTearing(Tape tape)
    {
        ThrowTape(tape.Index);
        if (tape == Tapes[^1])
        {
            OnTearComplete?.Invoke();
            Haptics.Play(HapticPattern.Success);
            Reveal();
        }
    }
}
