/*
 * Drives the pages of the level editor and checks how and when their edits reach the record. The
 * rules, victory and random pages hand over their fields on ExportLevel, the card and shooting
 * pages have a save of their own, and the wave page changes the record on each click. Most tests
 * open the editor through EditorWorld, fetch a page by its type and set its fields directly, while
 * others go through clicks and typed keys as a player would. Pages belong to the menu they were
 * fetched from, so a reopened editor needs its page fetched again.
 */
namespace Lawnguard.Tests.Editor.Pages;

/// <summary>The editor's pages: rules and victory, cards and stat overrides, fixed waves, shooting routes, random ranges.</summary>
public class EditorPagesTests
{
    [Fact]
    public void The_rules_page_writes_its_toggles_and_bounded_values_at_export_and_keeps_flags_without_a_toggle()
    {
        var record = new SerializedLevelData { levelNumber = 2, name = "规则" };
        // isNight stands for a flag without a toggle on the page. The export must leave it set
        // while it rewrites the flags that do have one.
        record.SetFlags(f => f with { isNight = true });
        record.SetFlags(f => f with { isConvey = true });
        record.boardConfig.waveInterval = 25f;
        using var editor = new EditorWorld(record);
        var page = editor.Page<CustomMenu_page2>();
        // The toggles run parallel to Flags, so the index of a flag's name is also the index of
        // its toggle. A name missing from Flags would give -1 and fail on the lookup.
        Assert.True(page.toggles[Array.IndexOf(CustomMenu_page2.Flags, "isConvey")]!.isOn);
        Assert.Equal(("1.00", "10.00", "15.0", "25.0", "5"),
            (page.zombieHealth!.text, page.gloveSpeed!.text, page.firstWaveArrivedTimer!.text, page.waveInterval!.text, page.redLineColumn!.text));

        page.toggles[Array.IndexOf(CustomMenu_page2.Flags, "isShooting")]!.isOn = true;
        page.toggles[Array.IndexOf(CustomMenu_page2.Flags, "isConvey")]!.isOn = false;
        // Each value takes a different path at export: 0.5 ends as 1, -2 is raised to 0, "a"
        // leaves the interval at 25, -4 is stored as typed because the column has no lower bound
        // at 0, and an empty tip is stored as an empty string.
        page.zombieHealth.text = "0.5";
        page.gloveSpeed.text = "-2";
        page.waveInterval.text = "a";
        page.redLineColumn.text = "-4";
        page.startTip!.text = "";
        // Nothing reaches the record before the export.
        Assert.Equal(1f, editor.Record.boardConfig.zombieHealthMultiplier);

        editor.Menu.ExportLevel();

        var tag = editor.Record.boardTag;
        Assert.Equal((true, false, true), (tag.isShooting, tag.isConvey, tag.isNight));
        var c = editor.Record.boardConfig;
        Assert.Equal((1f, 0f, 25f, -4, ""), (c.zombieHealthMultiplier, c.gloveSpeed, c.waveInterval, c.redLineColumn, c.startTip));
        // Unlike the wave count field of the main menu, this field keeps the typed text even
        // though the record holds 1.
        Assert.Equal("0.5", page.zombieHealth.text);
    }

    [Fact]
    public void The_victory_page_opens_on_the_records_rule_and_exports_the_chosen_one()
    {
        using var editor = new EditorWorld(new SerializedLevelData { levelNumber = 2, victoryType = VictoryType.IZVictory });
        var page = editor.Page<CustomMenu_page4>();
        Assert.Equal((true, false), (page.IZVictory!.isOn, page.DefaultVictory!.isOn));
        // Exporting before any toggle is touched shows that opening the page and saving it does
        // not change the rule.
        editor.Menu.ExportLevel();
        Assert.Equal(VictoryType.IZVictory, editor.Record.victoryType);
        editor.Menu.GotoPage(1);
        page.DefaultVictory.isOn = true;
        // Both toggles stand for one choice, so turning one on has to turn the other off;
        // otherwise the export would face two rules.
        Assert.False(page.IZVictory.isOn);
        editor.Menu.ExportLevel();
        Assert.Equal(VictoryType.DefaultVictory, editor.Record.victoryType);
    }

