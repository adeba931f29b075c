namespace Lawnguard;

/// <summary>What the bursting and dashing zombies share: the burst when they fall, and the hits of a dash.</summary>
public static class Eternals
{
    [ThreadStatic]
    static List<Collider2D>? t_burst;

    /// <summary>The burst at the end of the death animation: red smoke, a bang, and the plants about it hurt.</summary>
    public static void Burst(Zombie z, int damage, Plant.DamageType kind)
    {
        var foot = z.FootPoint;
        CreateParticle.ShowParticle(ParticleType.MachineExplodeRed, new Vector3(foot.X, foot.Y + 1f, 0f), z.theZombieRow);
        z.services.PlaySound(SoundType.CherryBomb, 0.5f, 1f);
        Behaviour.Destroy(z.gameObject);
        if (!z.isMindControlled)
        {
            HitAround(z, damage, kind);
        }
    }

    /// <summary>Every plant within 2 of its waist and a row of it, not a caltrop or flyer, unguarded by a pumpkin.</summary>
    public static void HitAround(Zombie z, int damage, Plant.DamageType kind)
    {
        var foot = z.FootPoint;
        var hits = t_burst ??= ScratchLists.List<Collider2D>();
        hits.Clear();
        Physics2D.OverlapCircle(new Vector2(foot.X, foot.Y + 0.75f), 2f, hits, z.plantLayer);
        foreach (var hit in hits.ToArray())
        {
            if (!hit.Exists() || hit.contactCaptureLayers.value == 0 || !hit.TryGetComponent<Plant>(out var plant))
            {
                continue;
            }
            if (Math.Abs(plant.thePlantRow - z.theZombieRow) <= 1 && !plant.plantTag.caltropPlant && !plant.plantTag.flyingPlant
                && Unguarded(plant))
            {
                plant.FlashOnce();
                plant.TakeDamage(damage, kind);
            }
        }
    }

    /// <summary>The plant has no pumpkin over it, or is the pumpkin itself.</summary>
    public static bool Unguarded(Plant plant) => plant.Pumpkin is not { } pumpkin || ReferenceEquals(pumpkin, plant);

    /// <summary>What a dashing zombie brushes: a plant of its row, or an enemy zombie standing on land.</summary>
    public static void DashHit(Zombie z, Collider2D other, Func<Zombie, bool> onLand)
    {
        if (!z.isMindControlled && other.TryGetComponent<Plant>(out var plant))
        {
            if (plant.thePlantRow == z.theZombieRow && !plant.plantTag.caltropPlant && !plant.plantTag.flyingPlant && Unguarded(plant))
            {
                plant.FlashOnce();
                plant.TakeDamage(z.theAttackDamage, Plant.DamageType.Default);
            }
            return;
        }
        if (other.TryGetComponent<Zombie>(out var enemy) && enemy.isMindControlled != z.isMindControlled
            && enemy.theZombieRow == z.theZombieRow && onLand(enemy))
        {
            enemy.TakeDamage(DmgType.Shieldless, z.theAttackDamage);
        }
    }

    /// <summary>A dash starts or ends: the whoosh as it starts, and the trail shown while it runs. Returns whether it runs.</summary>
    public static bool Dash(ParticleSystem? trail, bool on)
    {
        if (on)
        {
            Services.App.PlaySound(SoundType.Jalapeno, 0.3f, 1.6f);
        }
        if (trail != null)
        {
            trail.emission.enabled = on;
        }
        return on;
    }

    /// <summary>A contact begun or ended while the zombie dashes hits what it brushes; a falling zombie hits nothing.</summary>
    public static void DashContact(Zombie z, bool dashing, Collider2D other, Func<Zombie, bool> onLand)
    {
        if (dashing && !z.beforeDying)
        {
            DashHit(z, other, onLand);
        }
    }

    /// <summary>The trail of a dash: the particles of the first child's first child, shown and still until a dash.</summary>
    public static ParticleSystem? Trail(Zombie z)
    {
        var trail = z.transform.childCount > 0 && z.transform.GetChild(0).childCount > 0
            ? z.transform.GetChild(0).GetChild(0).GetComponent<ParticleSystem>() : null;
        if (trail != null)
        {
            trail.emission.enabled = false;
            trail.gameObject.SetActive(true);
        }
        return trail;
    }
}

/// <summary>The first tier of the eternal zombies: when it falls it bursts, hurting the plants about it by half its bite.</summary>
[ZombieKind(ZombieType.EternalZombie_a)]
public partial class EternalZombie_a : Zombie
{
    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        anim?.SetTrigger("shake");
    }

    public override void DestoryZombie() => Eternals.Burst(this, theAttackDamage / 2, Plant.DamageType.NormalExplode);

    /// <summary>The burst's hits on the plants about it.</summary>
    public void AttackPlants() => Eternals.HitAround(this, theAttackDamage / 2, Plant.DamageType.NormalExplode);

    public override void ChangeArmSpirte(GameObject arm) => Tridents.ChildArm(arm);
}

/// <summary>The second tier: every 4.4 to 7.54 s it dashes, hurting what it brushes on the way in and out.</summary>
[ZombieKind(ZombieType.EternalZombie_b)]
[ZombieFacts(ZombieType.EternalZombie_b, Pieces = ZombiePieces.RushTrail)]
public partial class EternalZombie_b : EternalZombie_a
{
    public bool quickmove;
    public ParticleSystem? particle;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = Random.Range(4.4f, 7.54f);
        particle = Eternals.Trail(this);
    }

    public override void AttributeEvent()
    {
        if (beforeDying || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        anim?.SetTrigger("quickMove");
        attributeCountDown = Random.Range(4.4f, 7.54f);
    }

    /// <summary>Animation event: the dash starts.</summary>
    public void StartQuickMove() => quickmove = Eternals.Dash(particle, true);

    /// <summary>Animation event: the dash ends.</summary>
    public void QuickMoveOver() => quickmove = Eternals.Dash(particle, false);

    public override void OnTriggerEnter2D(Collider2D other) => QuickDamage(other);

    public override void OnTriggerExit2D(Collider2D other)
    {
        base.OnTriggerExit2D(other);
        QuickDamage(other);
    }

    /// <summary>What it brushes while dashing: plants of its row and enemy zombies on land.</summary>
    public void QuickDamage(Collider2D other) => Eternals.DashContact(this, quickmove, other, static z => Lawnf.InLandStatus(z.theStatus));
}
