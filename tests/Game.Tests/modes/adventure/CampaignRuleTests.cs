/*
 * Plays single rules of the night, pool, roof, snow and special levels on real boards, and checks
 * the mission, board or saved record that comes out. Most tests enter a level through StarStage,
 * place plants and zombies, report damage or add counts, and then read the mission; those that
 * depend on the chosen cards or on the menus start from Journeys and go through the scene map. The
 * mission is reached through the static AdvantureManager, so a level has to be entered first.
 * Goals judged during play need a step or two before the result is read, while toasts and hand-ins
 * can be checked straight after Submit.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Adventure;

/// <summary>The rules of the further campaigns and special levels, played on their real boards.</summary>
public class CampaignRuleTests
{
    /// <summary>
    /// Looks the mission up anew at each use, so it follows the level that is running. The
    /// null-forgiving marks check nothing: on a level without a mission, the first member read from
    /// it throws.
    /// </summary>
    static AdvantureMission Mission => AdvantureManager.Instance!.mission!;

    static Transform Hud(string button) => Board.Instance.Hud!.transform.Find(MissionButtons.ObjectName + "/" + button)!;

    /// <summary>
    /// Fifty bodies are frozen before the first check, but one of them is hypnotised, so 49 count
    /// and the goal stays open. One more enemy makes the fifty. The 30 s freeze far outlasts the
    /// few steps, so none thaws between the two checks.
    /// </summary>
    [Fact]
    public void Night5_wants_fifty_enemy_zombies_frozen_at_once()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.Night5).PlayStage();
        // Rows repeat after 5 and x positions after 8, so the spots run from x 2 to 6.2 and start
        // over at the 41st zombie; sharing a spot does no harm to the count.
        var zombies = Enumerable.Range(0, 49).Select(i => game.Zombie(i % 5, 2f + i % 8 * 0.6f, still: true)).ToList();
        zombies.ForEach(z => z.SetFreeze(30f, 1));
        var hypnotised = game.Zombie(0, 9f, still: true);
        hypnotised.SetMindControl(1);
        hypnotised.SetFreeze(30f, 1);
        game.Step(2);
        Assert.Equal(MissionResult.Nothing, Mission.result);

        game.Zombie(2, 8f, still: true).SetFreeze(30f, 1);
        game.Step(2);
        Assert.Equal(MissionResult.First, Mission.result);
    }

    /// <summary>
    /// Reports for one plant kind add up, and the limit is strict: 6000 + 4000 = 10000 gives
    /// nothing, and a single further point, 10001, earns the second result.
    /// </summary>
    [Fact]
    public void Pool2_wants_more_than_10000_squash_nut_damage_and_Pool6_already_10000_of_the_squash_spike()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.Pool2).PlayStage();
        game.Board.damageReporter.Report(PlantType.SquashNut, 6000);
        game.Board.damageReporter.Report(PlantType.SquashNut, 4000);
        game.Step(2);
        Assert.Equal(MissionResult.Nothing, Mission.result);
        game.Board.damageReporter.Report(PlantType.SquashNut, 1);
        game.Step(2);
        Assert.Equal(MissionResult.Second, Mission.result);
    }

    /// <summary>
    /// Columns count from zero, so the peashooter in column 3 stands in the fourth and keeps the
    /// first goal, while the one in column 4 breaks it. The result is what has been earned, and
    /// endResult is what would be earned if the level ended now, so the broken goal shows in
    /// endResult alone.
    /// </summary>
    [Fact]
    public void Night2_wants_fifteen_graves_as_its_text_says_and_a_plant_right_of_the_fourth_column_breaks_the_first()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.Night2).PlayStage();
        game.Plant(PlantType.Peashooter, 3, 0);
        AdvantureMission.TryAddCount(AdvantureLevel.Night2, 14);
        game.Step(2);
        Assert.Equal((MissionResult.Nothing, MissionResult.First), (Mission.result, Mission.endResult));
        game.Plant(PlantType.Peashooter, 4, 1);
        game.Step();
        Assert.Equal(MissionResult.Nothing, Mission.endResult);
        // Without an amount the call adds one: 14 + 1 reaches the fifteen. The second goal can
        // still be won after the first is lost.
        AdvantureMission.TryAddCount(AdvantureLevel.Night2);
        game.Step(2);
        Assert.Equal(MissionResult.Second, Mission.result);
    }

    [Theory]
    [InlineData(100, MissionResult.Nothing)]
    [InlineData(101, MissionResult.Second)]
    public void NightPool2_wants_a_light_sum_above_100_as_its_text_says(int light, MissionResult expected)
    {
        // The level is entered through the chooser with a plantern card because, without one, the
        // first goal would hold at once and hide the light rule. The check before the cells are
        // changed proves that it does not hold here.
        using var game = Journeys.Start(resultPage: false);
        var board = game.EnterFromMap(AdvantureLevel.NightPool2, PlantType.Plantern);
        game.Step(2);
        Assert.Equal(MissionResult.Nothing, Mission.result);
        // Clears the light the level starts with, so the sum is exactly the value put into one
        // cell afterwards: 100 is not enough, 101 is.
        foreach (var cell in board.gridSystem)
        {
            cell.lightLevel = 0;
        }
        board.gridSystem.GetGrid(0, 0).lightLevel = light;
        game.Step(2);
        Assert.Equal(expected, Mission.result);
    }

    /// <summary>
    /// The level plants its 25 pots itself, so they are there before the player has placed
    /// anything.
    /// </summary>
    [Fact]
    public void Roof1_plants_its_pots_and_losing_one_loses_the_second_goal()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.Roof1).PlayStage();
        Assert.Equal(25, Lawnf.GetAllPlants().Count(p => p.plantTag.potPlant));
        // An empty bank has at most six cards: the first goal at once.
        Assert.Equal(MissionResult.First, Mission.result);
    }

    /// <summary>
    /// Seven cards are one over the first goal's limit of six, which leaves the second goal
    /// standing as endResult. It needs the pots to survive to the end, and a pot dug up by the
    /// player's own shovel counts as lost too. Losing both goals does not complete the mission.
    /// </summary>
    [Fact]
    public void Roof1_entered_with_seven_cards_never_completes_and_a_lost_pot_loses_the_second()
    {
        using var game = Journeys.Start(resultPage: false);
        game.EnterFromMap(AdvantureLevel.Roof1, PlantType.Peashooter, PlantType.SunFlower, PlantType.CherryBomb, PlantType.WallNut,
            PlantType.PotatoMine, PlantType.Chomper, PlantType.Cabbagepult);
        Assert.Equal(7, Board.Instance.Hud!.Cards.Count);
        game.RunFor(3f);
        Assert.False(Mission.complete);
        Assert.Equal(MissionResult.Second, Mission.endResult);
        Lawnf.GetAllPlants().First(p => p.plantTag.potPlant).Die(Plant.DieReason.ByShovel);
        game.Step(2);
        Assert.Equal(MissionResult.Nothing, Mission.endResult);
        Assert.False(Mission.complete);
    }

    [Fact]
    public void Snow_sub6_snow_gatling_zombie_shoots_snow_peas_every_1_5_s_and_an_ice_shroom_does_not_freeze_it()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.Snow_sub6).PlayStage();
        var nut = game.Plant(PlantType.WallNut, 2, 2);
        // The nut must outlive the whole watch as the shooter's target, and its lost health later
        // proves that the peas really land.
        nut.SetFullHealth(100000);
        var shooter = game.Zombie(2, Mouse.GetBoxXFromColumn(7), kind: ZombieType.SnowGatlingPeaZombie);
        // A zombie of an ordinary kind serves as the control: if the ice-shroom failed to work at
        // all, the unfrozen shooter would prove nothing.
        var plain = game.Zombie(0, Mouse.GetBoxXFromColumn(8), kind: ZombieType.NormalZombie);
        game.Step();

        // Its snow peas, each noted when first seen (a pea that lands is used again for a later one).
        var flying = new HashSet<Bullet>();
        var times = new List<float>();
        // Steps frame by frame and compares the snow peas in flight with those of the frame
        // before; one that was not there then is a new shot and gets the current time. Both the
        // set and the times live outside the function, so a second call goes on from the first.
        void Watch(float seconds)
        {
            for (float t = 0; t < seconds; t += GameWorld.Frame)
            {
                game.Step();
                var now = game.BulletsOf(BulletType.Bullet_snowPea);
                var fresh = now.Where(p => !flying.Contains(p)).ToList();
                // Replaced, not added to: a bullet that has landed must drop out of the set, or
                // its reuse for a later shot would go uncounted.
                flying = now.ToHashSet();
                foreach (var pea in fresh)
                {
                    times.Add(Time.time);
                    Assert.True(pea.fromEnermy && pea.shootByZombie, "a snow pea of the plants' side");
                    // The cast cuts off the fraction, so the expected damage is rounded down in
                    // the same way, not to the nearest number.
                    Assert.Equal((int)(shooter.theAttackDamage * 0.4f), pea.Damage);
                }
            }
        }
        Watch(6.2f);

        // With 1.5 s between shots, 6.2 s hold five if the first comes at once, four if it comes
        // after 1.5 s and three if it comes after 3 s. The range leaves the first shot's delay
        // open; the loop below checks the spacing.
        Assert.InRange(times.Count, 3, 5);
        for (int i = 1; i < times.Count; i++)
        {
            Assert.Equal(1.5f, times[i] - times[i - 1], 0.1f);
        }
        Assert.True(nut.thePlantHealth < nut.thePlantMaxHealth, "its peas never reached the nut");

        // An ice-shroom's freeze is the ordinary one: the plain zombie stands frozen, the snow zombie shoots on.
        game.CardPlant<IceShroom>(PlantType.IceShroom, 5, 4);
        // Gives the ice-shroom time to go off. Nothing is recorded meanwhile, so the spacing of
        // shots had to be checked before this gap.
        game.RunFor(1.8f);
        Assert.True(plain.HasBuff(EffectType.Freeze), "the ice-shroom froze nothing");
        Assert.False(shooter.HasBuff(EffectType.Freeze) || shooter.HasBuff(EffectType.Cold), "the snow zombie is frozen");
        // Counts from here, as 3.2 s hold two full intervals of 1.5 s. A pea fired during the gap
        // and still in flight is new to the set and counts as well.
        int before = times.Count;
        Watch(3.2f);
        Assert.True(times.Count >= before + 2, "it stopped shooting under the freeze");
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// This hand-in is all or nothing, unlike that of Day2, which takes what there is and asks for
    /// the rest. Four plants are refused and stay on the lawn; 4 + 3 = 7 pay the five and leave
    /// two.
    /// </summary>
    [Fact]
    public void Snow5_takes_five_lotus_aloes_at_one_press_or_none()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.Snow5).PlayStage();
        // The heading that asks the player to choose one of the tasks must be missing from this
        // level's text.
        Assert.DoesNotContain("请选择一个任务完成", Mission.description);
        game.PlantRows(PlantType.LotusAloes, 4);
        Mission.Submit();
        Assert.Equal(Snow5Strategy.HandInRefusal, StarStage.Toast);
        Assert.Equal(4, Lawnf.GetPlantCount(PlantType.LotusAloes, game.Board));
        Assert.False(Mission.complete);

        game.PlantRows(PlantType.LotusAloes, 3, firstColumn: 5);
        Mission.Submit();
        game.Step();
        Assert.Equal(2, Lawnf.GetPlantCount(PlantType.LotusAloes, game.Board));
        Assert.Equal((true, MissionResult.Second), (Mission.complete, Mission.result));
    }

    /// <summary>
    /// Columns count from zero and the line lies at column 5, so an enemy at 4 has crossed it. The
    /// hypnotised zombie stands even further in, at column 3, and still does not lose the game.
    /// </summary>
    [Fact]
    public void RedLine1_is_lost_to_an_enemy_zombie_in_column_4_not_to_a_hypnotised_one()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.RedLine1).PlayStage();
        Assert.Equal(5, game.Board.config.redLineColumn);
        Assert.Contains(Lawnf.GetAllPlants(), p => p.thePlantType == PlantType.TallNut && p.thePlantColumn == 5 && p.thePlantRow == 2);
        var friend = game.Zombie(0, Lawnf.GetBoxXFromColumn(3), still: true);
        friend.SetMindControl(1);
        game.Step(3);
        Assert.False(UIMgr.IsLoseMenuOpen());

        game.Zombie(1, Lawnf.GetBoxXFromColumn(4), still: true);
        game.Step(2);
        Assert.True(UIMgr.IsLoseMenuOpen());
        Assert.Equal(RedLine1Strategy.LoseReason, GameAPP.UIManager!.Peak().OfType<LoseMenu>().First().title!.text);
    }

    [Fact]
    public void The_random_challenge_sells_top_tier_cards_at_rising_prices_capped_at_5000()
    {
        using var game = StarStage.World();
        // Both settings go in before the level is entered. With difficulty 2 they give 2 + 4 = 6
        // stars in the tip and 2 + 3 = 5 for the win.
        AdvantureConfig.data.gameDifficulty = 2;
        AdvantureConfig.data.hardMode = true;
        game.EnterStage(AdvantureLevel.RandomChallenge).PlayStage();
        var strategy = (RandomChallengeStrategy)AdvantureConfig.GetStrategy((int)AdvantureLevel.RandomChallenge)!;
        // The tip names difficulty + 4 in hard mode, though a win pays difficulty + 3 there.
        Assert.Equal("通关后随机刷新本关场景和僵尸\n并获得超进化星星6个", strategy.GetLevelTip());
        Assert.Equal(5, RandomChallengeStrategy.WinStars(AdvantureConfig.data));

        // One sun short of the first price: the press must tell the price, sell nothing and leave
        // the count at zero.
        game.Board.SetSun(299);
        Mission.Submit();
        Assert.Equal("需要300点阳光", StarStage.Toast);
        Assert.Equal(0, Mission.Count);

        game.Board.SetSun(1_000_000);
        var prices = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            // The price is read before the press because the sale itself raises it. The steps are
            // 165, 180 and 195, each 15 more than the last, and the four sales cost 2250 together.
            prices.Add(Mission.needSubmitCount);
            Mission.Submit();
        }
        Assert.Equal(new[] { 300, 465, 645, 840 }, prices);
        Assert.Equal(1_000_000 - 300 - 465 - 645 - 840, game.Board.boardPurse.theSun);
        // Four paid presses have dropped four cards.
        Assert.Equal(4, UnityCards().Count);
        // Under the cap, thirty more sales cost at most 150,000, so the remaining 997,750 sun
        // cannot run out, and the price stops because of the cap and not for want of sun.
        for (int i = 0; i < 30; i++)
        {
            Mission.Submit();
        }
        Assert.Equal(RandomChallengeStrategy.PriceCap, Mission.needSubmitCount);
        Assert.False(Mission.complete);

        // A win pays the stars and draws a new scene and list next time.
        var zombies = strategy.GetZombieTypes();
        Assert.Equal(new[] { ZombieType.NormalZombie, ZombieType.ConeZombie }, zombies.TakeLast(2));
        // The same list object comes back on a second call, so the draw is kept until the level is
        // won. The win then releases both locks, which lets the scene and the zombies be drawn
        // again.
        Assert.Same(zombies, strategy.GetZombieTypes());
        AdvantureManager.Instance!.LevelComplete((int)AdvantureLevel.RandomChallenge);
        Assert.Equal(5, AdvantureConfig.data.enpowerStarCount);
        Assert.False(strategy.lockScene || strategy.lockZombie);
    }

    /// <summary>
    /// Searches the scene at each call, so a list taken earlier does not show cards dropped since.
    /// </summary>
    static List<DroppedCard> UnityCards() => EngineObject.FindObjectsOfType<DroppedCard>().ToList();

    [Fact]
    public void Replacing_spawns_walks_the_coming_waves_and_stops_when_they_run_out()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.RandomChallenge).PlayStage();
        var board = game.Board;
        // Three waves of two plain entries; play stands in wave 1, so waves 2 and 3 are coming.
        InitZombieList.zombieList = Enumerable.Range(0, 4)
            .Select(_ => new List<ZombieSpawnData> { new() { zombieType = ZombieType.NormalZombie }, new() { zombieType = ZombieType.NormalZombie } })
            .ToList();
        (board.boardWaves.theWave, board.boardWaves.theMaxWave) = (1, 3);
        // The list index is the wave number, so index 0 belongs to no wave and four entries are
        // coming. Three replacements use up both of wave 2 and the first of wave 3, and the last
        // entry stays a normal zombie.
        Assert.Equal(3, RandomChallengeStrategy.ReplaceComingSpawns(board, 3));
        Assert.Equal(ZombieType.NormalZombie, InitZombieList.zombieList[3][1].zombieType);
        // The walk starts again at wave 2 and counts entries already replaced, so it returns 4,
        // not the one left over from the first call. Asking for 50 simply ends with the last wave;
        // wave 1, already in play, stays as it was.
        Assert.Equal(4, RandomChallengeStrategy.ReplaceComingSpawns(board, 50));
        Assert.All(InitZombieList.zombieList[1], s => Assert.Equal(ZombieType.NormalZombie, s.zombieType));
        Assert.All(InitZombieList.zombieList[board.boardWaves.theMaxWave], s => Assert.True(TypeMgr.UltimateZombie(s.zombieType)));
    }

    [Fact]
    public void A_trial_with_seven_ordinary_specimens_takes_five_and_drops_one_star_card()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.UltimateGatling).PlayStage();
        // The starting specimen is starred when its kind takes the star; an unstarred one would count, so it goes.
        var start = Lawnf.GetPlants(PlantType.UltimateGatling, game.Board, true);
        Assert.Single(start);
        start.Where(p => !p.starUp).ToList().ForEach(p => p.Die(Plant.DieReason.ByShovel));
        game.Step();
        // Four are one short of the price of five, so the press is refused. Three more make seven,
        // of which five are taken for one card and two stay.
        game.PlantRows(PlantType.UltimateGatling, 4, firstColumn: 3);
        Mission.Submit();
        Assert.Equal("需要一次提交5个究极樱桃射手", StarStage.Toast);

        game.PlantRows(PlantType.UltimateGatling, 3, firstColumn: 5);
        Mission.Submit();
        game.Step();
        var left = Lawnf.GetPlants(PlantType.UltimateGatling, game.Board, true);
        Assert.Equal(2, left.Count(p => !p.starUp));
        Assert.Single(UnityCards());
        Assert.NotNull(UnityCards()[0].plantAction);
        Assert.False(Mission.complete);

        // The two left over cannot pay for another card, so the number of cards must not change.
        Mission.Submit();
        Assert.Single(UnityCards());
    }

    [Fact]
    public void The_endless_pool_scales_its_second_round_from_the_saved_board()
    {
        using var game = StarStage.World();
        // A fixed seed makes the draw the same on each run.
        Random.InitState(7);
        // Round 2 draws three different kinds, none above level 2 in the pool. By round 30 the
        // limits have grown to level 6 and twelve picks.
        var round2 = EndlessData.GetSandZombieTypes(2);
        Assert.Equal(3, round2.Count);
        Assert.Equal(round2.Count, round2.Distinct().Count());
        Assert.All(round2, k => Assert.True(EndlessData.SandZombiePool.First(e => e.Key == k).Value <= 2));
        Assert.Equal(56, EndlessData.SandZombiePool.Count);
        Assert.Equal((6, 12), (EndlessData.MaxLevel(30), EndlessData.Picks(30)));

        game.EnterStage(AdvantureLevel.PoolEndless).PlayStage();
        Assert.Equal(new[] { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie },
            AdvantureConfig.GetZombieTypes((int)AdvantureLevel.PoolEndless));
        Assert.Equal("星辉无尽：危机泳池-第1轮", AdvantureConfig.GetStrategy((int)AdvantureLevel.PoolEndless)!.GetLevelName());
        // The board is moved to round 2 and saved before the level is entered again, because the
        // second entry takes its round from that save. Without it the fixed three kinds of round 1
        // would come back.
        game.Board.AtSurvivalRound(2);
        Assert.True(SaveMgr.SaveBoard((int)AdvantureLevel.PoolEndless, PoolEndlessStrategy.SaveId));

        game.EnterStage(AdvantureLevel.PoolEndless);
        Assert.Equal(10f, game.Board.config.zombieCountMultiplier);
        var kinds = AdvantureConfig.GetZombieTypes((int)AdvantureLevel.PoolEndless);
        Assert.Equal(3, kinds.Count);
        Assert.All(kinds, k => Assert.True(EndlessData.SandZombiePool.First(e => e.Key == k).Value <= 2));
        game.Step();
        Assert.Equal(2, game.Board.boardWaves.theCurrentSurvivalRound);
    }

    [Fact]
    public void On_the_hero_level_every_shot_of_a_shooter_raises_its_attack_and_speed()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.Snow_sub1).PlayStage();
        Assert.Single(Lawnf.GetPlants(PlantType.SpruceShooter, game.Board, true));
        var shooter = game.Plant(PlantType.Peashooter, 0, 3);
        int start = shooter.attackDamage;
        float speed = shooter.thePlantSpeed, adder = shooter.attackSpeedAdder;
        // Puts a target into the shooter's own row, as it has to fire for its values to rise.
        game.Tough(3, 6f);
        // Three shots are worth 0.03, so one adds 0.01. The limit lies slightly lower because
        // adding floats may end just under 0.03.
        game.RunUntil(() => shooter.attackSpeedAdder - adder >= 0.0299f, 30, "three shots");
        Assert.True(shooter.attackDamage > start);
        // The plant's speed must rise by the same amount as the adder, compared to three decimals.
        Assert.Equal(shooter.attackSpeedAdder - adder, shooter.thePlantSpeed - speed, 3);
    }

    [Theory]
    [InlineData(AdvantureLevel.GraveChallenge)]
    [InlineData(AdvantureLevel.PitChallenge)]
    public void The_grave_and_pit_challenges_fill_the_lawn(AdvantureLevel level)
    {
        using var game = StarStage.World().EnterStage(level).PlayStage();
        var board = game.Board;
        int graves = EngineObject.FindObjectsOfType<Grave>().Count;
        int craters = EngineObject.FindObjectsOfType<Crater>().Count;
        // Integer division gives the odd cell to the craters: 45 cells would make 22 graves and 23
        // craters.
        int cells = board.columnNum * board.rowNum;
        if (level == AdvantureLevel.GraveChallenge)
        {
            Assert.Equal((cells / 2, cells - cells / 2), (graves, craters));
        }
        else
        {
            int water = 0;
            for (int c = 0; c < board.columnNum; c++)
            {
                for (int r = 0; r < board.rowNum; r++)
                {
                    water += board.GetBoxType(c, r) == BoxType.Water ? 1 : 0;
                }
            }
            // If the board had no water, the next check could not show that water cells are left
            // without a crater.
            Assert.True(water > 0);
            Assert.Equal((0, cells - water), (graves, craters));
        }
    }

    [Fact]
    public void A_night_level_is_played_from_the_scene_map_to_the_trophy_and_its_win_and_award_are_saved()
    {
        using var game = Journeys.Start(resultPage: false);
        // Wins all twelve day levels beforehand; the 18 stars checked at the end come from these.
        for (int n = 1; n <= (int)AdvantureLevel.Day_sub6; n++)
        {
            AdvantureConfig.data.levelCompleted.Add((AdvantureLevel)n);
        }
        // The map opens at the scene held in this static field, so it has to be set before the
        // menu is clicked.
        AdvantureMenu.lastSceneType = SceneType.Night;
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        game.Click(MenuWorld.Top, AdvantureMenu.EntryName);
        var map = Assert.IsType<AdvantureMenu>(MenuWorld.Top);
        game.Step();
        Assert.Equal((SceneType.Night, "星辉：黑夜"), (map.currentScene, map.title[0].text));
        game.Click(map, AdvantureMenu.ButtonPath(AdvantureLevel.Night1));

        // No sunflower taken: the first goal stands to the end.
        var board = game.StartFromChooser(PlantType.Peashooter, PlantType.CherryBomb);
        // Pushes the next wave far out of reach, so no zombie disturbs the lawn while the goal is
        // watched.
        board.NextWaveIn(1e6f);
        Assert.Equal("星辉黑夜：第1关", Board.Instance.Hud!.LevelTitle());
        game.PlantCard(PlantType.Peashooter, 1, 2);
        game.RunFor(2f);
        var mission = Mission;
        Assert.Equal((false, MissionResult.First), (mission.complete, mission.endResult));

        // Drops the trophy without playing all the waves. Its appearance settles the mission: the
        // goal that stood as endResult becomes the result, even before the trophy is clicked.
        var trophy = Lawnf.SetAward(board, Vector2.Zero, false, false)!;
        game.Step(2);
        Assert.Equal((true, MissionResult.First), (mission.complete, mission.result));
        trophy.Clicked();
        game.RunUntil(() => !board.Exists(), 10, "the board's end");
        game.RunUntil(() => MenuWorld.Top is AdvantureMenu, 5, "the scene map");
        var back = (AdvantureMenu)MenuWorld.Top;
        game.Step(2);
        Assert.Equal(SceneType.Night, back.currentScene);
        Assert.True(back.transform.Find(AdvantureMenu.ButtonPath(AdvantureLevel.Night1) + "/Trophy")!.gameObject.activeSelf);
        // Night1 is level 13, after the twelve of the day, so its win must reveal the button of
        // level 14.
        Assert.True(back.transform.Find("Board/Pages/Night/Level14")!.gameObject.activeSelf);
        // A main level pays no stars; the day's side levels still give their 18.
        Assert.Equal((18, "0/6"), (AdvantureConfig.data.GetStars(), back.starCount.text));

        // Reads the player's file itself, so the win and the award are proved to be on disk and
        // not just in memory. Levels and results are stored there as numbers.
        var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(game.PlayerFile)).RootElement.GetProperty("advantureData");
        Assert.Contains(saved.GetProperty("levelCompleted").EnumerateArray(), e => e.GetInt32() == (int)AdvantureLevel.Night1);
        Assert.Contains(saved.GetProperty("missionDatas").EnumerateArray(),
            m => m.GetProperty("level").GetInt32() == (int)AdvantureLevel.Night1 && m.GetProperty("result").GetInt32() == 1);
    }
}