    [Fact]
    public void The_event_page_edits_the_records_graph_and_an_export_writes_it_into_the_level_file()
    {
        using var editor = new EditorWorld();
        // The page is opened and the game stepped first, since the graph has to be active in the
        // scene before nodes are added to it.
        editor.Menu.GotoPage(6);
        editor.Game.Step(2);
        var events = editor.Page<CustomMenuPage_events>();
        var graph = Assert.IsType<CustomMenuPage_event>(events.Graph);
        Assert.True(graph.gameObject.activeInHierarchy);

        // The node kind is passed by its class name, and nameof keeps that text in line with the
        // class if it is renamed.
        graph.nodeEditor!.AddNode(nameof(Lawnguard.GameLevel.EventNodes.OnKeyPressNode), new Vector2(-200, 100));
        editor.Game.Step(2);
        editor.Menu.ExportLevel();

        Assert.Single(editor.Record.eventNodeGraph.nodes);
        var file = Assert.Single(editor.LevelFiles());
        // The file is parsed directly instead of asking LevelManager, so the check rests on what
        // was written to disk. The node must also come back as its own class, not just as some
        // node.
        Assert.True(JsonRecords.TryFromJson<SerializedLevelData>(File.ReadAllText(Path.Combine(editor.LevelFolder, file)), out var saved, out var error), error);
        Assert.IsType<Lawnguard.GameLevel.EventNodes.OnKeyPressNode>(Assert.Single(saved!.eventNodeGraph.nodes));
    }

    [Fact]
    public void The_rules_page_opens_the_chart_editor_on_the_edited_record()
    {
        using var editor = new EditorWorld();
        editor.Menu.GotoPage(0);
        var button = editor.Menu.pages[0].transform.Find("ChartEditor")!;
        editor.Game.Click(button);
        // The chart editor must hold the same object as the level editor; with a copy, its changes
        // would not reach the record that is exported.
        Assert.Same(editor.Record, RhythmGameEditor.RhythmGameChartEditorUI.EditedLevel);
        Assert.Contains(GameAPP.UIManager!.Peak(), m => m is RhythmGameEditor.RhythmGameChartEditorUI);
    }

    [Fact]
    public void Card_slots_hold_the_presets_in_order_and_stay_between_1_and_14()
    {
        // There are 12 presets for 10 slots: 8 peashooters and 1 sunflower fill slots 0 to 8, and
        // only the first of the 3 zombies still fits, in slot 9.
        var record = new SerializedLevelData { levelNumber = 2, cardCount = 10 };
        record.preSelectCards.AddRange(Enumerable.Repeat(PlantType.Peashooter, 8).Append(PlantType.SunFlower));
        record.preSelectCards_zombie.AddRange(new[] { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie });
        using var editor = new EditorWorld(record);
        var page = editor.Page<CustomMenu_page3>();
        Assert.Equal(10, page.selectPlantHeads.Count);
        Assert.Equal(PlantType.SunFlower, CustomMenu_page3.CardIn(page.selectPlantHeads[8])!.thePlantType);
        Assert.Equal(ZombieType.NormalZombie, CustomMenu_page3.CardIn(page.selectPlantHeads[9])!.theZombieType);

        // The save stores what the slots hold, so the two zombies that found no slot drop out of
        // the record and 9 plants and 1 zombie remain.
        page.SaveModify();
        Assert.Equal((9, 1, 10), (editor.Record.preSelectCards.Count, editor.Record.preSelectCards_zombie.Count, editor.Record.cardCount));
        Assert.Equal("已保存卡牌数据", editor.Shown);

        // Four more slots take the count from 10 to the limit of 14. Added slots start empty, and
        // the next request is refused with a message.
        for (int i = 0; i < 4; i++)
        {
            page.ModifyCardCount(true);
        }
        Assert.Equal(14, page.selectPlantHeads.Count);
        Assert.Null(CustomMenu_page3.CardIn(page.selectPlantHeads[13]));
        page.ModifyCardCount(true);
        Assert.Equal("已达到最大卡片槽位数（14）", editor.Shown);
        Assert.Equal(14, page.selectPlantHeads.Count);
        // Slots are taken away from the end together with their cards, so the last one left is
        // slot 0 with its peashooter. That is why the save below stores 1 slot, 1 plant and no
        // zombie.
        while (page.selectPlantHeads.Count > 1)
        {
            page.ModifyCardCount(false);
        }
        page.ModifyCardCount(false);
        Assert.Equal("至少保留一个卡片槽位", editor.Shown);
        page.SaveModify();
        Assert.Equal((1, 1, 0), (editor.Record.cardCount, editor.Record.preSelectCards.Count, editor.Record.preSelectCards_zombie.Count));
    }

