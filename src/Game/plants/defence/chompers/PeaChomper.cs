/*
 * Runs the shooting update only while the attribute countdown is above zero in a running game;
 * AnimShoot then makes the rolling pea, and both ways out of a chew reset the status.
 */
namespace Lawnguard;

/// <summary>A chomper that rolls zombie-blocking peas down its row while it chews.</summary>
[PlantKind(PlantType.PeaChomper)]
[MixRecipe(PlantType.PeaChomper, PlantType.Peashooter, PlantType.Chomper, 60140)]
public partial class PeaChomper : Chomper
{
    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame && attributeCountdown > 0f)
        {
            PlantShootUpdate();
        }
    }

    /// <summary>The shot of the chewing clip.</summary>
    public void AnimShoot()
    {
        var muzzle = shoot != null ? shoot.position : transform.position;
        var bullet = Lawn.BulletFactory?.SetBullet(muzzle.X, muzzle.Y, thePlantRow, BulletType.Bullet_zombieBlock, BulletMoveWay.Roll);
        if (bullet != null)
        {
            bullet.damage = attackDamage;
            bullet.fromType = thePlantType;
        }
        // The integer upper bound is exclusive, so the draw is 0 or 1 and each sound has an even
        // chance; it plays even when no bullet was made.
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f);
    }

    /// <summary>
    /// The status is set after the base call, so it replaces whatever the base left there.
    /// </summary>
    public override void AttributeEvent()
    {
        base.AttributeEvent();
        theStatus = PlantStatus.Defalut;
    }

    public override void ChompBack()
    {
        base.ChompBack();
        theStatus = PlantStatus.Defalut;
    }
}
