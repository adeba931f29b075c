namespace Lawnguard.Tests.Plants.Core;

/// <summary>
/// Plants and zombies assembled by hand on a still board, for the plant's own rules (damage, effects, states)
/// tested apart from the factories: they are put straight into the lawn and the board's lists, the way the
/// factories do, and the frame loop is stepped with the game in play.
/// </summary>
static class PlantsByHand
{
    /// <summary>One frame; three physics steps of 0.02 s fit in it exactly.</summary>
    public const float Frame = 0.06f;

    /// <summary>The still board in play, its own loop standing still.</summary>
    public static GameWorld World()
    {
        var world = new GameWorld(20240611, Frame).Play();
        var board = new GameObject("Board").AddComponent<Board>();
        // The level's own loop stays still: these tests drive plants and zombies alone.
        board.enabled = false;
        Board.Instance = board;
        board.gridSystem ??= new GridSystem { board = board };
        board.boardStatistics ??= new BoardStatistics(board);
        board.rowNum = 5;
        board.columnNum = 10;
        board.plantMaxVisionX = 9f;
        world.Board = board;
        return world;
    }

    static GameObject EntityObject(string name, Vector3 foot)
    {
        var go = new GameObject(name);
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(go.transform);
        // The foot point sits at the object's origin, so positions compare exactly.
        go.transform.position = foot;
        var body = new GameObject("body");
        body.transform.SetParent(go.transform);
        body.AddComponent<SpriteRenderer>();
        return go;
    }

    /// <summary>A plant of <typeparamref name="T"/> standing in the cell and listed by the board.</summary>
    public static T Place<T>(this GameWorld world, PlantType type, int column, int row, int health = 300) where T : Plant, new()
    {
        var board = world.Board;
        var foot = new Vector3(Lawnf.GetBoxXFromColumn(column), Mouse.GetBoxYFromRow(row), 0);
        var plant = EntityObject($"{type}_{column}_{row}", foot).AddComponent<T>();
        plant.thePlantType = type;
        plant.thePlantColumn = column;
        plant.thePlantRow = row;
        plant.thePlantHealth = plant.thePlantMaxHealth = health;
        plant.board = board;
        board.gridSystem.AddPlant(plant);
        board.boardEntity.plantArray.Add(plant);
        board.theCurrentPlantCount++;
        if (!board.boardEntity.plantHeads.TryGetValue(type, out var list))
        {
            board.boardEntity.plantHeads[type] = list = new List<Plant>();
        }
        if (list.Count == 0)
        {
            board.boardEntity.plantHead.Add(plant);
        }
        else
        {
            var last = list[^1];
            last.next = plant;
            plant.pre = last;
        }
        list.Add(plant);
        return plant;
    }

    public static Plant Place(this GameWorld world, PlantType type, int column, int row, int health = 300) =>
        world.Place<Plant>(type, column, row, health);

    /// <summary>A zombie whose own steps stay still; only what a test calls acts on it.</summary>
    public static T AddZombie<T>(this GameWorld world, float x, int row, ZombieType type = ZombieType.NormalZombie) where T : Zombie, new()
    {
        var board = world.Board;
        var zombie = EntityObject($"{type}_{x}_{row}", new Vector3(x, Mouse.GetBoxYFromRow(row), 0))
            .AddComponent<T>();
        zombie.enabled = false;
        zombie.theZombieType = type;
        zombie.theZombieRow = row;
        zombie.board = board;
        zombie.team = Team.AI;
        board.zombieArray.Add(zombie);
        if (!board.zombieHeads.TryGetValue(type, out var list))
        {
            board.zombieHeads[type] = list = new List<Zombie>();
        }
        list.Add(zombie);
        return zombie;
    }

    public static TestZombie AddZombie(this GameWorld world, float x = 5f, int row = 2, ZombieType type = ZombieType.NormalZombie) =>
        world.AddZombie<TestZombie>(x, row, type);

    /// <summary>Runs the effect pass of an entity every frame, as its own per-frame step does.</summary>
    public static EffectPass DriveEffects(Entity carrier)
    {
        var pass = new GameObject("EffectPass").AddComponent<EffectPass>();
        pass.carrier = carrier;
        return pass;
    }

    public sealed class EffectPass : Behaviour
    {
        public Entity? carrier;

        public override void Update()
        {
            if (carrier.Exists())
            {
                EffectManager.UpdateEffects(carrier!);
            }
        }
    }

    /// <summary>A zombie that writes down the hits and deaths it is given.</summary>
    public class TestZombie : Zombie
    {
        public readonly List<(DmgType type, int damage)> hits = new();
        public readonly List<int> deaths = new();

        public override void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing,
            bool fix = false) => hits.Add((theDamageType, theDamage));

        public override void Die(int reason) => deaths.Add(reason);
    }
}