    [Fact]
    public void Cards_clicked_on_the_card_page_of_a_level_opened_from_its_page_are_saved_into_the_exported_file()
    {
        using var world = new Online.OnlineWorld();
        var game = world.Game;
        var record = new SerializedLevelData { name = "卡组", levelNumber = 5, levelType = LevelType.CustomLevel, cardCount = 6 };
        record.preSelectCards.AddRange(new[] { PlantType.SunFlower, PlantType.Peashooter, PlantType.WallNut });
        record.preSelectCards_zombie.Add(ZombieType.ConeZombie);
        // The level is saved before the menus are opened, so that the custom level list has it as
        // an entry to click.
        LevelManager.SaveLevelData(record);
        EditorEndToEndTests.OpenChallengeButton(game, EditorMenus.CustomLevelsButton);
        game.Click(Assert.IsType<CustomLevelMenu>(MenuWorld.Top).levels[0]);
        game.Step();
        game.Click(MenuWorld.Top, "Panel/Edit");
        var editor = Assert.IsType<CustomMenu>(MenuWorld.Top);
        game.Step(2);
        // Page buttons count from 0, so Goto2 opens the third page, which is CustomMenu_page3.
        game.Click(editor, "Main/Goto2");
        var page = editor.pages.OfType<CustomMenu_page3>().Single();
        // Writes each slot as kind/cost, or "-" when it is empty, so one string shows the order,
        // the gaps and the shown costs together. With 6 slots and 4 presets, two dashes close the
        // line.
        string Slots() => string.Join(",", page.selectPlantHeads.Select(s => CustomMenu_page3.CardIn(s) is { } c
            ? (c.isZombieCard ? c.theZombieType.ToString() : c.thePlantType.ToString()) + "/" + c.costText!.text : "-"));
        Assert.Equal("SunFlower/50,Peashooter/100,WallNut/50,ConeZombie/75,-,-", Slots());

        // The order of these clicks matters. The cherry bomb goes into slot 4, the first free one,
        // and only then is slot 0 emptied; the other way round it would land in slot 0. The gap
        // stays where it is, and the added slot comes last.
        game.Click(page.catalogue.First(c => !c.isZombieCard && c.thePlantType == PlantType.CherryBomb));
        game.Click(CustomMenu_page3.CardIn(page.selectPlantHeads[0])!);
        game.Click(page.transform.Find("AddSlot")!);
        game.Step();
        Assert.Equal("-,Peashooter/100,WallNut/50,ConeZombie/75,CherryBomb/150,-,-", Slots());
        // In advanced mode a click on a catalogue card selects its kind for the stat fields
        // instead of putting it into a slot.
        game.Click(page.transform.Find("Advanced")!);
        var peashooter = page.catalogue.First(c => !c.isZombieCard && c.thePlantType == PlantType.Peashooter);
        game.Click(peashooter);
        Assert.Equal(("100", "7.5"), (page.costInput!.text, page.cdInput!.text));
        game.Click(page.costInput);
        // Three backspaces clear the shown "100" before 75 is typed; otherwise the new digits
        // would join the old ones.
        game.Input.Type("\b\b\b75");
        game.Step();
        game.Click(page.transform.Find("Save")!);
        Assert.Equal("已保存卡牌数据", world.Shown);
        Assert.Equal("75", peashooter.costText!.text);
        game.Click(editor, "ClosePage");
        game.Click(editor, "Main/Export");

        Assert.True(SerializedLevelData.TryRead(File.ReadAllText(Path.Combine(world.LevelFolder, "卡组.json")), out var exported, out _, out _));
        // All 7 slots are counted, including the empty ones, but the card lists hold only real
        // cards, so the gap at slot 0 closes in the file.
        Assert.Equal(7, exported.cardCount);
        Assert.Equal(new[] { PlantType.Peashooter, PlantType.WallNut, PlantType.CherryBomb }, exported.preSelectCards);
        Assert.Equal(new[] { ZombieType.ConeZombie }, exported.preSelectCards_zombie);
        var row = Assert.Single(exported.plantDatas);
        var original = PlantDataManager.GetPlantOriginalData(PlantType.Peashooter)!;
        // The row is a full set of stats for the kind: the cost is the edited one, while the
        // recharge time and health keep their original values.
        Assert.Equal((PlantType.Peashooter, 75, 7.5f, original.maxHealth), (row.thePlantType, row.cost, row.cd, row.maxHealth));
    }

