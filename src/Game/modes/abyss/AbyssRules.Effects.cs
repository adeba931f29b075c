namespace Lawnguard;

// What the held buffs do to the hits, freezes, poison, charms, fire and shields on an Abyss lawn. Every answer
// passes the question down unchanged when the buff is not held.
public sealed partial class AbyssRules
{
    // A shield shared out to the block around a plant is not shared again.
    static bool s_sharing;

    static bool Held(AbyssBuff buff, out int whole, out float fraction)
    {
        if (OnAbyssBoard && AbyssManager.Running is { } run && run.TryGetBuff(buff, out var v))
        {
            (whole, fraction) = v;
            return true;
        }
        (whole, fraction) = (0, 0f);
        return false;
    }

    static bool Held(AbyssBuff buff) => Held(buff, out _, out _);

    // A uniform draw from 0 to 99 below the held buff's whole value.
    static bool Chance(AbyssBuff buff) => Held(buff, out int w, out _) && Random.Range(0, 100) < w;

    /// <summary>The Abyss damage adder of a zombie: hits taken under poison, the piercing cold and the corrosion.</summary>
    public float ZombieHitFactor(Zombie zombie)
    {
        float own = HitsBelow.ZombieHitFactor(zombie);
        if (!OnAbyssBoard || AbyssManager.Running is not { } run)
        {
            return own;
        }
        float adder = 1f;
        if (run.PoisonCount > 0)
        {
            adder += 0.05f * Math.Min(zombie.takeDamageTimes, 10 * run.PoisonCount);
        }
        if (Held(AbyssBuff.寒冰_刺骨, out _, out float cold))
        {
            adder += cold;
        }
        if (Held(AbyssBuff.蒜毒_聚塑, out _, out float poison))
        {
            adder += poison;
        }
        if (Held(AbyssBuff.蒜毒_腐蚀, out _, out float corrosion))
        {
            adder += corrosion * zombie.poisonLevel;
        }
        return own * adder;
    }

    public float BurningHitBonus =>
        HitsBelow.BurningHitBonus + (Held(AbyssBuff.烈焰_怒火, out _, out float f) ? f : 0f);

    /// <summary>The focus buff chills a hit zombie now and then.</summary>
    public void OnZombieHit(Zombie zombie)
    {
        HitsBelow.OnZombieHit(zombie);
        if (Chance(AbyssBuff.寒冰_凝神))
        {
            zombie.SetCold(10f, 0, false);
        }
    }

    public float FreezeSeconds(Zombie zombie, float seconds)
    {
        float own = HitsBelow.FreezeSeconds(zombie, seconds);
        return Held(AbyssBuff.寒冰_冻结, out _, out float f) ? own * (1f + f) : own;
    }

    /// <summary>The torment readies a big next hit; the spreading cold chills the land zombies around.</summary>
    public void OnZombieFrozen(Zombie zombie)
    {
        if (Held(AbyssBuff.寒冰_折磨, out _, out float torment))
        {
            zombie.hugeDamage = torment;
        }
        if (Held(AbyssBuff.寒冰_扩散))
        {
            foreach (var other in LandZombiesAround(zombie.FootPoint, 1.5f, zombie))
            {
                other.SetCold(10f, 0, false);
            }
        }
    }

    public int NextFreezeThreshold(int threshold) =>
        Held(AbyssBuff.寒冰_永冻, out int w, out _) ? w : IAbyssEffects.Neutral.NextFreezeThreshold(threshold);

    /// <summary>Breaking ice and melting hurt a zombie whose freeze ends.</summary>
    public void OnZombieThawed(Zombie zombie, bool warmed)
    {
        HitsBelow.OnZombieThawed(zombie, warmed);
        if (zombie.theStatus == ZombieStatus.Dying)
        {
            return;
        }
        // The buff's own number, past the level's zombie defence.
        if (Held(AbyssBuff.寒冰_破冰, out int broken, out _) && broken > 0)
        {
            zombie.TakeDamage(DmgType.Shieldless, broken, PlantType.Nothing, fix: true);
        }
        if (warmed && Held(AbyssBuff.烈焰_融化, out int melt, out _) && melt > 0)
        {
            zombie.TakeDamage(DmgType.Shieldless, melt, PlantType.Nothing, fix: true);
        }
    }

