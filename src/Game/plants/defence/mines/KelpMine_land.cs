namespace Lawnguard;

/// <summary>
/// A land potato mine with a kelp arm: armed, it grabs the first zombie of its row that comes within reach, holds it
/// a second, buries it and blasts its row for 1800. A zombie touching it before a grab starts sets off the ordinary
/// potato blast.
/// </summary>
[PlantKind(PlantType.KelpMine_land)]
[PlantFacts(PlantType.KelpMine_land, Clips = PlantClips.LandKelpMine, GardenPose = "armed")]
[MixRecipe(PlantType.KelpMine_land, PlantType.PotatoMine, PlantType.Tanglekelp, 61600, InOrder = true)]
public partial class KelpMine_land : PotatoMine
{
    /// <summary>Damage of the blast after a grab.</summary>
    public const int GrabBlastDamage = 1800;

    static readonly int GrabHash = Animator.StringToHash("grab");

    /// <summary>The grabbing arm's sorting group.</summary>
    public SortingGroup? grab;

    public override void Awake()
    {
        base.Awake();
        grab = transform.Find("Grab")?.GetComponent<SortingGroup>();
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if ((anim == null || anim.speed != 0f) && !targetZombie.Exists() && theStatus == PlantStatus.Defalut && isAready)
        {
            GrabUpdate();
        }
    }

    /// <summary>The first zombie of its row within 1 of its foot that it may take, no boss, is held and pulled down.</summary>
    public virtual void GrabUpdate()
    {
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), 1f, zombieLayer))
        {
            if (!hit.TryGetComponent<Zombie>(out var zombie) || !PotatoSearchZombie(zombie)
                || TypeMgr.IsBossZombie(zombie.theZombieType) || zombie.theZombieRow != thePlantRow)
            {
                continue;
            }
            targetZombie = zombie;
            zombie.theOriginSpeed = 0f;
            if (zombie.TryGetComponent<Rigidbody2D>(out var body))
            {
                body.velocity = Vector2.Zero;
            }
            if (zombie.col != null)
            {
                zombie.col.enabled = false;
            }
            anim?.SetTrigger(GrabHash);
            if (grab != null)
            {
                grab.sortingLayerName = "bullet" + zombie.theZombieRow;
                grab.transform.position = zombie.transform.position;
            }
            theStatus = PlantStatus.Kelp_grab;
            services.PlaySound(SoundType.DirtRise, 0.5f);
            Invoke(nameof(AnimKill), 1f);
            var at = zombie.transform.position;
            // Nothing keeps the dirt: a copy the board hands out again once it played, not one left behind at every grab.
            CreateParticle.PlayParticle(ParticleType.PotatoRise, at, thePlantRow, false);
            return;
        }
    }

    /// <summary>The held zombie is buried, then the blast.</summary>
    public void AnimKill()
    {
        Bury();
        var foot = FootPoint;
        Lawn.Particles?.SetParticle(ParticleType.PotaoExplode, new Vector2(foot.X, foot.Y), 11);
        AoeDamage.SmallBombPotato(foot, 1f, zombieLayer, thePlantRow, GrabBlastDamage, null, thePlantType);
        services.PlaySound(SoundType.PotatoMine, 0.5f);
        ScreenShake.TriggerShake(0.15f);
        Die(DieReason.Default);
    }

    void Bury()
    {
        if (targetZombie is { } held && held.Exists())
        {
            var at = held.transform.position;
            Lawn.Particles?.SetParticle(ParticleType.DirtSplat3, new Vector2(at.X, at.Y), thePlantRow);
            held.Die(2);
        }
        targetZombie = null;
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        Bury();
    }
}
