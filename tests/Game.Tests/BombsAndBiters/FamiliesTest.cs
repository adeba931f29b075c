using Lawnguard.Tests.FirstPlants;

namespace Lawnguard.Tests.BombsAndBiters;

using Plant = Lawnguard.Plant;

/// <summary>
/// The first-plants board (real templates, stat tables and fusion recipes, no sky sun, no waves) with the mines,
/// bombs, chompers and squashes registered, and no star-adventure results.
/// </summary>
public abstract class FamiliesTest : FirstPlantsTest
{
    protected FamiliesTest()
    {
        AdvantureConfig.LoadData(new AdvantureData());
    }

    protected static float CellX(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>Killed, dying or removed.</summary>
    protected static bool Gone(Zombie zombie) => !zombie.Exists() || zombie.theHealth <= 0 || zombie.theStatus == ZombieStatus.Dying;

    /// <summary>A zombie standing still at x in the row, with more health than any single hit here deals.</summary>
    protected Zombie Tough(int row, float x, int health = 100000, ZombieType kind = ZombieType.NormalZombie)
    {
        var zombie = Zombie(row, x, still: true, kind);
        zombie.theHealth = zombie.theMaxHealth = health;
        return zombie;
    }

    /// <summary>The plant standing on the cell, if any.</summary>
    protected Plant? PlantOn(int column, int row) =>
        board.gridSystem.GetGrid(column, row).plants.FirstOrDefault(p => p.Exists());

    protected List<Bullet> BulletsOf(BulletType kind) => Bullets.Where(b => b.theBulletType == kind).ToList();
}
