namespace Lawnguard;

/// <summary>A lobber of hypnotising melons at its stat interval.</summary>
[PlantFacts(PlantType.HypnoMelon, Bite = PlantBite.HypnoLeaving, BiteLeaves = PlantType.Melonpult)]
[PlantKind(PlantType.HypnoMelon)]
[MixRecipe(PlantType.HypnoMelon, PlantType.Melonpult, PlantType.HypnoShroom, 62040)]
public partial class HypnoMelon : Thrower
{
    public override BulletType GetBulletType() => BulletType.Bullet_melon_hypno;
}
