namespace Lawnguard;

/// <summary>
/// The imitater: 1.5 s after it is set on a cell it vanishes in a puff and leaves a free card of the plant it stood
/// with (pumpkins, pots, lily pads, flyers and plants that may not be copied aside), or of itself when there is
/// none. A starred-up imitater's card makes a starred-up plant.
/// </summary>
[PlantKind(PlantType.Imitater)]
[PlantFacts(PlantType.Imitater, CellRule = PlantCellRule.AnyCellOffTheRoof, CooldownCappedByCopyCentre = true, PurplePacket = true)]
public partial class Imitater : Present
{
    public const float CopySeconds = 1.5f;

    static readonly int ExplodeTrigger = Animator.StringToHash("explode");

    public override void Awake()
    {
        base.Awake();
        // An imitater is no gift: it never opens by itself.
        buff = true;
        attributeCountdown = CopySeconds;
    }

    public override void AttributeEvent() => anim?.SetTrigger(ExplodeTrigger);

    public override bool OnStarUp() => BoardRules.Of(Lawn).Questions.ImitatersStarUp;

    /// <summary>The explode clip's event: the copy.</summary>
    public virtual void AnimExplode()
    {
        CreateParticle.SetParticle(ParticleType.RandomCloud, FootPoint + new Vector3(0f, 0.5f, 0f), thePlantRow);
        var at = transform.position;
        var kind = CopiedKind();
        bool starred = starUp;
        Die(DieReason.ByMix);
        Action<Plant>? action = starred ? p => p.StarUp() : null;
        Lawnf.DropFreeCard(Lawn, new Vector2(at.X, at.Y + 0.5f), kind, action, BoardRules.Of(Lawn).Questions.CardsDropIntoView);
    }

    /// <summary>The last plant of its cell that may be copied, or the imitater's own kind.</summary>
    PlantType CopiedKind()
    {
        var kind = thePlantType;
        bool skipMachineNut = BoardRules.Of(Lawn).Questions.ImitatersSkipMachineNuts;
        foreach (var plant in Lawnf.CellPlants(thePlantColumn, thePlantRow))
        {
            if (!plant.Exists() || plant.plantTag.flyingPlant || plant.plantTag.pumpkinPlant || plant.plantTag.potPlant
                || plant.isLily || plant.imitatless || TypeMgr.RedPlant.Contains(plant.thePlantType)
                || plant.thePlantType == PlantType.Imitater || (skipMachineNut && plant.thePlantType == PlantType.SuperMachineNut))
            {
                continue;
            }
            kind = plant.thePlantType;
        }
        return kind;
    }
}
