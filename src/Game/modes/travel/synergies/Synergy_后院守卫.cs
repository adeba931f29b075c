/*
 * Counts zombie deaths and, each time the count reaches the tier's threshold, lays a line of fire
 * on each row of the board. OnBoardStart has to run first, since it loads the threshold and
 * multiplier, zeroes the count and subscribes the handler. OnZombieDeath leaves the damage in
 * _fireDamage and hands the prebuilt Fire delegate to the delay queue, or calls it directly when
 * there is no queue.
 */
namespace Lawnguard;

/// <summary>后院守卫: fire on every row after a number of zombie deaths.</summary>
[SynergyKind(SynergyType.后院守卫)]
public sealed class Synergy_后院守卫 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (2, 1f, 600f, "我方每击杀600只僵尸，释放全屏火焰，造成100%的基础伤害"),
            (4, 3f, 500f, "500击杀，300%基础伤害"),
            (6, 6f, 400f, "400击杀，600%基础伤害"),
            (8, 9f, 300f, "300击杀，900%基础伤害"),
            (11, 12f, 200f, "200击杀，1200%基础伤害"),
            (14, 20f, 100f, "100击杀，2000%基础伤害"));

    public int count, maxCount;
    public float damageMultiplier;

    readonly Action<object> _onDeath;
    readonly Action _fire;
    int _fireDamage;

    public Synergy_后院守卫()
    {
        _onDeath = OnZombieDeath;
        _fire = Fire;
    }

    public override void OnBoardStart(Board board)
    {
        var tier = Tier;
        count = 0;
        // The tier's second value is the number of deaths needed, 600 at the lowest tier and 100
        // at the highest.
        maxCount = (int)tier.Value2;
        damageMultiplier = tier.Value;
        EventManager.AddListener(GameEvent.ZombieDeath, _onDeath);
    }

    /// <summary>Every death counts, hypnotised zombies too; the fire comes after the death event has returned.</summary>
    public void OnZombieDeath(object payload)
    {
        // The death is counted before the test, so with maxCount 600 the first 599 return here and
        // the 600th fires.
        if (++count < maxCount)
        {
            return;
        }
        count = 0;
        _fireDamage = (int)(damageMultiplier * TravelMgr.Instance.BasicDamage);
        if (GameAPP.delayAction is { } queue)
        {
            queue.SetAction(_fire, 0);
        }
        else
        {
            _fire();
        }
    }

    void Fire()
    {
        // A queued call runs later, so the board is looked up again and nothing burns if there is
        // none.
        if (Board.Instance is not { } board)
        {
            return;
        }
        for (int row = 0; row < board.rowNum; row++)
        {
            board.boardAction.CreateFireLine(row, _fireDamage, false, false, true, null, PlantType.Synergy_后院守卫);
        }
    }
}
