namespace Lawnguard.Tests.Modes.Travel;

/// <summary>Faults seen in Travel play, each shown on the board the run reaches.</summary>
public sealed class TravelFaultsTests
{
    // The sprays an ultimate fume set on the next round's board lands on a tough zombie in ten seconds.
    static int FumeSprays(MenuWorld w)
    {
        w.Plant(PlantType.UltimateFume, 1, 2);
        var zombie = w.Tough(2, Lawnf.GetBoxXFromColumn(4), 100_000_000);
        int sprays = 0, last = zombie.theHealth;
        float clock = 0f;
        w.RunUntil(() =>
        {
            if (zombie.theHealth != last)
            {
                sprays++;
                last = zombie.theHealth;
            }
            clock += Time.deltaTime;
            return clock >= 10f;
        }, 12, "ten seconds");
        return sprays;
    }

    [Fact]
    public void The_biting_wind_doubles_the_attacks_of_each_spray_of_the_ultimate_fume()
    {
        var (plain, held) = EveryTravelIdTableTests.WithAndWithout(UltiBuff.凛风刺骨, FumeSprays);
        Assert.True(plain > 4, $"{plain} sprays");
        Assert.InRange(held, 2 * plain - 1, 2 * plain + 1);
    }

    // The first hit a peashooter set from its card lands on a tough zombie of the next round of an Invest run,
    // beside an ultimate gargantuar standing still in another row or alone; and the round's defence factor.
    static (int hit, float defence) InvestPea(bool challenge, bool leader)
    {
        using var w = new MenuWorld();
        TravelRuns.EnterInvest(w, challenge).NextWaveIn(1e6f);
        var board = w.NextInvestRound();
        w.PassInvestMenu();
        board.NextWaveIn(1e6f);
        board.SetSun(9000);
        if (leader)
        {
            w.Zombie(4, 9f, still: true, kind: ZombieType.UltimateGargantuar);
        }
        return (w.FirstPeaOn(ZombieType.NormalZombie), board.combat.zombieDefenseMultiplier);
    }

    [Theory]
    // With the leader on the lawn every zombie wears its 500 and the route trait's 400: 20 × 100 / (100 + 900),
    // after the round's defence. The investment challenge halves what is left; a hit never falls below 1.
    [InlineData(false, false, 1f)]
    [InlineData(false, true, 0.1f)]
    [InlineData(true, false, 0.5f)]
    [InlineData(true, true, 0.05f)]
    public void On_an_Invest_run_a_pea_meets_the_armour_the_leader_lends_and_the_challenge_halving(bool challenge, bool leader, float factor)
    {
        var (hit, defence) = InvestPea(challenge, leader);
        Assert.Equal(Math.Max(1, (int)(20 * defence * factor)), hit);
    }

    [Fact]
    public void Armour_piercing_lets_a_pea_through_a_tenth_of_the_leaders_armour()
    {
        using var w = new MenuWorld();
        var board = w.SynergyRound(SynergyType.百步穿杨, 2);
        // The leader's own 50 and the 500 and 400 it lends itself count at nine tenths.
        var leader = w.Zombie(4, 9f, still: true, kind: ZombieType.UltimateGargantuar);
        w.Step();
        float armour = leader.theArmor;
        int expected = Math.Max(1, (int)(20f * board.combat.zombieDefenseMultiplier * 100f / (100f + armour * 0.9f)));
        Assert.Equal(expected, w.FirstPeaOn(ZombieType.UltimateGargantuar));
    }
}