    [Fact]
    public void A_catalogue_click_fills_the_first_free_slot_and_a_slot_card_click_takes_it_out()
    {
        var record = new SerializedLevelData { levelNumber = 2, cardCount = 2 };
        using var editor = new EditorWorld(record);
        var page = editor.Page<CustomMenu_page3>();
        editor.Menu.GotoPage(2);
        var peashooter = page.catalogue.First(c => !c.isZombieCard && c.thePlantType == PlantType.Peashooter);
        // Three clicks meet two slots. The first two fill them, and the third finds none free and
        // must change nothing.
        peashooter.clickEvent.Invoke(peashooter);
        peashooter.clickEvent.Invoke(peashooter);
        peashooter.clickEvent.Invoke(peashooter);
        Assert.All(page.selectPlantHeads, s => Assert.Equal(PlantType.Peashooter, CustomMenu_page3.CardIn(s)!.thePlantType));
        var first = CustomMenu_page3.CardIn(page.selectPlantHeads[0])!;
        first.clickEvent.Invoke(first);
        // The card leaves its slot only after a step, so the slot is read after it.
        editor.Game.Step();
        Assert.Null(CustomMenu_page3.CardIn(page.selectPlantHeads[0]));
        page.SaveModify();
        Assert.Equal(new[] { PlantType.Peashooter }, editor.Record.preSelectCards);
    }

    [Fact]
    public void A_cost_edit_makes_an_override_that_every_card_shows_and_a_reset_takes_back()
    {
        using var editor = new EditorWorld();
        var page = editor.Page<CustomMenu_page3>();
        int original = PlantDataManager.GetPlantOriginalData(PlantType.Peashooter)!.cost;
        page.AdvancedMode();
        var card = page.catalogue.First(c => !c.isZombieCard && c.thePlantType == PlantType.Peashooter);
        card.clickEvent.Invoke(card);
        Assert.Equal(original.ToString(), page.costInput!.text);

        // Saving a selected kind whose values are unchanged must not create an override, or merely
        // looking at a card would fix its stats in the level.
        page.SaveModify();
        Assert.Empty(editor.Record.plantDatas);

        page.costInput.text = "75";
        page.SaveModify();
        var row = Assert.Single(editor.Record.plantDatas);
        Assert.Equal((PlantType.Peashooter, 75), (row.thePlantType, row.cost));
        // cardsDic groups the page's cards by kind, so the new cost is checked on each card of
        // that kind and not only on the one clicked.
        Assert.All(page.cardsDic[PlantType.Peashooter], c => Assert.Equal("75", c.costText!.text));

        // The reset removes the row from the record at once, without a save.
        page.ResetCurrent();
        Assert.Empty(editor.Record.plantDatas);
        Assert.All(page.cardsDic[PlantType.Peashooter], c => Assert.Equal(original.ToString(), c.costText!.text));

        // An empty cost field counts as 0. This differs from the original cost, so the save makes
        // an override with cost 0.
        page.costInput.text = "";
        page.SaveModify();
        Assert.Equal(0, Assert.Single(editor.Record.plantDatas).cost);
    }

