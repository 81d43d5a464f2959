namespace Poppet.MiniGames.HalfMatching;

/// <summary>The two slots in which halves are joined. It throws back whatever does not belong there.</summary>
public sealed class MergePlace : Component, ITriggerListener
{
    private const int MatchPoints = 15;

    /// <summary>Half the distance between the slots.</summary>
    public float offset;

    private HalfObject? firstHalfObject;
    private bool isInitialized;

    public event Action<HapticPattern>? OnVibrationRequested;

    /// <summary>Raised with the points, and with true since they are for a match.</summary>
    public event Action<int, bool>? OnGainGamePointsRequested;

    /// <summary>A half that the player brought has been thrown back.</summary>
    public event Action? OnRejected;

    public HalfObject? LastPickedHalfObject { get; set; }

    /// <summary>The half in the left slot, which it keeps until it is picked or has vanished.</summary>
    public HalfObject? FirstHalfObject => firstHalfObject is { PairObject.IsActive: true } ? firstHalfObject : null;

    public void Initialize() => isInitialized = true;

    public void CheckAndRemoveHalfObject(HalfObject half)
    {
        if (half.IsPlaced)
        {
            firstHalfObject = null;
        }
    }

    public void CheckAndPutHalfObject(HalfObject half)
    {
        if (FirstHalfObject is not { } first)
        {
            firstHalfObject = half;
            half.PutToMerger(Object.Position + Vector3.Left * offset, isOnRight: false);
            Speaker.Play(Rng.Pick(Sounds.SoftDrops));
            OnVibrationRequested?.Invoke(HapticPattern.MediumImpact);
        }
        else if (first.Id == half.Id)
        {
            half.PutToMerger(Object.Position + Vector3.Right * offset, isOnRight: true);
            Speaker.Play(Sounds.Whoosh);
            OnGainGamePointsRequested?.Invoke(MatchPoints, true);
            OnVibrationRequested?.Invoke(HapticPattern.Success);
        }
        else
        {
            half.PushToArea();
            OnRejected?.Invoke();
            OnVibrationRequested?.Invoke(HapticPattern.Failure);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<HalfObject>() is not { IsPlaced: false, IsPicked: false } half)
        {
            return;
        }

        if (isInitialized && half == LastPickedHalfObject)
        {
            CheckAndPutHalfObject(half);
        }
        else
        {
            half.PushToArea();
        }
    }
}
