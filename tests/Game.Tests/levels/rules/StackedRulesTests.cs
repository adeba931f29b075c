namespace Lawnguard.Tests.Levels.Rules;

/// <summary>
/// The questions of hits, heals, freezes and poison pass over the rules that do not hold their part and through
/// those that hold it without answering: a rules layer that does answer, anywhere in the stack, is the one heard,
/// over the level flags and the plain lawn.
/// </summary>
public sealed class StackedRulesTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    // Each question as the game asks it, and what a layer that answers it says (the level flags of a plain day
    // lawn say otherwise); a hook answers by being heard once.
    public static TheoryData<string> Questions => new(s_questions.Keys);

    static readonly Dictionary<string, (Func<IHitRules, Zombie, Plant, object> ask, object answered)> s_questions = new()
    {
        [nameof(IHitRules.StrikeDamage)] = ((r, _, _) => r.StrikeDamage(100), 7),
        [nameof(IHitRules.HitScale)] = ((r, _, _) => r.HitScale(1), 7f),
        [nameof(IHitRules.ZombieHitFactor)] = ((r, z, _) => r.ZombieHitFactor(z), 7f),
        [nameof(IHitRules.BurningHitBonus)] = ((r, _, _) => r.BurningHitBonus, 7f),
        [nameof(IHitRules.FreezeSeconds)] = ((r, z, _) => r.FreezeSeconds(z, 2f), 7f),
        [nameof(IHitRules.ColdSlowDivisor)] = ((r, _, _) => r.ColdSlowDivisor, 7f),
        [nameof(IHitRules.ZombieBitesZombie)] = ((r, z, _) => r.ZombieBitesZombie(z, z, 10), 7),
        [nameof(IHitRules.PoisonCap)] = ((r, _, _) => r.PoisonCap(10), 7),
        [nameof(IHitRules.PoisonTick)] = ((r, z, _) => r.PoisonTick(z, 10, 1f), 7),
        [nameof(IHitRules.PoisonAlwaysLong)] = ((r, _, _) => r.PoisonAlwaysLong, true),
        [nameof(IHitRules.PlantHitFactor)] = ((r, _, p) => r.PlantHitFactor(p), 7f),
        [nameof(IHitRules.HealScale)] = ((r, _, _) => r.HealScale, 7f),
        [nameof(IHitRules.Revives)] = ((r, _, p) => r.Revives(p), true),
        [nameof(IHitRules.OnZombieHit)] = ((r, z, _) => Heard(nameof(IHitRules.OnZombieHit), () => r.OnZombieHit(z)), 1),
        [nameof(IHitRules.OnZombieThawed)] = ((r, z, _) => Heard(nameof(IHitRules.OnZombieThawed), () => r.OnZombieThawed(z, false)), 1),
        [nameof(IHitRules.OnPlantHurt)] = ((r, _, p) => Heard(nameof(IHitRules.OnPlantHurt), () => r.OnPlantHurt(p, 10)), 1),
        [nameof(IHitRules.OnPlantLostHealth)] = ((r, _, p) => Heard(nameof(IHitRules.OnPlantLostHealth), () => r.OnPlantLostHealth(p, 10)), 1),
        [nameof(IHitRules.OnPlantHealed)] = ((r, _, p) => Heard(nameof(IHitRules.OnPlantHealed), () => r.OnPlantHealed(p, 10f)), 1),
    };

    // How often the answering layer heard a hook of the name while it ran.
    static int Heard(string hook, Action run)
    {
        Answering.heard.Clear();
        run();
        return Answering.heard.Count(h => h == hook);
    }

    [Theory]
    [MemberData(nameof(Questions))]
    public void A_layer_that_answers_is_heard_through_the_layers_above_it(string question)
    {
        world.Enter(LevelType.Advanture, 1);
        var zombie = world.Zombie(2, 8f);
        var plant = world.Plant(PlantType.WallNut, 2, 2);
        float flatLand = Mouse.GetLandY(0.5f, 2);
        board.AddRules((b, below) => new Answering(b, below, question));
        board.AddRules((b, below) => new Passing(b, below));
        board.AddRules((b, below) => new PassingHits(b, below));
        board.AddRules((b, below) => new Passing(b, below));

        foreach (var (name, (ask, answered)) in s_questions)
        {
            var answer = ask(board.rules.Hits, zombie, plant);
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

    // Answers only the question it is built for and passes every other one down.
    sealed class Answering(Board board, BoardRules below, string question) : BoardRules(board, below), IHitRules
    {
        public static readonly List<string> heard = new();

        bool Asked(string name) => question == name;

        // Notes a hook of the asked name and hands back the rules below, which hear every hook as well.
        IHitRules Hear(string hook)
        {
            if (Asked(hook))
            {
                heard.Add(hook);
            }
            return HitsBelow;
        }

        public int StrikeDamage(int damage) => Asked(nameof(StrikeDamage)) ? 7 : HitsBelow.StrikeDamage(damage);

        public float HitScale(int difficulty) => Asked(nameof(HitScale)) ? 7f : HitsBelow.HitScale(difficulty);

        public float ZombieHitFactor(Zombie zombie) => Asked(nameof(ZombieHitFactor)) ? 7f : HitsBelow.ZombieHitFactor(zombie);

        public float BurningHitBonus => Asked(nameof(BurningHitBonus)) ? 7f : HitsBelow.BurningHitBonus;

        public float FreezeSeconds(Zombie zombie, float seconds) =>
            Asked(nameof(FreezeSeconds)) ? 7f : HitsBelow.FreezeSeconds(zombie, seconds);

        public float ColdSlowDivisor => Asked(nameof(ColdSlowDivisor)) ? 7f : HitsBelow.ColdSlowDivisor;

        public int ZombieBitesZombie(Zombie biter, Zombie bitten, int damage) =>
            Asked(nameof(ZombieBitesZombie)) ? 7 : HitsBelow.ZombieBitesZombie(biter, bitten, damage);

        public int PoisonCap(int cap) => Asked(nameof(PoisonCap)) ? 7 : HitsBelow.PoisonCap(cap);

        public int PoisonTick(Zombie zombie, int damage, float poisonedFor) =>
            Asked(nameof(PoisonTick)) ? 7 : HitsBelow.PoisonTick(zombie, damage, poisonedFor);

        public bool PoisonAlwaysLong => Asked(nameof(PoisonAlwaysLong)) || HitsBelow.PoisonAlwaysLong;

        public float PlantHitFactor(Plant plant) => Asked(nameof(PlantHitFactor)) ? 7f : HitsBelow.PlantHitFactor(plant);

        public float HealScale => Asked(nameof(HealScale)) ? 7f : HitsBelow.HealScale;

        public bool Revives(Plant plant) => Asked(nameof(Revives)) || HitsBelow.Revives(plant);

        public void OnZombieHit(Zombie zombie) => Hear(nameof(OnZombieHit)).OnZombieHit(zombie);

        public void OnZombieThawed(Zombie zombie, bool warmed) => Hear(nameof(OnZombieThawed)).OnZombieThawed(zombie, warmed);

        public void OnPlantHurt(Plant plant, int damage) => Hear(nameof(OnPlantHurt)).OnPlantHurt(plant, damage);

        public void OnPlantLostHealth(Plant plant, int damage) => Hear(nameof(OnPlantLostHealth)).OnPlantLostHealth(plant, damage);

        public void OnPlantHealed(Plant plant, float amount) => Hear(nameof(OnPlantHealed)).OnPlantHealed(plant, amount);
    }

    // Holds no part: the hit questions never reach it.
    sealed class Passing(Board board, BoardRules below) : BoardRules(board, below);

    // Holds the hit part and answers none of it: each question goes on down.
    sealed class PassingHits(Board board, BoardRules below) : BoardRules(board, below), IHitRules;
}
