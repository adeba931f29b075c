namespace Lawnguard.Tests.Zombies;

/// <summary>
/// Zombies assembled by hand on a still board in play, for the zombie's own rules (walking, biting, damage,
/// death) tested apart from the factory. Zombies are built the way a zombie template is (foot point, head and jaw, arm and hand, falling pieces, kinematic body, trigger collider, sorting group
/// and an animator that walks by root motion, bites on events and falls over) and registered with the board the
/// way the zombie factory does; the real frame loop is stepped.
/// </summary>
static class ZombiesByHand
{
    /// <summary>One frame: exactly one physics step.</summary>
    public const float Frame = 0.02f;

    /// <summary>Walking speed of the fixture's walk at speed factor 1, in units per second.</summary>
    public const float WalkSpeed = 0.25f;

    /// <summary>Bites per second of the fixture's eating animation at speed factor 1.</summary>
    public const int BitesPerCycle = 2;

    static AnimatorController? s_controller;

    /// <summary>The still board in play: its own loop stays still, the tests drive zombies and plants alone.</summary>
    public static GameWorld World()
    {
        var world = new GameWorld(20240626, Frame).Layers().Play();
        var board = new GameObject("Board").AddComponent<Board>();
        board.enabled = false;
        Board.Instance = board;
        world.Board = board;
        return world;
    }

    /// <summary>Walk, bite and fall, with the template's parameters and the bite event of the eating animation.</summary>
    public static AnimatorController Controller => s_controller ??= AnimatorController.Create("TestZombie")
        .Float("Speed", 1).Bool("isAttacking").Trigger("GoDie")
        .State("walk", new AnimationClip("walk", 1f, loop: true).RootMotion(new Vector2(-WalkSpeed, 0)),
            speedParameter: "Speed")
        .State("attack", new AnimationClip("attack", 1f, loop: true).Event(0.25f, "PlayEatSound")
            .Event(0.75f, "PlayEatSound"), speedParameter: "Speed")
        .State("die", new AnimationClip("die", 0.5f).Event(0.5f, "DestoryZombie"))
        .Script(new DefaultStatus_enter())
        .Transition("walk", "attack").If("isAttacking")
        .Transition("attack", "walk").IfNot("isAttacking")
        .AnyState("die").If("GoDie")
        .Build();

    static GameObject Part(Transform parent, string name, Vector2 at, string? tag = null, bool active = true)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(at, 0);
        go.AddComponent<SpriteRenderer>();
        if (tag != null)
        {
            go.tag = tag;
        }
        go.SetActive(active);
        return go;
    }

    /// <summary>A zombie object of <typeparamref name="T"/> with its foot point at (x, the lane of the row).</summary>
    public static T MakeZombie<T>(this GameWorld world, float x, int row, ZombieType type = ZombieType.NormalZombie) where T : Zombie, new()
    {
        var board = world.Board;
        var root = new GameObject(type.ToString()) { layer = LayerMask.NameToLayer(LayerMaskMgr.Zombie) };
        root.transform.SetParent(board.transform, false);
        Part(root.transform, Entity.AxisName, Vector2.Zero);
        var body = Part(root.transform, "Body", new Vector2(0, 0.8f));
        var head = Part(body.transform, "Zombie_head", new Vector2(0, 0.6f), "ZombieHead");
        Part(head.transform, "Zombie_jaw", new Vector2(0, -0.2f), "ZombieJaw");
        var arm = Part(body.transform, "Zombie_outerarm_upper", new Vector2(-0.2f, 0.2f), "ZombieArmUpper");
        Part(arm.transform, "Zombie_outerarm_hand", new Vector2(0, -0.3f), "ZombieHand");
        Part(root.transform, "LoseHead", new Vector2(0, 1.4f), active: false);
        Part(root.transform, "LoseArm", new Vector2(-0.2f, 1f), active: false);
        var rb = root.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.5f, 1.5f);
        box.offset = new Vector2(0, 0.75f);
        root.AddComponent<SortingGroup>();
        root.AddComponent<Animator>().controller = Controller;
        root.transform.position = new Vector3(x, Lawnf.GetZombieY(x, row), 0);

        var zombie = root.AddComponent<T>();
        zombie.theZombieType = type;
        zombie.theZombieRow = row;
        zombie.board = board;
        zombie.SetSortingLayer();
        board.zombieArray.Add(zombie);
        board.enermyCount++;
        board.enermyCountDic[type] = board.enermyCountDic.GetValueOrDefault(type) + 1;
        return zombie;
    }

    public static Zombie MakeZombie(this GameWorld world, float x = 5f, int row = 2, ZombieType type = ZombieType.NormalZombie) =>
        world.MakeZombie<Zombie>(x, row, type);

    /// <summary>Gives the zombie a worn armour of the given health, with its object.</summary>
    public static void WearCone(Zombie zombie, int health)
    {
        zombie.theFirstArmor = Part(zombie.transform, "Cone", new Vector2(0, 1.6f));
        zombie.theFirstArmorType = Zombie.FirstArmorType.Cone;
        zombie.theFirstArmorHealth = zombie.theFirstArmorMaxHealth = health;
    }

    /// <summary>Gives the zombie a carried armour of the given health, with its object.</summary>
    public static void CarryDoor(Zombie zombie, int health)
    {
        zombie.theSecondArmor = Part(zombie.transform, "Door", new Vector2(-0.3f, 0.8f));
        zombie.theSecondArmorType = Zombie.SecondArmorType.Door;
        zombie.theSecondArmorHealth = zombie.theSecondArmorMaxHealth = health;
    }

    /// <summary>A plant standing in the cell, listed by the board, with a contact collider on the plant layer.</summary>
    public static Plant PlacePlant(this GameWorld world, PlantType type, int column, int row, int health = 300)
    {
        var board = world.Board;
        var foot = new Vector3(Lawnf.GetBoxXFromColumn(column), Mouse.GetBoxYFromRow(row), 0);
        var go = new GameObject($"{type}_{column}_{row}") { layer = LayerMask.NameToLayer(LayerMaskMgr.Plant) };
        go.transform.position = foot + new Vector3(0, 0.3f, 0);
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(go.transform, false);
        shadow.transform.position = foot;
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.8f, 1f);
        box.offset = new Vector2(0, 0.3f);
        var plant = go.AddComponent<Plant>();
        plant.thePlantType = type;
        plant.thePlantColumn = column;
        plant.thePlantRow = row;
        plant.thePlantHealth = plant.thePlantMaxHealth = health;
        plant.board = board;
        board.gridSystem.AddPlant(plant);
        board.boardEntity.plantArray.Add(plant);
        return plant;
    }

    public static float FootX(Zombie zombie) => zombie.axis!.position.X;

    public static float FootY(Zombie zombie) => zombie.axis!.position.Y;

    /// <summary>A zombie that counts the bite events its animation fires.</summary>
    public class BitingZombie : Zombie
    {
        public int bites;

        public override void PlayEatSound()
        {
            bites++;
            base.PlayEatSound();
        }
    }
}
