namespace Lawnguard;

// What the bullets use of the melon umbrella, in its least form until the defensive plants land.
public partial class MelonUmbrella : CornUmbrella
{
    /// <summary>Damage stored from blocked and rebounded shots.</summary>
    public int storgedDamage;
}
