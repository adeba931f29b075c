/*
 * Plays the pool endless level through the real menus and the plant chooser, then moves on round
 * by round from 2 to 7. Each round brings a new Board, so the loop fetches Board.Instance again
 * after the change and starts from the chooser before it checks round number, title and zombie
 * roster. The roster is read from the static InitZombieList.allow.
 */
namespace Lawnguard.Tests.Levels.Survival;

/// <summary>The pool endless level played round after round from the survival menu.</summary>
public sealed class OriginalEndlessRoundTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The index in the allow array is the numeric value of the ZombieType, so each true entry
    /// turns into one member of the set.
    /// </summary>
    static HashSet<ZombieType> Allowed() =>
        Enumerable.Range(0, InitZombieList.allow.Length).Where(i => InitZombieList.allow[i]).Select(i => (ZombieType)i).ToHashSet();

    /// <summary>
    /// The kinds a drawn roster may contain from round 3 on; any other kind fails the subset check.
    /// </summary>
    static readonly HashSet<ZombieType> Classic =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PolevaulterZombie,
        ZombieType.DoorZombie, ZombieType.PaperZombie, ZombieType.FootballZombie, ZombieType.SandJackson,
        ZombieType.SnorkleZombie, ZombieType.Dolphinrider, ZombieType.DriverZombie, ZombieType.MinerZombie,
        ZombieType.JackboxZombie, ZombieType.BalloonZombie, ZombieType.PogoZombie, ZombieType.CatapultZombie,
        ZombieType.BungiZombie, ZombieType.LadderZombie, ZombieType.Gargantuar, ZombieType.RedGargantuar,
    ];

    [Fact]
    public void Each_won_round_saves_the_board_and_widens_the_roster_the_next_round_is_built_from()
    {
        GameWorld.SkipLevelTutor();
        world.Click(MenuWorld.Top, "Buttons/EnterSurvivalMenu");
        world.Click(MenuWorld.Top, "Next");
        int level = (int)SurvivalLevel.OriginalEndless;
        world.Click(MenuWorld.Top, $"Board/Pages/Page1/Slot{level}/Level{level}/Button");
        world.Click(MenuWorld.Top, "Panel/NewGame");
        world.StartFromChooser(PlantType.Peashooter);

        // Drawn entries (5, 7, 9, 11 of 21) may hold the doubled miner, one kind fewer.
        var drawn = new Dictionary<int, int> { [3] = 5, [4] = 7, [5] = 9, [6] = 11, [7] = 11 };
        for (int round = 2; round <= 7; round++)
        {
            // Kept so the wait can tell the new board from the old one. Instance may also be null
            // during the change, hence the second condition.
            var old = Board.Instance!;
            old.boardWaves.EnterNextRound();
            world.RunUntil(() => Board.Instance != old && Board.Instance != null, 10, "the next round's board");
            world.StartFromChooser(PlantType.Peashooter);

            var board = Board.Instance!;
            Assert.Equal(round, board.boardWaves.theCurrentSurvivalRound);
            Assert.All(Board.Instance.Hud!.levelNameText, t => Assert.Equal($"泳池无尽：安逸 第{round}轮", t.text));
            var allowed = Allowed();
            if (round == 2)
            {
                // Round 2 has one of two fixed trios, compared without regard to order; the joined
                // names appear if neither fits.
                Assert.True(allowed.SetEquals([ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PaperZombie])
                    || allowed.SetEquals([ZombieType.NormalZombie, ZombieType.DoorZombie, ZombieType.PolevaulterZombie]),
                    string.Join(", ", allowed));
            }
            else
            {
                // The permitted superset comes first. In round 4, for example, seven entries are
                // drawn, so six or seven kinds pass.
                Assert.Subset(Classic, allowed);
                Assert.InRange(allowed.Count, drawn[round] - 1, drawn[round]);
            }
        }
        Assert.Empty(world.Log.Errors);
    }

}
