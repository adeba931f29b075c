namespace Lawnguard;

// The damage chain: the entry of every hit, its scaling, its way through the carried armour, the worn armour
// and the body, the limbs and head that fall, armour bonuses, healing, charring, poison ticks and the death
// blasts of burning zombies.
public partial class Zombie
{
    /// <summary>Seconds of hit flash a hit starts.</summary>
    public const float HitFlashSeconds = 0.2f;

    /// <summary>
    /// The entry of every hit: the damage kind, the damage, the plant kind credited with it (Nothing for none)
    /// and whether it is fixed damage, which skips the defensive factors.
    /// </summary>
    public virtual void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing,
        bool fix = false)
    {
        flashTime = HitFlashSeconds;
        if (theDamage == 0)
        {
            return;
        }
        int d = theDamage;
        var rules = BoardRules.Of(Lawn);
        if (!isMindControlled && Instead(theDamage))
        {
            d = 1;
        }
        else if (!isMindControlled)
        {
            d = rules.TravelHooks.ZombieHitIn(this, d);
            if (d == 0)
            {
                return;
            }
        }
        int r = GetDamage(d, theDamageType, fix, reportType);
        if (r == 0)
        {
            return;
        }
        OnTakeDamage();
        takeDamageTimes++;
        rules.Hits.OnZombieStruck(this);
        if (!isMindControlled)
        {
            rules.Hits.OnZombieHit(this);
        }
        lastTakeDamageDuring = 0f;
        ApplyDamage(theDamageType, r);
        if (reportType != PlantType.Nothing && !isMindControlled)
        {
            var reporter = Lawn?.damageReporter;
            if (TypeMgr.IsVirtualPlant(reportType))
            {
                reporter?.Report(reportType, r);
            }
            else
            {
                DamageInfo.Announce(GameEvent.OnZombieTakeDamage, this, reportType, r);
                reporter?.Report(reportType, theDamageType == DmgType.MaxDamage ? 5000 : r);
                BonusHits(rules, reporter, reportType, theDamage);
            }
        }
        if (theHealth < 0)
        {
            theHealth = 0;
        }
        UpdateHealthText();
    }

    // The bonus hits of a credited hit, dealt past the armours and credited too: the board's share of it from the
    // kind leading the damage statistics, then its share on a zombie below half its total health.
    void BonusHits(BoardRules rules, DamageReporter? reporter, PlantType reportType, int theDamage)
    {
        if (reporter != null && reportType == reporter.maxDamageType && rules.Hits.BonusHitShare(this, true) is > 0f and var lead)
        {
            BonusHit(reporter, reportType, (int)(theDamage * lead));
        }
        if (CurrentAllHealth < TotalAllHealth / 2 && rules.Hits.BonusHitShare(this, false) is > 0f and var wound)
        {
            BonusHit(reporter, reportType, (int)(theDamage * wound));
        }
    }

    void BonusHit(DamageReporter? reporter, PlantType reportType, int bonus)
    {
        ApplyDamage(DmgType.Shieldless, bonus);
        reporter?.Report(reportType, bonus);
    }

    /// <summary>Whether another zombie takes this hit: the first guard on the board takes it without credit.</summary>
    public virtual bool Instead(int damage)
    {
        var lawn = Lawn;
        if (lawn == null || !lawn.zombieHeads.TryGetValue(ZombieType.UltimateMachineNutZombie, out var guards)
            || guards.Count == 0)
        {
            return false;
        }
        var guard = guards[0];
        // A guard does not pass its own hit back to itself.
        if (ReferenceEquals(guard, this) || !guard.Exists())
        {
            return false;
        }
        guard.TakeDamage(DmgType.Normal, damage);
        return true;
    }

    /// <summary>Hook on a dodged hit; empty in the base.</summary>
    public virtual void OnDodge() { }

    /// <summary>
    /// The damage a hit deals after every factor, in single precision, truncated at the end. A value beyond the
    /// range of whole numbers, infinity included, deals the largest whole number: a hit never turns into healing.
    /// A kind that shares the ultimate kinds' rules takes a MaxDamage hit only up to its cap.
    /// </summary>
    public virtual int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType)
    {
        int damage = DamageAfterFactors(theDamage, theDamageType, fix, fromType);
        return SharesUltimateRules ? UltimateRules.Cap(damage, theDamageType) : damage;
    }

    /// <summary>
    /// The kind keeps the rules the ultimate kinds share: a MaxDamage hit takes at most
    /// <see cref="UltimateRules.MaxDamageCap"/>, a lethal blast is dealt as blast damage instead of charring it, and
    /// it cannot be charmed.
    /// </summary>
    protected virtual bool SharesUltimateRules => false;

    int DamageAfterFactors(int theDamage, DmgType theDamageType, bool fix, PlantType fromType)
    {
        if (theDamage < 1)
        {
            return 0;
        }
        float a;
        var hits = BoardRules.Of(Lawn).Hits;
        if (isMindControlled)
        {
            a = theDamage * DamageMultiplier;
            a *= hits.ZombieHitShare(this, theDamageType);
        }
        else
        {
            if (CheckExist(ZombieType.UltimateImpKing) && Random.Range(0, 3) == 1)
            {
                OnDodge();
                DamageInfo.Announce(GameEvent.OnZombieDoge, this, fromType, theDamage);
                return 1;
            }
            a = theDamage;
            if (theDamage > 100)
            {
                a *= hugeDamage;
                hugeDamage = 1f;
            }
            a *= takeDmgMultiplier;
            a *= hits.ZombieHitFactor(this);
            a *= 1f + SpruceLine.Of(Lawn, fromType);
            if (fragile)
            {
                float p = (float)(theHealth + theFirstArmorHealth) / (theMaxHealth + theFirstArmorMaxHealth);
                float lost = 1f - p;
                if (lost >= 0f)
                {
                    a *= 1f + MathF.Min(lost, 1f);
                }
            }
            if (HasBuff(EffectType.Jala))
            {
                float j = 1.5f;
                if (HasBuff(EffectType.Ember))
                {
                    j = ultiEmbered ? 2f : 1.6f;
                }
                a *= j + hits.BurningHitBonus;
            }
            a *= hits.ZombieHitShare(this, theDamageType);
            if (!fix)
            {
                a *= (Lawn?.combat.zombieDefenseMultiplier ?? 1f) * DamageMultiplier;
                a *= hits.HitScale(GameAPP.config.difficulty);
            }
            a = hits.ZombieHitLast(this, a, fix, fromType);
        }
        a = MathF.Max(a, 1f);
        hits.OnZombieHitDealt(this, a);
        return ToDamage(a);
    }

    /// <summary>Truncates a scaled hit to a whole number, saturating at the largest one; a hit is at least 1.</summary>
    public static int ToDamage(float a)
    {
        if (float.IsNaN(a))
        {
            return 1;
        }
        if (a >= int.MaxValue)
        {
            return int.MaxValue;
        }
        return Math.Max((int)a, 1);
    }

    /// <summary>Per-hit side effects: a firefly turns into a small blue sun.</summary>
    public void OnTakeDamage()
    {
        if (fireFlyedCount > 0)
        {
            fireFlyedCount--;
            if (fireFlyedCount == 0 && fireFly.Exists())
            {
                Destroy(fireFly);
                fireFly = null;
            }
            DropCoin(ItemKinds.SmallBlueSun, 0.5f, free: false);
        }
    }

    /// <summary>Spreads the damage over the pools in the order the damage kind asks.</summary>
    public void ApplyDamage(DmgType theDamageType, int dmg)
    {
        var stats = Lawn?.boardStatistics;
        if (stats != null)
        {
            stats.totalZombieDamage += dmg;
        }
        switch (theDamageType)
        {
            case DmgType.NormalAll or DmgType.Explode or DmgType.MaxDamage:
                PassAll(dmg);
                break;
            case DmgType.Ice:
                if (theSecondArmor == null)
                {
                    SetCold(10f, 0, false);
                }
                PassNormal(dmg);
                break;
            case DmgType.IceAll:
                SetCold(10f, 0, false);
                PassAll(dmg);
                break;
            case DmgType.Shieldless:
                PassShieldless(dmg);
                break;
            case DmgType.IceShieldless:
                SetCold(10f, 0, false);
                PassShieldless(dmg);
                break;
            case DmgType.RealDamage:
                if (theSecondArmor != null)
                {
                    SecondArmorTakeDamage(dmg);
                }
                if (theFirstArmor != null)
                {
                    FirstArmorTakeDamage(dmg);
                }
                BodyTakeDamage(dmg);
                break;
            case DmgType.Squash:
                if (dmg > theHealth + (long)theFirstArmorHealth)
                {
                    Die(2);
                    return;
                }
                PassAll(dmg);
                break;
            case DmgType.Carred:
                PassAll(dmg);
                if (theHealth <= 0)
                {
                    SetCarred();
                }
                break;
            default:
                PassNormal(dmg);
                break;
        }
    }

    void PassNormal(int dmg)
    {
        int rest = theSecondArmor != null ? SecondArmorTakeDamage(dmg) : dmg;
        PassShieldless(rest);
    }

    void PassAll(int dmg)
    {
        if (theSecondArmor != null)
        {
            SecondArmorTakeDamage(dmg);
        }
        PassShieldless(dmg);
    }

    void PassShieldless(int dmg)
    {
        int rest = dmg;
        if (rest > 0 && theFirstArmor != null)
        {
            rest = FirstArmorTakeDamage(rest);
        }
        if (rest > 0)
        {
            BodyTakeDamage(rest);
        }
    }

    /// <summary>The carried armour takes a hit; the return is what goes past it.</summary>
    public virtual int SecondArmorTakeDamage(int theDamage)
    {
        if (theDamage < theSecondArmorHealth)
        {
            theSecondArmorHealth -= theDamage;
            SecondArmorBroken();
            return 0;
        }
        int rest = theDamage - theSecondArmorHealth;
        if (theSecondArmor != null)
        {
            Destroy(theSecondArmor);
        }
        SecondArmorFall();
        theSecondArmorHealth = 0;
        theSecondArmorType = SecondArmorType.Nothing;
        theSecondArmor = null;
        return rest;
    }

    /// <summary>The worn armour takes a hit; the return is what goes past it.</summary>
    public virtual int FirstArmorTakeDamage(int theDamage)
    {
        if (theDamage < theFirstArmorHealth)
        {
            theFirstArmorHealth -= theDamage;
            FirstArmorBroken();
            return 0;
        }
        int rest = theDamage - theFirstArmorHealth;
        if (theFirstArmor != null)
        {
            Destroy(theFirstArmor);
        }
        FirstArmorFall();
        theFirstArmorHealth = 0;
        theFirstArmorType = FirstArmorType.Nothing;
        theFirstArmor = null;
        return rest;
    }

    /// <summary>Hook after the carried armour is hit without breaking; kinds change its look by stage.</summary>
    public virtual void SecondArmorBroken() { }

    /// <summary>Hook after the worn armour is hit without breaking; kinds change its look by stage.</summary>
    public virtual void FirstArmorBroken() { }

    /// <summary>The body takes a hit: the arm falls below two thirds of the maximum, the head below one third.</summary>
    public virtual void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        if (!loseHand && 2f * theMaxHealth / 3f > theHealth && theSecondArmor == null)
        {
            loseHand = true;
            services.PlaySound(SoundType.LimbsPop, 0.5f);
            FindAndDestoryZombieHand(gameObject);
            FindAndReplaceArmUpperSprite(gameObject);
            ShowFalling("LoseArm");
        }
        if (!beforeDying && theMaxHealth / 3f > theHealth)
        {
            beforeDying = true;
            LoseHeadEvent();
            RemoveBuff(EffectType.Butter);
            services.PlaySound(SoundType.LimbsPop, 0.5f);
            FindAndDestoryZombieHead(gameObject);
            ShowFalling("LoseHead");
            if (theSecondArmor != null)
            {
                SecondArmorFall();
                theSecondArmorHealth = 0;
                theSecondArmorType = SecondArmorType.Nothing;
                theSecondArmor = null;
            }
        }
    }

    void ShowFalling(string partName)
    {
        // Copy first: a falling part leaves the zombie. The copy sits on a kept list above any walk begun inside.
        var parts = s_falling;
        int floor = parts.Count;
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            if (child.gameObject.name == partName)
            {
                parts.Add(child);
            }
        }
        try
        {
            for (int i = floor; i < parts.Count; i++)
            {
                AnimLoseActive(parts[i]);
            }
        }
        finally
        {
            parts.RemoveRange(floor, parts.Count - floor);
        }
    }

    static readonly List<Transform> s_falling = ScratchLists.List<Transform>();

    /// <summary>The size of zombies and of the parts they lose on the lawn: half on a level of small zombies.</summary>
    public static float SizeOn(Board? lawn) => BoardRules.Of(lawn).Questions.ZombiesHalfSize ? 0.5f : 1f;

    /// <summary>Hook when the head falls; empty in the base.</summary>
    public virtual void LoseHeadEvent() { }

    /// <summary>Shows a lost limb falling: it leaves the zombie for the board and comes to rest on the row's ground.</summary>
    public virtual void AnimLoseActive(Transform part)
    {
        part.gameObject.SetActive(true);
        var foot = FootPoint;
        if (part.TryGetComponent<ParticleSystem>(out var particles))
        {
            particles.collision.groundY = Lawnf.GetZombieY(foot.X, theZombieRow);
            particles.collision.enabled = true;
            particles.particleRenderer.sortingLayerName = RowLayer(theZombieRow);
            particles.particleRenderer.sortingOrder = (sortingGroup?.sortingOrder ?? 0) + 1;
        }
        if (part.GetComponent<ZombieHead>() == null)
        {
            part.gameObject.AddComponent<ZombieHead>();
        }
        var lawn = Lawn;
        var scale = part.localScale;
        part.SetParent(lawn != null ? lawn.transform : null, true);
        part.localScale = scale * SizeOn(lawn);
    }

    /// <summary>Swaps an upper arm to the torn look; the base takes the shared torn-arm sprite.</summary>
    public virtual void ChangeArmSpirte(GameObject arm)
    {
        var torn = GameAPP.spritePrefab.Length > 0 ? GameAPP.spritePrefab[0] : null;
        if (torn != null && arm.TryGetComponent<SpriteRenderer>(out var renderer))
        {
            renderer.sprite = torn;
            arm.transform.localScale = new Vector3(4f, 4f, 4f);
        }
    }

    /// <summary>Destroys every object tagged "ZombieHand" below the node, not looking inside what it destroys.</summary>
    public void FindAndDestoryZombieHand(GameObject node) => DestroyTagged(node.transform, "ZombieHand", null);

    /// <summary>Destroys every object tagged "ZombieHead" or "ZombieJaw" below the node.</summary>
    public void FindAndDestoryZombieHead(GameObject node) => DestroyTagged(node.transform, "ZombieHead", "ZombieJaw");

    static void DestroyTagged(Transform node, string tag, string? otherTag)
    {
        for (int i = 0; i < node.childCount; i++)
        {
            var child = node.GetChild(i);
            if (child.CompareTag(tag) || otherTag != null && child.CompareTag(otherTag))
            {
                Destroy(child.gameObject);
            }
            else
            {
                DestroyTagged(child, tag, otherTag);
            }
        }
    }

    /// <summary>Gives every object tagged "ZombieArmUpper" below the node the torn look.</summary>
    public void FindAndReplaceArmUpperSprite(GameObject node)
    {
        // The walk of Transform.DepthFirst on one kept stack: a node's children are taken when the walk reaches it
        // (after its own look changed), first child first. A walk begun inside another stops at its own floor.
        var pending = s_armWalk;
        int floor = pending.Count;
        PushChildren(node.transform, pending);
        try
        {
            while (pending.Count > floor)
            {
                var next = pending[^1];
                pending.RemoveAt(pending.Count - 1);
                if (next.CompareTag("ZombieArmUpper"))
                {
                    ChangeArmSpirte(next.gameObject);
                }
                PushChildren(next, pending);
            }
        }
        finally
        {
            pending.RemoveRange(floor, pending.Count - floor);
        }
    }

    static readonly List<Transform> s_armWalk = ScratchLists.List<Transform>();

    static void PushChildren(Transform node, List<Transform> pending)
    {
        for (int i = node.childCount - 1; i >= 0; i--)
        {
            pending.Add(node.GetChild(i));
        }
    }

    /// <summary>Shows the falling carried armour, the child "SAF".</summary>
    public virtual void SecondArmorFall() => ShowArmorFall("SAF");

    /// <summary>Shows the falling worn armour, the child "FAF".</summary>
    public virtual void FirstArmorFall() => ShowArmorFall("FAF");

    void ShowArmorFall(string childName)
    {
        var fall = transform.Find(childName);
        if (fall == null)
        {
            return;
        }
        fall.gameObject.SetActive(true);
        if (fall.TryGetComponent<ParticleSystem>(out var particles))
        {
            particles.particleRenderer.sortingLayerName = RowLayer(theZombieRow);
            particles.particleRenderer.sortingOrder = (sortingGroup?.sortingOrder ?? 0) + 1;
            particles.collision.groundY = Lawnf.GetZombieY(FootPoint.X, theZombieRow);
            particles.collision.enabled = true;
        }
        fall.localScale *= SizeOn(Lawn);
    }

    /// <summary>
    /// Sets one source's armour contribution (added to its old one with <paramref name="add"/>, capped at
    /// <paramref name="lim"/> when that is positive); the armour value moves by the change and stays at least 0.
    /// </summary>
    public void ModifyArmor(ArmorBonus bonusType, float value, bool add = false, float lim = 0f)
    {
        float old = armorBonus.GetValueOrDefault(bonusType);
        float v = add ? old + value : value;
        if (lim > 0f && v > lim)
        {
            v = lim;
        }
        armorBonus[bonusType] = v;
        theArmor = MathF.Max(theArmor + v - old, 0f);
    }

    /// <summary>Heals the worn armour when there is one, else the body, up to the maximum.</summary>
    public void Recover(double value)
    {
        if (theFirstArmor != null)
        {
            theFirstArmorHealth = (int)Math.Min((long)theFirstArmorHealth + (long)value, theFirstArmorMaxHealth);
            FirstArmorBroken();
        }
        else
        {
            theHealth = (int)Math.Min((long)theHealth + (long)value, theMaxHealth);
        }
        UpdateHealthText();
    }

    /// <summary>A burning blow that chars the zombie at once when it would kill it, weighed by the difficulty.</summary>
    public virtual void Charred(int damage, PlantType reportType, bool fix, DmgType damageType)
    {
        if (SharesUltimateRules)
        {
            UltimateRules.TakeBlast(this, damage, fix, damageType);
            return;
        }
        if (BoardRules.Of(Lawn).Hits.CharringFactor(this) is not 1f and var charring)
        {
            damage = ToWhole(damage * charring);
        }
        int difficulty = GameAPP.config.difficulty;
        long pools = (long)theFirstArmorHealth + theHealth;
        bool survives = difficulty <= 3 ? damage < theHealth
            : difficulty == 4 ? damage * 0.7f < pools
            : damage * 0.4f < pools;
        if (survives)
        {
            TakeDamage(damageType, damage, reportType, fix);
            return;
        }
        Lawn?.damageReporter.Report(reportType, (int)Math.Clamp(pools, int.MinValue, int.MaxValue));
        BoardRules.Of(Lawn).Hits.OnZombieCharring(this);
        SetCarred();
        BoardRules.Of(Lawn).Abyss.OnZombieCharred(this);
    }

    /// <summary>Leaves a charred corpse where the zombie stood, then removes the zombie.</summary>
    public void SetCarred()
    {
        if (axis.Exists() && !inWater && ExistAnim() && !beforeDying)
        {
            string path = s_gargantuarCorpses.Contains(theZombieType)
                ? "Zombies/Charred/Gargantuar/Gargantuar_charred"
                : "Zombies/Charred/Zombie_Charred";
            if (Resources.Load(path) is ObjectTemplate template)
            {
                var lawn = Lawn;
                // A corpse crumbles within seconds: a gone one of the board's comes back as new.
                var corpse = BoardReuse.MakeUnder(lawn, template, lawn != null ? lawn.transform : null);
                corpse.transform.rotation = transform.rotation;
                corpse.transform.localScale *= SizeOn(lawn);
                var shadow = corpse.transform.Find(AxisName);
                var foot = FootPoint;
                corpse.transform.position += shadow != null ? foot - shadow.position : foot - corpse.transform.position;
                var group = corpse.GetComponent<SortingGroup>() ?? corpse.AddComponent<SortingGroup>();
                group.sortingLayerName = RowLayer(theZombieRow);
            }
        }
        Die(2);
    }

    /// <summary>Whether a charred corpse fits the zombie: not for small ones, vehicles, machines and some states.</summary>
    public bool ExistAnim()
    {
        if (isSmall || s_noCorpse.Contains(theZombieType))
        {
            return false;
        }
        return theStatus is not (ZombieStatus.Dying or ZombieStatus.Pol_jump or ZombieStatus.Flying
            or ZombieStatus.Miner_digging or ZombieStatus.Polo_bigJump or ZombieStatus.Boss);
    }

    /// <summary>
    /// One poison tick: 20 per poison level, scaled by <paramref name="damageMultiplier"/>;
    /// <paramref name="poisonedFor"/> is how long the poison has lasted so far.
    /// </summary>
    public void DamagedByPoison(float damageMultiplier, float poisonedFor = 0f)
    {
        damageMultiplier *= BoardRules.Of(Lawn).Hits.PoisonFactor(this);
        int p = ToWhole(damageMultiplier * 20f * poisonLevel);
        p = BoardRules.Of(Lawn).Hits.PoisonTick(this, p, poisonedFor);
        TakeDamage(DmgType.Shieldless, p);
    }

    /// <summary>
    /// A burning zombie's death blast: the zombies around it, within a row, take the damage and catch fire when
    /// <paramref name="jala"/>. A hypnotised zombie's blast hurts nobody.
    /// </summary>
    public void JalaedExplode(bool jala, int damage)
    {
        var rules = BoardRules.Of(Lawn);
        bool wide = rules.Hits.BurningBlastWide(this);
        float radius = wide ? 1.5f : 1f;
        int rows = wide ? 2 : 1;
        var foot = FootPoint;
        var centre = new Vector2(foot.X, foot.Y + 0.7f);
        if (!isMindControlled)
        {
            damage = rules.Abyss.OnPepperBlast(this, damage);
            var hits = new List<Collider2D>();
            Physics2D.OverlapCircle(centre, radius, hits, zombieLayer);
            foreach (var hit in hits)
            {
                var zombie = hit.GetComponent<Zombie>();
                if (zombie == null || ReferenceEquals(zombie, this) || Math.Abs(zombie.theZombieRow - theZombieRow) > rows
                    || zombie.theStatus is ZombieStatus.Miner_digging or ZombieStatus.Imp_fly
                        or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_wating
                        or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake)
                {
                    continue;
                }
                zombie.TakeDamage(DmgType.Shieldless, damage);
                if (jala)
                {
                    zombie.SetJalaed();
                }
            }
        }
        services.PlaySound(SoundType.CherryBomb, 0.2f);
        PlaceParticle((int)ParticleType.JalaedCloudSmall, new Vector3(centre, 0f), theZombieRow);
    }

    /// <summary>Seconds of charge an ember blast gives each doom torch it reaches.</summary>
    public const float EmberTorchCharge = 10f;

    static readonly HashSet<DoomTorch> s_emberCharged = ScratchLists.Set<DoomTorch>();

    /// <summary>An embered zombie's death blast: nearby doom nuts heal and doom torches charge; then its sound and cloud.</summary>
    public void EmberExplode()
    {
        var foot = FootPoint;
        var centre = new Vector2(foot.X, foot.Y + 0.7f);
        var hits = new List<Collider2D>();
        Physics2D.OverlapCircle(centre, 4f, hits, plantLayer);
        foreach (var hit in hits)
        {
            if (hit.contactCaptureLayers.value == 0)
            {
                continue;
            }
            var plant = hit.GetComponent<Plant>();
            if (plant != null && plant.thePlantType == PlantType.DoomNut)
            {
                plant.Recover(100f, Plant.DamageType.Default, true);
            }
            else if (plant is DoomTorch torch && s_emberCharged.Add(torch))
            {
                torch.Charge(EmberTorchCharge);
                torch.FlashOnce();
            }
        }
        s_emberCharged.Clear();
        services.PlaySound(SoundType.CherryBomb, 0.2f);
        PlaceParticle((int)ParticleType.BrownCloud_small, new Vector3(centre, 0f));
    }

    static int ToWhole(float value) =>
        float.IsNaN(value) ? 0 : value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;

    static readonly HashSet<ZombieType> s_gargantuarCorpses = new()
    {
        ZombieType.Gargantuar, ZombieType.RedGargantuar, ZombieType.RandomGargantuar, ZombieType.BlueGargantuar,
        ZombieType.GreenGargantuar, ZombieType.YellowGargantuar, ZombieType.ArmedGargantuar,
        ZombieType.UltimateGoldGargantuar,
    };

    static readonly HashSet<ZombieType> s_noCorpse = new()
    {
        ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.KirovZombie, ZombieType.CatapultZombie,
        ZombieType.ImpZombie, ZombieType.IronGargantuar, ZombieType.IronRedGargantuar, ZombieType.MachineNutZombie,
        ZombieType.BungiZombie, ZombieType.SnowMonsterZombie, ZombieType.SuperSnowMonsterZombie,
        ZombieType.MiniSnowMonster, ZombieType.GoldBungiZombie, ZombieType.MiniSandMonster, ZombieType.HorseZombie,
        ZombieType.SuperHorse, ZombieType.BoatImp, ZombieType.PenguinZombie, ZombieType.SuperPenguinZombie,
        ZombieType.CherryCatapultZombie, ZombieType.JacksonDriver, ZombieType.SuperKirov, ZombieType.SuperBombThrower,
        ZombieType.SuperMachineNutZombie, ZombieType.ObsidianImpZombie, ZombieType.DrownpultZombie,
        ZombieType.UltimateMachineNutZombie, ZombieType.UltimateKirovZombie, ZombieType.UltimateJacksonDriver,
        ZombieType.SnowMonsterRider, ZombieType.Driver_a, ZombieType.Driver_b, ZombieType.Driver_c,
        ZombieType.Kirov_a, ZombieType.Kirov_b, ZombieType.Kirov_c, ZombieType.Drownpult_a, ZombieType.Drownpult_b,
        ZombieType.Drownpult_c,
    };
}
