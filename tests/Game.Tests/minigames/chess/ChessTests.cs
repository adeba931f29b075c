/*
 * Checks the chess challenge, in which plants carry the pieces and a round of moves alternates
 * with a wave of zombies. Level builds the world in the order the scene needs, map first and then
 * play and HUD, and returns the manager. PieceAt finds a piece by its cell, and TryMove is asked
 * whether a move is allowed. Other tests go through the mouse, the glove or a card, so that the
 * spending of steps and the end of a round are covered too. Columns run from the general's side at
 * 0 towards the zombies.
 */
namespace Lawnguard.Tests.Minigames.Chess;

using Chess = Lawnguard.Chess;
using P = PlantType;

/// <summary>Challenge 131: the pieces' moves from the starting position, the steps, the waves and the back line.</summary>
public sealed class ChessTests : IDisposable
{
    readonly GameWorld world = new GameWorld(131).Screen().Tables().Art().Kinds();

    public void Dispose()
    {
        FunctionCardServices.Reset();
        world.Dispose();
    }

    ChessManager Level()
    {
        var board = world.Enter(LevelType.Challenge, (int)ChallengeLevel.Chess);
        // The scene's map, as the level entry installs it, with its fog and back line.
        var map = SceneArt.Build(board.sceneType);
        map.transform.SetParent(board.transform, false);
        // The map has to be in place before play starts, since the manager's fog and the back line
        // used by later tests come with it.
        board.boardMap.ChangeMap(map);
        world.Play();
        world.NewHud();
        world.Step(2);
        return Assert.IsType<ChessManager>(ChessManager.Instance);
    }

    /// <summary>
    /// A cell can hold plants that are not pieces, so those without a Chess component are passed
    /// over; a cell with no piece at all makes First throw.
    /// </summary>
    static Chess PieceAt(int column, int row) =>
        Lawnf.Get1x1Plants(column, row).Select(p => p.GetComponent<Chess>()).First(c => c != null)!;

    [Fact]
    public void The_sixteen_pieces_stand_in_their_places_with_the_general_guarded()
    {
        var manager = Level();
        Assert.Equal((9, 10), (world.Board.rowNum, world.Board.columnNum));
        var pieces = Lawnf.GetAllPlants().Select(p => p.GetComponent<Chess>()).Where(c => c != null).ToList();
        Assert.Equal(16, pieces.Count);
        Assert.Equal(ChessType.将, PieceAt(0, 4).chessType);
        Assert.Equal(P.SunFlower, PieceAt(0, 4).plant!.thePlantType);
        // The general's plant carries the flag that turns its death into a loss, which is why it
        // must be protected.
        Assert.True(PieceAt(0, 4).plant!.dieMeansLose);
        Assert.Same(manager.将, PieceAt(0, 4));
        Assert.Equal(1, world.Board.boardWaves.theWave);
        Assert.Equal(1, manager.restMoveTimes);
        Assert.NotNull(manager.fog);
        Assert.StartsWith("当前波数：1/", manager.StatusText());
    }

