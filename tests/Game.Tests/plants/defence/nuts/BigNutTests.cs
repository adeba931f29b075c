/*
 * Enters an adventure level, makes summoner nuts and tall nuts as a player would, and checks the
 * exact sums of their damage, sun, health and energy. The constructor brings the level into play
 * before each test, and Made runs a plant's first frame before handing it over. Big nuts belong to
 * no cell, so BigNutRightOf searches the board's children for one in the summoner's row and the
 * next column.
 */
namespace Lawnguard.Tests.Plants.Defence.Nuts;

using Plant = Lawnguard.Plant;

/// <summary>The rolling big nuts, their sun- and jala-nut summoners and the ultimate tall nuts, on an adventure lawn in play.</summary>
public sealed class BigNutTests : IDisposable
{
    readonly GameWorld world = new GameWorld(263).Tables().Art().Kinds();

    /// <summary>
    /// Read through the world at each use, so it gives the board of the level that the constructor
    /// enters.
    /// </summary>
    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public BigNutTests()
    {
        world.Enter(LevelType.Advanture, 1);
        world.Quiet().Play();
        world.Step();
    }

    const int Row = 2;

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// Accepts subclasses of T as well, and steps once so that tests begin after the plant's first
    /// frame.
    /// </summary>
    T Made<T>(PlantType kind, int column = 2) where T : Plant
    {
        var plant = world.MakeAsPlayer(kind, column, Row);
        world.Step();
        return Assert.IsType<T>(plant, exactMatch: false);
    }

    // Big nuts stand in no cell.
    BigSunNut? BigNutRightOf(Plant summoner) => board.GetComponentsInChildren<BigSunNut>()
        .LastOrDefault(n => n.Exists() && n.thePlantRow == summoner.thePlantRow && n.thePlantColumn == summoner.thePlantColumn + 1);

    [Fact]
    public void Each_summon_grows_the_waiting_big_nut_by_a_shrinking_share_down_to_60()
    {
        var summoner = Made<SuperSunNut>(PlantType.SuperSunNut);
        board.SetSun(100_000);
        // The first call makes the big nut; the calls in the loop find it waiting and only raise
        // its damage.
        summoner.SummonAndRecover();
        var nut = BigNutRightOf(summoner);
        Assert.NotNull(nut);
        // The gains fit 600 × 0.74ⁿ, rounded: the seventh is 98.5, so 99. The ninth would be 54
        // and is held at 60.
        int[] expected = { 600, 444, 329, 243, 180, 133, 99, 73, 60, 60, 60 };
        var gains = new List<int>();
        foreach (var _ in expected)
        {
            int before = nut!.attackDamage;
            summoner.SummonAndRecover();
            gains.Add(nut.attackDamage - before);
            world.Step(10);
        }

        Assert.Equal(expected, gains);
        // One nut must have taken all the gains, and it must still be waiting rather than rolling.
        Assert.Same(nut, BigNutRightOf(summoner));
        Assert.Equal(PlantStatus.Defalut, nut!.theStatus);
        Assert.Equal(1f, nut.anim!.GetFloat("Speed"), 3);
    }

