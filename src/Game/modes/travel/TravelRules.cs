namespace Lawnguard;

/// <summary>
/// The Travel run's rules: what its record holds. The record outlives boards and other families grant buffs to it
/// too, so these rules serve every board; with no run going the record is empty and every answer is no.
/// </summary>
[StackedRules(10)]
public sealed partial class TravelRules : BoardRules, ITravelRecord, ITravelHooks, IHitRules, IHandRules, ILevelHooks, ILawnRules
{
    /// <summary>The advanced buff 至极手速: the glove never cools down.</summary>
    const AdvBuff FastHands = AdvBuff.至极手速;

    public TravelRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    static TravelData? Record => TravelMgr.Running?.data;

    public bool HasBuff(AdvBuff buff) => (Record?.advBuffs.Contains(buff) ?? false);

    public void SpendBuff(AdvBuff buff) => Record?.advBuffs.Remove(buff);

    public bool HasUltiBuff(UltiBuff buff) => (Record?.ultiBuffs.Contains(buff) ?? false);

    public int UltiBuffLevel(UltiBuff buff) => Math.Max(Record?.GetBuffLevel(buff) ?? 0, ITravelRecord.Neutral.UltiBuffLevel(buff));

    public bool HasDebuff(TravelDebuff debuff) =>
        (Record?.travelDebuffs.Contains(debuff) ?? false);

    public bool HasInvest(InvestBuff investment) =>
        (Record?.investmentBuffs.Contains(investment) ?? false);

    public bool InvestChallenge => (Record?.invest_challenge ?? false);

    /// <summary>
    /// The first round of a Hell run (not the rogue run): a hard run that is neither cursed nor an Invest run, which
    /// has its own warning.
    /// </summary>
    public bool HoldsIntro => Board is { } board && board.rules.Flags is { isTravel: true, isRogue: false }
        && board.boardWaves.theCurrentSurvivalRound <= 1 && Lawnf.TravelHell()
        && Record?.travelDifficulty is not (TravelDifficulty.Curse or TravelDifficulty.Invest);

    /// <summary>
    /// The role model: the plants of the kind leading the damage statistics attack a quarter harder (two fifths
    /// more with the second grade); the former leader's plants lose it. Plants set later wait for the next change.
    /// </summary>
    public void OnDamageLeadChanged(PlantType former, PlantType leader)
    {
        bool first = HasInvest(InvestBuff.榜样的力量), second = HasInvest(InvestBuff.榜样的力量II);
        if ((!first && !second) || Board is not { } board)
        {
            return;
        }
        float bonus = (first ? 0.25f : 0f) + (second ? 0.4f : 0f);
        var plants = board.boardEntity.plantArray;
        for (int i = 0; i < plants.Count; i++)
        {
            if (plants[i] is { } plant && plant.Exists())
            {
                if (plant.thePlantType == former)
                {
                    plant.ModifyDamage(PlantDamageAdder.榜样的力量, 0f, false);
                }
                else if (plant.thePlantType == leader)
                {
                    plant.ModifyDamage(PlantDamageAdder.榜样的力量, bonus, false);
                }
            }
        }
    }

    public Refusal? TravelRecipeLocked(PlantType result) =>
        TravelRecipeLocks.Locked(result, Record ?? new TravelData(), Board is { boardTag.isRogue: true }) is { } text
            ? new Refusal(text, CreatePlant.RefusalSeconds)
            : HandBelow.TravelRecipeLocked(result);

    /// <summary>排山倒海: a card from the bank plants its kind down the whole column, as a column board does.</summary>
    public bool CardPlantsColumn => HasBuff(AdvBuff.排山倒海) || HandBelow.CardPlantsColumn;

    /// <summary>Three feet of cold: a zombie whose freeze ends loses 30% of its body and first armour.</summary>
    public void OnZombieThawed(Zombie zombie, bool warmed)
    {
        if (HasUltiBuff(UltiBuff.三尺之寒) && zombie.theStatus != ZombieStatus.Dying)
        {
            zombie.TakeDamage(DmgType.Shieldless, Zombie.Truncated(0.3 * ((long)zombie.theHealth + zombie.theFirstArmorHealth)));
        }
        HitsBelow.OnZombieThawed(zombie, warmed);
    }

    // ---- the blasts ----

    /// <summary>Controlled fusion: a doom leaves no crater.</summary>
    public bool DoomsLeaveNoCrater => HasBuff(AdvBuff.可控核聚变) || LawnBelow.DoomsLeaveNoCrater;

