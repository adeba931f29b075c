/*
 * Deals its damage once to the plant or zombie it meets and is spent; landing only marks it hit
 * and ends it, without damage, sound or particle.
 */
namespace Lawnguard;

/// <summary>The catapult zombie's basketball, lobbed at plants.</summary>
[BulletKind(BulletType.Bullet_basketball)]
public class Bullet_basketball : Bullet_cabbage
{
    public override void HitPlant(Plant plant)
    {
        plant.TakeDamage(Damage, Plant.DamageType.Default);
        plant.FlashOnce();
        Die();
    }

    public override void HitZombie(Zombie zombie)
    {
        Hurt(zombie, DmgType.Normal, Damage);
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        Die();
    }
}
