/*
 * Follows one death chomper from its first rest through a click-fired bite into the next rest,
 * with a nut in front of it and a sturdy zombie further down the row as witnesses.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The death chomper's click-fired bite on an adventure lawn in play.</summary>
public sealed class DeathChomperTests : IDisposable
{
    readonly GameWorld world = new GameWorld(956).Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public DeathChomperTests()
    {
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Step();
    }

    [Fact]
    public void A_click_on_a_resting_chomper_does_nothing_and_a_ready_bite_kills_the_plant_before_it_and_burns_the_row()
    {
        var chomper = (DeathChomper)world.MakeAsPlayer(PlantType.DeathChomper, 2, 1);
        var nut = world.Plant(PlantType.WallNut, 3, 1);
        var zombie = world.Tough(1, Mouse.GetBoxXFromColumn(7));
        world.Step(2);

        // The click comes while the plant still rests, a state that theStatus reports as
        // Chomper_bite, and must be ignored.
        chomper.OnClicked(null!);
        world.Run(1.5f);
        Assert.True(nut.Exists());
        Assert.Equal(PlantStatus.Chomper_bite, chomper.theStatus);

        // With the 1.5 s above, 15.5 s have passed and the first rest is over.
        world.Run(14f);
        Assert.Equal(PlantStatus.Defalut, chomper.theStatus);
        chomper.OnClicked(null!);
        world.RunUntil(() => !nut.Exists(), 2f, "the bite kills the nut");
        world.Step(5);

        Assert.True(zombie.theHealth < 100000, "the row did not burn");
        // The bite starts a longer rest, of up to 30 s.
        Assert.InRange(chomper.attributeCountdown, 28f, 30f);
        Assert.Empty(world.Log.Errors);
    }
}
