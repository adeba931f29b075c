namespace Lawnguard;

/// <summary>
/// The configurable cherry blast. A plant's blast hurts the zombies around its centre (and heals or charges the
/// cherry plants there); an enemy blast hurts the plant it hit, the plants beside it, and the player's
/// mind-controlled zombies. It lives only while it explodes: <see cref="Explode"/> runs once and lets go of the
/// board, the callback and the target.
/// </summary>
public partial class BombCherry
{
    public bool bulletFromZombie;
    public bool fromEnermy;
    public CherryBombType bombType;
    public PlantType fromType = PlantType.Nothing;
    public int bombRow;
    public Vector2 bombPosition;
    public int maxRow = 1;
    public float range = 1.5f;
    public int damageToZombie = 300;
    public Plant? targetPlant;
    public Board? board;
    public Action<Zombie>? zombieAction;
    public bool realCherry;
    public int damageToPlant = 1000;
    public bool sputtering = true;

    /// <summary>The suns a sun blast drops for each zombie it reaches.</summary>
    public int sunsPerZombie = 1;

    /// <summary>A shot's blast rather than a bomb's.</summary>
    public bool Small => bombType is CherryBombType.Bullet or CherryBombType.BulletAll;

    // Blasts come by the dozen a second on a busy lawn (every super-cherry hit is one): a spent blast is kept for
    // the next instead of becoming garbage. A spent blast explodes no more.
    [ThreadStatic]
    static Stack<BombCherry>? t_spare;

    bool _spent;

    /// <summary>A blast with every setting at its default, a kept one when there is one.</summary>
    internal static BombCherry Take()
    {
        var spare = t_spare;
        if (spare == null || spare.Count == 0)
        {
            return new BombCherry();
        }
        var blast = spare.Pop();
        blast.bulletFromZombie = false;
        blast.fromEnermy = false;
        blast.bombType = default;
        blast.fromType = PlantType.Nothing;
        blast.bombRow = 0;
        blast.bombPosition = default;
        blast.maxRow = 1;
        blast.range = 1.5f;
        blast.damageToZombie = 300;
        blast.realCherry = false;
        blast.damageToPlant = 1000;
        blast.sputtering = true;
        blast.sunsPerZombie = 1;
        blast._spent = false;
        return blast;
    }

    /// <summary>Runs the blast once, then lets go of the board, callback and target plant.</summary>
    public void Explode()
    {
        if (_spent)
        {
            return;
        }
        var rules = board != null ? BoardRules.Of(board) : BoardRules.Current;
        if (Lawnf.EveBalaced(rules.Board))
        {
            damageToPlant = 80;
        }
        rules.LawnItems.ShapeCherryBlast(this);
        if (fromEnermy)
        {
            EnemyPart(rules);
        }
        else
        {
            PlantPart(rules);
        }
        Release();
    }

    // The colliders in the circle, copied into a rented list so the walk over them sees the blast's moment; no mask
    // means every layer. Give it back with BlastHits.Give.
    static List<Collider2D> Hits(Vector2 centre, float radius, LayerMask mask) =>
        BlastHits.Take(centre, radius, mask.value == 0 ? Physics2D.AllLayers : mask.value);

    void PlantPart(BoardRules rules)
    {
        float radius = Small ? range : 2f;
        bool burning = rules.Abyss.CherryBlastsBurn;
        // The hits are a list of this blast's own: a charring death or a heal may change the physics world under the loop.
        var hits = Hits(bombPosition, radius, default);
        foreach (var collider in hits)
        {
            if (!collider.Exists())
            {
                continue;
            }
            if (collider.TryGetComponent<Plant>(out var plant))
            {
                // Only a plant whose body takes contacts is reached (not a preview or a plant being carried).
                if (collider.contactCaptureLayers.value != 0 && Math.Abs(plant.thePlantRow - bombRow) <= maxRow)
                {
                    CherryFeedsPlant(plant);
                }
                continue;
            }
            if (!Small && collider.TryGetComponent<GridItem>(out var item))
            {
                if (Math.Abs(item.theItemRow - bombRow) <= maxRow)
                {
                    item.HitByBlast(damageToZombie);
                }
                continue;
            }
            if (!collider.TryGetComponent<Zombie>(out var zombie) || zombie.isMindControlled
                || Math.Abs(zombie.theZombieRow - bombRow) > maxRow)
            {
                continue;
            }
            HitZombie(zombie, burning);
        }
        BlastHits.Give(hits);
    }

    void HitZombie(Zombie zombie, bool burning)
    {
        int damage = KindFacts.Of(zombie.theZombieType).HalvesCherryBlasts ? damageToZombie / 2 : damageToZombie;
        if (burning)
        {
            zombie.SetJalaed();
        }
        // A time bomb on the zombie soaks up part of a blast of ours; a zombie's own cherry shot charges nothing.
        if (!bulletFromZombie && TimeBomb.Of(zombie) is { } bomb)
        {
            bomb.Charge(damage);
        }
        switch (bombType)
        {
            case CherryBombType.BulletAll:
                if (AoeDamage.InLandAoeRange(zombie.theStatus) || zombie.theStatus == ZombieStatus.Flying)
                {
                    SmallHit(zombie, damage);
                }
                break;
            case CherryBombType.Bullet:
                if (AoeDamage.InLandAoeRange(zombie.theStatus))
                {
                    SmallHit(zombie, damage);
                }
                break;
            case CherryBombType.Sun:
                var at = new Vector3(bombPosition.X, bombPosition.Y, 0f);
                for (int i = sunsPerZombie; i > 0; i--)
                {
                    board.ItemFactory?.SetCoin(0, 0, (int)ItemType.NormalSun, 0, at, false);
                }
                zombie.Charred(damage, fromType, false, DmgType.Carred);
                break;
            default:
                zombieAction?.Invoke(zombie);
                zombie.Charred(damage, fromType, false, DmgType.Carred);
                break;
        }
    }

