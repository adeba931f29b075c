namespace Lawnguard;

/// <summary>
/// The ultimate garlic split pea: spinning shadow shots both ways along its row, at zombies on either side; the
/// backward shots leave alternately downwards and upwards, and under the energy-return buff each forward shot
/// brings two more backward shots at twice the climb.
/// </summary>
[PlantKind(PlantType.UltimateGarlicSplit)]
[PlantFacts(PlantType.UltimateGarlicSplit, SecondShot = true)]
[MixRecipe(PlantType.UltimateGarlicSplit, PlantType.UltimateLanternSplit, PlantType.Garlic, 80790, InOrder = true)]
public partial class UltimateGarlicSplit : Shooter
{
    public override void Awake()
    {
        base.Awake();
        attributeCount = 1;
    }

    /// <summary>The first zombie of its row within sight, on either side.</summary>
    public override GameObject? SearchZombie() =>
        FirstInSight(static (split, zombie) => zombie.theZombieRow == split.thePlantRow && split.SearchUniqueZombie(zombie));

    public override BulletType GetBulletType() => BulletType.Bullet_shadow_poison;

    // The split's own strengthening: each forward shot brings two more backward shots.
    const int EnergyReturn = 1;

    public override Bullet? Shoot1()
    {
        var forward = CreateShot(ShootPosition, GetBulletType(), BulletMoveWay.Convolute, attackDamage);
        services.PlaySound(SoundType.Throw, 0.5f, 1f);
        if (Lawn.Upgraded(PlantType.UltimateGarlicSplit, EnergyReturn))
        {
            attributeCount = 2;
            Shoot2();
            Shoot2();
            attributeCount = 1;
        }
        return forward;
    }

    /// <summary>A backward shot, climbing the other way from the last.</summary>
    public override Bullet? Shoot2()
    {
        attributeCount = -attributeCount;
        var back = shoot2 != null ? shoot2.position : ShootPosition;
        var shot = CreateShot(back, GetBulletType(), BulletMoveWay.Convolute, attackDamage);
        if (shot != null)
        {
            if (shot.rb != null)
            {
                shot.rb.velocity = new Vector2(-3f, Random.Range(0.5f, 1f) * attributeCount);
            }
            shot.trackSpeed = 8f;
        }
        services.PlaySound(SoundType.Throw2, 0.5f, 1f);
        return shot;
    }
}
