/*
 * Keeps the pulse clock of DoomBlover and replaces what a pulse does. KeepEffect runs each frame
 * while the blover is raised: the base call counts down and, when a pulse is due, calls the
 * BlowEffect below; then the snow peas not fired by the enemy are swapped, without waiting for a
 * pulse.
 */
namespace Lawnguard;

/// <summary>A doom blover whose pulses freeze instead of burning, and which turns the board's snow peas into extreme ones.</summary>
[PlantKind(PlantType.IceBlover, PlantType.Tower_iceblover)]
[MixRecipe(PlantType.IceBlover, PlantType.Blover, PlantType.IceShroom, 61980)]
public partial class IceBlover : DoomBlover
{
    public override void KeepEffect()
    {
        base.KeepEffect();
        var bullets = Lawn?.boardEntity.bulletArray;
        if (bullets == null)
        {
            return;
        }
        // Runs from the end because the body creates and kills bullets: a removal at i or an
        // addition at the end leaves the lower indexes unchanged.
        for (int i = bullets.Count - 1; i >= 0; i--)
        {
            var pea = bullets[i];
            if (pea == null || !pea.Exists() || pea.fromEnermy || pea.dying || pea.theBulletType != BulletType.Bullet_snowPea)
            {
                continue;
            }
            var at = pea.transform.position;
            var extreme = Lawn.BulletFactory?.SetBullet(at.X, at.Y, pea.theBulletRow, BulletType.Bullet_extremeSnowPea, pea.MoveWay);
            if (extreme != null)
            {
                extreme.Damage = pea.Damage;
                extreme.theExistTime = pea.theExistTime;
                extreme.normalSpeed = pea.normalSpeed;
                extreme.fromType = thePlantType;
            }
            pea.Die();
        }
    }

    public override void BlowEffect()
    {
        // The base effect is not called, so its doubled damage on Ember does not apply here.
        foreach (var zombie in Reached())
        {
            zombie.TakeDamage(DmgType.IceAll, attackDamage, thePlantType, false);
            zombie.AddfreezeLevel(20);
        }
    }
}
