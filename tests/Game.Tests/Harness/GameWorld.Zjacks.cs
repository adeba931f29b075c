namespace Lawnguard.Tests.Harness;

// Zombies brought by a wave of the level and plants set down by card, for the jack-in-the-box and dance tests.
public partial class GameWorld
{
    /// <summary>The level's next wave is the given kind once, in the row; the spawner sends it now, from the edge.</summary>
    public Zombie WaveZombie(ZombieType kind, int row)
    {
        SetWaves(new[] { new ZombieSpawnData(kind, row) });
        Board.AtWave(1);
        Board.boardSpawner.SummonZombies();
        var made = Assert.Single(WaveZombies(1));
        Assert.Equal(kind, made.theZombieType);
        return made;
    }

    /// <summary>A plant of the kind set on the cell by its card, with sun enough to pay for it.</summary>
    public T CardPlant<T>(PlantType kind, int column, int row) where T : Lawnguard.Plant
    {
        Board.SetSun(Math.Max(Board.boardPurse.theSun, 5000));
        var planted = TryPlant(kind, column, row, free: false);
        Assert.True(planted != null, $"{kind}: the card was refused, \"{Message}\"");
        return Assert.IsAssignableFrom<T>(planted);
    }

    /// <summary>The living zombies of the kind on the board.</summary>
    public List<Zombie> ZombiesOf(ZombieType kind) =>
        Board.zombieArray.OfType<Zombie>().Where(z => z.Exists() && z.theZombieType == kind).ToList();
}
