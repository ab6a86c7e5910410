namespace FoodFactory.Engine.Objects;

/// <summary>
/// A named thing in a scene: a tag, an active flag, a transform, child objects and components.
/// Objects are created through <see cref="World.CreateObject"/> or a scene description.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private readonly List<GameObject> _children = new();
    private bool _activeSelf = true;
    private Layer _layer;

    internal GameObject(World world, string name)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>The layer this object is drawn on; children follow their root.</summary>
    public Layer Layer
    {
        get
        {
            GameObject o = this;
            while (o.Parent is not null) o = o.Parent;
            return o._layer;
        }
        set => _layer = value;
    }

    public Transform Transform { get; }

    /// <summary>
    /// Where the object (with its children) is drawn, in world units, beside where it is: a thing
    /// let go gliding home, a ghost of a step shown. Drawn only: the transform, colliders and every
    /// position the game reads stay where they are.
    /// </summary>
    public System.Numerics.Vector2 DrawnOffset { get; set; }

    public GameObject? Parent { get; private set; }

    internal List<GameObject> Children => _children;

    internal List<Component> Components => _components;

    /// <summary>Set when the object survives scene loads.</summary>
    public bool SurvivesLoads { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Set while the end of the frame takes destroyed children out of this object's list.</summary>
    internal bool LosesChildren { get; set; }

    /// <summary>The object's own flag; see <see cref="ActiveInHierarchy"/> for the effective one.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active only if this object and every ancestor are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (GameObject? o = this; o is not null; o = o.Parent)
                if (!o._activeSelf || o.IsDestroyed) return false;
            return true;
        }
    }

    /// <summary>Shows (activates) or hides (deactivates) the object with its children.</summary>
    public void SetActive(bool active) => _activeSelf = active;

    /// <summary>The first component of the given kind, including one removed this frame.</summary>
    public T? Get<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t) return t;
        return null;
    }

    /// <summary>The first component of the given kind, or an error naming the object.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new MissingComponentException($"\"{Name}\" has no {typeof(T).Name}");

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>Attaches a component; behaviours start in the first frame after this.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.GameObject is not null) throw new InvalidOperationException("component already attached");
        component.GameObject = this;
        _components.Add(component);
        World.OnComponentAdded(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Removes the first live component of the given kind; false if there is none.</summary>
    public bool Remove<T>() where T : Component
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T c && !c.IsRemoved)
            {
                World.RemoveComponent(c);
                return true;
            }
        }
        return false;
    }

    public void Remove(Component component) => World.RemoveComponent(component);

    /// <summary>Child by index in hierarchy order.</summary>
    public GameObject GetChild(int index) => _children[index];

    public int ChildCount => _children.Count;

    internal void Reparent(GameObject? parent)
    {
        for (GameObject? p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"\"{Name}\" cannot be its own ancestor");
        if (Parent is not null) Parent._children.Remove(this);
        else World.RemoveRoot(this);
        Parent = parent;
        if (parent is not null) parent._children.Add(this);
        else World.AddRoot(this);
        Transform.MarkStale();
    }

    /// <summary>Puts a new object (in no list yet) under its parent.</summary>
    internal void AttachNew(GameObject parent)
    {
        Parent = parent;
        parent._children.Add(this);
    }

    internal void DropComponent(Component c) => _components.Remove(c);

    public override string ToString() => Name;
}
