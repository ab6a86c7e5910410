namespace FoodFactory.Engine.Objects;

/// <summary>
/// Something attached to an object. Removal is immediate for callbacks and deferred for lookups:
/// a removed component stops receiving callbacks at once and leaves its object's component list at
/// the end of the frame.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    public World World => GameObject.World;

    /// <summary>Switches this one component on or off.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            OnEnabledChanged();
        }
    }

    /// <summary>True once the component has been removed (or its object destroyed).</summary>
    public bool IsRemoved { get; internal set; }

    /// <summary>Enabled, not removed, and on an object active in the hierarchy.</summary>
    public bool IsLive => _enabled && !IsRemoved && GameObject.ActiveInHierarchy;

    /// <summary>Called once when attached, before any start of the frame.</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>Called when the component is removed or its object destroyed.</summary>
    protected internal virtual void OnDetached() { }

    protected virtual void OnEnabledChanged() { }
}
