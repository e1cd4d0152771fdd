/*
 * Walks the node tree by recursion to find components by type or nodes by name. Get looks at one
 * node, the parent and child searches repeat it up or down the tree, and Collect gathers every
 * match into one shared list.
 */
namespace VelvetDune.Engine.Scenes;

// Finding components and nodes. Searches run in hierarchy order and begin with the node itself.
public partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public IReadOnlyList<Component> Components => _components;

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>
    /// Only the children's ActiveSelf is tested, so a search started on a switched-off node still
    /// looks at that node. A switched-off child hides its whole subtree unless includeInactive is
    /// set.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Lazy, and it includes inactive nodes; adding or removing children while it is being
    /// enumerated makes the enumeration throw.
    /// </summary>
    public IEnumerable<Node> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public Node? Find(string name) => SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
