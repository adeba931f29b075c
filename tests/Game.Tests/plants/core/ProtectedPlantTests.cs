/*
 * Enters a real challenge through the menus, picks out the plants whose death means defeat, and
 * ends them by direct calls or by a zombie's bite. The result is read from the menu stack: the
 * lose menu's title when the level is lost, null when it goes on. Each test builds its own
 * MenuWorld and disposes of it at the end.
 */
namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>
/// The protected plants a level places at its start: losing one loses the level with the lose menu, whatever
/// ends it, except growing into its next level or hiding while the map changes.
/// </summary>
public class ProtectedPlantTests
{
    // The challenge that asks the player to keep two gold magnets alive.
    const int GoldMagnetChallenge = 78;

    /// <summary>
    /// The level needs a few frames after entry before its plants are looked up. The count is
    /// checked here, so a test can rely on having a second protected plant.
    /// </summary>
    static List<Plant> EnterAndFindProtected(MenuWorld scene)
    {
        UIMgr.EnterGame(LevelType.Challenge, GoldMagnetChallenge, -1, null);
        scene.Step(3);
        var protectedPlants = Board.Instance!.boardEntity.plantArray.Where(p => p.Exists() && p!.dieMeansLose)
            .Select(p => p!).ToList();
        Assert.Equal(2, protectedPlants.Count);
        return protectedPlants;
    }

    /// <summary>
    /// Looks only at the top of the menu stack and gives null when no lose menu is there, which
    /// also lets the zombie test use it as a loop condition.
    /// </summary>
    static string? LoseTitle() =>
        MenuWorld.Stack.Peak().OfType<LoseMenu>().FirstOrDefault()?.title?.text;

    [Theory]
    [InlineData(Plant.DieReason.Default, true)]
    [InlineData(Plant.DieReason.ByShovel, true)]
    [InlineData(Plant.DieReason.Crash, true)]
    [InlineData(Plant.DieReason.ByMix, true)]
    [InlineData(Plant.DieReason.ByLevelUp, false)]
    [InlineData(Plant.DieReason.Hid, false)]
    public void A_protected_plant_that_dies_loses_the_level_unless_it_levels_up_or_hides(Plant.DieReason reason, bool lost)
    {
        using var scene = new MenuWorld();
        var magnet = EnterAndFindProtected(scene)[0];

        magnet.Die(reason);
        scene.Step();

        Assert.Equal(lost ? "需要被保护的植物死亡了" : null, LoseTitle());
        Assert.Equal(lost ? GameStatus.Pause : Services.App.Status, Services.App.Status);
    }

    [Fact]
    public void A_protected_plant_eaten_by_a_zombie_loses_the_level_once_even_with_the_other_gone_too()
    {
        using var scene = new MenuWorld();
        var magnets = EnterAndFindProtected(scene);
        GameWorld.StatusIs(GameStatus.InGame);
        var magnet = magnets[0];
        // Little health and a zombie 0.4 to the right keep the meal short; the limit of 600 frames
        // stops the test from hanging if the bite never comes.
        magnet.thePlantHealth = 10;
        var zombie = Board.Instance!.createZombie.SetZombie(magnet.thePlantRow, ZombieType.NormalZombie, magnet.FootPoint.X + 0.4f);
        Assert.NotNull(zombie);

        for (int frame = 0; frame < 600 && LoseTitle() == null; frame++)
        {
            scene.Step();
        }
        Assert.False(magnet.Exists(), "the zombie never ate the magnet");
        Assert.Equal("需要被保护的植物死亡了", LoseTitle());

        // Taken after the defeat, so the comparison covers the second death alone: it must neither
        // open another lose menu nor change the count of planted plants.
        int planted = Board.Instance!.boardStatistics.plantsPlanted;
        magnets[1].Die(Plant.DieReason.Default);
        Assert.Single(MenuWorld.Stack.Peak().OfType<LoseMenu>());
        Assert.Equal(planted, Board.Instance.boardStatistics.plantsPlanted);
    }
}