    [Fact]
    public void A_stat_edit_for_a_kind_without_a_stat_row_makes_a_row_of_the_kind_only()
    {
        using var editor = new EditorWorld();
        var page = editor.Page<CustomMenu_page3>();
        // The number lies outside the known kinds, which the next check confirms, so the page has
        // no stats to copy when it builds the row.
        var zombie = (ZombieType)99_999;
        Assert.False(ZombieDataManager.zombieDataDic.ContainsKey(zombie));
        // Every named plant kind has a row: a number beyond them stands for a kind without one.
        var plant = (PlantType)99_999;
        Assert.Null(PlantDataManager.GetPlantData(plant));
        page.AdvancedMode();

        page.UpdateAdvancedInfoZombie(zombie);
        page.costInput!.text = "125";
        page.cdInput!.text = "7.5";
        page.SaveModify();
        // Selecting a plant after a zombie must send the next save to the plant rows. The zombie
        // row is checked last, so a save gone astray would show in it.
        page.UpdateAdvancedInfo(plant);
        page.costInput.text = "40";
        page.SaveModify();

        var z = Assert.Single(editor.Record.zombieDatas);
        // Only the typed values are set. Health and attack stay 0 since there is no known row to
        // fill them from.
        Assert.Equal((zombie, 125, 7.5f, 0, 0), (z.theZombieType, z.cost, z.cd, z.theMaxHealth, z.theAttackDamage));
        var p = Assert.Single(editor.Record.plantDatas);
        Assert.Equal((plant, 40, 0, 0), (p.thePlantType, p.cost, p.maxHealth, p.attackDamage));
    }

    [Fact]
    public void The_wave_page_fixes_spawns_by_row_and_removes_the_very_card_clicked()
    {
        using var editor = new EditorWorld(new SerializedLevelData { levelNumber = 2, maxWave = 10 });
        var page = editor.Page<CustomMenuPage_initZombies>();
        Assert.Equal("第1波", page.currentWaveText!.text);
        // The page starts at wave 1, so three steps lead to wave 4, the wave the spawns below must
        // be stored under.
        for (int i = 0; i < 3; i++)
        {
            page.AddWave();
        }
        Assert.Equal(4, page.currentWave);
        var cone = page.content!.transform.Find("Zombie" + (int)ZombieType.ConeZombie)!.gameObject.GetComponent<TheCard>()!;
        cone.clickEvent.Invoke(cone);
        // Rows are typed and shown counting from 1 but stored counting from 0, so 3 becomes 2. The
        // earlier click had no row typed and was stored as -1.
        page.input!.text = "3";
        cone.clickEvent.Invoke(cone);

        var spawns = editor.Record.orderedSpawns.Single(s => s.wave == 4).Zombies;
        Assert.Equal(new[] { -1, 2 }, spawns.Select(s => s.row));
        Assert.Equal(2, page.content2!.transform.childCount);
        Assert.Equal("第3行", page.content2.transform.GetChild(1).gameObject.GetComponent<TheCard>()!.costText!.text);

        var second = page.content2.transform.GetChild(1).gameObject.GetComponent<TheCard>()!;
        // Both cards are of the same kind, so removal by kind could take the wrong one. The spawn
        // with row -1 must stay, because the second card was clicked.
        second.clickEvent.Invoke(second);
        // The list taken from the record earlier is read again here, which works because the page
        // removes from that same list.
        Assert.Equal(-1, Assert.Single(spawns).row);

        // Twenty steps each way overshoot both ends: the wave stops at the record's maxWave of 10
        // and then at 1.
        for (int i = 0; i < 20; i++)
        {
            page.AddWave();
        }
        Assert.Equal(10, page.currentWave);
        for (int i = 0; i < 20; i++)
        {
            page.SubWave();
        }
        Assert.Equal(1, page.currentWave);
    }

    [Fact]
    public void A_wave_card_taken_out_closes_its_gap_and_the_next_card_added_covers_none()
    {
        using var editor = new EditorWorld(new SerializedLevelData { levelNumber = 2, maxWave = 10 });
        editor.Game.Click(editor.Menu, "Main/Goto3");
        editor.Game.Step(2);
        var page = editor.Page<CustomMenuPage_initZombies>();
        var catalogue = Enumerable.Range(0, 3).Select(i => page.content!.transform.GetChild(i).GetComponent<TheCard>()!).ToList();
        foreach (var card in catalogue)
        {
            editor.Game.Click(card);
        }
        var wave = page.content2!.transform;
        // Taking out the first of three cards and adding its kind again turns the order 0, 1, 2
        // into 1, 2, 0.
        editor.Game.Click(wave.GetChild(0).GetComponent<TheCard>()!);
        editor.Game.Click(catalogue[0]);

        var shown = Enumerable.Range(0, wave.childCount).Select(i => wave.GetChild(i).GetComponent<TheCard>()!).ToList();
        Assert.Equal(editor.Record.orderedSpawns.Single().Zombies.Select(z => z.zombieType), shown.Select(c => c.theZombieType));
        // The cards must sit on grid positions 0, 1 and 2. If the remaining two had not moved up,
        // the new card would lie over one of them.
        Assert.Equal(Enumerable.Range(0, 3).Select(CustomMenu_page3.GridPosition), shown.Select(c => RectTransform.Of(c.gameObject).anchoredPosition));
    }

