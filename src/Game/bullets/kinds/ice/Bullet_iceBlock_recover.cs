/*
 * Heals plants instead of hurting zombies: on landing it picks a centre cell, restores health to
 * each plant found around it, speeds up their shooting unless the block's status is Super, and
 * dies.
 */
namespace Lawnguard;

/// <summary>The healing block: where it lands the plants of the 3 × 3 cells recover and shoot faster for a while.</summary>
[BulletKind(BulletType.Bullet_iceBlock_recover)]
public class Bullet_iceBlock_recover : Bullet_cabbage
{
    /// <summary>Health each plant recovers.</summary>
    public const int Heal = 50;

    public override void HitLand()
    {
        hit = true;
        PooledParticle(ParticleType.SnowPeaSplat, theBulletRow);
        PlaySplat();
        // The target plant's own cell is the centre while that plant exists; otherwise column and
        // row fall back to the landing x and the bullet's row.
        int column = targetPlant.Exists() ? targetPlant!.thePlantColumn : Mouse.GetColumnFromX(transform.position.X);
        int row = targetPlant.Exists() ? targetPlant!.thePlantRow : theBulletRow;
        foreach (var plant in Lawnf.Get3x3Plants(column, row))
        {
            plant.Recover(Heal, Plant.DamageType.Default, true);
            // A Super block only heals: the 0.3 speed bonus and its particle are skipped.
            if (theStatus != BulletStatus.Super)
            {
                plant.ModifySpeed(PlantSpeedAdder.LotusFastShoot, 0.3f, 5f);
                var centre = plant.axis != null ? plant.axis.position : plant.transform.position;
                board.Particles?.SetParticle(ParticleType.FastShoot, new Vector2(centre.X, centre.Y), plant.thePlantRow);
            }
        }
        Die();
    }
}
