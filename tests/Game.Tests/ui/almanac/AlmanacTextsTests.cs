using Lawnguard.AlmanacData;

namespace Lawnguard.Tests.Ui.Almanac;

/// <summary>
/// What the almanac teaches: each kind's own text, read as a player reads it on the plant and zombie pages, and the
/// shipped texts of every kind held to the same rules.
/// </summary>
public class AlmanacTextsTests
{
    static AlmanacPlantMenu OpenPlants(MenuWorld game)
    {
        game.Click(MenuWorld.Top, "EnterAlmanac");
        game.Step();
        game.Click(MenuWorld.Top, "Panel/Plants");
        var page = Assert.IsType<AlmanacPlantMenu>(MenuWorld.Top);
        game.Step();
        return page;
    }

    // The search field typed into as a player types, and the first card it leaves shown, clicked.
    static void SearchAndClick(MenuWorld game, AlmanacPlantMenu page, string name)
    {
        page.transform.Find("Search")!.GetComponent<InputField>()!.text = name;
        game.RunFor(0.5f);
        game.Click(page.cards.First(c => c.gameObject.activeInHierarchy && Lawnf.GetName(c.PlantType) == name));
    }

    [Fact]
    public void The_sunflower_says_it_makes_sun_a_fusion_names_its_parents_and_the_cost_is_labelled()
    {
        using var game = new MenuWorld();
        var page = OpenPlants(game);
        game.Click(page.cards.First(c => c.PlantType == PlantType.SunFlower));
        string sunflower = page.window.showedPlantIntroduce.text;
        Assert.Contains("产出阳光", sunflower);
        Assert.Contains("价格：50阳光", sunflower);

        SearchAndClick(game, page, "双发射手");
        Assert.Equal(PlantType.DoubleShooter, page.window.currentPlantType);
        string fusion = page.window.showedPlantIntroduce.text;
        Assert.Contains("由两株豌豆射手融合而成", fusion);
        Assert.Contains("价格：", fusion);
    }

    [Fact]
    public void The_plain_zombie_says_what_it_does_and_where_it_is_first_met()
    {
        using var game = new MenuWorld();
        game.Click(MenuWorld.Top, "EnterAlmanac");
        game.Step();
        game.Click(MenuWorld.Top, "Panel/Zombies");
        var page = Assert.IsType<AlmanacZombieMenu>(MenuWorld.Top);
        game.Step();
        game.Click(page.cards.First(c => c.ZombieType == ZombieType.ConeZombie));
        string text = page.window.showedZombieIntroduce.text;
        Assert.Contains("路障", text);
        Assert.Contains("冒险模式第2关", text);
        Assert.DoesNotContain("草坪上的第", text);
    }

    static readonly System.Text.RegularExpressions.Regex s_plantTemplate = new("^.+(是草坪上的基础植物。|是一种特殊植物。\n|：.+的融合植物。)");

    [Fact]
    public void Every_kind_has_its_own_text_every_fusion_names_its_parents_and_every_cost_is_labelled()
    {
        using var game = new MenuWorld();
        var plants = AlmanacDataLoader.almanacData.plants;
        Assert.NotEmpty(plants);
        Assert.All(plants, p =>
        {
            Assert.DoesNotMatch(s_plantTemplate, p.introduce);
            Assert.StartsWith("价格：", p.cost);
        });
        // No two kinds that have a behaviour of their own share one text.
        Assert.Equal(plants.Count, plants.Select(p => p.introduce).Distinct().Count());
        foreach (var p in plants)
        {
            var parents = PlantMixTreeManager.GetParents((PlantType)p.seedType);
            if (parents.Count > 0)
            {
                var first = parents[0];
                Assert.Contains(Lawnf.GetName(first.ParentA), p.introduce);
                Assert.Contains(Lawnf.GetName(first.ParentB), p.introduce);
            }
        }
        var zombies = AlmanacDataLoader.almanacData.zombies;
        Assert.All(zombies, z => Assert.DoesNotContain("草坪上的第", z.introduce));
        Assert.Equal(zombies.Count, zombies.Select(z => z.introduce).Distinct().Count());
    }

    // A newcomer who has not unlocked the cherry bomb searches for cherries: the bomb and every fusion that needs
    // it show as locked cards, which tell their recipe when pressed; the peashooter's fusions without it stay whole.
    [Fact]
    public void A_search_shows_the_fusions_of_a_locked_plant_as_locked_cards_that_tell_their_recipe()
    {
        using var game = new MenuWorld();
        Assert.Equal(UnlockType.NotUnlocked, Lawnf.CheckIfPlantUnlock(PlantType.CherryBomb));
        var page = OpenPlants(game);
        page.transform.Find("Search")!.GetComponent<InputField>()!.text = "樱桃射手";
        game.RunFor(0.5f);
        var shooter = page.cards.First(c => c.gameObject.activeInHierarchy && c.PlantType == PlantType.Cherryshooter);
        Assert.True(shooter.shadowMask.enabled, "the cherry shooter, made from a locked cherry bomb, shows whole");
        Assert.Equal(AlmanacCardUI.Locked, shooter.cost.text);
        var before = page.window.currentPlantType;
        game.Click(shooter);
        Assert.Equal(before, page.window.currentPlantType);
        Assert.Contains(Lawnf.GetName(PlantType.CherryBomb), InGameText.OnScreen.textMesh!.text);

        page.transform.Find("Search")!.GetComponent<InputField>()!.text = "双发射手";
        game.RunFor(0.5f);
        var repeater = page.cards.First(c => c.gameObject.activeInHierarchy && Lawnf.GetName(c.PlantType) == "双发射手");
        Assert.False(repeater.shadowMask.enabled, "a fusion of open plants shows as locked");
    }
}
