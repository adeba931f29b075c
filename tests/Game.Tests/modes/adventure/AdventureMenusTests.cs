/*
 * Drives the star-adventure menus by clicks, drags and wheel turns on a running MenuWorld, then
 * checks both the widgets and the record behind them. OpenMap walks from the top menu to the scene
 * map, and Open goes one button further to the menu under test. Progress is put straight into the
 * static AdvantureConfig.data, mostly before the menu opens, since the menus build their locks,
 * prices and lists from it. Refusals are read from the on-screen toast.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Adventure;

/// <summary>The star adventure's menus as a player uses them: the scene map, the talent tree, the rolls, the lists.</summary>
public class AdventureMenusTests
{
    static string Toast => InGameText.OnScreen.textMesh!.text;

    /// <summary>
    /// Top is asked for again after each click because the click changes which menu is on top. The
    /// closing step gives the new menu a frame before anything is read from it.
    /// </summary>
    static AdvantureMenu OpenMap(MenuWorld game)
    {
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        game.Click(MenuWorld.Top, AdvantureMenu.EntryName);
        var map = Assert.IsType<AdvantureMenu>(MenuWorld.Top);
        game.Step();
        return map;
    }

    /// <summary>
    /// IsType wants the exact type, so a button that opens another menu, or none, fails here and
    /// not later in the test.
    /// </summary>
    static T Open<T>(MenuWorld game, string button) where T : BaseMenu
    {
        var map = OpenMap(game);
        game.Click(map, button);
        var menu = Assert.IsType<T>(MenuWorld.Top);
        game.Step();
        return menu;
    }

    /// <summary>
    /// Wins are appended directly to the list, so no trophy or mission logic runs and a level
    /// already present is added again.
    /// </summary>
    static void Win(params AdvantureLevel[] levels) => AdvantureConfig.data.levelCompleted.AddRange(levels);

    /// <summary>
    /// The click goes to the centre of the widget's world rectangle, with mouse button 1, so it
    /// passes through normal hit testing and fails if something covers the widget.
    /// </summary>
    static void RightClick(MenuWorld game, Component widget)
    {
        var c = RectTransform.Of(widget.gameObject).worldBounds.center;
        game.ClickAt(new Vector3(c.X, c.Y, 0), 1);
    }

    [Fact]
    public void Right_clicking_an_owned_middle_talent_refunds_its_subtree_and_on_the_root_it_buys()
    {
        using var game = Journeys.Start();
        // The map opens on the scene held in this static field, which outlives a menu, so the test
        // pins it to the day.
        AdvantureMenu.lastSceneType = SceneType.Day;
        // 1 + 2 + 3 + 3 + 4 + 5 = 18 stars from the day's side levels.
        Win(AdvantureLevel.Day_sub1, AdvantureLevel.Day_sub2, AdvantureLevel.Day_sub3, AdvantureLevel.Day_sub4, AdvantureLevel.Day_sub5,
            AdvantureLevel.Day_sub6);
        var menu = Open<AdvantureStarMenu>(game, "OpenStars");
        var root = menu.Node(TalentType.梦的开始)!;
        var sun = menu.Node(TalentType.更多阳光)!;
        var middle = menu.Node(TalentType.光合作用)!;
        var below = menu.Node(TalentType.光合作用II)!;
        // A talent is locked until its parent is owned; nothing has been bought yet, so even the
        // first child is shut.
        Assert.True(sun.locked);

        // The root is bought by a right click too; it opens its children.
        RightClick(game, root);
        Assert.Contains(TalentType.梦的开始, AdvantureConfig.data.talents);
        Assert.False(sun.locked);
        game.Click(sun);
        game.Click(middle);
        game.Click(below);
        // The root is free, and the next three cost 1, 2 and 3, which leaves 12 of the 18 stars.
        Assert.Equal(18 - 1 - 2 - 3, AdvantureConfig.data.RestStar);
        Assert.Equal("：12", menu.restStar.text);
        Assert.True(below.trophy.activeSelf);

        // Refunding the middle node also takes back the one bought below it, since that would
        // otherwise be owned without its parent. The balance rises by 2 + 3, from 12 to 17.
        RightClick(game, middle);
        Assert.Equal(new[] { TalentType.梦的开始, TalentType.更多阳光 }, AdvantureConfig.data.talents);
        Assert.Equal("：17", menu.restStar.text);
        // The refunded node can be bought again; the ones below it are locked.
        Assert.False(middle.locked);
        Assert.True(below.locked && menu.Node(TalentType.光合作用III)!.locked);
        Assert.False(below.trophy.activeSelf);

        // A root right click on an owned root refunds nothing.
        RightClick(game, root);
        Assert.Equal("您已获取该奖励", Toast);
        Assert.Equal(2, AdvantureConfig.data.talents.Count);
    }

    [Fact]
    public void The_talent_tree_is_dragged_with_the_left_button_and_shrunk_with_the_wheel_within_its_bounds()
    {
        using var game = Journeys.Start();
        var menu = Open<AdvantureStarMenu>(game, "OpenStars");
        var tree = menu.talents;
        var start = tree.anchoredPosition;
        var camera = Camera.main!;

        // A short drag from an empty spot below the tree carries it with the pointer.
        var from = new Vector2(200, 150);
        // Move, press and drag each get their own frame, so the press is seen at the starting
        // point and the later move counts as a drag.
        game.Input.MoveMouse(from);
        game.Step();
        game.Input.PressMouse();
        game.Step();
        var before = tree.transform.position;
        game.Input.MoveMouse(from + new Vector2(60, 20));
        game.Step();
        // The pointer moves in screen pixels but the tree is compared in world units. Subtracting
        // two converted points leaves just the distance, without the camera's own position.
        var moved = camera.ScreenToWorldPoint(new Vector3(from + new Vector2(60, 20), 0)) - camera.ScreenToWorldPoint(new Vector3(from, 0));
        Assert.Equal(before.X + moved.X, tree.transform.position.X, 3);
        Assert.Equal(before.Y + moved.Y, tree.transform.position.Y, 3);

        // Dragged far right and up it stops at its bounds in the same frame.
        game.Input.MoveMouse(from + new Vector2(3000, 2000));
        game.Step();
        // The limit is measured from where the tree first stood, so start must be read before any
        // dragging.
        Assert.Equal(start + AdvantureStarMenu.TreeReach, tree.anchoredPosition);
        game.Input.ReleaseMouse();
        game.Step();

        // The wheel shrinks it down to half its size and grows it back to its own, no further.
        game.Input.Scroll(-0.3f);
        game.Step();
        Assert.Equal(0.7f, tree.transform.localScale.X, 3);
        game.Input.Scroll(-1f);
        game.Step();
        Assert.Equal(0.5f, tree.transform.localScale.X, 3);
        game.Input.Scroll(2f);
        game.Step();
        Assert.Equal(1f, tree.transform.localScale.X, 3);
    }

    [Fact]
    public void A_locked_talent_tells_its_price_in_red_and_one_star_short_buys_nothing()
    {
        using var game = Journeys.Start();
        // These two levels give 1 + 2 = 3 stars, exactly the price of the first two paid talents.
        Win(AdvantureLevel.Day_sub1, AdvantureLevel.Day_sub2);
        var menu = Open<AdvantureStarMenu>(game, "OpenStars");
        game.Click(menu.Node(TalentType.梦的开始)!);
        var sun = menu.Node(TalentType.更多阳光)!;
        var photo = menu.Node(TalentType.光合作用)!;
        // Three stars would cover the price of 2, so the red here comes from the lock and not from
        // the balance.
        Assert.Contains("<color=red>价格：2</color>", photo.HoverText());
        Assert.Contains("<color=green>价格：1</color>", sun.HoverText());
        game.Click(sun);
        game.Click(photo);
        game.Click(menu.Node(TalentType.光合作用II)!);
        // 3 stars: 1 and 2 spent, the third talent costs 3.
        Assert.Equal(0, AdvantureConfig.data.RestStar);
        Assert.DoesNotContain(TalentType.光合作用II, AdvantureConfig.data.talents);
    }

    [Fact]
    public void A_roll_with_no_stars_refuses_and_rolls_keep_health_within_the_table_and_ten_times_it()
    {
        using var game = Journeys.Start();
        var menu = Open<AdvantureEvolutionMenu>(game, "OpenEvolution");
        Assert.Equal(PlantType.Peashooter, menu.thePlantType);
        game.Click(menu, "Panel/Roll");
        Assert.Equal(AdvantureEvolutionMenu.NotEnoughStars, Toast);
        // A refused roll must not leave an empty record behind for the plant.
        Assert.False(AdvantureConfig.data.plantDevelopData.TryGetCustomizedPlant(PlantType.Peashooter, out _));

        var row = PlantDataManager.PlantData_Default[PlantType.Peashooter];
        // There is one star for each roll: 3 by button and 397 by direct call, which skips the
        // cost of the clicks. The count must land on exactly 0.
        AdvantureConfig.data.enpowerStarCount = 400;
        for (int i = 0; i < 3; i++)
        {
            game.Click(menu, "Panel/Roll");
        }
        for (int i = 0; i < 397; i++)
        {
            menu.RollEvolution();
        }
        Assert.Equal(0, AdvantureConfig.data.enpowerStarCount);
        Assert.True(AdvantureConfig.data.plantDevelopData.TryGetCustomizedPlant(PlantType.Peashooter, out var saved));
        Assert.InRange(saved.theHealth, row.maxHealth, row.maxHealth * 10);
        // After this many rolls health has to sit exactly on its cap of ten times the table value,
        // so the range check alone would be too weak.
        Assert.Equal(row.maxHealth * 10, saved.theHealth);
        // Rolls shorten the attack interval, so here the table value is the upper end and a
        // quarter of it the lower.
        Assert.InRange(saved.attackInterval, row.attackInterval * 0.25f, row.attackInterval);
        // The saved record is its own object and it is written into the star-adventure stat table.
        Assert.NotSame(menu.customizedPlant, saved);
        Assert.Equal(saved.theHealth, PlantDataManager.PlantData_Modified[PlantType.Peashooter].maxHealth);
        Assert.Contains("<color=blue>", menu.dataText_new.text);

        // Switching kinds leaves the first kind's record alone.
        game.Click(menu, "Panel/NextPlant");
        Assert.NotEqual(PlantType.Peashooter, menu.thePlantType);
        // The loop has used up the ordinary stars, so RollGood is given one from the separate
        // hard-mode count. It works on the plant now shown, and the first plant's saved health and
        // strike rate must stay as they were.
        AdvantureConfig.data.enpowerStarCount_hard = 1;
        game.Click(menu, "Panel/RollGood");
        Assert.Equal(row.maxHealth * 10, saved.theHealth);
        Assert.Equal(0, saved.strikeRate);
    }

    [Fact]
    public void The_next_scene_wants_six_side_stars_and_the_main_level_and_the_last_scene_has_no_next()
    {
        using var game = Journeys.Start();
        AdvantureMenu.lastSceneType = SceneType.Day;
        // 1 + 4 = 5 stars.
        Win(AdvantureLevel.Day_sub1, AdvantureLevel.Day_sub5);
        var map = OpenMap(game);
        game.Click(map, "Board/NextScene");
        // Both conditions are unmet at this point, and the toast names the stars, so the star
        // count is checked before the main level.
        Assert.Equal(AdvantureMenu.NeedStars, Toast);
        Assert.Equal((SceneType.Day, "5/6"), (map.currentScene, map.starCount.text));

        // Two more stars make 7, which clears the limit of 6 and lets the second condition show.
        Win(AdvantureLevel.Day_sub2);
        game.Click(map, "Board/NextScene");
        Assert.Equal(AdvantureMenu.NeedMainLevel, Toast);

        Win(AdvantureLevel.Day6);
        game.Click(map, "Board/NextScene");
        // The star count belongs to the scene on view, so the 7 day stars do not carry over and
        // Night begins at 0.
        Assert.Equal((SceneType.Night, "星辉：黑夜", "0/6", "章节难度：2"),
            (map.currentScene, map.title[0].text, map.starCount.text, map.chapterDifficulty.text));
        Assert.True(map.transform.Find("Board/Pages/Night")!.gameObject.activeSelf);
        // Night 1 shows without Night... before it; Night 2 waits for Night 1.
        Assert.True(map.transform.Find("Board/Pages/Night/Level13")!.gameObject.activeSelf);
        Assert.False(map.transform.Find("Board/Pages/Night/Level14")!.gameObject.activeSelf);
        game.Click(map, "Board/LastScene");
        Assert.Equal(SceneType.Day, map.currentScene);
        Assert.False(map.lastSceneButton.activeSelf);

        // With every scene open the map walks to the snow, where the title and the page stay together.
        for (int n = 1; n <= (int)AdvantureLevel.Snow_sub6; n++)
        {
            Win((AdvantureLevel)n);
        }
        for (int i = 0; i < 6; i++)
        {
            map.NextScene();
        }
        Assert.Equal((SceneType.Snow, "星辉：雪原", "18/6", "章节难度：6"),
            (map.currentScene, map.title[0].text, map.starCount.text, map.chapterDifficulty.text));
        // A false return tells the caller that there is no scene further on.
        Assert.False(map.NextScene());
        Assert.Equal(5, map.sceneTypes.Count);
        Assert.True(map.transform.Find("Board/Pages/Snow")!.gameObject.activeSelf);

        // The hard switch and the scene remembered for the next visit.
        game.Click(map, "Difficulty");
        // Hard mode is shown as a separate +2 behind the chapter's number; the two are not added
        // up.
        Assert.Equal(("困难模式", "章节难度：6+2"), (map.difficulty.text, map.chapterDifficulty.text));
        game.Click(map, "Back");
        Assert.Equal(SceneType.Snow, AdvantureMenu.lastSceneType);
    }

    /// <summary>
    /// The first two rows run past the ends: 1 - 3 stops at 0 and 8 + 5 stops at 10. The third
    /// stays inside and shows that hard mode only appends its +2 to the text.
    /// </summary>
    [Theory]
    [InlineData(1, -3, false, "难度阶数：0")]
    [InlineData(8, 5, false, "难度阶数：10")]
    [InlineData(3, 1, true, "难度阶数：4+2")]
    public void The_difficulty_menu_keeps_the_difficulty_between_0_and_10(int start, int change, bool hard, string text)
    {
        using var game = Journeys.Start();
        AdvantureConfig.data.gameDifficulty = start;
        AdvantureConfig.data.hardMode = hard;
        var menu = Open<AdvantureMenu2>(game, "OpenDifficulty");
        for (int i = 0; i < Math.Abs(change); i++)
        {
            game.Click(menu, change < 0 ? "Panel/Lower" : "Panel/Raise");
        }
        Assert.Equal(text, menu.difficulty.text);
    }

    [Fact]
    public void The_award_list_switches_only_to_an_award_once_won()
    {
        using var game = Journeys.Start();
        var data = AdvantureConfig.data;
        // The wins are entered out of level order and the second mission before the first. The
        // list must still sort by level, and Day2 must show First as chosen, because the latest
        // win becomes the award.
        data.MissonComplete(AdvantureLevel.Night1, MissionResult.First);
        data.MissonComplete(AdvantureLevel.Day2, MissionResult.Second);
        data.MissonComplete(AdvantureLevel.Day2, MissionResult.First);
        var menu = Open<AdvantureMissionMenu>(game, "OpenMissions");
        Assert.Equal(new[] { AdvantureLevel.Day2, AdvantureLevel.Night1 }, menu.entries.Select(e => e.level));
        Assert.StartsWith("星辉白天：第2关\n奖励1：<color=white>每局开始给予75点初始阳光（已选）</color>", menu.entries[0].textMesh.text);
        Assert.Equal(2 * AdvantureMissionMenu.EntryHeight, menu.contant.sizeDelta.Y);

        // Night1 has only its first award, so the click finds nothing to switch to and the choice
        // stays as it was.
        game.Click(menu.entries[1]);
        Assert.Equal(AdvantureMissionMenu.NotUnlocked, Toast);
        Assert.Equal(MissionResult.First, data.missionDatas.First(m => m.level == AdvantureLevel.Night1).result);

        // Both Day2 awards are won, so the same click switches to the other one and rewrites the
        // entry's text.
        game.Click(menu.entries[0]);
        Assert.Equal(MissionResult.Second, data.missionDatas.First(m => m.level == AdvantureLevel.Day2).result);
        Assert.Contains("每局开始额外赠送一个向日葵（已选）", menu.entries[0].textMesh.text);
    }

    [Fact]
    public void The_help_page_lists_every_difficulty_table()
    {
        using var game = Journeys.Start();
        var menu = Open<AdvantureHelpMenu>(game, "OpenHelp");
        int tables = ZombieLevelDictionary.TableCount;
        // The extra entry is the introduction at the top, so table 0 sits at index 1 and the page
        // height covers one entry more than there are tables.
        Assert.Equal(AdvantureMissionMenu.EntryHeight * (tables + 1), menu.contant.sizeDelta.Y);
        var entries = menu.contant.GetComponentsInChildren<UIText>().Select(t => t.text).ToList();
        Assert.StartsWith("高阶僵尸有更高的基础属性加成", entries[0]);
        Assert.Equal("难度0：\n1阶：<color=red>100%</color> \n\n" + AdvantureAwardButton.Separator, entries[1]);
    }

    [Fact]
    public void The_special_strip_holds_every_special_level_and_main_levels_wait_for_the_one_before()
    {
        using var game = Journeys.Start();
        var map = OpenMap(game);
        foreach (var (level, _) in AdvantureMenu.Specials)
        {
            // activeInHierarchy also requires the parents to be active, so this proves the button
            // can really be seen.
            Assert.True(map.transform.Find(AdvantureMenu.ButtonPath(level))!.gameObject.activeInHierarchy);
        }
        Assert.True(map.transform.Find(AdvantureMenu.ButtonPath(AdvantureLevel.Day1))!.gameObject.activeInHierarchy);
        // Day1 is not won, so the second level is hidden. activeSelf reads the button's own flag,
        // so a hidden page could not make this pass.
        Assert.False(map.transform.Find("Board/Pages/Day/Level2")!.gameObject.activeSelf);
        // Side levels are always open.
        Assert.True(map.transform.Find(AdvantureMenu.ButtonPath(AdvantureLevel.Day_sub6))!.gameObject.activeInHierarchy);
    }
}
