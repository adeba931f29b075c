/*
 * Hands buffs to a SingleBuffManager through AddNewBuff and checks what they do to the board, the
 * plants and the zombies. Damage and StealHealth are kept in singleBuffs until their time is up,
 * and the static CheckBuff reports whether one is active. The other kinds act at once and leave
 * nothing in the list. The manager is a component added to the scene's board, so the scene has to
 * be started first. The effect of the timed buffs is observed through the zombie's GetDamage.
 */
namespace Lawnguard.Tests.Levels;

public class SingleBuffTests
{
    static SingleBuffManager Manager(MenuWorld scene) => scene.Board.gameObject.AddComponent<SingleBuffManager>();

    static readonly Vector2 PresentAt = new(0f, 0.5f);

    [Fact]
    public void Off_the_single_plant_level_no_buff_is_active()
    {
        using var scene = LevelEndBoard.Start();
        // Instance is static, so it is cleared here instead of relying on what ran before.
        // CheckBuff has to answer false for each enum value without a manager, not throw.
        SingleBuffManager.Instance = null;
        Assert.All(Enum.GetValues<SingleBuffManager.BuffType>(), t => Assert.False(SingleBuffManager.CheckBuff(t)));
    }

    [Theory]
    [InlineData(SingleBuffManager.BuffType.Damage, SingleBuffManager.BuffType.StealHealth)]
    [InlineData(SingleBuffManager.BuffType.StealHealth, SingleBuffManager.BuffType.Damage)]
    public void A_timed_buff_lasts_fifteen_seconds_of_game_time(SingleBuffManager.BuffType type, SingleBuffManager.BuffType other)
    {
        using var scene = LevelEndBoard.Start();
        var manager = Manager(scene);
        manager.AddNewBuff(type, scene.Board, PresentAt, 2);
        Assert.True(SingleBuffManager.CheckBuff(type));
        Assert.False(SingleBuffManager.CheckBuff(other));

        scene.RunFor(10f);
        // A paused game stands the timer still.
        Time.timeScale = 0;
        scene.RunFor(30f);
        Time.timeScale = 1;
        // The buff has used 10 s, the pause adding nothing, and this brings it to 14.8 s, just
        // short of the limit. The 0.4 s that follows takes it to 15.2 s. The 0.2 s margins keep
        // whole-frame stepping from deciding the result.
        scene.RunFor(4.8f);
        Assert.True(SingleBuffManager.CheckBuff(type));

        scene.RunFor(0.4f);
        Assert.False(SingleBuffManager.CheckBuff(type));
        // An expired buff is removed from the list, not merely ignored by CheckBuff.
        Assert.Empty(manager.singleBuffs);
    }

    [Fact]
    public void A_second_pick_up_lasts_until_fifteen_seconds_after_it()
    {
        using var scene = LevelEndBoard.Start();
        var manager = Manager(scene);
        manager.AddNewBuff(SingleBuffManager.BuffType.Damage, scene.Board, PresentAt, 2);
        scene.RunFor(10f);
        manager.AddNewBuff(SingleBuffManager.BuffType.Damage, scene.Board, PresentAt, 2);
        // A second pick-up adds its own entry with its own timer and does not extend the first.
        Assert.Equal(2, manager.singleBuffs.Count);

        scene.RunFor(5.3f);
        // At 15.3 s the first entry has run out, while the second is only 5.3 s old and keeps the
        // buff active.
        Assert.Single(manager.singleBuffs);
        Assert.True(SingleBuffManager.CheckBuff(SingleBuffManager.BuffType.Damage));

        // The second entry reaches 14.8 s here and 15.2 s after the next run, so the buff ends 25
        // s after the first pick-up.
        scene.RunFor(9.5f);
        Assert.True(SingleBuffManager.CheckBuff(SingleBuffManager.BuffType.Damage));
        scene.RunFor(0.4f);
        Assert.False(SingleBuffManager.CheckBuff(SingleBuffManager.BuffType.Damage));
    }

    [Theory]
    [InlineData(SingleBuffManager.BuffType.Damage, "僵尸受到伤害x2，持续15秒！")]
    [InlineData(SingleBuffManager.BuffType.IceShroom, "寒冰菇支援！")]
    [InlineData(SingleBuffManager.BuffType.Jalapeno, "火爆辣椒支援！")]
    [InlineData(SingleBuffManager.BuffType.StealHealth, "获得10%生命偷取，持续15秒！")]
    [InlineData(SingleBuffManager.BuffType.ZombieSupport, "僵尸军团前来助阵！")]
    [InlineData(SingleBuffManager.BuffType.SunSupport, "意外之喜！")]
    [InlineData(SingleBuffManager.BuffType.WallNut, "坚果保龄球！")]
    [InlineData(SingleBuffManager.BuffType.BigStar, "大荒星陨！")]
    public void Every_present_says_what_it_brought_and_only_timed_ones_are_kept(SingleBuffManager.BuffType type, string message)
    {
        using var scene = LevelEndBoard.Start();
        var manager = Manager(scene);
        manager.AddNewBuff(type, scene.Board, PresentAt, 2);
        Assert.Equal(message, InGameText.OnScreen.textMesh!.text);
        bool timed = type is SingleBuffManager.BuffType.Damage or SingleBuffManager.BuffType.StealHealth;
        Assert.Equal(timed ? 1 : 0, manager.singleBuffs.Count);
    }

