/*
 * Holds the per-behaviour state that EngineLoop reads and writes, and turns changes of the enabled
 * flag or of the object's active state into loop calls. Both routes end in Activate or Deactivate,
 * which use Registered to ignore a repeat. The callbacks are empty virtuals, and the loop calls
 * the per-step ones only on types that override them. Coroutines are started with this behaviour
 * as owner, so deactivating it stops them.
 */
using System.Collections;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Physics;

namespace QuorvaDrift.Engine.Core;

/// <summary>
/// A scripted component with the life cycle the game is written against:
/// Awake, OnEnable, Start, FixedUpdate, Update, LateUpdate, OnDisable, OnDestroy and trigger contacts.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool Registered;
    internal bool Destroyed;
    /// <summary>
    /// Index in the loop's update list, or -1 while not listed; compaction rewrites it when entries
    /// move.
    /// </summary>
    internal int UpdateSlot = -1;
    internal int FixedSlot = -1;
    internal int LateSlot = -1;
    internal BehaviourHooks Hooks = BehaviourHooks.None;

    /// <summary>Enabled behaviours on active objects get their callbacks.</summary>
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
            // On an inactive object only the flag is stored; OnHierarchyActiveChanged reads it
            // once the object becomes active.
            if (!IsAlive || !GameObject.ActiveInHierarchy)
            {
                return;
            }

            if (value)
            {
                EngineLoop.Of(this).Activate(this);
            }
            else
            {
                EngineLoop.Of(this).Deactivate(this);
            }
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => IsAlive && enabled && GameObject.ActiveInHierarchy;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void FixedUpdate()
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

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>Starts a timed sequence owned by this behaviour; it runs to its first wait at once.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => EngineLoop.Of(this).Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? handle)
    {
        if (handle is not null)
        {
            EngineLoop.Of(this).Coroutines.Stop(handle);
        }
    }

    public void StopAllCoroutines() => EngineLoop.Of(this).Coroutines.StopAll(this);

    internal override void OnHierarchyActiveChanged(bool active)
    {
        var loop = EngineLoop.Of(this);
        if (active)
        {
            // A component added to an inactive object has not had Awake yet. It gets it here even
            // when disabled.
            if (!Awoken)
            {
                loop.Awaken(this);
            }

            // Awake may have disabled or destroyed this behaviour or switched its object off, so
            // the state is read again.
            if (enabled && IsAlive && GameObject.ActiveInHierarchy)
            {
                loop.Activate(this);
            }
        }
        else if (enabled)
        {
            loop.Deactivate(this);
        }
    }
}
