namespace Lawnguard;

/// <summary>An umbrella of the family; declared here until the defensive plants land.</summary>
public abstract partial class MoneyUmbrella : CornUmbrella
{
}
