/*
 * Drives the owned-buff list by clicks and checks both what its entries show and what the run's
 * data then holds. On a Travel run the tests first enter the run and reach the list through the
 * pause menu, then change the run's data directly and click a tab to show the result. An upgrade
 * or a purification costs an advanced buff held in the run, so the order of clicks matters. On the
 * level editor's board the same list holds every value, and a click only toggles it.
 */
namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The owned-buff list of a Travel run, opened from the pause menu of a running board and clicked.</summary>
public sealed class TravelLookMenuTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test shares this world with
    /// another, and Dispose closes it even when an assertion fails.
    /// </summary>
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Looked up through the manager at each use, so a check after a click reads the current data.
    /// Enter a run with Open before using it.
    /// </summary>
    static TravelData Run => TravelMgr.Instance.data;

    TravelLookMenu Open()
    {
        TravelRuns.Enter(world, TravelDifficulty.Normal);
        return Reopen();
    }

    /// <summary>
    /// Needs a board already running. The steps let each menu come up before the type check on the
    /// top one, which fails here if the path breaks.
    /// </summary>
    TravelLookMenu Reopen()
    {
        UIMgr.EnterPauseMenu();
        world.Step();
        var pause = Assert.IsType<PauseMenu>(MenuWorld.Top);
        world.Click(pause, "Panel/LookTravelBuff");
        world.Step();
        return Assert.IsType<TravelLookMenu>(MenuWorld.Top);
    }

    static string Label(TravelLookBuff entry) => entry.label!.text;

    [Fact]
    public void Seventeen_advanced_buffs_fill_three_pages_and_the_last_shows_one()
    {
        var menu = Open();
        Run.advBuffs.Clear();
        // Seventeen is two full pages of eight and one over: the third page starts at index 16,
        // the only buff left for it.
        Run.advBuffs.AddRange(Enum.GetValues<AdvBuff>().Take(17));
        world.Click(menu, "AdvancedBuff");
        Assert.Equal(3, menu.maxPage);
        world.Click(menu, "NextPage");
        world.Click(menu, "NextPage");
        // Two clicks lead from page 1 to page 3; the third must stay on the last page.
        world.Click(menu, "NextPage");
        Assert.Equal(3, menu.currentPage);
        Assert.Equal(Run.advBuffs[16], menu.theBuffs[0].buff);
        Assert.All(menu.theBuffs.Skip(1), e =>
        {
            Assert.False(e.set);
            Assert.Equal(TravelBuffOptionButton.NoneText, e.introduce!.text);
            Assert.Equal(TravelLookBuff.NotUpgradable, Label(e));
        });

        Assert.False(menu.investButton!.activeSelf);
        // With no debuffs at all the list still counts one page, made up of unset entries.
        Run.travelDebuffs.Clear();
        world.Click(menu, "Debuff");
        Assert.Equal(1, menu.maxPage);
        Assert.All(menu.theBuffs, e => Assert.False(e.set));
    }

    [Fact]
    public void The_upgrade_raises_one_upgradable_buff_and_is_spent()
    {
        var menu = Open();
        var berserk = (UltiBuff)21;
        var stars = (UltiBuff)9;
        TravelMgr.Instance.GetUltiBuff(berserk, false);
        TravelMgr.Instance.GetUltiBuff(stars, false);
        // This advanced buff pays for one upgrade: the first click uses it up, so the later click
        // on the other buff leaves that at level 1.
        TravelMgr.Instance.GetNormalBuff((AdvBuff)2002);
        world.Click(menu, "UltimateBuff");
        var entry = menu.theBuffs.First(e => Equals(e.buff, berserk));
        Assert.Equal("1级", Label(entry));

        world.Click(entry);
        Assert.Equal(TravelLookBuff.FullLevel, Label(entry));
        Assert.Equal(2, Run.GetBuffLevel(berserk));
        Assert.DoesNotContain((AdvBuff)2002, Run.advBuffs);

        var other = menu.theBuffs.First(e => Equals(e.buff, stars));
        world.Click(other);
        Assert.Equal(1, Run.GetBuffLevel(stars));
        Assert.Equal("1级", Label(other));
    }

    [Fact]
    public void Purifying_refuses_a_leader_entry_and_removes_another()
    {
        var menu = Open();
        // Values without a row in the table are passed over, since the leader check needs the
        // row's zombie type.
        var leader = Enum.GetValues<TravelDebuff>().First(e =>
            TravelDictionary.debuffData.TryGetValue(e, out var row) && TypeMgr.IsLeaderZombie(row.zombieType));
        var plain = Enum.GetValues<TravelDebuff>().First(e =>
            TravelDictionary.debuffData.TryGetValue(e, out var row) && !TypeMgr.IsLeaderZombie(row.zombieType));
        GameWorld.GiveTravelEntries(leader);
        GameWorld.GiveTravelEntries(plain);
        TravelMgr.Instance.GetNormalBuff((AdvBuff)2008);
        world.Click(menu, "Debuff");

        world.Click(menu.theBuffs.First(e => Equals(e.buff, leader)));
        Assert.Equal(TravelLookBuff.NoPurifyLeader, InGameText.OnScreen.textMesh!.text);
        Assert.Contains(leader, Run.travelDebuffs);
        // The refusal costs nothing, which leaves the purifying buff for the click on the plain
        // entry below.
        Assert.Contains((AdvBuff)2008, Run.advBuffs);

        var entry = menu.theBuffs.First(e => Equals(e.buff, plain));
        world.Click(entry);
        Assert.Equal(TravelLookBuff.Purified, Label(entry));
        Assert.DoesNotContain(plain, Run.travelDebuffs);
        Assert.DoesNotContain((AdvBuff)2008, Run.advBuffs);

        world.Click(menu, "Back");
        Assert.IsType<PauseMenu>(MenuWorld.Top);
    }
}

/// <summary>The owned-buff list opened on the level editor's own board: every value listed, each switched by a click.</summary>
public sealed class TravelLookMenuEditorTests
{
    [Fact]
    public void On_the_editor_board_every_advanced_buff_is_listed_and_a_click_switches_it_on_and_off()
    {
        using var editor = new Lawnguard.Tests.Editor.Pages.EditorWorld();
        var world = editor.Game;
        editor.Menu.EnterSettingLevel();
        world.RunUntil(() => Board.Instance.Exists() && Board.Instance!.freeCD, 30, "editor level");
        UIMgr.EnterPauseMenu();
        world.Step();
        world.Click(Assert.IsType<PauseMenu>(MenuWorld.Top), "Panel/LookTravelBuff");
        world.Step();
        var menu = Assert.IsType<TravelLookMenu>(MenuWorld.Top);

        Assert.True(menu.showAll);
        // Integer division rounded up: with eight to a page, 16 values give 15 / 8 + 1 = 2 pages
        // and 17 give 3.
        Assert.Equal((Enum.GetValues<AdvBuff>().Length - 1) / TravelLookMenu.PageSize + 1, menu.maxPage);
        var entry = menu.theBuffs[0];
        var buff = Assert.IsType<AdvBuff>(entry.buff);
        Assert.Equal("已关闭", entry.label!.text);

        world.Click(entry);
        Assert.Contains(buff, TravelMgr.Instance.data.advBuffs);
        Assert.Equal("已开启", entry.label.text);
        world.Click(entry);
        Assert.DoesNotContain(buff, TravelMgr.Instance.data.advBuffs);
        Assert.Equal("已关闭", entry.label.text);
    }
}