    /// <summary>
    /// Strength in numbers: each zombie a hypnotising doom wins over brings one more on the player's side in its
    /// row, 2 to its left: an airship when the zombie stands on water, else a driver.
    /// </summary>
    public void OnDoomCharmed(Zombie zombie)
    {
        if (!HasBuff(AdvBuff.人多势众) || Board is not { } board || zombie.axis == null)
        {
            return;
        }
        float x = zombie.axis.position.X;
        int column = Mouse.GetColumnFromX(x);
        var kind = board.GetBoxType(column, zombie.theZombieRow) == BoxType.Water ? ZombieType.KirovZombie : ZombieType.DriverZombie;
        board.GetComponent<CreateZombie>()?.SetZombieWithMindControl(zombie.theZombieRow, kind, x - 2f);
    }

    // ---- the cards ----

    /// <summary>The twilight of the gods turns the sword star's card into the abyss sword star's.</summary>
    public PlantType CardKind(PlantType kind) =>
        kind == PlantType.SwordStar && HasBuff(AdvBuff.Curse_诸神黄昏) ? PlantType.AbyssSwordStar : HandBelow.CardKind(kind);

    /// <summary>The curse of greed: a card never cools down and costs fifteen times its price.</summary>
    public void CardCreated(CardUI card)
    {
        HandBelow.CardCreated(card);
        if (HasBuff(AdvBuff.Curse_贪婪诅咒))
        {
            card.CD = 0;
            card.fullCD = 0;
            card.theSeedCost *= 15;
        }
    }

    /// <summary>The investment challenge's price, two and a half times up to a multiple of 5, and the crisis's triple.</summary>
    public void CardLastRules(CardUI card)
    {
        HandBelow.CardLastRules(card);
        if (InvestChallenge)
        {
            card.theSeedCost = WarningMenu.ChallengeCost(card.theSeedCost);
        }
        if (HasDebuff(TravelDebuff.经济危机))
        {
            card.theSeedCost *= 3;
        }
    }

    /// <summary>The holographic cooling refills a card twice as fast; two buffs speed up the glove and the hammer.</summary>
    /// <summary>The curse of greed: a planting takes half the sun left after its cost as well (rounded down).</summary>
    public int PlantingSurcharge(int sunLeft) =>
        HandBelow.PlantingSurcharge(sunLeft) + (HasBuff(AdvBuff.Curse_贪婪诅咒) ? sunLeft / 2 : 0);

    public float Recharge(IHandRules.Recharger what, float seconds) => HandBelow.Recharge(what, seconds) + what switch
    {
        IHandRules.Recharger.Card when HasBuff(AdvBuff.全息制冷) => seconds,
        // 极速战备 adds a second of charge to the glove's each second, whatever its own speed.
        IHandRules.Recharger.Glove when HasBuff(AdvBuff.极速战备) => Time.deltaTime,
        // 运斤如风: the hammer charges ten times as fast.
        IHandRules.Recharger.Hammer when HasBuff(AdvBuff.运斤如风) => 9f * Time.deltaTime,
        _ => 0f,
    };

    // ---- the purse ----

    /// <summary>A cursed run's sun comes four times over.</summary>
    public float SunGained(float amount) => HooksBelow.SunGained(amount) * (Cursed ? 4f : 1f);

    /// <summary>The spotlight pot doubles the cap.</summary>
    public int SunCap(int cap)
    {
        return HasBuff(AdvBuff.聚光盆) ? (int)Math.Min(2L * cap, int.MaxValue) : cap;
    }

    /// <summary>
    /// An investment run earns no points from kills; a cursed run earns twice; the tactical squad's bonus comes
    /// on top of every gain.
    /// </summary>
    public float PointsGained(float count, bool killZombie)
    {
        if (Record is not { } run)
        {
            return count;
        }
        if (killZombie && run.Invest)
        {
            return 0f;
        }
        return count * (Cursed ? 2f : 1f) * (1f + run.pointsBonus);
    }

    // ---- the hits on zombies ----

    /// <summary>
    /// The fishball entries: under the first a zombie's first fifty hits deal 1; under the second, in its first
    /// hundred hits only what a hit adds over the largest of the last fifth of a second counts.
    /// </summary>
    public int ZombieHitIn(Zombie zombie, int damage)
    {
        if (damage == 0)
        {
            return 0;
        }
        if (HasDebuff(TravelDebuff.鱼丸1) && zombie.takeDamageTimes < 51)
        {
            return 1;
        }
        if (HasDebuff(TravelDebuff.鱼丸2) && zombie.takeDamageTimes <= 100)
        {
            if (zombie.lastMaxDamage == 0)
            {
                ForgetMaxDamageSoon(zombie);
            }
            if (damage <= zombie.lastMaxDamage)
            {
                return 0;
            }
            int over = damage - zombie.lastMaxDamage;
            zombie.lastMaxDamage = damage;
            return over;
        }
        return damage;
    }

