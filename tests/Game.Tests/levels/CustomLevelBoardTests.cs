/*
 * Plays custom levels built in code on a booted game and checks that what the record asks for
 * reaches the board: sun, plants, vases, buffs, flags, red line and victory rule. Record makes the
 * base data and lets a test alter it; Play registers the built level, enters it by number and
 * steps once, so the assertions read the board just after entry. PlantAt, Vases and Log look
 * afresh at the running game on each call. The registered levels and the current board are static
 * state, so Dispose clears them before the shell goes.
 */
namespace Lawnguard.Tests.Levels;

/// <summary>
/// A custom level's own record reaching play: a level file registered as the level list registers it and entered
/// as its button enters it on the booted game, then looked at as the player sees it once play begins.
/// </summary>
public class CustomLevelBoardTests : IDisposable
{
    /// <summary>
    /// Record writes this number into the level and Play enters by it; the two must agree or the
    /// registered level is not the one entered.
    /// </summary>
    const int Number = 907;

    /// <summary>
    /// Made unbooted here and booted in the constructor. xUnit builds a new instance for each test
    /// and each theory row, so no booted game is shared between them.
    /// </summary>
    readonly MenuWorld shell = new(boot: false);

    public CustomLevelBoardTests()
    {
        shell.BootAndStart();
        GameWorld.SkipLevelTutor();
    }

    public void Dispose()
    {
        LevelManager.Clear();
        GameWorld.NoBoard();
        shell.Dispose();
    }

    /// <summary>
    /// The base flag is set before setUp runs, so a test can add to it or overrule it. Tests change
    /// flags through a with expression, which alters the named flags and keeps the rest; a fresh
    /// flags value would drop disableSelectCard.
    /// </summary>
    static SerializedLevelData Record(Action<SerializedLevelData> setUp)
    {
        var record = new SerializedLevelData { name = "自制测试", levelNumber = Number };
        record.SetFlags(f => f with { disableSelectCard = true });
        setUp(record);
        return record;
    }

    /// <summary>
    /// Registers on every call, so a test that plays several times calls LevelManager.Clear between
    /// plays to register the same number anew.
    /// </summary>
    Board Play(SerializedLevelData record)
    {
        LevelManager.registry.RegisterDynamicLevel(record.BuildLevel(), false);
        var board = shell.EnterGame(LevelType.CustomLevel, Number);
        shell.Step();
        return board;
    }

    /// <summary>
    /// Gives the first standing plant in the cell, or null when there is none, which is how a
    /// refused entry shows.
    /// </summary>
    static Plant? PlantAt(Board board, int column, int row) =>
        board.boardEntity.plantArray.FirstOrDefault(p => p.Exists() && p!.thePlantColumn == column && p.thePlantRow == row);

    /// <summary>
    /// A vase already hit is left out even if its object still exists, so the count drops as soon
    /// as the vase is struck.
    /// </summary>
    static List<ScaryPot> Vases(Board board) =>
        board.griditemArray.OfType<ScaryPot>().Where(v => v.Exists() && !v.hit).ToList();

    IEnumerable<string> Log => shell.Log.Messages.Select(m => m.message);

    [Fact]
    public void A_custom_level_without_an_interlude_shows_its_start_tip_on_its_first_frame()
    {
        Play(Record(r =>
        {
            // With the interlude off, the tip has to be on screen after the single step that Play
            // makes.
            r.SetFlags(f => f with { disableInInterlude = true });
            r.boardConfig.startTip = "守住这片草地";
        }));

        Assert.Equal("守住这片草地", InGameText.OnScreen.textMesh!.text);
    }

