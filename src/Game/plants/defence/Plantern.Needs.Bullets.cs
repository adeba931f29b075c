namespace Lawnguard;

/// <summary>The lantern family; declared here until the defensive plants land.</summary>
public partial class Plantern : Plant
{
}