    // Apart from the hit: a lambda over the hit's own parameter would be made at every hit, on every board.
    static void ForgetMaxDamageSoon(Zombie zombie) =>
        TimePeriod.StartPeriod(0.2f, zombie.destroyCancellationToken, OnEnd: () => zombie.lastMaxDamage = 0);

    /// <summary>
    /// The run's factor on every hit: 1.2 with precision, more with each hit taken under corruption, with the time
    /// since the last hit under overload, half again on a frozen zombie with the first fume mastery, and one more
    /// under the curse of thorns and, on a boss, the giant killer.
    /// </summary>
    public float ZombieHitFactor(Zombie zombie) => HitsBelow.ZombieHitFactor(zombie) * TravelAdder(zombie);

    /// <summary>绝对力量: three tenths of a hit from the damage leader are dealt again.</summary>
    public float BonusHitShare(Zombie zombie, bool fromLeader) =>
        MathF.Max(HitsBelow.BonusHitShare(zombie, fromLeader), fromLeader && HasBuff(AdvBuff.绝对力量) ? 0.3f : 0f);

    /// <summary>肉身成圣: a hypnotised zombie takes a fifth of every hit.</summary>
    public float ZombieHitShare(Zombie zombie, DmgType kind) =>
        HitsBelow.ZombieHitShare(zombie, kind) * (zombie.isMindControlled && HasBuff(AdvBuff.肉身成圣) ? 0.2f : 1f);

    float TravelAdder(Zombie zombie)
    {
        if (Record is not { advBuffs.Count: > 0 })
        {
            return 1f;
        }
        float a = HasBuff(AdvBuff.精准打击) ? 1.2f : 1f;
        if (HasBuff(AdvBuff.腐化))
        {
            a += 0.05f * zombie.takeDamageTimes;
        }
        if (HasBuff(AdvBuff.过载))
        {
            float t = zombie.lastTakeDamageDuring;
            a += t < 1f ? 9f * t : 9f * (1f + MathF.Log(t));
        }
        if (HasBuff(AdvBuff.Rogue_究极大喷菇专精I) && zombie.freezeSpeed == 0f)
        {
            a += 0.5f;
        }
        if (HasBuff(AdvBuff.Curse_荆狂诅咒))
        {
            a += 1f;
        }
        if (HasBuff(AdvBuff.Curse_巨人杀手) && TypeMgr.IsBossZombie(zombie.theZombieType))
        {
            a += 1f;
        }
        return a;
    }

    /// <summary>极致之冰: cold slows to 0.4 of the pace instead of half, and a freeze holds a quarter longer.</summary>
    public float ColdSlowDivisor => HitsBelow.ColdSlowDivisor * (HasBuff(AdvBuff.极致之冰) ? 1.25f : 1f);

    public float FreezeSeconds(Zombie zombie, float seconds) =>
        HitsBelow.FreezeSeconds(zombie, seconds) * (HasBuff(AdvBuff.极致之冰) ? 1.25f : 1f);

    /// <summary>
    /// A hypnotised zombie's bite on the other side: five times harder with 肉身成圣, and three times more with the
    /// second fume mastery.
    /// </summary>
    public int ZombieBitesZombie(Zombie biter, Zombie bitten, int damage)
    {
        int bite = HitsBelow.ZombieBitesZombie(biter, bitten, damage);
        if (!biter.isMindControlled || Record is not { advBuffs.Count: > 0 })
        {
            return bite;
        }
        long harder = bite * (HasBuff(AdvBuff.肉身成圣) ? 5L : 1L) * (HasBuff(AdvBuff.Rogue_究极大喷菇专精II) ? 3L : 1L);
        return (int)Math.Min(harder, int.MaxValue);
    }

    /// <summary>
    /// 蒜毒骤发: every poison hit poisons at once, and the poison builds up to 120 levels, without end at the
    /// buff's second level.
    /// </summary>
    public int PoisonCap(int cap) => HitsBelow.PoisonCap(UltiBuffLevel(UltiBuff.蒜毒骤发) switch
    {
        >= 2 => 10_000_000,
        1 => 120,
        _ => cap,
    });

    public bool PoisonAlwaysLong => HasUltiBuff(UltiBuff.蒜毒骤发) || HitsBelow.PoisonAlwaysLong;

