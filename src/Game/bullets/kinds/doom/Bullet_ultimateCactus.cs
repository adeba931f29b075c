namespace Lawnguard;

/// <summary>
/// The top-tier cactus spike: it freezes through every zombie, and a badly hurt zombie may be charmed and rise as
/// an ice-claw zombie on the player's side.
/// </summary>
[BulletKind(BulletType.Bullet_ultimateCactus)]
public class Bullet_ultimateCactus : Bullet_iceDoom
{
    /// <summary>Below this share of its health a zombie may be charmed.</summary>
    public const float CharmBelow = 0.4f;

    // The ultimate cactus's strengthening of its spikes: three times the damage, and the claws they charm bite harder.
    const int BitingClaws = 11;

    public override void SetPenetrationTime() => penetrationTimes = 1000000;

    public override void HitZombie(Zombie zombie)
    {
        int d = IsFrozen(zombie) ? Saturate(4.0 * Damage) : Damage;
        bool alive = zombie.Alive;
        TrySetMindControl(zombie, d);
        if (from.Exists() && (zombie.isMindControlled || zombie.Alive != alive))
        {
            from!.KillZombie(zombie);
        }
        PlacedParticle(ParticleType.IceDoomSplat, zombie.theZombieRow);
        services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
    }

    /// <summary>
    /// The charm roll: none above 40 % of the zombie's body and first armour, rising to a chance of a quarter
    /// below 22.5 %; a zombie that is not charmed takes the blow and a hard chill.
    /// </summary>
    public void TrySetMindControl(Zombie zombie, int d)
    {
        float total = zombie.TotalFirstHealth;
        float ratio = total > 0f ? zombie.CurrentFirstHealth / total : 1f;
        float b = MathF.Sqrt(ratio > CharmBelow ? 1f : ratio / CharmBelow);
        float threshold = MathF.Max(b, 0.75f);
        bool biting = Lawn.Upgraded(PlantType.UltimateCactus, BitingClaws);
        if (Random.Range(0f, 1f) >= threshold && threshold < 1f)
        {
            zombie.SetMindControl(0);
            SmallDoom(zombie);
            services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
            var lawn = Lawn;
            if (zombie.isMindControlled && lawn != null
                && lawn.GetBoxType(zombie.Column, zombie.theZombieRow) != BoxType.Water)
            {
                var claw = lawn.GetComponent<CreateZombie>()?.SetZombieWithMindControl(zombie.theZombieRow,
                    ZombieType.IceClawZombie, zombie.transform.position.X);
                if (claw != null && biting)
                {
                    claw.theAttackDamage = Saturate(3.0 * claw.theAttackDamage);
                }
                zombie.Die(2);
            }
            return;
        }
        Hurt(zombie, DmgType.IceAll, biting ? Saturate(3.0 * d) : d);
        zombie.AddfreezeLevel(20);
    }

    /// <summary>A small doom round the charmed zombie on the enemy zombies of the bullet's row.</summary>
    public void SmallDoom(Zombie z)
    {
        var list = RentZombieList();
        ZombiesAround(new Vector2(z.transform.position.X, z.transform.position.Y), 1f, list,
            other => !other.isMindControlled && other.theZombieRow == theBulletRow);
        foreach (var other in list)
        {
            Hurt(other, DmgType.Explode, Saturate(3.0 * Damage));
        }
        ReturnZombieList(list);
        CreateParticle.SetParticle(ParticleType.DoomSplat, z.transform.position, z.theZombieRow);
    }

    public override void HitLand()
    {
        hit = true;
        PlacedParticle(ParticleType.IceDoomSplat, theBulletRow);
        services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
        Die();
    }
}
