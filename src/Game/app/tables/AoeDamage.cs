namespace Lawnguard;

/// <summary>
/// Explosion damage to the enemy zombies inside a circle and a band of rows around the blast's row. Bombs,
/// mines, exploding shots and some zombies use it.
/// </summary>
public static class AoeDamage
{
    /// <summary>
    /// An explosion that only zombies on the ground take: not those dying, under water, flying, digging, in a
    /// big jump, bosses or bungees in any phase. True when at least one zombie was damaged.
    /// </summary>
    public static bool Bomb(Vector3 position, float range, LayerMask layerMask, int theRow, int theDamage, int rangeRow,
        PlantType fromType) =>
        Explode(position, range, layerMask, theRow, theDamage, rangeRow, null, fromType, potato: false);

    /// <summary>
    /// An explosion from below that reaches every zombie except flying ones, calling <paramref name="action"/>
    /// with each zombie damaged.
    /// </summary>
    public static void BombPotato(Vector3 position, float range, LayerMask layerMask, int theRow, int theDamage,
        int rangeRow, Action<Zombie>? action, PlantType fromType) =>
        Explode(position, range, layerMask, theRow, theDamage, rangeRow, action, fromType, potato: true);

    /// <summary>The own row only.</summary>
    public static void SmallBomb(Vector3 position, float range, LayerMask layerMask, int theRow, int theDamage,
        PlantType fromType) => Bomb(position, range, layerMask, theRow, theDamage, 0, fromType);

    /// <summary>The own row and the rows next to it.</summary>
    public static bool MidBomb(Vector3 position, float range, LayerMask layerMask, int theRow, int theDamage,
        PlantType fromType) => Bomb(position, range, layerMask, theRow, theDamage, 1, fromType);

    /// <summary>Two rows either side.</summary>
    public static void BigBomb(Vector3 position, float range, LayerMask layerMask, int theRow, int theDamage,
        PlantType fromType) => Bomb(position, range, layerMask, theRow, theDamage, 2, fromType);

    public static void SmallBombPotato(Vector3 position, float range, LayerMask layerMask, int theRow, int theDamage,
        Action<Zombie>? action, PlantType fromType) =>
        BombPotato(position, range, layerMask, theRow, theDamage, 0, action, fromType);

    public static void MidBombPotato(Vector3 position, float range, LayerMask layerMask, int theRow, int theDamage,
        Action<Zombie>? action, PlantType fromType) =>
        BombPotato(position, range, layerMask, theRow, theDamage, 1, action, fromType);

    /// <summary>False for exactly the statuses that <see cref="Bomb"/> spares.</summary>
    public static bool InLandAoeRange(ZombieStatus status) => status is not (ZombieStatus.Dying
        or ZombieStatus.Snokle_inWater or ZombieStatus.Flying or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly
        or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down
        or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake);

    /// <summary>False for exactly the statuses that <see cref="BombPotato"/> spares: flying ones.</summary>
    public static bool PotatoAoeRange(ZombieStatus status) =>
        status is not (ZombieStatus.Flying or ZombieStatus.Imp_fly);

    // Each collider of a zombie in the circle counts, in the order the physics reports them, taken into a list of
    // this blast's own: a zombie the blast fells may blow up in turn inside the walk.
    static bool Explode(Vector3 position, float range, LayerMask layerMask, int theRow, int theDamage, int rangeRow,
        Action<Zombie>? action, PlantType fromType, bool potato)
    {
        var hits = BlastHits.Take(new Vector2(position.X, position.Y), range, layerMask);
        bool hit = false;
        try
        {
            foreach (var collider in hits)
            {
                if (!collider.TryGetComponent<Zombie>(out var zombie))
                {
                    continue;
                }
                bool inReach = potato ? PotatoAoeRange(zombie.theStatus) : InLandAoeRange(zombie.theStatus);
                if (!inReach || Math.Abs(zombie.theZombieRow - theRow) > rangeRow || zombie.isMindControlled)
                {
                    continue;
                }
                zombie.TakeDamage(DmgType.Explode, theDamage, fromType, false);
                hit = true;
                action?.Invoke(zombie);
            }
        }
        finally
        {
            BlastHits.Give(hits);
        }
        return hit;
    }
}
