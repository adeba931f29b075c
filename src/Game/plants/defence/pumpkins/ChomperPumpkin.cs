namespace Lawnguard;

/// <summary>
/// A pumpkin with a stomach of food: each second a chewing chomper inside it is fed a morsel that cuts its chewing
/// short to half a second. The stomach restocks one morsel every 40 s (the first 5 s after a fusion made it).
/// </summary>
[PlantKind(PlantType.ChomperPumpkin)]
[PlantFacts(PlantType.ChomperPumpkin, CarriesOwnFusionBlast = true)]
[MixRecipe(PlantType.ChomperPumpkin, PlantType.Pumpkin, PlantType.Chomper, 62320, InOrder = true)]
public partial class ChomperPumpkin : Pumpkin
{
    /// <summary>Seconds between two restocks, and to the first after a fusion.</summary>
    public const float SupplySeconds = 40f, FusedSupplySeconds = 5f;

    /// <summary>Chewing time a morsel leaves a chomper.</summary>
    public const float FedChew = 0.5f;

    static readonly int ChompTrigger = Animator.StringToHash("chomp");

    /// <summary>The morsels shown on the pumpkin, and the eaten ones, hidden.</summary>
    public readonly List<GameObject> stomach = new(), hideStomach = new();

    /// <summary>Seconds to the next restock.</summary>
    public float supplyTimer = SupplySeconds;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 1f;
        supplyTimer = SupplySeconds;
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i).gameObject;
            if (child.name.StartsWith("food", StringComparison.Ordinal))
            {
                stomach.Add(child);
            }
        }
        for (int i = 0; i < 3 && stomach.Count > 0; i++)
        {
            Eat();
        }
    }

    public override void OnMadeByFusion() => supplyTimer = FusedSupplySeconds;

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame || hideStomach.Count == 0)
        {
            return;
        }
        supplyTimer -= Time.deltaTime;
        if (supplyTimer <= 0f)
        {
            supplyTimer = SupplySeconds;
            var morsel = hideStomach[0];
            hideStomach.RemoveAt(0);
            morsel.SetActive(true);
            stomach.Add(morsel);
        }
    }

    Chomper? ChewingChomper()
    {
        foreach (var plant in Lawnf.CellPlants(thePlantColumn, thePlantRow))
        {
            if (plant.Exists() && plant is Chomper chomper && chomper.attributeCountdown > FedChew)
            {
                return chomper;
            }
        }
        return null;
    }

    public override void AttributeEvent()
    {
        attributeCountdown = 1f;
        if (stomach.Count > 0 && ChewingChomper() != null)
        {
            anim?.SetTrigger(ChompTrigger);
        }
    }

    /// <summary>The chomp clip's event: a chewing chomper inside is fed one morsel.</summary>
    public void AnimChomp()
    {
        if (stomach.Count > 0 && ChewingChomper() is { } chomper)
        {
            chomper.attributeCountdown = FedChew;
            Eat();
        }
        services.PlaySound(SoundType.BigChomp, 0.5f, 1f);
    }

    void Eat()
    {
        var morsel = stomach[0];
        stomach.RemoveAt(0);
        morsel.SetActive(false);
        hideStomach.Add(morsel);
    }
}