    /// <summary>A burning zombie takes one more with the rage buff, and the fire warriors' share.</summary>
    public float BurningHitBonus =>
        HitsBelow.BurningHitBonus + (HasBuff(AdvBuff.怒火攻心) ? 1f : 0f) + (Record?.jalaMore ?? 0f);

    /// <summary>
    /// The lucky strike, the run's amplification and the plant kind's own, the curse's and the investment
    /// challenge's halving of what is not fixed, and the deadly strike's 1800 more on a hit above 1800.
    /// </summary>
    public float ZombieHitLast(Zombie zombie, float damage, bool fix, PlantType fromType)
    {
        float a = HitsBelow.ZombieHitLast(zombie, damage, fix, fromType);
        if (TravelMgr.Running is not { } travel)
        {
            return a;
        }
        if (travel.LuckyStrike > 0f && Random.Range(0f, 1f) < travel.LuckyStrike)
        {
            a *= 1f + travel.luckyDamage;
        }
        a *= (1f + travel.DamageAmplification) * (1f + travel.data.GetIDA(fromType));
        if (!fix && (Cursed || InvestChallenge))
        {
            a *= 0.5f;
        }
        if (HasBuff(AdvBuff.致命一击) && a > 1800f)
        {
            a += 1800f;
        }
        return a;
    }

    /// <summary>The leaders whose trait the run holds lend their armour.</summary>
    public IReadOnlyList<ZombieType> ArmourLeaders
    {
        get
        {
            var below = ITravelHooks.Neutral.ArmourLeaders;
            if (Record is not { } run)
            {
                return below;
            }
            bool any = false;
            foreach (var trait in TravelHelper.LeaderArmor)
            {
                if (run.travelDebuffs.Contains(trait) && TravelDictionary.debuffData.TryGetValue(trait, out var info))
                {
                    if (!any)
                    {
                        any = true;
                        _leaders.Clear();
                        for (int i = 0; i < below.Count; i++)
                        {
                            _leaders.Add(below[i]);
                        }
                    }
                    _leaders.Add(info.zombieType);
                }
            }
            return any ? _leaders : below;
        }
    }

    // The leaders' list, filled again at each question: it is asked for every zombie made, and its callers only read
    // it before they ask again.
    readonly List<ZombieType> _leaders = new();

    // ---- the hits and heals of plants ----

    bool Cursed => Record?.travelDifficulty == TravelDifficulty.Curse;

    /// <summary>The lucky dodge investment: three tenths of the lucky-strike chance.</summary>
    public bool PlantDodges(Plant plant) =>
        (HasInvest(InvestBuff.幸运闪避) && TravelMgr.Running is { } travel && Random.value < travel.LuckyStrike * 0.3f);

    /// <summary>
    /// The curse and the investment challenge double a hit, the curse of thorns fourfolds it, the mower guard caps
    /// it by column (a tenth of the maximum in column 0 up to a half in column 4), and the run's damage reduction
    /// takes its share last.
    /// </summary>
    public float PlantHitLast(Plant plant, float damage)
    {
        float d = damage;
        if (Cursed || InvestChallenge)
        {
            d *= 2f;
        }
        if (HasBuff(AdvBuff.Curse_荆狂诅咒))
        {
            d *= 4f;
        }
        if (plant.thePlantColumn <= 4 && HasBuff(AdvBuff.Rogue_推车保护))
        {
            // (0.5 − 0.1 × (4 − column)) of the maximum, in tenths so that column 0 keeps a whole tenth.
            d = MathF.Min(d, (plant.thePlantColumn + 1) * (float)plant.thePlantMaxHealth / 10f);
        }
        float reduction = TravelMgr.Running?.damageReduction ?? 0f;
        return MathF.Max(d - d * reduction, 1f);
    }

    /// <summary>
    /// Lasting wounds: while a plant stays above two fifths of its table health, a hit takes at least 10 and a
    /// tenth of it from its maximum for good, down to those two fifths.
    /// </summary>
    public int PlantWounded(Plant plant, int value)
    {
        int table = PlantDataManager.GetPlantData(plant.thePlantType)?.maxHealth ?? 0;
        if (HasDebuff(TravelDebuff.永久创伤) && plant.thePlantHealth > 0.4f * table)
        {
            value = Math.Max(value, 10);
            plant.thePlantMaxHealth = (int)MathF.Max(plant.thePlantMaxHealth - 0.1f * value, 0.4f * table);
        }
        return value;
    }

