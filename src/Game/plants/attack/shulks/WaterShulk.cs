namespace Lawnguard;

/// <summary>
/// The water shulk: while it holds ice charges (a board freeze gives 15) its lashes deal double, chill and build
/// freezing; about one attack step in nine spends a charge. Its leaf shows frozen while charges remain.
/// </summary>
[PlantKind(PlantType.WaterShulk)]
[PlantFacts(PlantType.WaterShulk, StoresIceCharges = true, Clips = PlantClips.Shulk)]
[MixRecipe(PlantType.WaterShulk, PlantType.Shulkflower, PlantType.WaterAloes, 61480)]
public partial class WaterShulk : Shulkflower
{
    /// <summary>The name of the leaf in the template; its first child is the frozen leaf.</summary>
    public const string LeafName = "Leaf";

    public SpriteRenderer? leaf;

    public override void Awake()
    {
        base.Awake();
        leaf = transform.FindDeep(LeafName)?.GetComponent<SpriteRenderer>();
    }

    public override void AttackEffect(List<Zombie> zombies)
    {
        bool charged = attributeCount > 0;
        int d = Share(charged ? 2 * attackDamage : attackDamage, zombies.Count);
        foreach (var zombie in zombies)
        {
            zombie.TakeDamage(DmgType.Normal, d, thePlantType, false);
            if (charged)
            {
                zombie.SetCold(15f, 1, false);
                zombie.AddfreezeLevel(1);
            }
        }
        if (zombies.Count == 0 || Random.Range(0, 3) != 0)
        {
            return;
        }
        var at = ShootPosition;
        Lawn.Particles?.SetParticle(charged ? ParticleType.SnowPeaSplat : ParticleType.WaterSplats, new Vector2(at.X, at.Y), thePlantRow);
        if (charged && Random.Range(0, 3) == 0)
        {
            attributeCount--;
            UpdateText();
        }
    }

    protected override bool ShowsEnergy => true;

    public override void UpdateText()
    {
        base.UpdateText();
        if (leaf != null && leaf.transform.childCount > 0)
        {
            // The frozen leaf takes the place of the plain one, so only one of the two is drawn.
            bool charged = attributeCount > 0;
            leaf.enabled = !charged;
            leaf.transform.GetChild(0).gameObject.SetActive(charged);
        }
    }
}
