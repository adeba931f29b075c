/*
 * Handles three endings of a snowball, each closing with Die. On a zombie it deals IceAll damage
 * and adds freeze, on the ground it makes a freezing splash only for the player's side, and on a
 * plant it damages that plant and disables the non-flying ones in the surrounding cells.
 */
namespace Lawnguard;

/// <summary>
/// The snowball: icy damage and a heavy freeze on its zombie, a freezing splash where a plant's ball lands; a
/// zombie's ball freezes the plants around the one it hits.
/// </summary>
[BulletKind(BulletType.Bullet_snowBall)]
public class Bullet_snowBall : Bullet_melon
{
    public override void HitZombie(Zombie zombie)
    {
        PlacedParticle(ParticleType.SnowPeaSplat, theBulletRow);
        Hurt(zombie, DmgType.IceAll, Damage);
        zombie.AddfreezeLevel(50);
        // A ball shot by a zombie still adds the 50 freeze points but skips this timed freeze,
        // which is 4 for Thorns and 1 for other plants.
        if (!shootByZombie)
        {
            zombie.SetFreeze(fromType == PlantType.Thorns ? 4f : 1f, 1);
        }
        PlayMelon();
        Die();
    }

    public override void HitLand()
    {
        hit = true;
        PlacedParticle(ParticleType.SnowPeaSplat, theBulletRow);
        PlaySplat();
        if (!fromEnermy)
        {
            AttackOtherZombie(null, MelonSputterType.Freeze);
        }
        Die();
    }

    public override void HitPlant(Plant plant)
    {
        // These four plants stop the ball outright: splat and sound only, with no damage and no
        // disabling, for them or their neighbours.
        if (plant.thePlantType is PlantType.Firecracker or PlantType.BigSunNut or PlantType.BigWallNut or PlantType.CherryJalapeno)
        {
            PlacedParticle(ParticleType.SnowPeaSplat, theBulletRow);
            PlaySplat();
            Die();
            return;
        }
        plant.TakeDamage(Damage, Plant.DamageType.Default);
        // Damage was dealt to the struck plant alone; this loop only disables, for 5.
        foreach (var near in Lawnf.Get3x3Plants(plant.thePlantColumn, plant.thePlantRow))
        {
            if (!near.plantTag.flyingPlant)
            {
                near.TryBeDisable(5f);
                near.FlashOnce();
            }
        }
        PlacedParticle(ParticleType.SnowPeaSplat, theBulletRow);
        var centre = plant.axis != null ? plant.axis.position : plant.transform.position;
        CreateParticle.SetParticle(ParticleType.ProtalPeaSplat, new Vector3(centre.X, centre.Y + 0.5f, 0f), plant.thePlantRow);
        PlayMelon();
        Die();
    }
}
