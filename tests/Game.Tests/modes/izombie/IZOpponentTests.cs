/*
 * Plays the computer-opponent zombie challenge on real boards and checks both sides: what the
 * player's cards bring, and where the opponent plants in answer. Most tests begin with Enter,
 * which sets the opponent's sun before the first step, then advance the game and read the
 * opponent's row scores next to the plants standing on the board. The board's purse belongs to the
 * opponent, so setting the sun decides what it can afford. The last test goes through the menus
 * instead and follows one zombie to the player's win.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Izombie;

/// <summary>The computer-played zombie-placing challenge: the player sends zombies, the opponent plants against them.</summary>
public class IZOpponentTests
{
    /// <summary>
    /// The sun is set before the caller takes its first step, so the opponent's first decision
    /// already works with that amount. The caller owns the returned game and has to dispose it.
    /// </summary>
    static (MenuWorld game, Board board, IZManager ai) Enter(int sun)
    {
        var game = Journeys.Start();
        var board = game.EnterGame(LevelType.Challenge, (int)ChallengeLevel.IZ_ai);
        var ai = board.GetComponent<IZManager>()!;
        Assert.NotNull(ai);
        board.SetSun(sun);
        return (game, board, ai);
    }

    /// <summary>
    /// Null or dead entries of plantArray are dropped with Exists. The result is a separate list,
    /// so plants added by later steps do not show up in it.
    /// </summary>
    static List<Plant> Plants(Board board) => board.boardEntity.plantArray.Where(p => p.Exists()).Select(p => p!).ToList();

    [Fact]
    public void The_player_holds_three_zombie_cards_of_negative_cost_and_a_zombie_sent_feeds_the_opponent()
    {
        var (game, board, ai) = Enter(0);
        using var _ = game;
        game.Step(30);
        Assert.Equal(IZManager.ZombieCards.Length, ai.zombieCards.Count);
        var cards = Board.Instance.Hud!.Cards.OfType<IZECard>().ToList();
        // Kind, cost and cooldown are compared in order, so a card's place in the hand matches its
        // place in ZombieCards; cards[1] below relies on that.
        Assert.Equal(IZManager.ZombieCards.Select(c => (c.kind, c.cost, c.cd)), cards.Select(c => (c.theZombieType, c.theSeedCost, c.fullCD)));
        Assert.False(Board.Instance.Hud!.ShovelBank!.activeSelf);
        Assert.Equal(IZManager.ZombieCards.Length, ai.zombieCards.Count);

        // The cards start cooling down; the cone is ready after its 6 s.
        Assert.False(cards[1].isAvailable && cards[1].CD >= cards[1].fullCD);
        game.Run(6.1f);
        game.Click(cards[1]);
        // The tapped cell only decides the row. The zombie is expected in row 3 at the right edge,
        // within 0.3 of it, although column 5 was tapped.
        game.TapCell(5, 3);
        var zombie = Assert.Single(Lawnf.GetAllZombies(false));
        Assert.Equal((ZombieType.ConeZombie, 3), (zombie.theZombieType, zombie.theZombieRow));
        Assert.InRange(zombie.transform.position.X, Mouse.RightEdgeX - 0.3f, Mouse.RightEdgeX + 0.3f);
        // The 50 sun the cone brought is the opponent's to spend.
        Assert.Equal(50, board.boardPurse.theSun + Plants(board).Sum(p => PlantDataManager.GetPlantData(p.thePlantType)!.cost));
    }

    [Fact]
    public void On_an_empty_lawn_row_0_is_the_target_and_only_the_sunflower_is_planted()
    {
        var (game, board, ai) = Enter(1000);
        using var _ = game;
        game.Step();
        // With nothing on the lawn the rows all score 0, and this tie has to go to row 0.
        Assert.Equal(0, ai.targetRow);
        Assert.Equal(0, ai.minValue);
        Assert.All(ai.subLevel, v => Assert.Equal(0, v));
        var planted = Assert.Single(Plants(board));
        Assert.Equal((PlantType.SunFlower, 0, 0), (planted.thePlantType, planted.thePlantColumn, planted.thePlantRow));
        // Exactly one price has left the purse, which also ties cards[0] to the sunflower.
        Assert.Equal(1000 - ai.cards[0].cost, board.boardPurse.theSun);
        // The card cools down: the next sunflower waits for it.
        game.Step(5);
        Assert.Single(Plants(board));
    }

    /// <summary>
    /// The opponent buys only when its sun is strictly above the price. With extra 0 the purse
    /// equals the cost and nothing is planted; with extra 1 the sunflower goes down in the same
    /// step.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_card_costing_exactly_the_sun_held_waits(int extra, bool planted)
    {
        var (game, board, ai) = Enter(0);
        using var _ = game;
        board.SetSun(ai.cards[0].cost + extra);
        game.Step();
        Assert.Equal(planted, Plants(board).Any(p => p.thePlantType == PlantType.SunFlower));
    }

    [Fact]
    public void Against_a_zombie_in_column_3_the_opponent_mines_column_0_walls_column_2_and_shoots_from_its_row()
    {
        // 5000 sun lets the opponent make several purchases in one step, so the placement rules
        // decide the outcome and not the price.
        var (game, board, ai) = Enter(5000);
        using var _ = game;
        // Row 0 already shoots, so row 2 with its zombie is the weakest.
        game.Plant(PlantType.Peashooter, 4, 0);
        var zombie = game.Zombie(2, Lawnf.GetBoxXFromColumn(3), still: true, kind: ZombieType.BucketZombie);
        game.Step();
        Assert.Equal(3, zombie.Column);
        Assert.Equal(2, ai.targetRow);
        Assert.Same(zombie, ai.leftestZombie[2]);
        // A zombie lowers its row's score by the point value of its kind, so row 2 falls below 0
        // and becomes the target.
        Assert.Equal(-InitZombieList.GetPoint(ZombieType.BucketZombie), ai.subLevel[2]);
        Assert.Equal(1, ai.damageLevel[0]);
        // The list is taken after a single Step call, so the mine, the nut and the shooter must
        // all have been placed within it.
        var row2 = Plants(board).Where(p => p.thePlantRow == 2).ToList();
        Assert.Contains(row2, p => TypeMgr.IsPotatoMine(p.thePlantType) && p.thePlantColumn == 0);
        Assert.Contains(row2, p => p.thePlantColumn == 2 && (p.thePlantType == PlantType.WallNut || TypeMgr.IsNut(p.thePlantType)));
        Assert.Contains(row2, p => p.thePlantType == PlantType.Peashooter && p.thePlantColumn == 1);
        // The cherry bomb went into the first pea plant of the chain, where it fuses.
        Assert.DoesNotContain(Plants(board), p => p.thePlantType == PlantType.CherryBomb);
    }

    /// <summary>
    /// The multiplier rises by 0.5 for each 30 seconds played: 29.5 s still gives 1, 30.5 s gives
    /// 1.5 and 60.5 s gives 2. The 20 s spent in the pause menu would carry the clock to 49.5 s if
    /// they counted, so the check before BackToGame would then fail.
    /// </summary>
    [Fact]
    public void Zombies_sent_later_are_tougher_every_30_seconds_of_play_and_paused_time_does_not_count()
    {
        var (game, board, ai) = Enter(0);
        using var _ = game;
        Assert.Equal(1f, board.config.zombieHealthMultiplier);
        game.Run(29.5f);
        Assert.Equal(1f, board.config.zombieHealthMultiplier);
        UIMgr.EnterPauseMenu();
        game.RunFor(20);
        Assert.Equal(1f, board.config.zombieHealthMultiplier);
        UIMgr.BackToGame();
        game.Run(1f);
        Assert.Equal(1.5f, board.config.zombieHealthMultiplier);
        game.Run(30f);
        Assert.Equal(2f, board.config.zombieHealthMultiplier);
        var zombie = game.Zombie(1, 9f);
        var plain = ZombieDataManager.GetZombieData(ZombieType.NormalZombie);
        // One point below double still passes, which allows for health being a whole number.
        Assert.True(zombie.theMaxHealth >= 2 * plain.theMaxHealth - 1, $"{zombie.theMaxHealth} of {plain.theMaxHealth}");
    }

    [Fact]
    public void Title_to_challenge_163_a_bucket_that_walks_past_an_empty_lawn_into_the_house_wins()
    {
        using var game = Journeys.Start();
        Array.Fill(GameAPP.advLevelCompleted, true);
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        var select = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        // Five clicks on Next have to bring up the page named Challenge5; the activeInHierarchy
        // check below confirms it before the slot is clicked.
        for (int page = 0; page < 5; page++)
        {
            game.Click(select, "Next");
        }
        var slot = select.transform.Find("Board/Pages/Challenge5/Slot163/Level163/Button")!;
        Assert.True(slot.gameObject.activeInHierarchy, "the page of challenge 163 is not shown");
        game.Click(slot);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame && Board.Instance != null, 30, "play");
        var board = Board.Instance!;
        // This board came from the menu route and not from EnterGame, so it is handed to the test
        // world before the world's helpers are used on it.
        game.Board = board;
        var ai = board.GetComponent<IZManager>()!;
        // An opponent without sun plants nothing; the bucket walks the whole row.
        board.SetSun(0);
        // Zero sun alone would not keep the opponent idle, because the bucket brings it 75. The
        // huge cooldown keeps its cards from being played with that sun.
        ai.cards.ForEach(c => c.cd = 1e6f);
        game.Step(5);
        var bucket = Board.Instance.Hud!.Cards.OfType<IZECard>().Single(c => c.theZombieType == ZombieType.BucketZombie);
        game.Run(10.1f);
        // The purse is emptied again right before the bucket is sent, so the 75 checked below
        // comes from the bucket alone.
        board.SetSun(0);
        game.Click(bucket);
        game.TapCell(6, 1);
        Assert.Equal(75, board.boardPurse.theSun);
        game.RunUntil(() => board.over, 120, "the win");
        Assert.NotNull(board.GetComponentInChildren<PrizeMgr>());
    }
}
