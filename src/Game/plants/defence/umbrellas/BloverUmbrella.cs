namespace Lawnguard;

/// <summary>
/// A clover umbrella that covers only its own cell: it throws a lobbed shot straight back at once and bounces a
/// bungee; its block look plays on every block, its status going back to rest at the look's end.
/// </summary>
[PlantKind(PlantType.BloverUmbrella)]
[MixRecipe(PlantType.BloverUmbrella, PlantType.Umbrellaleaf, PlantType.Blover, 40310)]
public partial class BloverUmbrella : Plant
{
    public void Block(Bullet bullet)
    {
        bullet.hit = true;
        StartBlockLook();
        if (bullet.theBulletType == BulletType.Bullet_superCherry)
        {
            FlashOnce();
            TakeDamage(100, DamageType.Default);
        }
        Umbrellaleaf.TurnBack(bullet);
    }

    public void BlockBungi(Zombie bungi)
    {
        services.PlaySound(SoundType.Boing, 0.5f);
        StartBlockLook();
        (bungi as IUmbrellaBlocked)?.Blocked();
    }

    void StartBlockLook()
    {
        if (theStatus == PlantStatus.Defalut)
        {
            anim?.SetTrigger("block");
            theStatus = PlantStatus.Umbrella_blocking;
        }
    }
}
