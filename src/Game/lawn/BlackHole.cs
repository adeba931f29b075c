namespace Lawnguard;

/// <summary>A black hole that holds bullets; declared here until the lawn objects land.</summary>
public partial class BlackHole : Behaviour
{
}
