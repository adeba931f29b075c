namespace Lawnguard;

/// <summary>
/// The top-tier doom shot: it sets its zombie smouldering and makes the most of what already ails it (cold,
/// burning, poison). Fired by a zombie at a plant, it drains the plant five times and heals its zombie.
/// </summary>
[BulletKind(BulletType.Bullet_doom_ulti, BulletType.Bullet_doom_big_ulti)]
public class Bullet_doom_ulti : Bullet_doom
{
    public override void HitZombie(Zombie zombie)
    {
        PlacedParticle(ParticleType.DoomSplat, theBulletRow);
        if (theStatus == BulletStatus.Doom_big)
        {
            var splat = CopiedParticle(ParticleType.DoomSplat, theBulletRow);
            if (splat != null)
            {
                splat.transform.localScale *= 2f;
            }
            AttackZombies();
            services.PlaySound(SoundType.DoomShroom, 0.5f, 1f);
        }
        else
        {
            services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
            ActionOnZombie(zombie);
        }
        if (!TrueDoom(zombie))
        {
            ChainReaction(zombie);
        }
        Die();
    }

    /// <summary>The big blast, then the doom's action on every land zombie within its radius in any row.</summary>
    public void AttackZombies()
    {
        AoeDamage.BigBomb(transform.position, BigRadius, zombieLayer, theBulletRow, Damage, fromType);
        var list = RentZombieList();
        ZombiesAround(Position2D, BigRadius, list, z => Lawnf.InLandStatus(z.theStatus));
        foreach (var z in list)
        {
            ActionOnZombie(z);
        }
        ReturnZombieList(list);
    }

    /// <summary>The doom's action on one zombie, then its blow.</summary>
    public void ActionOnZombie(Zombie zombie)
    {
        int d = Damage;
        if (fromType == PlantType.UltimateDoomScaredy)
        {
            zombie.SetEmbered(true);
        }
        else
        {
            zombie.SetEmbered(false);
            if (zombie.HasBuff(EffectType.Cold))
            {
                if (!IsFrozen(zombie))
                {
                    zombie.SetFreeze(1f, 0);
                }
                d = Saturate(4.0 * d);
            }
            if (zombie.HasBuff(EffectType.Jala))
            {
                zombie.JalaedExplode(true, Damage);
            }
            if (zombie.HasBuff(EffectType.Poison))
            {
                zombie.DamagedByPoison(Damage / 40);
            }
        }
        Hurt(zombie, DmgType.Explode, d);
    }

    public override void HitPlant(Plant plant)
    {
        services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
        PooledParticle(ParticleType.DoomSplat, plant.thePlantRow);
        int amount = damage;
        var source = from_zombie;
        var service = GameAPP.delayAction;
        for (int tick = 0; tick < 5; tick++)
        {
            if (service.Exists())
            {
                service.SetAction(() => Drain(plant, source, amount), tick);
            }
        }
        Die();
    }

    // One drain tick: the plant loses the damage and the zombie that fired the shot heals what the plant lost. A
    // plant or zombie gone since the shot is passed over.
    static void Drain(Plant plant, Zombie? source, int amount)
    {
        if (!plant.Exists())
        {
            return;
        }
        int before = plant.thePlantHealth;
        plant.TakeDamage(amount, Plant.DamageType.DoomExplode);
        int lost = before - plant.thePlantHealth;
        if (lost <= 0 || !source.Exists() || source!.theHealth >= source.theMaxHealth)
        {
            return;
        }
        source.theMaxHealth = (int)(source.theMaxHealth * 0.99f);
        source.theHealth = Math.Min((int)(lost + source.theHealth * 0.99f), source.theMaxHealth);
        source.UpdateHealthText();
    }
}
