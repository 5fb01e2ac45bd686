namespace Vexmora.Engine;

/// <summary>
/// A component with an enabled flag, lifecycle hooks, routines and delayed calls.
/// <para>
/// Hook order for one component: <see cref="Awake"/> and <see cref="OnEnable"/> run at once, inside
/// AddComponent, Instantiate or SetActive, the first time the object is active (Awake even when the
/// component is disabled). <see cref="Start"/> runs once, just before the first per-frame call of a
/// frame in which the component is enabled and its object active; starts of one object run in
/// component order. Then <see cref="Update"/>, <see cref="FixedUpdate"/> and <see cref="LateUpdate"/>
/// as the frame loop orders them (see <see cref="GameLoop"/>). <see cref="OnDisable"/> runs when the
/// flag is cleared or the object deactivated, <see cref="OnDestroy"/> when a destroy takes effect.
/// </para>
/// <para>
/// <see cref="Enabled"/> and <see cref="GameObject.SetActive"/> are the only ways in, and they run the
/// hooks. A hook that throws is logged with its stack and the frame goes on.
/// </para>
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool enabled = true;
    internal bool Awoken;
    internal bool Started;
    // Its place among the starts: starts run in the order behaviours woke.
    internal long WakeOrder;
    // Found unable to start (disabled, inactive or about to be destroyed); its next activation queues the start again.
    internal bool AwaitingActivationToStart;
    // OnEnable ran and OnDisable has not yet answered it.
    internal bool EnableHooked;
    internal readonly FrameHooks Hooks;

    protected Behaviour()
    {
        Hooks = FrameHookTable.For(GetType());
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            World.ActivationChanged();
            if (value)
            {
                RefreshActivation();
            }
            else
            {
                RunDisable();
            }
        }
    }

    /// <summary>Enabled, on an active scene object, not destroyed. Never true on a template.</summary>
    public bool IsActiveAndEnabled =>
        enabled && !ComponentDestroyed && GameObject.ActiveInHierarchy && !GameObject.IsDestroyed && !GameObject.IsTemplate;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    /// <summary>
    /// A start that waits: when overridden, it runs as a routine right after <see cref="Start"/>.
    /// </summary>
    protected virtual System.Collections.IEnumerator? StartAsRoutine() => null;

    protected virtual void Update()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnTriggerEnter(Collider2D other)
    {
    }

    protected virtual void OnTriggerStay(Collider2D other)
    {
    }

    protected virtual void OnTriggerExit(Collider2D other)
    {
    }

    /// <summary>The pointer was released over this object's collider.</summary>
    protected virtual void OnTapReleased()
    {
    }

    internal override void PrepareCopy(GameObject owner)
    {
        base.PrepareCopy(owner);
        Awoken = false;
        Started = false;
        AwaitingActivationToStart = false;
        EnableHooked = false;
        OwnRoutines = new List<Routine>();
    }

    /// <summary>Awakes on the first activation and enables when the flag and the object allow it.</summary>
    internal void RefreshActivation()
    {
        if (GameObject.IsTemplate || IsDestroyed || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (!Awoken)
        {
            Awoken = true;
            World.QueueStart(this);
            try
            {
                Awake();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        if (enabled && !EnableHooked && !IsDestroyed && GameObject.ActiveInHierarchy)
        {
            EnableHooked = true;
            try
            {
                OnEnable();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        if (AwaitingActivationToStart && enabled && !IsDestroyed && GameObject.ActiveInHierarchy)
        {
            AwaitingActivationToStart = false;
            World.RequeueStart(this);
        }
    }

    internal void RunDisable()
    {
        if (!EnableHooked)
        {
            return;
        }
        EnableHooked = false;
        try
        {
            OnDisable();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RunStart()
    {
        Started = true;
        try
        {
            Start();
            var routine = StartAsRoutine();
            if (routine != null)
            {
                StartRoutine(routine);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RunFrameHook(FrameHooks hook)
    {
        try
        {
            switch (hook)
            {
                case FrameHooks.Update:
                    Update();
                    break;
                case FrameHooks.FixedUpdate:
                    FixedUpdate();
                    break;
                default:
                    LateUpdate();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RunTrigger(TriggerKind kind, Collider2D other)
    {
        try
        {
            switch (kind)
            {
                case TriggerKind.Enter:
                    OnTriggerEnter(other);
                    break;
                case TriggerKind.Stay:
                    OnTriggerStay(other);
                    break;
                default:
                    OnTriggerExit(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RunTapReleased()
    {
        try
        {
            OnTapReleased();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Disable, stop routines and calls, then the destroy hook; the component is gone after.</summary>
    internal void RunDestroy()
    {
        RunDisable();
        StopAllRoutines();
        CancelInvoke();
        ComponentDestroyed = true;
        if (!Awoken)
        {
            return;
        }
        try
        {
            OnDestroy();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
