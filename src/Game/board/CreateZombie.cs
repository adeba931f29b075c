using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The zombie factory: every zombie that enters the lawn is made here. It adapts the kind to the row (water rows
/// take only swimmers and turn the land basics into their duck forms), stands the zombie on the row's ground at
/// the spawn edge, draws its speed, copies its stats scaled by the level and the zombie level, registers it with
/// the board and announces it. One per running board, on the board's object.
/// </summary>
public partial class CreateZombie : Behaviour
{
    /// <summary>The x that means "the spawn edge right of the lawn".</summary>
    public const float SpawnEdge = 9.9f;

    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);

    /// <summary>The duck form of each land kind that has one.</summary>
    public static readonly Dictionary<ZombieType, ZombieType> DuckZombies = new()
    {
        [ZombieType.NormalZombie] = ZombieType.ZombieDuck,
        [ZombieType.ConeZombie] = ZombieType.ConeZombieDuck,
        [ZombieType.BucketZombie] = ZombieType.BucketZombieDuck,
        [ZombieType.JackboxJumpZombie] = ZombieType.WaterJackboxJumpZombie,
    };

    // The kinds a water row takes as they are.
    static readonly HashSet<ZombieType> s_waterKinds = new()
    {
        ZombieType.ZombieDuck, ZombieType.ConeZombieDuck, ZombieType.BucketZombieDuck, ZombieType.SubmarineZombie,
        ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.BalloonZombie, ZombieType.KirovZombie,
        ZombieType.SnowDolphinrider, ZombieType.IronBalloonZombie, ZombieType.BungiZombie,
        ZombieType.LevatationZombie, ZombieType.ProjectileZombie, ZombieType.GoldBungiZombie, ZombieType.BoatImp,
        ZombieType.DrownGargantuar, ZombieType.RandomZombie, ZombieType.RandomPlusZombie,
        ZombieType.DolphinPeaZombie, ZombieType.IronBalloonZombie2, ZombieType.SuperSubmarine,
        ZombieType.SuperKirov, ZombieType.SuperBombThrower, ZombieType.DolphinGatlingZombie,
        ZombieType.DiamondRandomZombie, ZombieType.UltimateImpKing, ZombieType.SuperLevatation,
        ZombieType.CherrySubmarine, ZombieType.UltiWaterGargantuar, ZombieType.UltimateSwordZombie,
        ZombieType.MachineLevatation, ZombieType.Submarine_a, ZombieType.Submarine_b, ZombieType.Submarine_b2,
        ZombieType.Submarine_c, ZombieType.Submarine_c2, ZombieType.Kirov_a, ZombieType.Kirov_b, ZombieType.Kirov_c,
    };

    // Kinds whose walk has a fast variant.
    static readonly HashSet<ZombieType> s_twoWalks = new()
    {
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie,
        ZombieType.RandomZombie, ZombieType.RandomPlusZombie, ZombieType.DiamondRandomZombie,
    };

    // Zombies that died or were removed, kept for the next of their kind; a kind that runs short gets trees built
    // ahead, so a busy stream stops building zombies in the middle of play.
    readonly ReusePool _reuse = new() { buildAhead = true, aheadPerFrame = AheadPerFrame };

    /// <summary>
    /// Zombies built ahead a frame at most: a kind that runs short builds its crowd over the next frames, not in the
    /// frame its wave comes.
    /// </summary>
    public const int AheadPerFrame = 4;

    /// <summary>The most zombies of one kind built ahead for the level's waves when the first of them comes.</summary>
    public const int MostForTheLevel = 48;

    // Kinds whose crowd for the level has been set.
    readonly HashSet<ObjectTemplate> _sized = new(ReferenceEqualityComparer.Instance);

    public override void Awake()
    {
        board = this.LawnBoard();
    }

    public override void Update() => _reuse.BuildOwed();

    // The first zombie of a kind has its pool build ahead as many as the level's waves hold of it (within
    // MostForTheLevel), so that the waves later in the level, the huge ones too, find their zombies built instead
    // of building more at each new high in the middle of play; and the pictures of all its looks are painted, the
    // damage looks of its armour and the pieces that fall off too, which the window would otherwise paint when it
    // first draws each, perhaps long after.
    void SizeForTheLevel(ObjectTemplate template, ZombieType kind, GameObject first)
    {
        if (!_sized.Add(template))
        {
            return;
        }
        Drawing.PaintPictures(first);
        int count = 0;
        foreach (var wave in InitZombieList.zombieList)
        {
            foreach (var spawn in wave)
            {
                if (spawn.zombieType == kind && ++count >= MostForTheLevel)
                {
                    break;
                }
            }
        }
        if (count > ReusePool.AheadAtLeast)
        {
            _reuse.Expect(template, Math.Min(count, MostForTheLevel));
        }
    }

    Board TheBoard => board ??= this.LawnBoard() ?? throw new InvalidOperationException("the zombie factory has no board");

    /// <summary>
    /// A zombie of the kind in the row with its foot at <paramref name="theX"/> (9.9: the spawn edge). An idle
    /// zombie only stands: it is not counted, listed or layered and keeps its kind on any row. None off the lawn,
    /// for a kind the row does not take, a kind without a template and a kind without stats.
    /// </summary>
    public Zombie? SetZombie(int theRow, ZombieType theZombieType, float theX = SpawnEdge, bool isIdle = false)
    {
        var b = TheBoard;
        if (theRow < 0 || theRow > b.rowNum - 1)
        {
            Debug.LogWarning("尝试地图外面放置僵尸");
            board.Texts.ShowText("错误：尝试在地图外面放僵尸", 3f, false);
            return null;
        }
        var kind = theZombieType;
        if (!isIdle && !b.rules.RowTeam.Started)
        {
            var road = b.roadType[theRow];
            if (road == BoxType.Water)
            {
                if (DuckZombies.TryGetValue(kind, out var duck))
                {
                    kind = duck;
                }
                else if (!s_waterKinds.Contains(kind))
                {
                    return null;
                }
            }
            else if (road == BoxType.Grass && b.rules.Flags.isIZ && TypeMgr.IsWaterOnlyZombie(kind))
            {
                return null;
            }
        }
        bool boss = KindFacts.Of(kind).GiantBoss;
        float x = theX == SpawnEdge ? Mouse.GetBoxXFromColumn(b.columnNum - 1) + 2.6f : theX;
        if (boss)
        {
            x = 8f;
        }
        float y = Mouse.GetLandY(x, theRow);
        if (b.rules.Flags.isRoof && !isIdle)
        {
            y += 0.3f;
        }
        if (!TryGetTemplate(kind, out var template) || !HasStats(kind))
        {
            return null;
        }
        var go = Make(template, new Vector3(-21, 0, -theRow), reuse: !isIdle, out bool reused);
        go.name = template.name;
        float size = Zombie.SizeOn(b);
        if (size != 1f)
        {
            go.transform.localScale *= size;
        }
        var zombie = AttachZombie(go, kind);
        int lastLife = reused ? Forget(zombie, template) : -1;
        SetTransform(go, new Vector3(x, y, 0));

        zombie.board = b;
        zombie.theZombieRow = theRow;
        zombie.theZombieType = kind;
        zombie.team = Team.AI;
        if (zombie.rb != null)
        {
            zombie.rb.interpolation = RigidbodyInterpolation2D.Interpolate;
        }
        zombie.isIdle = isIdle;
        if (zombie.col != null)
        {
            zombie.col.callbackLayers &= ~LayerMask.GetMask("Default", LayerMaskMgr.Bullet);
        }

        if (!isIdle)
        {
            b.boardCounts.enermyCount++;
            b.boardCounts.theTotalNumOfZombie++;
            SetLayer(theRow, zombie);
            AddToList(zombie, lastLife);
            b.boardCounts.enermyCountDic[kind] = b.boardCounts.enermyCountDic.GetValueOrDefault(kind) + 1;
        }

        var config = b.config;
        float speedFactor = config.zombieSpeedMultiplier == 0 ? 1f : config.zombieSpeedMultiplier;
        zombie.theOriginSpeed = Random.Range(config.minOriginalSpeed, config.maxOriginalSpeed) * speedFactor;
        if (b.boardCounts.enermyCountDic.GetValueOrDefault(ZombieType.UltimateImpKing) > 0)
        {
            zombie.theOriginSpeed *= 1.2f;
        }
        GetZombieData(zombie, kind);
        WearArmour(zombie);
        zombie.InitHealth();
        if (isIdle)
        {
            if (zombie.anim != null && zombie.anim.HasParameter("Speed"))
            {
                zombie.anim.SetFloat("Speed", zombie.theOriginSpeed);
            }
        }
        else
        {
            PlayWalk(zombie, 1.2f);
        }
        if (boss)
        {
            PlayState(zombie, "enter");
            zombie.theOriginSpeed = 1f;
        }
        // The running level's own tuning, once the zombie has its health.
        if (LevelManager.TryGetLevelData(out var level))
        {
            level.ReinforceZombie(zombie);
        }
        if (!reused)
        {
            // A new tree may be the board's first of its kind: the calls of its animation events are found with the
            // build, not at the first firing of each in the middle of play.
            zombie.anim?.BindEvents();
        }
        if (!isIdle)
        {
            if (!reused)
            {
                SizeForTheLevel(template, kind, go);
            }
            _reuse.Adopt(go, template, s_remade);
        }
        b.rules.Hooks.OnZombieSpawned(zombie);
        EventManager.TriggerEvent(GameEvent.OnZombieSpawn, zombie);
        return zombie;
    }

    // The children the factory adds to every zombie, which a reused zombie carries still (see Zombie.InitHealth).
    static readonly string[] s_remade = [Zombie.HealthLabelName];

    /// <summary>
    /// A zombie on the player's side from birth, walking right from <paramref name="theX"/> (used as given). It is
    /// not counted as an enemy. None off the lawn, for a kind without a template and a kind without stats.
    /// </summary>
    public Zombie? SetZombieWithMindControl(int theRow, ZombieType theZombieType, float theX = SpawnEdge,
        bool withEffect = false)
    {
        var b = TheBoard;
        if (theRow < 0 || theRow > b.rowNum - 1)
        {
            Debug.LogWarning("尝试地图外面放置僵尸");
            return null;
        }
        if (!TryGetTemplate(theZombieType, out var template) || !HasStats(theZombieType))
        {
            return null;
        }
        float y = Mouse.GetLandY(theX, theRow);
        var go = Make(template, new Vector3(11, 0, -theRow), reuse: true, out bool reused);
        go.name = template.name;
        var zombie = AttachZombie(go, theZombieType);
        int lastLife = reused ? Forget(zombie, template) : -1;
        b.boardCounts.theTotalNumOfZombie++;
        SetLayer(theRow, zombie);
        AddToList(zombie, lastLife);
        zombie.theZombieRow = theRow;
        zombie.theOriginSpeed = Random.Range(1f, 1.4f);
        zombie.board = b;
        zombie.theZombieType = theZombieType;
        GetZombieData(zombie, theZombieType, true);
        WearArmour(zombie);
        PlayWalk(zombie, 1.35f);
        zombie.towards = Towards.Right;
        zombie.isMindControlled = true;
        zombie.team = Team.Player;
        go.transform.localEulerAngles = new Vector3(0, 180, 0);
        SetTransform(go, new Vector3(theX, y, 0));
        zombie.UpdateColor(Zombie.ZombieColor.Default);
        int layer = LayerMask.NameToLayer(LayerMaskMgr.MindControlledZombie);
        if (layer >= 0)
        {
            go.layer = layer;
        }
        if (zombie.rb != null)
        {
            zombie.rb.interpolation = RigidbodyInterpolation2D.Interpolate;
        }
        zombie.InitHealth();
        if (zombie.col != null)
        {
            zombie.col.callbackLayers &= ~LayerMask.GetMask(LayerMaskMgr.Bullet);
        }
        if (withEffect)
        {
            services.PlaySound(SoundType.Floop, 0.5f, 1f);
            services.PlaySound(SoundType.MindControlled, 0.5f, 1f);
            var foot = zombie.axis != null ? zombie.axis.position : go.transform.position;
            CreateParticle.PlayParticle(ParticleType.MindControl, foot + new Vector3(0, 1.5f, 0), theRow, false);
        }
        SetMindControlledZombieData(zombie);
        // The running level's own tuning, once the zombie has its health.
        if (LevelManager.TryGetLevelData(out var level))
        {
            level.ReinforceZombie(zombie);
        }
        _reuse.Adopt(go, template, s_remade);
        b.rules.Hooks.OnZombieSpawned(zombie);
        EventManager.TriggerEvent(GameEvent.OnZombieSpawn, zombie);
        return zombie;
    }

    /// <summary>
    /// The bonuses the Abyss run gives a zombie that fights for the player, the same a zombie hypnotised later gets;
    /// none on other boards.
    /// </summary>
    public void SetMindControlledZombieData(Zombie zombie) => TheBoard.rules.Abyss.OnZombieCharmed(zombie);

    /// <summary>
    /// Copies the kind's stats from the zombie table onto the zombie; unless it is mind-controlled, scaled by the
    /// level's multipliers, its zombie level, the map size and small-zombie boards, each product truncated. A
    /// kind without stats is a content error.
    /// </summary>
    public void GetZombieData(Zombie zombie, ZombieType theZombieType, bool isMindControlled = false)
    {
        if (!ZombieDataManager.zombieDataDic.TryGetValue(theZombieType, out var data))
        {
            throw new InvalidOperationException(
                string.Format(CultureInfo.InvariantCulture, "{0}没有对应数据", theZombieType));
        }
        zombie.theAttackDamage = data.theAttackDamage;
        zombie.theHealth = zombie.theMaxHealth = data.theMaxHealth;
        zombie.theFirstArmorHealth = zombie.theFirstArmorMaxHealth = data.theFirstArmorMaxHealth;
        zombie.theSecondArmorHealth = zombie.theSecondArmorMaxHealth = data.theSecondArmorMaxHealth;
        zombie.theArmor = data.armor;
        if (isMindControlled)
        {
            return;
        }
        var b = TheBoard;
        float damageFactor = Math.Max(b.config.zombieDamageMultiplier, 1f);
        float healthFactor = b.config.zombieHealthMultiplier > 0 ? b.config.zombieHealthMultiplier : 1f;
        if (KindFacts.Of(theZombieType).RandomKind)
        {
            zombie.level = 1;
        }
        else
        {
            zombie.level = b.boardData.GetZombieLevel();
            damageFactor *= zombie.level;
            healthFactor *= zombie.level;
        }
        // A Travel run's elite troops are twice as tough and bite twice as hard.
        if (Lawnf.TravelDebuff(TravelPools.精英部队))
        {
            damageFactor *= 2f;
            healthFactor *= 2f;
        }
        healthFactor = b.rules.ThisLevel.ScaleZombieHealth(healthFactor);
        zombie.theHealth = zombie.theMaxHealth = (int)(data.theMaxHealth * healthFactor);
        zombie.theFirstArmorHealth = zombie.theFirstArmorMaxHealth = (int)(data.theFirstArmorMaxHealth * healthFactor);
        zombie.theSecondArmorHealth = zombie.theSecondArmorMaxHealth = (int)(data.theSecondArmorMaxHealth * healthFactor);
        zombie.theAttackDamage = (int)(data.theAttackDamage * damageFactor);
    }

    /// <summary>
    /// Puts on the armour the zombie's stats give it: for each armour with health, the template's tagged piece
    /// becomes the armour object and the kind's armour type is set, so hits wear the armour down before the body.
    /// Armour a kind's own class has already put on is kept.
    /// </summary>
    public static void WearArmour(Zombie zombie)
    {
        if (zombie.theFirstArmorHealth > 0 && zombie.theFirstArmor == null
            && FindTagged(zombie.transform, ZombieArmour.FirstArmorTag) is { } first)
        {
            zombie.theFirstArmor = first;
            zombie.theFirstArmorType = ZombieArmour.FirstOf(zombie.theZombieType);
        }
        if (zombie.theSecondArmorHealth > 0 && zombie.theSecondArmor == null
            && FindTagged(zombie.transform, ZombieArmour.SecondArmorTag) is { } second)
        {
            zombie.theSecondArmor = second;
            zombie.theSecondArmorType = ZombieArmour.SecondOf(zombie.theZombieType);
        }
    }

    static GameObject? FindTagged(Transform root, string tag) =>
        Zombie.FirstBreadthFirst(root, static (node, tag) => node.CompareTag(tag), tag)?.gameObject;

    /// <summary>Moves the zombie object so that its "Shadow" child stands on the position, under the board.</summary>
    public void SetTransform(GameObject zombie, Vector3 position)
    {
        var t = zombie.transform;
        var foot = Zombie.ChildNamed(t, Entity.AxisName);
        t.position = foot != null ? position - foot.position + t.position : position;
        t.SetParent(transform, true);
    }

    /// <summary>
    /// The zombie's drawing group on its row's zombie layer, later zombies in front; the bosses above every row.
    /// The foot point sorts at the root.
    /// </summary>
    public void SetLayer(int theRow, Zombie zombie)
    {
        var group = zombie.GetComponent<SortingGroup>() ?? zombie.gameObject.AddComponent<SortingGroup>();
        if (zombie.IsGiantBoss)
        {
            group.sortingLayerName = "zombie11";
            group.sortingOrder = 30000;
        }
        else
        {
            group.sortingLayerName = Zombie.RowLayer(theRow);
            group.sortingOrder = 2 * TheBoard.boardCounts.theTotalNumOfZombie;
        }
        zombie.sortingGroup = group;
        if (zombie.axis != null)
        {
            var axisGroup = zombie.axis.GetComponent<SortingGroup>() ?? zombie.axis.gameObject.AddComponent<SortingGroup>();
            axisGroup.sortAtRoot = true;
        }
    }

    /// <summary>Puts the zombie into the first empty slot of the board's zombie array, else at its end.</summary>
    public void AddToList(Zombie zombie) => AddToList(zombie, -1);

    /// <summary>
    /// As <see cref="AddToList(Zombie)"/>; a slot whose zombie is gone (destroyed, or the stand-in of one handed out
    /// again) is empty, so the array holds the board's zombies, not every zombie it ever had. A reused zombie does
    /// not take the slot its last life stood in (<paramref name="lastLife"/>, holding its kind's stand-in now), so a
    /// holder of that slot sees its last life gone. The stand-ins left where other lives of its kind stood are empty
    /// slots like any other: were they skipped as well, a level of one kind would leave one for every zombie it
    /// reused, and the array would grow all game long.
    /// </summary>
    void AddToList(Zombie zombie, int lastLife)
    {
        var array = TheBoard.zombieArray;
        for (int i = 0; i < array.Count; i++)
        {
            if (i != lastLife && !array[i].Exists())
            {
                array[i] = zombie;
                return;
            }
        }
        array.Add(zombie);
    }

    /// <summary>The duck form of a land kind, or the kind itself when it has none.</summary>
    public static ZombieType GetDuckZombie(ZombieType zombieType) =>
        DuckZombies.TryGetValue(zombieType, out var duck) ? duck : zombieType;

    // A parked zombie of the kind set back to a new one's state, else a new one. Idle zombies carry no drawing
    // group, so they never share a pool with the walking ones.
    GameObject Make(ObjectTemplate template, Vector3 at, bool reuse, out bool reused)
    {
        var go = reuse ? _reuse.Take(template, at, Quaternion.Identity) : null;
        reused = go != null;
        return go ?? Instantiate(template, at, Quaternion.Identity);
    }

    // The board's lists keep the zombies that are gone: where one still holds this zombie from its last life, a gone
    // stand-in of its kind takes its place, so the list sees what it saw before and the zombie only where it is added.
    // The slot of the board's zombie array its last life stood in, or -1.
    int Forget(Zombie zombie, ObjectTemplate template)
    {
        var stone = _reuse.Tombstone<Zombie>(template);
        if (stone == null)
        {
            return -1;
        }
        var b = TheBoard;
        int lastLife = ReusePool.Replace(b.zombieArray, zombie, stone);
        ReusePool.Replace(b.zombieHead, zombie, stone);
        foreach (var ofKind in b.zombieHeads.Values)
        {
            ReusePool.Replace(ofKind, zombie, stone);
        }
        foreach (var wave in b.boardEntity.waveZombies.Values)
        {
            ReusePool.Replace(wave, zombie, stone);
        }
        // A zombie taken away without dying is still linked from its neighbours in its kind's chain.
        foreach (var other in b.zombieArray)
        {
            if (other is null || ReferenceEquals(other, stone))
            {
                continue;
            }
            if (ReferenceEquals(other.pre, zombie))
            {
                other.pre = stone;
            }
            if (ReferenceEquals(other.next, zombie))
            {
                other.next = stone;
            }
        }
        return lastLife;
    }

    /// <summary>The factory's pool of parked zombies (for tests that check a reused zombie is whole).</summary>
    public ReusePool reuse => _reuse;

    static bool TryGetTemplate(ZombieType kind, out ObjectTemplate template)
    {
        template = null!;
        return Services.App.Resources?.zombiePrefabs.TryGetValue(kind, out template!) == true && template != null;
    }

    // A kind without stats would come out with nothing to fight with: it is refused before anything is made or
    // counted.
    static bool HasStats(ZombieType kind)
    {
        if (ZombieDataManager.zombieDataDic.ContainsKey(kind))
        {
            return true;
        }
        Debug.LogError(string.Format(CultureInfo.InvariantCulture, "{0}没有对应数据", kind));
        return false;
    }

    // The template carries the look; the zombie gets the behaviour class of its kind.
    static Zombie AttachZombie(GameObject go, ZombieType kind) =>
        go.GetComponent<Zombie>() ?? (Zombie)go.AddComponent(KindClassTable<ZombieType, Zombie>.Get(kind));

    static void PlayWalk(Zombie zombie, float fastFrom)
    {
        if (s_twoWalks.Contains(zombie.theZombieType))
        {
            PlayState(zombie, zombie.theOriginSpeed > fastFrom ? "walk2" : "walk");
        }
        else
        {
            PlayState(zombie, "walk");
        }
    }

    static void PlayState(Zombie zombie, string state)
    {
        if (zombie.anim != null && zombie.anim.layerCount > 0 && zombie.anim.HasState(0, state))
        {
            zombie.anim.Play(state, 0);
        }
    }
}