    [Fact]
    public void The_shooting_page_builds_routes_and_saves_the_shown_panels_into_the_shown_route_only()
    {
        using var editor = new EditorWorld();
        var page = editor.Page<CustomMenuPage_shooting>();
        // The inputs fail one after another at different checks: "abc" is no number, -77 is a
        // number but names no plant, and 0 is a valid plant for which no route has been chosen
        // yet.
        page.input_plantType!.text = "abc";
        page.CreateRoute();
        Assert.Equal("输入植物类型不合法，请输入正整数", editor.Shown);
        page.input_plantType.text = "-77";
        page.SearchRoute();
        Assert.Equal("请输入正确的植物编号，可前往图鉴查看", editor.Shown);
        page.input_plantType.text = "0";
        page.CreateStage();
        Assert.Equal("你还没有选择路线", editor.Shown);
        page.SaveCurent();
        Assert.Equal("你还没有选择路线", editor.Shown);

        // A new route starts with one stage for its own plant at cost 100. It lives in page.config
        // only, and the record gets it with SaveCurent.
        page.CreateRoute();
        Assert.True(editor.Record.GodShootingConfig?.plants is null or { Count: 0 }, "no routes stored before a save");
        Assert.Equal(PlantType.Peashooter, page.currentType);
        var route = page.config.plants.Single().value.routes.Single();
        Assert.Equal(("自定义路线：Peashooter", "Peashooter", 100), (route.routeName, route.stages.Single().plantType, route.stageCost.Single()));
        // The field still says 0, the plant of the first stage, so a second stage for it is
        // refused until another number is typed.
        page.CreateStage();
        Assert.Equal("请勿新增重复植物", editor.Shown);
        page.input_plantType.text = ((int)PlantType.SunFlower).ToString();
        page.CreateStage();
        Assert.Equal(2, page.ShownPanels().Count);

        // The typed number now names another plant: the panels still go to the route they show.
        page.input_plantType.text = ((int)PlantType.CherryBomb).ToString();
        var fields = page.ShownPanels()[1].GetComponentsInChildren<InputField>(true);
        // A panel's fields are reached by position, with attack damage at 0 and stage cost at 4,
        // so the count is checked first. On failure the message lists each panel with its number
        // of fields.
        Assert.True(fields.Length == 5, string.Join(",", page.ShownPanels().Select(p => p.name + ":" + p.GetComponentsInChildren<InputField>(true).Length)));
        fields[0].text = "30";
        fields[4].text = "250";
        page.SaveCurent();

        Assert.Equal("保存成功！已更新 2 个阶段的数据", editor.Shown);
        Assert.NotNull(editor.Record.GodShootingConfig);
        var stored = editor.Record.GodShootingConfig!.plants![0];
        Assert.Equal("Peashooter", stored.key);
        var storedRoute = stored.value!.routes![0];
        Assert.Equal(30, storedRoute.stages![1].attackDamage);
        Assert.Equal(250, storedRoute.stageCost![1]);

        // Reopened, the page reads the routes back from the record.
        editor.Menu.PopMenu();
        editor.Open();
        // The earlier page belonged to the closed menu, so it is fetched anew from the reopened
        // one.
        page = editor.Page<CustomMenuPage_shooting>();
        Assert.Equal("0", page.input_plantType!.text);
        page.SearchRoute();
        Assert.Equal(2, page.ShownPanels().Count);
        // Deleting a route changes the record at once, with no SaveCurent in between.
        page.DeleteRoute();
        Assert.Equal("已移除路线：" + Lawnf.GetName(PlantType.Peashooter), editor.Shown);
        Assert.Empty(editor.Record.GodShootingConfig!.plants!);
    }

