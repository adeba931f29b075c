namespace Lawnguard.Engine;

/// <summary>
/// An object template: a named builder of a GameObject tree. Instantiating it builds a fresh tree; Awake of
/// its components runs after the whole tree is built and placed.
/// </summary>
public sealed class ObjectTemplate
{
    readonly Func<GameObject> _build;

    public ObjectTemplate(string name, Func<GameObject> build)
    {
        this.name = name;
        _build = build;
    }

    public string name { get; }

    internal GameObject Build()
    {
        var root = _build();
        // Room for the kept subtrees is made with the tree, not at its first move in play.
        Transform.GatherSubtrees(root.transform);
        return root;
    }

    public override string ToString() => $"template {name}";
}
