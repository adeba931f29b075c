/*
 * Checks travel entries and investments whose effect shows in a fight or on the lawn: armour from
 * hits, a damage bonus for the leading plant, a cleared lawn and a growing bite. The first class
 * builds one quiet Invest board in its constructor, and its tests grant an effect, then cause the
 * hit or step that sets it off. The second class enters its run through the menus instead, because
 * it has to pause and resume the game.
 */
namespace Lawnguard.Tests.Modes.Travel;

public sealed class TravelEffectTests : IDisposable
{
    /// <summary>
    /// The fixed seed makes random draws repeat from run to run.
    /// </summary>
    readonly GameWorld world = GameWorld.PlainBoard(seed: 91);

    /// <summary>
    /// The order matters: the difficulty is written before the board is entered and the round is
    /// set before play, so the board starts as an Invest board in round 2.
    /// </summary>
    public TravelEffectTests()
    {
        world.Kinds();
        var travel = TravelMgr.Instance;
        travel.data.travelDifficulty = TravelDifficulty.Invest;
        var board = world.Enter(LevelType.Survival, (int)SurvivalLevel.CustomTravel);
        board.AtSurvivalRound(2);
        world.Quiet().Play();
        world.Step();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The gain is per hit and not per hundred damage: 99 gives nothing, while 100 and 5000 both
    /// give 1.
    /// </summary>
    [Theory]
    [InlineData(99, 0f)]
    [InlineData(100, 1f)]
    [InlineData(5000, 1f)]
    public void Adapting_zombies_gain_one_armour_from_a_hit_of_a_hundred(int damage, float armour)
    {
        TravelMgr.Instance.GetDebuff(TravelDebuff.适应之力);
        var zombie = world.Tough(2, 8f);

        // Raised directly, so the listener sees exactly the tested damage with nothing taken off
        // on the way.
        EventManager.TriggerEvent(GameEvent.OnZombieTakeDamage, new DamageInfo(zombie, PlantType.Peashooter, damage));

        // A hit below the threshold may leave no key at all, which reads as 0 here.
        Assert.Equal(armour, zombie.armorBonus.GetValueOrDefault(ArmorBonus.Debuff_适应之力));
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.65f)]
    public void The_role_model_is_the_kind_leading_the_damage_statistics_and_loses_it_when_passed(bool second, float bonus)
    {
        TravelMgr.Instance.GetInvestBuff(InvestBuff.榜样的力量);
        if (second)
        {
            TravelMgr.Instance.GetInvestBuff(InvestBuff.榜样的力量II);
        }
        var pea = world.Plant(PlantType.Peashooter, 0, 1);
        var gatling = world.Plant(PlantType.GatlingPea, 0, 2);
        // Read before any damage is dealt, while neither kind leads, so these are the values
        // without the bonus.
        int peaTable = pea.attackDamage, gatlingTable = gatling.attackDamage;
        var zombie = world.Tough(2, 8f, 10_000_000);

        zombie.TakeDamage(DmgType.Normal, 100, PlantType.Peashooter);
        // The raised damage is cut to a whole number: 21 at a bonus of 0.25 would be 26.25 and
        // become 26.
        Assert.Equal((int)(peaTable * (1 + bonus)), pea.attackDamage);
        Assert.Equal(gatlingTable, gatling.attackDamage);

        // 200 beats the peashooter's 100, so the lead changes. The bonus moves within the hit
        // itself, as no step runs before the checks.
        zombie.TakeDamage(DmgType.Normal, 200, PlantType.GatlingPea);
        Assert.Equal(peaTable, pea.attackDamage);
        Assert.Equal((int)(gatlingTable * (1 + bonus)), gatling.attackDamage);
    }

    [Fact]
    public void Adapted_armour_stops_at_a_thousand()
    {
        TravelMgr.Instance.GetDebuff(TravelDebuff.适应之力);
        var zombie = world.Tough(2, 8f);

        // At 1 armour a hit, 1200 hits would reach 1200, well past the cap.
        for (int i = 0; i < 1200; i++)
        {
            EventManager.TriggerEvent(GameEvent.OnZombieTakeDamage, new DamageInfo(zombie, PlantType.Peashooter, 100));
        }

        Assert.Equal(1000f, zombie.armorBonus[ArmorBonus.Debuff_适应之力]);
    }

    [Fact]
    public void Cash_is_king_shovels_the_lawn_for_twice_its_cost_and_shields_later_boards_with_it()
    {
        var board = world.Board;
        world.Plant(PlantType.SunFlower, 1, 1);
        world.Plant(PlantType.Peashooter, 2, 1);
        world.Plant(PlantType.WallNut, 3, 1);
        int cost = new[] { PlantType.SunFlower, PlantType.Peashooter, PlantType.WallNut }
            .Sum(k => PlantDataManager.GetPlantData(k)!.cost);
        // Read after planting and before the investment, so the difference is only what the
        // shovelling pays.
        int sun = board.boardPurse.theSun;

        TravelMgr.Instance.GetInvestBuff(InvestBuff.现金为王);

        // The step lets the removal of the plants finish before the lawn is searched.
        world.Step();
        Assert.Empty(Lawnf.GetAllPlants());
        // The shield takes the summed cost once, while the sun below takes it twice.
        Assert.Equal(cost, TravelMgr.Instance.data.shieldCount);
        Assert.Equal(sun + 2 * cost, board.boardPurse.theSun);
        Assert.Equal(1, TravelMgr.Instance.data.difficulty);
    }
}

/// <summary>A zombie entry on a Travel run entered as its menu enters it, with the game paused and resumed.</summary>
public sealed class TravelEntryClockTests
{
    [Fact]
    public void War_incitement_doubles_the_bite_every_three_seconds_of_play_up_to_a_million_and_stops_while_paused()
    {
        using var world = Ui.Menus.Journeys.Start();
        var board = TravelRuns.Enter(world, TravelDifficulty.Normal);
        board.NextWaveIn(1e6f);
        TravelMgr.Instance.GetDebuff(TravelDebuff.战争激励);
        var zombie = world.Tough(2, 8f);
        // One doubling would make 1,200,000, so the first bite increase already meets the cap of
        // 1,000,000.
        zombie.theAttackDamage = 600000;

        UIMgr.EnterPauseMenu();
        // Longer than the three-second interval, so a clock that ran on during the pause would
        // have raised the bite by now.
        world.RunFor(4f);
        Assert.Equal(600000, zombie.theAttackDamage);

        UIMgr.BackToGame();
        world.RunFor(3.1f);
        Assert.Equal(1000000, zombie.theAttackDamage);
        // A further interval passes to show that the next doubling stays at the cap too.
        world.RunFor(3f);
        Assert.Equal(1000000, zombie.theAttackDamage);
    }
}
