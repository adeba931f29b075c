/*
 * Exercises buying upgrades and firing from the tower upgrade menu during a running level. Level
 * starts a game, enters tower level 2 with the given seeds and supplies plenty of sun; Open clicks
 * a plant and then its arrow to bring up the menu. The tests then set the sun to exact amounts,
 * click the panel's buttons and read the message, the plant's stage and the sun left. Upgrade1 is
 * the basic step, and Upgrade2 and Upgrade3 are the two branches after it.
 */
using Lawnguard.Tests.Modes.Abyss;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Tower;

using Plant = Lawnguard.Plant;

/// <summary>The upgrade menu reached as a player reaches it: a click on a tower plant, then on its arrow.</summary>
public class TowerUpgradeMenuTests
{
    static string Message => InGameText.OnScreen.textMesh!.text;

    /// <summary>
    /// The game is returned undisposed, so the caller owns it and must put it in a using. The 1000
    /// sun pays for planting; tests of prices set their own amount afterwards.
    /// </summary>
    static (MenuWorld game, Board board) Level(params PlantType[] seeds)
    {
        var game = Journeys.Start();
        GameWorld.TowerAt(TowerData.LastLevel);
        UIMgr.EnterGame(LevelType.TowerLevel, 2, -1, null);
        var board = AbyssMenuTests.EnterPlay(game, seeds);
        game.Calm(20);
        board.SetSun(1000);
        return (game, board);
    }

    /// <summary>
    /// The first click lands 0.4 above the foot point, on the plant's body, and makes the arrow
    /// appear as a child of the plant; the second click, on the arrow, opens the menu.
    /// </summary>
    static TowerUpgradeMenu Open(MenuWorld game, Plant plant)
    {
        game.ClickWorld(plant.FootPoint + new Vector3(0f, 0.4f, 0f));
        var arrow = plant.GetComponentInChildren<UpgradeArrow>();
        Assert.NotNull(arrow);
        game.ClickWorld(arrow!.transform.position);
        return Assert.IsType<TowerUpgradeMenu>(MenuWorld.Top);
    }

    static string Title(TowerUpgradeMenu menu, string button) => menu.transform.Find($"Panel/{button}/Title/Text")!.GetComponent<UIText>()!.text;

    static string Cost(TowerUpgradeMenu menu, string button) => menu.transform.Find($"Panel/{button}/Cost/Text")!.GetComponent<UIText>()!.text;

    /// <summary>
    /// The basic price is the number of whole 25s in the seed price times ten: 100 holds 4 and
    /// costs 40, while 130 holds 5 with 5 left over and costs 50. A branch costs the full 100 or
    /// 130.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Tower_peaPuff, 100, "40")]
    [InlineData(PlantType.Tower_scaredyfume, 130, "50")]
    public void The_basic_upgrade_costs_the_seed_price_in_whole_25s_times_ten_and_a_branch_the_seed_price(PlantType kind, int cost,
        string price)
    {
        var (game, board) = Level(kind);
        using var _ = game;
        var plant = game.PlantCard(kind, 0, 4);
        var menu = Open(game, plant);
        game.Step();
        Assert.Equal(cost, menu.basicCost);
        Assert.Equal(price, Cost(menu, "Upgrade1"));
        Assert.Equal(cost.ToString(System.Globalization.CultureInfo.InvariantCulture), Cost(menu, "Upgrade2"));
        Assert.Equal("分支一，" + TowerData.TowerUpgradeDescription[kind].one, Title(menu, "Upgrade2"));
        // The shoot button stays hidden for these plants; the doom fume test shows the other case.
        Assert.False(menu.shootButton!.activeSelf);
    }

