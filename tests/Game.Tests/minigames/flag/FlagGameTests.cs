/*
 * Checks the flag challenge, where the side with more zombies at a flag owns it and ownership
 * moves the points. Level starts from the plant chooser, holds off the next wave and returns the
 * manager with its flags. At places standing zombies of either side on a flag, and a few frames
 * later the flag has counted them and settled its team. Points and summons run on clocks, so those
 * tests let measured spans of time pass around each tick.
 */
namespace Lawnguard.Tests.Minigames.Flag;

/// <summary>Challenge 148: one flag a row, owned by the side with more zombies at it; points a second; 1000 win.</summary>
public sealed class FlagGameTests : IDisposable
{
    readonly MenuWorld world = new(148);

    public void Dispose() => world.Dispose();

    FlagGameManager Level()
    {
        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.FlagGame, -1, null);
        var board = world.StartFromChooser(PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        world.Step(2);
        return Assert.IsType<FlagGameManager>(FlagGameManager.Instance);
    }

    Zombie At(ContestedFlag flag, bool hypnotised)
    {
        float x = flag.transform.position.X;
        var zombie = hypnotised
            ? world.Zombies.SetZombieWithMindControl(flag.theRow, ZombieType.NormalZombie, x)!
            : world.Zombies.SetZombie(flag.theRow, ZombieType.NormalZombie, x)!;
        // With no speed and very high health the zombie stays at the flag, so the count there
        // changes only when a test changes it.
        zombie.theOriginSpeed = 0f;
        zombie.SetFullHealth(100000);
        return zombie;
    }

    [Fact]
    public void Every_row_gets_a_zombie_flag_in_its_middle_that_loses_a_point_a_second()
    {
        var manager = Level();
        Assert.Equal(world.Board.rowNum, manager.flags.Count);
        Assert.All(manager.flags, f => Assert.Equal((world.Board.columnNum / 2, Team.AI), (f.theColumn, f.team)));
        Assert.All(manager.flags, f => Assert.True(f.zombieFlag!.activeSelf && !f.plantFlag!.activeSelf));
        world.Board.SetPoints(10);
        // Slightly more than a second lets one scoring tick pass but not two; each flag held by
        // the zombies then takes one point.
        world.RunFor(1.05f);
        Assert.Equal(10 - manager.flags.Count, world.Board.boardPurse.thePoints);
    }

    [Fact]
    public void Two_against_two_keeps_the_owner_and_a_third_hypnotised_zombie_takes_the_flag()
    {
        var manager = Level();
        var flag = manager.flags[2];
        At(flag, false);
        At(flag, false);
        At(flag, true);
        At(flag, true);
        // Two against two is a tie, and a tie leaves the flag with its owner; the third hypnotised
        // zombie makes it 3 to 2.
        world.Step(5);
        Assert.Equal((2, 2), (flag.zombies.Count, flag.hypnoZombies.Count));
        Assert.Equal(Team.AI, flag.team);
        At(flag, true);
        world.Step(5);
        Assert.Equal(Team.Player, flag.team);
        Assert.True(flag.plantFlag!.activeSelf);
        Assert.False(flag.zombieFlag!.activeSelf);
        Assert.Equal(0, flag.level);
    }

    [Fact]
    public void A_thousand_points_give_one_trophy_and_stop_the_waves()
    {
        var manager = Level();
        manager.flags[0].ChangeTeam(Team.Player);
        // One flag adds a point while the others take one each, so the start makes up for them.
        // With five flags 1003 + 1 - 4 gives exactly 1000.
        world.Board.SetPoints(999 + manager.flags.Count - 1);
        world.RunFor(1.05f);
        Assert.True(world.Board.over);
        Assert.True(world.Board.boardTag.disableSummonZombie);
        // A second scoring tick passes after the win, and there must still be one trophy; inactive
        // ones are included in the search.
        world.RunFor(1.05f);
        Assert.Single(world.Board.GetComponentsInChildren<PrizeMgr>(true));
    }

    // A flag summons for its owner 60 s after it is set and every 30 s after; the kind grows with every minute held,
    // and a flag taken over starts again from the plain zombie while its summon clock runs on.
    [Fact]
    public void A_flag_summons_for_its_owner_at_60_s_then_every_30_s_stronger_the_longer_it_is_held()
    {
        var manager = Level();
        var board = world.Board;
        var flag = manager.flags[1];
        HashSet<Zombie> Standing() => board.zombieArray.Where(z => z.Exists()).Select(z => z!).ToHashSet();
        // Summoned zombies are found by comparison with an earlier snapshot, limited to the flag's
        // row because other flags summon as well.
        List<Zombie> Summoned(HashSet<Zombie> before) =>
            Standing().Where(z => !before.Contains(z) && z.theZombieRow == flag.theRow).ToList();
        var before = Standing();
        // The wait stops a tenth of a second short of the timer, where nothing may have appeared;
        // the next 0.2 s carries it past.
        world.RunFor(flag.summonTimer - 0.1f);
        Assert.Empty(Summoned(before));
        world.RunFor(0.2f);
        var first = Assert.Single(Summoned(before));
        Assert.Equal((ZombieType.NormalZombie, false), (first.theZombieType, first.isMindControlled));
        // The summoned zombie is removed, so that one hypnotised zombie is enough to hold the
        // majority at the flag.
        first.Die(1);

        At(flag, true);
        world.Step(3);
        Assert.Equal(Team.Player, flag.team);
        float clock = flag.summonTimer;
        // Close to 30 s must remain here: a clock restarted by the change of owner would fall
        // outside this range.
        Assert.InRange(clock, 29f, 30f);
        before = Standing();
        world.RunFor(clock + 0.1f);
        var second = Assert.Single(Summoned(before));
        Assert.Equal((ZombieType.NormalZombie, true), (second.theZombieType, second.isMindControlled));
        // The flags the zombies held all along have come to their second kind.
        Assert.Equal(ZombieType.ConeZombie, manager.flags[0].GetZombieType());
        // The zombies' flags of the other rows summon too: those are taken off before they reach the house.
        foreach (var zombie in Standing().Where(z => z.theZombieRow != flag.theRow))
        {
            zombie.Die(1);
        }
        // The level counts minutes held by the present owner, so at 1 the player's next summon is
        // a ConeZombie instead of a plain one.
        world.RunUntil(() => flag.level == 1, 61f, "a minute held");
        before = Standing();
        world.RunFor(flag.summonTimer + 0.1f);
        var third = Assert.Single(Summoned(before));
        Assert.Equal((ZombieType.ConeZombie, true), (third.theZombieType, third.isMindControlled));
        Assert.Empty(world.Log.Errors);
    }
}
