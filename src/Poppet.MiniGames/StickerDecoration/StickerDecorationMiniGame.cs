/*
 * Runs a level in which stickers are peeled one at a time and fly to their places on the
 * decoration. Awake deals out textures and sheet places and copies the finished look as a
 * reference. Update finds the sticker under the finger and feeds it positions until it reports its
 * removal; then input stays off while it flies, and Place counts the turn. A wrong turn is only
 * remembered, and the level ends as failed or finished after the last sticker.
 */
using Poppet.Game.Helpers;
using Poppet.Game.Levels;
using Poppet.Utilities.Helpers;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.StickerDecoration;

/// <summary>Peel the stickers off their sheet in the order that makes them overlap as in the reference picture.</summary>
public sealed class StickerDecorationMiniGame : BaseMiniGame
{
    private const float PauseBeforeFlight = 0.3f;
    private const float FlightSeconds = 1;
    private const float PauseAfterFlight = 0.15f;
    private const float EndDelay = 1.5f;

    public SceneObject referenceStickerParent = null!;

    /// <summary>Holds the stickers, which are built at their final places.</summary>
    public SceneObject finalStickerParent = null!;

    /// <summary>In the order that they must be peeled in.</summary>
    public StickerInfo[] stickerInfos = [];
    public Texture[] stickerTextures = [];

    /// <summary>
    /// Indexed like stickerInfos, as are the render queues; both are read before the stickers move
    /// to the sheet.
    /// </summary>
    private Vector3[] stickerFinalPositions = [];
    private int[] stickerMaterialRenderQueues = [];
    private RayHit grab;
    private bool hasWrongOrder;
    /// <summary>
    /// Counts the stickers placed so far, which is also the index of the one that should come next.
    /// </summary>
    private int levelRequiredStickerIndex;

    /// <summary>The last sticker is placed, and the decoration does not match the picture.</summary>
    public event Action? OnMismatch;

    public bool IsInputEnabled { get; private set; }

    /// <summary>The sticker under the finger, if any.</summary>
    public StickerInfo? ActiveStickerInfo { get; private set; }

    protected override void Awake()
    {
        // The order matters: the reference copies need the chosen textures, and copies, draw
        // orders and final positions must all be taken while the stickers still stand at their
        // final places.
        ChooseRandomStickers();
        CreateReferenceSticker();
        stickerMaterialRenderQueues =
            Array.ConvertAll(stickerInfos, info => info.sticker.stickerMeshRenderer.Material.Order);
        stickerFinalPositions = Array.ConvertAll(stickerInfos, info => info.sticker.Object.Position);

        // Shuffling the start places themselves gives each sticker a different one, with none left
        // over.
        var places = Array.ConvertAll(stickerInfos, info => info.startPos.Position);
        places.Shuffle();
        foreach (var (info, place) in stickerInfos.Zip(places))
        {
            info.sticker.Object.Position = place;
            info.sticker.OnStickerRemoved += Sticker_OnStickerRemoved;
        }

        stickerInfos[0].sticker.ForceStartCurl();
    }

    protected override void OnMiniGamePrepare()
    {
        IsInputEnabled = true;
        ShowHint(0.6f);
    }

    protected override void OnMiniGameStart() => ShowHint(0.7f);

    protected override void Update()
    {
        if (!IsInputEnabled)
        {
            return;
        }

        // Much of a quick pull arrives with the release.
        if (Pointer.Phase != TouchPhase.None && !Helper.IsPointerOverUIObject())
        {
            FollowFinger();
        }

        // Cleared only after FollowFinger, so that the sticker still receives the position of the
        // release.
        if (!InputHandler.GetMouseButton())
        {
            ActiveStickerInfo = null;
        }
    }

    private void FollowFinger()
    {
        var ray = miniGameCamera.ScreenRay(InputHandler.GetMousePosition().XY);
        if (InputHandler.GetMouseButtonDown())
        {
            Grab(ray);
        }

        // The finger is followed on the plane through the point first touched, so the drag goes on
        // when the ray leaves the sticker.
        if (ActiveStickerInfo is not null && ray.MeetPlane(grab.Point, Vector3.Back) is { } point)
        {
            ActiveStickerInfo.sticker.HandleInput(point);
        }
    }

