namespace Lawnguard;

/// <summary>
/// The star adventure's rules: the awards of won missions and the bought talents of the player's lasting record.
/// They hold on star-adventure boards only; on every other board they pass each question down.
/// </summary>
[StackedRules(20)]
public sealed partial class AdvantureRules : BoardRules, IStarAdventure, IHitRules, IHandRules, ILevelHooks, ILevelMenus
{
    public AdvantureRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    public bool HasAward(AdvantureLevel level, MissionResult result) =>
        AdvantureData.GetResult(level, result);

    public bool HasTalent(TalentType talent) => AdvantureData.CheckTalent(talent);

    public void CountForMission(AdvantureLevel level, int value)
    {
        AdvantureMission.TryAddCount(level, value);
    }

    /// <summary>A star-adventure level's strategy puts its own cards into the bank.</summary>
    public void PreselectCards(InitBoard init)
    {
        HandBelow.PreselectCards(init);
        if (GameAPP.theBoardType == LevelType.StarAdvanture)
        {
            AdvantureConfig.PreSelectCard(init);
        }
    }

    /// <summary>A star-adventure gift draws from the level's own gift list.</summary>
    public List<PlantType>? GiftPool => GameAPP.theBoardType == LevelType.StarAdvanture
        ? AdvantureConfig.GetRandomPlantTypes(GameAPP.theBoardLevel) : null;

    /// <summary>The random level keeps its top tiers for its dearest gift card.</summary>
    public bool GiftsWithoutTopTiers =>
        GameAPP.theBoardType == LevelType.StarAdvanture && GameAPP.theBoardLevel == (int)AdvantureLevel.Random1;

    /// <summary>A star-adventure grave sends one of the level's own zombies.</summary>
    public ZombieType GraveZombie(ZombieType picked)
    {
        var kind = HooksBelow.GraveZombie(picked);
        if (GameAPP.theBoardType != LevelType.StarAdvanture)
        {
            return kind;
        }
        var kinds = AdvantureConfig.GetZombieTypes(GameAPP.theBoardLevel);
        return kinds.Count > 0 ? kinds[Random.Range(0, kinds.Count)] : kind;
    }

    /// <summary>
    /// A new plant takes the critical stats the player rolled for its kind, then the damage and health of won awards
    /// and talents.
    /// </summary>
    public void OnNewPlant(Plant plant)
    {
        HooksBelow.OnNewPlant(plant);
        if (plant is IEnPoweredPlant powered
            && AdvantureConfig.data.plantDevelopData.TryGetCustomizedPlantInGame(plant.thePlantType, out var rolled))
        {
            powered.InitData(rolled);
        }
        if (GameAPP.theBoardType == LevelType.StarAdvanture)
        {
            AdvantureManager.Running?.ReinforcePlant(plant);
        }
    }

    public void OnPlantSet(Plant plant)
    {
        HooksBelow.OnPlantSet(plant);
        AdvantureManager.Running?.award.FirstPlant(plant);
    }

    public void OnFusion(Plant fused)
    {
        HooksBelow.OnFusion(fused);
        AdvantureManager.Running?.award.FirstMix(fused);
    }

    // The missions that count the lawn's deeds.
    static readonly Dictionary<LawnFeat, AdvantureLevel> s_featMissions = new()
    {
        [LawnFeat.ZombieDragged] = AdvantureLevel.Pool4,
        [LawnFeat.LotusHealed] = AdvantureLevel.Snow4,
        [LawnFeat.StarBlown] = AdvantureLevel.NightPool5,
        [LawnFeat.ZombieStruckDown] = AdvantureLevel.Snow6,
        [LawnFeat.ShotBlocked] = AdvantureLevel.Roof5,
        [LawnFeat.CrowdSquashed] = AdvantureLevel.Pool2,
        [LawnFeat.ZombieSwallowed] = AdvantureLevel.Day6,
        [LawnFeat.ShieldHit] = AdvantureLevel.Snow3,
        [LawnFeat.GraveEaten] = AdvantureLevel.Night2,
        [LawnFeat.StoredShotFired] = AdvantureLevel.Snow5,
        [LawnFeat.JackboxExploded] = AdvantureLevel.NightPool6,
        [LawnFeat.ZombieBlown] = AdvantureLevel.NightPool4,
        [LawnFeat.ZombieButtered] = AdvantureLevel.Roof3,
        [LawnFeat.ZombieCharmed] = AdvantureLevel.Night3,
        [LawnFeat.FrozenPlantFreed] = AdvantureLevel.Snow1,
    };

