namespace Lawnguard;

/// <summary>
/// A potato mine fused with a doom-shroom: it waits buried until its ability timer runs out (14 to 16 s), rises,
/// and when a zombie sets it off it goes up as a doom blast that leaves a crater and throws up to five potato
/// seeds to free cells, each planting a new potato mine that arms half a second after it lands.
/// </summary>
[PlantKind(PlantType.PotatoDoom)]
[PlantFacts(PlantType.PotatoDoom, Clips = PlantClips.BuriedDoom, CarriesOwnFusionBlast = true)]
[MixRecipe(PlantType.PotatoDoom, PlantType.PotatoMine, PlantType.DoomShroom, 62580)]
public partial class PotatoDoom : PotatoMine
{
    /// <summary>Seeds thrown by one blast, at most.</summary>
    public const int SeedCount = 5;

    /// <summary>Seconds from the start of the rise to being armed.</summary>
    public const float RiseSeconds = 0.5f;

    static readonly int UnrisedHash = Animator.StringToHash("unrised");
    static readonly int RiseHash = Animator.StringToHash("rise");

    /// <summary>Where the seeds come from: the template of a thrown seed.</summary>
    public string seedPrefab = PotatoSeed.TemplatePath;

    public override void Start()
    {
        base.Start();
        if (anim != null && anim.HasState(0, UnrisedHash))
        {
            anim.Play(UnrisedHash);
        }
    }

    /// <summary>Only the blinking while armed: the rise comes from the ability timer, not from the countdown.</summary>
    public override void PotatoUpdate() => ArmedFlashUpdate();

    /// <summary>The ability timer ran out: the mine comes up and cannot be bitten any more.</summary>
    public override void AttributeEvent()
    {
        AnimStartRise(RiseSeconds);
        anim?.SetTrigger(RiseHash);
        invincible = true;
    }

    /// <summary>The doom of its cell with a crater, then the seeds to free cells.</summary>
    public override void BombEffect()
    {
        var lawn = Lawn;
        Die(DieReason.Default);
        if (lawn == null)
        {
            return;
        }
        lawn.boardAction.SetDoom(thePlantColumn, thePlantRow, true, false, Vector2.Zero, attackDamage, 0, null, true, thePlantType);
        var from = FootPoint + new Vector3(0f, 0.5f, 0f);
        foreach (var cell in Lawnf.GetRandomFreeBoxes(lawn, SeedCount, Blocks))
        {
            PotatoSeed.Throw(lawn, from, cell.x, cell.y, thePlantRow);
        }
    }

    // A seed may land beside a flying, pot or pumpkin plant, not on any other.
    static bool Blocks(Plant plant) => !plant.plantTag.flyingPlant && !plant.plantTag.potPlant && !plant.plantTag.pumpkinPlant;
}
