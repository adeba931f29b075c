namespace Lawnguard;

/// <summary>A caltrop of ice: it strikes its own cell with cold damage, and each zombie struck gains 10 freeze levels.</summary>
[PlantKind(PlantType.IceCaltrop)]
[MixRecipe(PlantType.IceCaltrop, PlantType.IceShroom, PlantType.Caltrop, 61250)]
public partial class IceCaltrop : Caltrop
{
    protected override (Vector2 size, int layers) StrikeBox => (Vector2.One, Physics2D.AllLayers);

    protected override void Strike(Zombie zombie)
    {
        zombie.TakeDamage(DmgType.IceShieldless, attackDamage, thePlantType, false);
        zombie.AddfreezeLevel(10);
    }
}
