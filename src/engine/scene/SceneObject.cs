using System.Reflection;

namespace Pallowen.Engine.Scene;

/// <summary>
/// A named node of the scene tree that carries components. A tree is dormant while it is being built, and comes to life
/// as a whole when its scene loads or <see cref="World.Spawn"/> adds it; anything added to a live tree is live at once.
/// </summary>
public sealed class SceneObject
{
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name, SceneObject? parent = null, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
        if (parent is not null) SetParent(parent);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>Which cameras draw this object. Objects on layer 0 take their parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Live, switched on, and under parents that all are.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsRoot { get; private set; }

    public SceneObject AddChild(string name, Double3 localPosition = default) =>
        new(name, this) { Transform = { LocalPosition = localPosition } };

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (IsActive) component.FollowActivity();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this object and below it, inactive ones included.</summary>
    public IEnumerable<T> GetAllInTree<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The first object of that name below this one, at any depth, active or not.</summary>
    public SceneObject? Find(string name) => Tree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>Whether this object lies somewhere below another.</summary>
    public bool IsWithin(SceneObject other)
    {
        for (var node = Parent; node is not null; node = node.Parent)
        {
            if (node == other) return true;
        }

        return false;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object to the end of a new parent's children.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        var (position, rotation) = keepWorldPose ? (Transform.Position, Transform.Rotation) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPose) (Transform.Position, Transform.Rotation) = (position, rotation);
        RefreshActivity();
    }

    /// <summary>Puts it before its siblings; an interface element is then drawn behind them.</summary>
    public void MakeFirstChild()
    {
        Parent?.children.Remove(this);
        Parent?.children.Insert(0, this);
    }

    /// <summary>
    /// Calls the parameterless or one-parameter method of that name on each component of this object that has it.
    /// </summary>
    public void Send(string message, object? argument = null)
    {
        foreach (var component in components.ToArray())
        {
            if (component.GetType().GetMethod(message, AnyInstanceMethod) is not { } method) continue;

            object?[] arguments = method.GetParameters() is [] ? [] : [argument];
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    /// <summary>Sends a message to every active object of this tree.</summary>
    public void Broadcast(string message)
    {
        foreach (var node in Tree().Where(node => node.IsActive).ToArray()) node.Send(message);
    }

    /// <summary>Takes the object and all below it out of the world, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;

        SetActive(false);
        var doomed = Tree().ToArray();
        foreach (var component in doomed.SelectMany(node => node.components).ToArray()) component.Destroy();
        foreach (var node in doomed) node.IsDestroyed = true;
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// Takes a destroyed tree apart, every object from its parent, so that a stray reference to one of its objects, such as a
    /// static that still names an old scene's manager, keeps that object alive and not the whole scene with its meshes.
    /// </summary>
    internal void Dismantle()
    {
        if (!IsDestroyed) throw new InvalidOperationException($"\"{Name}\" is still in the world.");

        foreach (var node in Tree().ToArray())
        {
            node.children.Clear();
            node.Parent = null;
        }
    }

    public override string ToString() => Parent is { IsRoot: false } ? $"{Parent}/{Name}" : Name;

    internal void BecomeRoot()
    {
        IsRoot = true;
        RefreshActivity();
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (IsRoot || Parent is { IsActive: true });

    // The whole tree changes first and its components hear of it afterwards, so none of them meets a half-woken tree.
    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive) return;

        List<Component> affected = [];
        Propagate(affected);
        affected.Sort(Component.ByOrder);
        foreach (var component in affected) component.FollowActivity();
    }

    private void Propagate(List<Component> affected)
    {
        if (IsActive == ShouldBeActive) return;

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children) child.Propagate(affected);
    }
}
