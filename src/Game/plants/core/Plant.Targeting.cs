namespace Lawnguard;

public partial class Plant
{
    /// <summary>
    /// One step of the attack rhythm: the countdown runs down, and at zero it restarts at the interval with a
    /// ±5 % spread whether or not a target exists; with a target the "shoot" animation starts.
    /// </summary>
    public virtual void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown < 0f)
        {
            thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
            if (Shootable())
            {
                anim?.SetTrigger(ShootHash);
            }
        }
    }

    /// <summary>The countdown loses the frame time, faster on the Abyss run's levels and with the attack speed modifiers.</summary>
    public virtual void UpdateAttackCountDown()
    {
        float dt = Time.deltaTime;
        thePlantAttackCountDown -= dt;
        thePlantAttackCountDown -= ModeAttackSpeed * dt;
        thePlantAttackCountDown -= attackSpeedAdder * dt;
    }

    /// <summary>True when the plant has something to shoot at now.</summary>
    public virtual bool Shootable() => SearchZombie() != null || SearchBoss() != null || SearchGoldMagnet() || isGhost;

    /// <summary>The first zombie of the board ahead of the plant in its row and within its sight.</summary>
    public virtual GameObject? SearchZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        float x = FootPoint.X;
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie == null || !zombie.Exists() || !InSearchRows(zombie.theZombieRow))
            {
                continue;
            }
            float zx = ZombieFootX(zombie);
            if (zx < vision && zx > x && SearchUniqueZombie(zombie))
            {
                return zombie.gameObject;
            }
        }
        return null;
    }

    /// <summary>The rows <see cref="SearchZombie"/> looks in; the plant's own row in the base.</summary>
    protected virtual bool InSearchRows(int row) => row == thePlantRow;

    /// <summary>The kind's rule for which zombies it may target.</summary>
    public virtual bool SearchUniqueZombie(Zombie? zombie)
    {
        if (zombie == null || (zombie.isMindControlled && !isGhost))
        {
            return false;
        }
        var status = zombie.theStatus;
        if (status is ZombieStatus.Dying or ZombieStatus.Pol_jump or ZombieStatus.Dolphinrider_jump
            or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump or ZombieStatus.Boss
            or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up
            or ZombieStatus.Bungi_awake)
        {
            return false;
        }
        // The kelps, a family, all grab from below the surface; other kinds say their reach in their facts.
        var reach = TypeMgr.IsTangkelp(thePlantType) ? PlantReach.Underwater | PlantReach.PassesOverDying
            : KindFacts.Of(thePlantType).Reach;
        if ((reach & PlantReach.Underwater) != 0)
        {
            return !(zombie.beforeDying && (reach & PlantReach.PassesOverDying) != 0) && status != ZombieStatus.Flying;
        }
        return status is not (ZombieStatus.Flying or ZombieStatus.Snokle_inWater);
    }

    /// <summary>The giant boss, in any row, unless it is in its untouchable status.</summary>
    public virtual GameObject? SearchBoss()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists()
                && zombie.IsGiantBoss
                && zombie.theStatus != ZombieStatus.Boss)
            {
                return zombie.gameObject;
            }
        }
        return null;
    }

    /// <summary>True while a gold magnet in a neighbouring row pulls: the plant keeps firing.</summary>
    public bool SearchGoldMagnet()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return false;
        }
        for (int column = 0; column < lawn.columnNum; column++)
        {
            if (thePlantRow != lawn.rowNum - 1 && HasAttracting(lawn, column, thePlantRow + 1))
            {
                return true;
            }
            if (thePlantRow != 0 && HasAttracting(lawn, column, thePlantRow - 1))
            {
                return true;
            }
        }
        return false;
    }

    static bool HasAttracting(Board lawn, int column, int row)
    {
        foreach (var p in lawn.gridSystem.GetGrid(column, row).plants)
        {
            if (p.Exists() && p.theStatus == PlantStatus.GoldMagnet_attrack)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>True for an enemy zombie standing on the ground: not airborne, diving or underground.</summary>
    public bool AttackLandZombie(Zombie? zombie)
    {
        if (zombie == null || zombie.isMindControlled)
        {
            return false;
        }
        return zombie.theStatus is not (ZombieStatus.Pol_jump or ZombieStatus.Snokle_inWater
            or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying or ZombieStatus.Miner_digging
            or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating
            or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake);
    }

    static float ZombieFootX(Zombie zombie) =>
        zombie.axis != null ? zombie.axis.position.X : zombie.transform.position.X;
}
