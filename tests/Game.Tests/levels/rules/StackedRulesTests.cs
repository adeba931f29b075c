namespace Lawnguard.Tests.Levels.Rules;

/// <summary>
/// The questions of hits, heals, freezes and poison, and those of the lawn itself, pass over the rules that do not
/// hold their part and through those that hold it without answering: a rules layer that does answer, anywhere in the
/// stack, is the one heard, over the level flags and the plain lawn.
/// </summary>
public sealed class StackedRulesTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    // Each question as the game asks it. A layer that answers says 7 where the plain day lawn's flags say otherwise,
    // turns a yes or no of the layers below round, and answers a hook by hearing it.
    public static TheoryData<string> Questions => new(s_questions.Keys);

    static readonly Dictionary<string, Func<BoardRules, Zombie, Plant, object>> s_questions = new()
    {
        [nameof(IHitRules.StrikeDamage)] = (r, _, _) => r.Hits.StrikeDamage(100),
        [nameof(IHitRules.HitScale)] = (r, _, _) => r.Hits.HitScale(1),
        [nameof(IHitRules.ZombieHitFactor)] = (r, z, _) => r.Hits.ZombieHitFactor(z),
        [nameof(IHitRules.BurningHitBonus)] = (r, _, _) => r.Hits.BurningHitBonus,
        [nameof(IHitRules.FreezeSeconds)] = (r, z, _) => r.Hits.FreezeSeconds(z, 2f),
        [nameof(IHitRules.ColdSlowDivisor)] = (r, _, _) => r.Hits.ColdSlowDivisor,
        [nameof(IHitRules.ZombieBitesZombie)] = (r, z, _) => r.Hits.ZombieBitesZombie(z, z, 10),
        [nameof(IHitRules.PoisonCap)] = (r, _, _) => r.Hits.PoisonCap(10),
        [nameof(IHitRules.PoisonTick)] = (r, z, _) => r.Hits.PoisonTick(z, 10, 1f),
        [nameof(IHitRules.PoisonAlwaysLong)] = (r, _, _) => r.Hits.PoisonAlwaysLong,
        [nameof(IHitRules.PlantHitFactor)] = (r, _, p) => r.Hits.PlantHitFactor(p),
        [nameof(IHitRules.HealScale)] = (r, _, _) => r.Hits.HealScale,
        [nameof(IHitRules.Revives)] = (r, _, p) => r.Hits.Revives(p),
        [nameof(IHitRules.OnZombieHit)] = (r, z, _) => Heard(nameof(IHitRules.OnZombieHit), () => r.Hits.OnZombieHit(z)),
        [nameof(IHitRules.OnZombieThawed)] = (r, z, _) => Heard(nameof(IHitRules.OnZombieThawed), () => r.Hits.OnZombieThawed(z, false)),
        [nameof(IHitRules.OnPlantHurt)] = (r, _, p) => Heard(nameof(IHitRules.OnPlantHurt), () => r.Hits.OnPlantHurt(p, 10)),
        [nameof(IHitRules.OnPlantLostHealth)] = (r, _, p) => Heard(nameof(IHitRules.OnPlantLostHealth), () => r.Hits.OnPlantLostHealth(p, 10)),
        [nameof(IHitRules.OnPlantHealed)] = (r, _, p) => Heard(nameof(IHitRules.OnPlantHealed), () => r.Hits.OnPlantHealed(p, 10f)),
        [nameof(ILawnRules.SkySunFalls)] = (r, _, _) => r.Lawn.SkySunFalls,
        [nameof(ILawnRules.WaveClockRuns)] = (r, _, _) => r.Lawn.WaveClockRuns,
        [nameof(ILawnRules.QuickWheat)] = (r, _, _) => r.Lawn.QuickWheat,
        [nameof(ILawnRules.SnowyLawn)] = (r, _, _) => r.Lawn.SnowyLawn,
        [nameof(ILawnRules.KilledZombiesDropSun)] = (r, _, _) => r.Lawn.KilledZombiesDropSun,
        [nameof(ILawnRules.KilledZombiesDropWheat)] = (r, _, _) => r.Lawn.KilledZombiesDropWheat,
        [nameof(ILawnRules.DoomsLeaveNoCrater)] = (r, _, _) => r.Lawn.DoomsLeaveNoCrater,
        [nameof(ILawnRules.StrongBungeesOften)] = (r, _, _) => r.Lawn.StrongBungeesOften,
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
        var before = s_questions.ToDictionary(q => q.Key, q => q.Value(board.rules, zombie, plant));
        board.AddRules((b, below) => new Answering(b, below, question));
        board.AddRules((b, below) => new Passing(b, below));
        board.AddRules((b, below) => new PassingParts(b, below));
        board.AddRules((b, below) => new Passing(b, below));

        foreach (var (name, ask) in s_questions)
        {
            var answer = ask(board.rules, zombie, plant);
            Assert.True(name == question != answer.Equals(before[name]),
                $"{name} answered {answer} (the lawn said {before[name]}) with {question} answered");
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
    sealed class Answering(Board board, BoardRules below, string question) : BoardRules(board, below), IHitRules, ILawnRules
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

        // A yes or no of the layers below, turned round when asked.
        bool Turned(string name, bool below) => Asked(name) != below;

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

        public bool PoisonAlwaysLong => Turned(nameof(PoisonAlwaysLong), HitsBelow.PoisonAlwaysLong);

        public float PlantHitFactor(Plant plant) => Asked(nameof(PlantHitFactor)) ? 7f : HitsBelow.PlantHitFactor(plant);

        public float HealScale => Asked(nameof(HealScale)) ? 7f : HitsBelow.HealScale;

        public bool Revives(Plant plant) => Turned(nameof(Revives), HitsBelow.Revives(plant));

        public void OnZombieHit(Zombie zombie) => Hear(nameof(OnZombieHit)).OnZombieHit(zombie);

        public void OnZombieThawed(Zombie zombie, bool warmed) => Hear(nameof(OnZombieThawed)).OnZombieThawed(zombie, warmed);

        public void OnPlantHurt(Plant plant, int damage) => Hear(nameof(OnPlantHurt)).OnPlantHurt(plant, damage);

        public void OnPlantLostHealth(Plant plant, int damage) => Hear(nameof(OnPlantLostHealth)).OnPlantLostHealth(plant, damage);

        public void OnPlantHealed(Plant plant, float amount) => Hear(nameof(OnPlantHealed)).OnPlantHealed(plant, amount);

        public bool SkySunFalls => Turned(nameof(SkySunFalls), LawnBelow.SkySunFalls);

        public bool WaveClockRuns => Turned(nameof(WaveClockRuns), LawnBelow.WaveClockRuns);

        public bool QuickWheat => Turned(nameof(QuickWheat), LawnBelow.QuickWheat);

        public bool SnowyLawn => Turned(nameof(SnowyLawn), LawnBelow.SnowyLawn);

        public bool KilledZombiesDropSun => Turned(nameof(KilledZombiesDropSun), LawnBelow.KilledZombiesDropSun);

        public bool KilledZombiesDropWheat => Turned(nameof(KilledZombiesDropWheat), LawnBelow.KilledZombiesDropWheat);

        public bool DoomsLeaveNoCrater => Turned(nameof(DoomsLeaveNoCrater), LawnBelow.DoomsLeaveNoCrater);

        public bool StrongBungeesOften => Turned(nameof(StrongBungeesOften), LawnBelow.StrongBungeesOften);
    }

    // Holds no part: the questions never reach it.
    sealed class Passing(Board board, BoardRules below) : BoardRules(board, below);

    // Holds the parts and answers none of their questions: each goes on down.
    sealed class PassingParts(Board board, BoardRules below) : BoardRules(board, below), IHitRules, ILawnRules;
}
