/*
 * Drives the ice doom through both ways of going off: at a cell set as its target, and by itself
 * some ten seconds after its second level-up. The constructor enters the level, quiets it, starts
 * play and steps once, so each test plants on a running board. xUnit builds a new instance for
 * each case, so no board state passes between cases.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The ultimate ice doom aimed at a cell on an adventure lawn in play.</summary>
public sealed class UltimateIceDoomTests : IDisposable
{
    readonly GameWorld world = new GameWorld(981).Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public UltimateIceDoomTests()
    {
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Step();
    }

    static List<ConnectPortal> Portals() => EngineObject.FindObjectsOfType<ConnectPortal>().Where(p => p.Exists()).ToList();

    [Theory]
    [InlineData(0, 1f, 1)]
    [InlineData(1, 3f, 2)]
    public void An_aimed_ice_doom_blasts_its_target_holds_the_waves_and_opens_five_portal_groups(int levelUps, float hold, int shots)
    {
        var doom = (UltimateIceDoom)world.MakeAsPlayer(PlantType.UltimateIceDoom, 1, 2);
        world.Step();
        for (int i = 0; i < levelUps; i++)
        {
            Assert.True(doom.LevelUp());
        }
        var target = world.Tough(2, Mouse.GetBoxXFromColumn(7));
        world.Step(2);

        doom.SetTarget(7, 2);
        world.RunUntil(() => !doom.Exists(), 3f, "the doom goes off");

        // The freeze time may already have run down by a step or so when it is read; with one
        // level-up it must lie between 2.9 and 3.
        Assert.InRange(board.combat.iceDoomFreezeTime, hold - 0.1f, hold);
        var portals = Portals();
        Assert.Equal(5, portals.Count);
        Assert.Single(portals, p => p.main);
        world.Run(1f);
        // Balls gather over the second after the blast, five per shot: 5 with no level-up, 10 with
        // one.
        Assert.Equal(5 * shots, Portals().Single(p => p.main).balls.Count);
        Assert.True(target.theHealth < 100000, "the target cell was not blasted");

        world.Run(10f);
        Assert.Empty(Portals());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_level_2_doom_takes_no_third_card_and_goes_off_on_its_own_cell_ten_seconds_later()
    {
        var doom = (UltimateIceDoom)world.MakeAsPlayer(PlantType.UltimateIceDoom, 1, 2);
        world.Step();
        Assert.True(doom.LevelUp());
        Assert.True(doom.LevelUp());
        Assert.False(doom.LevelUp());

        // 9.8 s and then 0.4 s more bracket the ten-second fuse from both sides.
        world.Run(9.8f);
        Assert.True(doom.Exists());
        world.Run(0.4f);
        Assert.False(doom.Exists());
        Assert.Contains(EngineObject.FindObjectsOfType<DroppedCard>(), c => c.thePlantType == PlantType.UltimateWinterMelon);
    }
}
