namespace Lawnguard;

/// <summary>The lobbed doom: it bursts where it meets a zombie or the ground, hurting every zombie around in any row.</summary>
[BulletKind(BulletType.Bullet_doom_throw)]
public class Bullet_doom_throw : Bullet
{
    /// <summary>Radius of the small burst.</summary>
    public const float BurstRadius = 2f;

    public override void Update()
    {
        base.Update();
        float turn = trackSpeed * 30f * Time.deltaTime;
        Child(0)?.Rotate(turn);
        if (shadow != null)
        {
            // Its shadow turns with the picture within the frame, laid flat again at the next.
            shadow.localAngle += turn;
        }
    }

    public override void HitZombie(Zombie zombie) => Explode();

    public override void HitLand() => Explode();

    /// <summary>A doom blast on the big form, else a small burst.</summary>
    public void Explode()
    {
        hit = true;
        if (theStatus == BulletStatus.Doom_big)
        {
            Blasts?.SetDoom(0, 0, false, false, Position2D, Damage, 0, null, true, fromType);
        }
        else
        {
            services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
            var splat = CopiedParticle(ParticleType.DoomSplat, theBulletRow);
            if (splat != null)
            {
                splat.transform.localScale *= 2f;
            }
            var list = RentZombieList();
            ZombiesAround(Position2D, BurstRadius, list, z => !z.isMindControlled);
            foreach (var z in list)
            {
                Hurt(z, DmgType.NormalAll, Damage);
            }
            ReturnZombieList(list);
        }
        Die();
    }
}
