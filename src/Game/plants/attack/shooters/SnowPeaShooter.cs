namespace Lawnguard;

/// <summary>
/// A pea shooter of snow peas, without the critical roll. An ice bean anywhere in the 3 × 3 block around it turns
/// its shots into extreme snow peas, tested again at every shot.
/// </summary>
[PlantKind(PlantType.SnowPeaShooter)]
[MixRecipe(PlantType.SnowPeaShooter, PlantType.Peashooter, PlantType.IceShroom, 60390)]
public partial class SnowPeaShooter : PeaShooter
{
    public override BulletType GetBulletType() => SnowBullet(this);

    public override Bullet? Shoot1()
    {
        var bullet = CreateShot(ShootPosition, GetBulletType(), BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            services.PlaySound(SoundType.SnowPeaSparkles, 0.5f, 1f);
        }
        return bullet;
    }

    /// <summary>
    /// The snow pea of a plant: an extreme one when an ice bean stands in the 3 × 3 block of cells around it (cells
    /// off the lawn skipped, its own included), else a plain one.
    /// </summary>
    public static BulletType SnowBullet(Plant plant)
    {
        var lawn = plant.Lawn;
        if (lawn == null)
        {
            return BulletType.Bullet_snowPea;
        }
        for (int column = plant.thePlantColumn - 1; column <= plant.thePlantColumn + 1; column++)
        {
            for (int row = plant.thePlantRow - 1; row <= plant.thePlantRow + 1; row++)
            {
                if (column < 0 || row < 0 || column >= lawn.columnNum || row >= lawn.rowNum)
                {
                    continue;
                }
                var cell = lawn.gridSystem.GetGrid(column, row).plants;
                for (int i = 0; i < cell.Count; i++)
                {
                    if (cell[i].Exists() && cell[i].thePlantType == PlantType.IceBean)
                    {
                        return BulletType.Bullet_extremeSnowPea;
                    }
                }
            }
        }
        return BulletType.Bullet_snowPea;
    }
}