    [Fact]
    public void A_big_nut_waits_a_second_then_rolls_through_its_row_hurting_zombies_but_not_charmed_ones_and_leaves()
    {
        var summoner = Made<SuperSunNut>(PlantType.SuperSunNut);
        board.SetSun(1000);
        summoner.SummonAndRecover();
        var nut = BigNutRightOf(summoner)!;
        float start = nut.transform.position.X;
        var zombie = world.Tough(Row, X(6));
        // Starts a column nearer than the other zombie, so the nut has to pass it first.
        var charmed = world.Tough(Row, X(5));
        charmed.isMindControlled = true;

        // Stays under the one second wait, so the nut must not have moved yet.
        world.Run(0.8f);
        Assert.Equal(start, nut.transform.position.X, 3);

        world.RunUntil(() => !nut.Exists(), 12f, "the big nut rolls off the lawn");

        Assert.True(zombie.theHealth < 100000, "the zombie in its way was not hurt");
        Assert.Equal(100000, charmed.theHealth);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Each sun of 25 adds one energy. From 99, two suns give 101, which launches a nut for 100 and
    /// leaves 1; one sun gives exactly 100, which is not enough and stays banked.
    /// </summary>
    [Theory]
    [InlineData(99, 2, true, 1)]
    [InlineData(99, 1, false, 100)]
    public void Banked_sun_fills_an_ultimate_sun_nut_and_only_past_100_a_full_big_nut_is_launched(
        int energy, int suns, bool launched, int left)
    {
        var nut = Made<UltimateSunNut>(PlantType.UltimateSunNut);
        nut.attributeCount = energy;
        for (int i = 0; i < suns; i++)
        {
            board.boardPurse.GetSun(25);
        }

        var big = BigNutRightOf(nut);
        Assert.Equal(launched, big != null);
        if (big != null)
        {
            Assert.Equal(5, big.attributeCount);
            // A launched nut is let go, so that the summoner no longer holds it as its target.
            Assert.Null(nut.targetPlant);
        }
        Assert.Equal(left, nut.attributeCount);
        // The number drawn on the nut has to follow the count; hidden text renderers are searched
        // as well.
        Assert.Contains(left.ToString(System.Globalization.CultureInfo.InvariantCulture),
            nut.GetComponentsInChildren<TextRenderer>(true).Select(t => t.text));
    }

    [Fact]
    public void A_sun_nut_takes_50_of_any_hit_and_drops_a_small_sun()
    {
        var nut = Made<SuperSunNut>(PlantType.SuperSunNut);
        int health = nut.thePlantHealth;
        int suns = world.Suns.Count;

        nut.TakeDamage(1000);

        Assert.Equal(health - 50, nut.thePlantHealth);
        Assert.Equal(suns + 1, world.Suns.Count);
    }

    [Fact]
    public void A_jala_nut_buys_off_bites_with_sun_and_pays_its_big_nut_with_health_below_its_own()
    {
        var nut = Made<SuperJalaNut>(PlantType.SuperJalaNut);
        nut.thePlantHealth = 2000;
        board.SetSun(100);

        nut.TakeDamage(400);
        // The 400 bite costs 15 sun and no health; the nut even gains 50.
        Assert.Equal(85, board.boardPurse.theSun);
        Assert.Equal(2050, nut.thePlantHealth);

        // Exactly 500 is too little, since the price of 500 may not kill the nut. With 501 it pays
        // and is left with 1.
        nut.thePlantHealth = 500;
        nut.SummonAndRecover();
        Assert.Null(BigNutRightOf(nut));
        nut.thePlantHealth = 501;
        nut.SummonAndRecover();
        Assert.Equal(1, nut.thePlantHealth);
        Assert.True(BigNutRightOf(nut) is { jala: true, ulti: false });
    }

    [Fact]
    public void Three_ultimate_tall_nuts_share_a_bite_of_150_at_50_each()
    {
        // The three stand in one column on neighbouring rows, and the middle one is bitten, so the
        // shares must spread both ways.
        var nuts = new[] { 1, 2, 3 }.Select(r => world.MakeAsPlayer(PlantType.UltimateTallNut, 2, r)).ToArray();
        world.Step();
        var before = nuts.Select(n => n.thePlantHealth).ToArray();

        nuts[1].TakeDamage(150);

        Assert.Equal(before.Select(h => h - 50), nuts.Select(n => n.thePlantHealth));
    }

    [Fact]
    public void A_lone_obsidian_potato_nut_banks_each_bite_and_its_share_and_blasts_500_past_1000()
    {
        var nut = Made<ObsidianPotatoNut>(PlantType.UltimatePotatoNut);
        var zombie = world.Tough(Row, nut.transform.position.X + 0.4f);
        // Without armour the blast's 500 comes off theHealth in full.
        zombie.theFirstArmorHealth = 0;
        world.Step(2);

        nut.TakeDamage(600);
        // The bite's 600 and a share of 200 are both banked. 800 is below 1000, so nothing blasts
        // yet.
        Assert.Equal(800f, nut.storgedDamage);
        Assert.Equal(100000, zombie.theHealth);

        nut.TakeDamage(600);
        world.Step();
        Assert.Equal(100000 - 500, zombie.theHealth);
        // The second bite lifts the bank to 1400 and sets off the blast. The 200 left matches a
        // bank emptied by that blast before the bite's share is added.
        Assert.Equal(200f, nut.storgedDamage);
    }
}
