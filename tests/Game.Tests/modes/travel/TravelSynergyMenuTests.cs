namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The synergy list opened over a running Travel board, read as a player reads it.</summary>
public sealed class TravelSynergyMenuTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    TravelSynergyMenu Open(params PlantType[] counted)
    {
        TravelRuns.Enter(world, TravelDifficulty.Normal);
        SynergyManager.Instance.UpdateActiveSynergies(counted.ToList());
        GameAPP.UIManager!.Push(UIType.TravelSynergyMenu, GameAPP.canvasUp, false);
        world.Step();
        return Assert.IsType<TravelSynergyMenu>(MenuWorld.Top);
    }

    static bool Greyed(SynergyNode node, PlantType plant) =>
        node.cardContainer!.gameObject.transform.Find(plant.ToString())!.GetChild(0).gameObject.activeSelf;

    [Fact]
    public void With_nothing_counted_every_synergy_is_listed_at_zero_with_every_card_greyed()
    {
        var menu = Open();
        Assert.Equal(18, menu.nodes.Count);
        Assert.Equal(Enum.GetValues<SynergyType>().Skip(1), menu.nodes.Select(n => n.synergyType));
        foreach (var node in menu.nodes)
        {
            int max = TravelMgr.SynergysData[node.synergyType].GetMaxCount();
            Assert.StartsWith($"{node.synergyType}(0/{max})\n</color>", node.synergyTitle!.text);
            Assert.All(node.plantTypes_all, p => Assert.True(Greyed(node, p)));
        }
        Assert.Equal("", SynergyDisplay.GetText("black"));
    }

    [Fact]
    public void Active_synergies_come_first_a_full_one_all_in_red_with_its_cards_lit()
    {
        var walls = SynergyManager.Instance.GetAllPlantsBySynergy(SynergyType.前线壁垒).ToArray();
        var menu = Open([.. walls, PlantType.UltimatePumpkin]);
        // The walls count for the back-yard guard too: both active at 3, so they lead in ascending id.
        Assert.Equal(new[] { SynergyType.后院守卫, SynergyType.前线壁垒 }, menu.nodes.Take(2).Select(n => n.synergyType));
        var first = menu.nodes[1];
        Assert.StartsWith("前线壁垒(3/3)\n<color=red>1/3：\n", first.synergyTitle!.text);
        Assert.DoesNotContain("</color>", first.synergyTitle.text);
        Assert.All(walls, p => Assert.False(Greyed(first, p)));

        // Below its lowest tier the squad shows its count over its top tier in the summary.
        string summary = SynergyDisplay.GetText("black");
        Assert.Contains("<color=black>前线壁垒(3)：</color>\n<color=black>1/2/3</color>\n\n", summary);
        Assert.Contains("<color=black>战术小队(1)：</color>\n1/15\n\n", summary);
    }
}
