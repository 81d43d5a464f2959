namespace Poppet.Utilities.Tests.Widgets;

/// <summary>A world with an empty canvas to put widgets on.</summary>
public abstract class CanvasTest : IDisposable
{
    private readonly Canvas canvas;

    protected CanvasTest()
    {
        Game = new TestWorld();
        canvas = World.Add(new Canvas());
    }

    protected TestWorld Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T widget)
        where T : Component
    {
        canvas.Spawn(widget).Object.SetActive(true);
        return widget;
    }

    /// <summary>The different values that something goes through, frame by frame.</summary>
    protected List<T> Watch<T>(float seconds, Func<T> read)
    {
        List<T> seen = [];
        for (var end = Clock.UnscaledTime + seconds; Clock.UnscaledTime < end;)
        {
            Game.Step();
            if (seen.Count == 0 || !Equals(seen[^1], read()))
            {
                seen.Add(read());
            }
        }

        return seen;
    }
}
