namespace Lawnguard;

/// <summary>
/// The cactus blover blows every flying zombie off the lawn (and the fog away) as it arrives, then shoots rising
/// spikes at the flying zombies of its row; walking zombies are never its targets.
/// </summary>
[PlantKind(PlantType.CactusBlover)]
[PlantFacts(PlantType.CactusBlover, NoSunsWhenDug = true)]
[MixRecipe(PlantType.CactusBlover, PlantType.Cactus, PlantType.Blover, 30070)]
public partial class CactusBlover : Shooter
{
    public override void Start()
    {
        base.Start();
        services.PlaySound(SoundType.Blover, 0.5f, 1f);
        BlowZombie();
        Blover.BlowFog(Lawn);
    }

    /// <summary>Every flying zombie of the board is carried away.</summary>
    public void BlowZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists() && zombie.theStatus == ZombieStatus.Flying)
            {
                Blover.BlowAway(zombie);
            }
        }
    }

    public override GameObject? SearchZombie()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return null;
        }
        float x = FootPoint.X;
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists() && zombie.theZombieRow == thePlantRow && !zombie.isMindControlled
                && zombie.FootPoint.X < vision && zombie.FootPoint.X > x && zombie.theStatus == ZombieStatus.Flying)
            {
                return zombie.gameObject;
            }
        }
        return null;
    }

    public override Bullet? Shoot1()
    {
        var at = transform.FindDeep("Shoot") is { } child ? child.position : ShootPosition;
        var bullet = CreateShot(at, BulletType.Bullet_cactus, BulletMoveWay.Fly2, attackDamage);
        PlayThrowSound();
        return bullet;
    }
}

/// <summary>The ultimate fly: each shot strikes every flying zombie of its row at once, wherever it is.</summary>
[PlantKind(PlantType.UltimateFly)]
[PlantFacts(PlantType.UltimateFly, Emblem = PlantShape.Blover, NoSunsWhenDug = true)]
public partial class UltimateFly : CactusBlover
{
    public override Bullet? Shoot1()
    {
        var lawn = Lawn;
        if (lawn != null)
        {
            int damage = attackDamage * PlantRules.DamageFactor(this);
            foreach (var zombie in lawn.zombieArray)
            {
                if (zombie != null && zombie.Exists() && zombie.theZombieRow == thePlantRow
                    && zombie.theStatus == ZombieStatus.Flying && !zombie.isMindControlled)
                {
                    zombie.TakeDamage(DmgType.Shieldless, damage, thePlantType, false);
                }
            }
        }
        services.PlaySound(SoundType.CattailHit, 1f, 2f);
        return null;
    }
}
