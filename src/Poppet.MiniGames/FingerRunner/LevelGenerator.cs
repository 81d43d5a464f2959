namespace Poppet.MiniGames.FingerRunner;

/// <summary>The colours that a run of bubbles passes through.</summary>
public readonly record struct Gradiant(Color start, Color end);

/// <summary>The track and its bubbles, which it colours run by run.</summary>
public sealed class LevelGenerator : Component
{
    public IReadOnlyList<Gradiant> gradiants = [];
    public Func<FingerRunnerBubble> bubbleTemplate = null!;
    public Spline track = new(Vector3.Zero, Vector3.Forward);
    public float levelLength;
    public float bubblesDistance;

    /// <summary>How far along the track the first bubble is.</summary>
    public float startOffset;

    /// <summary>In track order; an empty entry separates two runs of colour.</summary>
    public List<FingerRunnerBubble?> bubbles = [];

    /// <summary>Stretches the track to the level's length.</summary>
    public void PrepareLevel() =>
        track.SetPoints([track.Points[0], Vector3.Forward * (track.Points[0].Z + levelLength)]);

    /// <summary>Readies an empty track, for a scene to lay its bubbles on.</summary>
    public void GenerateBubbles()
    {
        PrepareLevel();
        bubbles.Clear();
        Object.GetAllInChildren<FingerRunnerBubble>(includeInactive: true).ForEach(bubble => bubble.Object.Destroy());
    }

    public void UpdateColors()
    {
        List<FingerRunnerBubble> run = [];
        foreach (var bubble in bubbles.Append(null))
        {
            if (bubble is null)
            {
                SetBubblesColor(run);
                run.Clear();
            }
            else
            {
                run.Add(bubble);
            }
        }
    }

    protected override void Start() => UpdateColors();

    private void SetBubblesColor(List<FingerRunnerBubble> run)
    {
        var (start, end) = Rng.Pick(gradiants);
        foreach (var (i, bubble) in run.Index())
        {
            bubble.UpdateColor(Color.Lerp(start, end, (float)i / run.Count));
        }
    }
}