    [Fact]
    public void The_starting_sun_and_preset_plants_arrive_and_bad_entries_are_named_and_skipped()
    {
        var board = Play(Record(r =>
        {
            r.startSun = 1234;
            r.SetFlags(f => f with { disableNormalSun = true });
            r.plants.Add(new SavePlantData { thePlantColumn = 2, thePlantRow = 1, thePlantType = PlantType.Peashooter, thePlantHealth = 120 });
            r.plants.Add(new SavePlantData { thePlantColumn = 4, thePlantRow = 3, thePlantType = PlantType.WallNut, thePlantHealth = 4000 });
            // The two bad entries fail for different reasons: column 30 lies off the lawn, while
            // 99999 stands in a proper cell, (5, 0), but is no known kind.
            r.plants.Add(new SavePlantData { thePlantColumn = 30, thePlantRow = 1, thePlantType = PlantType.Peashooter, thePlantHealth = 300 });
            r.plants.Add(new SavePlantData { thePlantColumn = 5, thePlantRow = 0, thePlantType = (PlantType)99999, thePlantHealth = 300 });
        }));

        Assert.Equal(1234, board.boardPurse.theSun);
        var pea = PlantAt(board, 2, 1);
        Assert.Equal(PlantType.Peashooter, pea?.thePlantType);
        Assert.Equal(120, pea!.thePlantHealth);
        Assert.Equal(PlantType.WallNut, PlantAt(board, 4, 3)?.thePlantType);
        Assert.Null(PlantAt(board, 5, 0));
        // Each refusal must name its culprit, the cell as (column, row) or the kind's number,
        // along with the reason, so that a level's maker can find the entry.
        Assert.Contains(Log, l => l.Contains("(30, 1)") && l.Contains("不在草地上"));
        Assert.Contains(Log, l => l.Contains("99999") && l.Contains("种类不存在"));
        // Four entries less the two refused leaves two, which also rules out a bad entry planted
        // in some other cell.
        Assert.Equal(2, board.boardEntity.plantArray.Count(p => p.Exists()));

        // The level goes on.
        shell.RunFor(1f);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.False(board.over);
    }

    /// <summary>
    /// Lists five cells but only four contents: the entry at (6, 4) names neither plant nor zombie.
    /// Shown vases leave that cell bare, while hidden ones may use it as a fifth place in the
    /// shuffle.
    /// </summary>
    static void FourVases(SerializedLevelData r)
    {
        r.SetFlags(f => f with { isScaryPot = true });
        r.scaryPots.Add(new ScaryPotData { theColumn = 5, theRow = 0, thePlantType = PlantType.Peashooter });
        r.scaryPots.Add(new ScaryPotData { theColumn = 6, theRow = 1, theZombieType = ZombieType.NormalZombie });
        r.scaryPots.Add(new ScaryPotData { theColumn = 7, theRow = 2, thePlantType = PlantType.SunFlower });
        r.scaryPots.Add(new ScaryPotData { theColumn = 8, theRow = 3, theZombieType = ZombieType.ConeZombie });
        r.scaryPots.Add(new ScaryPotData { theColumn = 6, theRow = 4 });
    }

    /// <summary>
    /// The plant is read first and the zombie only when the plant is Nothing. The p or z prefix
    /// keeps the two kinds apart and sorts plants ahead of zombies, the order the shuffle test's
    /// expected list is written in.
    /// </summary>
    static string Contents(ScaryPot v) => v.thePlantType != PlantType.Nothing ? "p" + v.thePlantType : "z" + v.theZombieType;

    [Fact]
    public void Shown_vases_stand_in_their_own_cells_holding_their_own_contents_and_a_vase_level_starts_at_its_last_wave()
    {
        var board = Play(Record(r =>
        {
            FourVases(r);
            r.SetFlags(f => f with { allScaryPotShow = true });
            // Unlike FourVases' blank entry, these three name something that cannot be placed: an
            // unknown plant, an unknown zombie and a cell off the lawn. None may appear among the
            // vases, and each must be logged.
            r.scaryPots.Add(new ScaryPotData { theColumn = 3, theRow = 0, thePlantType = (PlantType)88888 });
            r.scaryPots.Add(new ScaryPotData { theColumn = 3, theRow = 1, theZombieType = (ZombieType)77777 });
            r.scaryPots.Add(new ScaryPotData { theColumn = 40, theRow = 1, thePlantType = PlantType.Peashooter });
        }));

        // Keyed by cell, so two vases in one cell throw here instead of hiding one another.
        var placed = Vases(board).ToDictionary(v => (v.theItemColumn, v.theItemRow), Contents);
        Assert.Equal(new Dictionary<(int, int), string>
        {
            [(5, 0)] = "p" + PlantType.Peashooter,
            [(6, 1)] = "z" + ZombieType.NormalZombie,
            [(7, 2)] = "p" + PlantType.SunFlower,
            [(8, 3)] = "z" + ZombieType.ConeZombie,
        }, placed);
        Assert.All(Vases(board), v => Assert.Equal(GridItemType.ScaryPot, v.theItemType));
        Assert.Contains(Log, l => l.Contains("88888") && l.Contains("不存在"));
        Assert.Contains(Log, l => l.Contains("77777") && l.Contains("不存在"));
        Assert.Contains(Log, l => l.Contains("(40, 1)") && l.Contains("不在草地上"));
        // No wave has been played yet, so equal numbers mean the level began at its last wave.
        Assert.Equal(board.boardWaves.theMaxWave, board.boardWaves.theWave);
    }

