/*
 * Turns a melon-pult into its winter kind by overriding only the bullet type; this class inherits
 * its other behaviour from Melonpult.
 */
namespace Lawnguard;

/// <summary>A melon-pult of freezing winter melons.</summary>
[PlantKind(PlantType.WinterMelon)]
[PlantFacts(PlantType.WinterMelon, CardUse = PlantCardUse.FeedsHamburger)]
[MixRecipe(PlantType.WinterMelon, PlantType.Melonpult, PlantType.IceShroom, 61010)]
public partial class WinterMelon : Melonpult
{
    public override BulletType GetBulletType() => BulletType.Bullet_winterMelon;
}
