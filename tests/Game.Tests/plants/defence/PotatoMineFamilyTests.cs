/*
 * Drives single potato mines on a drawn board by writing their countdown and armed flag directly,
 * then steps the world and reads the outcome. The tests follow the timed rise, the flash interval
 * as a function of distance, and the blast or hypnosis that uses the mine up. The test runner
 * builds a new instance for each case, so no case sees another's world, and Dispose ends it.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The potato mines planted by the factory: the rise through the mine's own clips, the flash, the blasts.</summary>
public sealed class PotatoMineFamilyTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const int Row = 2;
    const int Column = 3;

    [Fact]
    public void A_mine_rises_when_its_countdown_runs_out_and_its_rise_leaves_it_raised_and_armed()
    {
        var mine = world.Plant<PotatoMine>(PlantType.PotatoMine, Column, Row);
        Assert.InRange(mine.attributeCountdown, 14f, 16f);
        mine.attributeCountdown = 0.1f;

        // The 0.1 s countdown has run out by now but the rise is still under way: the mine is
        // already invincible and not yet armed.
        world.Run(0.4f);
        Assert.True(mine.invincible);
        Assert.False(mine.isAready);
        world.Run(1.5f);

        Assert.True(mine.isAready);
        Assert.Equal(PlantStatus.Potato_raised, mine.theStatus);
    }

    /// <summary>
    /// Distance ahead of the mine's column against the interval expected: 0.9 gives 0.2 and 4 gives
    /// 2, while 7, a zombie behind at -1 and no zombie at all give the slow 6.
    /// </summary>
    public static TheoryData<float?, float> FlashCases => new()
    {
        { 0.9f, 0.2f },
        { 4f, 2f },
        { 7f, 6f },
        { -1f, 6f },
        { null, 6f },
    };

    [Theory]
    [MemberData(nameof(FlashCases))]
    public void An_armed_mine_flashes_faster_the_nearer_the_zombie_ahead(float? ahead, float interval)
    {
        var mine = world.Plant<PotatoMine>(PlantType.PotatoMine, Column, Row);
        mine.attributeCountdown = 100f;
        if (ahead is { } d)
        {
            world.Tough(Row, Mouse.GetBoxXFromColumn(Column) + d);
        }
        // Half a unit ahead but one row down: it would bring a fast flash if SetFlash counted
        // zombies of other rows.
        world.Tough(Row + 1, Mouse.GetBoxXFromColumn(Column) + 0.5f);
        world.Step();

        mine.SetFlash();

        Assert.Equal(interval, mine.flashInterval, 0.01f);
    }

    [Fact]
    public void An_armed_mine_blasts_its_row_once_with_a_shake()
    {
        var mine = world.Plant<PotatoMine>(PlantType.PotatoMine, Column, Row);
        // A long countdown keeps the rise timer out of the test; the flag set next arms the mine
        // by hand.
        mine.attributeCountdown = 100f;
        mine.isAready = true;
        var first = world.Zombie(Row, Mouse.GetBoxXFromColumn(Column) + 0.2f, still: true);
        var second = world.Zombie(Row, Mouse.GetBoxXFromColumn(Column) + 0.3f, still: true);
        var beside = world.Tough(Row + 1, Mouse.GetBoxXFromColumn(Column) + 0.2f);

        world.Step(2);

        Assert.False(mine.Exists());
        Assert.True(GameWorld.Gone(first) && GameWorld.Gone(second));
        Assert.Equal(100000, beside.theHealth);
        Assert.True(ScreenShake.shakeDuration > 0f || ScreenShake.isShaking);
    }

    [Fact]
    public void A_hypno_mine_hypnotises_the_zombies_of_its_row_instead_of_blasting_them()
    {
        var mine = world.Plant<HypnoMine>(PlantType.HypnoMine, Column, Row);
        mine.attributeCountdown = 100f;
        mine.isAready = true;
        var inRow = world.Tough(Row, Mouse.GetBoxXFromColumn(Column) + 0.2f);
        var beside = world.Tough(Row + 1, Mouse.GetBoxXFromColumn(Column) + 0.2f);

        world.Step(2);

        Assert.False(mine.Exists());
        Assert.True(inRow.isMindControlled);
        Assert.Equal(100000, inRow.theHealth);
        Assert.False(beside.isMindControlled);
    }
}
