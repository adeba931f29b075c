namespace Lawnguard;

/// <summary>
/// A nut with a squash: when a zombie of its row on the ground comes within 1 of it, it jumps, and on landing
/// squashes every such zombie within 1. Its colliders are off while it is in the air.
/// </summary>
[PlantKind(PlantType.SquashNut)]
[PlantFacts(PlantType.SquashNut, Clips = PlantClips.SquashNut)]
[MixRecipe(PlantType.SquashNut, PlantType.Squash, PlantType.WallNut, 61720)]
public partial class SquashNut : WallNut
{
    static readonly int JumpHash = Animator.StringToHash("jump");

    /// <summary>Reach of its search and of its landing.</summary>
    public const float Reach = 1f;

    /// <summary>Its own colliders, switched off for the jump.</summary>
    public readonly List<Collider2D> colliders = new();

    public override void Awake()
    {
        base.Awake();
        colliders.AddRange(GetComponentsInChildren<Collider2D>(true));
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Active || theStatus != PlantStatus.Defalut)
        {
            return;
        }
        var at = transform.position;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y), Reach, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && Squashable(zombie))
            {
                theStatus = PlantStatus.Squash_findZombie;
                anim?.SetTrigger(JumpHash);
                return;
            }
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
    }

    /// <summary>Animation event of the take-off.</summary>
    public void StartJump() => SetColliders(false);

    /// <summary>Animation event of the landing.</summary>
    public void AnimCrash()
    {
        SetColliders(true);
        var at = transform.position;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y), Reach, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && Squashable(zombie))
            {
                zombie.TakeDamage(DmgType.Squash, attackDamage, thePlantType);
            }
        }
        services.PlaySound(SoundType.GargantuarThump, 0.3f, 1f);
    }

    bool Squashable(Zombie zombie) =>
        zombie.theZombieRow == thePlantRow && !zombie.isMindControlled && Lawnf.InLandStatus(zombie.theStatus);

    void SetColliders(bool on)
    {
        foreach (var collider in colliders)
        {
            if (collider.Exists())
            {
                collider.enabled = on;
            }
        }
    }
}