    void SmallHit(Zombie zombie, int damage)
    {
        if (realCherry)
        {
            zombie.Charred(damage, fromType, false, DmgType.Carred);
        }
        else
        {
            zombie.TakeDamage(DmgType.Explode, damage, fromType, false);
        }
    }

    /// <summary>
    /// The cherry plants a blast feeds: the tough cherry kinds heal, the cherry pumpkin charges, the cherry pot
    /// heals all it carries, and the ultimate cattail takes it as fire. True when the plant was one of them.
    /// </summary>
    static bool CherryFeedsPlant(Plant plant)
    {
        if (!plant.FeedOnCherryBlast())
        {
            return false;
        }
        plant.FlashOnce();
        return true;
    }

    void EnemyPart(BoardRules rules)
    {
        var target = targetPlant;
        if (target.Exists())
        {
            var t = target!;
            bool nutAlone = t.plantTag.nutPlant && GameAPP.config.difficulty != 5;
            bool alone = nutAlone || t.plantTag.pumpkinPlant || TypeMgr.BigNut(t.thePlantType)
                || KindFacts.Of(t.thePlantType).TakesEnemyBlastsAlone;
            PlantTakeDamage(t);
            if (alone || !sputtering)
            {
                return;
            }
            bool balanced = Lawnf.EveBalaced(rules.Board);
            var near = new List<Plant>();
            var lawn = board ?? t.Lawn;
            if (lawn == null)
            {
                return;
            }
            foreach (var p in lawn.boardEntity.plantArray)
            {
                if (!p.Exists() || ReferenceEquals(p, t))
                {
                    continue;
                }
                int dc = Math.Abs(p.thePlantColumn - t.thePlantColumn), dr = Math.Abs(p.thePlantRow - t.thePlantRow);
                if ((dr == 0 && dc == 1) || (!balanced && dc == 0 && dr == 1))
                {
                    near.Add(p);
                }
            }
            foreach (var p in near)
            {
                PlantTakeDamage(p);
            }
        }
        var mask = LayerMask.GetMask(LayerMaskMgr.Zombie, LayerMaskMgr.MindControlledZombie);
        var hits = Hits(bombPosition, range, mask);
        foreach (var collider in hits)
        {
            if (!collider.Exists() || !collider.TryGetComponent<Zombie>(out var zombie)
                || Math.Abs(zombie.theZombieRow - bombRow) > maxRow)
            {
                continue;
            }
            if (zombie.isMindControlled)
            {
                if (KindFacts.Of(zombie.theZombieType).HalvesCherryBlasts)
                {
                    zombie.TakeDamage(DmgType.Explode, damageToZombie / 2, fromType, false);
                }
                else if (AoeDamage.InLandAoeRange(zombie.theStatus))
                {
                    zombie.TakeDamage(DmgType.Explode, damageToZombie, fromType, false);
                }
            }
            else if (KindFacts.Of(zombie.theZombieType).FedByEnemyCherryBlasts)
            {
                // The cherry submarine feeds on enemy cherry blasts: faster and healed.
                if (zombie.theOriginSpeed < 4f)
                {
                    zombie.theOriginSpeed += 0.1f;
                }
                zombie.theHealth = Math.Min(zombie.theMaxHealth, zombie.theHealth + damageToZombie / 2);
            }
        }
        BlastHits.Give(hits);
    }

    /// <summary>The plant damage of an enemy blast, by the plant's kind.</summary>
    void PlantTakeDamage(Plant plant)
    {
        var kind = plant.thePlantType;
        if (TypeMgr.IsCaltrop(kind) || plant.plantTag.flyingPlant || TypeMgr.FlyingPlants(kind))
        {
            return;
        }
        if (KindFacts.Of(kind).SparedByEnemyBlasts)
        {
            return;
        }
        if (CherryFeedsPlant(plant))
        {
            return;
        }
        int d = damageToPlant;
        if (KindFacts.Of(kind).BlastHalvedByIronMember)
        {
            foreach (var member in MagnetSystem.GetPlants(plant))
            {
                if (KindFacts.Of(member.thePlantType).IronMember)
                {
                    plant.TakeDamage(d / 2, Plant.DamageType.CherryExplode);
                    plant.FlashOnce();
                    return;
                }
            }
        }
        else if (IsIron(kind))
        {
            d /= 2;
        }
        if (!KindFacts.Of(plant.PumpkinType).CherryFed)
        {
            plant.TakeDamage(d, Plant.DamageType.CherryExplode);
        }
        plant.FlashOnce();
    }

    /// <summary>The iron kinds, which an enemy blast hurts by half.</summary>
    public static bool IsIron(PlantType kind) => KindFacts.Of(kind).Iron;

    void Release()
    {
        board = null;
        zombieAction = null;
        targetPlant = null;
        _spent = true;
        (t_spare ??= new Stack<BombCherry>()).Push(this);
    }
}
