/*
 * Plays the scripted levels on a MenuWorld, which enters a level, steps frames and clicks cards
 * and cells. Most tests enter a level, let a few frames pass for its setup, force the state they
 * need through AtWave, NextWaveIn or SetZombie, then compare the board, the HUD bank and the
 * travel data with the level's rule. Levels with a seed chooser go through StartFromChooser first.
 * Level objects and resources are reached through shared registries, so the tests can read a
 * level's counters and must see changed prefabs put back. Tests that play a level end by requiring
 * an empty error log.
 */
namespace Lawnguard.Tests.Modes.Challenges;

/// <summary>The scripted challenge levels' own rules, each entered as a level button enters it and played frame by frame.</summary>
public class ScriptedChallengeTests
{
    static bool LoseMenuShown => GameAPP.UIManager!.Peak().Any(m => m is LoseMenu);

    /// <summary>
    /// Single throws unless exactly one lose menu is open, so check LoseMenuShown before reading
    /// the title.
    /// </summary>
    static string LoseTitle => GameAPP.UIManager!.Peak().OfType<LoseMenu>().Single().title!.text;

    /// <summary>
    /// The test calls ZombieEntered on this object to cause a loss at once, without waiting for a
    /// zombie to walk to the house.
    /// </summary>
    static GameLose House() => EngineObject.FindObjectsOfType<GameLose>().Single(g => g.Exists());

    /// <summary>
    /// The rows sit on both sides of each step and agree with 1 + 4 * wave / maximum, the fraction
    /// rounded to the nearest whole: wave 12 of 100 gives 0.48 and so 1 copy, wave 13 gives 0.52
    /// and so 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(12, 1)]
    [InlineData(13, 2)]
    [InlineData(37, 2)]
    [InlineData(38, 3)]
    [InlineData(62, 3)]
    [InlineData(63, 4)]
    [InlineData(87, 4)]
    [InlineData(88, 5)]
    [InlineData(100, 5)]
    public void Random_fate_deals_more_top_tier_copies_as_the_waves_go_on(int wave, int copies) =>
        Assert.Equal(copies, RandomMix3Level.TopTierCopies(wave, 100));

    /// <summary>
    /// Both levels share the redeal but differ in two ways checked here: 180 keeps a lily pad in
    /// the first slot, and 179 sets the isDixMix tag.
    /// </summary>
    [Theory]
    [InlineData(179)]
    [InlineData(180)]
    public void Random_fate_redeals_the_bank_pays_sun_and_takes_a_zombie_entry_on_wave_1(int level)
    {
        using var game = new MenuWorld(level);
        var board = game.EnterGame(LevelType.Challenge, level);
        game.Step(2);
        var bank = Board.Instance.Hud!.Cards;
        Assert.Equal(14, bank.Count);
        Assert.InRange(board.boardPurse.theSun, 1000, 5000);
        Assert.Equal(0, board.boardPurse.theSun % 100);
        // Each gift box keeps the price the level drew for it, in steps of 25; the super-random board's own
        // present price does not overwrite it on the card's first frame.
        var presents = bank.Where(c => c.thePlantType == PlantType.Present).ToList();
        Assert.All(presents, c => Assert.InRange(c.theSeedCost, 100, 300));
        Assert.All(presents, c => Assert.Equal(0, c.theSeedCost % 25));
        // More than one price among the boxes shows that each card keeps its own draw; a single
        // board-wide price would pass the range and step checks above.
        Assert.True(presents.Select(c => c.theSeedCost).Distinct().Count() > 1, string.Join(",", presents.Select(c => c.theSeedCost)));
        Assert.Equal(level == 180, bank[0].thePlantType == PlantType.LilyPad);
        Assert.Equal(level == 179, board.boardTag.isDixMix);
        // Counted before the wave is called, because the board may already hold entries and only
        // the one added by wave 1 matters.
        int entries = TravelMgr.Instance.data.travelDebuffs.Count;

        board.NextWaveIn(0.05f);
        game.RunUntil(() => board.boardWaves.theWave == 1, 5, "wave 1");
        game.Step();
        // Every card but the lily pad now holds a plant dealt from the deck, which holds each ordinary plant twice (the
        // present too), ready at once; sun came; one zombie entry was taken.
        var dealt = Board.Instance.Hud!.Cards.Where(c => c.thePlantType != PlantType.LilyPad).ToList();
        Assert.All(dealt, c =>
        {
            Assert.Contains(c.thePlantType, Services.App.Resources!.allPlants);
            Assert.False(Lawnf.TowerPlant(c.thePlantType));
            // A card's CD counts up to fullCD, so equal values mean the card can be used at once.
            Assert.Equal(c.fullCD, c.CD);
        });
        Assert.All(dealt.GroupBy(c => c.thePlantType), g => Assert.InRange(g.Count(), 1, 2));
        Assert.Equal(entries + 1, TravelMgr.Instance.data.travelDebuffs.Count);
        game.RunFor(3f);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Number_battle_chooser_shows_each_of_its_groups_at_a_click_of_its_button()
    {
        using var game = new MenuWorld(183);
        UIMgr.EnterGame(LevelType.Challenge, 183, -1, null);
        // The status alone is not enough: the library must exist too, since its page container is
        // read below.
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 20, "seed chooser");
        game.RunFor(1f);
        var library = SeedLibrary.Instance!;
        var row = Board.Instance.Hud!.showCardLayout!;
        // These names serve twice, as the button to find in the row and as the page expected to
        // show. A renamed group must change in both places.
        foreach (var group in new[] { "SuperCards", "CountermeasureCards", "OnceCards", "NormalCards" })
        {
            var button = row.Find(group);
            Assert.NotNull(button);
            game.Click(button);
            var groups = library.cardPagesContainer!.transform;
            // Exactly one page may be active, so from the second click on this also proves that
            // the page opened before was hidden.
            var shown = Enumerable.Range(0, groups.childCount).Select(groups.GetChild).Where(g => g.gameObject.activeSelf);
            Assert.Equal(group, Assert.Single(shown).name);
        }
    }

