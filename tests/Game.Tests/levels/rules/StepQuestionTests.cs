namespace Lawnguard.Tests.Levels.Rules;

/// <summary>
/// What shots and shooters meet at every step (a roof slope, heavy gravity, a lawn where only scaredies shoot or
/// where shots meet the plants) is what the rules say at that moment: the level's flags as they are set now, even
/// after the modes stacked on them, unless a mode's rules answer the question themselves, in either direction.
/// </summary>
public sealed class StepQuestionTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard(60606).DelayedActions();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    // How a player sees each rule hold on the lawn.
    static readonly Dictionary<string, Func<GameWorld, bool>> s_seen = new()
    {
        // A pea fired low on the slope meets the roof within a third of a second.
        [nameof(ILawnRules.RoofLawn)] = world =>
        {
            var pea = world.Shoot(0f, 2);
            world.Run(0.3f);
            return pea.dying;
        },
        // A pea fired a unit above the ground is pulled down.
        [nameof(ILawnRules.HeavyGravity)] = world =>
        {
            var pea = world.Shoot(2f, 2, y: Mouse.GetLandY(2f, 2) + 1f);
            world.Step(3);
            return pea.Velocity.Y < 0f;
        },
        // A peashooter facing a zombie never fires.
        [nameof(ILevelFlagQuestions.OnlyScarediesShoot)] = world =>
        {
            world.Zombie(2, 6f, still: true);
            var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 1, 2);
            world.Run(3f);
            return world.ShotTimes(plant).Count == 0;
        },
        // A pea fired just behind a peashooter, with no zombie about, ends on it instead of flying past.
        [nameof(IBulletRules.ShotsMeetPlants)] = world =>
        {
            var plant = world.Plant<PeaShooter>(PlantType.Peashooter, 3, 2);
            var pea = world.Shoot(plant.transform.position.X - 1f, 2);
            world.Run(0.5f);
            return pea.dying;
        },
    };

    public static TheoryData<string, bool?, bool> Cases
    {
        get
        {
            var cases = new TheoryData<string, bool?, bool>();
            foreach (var question in s_seen.Keys)
            {
                foreach (bool flag in new[] { false, true })
                {
                    // A layer holding the part that leaves the question to the flags, then one answering each way.
                    cases.Add(question, null, flag);
                    cases.Add(question, !flag, flag);
                }
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_shot_or_shooter_meets_what_the_rules_say_now(string question, bool? layerSays, bool flag)
    {
        board.AddRules((b, below) => layerSays is { } says ? new Saying(b, below, question, says) : new PassingParts(b, below));
        // The flags change after the stack is built, as when the scene is laid out again.
        board.SetFlags(f => f with
        {
            isRoof = Set(nameof(ILawnRules.RoofLawn)),
            isHugeGravity = Set(nameof(ILawnRules.HeavyGravity)),
            isScaredyDream = Set(nameof(ILevelFlagQuestions.OnlyScarediesShoot)) || Set(nameof(IBulletRules.ShotsMeetPlants)),
        });

        Assert.Equal(layerSays ?? flag, s_seen[question](world));

        bool Set(string name) => name == question && flag;
    }

    // Answers the one question it is built for, and passes every other one down.
    sealed class Saying(Board board, BoardRules below, string question, bool says)
        : BoardRules(board, below), ILawnRules, ILevelFlagQuestions, IBulletRules
    {
        bool Say(string name, bool below) => name == question ? says : below;

        public bool RoofLawn => Say(nameof(RoofLawn), LawnBelow.RoofLawn);

        public bool HeavyGravity => Say(nameof(HeavyGravity), LawnBelow.HeavyGravity);

        public bool OnlyScarediesShoot => Say(nameof(OnlyScarediesShoot), QuestionsBelow.OnlyScarediesShoot);

        public bool ShotsMeetPlants => Say(nameof(ShotsMeetPlants), BulletsBelow.ShotsMeetPlants);
    }

    // Holds the parts and answers none of their questions: each goes on down.
    sealed class PassingParts(Board board, BoardRules below)
        : BoardRules(board, below), ILawnRules, ILevelFlagQuestions, IBulletRules;
}
