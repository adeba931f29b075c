namespace Lawnguard;

/// <summary>
/// The spring melon: real damage that sets its zombie and the splashed ones burning, and two more spring melons
/// thrown at zombies around; those only splash where they land. A direct hit leaves a fire patch under its zombie.
/// </summary>
[BulletKind(BulletType.Bullet_springMelon)]
public class Bullet_springMelon : Bullet_fireMelon
{
    /// <summary>Reach of the extra throws.</summary>
    public const float ThrowReach = 3f;

    protected override MelonSputterType SplashKind => MelonSputterType.RealJala;

    /// <summary>The melon faces its flight instead of spinning.</summary>
    public override void RotateUpdate()
    {
        var v = new Vector2(Vx, Vy);
        if (spriteObject != null && v.LengthSquared() > 1e-10f)
        {
            spriteObject.rotation = Lawnf.GetRotateFromSpeed(v);
        }
    }

    public override void HitZombie(Zombie zombie)
    {
        if (theStatus != BulletStatus.Default)
        {
            // A spring sub-melon passes its zombie and splashes where it lands.
            return;
        }
        ExtraDamage(zombie);
        var centre = zombie.ColliderPosition;
        FireOcean.Lay(Lawn, new Vector3(centre.X, centre.Y, 0f), zombie.theZombieRow, (int)(Damage * 0.08), fromType);
        PlacedParticle(ParticleType.BombCloud_vision, zombie.theZombieRow, new Vector2(0f, -0.3f));
        Hurt(zombie, DmgType.RealDamage, Damage);
        zombie.SetJalaed();
        AttackOtherZombie(zombie, MelonSputterType.RealJala);
        services.PlaySound(SoundType.CherryBomb, 0.5f, 1f);
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        PlacedParticle(ParticleType.BombCloud_vision, theBulletRow, new Vector2(0f, -0.3f));
        AttackOtherZombie(null, MelonSputterType.RealJala);
        services.PlaySound(SoundType.CherryBomb, 0.5f, 1f);
        Die();
    }

    /// <summary>Two spring sub-melons thrown at zombies drawn at random from those within reach.</summary>
    public void ExtraDamage(Zombie hitZombie)
    {
        var list = RentZombieList();
        ZombiesAround(Position2D, ThrowReach, list);
        if (list.Count >= 3)
        {
            list.Remove(hitZombie);
        }
        var p = Position2D;
        for (int i = 0; i < 2 && list.Count > 0; i++)
        {
            int pick = Random.Range(0, list.Count);
            var target = list[pick];
            list.RemoveAt(pick);
            var sub = Spawn(theBulletType, p + new Vector2(0f, 1f), target.theZombieRow, BulletMoveWay.Throw);
            if (sub is not Bullet_springMelon spring)
            {
                continue;
            }
            spring.Damage = Damage;
            var arc = Lawnf.CalculateProjectileWithSpeed(spring.Position2D, target.Velocity, target.ColliderPosition,
                Random.Range(0.5f, 1f));
            spring.Vx = arc[1];
            spring.Vy = arc[2];
            spring.detaVy = -arc[3];
            spring.theStatus = BulletStatus.SpringMelon_sub;
            spring.melonSputter = melonSputter;
            spring.RotateUpdate();
        }
        ReturnZombieList(list);
    }
}
