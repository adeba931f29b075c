namespace Lawnguard;

/// <summary>
/// Stand-in until the bullet kinds land: the plant rule of the shots zombies fire or lob. A zombie's shot that
/// reaches a plant deals its damage, the plant flashes and the shot is spent.
/// </summary>
[BulletKind(BulletType.Bullet_basketball, BulletType.Bullet_cherry, BulletType.Bullet_snowPea, BulletType.Bullet_hypnoPea)]
public partial class ZombieShot : Bullet
{
    public override void HitPlant(Plant plant)
    {
        plant.TakeDamage(Damage, Plant.DamageType.Default);
        plant.FlashOnce();
        Die();
    }
}
