using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Mobbit.Engine.Core;

/// <summary>
/// A component with the life-cycle callbacks: Awake when its object first becomes active, OnEnable and
/// OnDisable as it is switched, Start before its first Update (also for objects made during a frame),
/// Update and LateUpdate every frame, OnDestroy at destruction. It can run step routines.
/// The world looks up which callbacks a behaviour's class overrides, so every such class keeps its methods
/// for that look-up.
/// </summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Behaviour : Component
{
    private bool enabledFlag = true;

    /// <summary>Whether this component takes part when its object is active.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value)
            {
                return;
            }

            enabledFlag = value;
            World.OnBehaviourEnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => enabledFlag && !isDestroyed && gameObject.activeInHierarchy;

    internal bool awoken { get; set; }

    internal bool started { get; set; }

    /// <summary>True between OnEnable and OnDisable.</summary>
    internal bool enabledState { get; set; }

    /// <summary>Starts a step routine owned by this component. Its first segment runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator routine, string? name = null) => World.Routines.Start(this, routine, name);

    /// <summary>
    /// Starts a step routine nobody holds on to, for the many short waits of a turn: no handle is given, so
    /// the scheduler uses the routine's carrier again once it has ended.
    /// </summary>
    public void StartUnheldRoutine(IEnumerator routine, string? name = null) => World.Routines.StartUnheld(this, routine, name);

    /// <summary>Stops one routine; stopping one that has ended does nothing.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this component started under that name (by default the iterator method's name).</summary>
    public void StopRoutine(string name) => World.Routines.StopByName(this, name);

    public void StopAllRoutines() => World.Routines.StopAll(this);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }
}
