namespace Lawnguard;

/// <summary>
/// A sack of fertiliser on the lawn. Used on a plant it hovers over it and sprinkles: when the sprinkling ends
/// (<see cref="Upgrade"/>) every plant of that cell is healed to full, its ability comes due within half a second,
/// and some kinds grow into their next stage. Left alone it goes after half a minute, without warning.
/// </summary>
public partial class Fertilize : Bucket
{
    /// <summary>Seconds a fertiliser waits on the lawn.</summary>
    public const float WaitSeconds = 30f;

    /// <summary>The ability countdown of a fertilised plant is cut to at most this.</summary>
    public const float AbilityDue = 0.5f;

    /// <summary>Where the sack hovers above the plant's foot while it sprinkles.</summary>
    static readonly Vector3 s_hover = new(0, 1.5f, 0);

    /// <summary>What fertiliser grows a kind into, and whether the old plant makes way (else the new one is added).</summary>
    public static readonly IReadOnlyDictionary<PlantType, (PlantType into, bool replace)> Growth =
        new Dictionary<PlantType, (PlantType, bool)>
        {
            [PlantType.WallNut] = (PlantType.TallNut, true),
            [PlantType.FumeShroom] = (PlantType.GloomShroom, true),
            [PlantType.LilyPad] = (PlantType.CattailPlant, false),
            [PlantType.Caltrop] = (PlantType.SpikeRock, true),
            [PlantType.Cornpult] = (PlantType.CobCannon, false),
            [PlantType.SpruceShooter] = (PlantType.SpruceBallista, false),
            [PlantType.IceFumeShroom] = (PlantType.IceGloom, true),
            [PlantType.DarkThreePeater] = (PlantType.ThreePeater, true),
            [PlantType.JalaSpike] = (PlantType.FireSpikeRock, true),
            [PlantType.IceCaltrop] = (PlantType.IceSpikeRock, true),
            [PlantType.IceNut] = (PlantType.TallIceNut, true),
            [PlantType.FireFume] = (PlantType.FireGloom, true),
            [PlantType.FireNut] = (PlantType.TallFireNut, true),
        };

    /// <summary>The plant being fertilised.</summary>
    public Plant? theTargetPlant;

    public Animator? anim;

    /// <summary>It hovers over its plant, sprinkling.</summary>
    public bool isUsing;

    public override void Start()
    {
        base.Start();
        gravity = 15f;
        anim = GetComponent<Animator>();
    }

    public override void Update()
    {
        PositionUpdate();
        if (OnPointer || isUsing)
        {
            return;
        }
        existTime += Time.deltaTime;
        if (existTime > WaitSeconds)
        {
            Destroy(gameObject);
        }
    }

    /// <summary>Taken like any item; the sack stops swaying.</summary>
    public override void Pick()
    {
        base.Pick();
        anim?.SetTrigger("idleToStatic");
    }

    /// <summary>Used at the pointer's cell.</summary>
    public override void Use()
    {
        var pointer = m ?? Mouse.Instance;
        if (pointer == null)
        {
            SetCollider(true);
            return;
        }
        Use(pointer.theMouseColumn, pointer.theMouseRow);
    }

    /// <summary>
    /// Starts fertilising the first plant of the cell: the sack moves above it and sprinkles. An empty cell only
    /// makes the sack take clicks again.
    /// </summary>
    public void Use(int column, int row)
    {
        var plants = Lawnf.Get1x1Plants(column, row);
        if (plants.Count > 0)
        {
            var plant = plants[0];
            theTargetPlant = plant;
            transform.position = plant.FootPoint + s_hover;
            // A sack made and used in the same frame (the endo flame's gift) has not started yet.
            anim ??= GetComponent<Animator>();
            anim?.CrossFade("use", 0.2f);
            isUsing = true;
            plant.services.PlaySound(SoundType.Fertilizer, 0.5f);
        }
        SetCollider(true);
    }

    /// <summary>The end of the sprinkling: heals, hurries and grows every plant of the target's cell, then the sack is spent.</summary>
    public void Upgrade()
    {
        if (theTargetPlant.Exists())
        {
            var board = this.LawnBoard();
            bool grows = board == null || board.rules.Questions.FertilizerGrows;
            int column = theTargetPlant!.thePlantColumn, row = theTargetPlant.thePlantRow;
            foreach (var plant in Lawnf.Get1x1Plants(column, row))
            {
                plant.Recover(plant.thePlantMaxHealth, Plant.DamageType.Default, true);
                if (plant.attributeCountdown > 0f)
                {
                    plant.attributeCountdown = MathF.Min(plant.attributeCountdown, AbilityDue);
                }
                if (grows)
                {
                    Grow(plant, column, row);
                }
            }
        }
        Destroy(gameObject);
    }

    static void Grow(Plant plant, int column, int row)
    {
        if (KindFacts.Of(plant.thePlantType).FertilisedIntoPresent)
        {
            plant.theStatus = PlantStatus.Raised;
            plant.Die(Plant.DieReason.ByMix);
            var at = plant.shoot != null ? plant.shoot.position : plant.transform.position;
            Lawnf.SetDroppedCard(plant.Lawn, new Vector2(at.X, at.Y), PlantType.Present, 0);
            return;
        }
        if (!Growth.TryGetValue(plant.thePlantType, out var growth) || plant.Lawn.PlantFactory is not { } factory)
        {
            return;
        }
        if (growth.replace)
        {
            plant.Die(Plant.DieReason.ByMix);
        }
        factory.SetPlant(column, row, growth.into, null, default, isFreeSet: growth.replace, withEffect: true);
    }
}
