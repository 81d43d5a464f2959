/*
 * Turns the pointer into static events for the game: a press clear of the UI reports the object it
 * hits, and a held button reports, frame by frame, the point under it on the move area.
 */
using Poppet.Game.Helpers;
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.PressMachine;

/// <summary>Also announces what a touch lands on, and which point of the table it is over.</summary>
public sealed class InputManager : SwipeInput
{
    private const float RayLength = 10;

    public LayerMask targetObjectLayer;
    public LayerMask moveAreaLayer;

    /// <summary>
    /// Static events outlast their instances, so a reset drops the listeners still attached.
    /// </summary>
    static InputManager() => ProcessState.OnReset(() => (OnHitObject, OnInputTargetPoint) = (null, null));

    public static event Action<SceneObject>? OnHitObject;

    public static event Action<Vector3>? OnInputTargetPoint;

    public Camera? InputCamera { get; private set; }

    public void SetInputCamera(Camera camera) => InputCamera = camera;

    protected override void Update()
    {
        if (InputHandler.GetMouseButtonDown()
            && !Helper.IsPointerOverUIObject()
            && InputHandler.RaycastWithMousePosition(out var target, RayLength, targetObjectLayer))
        {
            OnHitObject?.Invoke(target.Object);
        }

        // The hit goes out first, so the game knows the touched piece before the same frame's
        // table point arrives.
        base.Update();
        if (InputHandler.GetMouseButton()
            && InputHandler.RaycastWithMousePosition(out var table, RayLength, moveAreaLayer))
        {
            OnInputTargetPoint?.Invoke(table.Point);
        }
    }
}
