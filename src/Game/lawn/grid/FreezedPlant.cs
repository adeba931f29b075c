namespace Lawnguard;

/// <summary>
/// An ice block holding a frozen plant. Blows crack it in two visible stages; when the player's side breaks it the
/// plant inside comes to life in the cell (with the state it had when it froze on the lawn), when the zombies' side
/// breaks it a zombie matching the plant climbs out.
/// </summary>
[GridItemKind(GridItemType.IceBlock)]
public class FreezedPlant : GridItem
{
    public override void HitByBlast(int damage) => TakeDamage(damage, Team.Player);

    /// <summary>Names of the template's parts: the block picture and its two crack stages, and the shards of each stage.</summary>
    public const string BlockChild = "Sprite", FirstCrack = "Crack1", SecondCrack = "Crack2", TrapChild = "IceTrap",
        Trap2Child = "IceTrap2", ShotBoxChild = "ShotBox";

    /// <summary>The drawing order of the frozen plant's picture inside the block.</summary>
    public const int PictureOrder = 5;

    public float health = 2000f;
    public float maxHealth = 2000f;

    /// <summary>The block has broken.</summary>
    public bool dying;

    /// <summary>The content has been released.</summary>
    public bool set;

    public PlantType thePlantType;
    public GameObject? g;
    public GameObject? iceTrap;
    public GameObject? iceTrap2;

    /// <summary>The frozen plant's earlier state, kept when a living plant froze.</summary>
    public SavePlantData? savedData;
    public bool saved;

    /// <summary>Which zombie climbs out of which frozen plant; any other plant gives a snow monster.</summary>
    public static readonly IReadOnlyDictionary<PlantType, ZombieType> TurnDic = new Dictionary<PlantType, ZombieType>
    {
        [PlantType.WallNut] = ZombieType.WallNutZombie,
        [PlantType.Peashooter] = ZombieType.PeaShooterZombie,
        [PlantType.Cherryshooter] = ZombieType.CherryShooterZombie,
        [PlantType.SuperCherryShooter] = ZombieType.SuperCherryShooterZombie,
        [PlantType.CherryBomb] = ZombieType.CherryPaperZombie,
        [PlantType.Squash] = ZombieType.SquashZombie,
        [PlantType.Jalapeno] = ZombieType.JalapenoZombie,
        [PlantType.JalaSquash] = ZombieType.JalaSquashZombie,
        [PlantType.IronPea] = ZombieType.IronPeaZombie,
        [PlantType.IronNut] = ZombieType.BucketNutZombie,
        [PlantType.TallNutFootball] = ZombieType.TallNutFootballZombie,
        [PlantType.UltimateGatling] = ZombieType.CherryPaperZ95,
        [PlantType.PortalPea] = ZombieType.ProtalZombie,
        [PlantType.CherryNut] = ZombieType.CherryNutZombie,
        [PlantType.DoomShroom] = ZombieType.DoomZombie,
        [PlantType.UltimateTallNut] = ZombieType.ObsidianTallNutZombie,
        [PlantType.SuperSunNut] = ZombieType.SuperSunNutZombie,
        [PlantType.SunNut] = ZombieType.SunNutZombie,
        [PlantType.UltimateDoomGatling] = ZombieType.DoomPaper,
        [PlantType.PortalNut] = ZombieType.PortalPolevaulter,
        [PlantType.GatlingPea] = ZombieType.GatlingPeaZombie,
        [PlantType.SnowGatling] = ZombieType.SnowGatlingPeaZombie,
    };

    // The frozen plants of the first eight new-adventure levels, block by block; any other level has the last row.
    static readonly PlantType[][] s_levelPlants =
    [
        [PlantType.WallNut, PlantType.Peashooter, PlantType.SunFlower, PlantType.Peashooter, PlantType.WallNut],
        [PlantType.Chomper, PlantType.CherryBomb, PlantType.PotatoMine, PlantType.Chomper, PlantType.PotatoMine],
        [PlantType.FumeShroom, PlantType.FumeShroom, PlantType.ScaredyShroom, PlantType.ScaredyShroom, PlantType.ScaredyShroom],
        [PlantType.ThreePeater, PlantType.ThreePeater, PlantType.Caltrop, PlantType.Caltrop, PlantType.Caltrop],
        [PlantType.PotatoMine, PlantType.SunFlower, PlantType.SunFlower, PlantType.Magnetshroom, PlantType.Magnetshroom],
        [PlantType.WallNut, PlantType.Chomper, PlantType.Caltrop, PlantType.Cabbagepult, PlantType.Marigold],
        [PlantType.Present, PlantType.Present, PlantType.Present, PlantType.Present, PlantType.Present],
        [PlantType.EndoFlame, PlantType.Imitater, PlantType.Wheat, PlantType.Wheat, PlantType.SunFlower],
        [PlantType.Peashooter, PlantType.SunFlower, PlantType.CherryBomb, PlantType.WallNut, PlantType.PotatoMine],
    ];

