namespace Lawnguard;

/// <summary>One port of a node as the editor and the runtime see it; made afresh from the node's port-name fields.</summary>
public readonly record struct PortDefinition(string portName, PortType portType, PortDirection direction)
{
    public static PortDefinition In(string name, PortType type) => new(name, type, PortDirection.Input);

    public static PortDefinition Out(string name, PortType type) => new(name, type, PortDirection.Output);
}
