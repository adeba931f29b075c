namespace Lawnguard;

/// <summary>The sun shell: a burning blow on every zombie around where it lands, and a big sun there.</summary>
[BulletKind(BulletType.Bullet_cannon_sun)]
public class Bullet_cannon_sun : Bullet_cannon
{
    public override void HitLand()
    {
        hit = true;
        ScreenShake.TriggerShake(0.15f);
        services.PlaySound(SoundType.CherryBomb, 0.5f, 1f);
        var p = Position2D + new Vector2(0f, 0.5f);
        CreateParticle.SetParticle(ParticleType.LanternCloud, new Vector3(p.X, p.Y, 0f), theBulletRow, false);
        var list = RentZombieList();
        ZombiesAround(p, BlastRadius, list, z => !z.isMindControlled);
        foreach (var z in list)
        {
            z.Charred(Damage, fromType, false, DmgType.Carred);
        }
        ReturnZombieList(list);
        board.ItemFactory?.SetCoin(0, 0, (int)ItemType.BigSun, 0, new Vector3(p.X, p.Y, 0f), false);
        Die();
    }
}
