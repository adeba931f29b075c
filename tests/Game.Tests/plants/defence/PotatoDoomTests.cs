namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>
/// The potato doom on a night lawn in play, made from a potato mine and a doom-shroom: it rises on its ability
/// timer, goes up as a doom with a crater when a zombie steps on it, and throws potato seeds only to cells free of
/// everything but flying, pot and pumpkin plants; each seed's mine arms half a second after it lands.
/// </summary>
public sealed class PotatoDoomTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1364).Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public PotatoDoomTests()
    {
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Step();
    }

    const int Row = 2, Column = 3;

    static List<PotatoMine> Mines(Board board) => board.boardEntity.plantArray.OfType<PotatoMine>()
        .Where(m => m.Exists() && m.thePlantType == PlantType.PotatoMine).ToList();

    [Fact]
    public void It_rises_on_its_timer_blasts_a_crater_and_plants_armed_mines_only_on_free_cells()
    {
        // Every cell but four is taken by a nut; one of the four holds a pumpkin, which a seed may land beside.
        var free = new HashSet<(int, int)> { (6, 0), (7, 4), (8, 1), (5, 3) };
        for (int column = 0; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                if (!free.Contains((column, row)) && !(column == Column && row == Row))
                {
                    world.Plant(PlantType.WallNut, column, row);
                }
            }
        }
        world.Plant(PlantType.Pumpkin, 5, 3);
        var doom = Assert.IsType<PotatoDoom>(world.MakeAsPlayer(PlantType.PotatoDoom, Column, Row));

        // Its countdown alone never raises it: only the ability timer does, after 14 to 16 s.
        world.Run(13.5f);
        Assert.False(doom.isAready);
        world.RunUntil(() => doom.isAready, 4f, "the potato doom armed");
        Assert.True(doom.invincible);

        var zombie = world.Tough(Row, doom.transform.position.X + 0.3f);
        world.RunUntil(() => !doom.Exists(), 2f, "the blast");
        Assert.True(zombie.theHealth < 100000);
        Assert.Equal(1, board.gridSystem.GetPitNum(Column, Row));

        world.RunUntil(() => Mines(board).Count == free.Count, PotatoSeed.FlightSeconds + 1f, "a mine on every free cell");
        var mines = Mines(board);
        Assert.Equal(free.OrderBy(c => c), mines.Select(m => (m.thePlantColumn, m.thePlantRow)).OrderBy(c => c));
        Assert.All(mines, m => Assert.True(m.attributeCountdown <= PotatoSeed.ArmSeconds, $"{m.attributeCountdown}"));
        world.RunUntil(() => Mines(board).All(m => m.isAready), 3f, "the thrown mines armed");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void On_an_open_lawn_it_throws_five_seeds()
    {
        var doom = (PotatoDoom)world.MakeAsPlayer(PlantType.PotatoDoom, Column, Row);
        doom.attributeCountdown = 0.05f;
        world.RunUntil(() => doom.isAready, 3f, "armed");
        world.Tough(Row, doom.transform.position.X + 0.3f);
        world.RunUntil(() => !doom.Exists(), 2f, "the blast");
        Assert.Equal(PotatoDoom.SeedCount, board.GetComponentsInChildren<PotatoSeed>().Count(s => s.Exists()));
        world.Run(PotatoSeed.FlightSeconds + 0.2f);
        Assert.Equal(PotatoDoom.SeedCount, Mines(board).Count);
    }
}
