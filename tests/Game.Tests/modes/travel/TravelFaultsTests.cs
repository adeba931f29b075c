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
}
