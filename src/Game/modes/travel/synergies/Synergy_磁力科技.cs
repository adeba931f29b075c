/*
 * Charges one point per hit by a member and drops a big star each time the charge reaches
 * FullCharge. OnBoardStart subscribes the handler and fixes the star's damage for that board, but
 * leaves energy as it was.
 */
namespace Lawnguard;

/// <summary>磁力科技: hits by members charge a big star that falls at a thousand; the charge carries over.</summary>
[SynergyKind(SynergyType.磁力科技)]
public sealed class Synergy_磁力科技 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (2, 0.8f, 0f, "羁绊队员命中僵尸时，为究极流星充能，充能满时流星落下造成80%基础伤害"),
            (4, 1.6f, 0f, "160%基础伤害"),
            (6, 2.4f, 0f, "240%基础伤害"),
            (8, 4f, 0f, "400%基础伤害"),
            (10, 8f, 0f, "800%基础伤害"),
            (12, 16f, 0f, "1600%基础伤害"));

    public const int FullCharge = 1000;

    public int energy;
    public float damage;

    readonly Action<object> _onHit;

    public Synergy_磁力科技() => _onHit = OnZombieTakeDamage;

    public override void OnBoardStart(Board board)
    {
        EventManager.AddListener(GameEvent.OnZombieTakeDamage, _onHit);
        damage = Tier.Value * TravelMgr.Instance.BasicDamage;
    }

    public void OnZombieTakeDamage(object payload)
    {
        // The increment stands last in the chain, so a payload of another type or a hit by a
        // non-member returns before it can add charge.
        if (payload is not DamageInfo hit || !plantsContained.Contains(hit.thePlantType) || ++energy < FullCharge)
        {
            return;
        }
        // The charge is spent before the star is tried, so it is gone even when no lawn is found
        // or Drop returns null.
        energy -= FullCharge;
        if (hit.zombie.Lawn is { } board && BigStar.Drop(board, false, UltimateStar.StarTemplatePath) is { } star)
        {
            star.baseDamage = (int)damage;
            star.fromType = PlantType.Synergy_磁力科技;
        }
    }
}
