namespace Lawnguard;

/// <summary>The built-in custom zombie-placing levels, by level name.</summary>
public class CustomIZManager
{
    /// <summary>The resource the levels are read from.</summary>
    public readonly string path;

    /// <summary>The level names, in the order the resource lists them.</summary>
    public readonly List<string> levelNames = new();

    public CustomIZManager(string path) => this.path = path;
}
