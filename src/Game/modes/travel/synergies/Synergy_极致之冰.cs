namespace Lawnguard;

/// <summary>极致之冰: hits by members add freeze points, and hit a frozen zombie once more.</summary>
[SynergyKind(SynergyType.极致之冰)]
public sealed class Synergy_极致之冰 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (3, 10f, 1f, "羁绊队员造成伤害时，为僵尸附加10点冻结值，僵尸被冻结时额外造成100%伤害"),
            (5, 20f, 1.5f, "20冻结值，150%伤害"),
            (7, 50f, 2f, "50冻结值，200%伤害"),
            (10, 100f, 3f, "100冻结值，300%伤害"));

    public int freezeLevel;
    public float realDamage;

    readonly Action<object> _onHit;

    public Synergy_极致之冰() => _onHit = OnZombieTakeDamage;

    public override void OnBoardStart(Board board)
    {
        var tier = Tier;
        freezeLevel = (int)tier.Value;
        realDamage = tier.Value2;
        EventManager.AddListener(GameEvent.OnZombieTakeDamage, _onHit);
    }

    /// <summary>The extra damage goes straight to armour and body: no second multiplying, no event.</summary>
    public void OnZombieTakeDamage(object payload)
    {
        if (payload is not DamageInfo hit || !plantsContained.Contains(hit.thePlantType) || !hit.zombie.Exists())
        {
            return;
        }
        hit.zombie.AddfreezeLevel(freezeLevel);
        if (hit.zombie.freezeSpeed == 0)
        {
            hit.zombie.ApplyDamage(DmgType.Normal, (int)(realDamage * hit.damage));
        }
    }
}
