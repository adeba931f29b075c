namespace Lawnguard;

/// <summary>
/// A watering can's drop: it hurts its zombie past any shield, then hops on to the least busy other can within two
/// cells, which catches it; with none near it ends at its zombie.
/// </summary>
[BulletKind(BulletType.Bullet_watercan)]
public class Bullet_watercan : Bullet_cabbage
{
    /// <summary>Seconds of the hop to the next can.</summary>
    public const float HopTime = 1f;

    public override void HitZombie(Zombie zombie)
    {
        PooledParticle(ParticleType.LightRedSplat, theBulletRow);
        PlaySound(zombie);
        Hurt(zombie, DmgType.Shieldless, Damage);
        if (!SearchCan())
        {
            Die();
        }
    }

    /// <summary>Aims the drop at the can with fewest stored throws near it (not its own); false when there is none.</summary>
    public bool SearchCan()
    {
        var lawn = board ?? Board.Instance;
        if (lawn == null)
        {
            return false;
        }
        int column = Lawnf.GetColumnFromX(transform.position.X);
        Plant? best = null;
        foreach (var plant in Lawnf.GetPlantsByRow(lawn, theBulletRow))
        {
            if (plant.thePlantType != PlantType.Tower_waterCan || plant == from || !plant.Exists()
                || Math.Abs(plant.thePlantColumn - column) > 2)
            {
                continue;
            }
            if (best == null || plant.attributeCount < best.attributeCount)
            {
                best = plant;
            }
        }
        if (best == null)
        {
            return false;
        }
        var aim = best.shoot != null ? best.shoot.position : best.FootPoint;
        var arc = Lawnf.CalculateProjectileWithSpeed(Position2D, Vector2.Zero, new Vector2(aim.X, aim.Y), HopTime);
        Vx = arc[1];
        Vy = arc[2];
        detaVy = -arc[3];
        targetPlant = best;
        theBulletRow = best.thePlantRow;
        return true;
    }

    public override void HitLand() => LandWithPooled(ParticleType.LightRedSplat);
}
