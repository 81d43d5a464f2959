/*
 * Checks the order in which components receive their callbacks, from waking to destruction. Each
 * Probe writes its name and the callback into the shared calls list, and Take joins and empties
 * that list, so an assertion sees just what happened since the previous Take. Tests drive the
 * engine by adding to the world, stepping it or sending it host events.
 */
namespace Poppet.Engine.Tests.Scene;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tree_wakes_when_it_enters_the_world_with_its_parts_first()
    {
        var sleeper = new Probe("sleeper", calls).Inactive();
        var tree = new SceneObject { new Probe("whole", calls), new Probe("part", calls).Named("Part"), sleeper };
        Assert.Empty(calls);

        // The part wakes before the whole although it was added after it. The sleeper stays silent
        // until its object is switched on.
        World.Add(tree);
        Assert.Equal("part.Awake part.Enable whole.Awake whole.Enable", Take());

        sleeper.Object.SetActive(true);
        Assert.Equal("sleeper.Awake sleeper.Enable", Take());
    }

    [Fact]
    public void Callbacks_come_in_order_from_start_to_quit()
    {
        world.Host.FrameTime = 0.021f;
        World.Add(new Probe("a", calls));
        world.Step();
        Assert.Equal("a.Awake a.Enable a.Start a.Fixed a.Early a.Update a.Late", Take());

        world.Send(HostEventKind.Minimised);
        world.Step(5);
        world.Send(HostEventKind.Restored);
        // The five steps while minimised leave no trace. Sending the restore runs a frame by
        // itself, with one Fixed, so the time away is not caught up.
        Assert.Equal("a.Pause(True) a.Pause(False) a.Fixed a.Early a.Update a.Late", Take());

        world.Send(HostEventKind.Closed);
        Assert.Equal("a.Focus(False) a.Pause(True) a.Quit a.Disable a.Destroy", Take());
    }

    [Fact]
    public void A_wake_may_add_components_or_switch_its_own_object_off()
    {
        World.Add(new Probe("a", calls) { Woken = probe => probe.Object.Add(new Probe("b", calls)) });
        // The component added during a.Awake wakes and is enabled at once, before a itself is
        // enabled.
        Assert.Equal("a.Awake b.Awake b.Enable a.Enable", Take());

        World.Add(new SceneObject { new Probe("c", calls) { Woken = probe => probe.Inactive() }, new Probe("d", calls) });
        // Once c has switched its object off, c is not enabled, and d on the same object does not
        // even wake.
        Assert.Equal("c.Awake", Take());
    }

    [Fact]
    public void Switching_off_and_on_within_a_frame_neither_restarts_nor_doubles_a_component()
    {
        var probe = World.Add(new Probe("a", calls));
        world.Step();
        probe.Enabled = false;
        probe.Enabled = true;
        // Drops the calls made by the switching itself, so that the next assertion covers the
        // frame alone: no second Start, and one call of each kind.
        Take();
        world.Step();
        Assert.Equal("a.Fixed a.Early a.Update a.Late", Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_or_for_its_delay()
    {
        var child = new Probe("child", calls).Named("Child");
        var soon = World.Add(new SceneObject { child });
        var later = World.Add(new SceneObject());
        soon.Destroy();
        later.Destroy(1);
        Assert.True(child.IsAlive);

        world.Step();
        // The child still gets the whole frame, Late included, and goes down with its parent after
        // that.
        Assert.EndsWith("child.Late child.Disable child.Destroy", Take());
        Assert.False(child.IsAlive || child.Object.IsAlive);
        // The name must stay readable on an object that is no longer alive.
        Assert.Equal("Child", child.Object.Name);
        Assert.Same(later, Assert.Single(World.TopObjects));

        world.Pass(1);
        Assert.Empty(World.TopObjects);
    }

    [Fact]
    public void An_exception_is_logged_and_the_others_still_run()
    {
        World.Add(new SceneObject
        {
            new Probe("a", calls) { Woken = _ => throw new FormatException() },
            new Probe("b", calls),
        });
        // Probe a throws after noting its Awake, yet it is still enabled, and b wakes as usual.
        Assert.Equal("a.Awake a.Enable b.Awake b.Enable", Take());
        Assert.IsType<FormatException>(world.TakeException());
    }

    private string Take()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action<Probe>? Woken { get; init; }

        protected override void Awake()
        {
            Note("Awake");
            // Runs after the note, so that whatever the hook sets off is listed behind this Awake.
            Woken?.Invoke(this);
        }

        protected override void OnEnable() => Note("Enable");

        protected override void Start() => Note("Start");

        protected override void FixedUpdate() => Note("Fixed");

        protected override void EarlyUpdate() => Note("Early");

        protected override void Update() => Note("Update");

        protected override void LateUpdate() => Note("Late");

        protected override void OnDisable() => Note("Disable");

        protected override void OnDestroy() => Note("Destroy");

        protected override void OnFocus(bool hasFocus) => Note($"Focus({hasFocus})");

        protected override void OnPause(bool isPaused) => Note($"Pause({isPaused})");

        protected override void OnQuit() => Note("Quit");

        private void Note(string call) => calls.Add($"{name}.{call}");
    }
}