    /// <summary>
    /// The soldier goes one column forward and the chariot slides as far as column 2 but no
    /// further. The horse's jump to (1, 3) fails because the elephant at (0, 2) stands in its way.
    /// The guard may go to (1, 4) but not to (1, 2), which is outside the palace.
    /// </summary>
    public static TheoryData<int, int, int, int, bool> Moves => new()
    {
        // from column, row → to column, row: allowed
        { 3, 4, 4, 4, true }, { 3, 4, 2, 4, false }, { 3, 4, 3, 3, false }, { 3, 4, 3, 5, false },
        { 0, 0, 1, 0, true }, { 0, 0, 2, 0, true }, { 0, 0, 3, 0, false }, { 0, 0, 4, 0, false }, { 0, 0, 0, 1, false },
        { 0, 1, 2, 0, true }, { 0, 1, 2, 2, true }, { 0, 1, 1, 3, false },
        { 0, 2, 2, 0, true }, { 0, 2, 2, 4, true },
        { 0, 3, 1, 4, true }, { 0, 3, 1, 2, false },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Each_piece_moves_by_its_rule_from_the_starting_position(int c0, int r0, int c, int r, bool allowed)
    {
        Level();
        Assert.Equal(allowed, PieceAt(c0, r0).TryMove(c, r));
    }

    [Fact]
    public void A_soldier_over_the_river_steps_sideways_but_never_back_and_the_cannon_never_jumps()
    {
        Level();
        var soldier = PieceAt(3, 4);
        // Writing the plant's column is enough to put the piece across the river, because the
        // rules read its cell from the plant.
        soldier.plant!.thePlantColumn = 5;
        Assert.True(soldier.TryMove(6, 4));
        Assert.True(soldier.TryMove(5, 3));
        Assert.True(soldier.TryMove(5, 5));
        Assert.False(soldier.TryMove(4, 4));
        var cannon = PieceAt(2, 1);
        // The WallNut stands between the cannon at column 2 and the target at column 4, so the
        // cannon is stopped by it like any sliding piece.
        Assert.NotNull(world.Plants.SetPlant(3, 1, P.WallNut, null, default, true, false));
        Assert.False(cannon.TryMove(4, 1));
        var elephant = PieceAt(0, 2);
        // Columns 4 and 5 are the two banks, so a diagonal of two from column 4 to column 6 would
        // cross the river and is refused.
        elephant.plant!.thePlantColumn = 4;
        Assert.False(elephant.TryMove(6, 4));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    [InlineData(14, 3)]
    public void Spending_the_last_step_grants_the_next_rounds_steps_by_the_wave(int wave, int granted)
    {
        var manager = Level();
        world.Board.AtWave(wave);
        // The round starts with one step, so this call spends the last. The new allowance is one
        // plus a further step per five waves: wave 4 gives 1, wave 5 gives 2 and wave 10 gives 3.
        manager.MoveNext();
        Assert.Equal(granted, manager.restMoveTimes);
        // The steps are granted at once, but the round passes to the zombies and the wave rises a
        // little later, within 1.2 s.
        world.Run(1.2f);
        Assert.False(manager.playerRound);
        Assert.Equal(wave + 1, world.Board.boardWaves.theWave);
    }

    [Fact]
    public void A_glove_move_spends_a_step_and_the_wave_comes_then_steps_return_when_it_is_beaten()
    {
        var manager = Level();
        var soldier = PieceAt(3, 4);
        var mouse = Mouse.Instance!;
        mouse.thePlantOnGlove = soldier.plant;
        mouse.thePlantTypeOnMouse = soldier.plant!.thePlantType;
        // Column 2 lies behind the soldier at column 3, so the drop is refused and must leave both
        // the piece and the step count as they were.
        mouse.theMouseColumn = 2;
        mouse.theMouseRow = 4;
        mouse.TryToSetPlantByGlove();
        Assert.Equal(1, manager.restMoveTimes);
        Assert.Equal(3, soldier.Column);

        mouse.thePlantOnGlove = soldier.plant;
        mouse.theMouseColumn = 4;
        mouse.TryToSetPlantByGlove();
        Assert.Equal(4, soldier.Column);
        world.Run(1.2f);
        Assert.False(manager.playerRound);
        // The array is copied first, so that zombies leaving it as they die cannot disturb the
        // loop.
        foreach (var zombie in world.Board.zombieArray.ToList())
        {
            zombie?.Die(2);
        }
        world.Run(1.5f);
        Assert.True(manager.playerRound);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_zombie_at_the_back_line_costs_the_general_ten_and_leaves_at_once()
    {
        var manager = Level();
        var general = manager.将!.plant!;
        int health = general.thePlantHealth;
        // The zombie is set on the back line's own x, so contact comes within a few frames without
        // a walk across the board.
        var back = world.Board.boardMap.background!.transform.GetChild(0).Find("ChessBack")!;
        var zombie = Board.Instance!.createZombie.SetZombie(4, ZombieType.NormalZombie, back.position.X)!;
        world.Step(3);
        Assert.Equal(health - ChessBack.Damage, general.thePlantHealth);
        Assert.False(zombie.Exists());
    }

    [Fact]
    public void A_piece_raised_by_its_upgrade_card_keeps_its_role_in_the_new_plant()
    {
        var manager = Level();
        world.Board.SetSun(500);
        // The level's upgrade card, as its opening deals it.
        var card = CardTemplates.BuildCard<CardUI>(GameAPP.canvasUp, P.Peashooter);
        card.fromSystem = true;
        world.Step();
        Assert.True(Board.Instance.Hud!.AddCardToBank(card, true));
        world.Step(2);
        // The price is fixed at 200 so that the 500 sun set above is sure to cover it.
        card.theSeedCost = 200;
        Mouse.Instance!.ClickOnCard(card);
        world.Step(2);
        // The chariots stand at the two ends of column 0, rows 0 and 8. Dying plants are left out,
        // so the ones just replaced are not counted with their successors.
        var chariots = Lawnf.GetAllPlants().Where(p => !p.dying && p.thePlantColumn == 0 && p.thePlantRow is 0 or 8).ToList();
        Assert.Equal(2, chariots.Count);
        Assert.All(chariots, p => Assert.NotEqual(P.Peashooter, p.thePlantType));
        Assert.All(chariots, p => Assert.Equal((ChessType.車, manager), (p.GetComponent<Chess>()!.chessType, p.GetComponent<Chess>()!.chessManager)));
        // The new piece must point at the new plant; a link to the replaced one would leave it
        // reading the cell of a plant that is gone.
        Assert.All(chariots, p => Assert.Same(p, p.GetComponent<Chess>()!.plant));
    }

    [Fact]
    public void The_glove_will_not_lift_the_general()
    {
        var manager = Level();
        // The pointer is aimed half a unit above the foot, on the plant's body, and converted to
        // screen coordinates because the input works in those.
        var at = manager.将!.plant!.FootPoint + new Vector3(0, 0.5f, 0);
        var screen = Camera.main!.WorldToScreenPoint(at);
        world.Input.MoveMouse(screen.X, screen.Y);
        world.Step();
        Mouse.Instance!.TryToPickPlant();
        Assert.Null(Mouse.Instance.thePlantOnGlove);
        Assert.Equal("该模式不能移动需要保护的植物", GameWorld.Message);
        Assert.Equal((0, 4), (manager.将!.Column, manager.将.Row));
    }
}
