/*
 * Checks the money bank: upgrade prices that double with gold plants, refusals, the sun refunded
 * on a purchase, and the figures shown on the HUD. Each test gets a fresh PickupLawn world whose
 * board loop is switched off, so money changes come from the calls a test makes. Most tests set
 * the purse, call the bank and compare the purse afterwards.
 */
namespace Lawnguard.Tests.Lawn;

public sealed class MoneyBankTests : IDisposable
{
    readonly GameWorld world = PickupLawn.World();

    Board board => world.Board;

    InGameUI hud => Board.Instance.Hud!;

    /// <summary>
    /// Relies on the world field having been built, since that is what adds the Money component.
    /// </summary>
    Money bank => Money.Instance!;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// 2000 doubled 20 times is 2,097,152,000, which still fits an int; the 21st doubling would
    /// pass 2,147,483,647 and is held there. The counts 31, 64 and 1000 matter because C# masks an
    /// int's shift count to five bits: a bare shift by 64 would return 3000 unchanged.
    /// </summary>
    [Theory]
    [InlineData(2000, 0, 2000)]
    [InlineData(2000, 1, 4000)]
    [InlineData(2000, 3, 16000)]
    [InlineData(2000, 20, 2_097_152_000)]
    [InlineData(2000, 21, int.MaxValue)]
    [InlineData(3000, 31, int.MaxValue)]
    [InlineData(3000, 64, int.MaxValue)]
    [InlineData(3000, 1000, int.MaxValue)]
    public void Doubling_prices_are_held_at_the_largest_int_and_never_wrap(int price, int n, int expected)
    {
        Assert.Equal(expected, Money.Doubled(price, n));
    }

    [Fact]
    public void A_crowded_board_never_makes_the_silver_sunflower_upgrade_free()
    {
        // Counts the plants that really stood, as TryPlant returns null where a cell refuses one.
        int n = 0;
        for (int column = 0; column < 10 && n < 40; column++)
        {
            for (int row = 0; row < 5 && n < 40; row++)
            {
                if (world.TryPlant(PlantType.GoldSunflower, column, row, free: true) != null)
                {
                    n++;
                }
            }
        }
        // 3000 passes the int range at its 20th doubling, so 33 plants are well beyond the point
        // where the price must be held.
        Assert.True(n >= 33, $"only {n} gold sunflowers stood");

        Assert.Equal(int.MaxValue, bank.GetUpgradeCost(PlantType.SilverSunflower));
    }

    /// <summary>
    /// The base prices are 2000, 3000 and 1000, doubled once for each gold plant of the same line.
    /// Two pots give 2000 * 4 = 8000 and four give 2000 * 16 = 32000; a solar pot counts like a
    /// gold one. Gold of another line leaves the base price as it is.
    /// </summary>
    public static TheoryData<PlantType, PlantType[], int> DoublingUpgrades() => new()
    {
        // silver kind, gold kinds standing elsewhere, the price charged
        { PlantType.SilverPot, [], 2000 },
        { PlantType.SilverPot, [PlantType.GoldPot, PlantType.SolarPot], 8000 },
        { PlantType.SilverPot, [PlantType.GoldPot, PlantType.SolarPot, PlantType.GoldPot, PlantType.SolarPot], 32000 },
        { PlantType.SilverPot, [PlantType.GoldSunflower], 2000 },
        { PlantType.SilverSunflower, [PlantType.GoldSunflower, PlantType.GoldSunflower], 12000 },
        { PlantType.SilverSunflower, [PlantType.GoldPot, PlantType.SolarPot], 3000 },
        { PlantType.SilverCabbage, [PlantType.GoldPot, PlantType.GoldSunflower], 1000 },
    };

    [Theory]
    [MemberData(nameof(DoublingUpgrades))]
    public void A_silver_upgrade_doubles_in_price_with_each_gold_plant_of_its_own_line(PlantType kind, PlantType[] gold, int price)
    {
        for (int i = 0; i < gold.Length; i++)
        {
            // Fills columns 6 to 8 row by row, so the fourth plant goes to column 6, row 1, clear
            // of the silver one at 2, 2.
            Assert.NotNull(world.TryPlant(gold[i], 6 + i % 3, i / 3, free: true));
        }
        var silver = world.TryPlant(kind, 2, 2, free: true)!;
        // Set after the planting, so the difference below is the upgrade's price alone.
        board.SetMoney(100000);

        bank.ReinforcePlant(silver);

        Assert.Equal(100000 - price, board.boardPurse.theMoney);
    }

