using System.Runtime.CompilerServices;
using Tessarine.Engine.Space;

namespace Tessarine.Engine;

/// <summary>A piece of behaviour or data attached to a <see cref="GameObject"/>; the game's managers, screens and widgets derive from it.</summary>
/// <remarks>
/// Its steps run in this order: <see cref="Awake"/> and <see cref="OnEnable"/> inside the call that creates or activates it,
/// <see cref="Start"/> once before its first <see cref="Update"/>, then <see cref="Update"/> every frame of game time,
/// <see cref="OnDisable"/> and <see cref="OnDestroy"/> when it goes.
/// </remarks>
public abstract partial class Component : EngineObject
{
    private bool enabled = true;
    private GameObject? owner;

    internal bool Awoken;
    internal bool Started;
    internal bool EnableRan;
    internal bool StartQueued;
    internal long Order;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject => owner ?? throw new InvalidOperationException(
        $"{GetType().Name} is not attached to an object; create components with GameObject.AddComponent<T>().");

    /// <summary>Whether the component has been attached to an object yet.</summary>
    protected bool IsAttached => owner is not null;

    /// <summary>The rectangle of the object this component is attached to.</summary>
    public RectTransform Transform => GameObject.Transform;

    /// <summary>The world the component lives in.</summary>
    public World World => GameObject.World;

    /// <summary>Whether the component takes part in updates; disabling runs <see cref="OnDisable"/> but keeps routines and delayed calls.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed)
            {
                enabled = value;
                return;
            }

            enabled = value;
            if (owner is null || !owner.ActiveInHierarchy)
            {
                return;
            }

            if (value)
            {
                owner.World.Lifecycle.Enable(this);
            }
            else
            {
                owner.World.Lifecycle.Disable(this);
            }
        }
    }

    /// <summary>True when the component is enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && owner is not null && owner.ActiveInHierarchy;

    /// <summary>The object's tag, shared by all of its components.</summary>
    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    internal void Attach(GameObject obj)
    {
        owner = obj;
        Name = obj.Name;
    }

    internal void ResetForClone()
    {
        owner = null;
        Awoken = false;
        Started = false;
        EnableRan = false;
        StartQueued = false;
        IsDestroyed = false;
    }

    /// <summary>Runs once, inside the call that creates the component on an active object or first activates it.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Runs each time the component becomes enabled and active, right after <see cref="Awake"/> the first time.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs once, later than every creation step of the same frame, before the first update or drawing.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Runs once a frame while game time runs and the component is enabled and active.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Runs when the component stops being enabled and active, and before it is destroyed.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Runs once when the component or its object is destroyed.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Whether this type overrides <see cref="Update"/>, so the world only ticks components that need it.</summary>
    internal bool WantsUpdate => UpdateOverrides.Get(GetType());

    /// <summary>Gets the component of type <typeparamref name="T"/> on the same object, or null.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Adds a component of type <typeparamref name="T"/> to the same object.</summary>
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    /// <summary>Finds a component of type <typeparamref name="T"/> on this object or below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    private static class UpdateOverrides
    {
        private static readonly ConditionalWeakTable<Type, StrongBox<bool>> Cache = [];

        public static bool Get(Type type) => Cache.GetValue(type, static t =>
        {
            var method = t.GetMethod(nameof(Update), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public, Type.EmptyTypes);
            return new StrongBox<bool>(method is not null && method.DeclaringType != typeof(Component));
        }).Value;
    }
}