    public float ColdSlowDivisor =>
        HitsBelow.ColdSlowDivisor * (OnAbyssBoard && AbyssManager.Running is { } run && run.ColdCount > 0 ? run.zombieSlowMultiplyer : 1f);

    /// <summary>Gathered hypnosis strengthens a turned zombie, fearlessness toughens it.</summary>
    public void OnZombieCharmed(Zombie zombie)
    {
        if (!OnAbyssBoard || AbyssManager.Running is not { } run)
        {
            return;
        }
        if (run.HypnoCount > 0 && run.hypnoZombieMultiplyer != 1f)
        {
            zombie.theAttackDamage = (int)(zombie.theAttackDamage * run.hypnoZombieMultiplyer);
            Lawnf.SetZombieHealth(zombie, run.hypnoZombieMultiplyer);
        }
        if (Held(AbyssBuff.魅惑_无畏, out _, out float fearless))
        {
            Lawnf.SetZombieHealth(zombie, 1f + fearless);
        }
        zombie.UpdateHealthText();
    }

    /// <summary>
    /// Bites between the sides: confusion turns an enemy's bite on a charmed zombie back on itself; a charmed
    /// biter bites its own kind harder, may charm the bitten and leaves it fragile.
    /// </summary>
    public int ZombieBitesZombie(Zombie biter, Zombie bitten, int damage)
    {
        int own = HitsBelow.ZombieBitesZombie(biter, bitten, damage);
        if (!OnAbyssBoard)
        {
            return own;
        }
        if (!biter.isMindControlled)
        {
            if (bitten.isMindControlled && Chance(AbyssBuff.蒜毒_混乱))
            {
                biter.TakeDamage(DmgType.Shieldless, own);
                return 0;
            }
            return own;
        }
        if (bitten.theZombieType == biter.theZombieType && Held(AbyssBuff.魅惑_感应, out _, out float sense))
        {
            own = Zombie.ToDamage(own + sense * biter.theAttackDamage);
        }
        if (Held(AbyssBuff.魅惑_脆弱, out _, out float fragile))
        {
            bitten.takeDmgMultiplier = 1f + fragile;
        }
        if (Chance(AbyssBuff.魅惑_催眠))
        {
            bitten.SetMindControl(0);
        }
        return own;
    }

    public bool BiteTurnsBack(Zombie biter) => !biter.isMindControlled && Chance(AbyssBuff.蒜毒_混乱);

    /// <summary>Obsidian charmed zombies shrug off crashes; heavy charmed crashers hit harder.</summary>
    public int CrashDamage(Zombie crasher, Zombie victim, int damage)
    {
        int own = damage;
        if (victim.isMindControlled && !crasher.isMindControlled && Held(AbyssBuff.魅惑_黑曜))
        {
            return 0;
        }
        if (crasher.isMindControlled && Held(AbyssBuff.魅惑_沉重, out _, out float heavy))
        {
            return Zombie.ToDamage(own * (1f + heavy));
        }
        return own;
    }

    // The closure is made here, not on every death: a method that captures makes its capture when it starts.
    static void Reborn(CreateZombie factory, int row, float x)
    {
        // After the dying zombie's own step, so the new one is not taken for it.
        GameAPP.delayAction?.SetAction(() =>
        {
            _ = factory.SetZombieWithMindControl(row, ZombieType.RandomPlusZombie, x, false)
                ?? factory.SetZombieWithMindControl(row, ZombieType.NormalZombie, x, false);
        }, 0f);
    }

    /// <summary>Rebirth leaves a charmed zombie behind; resonance charms the dead charmed zombie's kin nearby.</summary>
    public void OnZombieDied(Zombie zombie)
    {
        if (!OnAbyssBoard)
        {
            return;
        }
        var foot = zombie.FootPoint;
        if (!zombie.isMindControlled && Chance(AbyssBuff.魅惑_转世) && CreateZombie.Instance is { } factory)
        {
            Reborn(factory, zombie.theZombieRow, foot.X);
        }
        if (zombie.isMindControlled && Chance(AbyssBuff.魅惑_共鸣))
        {
            foreach (var other in ZombiesAround(foot, 1f, zombie, landOnly: false))
            {
                if (other.theZombieType == zombie.theZombieType)
                {
                    other.SetMindControl(0);
                }
            }
        }
    }