    [Fact]
    public void The_random_page_raises_bounds_below_0_01_and_leaves_averages_unbounded()
    {
        using var editor = new EditorWorld();
        var page = editor.Page<CustomMenuPage_superRandom>();
        Assert.Equal("0.2", page.fields[0]!.text);
        page.applyRandomData!.isOn = true;
        // The three fields show three rules: the minimum typed as 0 is raised to 0.01, the average
        // of -3 is stored as it is, and "x" leaves the zombie minimum at 0.1.
        page.fields[0]!.text = "0";
        page.fields[4]!.text = "-3";
        page.fields[5]!.text = "x";
        editor.Menu.ExportLevel();
        var c = editor.Record.boardConfig;
        Assert.Equal((true, 0.01f, -3f, 0.1f), (c.applyRandomData, c.plantModifyMin, c.plantSpeedAvg, c.zombieModifyMin));
        // The raised bound is written back, so the field shows the value that was stored and not
        // the typed 0.
        Assert.Equal("0.01", page.fields[0]!.text);
    }
    [Fact]
    public void The_random_page_exported_as_shown_keeps_every_range_of_the_record()
    {
        var record = new SerializedLevelData { name = "随机范围", levelNumber = 4 };
        record.boardConfig.plantSpeedAvg = 1.25f;
        using var editor = new EditorWorld(record);
        var page = editor.Page<CustomMenuPage_superRandom>();
        // Values show at least one decimal and more where they need them, such as 6.0 but 1.25.
        // The export reads the texts back, so a digit missing here would be lost from the record.
        Assert.Equal(("0.2", "6.0", "1.25", "0.33"), (page.fields[0]!.text, page.fields[1]!.text, page.fields[4]!.text, page.fields[11]!.text));

        editor.Game.Click(editor.Menu, "Main/Export");
        LevelManager.ReLoad();
        Assert.True(LevelManager.TryGetLevelData(LevelType.CustomLevel, 4, out var level));
        var stored = ((CustomLevelData)level).SerializedLevelData!.boardConfig;
        // A fresh config with the same single change serves as the expected result, so each range
        // is compared with its default without listing the numbers here.
        var made = new SerializedLevelData().boardConfig;
        made.plantSpeedAvg = 1.25f;
        foreach (var member in CustomMenuPage_superRandom.Members)
        {
            // Members holds field names of BoardConfig, which are looked up by reflection. The
            // values must be exactly equal, with no tolerance, so even a small rounding in the
            // text fails and the message names the field.
            var field = typeof(BoardConfig).GetField(member)!;
            Assert.True(Equals(field.GetValue(made), field.GetValue(stored)), $"{member}: {field.GetValue(stored)}");
        }
    }

    [Fact]
    public void The_rules_page_exported_as_shown_keeps_timers_and_factors_finer_than_it_shows()
    {
        var record = new SerializedLevelData { name = "细规则", levelNumber = 5 };
        // These values have more decimals than the usual formats of one for timers and two for
        // factors. Since the export parses the shown text, 15.25 shown as 15.3 would be stored as
        // 15.3; 30 checks that a round value still gets its one decimal.
        record.boardConfig.firstWaveArrivedTimer = 15.25f;
        record.boardConfig.waveInterval = 30f;
        record.boardConfig.zombieHealthMultiplier = 1.125f;
        using var editor = new EditorWorld(record);
        var page = editor.Page<CustomMenu_page2>();
        Assert.Equal(("15.25", "30.0", "1.125"), (page.firstWaveArrivedTimer!.text, page.waveInterval!.text, page.zombieHealth!.text));

        editor.Game.Click(editor.Menu, "Main/Export");
        // Reloading before the lookup makes the comparison cover the written file as well, not
        // only the level kept in memory after the export.
        LevelManager.ReLoad();
        Assert.True(LevelManager.TryGetLevelData(LevelType.CustomLevel, 5, out var level));
        var stored = ((CustomLevelData)level).SerializedLevelData!.boardConfig;
        Assert.Equal((15.25f, 30f, 1.125f), (stored.firstWaveArrivedTimer, stored.waveInterval, stored.zombieHealthMultiplier));
    }
}
