namespace Lawnguard;

/// <summary>
/// Stand-in until the bullet kinds land: the snowball's plant rule. It splats harmlessly on a firecracker, the big
/// nuts and the cherry jalapeno; any other plant takes its damage and the plants about it freeze for 5 s.
/// </summary>
[BulletKind(BulletType.Bullet_snowBall)]
public partial class Bullet_snowBall : Bullet
{
    public override void HitPlant(Plant plant)
    {
        if (plant.thePlantType is not (PlantType.Firecracker or PlantType.BigSunNut or PlantType.BigWallNut or PlantType.CherryJalapeno))
        {
            plant.TakeDamage(Damage, Plant.DamageType.Default);
            foreach (var near in Lawnf.Get3x3Plants(plant.thePlantColumn, plant.thePlantRow))
            {
                if (near.Exists() && !near.plantTag.flyingPlant)
                {
                    near.TryBeDisable(5f);
                    near.FlashOnce();
                }
            }
        }
        GameAPP.PlaySound(SoundType.Splat, 0.5f, 1f);
        Die();
    }
}
