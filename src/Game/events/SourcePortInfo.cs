namespace Lawnguard;

/// <summary>Where an input port takes its value from: the source node (not owned) and its output port's name.</summary>
public sealed class SourcePortInfo
{
    public EventNodeBase sourceNode;
    public string sourcePortName;

    public SourcePortInfo(EventNodeBase sourceNode, string sourcePortName)
    {
        this.sourceNode = sourceNode;
        this.sourcePortName = sourcePortName;
    }
}
