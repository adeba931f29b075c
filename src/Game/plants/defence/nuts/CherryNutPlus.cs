namespace Lawnguard;

/// <summary>A cherry nut under another template; it changes nothing and serves no kind of its own.</summary>
[PlantKind]
public partial class CherryNutPlus : CherryNut
{
}
