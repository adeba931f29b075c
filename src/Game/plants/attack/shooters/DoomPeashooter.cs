namespace Lawnguard;

/// <summary>
/// A pea shooter of doom peas whose every shot adds 1 to the damage of the next ones, up to 60, and that keeps a
/// steady pace of 1.5 s, or the pace of a doom scaredy-shroom standing just left of it, whose damage it raises to
/// its own. On shooting boards it neither grows nor changes its pace.
/// </summary>
[PlantKind(PlantType.DoomPeashooter)]
[MixRecipe(PlantType.DoomPeashooter, PlantType.Peashooter, PlantType.DoomShroom, 61330)]
public partial class DoomPeashooter : PeaShooter
{
    /// <summary>The most the shots add to the damage.</summary>
    public const int MaxGrowth = 60;

    /// <summary>The pace after the first shot.</summary>
    public const float GrownInterval = 1.5f;

    public override BulletType GetBulletType() => BulletType.Bullet_pea_doom;

    public override Bullet? Shoot1()
    {
        var lawn = Lawn;
        if (lawn == null || !lawn.rules.Lawn.ShootingRange)
        {
            Grow(lawn);
        }
        var bullet = CreateShot(ShootPosition, BulletType.Bullet_pea_doom, BulletMoveWay.MoveRight,
            SaturatingAdd(attackDamage, attributeCount));
        if (bullet != null)
        {
            PlayThrowSound();
        }
        return bullet;
    }

    void Grow(Board? lawn)
    {
        attributeCount = Math.Min(attributeCount + 1, MaxGrowth);
        thePlantAttackInterval = GrownInterval;
        if (lawn == null || thePlantColumn < 1)
        {
            return;
        }
        foreach (var plant in lawn.gridSystem.GetGrid(thePlantColumn - 1, thePlantRow).plants)
        {
            if (plant.Exists() && plant.thePlantType == PlantType.ScaredyDoom)
            {
                thePlantAttackInterval = plant.thePlantAttackInterval;
                plant.attackDamage = SaturatingAdd(attackDamage, attributeCount);
                return;
            }
        }
    }

    static int SaturatingAdd(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
