namespace Lawnguard;

/// <summary>The pea puff-shroom: puff peas from its shoot point, with the plant's full sight rather than a puff's range.</summary>
[PlantKind(PlantType.PeaPuff)]
[MixRecipe(PlantType.PeaPuff, PlantType.SmallPuff, PlantType.Peashooter, 60260, InOrder = true)]
public partial class PeaSmallPuff : Shooter
{
    public override Bullet? Shoot1() => ShootAhead(BulletType.Bullet_puffPea, 0.1f, null);

    /// <summary>
    /// One shot of the kind a little ahead of the shoot point, moving right, credited; then the sound given, or one
    /// of the two throws when none is.
    /// </summary>
    protected Bullet? ShootAhead(BulletType type, float ahead, SoundType? sound)
    {
        var at = ShootPosition;
        var bullet = CreateShot(new Vector3(at.X + ahead, at.Y, at.Z), type, BulletMoveWay.MoveRight, attackDamage);
        if (bullet != null)
        {
            if (sound is { } own)
            {
                services.PlaySound(own, 0.5f, 1f);
            }
            else
            {
                PlayThrowSound();
            }
        }
        return bullet;
    }
}
