/*
 * Answers a member's hit on a zombie with one cherry bullet per row, launched from the first
 * column and carrying a multiple of that hit's damage. OnBoardStart loads the multiplier and
 * cooldown from the tier before it subscribes the handler. OnZombieTakeDamage then rejects hits by
 * other plants, hits within the cooldown, and hits with no lawn or bullet factory to shoot from.
 */
namespace Lawnguard;

/// <summary>爆破王: a hit by a member sends an exploding cherry down every row, with a cooldown.</summary>
[SynergyKind(SynergyType.爆破王)]
public sealed class Synergy_爆破王 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (2, 1f, 0.8f, "羁绊队员造成伤害时，在每行发射一枚爆炸樱桃，伤害为本次伤害的100%，冷却0.8秒"),
            (4, 2f, 0.5f, "200%伤害，冷却0.5秒"),
            (6, 3f, 0.3f, "300%伤害，冷却0.3秒"),
            (10, 8f, 0.1f, "800%伤害，冷却0.1秒"),
            (14, 15f, 0.05f, "1500%伤害，冷却0.05秒"),
            (19, 100f, 0.01f, "10000%伤害，冷却0.01秒"));

    public float damage, time, cool;
    public Vector2 shootPos;

    readonly Action<object> _onHit;

    public Synergy_爆破王() => _onHit = OnZombieTakeDamage;

    public override void OnBoardStart(Board board)
    {
        var tier = Tier;
        shootPos = new Vector2(Lawnf.GetBoxXFromColumn(0), 0);
        damage = tier.Value;
        cool = tier.Value2;
        EventManager.AddListener(GameEvent.OnZombieTakeDamage, _onHit);
    }

    public void OnZombieTakeDamage(object payload)
    {
        // With cool at 0.8 and the last volley at 10.0, a hit at 10.5 is dropped and one at 11.0
        // fires.
        if (payload is not DamageInfo hit || !plantsContained.Contains(hit.thePlantType) || Time.time - time <= cool
            || hit.zombie.Lawn is not { } board || board.BulletFactory is not { } bullets)
        {
            return;
        }
        // Only a hit that passed every test restarts the cooldown; a rejected one leaves the old
        // time standing.
        time = Time.time;
        for (int row = 0; row < board.rowNum; row++)
        {
            float y = Mouse.GetLandY(shootPos.X, row) + 0.6f;
            if (bullets.SetBullet(shootPos.X, y, row, BulletType.Bullet_superCherry, BulletMoveWay.MoveRight) is { } cherry)
            {
                // At the second tier a hit of 30 gives each cherry 2 * 30 = 60; the cast drops any
                // fraction.
                cherry.Damage = (int)(damage * hit.damage);
                cherry.fromType = PlantType.Synergy_爆破王;
            }
        }
    }
}
