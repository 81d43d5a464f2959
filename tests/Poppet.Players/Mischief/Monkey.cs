/*
 * Drives a TestGame with random input drawn from one seeded generator, so adding, removing or
 * reordering a draw changes all that follows for a seed. The constructor draws how often each
 * antic is listed, and Play picks from that list until its time is up. Pointer antics mostly take
 * their place from Target, which mixes controls, objects and blind points. A press, a frame rate
 * or an advert error may outlast its antic and colour the next ones, until Play clears them at its
 * end.
 */
using Zorvane.LocalServices;
using Zorvane.LocalServices.IronSource;

namespace Poppet.Players.Mischief;

/// <summary>
/// Does at random whatever a mouse, a keyboard, a window and an advert network can do. Each seed has its own habits:
/// some never open a dialog and so get deep into a level, others do little else.
/// </summary>
public sealed class Monkey
{
    private const float FarOutside = 3000;
    private const float StallSeconds = 5;

    private static readonly int[] FrameRates = [8, 20, 30, 60, 60, 144, 240];
    /// <summary>
    /// F1 is left out because ToggleDebugPanel types it, with a weight of its own.
    /// </summary>
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.F1)];

    private readonly TestGame game;
    private readonly Random dice;
    private readonly Action[] habits;

    public Monkey(TestGame game, int seed)
    {
        this.game = game;
        dice = new Random(seed);
        (Action Antic, int MostWeight)[] antics =
        [
            (Tap, 12), (Drag, 8), (Flick, 4), (Hold, 3), (Scribble, 4), (Hammer, 4), (ClickWithinAFrame, 3),
            (PressAndStay, 3), (game.Release, 2), (TurnWheel, 2), (TypeAKey, 3), (WorkAControl, 8), (Dawdle, 4),
            (LookAway, 1), (Minimise, 1), (Stall, 2), (ChangeFrameRate, 2), (UpsetTheAdvertNetwork, 1),
            (ToggleDebugPanel, 1),
        ];
        // Each antic is listed from zero to MostWeight times, so one of weight 1 is missing for
        // about half of the seeds. The extra Tap keeps the list from being empty, which Pick could
        // not handle.
        habits = [Tap, .. antics.SelectMany(each => Enumerable.Repeat(each.Antic, dice.Next(each.MostWeight + 1)))];
    }

    /// <summary>Plays for at least that long, then lets go and puts the frame rate and the network back.</summary>
    public void Play(float seconds)
    {
        // The time is checked only between antics, so the last one may run past the end.
        for (var end = Clock.UnscaledTime + seconds; Clock.UnscaledTime < end;)
        {
            // A dialog is answered soon, or the game behind it would hardly be played.
            (Modal.IsOpen && OneIn(2) ? WorkAControl : Pick(habits))();
        }

        game.Host.FrameTime = null;
        SetAdvertErrors(onLoad: false, onShow: false);
        game.Release();
    }

    private static void SetAdvertErrors(bool onLoad, bool onShow)
    {
        var network = (LocalIronSource)Services.IronSource;
        network.LoadError = onLoad ? new IronSourceError(509, "No fill") : null;
        network.ShowError = onShow ? new IronSourceError(520, "No connection") : null;
    }

    private void Tap() => game.Tap(Target());

    private void Drag() => game.Drag(Target(), Target(), Between(0, 0.8f));

    private void Flick() => game.Flick(Target(), Target(), Between(0.02f, 0.15f));

    private void PressAndStay() => game.Press(Target());

    private void TurnWheel() => game.TurnWheel(Target(), Between(-12, 12));

    private void TypeAKey() => game.Type(OneIn(3) ? Pick([Key.J, Key.K, Key.L, Key.N]) : Pick(Keys));

    private void ToggleDebugPanel() => game.Type(Key.F1);

    private void Dawdle() => game.Pass(Between(0, 2));

    /// <summary>
    /// A rate becomes seconds per frame: 8 gives 0.125. As 60 is listed twice, it comes up two
    /// times in seven.
    /// </summary>
    private void ChangeFrameRate() => game.Host.FrameTime = 1f / Pick(FrameRates);

    private void UpsetTheAdvertNetwork() => SetAdvertErrors(onLoad: OneIn(2), onShow: OneIn(2));

    private void Hold()
    {
        PressAndStay();
        Dawdle();
        game.Release();
    }

    private void Scribble()
    {
        PressAndStay();
        Repeat(8, () => game.MoveTo(Target(), Between(0, 0.25f)));
        game.Release();
    }

    private void Hammer()
    {
        var point = Target();
        Repeat(8, () => game.Tap(point));
    }

    private void ClickWithinAFrame()
    {
        var point = Target();
        // Posting runs no frame here, so one to four clicks pile up for the single Step below.
        Repeat(4, () =>
        {
            point = OneIn(2) ? point : Target();
            game.Host.Post(new HostEvent(HostEventKind.PointerPressed, point));
            game.Host.Post(new HostEvent(HostEventKind.PointerReleased, point));
        });
        game.Step();
    }

    private void WorkAControl()
    {
        // PressAndStay may have left the finger down, so it is lifted before the tap.
        game.Release();
        game.Tap(ControlPoint());
    }

    private void LookAway()
    {
        game.Send(HostEventKind.FocusLost);
        Dawdle();
        game.Send(HostEventKind.FocusGained);
    }

    private void Minimise()
    {
        game.Send(HostEventKind.FocusLost);
        game.Send(HostEventKind.Minimised);
        // The clock jumps between minimising and restoring, by up to 3000 minutes, which is 50
        // hours.
        game.Host.Now += TimeSpan.FromMinutes(Pick([0, 1, 45, 3000]));
        game.Send(HostEventKind.Restored);
        game.Send(HostEventKind.FocusGained);
    }

    private void Stall()
    {
        // Kept so that a rate set by ChangeFrameRate outlives the one long frame.
        var frameTime = game.Host.FrameTime;
        game.Host.FrameTime = StallSeconds;
        game.Step();
        game.Host.FrameTime = frameTime;
    }

    // Blind taps seldom hit anything, so most are aimed.
    private Vector2 Target() => dice.Next(12) switch
    {
        0 => new Vector2(Between(-FarOutside, FarOutside), Between(-FarOutside, FarOutside)),
        1 => game.Finger,
        2 or 3 => ControlPoint(),
        4 or 5 or 6 => AnyPoint(),
        7 => MiddleOfAny<MeshRenderer>(renderer => renderer.Bounds),
        _ => MiddleOfAny<Collider>(collider => collider.Bounds),
    };

    private Vector2 AnyPoint() => new(Between(0, Screen.Width), Between(0, Screen.Height));

    private Vector2 ControlPoint() =>
        game.Controls is { Count: > 0 } controls ? Pick(controls).Element.ScreenCenter : AnyPoint();

    /// <summary>
    /// Falls back to a blind point when there is no such component or when the chosen one's centre
    /// lies off the screen. The "is var" pattern always matches and only names the point.
    /// </summary>
    private Vector2 MiddleOfAny<T>(Func<T, Bounds> boundsOf)
        where T : Component =>
        World.FindAll<T>() is { Count: > 0 } things && game.TouchPointOf(boundsOf(Pick(things)).Center) is var point
        && new Rect(default, Screen.Size).Contains(point)
            ? point
            : AnyPoint();

    private void Repeat(int most, Action action)
    {
        // Runs the action one to most times: with 8, a draw of 0 still runs it once and a draw of
        // 7 eight times.
        for (var left = dice.Next(most); left >= 0; left--)
        {
            action();
        }
    }

    private bool OneIn(int count) => dice.Next(count) == 0;

    private float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

    /// <summary>
    /// The list must not be empty, or the index fails.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
