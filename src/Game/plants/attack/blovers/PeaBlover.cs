namespace Lawnguard;

/// <summary>
/// The pea blover: a floating clover that shares a cell with other plants and fires peas at the pace of the
/// fastest shooter beside it, at least every 1.5 s.
/// </summary>
[PlantKind(PlantType.PeaBlover)]
[PlantFacts(PlantType.PeaBlover, Clips = PlantClips.BloverShooter)]
[MixRecipe(PlantType.PeaBlover, PlantType.Peashooter, PlantType.Blover, 61460)]
public partial class PeaBlover : Shooter
{
    public void UpdateInterval() => BloverPace.Update(this, 0.5f, 0.2f);

    public override Bullet? Shoot1()
    {
        UpdateInterval();
        var bullet = CreateShot(ShootPosition, BulletType.Bullet_pea, BulletMoveWay.MoveRight, attackDamage);
        PlayThrowSound();
        return bullet;
    }
}
