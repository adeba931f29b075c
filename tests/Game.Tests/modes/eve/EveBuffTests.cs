/*
 * Plays the buffs in sandbox games and checks exact numbers for health, attack, revives and speed,
 * along with the menu where they are chosen. Game sets up a row with known plants; a test then
 * gives buffs through newEveData and calls GameStart, which applies them. OpenChoice goes through
 * SelectConfirm instead and returns the menu together with the data its picks are written to. The
 * zombie buff test puts its buffs straight into the board's rules.
 */
using Lawnguard.Tests.Modes.Izombie;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Eve;

/// <summary>Row buffs acting on real teams, and the buff menu's picks.</summary>
public class EveBuffTests
{
    /// <summary>
    /// The manager comes with the five-round game, so this is valid only after that mode has been
    /// picked from the bar.
    /// </summary>
    static EveManager Eve => EveManager.Instance!;

    // The five-round game started from the bar, the row's team replaced by the test's plants.
    internal static Board Game(MenuWorld game, int row, params PlantType[] team)
    {
        var board = IZSandboxTests.OpenSandbox(game);
        game.Click(IZBottomMenu.Instance!, "Bar/SwitchMode/NewEveMode");
        // Clears only the tested row; the sandbox's plants in other rows stay. The step after the
        // loop lets the deaths finish before the same cells are planted again.
        foreach (var plant in Lawnf.GetPlantsByRow(board, row))
        {
            plant.Die(Plant.DieReason.Default);
        }
        game.Step();
        for (int i = 0; i < team.Length; i++)
        {
            // The position in team is the column: the first plant stands in column 0.
            game.Plant(team[i], i, row);
        }
        return board;
    }

    // The choice before a round of the five-round game, with the player betting on row.
    static (NewEveData data, EveBuffMenu menu) OpenChoice(MenuWorld game, int row)
    {
        IZSandboxTests.OpenSandbox(game);
        game.Click(IZBottomMenu.Instance!, "Bar/SwitchMode/NewEveMode");
        var data = Eve.newEveData;
        // The bet has to be in place before SelectConfirm, because the player's pick goes to the
        // selected row.
        data.selectedRow = row;
        Eve.SelectConfirm();
        game.Step();
        return (data, Assert.IsType<EveBuffMenu>(MenuWorld.Top));
    }

    /// <summary>
    /// Worked through: a maximum of 300 is halved to 150, then nine tenths of that, 135, are taken
    /// from the current health, leaving 15. The maximum stays at 150.
    /// </summary>
    [Fact]
    public void A_last_stand_halves_the_rows_health_then_takes_nine_tenths_of_it_and_triples_the_attack()
    {
        using var game = Journeys.Start();
        var board = Game(game, 3, PlantType.Peashooter);
        var pea = Lawnf.Get1x1Plants(0, 3).Single();
        Assert.Equal(300, pea.thePlantMaxHealth);
        int attack = pea.attackDamage;
        Eve.newEveData.GetBuff(EveBuff.背水一战, 3);
        Eve.GameStart();
        Assert.Equal((150, 15), (pea.thePlantMaxHealth, pea.thePlantHealth));
        Assert.Equal(attack * 3, pea.attackDamage);
        _ = board;
    }

    /// <summary>
    /// The bonus is 200 percent on top of the table value, hence three times the attack. It is no
    /// one-time gift: planting a third peashooter takes it away again, and the runs of just over a
    /// second leave time for the change.
    /// </summary>
    [Fact]
    public void Burnt_boats_give_200_percent_with_two_plants_and_nothing_with_three()
    {
        using var game = Journeys.Start();
        var board = Game(game, 1, PlantType.Peashooter, PlantType.Peashooter);
        Eve.newEveData.GetBuff(EveBuff.破釜沉舟, 1);
        Eve.GameStart();
        game.RunFor(1.2f);
        var peas = Lawnf.GetPlantsByRow(board, 1);
        int table = PlantDataManager.GetPlantData(PlantType.Peashooter)!.attackDamage;
        Assert.All(peas, p => Assert.Equal(table * 3, p.attackDamage));
        game.Plant(PlantType.Peashooter, 2, 1);
        game.RunFor(1.1f);
        Assert.All(Lawnf.GetPlantsByRow(board, 1), p => Assert.Equal(table, p.attackDamage));
    }

