namespace Lawnguard;

/// <summary>
/// A pumpkin of puffs: it starts at a quarter of its health and heals 50 every 3 s; while whole it halves each hit
/// and takes the hits of the other plants of its cell. Its two heads fall off as it cracks.
/// </summary>
[PlantKind(PlantType.PuffPumpkin)]
[PlantFacts(PlantType.PuffPumpkin, GuardsCell = true)]
[MixRecipe(PlantType.PuffPumpkin, PlantType.Pumpkin, PlantType.SmallPuff, 62490, InOrder = true)]
public partial class PuffPumpkin : Pumpkin
{
    public const float HealSeconds = 3f;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = HealSeconds;
    }

    public override void Start()
    {
        thePlantHealth = thePlantMaxHealth / 4;
        base.Start();
    }

    public override void AttributeEvent()
    {
        attributeCountdown = HealSeconds;
        Recover(50, DamageType.Default, false);
    }

    public override bool Instead(int damage) => false;

    public override int GetDamage(int damage) =>
        base.GetDamage(Lawnf.GetCrackStatus(thePlantHealth, thePlantMaxHealth) <= 1 ? damage / 2 : damage);

    public override void ReplaceSprite()
    {
        base.ReplaceSprite();
        int stage = Lawnf.GetCrackStatus(thePlantHealth, thePlantMaxHealth);
        transform.Find("head1")?.gameObject.SetActive(stage == 0);
        transform.Find("head2")?.gameObject.SetActive(stage <= 1);
    }
}
