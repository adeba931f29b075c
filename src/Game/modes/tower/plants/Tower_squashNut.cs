namespace Lawnguard;

/// <summary>
/// A squash nut on the road: it jumps on a zombie that comes within a unit in its row and crushes every zombie
/// there on landing. Branch one heals it after each landing; branch two hits harder the more zombies it lands on.
/// </summary>
[PlantKind(PlantType.Tower_squashNut)]
[PlantFacts(PlantType.Tower_squashNut, Clips = PlantClips.SquashNut)]
public class Tower_squashNut : TowerNut
{
    public List<Collider2D> collider2Ds = new();

    public const float Reach = 1f;

    readonly List<Collider2D> _hits = new();
    readonly List<Zombie> _landed = new();

    public override void Awake()
    {
        base.Awake();
        collider2Ds.AddRange(GetComponentsInChildren<Collider2D>());
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (Active && theStatus == PlantStatus.Defalut)
        {
            SearchZombieUpdate();
        }
    }

    // A zombie it may jump on: uncharmed, of its row, on land.
    bool Crushable(Zombie zombie) =>
        !zombie.isMindControlled && zombie.theZombieRow == thePlantRow && Lawnf.InLandStatus(zombie.theStatus);

    public override void OnContact(Collider2D other)
    {
    }

    public void SearchZombieUpdate()
    {
        Physics2D.OverlapCircle(Flat(FootPoint), Reach, _hits, zombieLayer);
        foreach (var hit in _hits)
        {
            if (hit != null && hit.GetComponent<Zombie>() is { } zombie && Crushable(zombie))
            {
                theStatus = PlantStatus.Squash_findZombie;
                // The jump clip takes off ("StartJump") and lands ("AnimCrash").
                anim?.SetTrigger("jump");
                return;
            }
        }
    }

    /// <summary>Take-off: the nut cannot be touched in the air.</summary>
    public void StartJump()
    {
        foreach (var c in collider2Ds)
        {
            c.enabled = false;
        }
    }

    /// <summary>Landing: every crushable zombie within a unit takes the blow.</summary>
    public void AnimCrash()
    {
        if (theStatus != PlantStatus.Squash_findZombie)
        {
            return;
        }
        foreach (var c in collider2Ds)
        {
            c.enabled = true;
        }
        _landed.Clear();
        Physics2D.OverlapCircle(Flat(FootPoint), Reach, _hits, zombieLayer);
        foreach (var hit in _hits)
        {
            if (hit != null && hit.GetComponent<Zombie>() is { } zombie && Crushable(zombie) && !_landed.Contains(zombie))
            {
                _landed.Add(zombie);
            }
        }
        int damage = upgradeType == TowerUpgradeType.BranchB ? (int)((_landed.Count * 0.5f + 1f) * Damage) : Damage;
        foreach (var zombie in _landed)
        {
            zombie.TakeDamage(DmgType.Squash, damage);
        }
        if (upgradeType == TowerUpgradeType.BranchA)
        {
            Recover(Damage / 2, DamageType.Default, true);
        }
        services.PlaySound(SoundType.GargantuarThump, 0.3f, 1f);
        theStatus = PlantStatus.Defalut;
    }

    public override void Upgrade(TowerUpgradeType type)
    {
        AddStats(type, new(0.5f, 0f));
        base.Upgrade(type);
        UpdateText();
    }
}
