/*
 * Hardens zombies as they are hit: a shared static handler listens for zombie damage and adds
 * armour under this debuff's own key, up to Cap.
 */
namespace Lawnguard;

/// <summary>适应之力: every hit of 100 or more gives the zombie 1 armour, up to 1000.</summary>
[DebuffKind(TravelDebuff.适应之力)]
public sealed class Debuff_适应之力 : BaseDebuff
{
    const float Cap = 1000f;
    static readonly Action<object> s_onHit = OnHit;

    public override string GetDescription() => "适应之力：僵尸每次受伤，获得相当于伤害量1%的护甲，有上限";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => EventManager.AddListener(GameEvent.OnZombieTakeDamage, s_onHit);

    static void OnHit(object payload)
    {
        if (payload is DamageInfo hit && hit.zombie.Exists())
        {
            // Integer division makes this a step: 99 damage gives 0, 100 gives 1, and 250 still
            // gives 1.
            hit.zombie.ModifyArmor(ArmorBonus.Debuff_适应之力, Math.Min(hit.damage / 100, 1), true, Cap);
        }
    }
}
