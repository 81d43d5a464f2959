namespace Poppet.MiniGames.FigureSorting;

/// <summary>The touch area of one stick: a tap on it brings the lifted piece over.</summary>
public sealed class Stick : Component, IPointerHandler
{
    public const int Count = 4;
    public const int Capacity = 4;
    public const float Distance = 2;

    private const float FirstX = -3;

    public int stickNo;

    private bool isAnyTapped;

    private static FigureSortingMiniGame Level => FigureSortingMiniGame.Instance;

    /// <summary>Where the middle of a piece rests on a stick, at a height counted in pieces.</summary>
    public static Vector3 Place(int stick, int height = 0) => new(FirstX + Distance * stick, height + 0.5f, 0);

    public static int NearestTo(float x) => Math.Clamp(Scalar.RoundToInt((x - FirstX) / Distance), 0, Count - 1);

    public void OnPointerDown(PointerEvent touch)
    {
        if (isAnyTapped)
        {
            Level.SecondTap(stickNo);
        }
    }

    public void OnPointerUp(PointerEvent touch)
    {
        if (isAnyTapped)
        {
            Level.SecondTapFinished();
        }
    }

    protected override void Awake()
    {
        Level.OnCubeTapped += AnyTapped;
        Level.OnSecondTapFinished += NoneTapped;
    }

    private void AnyTapped(int stick) => isAnyTapped = true;

    private void NoneTapped() => isAnyTapped = false;
}
