namespace Lawnguard;

/// <summary>One entry of the node catalogue: class name, display name, category, description and header colour.</summary>
public sealed class NodeTypeInfo
{
    public string typeName = "";
    public string displayName = "";
    public string category = "";
    public string description = "";
    public Color nodeColor;
}
