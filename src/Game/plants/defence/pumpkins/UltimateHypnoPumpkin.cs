namespace Lawnguard;

/// <summary>
/// The top-tier hypno pumpkin: it pins a charmed zombie like the hypno pumpkin and drains it each second for
/// energy; on a timer that shortens with its charge level it charms a zombie near itself and near each top-tier
/// pumpkin of its magnet group, boosting the plants of those cells for a second. Its charge level also sets the
/// damage of the ultimate hypno inside it. Every bite charms the biter; shovelled, it leaves an ultimate hypno card.
/// </summary>
[PlantFacts(PlantType.UltimateHypnoPumpkin, Bite = PlantBite.HypnoLasting)]
[PlantKind(PlantType.UltimateHypnoPumpkin)]
[MixRecipe(PlantType.UltimateHypnoPumpkin, PlantType.Pumpkin, PlantType.UltimateHypno, 80580, InOrder = true)]
public partial class UltimateHypnoPumpkin : HypnoPumpkin
{
    // Its own strengthenings: past 99 energy it reaches the top charge; its drain takes half as much.
    const int TopCharge = 1, GentleDrain = 2;

    /// <summary>Per charge level: seconds between two charms, the inner plants' damage factor, energy per second.</summary>
    static readonly (float interval, float factor, int perSecond)[] s_levels = { (15f, 0.6f, -1), (10f, 1.2f, -2), (6f, 1.8f, -2) };

    public GameObject? c1, c2;

    /// <summary>Seconds to the next charm.</summary>
    public float hypnoTimer;

    readonly List<Collider2D> _around = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 1f;
        theStatus = PlantStatus.UltimateHypno_Charge1;
        hypnoTimer = Random.Range(6f, 15f);
        c1 = transform.Find("c1")?.gameObject;
        c2 = transform.Find("c2")?.gameObject;
    }

    public override void Start()
    {
        base.Start();
        GetEnergy(0);
    }

    int Level => Math.Clamp(theStatus - PlantStatus.UltimateHypno_Charge1, 0, 2);

    /// <summary>Adds energy (never below 0) and sets the charge level it reaches.</summary>
    public void GetEnergy(int value)
    {
        attributeCount = Math.Max(0, attributeCount + value);
        UpdateText();
        if (attributeCount > 99 && KindUpgrades.UpgradedNow(PlantType.UltimateHypnoPumpkin, TopCharge))
        {
            theStatus = PlantStatus.UltimateHypno_Charge3;
            c1?.SetActive(true);
            c2?.SetActive(true);
        }
        else if (attributeCount > 49)
        {
            theStatus = PlantStatus.UltimateHypno_Charge2;
            c1?.SetActive(false);
            c2?.SetActive(true);
        }
        else
        {
            theStatus = PlantStatus.UltimateHypno_Charge1;
            c1?.SetActive(false);
            c2?.SetActive(false);
        }
    }

    public override void Update()
    {
        base.Update();
        if (Active)
        {
            HypnoUpdate();
        }
    }

    /// <summary>The charm timer; at zero a charm round about itself and its group's top-tier pumpkins.</summary>
    public void HypnoUpdate()
    {
        hypnoTimer -= Time.deltaTime;
        if (hypnoTimer > 0f)
        {
            return;
        }
        var (interval, factor, _) = s_levels[Level];
        hypnoTimer = interval;
        HypnoZombie(thePlantColumn, thePlantRow, factor, transform.position.X, transform.position.Y + 0.5f);
        foreach (var plant in MagnetSystem.GetPlants(this))
        {
            if (plant.Exists() && !ReferenceEquals(plant, this)
                && plant.thePlantType is PlantType.UltimatePumpkin or PlantType.CherryUltimatePumpkin)
            {
                HypnoZombie(plant.thePlantColumn, plant.thePlantRow, factor, plant.transform.position.X, plant.transform.position.Y + 0.5f);
            }
        }
    }

    /// <summary>
    /// Charms the first zombie within 2 of (x, y) that it can; then the plants of the cell (not the ultimate hypno)
    /// deal <paramref name="adder"/> more for a second.
    /// </summary>
    public void HypnoZombie(int column, int row, float adder, float x, float y)
    {
        _around.Clear();
        Physics2D.OverlapCircle(new Vector2(x, y), 2f, _around, zombieLayer);
        Zombie? charmed = null;
        foreach (var hit in _around)
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled && Lawnf.InLandStatus(zombie.theStatus))
            {
                zombie.SetMindControl(0);
                if (zombie.isMindControlled)
                {
                    charmed = zombie;
                    break;
                }
            }
        }
        _around.Clear();
        if (charmed == null)
        {
            return;
        }
        Lawn.Particles?.SetParticle(ParticleType.HypnoEmperorSkinCloud, new Vector2(x, y), row);
        foreach (var plant in Lawnf.CellPlants(column, row))
        {
            if (plant.Exists() && plant.thePlantType != PlantType.UltimateHypno)
            {
                plant.ModifyTempDamage(PlantDamageAdder.UltimateHypnoPumpkin, adder, 1f);
            }
        }
    }

    /// <summary>Each second: the pinned zombie is drained for energy, the charge level costs its energy, and the
    /// ultimate hypno inside takes the level's damage factor.</summary>
    public override void AttributeEvent()
    {
        attributeCountdown = 1f;
        if (m_zombie.Exists())
        {
            double share = KindUpgrades.UpgradedNow(PlantType.UltimateHypnoPumpkin, GentleDrain) ? 0.05 : 0.1;
            m_zombie!.TakeDamage(DmgType.Shieldless, m_zombie.ShareOfFirstHealth(share));
            GetEnergy(4);
        }
        var (_, factor, perSecond) = s_levels[Level];
        GetEnergy(perSecond);
        foreach (var plant in Lawnf.CellPlants(thePlantColumn, thePlantRow))
        {
            if (plant.Exists() && plant.thePlantType == PlantType.UltimateHypno)
            {
                plant.ModifyDamage(PlantDamageAdder.UltimateHypnoPumpkin, factor, false);
            }
        }
    }

    protected override bool ShowsEnergy => true;

    /// <summary>No cracked stages: the shell keeps one look.</summary>
    public override void ReplaceSprite()
    {
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (reason == DieReason.ByShovel)
        {
            var at = transform.position;
            Lawnf.SetDroppedCard(Lawn, new Vector2(at.X, at.Y + 0.5f), PlantType.UltimateHypno, 0);
        }
    }
}
