namespace Lawnguard;

/// <summary>A cob cannon of a freezing shell, ready half a second after it is planted.</summary>
[PlantKind(PlantType.IceCannon)]
[MixRecipe(PlantType.IceCannon, PlantType.CobCannon, PlantType.IceShroom, 61030, InOrder = true)]
public partial class IceCannon : CobCannon
{
    public override BulletType ShellType => BulletType.Bullet_iceCannon;
}