    /// <summary>A deed of the lawn counts for the mission of its level.</summary>
    public void OnFeat(LawnFeat feat, int amount)
    {
        HooksBelow.OnFeat(feat, amount);
        if (s_featMissions.TryGetValue(feat, out var level))
        {
            CountForMission(level, amount);
        }
    }

    /// <summary>A dug-up plant that cost sun leaves a small sun behind with the artificial-cultivation talent.</summary>
    public void OnPlantDug(Plant plant)
    {
        HooksBelow.OnPlantDug(plant);
        if (HasTalent(TalentType.人工栽培) && (PlantDataManager.GetPlantData(plant.thePlantType)?.cost ?? 0) > 0)
        {
            Board?.GetComponent<CreateItem>()?.SetCoin(plant.thePlantColumn, plant.thePlantRow, (int)ItemType.LittleSun, 0);
        }
    }

    /// <summary>
    /// The third power talent deals three tenths of a hit from the damage leader again, the third precision talent a
    /// fifth of a hit on a zombie below half its health.
    /// </summary>
    public float BonusHitShare(Zombie zombie, bool fromLeader) => MathF.Max(HitsBelow.BonusHitShare(zombie, fromLeader),
        fromLeader ? (HasTalent(TalentType.绝对力量III) ? 0.3f : 0f) : HasTalent(TalentType.精准打击III) ? 0.2f : 0f);

    /// <summary>The Night6 first award: a charring blow strikes a tenth harder.</summary>
    public float CharringFactor(Zombie zombie) =>
        HitsBelow.CharringFactor(zombie) * (HasAward(AdvantureLevel.Night6, MissionResult.First) ? 1.1f : 1f);

    /// <summary>The Night6 mission counts every zombie charred.</summary>
    public void OnZombieCharring(Zombie zombie)
    {
        HitsBelow.OnZombieCharring(zombie);
        CountForMission(AdvantureLevel.Night6, 1);
    }

    /// <summary>The Roof4 first award: poison ticks a fifth harder.</summary>
    public float PoisonFactor(Zombie zombie) =>
        HitsBelow.PoisonFactor(zombie) * (HasAward(AdvantureLevel.Roof4, MissionResult.First) ? 1.2f : 1f);

    /// <summary>The Pool5 mission counts every burning blast; its second award widens the blast by half and to two rows.</summary>
    public bool BurningBlastWide(Zombie zombie)
    {
        CountForMission(AdvantureLevel.Pool5, 1);
        return HasAward(AdvantureLevel.Pool5, MissionResult.Second) || HitsBelow.BurningBlastWide(zombie);
    }

    /// <summary>A squash hit on a zombie not hypnotised strikes a fifth harder once the Pool2 second award is won.</summary>
    public float ZombieHitShare(Zombie zombie, DmgType kind)
    {
        float share = HitsBelow.ZombieHitShare(zombie, kind);
        return kind == DmgType.Squash && !zombie.isMindControlled && HasAward(AdvantureLevel.Pool2, MissionResult.Second)
            ? share * 1.2f
            : share;
    }

    /// <summary>A plant below 30 % of its health takes half damage once the Pool5 first award is won.</summary>
    public float PlantHitFactor(Plant plant)
    {
        float factor = HitsBelow.PlantHitFactor(plant);
        return plant.thePlantMaxHealth * 0.3f > plant.thePlantHealth && HasAward(AdvantureLevel.Pool5, MissionResult.First)
            ? factor * 0.5f
            : factor;
    }

    /// <summary>
    /// The third self-defence talent strikes back at the row's leftmost zombie, the third iron-wall talent heals the
    /// plant: both one frame later, in the order the talents were bought.
    /// </summary>
    public void OnPlantLostHealth(Plant plant, int damage)
    {
        HitsBelow.OnPlantLostHealth(plant, damage);
        if (GameAPP.theBoardType != LevelType.StarAdvanture)
        {
            return;
        }
        foreach (var talent in AdvantureConfig.data.talents)
        {
            if (talent == TalentType.正当防卫III)
            {
                StrikeBack(plant, Math.Min((int)(plant.thePlantMaxHealth * 0.02f), damage));
            }
            else if (talent == TalentType.铜墙铁壁III)
            {
                HealLater(plant, Math.Min(plant.thePlantMaxHealth * 0.01f + 10f, damage / 2));
            }
        }
    }

