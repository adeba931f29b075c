namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>
/// The drawn board (see <see cref="GameWorld.DrawnBoard"/>): the game's drawn templates and kind classes, the first
/// adventure level in play, no sun from the sky and no waves, every shot recorded.
/// </summary>
public abstract class PlantBaseTest : IDisposable
{
    protected readonly GameWorld world = GameWorld.DrawnBoard();

    protected Board board => world.Board;

    protected HeadlessHost host => world.Host;

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A plant of the kind set free on the cell through the factory, which runs class <typeparamref name="T"/>.</summary>
    protected T Place<T>(PlantType kind, int column, int row) where T : Plant => world.Plant<T>(kind, column, row);

    protected void Step(int frames = 1) => world.Step(frames);

    protected void Run(float seconds) => world.Run(seconds);

    protected Zombie ZombieAt(Plant plant, int row, float distance) => world.ZombieAt(plant, row, distance);

    protected List<float> ShotTimes(Shooter shooter) => world.ShotTimes(shooter);

    /// <summary>The plants standing in a cell.</summary>
    protected static List<Plant> Cell(int column, int row) => GameWorld.Cell(column, row);

    /// <summary>The kind standing alone in a cell; fails when the cell holds none or several.</summary>
    protected static PlantType KindIn(int column, int row) => Assert.Single(Cell(column, row)).thePlantType;

    /// <summary>The on-screen message, empty when none shows.</summary>
    protected static string Message => GameWorld.Message;
}