    [Fact]
    public void Support_presents_bring_their_plants_zombies_and_sun()
    {
        using var scene = LevelEndBoard.Start();
        var manager = Manager(scene);
        var board = scene.Board;

        manager.AddNewBuff(SingleBuffManager.BuffType.IceShroom, board, PresentAt, 3);
        // The ice-shroom stands in cell (0, 0) although the present was opened in row 3, so its
        // place does not follow the present.
        Assert.Contains(Lawnf.Get1x1Plants(0, 0), p => p.thePlantType == PlantType.IceShroom);

        // The last argument is the row of the present, and the nut must start in that same row.
        manager.AddNewBuff(SingleBuffManager.BuffType.WallNut, board, PresentAt, 3);
        // The giant nut rolls, so it holds no cell and is not among the lawn's plants.
        Assert.Contains(board.GetComponentsInChildren<Plant>(), p => p.thePlantType == PlantType.BigWallNut && p.thePlantRow == 3);

        manager.AddNewBuff(SingleBuffManager.BuffType.ZombieSupport, board, PresentAt, 3);
        var allies = board.zombieArray.Where(z => z.Exists() && z!.theZombieType == ZombieType.IronPeaDoorZombie).Select(z => z!).ToList();
        // Comparing the sorted rows with 0 up to rowNum - 1 demands exactly one ally in each row.
        // With five rows, 0, 1, 1, 3, 4 would fail for both the double and the gap.
        Assert.Equal(Enumerable.Range(0, board.rowNum), allies.Select(z => z.theZombieRow).OrderBy(r => r));
        Assert.All(allies, z => Assert.True(z.isMindControlled));

        // Suns already under the board are counted first, inactive ones included, so that Skip
        // leaves only those the present adds. This relies on new children being listed after the
        // old ones.
        int before = board.GetComponentsInChildren<CoinSun>(true).Length;
        manager.AddNewBuff(SingleBuffManager.BuffType.SunSupport, board, new Vector2(1.5f, -0.5f), 3);
        var suns = board.GetComponentsInChildren<CoinSun>(true).Skip(before).ToList();
        Assert.Equal(4, suns.Count);
        // Only X and Y are compared, so the depth at which a sun is placed is free to differ.
        Assert.All(suns, s => Assert.Equal(new Vector2(1.5f, -0.5f), new Vector2(s.transform.position.X, s.transform.position.Y)));
    }

    [Fact]
    public void Double_damage_doubles_a_hit_once_however_many_times_it_was_picked_up()
    {
        using var scene = LevelEndBoard.Start();
        var zombie = scene.Walker();
        // The unbuffed hit is measured first and the expected value derived from it, so the test
        // holds whatever this zombie makes of 100 damage.
        int plain = zombie.GetDamage(100, DmgType.Normal, true, PlantType.Peashooter);

        var manager = Manager(scene);
        manager.AddNewBuff(SingleBuffManager.BuffType.Damage, scene.Board, PresentAt, 2);
        Assert.Equal(2 * plain, zombie.GetDamage(100, DmgType.Normal, true, PlantType.Peashooter));
        manager.AddNewBuff(SingleBuffManager.BuffType.Damage, scene.Board, PresentAt, 2);
        // Two entries are now in the list. Doubling per entry would give four times the plain hit.
        Assert.Equal(2 * plain, zombie.GetDamage(100, DmgType.Normal, true, PlantType.Peashooter));
    }

    /// <summary>
    /// The heal is a tenth of the hit, rounded down: 9 gives 0, 10 gives 1 and 25 gives 2.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(25, 2)]
    public void Life_steal_heals_the_steered_plant_a_tenth_of_each_hit(int hit, int healed)
    {
        using var scene = LevelEndBoard.Start();
        var zombie = scene.Walker();
        var steered = Board.Instance!.createPlant.SetPlant(1, 2, PlantType.WallNut)!;
        // Health is set low so that a heal has room to show and is not hidden by the plant's
        // maximum.
        steered.thePlantHealth = 100;
        scene.Board.boardExtras.controledPlant = steered;
        var manager = Manager(scene);

        // No heal before the buff is picked up.
        zombie.GetDamage(hit, DmgType.Normal, true, PlantType.Peashooter);
        Assert.Equal(100, steered.thePlantHealth);

        manager.AddNewBuff(SingleBuffManager.BuffType.StealHealth, scene.Board, PresentAt, 2);
        // The hit itself must come back unchanged, since life steal adds health to the plant
        // without altering the damage. The steered plant is healed by the GetDamage call alone,
        // with no shot fired.
        Assert.Equal(hit, zombie.GetDamage(hit, DmgType.Normal, true, PlantType.Peashooter));
        Assert.Equal(100 + healed, steered.thePlantHealth);
    }
}
