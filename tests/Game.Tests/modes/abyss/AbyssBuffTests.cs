/*
 * Checks the buffs of an Abyss run from their data to their effect on a real board. The run is one
 * shared AbyssManager: tests give it buffs or set the level number, then read its limits, offer
 * pool, menu or running effects. Buffs meant to act in a level are given before the level is
 * entered, so they are there when it sets itself up. Expected figures are mostly computed from the
 * buff and plant tables, so a change of balance there does not break those tests, while literal
 * limits and pool sizes have to be kept in step by hand.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Abyss;

/// <summary>The held buffs: their numbers, the limits and adders they make, the offer pool and the picks.</summary>
public class AbyssBuffTests
{
    [Fact]
    public void Every_buff_has_its_text_and_number_and_a_category_from_its_name()
    {
        using var game = Journeys.Start();
        AbyssBuffData.LoadData();
        // A buff added to or taken from the data changes this count and also the pool sizes
        // expected further down.
        Assert.Equal(66, AbyssBuffData.buffDatas.Count);
        foreach (var buff in AbyssBuffData.All)
        {
            var (title, text, value) = AbyssBuffData.buffDatas[buff];
            Assert.Equal(buff.ToString(), title);
            // The placeholder must have been replaced by the number when the data was loaded.
            Assert.DoesNotContain("{value}", text);
            Assert.True(value > 0, buff.ToString());
            // A name whose prefix matches no category would fall back to 无, so a misspelt name
            // shows up here.
            Assert.NotEqual(AbyssBuffType.无, AbyssBuffData.GetBuffTypeFrom(buff));
        }
        Assert.DoesNotContain(game.Log.Warnings, w => w.Contains("AbyssBuffData"));
    }

    [Fact]
    public void With_no_buff_the_limits_follow_the_frontier_and_the_adders_add_up_the_held_numbers()
    {
        using var game = Journeys.Start();
        var run = AbyssManager.Instance;
        // Replacing the whole run data gives a known frontier and no held buffs; the limits change
        // only when the statistics are worked out again.
        run.abyssData = new AbyssData { arrivedLevel = 12 };
        run.UpdateStatistics();
        Assert.Equal((54, 12, 2), (run.maxPlantCount, run.superPlantCount, run.ultiPlantCount));
        Assert.Equal((0, 0, 0, 0, 0), (run.LiveCount, run.ColdCount, run.HypnoCount, run.FireCount, run.PoisonCount));

        GameWorld.GiveAbyssBuffs(AbyssBuff.蒜毒_腐蚀, AbyssBuff.蒜毒_虫噬, AbyssBuff.通用_密植, AbyssBuff.通用_强力, AbyssBuff.通用_超级);
        // Two poison buffs are held but not the gathering one, so the raw count is 2 while the
        // count used for effects stays 0.
        run.UpdateStatistics();
        // Poison buffs count only once their gathering buff is held.
        Assert.Equal((2, 0), (run.count_poison, run.PoisonCount));
        // The table holds percentages, so the number is divided by 100 to give the share added to
        // damage.
        float strong = AbyssBuffData.GetValue(AbyssBuff.通用_强力) / 100f;
        Assert.Equal(54 + (int)AbyssBuffData.GetValue(AbyssBuff.通用_密植), run.maxPlantCount);
        // The super buff adds twice the frontier less 10: 2 * 12 - 10 = 14, on top of the base 12,
        // makes 26.
        Assert.Equal(12 + 2 * 12 - 10, run.superPlantCount);
        Assert.Equal(strong, run.damage, 4);
    }

    /// <summary>
    /// Of the 66 buffs three are still closed at level 5, one at level 15 and none at 16. A
    /// favourite of 寒冰 adds 10, since each of its ten buffs is in the pool a second time: 65 + 10 =
    /// 75 and 66 + 10 = 76.
    /// </summary>
    [Theory]
    [InlineData(5, AbyssBuffType.无, 63)]
    [InlineData(15, AbyssBuffType.无, 65)]
    [InlineData(16, AbyssBuffType.无, 66)]
    [InlineData(15, AbyssBuffType.寒冰, 75)]
    [InlineData(16, AbyssBuffType.寒冰, 76)]
    public void The_pool_leaves_out_held_and_not_yet_open_buffs_and_holds_the_favourite_twice(int level, AbyssBuffType favourite, int size)
    {
        using var game = Journeys.Start();
        var run = AbyssManager.Instance;
        GameWorld.LevelNumberIs(level);
        run.favoriteType = favourite;
        Assert.Equal(size, run.GetBuffPool().Count);
        run.GetBuff(AbyssBuff.寒冰_刺骨);
        // Taking the same buff again must not add a second entry to the held list.
        run.GetBuff(AbyssBuff.寒冰_刺骨);
        Assert.Equal(new[] { AbyssBuff.寒冰_刺骨 }, run.abyssData.buffs);
        // Holding a buff removes every copy of it, so the pool shrinks by two when its category is
        // the favourite and by one otherwise.
        Assert.Equal(size - (favourite == AbyssBuffType.寒冰 ? 2 : 1), run.GetBuffPool().Count);
    }

    [Fact]
    public void Fate_grants_two_other_buffs_and_is_never_held()
    {
        using var game = Journeys.Start();
        var run = AbyssManager.Instance;
        // Every buff is open from level 16 on, so at level 20 the two grants are drawn from the
        // full pool.
        GameWorld.LevelNumberIs(20);
        run.GetBuff(AbyssBuff.通用_命运);
        // Distinct shows that the two grants differ from each other, as a repeat would leave a
        // count of 1.
        Assert.Equal(2, run.abyssData.buffs.Distinct().Count());
        Assert.DoesNotContain(AbyssBuff.通用_命运, run.abyssData.buffs);
    }

    /// <summary>
    /// Level 10 is both a fifth and an even level: one pick, one more for the fifth, and a third
    /// when chance is held. Level 7 is neither, so it gives the single pick.
    /// </summary>
    [Theory]
    [InlineData(10, false, 2)]
    [InlineData(10, true, 3)]
    [InlineData(7, false, 1)]
    public void The_choice_gives_one_pick_more_after_each_fifth_level_and_with_chance_after_even_ones(int level, bool chance, int picks)
    {
        using var game = Journeys.Start();
        var run = AbyssManager.Instance;
        if (chance)
        {
            GameWorld.GiveAbyssBuffs(AbyssBuff.通用_机遇);
            // The held chance buff counts for the choice once the statistics have been worked out,
            // so this comes before the menu is opened.
            run.UpdateStatistics();
        }
        GameWorld.LevelNumberIs(level);
        AbyssSelectBuffMenu.Open();
        game.Step();
        var menu = Assert.IsType<AbyssSelectBuffMenu>(MenuWorld.Top);
        Assert.Equal(picks, menu.restCount);
        var offered = menu.windows.Select(w => w.buffType).ToList();
        // The pool may hold a buff twice, but the cards of one offer must all differ.
        Assert.Equal(offered.Count, offered.Distinct().Count());
        for (int i = 0; i < picks; i++)
        {
            // The index wraps at the number of cards, so the loop stays on real cards even if the
            // picks outnumber them.
            game.Click(menu, "Card" + (i % AbyssSelectBuffMenu.CardCount));
        }
        // Chance was itself given to the run and is in the list, hence one more than the picks.
        Assert.Equal(picks + (chance ? 1 : 0), run.abyssData.buffs.Count);
        // The last pick closes the menu; it may be destroyed already or merely off the stack, and
        // either is accepted.
        Assert.False(menu.Exists() && MenuWorld.Stack.menuStack.Any(l => l.Contains(menu)));
    }

    [Fact]
    public void Cards_left_without_an_offer_are_blank_and_refreshes_run_out()
    {
        using var game = Journeys.Start();
        var run = AbyssManager.Instance;
        GameWorld.LevelNumberIs(20);
        // All but two buffs held: the third card has nothing to offer.
        var left = new[] { AbyssBuff.生存_启命, AbyssBuff.蒜毒_爆裂 };
        // The held list is written directly, which leaves a pool of exactly two buffs for the
        // cards.
        run.abyssData.buffs = AbyssBuffData.All.Where(b => !left.Contains(b)).ToList();
        AbyssSelectBuffMenu.Open();
        game.Step();
        var menu = Assert.IsType<AbyssSelectBuffMenu>(MenuWorld.Top);
        // The order of the offers is random, so the first two cards are compared as sets.
        Assert.Equal(left.ToHashSet(), menu.windows.Take(2).Select(w => w.buffType!.Value).ToHashSet());
        Assert.Null(menu.windows[2].buffType);
        Assert.False(menu.windows[2].button!.interactable);
        int before = run.abyssData.buffs.Count;
        // Clicking the blank card must neither add a buff nor use up the pick.
        game.Click(menu, "Card2");
        Assert.Equal(before, run.abyssData.buffs.Count);

        game.Click(menu, "Refresh");
        game.Click(menu, "Refresh");
        // Two refreshes are granted, so the counter shows 0 after the second and the third click
        // brings the message instead of new cards.
        Assert.Equal("刷新(0)", menu.refreshTexts[0].text);
        game.Click(menu, "Refresh");
        Assert.Equal("刷新机会已用完", InGameText.OnScreen.textMesh!.text);
    }

    /// <summary>
    /// From 1 to 5 buffs the wait falls from 112 to 80, which is 8 seconds for each buff added. At
    /// that rate 12 buffs would give 24, but 40 is expected, so the wait does not keep falling like
    /// that.
    /// </summary>
    [Theory]
    [InlineData(1, 112f)]
    [InlineData(5, 80f)]
    [InlineData(12, 40f)]
    public void The_hypnosis_doom_comes_sooner_the_more_hypnosis_buffs_are_held(int count, float seconds) =>
        Assert.Equal(seconds, AbyssManager.DoomInterval(count), 3);
}

/// <summary>The run's recharge and discount buffs on the cards of an Abyss level.</summary>
public class AbyssCardTests
{
    [Fact]
    public void Urgency_speeds_the_card_recharge_and_discount_lowers_every_card_but_off_the_abyss_nothing_is_held()
    {
        using var game = Journeys.Start(resultPage: false);
        var run = AbyssManager.Instance;
        GameWorld.GiveAbyssBuffs(AbyssBuff.通用_急迫, AbyssBuff.通用_折扣);
        UIMgr.EnterGame(LevelType.AbyssLevel, 1, -1, null);
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        // Keeps the next wave away, so nothing else goes on while the recharge is measured.
        board.NextWaveIn(1e6f);
        float urgency = AbyssBuffData.GetValue(AbyssBuff.通用_急迫) / 100f;
        int discount = (int)AbyssBuffData.GetValue(AbyssBuff.通用_折扣);
        var card = Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.Peashooter);
        int cost = PlantDataManager.GetPlantData(card.thePlantType)!.cost;
        // A discount larger than the price gives a free card, not a negative cost.
        Assert.Equal(Math.Max(0, cost - discount), card.theSeedCost);
        // The recharge counts up from 0, so after one second it equals the rate: 1 plus the
        // urgency share. It is compared to one decimal, as whole frames do not add up to exactly a
        // second.
        card.CD = 0f;
        game.RunFor(1f);
        Assert.Equal(1f + urgency, card.CD, 1);

        // The Abyss level has to be left completely before the next is entered; the frame in
        // between lets that finish.
        PauseMenu_Btn.LeaveLevel();
        game.Step();
        UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
        game.Step();
        // The run still owns its buffs, but the ones in effect are emptied on an ordinary
        // adventure level.
        Assert.Empty(run.currentBuffs);
    }
}

/// <summary>The lawn's limits of an Abyss level, met by planting from the cards.</summary>
public class AbyssLimitTests
{
    [Fact]
    public void A_plant_beyond_the_lawn_limit_is_refused_with_its_message()
    {
        using var game = Journeys.Start(resultPage: false);
        UIMgr.EnterGame(LevelType.AbyssLevel, 1, -1, null);
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        var run = AbyssManager.Instance;
        Assert.Equal((32, 1, 0), (run.maxPlantCount, run.superPlantCount, run.ultiPlantCount));
        // Lowered after the level was entered and its limits read, so that a single plant already
        // fills the lawn.
        run.maxPlantCount = 1;
        game.PlantCard(PlantType.Peashooter, 1, 1);
        var card = Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.Peashooter);
        // The card was just used, so it is recharged by hand; otherwise the second planting could
        // fail on the recharge and not on the limit.
        card.CD = card.fullCD;
        game.Step();
        game.Click(card);
        game.TapCell(3, 3);
        Assert.Null(game.PlantOn(3, 3));
        Assert.Equal("植物数量已达上限", InGameText.OnScreen.textMesh!.text);
        Assert.Equal("植物限制：1/1\n超级限制：0/1\n究极限制：0/0", AbyssRules.LimitText(run));
    }

    // The lawn limit counts the plants that stand on their own, and the top-tier limit every top-tier kind, the
    // sniper pea among them though its number lies outside the ultimate range.
    [Theory]
    [InlineData("a plant in a pot is one plant", 5, PlantType.Pot, PlantType.Peashooter, null, "植物限制：1/1\n超级限制：0/1\n究极限制：0/0")]
    [InlineData("a top-tier sniper over no top-tier room", 1, PlantType.Peashooter, PlantType.SniperPea, "究极植物数量已达上限", "植物限制：1/32\n超级限制：0/1\n究极限制：0/0")]
    public void The_limits_count_plants_without_pots_and_top_tier_kinds_by_class(string what, int level, PlantType first, PlantType second,
        string? refusal, string counter)
    {
        using var game = Journeys.Start(resultPage: false);
        UIMgr.EnterGame(LevelType.AbyssLevel, level, -1, null);
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        var run = AbyssManager.Instance;
        // In the pot case the limit is one plant, so the pea shooter fits only if the pot beneath
        // it is not counted. The sniper case keeps the usual 32, so its refusal must come from the
        // top-tier limit.
        if (refusal == null)
        {
            run.maxPlantCount = 1;
        }
        // After a pot the second plant goes into the same cell, on top of it; after a pea shooter
        // it goes into the free cell beside it.
        int column = first == PlantType.Pot ? 3 : 2;
        Assert.NotNull(game.TryPlant(first, 3, 2, free: false));
        var made = game.TryPlant(second, column, 2, free: false);
        // The second plant has to fail exactly in the case that names a refusal message.
        Assert.True((made == null) == (refusal != null), what);
        if (refusal != null)
        {
            Assert.Equal(refusal, GameWorld.Message);
        }
        Assert.Equal(counter, AbyssRules.LimitText(run));
        // One counted plant in both cases: the pair in the pot counts once, and the refused sniper
        // never reached the board.
        Assert.Equal((1, 0, 0), (Lawnf.GetPlantCount(board), Lawnf.GetSuperPlantCount(board), Lawnf.GetUltiPlantCount(board)));
    }
}

/// <summary>Each buff whose effect the run applies itself, held on a real Abyss board with a zombie coming.</summary>
public class AbyssBuffEffectTests
{
    /// <summary>
    /// A buff added here also needs its own case in the switch below; without one the test would
    /// check no effect, just that no error was logged.
    /// </summary>
    public static TheoryData<AbyssBuff> Wired => new()
    {
        AbyssBuff.生存_启命, AbyssBuff.生存_霸体, AbyssBuff.寒冰_凛风, AbyssBuff.烈焰_太阳, AbyssBuff.通用_强力, AbyssBuff.烈焰_聚塑,
        AbyssBuff.生存_聚塑, AbyssBuff.魅惑_支援,
    };

    [Theory]
    [MemberData(nameof(Wired))]
    public void The_buff_shows_its_own_effect(AbyssBuff buff)
    {
        using var game = Journeys.Start(resultPage: false);
        var run = AbyssManager.Instance;
        GameWorld.GiveAbyssBuffs(buff);
        UIMgr.EnterGame(LevelType.AbyssLevel, 1, -1, null);
        var board = AbyssMenuTests.EnterPlay(game);
        board.NextWaveIn(1e6f);
        // Read before the frames run, so that the sun the buff pays out from then on can be told
        // apart from the starting amount.
        int sun = board.boardPurse.theSun;
        game.Tough(2, 9f);
        // The plants are created directly and not bought with cards, so they cost no sun and the
        // sum checked for the sun buff stays exact.
        var plants = Board.Instance!.createPlant;
        var pea = plants.SetPlant(1, 0, PlantType.Peashooter)!;
        var nut = plants.SetPlant(1, 1, PlantType.WallNut)!;
        var ice = plants.SetPlant(1, 3, PlantType.SpruceShooter)!;
        // Three seconds is the span the cases below count with when an effect repeats.
        game.RunFor(3f);
        // One buff number comes in two forms: as a whole amount, used for shields and seconds, and
        // as a share, used for damage.
        var (whole, fraction) = run.currentBuffs[buff];
        int table = PlantDataManager.GetPlantData(PlantType.Peashooter)!.attackDamage;
        switch (buff)
        {
            case AbyssBuff.生存_启命:
                Assert.Equal(whole, pea.theShieldHealth);
                break;
            case AbyssBuff.生存_霸体:
                // The nut is covered and the pea shooter is not, so the buff must pick out the
                // plants it protects.
                Assert.True(nut.uncrashable);
                Assert.False(pea.uncrashable);
                break;
            case AbyssBuff.寒冰_凛风:
                // The cold plant gains damage while the pea shooter keeps its table value, which
                // shows that the bonus stays with the cold kind.
                Assert.True(ice.attackDamage > PlantDataManager.GetPlantData(PlantType.SpruceShooter)!.attackDamage);
                Assert.Equal(table, pea.attackDamage);
                break;
            case AbyssBuff.烈焰_太阳:
                // 25 at once and every whole-value seconds after.
                Assert.Equal(sun + 25 * (1 + (int)(3f / whole)), board.boardPurse.theSun);
                break;
            case AbyssBuff.通用_强力:
            case AbyssBuff.烈焰_聚塑:
                // Damage is cut to a whole number after the bonus, so the expected value has to be
                // cut in the same way.
                Assert.Equal((int)(table * (1 + fraction)), pea.attackDamage);
                break;
            case AbyssBuff.生存_聚塑:
                // A level-3 tall ice nut stands in the last column of every row, with its health times the count,
                // worn by 5 % of it once its first 3 s are up.
                game.RunFor(0.5f);
                // Single fails on a missing wall as well as on a doubled one, so each row is shown
                // to have exactly one.
                var walls = Enumerable.Range(0, board.rowNum)
                    .Select(r => Lawnf.Get1x1Plants(board.columnNum - 1, r).Single(p => p.thePlantType == PlantType.TallIceNut)).ToList();
                Assert.All(walls, w => Assert.Equal(3, w.theLevel));
                Assert.All(walls, w => Assert.Equal(w.thePlantMaxHealth - (int)(w.thePlantMaxHealth * AbyssManager.SurvivalWallWear), w.thePlantHealth));
                break;
            case AbyssBuff.魅惑_支援:
                // One helper for each row at once and again after every full interval. The tough
                // zombie placed at the start is not in this count, which takes in the charmed
                // ones.
                Assert.Equal(board.rowNum * (1 + (int)(3f / whole)), Lawnf.GetAllZombies(true).Count);
                break;
        }
        Assert.Empty(game.Log.Errors);
    }
}

/// <summary>Buffs that hurt a zombie whose freeze ends deal their own number, past every defence of the level.</summary>
public class AbyssThawTests
{
    [Fact]
    public void Breaking_ice_deals_its_whole_number_to_a_zombie_thawing_on_a_level_whose_zombies_shrug_off_hits()
    {
        using var game = Journeys.Start(resultPage: false);
        GameWorld.GiveAbyssBuffs(AbyssBuff.寒冰_破冰);
        UIMgr.EnterGame(LevelType.AbyssLevel, 1, -1, null);
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        // The level must weaken ordinary hits, or the test could not tell a full hit from a
        // reduced one.
        Assert.True(board.combat.zombieDefenseMultiplier < 1f);
        var zombie = game.Tough(2, 9f);
        zombie.SetFreeze(1f, 0);
        long before = zombie.CurrentAllHealth;

        // Longer than the one second of freeze, so the thaw falls within it. No plant stands on
        // the lawn, so the health lost comes from the buff alone.
        game.RunFor(1.5f);

        Assert.False(zombie.HasBuff(EffectType.Freeze));
        // The loss must equal the table number exactly, with no share taken off by the level's
        // defence.
        Assert.Equal((long)AbyssBuffData.GetValue(AbyssBuff.寒冰_破冰), before - zombie.CurrentAllHealth);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Melting_deals_its_whole_number_to_a_frozen_zombie_that_a_jalapeno_warms_on_a_level_whose_zombies_shrug_off_hits()
    {
        using var game = Journeys.Start(resultPage: false);
        for (int level = 1; level <= MainMenu.AbyssUnlockLevel; level++)
        {
            GameWorld.AdventureWon(level);
        }
        GameWorld.GiveAbyssBuffs(AbyssBuff.烈焰_融化);
        UIMgr.EnterGame(LevelType.AbyssLevel, 1, -1, null);
        var board = AbyssMenuTests.EnterPlay(game, PlantType.Jalapeno);
        // The sun is added so that the jalapeno card can be paid for.
        board.NextWaveIn(1e6f).AddSun(1000);
        Assert.True(board.combat.zombieDefenseMultiplier < 1f);
        var frozen = game.Tough(2, 8f);
        // A second zombie close by in the same row, not frozen, serves as the measure of what the
        // fire alone does.
        var warm = game.Tough(2, 8.5f);
        // The freeze of 30 seconds far outlasts the 5 seconds waited below, so its end must come
        // from the fire.
        frozen.SetFreeze(30f, 0);
        long frozenBefore = frozen.CurrentAllHealth, warmBefore = warm.CurrentAllHealth;

        game.PlantCard(PlantType.Jalapeno, 3, 2);
        game.RunUntil(() => !frozen.HasBuff(EffectType.Freeze), 5, "the fire warms the zombie");
        // A few more frames let both zombies take all their damage before their health is
        // compared.
        game.RunFor(0.2f);

        // Both take the same fire; the one warmed out of its freeze takes the melting on top.
        long fire = warmBefore - warm.CurrentAllHealth;
        // If the fire had missed, the sum below would prove nothing about melting coming on top of
        // it.
        Assert.True(fire > 0);
        // The fire's part is measured after the level's defence, while the melting number is added
        // in full, so a weakened melting hit would fail here.
        Assert.Equal(fire + (long)AbyssBuffData.GetValue(AbyssBuff.烈焰_融化), frozenBefore - frozen.CurrentAllHealth);
        Assert.Empty(game.Log.Errors);
    }
}
