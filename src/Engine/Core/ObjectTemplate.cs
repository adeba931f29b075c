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

    internal GameObject Build() => _build();

    public override string ToString() => $"template {name}";
}
