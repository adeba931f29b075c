namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The garlic poison of a Travel run: garlic peashooters on a tough zombie from the factory.</summary>
public sealed class TravelPoisonTests
{
    // (the grant, the first pea poisons, the range of the highest poison level in 40 s of peas)
    public static TheoryData<object, bool, int, int> Grants() => new()
    {
        // Garlic peas alone build the poison to 5 and keep it there.
        { AdvBuff.聚光盆, false, 5, 5 },
        // 蒜毒骤发: every garlic hit poisons at once, and the poison builds past the usual 30, up to 120.
        { UltiBuff.蒜毒骤发, true, 40, 120 },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void Garlic_poison_builds_as_the_run_says(object grant, bool poisonsAtOnce, int lowest, int cap)
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, grant);
        var zombie = world.Tough(2, 9f, 100_000_000);
        zombie.theOriginSpeed = 0f;
        for (int column = 0; column < 6; column++)
        {
            world.Plant(PlantType.GarlicPea, column, 2);
        }
        int health = zombie.theHealth;
        world.RunUntil(() => zombie.theHealth != health, 10, "the first garlic pea");
        Assert.Equal(poisonsAtOnce, zombie.HasBuff(EffectType.Poison));

        int highest = 0;
        world.StepUntil(() =>
        {
            highest = Math.Max(highest, zombie.poisonLevel);
            return false;
        }, 40f);
        Assert.InRange(highest, lowest, cap);
    }
}
