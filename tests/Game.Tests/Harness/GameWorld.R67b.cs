namespace Lawnguard.Tests.Harness;

/// <summary>
/// Named set-ups for what tests used to write field by field: the level's family and number, its flags, the
/// game's status, the player's options, the sun and money, the wave clock, the survival round and full health. Each names where the game keeps it once, so a field that moves
/// changes one operation here and no test.
/// </summary>
public partial class GameWorld
{
    /// <summary>
    /// The level in play is of this family (and number), as the level entry records them; the board stays as it
    /// is. A number left out keeps the one before.
    /// </summary>
    public static void LevelIs(LevelType family, int? number = null)
    {
        GameAPP.theBoardType = family;
        if (number is { } n)
        {
            GameAPP.theBoardLevel = n;
        }
    }

    /// <summary>The level's number alone, in the family it has.</summary>
    public static void LevelNumberIs(int number) => GameAPP.theBoardLevel = number;

    /// <summary>The game's status, as the menus, the pause and the level flow set it: the running world's, which are the application's.</summary>
    public static void StatusIs(GameStatus status) => Lawnguard.Services.App.Status = status;

    /// <summary>The player's option that skips the levels' tutorial texts.</summary>
    public static void SkipLevelTutor(bool skip = true) => GameAPP.config.disablelevelTutor = skip;

    /// <summary>The player's difficulty option.</summary>
    public static void DifficultyIs(int difficulty) => GameAPP.config.difficulty = difficulty;

    /// <summary>The level's flags on the board of the world, changed as a level file sets them.</summary>
    public GameWorld Flags(Func<BoardTag, BoardTag> change)
    {
        Board.SetFlags(change);
        return this;
    }
}

/// <summary>The named set-ups of <see cref="GameWorld"/> for a test that holds a board, a zombie or a plant of its own.</summary>
public static class BoardSetUp
{
    /// <summary>
    /// The level's flags on this board, changed as a level file sets them: <c>board.SetFlags(f => f with { isRoof = true })</c>.
    /// </summary>
    public static Board SetFlags(this Board board, Func<BoardTag, BoardTag> change)
    {
        board.boardTag = change(board.boardTag);
        return board;
    }

    /// <summary>The sun the player holds.</summary>
    public static Board SetSun(this Board board, int sun)
    {
        board.boardPurse.theSun = sun;
        return board;
    }

    /// <summary>The money the player holds.</summary>
    public static Board SetMoney(this Board board, int money)
    {
        board.boardPurse.theMoney = money;
        return board;
    }

    /// <summary>The survival level has reached this round.</summary>
    public static Board AtSurvivalRound(this Board board, int round)
    {
        board.boardWaves.theCurrentSurvivalRound = round;
        return board;
    }

    /// <summary>The wave clock: the next wave comes in this many seconds (a very long time holds the waves back).</summary>
    public static Board NextWaveIn(this Board board, float seconds)
    {
        board.boardWaves.timeUntilNextWave = seconds;
        return board;
    }

    /// <summary>The level has reached this wave.</summary>
    public static Board AtWave(this Board board, int wave)
    {
        board.boardWaves.theWave = wave;
        return board;
    }

    /// <summary>The zombie at full health of this much: its health and its most.</summary>
    public static Zombie SetFullHealth(this Zombie zombie, int health)
    {
        zombie.theMaxHealth = health;
        zombie.theHealth = health;
        return zombie;
    }

    /// <summary>The plant at full health of this much: its health and its most.</summary>
    public static Lawnguard.Plant SetFullHealth(this Lawnguard.Plant plant, int health)
    {
        plant.thePlantMaxHealth = health;
        plant.thePlantHealth = health;
        return plant;
    }
}
