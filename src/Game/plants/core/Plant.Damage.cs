namespace Lawnguard;

public partial class Plant
{
    // A hit handed to a guard is not handed on again: while a guard takes a hit, no plant redirects one.
    static int s_guardDepth;

    /// <summary>
    /// The entry of every hit. Immunities, the cap, the guards that take the hit instead, the multiplier chain,
    /// the shield, the health loss and the last stand, in that order. The plant never dies here: a plant below 1
    /// health dies in its next per-frame step.
    /// </summary>
    public virtual void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (isGhost || TimerRuns(PlantTimer.IronCurtain)
            || (damageType == DamageType.JackboxExplode && CheckJackbox()))
        {
            return;
        }
        damage = Math.Min(damage, LimDamage);
        if (Instead(damage))
        {
            return;
        }
        damage = GetDamage(damage);
        int absorbed = Math.Min(theShieldHealth, damage);
        if (absorbed < 0)
        {
            absorbed = 0;
        }
        theShieldHealth -= absorbed;
        DecreaseHealth(damage - absorbed);
        if (undead && thePlantHealth < 1)
        {
            thePlantHealth = 1;
            undead = false;
        }
        UpdateText();
        lastTakeDamgeTime = 0f;
        var rules = BoardRules.Of(Lawn);
        rules.Hits.OnPlantHurt(this, damage);
        if (damage - absorbed > 0)
        {
            rules.Hits.OnPlantLostHealth(this, damage);
        }
    }

    /// <summary>True when a guard nearby took the hit in this plant's place.</summary>
    public virtual bool Instead(int damage)
    {
        if (s_guardDepth > 0 || TimerRuns(PlantTimer.InsteadLess) || jigsawType.Contains(JigsawType.Instead))
        {
            return false;
        }
        var lawn = Lawn;
        if (lawn == null)
        {
            return false;
        }
        if (lawn.Upgraded(SharedUpgrades.Kind, SharedUpgrades.RowGuards) && TallNutGuard(lawn, damage))
        {
            return true;
        }
        // The 3 × 3 block, column by column from the left, each column from the top; walked in place, since
        // hits are frequent.
        for (int column = thePlantColumn - 1; column <= thePlantColumn + 1; column++)
        {
            for (int row = thePlantRow - 1; row <= thePlantRow + 1; row++)
            {
                if (column < 0 || column >= lawn.columnNum || row < 0 || row >= lawn.rowNum)
                {
                    continue;
                }
                var cell = lawn.gridSystem.GetGrid(column, row).plants;
                for (int i = 0; i < cell.Count; i++)
                {
                    var p = cell[i];
                    if (p != this && p.Exists() && TryBlockGuard(p, damage))
                    {
                        return true;
                    }
                }
            }
        }
        if (lawn.boardEntity.plantHeads.TryGetValue(PlantType.ObsidianJalapeno, out var obsidians))
        {
            foreach (var p in obsidians)
            {
                if (p != this && p.Exists())
                {
                    return Guard(p, damage, ParticleType.Shield_obsidian);
                }
            }
        }
        var own = lawn.gridSystem.GetGrid(thePlantColumn, thePlantRow).plants;
        for (int i = 0; i < own.Count; i++)
        {
            var p = own[i];
            if (p != this && p.Exists() && KindFacts.Of(p.thePlantType).GuardsCell
                && Lawnf.GetCrackStatus(p.thePlantHealth, p.thePlantMaxHealth) == 0)
            {
                return Guard(p, damage, null);
            }
        }
        return false;
    }

    // Where the board grants the row guard, the ultimate tall nuts take the hit: the first one of the row's cells
    // from the column on the left to the one on the right.
    bool TallNutGuard(Board lawn, int damage)
    {
        for (int column = Math.Max(thePlantColumn - 1, 0); column <= thePlantColumn + 1 && column < lawn.columnNum; column++)
        {
            var cell = lawn.gridSystem.GetGrid(column, thePlantRow).plants;
            for (int i = 0; i < cell.Count; i++)
            {
                var p = cell[i];
                if (p.Exists() && KindFacts.Of(p.thePlantType).GuardsRow)
                {
                    return Guard(p, damage, ParticleType.Shield_obsidian);
                }
            }
        }
        return false;
    }

    // The guards of the block around the plant, tried on one neighbour: a jigsaw guard first, then the kinds.
    bool TryBlockGuard(Plant p, int damage)
    {
        if (p.jigsawType.Contains(JigsawType.Instead) && !TypeMgr.IsPickaxeStar(p.thePlantType) && !p.isLily)
        {
            return Guard(p, damage, ParticleType.Shield_obsidian);
        }
        return p.GuardsNeighbour(this, damage);
    }

    /// <summary>
    /// Asked of each plant of the block around one taking a hit: true when this plant took the hit in its place (or
    /// turned it away). A plain plant takes none.
    /// </summary>
    internal virtual bool GuardsNeighbour(Plant guarded, int damage) => false;

    /// <summary>The guard takes the hit in this plant's place and flashes; the shield shows over this plant.</summary>
    internal bool GuardedBy(Plant guard, int damage, ParticleType? particle) => Guard(guard, damage, particle);

    bool Guard(Plant guard, int damage, ParticleType? particle)
    {
        s_guardDepth++;
        try
        {
            guard.TakeDamage(damage, DamageType.Default);
        }
        finally
        {
            s_guardDepth--;
        }
        guard.FlashOnce();
        if (particle is { } kind)
        {
            ShowShield(kind);
        }
        return true;
    }

    /// <summary>A shield particle over the plant.</summary>
    internal void ShowShield(ParticleType kind) => ShowParticle(kind, FootPoint + new Vector3(0f, 0.5f, 0f));

    /// <summary>The damage actually taken: the multiplier chain, never below 1.</summary>
    public virtual int GetDamage(int damage)
    {
        var rules = BoardRules.Of(Lawn);
        if (rules.TravelHooks.PlantDodges(this))
        {
            return 1;
        }
        float d = damage;
        if (damage >= 1 && isConnected && Lawn.Upgraded(SharedUpgrades.Kind, SharedUpgrades.LinkedPartners))
        {
            d = Math.Max(d * 0.5f, 1f);
        }
        if (TimerRuns(PlantTimer.Defence_miniGarg))
        {
            d *= 0.1f;
        }
        d *= defence;
        if (theShieldHealth >= 1)
        {
            d *= 0.8f;
        }
        var lawn = Lawn;
        d *= rules.Hits.PlantHitFactor(this);
        if (lawn != null && lawn.zombieHeads.TryGetValue(ZombieType.UltimateGargantuar, out var gargantuars))
        {
            foreach (var zombie in gargantuars)
            {
                if (zombie.Exists() && zombie.isMindControlled)
                {
                    d *= 0.1f;
                    break;
                }
            }
        }
        if (KindFacts.Of(PotType).ToughPot)
        {
            d *= 0.8f;
        }
        if (jigsawType.Contains(JigsawType.Health))
        {
            d *= 0.85f;
        }
        if (TimerRuns(PlantTimer.MoreDamage))
        {
            d *= 3f;
        }
        return ToWhole(MathF.Max(rules.TravelHooks.PlantHitLast(this, d), 1f));
    }

    /// <summary>Health loss, then OnPlantInjured with the amount lost.</summary>
    public virtual void DecreaseHealth(int value)
    {
        thePlantHealth = SaturatingSubtract(thePlantHealth, value);
        value = BoardRules.Of(Lawn).TravelHooks.PlantWounded(this, value);
        if (EventManager.HasDataListener(GameEvent.OnPlantInjured))
        {
            EventManager.TriggerEvent(GameEvent.OnPlantInjured, new PlantHealthChangeData(this, value));
        }
    }

    /// <summary>Health loss past every guard, factor and shield; the bus hears of it before the health falls.</summary>
    public void RealTakeDamage(int damage)
    {
        if (EventManager.HasDataListener(GameEvent.OnPlantInjured))
        {
            EventManager.TriggerEvent(GameEvent.OnPlantInjured, new PlantHealthChangeData(this, damage));
        }
        thePlantHealth = SaturatingSubtract(thePlantHealth, damage);
        UpdateText();
        ReplaceSprite();
        lastTakeDamgeTime = 0f;
    }

    /// <summary>True when the plant's cell is shielded against jack-in-the-box blasts.</summary>
    public bool CheckJackbox()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return false;
        }
        foreach (var p in lawn.gridSystem.GetGrid(thePlantColumn, thePlantRow).plants)
        {
            if (p.Exists()
                && KindFacts.Of(p.thePlantType).ShieldsJackbox)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Healing: the kind and mode factors, then the health, capped at the maximum.</summary>
    public virtual void Recover(float amount, DamageType damageType = DamageType.Default, bool particle = true)
    {
        float h = amount;
        if (h <= 0f || TimerRuns(PlantTimer.RecoverLess))
        {
            return;
        }
        if (jigsawType.Contains(JigsawType.Recover))
        {
            h *= 1.5f;
        }
        var lawn = Lawn;
        if (lawn != null)
        {
            h *= lawn.rules.Hits.HealScale;
        }
        if (lawn != null && lawn.zombieHeads.TryGetValue(ZombieType.UltimateFootballZombie, out var eaters))
        {
            // An enemy that feeds on healing takes it instead of the plant.
            foreach (var zombie in eaters)
            {
                if (zombie.Exists() && !zombie.isMindControlled)
                {
                    // Truncating the smaller of the two is the smaller of the two truncated.
                    int x = Math.Min(ToWhole(MathF.Max(h * 0.1f, 1f)), zombie.ShareOfFirstHealth(0.01));
                    zombie.TakeDamage(DmgType.Shieldless, x, PlantType.Nothing);
                    return;
                }
            }
        }
        if (damageType == DamageType.CherryExplode)
        {
            InsteadRecover();
        }
        int n = ToWhole(h);
        if ((long)thePlantHealth + n >= 0)
        {
            thePlantHealth = (int)Math.Min((long)thePlantHealth + n, int.MaxValue);
            if (EventManager.HasDataListener(GameEvent.OnPlantRecover))
            {
                EventManager.TriggerEvent(GameEvent.OnPlantRecover, new PlantHealthChangeData(this, n));
            }
        }
        var rules = BoardRules.Of(lawn);
        if (!rules.Abyss.HealsPastMax)
        {
            LimHealth();
        }
        rules.Hits.OnPlantHealed(this, n);
        if (particle)
        {
            var at = FootPoint + new Vector3(0f, 0.7f, 0f);
            var shown = ShowParticle(ParticleType.Health, at);
            if (shown != null)
            {
                shown.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
            }
        }
        UpdateText();
        ReplaceSprite();
    }

    /// <summary>A cherry heal of a few kinds charges a cherry umbrella nearby; true when one was charged.</summary>
    public bool InsteadRecover()
    {
        if (!KindFacts.Of(thePlantType).CherryFed)
        {
            return false;
        }
        var umbrellas = Lawnf.Get3x3Plants(thePlantColumn, thePlantRow)
            .FindAll(p => KindFacts.Of(p.thePlantType).ChargedByCherryHeals && p.attributeCount <= 99);
        if (umbrellas.Count == 0)
        {
            return false;
        }
        var umbrella = umbrellas[Random.Range(0, umbrellas.Count)];
        umbrella.FlashOnce();
        umbrella.attributeCount++;
        umbrella.attributeCount = Math.Min(100, umbrella.attributeCount);
        umbrella.UpdateText();
        return true;
    }

    /// <summary>Adds shield points.</summary>
    public virtual void GetShield(float value)
    {
        value *= BoardRules.Of(Lawn).TravelHooks.ShieldScale;
        theShieldHealth = (int)Math.Min((long)theShieldHealth + ToWhole(value), int.MaxValue);
        UpdateText();
        BoardRules.Of(Lawn).Abyss.OnPlantShielded(this, value);
    }

    /// <summary>Caps the health at the maximum.</summary>
    public virtual void LimHealth() => thePlantHealth = Math.Min(thePlantHealth, thePlantMaxHealth);

    /// <summary>The lose menu's title when a protected plant dies.</summary>
    public const string ProtectedPlantLost = "需要被保护的植物死亡了";

    /// <summary>
    /// Takes the plant off the lawn for a reason. Only the first call acts; the plant is gone from every board
    /// collection when it returns.
    /// </summary>
    public virtual void Die(DieReason reason = DieReason.Default)
    {
        if (dying)
        {
            return;
        }
        dying = true;
        var mouse = Mouse.Instance;
        if (mouse != null && mouse.thePlantOnGlove == this)
        {
            mouse.thePlantOnGlove = null;
        }
        var lawn = Lawn;
        if (lawn != null && lawn.rules.Questions.LostPlantsRepaySun
            && reason is DieReason.Default or DieReason.BySteal or DieReason.CrashInWater or DieReason.Crash)
        {
            GiveSunInIZ();
        }
        RemoveFromList();
        DieEvent(reason);
        ShedLight(Lawn.PlantFactory, thePlantColumn, thePlantRow, -1);
        lawn?.rules.Hooks.OnPlantDied(this, reason);
        MagnetSystem.MagnetSystemUpdate(lawn);
        if (lawn != null)
        {
            if (plantTag.potPlant)
            {
                lawn.gridSystem.RemovePot(thePlantColumn, thePlantRow);
            }
            if (TypeMgr.IsLily(thePlantType))
            {
                lawn.gridSystem.RemoveLily(thePlantColumn, thePlantRow);
            }
        }
        Lawnf.ConnectPlant(lawn, thePlantColumn);
        // A protected plant lost is the level lost. Growing into its next level and hiding while the map changes
        // are no losses; a second protected plant falling in the same blast finds the level lost already.
        if (dieMeansLose && reason is not (DieReason.ByLevelUp or DieReason.Hid))
        {
            Board.LoseLevel(ProtectedPlantLost);
        }
        if (reason == DieReason.ByMix)
        {
            RefundOnMix(lawn);
        }
        else if (reason != DieReason.Hid && plantTag.doubleBoxPlant
            && !KindFacts.Of(thePlantType).WrapsTwoCells)
        {
            // A big pumpkin around a two-cell plant goes with it and comes back as a free card.
            var pumpkin = Pumpkin;
            if (pumpkin != null && KindFacts.Of(pumpkin.thePlantType).WrapsTwoCells)
            {
                pumpkin.Die(DieReason.Default);
                var foot = FootPoint;
                Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y), pumpkin.thePlantType, 0);
            }
        }
        switch (reason)
        {
            case DieReason.Default or DieReason.CrashInWater or DieReason.Crash:
                if (lawn?.boardStatistics != null)
                {
                    lawn.boardStatistics.plantsDeath++;
                }
                Destroy(gameObject);
                break;
            case DieReason.ByShovel:
                if (lawn?.boardStatistics != null)
                {
                    lawn.boardStatistics.plantsShoveled++;
                }
                Destroy(gameObject);
                break;
            case DieReason.BySteal:
                LeaveSpritesForThief();
                break;
            case DieReason.Hid:
                hid = true;
                lawn?.boardEntity.hiddenPlants.Add(this);
                gameObject.SetActive(false);
                break;
            default:
                Destroy(gameObject);
                break;
        }
    }

    // Boards where fusing costs the upgrades paid give them back as sun on the cell.
    void RefundOnMix(Board? lawn)
    {
        if (lawn == null || !lawn.rules.Questions.FusionRefundsUpgrades)
        {
            return;
        }
        int paid = Lawnf.GetUpgradedPlantCost(thePlantType, theLevel);
        if (paid >= 25)
        {
            DropSun(paid / 25);
        }
    }

    /// <summary>On zombie-placing boards a lost plant pays the zombie player in sun on its cell.</summary>
    public void GiveSunInIZ()
    {
        int count = KindFacts.Of(thePlantType).ZombieSideSuns is >= 0 and var own ? own : Lawn?.config.izDropCount ?? 0;
        DropSun(count);
    }

    void DropSun(int count)
    {
        var items = Lawn.ItemFactory;
        for (int i = 0; i < count && items != null; i++)
        {
            items.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0, default, true);
        }
    }

    // A stolen plant keeps only its sprites, which the thief carries away.
    void LeaveSpritesForThief()
    {
        if (anim != null)
        {
            Destroy(anim);
        }
        if (axis != null)
        {
            Destroy(axis.gameObject);
        }
        foreach (var collider in GetComponentsInChildren<Collider2D>(true))
        {
            Destroy(collider);
        }
        Destroy(this);
    }

    /// <summary>Takes the plant out of its cell, the plant array, its kind's chain and its kind's list.</summary>
    public void RemoveFromList()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        lawn.gridSystem.RemovePlant(this, thePlantColumn, thePlantRow);
        var plants = lawn.boardEntity.plantArray;
        int index = plants.IndexOf(this);
        if (index >= 0)
        {
            plants[index] = null;
            lawn.Counts.theCurrentPlantCount--;
        }
        lawn.UpdateBox(thePlantColumn, thePlantRow);
        if (KindFacts.Of(thePlantType).StoresSun)
        {
            lawn.Purse.StoredSunChanged();
        }
        var heads = lawn.boardEntity.plantHead;
        if (pre == null && next == null)
        {
            heads.Remove(this);
        }
        else if (pre != null && next == null)
        {
            pre.next = null;
        }
        else if (pre == null && next != null)
        {
            heads.Remove(this);
            next.pre = null;
            heads.Add(next);
        }
        else
        {
            pre!.next = next;
            next!.pre = pre;
        }
        if (lawn.boardEntity.plantHeads.TryGetValue(thePlantType, out var ofKind))
        {
            ofKind.Remove(this);
        }
    }

    /// <summary>A crushing zombie runs over the plant.</summary>
    public virtual void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (isCrashed || plantTag.flyingPlant || TimerRuns(PlantTimer.IronCurtain))
        {
            return;
        }
        isCrashed = true;
        bool byBoss = zombie != null && zombie.IsGiantBoss;
        switch (KindFacts.Of(thePlantType).Crush)
        {
            case PlantCrush.Under when !byBoss:
                return;
            case PlantCrush.Spikes when !byBoss:
                TakeDamage(50, DamageType.Default);
                return;
            case PlantCrush.Bursts:
                Die(DieReason.Default);
                return;
        }
        if (!OnCrash())
        {
            if (soundID != 0)
            {
                services.PlaySound(soundID, 0.3f);
            }
            ShowFlattened();
        }
        Die(BoxType == BoxType.Water ? DieReason.CrashInWater : DieReason.Crash);
    }

    // A flat copy of the plant lies on the lawn for a few seconds where it was run over.
    void ShowFlattened()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        var flat = Lawn.PlantFactory?.CreatePlantPreview(thePlantType, Color.white, lawn.transform, FootPoint);
        if (flat == null)
        {
            return;
        }
        var scale = flat.transform.localScale;
        flat.transform.localScale = new Vector3(scale.X, scale.Y * 0.2f, scale.Z);
        var group = flat.GetComponent<SortingGroup>() ?? flat.AddComponent<SortingGroup>();
        group.sortingLayerName = $"plant{thePlantRow}";
        group.sortingOrder = 0;
        Destroy(flat, 3f);
    }

    /// <summary>Returns true when the kind shows its own crush instead of the flattened picture.</summary>
    public virtual bool OnCrash() => false;

    /// <summary>A zombie broke the plant's look.</summary>
    public void Broken() => ReplaceSprite();

    /// <summary>Hook at death, after the plant has left the board's lists.</summary>
    public virtual void DieEvent(DieReason reason) { }

    static int SaturatingSubtract(int a, int b) => (int)Math.Clamp((long)a - b, int.MinValue, int.MaxValue);

    internal static int SaturatingMultiply(int a, int b) => (int)Math.Clamp((long)a * b, int.MinValue, int.MaxValue);

    /// <summary>A float truncated toward zero, held inside the range of whole numbers.</summary>
    static int ToWhole(float value)
    {
        if (float.IsNaN(value))
        {
            return 0;
        }
        if (value >= int.MaxValue)
        {
            return int.MaxValue;
        }
        return value <= int.MinValue ? int.MinValue : (int)value;
    }
}
