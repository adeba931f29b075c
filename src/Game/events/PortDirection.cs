namespace Lawnguard;

/// <summary>Whether a port is fed (input) or feeds (output).</summary>
public enum PortDirection
{
    Input = 0,
    Output = 1,
}
