namespace Boomtown.Engine;

/// <summary>
/// A place in the scene's tree that carries components. A node does nothing until it is added under
/// <see cref="Stage.Root"/>, so a whole tree can be built and wired before any of it runs.
/// </summary>
public class Node
{
    private readonly List<Node> children = [];
    private Component[] components = [];
    private Stage? stage;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>In sibling order: a later one is drawn over an earlier one.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>An inactive node and all below it are neither drawn nor called, and their routines end.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            Settle();
        }
    } = true;

    /// <summary>On the stage, and active together with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Keeps a node directly under the root when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>Appends children, taking each from the parent it had.</summary>
    public void Add(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.LeaveParent();
            node.Parent = this;
            children.Add(node);
            OnChildrenChanged();
            if (stage is not null && node.stage is null)
                node.Enter(stage);
            else
                node.Settle();
        }
    }

    public T Attach<T>(T component)
        where T : Component
    {
        if (stage is not null)
            throw new InvalidOperationException("Components are attached before their node enters the stage.");
        component.Node = this;
        components = [.. components, component];
        return component;
    }

    public void MoveToSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(index, this);
        Parent.OnChildrenChanged();
        stage?.Screen.Invalidate();
    }

    /// <summary>Takes this node and all below it off the stage, at once and for good.</summary>
    public void Destroy()
    {
        LeaveParent();
        Node[] doomed = [.. SelfAndDescendants()];
        foreach (var node in doomed)
            node.stage = null;
        Settle();
        foreach (var component in doomed.SelectMany(node => node.components))
            component.Destroy();
    }

    /// <summary>The node at a path of names such as "Row/BuyButton".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>Depth first, in sibling order, inactive nodes included.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>This node or its nearest ancestor of the given kind.</summary>
    public T? Closest<T>()
        where T : Node => this as T ?? Parent?.Closest<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    internal void Enter(Stage newStage)
    {
        List<Component> entering = [];
        foreach (var node in SelfAndDescendants())
        {
            node.stage = newStage;
            entering.AddRange(node.components);
        }

        foreach (var component in entering)
            component.Enter(newStage);
        UpdateLiveness(null);

        // A creation step may destroy nodes whose own have not run yet.
        foreach (var component in entering.Where(component => component.Node.stage is not null))
            component.Create();
        foreach (var component in entering)
            component.AnnounceActivation();
    }

    private protected virtual void OnChildrenChanged()
    {
    }

    private void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    // The whole subtree changes state before any callback runs, so that no callback sees it half-way.
    private void Settle()
    {
        List<Component> woken = [];
        UpdateLiveness(woken);
        foreach (var component in woken)
            component.AnnounceActivation();
    }

    private void UpdateLiveness(List<Component>? woken)
    {
        bool live = Active && stage is not null && Parent?.IsLive != false;
        if (live == IsLive)
            return;

        IsLive = live;
        foreach (var component in components)
            component.SetLive(live);
        if (live)
            woken?.AddRange(components);
        foreach (var child in children)
            child.UpdateLiveness(woken);
    }
}
