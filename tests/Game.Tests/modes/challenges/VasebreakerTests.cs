/*
 * Enters vasebreaker levels and checks their vases at two depths: the layout tests read the board
 * a few frames after entry, while the last test plays level 102 from the menu to the trophy. Pots
 * supplies the unbroken vases to both kinds, and the full run uses it as its loop condition. The
 * random zombie test calls the generator directly instead, with the current level and the static
 * ban list deciding what may be drawn.
 */
namespace Lawnguard.Tests.Modes.Challenges;

/// <summary>The vasebreaker levels and the vase duel: their vases as laid on the first frame, the duel's keys, the random zombie.</summary>
public class VasebreakerTests
{
    /// <summary>
    /// Leaves out vases already struck, so the count falls as soon as hit is set, even if the
    /// object is still in the grid array. The list is a snapshot and must be asked for again after
    /// each blow.
    /// </summary>
    static List<ScaryPot> Pots(Board board) =>
        board.griditemArray.OfType<ScaryPot>().Where(p => p.Exists() && !p.hit).ToList();

    /// <summary>
    /// Plants plus zombies must equal the cells of the block over five rows: level 102 has columns
    /// 4 to 8, so 5 x 5 = 25 = 15 + 10, and the others have columns 2 to 9, so 8 x 5 = 40 = 20 +
    /// 20. The last three numbers count special kinds within that total, not extra vases.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int, int, int> Layouts => new()
    {
        // level, first column, last column, plants, zombies, green, obsidian, hypnotic
        { 102, 4, 8, 15, 10, 2, 0, 0 },
        { 103, 2, 9, 20, 20, 2, 0, 0 },
        { 115, 2, 9, 20, 20, 2, 0, 0 },
        { 175, 2, 9, 20, 20, 3, 1, 0 },
        { 176, 2, 9, 20, 20, 3, 0, 1 },
        { 177, 2, 9, 20, 20, 2, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_vasebreaker_fills_its_block_with_its_contents_and_kinds(int level, int first, int last, int plants,
        int zombies, int green, int obsidian, int hypno)
    {
        using var game = new MenuWorld(level);
        var board = game.EnterGame(LevelType.Challenge, level);
        game.Step(3);
        var pots = Pots(board);
        // The total, the column and row bounds and the distinct cells prove a full block only
        // together: 25 different cells within a 5 x 5 range leave no gap.
        Assert.Equal(plants + zombies, pots.Count);
        Assert.Equal((first, last), (pots.Min(p => p.theItemColumn), pots.Max(p => p.theItemColumn)));
        Assert.Equal((0, 4), (pots.Min(p => p.theItemRow), pots.Max(p => p.theItemRow)));
        // Every cell of the block holds exactly one vase.
        Assert.Equal(pots.Count, pots.Select(p => (p.theItemColumn, p.theItemRow)).Distinct().Count());
        // A vase counts as a plant vase only when it holds no zombie, so the two groups cannot
        // overlap. As their sizes add up to the total, no vase is empty.
        Assert.Equal(plants, pots.Count(p => p.thePlantType != PlantType.Nothing && p.theZombieType == ZombieType.Nothing));
        Assert.Equal(zombies, pots.Count(p => p.theZombieType != ZombieType.Nothing));
        Assert.Equal(green, pots.Count(p => p.theItemType == GridItemType.ScaryPot_plant));
        Assert.Equal(obsidian, pots.Count(p => p.theItemType == GridItemType.ScaryPot_obsidian));
        Assert.Equal(hypno, pots.Count(p => p.theItemType == GridItemType.ScaryPot_hypnoZombie));
        Assert.All(pots.Where(p => p.theItemType is GridItemType.ScaryPot_plant or GridItemType.ScaryPot_obsidian),
            p => Assert.NotEqual(PlantType.Nothing, p.thePlantType));
        Assert.All(pots.Where(p => p.theItemType == GridItemType.ScaryPot_hypnoZombie),
            p => Assert.NotEqual(ZombieType.Nothing, p.theZombieType));
        // No seed bank, no waves, 150 sun from the night lawn; the level waits only for its vases.
        Assert.False(board.cardBank);
        // The wave counter already stands at its maximum, which is why the 20 seconds below must
        // pass without a zombie appearing.
        Assert.Equal(board.boardWaves.theMaxWave, board.boardWaves.theWave);
        Assert.Equal(150, board.boardPurse.theSun);
        game.RunFor(20f);
        Assert.DoesNotContain(board.zombieArray, z => z.Exists());
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(175, ScaryPot4.StartText)]
    [InlineData(176, ScaryPot5.StartText)]
    public void Two_vasebreakers_say_what_their_special_vases_hold_for_5_s(int level, string text)
    {
        using var game = new MenuWorld(level);
        game.EnterGame(LevelType.Challenge, level);
        game.Step(3);
        Assert.Equal(text, InGameText.OnScreen.textMesh!.text);
        // Runs a little past the 5 seconds so the check does not fall on the moment of hiding. The
        // text counts as gone if its object is inactive, its words have changed or its head is
        // inactive.
        game.RunFor(5.2f);
        Assert.False(InGameText.OnScreen.textMesh!.gameObject.activeInHierarchy && InGameText.OnScreen.textMesh.text == text
            && InGameText.OnScreen.textHead!.activeInHierarchy);
    }

    [Fact]
    public void The_duel_fills_columns_3_to_9_with_zombie_vases_and_its_left_arrow_stops_at_0_2()
    {
        using var game = new MenuWorld(122);
        var board = game.EnterGame(LevelType.Challenge, (int)ChallengeLevel.PVPScaryPot);
        game.Step(3);
        var pots = Pots(board);
        // Seven columns, 3 to 9, times six rows, 0 to 5, make 42 vases.
        Assert.Equal(42, pots.Count);
        Assert.Equal((3, 9, 0, 5), (pots.Min(p => p.theItemColumn), pots.Max(p => p.theItemColumn),
            pots.Min(p => p.theItemRow), pots.Max(p => p.theItemRow)));
        Assert.All(pots, p => Assert.Equal(PlantType.Nothing, p.thePlantType));
        Assert.All(pots, p => Assert.Equal(GridItemType.ScaryPot, p.theItemType));
        // Endless sun; the first wave never comes.
        game.RunFor(3f);
        Assert.Equal(50000, board.boardPurse.theSun);
        Assert.Equal(board.boardWaves.theMaxWave, board.boardWaves.theWave);

        // Starting at 0.3 lets a single press reach the floor of 0.2, and the second press shows
        // that it holds there. The right arrow then goes from 0.2 to 0.4. Each tap needs a step
        // before its effect is read.
        Time.timeScale = 0.3f;
        game.Tap(KeyCode.LeftArrow);
        game.Step();
        Assert.Equal(0.2f, Time.timeScale, 3);
        game.Tap(KeyCode.LeftArrow);
        game.Step();
        Assert.Equal(0.2f, Time.timeScale, 3);
        game.Tap(KeyCode.RightArrow);
        game.Step();
        Assert.Equal(0.4f, Time.timeScale, 3);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_random_vase_zombie_is_never_a_boss_or_graded_and_on_the_duel_never_a_banned_one()
    {
        using var game = new MenuWorld(9);
        game.EnterGame(LevelType.Challenge, (int)ChallengeLevel.ScaryPot);
        var forbidden = new[]
        {
            ZombieType.SilverZombie, ZombieType.GoldZombie, ZombieType.ZombieBoss, ZombieType.ZombieBoss2,
            ZombieType.TrainingDummy, ZombieType.ProjectileZombie, ZombieType.StoneDancer, ZombieType.LandSubmarine,
            ZombieType.UltimateGargantuar, ZombieType.VoodooDollZombie,
        };
        // The draw is random, so 3000 tries stand in for a proof that a forbidden kind cannot come
        // up. Finding the normal zombie among them shows that the list holds real draws.
        var drawn = Enumerable.Range(0, 3000).Select(_ => ScaryPotManager.GetRandomZombieType()).ToList();
        Assert.DoesNotContain(drawn, z => forbidden.Contains(z) || TypeMgr.UltiZombie_level(z));
        Assert.Contains(ZombieType.NormalZombie, drawn);

        // On the duel the player's bans hold; with everything banned only the plain zombie is left.
        GameAPP.bannedInPVPScaryPot_zombie = new List<ZombieType> { ZombieType.NormalZombie, ZombieType.ConeZombie };
        game.EnterGame(LevelType.Challenge, (int)ChallengeLevel.PVPScaryPot);
        drawn = Enumerable.Range(0, 3000).Select(_ => ScaryPotManager.GetRandomZombieType()).ToList();
        Assert.DoesNotContain(ZombieType.NormalZombie, drawn);
        Assert.DoesNotContain(ZombieType.ConeZombie, drawn);
        // The list is replaced without entering the level again, so the generator has to read it
        // at the moment of the draw. With every kind banned it falls back to the normal zombie,
        // although that one is banned too.
        GameAPP.bannedInPVPScaryPot_zombie = Lawnf.GetEnumValues<ZombieType>().ToList();
        Assert.Equal(ZombieType.NormalZombie, ScaryPotManager.GetRandomZombieType());
        // The ban list is static and outlives this game world, so it is emptied to keep the bans
        // out of later tests.
        GameAPP.bannedInPVPScaryPot_zombie = new List<ZombieType>();
    }

    [Fact]
    public void Title_to_vasebreaker_102_every_vase_broken_won_and_back_on_its_page()
    {
        using var game = new MenuWorld(102);
        GameWorld.SkipLevelTutor();
        GameWorld.SkipStatistics();
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        var menu = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        // The same page number is used three times: for the clicks on Next, in the button's path,
        // and at the end to check that the menu reopens where the player left it.
        int page = LevelSelectPages.PageOf(LevelType.Challenge, 102);
        for (int i = 0; i < page; i++)
        {
            game.Click(menu, "Next");
        }
        game.Click(menu, $"Board/Pages/Challenge{page}/Slot102/Level102/Button");
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 30, "play");
        var board = Board.Instance!;
        game.Step(3);
        var pots = Pots(board);
        Assert.Equal(25, pots.Count);

        // Every vase struck with the empty hand; each dropped card is taken and planted left of the block, and the
        // zombies let out are cleared as they come.
        var free = new Queue<(int, int)>(Enumerable.Range(0, 4).SelectMany(c => Enumerable.Range(0, 5).Select(r => (c, r))));
        int planted = 0;
        // Each pass does one thing: plant a waiting card, or strike a vase when no card lies
        // about. Cards go first, so they do not pile up while more vases are opened. The vases are
        // counted afresh on every pass.
        while (Pots(board).Count > 0)
        {
            if (EngineObject.FindObjectsOfType<DroppedCard>().FirstOrDefault(c => c.Exists()) is { } card)
            {
                // The card is clicked only once it has landed, with 3 as the limit of the wait.
                game.StepUntil(() => card.isLand, 3);
                game.Click(card);
                // Cells come out column by column, (0,0) to (0,4) and then (1,0) onwards. The 20
                // cells in columns 0 to 3 are enough for the 15 plants and lie clear of the block,
                // which starts at column 4.
                var (column, row) = free.Dequeue();
                game.TapCell(column, row);
                game.Step(2);
                Assert.NotNull(game.PlantOn(column, row));
                planted++;
                continue;
            }
            // Works from the rightmost column towards the house, so the vases nearest the planted
            // cells are broken last.
            var pot = Pots(board).OrderByDescending(p => p.theItemColumn).First();
            // The vase's lower half: the slow-zombie button of the HUD hangs over the top of the upper right one.
            game.ClickWorld(pot.transform.position + new Vector3(0, 0.02f, 0));
            game.Step(20);
            Assert.True(pot.hit, $"{pot.theItemColumn},{pot.theItemRow} ts {Time.timeScale} planted {planted} held {Mouse.Instance?.theItemOnMouse?.name} y {pot.transform.position.Y}");
            new AdvBuff_Random_规则之力().OnSelect(board);
        }
        game.Step(5);
        // Equals the plant count of level 102 in Layouts: each plant vase gave one card, and each
        // card was planted.
        Assert.Equal(15, planted);
        Assert.Equal(0, Lawnf.GetScaryPotNum(board));
        Assert.Equal(ScaryPot.AllBrokenText, InGameText.OnScreen.textMesh!.text);
        Assert.True(game.StepUntil(() => board.GetComponentInChildren<PrizeMgr>() != null, 15));
        var trophy = board.GetComponentInChildren<PrizeMgr>()!;
        // The trophy appears before it has landed, so its fall is waited out before it is clicked.
        // Only that click leads to the board closing.
        game.StepUntil(() => trophy.isLand, 5);
        trophy.Clicked();
        game.RunUntil(() => !board.Exists(), 10, "the board closes");
        game.Step(2);
        var back = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        Assert.Equal(page, back.levelCtrl!.currentPage);
        Assert.True(GameAPP.clgLevelCompleted[102]);
        Assert.Empty(game.Log.Errors);
    }
}
