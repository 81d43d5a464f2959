/*
 * Carries one half at a time from press to release and leaves the pairing to the merge place.
 * Preparation spawns the halves, and a second later Open shows a sample drag unless the player was
 * quicker. Update picks a half with a ray, pulls it along above moveCollider, and hands it to
 * MergePlace if it is let go over the plate. The spawner's OnDisabled leads to a recount of the
 * pairs, which reports progress and ends the game.
 */
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.HalfMatching;

/// <summary>Drag the halves that belong together to the merge place, until the table is clear.</summary>
public sealed class HalfMatchingMiniGame : BaseMiniGame, IDragHintSource
{
    private const float OpeningDelay = 1;
    private const float RayLength = 50;
    private const float DragHeight = 1.5f;
    private const float DragSharpness = 20;
    private const float WinDelay = 1;

    public ObjectsSpawner objectsSpawner = null!;
    public MovableArea movableArea = null!;
    public MergePlace mergePlace = null!;
    public LayerMask pickerLayer;

    /// <summary>The surface that drags follow.</summary>
    public Collider moveCollider = null!;
    public Collider mergePlaceCollider = null!;

    private HalfObject? pickedHalfObject;
    private Vector3 targetPosition;
    private Vector3 moveOffset;
    private bool isShowingTutorial;

    public event Action<Vector2, Vector2>? OnShowTutorial;

    public event Action? OnHideTutorial;

    protected override void OnMiniGamePrepare()
    {
        // Asks for as many pairs as the dictionary has entries, so it has to be filled before this
        // runs.
        objectsSpawner.SpawnObjects(objectsSpawner.pairObjectsDictionary.Count);
        objectsSpawner.OnDisabled += ObjectsSpawner_OnDisabled;
        mergePlace.OnVibrationRequested += Vibrate;
        mergePlace.OnGainGamePointsRequested += (points, _) => GainGamePoints(points);
        Tweens.After(OpeningDelay, Open).For(this);
    }

    protected override void OnMiniGameStart()
    {
    }

    protected override void Update()
    {
        if (!IsActive)
        {
            return;
        }

        if (InputHandler.GetMouseButtonDown())
        {
            HideHint();
            pickedHalfObject ??= Pick();
        }

        if (pickedHalfObject is { } half)
        {
            Move(half);
            if (!InputHandler.GetMouseButton())
            {
                Release(half);
            }
        }
    }

    private void Open()
    {
        // Pick sets LastPickedHalfObject, so a player who has already taken a half gets no hint.
        // Otherwise one half is put in place and its twin outlined; First throws if there is no
        // twin.
        if (mergePlace.LastPickedHalfObject is null)
        {
            var first = objectsSpawner.HalfObjects[0];
            var twin = objectsSpawner.HalfObjects.Skip(1).First(half => half.Id == first.Id);
            mergePlace.CheckAndPutHalfObject(first);
            twin.ChangeMaterial(outline: true);
            isShowingTutorial = true;
            OnShowTutorial?.Invoke(GetViewportPos(twin), GetViewportPos(mergePlace));
        }

        mergePlace.Initialize();
    }

    private void HideHint()
    {
        if (isShowingTutorial)
        {
            isShowingTutorial = false;
            OnHideTutorial?.Invoke();
        }
    }

    private HalfObject? Pick()
    {
        if (!InputHandler.RaycastWithMousePosition(out var hit, RayLength, pickerLayer)
            || hit.Object.Get<HalfObject>() is not { PairObject.IsMatched: false } half)
        {
            return null;
        }

        // Keeps the grip where the finger landed. An origin of (2, 1, 3) hit at (1.5, 1.8, 2.9)
        // gives the offset (0.5, 0, 0.1) and the target (2, 1.8, 3).
        moveOffset = (half.Object.Position - hit.Point) with { Y = 0 };
        targetPosition = hit.Point + moveOffset;
        mergePlace.CheckAndRemoveHalfObject(half);
        mergePlace.LastPickedHalfObject = half;
        half.Pick();
        half.ChangeMaterial(outline: false);
        Vibrate(HapticPattern.LightImpact);
        Speaker.Play(Rng.Pick(Sounds.Pops), 0.6f);
        return half;
    }

    private void Move(HalfObject half)
    {
        if (InputHandler.RaycastWithMousePosition(out var hit, RayLength, moveCollider))
        {
            var area = movableArea.MoveAreaBounds;
            // Only the finger's point is clamped; moveOffset comes on top, so the half's origin
            // may pass the edge by that much. When the ray misses, the last target stands.
            var withinArea = Vector3.Clamp(hit.Point, area.Min, area.Max);
            targetPosition = withinArea with { Y = hit.Point.Y + DragHeight } + moveOffset;
        }

        // Covers a share of the way that is left: a third per frame at 60 frames a second.
        half.Body.MovePosition(Vector3.Mix(half.Body.Position, targetPosition, Clock.DeltaTime * DragSharpness));
    }

    private void Release(HalfObject half)
    {
        pickedHalfObject = null;
        // Has to come before the half is handed over: Release gives the body back to physics,
        // while PutToMerger makes it kinematic for its flight.
        half.Release();
        if (InputHandler.RaycastWithMousePosition(out _, RayLength, mergePlaceCollider))
        {
            mergePlace.CheckAndPutHalfObject(half);
        }
    }

    private void ObjectsSpawner_OnDisabled()
    {
        var pairs = objectsSpawner.PairObjectsList;
        // Counted afresh each time, so a repeated event cannot inflate the progress: 2 inactive
        // pairs of 8 give 0.25.
        var matched = pairs.Count(pair => !pair.IsActive);
        SendProgress((float)matched / pairs.Count);
        if (matched == pairs.Count)
        {
            FinishMiniGame(WinDelay);
        }
    }
}
