namespace Lawnguard.Tests.App.Tables;

/// <summary>
/// Lawn objects assembled by hand, for the lawn's geometry, queries and grid tested apart from the factories: a
/// bare board, and plants and zombies placed straight into the grid and the board's lists.
/// </summary>
static class LawnByHand
{
    public static Board MakeBoard(int rows = 5, int columns = 10, bool roof = false)
    {
        var board = new GameObject("Board").AddComponent<Board>();
        board.gridSystem = new GridSystem { board = board };
        board.rowNum = rows;
        board.columnNum = columns;
        board.boardTag.isRoof = roof;
        return board;
    }

    /// <summary>An entity object with its "Shadow" foot point at <paramref name="foot"/>.</summary>
    public static T MakeEntity<T>(string name, Vector3 foot) where T : Entity, new()
    {
        var go = new GameObject(name);
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(go.transform);
        go.transform.position = foot + new Vector3(0, 0.5f, 0);
        shadow.transform.position = foot;
        return go.AddComponent<T>();
    }

    public static Plant PlacePlant(Board board, PlantType type, int column, int row)
    {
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

    public static T AddZombie<T>(Board board, string name, Vector2 foot, int row, bool mindControlled = false,
        ZombieType type = ZombieType.NormalZombie) where T : Zombie, new()
    {
        var zombie = MakeEntity<T>(name, new Vector3(foot, 0));
        zombie.theZombieRow = row;
        zombie.isMindControlled = mindControlled;
        zombie.theZombieType = type;
        zombie.board = board;
        zombie.team = mindControlled ? Team.Player : Team.AI;
        board.zombieArray.Add(zombie);
        if (!board.zombieHeads.TryGetValue(type, out var list))
        {
            board.zombieHeads[type] = list = new List<Zombie>();
        }
        list.Add(zombie);
        return zombie;
    }

    public static Zombie AddZombie(Board board, string name, Vector2 foot, int row, bool mindControlled = false,
        ZombieType type = ZombieType.NormalZombie) => AddZombie<Zombie>(board, name, foot, row, mindControlled, type);

    /// <summary>Destroys the object; the engine removes it at the end of the frame.</summary>
    public static void Kill(this GameWorld world, Behaviour behaviour)
    {
        EngineObject.Destroy(behaviour.gameObject);
        world.Step();
    }
}
