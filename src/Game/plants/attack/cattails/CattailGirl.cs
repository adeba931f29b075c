namespace Lawnguard;

/// <summary>
/// The cattail girl fires homing spikes from both its shoot points at the first zombie in sight anywhere on the
/// lawn, flying ones included, behind it or in another row. Dug up or killed on a pumpkin, it gives the cell its
/// lily pad back.
/// </summary>
[PlantKind(PlantType.CattailGirl)]
[PlantFacts(PlantType.CattailGirl, Clips = PlantClips.CattailGirl,
    Template = "Plants/UniquePlants/PlantGirls/Cattail/Cattail", PlantingSounds = new[] { SoundType.CattailPlant1, SoundType.CattailPlant2 })]
public partial class CattailGirl : Shooter
{
    public override GameObject? SearchZombie() => FirstInSight(static (shooter, zombie) => shooter.SearchUniqueZombie(zombie));

    public override bool SearchUniqueZombie(Zombie? zombie) => zombie != null && zombie.Exists() && !zombie.isMindControlled
        && zombie.theStatus is not (ZombieStatus.Dying or ZombieStatus.Pol_jump or ZombieStatus.Snokle_inWater
            or ZombieStatus.Dolphinrider_jump or ZombieStatus.Miner_digging or ZombieStatus.Polo_bigJump or ZombieStatus.Boss
            or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake);

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (!RestoresLilyPad || reason is not (DieReason.Default or DieReason.ByShovel))
        {
            return;
        }
        foreach (var plant in Lawnf.Get1x1Plants(thePlantColumn, thePlantRow))
        {
            if (plant != this && TypeMgr.IsPumpkin(plant.thePlantType))
            {
                Lawn.PlantFactory?.SetPlant(thePlantColumn, thePlantRow, PlantType.LilyPad, null, default, true, true);
                return;
            }
        }
    }

    /// <summary>Whether its death gives a pumpkin's cell its lily pad back.</summary>
    protected virtual bool RestoresLilyPad => true;

    public override Bullet? Shoot1() => Spike(ShootPosition, BulletType.Bullet_magicTrack);

    public override Bullet? Shoot2() => Spike(shoot2 != null ? shoot2.position : ShootPosition, BulletType.Bullet_magicTrack);

    /// <summary>A homing spike of the kind from the point, with a throw.</summary>
    protected Bullet? Spike(Vector3 at, BulletType type, int? damage = null)
    {
        var bullet = CreateShot(at, type, BulletMoveWay.Track, damage ?? attackDamage);
        PlayThrowSound();
        return bullet;
    }

    /// <summary>The template's child "Shoot", found by name on every shot.</summary>
    protected Vector3 NamedShoot => transform.FindDeep("Shoot") is { } child ? child.position : ShootPosition;
}

/// <summary>The cattail: a cactus spike homing from its "Shoot".</summary>
[PlantKind(PlantType.CattailPlant)]
[PlantFacts(PlantType.CattailPlant, Body = ArtElement.Water, FusesOverPadsOnly = true)]
[MixRecipe(PlantType.CattailPlant, PlantType.LilyPad, PlantType.CattailPlant, 20030, InOrder = true)]
public partial class CattailPlant : CattailGirl
{
    public override Bullet? Shoot1() => Spike(NamedShoot, BulletType.Bullet_cactus);
}

/// <summary>The fire cattail: burning homing spikes.</summary>
[PlantKind(PlantType.FireCattail)]
[MixRecipe(PlantType.FireCattail, PlantType.CattailPlant, PlantType.Jalapeno, 60760, InOrder = true)]
public partial class FireCattail : CattailPlant
{
    public override Bullet? Shoot1() => Spike(NamedShoot, BulletType.Bullet_fireTrack);
}

/// <summary>The ice cattail: freezing homing spikes, with the snow pea's sparkle instead of a throw.</summary>
[PlantKind(PlantType.IceCattail)]
[MixRecipe(PlantType.IceCattail, PlantType.CattailPlant, PlantType.IceShroom, 60750, InOrder = true)]
public partial class IceCattail : CattailPlant
{
    public override Bullet? Shoot1()
    {
        var bullet = CreateShot(NamedShoot, BulletType.Bullet_iceTrack, BulletMoveWay.Track, attackDamage);
        services.PlaySound(SoundType.SnowPeaSparkles, 0.5f, 1f);
        return bullet;
    }
}
