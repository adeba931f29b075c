/*
 * Marks the plant as iron and swaps the projectile; Melonpult handles the pot.
 */
namespace Lawnguard;

/// <summary>A melon-pult of iron melons.</summary>
[PlantKind(PlantType.IronMelon)]
[PlantFacts(PlantType.IronMelon, Iron = true)]
public partial class IronMelon : Melonpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_melon_iron;
}
