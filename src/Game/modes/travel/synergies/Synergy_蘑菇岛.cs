namespace Lawnguard;

/// <summary>蘑菇岛: more lucky strikes, and a burst on every zombie after each 2000 hits of the board.</summary>
[SynergyKind(SynergyType.蘑菇岛)]
public sealed class Synergy_蘑菇岛 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (2, 0.6f, 0f, "我方小队获得12%幸运一击率，我方每造成2000次伤害，对全场僵尸造成一次60%的基础伤害"),
            (4, 0.12f, 0f, "24%幸运一击率，120%基础伤害"),
            (6, 0.18f, 0f, "36%幸运一击率，180%基础伤害"),
            (8, 0.24f, 0f, "48%幸运一击率，240%基础伤害"),
            (11, 0.6f, 0f, "60%幸运一击率，600%基础伤害"));

    public const int HitsPerBurst = 2000;

    public int count;
    public float damageMultiplier;

    readonly Action<object> _onHit;
    readonly Action _burst;
    int _burstDamage;

    public Synergy_蘑菇岛()
    {
        _onHit = OnZombieTakeDamage;
        _burst = Burst;
    }

    // As the game has it: the lowest tier's value is the top tier's.
    public override void OnBoardStart(Board board)
    {
        float value = Tier.Value;
        TravelMgr.Instance.luckyStrike += value;
        count = 0;
        damageMultiplier = value * 10;
        EventManager.AddListener(GameEvent.OnZombieTakeDamage, _onHit);
    }

    /// <summary>Every hit counts, whoever made it; the burst's own hits are credited to no plant and raise none.</summary>
    public void OnZombieTakeDamage(object payload)
    {
        if (++count < HitsPerBurst)
        {
            return;
        }
        count = 0;
        _burstDamage = (int)(damageMultiplier * TravelMgr.Instance.BasicDamage);
        if (GameAPP.delayAction is { } queue)
        {
            queue.SetAction(_burst, 0);
        }
        else
        {
            _burst();
        }
    }

    // The burst's targets, gathered again at each burst into the same list.
    readonly List<Zombie> _targets = new();

    void Burst()
    {
        foreach (var zombie in Lawnf.GetAllZombies(false, _targets))
        {
            zombie.TakeDamage(DmgType.Normal, _burstDamage, PlantType.Synergy_蘑菇岛, false);
        }
        _targets.Clear();
    }
}
