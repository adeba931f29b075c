using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Adventure;

/// <summary>
/// Every campaign and special level of the star adventure entered from its button on the scene map, played a
/// little by a scripted player, and (where it has one) its mission completed by its own rule.
/// </summary>
public class CampaignPlayTests
{
    static AdvantureMission Mission => AdvantureManager.Instance!.mission!;

    static void Count(AdvantureLevel level, int n) => AdvantureMission.TryAddCount(level, n);

    static void Report(MenuWorld g, PlantType kind, long damage) => g.Board.Dealt(kind, damage);

    static void HandIn(MenuWorld g, PlantType kind, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Board.Instance!.createPlant.SetPlant(4 + i / 5, i % 5, kind, isFreeSet: true);
        }
        Mission.Submit();
    }

    /// <summary>How a scripted player completes each main level's mission, and the result it earns.</summary>
    static readonly Dictionary<AdvantureLevel, (Action<MenuWorld> play, MissionResult result)> s_completions = new()
    {
        [AdvantureLevel.Night1] = (g => HandIn(g, PlantType.GatlingPuff, 3), MissionResult.Second),
        [AdvantureLevel.Night2] = (_ => Count(AdvantureLevel.Night2, 15), MissionResult.Second),
        [AdvantureLevel.Night3] = (_ => Count(AdvantureLevel.Night3, 10), MissionResult.First),
        [AdvantureLevel.Night4] = (g => HandIn(g, PlantType.ScaredyShroom, 10), MissionResult.Second),
        [AdvantureLevel.Night5] = (g => HandIn(g, PlantType.SnowGatling, 3), MissionResult.Second),
        [AdvantureLevel.Night6] = (_ => Count(AdvantureLevel.Night6, 100), MissionResult.First),
        [AdvantureLevel.Pool1] = (g =>
        {
            for (int i = 0; i < 8; i++)
            {
                Board.Instance!.createPlant.SetPlant(i / 2, 2 + i % 2, PlantType.LilyPad);
            }
        }, MissionResult.First),
        [AdvantureLevel.Pool2] = (g => Report(g, PlantType.SquashNut, 10001), MissionResult.Second),
        [AdvantureLevel.Pool3] = (g => HandIn(g, PlantType.AllPeater, 3), MissionResult.Second),
        [AdvantureLevel.Pool4] = (_ => Count(AdvantureLevel.Pool4, 15), MissionResult.Second),
        [AdvantureLevel.Pool5] = (_ => Count(AdvantureLevel.Pool5, 100), MissionResult.Second),
        [AdvantureLevel.Pool6] = (g => Report(g, PlantType.SquashSpike, 10000), MissionResult.First),
        [AdvantureLevel.NightPool1] = (g => HandIn(g, PlantType.CattailPlant, 4), MissionResult.Second),
        // Entered without a plantern card: the first goal holds at once.
        [AdvantureLevel.NightPool2] = (_ => { }, MissionResult.First),
        [AdvantureLevel.NightPool3] = (g => Report(g, PlantType.LanternCactus, 40001), MissionResult.Second),
        [AdvantureLevel.NightPool4] = (_ => Count(AdvantureLevel.NightPool4, 10), MissionResult.First),
        [AdvantureLevel.NightPool5] = (_ => Count(AdvantureLevel.NightPool5, 300), MissionResult.First),
        [AdvantureLevel.NightPool6] = (g => HandIn(g, PlantType.Pumpkin, 6), MissionResult.Second),
        // Entered with no more than six cards.
        [AdvantureLevel.Roof1] = (_ => { }, MissionResult.First),
        [AdvantureLevel.Roof2] = (g =>
        {
            for (int i = 0; i < 40; i++)
            {
                Board.Instance!.createPlant.SetPlant(i / 5, i % 5, PlantType.Pot);
            }
        }, MissionResult.Second),
        [AdvantureLevel.Roof3] = (_ => Count(AdvantureLevel.Roof3, 50), MissionResult.First),
        [AdvantureLevel.Roof4] = (g => Report(g, PlantType.GarlicCabbage, 40000), MissionResult.First),
        [AdvantureLevel.Roof5] = (_ => Count(AdvantureLevel.Roof5, 50), MissionResult.First),
        // Entered without a sunflower card.
        [AdvantureLevel.Roof6] = (_ => { }, MissionResult.Second),
        [AdvantureLevel.Snow1] = (_ => Count(AdvantureLevel.Snow1, 5), MissionResult.First),
        [AdvantureLevel.Snow2] = (g => Report(g, PlantType.SpruceShooter, 30000), MissionResult.Second),
        [AdvantureLevel.Snow3] = (_ => Count(AdvantureLevel.Snow3, 10000), MissionResult.First),
        [AdvantureLevel.Snow4] = (_ => Count(AdvantureLevel.Snow4, 20), MissionResult.First),
        [AdvantureLevel.Snow5] = (g => HandIn(g, PlantType.LotusAloes, 5), MissionResult.Second),
        [AdvantureLevel.Snow6] = (g => HandIn(g, PlantType.ShulkBamboo, 5), MissionResult.Second),
    };

    public static TheoryData<AdvantureLevel> Levels()
    {
        var data = new TheoryData<AdvantureLevel>();
        for (int n = (int)AdvantureLevel.Night1; n <= (int)AdvantureLevel.Snow_sub6; n++)
        {
            data.Add((AdvantureLevel)n);
        }
        // The auto-chess button opens its own menu, not a level (its tests are the auto-chess menu's).
        foreach (var (level, _) in AdvantureMenu.Specials.Where(s => s.level != AdvantureLevel.AutoChess))
        {
            data.Add(level);
        }
        return data;
    }

    /// <summary>A player who has won every campaign level, on the scene map of the level's scene.</summary>
    static AdvantureMenu OpenMapAt(MenuWorld game, AdvantureLevel level)
    {
        for (int n = 1; n <= (int)AdvantureLevel.Snow_sub6; n++)
        {
            AdvantureConfig.data.levelCompleted.Add((AdvantureLevel)n);
        }
        AdvantureMenu.lastSceneType = (int)level > (int)AdvantureLevel.Tag ? SceneType.Day : AdvantureMenu.Scenes[((int)level - 1) / 12];
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        game.Click(MenuWorld.Top, AdvantureMenu.EntryName);
        var map = Assert.IsType<AdvantureMenu>(MenuWorld.Top);
        game.Step();
        Assert.Equal(AdvantureMenu.lastSceneType, map.currentScene);
        return map;
    }

    /// <summary>Clicks the level's button and plays into the level, through the seed chooser when it has one.</summary>
    static void EnterFromButton(MenuWorld game, AdvantureMenu map, AdvantureLevel level)
    {
        game.Click(map, AdvantureMenu.ButtonPath(level));
        Assert.Equal((LevelType.StarAdvanture, (int)level), (GameAPP.theBoardType, GameAPP.theBoardLevel));
        game.RunUntil(() => Services.App.Status == GameStatus.InGame
            || (Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null), 30, "chooser or play");
        if (Services.App.Status == GameStatus.Selecting)
        {
            game.StartFromChooser();
        }
        game.Board = Board.Instance!;
        game.Step();
    }

    [Theory]
    [InlineData(AdvantureLevel.RandomChallenge, "StarDamageCard StarHealthCard")]
    [InlineData(AdvantureLevel.Night_sub1, "PotatoMine SunBomb Gravebuster Gravebuster IceShroom")]
    public void A_level_with_cards_of_its_own_starts_with_them_in_the_bank(AdvantureLevel level, string cards)
    {
        using var game = Journeys.Start(resultPage: false);
        var map = OpenMapAt(game, level);
        EnterFromButton(game, map, level);
        var bank = Board.Instance.Hud!.Cards.Select(c => c is SpecialCard f ? f.theCardType.ToString() : c.thePlantType.ToString());
        Assert.Equal(cards, string.Join(" ", bank));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_is_entered_from_its_button_played_and_its_mission_completed_by_its_rule(AdvantureLevel level)
    {
        using var game = Journeys.Start(resultPage: false);
        using var log = new LogCapture();
        var strategy = AdvantureConfig.GetStrategy((int)level)!;
        Assert.Equal(level, strategy.GetLevel());
        var map = OpenMapAt(game, level);
        EnterFromButton(game, map, level);

        var board = game.Board;
        Assert.Equal(strategy.GetLevelName(), Board.Instance.Hud!.LevelTitle());
        Assert.Equal((strategy.GetSceneType(), strategy.GetMaxWave()), (board.sceneType, board.boardWaves.theMaxWave));
        // The wave table allows the level's kinds and no other: none is dropped for want of a zombie class.
        var allowed = Enumerable.Range(0, InitZombieList.allow.Length).Where(k => InitZombieList.allow[k]).Select(k => (ZombieType)k);
        Assert.Equal(strategy.GetZombieTypes().Distinct().Order(), allowed.Order());
        // A scripted player: a wall-nut in every row's first free cell, then a few seconds of play.
        for (int row = 0; row < board.rowNum; row++)
        {
            Board.Instance?.createPlant?.SetPlant(1, row, PlantType.WallNut);
        }
        game.RunFor(2f);

        var mission = AdvantureManager.Instance!.mission;
        if (s_completions.TryGetValue(level, out var completion))
        {
            Assert.NotNull(mission);
            Assert.False(mission!.single && mission.complete);
            completion.play(game);
            game.Step(2);
            Assert.Equal((true, completion.result), (mission.complete, mission.result));
        }
        else if ((int)level < (int)AdvantureLevel.Tag)
        {
            // A side level has no mission and no mission buttons.
            Assert.Null(mission);
            Assert.Null(Board.Instance.Hud!.transform.Find(MissionButtons.ObjectName));
        }
        Assert.Empty(log.Errors);
    }
}
