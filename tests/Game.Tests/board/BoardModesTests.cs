/*
 * Checks how the rules of all modes are gathered, ordered and put on a board. Some tests enter
 * real levels and read the stack or the set-up that results. Others feed small, deliberately wrong
 * declarations to KindDeclarations and BoardModes and expect an exception naming the culprit. The
 * private classes at the end are those wrong declarations and are passed by type. The expected
 * order is kept in one table, which must change together with any rules class that is added,
 * removed or moved.
 */
namespace Lawnguard.Tests.Boards;

public sealed class BoardModesTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    public void Dispose() => world.Dispose();

    // Every board stacks every mode's rules, each answering only on its own levels; the order decides who answers
    // first where two modes touch the same hit or price, so it is pinned whole, top (asked first) to bottom.
    static readonly string[] s_stack =
    {
        "SingleRules", "EveRules", "GardenBattleRules", "CustomLevelRules", "ChessRules", "MinesweeperRules", "BejeweledRules", "BubbleRules",
        "BilliardRules", "BrickRules", "FruitNinjaRules", "GodRules", "RogueRules", "RhythmRules", "ShootingRules",
        "TowerRules", "IZRules", "ExploreRules", "TreasureRules", "AbyssRules", "AdvantureRules", "TravelRules",
        "FlagRules",
    };

    [Theory]
    [InlineData(LevelType.Advanture, 2)]
    [InlineData(LevelType.Survival, 8)]
    [InlineData(LevelType.AbyssLevel, 1)]
    [InlineData(LevelType.TowerLevel, 18)]
    [InlineData(LevelType.Challenge, 157)]
    public void Every_level_stacks_the_modes_rules_in_one_fixed_order(LevelType type, int level)
    {
        // The levels come from different families, yet the same table must match for each: a level
        // never adds or drops rules, and only their answers differ.
        world.Enter(type, level);

        Assert.Equal(s_stack, world.RulesStack());
    }

    [Fact]
    // Rules a mode forgot to declare would never be asked on any board, and its levels would play as plain ones.
    public void Every_rules_class_of_the_game_stands_in_the_stack_but_the_flags_at_its_bottom()
    {
        // Finds the rules classes by reflection, so a new subclass fails here until it is declared
        // as a layer. FlagRules is left out because it closes the stack without being a layer.
        // Both sides are sorted by name, as order is pinned by the test above.
        var rulesClasses = typeof(BoardRules).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(BoardRules)) && t != typeof(FlagRules))
            .Select(t => t.Name)
            .Order(StringComparer.Ordinal);

        Assert.Equal(rulesClasses, BoardModes.Layers.Select(l => l.Name).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(LevelType.AbyssLevel, 1)]
    [InlineData(LevelType.Challenge, 157)]
    public void A_family_owned_by_a_mode_is_set_up_by_that_mode(LevelType type, int level)
    {
        world.Enter(type, level);

        // The Abyss holds the run's difficulty; the brick challenge plays its minigame.
        if (type == LevelType.AbyssLevel)
        {
            Assert.Equal(BoardSetUp.HardestDifficulty, world.Board.setUp.lockedDifficulty);
        }
        else
        {
            Assert.True(world.Board.rules.Flags.isBrick);
        }
    }

    [Fact]
    // Buffs a Travel board granted must never reach the next board, whatever level that is.
    public void A_board_that_dies_leaves_the_next_board_a_fresh_Travel_record()
    {
        world.Enter(LevelType.Survival, 8);
        TravelMgr.Instance.GetNormalBuff(AdvBuff.精兵强将);
        // Shows that the buff was really granted; without this the empty list at the end would
        // prove nothing.
        Assert.Contains(AdvBuff.精兵强将, TravelMgr.Instance.data.advBuffs);

        // The first board has to die before the next is entered, as its death is what this test
        // relies on to clear the record.
        world.Board.Die();
        world.Enter(LevelType.Advanture, 2);

        // The record and the rules of the new board are asked separately, so a stale answer from
        // either one fails.
        Assert.Empty(TravelMgr.Instance.data.advBuffs);
        Assert.False(world.Board.rules.Travel.HasBuff(AdvBuff.精兵强将));
    }

    /// <summary>
    /// The flag picks the attribute to read, scene or set-up. The last column lists the words the
    /// error must contain: a family declared twice has to name the level type and both classes, not
    /// just the second one met.
    /// </summary>
    public static TheoryData<bool, Type[], string[]> BadFamilies => new()
    {
        { false, new[] { typeof(FirstChallenge), typeof(SecondChallenge) }, new[] { "Challenge", "FirstChallenge", "SecondChallenge" } },
        { false, new[] { typeof(MissingMethod) }, new[] { "MissingMethod", "Nowhere" } },
        { false, new[] { typeof(WrongArguments) }, new[] { "WrongArguments", "Apply" } },
        { true, new[] { typeof(SceneOfNothing) }, new[] { "SceneOfNothing", "SceneType" } },
    };

    [Theory]
    [MemberData(nameof(BadFamilies))]
    public void A_family_declared_twice_or_without_its_method_is_refused_by_name(bool scenes, Type[] classes, string[] named)
    {
        // The delegate type states the signature that each declared method must have, so a method
        // of the right name with other parameters or another return type is refused as well.
        var error = Assert.Throws<InvalidOperationException>(() => scenes
            ? KindDeclarations.FamilyMethods<LevelSceneAttribute, Func<int, SceneType>>(classes)
            : KindDeclarations.FamilyMethods<LevelFamilySetUpAttribute, Action<BoardSetUp, int>>(classes));

        Assert.All(named, n => Assert.Contains(n, error.Message));
    }

    [Fact]
    public void Rules_that_share_a_place_in_the_stack_or_take_no_board_are_refused_by_name()
    {
        // The factory just hands back the rules below it, since the refusal must come from the
        // places alone. Layers 30, 10 and 30 collide on 30, and both names there must appear in
        // the message.
        Func<Board, BoardRules, BoardRules> make = (board, below) => below;
        var shared = Assert.Throws<InvalidOperationException>(() => BoardModes.Declare(
            [new BoardModes.Layer(30, "LeftRules", make), new BoardModes.Layer(10, "LowRules", make), new BoardModes.Layer(30, "RightRules", make)],
            new Dictionary<LevelType, Action<BoardSetUp, int>>(), new Dictionary<LevelType, Func<int, SceneType>>()));
        var boardless = Assert.Throws<InvalidOperationException>(() => KindDeclarations.StackedRules([typeof(BoardlessRules)]));

        Assert.Contains("LeftRules", shared.Message);
        Assert.Contains("RightRules", shared.Message);
        Assert.Contains("BoardlessRules", boardless.Message);
        // A refused declaration leaves the stack the boot declared.
        world.Enter(LevelType.Advanture, 2);
        Assert.Equal(s_stack, world.RulesStack());
    }

    /// <summary>
    /// This class and the next claim the same level type. Each is valid alone, so only passing them
    /// together causes the refusal.
    /// </summary>
    [LevelFamilySetUp(LevelType.Challenge, nameof(Apply))]
    static class FirstChallenge
    {
        static void Apply(BoardSetUp setUp, int number)
        {
        }
    }

    [LevelFamilySetUp(LevelType.Challenge, nameof(Apply))]
    static class SecondChallenge
    {
        static void Apply(BoardSetUp setUp, int number)
        {
        }
    }

    /// <summary>
    /// The name is a plain string because nameof could not refer to a method that does not exist.
    /// </summary>
    [LevelFamilySetUp(LevelType.IZ, "Nowhere")]
    static class MissingMethod
    {
    }

    /// <summary>
    /// Its method takes a Board where the set-up delegate passes a BoardSetUp, so name and number
    /// of parameters match but the types do not.
    /// </summary>
    [LevelFamilySetUp(LevelType.IZ, nameof(Apply))]
    static class WrongArguments
    {
        static void Apply(Board board, int number)
        {
        }
    }

    /// <summary>
    /// Returns the number itself as an int, where a scene method must return a SceneType.
    /// </summary>
    [LevelScene(LevelType.IZ, nameof(Scene))]
    static class SceneOfNothing
    {
        static int Scene(int number) => number;
    }

    /// <summary>
    /// Its constructor has no parameters, so the stack has no way to hand it a board or the rules
    /// below.
    /// </summary>
    [StackedRules(5)]
    sealed class BoardlessRules() : BoardRules(null, null);
}
