namespace Poppet.Utilities.Widgets;

/// <summary>Types out the text of the label on its own object, a character at a time.</summary>
public sealed class AnimatedTextWidget : UIComponent
{
    public float timePerCharacter = 0.1f;
    public float startDelay;
    public float endDelay;
    public bool loop = true;
    public bool startOnEnable = true;

    private string fullText = "";
    private float? startTime;

    public event Action? OnAnimationFinished;

    private Label Label => field ??= Object.Require<Label>();

    public void StartAnimation()
    {
        startTime = Clock.Time;
        Type(0);
    }

    protected override void Awake()
    {
        fullText = Label.Text;
        Type(0);
    }

    protected override void OnEnable()
    {
        if (startOnEnable)
        {
            StartAnimation();
        }
    }

    protected override void Update()
    {
        if (Clock.Time - startTime - startDelay is not { } typingTime)
        {
            return;
        }

        Type((int)(typingTime / timePerCharacter));
        if (typingTime > timePerCharacter * (fullText.Length + 1) + endDelay)
        {
            startTime = null;
            if (loop)
            {
                StartAnimation();
            }

            OnAnimationFinished?.Invoke();
        }
    }

    // Until the widget wakes there is no full text, and the label has to keep what it was given.
    private void Type(int characters)
    {
        var length = Math.Clamp(characters, 0, fullText.Length);
        if (fullText.Length > 0 && length != Label.Text.Length)
        {
            Label.Text = fullText[..length];
        }
    }
}
