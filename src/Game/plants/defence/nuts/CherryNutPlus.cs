namespace Lawnguard;

/// <summary>A cherry nut under another template; it changes nothing.</summary>
public partial class CherryNutPlus : CherryNut
{
}
