namespace Lawnguard;

/// <summary>
/// The ultimate saucer (the machine saucer's kind): it touches nothing, but every second the ground zombies of its
/// side under it in its row gain 100 armour for good, and the guard plants near it cannot take hits for others.
/// It bursts in the air when its fall ends.
/// </summary>
[ZombieKind(ZombieType.MachineLevatation)]
public class UltimateLevatation : Zombie
{
    /// <summary>Its reach, the armour it lends, and seconds between grants.</summary>
    public const float Reach = 2f, Armour = 100f, GrantEvery = 1f;

    [ThreadStatic]
    static List<Collider2D>? t_hits;

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Flying;
        attributeCountDown = GrantEvery;
    }

    List<Collider2D> Around(LayerMask mask)
    {
        var hits = t_hits ??= ScratchLists.List<Collider2D>();
        hits.Clear();
        var foot = FootPoint;
        Physics2D.OverlapCircle(new Vector2(foot.X, foot.Y), Reach, hits, mask);
        return hits;
    }

    public override void AttributeEvent()
    {
        foreach (var h in Around(isMindControlled ? mindControlledZombieLayer : zombieLayer))
        {
            if (h.Exists() && h.TryGetComponent<Zombie>(out var z) && z.theZombieRow == theZombieRow && z.isMindControlled == isMindControlled
                && Lawnf.ThrowLandStatus(z.theStatus))
            {
                z.ModifyArmor(ArmorBonus.MachineLevatation, Armour);
            }
        }
        attributeCountDown = GrantEvery;
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (isMindControlled)
        {
            return;
        }
        foreach (var h in Around(plantLayer))
        {
            if (h.Exists() && h.TryGetComponent<Plant>(out var p) && p.thePlantRow == theZombieRow)
            {
                p.Timers[(int)PlantTimer.InsteadLess] = 1f;
            }
        }
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        UltimateRules.HealthLooks(this);
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
    }

    public override void DestoryZombie()
    {
        services.PlaySound(SoundType.Explosion, 0.5f, 1f);
        var foot = FootPoint;
        CreateParticle.ShowParticle(ParticleType.MachineExplode, new Vector3(foot.X, foot.Y + 0.5f, 0f), theZombieRow);
        Destroy(gameObject);
    }
}