    [Fact]
    public void Upgrades_are_bought_in_order_with_sun_and_the_menu_holds_the_pause_keys_until_escape()
    {
        var (game, board) = Level(PlantType.Tower_peaPuff);
        using var _ = game;
        var plant = Assert.IsType<Tower_peaPuff>(game.PlantCard(PlantType.Tower_peaPuff, 0, 4));
        var menu = Open(game, plant);
        board.SetSun(200);

        // With 200 sun a branch is affordable, so the refusal comes from the missing basic upgrade
        // and not from the price.
        game.Click(menu, "Panel/Upgrade2");
        Assert.Equal(TowerUpgradeMenu.BasicFirst, Message);
        // One sun short of the price of 40 must buy nothing; exactly 40 must succeed and leave 0.
        board.SetSun(39);
        game.Click(menu, "Panel/Upgrade1");
        Assert.Equal(TowerUpgradeMenu.NoSun, Message);
        Assert.Equal(TowerUpgradeType.Default, plant.upgradeType);
        board.SetSun(40);
        game.Click(menu, "Panel/Upgrade1");
        Assert.Equal((TowerUpgradeType.Upgraded, 0), (plant.upgradeType, board.boardPurse.theSun));
        Assert.Equal(new Color(0f, 1f, 0f, 1f), menu.transform.Find("Panel/Upgrade1/Title/Text")!.GetComponent<UIText>()!.color);
        // Attack 30 with +50% means the plant started from 20, while the firing rate is unchanged
        // and so shown in white.
        Assert.Contains("攻击力：<color=#00FFFF>30</color><color=green>(+50%)</color>", menu.des2!.text);
        Assert.Contains("射速：<color=white>1.50</color><color=white>(+0%)</color>", menu.des2.text);
        game.Click(menu, "Panel/Upgrade1");
        Assert.Equal(TowerUpgradeMenu.Bought, Message);

        board.SetSun(100);
        game.Click(menu, "Panel/Upgrade2");
        Assert.Equal((TowerUpgradeType.BranchA, 0), (plant.upgradeType, board.boardPurse.theSun));
        Assert.Equal(BulletType.Bullet_firePea_small, plant.GetBulletType());
        // Again more than enough sun, so the refusals below come from the branch already taken.
        // The 500 still there at the end shows that refused clicks cost nothing.
        board.SetSun(500);
        game.Click(menu, "Panel/Upgrade3");
        Assert.Equal(TowerUpgradeMenu.OtherBranch, Message);
        game.Click(menu, "Panel/Upgrade2");
        Assert.Equal(TowerUpgradeMenu.HaveIt, Message);
        Assert.Equal(500, board.boardPurse.theSun);

        // Space does not pause while the menu is open. The first Escape closes just the menu and
        // leaves the game running; the next one opens the pause menu.
        game.Tap(KeyCode.Space);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.IsType<TowerUpgradeMenu>(MenuWorld.Top);
        game.Tap(KeyCode.Escape);
        game.Step();
        Assert.Null(TowerUpgradeMenu.Instance);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        game.Tap(KeyCode.Escape);
        Assert.IsType<PauseMenu>(MenuWorld.Top);
    }

    [Fact]
    public void The_doom_fume_fires_from_its_menu_and_an_arrow_clicked_while_a_menu_is_open_opens_nothing()
    {
        var (game, board) = Level(PlantType.Tower_doomFume);
        using var _ = game;
        var fume = Assert.IsType<Tower_doomFume>(game.PlantCard(PlantType.Tower_doomFume, 0, 4));
        var zombie = game.Zombie(4, Mouse.GetBoxXFromColumn(4), still: true);
        var menu = Open(game, fume);
        Assert.True(menu.shootButton!.activeSelf);
        // This arrow is made directly, since the menu is already open. Clicking it must leave the
        // same menu in place and remove the arrow.
        var second = UpgradeArrow.SetArrow(fume);
        second.Clicked();
        game.Step();
        Assert.Same(menu, TowerUpgradeMenu.Instance);
        Assert.False(second.Exists());
        game.Click(menu, "Panel/Shoot");
        game.Step();
        Assert.Null(TowerUpgradeMenu.Instance);
        // The blast may kill the zombie outright, so its disappearance counts as a hit as well.
        game.RunUntil(() => zombie.theHealth < zombie.theMaxHealth || !zombie.Exists(), 3, "the blast");
        Assert.Equal(PlantStatus.Rest, fume.theStatus);
    }
}
