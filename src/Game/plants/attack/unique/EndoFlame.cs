namespace Lawnguard;

/// <summary>
/// The endo flame eats every shot that comes close, friend or foe, and pays a sun for each. It burns on six
/// energy and dies when they are spent; starred up, eating charges it instead and every twenty shots it
/// fertilises the plants around it. Where the player plays the zombies it is their spawner instead.
/// </summary>
[PlantFacts(PlantType.EndoFlame, Skins = new[] { "Plants/UniquePlants/Endoflame/EndoFlame1/EndoFlame1",
    "Plants/UniquePlants/Endoflame/EndoFlame2/EndoFlame2" })]
[PlantKind(PlantType.EndoFlame)]
public partial class EndoFlame : Plant
{
    /// <summary>Energy of a fresh flame.</summary>
    public const int StartEnergy = 6;

    /// <summary>Shots a starred flame eats before it fertilises.</summary>
    public const int FertiliseAt = 20;

    /// <summary>Radius about its head within which shots are eaten.</summary>
    public const float Reach = 0.75f;

    /// <summary>The fertiliser it leaves and gives.</summary>
    public ObjectTemplate? fertilizeTemplate;

    ZombieType _zombieType;

    readonly List<Collider2D> _near = new();

    public override void Awake()
    {
        base.Awake();
        attributeCount = StartEnergy;
        fertilizeTemplate ??= Resources.Load<ObjectTemplate>(GiveFertilize.FertilizePath);
    }

    bool Spawner => BoardRules.Of(Lawn).Questions.EndoFlamesSpawnZombies;

    /// <summary>The zombie kind a spawner flame releases; setting it shows a small picture of it.</summary>
    public ZombieType ZombieType
    {
        get => _zombieType;
        set
        {
            _zombieType = value;
            var foot = FootPoint;
            var preview = Lawn.ZombieFactory?.CreateZombiePreview(value, Color.white, transform,
                new Vector2(foot.X - 0.5f, foot.Y));
            if (preview == null)
            {
                return;
            }
            preview.transform.localScale = new Vector3(0.33f, 0.33f, 0.33f);
            preview.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
            var group = preview.GetComponent<SortingGroup>() ?? preview.AddComponent<SortingGroup>();
            group.sortAtRoot = true;
            group.sortingLayerName = "Default";
            group.sortingOrder = 1;
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (Active && !Spawner)
        {
            FireBullets();
        }
    }

    /// <summary>Eats every shot in reach; each is a sun while the flame has health.</summary>
    public void FireBullets()
    {
        var foot = FootPoint;
        _near.Clear();
        Physics2D.OverlapCircle(new Vector2(foot.X, foot.Y + 0.4f), Reach, _near, bulletLayer);
        foreach (var hit in _near)
        {
            if (!hit.TryGetComponent<Bullet>(out var bullet) || bullet.dying)
            {
                continue;
            }
            if (thePlantHealth > 0)
            {
                services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
                Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0, transform.position);
            }
            bullet.hit = true;
            bullet.Die();
            OnFire();
            // A burnt-out flame eats no more.
            if (!this.Exists() || (!starUp && attributeCount <= 0))
            {
                break;
            }
        }
        _near.Clear();
    }

    /// <summary>One shot eaten: energy spent, or, starred, gathered towards a fertilising.</summary>
    public void OnFire()
    {
        if (!starUp)
        {
            attributeCount--;
            if (attributeCount <= 0)
            {
                Die(DieReason.Default);
            }
        }
        else
        {
            attributeCount++;
            if (attributeCount >= FertiliseAt)
            {
                attributeCount = 0;
                FertiliseAround();
            }
        }
        UpdateText();
    }

    void FertiliseAround()
    {
        if (fertilizeTemplate == null || Lawn is not { } board)
        {
            return;
        }
        var foot = FootPoint;
        foreach (var plant in Lawnf.Get3x3Plants(thePlantColumn, thePlantRow))
        {
            if (plant.plantTag.flyingPlant || plant.plantTag.potPlant || plant.plantTag.pumpkinPlant)
            {
                continue;
            }
            var made = Instantiate(fertilizeTemplate, new Vector3(foot.X, foot.Y + 1f, 0f), Quaternion.Identity, board.transform);
            if (made.GetComponent<Fertilize>() is { } fertilize)
            {
                fertilize.isLand = true;
                fertilize.Use(plant.thePlantColumn, plant.thePlantRow);
            }
        }
    }

    /// <summary>Starred up, the flame counts up from nothing and no longer burns out.</summary>
    public override bool OnStarUp()
    {
        attributeCount = 0;
        UpdateText();
        return true;
    }

    protected override bool ShowsEnergy => true;

    /// <summary>A spawner flame releases its zombie on the player's side.</summary>
    public override void AttributeEvent()
    {
        if (!Spawner)
        {
            return;
        }
        var foot = FootPoint;
        Lawn.ZombieFactory?.SetZombieWithMindControl(thePlantRow, _zombieType, foot.X);
        attributeCountdown = thePlantAttackInterval;
        ShowParticle(ParticleType.RandomCloud, foot + new Vector3(0f, 0.7f, 0f));
        if (_zombieType == ZombieType.ProjectileZombie)
        {
            Die(DieReason.Default);
        }
    }

    /// <summary>A burnt-out flame leaves a fertiliser the player may pick up.</summary>
    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (Spawner || fertilizeTemplate == null || Lawn is not { } board)
        {
            return;
        }
        var foot = FootPoint;
        Instantiate(fertilizeTemplate, new Vector3(foot.X, foot.Y + 1f, 0f), Quaternion.Identity, board.transform);
    }
}
