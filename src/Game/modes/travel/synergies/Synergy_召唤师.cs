/*
 * Listens for zombie deaths from the board's start and answers that of a mind-controlled one with
 * a bullet. OnBoardStart stores the tier's damage factor and the x of column 0, which
 * OnZombieDeath then uses for each shot.
 */
namespace Lawnguard;

/// <summary>召唤师: the death of a hypnotised zombie sends a love bullet down its row.</summary>
[SynergyKind(SynergyType.召唤师)]
public sealed class Synergy_召唤师 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (2, 2f, 0f, "魅惑僵尸死亡时，在本行发射一个200%基础伤害的超级魅惑子弹"),
            (4, 8f, 0f, "500%基础伤害"));

    public float damage, x;

    readonly Action<object> _onDeath;

    public Synergy_召唤师() => _onDeath = OnZombieDeath;

    public override void OnBoardStart(Board board)
    {
        damage = Tier.Value;
        EventManager.AddListener(GameEvent.ZombieDeath, _onDeath);
        x = Lawnf.GetBoxXFromColumn(0);
    }

    public void OnZombieDeath(object payload)
    {
        // Other payloads, zombies not under mind control and lawns without a bullet factory end
        // here without a shot.
        if (payload is not Zombie { isMindControlled: true } zombie || zombie.Lawn.BulletFactory is not { } bullets)
        {
            return;
        }
        int row = zombie.theZombieRow;
        if (bullets.SetBullet(x, Mouse.GetLandY(x, row) + 0.6f, row, BulletType.Bullet_puffLove, BulletMoveWay.MoveRight) is { } love)
        {
            // The tier value multiplies BasicDamage, and the cast drops any fraction.
            love.Damage = (int)(damage * TravelMgr.Instance.BasicDamage);
            love.fromType = PlantType.Synergy_召唤师;
        }
    }
}
