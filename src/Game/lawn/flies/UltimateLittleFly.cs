namespace Lawnguard;

/// <summary>
/// The top-tier pumpkin's fly: it hunts any zombie it may strike, flyers first, and its shot is a ray that strikes
/// every zombie on it with its parent's damage and breaks 200 of their armour once. A small fly leaves flyers and
/// snorkellers alone.
/// </summary>
public class UltimateLittleFly : LittleFly
{
    // The ultimate pumpkin's strengthening of its flies: their lasers hit three times as hard.
    const int LaserFlies = 11;

    public new const string TemplatePath = "Plants/Pumpkin/UltimatePumpkin/UltimateLittleFly";

    /// <summary>Damage of a ray whose parent is gone.</summary>
    public const int OrphanDamage = 200;

    public int layerMask;

    /// <summary>A small fly may not strike snorkelling or flying zombies.</summary>
    public bool small;

    // Room for a ray through a crowded lawn (hundreds of zombies piled at a wall), so the shots of a full board do
    // not grow it.
    static readonly List<RaycastHit2D> s_hits = ScratchLists.List<RaycastHit2D>(512);

    public override void Awake()
    {
        base.Awake();
        layerMask = LayerMask.GetMask(LayerMaskMgr.Zombie);
    }

    protected override void Restore()
    {
        base.Restore();
        layerMask = 0;
        small = false;
    }

    /// <summary>Whether the fly may strike the zombie.</summary>
    public bool CheckZombie(Zombie zombie)
    {
        if (zombie.isMindControlled)
        {
            return false;
        }
        return zombie.theStatus switch
        {
            ZombieStatus.Dying or ZombieStatus.Pol_jump or ZombieStatus.Dolphinrider_jump or ZombieStatus.Miner_digging
                or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down
                or ZombieStatus.Bungi_up or ZombieStatus.Legion_fall or ZombieStatus.Bungi_awake => false,
            ZombieStatus.Snokle_inWater or ZombieStatus.Flying => !small,
            _ => true,
        };
    }

    /// <summary>The nearest flying zombie it may strike, of its own row first; none when there is none.</summary>
    public Zombie? GetFlyingZombie()
    {
        if (board == null)
        {
            return null;
        }
        Zombie? ownRow = null, other = null;
        float ownDistance = float.MaxValue, otherDistance = float.MaxValue;
        var here = transform.position;
        foreach (var zombie in board.zombieArray)
        {
            if (!zombie.Exists() || zombie.col == null || zombie.theStatus != ZombieStatus.Flying || !CheckZombie(zombie))
            {
                continue;
            }
            float distance = Vector3.Distance(here, zombie.transform.position);
            if (zombie.theZombieRow == theFlyRow)
            {
                if (distance < ownDistance)
                {
                    ownRow = zombie;
                    ownDistance = distance;
                }
            }
            else if (distance < otherDistance)
            {
                other = zombie;
                otherDistance = distance;
            }
        }
        return ownRow ?? other;
    }

    public override Zombie? GetZombie()
    {
        if (GetFlyingZombie() is { } flyer)
        {
            return flyer;
        }
        if (board == null)
        {
            return null;
        }
        return ZombieLists.Nearest(board.zombieArray, this, static (zombie, self) =>
            zombie.col == null || !self.CheckZombie(zombie) ? float.PositiveInfinity
                : Vector3.Distance(self.transform.position, zombie.transform.position));
    }

    protected override bool MayChase(Zombie zombie) => zombie.col != null && CheckZombie(zombie);

    /// <summary>The shot: a ray down and ahead from the muzzle striking every zombie it may (of the target's row).</summary>
    public override void AnimShoot()
    {
        var at = shoot != null ? shoot.position : transform.position;
        Physics2D.Raycast(new Vector2(at.X, at.Y), new Vector2(0.9f, -0.4f), s_hits, float.PositiveInfinity, layerMask);
        var aimed = target.Exists() ? target : null;
        foreach (var hit in s_hits)
        {
            if (hit.collider != null && hit.collider.TryGetComponent<Zombie>(out var zombie) && CheckZombie(zombie)
                && (aimed == null || zombie.theZombieRow == aimed.theZombieRow))
            {
                AttackZombie(zombie);
            }
        }
        s_hits.Clear();
        board.LevelServices.PlaySound(SoundType.CattailHit, 1f, 2f);
    }

    /// <summary>The parent's damage (200 without a parent, three times with the laser buff); 200 armour off once.</summary>
    public void AttackZombie(Zombie zombie)
    {
        int damage = parentPlant.Exists() ? parentPlant!.attackDamage : OrphanDamage;
        if (KindUpgrades.UpgradedNow(PlantType.UltimatePumpkin, LaserFlies))
        {
            damage *= 3;
        }
        zombie.TakeDamage(DmgType.NormalAll, damage, fromType);
        zombie.ModifyArmor(ArmorBonus.UlimatePumpkin, -200f);
    }
}