    // Apart from the bite's own path: a lambda there would capture the plant, and its closure would be made on every
    // bite of every board, talent or not.
    static void HealLater(Plant plant, float heal)
    {
        GameAPP.delayAction?.SetAction(() =>
        {
            if (plant.Exists())
            {
                plant.Recover(heal, Plant.DamageType.Default, true);
            }
        }, 0);
    }

    static void StrikeBack(Plant plant, int damage)
    {
        Zombie? leftmost = null;
        foreach (var zombie in Lawnf.GetZombiesByRow(plant.thePlantRow, false))
        {
            if (zombie.Exists() && (leftmost == null || zombie.FootPoint.X < leftmost.FootPoint.X))
            {
                leftmost = zombie;
            }
        }
        if (leftmost == null || leftmost.theStatus == ZombieStatus.Dying)
        {
            return;
        }
        GameAPP.delayAction?.SetAction(() =>
        {
            if (leftmost.Exists())
            {
                leftmost.TakeDamage(DmgType.Shieldless, damage);
            }
        }, 0);
    }

    /// <summary>Before the first wave cards refill a fifth faster once the Roof2 first award is won.</summary>
    public float Recharge(IHandRules.Recharger what, float seconds)
    {
        float advanced = HandBelow.Recharge(what, seconds);
        return what == IHandRules.Recharger.Card && Board is { boardWaves.theWave: 0 } && HasAward(AdvantureLevel.Roof2, MissionResult.First)
            ? advanced + 0.2f * seconds
            : advanced;
    }

    /// <summary>Spending sun costs 10 % less once the NightPool1 first award is won.</summary>
    public float SunSpent(float count)
    {
        float spent = count;
        return HasAward(AdvantureLevel.NightPool1, MissionResult.First) ? spent * 0.9f : spent;
    }

    /// <summary>The third photosynthesis talent adds 5 to every sun gained.</summary>
    public float SunGained(float amount)
    {
        float gained = HooksBelow.SunGained(amount);
        return HasTalent(TalentType.光合作用III) ? gained + 5 : gained;
    }

    /// <summary>In the star adventure recipes open with the star awards.</summary>
    public Refusal? RecipeLocked(PlantType result) =>
        GameAPP.theBoardType == LevelType.StarAdvanture && AdvantureConfig.MixLimit(result)
            ? new Refusal("在星级奖励中获取", CreatePlant.MixBanSeconds)
            : HandBelow.RecipeLocked(result);

    /// <summary>The star adventure unlocks plants by its own record.</summary>
    public bool PlantUnlocked(PlantType kind) =>
        GameAPP.theBoardType == LevelType.StarAdvanture ? AdvantureConfig.CheckPlantUnlock(kind) : IStarAdventure.Neutral.PlantUnlocked(kind);

    /// <summary>The talents and the awards that change a card, before any table of the level.</summary>
    public void CardFirstFrame(CardUI card)
    {
        HandBelow.CardFirstFrame(card);
        if (GameAPP.theBoardType == LevelType.StarAdvanture)
        {
            AdvantureCards.Apply(card, AdvantureConfig.data.talents);
        }
    }

    /// <summary>An endless star-adventure level keeps its saved board, as a survival level does.</summary>
    public bool KeepsSavedBoard => MenusBelow.KeepsSavedBoard
        || (GameAPP.theBoardType == LevelType.StarAdvanture && AdvantureData.IsEndless(GameAPP.theBoardLevel));

    /// <summary>A star-adventure level may name the kinds its random zombies turn into.</summary>
    public IReadOnlyList<ZombieType>? RandomZombieKinds =>
        GameAPP.theBoardType == LevelType.StarAdvanture && AdvantureConfig.TryGetRandomZombieTypes(GameAPP.theBoardLevel, out var kinds)
            ? kinds
            : null;
}
