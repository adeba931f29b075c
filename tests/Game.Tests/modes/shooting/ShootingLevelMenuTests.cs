using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Shooting;

/// <summary>
/// The shooting modes' plant list as a player reaches it: from the title to the shooting page, its entry opens the
/// list of one button per kind 1 to 40 behind its template, a plant tells its route and "返回" closes it.
/// </summary>
public class ShootingLevelMenuTests
{
    [Fact]
    public void The_shooting_page_opens_the_plant_list_whose_plants_tell_their_route_and_back_closes_it()
    {
        using var game = Journeys.Start();
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        var select = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        for (int page = 0; page < 5; page++)
        {
            game.Click(select, "Next");
        }
        var entry = select.transform.Find("Board/Pages/Challenge5/" + ShootingLevelMenu.EntryName)!;
        Assert.True(entry.gameObject.activeInHierarchy, "the plant list's entry is not on the shooting page");
        game.Click(entry);
        game.Step(3);
        var menu = Assert.Single(GameAPP.canvasUp!.GetComponentsInChildren<ShootingLevelMenu>());

        var head = menu.cardsHead!;
        Assert.Equal(41, head.childCount);
        Assert.Equal("Template", head.GetChild(0).gameObject.name);
        var cards = Enumerable.Range(1, 40).Select(i => head.GetChild(i).GetComponent<ShootingCard>()!).ToList();
        Assert.Equal(Enumerable.Range(1, 40).Select(v => (PlantType)v), cards.Select(c => c.thePlantType));
        Assert.Equal(cards.Select(c => c.thePlantType.ToString()), cards.Select(c => c.gameObject.name));
        Assert.All(cards.Where(c => CardPicture.Of(c.thePlantType) != null), c => Assert.Same(CardPicture.Of(c.thePlantType), c.transform.GetChild(0).GetComponent<UIImage>()!.sprite));
        Assert.Equal(ShootingLevelMenu.Hint, menu.info!.text);

        // A plant on a route shows that route whole; one on no route says so.
        var routes = ShootingData.UpgradeRoute_6.Concat(ShootingData.UpgradeRoute_7).Concat(ShootingData.UpgradeRoute_8)
            .Concat(ShootingData.UpgradeRoute_Chess).ToList();
        var onRoute = cards.First(c => routes.Any(r => r.Contains(c.thePlantType)));
        game.Click(onRoute);
        var route = routes.First(r => r.Contains(onRoute.thePlantType));
        Assert.StartsWith(Lawnf.GetName(onRoute.thePlantType), menu.info.text);
        Assert.EndsWith("路线：" + string.Join(" → ", route.Select(Lawnf.GetName)), menu.info.text);
        var offRoute = cards.First(c => !routes.Any(r => r.Contains(c.thePlantType)));
        game.Click(offRoute);
        Assert.EndsWith("不在任何射击路线上", menu.info.text);

        game.Click(menu, "Panel/Back");
        game.Step(2);
        Assert.False(menu.Exists());
        Assert.Same(select, MenuWorld.Top);
        Assert.Empty(game.Log.Errors);
    }
}
