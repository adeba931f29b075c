namespace Lawnguard;

/// <summary>
/// The Abyss mode's rules: the run's plant ban and limits, its card discount, its own critical hit in place of the
/// board's, no softening of hits by the player's difficulty, the run's per-frame step and the bonuses of new
/// plants. They hold on Abyss levels only; a board of any other level empties the held-buff table when it is made.
/// </summary>
[StackedRules(30)]
public sealed partial class AbyssRules : BoardRules, IAbyssEffects, IHitRules, IHandRules, ILevelHooks
{
    public AbyssRules(Board board, BoardRules below)
        : base(board, below)
    {
        if (!OnAbyssBoard)
        {
            AbyssManager.Running?.currentBuffs.Clear();
        }
    }

    static bool OnAbyssBoard => GameAPP.theBoardType == LevelType.AbyssLevel;

    static AbyssManager Run => AbyssManager.Instance;

    /// <summary>The red-lips flame buff: cherry blasts set their zombies burning.</summary>
    public bool CherryBlastsBurn =>
        OnAbyssBoard && (AbyssManager.Running?.Holds(AbyssBuff.烈焰_红唇) ?? false);

    public int StrikeDamage(int damage)
    {
        if (!OnAbyssBoard)
        {
            return HitsBelow.StrikeDamage(damage);
        }
        var run = Run;
        float dealt = run.strikeRate > 0f && Random.value < run.strikeRate ? damage * (run.strikeDmg + 1.5f) : damage;
        return dealt >= int.MaxValue ? int.MaxValue : (int)dealt;
    }

    /// <summary>The run's recharge bonuses add their rate times the frame's time.</summary>
    public float Recharge(IHandRules.Recharger what, float seconds)
    {
        float own = HandBelow.Recharge(what, seconds);
        if (!OnAbyssBoard)
        {
            return own;
        }
        var run = Run;
        float extra = what switch
        {
            IHandRules.Recharger.Card => run.cardSpeed,
            IHandRules.Recharger.Glove => run.gloveSpeed,
            _ => run.hammerSpeed,
        };
        return own + extra * Time.deltaTime;
    }

    public float HitScale(int difficulty) => OnAbyssBoard ? 1f : HitsBelow.HitScale(difficulty);

    /// <summary>The buff 生存_主宰 guards the strongest shield-bearer.</summary>
    public bool ShieldBearerGuarded =>
        OnAbyssBoard && Run.Holds(AbyssBuff.生存_主宰);

    /// <summary>The level's file may let the dead zombies of an Abyss level come back once.</summary>
    public bool DeadZombiesMayRevive => OnAbyssBoard && Flags.zombieRevive;

    /// <summary>The level's file may split the dead zombies of an Abyss level in two.</summary>
    public bool DeadZombiesSplit => OnAbyssBoard && Flags.zombieSplit;

    public void OnFrame()
    {
        HooksBelow.OnFrame();
        if (OnAbyssBoard && Board is { } board)
        {
            Run.AbyssUpdate(board);
        }
    }

    /// <summary>
    /// The one banned kind and the three limits of the lawn hold for every new plant the factory makes, from a card
    /// or not; a plant the glove moves is none.
    /// </summary>
    public Refusal? MayCreate(PlantType kind)
    {
        if (!OnAbyssBoard || Board is not { } board)
        {
            return HandBelow.MayCreate(kind);
        }
        var run = Run;
        var counts = CountLawn(board, run);
        string? text = Lawnf.BannedInAbyss(kind) ? "该植物在深渊中被禁用"
            : counts.thePlantCount >= run.maxPlantCount ? "植物数量已达上限"
            : Lawnf.IsSuperPlant(kind) && counts.theSuperCount >= run.superPlantCount ? "超级植物数量已达上限"
            : Lawnf.IsUltiPlant(kind) && counts.theUltiCount >= run.ultiPlantCount ? "究极植物数量已达上限"
            : null;
        return text != null ? new Refusal(text, CreatePlant.RefusalSeconds) : HandBelow.MayCreate(kind);
    }

    /// <summary>Every card but the present's costs the run's discount less, never below nothing.</summary>
    public void CardFirstFrame(CardUI card)
    {
        HandBelow.CardFirstFrame(card);
        if (OnAbyssBoard && card.thePlantType != PlantType.PresentZombie && Run.cardLessCost > 0)
        {
            card.theSeedCost = Math.Max(0, card.theSeedCost - Run.cardLessCost);
        }
    }

    /// <summary>
    /// A new plant takes the run's damage bonus, the nut's uncrushability, the first shield and, for ice plants,
    /// the cold wind's bonus.
    /// </summary>
    public void OnNewPlant(Plant plant)
    {
        HooksBelow.OnNewPlant(plant);
        if (!OnAbyssBoard)
        {
            return;
        }
        var run = Run;
        plant.ModifyDamage(PlantDamageAdder.AbyssBuff, run.damage, false);
        if (run.Holds(AbyssBuff.生存_霸体) && plant.plantTag.nutPlant)
        {
            plant.uncrashable = true;
        }
        if (run.TryGetBuff(AbyssBuff.生存_启命, out var life))
        {
            plant.GetShield(life.whole);
        }
        if (run.TryGetBuff(AbyssBuff.寒冰_凛风, out var wind) && TypeMgr.IsIcePlant(plant.thePlantType))
        {
            plant.ModifyDamage(PlantDamageAdder.寒冰_凛风, wind.fraction, false);
        }
    }

    /// <summary>A won Abyss level is booked by the run.</summary>
    public void OnTrophy()
    {
        if (OnAbyssBoard && Board is { } board)
        {
            Run.OnTrophy(board);
        }
    }

    public void OnPlantSet(Plant plant)
    {
        HooksBelow.OnPlantSet(plant);
        if (OnAbyssBoard && Board is { } board)
        {
            CountLawn(board, Run);
        }
    }

    // The counter's text, made again only when a count or a limit has changed.
    (int, int, int, int, int, int) _shownLimits = (-1, -1, -1, -1, -1, -1);
    string? _limitText;

    public string? CounterLimits
    {
        get
        {
            if (!OnAbyssBoard)
            {
                return null;
            }
            var run = Run;
            var s = run.abyssStatistic;
            var now = (s.thePlantCount, run.maxPlantCount, s.theSuperCount, run.superPlantCount, s.theUltiCount, run.ultiPlantCount);
            if (_limitText == null || now != _shownLimits)
            {
                _shownLimits = now;
                _limitText = LimitText(run);
            }
            return _limitText;
        }
    }

    /// <summary>The HUD's limit counter of an Abyss lawn.</summary>
    public static string LimitText(AbyssManager run) =>
        string.Format("植物限制：{0}/{1}\n", run.abyssStatistic.thePlantCount, run.maxPlantCount)
        + string.Format("超级限制：{0}/{1}\n", run.abyssStatistic.theSuperCount, run.superPlantCount)
        + string.Format("究极限制：{0}/{1}", run.abyssStatistic.theUltiCount, run.ultiPlantCount);

    // The run's counts of the lawn as it stands.
    static AbyssStatistic CountLawn(Board board, AbyssManager run) => Lawnf.GetAbyssStatistic(board, run.abyssStatistic);
}
