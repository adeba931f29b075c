namespace Lawnguard.Tests.Bullets;

using Plant = Lawnguard.Plant;

/// <summary>
/// Bullets shot through the bullet factory at zombies and plants assembled by hand: a fresh scene with the game
/// in play, the delayed-action service, plain bullet templates (a trigger circle, a picture with a tip, a
/// "Shadow" child) and a real board made with its factories and bullet pools, whose own loop stays still. Zombies and plants are built by hand and listed the way their factories list them; zombies
/// stand still (their own steps are off), so only the bullets move. The real frame loop is stepped, one physics
/// step per frame.
/// </summary>
static class BulletsByHand
{
    /// <summary>One frame: exactly one physics step.</summary>
    public const float Frame = 0.02f;


    /// <summary>The kinds the fixture gives templates.</summary>
    public static readonly BulletType[] Kinds =
    {
        BulletType.Bullet_pea, BulletType.Bullet_puff, BulletType.Bullet_cherry, BulletType.Bullet_firePea_red,
        BulletType.Bullet_nut, BulletType.Bullet_cannon, BulletType.Bullet_cabbage, BulletType.Bullet_star,
        BulletType.Bullet_superCherry, BulletType.Bullet_shulkLeaf, BulletType.Bullet_zombieBlock,
    };

    /// <summary>The still board in play with the delayed-action service and the plain bullet templates.</summary>
    public static GameWorld World()
    {
        var world = new GameWorld(60606, Frame).Layers().ResourceTable().Play();
        foreach (var kind in Kinds)
        {
            GameAPP.resourcesManager!.bulletPrefabs[kind] = new ObjectTemplate(kind.ToString(), () => BulletObject(kind));
            GameAPP.resourcesManager.allBullets.Add(kind);
        }
        GameAPP.delayAction = new GameObject("Application").AddComponent<DelayAction>();
        var board = new GameObject("Board").AddComponent<Board>();
        board.enabled = false;
        world.Board = board;
        return world;
    }

    static GameObject BulletObject(BulletType kind)
    {
        var go = new GameObject(kind.ToString());
        var picture = new GameObject("Sprite");
        picture.transform.SetParent(go.transform, false);
        picture.AddComponent<SpriteRenderer>();
        var tip = new GameObject("Tip");
        tip.transform.SetParent(picture.transform, false);
        tip.transform.localPosition = new Vector3(0.2f, 0f, 0f);
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(go.transform, false);
        shadow.transform.localPosition = new Vector3(0, -0.6f, 0);
        var circle = go.AddComponent<CircleCollider2D>();
        circle.isTrigger = true;
        circle.radius = 0.15f;
        return go;
    }

    public static BulletPoolManager Pools => BulletPoolManager.Instance!;

    /// <summary>The y at which bullets of a row fly: one unit above the lane, the middle of a zombie's body.</summary>
    public static float FlightY(int row) => Mouse.GetBoxYFromRow(row) + 0.75f;

    public static Bullet Shoot(this GameWorld world, float x, int row, BulletMoveWay way = BulletMoveWay.MoveRight,
        BulletType kind = BulletType.Bullet_pea, int damage = 20, bool fromEnermy = false, float? y = null)
    {
        var bullet = world.Board.GetComponent<CreateBullet>()!.SetBullet(x, y ?? FlightY(row), row, kind, way, fromEnermy)!;
        Assert.NotNull(bullet);
        bullet.Damage = damage;
        bullet.fromType = PlantType.Peashooter;
        return bullet;
    }

    /// <summary>
    /// A zombie standing with its foot at (x, the lane of <paramref name="lane"/>), counted in row
    /// <paramref name="row"/> (the lane's row unless given), with a trigger body 0.5 wide and 1.5 high.
    /// </summary>
    public static T MakeZombie<T>(this GameWorld world, float x, int lane, int? row = null, ZombieType type = ZombieType.NormalZombie)
        where T : Zombie, new()
    {
        var board = world.Board;
        var root = new GameObject(type.ToString()) { layer = LayerMask.NameToLayer(LayerMaskMgr.Zombie) };
        root.transform.SetParent(board.transform, false);
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(root.transform, false);
        var rb = root.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.5f, 1.5f);
        box.offset = new Vector2(0, 0.75f);
        root.transform.position = new Vector3(x, Mouse.GetBoxYFromRow(lane), 0);
        var zombie = root.AddComponent<T>();
        zombie.theZombieType = type;
        zombie.theZombieRow = row ?? lane;
        zombie.board = board;
        // It stands where it is put: only the bullets move.
        zombie.enabled = false;
        board.zombieArray.Add(zombie);
        board.enermyCount++;
        return zombie;
    }

    public static Zombie MakeZombie(this GameWorld world, float x, int lane, int? row = null, ZombieType type = ZombieType.NormalZombie) =>
        world.MakeZombie<Zombie>(x, lane, row, type);

    /// <summary>Hypnotises a zombie the way hypnosis does: its side, its layer.</summary>
    public static void Charm(Zombie zombie)
    {
        zombie.isMindControlled = true;
        zombie.gameObject.layer = LayerMask.NameToLayer(LayerMaskMgr.MindControlledZombie);
    }

    /// <summary>A plant of class <typeparamref name="T"/> standing in the cell, listed by the board, with a body.</summary>
    public static T PlacePlant<T>(this GameWorld world, PlantType type, int column, int row, int health = 300, bool animator = false)
        where T : Plant, new()
    {
        var board = world.Board;
        var foot = new Vector3(Mouse.GetBoxXFromColumn(column), Mouse.GetBoxYFromRow(row), 0);
        var go = new GameObject($"{type}_{column}_{row}") { layer = LayerMask.NameToLayer(LayerMaskMgr.Plant) };
        go.transform.position = foot;
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(go.transform, false);
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.8f, 1.2f);
        box.offset = new Vector2(0, 0.6f);
        if (animator)
        {
            go.AddComponent<Animator>();
        }
        var plant = go.AddComponent<T>();
        plant.thePlantType = type;
        plant.thePlantColumn = column;
        plant.thePlantRow = row;
        plant.thePlantHealth = plant.thePlantMaxHealth = health;
        plant.board = board;
        board.gridSystem.AddPlant(plant);
        board.boardEntity.plantArray.Add(plant);
        return plant;
    }

    public static Plant PlacePlant(this GameWorld world, PlantType type, int column, int row, int health = 300) =>
        world.PlacePlant<Plant>(type, column, row, health);

}
