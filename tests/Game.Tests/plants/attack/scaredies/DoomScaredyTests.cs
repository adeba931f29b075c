/*
 * Brings zombies close to doom scaredies at chosen moments and checks whether a detonation
 * follows. The plain kind is first left to shoot at a far target, because its shrinking attack
 * interval decides what a fright does. The ultimate kind needs no wind-up, so its test deals with
 * the pause between two dooms. Zombies get huge health so that damage can be read from survivors.
 */
namespace Lawnguard.Tests.Plants.Attack.Scaredies;

/// <summary>
/// The doom scaredies on a night lawn, made from their recipes: the wind-up of the puffs to 0.2 s, the fright
/// that detonates a fully wound one (crater, death) and only unwinds an earlier one, the ultimate one's doom that
/// it survives and that waits for 3 s without a near zombie.
/// </summary>
public sealed class DoomScaredyTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1042).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public DoomScaredyTests()
    {
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Step();
    }

    const int Column = 2, Row = 2;

    [Theory]
    [InlineData(3, false)]
    [InlineData(30, true)]
    public void A_fright_detonates_only_a_fully_wound_doom_scaredy(int shots, bool detonates)
    {
        var plant = Assert.IsType<ScaredyDoom>(world.MakeAsPlayer(PlantType.ScaredyDoom, Column, Row));
        var target = world.ZombieAt(plant, Row, 8f);
        target.SetFullHealth(10_000_000);
        int fired = 0;
        // Ends at the wanted number of shots or, in the 30-shot case only, as soon as the interval
        // is fully wound. With 3 shots the second condition can't hold, so the plant is caught
        // halfway.
        world.RunUntil(() => (fired = world.Bullets.Count(b => b.fromType == PlantType.ScaredyDoom)) >= shots
            || plant.thePlantAttackInterval <= ScaredyDoom.WoundUp && shots > 20, 40f, "the wind-up");
        float wound = plant.thePlantAttackInterval;
        Assert.Equal(detonates, wound == ScaredyDoom.WoundUp);

        var near = world.ZombieAt(plant, Row, 0.5f);
        near.SetFullHealth(10_000_000);
        world.Run(0.3f);
        if (detonates)
        {
            // Any one sign of death is enough here: the object gone, its health used up, or the
            // plant no longer listed on its cell.
            Assert.False(plant.Exists() && plant.thePlantHealth > 0 && GameWorld.Cell(Column, Row).Contains(plant));
            Assert.Equal(1, world.Board.gridSystem.GetPitNum(Column, Row));
            Assert.True(near.theHealth < near.theMaxHealth);
        }
        else
        {
            Assert.True(plant.Exists());
            Assert.Equal(ScaredyDoom.Unwound, plant.thePlantAttackInterval);
            Assert.Equal(0, world.Board.gridSystem.GetPitNum(Column, Row));
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_ultimate_doom_scaredy_survives_its_doom_and_waits_three_quiet_seconds_for_the_next()
    {
        var plant = Assert.IsType<UltimateDoomScared>(world.MakeAsPlayer(PlantType.UltimateDoomScaredy, Column, Row));
        var first = world.ZombieAt(plant, Row, 0.5f);
        first.SetFullHealth(10_000_000);
        world.Run(0.2f);
        int afterFirst = first.theHealth;
        Assert.True(afterFirst < first.theMaxHealth, "no doom at the first fright");
        // Four seconds pass with the zombie still near, and its health must not move: time alone
        // doesn't ready the next doom.
        world.Run(4f);
        Assert.Equal(afterFirst, first.theHealth);
        Assert.True(plant.Exists());
        Assert.Equal(0, world.Board.gridSystem.GetPitNum(Column, Row));

        GameWorld.Remove([first]);
        // The quiet time starts once the zombie is removed, and 3.2 s is just over the three
        // seconds needed.
        world.Run(3.2f);
        var second = world.ZombieAt(plant, Row, 0.5f);
        second.SetFullHealth(10_000_000);
        world.Run(0.2f);
        Assert.True(second.theHealth < second.theMaxHealth, "no doom after three quiet seconds");
        Assert.Empty(world.Log.Errors);
    }
}
