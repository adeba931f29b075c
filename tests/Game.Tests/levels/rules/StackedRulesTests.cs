namespace Lawnguard.Tests.Levels.Rules;

/// <summary>
/// Questions every shot asks each step skip the mode rules that do not answer them: a rules layer that does answer,
/// anywhere in the stack, is still the one heard, under layers that pass the question down and over the level flags.
/// </summary>
public sealed class StackedRulesTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(nameof(BoardRules.SlopedLawn))]
    [InlineData(nameof(BoardRules.HeavyGravity))]
    [InlineData(nameof(BoardRules.DreamShots))]
    [InlineData(nameof(BoardRules.PlantsWalk))]
    public void A_layer_that_answers_is_heard_through_the_layers_above_it(string question)
    {
        world.Enter(LevelType.Advanture, 1);
        float flatLand = Mouse.GetLandY(0.5f, 2);
        board.AddRules((b, below) => new Answering(b, below, question));
        board.AddRules((b, below) => new Passing(b, below));
        board.AddRules((b, below) => new Passing(b, below));

        var rules = board.rules;
        Assert.Equal(question == nameof(BoardRules.SlopedLawn), rules.SlopedLawn);
        Assert.Equal(question == nameof(BoardRules.HeavyGravity), rules.HeavyGravity);
        Assert.Equal(question == nameof(BoardRules.DreamShots), rules.DreamShots);
        Assert.Equal(question == nameof(BoardRules.PlantsWalk), rules.PlantsWalk);
        // A sloped lawn is what the shots and shadows see: the ground at the house end lies on the roof's slope.
        Assert.Equal(question == nameof(BoardRules.SlopedLawn), Mouse.GetLandY(0.5f, 2) != flatLand);
    }

    [Fact]
    public void The_level_flags_answer_under_every_mode_layer()
    {
        world.Enter(LevelType.Advanture, 1);
        board.AddRules((b, below) => new Passing(b, below));
        Assert.False(board.rules.SlopedLawn);
        board.boardTag.isRoof = true;
        board.boardTag.isHugeGravity = true;
        Assert.True(board.rules.SlopedLawn);
        Assert.True(board.rules.HeavyGravity);
    }

    sealed class Answering(Board board, BoardRules below, string question) : BoardRules(board, below)
    {
        public override bool SlopedLawn => question == nameof(SlopedLawn) || base.SlopedLawn;

        public override bool HeavyGravity => question == nameof(HeavyGravity) || base.HeavyGravity;

        public override bool DreamShots => question == nameof(DreamShots) || base.DreamShots;

        public override bool PlantsWalk => question == nameof(PlantsWalk) || base.PlantsWalk;
    }

    sealed class Passing(Board board, BoardRules below) : BoardRules(board, below);
}
