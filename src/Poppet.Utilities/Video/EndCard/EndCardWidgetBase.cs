/*
 * Keeps an end card transparent until Play, and leaves its content and motion to the derived
 * class. Initialize stores the settings and icon before it calls OnInitialize, which may therefore
 * read both. Attaching must come before Play, since it creates the canvas group.
 */
namespace Poppet.Utilities.Video.EndCard;

/// <summary>An end card, which is hidden until it is played.</summary>
public abstract class EndCardWidgetBase : UIComponent
{
    private CanvasGroup canvasGroup = null!;

    public bool IsPlaying { get; private set; }

    protected VideoRecordingSettings Settings { get; private set; } = null!;

    protected Texture GameIcon { get; private set; } = null!;

    public void Initialize(VideoRecordingSettings settings, Texture gameIcon)
    {
        (Settings, GameIcon) = (settings, gameIcon);
        OnInitialize();
    }

    public void Play()
    {
        IsPlaying = true;
        canvasGroup.Alpha = 1;
        OnPlay();
    }

    protected abstract void OnPlay();

    protected abstract void OnInitialize();

    protected override void OnAttached() => canvasGroup = Object.Add(new CanvasGroup { Alpha = 0 });
}
