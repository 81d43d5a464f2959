namespace Poppet.Engine.Scene;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its callbacks come in this order:
/// <list type="number">
/// <item><see cref="Awake"/> once, then <see cref="OnEnable"/>, inside the call that makes the object active in the
/// world. Children wake before their parent, siblings and components in the order they were added.</item>
/// <item><see cref="Start"/> once, before any of the following.</item>
/// <item>Each frame: <see cref="FixedUpdate"/> once per physics step, <see cref="EarlyUpdate"/>, <see cref="Update"/>
/// and, after routines, tweens and animation, <see cref="LateUpdate"/>.</item>
/// <item><see cref="OnDisable"/> and, if it ever woke, <see cref="OnDestroy"/>.</item>
/// </list>
/// Closing the window gives <see cref="OnFocus"/>, <see cref="OnPause"/> and <see cref="OnQuit"/> before the last two.
/// </summary>
public abstract class Component : IPlaceable
{
    private SceneObject? owner;
    private List<Routine>? routines;
    private bool isAwake;

    /// <summary>The object that carries this component. Asked before there is one, it makes one.</summary>
    public SceneObject Object
    {
        get
        {
            if (owner is null)
            {
                NewObject().Add(this);
            }

            return owner!;
        }
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowActivity();
        }
    } = true;

    /// <summary>False once the component or its object has been destroyed. Its plain members stay usable.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAttached => owner is not null;

    internal bool HasStarted { get; set; }

    /// <summary>The per-frame lists that hold this component.</summary>
    internal Callback Listed { get; set; }

    private bool IsOnActiveObject => IsAlive && owner is { ActiveInHierarchy: true };

    /// <summary>
    /// Runs the first step now and the rest as its waits end. It dies with this component, or when the object is
    /// deactivated; on an object that is not active it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsOnActiveObject)
        {
            Log.Warning($"A routine of {GetType().Name} did not start: its object is not active.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        RoutineScheduler.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Remove() => World.Doom(this, 0);

    internal void AttachTo(SceneObject sceneObject)
    {
        owner = sceneObject;
        OnAttached();
        FollowActivity();
    }

    /// <summary>Runs whichever of wake, enable and disable is due. Each of them may change what is due next.</summary>
    internal void FollowActivity()
    {
        if (!IsOnActiveObject)
        {
            StopAllRoutines();
        }
        else if (!isAwake)
        {
            isAwake = true;
            Guard.Run(static component => component.Awake(), this);
        }

        var shouldRun = Enabled && IsOnActiveObject;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Callbacks.Enlist(this);
            Guard.Run(static component => component.OnEnable(), this);
        }
        else
        {
            Guard.Run(static component => component.OnDisable(), this);
        }
    }

    internal void Die()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        FollowActivity();
        if (isAwake)
        {
            Guard.Run(static component => component.OnDestroy(), this);
        }
    }

    internal void Call(Callback callback)
    {
        switch (callback)
        {
            case Callback.Start:
                Start();
                break;
            case Callback.FixedUpdate:
                FixedUpdate();
                break;
            case Callback.EarlyUpdate:
                EarlyUpdate();
                break;
            case Callback.Update:
                Update();
                break;
            case Callback.LateUpdate:
                LateUpdate();
                break;
        }
    }

    internal void NotifyFocus(bool hasFocus) => OnFocus(hasFocus);

    internal void NotifyPause(bool isPaused) => OnPause(isPaused);

    internal void NotifyQuit() => OnQuit();

    /// <summary>The object made for a component that is placed before it is attached.</summary>
    protected virtual SceneObject NewObject() => new(GetType().Name);

    /// <summary>Runs as the component is put on its object, which may be long before it wakes.</summary>
    protected virtual void OnAttached() { }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    /// <summary>After UI events and before every <see cref="Update"/>: the place to digest input.</summary>
    protected virtual void EarlyUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }
}
