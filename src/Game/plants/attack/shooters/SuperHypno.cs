/*
 * Replaces the pea shooter's Shoot1 with one that makes a single puff through CreateShot and
 * returns it, or null with no sound when none was made.
 */
namespace Lawnguard;

/// <summary>A pea shooter of charming puffs, fired a little ahead of its muzzle, without the critical roll.</summary>
[PlantFacts(PlantType.SuperHypno, Bite = PlantBite.HypnoLeaving, BiteLeaves = PlantType.ScaredFume)]
[PlantKind(PlantType.SuperHypno)]
[MixRecipe(PlantType.SuperHypno, PlantType.ScaredFume, PlantType.HypnoShroom, 60320)]
[MixRecipe(PlantType.SuperHypno, PlantType.ScaredyHypno, PlantType.FumeShroom, 60330)]
[MixRecipe(PlantType.SuperHypno, PlantType.HypnoFume, PlantType.ScaredyShroom, 60340)]
public partial class SuperHypno : PeaShooter
{
    public override BulletType GetBulletType() => BulletType.Bullet_puffLove;

    public override Bullet? Shoot1()
    {
        // The bullet type is named here as well as in GetBulletType, so a change of puff has to be
        // made in both places.
        var bullet = CreateShot(ShootPosition + new Vector3(0.1f, 0f, 0f), BulletType.Bullet_puffLove,
            BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            services.PlaySound(SoundType.Puff, 0.5f, 1f);
        }
        return bullet;
    }
}
