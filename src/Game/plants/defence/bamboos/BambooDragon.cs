namespace Lawnguard;

/// <summary>
/// The bamboo dragon breathes fire instead of shooting: while its breath lasts, every zombie of its row within
/// 8 units ahead is charred each physics step, with a small cherry blast on every 20th step (10th with the
/// chain-blast buff). With the blazing-edge buff the breath grows 1 % stronger per zombie hit, to five times its
/// damage. Every breath ends by sending a flying dragon along the row.
/// </summary>
[PlantKind(PlantType.BambooDragon)]
[PlantFacts(PlantType.BambooDragon, Clips = PlantClips.FireBreath, Body = ArtElement.Fire, Scale = 1.12f)]
[MixRecipe(PlantType.BambooDragon, PlantType.CherryJalapeno, PlantType.Firecracker, 10510)]
public partial class BambooDragon : Shooter
{
    // Its own strengthenings: each hit of its breath burns a little hotter; its cherry blasts come twice as often.
    const int GrowingFlame = 1, QuickBlasts = 2;

    /// <summary>How far ahead the breath reaches.</summary>
    public const float Reach = 8f;

    /// <summary>Physics steps between the breath's blasts, and with the chain-blast buff.</summary>
    public const int BlastSteps = 20, QuickBlastSteps = 10;

    /// <summary>Zombie hits after which the breath grows no stronger.</summary>
    public const int MostHits = 400;

    public ObjectTemplate? fireLineTemplate;
    public ObjectTemplate? flyingDragonTemplate;

    /// <summary>The breath's flames, made on the first breath and kept.</summary>
    public FireLine? fireLine;

    /// <summary>The sorting group of the breath's particles.</summary>
    public SortingGroup? particle;

    /// <summary>Zombie hits of the current breath; −1 while the damage does not grow.</summary>
    public int hitCount = -1;

    public override void Awake()
    {
        base.Awake();
        fireLineTemplate ??= Resources.Load<ObjectTemplate>(BoardAction.FireLinePath);
        flyingDragonTemplate ??= Resources.Load<ObjectTemplate>(FlyingDragon.TemplatePath);
        particle ??= transform.Find("particle")?.GetComponent<SortingGroup>();
    }

    bool Ahead([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Zombie? zombie, float x) => zombie != null && zombie.Exists() && !zombie.isMindControlled
        && zombie.theZombieRow == thePlantRow && zombie.FootPoint.X > x && zombie.FootPoint.X < x + Reach;

    /// <summary>The last zombie of the board's list in its row strictly within the breath's reach.</summary>
    public override GameObject? SearchZombie()
    {
        if (Lawn is not { } lawn)
        {
            return null;
        }
        float x = FootPoint.X;
        for (int i = lawn.zombieArray.Count - 1; i >= 0; i--)
        {
            var zombie = lawn.zombieArray[i];
            if (Ahead(zombie, x))
            {
                return zombie.gameObject;
            }
        }
        return null;
    }

    /// <summary>The breath's start, raised by the breathing clip.</summary>
    public void StartShooting()
    {
        if (fireLine == null && fireLineTemplate != null)
        {
            var at = ShootPosition;
            var go = Instantiate(fireLineTemplate, at, Quaternion.Identity, transform);
            fireLine = go.GetComponent<FireLine>() ?? go.AddComponent<FireLine>();
            fireLine.auto = false;
            fireLine.theFireRow = thePlantRow;
        }
        string layer = "particle" + thePlantRow.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (fireLine != null)
        {
            var group = fireLine.GetComponent<SortingGroup>() ?? fireLine.gameObject.AddComponent<SortingGroup>();
            group.sortingLayerName = layer;
            group.sortingOrder = 0;
            fireLine.gameObject.SetActive(true);
            fireLine.InitFireLine();
        }
        if (particle != null)
        {
            particle.sortingLayerName = layer;
        }
        theStatus = PlantStatus.Raised;
        services.PlaySound(SoundType.Jalapeno, 0.2f, 1f);
        hitCount = Lawn.Upgraded(PlantType.BambooDragon, GrowingFlame) ? 0 : -1;
    }

    /// <summary>The breath's end, raised by the breathing clip: the flames fade and a flying dragon sets out.</summary>
    public void EndShooting()
    {
        fireLine?.Fade();
        theStatus = PlantStatus.Defalut;
        SummonFlying();
    }

    /// <summary>A flying dragon of this plant, placed under the board.</summary>
    public FlyingDragon? SummonFlying()
    {
        if (flyingDragonTemplate == null || Lawn is not { } board)
        {
            return null;
        }
        float x = Mouse.GetBoxXFromColumn(0) - FlyingDragon.StartBehind;
        var at = new Vector3(x, Mouse.GetLandY(x, thePlantRow) + FlyingDragon.Lift, 0f);
        var go = Instantiate(flyingDragonTemplate, at, Quaternion.Identity, board.transform);
        var dragon = go.GetComponent<FlyingDragon>() ?? go.AddComponent<FlyingDragon>();
        dragon.plant = this;
        dragon.board = board;
        return dragon;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (Active && theStatus == PlantStatus.Raised)
        {
            Breathe();
        }
    }

    void Breathe()
    {
        services.PlaySound(SoundType.FirePea, 0.5f, 1f);
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        float x = FootPoint.X, reach = x + Reach;
        foreach (var road in lawn.boardMap.iceRoads)
        {
            if (road != null && road.theRow == thePlantRow && road.x < reach)
            {
                road.x = reach;
            }
        }
        attributeCount++;
        if (attributeCount >= (lawn.Upgraded(PlantType.BambooDragon, QuickBlasts) ? QuickBlastSteps : BlastSteps))
        {
            attributeCount = 0;
        }
        float a = hitCount == -1 ? attackDamage : (1f + 0.01f * hitCount) * attackDamage;
        for (int i = lawn.zombieArray.Count - 1; i >= 0; i--)
        {
            var zombie = lawn.zombieArray[i];
            if (!Ahead(zombie, x))
            {
                continue;
            }
            if (attributeCount == 0)
            {
                var foot = zombie.FootPoint;
                lawn.boardAction?.CreateCherryExplode(new Vector2(foot.X, foot.Y + 0.5f), thePlantRow,
                    CherryBombType.Bullet, (int)a, thePlantType, null, true);
                zombie.KnockBack(0.1f, Zombie.KnockBackReason.ByJalapeno);
            }
            zombie.Charred((int)a, thePlantType, false, DmgType.Carred);
            zombie.Warm();
            if (hitCount != -1)
            {
                hitCount++;
                a = (1f + 0.01f * Math.Min(hitCount, MostHits)) * attackDamage;
            }
        }
    }
}