    [Fact]
    public void A_revive_buff_gives_three_revives_a_strong_blow_half_again_and_a_garlic_row_its_fifth_column()
    {
        using var game = Journeys.Start();
        var board = Game(game, 0, PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter);
        int table = PlantDataManager.GetPlantData(PlantType.Peashooter)!.attackDamage;
        Eve.newEveData.GetBuff(EveBuff.事不过三, 0);
        Eve.newEveData.GetBuff(EveBuff.强力打击, 0);
        Eve.newEveData.GetBuff(EveBuff.大蒜, 0);
        Eve.GameStart();
        Assert.Equal(3, Eve.newEveData.recoverTimes[0]);
        // The cast drops the fraction: a table attack of 21 would give 31, not 31.5.
        Assert.All(Lawnf.GetPlantsByRow(board, 0), p => Assert.Equal((int)(table * 1.5f), p.attackDamage));
        // Columns count from 0, so the fifth column is 4. Its neighbour at 3 shows that the garlic
        // goes to that column and not to the whole row.
        Assert.True(Lawnf.Get1x1Plants(4, 0).Single().garlic);
        Assert.False(Lawnf.Get1x1Plants(3, 0).Single().garlic);
    }

    [Fact]
    public void The_choice_gives_every_team_one_offer_fewest_points_first_and_takes_one_pick_only()
    {
        using var game = Journeys.Start();
        var (data, menu) = OpenChoice(game, 4);
        // Copied before any click, as the offers are needed later both to check the pick and to
        // compare with the next choice.
        var offered = menu.windows.Select(w => w.buffType!.Value).ToList();
        Assert.Equal(5, offered.Distinct().Count());
        game.Click(menu, "Window3");
        // Window numbers start at 0 like the list, so Window3 holds offered[3]. The one click also
        // settles the other four rows, each of which ends up with a single buff.
        Assert.Equal(new[] { offered[3] }, data.eveBuffs[4]);
        Assert.All(data.eveBuffs, row => Assert.Single(row));
        // A second click before the menu closes is no second pick and starts no second round.
        menu.SelectOption(menu.windows[0]);
        Assert.Single(data.eveBuffs[4]);
        // The menu stays up for a while after the pick. Only once the wait is over is it gone and
        // the round running.
        game.RunFor(3.2f);
        Assert.False(menu.Exists());
        Assert.True(Eve.RoundRunning);
        Assert.Equal(GameStatus.InGame, Services.App.Status);

        // A later choice never offers a buff a row holds.
        Eve.SelectConfirm();
        game.Step();
        var next = Assert.IsType<EveBuffMenu>(MenuWorld.Top);
        Assert.Empty(next.windows.Select(w => w.buffType!.Value).Intersect(offered));
    }

    [Fact]
    public void Clicking_a_window_another_row_took_buzzes_and_says_so()
    {
        using var game = Journeys.Start();
        var (data, menu) = OpenChoice(game, 0);
        game.Click(menu, "Window1");
        // Copies each row's list, since the lists in data are live and a comparison with
        // themselves would always succeed.
        var taken = data.eveBuffs.Select(row => row.ToList()).ToList();
        game.Step();
        // Shows that the valid first pick made no buzzer sound, so the one heard after the second
        // click belongs to the refusal.
        Assert.False(GameWorld.Played(SoundType.Buzzer));

        // Window 4 went to a team of the computer.
        game.Click(menu, "Window4");
        Assert.Equal(EveBuffMenu.TakenText, GameWorld.Message);
        Assert.True(GameWorld.Played(SoundType.Buzzer));
        Assert.Equal(taken, data.eveBuffs.Select(row => row.ToList()).ToList());
    }

    [Fact]
    public void Looking_at_a_row_pauses_shows_its_buffs_and_blank_windows_and_closing_resumes()
    {
        using var game = Journeys.Start();
        IZSandboxTests.OpenSandbox(game);
        game.Click(IZBottomMenu.Instance!, "Bar/SwitchMode/NewEveMode");
        Eve.newEveData.GetBuff(EveBuff.南瓜护卫, 2);
        Eve.LookBuff(2);
        game.Step();
        var menu = Assert.IsType<EveBuffMenu>(MenuWorld.Top);
        Assert.Equal((GameStatus.Pause, 0f), (Services.App.Status, Time.timeScale));
        Assert.StartsWith("南瓜护卫：", menu.windows[0].introduce!.text);
        // The label counts rows from 1, so row 2 reads as the third lane. The row has a single
        // buff, which leaves the windows after the first blank.
        Assert.Equal("第3路", menu.windows[0].buttonText[0].text);
        Assert.All(menu.windows.Skip(1), w => Assert.Equal(EveOptionWindow.Nothing, w.introduce!.text));
        Assert.True(menu.quitButton!.activeSelf);
        game.Click(menu, "Quit");
        game.Step();
        Assert.False(menu.Exists());
        // Closing sets the time scale to the configured game speed, which need not be 1.
        Assert.Equal((GameStatus.InGame, GameAPP.config.gameSpeed), (Services.App.Status, Time.timeScale));
    }

