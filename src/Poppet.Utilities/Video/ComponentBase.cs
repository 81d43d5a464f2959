namespace Poppet.Utilities.Video;

/// <summary>One feature of the video overlay. Whatever it builds hangs under the host.</summary>
public abstract class ComponentBase
{
    /// <summary>The overlay's canvases, which lie over the game's and under the debug panel.</summary>
    protected enum Sheet
    {
        TagLine = 80,
        EndCard,
        Pointer,
    }

    protected Component MonoHandler { get; private set; } = null!;

    protected VideoRecordingSettings Settings { get; private set; } = null!;

    public void Initialize(Component host, VideoRecordingSettings settings)
    {
        (MonoHandler, Settings) = (host, settings);
        OnInitialize();
    }

    public virtual void Update() { }

    public virtual void LateUpdate() { }

    protected abstract void OnInitialize();

    protected T Show<T>(T widget, Sheet sheet)
        where T : UIComponent =>
        MonoHandler.Object.Spawn(new Canvas((int)sheet)).Spawn(widget);
}
