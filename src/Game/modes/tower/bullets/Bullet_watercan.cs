namespace Lawnguard;

/// <summary>
/// The watering can's drop: it hits its zombie through any shield, then hops on to the least busy watering can
/// within two cells (not the one that threw it), which catches it and throws again; with none it ends.
/// </summary>
[BulletKind(BulletType.Bullet_watercan)]
public class Bullet_watercan : Bullet_cabbage
{
    /// <summary>How far a can reaches for a drop, and the flight time of a hop.</summary>
    public const int HopCells = 2;

    public const float HopFlight = 1f, CatchReach = 0.5f;

    static readonly List<Plant> s_near = ScratchLists.List<Plant>();

    public override void HitZombie(Zombie zombie)
    {
        if (targetPlant != null)
        {
            return;
        }
        Hurt(zombie, DmgType.Shieldless, Damage);
        PooledParticle(ParticleType.LightRedSplat, theBulletRow);
        PlaySound(zombie);
        var next = NextCan();
        if (next == null)
        {
            Die();
            return;
        }
        targetPlant = next;
        theBulletRow = next.thePlantRow;
        var aim = next.shoot != null ? next.shoot.position : next.FootPoint + new Vector3(0f, 0.5f, 0f);
        var arc = Lawnf.CalculateProjectileWithSpeed(Position2D, Vector2.Zero, new Vector2(aim.X, aim.Y), HopFlight);
        Vx = arc[1];
        Vy = arc[2];
        detaVy = -arc[3];
    }

    // The can within reach with the fewest queued throws, the first on a tie; the thrower is passed over.
    Tower_waterCan? NextCan()
    {
        int column = Mouse.GetColumnFromX(transform.position.X);
        Tower_waterCan? best = null;
        foreach (var plant in Lawnf.GetRangePlants(column, theBulletRow, HopCells, s_near))
        {
            if (plant is Tower_waterCan can && can != from && can.Exists() && (best == null || can.attributeCount < best.attributeCount))
            {
                best = can;
            }
        }
        s_near.Clear();
        return best;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (targetPlant is not Tower_waterCan can)
        {
            return;
        }
        if (!can.Exists())
        {
            Die();
            return;
        }
        var aim = can.shoot != null ? can.shoot.position : can.FootPoint;
        if (Vector2.Distance(Position2D, new Vector2(aim.X, aim.Y)) < CatchReach)
        {
            can.Catch(this);
        }
    }

    // A drop, thrown or hopping to a can it missed, splashes where it falls.
    public override void HitLand() => LandWithPooled(ParticleType.LightRedSplat);
}
