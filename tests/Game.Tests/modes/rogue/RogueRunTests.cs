/*
 * Checks the rules of the rogue run directly on its board, without going through the menus. Rogue
 * enters the level, writes leader and camp into the shared manager, sets the round and starts
 * play; the tests then draw zombies, place plants or deal jigsaw pieces and read the results.
 * Damage bonuses are kept per plant under a named entry and are worked out when a cell is
 * evaluated, which planting triggers. Anything that should influence a plant must therefore be in
 * place before it is planted.
 */
namespace Lawnguard.Tests.Modes.Rogue;

/// <summary>The rogue run on a real level-30 board: its rounds' zombies, its crises' draws, its cell rules and its pieces.</summary>
public sealed class RogueRunTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    public void Dispose() => world.Dispose();

    static RogueManager Run => RogueManager.Instance;

    /// <summary>
    /// Leader and camp are written by hand because no start menu runs here. They are set before the
    /// round and before play begins, so both already see the right values.
    /// </summary>
    Board Rogue(LeaderType leader, CampType camp = CampType.Land, int round = 1)
    {
        var board = world.Enter(LevelType.Survival, (int)SurvivalLevel.TravelRogue);
        Run.leaderType = leader;
        Run.campType = camp;
        board.AtSurvivalRound(round);
        world.Play();
        return board;
    }

    [Fact]
    public void The_first_three_rounds_send_only_their_own_kinds_and_the_pools_join_from_round_four()
    {
        Rogue(LeaderType.UltimateChomper);
        // The pools are filled by hand in place of the crises: the first comes from draw 1, the
        // second from draw 2.
        Run.zombies_a.AddRange(Run.GetRandomZombies(1));
        Run.zombies_b.AddRange(Run.GetRandomZombies(2));
        Run.boss = ZombieType.UltimateGargantuar;

        Assert.Equal([ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie], RogueManager.GetZombieTypes(1));
        // Each source is tested on both sides of its first round: the first pool at 3 and 4, the
        // second at 7 and 8, the boss at 15 and 16.
        Assert.DoesNotContain(Run.zombies_a[0], RogueManager.GetZombieTypes(3));
        Assert.Contains(Run.zombies_a[0], RogueManager.GetZombieTypes(4));
        Assert.DoesNotContain(Run.zombies_b[0], RogueManager.GetZombieTypes(7));
        Assert.Contains(Run.zombies_b[0], RogueManager.GetZombieTypes(8));
        Assert.DoesNotContain(ZombieType.UltimateGargantuar, RogueManager.GetZombieTypes(15));
        Assert.Contains(ZombieType.UltimateGargantuar, RogueManager.GetZombieTypes(16));
        Assert.Empty(RogueManager.GetZombieTypes(0));
    }

    [Theory]
    [InlineData(CampType.Land, false)]
    [InlineData(CampType.Water, true)]
    public void Submarines_come_only_to_the_water_camp(CampType camp, bool submarines)
    {
        Rogue(LeaderType.Nothing, camp);
        // The index cycles through draws 1, 2 and 3. With 200 draws a submarine is very unlikely
        // to stay away by chance in the water camp, and in the land camp not one may appear.
        var drawn = Enumerable.Range(0, 200).SelectMany(i => Run.GetRandomZombies(1 + i % 3)).ToList();

        // The submarines are recognised by their type numbers, 310 to 314 with both ends included.
        Assert.Equal(submarines, drawn.Any(k => (int)k is >= 310 and <= 314));
        // Fifty repetitions check that a draw holds three different kinds; a repeated kind would
        // lower the distinct count.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(3, Run.GetRandomZombies(2).Distinct().Count()));
        // Draw 4 yields a single zombie, and numbers beyond it give an empty result and no
        // exception.
        Assert.Single(Run.GetRandomZombies(4));
        Assert.Empty(Run.GetRandomZombies(5));
    }

    /// <summary>
    /// The growth gets steeper: from round 1 to 4 the factor gains 0.4 a round on average, from 4
    /// to 6 it gains 0.6, and from 6 to 16 it gains 0.92. A straight line through the first two
    /// values would miss the others.
    /// </summary>
    [Theory]
    [InlineData(1, 1.4f)]
    [InlineData(4, 2.6f)]
    [InlineData(6, 3.8f)]
    [InlineData(16, 13f)]
    public void A_zombie_s_health_grows_with_the_round(int round, float factor)
    {
        var board = Rogue(LeaderType.Nothing, round: round);
        var zombie = world.Zombie(2, 8f, still: true);

        Assert.Equal(factor, board.boardWaves.HealthFactorInTravel(zombie), 3);
    }

    /// <summary>
    /// Each row gives a label, the leader, the plants in placing order, the entry to read and its
    /// value. The war god's values fit 0.5 for each column beyond 4, so column 9 gives 5 * 0.5 =
    /// 2.5. The puff bonus needs a fifth plant in the cell. The sun god's bonus drops from 5 to 2.5
    /// with two neighbours, and also for a plant that covers two cells. The cherry's bonus reaches
    /// a diagonal neighbour but not two columns away. The last rows hold the land camp's rule, with
    /// no leader involved.
    /// </summary>
    public static TheoryData<string, LeaderType, (PlantType kind, int column, int row)[], PlantDamageAdder, float> CellRules => new()
    {
        { "war god, column 4", LeaderType.UltimateChomper, [(PlantType.Peashooter, 4, 2)], PlantDamageAdder.Leader_UltimteChomper, 0f },
        { "war god, column 5", LeaderType.UltimateChomper, [(PlantType.Peashooter, 5, 2)], PlantDamageAdder.Leader_UltimteChomper, 0.5f },
        { "war god, column 9", LeaderType.UltimateChomper, [(PlantType.Peashooter, 9, 2)], PlantDamageAdder.Leader_UltimteChomper, 2.5f },
        { "little puff, four in a cell", LeaderType.SnowGatlingPuff, Many(4), PlantDamageAdder.Leader_SnowGatlingPuff, 0f },
        { "little puff, five in a cell", LeaderType.SnowGatlingPuff, Many(5), PlantDamageAdder.Leader_SnowGatlingPuff, 3f },
        { "sun god, a lone corner plant", LeaderType.UltimateCabbage, [(PlantType.Peashooter, 0, 0)], PlantDamageAdder.Leader_UltimateCabbage, 5f },
        { "sun god, two neighbours", LeaderType.UltimateCabbage,
            [(PlantType.Peashooter, 3, 2), (PlantType.Peashooter, 3, 1), (PlantType.Peashooter, 3, 3)],
            PlantDamageAdder.Leader_UltimateCabbage, 2.5f },
        { "sun god, a lone two-cell plant", LeaderType.UltimateCabbage, [(PlantType.CobCannon, 4, 4)], PlantDamageAdder.Leader_UltimateCabbage, 2.5f },
        { "cherry commander, beside the cherry", LeaderType.UltimateGatling,
            [(PlantType.UltimateGatling, 2, 2), (PlantType.Peashooter, 3, 3)], PlantDamageAdder.Leader_UltimateGatling, 1f },
        { "cherry commander, two columns off", LeaderType.UltimateGatling,
            [(PlantType.UltimateGatling, 2, 2), (PlantType.Peashooter, 4, 2)], PlantDamageAdder.Leader_UltimateGatling, 0f },
        { "land camp, column 0", LeaderType.Nothing, [(PlantType.Peashooter, 0, 2)], PlantDamageAdder.Camp_Land, 1f },
        { "land camp, column 1", LeaderType.Nothing, [(PlantType.Peashooter, 1, 2)], PlantDamageAdder.Camp_Land, 0f },
    };

    /// <summary>
    /// All copies share the cell at column 3, row 2, because the rule it serves counts the plants
    /// of one cell.
    /// </summary>
    static (PlantType, int, int)[] Many(int count) => Enumerable.Repeat((PlantType.Peashooter, 3, 2), count).ToArray();

    /// <summary>The entry of the last plant placed, after every placement re-evaluated its cells.</summary>
    [Theory]
    [MemberData(nameof(CellRules))]
    public void Each_cell_rule_sets_its_entry(string what, LeaderType leader, (PlantType kind, int column, int row)[] plants,
        PlantDamageAdder entry, float expected)
    {
        Rogue(leader);
        Plant? last = null;
        foreach (var (kind, column, row) in plants)
        {
            last = world.Plant(kind, column, row);
        }
        // Only the sun god's case with two neighbours passes this condition: single plants fail
        // the length test, the puff cases are excluded by leader, and the cherry cases start with
        // another kind.
        if (plants.Length > 1 && leader != LeaderType.SnowGatlingPuff && plants[0].kind == PlantType.Peashooter)
        {
            // The sun god's probe is the first plant, with its neighbours placed after it.
            last = world.PlantOn(plants[0].column, plants[0].row);
        }
        // The entry must exist even where 0 is expected, so a rule that gives no bonus still has
        // to write its zero.
        Assert.True(last!.damageAdder.TryGetValue(entry, out float value), what);
        Assert.Equal(expected, value, 3);
    }

    /// <summary>
    /// The expected values fit 0.1 * (column + 1) up to column 4, so column 0 has 0.1 and column 4
    /// has 0.5. From column 5 on the value is the full 1, and a smaller value means less damage
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(4, 0.5f)]
    [InlineData(5, 1f)]
    [InlineData(9, 1f)]
    public void The_mower_guard_buff_lets_the_left_columns_take_less_damage(int column, float defence)
    {
        Rogue(LeaderType.UltimateChomper);
        // Taken before the plant is placed, so the evaluation on planting already includes the
        // buff.
        TravelMgr.Instance.GetNormalBuff(AdvBuff.Rogue_推车保护);

        Assert.Equal(defence, world.Plant(PlantType.Peashooter, column, 1).defence, 3);
    }

    [Fact]
    public void A_jigsaw_piece_changes_the_plants_of_its_cell_when_the_cell_is_next_evaluated()
    {
        var board = Rogue(LeaderType.Nothing, round: 4);
        // The piece goes straight into the cell's list, which by itself changes no plant. Planting
        // afterwards makes the cell evaluate and pass the piece on.
        board.gridSystem.GetGrid(6, 1).jigsaws.Add(JigsawType.Damage);
        var plant = world.Plant(PlantType.Peashooter, 6, 1);

        Assert.Equal(0.5f, plant.damageAdder[PlantDamageAdder.Jigsaw]);
        Assert.Equal([JigsawType.Damage], plant.jigsawType);
    }

    [Fact]
    public void Before_round_two_only_the_four_plain_pieces_are_dealt_and_later_the_rare_ones_join()
    {
        var board = Rogue(LeaderType.Nothing);
        var manager = JigsawManager.Ensure(board);
        // The piece is random, so 400 draws are gathered into a set to see which kinds can occur
        // at all.
        var early = Enumerable.Range(0, 400).Select(_ => manager.GetRandomJigsawType()).ToHashSet();
        board.AtSurvivalRound(5);
        var late = Enumerable.Range(0, 400).Select(_ => manager.GetRandomJigsawType()).ToHashSet();

        // The set has no fixed order, so it is sorted by enum value to match the expected list; a
        // fifth kind would fail the comparison.
        Assert.Equal([JigsawType.Damage, JigsawType.Health, JigsawType.Speed, JigsawType.Recover], early.Order());
        Assert.Contains(JigsawType.Instead, late);
        Assert.Contains(JigsawType.Uncrashable, late);
        // Even in round 5 this kind is not dealt, so the later rounds do not simply open the whole
        // enum.
        Assert.DoesNotContain(JigsawType.Block, late);
    }

    [Fact]
    public void A_laid_piece_is_saved_on_the_board_and_drawn_on_its_cell()
    {
        world.Art();
        var board = Rogue(LeaderType.Nothing, round: 3);
        var manager = JigsawManager.Ensure(board);
        manager.GetRandomShape();
        // The kind is random, so it is read from the piece on the mouse before laying and used as
        // the expected value for all later checks.
        var kind = manager.jigsawOnMouse!.jigsawType;
        manager.Lay(7, 2);

        // Laying a piece has to reach three places that must agree: the cell's list, the saved
        // data and the drawn clip.
        Assert.Equal([kind], board.gridSystem.GetGrid(7, 2).jigsaws);
        var saved = Assert.Single(board.gridSystem.jigSawDatas!);
        Assert.Equal((7, 2, kind), (saved.theColumn, saved.theRow, saved.jigsawType));
        var clip = Assert.Single(manager.jigsawClips);
        // The clip takes the colour of its kind with the opacity set to 0.7, and it sits at the
        // centre of its cell.
        Assert.Equal(JigsawManager.GetJigColor(kind) with { a = 0.7f }, clip.r!.color);
        Assert.Equal(JigsawManager.GetBoxCenter(7, 2).X, clip.transform.position.X, 3);
    }
}