    /// <summary>
    /// The plant frozen into the <paramref name="index"/>-th block of a level: <paramref name="newAdventureLevel"/>
    /// 1 to 8 has its own list, any other value the default one; past a list's end a peashooter.
    /// </summary>
    public static PlantType GetPlantType(int index, int newAdventureLevel)
    {
        var list = newAdventureLevel is >= 1 and <= 8 ? s_levelPlants[newAdventureLevel - 1] : s_levelPlants[^1];
        return (uint)index < (uint)list.Length ? list[index] : PlantType.Peashooter;
    }

    /// <summary>The zombie that climbs out when the zombies break the block.</summary>
    public ZombieType GetZombieType() => TurnDic.TryGetValue(thePlantType, out var zombie) ? zombie
        : Random.Range(0, 4) < 3 ? ZombieType.SnowMonsterZombie : ZombieType.SuperSnowMonsterZombie;

    public override void Awake()
    {
        g = transform.Find(BlockChild)?.gameObject;
        iceTrap = transform.Find(TrapChild)?.gameObject;
        iceTrap2 = transform.Find(Trap2Child)?.gameObject;
    }

    /// <summary>Stores the frozen kind and shows a still picture of it standing inside the block.</summary>
    public void InitFreezedPlant(PlantType plantType)
    {
        thePlantType = plantType;
        if (board == null || board.PlantFactory is not { } factory)
        {
            return;
        }
        var at = Lawnf.GetPlantPosition(board, theItemColumn, theItemRow, plantType);
        var picture = factory.CreatePlantPreview(plantType, Color.white, transform, at);
        if (picture != null && picture.GetComponent<SortingGroup>() is { } group)
        {
            group.sortingLayerName = "Default";
            group.sortingOrder = PictureOrder;
        }
    }

    public override void FixedUpdate() => FlashUpdate();

    /// <summary>
    /// A shot touching the block: straight and rolling shots hit it only in its own row, free-flying ones in any
    /// row, every other way (lobs, homing and the like) passes by.
    /// </summary>
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (dying || other.GetComponent<Bullet>() is not { } bullet || bullet.hit)
        {
            return;
        }
        bool hits = bullet.moveWay switch
        {
            BulletMoveWay.Free or BulletMoveWay.Right_free => true,
            BulletMoveWay.Jump or BulletMoveWay.MoveRight or BulletMoveWay.Roll or BulletMoveWay.Puff
                or BulletMoveWay.Three_up or BulletMoveWay.Three_down or BulletMoveWay.Left or BulletMoveWay.Split_left
                or BulletMoveWay.MoveRight2 => bullet.theBulletRow == theItemRow,
            _ => false,
        };
        if (hits)
        {
            HitBullet(bullet);
        }
    }

    /// <summary>The bullet reacts to being stopped, and the block takes its damage for the bullet's side.</summary>
    public void HitBullet(Bullet bullet)
    {
        bullet.hit = true;
        int damage = bullet.Damage;
        bullet.HitBlock();
        TakeDamage(damage, bullet.fromEnermy ? Team.AI : Team.Player);
    }

    /// <summary>
    /// A blow from a side: the block flashes and cracks by thirds of its health; at 0 it breaks and its content
    /// is released for that side.
    /// </summary>
    public void TakeDamage(float value, Team team)
    {
        lightCountDown = 0.2f;
        health -= value;
        float m = maxHealth;
        if (health > m / 3 && health <= 2 * m / 3)
        {
            ShowStage(first: true);
        }
        else if (health < m / 3)
        {
            ShowStage(first: false);
        }
        if (health > 0 || dying)
        {
            return;
        }
        dying = true;
        if (team == Team.Player)
        {
            LawnFeats.Count(board, LawnFeat.FrozenPlantFreed);
        }
        Die();
        Release(team);
    }

    void ShowStage(bool first)
    {
        if (g != null)
        {
            if (g.GetComponent<SpriteRenderer>() is { } own)
            {
                own.enabled = false;
            }
            var t = g.transform;
            if (t.childCount > 0)
            {
                t.GetChild(0).gameObject.SetActive(first);
            }
            if (t.childCount > 1)
            {
                t.GetChild(1).gameObject.SetActive(!first);
            }
        }
        (first ? iceTrap : iceTrap2)?.SetActive(true);
    }

    // Once: the zombie side gets a zombie matching the plant, the player's side the plant itself.
    void Release(Team team)
    {
        if (set)
        {
            return;
        }
        set = true;
        var at = transform.position;
        if (team == Team.AI)
        {
            board.ZombieFactory?.SetZombie(theItemRow, GetZombieType(), at.X, false);
        }
        else
        {
            var plant = board.PlantFactory?.SetPlant(theItemColumn, theItemRow, thePlantType, null, Vector2.Zero, true, true);
            if (plant.Exists() && saved)
            {
                savedData?.LoadData(plant!);
            }
        }
        CreateParticle.SetParticle(ParticleType.RandomCloud, at + new Vector3(0, 0.5f, 0), theItemRow);
    }
}
