namespace Lawnguard;

/// <summary>
/// An obsidian jalapeno that stores revive charges: a plant of the board falling to zero health spends one to live
/// on, every plant heals half its maximum, fire sweeps every row and the board freezes 4 s. It starts with one
/// charge and gains one per 500 zombie deaths, up to 3. At most rows + 2 of a kind stand on a board; its death
/// burns every row.
/// </summary>
[PlantKind(PlantType.UltimateJalapeno)]
[PlantFacts(PlantType.UltimateJalapeno, FusionCapExtra = 2, FusionCapText = "究极黑曜石辣椒数量已达上限", Companion = PlantType.UltimateJalaPuff)]
[MixRecipe(PlantType.UltimateJalapeno, PlantType.ObsidianJalapeno, PlantType.ObsidianJalapeno, 10500)]
public partial class UltimateJalapeno : Plant
{
    // Its own strengthenings: leaders give charges and it holds ten; a revived plant is untouchable a second.
    const int LeaderCharges = 1, UntouchableRevive = 2;

    /// <summary>The message when the board already holds as many as it may.</summary>
    public const string LimitText = "究极黑曜石辣椒数量已达上限";

    /// <summary>Zombie deaths a charge costs.</summary>
    public const int DeathsPerCharge = 500;

    /// <summary>Seconds the board freezes after a revive or a burst.</summary>
    public const float FreezeSeconds = 4f;

    /// <summary>Zombie deaths counted towards the next charge.</summary>
    public int count;

    Action<object>? _onDeath;

    public override void Awake()
    {
        base.Awake();
        attributeCount += 1;
    }

    public override void Start()
    {
        base.Start();
        LimCount();
    }

    /// <summary>The most charges it holds.</summary>
    public static int ChargeCap => KindUpgrades.UpgradedNow(PlantType.UltimateJalapeno, LeaderCharges) ? 10 : 3;

    /// <summary>Over the board's limit it gives its card back and leaves; else it starts counting zombie deaths.</summary>
    public virtual void LimCount()
    {
        if (Lawn is { } lawn && Lawnf.GetPlantCount(thePlantType, lawn) > lawn.rowNum + 2)
        {
            GiveCardBack(0);
            return;
        }
        _onDeath ??= OnZombieDeathEvent;
        EventManager.AddListener(GameEvent.ZombieDeath, _onDeath);
    }

    /// <summary>A free card of its kind where it stood, the limit message, and it leaves without burning.</summary>
    protected void GiveCardBack(int usedTimes)
    {
        var at = transform.position;
        if (Lawnf.SetDroppedCard(Lawn, new Vector2(at.X, at.Y + 0.5f), thePlantType, 0) is { } card)
        {
            card.usedTimes = usedTimes;
        }
        Lawn.Texts?.ShowText(LimitText, 3f, false);
        Die(DieReason.BySelf);
    }

    void OnZombieDeathEvent(object dead)
    {
        if (dead is Zombie zombie && this.Exists())
        {
            OnZombieDeath(zombie);
        }
    }

    /// <summary>Counts a zombie death: a charge per 500, and with 斩将祭旗 one for each leader but the legion's.</summary>
    public void OnZombieDeath(Zombie zombie)
    {
        int cap = ChargeCap;
        if (KindUpgrades.UpgradedNow(PlantType.UltimateJalapeno, LeaderCharges) && TypeMgr.IsLeaderZombie(zombie.theZombieType)
            && zombie.theZombieType != ZombieType.UltimateLegionZombie)
        {
            attributeCount = Math.Min(cap, attributeCount + 1);
            UpdateText();
        }
        count++;
        if (count >= DeathsPerCharge)
        {
            count -= DeathsPerCharge;
            attributeCount = Math.Min(cap, attributeCount + 1);
            UpdateText();
        }
    }

    /// <summary>One charge more, up to <paramref name="max"/>.</summary>
    public void GetEnergy(int max)
    {
        attributeCount = Math.Min(max, attributeCount + 1);
        UpdateText();
    }

    protected override bool ShowsEnergy => true;

    /// <summary>
    /// Saves a dying plant (already raised to 1 health): every plant heals half its maximum, one charge goes, and
    /// every row burns before a 4 s freeze.
    /// </summary>
    public virtual void RecoverAll(Plant plant)
    {
        foreach (var other in Lawnf.GetAllPlants())
        {
            Revive(other, other.thePlantMaxHealth / 2);
        }
        attributeCount--;
        UpdateText();
        BurnRows();
    }

    /// <summary>Lifts a plant to at least 1 health and heals it; with 黑曜护体 it is untouchable for a second.</summary>
    protected static void Revive(Plant plant, float amount)
    {
        plant.thePlantHealth = Math.Max(plant.thePlantHealth, 1);
        plant.Recover(amount, DamageType.Default, true);
        if (KindUpgrades.UpgradedNow(PlantType.UltimateJalapeno, UntouchableRevive))
        {
            var timers = plant.Timers;
            timers[(int)PlantTimer.IronCurtain] = MathF.Max(timers[(int)PlantTimer.IronCurtain], 1f);
        }
    }

    void BurnRows()
    {
        if (Lawn is not { } lawn)
        {
            return;
        }
        for (int row = 0; row < lawn.rowNum; row++)
        {
            lawn.boardAction.CreateFireLine(row, attackDamage, false, true, true, null, thePlantType);
        }
        Freeze(transform.position);
    }

    /// <summary>Fire along one row from this pepper, then the board's 4 s freeze at <paramref name="at"/>.</summary>
    protected void BurnRow(int row, Vector3 at)
    {
        Lawn?.boardAction.CreateFireLine(row, attackDamage, false, true, true, null, thePlantType);
        Freeze(at);
    }

    void Freeze(Vector3 at) => Lawn?.boardAction.CreateFreeze(new Vector2(at.X, at.Y), FreezeSeconds);

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (reason == DieReason.BySelf)
        {
            return;
        }
        if (_onDeath != null)
        {
            EventManager.RemoveListener(GameEvent.ZombieDeath, _onDeath);
        }
        OnDeath();
    }

    /// <summary>Its death burns every row and freezes the board.</summary>
    public virtual void OnDeath() => BurnRows();
}
