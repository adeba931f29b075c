namespace Lawnguard;

/// <summary>A cob cannon of a burning shell, ready half a second after it is planted.</summary>
[PlantKind(PlantType.FireCannon)]
public partial class FireCannon : CobCannon
{
    public override BulletType ShellType => BulletType.Bullet_fireCannon;
}
