using Poppet.Game.Collection.Toys;

namespace Poppet.MiniGames.BlockPlace;

/// <summary>One piece of the pop-it. It needs a collider to be dragged by, and at least one bubble below it.</summary>
public sealed class BlockPlacePiece : Component
{
    public const float DragHeight = 0.2f;

    private const float TrayScale = 0.6f;
    private const float GlideSeconds = 0.2f;

    private Vector3 initialPosition;
    private Vector3 initialScale;
    private int unPoppedCount;

    public event Action? OnSnapped;

    public event Action? OnFirstPop;

    /// <summary>All its bubbles have been popped.</summary>
    public event Action? OnPieceComplete;

    public bool Snapped { get; private set; }

    /// <summary>Empty until the popping begins.</summary>
    public IReadOnlyList<Bubble> Bubbles { get; private set; } = [];

    /// <summary>Puts a bubble in place of each active object below it, and shrinks to its size in the tray.</summary>
    public void CreateBubbles(Func<Bubble> bubbleTemplate)
    {
        foreach (var placeholder in ActiveBelow(Object).ToList())
        {
            var place = Object.ToLocalPoint(placeholder.Position);
            Object.Add(bubbleTemplate().At(place).Scaled(placeholder.LocalScale));
            placeholder.SetActive(false);
        }

        this.Scaled(TrayScale);
    }

    /// <summary>Makes its present place and size the ones that it returns to.</summary>
    public void Init() => (initialPosition, initialScale) = (Object.Position, Object.LocalScale);

    /// <summary>Grows to its size on the board, even if it was on its way back.</summary>
    public void PickUp(Vector3 scale)
    {
        Tweens.Kill(Object);
        Object.ScaleTo(scale, GlideSeconds);
    }

    public void UpdatePosition(Vector3 position) => Object.Position = position with { Y = DragHeight };

    public void SnapPosition(SceneObject outline)
    {
        Tweens.Kill(Object);
        Object.Position = outline.Position;
        Object.ScaleTo(1, GlideSeconds);
        outline.SetActive(false);
        Snapped = true;
        OnSnapped?.Invoke();
    }

    public void Reset()
    {
        Tweens.Kill(Object);
        Object.MoveTo(initialPosition, GlideSeconds);
        Object.ScaleTo(initialScale, GlideSeconds);
    }

    public void PopMode()
    {
        Bubbles = Object.GetAllInChildren<Bubble>();
        unPoppedCount = Bubbles.Count;
        foreach (var bubble in Bubbles)
        {
            bubble.OnPopped += OnPopped;
        }
    }

    private static IEnumerable<SceneObject> ActiveBelow(SceneObject parent) =>
        parent.Children.Where(child => child.ActiveSelf).SelectMany(child => ActiveBelow(child).Prepend(child));

    private void OnPopped()
    {
        if (unPoppedCount == Bubbles.Count)
        {
            OnFirstPop?.Invoke();
        }

        if (--unPoppedCount == 0)
        {
            OnPieceComplete?.Invoke();
        }
    }
}
