using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Poppet.Engine.Rendering;

/// <summary>Turns the world's cameras and drawables into a frame of passes.</summary>
public static class Graphics
{
    /// <summary>Behind a veil at least this opaque, jagged edges cannot be made out.</summary>
    private const float ThickVeil = 0.8f;

    /// <summary>Room for the draws of a busy level, so that a camera's pass need not grow when a level shows more.</summary>
    private const int CameraPassRoom = 256;

    /// <summary>
    /// How long a frame may take in all where the renderer readies what a veil hides: half of the longest that a frame
    /// of a fade should take, leaving the rest for a part of the work that runs over.
    /// </summary>
    private static readonly TimeSpan ReadyingFrame = TimeSpan.FromMilliseconds(50);

    private static readonly List<Camera> Cameras = [];
    private static readonly List<RenderPass> CameraPasses = [];
    private static readonly List<RenderPass> Passes = [];
    private static readonly List<RenderPass> Hidden = [];
    private static Func<IEnumerable<DrawKind>>? warmUp;
    private static int warmUpFrame;

    static Graphics() => ProcessState.OnReset(() =>
    {
        Cameras.Clear();
        CameraPasses.Clear();
        Passes.Clear();
        Hidden.Clear();
        PixelScale = 1;
        IsHiddenReady = true;
        warmUp = null;
    });

    /// <summary>Real pixels to one of <see cref="Screen"/>'s, as of the latest frame drawn.</summary>
    public static float PixelScale { get; private set; } = 1;

    /// <summary>
    /// Whether the renderer has readied all that the latest frame's veil hid, so that lifting the veil holds up no frame.
    /// </summary>
    public static bool IsHiddenReady { get; private set; } = true;

    internal static int FramesDrawn { get; private set; }

    /// <summary>
    /// Holds the triangles that last only for this frame. A drawable appends its own and draws that run.
    /// </summary>
    internal static Mesh FrameMesh { get; } = new(room: 1 << 14);

    /// <summary>Draws the world as it stands.</summary>
    public static void Render(IRenderer renderer) => Render(renderer, Stopwatch.GetTimestamp());

    /// <summary>Draws the world as it stands, in a frame that began at that timestamp.</summary>
    internal static void Render(IRenderer renderer, long frameStarted)
    {
        PixelScale = renderer.PixelScale;
        FramesDrawn++;
        if (FramesDrawn == warmUpFrame && warmUp is { } kinds)
        {
            warmUp = null;
            renderer.WarmUp([.. kinds().Select(kind => kind.Rehearsal())]);
        }

        FrameMesh.Clear();
        Passes.Clear();
        ChooseCameras();
        for (var i = 0; i < Cameras.Count; i++)
        {
            if (i == CameraPasses.Count)
            {
                CameraPasses.Add(new RenderPass(CameraPassRoom));
            }

            Record(Cameras[i], CameraPasses[i]);
            Schedule(CameraPasses[i]);
            if (Cameras[i].Target is null && Cameras[i].Object.Get<CameraFilter>() is { IsRunning: true } filter)
            {
                filter.Run(CameraPasses[i].Draws.View);
            }
        }

        Economise();
        var spare = ReadyingFrame - Stopwatch.GetElapsedTime(frameStarted);
        IsHiddenReady = renderer.Prepare(CollectionsMarshal.AsSpan(Hidden), spare);
        renderer.Render(CollectionsMarshal.AsSpan(Passes));
    }

    /// <summary>
    /// Has the renderer build its code for these kinds of draw, unseen, before a frame needs them. They are named and
    /// handed over with the next frame but one, so that the first is not delayed by them.
    /// </summary>
    public static void WarmUp(Func<IEnumerable<DrawKind>> kinds) => (warmUp, warmUpFrame) = (kinds, FramesDrawn + 2);

    /// <summary>Adds a pass to the frame; from a drawable, it runs before the camera that is being recorded.</summary>
    internal static void Schedule(RenderPass pass) => Passes.Add(pass);

    /// <summary>
    /// Drops the screen's passes that show nothing, keeping aside those that a veil hides, marks those that can do
    /// without multisampling, and keeps each from drawing what a later one hides along the bottom of the screen.
    /// </summary>
    private static void Economise()
    {
        Hidden.Clear();
        var (veil, floor) = (0f, 0f);
        var isDepthWanted = false;
        for (var i = Passes.Count - 1; i >= 0; i--)
        {
            var pass = Passes[i];
            pass.Clip = pass.Target is null && floor > 0 ? Rect.Between(new Vector2(0, floor), Screen.Size) : null;
            if (pass.Target is not null)
            {
                continue;
            }

            var standsAlone = pass.ClearsDepth && !isDepthWanted;
            var isEmpty = pass is { ClearColor: null, Draws.Calls.IsEmpty: true };
            isDepthWanted = !pass.ClearsDepth;
            pass.NeedsMultisampling = !standsAlone || (pass.Draws.HasHardEdges && veil < ThickVeil);
            if (standsAlone && (isEmpty || veil >= 1))
            {
                if (!isEmpty)
                {
                    Hidden.Insert(0, pass);
                }

                Passes.RemoveAt(i);
            }

            veil = Math.Max(veil, pass.Draws.Veil);
            floor = Math.Max(floor, pass.Draws.Floor);
        }
    }

    /// <summary>Lists the cameras with a target first, then by depth, and none that a later one paints over.</summary>
    private static void ChooseCameras()
    {
        Cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            var place = Cameras.Count;
            while (place > 0 && Rank(Cameras[place - 1]).CompareTo(Rank(camera)) > 0)
            {
                place--;
            }

            if (camera.Viewport is { Width: > 0, Height: > 0 })
            {
                Cameras.Insert(place, camera);
            }
        }

        var covering = Cameras.FindLastIndex(CoversScreen);
        if (covering >= 0)
        {
            var first = Cameras.FindIndex(camera => camera.Target is null);
            Cameras.RemoveRange(first, covering - first);
        }

        static (bool, float) Rank(Camera camera) => (camera.Target is null, camera.Depth);
    }

    private static bool CoversScreen(Camera camera) =>
        camera is { Target: null, Clear: CameraClear.Sky or CameraClear.Color } && camera.Viewport == Rect.Unit;

    private static void Record(Camera camera, RenderPass pass)
    {
        var view = camera.View;
        pass.Target = camera.Target;
        pass.Viewport = camera.Viewport;
        pass.Sky = camera.Clear == CameraClear.Sky ? camera.Sky ?? RenderSettings.Sky : null;
        pass.ClearColor = camera.Clear is CameraClear.Sky or CameraClear.Color ? camera.Background : null;
        pass.ClearsDepth = camera.Clear != CameraClear.Nothing;
        pass.NeedsMultisampling = true;
        pass.Lighting = Lighting.For(camera, view);
        pass.Draws.Begin(view);
        for (var i = 0; i < Drawable.All.Count; i++)
        {
            if (Drawable.All[i] is { } drawable && camera.Sees(drawable.Object))
            {
                drawable.SubmitTo(pass.Draws);
            }
        }

        pass.Draws.End();
    }
}
