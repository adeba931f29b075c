namespace Lawnguard.Tests.Levels.Rules;

/// <summary>
/// Questions every shot and hit asks skip the mode rules that do not answer them: a rules layer that does answer,
/// anywhere in the stack, is still the one heard, under layers that pass the question down and over the level flags.
/// </summary>
public sealed class StackedRulesTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    // Each question as the game asks it, and what a layer that answers it says (the level flags of a plain day
    // lawn say otherwise).
    public static TheoryData<string> Questions => new(s_questions.Keys);

    static readonly Dictionary<string, (Func<BoardRules, Zombie, object> ask, object answered)> s_questions = new()
    {
        [nameof(BoardRules.StrikeDamage)] = ((r, _) => r.StrikeDamage(100), 7),
        [nameof(BoardRules.HitScale)] = ((r, _) => r.HitScale(1), 7f),
        [nameof(BoardRules.ZombieHitFactor)] = ((r, z) => r.ZombieHitFactor(z), 7f),
        [nameof(BoardRules.PoisonCap)] = ((r, _) => r.PoisonCap(10), 7),
        [nameof(BoardRules.PoisonTick)] = ((r, z) => r.PoisonTick(z, 10, 1f), 7),
        [nameof(BoardRules.OnZombieHit)] = ((r, z) => { r.OnZombieHit(z); return Answering.hits; }, 1),
    };

    [Theory]
    [MemberData(nameof(Questions))]
    public void A_layer_that_answers_is_heard_through_the_layers_above_it(string question)
    {
        world.Enter(LevelType.Advanture, 1);
        var zombie = world.Zombie(2, 8f);
        float flatLand = Mouse.GetLandY(0.5f, 2);
        Answering.hits = 0;
        board.AddRules((b, below) => new Answering(b, below, question));
        board.AddRules((b, below) => new Passing(b, below));
        board.AddRules((b, below) => new Passing(b, below));

        foreach (var (name, (ask, answered)) in s_questions)
        {
            var answer = ask(board.rules, zombie);
            Assert.True(name == question == answer.Equals(answered), $"{name} answered {answer} with {question} answered");
        }
        // No mode layer tilts the lawn: only the level's roof flag does.
        Assert.Equal(flatLand, Mouse.GetLandY(0.5f, 2));
    }

    [Fact]
    public void The_level_flags_answer_under_every_mode_layer()
    {
        world.Enter(LevelType.Advanture, 1);
        board.AddRules((b, below) => new Passing(b, below));
        float flatLand = Mouse.GetLandY(0.5f, 2);
        Assert.False(board.rules.Flags.isRoof);
        board.SetFlags(f => f with { isRoof = true, isHugeGravity = true });
        // A sloped lawn is what shots and shadows see: the ground at the house end lies on the roof's slope.
        Assert.NotEqual(flatLand, Mouse.GetLandY(0.5f, 2));
        Assert.True(board.rules.Flags.isHugeGravity);
    }

    sealed class Answering(Board board, BoardRules below, string question) : BoardRules(board, below)
    {
        public static int hits;

        bool Asked(string name) => question == name;

        public override int StrikeDamage(int damage) => Asked(nameof(StrikeDamage)) ? 7 : base.StrikeDamage(damage);

        public override float HitScale(int difficulty) => Asked(nameof(HitScale)) ? 7f : base.HitScale(difficulty);

        public override float ZombieHitFactor(Zombie zombie) => Asked(nameof(ZombieHitFactor)) ? 7f : base.ZombieHitFactor(zombie);

        public override int PoisonCap(int cap) => Asked(nameof(PoisonCap)) ? 7 : base.PoisonCap(cap);

        public override int PoisonTick(Zombie zombie, int damage, float poisonedFor) =>
            Asked(nameof(PoisonTick)) ? 7 : base.PoisonTick(zombie, damage, poisonedFor);

        public override void OnZombieHit(Zombie zombie)
        {
            if (Asked(nameof(OnZombieHit)))
            {
                hits++;
            }
            base.OnZombieHit(zombie);
        }
    }

    sealed class Passing(Board board, BoardRules below) : BoardRules(board, below);
}
