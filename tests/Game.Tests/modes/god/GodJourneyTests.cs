/*
 * Plays god mode through its menus and on challenge level 173. OpenRoutes leads from the title to
 * the route menu; the other tests enter the level directly and pick their cards in the chooser. A
 * click on a card plants its kind or evolves the plant already standing, and the tests then
 * compare the plant, the card, the sun and the message. Each test owns a MenuWorld, which Dispose
 * closes.
 */
using System.Text.Json;

namespace Lawnguard.Tests.Modes.God;

/// <summary>God mode as a player meets it: the route menu from the level select, the route kept in the player file, challenge 173.</summary>
public sealed class GodJourneyTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Must be called while the title is on top, since each click relies on the menu opened by the
    /// one before. The type checks stop the test at the first wrong screen.
    /// </summary>
    GodShootingMenu OpenRoutes()
    {
        world.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        world.Click(Assert.IsType<ChallengeMenu>(MenuWorld.Top), "GodRoutes");
        var menu = Assert.IsType<GodShootingMenu>(MenuWorld.Top);
        world.Step();
        return menu;
    }

    [Fact]
    public void A_route_chosen_in_the_menu_is_kept_in_the_player_file_and_drives_evolution_on_173()
    {
        var menu = OpenRoutes();
        Assert.Equal(GodEvolution.Evolutions.Count, menu.routes.Count);
        var peaRoutes = menu.routes[PlantType.Peashooter];
        Assert.True(peaRoutes.gameObject.activeSelf);
        // The menu holds the routes of every base plant, but shows those of one plant at a time.
        Assert.False(menu.routes[PlantType.SunFlower].gameObject.activeSelf);
        // Before any choice the first route is the chosen one.
        Assert.Equal(GodShootingMenu.Chosen, menu.yellowText[PlantType.Peashooter].color);
        Assert.StartsWith("双发连射", menu.yellowText[PlantType.Peashooter].text);

        // Routes count from 0, so Route1 is the second one. A card is named after the number of
        // its plant kind.
        world.Click(peaRoutes.transform.Find("Route1/Card" + (int)PlantType.SnowPeaShooter)!);
        Assert.Equal("已经选择路线：寒冰之路", GameWorld.Message);
        Assert.StartsWith("寒冰之路", menu.yellowText[PlantType.Peashooter].text);
        Assert.Equal(GodShootingMenu.Plain, peaRoutes.transform.Find("Route0/Name")!.GetComponent<UIText>()!.color);
        // The choice belongs to one base plant: the sunflower's first route stays the chosen one.
        Assert.Equal(GodShootingMenu.Chosen, menu.yellowText[PlantType.SunFlower].color);

        SaveInfo.Instance!.SavePlayerData();
        using (var file = JsonDocument.Parse(File.ReadAllText(world.PlayerFile)))
        {
            // Only the choice that was made is stored. Plants still on their first route have no
            // record, so the list holds a single entry.
            var choice = Assert.Single(file.RootElement.GetProperty("godData").GetProperty("plantRouteChoices").EnumerateArray());
            Assert.Equal(((int)PlantType.Peashooter, 1), (choice.GetProperty("basePlant").GetInt32(), choice.GetProperty("routeIndex").GetInt32()));
        }

        // 173 from the menu's level button: only base plants with routes are offered; the card plants, then evolves.
        world.Click(menu, "Level" + (int)ChallengeLevel.GodShooting);
        var board = world.StartFromChooser(PlantType.Peashooter);
        Assert.All(SeedLibrary.Instance!.GetComponentsInChildren<CardUI>(), c => Assert.True(GodEvolution.Evolutions.ContainsKey(c.thePlantType), $"{c.thePlantType}"));
        board.SetSun(5000);
        var card = Board.Instance.Hud!.Cards.Single(c => c.thePlantType == PlantType.Peashooter);
        world.Click(card);
        var first = world.PlantOn(0, 0);
        Assert.Equal(PlantType.Peashooter, first!.thePlantType);
        Assert.Equal(5000 - 100, board.boardPurse.theSun);
        Assert.Equal(PlantType.SnowPeaShooter, card.thePlantType);
        // After planting, the card turns into the next stage of the chosen route and shows that
        // stage's price.
        Assert.Equal(225, card.theSeedCost);
        world.Step();
        world.Click(card);
        world.Step();
        // The second click puts the next stage on the same cell in place of the first plant. The
        // sun goes from 5000 to 4900 and then to 4675, and the card moves on to DoubleSnow.
        Assert.Equal(PlantType.SnowPeaShooter, world.PlantOn(0, 0)!.thePlantType);
        Assert.Equal(5000 - 100 - 225, board.boardPurse.theSun);
        Assert.StartsWith("升级成功：", GameWorld.Message);
        Assert.Equal(PlantType.DoubleSnow, card.thePlantType);

        world.QuitFromPauseMenu();
        Assert.Equal(GameStatus.OutGame, Services.App.Status);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Eight_cards_bring_the_zombie_tiers_of_game_level_three_and_a_full_lawn_takes_no_plant()
    {
        // A player well into the adventure has these plants.
        Array.Fill(GameAPP.advLevelCompleted, true);
        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.GodShooting, -1, null);
        var kinds = new[]
        {
            PlantType.Peashooter, PlantType.SunFlower, PlantType.CherryBomb, PlantType.WallNut, PlantType.PotatoMine,
            PlantType.Chomper, PlantType.SmallPuff, PlantType.FumeShroom,
        };
        var board = world.StartFromChooser(kinds);
        world.Step();
        Assert.Equal(GodManager.TooManyText, GameWorld.Message);
        // With eight cards the board must use the zombie chances of game level three, so its table
        // is compared with the one the dictionary gives for 3.
        Assert.Equal(ZombieLevelDictionary.GetZombieLevelProbabilitySmart(3), board.boardData.zombieLevelDic);

        // Fills each cell with a plant that is not on any of the cards, so the card finds neither
        // a free cell nor a plant of its own to evolve.
        for (int column = 0; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                world.Plant(PlantType.Garlic, column, row);
            }
        }
        board.SetSun(5000);
        var card = Board.Instance.Hud!.Cards.Single(c => c.thePlantType == PlantType.Chomper);
        world.Click(card);
        Assert.Equal(GodManager.NoRoomText, GameWorld.Message);
        // A refusal must change nothing: the sun is not spent and the card does not move on to its
        // next stage.
        Assert.Equal(5000, board.boardPurse.theSun);
        Assert.Equal(PlantType.Chomper, card.thePlantType);
    }

    [Fact]
    public void A_card_the_sun_cannot_pay_for_is_refused_with_the_message_and_plants_nothing()
    {
        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.GodShooting, -1, null);
        var board = world.StartFromChooser(PlantType.Peashooter);
        var card = Board.Instance.Hud!.Cards.Single(c => c.thePlantType == PlantType.Peashooter);
        // One sun below the price is the highest amount that must still be refused.
        board.SetSun(card.theSeedCost - 1);
        world.Click(card);

        Assert.Equal(GodManager.NoSunText, GameWorld.Message);
        Assert.True(GameWorld.Played(SoundType.Buzzer));
        Assert.Null(world.PlantOn(0, 0));
        Assert.Equal(card.theSeedCost - 1, board.boardPurse.theSun);
        Assert.Equal(PlantType.Peashooter, card.thePlantType);
    }

    [Fact]
    public void An_evolution_that_cannot_stand_keeps_the_old_plant_and_spends_nothing()
    {
        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.GodShooting, -1, null);
        var board = world.StartFromChooser(PlantType.Peashooter);
        // A route whose next stage no factory can make.
        board.GetComponent<GodManager>()!.custom = true;
        // Unlike a name that matches no kind, "Nothing" is a known kind, so the stage is kept in
        // the route and the card does reach it. It fails only when the plant is to be made.
        GodEvolution.LoadDynamicFromConfig(new PlantEvolutionConfigLoader.EvolutionConfig
        {
            plants =
            [
                new()
                {
                    key = "Peashooter",
                    value = new()
                    {
                        basePlant = "Peashooter",
                        routes = [new() { routeName = "坏", stages = [new() { plantType = "Peashooter" }, new() { plantType = "Nothing" }], stageCost = [100, 50] }],
                    },
                },
            ],
        });
        board.SetSun(1000);
        var card = Board.Instance.Hud!.Cards.Single(c => c.thePlantType == PlantType.Peashooter);
        world.Click(card);
        // Kept to show afterwards that the very same plant still stands, and not a new one of the
        // same kind.
        var pea = world.PlantOn(0, 0);
        Assert.Equal(PlantType.Nothing, card.thePlantType);
        world.Step();
        world.Click(card);
        world.Step();

        Assert.Same(pea, world.PlantOn(0, 0));
        Assert.False(pea!.dying);
        // Only the first planting was paid: 1000 - 100 = 900. The 50 for the failed stage is not
        // taken.
        Assert.Equal(900, board.boardPurse.theSun);
    }
}
