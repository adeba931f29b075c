namespace Lawnguard;

/// <summary>A cob cannon of a burning shell, ready half a second after it is planted.</summary>
[PlantKind(PlantType.FireCannon)]
[MixRecipe(PlantType.FireCannon, PlantType.CobCannon, PlantType.Jalapeno, 61020, InOrder = true)]
public partial class FireCannon : CobCannon
{
    public override BulletType ShellType => BulletType.Bullet_fireCannon;
}
