namespace Lawnguard.Tests.Lawn;

using Plant = Lawnguard.Plant;

/// <summary>
/// Prizes a real level hands out as it is played: the jigsaw piece a snow zombie leaves on a rogue board, and
/// the fertiliser the board's giver brings every ninth pulse of play once the player has earned it.
/// </summary>
public sealed class PrizesInPlayTests : IDisposable
{
    readonly MenuWorld game = Lawnguard.Tests.Ui.Menus.Journeys.Start();

    public void Dispose() => game.Dispose();

    /// <summary>The rogue run entered from its button, a leader chosen, a peashooter taken into play.</summary>
    Board Rogue()
    {
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.TravelRogue, -1, null);
        game.RunUntil(() => MenuWorld.Top is RogueStartMenu, 20, "the start menu");
        game.Step();
        game.Click(MenuWorld.Top, "Leader" + (int)LeaderType.UltimateGatling);
        game.Click(MenuWorld.Top, "Confirm");
        return game.StartFromChooser(PlantType.Peashooter);
    }

    Board DayLevel()
    {
        UIMgr.EnterGame(LevelType.Advanture, 8, -1, null);
        return game.StartFromChooser(PlantType.Peashooter);
    }

    /// <summary>
    /// A peashooter planted by its card in the bottom row shoots down a weak snow zombie coming along it; where
    /// the zombie's foot was when it fell.
    /// </summary>
    Vector3 SnowZombieShotDown(Board board)
    {
        board.NextWaveIn(1e6f);
        board.SetSun(1000);
        int row = board.rowNum - 1;
        var card = Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.Peashooter);
        game.RunUntil(() => card.isAvailable, 30, "the card ready");
        game.PlantCard(PlantType.Peashooter, 1, row);
        var zombie = board.GetComponent<CreateZombie>()!.SetZombie(row, ZombieType.SnowZombie, 6f)!;
        Assert.IsType<SnowZombie>(zombie);
        zombie.theHealth = 40;
        var foot = zombie.FootPoint;
        game.RunUntil(() =>
        {
            if (zombie.Exists() && zombie.theHealth > 0)
            {
                foot = zombie.FootPoint;
            }
            return !zombie.Exists() || zombie.theHealth <= 0;
        }, 30, "the snow zombie shot down");
        game.Step();
        return foot;
    }

    static List<JigsawPrize> Pieces => EngineObject.FindObjectsOfType<JigsawPrize>().Where(p => p.Exists()).ToList();

    [Fact]
    public void A_snow_zombie_shot_down_on_a_rogue_board_leaves_its_jigsaw_piece_on_the_lawn_and_a_click_opens_it()
    {
        var board = Rogue();
        var foot = SnowZombieShotDown(board);

        var piece = Assert.Single(Pieces);
        Assert.Same(board.transform, piece.transform.parent);
        // Kept inside the lawn: not below one unit above its bottom edge, not right of one unit inside its right one.
        // (the foot is read a frame before the fall: the zombie may step on by a hair in its last frame)
        Assert.Equal(MathF.Min(foot.X, board.boardMaxX - 1f), piece.transform.position.X, 0.05f);
        Assert.Equal(MathF.Max(foot.Y, board.boardMinY + 1f), piece.transform.position.Y, 0.001f);
        Assert.True(foot.Y < board.boardMinY + 1f, "the bottom row's piece is raised into the lawn");

        game.ClickWorld(piece.transform.position);
        Assert.Equal(GameStatus.Pause, Services.App.Status);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(JigsawPrize.Message, GameWorld.Message);
        Assert.True(JigsawManager.Instance.Exists() && JigsawManager.Instance!.jigsawOnMouse.Exists(), "no piece to lay");
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_snow_zombie_shot_down_on_an_ordinary_level_leaves_no_jigsaw_piece()
    {
        SnowZombieShotDown(DayLevel());
        Assert.Empty(Pieces);
        Assert.Empty(game.Log.Errors);
    }

    static List<Fertilize> Sacks => EngineObject.FindObjectsOfType<Fertilize>().Where(f => f.Exists()).ToList();

    const float Round = GiveFertilize.Every * GiveFertilize.PulseSeconds;

    [Fact]
    public void Once_fertiliser_is_earned_the_board_gives_a_sack_every_nine_pulses_of_play_and_it_grows_a_wall_nut()
    {
        GameWorld.AdventureWon(GiveFertilize.UnlockLevel);
        var board = DayLevel();
        board.NextWaveIn(1e6f);

        game.RunUntil(() => Sacks.Count == 1, Round + 1f, "the first sack");
        var sack = Sacks[0];
        float first = Time.time;
        Assert.Same(board.transform, sack.transform.parent);
        Assert.Equal(-7.5f, sack.transform.position.X, 0.01f);
        Assert.True(GameWorld.Played(SoundType.Prize));

        // Taken and used on a worn wall-nut: healed and grown into a tall-nut.
        var nut = board.GetComponent<CreatePlant>()!.SetPlant(3, 2, PlantType.WallNut, null, default, true, false)!;
        nut.thePlantHealth = 1;
        game.RunUntil(() => sack.isLand, 5, "the sack down");
        game.ClickWorld(sack.transform.position);
        Assert.Same(sack.gameObject, Mouse.Instance!.theItemOnMouse);
        game.TapCell(3, 2);
        game.RunUntil(() => !nut.Exists(), 5, "the fertiliser used");
        game.Step();
        Assert.Contains(GameWorld.Cell(3, 2), p => p.thePlantType == PlantType.TallNut);

        game.RunUntil(() => Time.time - first > Round - 1f, Round, "a moment before the next round");
        Assert.Empty(Sacks);
        game.RunUntil(() => Sacks.Count == 1, 2f, "the second sack");
        Assert.Equal(Round, Time.time - first, 0.1f);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Before_fertiliser_is_earned_the_board_gives_none()
    {
        GameWorld.AdventureWon(GiveFertilize.UnlockLevel, false);
        var board = DayLevel();
        board.NextWaveIn(1e6f);
        game.RunFor(Round + 1f);
        Assert.Empty(Sacks);
        Assert.Empty(game.Log.Errors);
    }
}
