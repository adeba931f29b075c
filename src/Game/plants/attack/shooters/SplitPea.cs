namespace Lawnguard;

/// <summary>
/// The split pea: a pea shooter with a second head facing backwards. It sees zombies on both sides of it in its
/// row; each attack fires a backward pea with the first shot and another with the second, while the forward pea
/// keeps the pea shooter's critical roll. Backward peas deal the plain damage and are credited to no plant.
/// </summary>
[PlantKind(PlantType.SplitPea)]
[PlantFacts(PlantType.SplitPea, SecondShot = true)]
[MixRecipe(PlantType.SplitPea, PlantType.Peashooter, PlantType.DoubleShooter, 60870)]
public partial class SplitPea : PeaShooter
{
    /// <summary>The first zombie of the board in the plant's row within its sight, ahead of it or behind it.</summary>
    public override GameObject? SearchZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie == null || !zombie.Exists() || zombie.theZombieRow != thePlantRow)
            {
                continue;
            }
            if (ZombieFoot.X(zombie) < vision && SearchUniqueZombie(zombie))
            {
                return zombie.gameObject;
            }
        }
        return null;
    }

    /// <summary>A backward pea, then the forward pea of the pea shooter, which is the result.</summary>
    public override Bullet? Shoot1()
    {
        ShootBack();
        return base.Shoot1();
    }

    /// <summary>A backward pea alone.</summary>
    public override Bullet? Shoot2() => ShootBack();

    /// <summary>Where the back head fires from: the first child of the plant's second child, else the plant itself.</summary>
    public Vector3 BackShootPosition =>
        transform.childCount > 1 && transform.GetChild(1).childCount > 0
            ? transform.GetChild(1).GetChild(0).position
            : transform.position;

    /// <summary>Where the back head of the hypnotic and fire split peas fires from: the second shoot point, else the plant.</summary>
    public Vector3 SecondShootPosition => shoot2 != null ? shoot2.position : transform.position;

    /// <summary>
    /// The first shot of the split peas whose back head fires from the second shoot point: a credited backward shot
    /// with a throw, then an uncredited silent forward shot, which is the result. No critical roll.
    /// </summary>
    protected Bullet? SecondPointShoot1()
    {
        SecondPointShoot2();
        return SplitShot(ShootPosition, BulletMoveWay.MoveRight, false, false);
    }

    /// <summary>A credited backward shot from the second shoot point, with a throw.</summary>
    protected Bullet? SecondPointShoot2() => SplitShot(SecondShootPosition, BulletMoveWay.Split_left, true, true);

    /// <summary>The backward pea of the plain split pea: from the back head, plain damage, uncredited, with a throw.</summary>
    Bullet? ShootBack() => SplitShot(BackShootPosition, BulletMoveWay.Split_left, false, true);

    /// <summary>
    /// A shot of <see cref="GetBulletType"/> at the point with the plain damage, credited to the plant's kind only
    /// when asked; a throw sound when asked and a bullet was made.
    /// </summary>
    protected Bullet? SplitShot(Vector3 at, BulletMoveWay way, bool credited, bool sound)
    {
        var bullet = NewBullet(at, GetBulletType(), way);
        if (bullet == null)
        {
            return null;
        }
        bullet.Damage = attackDamage;
        if (credited)
        {
            bullet.fromType = thePlantType;
        }
        if (sound)
        {
            PlayThrowSound();
        }
        return bullet;
    }
}
