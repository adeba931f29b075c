/*
 * Measures how Travel buffs, debuffs and run kinds change what plants lose or regain, and how one
 * debuff frees a held zombie. A test enters a run through TravelRuns, sets its plants, lets a
 * zombie from Walker bite, and compares health before and after. Bite does this for a single bite
 * and also returns the zombie's own attack damage, so expected losses follow from that number
 * instead of a fixed one. Waves are pushed far into the future so that the placed zombie is the
 * one biting.
 */
namespace Lawnguard.Tests.Modes.Travel;

using Plant = Lawnguard.Plant;

/// <summary>
/// What the Travel run does to the hits and heals of plants: a zombie from the factory bites a plant set from its
/// card, and the bite is compared with the same bite on a run without the rule.
/// </summary>
public sealed class TravelPlantHitTests
{
    // A tough zombie walking up to the plant from a cell and a half to its right.
    static Zombie Walker(MenuWorld world, Plant plant)
    {
        // The offset is added to the x of the plant's column, so the zombie starts outside the
        // plant's cell and has to walk in. The large health keeps it alive under the peashooter's
        // fire until it bites.
        var zombie = world.Zombie(plant.thePlantRow, Lawnf.GetBoxXFromColumn(plant.thePlantColumn) + 1.5f);
        zombie.theHealth = zombie.theMaxHealth = 100000;
        return zombie;
    }

    // The first bite of a zombie that walks up to the plant: the health lost, and the bite the zombie dealt.
    static (int lost, int bite) Bite(MenuWorld world, Plant plant)
    {
        // Health is read before the zombie exists, and the wait ends at the first drop, so the
        // difference covers one bite. The wait is limited to 20, after which no bite counts as a
        // failure.
        int before = plant.thePlantHealth;
        var zombie = Walker(world, plant);
        world.RunUntil(() => plant.thePlantHealth < before, 20, "a bite");
        return (before - plant.thePlantHealth, zombie.theAttackDamage);
    }

    /// <summary>
    /// The factor multiplies the zombie's attack damage, except for "mower guard", where it is the
    /// share of the plant's maximum health that a hit may take. The names must match the cases in
    /// Enter; "plain run" has no case and reaches the default.
    /// </summary>
    public static TheoryData<string, float> Factors() => new()
    {
        { "plain run", 1f },
        { "curse of thorns", 4f },
        { "curse run", 2f },
        { "investment challenge", 2f },
        { "attack and defence", 0.75f },
        { "mower guard", 0.1f },
    };

    /// <summary>
    /// Chosen plays on into the round after the choice, while Enter and EnterInvest return in the
    /// first round. The investment is therefore taken on a board that is already running.
    /// </summary>
    static Board Enter(MenuWorld world, string rule)
    {
        switch (rule)
        {
            case "curse of thorns":
                return TravelRuns.Chosen(world, AdvBuff.Curse_荆狂诅咒);
            case "curse run":
                return TravelRuns.Enter(world, TravelDifficulty.Curse);
            case "investment challenge":
                return TravelRuns.EnterInvest(world, challenge: true);
            case "attack and defence":
                var board = TravelRuns.EnterInvest(world);
                world.TakeTravelInvestment(InvestBuff.攻防一体);
                return board;
            case "mower guard":
                return TravelRuns.Chosen(world, AdvBuff.Rogue_推车保护);
            default:
                // A buff that leaves hits on plants alone.
                return TravelRuns.Chosen(world, AdvBuff.聚光盆);
        }
    }

    [Theory]
    [MemberData(nameof(Factors))]
    public void A_bite_on_a_plant_is_scaled_by_the_run(string rule, float factor)
    {
        // Chosen has already put off the next wave, but the boards from Enter and EnterInvest have
        // not, so it is done here for every rule.
        using var world = new MenuWorld();
        Enter(world, rule).NextWaveIn(1e6f);
        // The mower guard caps a hit by column: a tenth of the maximum in column 0.
        var pea = world.PlantCard(PlantType.Peashooter, rule == "mower guard" ? 0 : 2, 2);

        var (lost, bite) = Bite(world, pea);

        // The cast drops fractions: a bite of 50 at 0.75 is 37.5 and costs 37. Under the mower
        // guard a plant with a maximum of 300 loses at most 30, and a smaller bite is taken whole.
        Assert.Equal(rule == "mower guard" ? Math.Min(bite, (int)(factor * pea.thePlantMaxHealth)) : (int)(bite * factor), lost);
    }

