namespace Lawnguard.Tests.Modes.Travel;

public sealed class TravelBuffMenuTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    TravelBuffMenu Open(bool withDebuff)
    {
        TravelMgr.Instance.TravelPackage = TravelDictionary.travelPackages[ZombieType.UltimateGargantuar];
        world.NewBoard(LevelType.Survival, (int)SurvivalLevel.CustomTravel);
        var menu = (TravelBuffMenu)GameAPP.UIManager!.Push(UIType.TravelBuffMenu, GameAPP.canvasUp, false)!;
        menu.withDebuff = withDebuff;
        world.Step();
        return menu;
    }

    [Fact]
    public void A_picked_offer_is_granted_and_a_hard_run_then_takes_an_entry_of_its_route()
    {
        var menu = Open(withDebuff: true);
        Assert.Equal(TravelBuffMenu.OfferCount, menu.offers.Count);
        var offer = menu.offers[0];

        world.Click(menu, "Options/Option0");
        var entry = Assert.IsType<TravelDebuff>(menu.offers[0]);
        world.Click(menu, "Options/Option0");

        var data = TravelMgr.Instance.data;
        Assert.True(data.advBuffs.Contains(offer as AdvBuff? ?? (AdvBuff)(-1)) || data.unlockedPlants.Count > 0);
        Assert.Contains(entry, data.travelDebuffs);
        Assert.Contains(entry, TravelDictionary.travelPackages[ZombieType.UltimateGargantuar].Debuffs);
        Assert.NotEqual(UIType.TravelBuffMenu, GameAPP.UIManager!.Peak().FirstOrDefault()?.uIType);
    }

    [Fact]
    public void A_refresh_spends_one_and_with_none_left_is_refused()
    {
        var menu = Open(withDebuff: false);
        TravelMgr.Instance.data.extraRefreshCount = 1;

        menu.Refresh();
        Assert.Equal(0, TravelMgr.Instance.data.extraRefreshCount);
        menu.Refresh();

        Assert.Equal(0, TravelMgr.Instance.data.extraRefreshCount);
        Assert.Equal(TravelBuffMenu.NoRefreshText, InGameText.Instance.textMesh!.text);
    }
}