    /// <summary>The curse takes a share of every enemy's health when a zombie is charred.</summary>
    public void OnZombieCharred(Zombie zombie)
    {
        if (Held(AbyssBuff.烈焰_诅咒, out _, out float curse) && Board is { } board)
        {
            foreach (var other in board.zombieArray)
            {
                if (other.Exists() && !other.isMindControlled && other.theStatus != ZombieStatus.Dying)
                {
                    Lawnf.SetZombieHealth(other, 1f - curse);
                    other.UpdateHealthText();
                }
            }
        }
    }

    /// <summary>The blasting buff adds to a burning zombie's blast; burning sends a fire line along its row.</summary>
    public int OnPepperBlast(Zombie zombie, int damage)
    {
        int own = damage;
        if (Held(AbyssBuff.烈焰_爆破, out _, out float blast))
        {
            own = Zombie.ToDamage(own * (1f + blast));
        }
        if (Held(AbyssBuff.烈焰_燃烧) && Board is { } board)
        {
            board.boardAction.CreateFireLine(zombie.theZombieRow, own, false, false, false, null, PlantType.Nothing);
        }
        return own;
    }

    public void OnFireLineScorched(Zombie zombie)
    {
        if (Chance(AbyssBuff.烈焰_鬼火))
        {
            zombie.SetFreeze(1f, 0);
        }
    }

    public void OnFireLineOverPlant(Plant plant)
    {
        if (Held(AbyssBuff.烈焰_浴火, out int heal, out _) && heal > 0)
        {
            plant.Recover(heal);
        }
    }

    /// <summary>Erosion deepens a tick, the serum heals the weakest plant by it, the worm eats long-poisoned zombies.</summary>
    public int PoisonTick(Zombie zombie, int damage, float poisonedFor)
    {
        int own = HitsBelow.PoisonTick(zombie, damage, poisonedFor);
        if (!OnAbyssBoard)
        {
            return own;
        }
        if (Held(AbyssBuff.蒜毒_侵蚀, out _, out float erosion))
        {
            own = Zombie.ToDamage(own * (1f + erosion));
        }
        if (Held(AbyssBuff.蒜毒_血清) && WeakestPlant() is { } weakest)
        {
            weakest.Recover(own);
        }
        if (poisonedFor >= 10f && Held(AbyssBuff.蒜毒_虫噬, out _, out float worm))
        {
            Lawnf.SetZombieHealth(zombie, 1f - worm);
        }
        return own;
    }

    public int PoisonCap(int cap) =>
        HitsBelow.PoisonCap(cap) + (Held(AbyssBuff.蒜毒_百毒, out int w, out _) ? w : 0);

    public bool PoisonAlwaysLong => HitsBelow.PoisonAlwaysLong || Held(AbyssBuff.蒜毒_爆裂);

    /// <summary>Weakness poisons a zombie that turns rows; nausea hurts one already poisoned.</summary>
    public void OnZombieChangedRow(Zombie zombie)
    {
        if (!OnAbyssBoard)
        {
            return;
        }
        bool poisoned = zombie.HasBuff(EffectType.Poison);
        if (Held(AbyssBuff.蒜毒_虚弱))
        {
            zombie.poisonLevel = Math.Min(zombie.poisonLevel + 5, PoisonCap(30));
            zombie.SetPoison(10f);
        }
        if (poisoned && Held(AbyssBuff.蒜毒_反胃, out int nausea, out _) && nausea > 0)
        {
            zombie.TakeDamage(DmgType.Shieldless, nausea);
        }
    }

    public float PlantHitFactor(Plant plant)
    {
        float own = HitsBelow.PlantHitFactor(plant);
        return plant.theShieldHealth > 0 && Held(AbyssBuff.生存_坚定, out _, out float f) ? own * (1f - f) : own;
    }