    /// <summary>The grave illness entry halves heals and shields; the curse takes three tenths of every heal.</summary>
    public float HealScale =>
        HitsBelow.HealScale * (HasDebuff(TravelDebuff.重症难题) ? 0.5f : 1f) * (Cursed ? 0.7f : 1f);

    public float ShieldScale => HasDebuff(TravelDebuff.重症难题) ? 0.5f : 1f;

    /// <summary>The plant cap of the zombie entry 植物数量限制.</summary>
    public const int PlantCap = 120;

    public const string PlantCapText = "植物数量已达上限";

    public Refusal? MayCreate(PlantType kind) =>
        HasDebuff(TravelDebuff.植物数量限制) && Board is { boardCounts.theCurrentPlantCount: >= PlantCap }
            ? new Refusal(PlantCapText, CreatePlant.RefusalSeconds)
            : HandBelow.MayCreate(kind);

    /// <summary>
    /// A new plant takes the run's standing boosts, as the plants standing at their grant took them: the strike
    /// buff's fifth, the curse's share per zombie entry held, the points' share and the century shield's triple
    /// health of the ultimate tall nuts.
    /// </summary>
    public void OnNewPlant(Plant plant)
    {
        HooksBelow.OnNewPlant(plant);
        if (HasBuff(AdvBuff.强力打击))
        {
            plant.ModifyDamage(PlantDamageAdder.TravelNormalBuff, 0.2f, false);
        }
        if (HasBuff(AdvBuff.Curse_诅咒之力))
        {
            plant.ModifyDamage(PlantDamageAdder.Curse, 0.05f * (Record?.travelDebuffs.Count ?? 0), false);
        }
        if (HasUltiBuff(UltiBuff.厚积薄发) && Board != null)
        {
            plant.ModifyDamage(PlantDamageAdder.PointEffect, Board.boardPurse.thePoints * 0.05f / 1000f, false);
        }
        if (HasUltiBuff(UltiBuff.世纪之盾) && plant.thePlantType is PlantType.UltimateTallNut or PlantType.UltimatePotatoNut)
        {
            plant.ModifyHealth(PlantHealthAdder.世纪之盾, 2f, false);
        }
    }

    // The run's hooks: plants and zombies on every board, since other levels grant Travel buffs too; the start and
    // banner hooks on Travel boards only.
    public void OnPlantSet(Plant plant)
    {
        if (Board != null)
        {
            TravelMgr.Running?.ReinforcePlant(Board, plant);
        }
        HooksBelow.OnPlantSet(plant);
    }

    public void OnZombieSpawned(Zombie zombie)
    {
        // The run's armour piercing is set as a board starts, before its zombies come: each takes it along.
        zombie.armourPiercing = Record?.ArmorPiercing ?? 0f;
        TravelMgr.Running?.ReinforceZombie(zombie);
        HooksBelow.OnZombieSpawned(zombie);
    }

    public void OnBoardStarted()
    {
        if (Board is { boardTag.isTravel: true })
        {
            // 灯火通明 lights every board of the run.
            if (HasBuff(AdvBuff.灯火通明))
            {
                Board.AddLightLevel(4);
            }
            TravelMgr.Instance.OnBoardStart(Board);
            if (TravelMgr.Instance.data.Invest || Board.rules.RowTeam.Started)
            {
                SynergyDisplay.Show(Board);
            }
        }
        HooksBelow.OnBoardStarted();
    }

    // Every board's death, whatever its level: buffs a level granted never reach the next board.
    public void OnBoardDied()
    {
        TravelMgr.Running?.Clear();
        HooksBelow.OnBoardDied();
    }

    public void OnBannerEnd()
    {
        if (Board is { boardTag.isTravel: true })
        {
            TravelMgr.Instance.OnGameStart(Board);
        }
        HooksBelow.OnBannerEnd();
    }

    /// <summary>On Travel boards the run's synergy 冰雪之地 keeps every plant from freezing.</summary>
    public bool PlantsNeverFreeze =>
        (Board is { boardTag.isTravel: true } && SynergyManager.Instance.GetActiveSynergies(false).Contains(SynergyType.冰雪之地));

    public float GloveCooldown(float configured) => HasBuff(FastHands) ? 0f : HandBelow.GloveCooldown(configured);

    /// <summary>The Travel plant table's kinds, each followed by its paired kind.</summary>
    public void AddTravelTablePlants(List<PlantType> into)
    {
        foreach (var (kind, info) in TravelDictionary.PlantInfo)
        {
            into.Add(kind);
            if (info.subspecies is { } pair)
            {
                into.Add(pair);
            }
        }
    }
}