    [Fact]
    public void An_upgrade_the_purse_cannot_pay_is_refused_with_its_price()
    {
        // One coin short of the 1000 that this upgrade costs.
        board.SetMoney(999);
        var silver = world.TryPlant(PlantType.SilverCabbage, 3, 2, free: true)!;

        bank.ReinforcePlant(silver);

        Assert.Equal("升级需要1000金币", GameWorld.Message);
        Assert.True(silver.Exists());
        Assert.Equal(999, board.boardPurse.theMoney);
    }

    [Fact]
    public void A_bean_on_a_plant_without_a_skill_costs_nothing()
    {
        var pea = world.TryPlant(PlantType.Peashooter, 3, 2, free: true)!;
        int money = board.boardPurse.theMoney;

        bank.ReinforcePlant(pea);

        Assert.Equal("咖啡豆对这株植物似乎没有效果", GameWorld.Message);
        Assert.Equal(money, board.boardPurse.theMoney);
    }

    /// <summary>
    /// One sun comes back for each full 500 spent, up to 40: 1000 gives 2, 400 gives none, and
    /// 30000 would give 60 but is held at 40. While isShooting is set no sun is made, though the
    /// money is still charged.
    /// </summary>
    [Theory]
    [InlineData(1000, false, 2)]
    [InlineData(16000, false, 32)]
    [InlineData(30000, false, 40)]
    [InlineData(400, false, 0)]
    [InlineData(16000, true, 0)]
    public void A_purchase_charges_the_money_and_refunds_flying_sun(int cost, bool shooting, int suns)
    {
        board.SetMoney(50000);
        board.SetFlags(f => f with { isShooting = shooting });

        bank.UsedEvent(3, 2, cost);

        Assert.Equal(50000 - cost, board.boardPurse.theMoney);
        var made = board.GetComponentsInChildren<CoinSun>();
        Assert.Equal(suns, made.Length);
        Assert.All(made, s => Assert.Equal(1, s.theMoveType));
    }

    /// <summary>
    /// A bean stands for each full 1000, so 4999 shows 4 and 5000 shows 5.
    /// </summary>
    [Theory]
    [InlineData(999, false, "x0(E)")]
    [InlineData(4999, true, "x4(E)")]
    [InlineData(5000, true, "x5(E)")]
    public void The_bank_shows_the_money_and_the_beans_it_pays_for(int money, bool counter, string beans)
    {
        var countObject = new GameObject("count");
        // The world helper leaves these display fields unset, so the test wires them up before the
        // step that fills them.
        bank.count = countObject;
        bank.textMesh = new GameObject("text").AddComponent<UIText>();
        bank.beanCount = new GameObject("beans").AddComponent<UIText>();
        bank.beanCount2 = new GameObject("beans2").AddComponent<UIText>();
        board.SetMoney(money);

        world.Host.Step();

        Assert.Equal(counter, countObject.activeSelf);
        Assert.Equal(money.ToString(System.Globalization.CultureInfo.InvariantCulture), bank.textMesh.text);
        Assert.Equal(beans, bank.beanCount.text);
        Assert.Equal(beans, bank.beanCount2.text);
        if (counter)
        {
            // The text turns from white to green at exactly 5000.
            Assert.Equal(money >= 5000 ? new Color(0, 1, 0, 1) : Color.white, bank.beanCount2.color);
        }
    }

    [Fact]
    public void Gold_plants_are_the_pots_and_every_kind_with_a_skill()
    {
        Assert.True(Money.IsGoldPlant(PlantType.SolarLily));
        Assert.True(Money.IsGoldPlant(PlantType.GoldNut));
        Assert.False(Money.IsGoldPlant(PlantType.SilverNut));
        // A kind without a skill yields the NoSkill marker in place of a price.
        Assert.Equal(Money.NoSkill, Money.GetSuperSkillCost(PlantType.Peashooter));
    }
}
