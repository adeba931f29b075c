/*
 * Builds boards for lawn tests by hand, without a factory. A test calls MakeBoard first, then
 * PlacePlant or AddZombie, which get the object and its foot point from MakeEntity, set its cell
 * or row, and enter it in the board's collections. Those collections overlap, a flat list beside
 * lists keyed by kind, so a helper has to fill them together or lookups would disagree. Each test
 * instance owns one seeded world and disposes it.
 */
namespace Lawnguard.Tests.Lawn;

/// <summary>
/// A fresh scene and a hand-built board for each test: plants and zombies are placed straight into the grid and
/// the board's lists, the way the factories will.
/// </summary>
public abstract class LawnTest : IDisposable
{
    protected readonly GameWorld world = new(4711);
    protected HeadlessHost host => world.Host;

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Board MakeBoard(int rows = 5, int columns = 10, bool roof = false)
    {
        var board = new GameObject("Board").AddComponent<Board>();
        // Board and grid refer to each other; PlacePlant goes through this grid, so it must exist
        // before the first plant.
        board.gridSystem = new GridSystem { board = board };
        board.rowNum = rows;
        board.columnNum = columns;
        board.boardTag.isRoof = roof;
        return board;
    }

    /// <summary>An entity object with its "Shadow" foot point at <paramref name="foot"/>.</summary>
    protected static T MakeEntity<T>(string name, Vector3 foot) where T : Entity, new()
    {
        var go = new GameObject(name);
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(go.transform);
        // The parent moves first because it carries its child along; the shadow is then pinned in
        // world space. A foot at (1, 0, 0) leaves the body at (1, 0.5, 0).
        go.transform.position = foot + new Vector3(0, 0.5f, 0);
        shadow.transform.position = foot;
        return go.AddComponent<T>();
    }

    protected static Plant PlacePlant(Board board, PlantType type, int column, int row)
    {
        // The foot has y 0 whatever the row, so the row is known from thePlantRow and not from the
        // position.
        var plant = MakeEntity<Plant>($"{type}_{column}_{row}", new Vector3(Lawnf.GetBoxXFromColumn(column), 0, 0));
        plant.thePlantType = type;
        plant.thePlantColumn = column;
        plant.thePlantRow = row;
        plant.board = board;
        board.gridSystem.AddPlant(plant);
        board.boardEntity.plantArray.Add(plant);
        if (!board.boardEntity.plantHeads.TryGetValue(type, out var list))
        {
            board.boardEntity.plantHeads[type] = list = new List<Plant>();
        }
        list.Add(plant);
        return plant;
    }

    protected static T AddZombie<T>(Board board, string name, Vector2 foot, int row, bool mindControlled = false,
        ZombieType type = ZombieType.NormalZombie) where T : Zombie, new()
    {
        var zombie = MakeEntity<T>(name, new Vector3(foot, 0));
        zombie.theZombieRow = row;
        zombie.isMindControlled = mindControlled;
        zombie.theZombieType = type;
        zombie.board = board;
        // The team follows from the mind-control flag, so the two cannot contradict each other.
        zombie.team = mindControlled ? Team.Player : Team.AI;
        board.zombieArray.Add(zombie);
        if (!board.zombieHeads.TryGetValue(type, out var list))
        {
            board.zombieHeads[type] = list = new List<Zombie>();
        }
        list.Add(zombie);
        return zombie;
    }

    protected static Zombie AddZombie(Board board, string name, Vector2 foot, int row, bool mindControlled = false,
        ZombieType type = ZombieType.NormalZombie) => AddZombie<Zombie>(board, name, foot, row, mindControlled, type);

    /// <summary>Destroys the object; the engine removes it at the end of the frame.</summary>
    protected void Kill(Behaviour behaviour)
    {
        EngineObject.Destroy(behaviour.gameObject);
        // Without this step the object would still be there when the test looks at the board.
        host.Step();
    }
}
