/*
 * Feeding leads to one doom shot in two steps: Eat only sets the animation trigger, and AnimEat
 * hands over to AnimShoot, which picks a target, aims and launches.
 */
namespace Lawnguard;

/// <summary>A sea-shroom of doom: fed, it throws a doom shot at the nearest zombie right of it in its row.</summary>
[PlantKind(PlantType.DoomSeaShroom)]
[MixRecipe(PlantType.DoomSeaShroom, PlantType.SeaShroom, PlantType.DoomShroom, 30340, InOrder = true)]
public partial class DoomSeaShroom : Plant, IFedSeaShroom
{
    public const float FlightSeconds = 1.5f;

    public void Eat() => anim?.SetTrigger("eat");

    /// <summary>
    /// The position test is strict, so a zombie at exactly the plant's X is not a target.
    /// </summary>
    public bool CheckZombie(Zombie zombie) => !zombie.isMindControlled && zombie.theZombieRow == thePlantRow
        && Lawnf.InLandStatus(zombie.theStatus) && zombie.transform.position.X > transform.position.X;

    public void AnimEat() => AnimShoot();

    public void AnimShoot()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        var foot = FootPoint;
        var target = Lawnf.GetNearestZombie(lawn, new Vector2(foot.X, foot.Y), CheckZombie);
        var from = shoot != null ? shoot.position : foot + new Vector3(0.2f, 0.6f, 0f);
        // With no target the shot is still thrown, in the plant's own row at a fixed point 8 units
        // right of the foot: foot X 2 gives aim X 10.
        int row = target != null ? target.theZombieRow : thePlantRow;
        var aim = target != null ? target.ColliderPosition : new Vector2(foot.X + 8f, foot.Y);
        var lead = target != null ? target.Velocity : Vector2.Zero;
        var shot = Lawn.BulletFactory?.SetBullet(from.X, from.Y, row, BulletType.Bullet_doom_throw, BulletMoveWay.Throw);
        if (shot != null)
        {
            Lawnf.SetBulletTarget(shot, new Vector2(from.X, from.Y), lead, aim, FlightSeconds);
            shot.Damage = attackDamage;
            shot.fromType = thePlantType;
        }
        // Plays even when no bullet was made; only a missing lawn skips it.
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f);
    }
}
