namespace Lawnguard.Tests.Levels;

/// <summary>
/// The booted game (data folder of its own, menus, saves) with a board in play for a level, by default adventure
/// level 3, the player's current one. Nothing arrives on its own: the waves are the test's to set.
/// </summary>
static class LevelEndBoard
{
    public static MenuWorld Start(LevelType type = LevelType.Advanture, int level = 3)
    {
        var world = new MenuWorld();
        GameWorld.AdventureAt(3);
        world.NewBoard(type, level);
        world.Step();
        world.Calm(maxWave: 10).Play();
        return world;
    }

    /// <summary>A zombie from the zombie factory, walking in the row from x.</summary>
    public static Zombie Walker(this MenuWorld world, ZombieType kind = ZombieType.NormalZombie, int row = 2, float x = 3f) =>
        world.Zombie(row, x, kind: kind);

    public static PrizeMgr[] Trophies(this MenuWorld world) => world.Board.GetComponentsInChildren<PrizeMgr>(true);
}
