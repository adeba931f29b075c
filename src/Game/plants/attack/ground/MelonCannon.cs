namespace Lawnguard;

/// <summary>
/// The melon cannon launches a melon that splits as it falls; it is ready as soon as its reload ends, without
/// waiting for its loading clip.
/// </summary>
[PlantKind(PlantType.MelonCannon)]
public partial class MelonCannon : CobCannon
{
    public virtual BulletType GetBulletType() => BulletType.Bullet_melonCannon;

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        avaliable = true;
    }

    public override void AnimShoot()
    {
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 1f, 1f);
        if (Launch(GetBulletType(), 0f) is { } shell)
        {
            shell.theStatus = BulletStatus.Melon_cannon;
        }
    }
}