    public void OnPlantHurt(Plant plant, int damage)
    {
        HitsBelow.OnPlantHurt(plant, damage);
        if (Held(AbyssBuff.生存_弥合, out int w, out _) && w > 0)
        {
            plant.GetShield(w);
        }
    }

    /// <summary>Coexistence shares a plant's new shield with the block around it, its own cell included.</summary>
    public void OnPlantShielded(Plant plant, float amount)
    {
        if (s_sharing || amount <= 0f || !Held(AbyssBuff.生存_共存, out _, out float f))
        {
            return;
        }
        s_sharing = true;
        try
        {
            foreach (var near in Lawnf.Get3x3Plants(plant.thePlantColumn, plant.thePlantRow))
            {
                if (near.Exists())
                {
                    near.GetShield(amount * f);
                }
            }
        }
        finally
        {
            s_sharing = false;
        }
    }

    public void OnPlantHealed(Plant plant, float amount)
    {
        HitsBelow.OnPlantHealed(plant, amount);
        if (amount > 0f && Held(AbyssBuff.生存_护盾, out _, out float f))
        {
            plant.GetShield(amount * f);
        }
    }

    public bool HealsPastMax => Held(AbyssBuff.生存_治疗);

    public bool SlowTimeUsable => Held(AbyssBuff.通用_时停);

    /// <summary>
    /// The run's attack speed quickens every plant's countdown on its levels; it is not a plant's own speed bonus, so
    /// what reads that bonus (the plant's data page, charges timed by it) does not see it.
    /// </summary>
    public float PlantAttackSpeed => OnAbyssBoard ? Run.attackSpeed : 0f;

    /// <summary>The upgrade buff lets the glove raise a plant on its own cell for its card cost.</summary>
    public bool GloveUpgradesOnOwnCell => HandBelow.GloveUpgradesOnOwnCell || Held(AbyssBuff.通用_升级);

    public bool UpgradesByCardCost => Held(AbyssBuff.通用_升级);

    /// <summary>
    /// A plant lost in the ordinary way or to the shovel leaves the limit counter at once (one that fuses or levels
    /// is counted when its successor is set), and under ice protection freezes the land zombies around it.
    /// </summary>
    public void OnPlantDied(Plant plant, Plant.DieReason reason)
    {
        HooksBelow.OnPlantDied(plant, reason);
        if (OnAbyssBoard && reason is Plant.DieReason.Default or Plant.DieReason.ByShovel && Board is { } board)
        {
            CountLawn(board, Run);
        }
        if (reason is Plant.DieReason.Default or Plant.DieReason.ByShovel && Held(AbyssBuff.寒冰_保护))
        {
            foreach (var zombie in LandZombiesAround(plant.transform.position, 1f, null))
            {
                zombie.SetFreeze(1f, 0);
            }
        }
    }

    // The plant with the lowest share of its maximum health.
    Plant? WeakestPlant() => Board is { } board ? Lawnf.MostHurtPlant(board.boardEntity.plantArray) : null;

    List<Zombie> LandZombiesAround(Vector3 at, float radius, Zombie? except) => ZombiesAround(at, radius, except, landOnly: true);

    // The zombies not hypnotised within the radius of a point half a unit above the given one.
    List<Zombie> ZombiesAround(Vector3 at, float radius, Zombie? except, bool landOnly)
    {
        var found = new List<Zombie>();
        if (Board is not { } board)
        {
            return found;
        }
        var centre = new Vector2(at.X, at.Y + 0.5f);
        foreach (var zombie in board.zombieArray)
        {
            if (!zombie.Exists() || ReferenceEquals(zombie, except) || zombie.isMindControlled
                || zombie.theStatus == ZombieStatus.Dying || (landOnly && zombie.inWater))
            {
                continue;
            }
            var foot = zombie.FootPoint;
            if (Vector2.Distance(centre, new Vector2(foot.X, foot.Y + 0.5f)) <= radius)
            {
                found.Add(zombie);
            }
        }
        return found;
    }
}
