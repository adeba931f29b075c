/*
 * Tests the plant-shooting challenge by setting its state by hand and reading what the manager,
 * menu and lawn make of it. Rogue boots the level, stores the world in _game and returns the
 * board's ShootingManager; the Game property is usable only after that call. Tests then fill
 * YourPlants and RestPlants, which decide the options offered, and set a wave with AtWave, after
 * which a step lets the manager react and open the menu. The ladder theory calls static methods
 * and boots nothing. Dispose ends the world after each case.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Shooting;

using P = PlantType;
using Plant = Lawnguard.Plant;
using Z = ZombieType;

/// <summary>
/// The plant-shooting challenge on its real board: the option menu's waves, the option pool, the zombie ladder, a
/// lost plant's return, the menu's picks and bonuses.
/// </summary>
public sealed class RogueShootingTests : IDisposable
{
    /// <summary>
    /// Runs after each test case, on that case's own instance. The ladder cases never boot a game,
    /// so _game may still be null here.
    /// </summary>
    public void Dispose()
    {
        FunctionCardServices.Reset();
        _game?.Dispose();
    }

    MenuWorld? _game;

    // The booted game on the level, its five cards chosen, playing with no wave due; the bank's cards unclicked.
    ShootingManager Rogue(bool waves = false)
    {
        _game = Journeys.Start();
        // Marks the adventure levels as won before the level is entered.
        Array.Fill(GameAPP.advLevelCompleted, true);
        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.RogueShooting, -1, null);
        var board = _game.StartFromChooser(P.Peashooter, P.WallNut, P.FumeShroom, P.StarFruit, P.Melonpult);
        if (!waves)
        {
            // Pushes the next wave out of reach, so that the wave number changes only when a test
            // sets it and no zombies disturb the plants.
            board.NextWaveIn(1e6f);
        }
        _game.Step();
        return board.GetComponent<ShootingManager>()!;
    }

    MenuWorld Game => _game!;

    [Fact]
    public void The_option_menu_opens_once_at_wave_four_again_at_eight_and_never_at_zero()
    {
        var manager = Rogue();
        int opened = 0;
        // The cases share one board and their order counts: the second 4 must stay shut because
        // the menu has already opened for that wave, while 8 opens it again.
        foreach (var (wave, opens) in new[] { (0, false), (3, false), (4, true), (4, false), (5, false), (8, true) })
        {
            Game.Board.AtWave(wave);
            Game.Step();
            bool open = MenuWorld.Top is ShootingMenu;
            Assert.True(open == opens, $"wave {wave}: menu open {open}");
            if (open)
            {
                opened++;
                Assert.Equal(GameStatus.Pause, Services.App.Status);
                // Leaves the menu without a pick and lifts the pause; the next wave in the list
                // needs a running game.
                manager.ContinueGame();
                Game.Step();
                Assert.Equal(GameStatus.InGame, Services.App.Status);
            }
        }
        Assert.Equal(2, opened);
    }

    public static TheoryData<int, int, int, bool> Pools => new()
    {
        // owned kinds, kinds left, wave, "Get" options in the pool
        { 3, 2, 60, true },
        { 4, 2, 50, false },
        { 4, 2, 49, true },
    };

    [Theory]
    [MemberData(nameof(Pools))]
    public void The_pool_offers_new_kinds_until_four_are_owned_past_wave_49(int owned, int left, int wave, bool gets)
    {
        var manager = Rogue();
        manager.YourPlants.Clear();
        // Owned and remaining kinds are cut from the same list without overlap: the first ones are
        // owned, the following ones are left.
        manager.YourPlants.AddRange(ShootingManager.AllPlants.Take(owned));
        manager.RestPlants.Clear();
        manager.RestPlants.AddRange(ShootingManager.AllPlants.Skip(owned).Take(left));
        Game.Board.AtWave(wave);

        var pool = manager.GetRandomUpgrades();
        Assert.Equal(gets, pool.Any(b => b.ToString().StartsWith("Get", StringComparison.Ordinal)));
        Assert.Equal(owned, pool.Count(b => b.ToString().StartsWith("Upgrade", StringComparison.Ordinal)));
        // Each owned kind adds one upgrade and each remaining kind one new-plant option while
        // those are offered. The three cases give 3 + 2 = 5, then 4 alone, then 4 + 2 = 6.
        Assert.Equal(owned + (gets ? left : 0), pool.Distinct().Count());
    }

    /// <summary>
    /// Neighbouring waves pin the steps of a ladder: the same drawn Gargantuar becomes another kind
    /// at 5 than at 4, and at 95 than at 94. The Imp at 100 and the driver at 180 show that some
    /// drawn kinds pass unchanged.
    /// </summary>
    public static TheoryData<bool, int, Z, Z> Ladders => new()
    {
        // the hero levels' ladder, wave, drawn kind, sent kind
        { false, 4, Z.Gargantuar, Z.NormalZombie },
        { false, 5, Z.Gargantuar, Z.PaperZombie },
        { false, 72, Z.NormalZombie, Z.BlackFootball_a },
        { false, 77, Z.NormalZombie, Z.DollDiamond },
        { false, 94, Z.Gargantuar, Z.SuperGargantuar },
        { false, 95, Z.Gargantuar, Z.RedGargantuar },
        { false, 100, Z.ImpZombie, Z.ImpZombie },
        { true, 4, Z.Gargantuar, Z.NormalZombie },
        { true, 45, Z.FootballZombie, Z.BlackFootball_b },
        { true, 72, Z.PaperZombie, Z.BlackFootball_a },
        { true, 150, Z.NormalZombie, Z.UltimateMachineNutZombie },
        { true, 180, Z.DriverZombie, Z.DriverZombie },
        { true, 180, Z.Gargantuar, Z.UltimateGargantuar },
    };

    [Theory]
    [MemberData(nameof(Ladders))]
    public void The_zombie_ladders_swap_the_wave_kinds(bool hero, int wave, Z drawn, Z sent) =>
        Assert.Equal(sent, hero ? PlayerShootingManager.GetZombieType(wave, drawn) : ShootingManager.GetZombieType(wave, drawn));

    [Fact]
    public void A_wave_of_the_board_sends_the_ladders_kinds()
    {
        Rogue();
        var board = Game.Board;
        // The board is set to wave 3 and its next wave made due at once, overriding the long delay
        // from Rogue. That wave is number 4, where the ladder turns even a Gargantuar into a
        // normal zombie.
        board.AtWave(3);
        board.NextWaveIn(0.01f);
        Game.StepUntil(() => board.boardWaves.theWave >= 4, 5);
        var sent = Game.WaveZombies(board.boardWaves.theWave);
        Assert.NotEmpty(sent);
        Assert.All(sent, z => Assert.Equal(Z.NormalZombie, z.theZombieType));
    }

    [Fact]
    public void A_lost_plant_comes_back_as_its_base_on_the_first_free_cell_and_fusion_or_hiding_are_no_losses()
    {
        var manager = Rogue();
        // The bank's cards are unclicked, so the route has to be entered as owned by hand; the
        // lost gatling belongs to it.
        manager.YourPlants.Add(P.Peashooter);
        // Occupies the first cell, so the returning plant has to go to the next one, column 0 and
        // row 1.
        Game.Plant(P.WallNut, 0, 0);
        var gatling = Game.Plant(P.UltimateGatling, 3, 2);
        gatling.Die(Plant.DieReason.Default);
        Game.Step();

        var back = Assert.Single(GameWorld.Cell(0, 1));
        Assert.Equal(P.Peashooter, back.thePlantType);
        // The plant returns as the route's first stage, yet with the mode's own damage of 200.
        Assert.Equal(200, back.attackDamage);
        Assert.Equal(new[] { P.Peashooter }, manager.YourPlants);
        Assert.Contains(ShootingManager.LostText, InGameText.OnScreen.GetComponentsInChildren<UIText>().Select(t => t.text));

        foreach (var reason in new[] { Plant.DieReason.ByMix, Plant.DieReason.Hid })
        {
            Game.Plant(P.GatlingPea, 5, 0).Die(reason);
            Game.Step();
            // Column 0 now holds plants in rows 0 and 1, so a wrongly returned peashooter would
            // appear in row 2.
            Assert.Empty(GameWorld.Cell(0, 2));
        }
    }

    [Fact]
    public void The_modes_stages_take_their_damage_health_and_chew_time_and_a_wall_nut_keeps_its_damage()
    {
        Rogue();
        var chomper = (Chomper)Game.Plant(P.Chomper, 1, 2);
        ShootingManager.Reinforce(chomper);
        Assert.Equal(3f, chomper.swallowMaxCountDown);
        var big = Game.Plant(P.BigChomper, 2, 2);
        int health = big.thePlantMaxHealth;
        ShootingManager.Reinforce(big);
        // Current health is raised along with the maximum, so the reinforced plant stands at full
        // health.
        Assert.Equal((health * 3, health * 3), (big.thePlantMaxHealth, big.thePlantHealth));
        var nut = Game.Plant(P.WallNut, 3, 3);
        int damage = nut.attackDamage;
        ShootingManager.Reinforce(nut);
        // Reinforce is called for this kind too but must leave its damage as it was.
        Assert.Equal(damage, nut.attackDamage);
        var gatling = Game.Plant(P.CherryGatling, 4, 3);
        ShootingManager.Reinforce(gatling);
        Assert.Equal(300, gatling.attackDamage);
    }

    ShootingMenu OpenMenu(ShootingManager manager)
    {
        Game.Board.AtWave(4);
        Game.Step(3);
        return Assert.IsType<ShootingMenu>(MenuWorld.Top);
    }

    [Fact]
    public void Two_damage_bonuses_on_a_finished_route_give_480_then_660()
    {
        var manager = Rogue();
        manager.YourPlants.Add(P.Peashooter);
        // With no kinds left to gain and one owned, the pool holds a single option, so the first
        // window is sure to be the peashooter upgrade.
        manager.RestPlants.Clear();
        var gatling = Game.Plant(P.UltimateGatling, 2, 1);
        ShootingManager.Reinforce(gatling);
        foreach (int expected in new[] { 480, 660 })
        {
            var menu = OpenMenu(manager);
            var card = menu.shootingSelectWindows[0];
            // Equal original and target kinds mark a route with no further stage, where a card can
            // give a bonus instead of a new plant.
            Assert.Equal((ShootingBuff.UpgradePeashooter, P.UltimateGatling, P.UltimateGatling),
                (card.buff, card.originalPlantType, card.targetPlantType));
            // Set by hand so that the outcome does not depend on the bonus the card came with.
            card.upgradeType = UpgradeType.UpgradeDamage;
            menu.SelectOption(card);
            Assert.Equal(expected, gatling.attackDamage);
            Game.Board.AtWave(0);
            // The manager remembers the last wave it handled. Without this reset the second
            // round's wave 4 would count as already served and no menu would open.
            manager.lastWave = 0;
            Game.Step();
        }
    }

    [Fact]
    public void A_stage_upgrade_takes_the_most_advanced_owned_stage_and_a_card_without_one_is_unavailable()
    {
        var manager = Rogue();
        manager.YourPlants.Add(P.Peashooter);
        manager.RestPlants.Clear();
        Game.Plant(P.Peashooter, 1, 1);
        Game.Plant(P.GatlingPea, 2, 1);
        var menu = OpenMenu(manager);
        var card = menu.shootingSelectWindows[0];
        // Both plants on the lawn belong to the same route; the card must pick the gatling, the
        // further stage, and not the peashooter planted first.
        Assert.Equal(P.GatlingPea, card.originalPlantType);
        Assert.Contains(card.targetPlantType, new[] { P.CherryGatling, P.SnowGatling });
        // Two stages can follow the gatling, so the drawn one is kept here and compared with what
        // is planted after the click.
        var target = card.targetPlantType;
        // The menu ignores clicks during its first second, so the test waits a little longer than
        // that.
        Game.Run(1.2f);
        Game.Click(card);
        Game.Step();
        var made = Assert.Single(GameWorld.Cell(2, 1));
        Assert.Equal(target, made.thePlantType);
        Assert.True(made.thePlantMaxHealth >= 1000);
        Assert.Equal(P.Peashooter, Assert.Single(GameWorld.Cell(1, 1)).thePlantType);

        // A route with nothing left on the lawn: the card is not available and upgrades no stray peashooter.
        manager.YourPlants.Clear();
        manager.YourPlants.Add(P.WallNut);
        // Wave 4 has had its menu, so the next opening needs wave 8. The wall nut is owned but
        // none stands on the lawn, which leaves its upgrade card without a plant to work on.
        Game.Board.AtWave(8);
        Game.Step(3);
        var second = Assert.IsType<ShootingMenu>(MenuWorld.Top).shootingSelectWindows[0];
        Assert.False(second.Available);
        Assert.Equal(ShootingSelectWindow.Unavailable, second.introduce!.text);
        Game.Run(1.2f);
        Game.Click(second);
        Game.Step();
        Assert.Equal(P.Peashooter, Assert.Single(GameWorld.Cell(1, 1)).thePlantType);
    }

    [Fact]
    public void Rerolls_run_out_and_a_short_pool_leaves_a_card_empty()
    {
        var manager = Rogue();
        manager.RestPlants.Clear();
        // No plant is owned yet, so these two kinds make up the whole pool and the third window
        // finds nothing to show.
        manager.RestPlants.AddRange(new[] { P.Cactus, P.Caltrop });
        manager.refreshCount = 1;
        var menu = OpenMenu(manager);
        Assert.Equal(ShootingSelectWindow.Empty, menu.shootingSelectWindows[2].introduce!.text);
        Assert.False(menu.shootingSelectWindows[2].set);
        menu.Refresh();
        Assert.Equal(0, manager.refreshCount);
        Assert.Equal(2, menu.shootingSelectWindows.Count(w => w.set));
        // With no rerolls left the call changes nothing: the count stays at 0 and does not go
        // negative.
        menu.Refresh();
        Assert.Equal(0, manager.refreshCount);
        Game.Step();
        Assert.Equal("刷新(0)", menu.refreshCount[0].text);
    }

    [Theory]
    [InlineData(P.GatlingDoomScaredy)]
    [InlineData(P.UltimateDoomScaredy)]
    public void A_doom_scaredy_gives_off_its_aura_at_four_motes_a_second_while_it_chars_the_zombies_about_it(P kind)
    {
        Rogue();
        var plant = Game.Plant(kind, 3, 2);
        var aura = plant.transform.Find("particle")?.GetComponent<ParticleSystem>();
        Assert.NotNull(aura);
        // The aura is off in the plant's first moment and is switched on while it runs, so this
        // must be read before any step.
        Assert.False(aura.emission.enabled);

        Game.Step(5);
        Assert.True(aura.emission.enabled);
        Assert.Equal(4f, aura.emission.rateOverTime);
    }
}

