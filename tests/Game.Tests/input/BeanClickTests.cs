namespace Lawnguard.Tests.PlayerInput;

using Plant = Lawnguard.Plant;

/// <summary>
/// The gold bean through the pointer on a day level in play: the money bank, shown by a dropped coin, gives a bean
/// to a click (or its key) while the board holds 1000 money, and a click on a plant spends it there through the bank.
/// </summary>
public sealed class BeanClickTests : IDisposable
{
    readonly GameWorld world = GameWorld.DayLevelInPlay(37);

    public void Dispose() => world.Dispose();

    static Mouse Pointer => Mouse.Instance!;

    InGameUI Hud()
    {
        var hud = Board.Instance.Hud ?? world.NewHud();
        // A coin as a zombie drops it shows the bank.
        world.Items.SetCoin(6, 3, (int)ItemType.GoldCoin, 0);
        world.Step(2);
        Assert.True(hud.MoneyBank!.activeSelf);
        return hud;
    }

    void ClickOn(Plant plant)
    {
        var body = plant.GetComponent<Collider2D>()!.bounds.center;
        world.ClickAt(new Vector3(body.X, body.Y, 0f));
    }

    public static TheoryData<int, PlantType, PlantType, int, string> Spendings() => new()
    {
        // money, plant, what stands on the cell after the click, money left, the message shown
        { 1000, PlantType.SilverCabbage, PlantType.GoldCabbage, 0, "" },
        { 5000, PlantType.Peashooter, PlantType.Peashooter, 5000, "咖啡豆对这株植物似乎没有效果" },
        { 1500, PlantType.GoldIceShroom, PlantType.GoldIceShroom, 1500, "大招需要3000金币" },
    };

    [Theory]
    [MemberData(nameof(Spendings))]
    public void A_bean_taken_from_the_bank_is_spent_on_the_plant_clicked(int money, PlantType kind, PlantType after, int left, string message)
    {
        var hud = Hud();
        var plant = world.Plant(kind, 3, 2);
        world.Step();
        world.Board.SetMoney(money);

        world.ClickAt(hud.MoneyBank!.transform.position);
        Assert.Equal(MouseItemType.Bean, Pointer.mouseItemType);
        Assert.Equal("bean", Pointer.theItemOnMouse!.name);
        ClickOn(plant);

        Assert.Null(Pointer.theItemOnMouse);
        Assert.Equal(MouseItemType.Nothing, Pointer.mouseItemType);
        Assert.Equal(after, GameWorld.Cell(3, 2).Single().thePlantType);
        Assert.Equal(left, world.Board.boardPurse.theMoney);
        Assert.Equal(message, GameWorld.Message);
    }

    [Fact]
    public void A_bean_spent_on_a_silver_pot_carrying_a_plant_upgrades_the_pot_under_the_plant()
    {
        var hud = Hud();
        world.Board.SetSun(9000);
        var pot = world.MakeAsPlayer(PlantType.SilverPot, 3, 2);
        var pea = world.TryPlant(PlantType.Peashooter, 3, 2, free: false)!;
        Assert.NotNull(pea);
        world.Step();
        world.Board.SetMoney(5000);
        int cost = Money.Instance!.GetUpgradeCost(PlantType.SilverPot);

        world.ClickAt(hud.MoneyBank!.transform.position);
        // Where the plant stands over its pot, both are under the pointer.
        var a = pot.GetComponent<Collider2D>()!.bounds;
        var b = pea.GetComponent<Collider2D>()!.bounds;
        float x = (Math.Max(a.min.X, b.min.X) + Math.Min(a.max.X, b.max.X)) / 2f;
        float y = (Math.Max(a.min.Y, b.min.Y) + Math.Min(a.max.Y, b.max.Y)) / 2f;
        Assert.True(x > a.min.X && x < a.max.X && y > a.min.Y && y < a.max.Y && x > b.min.X && x < b.max.X && y > b.min.Y && y < b.max.Y,
            "pot and plant do not overlap");
        world.ClickAt(new Vector3(x, y, 0f));

        // The new gold pot's skill may raise the plant it carries; a plant still stands in it.
        var cell = GameWorld.Cell(3, 2).Select(p => p.thePlantType).ToList();
        Assert.Contains(PlantType.GoldPot, cell);
        Assert.Equal(2, cell.Count);
        Assert.Equal(5000 - cost, world.Board.boardPurse.theMoney);
    }

    [Fact]
    public void Below_1000_money_the_bank_gives_no_bean_and_the_click_goes_on()
    {
        var hud = Hud();
        world.Board.SetMoney(999);

        world.ClickAt(hud.MoneyBank!.transform.position);
        world.Tap(KeyCodeManager.UseGoldBean);

        Assert.Null(Pointer.theItemOnMouse);
        Assert.NotEqual(MouseItemType.Bean, Pointer.mouseItemType);
    }

    [Fact]
    public void The_bean_key_takes_a_bean_while_the_bank_shows()
    {
        Hud();
        world.Board.SetMoney(1000);

        world.Tap(KeyCodeManager.UseGoldBean);

        Assert.Equal(MouseItemType.Bean, Pointer.mouseItemType);
        Assert.Equal("bean", Pointer.theItemOnMouse!.name);
    }
}