    [Fact]
    public void A_lucky_dodge_takes_one_from_a_bite_at_three_tenths_of_the_lucky_strike_chance()
    {
        // The chance rests on LuckyStrike being 0.25, so that is asserted before any bite. The
        // nut's health is raised to outlast 200 bites.
        using var world = new MenuWorld();
        TravelRuns.EnterInvest(world).NextWaveIn(1e6f);
        world.TakeTravelInvestment(InvestBuff.幸运闪避);
        Assert.Equal(0.25f, TravelMgr.Instance.LuckyStrike);
        var nut = world.Plant(PlantType.WallNut, 2, 2);
        nut.thePlantHealth = nut.thePlantMaxHealth = 100000;
        var zombie = Walker(world, nut);
        var drops = new List<int>();
        int last = nut.thePlantHealth;

        // The condition doubles as the recorder: when health has changed it stores the drop and
        // moves the baseline, and it ends the run at 200 entries.
        world.RunUntil(() =>
        {
            if (nut.thePlantHealth != last)
            {
                drops.Add(last - nut.thePlantHealth);
                last = nut.thePlantHealth;
            }
            return drops.Count >= 200;
        }, 300, "two hundred bites");

        // A drop is either a dodge, costing 1, or a full bite. The count of dodges is random with
        // a standard deviation of about 3.7, so the range below is wide around its mean.
        Assert.All(drops, d => Assert.True(d == 1 || d == zombie.theAttackDamage, $"a bite of {d}"));
        // 0.25 × 0.3 of 200 bites: 15 expected.
        Assert.InRange(drops.Count(d => d == 1), 6, 26);
    }

    [Fact]
    public void Lasting_wounds_take_a_tenth_of_each_bite_from_the_maximum_for_good()
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, TravelDebuff.永久创伤).NextWaveIn(1e6f);
        var pea = world.PlantCard(PlantType.Peashooter, 2, 2);
        // The maximum is read before the bite because the bite itself lowers it.
        int max = pea.thePlantMaxHealth;

        int lost = Bite(world, pea).lost;

        // The loss counts as at least 10, so a bite costs at least 1 of the maximum: 50 lost takes
        // 5, and 4 lost still takes 1.
        Assert.Equal(max - (int)(0.1f * Math.Max(lost, 10)), pea.thePlantMaxHealth);
    }

    [Fact]
    public void The_grave_illness_halves_heals_and_shields()
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, TravelDebuff.重症难题).NextWaveIn(1e6f);
        var pea = world.PlantCard(PlantType.Peashooter, 2, 2);
        // The bite makes room for the heal, since a plant at full health could not show the 20
        // points gained. No time runs after this, so a second bite cannot disturb the sums.
        Bite(world, pea);
        int wounded = pea.thePlantHealth;

        pea.Recover(40);
        pea.GetShield(40);

        Assert.Equal(wounded + 20, pea.thePlantHealth);
        Assert.Equal(20, pea.theShieldHealth);
    }

    [Fact]
    public void With_the_guard_buff_the_ultimate_tall_nut_on_the_left_takes_the_bite()
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, UltiBuff.两肋插刀).NextWaveIn(1e6f);
        var nut = world.Plant(PlantType.UltimateTallNut, 1, 2);
        var pea = world.PlantCard(PlantType.Peashooter, 2, 2);
        int nutHealth = nut.thePlantHealth;
        // The zombie walks up to the pea, not the nut, so a loss on the nut shows that the bite
        // was passed one column to the left.
        var zombie = Walker(world, pea);

        world.RunUntil(() => nut.thePlantHealth < nutHealth, 20, "a bite on the guard");

        Assert.Equal(pea.thePlantMaxHealth, pea.thePlantHealth);
        Assert.True(zombie.Exists());
    }

    [Fact]
    public void Under_the_last_straw_a_zombie_held_five_seconds_shakes_off_its_freeze_and_is_immune_for_three()
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, TravelDebuff.忍无可忍).NextWaveIn(1e6f);
        var zombie = world.Tough(2, 8f);

        // A freeze of 10 seconds cannot run out by itself within the 5.2 seconds played. The two
        // checks, at 4.9 and 5.2, therefore bracket the release at five seconds, and the refused
        // Cold shows the immunity at work.
        EffectManager.SetEffect(zombie, EffectType.Freeze, 10f, 1f);
        world.RunFor(4.9f);
        Assert.True(zombie.effects.ContainsKey(EffectType.Freeze));
        world.RunFor(0.3f);

        Assert.False(zombie.effects.ContainsKey(EffectType.Freeze));
        Assert.True(zombie.effects.ContainsKey(EffectType.Immune));
        Assert.False(EffectManager.SetEffect(zombie, EffectType.Cold, 5f, 1f));
    }
}