    /// <summary>
    /// The count goes 4, 3, 2, 1, 0 over five rewinds, and the loss that comes at 0 opens the menu.
    /// The first rewind is checked in detail against the checkpoint; the others only for the count
    /// and the grants they take back.
    /// </summary>
    [Fact]
    public void Number_battle_rewinds_a_loss_to_its_checkpoint_five_times_then_loses_with_the_rewind_words()
    {
        using var game = new MenuWorld(183);
        UIMgr.EnterGame(LevelType.Challenge, 183, -1, null);
        var board = game.StartFromChooser(PlantType.Peashooter);
        // Precision 0 rounds to whole seconds, so the few frames already played do not fail the
        // check.
        Assert.Equal(30f, board.boardWaves.timeUntilNextWave, 0);
        // The registry hands out the same object that runs the level, so its checkpoint and rewind
        // count can be read while the board is in play.
        var level = (NumBattleMecLevel)LevelManager.registry.PredefinedLevels[(LevelType.Challenge, 183)];
        var pea = game.PlantCard(PlantType.Peashooter, 0, 1);
        game.Step(2);
        // Plants are forty times as healthy.
        Assert.Equal(40 * PlantDataManager.GetPlantData(PlantType.Peashooter)!.maxHealth, (int)pea.thePlantMaxHealth);

        // Wave 10 takes the checkpoint of the plants standing.
        board.AtWave(9);
        board.NextWaveIn(0.05f);
        game.RunUntil(() => board.boardWaves.theWave == 10, 20, "wave 10");
        game.Step();
        Assert.Equal(10, level.saveWave);
        int saved = level.savePlantDatas.Count;
        Assert.Contains(level.savePlantDatas, p => p.thePlantType == PlantType.Peashooter);

        // With the lawn emptied, the plants found after the rewind can only have come from the
        // checkpoint.
        foreach (var plant in Lawnf.GetAllPlants())
        {
            plant.Die(Plant.DieReason.ByShovel);
        }
        game.Step();
        // The wave moves past the checkpoint, so finding 10 again after the loss shows that the
        // count was set back.
        board.AtWave(15);
        var zombie = game.Zombies.SetZombie(2, ZombieType.NormalZombie, 3f)!;
        game.Step();
        // Every zombie on the lawn dies in the rewind (what their deaths leave, such as a machine nut's imps, may stay).
        var onLawn = board.zombieArray.Where(z => z.Exists() && z!.Alive).ToList();
        House().ZombieEntered(board, zombie);
        game.Step(3);
        Assert.False(LoseMenuShown);
        Assert.Equal((10, 4), (board.boardWaves.theWave, level.count));
        // The level holds the revival entry, so a zombie the rewind kills may come back once, fresh.
        Assert.DoesNotContain(onLawn, z => z.Exists() && z!.Alive && !z.revived);
        Assert.Equal(saved, Lawnf.GetAllPlants().Count);
        Assert.Contains(Lawnf.GetAllPlants(), p => p.thePlantType == PlantType.Peashooter);
        Assert.Equal(NumBattleMecLevel.RewindText, InGameText.OnScreen.textMesh!.text);

        // The later rewinds take back the listed grants; the sixth loss shows the rewind loss.
        for (int left = 3; left >= 0; left--)
        {
            game.RunFor(0.5f);
            House().ZombieEntered(board, game.Zombies.SetZombie(1, ZombieType.NormalZombie, 3f)!);
            game.Step(3);
            Assert.Equal(left, level.count);
            // TakenBack lists the grants removed at this count, of two enum types. The type picks
            // the lookup: an AdvBuff is asked through TravelAdvanced, and anything else must be a
            // TravelDebuff or the cast throws.
            foreach (var grant in NumBattleMecLevel.TakenBack(left))
            {
                Assert.False(grant is AdvBuff a ? Lawnf.TravelAdvanced(a) : Lawnf.TravelDebuff((TravelDebuff)grant));
            }
        }
        game.RunFor(0.5f);
        House().ZombieEntered(board, game.Zombies.SetZombie(1, ZombieType.NormalZombie, 3f)!);
        game.Step(3);
        Assert.True(LoseMenuShown);
        Assert.Equal("你" + NumBattleMecLevel.RewindLoss, LoseTitle);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Number_battle_2_makes_zombies_five_fold_except_top_tier_and_lets_one_in_three_come_back()
    {
        using var game = new MenuWorld(184);
        UIMgr.EnterGame(LevelType.Challenge, 184, -1, null);
        var board = game.StartFromChooser();
        Assert.True(board.boardTag.disableMower && board.boardTag.enableAllTravelPlant);
        // Five times the health of an exempt kind of the same board, whatever the entries add to both; top tier keeps its own.
        static float Share(Zombie z) => z.theMaxHealth / (float)ZombieDataManager.GetZombieData(z.theZombieType)!.theMaxHealth;
        var plain = game.Zombies.SetZombie(0, ZombieType.NormalZombie, 8f)!;
        var exempt = game.Zombies.SetZombie(1, ZombieType.JalaSquashZombie, 8f)!;
        Assert.Equal(5f * Share(exempt), Share(plain), 2);
        // Both are removed so that the revival count below starts from the sixty zombies made for
        // it.
        game.Kill(plain);
        game.Kill(exempt);
        int revived = 0;
        // One in three of sixty deaths gives about 20 revivals. The accepted range of 8 to 35 is
        // wide because the outcome is random.
        for (int i = 0; i < 60; i++)
        {
            var z = game.Zombies.SetZombie(i % 5, ZombieType.NormalZombie, 8f)!;
            game.Step();
            // Revived zombies stay on the lawn, so only the rise across this one death is added;
            // adding the full count would count earlier ones again.
            int before = board.zombieArray.Count(x => x.Exists() && x!.revived);
            z.Die(0);
            game.Step();
            revived += board.zombieArray.Count(x => x.Exists() && x!.revived) - before;
        }
        Assert.InRange(revived, 8, 35);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Zombie_lord_has_14_priced_ready_zombie_cards_300_sun_and_its_first_wave_at_30_s()
    {
        using var game = new MenuWorld(185);
        var board = game.EnterGame(LevelType.Challenge, 185);
        game.Step(2);
        var cards = Board.Instance.Hud!.Cards;
        Assert.Equal(14, cards.Count);
        Assert.All(cards, c =>
        {
            // CardPrice can be null for a kind with no price, so that is checked before its
            // cooldown and cost are compared with the card.
            var price = IamZombieBoss.CardPrice(c.theZombieType);
            Assert.NotNull(price);
            Assert.Equal((price!.Value.fullCD, price.Value.cost), (c.fullCD, c.theSeedCost));
            Assert.Equal(c.fullCD, c.CD);
        });
        Assert.Equal(300, board.boardPurse.theSun);
        Assert.True(board.boardTag.imZombieBoss);
        // The two checks close in on the 30 seconds: no wave at about 29, the first by about 31.
        game.RunFor(29f);
        Assert.Equal(0, board.boardWaves.theWave);
        game.RunFor(2f);
        Assert.Equal(1, board.boardWaves.theWave);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Zombie_lord_lotus_makes_the_fed_cards_zombie_and_a_projectile_lotus_is_spent_after_one()
    {
        using var game = new MenuWorld(185);
        var board = game.EnterGame(LevelType.Challenge, 185);
        game.Step(2);
        // Ample sun keeps the price of the dealt card out of the test, and the far-off wave keeps
        // other zombies off the lawn, so those counted below come from the lotus.
        board.SetSun(100000);
        board.NextWaveIn(1e6f);
        var cards = Board.Instance.Hud!.Cards.Cast<IZECard>().ToList();
        var walker = cards.First(c => c.theZombieType != ZombieType.ProjectileZombie);
        var kind = walker.theZombieType;
        game.Click(walker);
        // Cells are given as column, then row: the lotus stands in column 2 of row 1, and its
        // zombie is looked for in row 1.
        game.TapCell(2, 1);
        var lotus = Assert.IsType<EndoFlame>(Lawnf.Get1x1Plants(2, 1).Single());
        Assert.Equal(kind, lotus.ZombieType);
        game.RunUntil(() => board.zombieArray.Any(z => z.Exists() && z!.theZombieType == kind && z.isMindControlled), 10, "the lotus's zombie");
        // Exactly one zombie has come and the lotus still stands, unlike the projectile lotus
        // below, which goes after one.
        Assert.Equal(1, board.zombieArray.Count(z => z.Exists() && z!.theZombieType == kind && z.theZombieRow == 1));
        Assert.True(lotus.Exists());

        // The bank may have been dealt without a projectile card; this half is then skipped.
        if (cards.FirstOrDefault(c => c.theZombieType == ZombieType.ProjectileZombie) is { } projectile)
        {
            game.Click(projectile);
            game.TapCell(2, 3);
            var once = Assert.IsType<EndoFlame>(Lawnf.Get1x1Plants(2, 3).Single());
            game.RunUntil(() => !once.Exists(), 5, "the spent projectile lotus");
            Assert.Contains(board.zombieArray, z => z.Exists() && z!.theZombieType == ZombieType.ProjectileZombie && z.isMindControlled);
        }
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The enemy stands still in the lotus's own cell, column 2 of row 3, so the blast cannot miss
    /// it.
    /// </summary>
    [Fact]
    public void Zombie_lord_projectile_lotus_blasts_the_enemy_for_15000()
    {
        using var game = new MenuWorld(185);
        var board = game.EnterGame(LevelType.Challenge, 185);
        game.Step(2);
        board.NextWaveIn(1e6f);
        var enemy = game.Zombies.SetZombie(3, ZombieType.Gargantuar, Mouse.GetBoxXFromColumn(2))!;
        enemy.theOriginSpeed = 0;
        // Health far above the blast lets the enemy survive and shows the exact damage: 100000
        // becomes 85000. A second hit or damage from elsewhere would break the equality.
        enemy.theHealth = enemy.theMaxHealth = 100000;
        game.Step(2);
        // First throws when the bank holds no projectile card, so this test needs one in the deal.
        var projectile = Board.Instance.Hud!.Cards.Cast<IZECard>().First(c => c.theZombieType == ZombieType.ProjectileZombie);
        game.Click(projectile);
        game.TapCell(2, 3);
        game.Step(30);
        Assert.Equal(100000 - 15000, enemy.theHealth);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The level starts with three sun, which serve as lives: wrong zombies take it to 2, 1 and 0
    /// without a loss, and the next one, with none left, ends the game.
    /// </summary>
    [Fact]
    public void Sorting_takes_a_sun_for_each_wrong_bin_and_the_fourth_opens_the_lose_menu()
    {
        using var game = new MenuWorld(186);
        var board = game.EnterGame(LevelType.Challenge, 186);
        game.Step(2);
        Assert.Equal(14, Board.Instance.Hud!.Cards.Count(c => c.thePlantType == PlantType.VectorPlant));
        // A price above 3 could not be paid from the sun the level starts with.
        Assert.InRange(PlantDataManager.GetPlantData(PlantType.VectorPlant)!.cost, 0, 3);
        // The bank's arrows come ready after their cooldown; nothing arrives before 30 s.
        game.RunUntil(() => Board.Instance.Hud!.Cards.All(c => c.CD >= c.fullCD), 10, "cards ready");
        var arrow = game.PlantCard(PlantType.VectorPlant, 5, 4);
        Assert.Equal(PlantStatus.Raised, arrow.theStatus);
        // Planting the arrow has left the sun at 3, so the counts below start from the full
        // amount.
        Assert.Equal(3, board.boardPurse.theSun);

        // The normal zombie's bin at (1, 2) takes a normal zombie for a splash and nothing else.
        var right = game.Zombies.SetZombie(2, ZombieType.NormalZombie, Mouse.GetBoxXFromColumn(1))!;
        // Two frames are enough for a bin to judge a zombie placed in its cell. The right one dies
        // there and costs no sun.
        game.Step(2);
        Assert.False(right.Exists() && right.Alive);
        Assert.Equal(3, board.boardPurse.theSun);

        foreach (int sun in new[] { 2, 1, 0 })
        {
            game.Zombies.SetZombie(2, ZombieType.FootballZombie, Mouse.GetBoxXFromColumn(1));
            game.Step(2);
            Assert.Equal(sun, board.boardPurse.theSun);
            Assert.False(LoseMenuShown);
        }
        game.Zombies.SetZombie(2, ZombieType.FootballZombie, Mouse.GetBoxXFromColumn(1));
        game.Step(2);
        Assert.True(LoseMenuShown);
        Assert.Equal(VectorVsZombie.LoseText, LoseTitle);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Night_snow_sends_an_ally_legion_every_20_s_against_the_toughest_at_most_two()
    {
        using var game = new MenuWorld(10);
        UIMgr.EnterGame(LevelType.NewAdvanture, 10, -1, null);
        var board = game.StartFromChooser(PlantType.Peashooter);
        // Waves are put off so that the two zombies placed here are the only enemies the legion
        // can choose from.
        board.NextWaveIn(1e6f);
        Assert.Equal(SceneType.NightSnow, board.sceneType);
        // The bucket outranks the normal zombie by its maximum health, however hurt it is.
        game.Zombies.SetZombie(1, ZombieType.NormalZombie, 8f)!.theOriginSpeed = 0;
        var bucket = game.Zombies.SetZombie(3, ZombieType.BucketZombie, 8f)!;
        bucket.theOriginSpeed = 0;
        // Almost no armor is left on the bucket, so a choice made by current rather than maximum
        // health could not be relied on to pick row 3.
        bucket.theFirstArmorHealth = 1;

        static List<Zombie> Allies(Board b) => b.zombieArray.Where(z => z.Exists() && z!.isMindControlled && z.theZombieType == ZombieType.LegionZombie).ToList()!;
        // The time is checked on both sides of 20 seconds: none after 19, one after 20.5. The
        // later runs reach about 40.5, when the second is there, and 60.5, when a third would be
        // due but the limit of two holds.
        game.RunFor(19f);
        Assert.Empty(Allies(board));
        game.RunFor(1.5f);
        var first = Assert.Single(Allies(board));
        Assert.Equal(3, first.theZombieRow);
        Assert.Equal((300, 500, 50), ((int)first.theMaxHealth, (int)first.theSecondArmorMaxHealth, first.theAttackDamage));
        // Standing still keeps each ally where it appeared, so it is still on the lawn to count
        // toward the limit.
        foreach (var ally in Allies(board))
        {
            ally.theOriginSpeed = 0;
        }
        game.RunFor(20f);
        foreach (var ally in Allies(board))
        {
            ally.theOriginSpeed = 0;
        }
        Assert.Equal(2, Allies(board).Count);
        game.RunFor(20f);
        Assert.Equal(2, Allies(board).Count);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Rhythm_waves_count_from_11_to_18_and_stay_there()
    {
        using var game = new MenuWorld(187);
        var board = game.EnterGame(LevelType.Challenge, 187);
        game.Step(2);
        Assert.Equal(11, board.boardWaves.theWave);
        Assert.Equal(RhythmGame.RhythmGameLevelData.StartTip, InGameText.OnScreen.textMesh!.text);
        var seen = new HashSet<int>();
        // Twelve waves are called but only seven can raise the count, from 11 to 18; the last five
        // must leave it at 18. The set thus holds 12 to 18 and no 11.
        for (int i = 0; i < 12; i++)
        {
            board.NextWaveIn(0.05f);
            game.Step(6);
            seen.Add(board.boardWaves.theWave);
        }
        Assert.Equal(18, board.boardWaves.theWave);
        Assert.Equal(Enumerable.Range(12, 7).ToHashSet(), seen);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Pumpkin_skin_level_wears_skin_1_and_gives_the_players_own_back_when_it_ends()
    {
        using var game = new MenuWorld(1010);
        var resources = Services.App.Resources!;
        // The player's choice is set to skin 0 before the prefab is noted, so that the level's
        // skin 1 is sure to be a different object.
        resources.plantSkinDic[PlantType.UltimatePumpkin] = 0;
        var own = resources.plantPrefabs[PlantType.UltimatePumpkin];
        UIMgr.EnterGame(LevelType.SkinLevel, 10, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting, 20, "chooser");
        var board = Board.Instance!;
        // Prefabs live in the app's resources, not on the board, so the swap would outlast the
        // level if leaving did not undo it. The last part checks that the very same object
        // returns.
        Assert.NotSame(own, resources.plantPrefabs[PlantType.UltimatePumpkin]);
        Assert.Equal(1000, board.boardPurse.theSun);
        var cards = Board.Instance.Hud!.Cards;
        Assert.Equal(new[] { PlantType.IFVPumpkin, PlantType.UltimatePumpkin, PlantType.UltimateStar }, cards.Select(c => c.thePlantType));
        Assert.All(cards, c => Assert.Equal((7.5f, 7.5f), (c.CD, c.fullCD)));
        // Preselected cards carry their own kind's price, not that of the card they were built from.
        Assert.All(cards, c => Assert.Equal(PlantDataManager.GetPlantData(c.thePlantType)!.cost, c.theSeedCost));
        Assert.Equal(8, board.setUp.cardCountLimit);
        Assert.True(Lawnf.TravelUltimate((UltiBuff)25) && Lawnf.TravelUltimate((UltiBuff)24));
        board = game.StartFromChooser();
        // The first wave comes 3 seconds after play begins, so after 4 it has come once.
        game.RunFor(4f);
        Assert.Equal(1, board.boardWaves.theWave);
        // Quitting is one way the level can end, and the player's prefab must be back without a
        // win or a loss.
        game.QuitFromPauseMenu();
        Assert.Same(own, resources.plantPrefabs[PlantType.UltimatePumpkin]);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Treasure_fate_runs_on_the_treasure_rules_with_more_zombies_and_its_start_tip()
    {
        using var game = new MenuWorld(182);
        UIMgr.EnterGame(LevelType.Challenge, 182, -1, null);
        var board = game.StartFromChooser(() => Services.App.Status == GameStatus.InGame);
        Assert.True(board.boardTag.isTreasure);
        Assert.NotNull(board.GetComponent<TreasureManager>());
        Assert.True(Lawnf.TravelDebuff((TravelDebuff)1006));
        game.RunFor(4f);
        Assert.Equal(TreasureFateLevel.StartTip, InGameText.OnScreen.textMesh!.text);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Minesweeper_gives_1000_sun_at_difficulty_5_and_a_corner_lantern_counts_its_3_by_3_block()
    {
        using var game = new MenuWorld(178);
        // The difficulty has to be set before entering, since the starting sun is worked out from
        // it: 5 * 100 + 500 = 1000.
        GameWorld.DifficultyIs(5);
        var board = game.EnterGame(LevelType.Challenge, (int)ChallengeLevel.Minesweeper);
        game.Step(3);
        Assert.Equal(1000, board.boardPurse.theSun);
        var manager = MinesweeperManager.Instance!;
        // A far pot is opened first, and the grid of mines is read only after that.
        manager.GetPot(6, 12)!.Hitted();
        game.RunFor(0.5f);
        var lantern = game.Plants.SetPlant(0, 0, PlantType.Plantern, null, default, true, false)!;
        int expected = 0;
        // Around (0, 0) a centred block would lose the row and column outside the lawn and cover
        // only four cells. The lantern is held to the full nine, rows and columns 0 to 2, and
        // carries the count as its health: two mines there give 2.
        for (int r = 0; r <= 2; r++)
        {
            for (int c = 0; c <= 2; c++)
            {
                expected += manager.mineGrid![r, c] ? 1 : 0;
            }
        }
        Assert.Equal(expected, (int)lantern.thePlantHealth);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The difficulty follows the share of wins: no record gives 1, a rate of 0 gives 0.5, 0.1
    /// gives two thirds and 0.3 gives 1. These points lie on one straight line, 0.5 + rate * 5 / 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f)]
    [InlineData(4, 0, 0.5f)]
    [InlineData(10, 1, 2f / 3f)]
    [InlineData(10, 3, 1f)]
    public void Random_fate_plays_easier_for_a_player_who_keeps_losing(int starts, int wins, float difficulty)
    {
        using var game = new MenuWorld(1790 + starts + wins);
        // The record is filled before the level is entered, because the level reads the rate when
        // it sets up its board.
        var record = GameAPP.config.levelComplete;
        for (int i = 0; i < starts; i++)
        {
            record.StartLevel(LevelType.Challenge, 179);
        }
        for (int i = 0; i < wins; i++)
        {
            record.LevelVictory(LevelType.Challenge, 179);
        }
        var board = game.EnterGame(LevelType.Challenge, 179);
        game.Step(2);
        var level = (RandomMix3Level)LevelManager.registry.PredefinedLevels[(LevelType.Challenge, 179)];
        Assert.Equal(difficulty, level.difficulty, 3);
        var plain = new BoardConfig();
        // Difficulty works in opposite directions on the two averages: at 0.5 the plant value
        // doubles while the zombie value halves.
        Assert.Equal(plain.plantSpeedAvg / difficulty, board.config.plantSpeedAvg, 3);
        Assert.Equal(plain.zombieModifyAvg * difficulty, board.config.zombieModifyAvg, 3);
        // A win is counted in the player's record and raises the rate the next run reads.
        level.OnBoardWin(board);
        // With no starts there is no rate to compare. Otherwise the win raises only the upper
        // number, as in 1 of 10 becoming 2 of 10, which also shows that EnterGame adds no start to
        // the record.
        if (starts > 0)
        {
            Assert.True(record.TryGetClearanceRate(LevelType.Challenge, 179, out float rate));
            Assert.Equal((wins + 1f) / starts, rate, 3);
        }
    }

    [Theory]
    [InlineData(16, true)]
    [InlineData(12, false)]
    public void Sorting_sends_a_zombie_that_dies_at_the_right_edge_back_in_at_the_spawn_edge(int column, bool back)
    {
        using var game = new MenuWorld(1860 + column);
        var board = game.EnterGame(LevelType.Challenge, 186);
        game.Step(2);
        var zombie = game.Zombies.SetZombie(6, ZombieType.FootballZombie, Mouse.GetBoxXFromColumn(column))!;
        // A speed of 0 keeps the zombie in the column under test until it dies.
        zombie.theOriginSpeed = 0;
        game.Step();
        zombie.Die(0);
        game.Step(2);
        // The dead zombie is left out by identity, so one of the same kind found here is a new
        // object. It must come back in the same row.
        var again = board.zombieArray.Where(z => z.Exists() && z != zombie && z!.theZombieType == ZombieType.FootballZombie).ToList();
        Assert.Equal(back ? 1 : 0, again.Count);
        if (back)
        {
            Assert.Equal(6, again[0]!.theZombieRow);
        }
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Inferno_fate_offers_a_buff_choice_on_wave_2_and_play_goes_on_after_the_pick()
    {
        using var game = new MenuWorld(181);
        var board = game.EnterGame(LevelType.Challenge, 181);
        game.Step(2);
        Assert.True(board.boardTag.isUltimateSuperRandom && board.boardTag.disableMower);
        // From wave 1 the next call gives wave 2, the one that brings the choice.
        board.AtWave(1);
        board.NextWaveIn(0.05f);
        game.RunUntil(() => board.boardWaves.theWave == 2, 20, "wave 2");
        game.Step();
        var menu = Assert.IsType<TravelBuffMenu>(MenuWorld.Top);
        Assert.True(menu.temp);
        // The game stands still while the menu is open, and the pick must restore the configured
        // speed, which need not be 1.
        Assert.Equal(0f, Time.timeScale);
        // A pick may land in any of these five collections depending on what was offered, so their
        // sizes are added up and only a rise is required.
        static int Owned(TravelData d) => d.advBuffs.Count + d.advBuffs_lv2.Count + d.ultiBuffs.Count + d.ultiBuffs_lv2.Count + d.unlockedPlants.Count;
        int owned = Owned(TravelMgr.Instance.data);
        game.Click(menu.options[0]);
        game.Step();
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.Equal(GameAPP.config.gameSpeed, Time.timeScale);
        Assert.True(Owned(TravelMgr.Instance.data) > owned);
        Assert.Empty(game.Log.Errors);
    }
}
