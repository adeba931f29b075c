namespace Lawnguard;

/// <summary>A small lobbing puff of little melons; pots do nothing for it.</summary>
[PlantKind(PlantType.MelonPuff)]
[MixRecipe(PlantType.MelonPuff, PlantType.SmallPuff, PlantType.Melonpult, 50130, InOrder = true)]
public partial class MelonPuff : Thrower
{
    public override BulletType GetBulletType() => BulletType.Bullet_melon_small;
}
