namespace Lawnguard;

/// <summary>Stand-in for the melon umbrella: what the bullets use of it, until the defensive plants land.</summary>
[PlantKind(PlantType.MelonUmbrella)]
public partial class MelonUmbrella : CornUmbrella
{
    /// <summary>Damage stored from blocked and rebounded shots.</summary>
    public int storgedDamage;
}