    [Fact]
    public void Zombie_buffs_of_the_round_halve_the_hits_speed_up_after_ten_and_avenge_the_fallen()
    {
        using var game = Journeys.Start();
        var board = IZSandboxTests.OpenSandbox(game);
        // The rules are filled before the zombies are made, because each takes its buffs on
        // entering, as the check on first.eveBuffs shows.
        EveRules.On(board).eveZombieBuffs.UnionWith(new[] { EveZombieBuff.黑巨强化, EveZombieBuff.忍无可忍, EveZombieBuff.复仇心切 });
        var first = game.Tough(1, 9f, 10000);
        var second = game.Tough(1, 9.5f, 10000);
        var elsewhere = game.Tough(3, 9.5f, 10000);
        Assert.Contains(EveZombieBuff.黑巨强化, first.eveBuffs);
        int health = first.theHealth;
        first.TakeDamage(DmgType.Normal, 100);
        Assert.Equal(health - 50, first.theHealth);
        float speed = first.theOriginSpeed;
        for (int i = 0; i < 10; i++)
        {
            // Together with the hit of 100 above, the loop brings the count past ten. The speed
            // bonus is added once, and the spent buff then leaves the zombie's own set.
            first.TakeDamage(DmgType.Normal, 2);
        }
        Assert.Equal(speed + EveRules.EveSpeedBonus, first.theOriginSpeed);
        Assert.DoesNotContain(EveZombieBuff.忍无可忍, first.eveBuffs);
        // Two witnesses are measured before the death: second shares the row of first and gains
        // 10, while elsewhere, in row 3, must stay as it was.
        int bite = second.theAttackDamage, far = elsewhere.theAttackDamage;
        first.Die(2);
        Assert.Equal((bite + 10, far), (second.theAttackDamage, elsewhere.theAttackDamage));
    }

    [Fact]
    public void Three_revives_bring_fallen_plants_back_whole_and_a_commanding_round_halves_healing()
    {
        using var game = Journeys.Start();
        var board = Game(game, 2, PlantType.WallNut);
        var nut = Lawnf.Get1x1Plants(0, 2).Single();
        Eve.newEveData.GetBuff(EveBuff.事不过三, 2);
        Eve.GameStart();
        // Every fall is told on the bus, the revived ones too.
        var fallen = new List<object>();
        // The delegate is kept in a variable so that the same one can be handed to RemoveListener
        // later.
        Action<object> heard = fallen.Add;
        EventManager.AddListener(GameEvent.PlantZeroHealth, heard);
        // revive is the number left before the fall. At 3 the nut comes back with 2 left and one
        // fall heard; at 1 it comes back with 0 left and three heard.
        for (int revive = 3; revive >= 1; revive--)
        {
            nut.thePlantHealth = 0;
            game.Step(2);
            Assert.True(nut.Exists());
            Assert.Equal((nut.thePlantMaxHealth, revive - 1), (nut.thePlantHealth, Eve.newEveData.recoverTimes[2]));
            Assert.Equal(4 - revive, fallen.Count);
        }
        // With no revives left the fourth fall is final, but it is still announced, so the list
        // ends with the same nut four times.
        nut.thePlantHealth = 0;
        game.Step(2);
        Assert.False(nut.Exists());
        EventManager.RemoveListener(GameEvent.PlantZeroHealth, heard);
        Assert.Equal(Enumerable.Repeat<object>(nut, 4), fallen);

        var pea = game.Plant(PlantType.Peashooter, 0, 3);
        pea.thePlantHealth = 100;
        // Given straight to the board, the buff works without a new GameStart. Healing of 100 is
        // halved to 50, so health goes from 100 to 150, well below the peashooter's maximum of
        // 300, and no cap hides the result.
        board.GiveEveZombieBuff(EveZombieBuff.将军威严);
        pea.Recover(100f, Plant.DamageType.Default, false);
        Assert.Equal(150, pea.thePlantHealth);
    }
}
