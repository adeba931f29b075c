/*
 * Combines a single blow with repeated metal pulls. Start triggers the blow animation and delays
 * the first search by 0.5; AnimBlow removes flyers and fog and schedules the death. The search
 * walks the lawn's zombies instead of the inherited circle, but a pull still runs through
 * TryAttrackZombie and AttrackItem.
 */
namespace Lawnguard;

/// <summary>A magnet clover: it blows every flyer off (charmed ones too) and the fog, pulls one metal item into its petals and withers after 10 s.</summary>
[PlantKind(PlantType.MagnetBlover)]
[MixRecipe(PlantType.MagnetBlover, PlantType.Blover, PlantType.Magnetshroom, 30200)]
public partial class MagnetBlover : Magnetshroom
{
    bool blown;

    public override void Awake()
    {
        base.Awake();
        rangeRow = 2f;
        attrackRange = 4f;
        attrackMaxTime = 15f;
    }

    public override void Start()
    {
        base.Start();
        // Replaces the 15 from Awake, so an item is held for 1 before the plant can search again.
        attrackMaxTime = 1f;
        anim?.SetTrigger("blow");
        attributeCountdown = 0.5f;
    }

    public void AnimBlow()
    {
        // A repeated call must not blow again or queue another DelayDie.
        if (blown)
        {
            return;
        }
        blown = true;
        services.PlaySound(SoundType.Blover, 0.5f);
        var lawn = Lawn;
        if (lawn != null)
        {
            foreach (var zombie in lawn.zombieArray.ToList())
            {
                if (zombie.Exists() && zombie.theStatus == ZombieStatus.Flying)
                {
                    Blover.BlowAway(zombie);
                }
            }
        }
        Blover.BlowFog(lawn);
        Invoke(nameof(DelayDie), 10f);
    }

    public void DelayDie() => Die(DieReason.Default);

    public override void SearchZombieWithIron()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        // Neither attrackRange nor rangeRow is checked here: the first zombie in list order that
        // yields an item ends the search. The loop runs on a copy because a pull can kill the
        // zombie.
        foreach (var zombie in lawn.zombieArray.ToList())
        {
            if (zombie.Exists() && !zombie.isMindControlled && TryAttrackZombie(zombie))
            {
                return;
            }
        }
    }

    protected override Vector3 HoldPoint => transform.Find("Blover_petal") is { childCount: > 0 } petal
        ? petal.GetChild(0).position : base.HoldPoint;
}