    [Fact]
    public void Hidden_vases_keep_their_contents_over_shuffled_cells_that_change_from_play_to_play_and_skip_a_planted_cell()
    {
        var layouts = new List<string>();
        for (int play = 0; play < 4; play++)
        {
            var board = Play(Record(FourVases));
            var vases = Vases(board);
            // Contents are compared sorted, since a shuffle may move them but must not lose,
            // double or change one.
            Assert.Equal(new[] { "p" + PlantType.Peashooter, "p" + PlantType.SunFlower, "z" + ZombieType.ConeZombie, "z" + ZombieType.NormalZombie },
                vases.Select(Contents).Order());
            var cells = vases.Select(v => (v.theItemColumn, v.theItemRow)).ToHashSet();
            // The first set is the allowed one: four vases fill four of the five listed cells, so
            // one stays empty and which one may vary.
            Assert.Subset(new HashSet<(int, int)> { (5, 0), (6, 1), (7, 2), (8, 3), (6, 4) }, cells);
            // Vases are ordered by contents before their cells are joined, so two layouts differ
            // only when some content changed cell, not when the array merely lists the vases in
            // another order.
            layouts.Add(string.Join(";", vases.OrderBy(Contents).Select(v => $"{v.theItemColumn},{v.theItemRow}")));
            LevelManager.Clear();
        }
        // Four contents over five cells can lie in 5 × 4 × 3 × 2 = 120 ways. One play may repeat
        // another by chance, so just two different layouts among the four are asked for.
        Assert.True(layouts.Distinct().Count() > 1, "the same vase cells on every play: " + string.Join(" | ", layouts));

        // A preset plant holds its cell: no vase is put over it.
        var planted = Play(Record(r =>
        {
            FourVases(r);
            // Shown vases keep their own cells, so the sunflower vase would stand at (7, 2) if the
            // wall-nut were not there; with shuffled cells its absence would prove little.
            r.SetFlags(f => f with { allScaryPotShow = true });
            r.plants.Add(new SavePlantData { thePlantColumn = 7, thePlantRow = 2, thePlantType = PlantType.WallNut, thePlantHealth = 4000 });
        }));
        Assert.DoesNotContain(Vases(planted), v => (v.theItemColumn, v.theItemRow) == (7, 2));
    }

    [Fact]
    public void A_vase_level_is_won_once_the_player_breaks_its_last_vase_and_its_trophy_drops()
    {
        var board = Play(Record(r =>
        {
            r.SetFlags(f => f with { isScaryPot = true });
            r.SetFlags(f => f with { allScaryPotShow = true });
            r.SetFlags(f => f with { disableNormalSun = true });
            r.scaryPots.Add(new ScaryPotData { theColumn = 6, theRow = 1, thePlantType = PlantType.Peashooter });
            r.scaryPots.Add(new ScaryPotData { theColumn = 7, theRow = 3, thePlantType = PlantType.SunFlower });
        }));
        shell.RunFor(0.2f);

        // Breaks a vase as the player does, by a click half a unit above its position. Single
        // throws if the cell has no unbroken vase, so a strike cannot silently miss its target.
        void Strike(int column, int row)
        {
            var vase = Vases(board).Single(v => (v.theItemColumn, v.theItemRow) == (column, row));
            shell.ClickWorld(vase.transform.position + new Vector3(0, 0.5f, 0));
        }
        Strike(6, 1);
        // A full second passes before the check, so a win wrongly started by the first vase has
        // time to show.
        shell.RunFor(1f);
        Assert.Single(Vases(board));
        Assert.False(board.over, "won with a vase still standing");

        Strike(7, 3);
        shell.RunUntil(() => board.over, 5, "the win");
        Assert.Empty(Vases(board));
        Assert.IsType<DefaultVictory>(board.boardVicotry);
    }

