namespace Lawnguard;

/// <summary>The plant zombie shots pass by; declared here until the producers land.</summary>
public partial class EndoFlame : Plant
{
}
