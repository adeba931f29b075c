namespace Lawnguard.Tests.Modes.Tower;

using Plant = Lawnguard.Plant;

/// <summary>Tower levels entered as the tower menu enters them, played frame by frame on their maps.</summary>
public class TowerBoardTests
{
    static GameWorld TowerWorld(int level, int seed = 33)
    {
        var world = new GameWorld(seed).Tables().Art().Kinds();
        GameAPP.config.disablelevelTutor = true;
        world.Enter(LevelType.TowerLevel, level);
        world.Quiet().Play();
        world.Step();
        return world;
    }

    [Fact]
    public void Probe()
    {
        using var world = TowerWorld(7);
        var board = world.Board;
        Assert.Equal(5, board.rowNum);
        Assert.Equal(10, board.columnNum);
        Assert.Equal(BoxType.Dirt, board.gridSystem.GetGrid(0, 0).boxType);
        Assert.Equal(BoxType.Grass, board.gridSystem.GetGrid(1, 1).boxType);
        foreach (var kind in Enum.GetValues<PlantType>().Where(Lawnf.TowerPlant))
        {
            Console.WriteLine(kind + " " + PlantLook.For(kind).shape);
        }
    }
}
