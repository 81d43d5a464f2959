namespace Poppet.MiniGames.JigsawPuzzle;

/// <summary>A numbered card that can be lifted, and swapped with another. Its points are in its container.</summary>
public sealed class GameCard : Component
{
    public const string Tag = "GameCard";

    private const float LiftHeight = 0.5f;
    private const float LiftSeconds = 0.2f;
    private const float HopSeconds = 0.25f;
    private const float TravelSeconds = 0.5f;

    public WorldLabel cardText = null!;
    public MeshRenderer cardRenderer = null!;

    private Tween? lift;

    /// <summary>The card has been dealt, or has come down at the end of a swap.</summary>
    public event Action? OnLanded;

    /// <summary>The slot where it belongs.</summary>
    public Vector3 TargetPosition { get; private set; }

    /// <summary>The slot where it lies, or lay before the swap that is under way.</summary>
    public Vector3 CurrectPosition { get; private set; }

    /// <summary>Known from the start of a swap.</summary>
    public bool IsOnCorrectPosition { get; private set; }

    /// <summary>True while it is lifted or on its way.</summary>
    public bool IsSelected { get; private set; }

    public void Init(int label, Vector3 slot, Color color)
    {
        TargetPosition = slot;
        CurrectPosition = Object.LocalPosition;
        IsOnCorrectPosition = CurrectPosition == slot;
        cardText.Text = $"{label}";
        cardText.Style = TextStyles.On(color);
        cardRenderer.Tint = color;
        OnLanded?.Invoke();
    }

    /// <summary>Lifts the card and gives it back; gives null for one that is in the air already.</summary>
    public GameCard? Select()
    {
        if (IsSelected)
        {
            return null;
        }

        IsSelected = true;
        LiftTo(LiftHeight);
        Speaker.Play(Rng.Pick(Sounds.Pops));
        return this;
    }

    public void UnSelect()
    {
        IsSelected = false;
        LiftTo(0);
        Speaker.Play(Rng.Pick(Sounds.SoftDrops));
    }

    /// <summary>Rises by a height, flies over the other cards to another's place, and comes down there.</summary>
    public Sequence Move(GameCard other, float height)
    {
        var destination = other.CurrectPosition;
        var altitude = height + (IsSelected ? LiftHeight : 0);
        IsSelected = true;
        IsOnCorrectPosition = destination == TargetPosition;
        lift?.Kill();
        return new Sequence(this)
            .Append(Object.LocalMoveYTo(altitude, HopSeconds))
            .Append(Object.LocalMoveTo(destination with { Y = altitude }, TravelSeconds))
            .Append(Object.LocalMoveYTo(0, HopSeconds).Eased(Ease.InQuad))
            .Call(() =>
            {
                CurrectPosition = destination;
                UnSelect();
                OnLanded?.Invoke();
            });
    }

    private void LiftTo(float height)
    {
        lift?.Kill();
        lift = Object.LocalMoveYTo(height, LiftSeconds);
    }
}