    private void Grab(Ray ray)
    {
        // The hit may be the flap's collider on a child object, hence the search through the
        // parents. Stickers already placed can't be grabbed again.
        if (PhysicsWorld.Raycast(ray, out grab)
            && grab.Object.GetInParent<Sticker>() is { } sticker
            && stickerInfos[GetIndexOfSticker(sticker)] is { isUnsticked: false } info)
        {
            ActiveStickerInfo = info;
            Vibrate(HapticPattern.LightImpact);
            HideTutorial();
        }
    }

    private void ShowHint(float offset) =>
        ShowTutorial(TutorialType.MoveRight, stickerInfos[0].sticker.Object.Position + Vector3.Right * offset);

    /// <summary>
    /// Callers index with the result directly, so a sticker that can be grabbed has to be in
    /// stickerInfos.
    /// </summary>
    private int GetIndexOfSticker(Sticker sticker) => Array.FindIndex(stickerInfos, info => info.sticker == sticker);

    private void ChooseRandomStickers()
    {
        Texture[] textures = [.. stickerTextures];
        textures.Shuffle();
        // Zip stops at the shorter list: surplus textures go unused, and surplus stickers keep the
        // texture they have.
        foreach (var (info, texture) in stickerInfos.Zip(textures))
        {
            info.sticker.ForceChangeTexture(texture);
        }
    }

    private void CreateReferenceSticker()
    {
        foreach (var sticker in finalStickerParent.GetAllInChildren<Sticker>())
        {
            var look = sticker.stickerMeshRenderer;
            referenceStickerParent.Spawn(new Model(look.Mesh, look.Material.Clone()).At(sticker.Object.LocalPosition));
        }
    }

    private void Sticker_OnStickerRemoved(Sticker sticker)
    {
        var index = GetIndexOfSticker(sticker);
        // With input off only one sticker flies at a time, so levelRequiredStickerIndex can't
        // change before Place compares it.
        IsInputEnabled = false;
        Vibrate(HapticPattern.MediumImpact);
        // The sticker takes the draw order of the current turn, not its own. If the third sticker
        // is peeled first, it gets the first one's order, and the overlap differs from the
        // reference.
        sticker.stickerMeshRenderer.OwnMaterial.Order = stickerMaterialRenderQueues[levelRequiredStickerIndex];
        new Sequence(sticker)
            .Wait(PauseBeforeFlight)
            .Append(sticker.Object.MoveTo(stickerFinalPositions[index], FlightSeconds))
            .Wait(PauseAfterFlight)
            .Call(() => Place(index));
    }

    private void Place(int index)
    {
        // The sticker flew folded and starts to flatten here. Input may return before it is flat,
        // so the next one can be peeled meanwhile.
        stickerInfos[index].sticker.StartUnstickSticker();
        stickerInfos[index].isUnsticked = true;
        // Update doesn't clear this while input is off; without it, a finger still held down would
        // go on dragging the placed sticker.
        ActiveStickerInfo = null;
        Vibrate(HapticPattern.Success);
        // One wrong turn is enough: peeling 0, 2, 1 sets this on the second turn, and nothing
        // resets it.
        hasWrongOrder |= index != levelRequiredStickerIndex;

        if (++levelRequiredStickerIndex < stickerInfos.Length)
        {
            IsInputEnabled = true;
        }
        else if (hasWrongOrder)
        {
            OnMismatch?.Invoke();
            FailMiniGame(EndDelay);
        }
        else
        {
            FinishMiniGame(EndDelay);
        }
    }

    /// <summary>A sticker, and one of the places on the sheet that the stickers are dealt to.</summary>
    public sealed class StickerInfo
    {
        public Sticker sticker = null!;
        public SceneObject startPos = null!;
        public bool isUnsticked;
    }
}