    [Fact]
    public void A_zombie_placing_custom_level_draws_its_red_line_hides_the_shovel_and_wins_by_the_brain_rule()
    {
        var board = Play(Record(r =>
        {
            r.SetFlags(f => f with { isIZ = true });
            r.boardConfig.redLineColumn = 6;
            r.victoryType = VictoryType.IZVictory;
        }));

        Assert.True(board.boardTag.isIZ);
        // The line stands between columns 5 and 6: zombie cards go down from column 6 on.
        Assert.Equal(6, board.config.redLineColumn);
        // Exactly one child of the board may be a red line; a second one fails here as surely as
        // none.
        var line = Assert.Single(Enumerable.Range(0, board.transform.childCount).Select(board.transform.GetChild), c => c.name.StartsWith("RedLine"));
        // The line's x is the midpoint of the two column centres, compared to three decimals.
        float between = (Lawnf.GetBoxXFromColumn(5) + Lawnf.GetBoxXFromColumn(6)) / 2f;
        Assert.Equal(between, line.position.X, 3);
        Assert.IsType<IZVictory>(board.boardVicotry);
        Assert.Null(board.boardVicotry.Victiory);
        shell.RunFor(1f);
        Assert.False(Board.Instance.Hud!.ShovelBank!.activeInHierarchy, "the shovel shows on a zombie-placing level");
    }

    // A custom level numbered like a built-in zombie-placing level: its lawn is its record's, not that level's.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_zombie_placing_custom_level_stands_only_its_own_plants_and_keeps_its_sun(int number)
    {
        // Built by hand because Record and Play are tied to the one constant number, and this test
        // needs numbers that built-in levels also use.
        var record = new SerializedLevelData { name = "自制测试", levelNumber = number, startSun = 300 };
        record.SetFlags(f => f with { disableSelectCard = true, isIZ = true });
        record.victoryType = VictoryType.IZVictory;
        record.plants.Add(new SavePlantData { thePlantColumn = 2, thePlantRow = 1, thePlantType = PlantType.Peashooter, thePlantHealth = 300 });
        LevelManager.registry.RegisterDynamicLevel(record.BuildLevel(), false);

        var board = shell.EnterGame(LevelType.CustomLevel, number);
        shell.Step(3);

        var plants = board.boardEntity.plantArray.Where(p => p.Exists()).ToList();
        // Single covers the whole lawn, so one plant brought in from the built-in level of that
        // number fails the test.
        var own = Assert.Single(plants);
        Assert.Equal((PlantType.Peashooter, 2, 1), (own!.thePlantType, own.thePlantColumn, own.thePlantRow));
        Assert.Equal(300, board.boardPurse.theSun);
        Assert.NotNull(board.brainManager);
    }

    [Fact]
    public void The_records_buffs_are_granted_and_its_flags_replace_the_boards_with_their_companions()
    {
        var board = Play(Record(r =>
        {
            r.advBuffs.Add(AdvBuff.好运连连);
            r.ultiBuffs.Add(UltiBuff.极速吞噬);
            // A buff in ultiBuffs2 must land in both ultiBuffs and ultiBuffs_lv2, while one in
            // ultiBuffs stays out of the second list.
            r.ultiBuffs2.Add(UltiBuff.力大砖飞);
            r.travelDebuffs.Add(TravelDebuff.黑橄榄易伤);
            r.SetFlags(f => f with { isConvey = true });
            r.SetFlags(f => f with { isIndestructible = true });
            r.victoryType = VictoryType.DefaultVictory;
        }));

        var run = TravelMgr.Instance.data;
        Assert.Contains(AdvBuff.好运连连, run.advBuffs);
        Assert.Contains(UltiBuff.极速吞噬, run.ultiBuffs);
        Assert.DoesNotContain(UltiBuff.极速吞噬, run.ultiBuffs_lv2);
        Assert.Contains(UltiBuff.力大砖飞, run.ultiBuffs);
        Assert.Contains(UltiBuff.力大砖飞, run.ultiBuffs_lv2);
        Assert.Contains(TravelDebuff.黑橄榄易伤, run.travelDebuffs);

        // The set-up names isConvey, and Record adds disableSelectCard; disableSummonZombie is
        // named by neither, yet the board must carry it.
        Assert.True(board.boardTag.isConvey && board.boardTag.disableSelectCard && board.boardTag.disableSummonZombie);
        Assert.False(board.cardBank);
        Assert.IsType<DefaultVictory>(board.boardVicotry);
        Assert.Null(board.boardVicotry.Victiory);
    }
}
