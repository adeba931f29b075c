/*
 * Arms itself once through a timer, then waits for a zombie to touch it. Update starts the rise
 * when attributeCountdown runs out, AnimStartRise schedules AnimRiseOver, and that sets isAready,
 * which both the flashing and the trigger check require. OnTriggerStay2D then sets off Explode,
 * which deals the blast, drops the suns and schedules the plant's death. The flags only go from
 * false to true, so a mine rises and is triggered by contact once.
 */
namespace Lawnguard;

/// <summary>
/// A sun mine: it rises after about 15 s, flashes faster as the nearest zombie of its row comes closer, and blows
/// up the zombies on it, leaving two suns.
/// </summary>
[PlantKind(PlantType.Tower_sunmine)]
public class Tower_sunmine : TowerPlant
{
    public bool isAready;
    public Zombie? nearestZombie;
    public float flashInterval = 3f;
    public float flashTime;
    /// <summary>
    /// Set once the blast has scheduled the mine's death; unrelated to the inherited Active.
    /// </summary>
    public bool isActive;
    /// <summary>
    /// Latch that lets only the first valid contact set off the blast.
    /// </summary>
    public bool explode;
    public float explodeRange = 1f;

    bool _rising;

    public override void Awake()
    {
        base.Awake();
        // The random spread keeps mines planted together from rising in the same frame.
        attributeCountdown = Random.Range(14f, 16f);
    }

    public override bool Shootable() => false;

    public override void Update()
    {
        if (Active && attributeCountdown <= 0f)
        {
            attributeCountdown = 0f;
            anim?.SetTrigger("rise");
            // The countdown stays at zero, so this block runs again on later frames; the latch
            // keeps the sound, the effect and the arming timer to a single start.
            if (!_rising)
            {
                _rising = true;
                AnimStartRise();
            }
        }
        base.Update();
        if (!Active)
        {
            return;
        }
        SetFlash();
        if (isAready)
        {
            // The interval is recomputed each frame, so an approaching zombie cuts the current
            // wait short: with 1.5 s elapsed, moving from 4 units away to 2 drops the interval
            // from 2 s to 1 s and flashes at once.
            flashTime += Time.deltaTime;
            if (flashTime > flashInterval)
            {
                flashTime = 0f;
                anim?.Play("flash");
            }
        }
    }

    /// <summary>The rise begins: the mine cannot be hurt, and is armed a second later.</summary>
    public void AnimStartRise()
    {
        services.PlaySound(SoundType.DirtRise, 0.5f, 1f);
        invincible = true;
        Invoke(nameof(AnimRiseOver), 1f);
        TowerEffects.Effect(Lawn, ParticleType.PotatoRise, transform.position + new Vector3(0f, 0.5f, 0f), thePlantRow);
    }

    public void AnimRiseOver() => isAready = true;

    /// <summary>6 s with no zombie or one beyond 6 units; 0.2 s within a unit; half the distance between.</summary>
    public void SetFlash()
    {
        if (GetNearestZombie() is not { } zombie)
        {
            flashInterval = 6f;
            return;
        }
        float d = zombie.FootPoint.X - FootPoint.X;
        // At 4 units this gives 2 s, at exactly 6 it gives 3 s, and just past 6 it jumps to 6 s.
        flashInterval = d > 6f ? 6f : d < 1f ? 0.2f : d * 0.5f;
    }

    /// <summary>The nearest uncharmed zombie of the row at or right of the mine.</summary>
    public virtual Zombie? GetNearestZombie()
    {
        nearestZombie = null;
        if (Lawn is not { } lawn)
        {
            return null;
        }
        float x = FootPoint.X, best = float.MaxValue;
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie == null || !zombie.Exists() || zombie.isMindControlled || zombie.theZombieRow != thePlantRow
                || zombie.theStatus == ZombieStatus.Dying)
            {
                continue;
            }
            float d = zombie.FootPoint.X - x;
            // A negative distance means the zombie is already left of the mine, so it no longer
            // affects the flashing.
            if (d >= 0f && d < best)
            {
                best = d;
                nearestZombie = zombie;
            }
        }
        return nearestZombie;
    }

    /// <summary>
    /// Rejects zombies that are dying, charmed or in one of the listed running, jumping or flying
    /// states, so these pass over without setting the mine off.
    /// </summary>
    public virtual bool PotatoSearchZombie(Zombie zombie) =>
        !zombie.beforeDying && !zombie.isMindControlled && zombie.theStatus is not (ZombieStatus.Dying or ZombieStatus.Pol_run
            or ZombieStatus.Pol_jump or ZombieStatus.Flying or ZombieStatus.Polo_jump or ZombieStatus.Imp_fly);

    /// <summary>
    /// Using the stay callback means a zombie already standing here when the mine becomes armed
    /// still triggers it.
    /// </summary>
    public override void OnTriggerStay2D(Collider2D other)
    {
        if (other.GetComponent<Zombie>() is { } zombie && PotatoSearchZombie(zombie) && zombie.theZombieRow == thePlantRow
            && isAready && !explode)
        {
            explode = true;
            Explode();
        }
    }

    public void Explode()
    {
        if (!isActive)
        {
            // Death waits 0.1 s and is scheduled by method name, so DelayDie must keep taking no
            // parameters.
            Invoke(nameof(DelayDie), 0.1f);
            isActive = true;
        }
        BombEffect();
        TowerEffects.Effect(Lawn, ParticleType.PotaoExplode, FootPoint, thePlantRow);
        services.PlaySound(SoundType.PotatoMine, 0.5f, 1f);
        ScreenShake.TriggerShake(0.15f);
        for (int i = 0; i < 2; i++)
        {
            Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0);
        }
    }

    public virtual void BombEffect() =>
        AoeDamage.SmallBombPotato(FootPoint, explodeRange, zombieLayer, thePlantRow, Damage, null, thePlantType);

    public void DelayDie() => Die();

    public override void Upgrade(TowerUpgradeType type)
    {
        AddStats(type, new(0.5f, 0f), default, new(1f, 0f));
        if (type == TowerUpgradeType.BranchA)
        {
            // Widens the default radius from 1 to 1.5 units, which BombEffect reads at the blast.
            explodeRange *= 1.5f;
        }
        base.Upgrade(type);
    }
}
