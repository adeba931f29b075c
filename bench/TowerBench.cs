namespace Lawnguard.Bench;

/// <summary>
/// Tower level 18 (the night map of 6 by 11 whose two roads enter on rows 0 and 5 and meet on row 3) with a tower
/// plant on every grass cell, 40 in all, each facing its nearest road, and 300 zombies walking the roads by their
/// route corners. A zombie that reaches the house enters again on its road, so the board keeps its state.
/// </summary>
public class TowerBench : LevelBench
{
    public const int Walkers = 300;

    static readonly PlantType[] s_kinds =
    [
        PlantType.Tower_peasunflower, PlantType.Tower_cherryShooter, PlantType.Tower_peaPuff, PlantType.Tower_iceGloom,
        PlantType.Tower_scaredyfume,
    ];

    /// <summary>The shooters only: what the roads and the plants' own steps cost, without the glooms' and fumes' clouds.</summary>
    static readonly PlantType[] s_shooters = [PlantType.Tower_peasunflower, PlantType.Tower_cherryShooter, PlantType.Tower_peaPuff];

    public static LevelBoard Make() => Make(s_kinds);

    public static LevelBoard MakeShooters() => Make(s_shooters);

    /// <summary>The roads alone: 300 zombies following the corners past no plant.</summary>
    public static LevelBoard MakeRoads() => Make([]);

    static LevelBoard Make(PlantType[] kinds)
    {
        var lawn = new LevelBoard(LevelType.TowerLevel, 18, 3318);
        var board = lawn.board;
        var cells = board.gridSystem;
        int made = 0;
        for (int column = 0; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                if (kinds.Length == 0 || cells.GetBoxType(column, row) != BoxType.Grass)
                {
                    continue;
                }
                var plant = (TowerPlant)lawn.Plant(column, row, kinds[made % kinds.Length]);
                plant.SetTowards(column >= 6 ? Towards.Left : Towards.Right);
                made++;
            }
        }
        // Two nuts on the spur of row 1 that no route takes.
        if (kinds.Length > 0)
        {
            lawn.Plant(1, 1, PlantType.Tower_starNut);
            lawn.Plant(2, 1, PlantType.Tower_starNut);
            made += 2;
        }
        int[] entries = [0, 5];
        for (int i = 0; i < Walkers; i++)
        {
            int row = entries[i % 2];
            lawn.Zombie(row, ZombieType.NormalZombie, Random.Range(Mouse.GetBoxXFromColumn(6), TowerManager.EntryX));
        }
        // The zombies keep walking: none is put back by distance, each goes round again once home.
        lawn.near = float.NegativeInfinity;
        float home = Mouse.GetBoxXFromColumn(0) - 0.6f;
        lawn.keep = () =>
        {
            var zombies = board.zombieArray;
            for (int i = 0; i < zombies.Count; i++)
            {
                var zombie = zombies[i];
                if (zombie != null && zombie.axis != null && zombie.axis.position.X < home)
                {
                    int row = entries[i % 2];
                    zombie.targetCorner = null;
                    zombie.theZombieRow = row;
                    zombie.towards = Towards.Left;
                    zombie.transform.rotation = Quaternion.Identity;
                    zombie.SetPosition(new Vector3(TowerManager.EntryX, Lawnf.GetZombieY(TowerManager.EntryX, row), 0));
                }
            }
        };
        lawn.describe = () => $"{made} plants ({lawn.PlantKinds()}), {board.zombieArray.Count(z => z.Exists() && z!.targetCorner != null)} zombies on a climb";
        lawn.WarmUp(1_800);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
