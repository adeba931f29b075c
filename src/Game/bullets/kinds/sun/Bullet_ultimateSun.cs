namespace Lawnguard;

/// <summary>
/// The top-tier sun: it bursts on its zombie and drops a small sun; a raised sun sets off the plant shots near it
/// too.
/// </summary>
[BulletKind(BulletType.Bullet_ultimateSun)]
public class Bullet_ultimateSun : Bullet_pierce
{
    /// <summary>Radius of the burst.</summary>
    public const float BurstRadius = 1.5f;

    static readonly List<Collider2D> s_near = ScratchLists.List<Collider2D>();

    /// <summary>The second child is turned along the flight.</summary>
    protected override int TurnedChild => 1;

    public override void SetPenetrationTime() => penetrationTimes = 1;

    /// <summary>A sun burst: every uncharmed land zombie within the range takes the damage.</summary>
    public void Explode(Vector3 center, int damage, float range)
    {
        board.Particles?.SetParticle(ParticleType.BombCloud_sun, new Vector2(center.X, center.Y), 11);
        var list = RentZombieList();
        ZombiesAround(new Vector2(center.X, center.Y), range, list, z => !z.isMindControlled && Lawnf.InLandStatus(z.theStatus));
        foreach (var z in list)
        {
            Hurt(z, DmgType.Explode, damage);
        }
        ReturnZombieList(list);
    }

    public override void HitZombie(Zombie zombie)
    {
        Explode(transform.position, Damage, BurstRadius);
        if (theStatus == BulletStatus.Raised)
        {
            Physics2D.OverlapCircle(Position2D, BurstRadius, s_near, LayerMask.GetMask(LayerMaskMgr.Bullet));
            foreach (var collider in s_near)
            {
                if (collider.TryGetComponent<Bullet>(out var shot) && !ReferenceEquals(shot, this) && !shot.fromEnermy
                    && shot is not Bullet_ultimateSun && !shot.dying)
                {
                    CreateParticle.SetParticle(ParticleType.Fire, shot.transform.position, shot.theBulletRow);
                    Explode(shot.transform.position, Damage / 10, 2f);
                    shot.Die();
                }
            }
            s_near.Clear();
        }
        DropItem(ItemType.SmallSun);
        services.PlaySound(SoundType.CherryBomb, 0.2f, 1f);
    }

    public override void HitLand()
    {
        DropItem(ItemType.SmallSun);
        PlacedParticle(ParticleType.ShootCloud, theBulletRow);
        base.HitLand();
    }
}
