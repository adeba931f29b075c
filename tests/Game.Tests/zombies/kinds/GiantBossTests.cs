/*
 * Plays the boss fight through its states and checks summons, damage, attacks, wounds and death,
 * along with the balls on their own. The boss starts with its head up, summons zombies and cannot
 * be hurt, then lowers its head to head_idle, where it can. A ball attack follows, then
 * head_leave, then the van or the bungees, chosen by health. Most tests of the boss go through
 * Boss, which places it and steps a frame, and UntilHeadDown, which brings it to the first moment
 * it takes damage, so hits dealt before that call have no effect.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The giant bosses and their rolling balls on a level board, through the frame loop.</summary>
public sealed class GiantBossTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The result is a separate list, so the zombies in it can be killed during a loop without
    /// disturbing the walk over zombieArray.
    /// </summary>
    List<Zombie> Others => world.Board.zombieArray.Where(z => z.Exists() && z!.theZombieType is not (ZombieType.ZombieBoss or ZombieType.ZombieBoss2))
        .Select(z => z!).ToList();

    /// <summary>
    /// The type check accepts derived types, which lets a test handle a ZombieBoss2 through the
    /// ZombieBoss type.
    /// </summary>
    T Boss<T>(ZombieType kind) where T : ZombieBoss
    {
        var boss = world.Zombie(0, 8f, kind: kind);
        world.Step();
        return Assert.IsAssignableFrom<T>(boss);
    }

    /// <summary>Runs until the head is down, taking each summoned zombie off the lawn and noting its kind.</summary>
    List<ZombieType> UntilHeadDown(ZombieBoss boss)
    {
        var summoned = new List<ZombieType>();
        // The condition does work besides testing: at each check it notes and kills the newcomers.
        // Killing them in the same pass keeps a zombie from being noted again at the next check.
        world.RunUntil(() =>
        {
            foreach (var z in Others)
            {
                summoned.Add(z.theZombieType);
                z.Die(2);
            }
            return boss.bossStatus == ZombieBoss.BossStatus.head_idle;
        }, 90f, "the head coming down");
        return summoned;
    }

    [Fact]
    public void The_boss_summons_five_plain_then_three_cone_zombies_untouchable_until_its_head_comes_down()
    {
        var boss = Boss<ZombieBoss>(ZombieType.ZombieBoss);
        int full = boss.theHealth;
        // The head is still up, so neither the damage nor the cold may take hold.
        boss.TakeDamage(DmgType.Normal, 1000, PlantType.Nothing, true);
        boss.SetCold(10f, 0, false);
        Assert.Equal(full, boss.theHealth);
        Assert.False(boss.HasBuff(EffectType.Cold));
        var summoned = UntilHeadDown(boss);
        // The two sequences are compared item by item, so the order of the summons counts as well
        // as their number.
        Assert.Equal(Enumerable.Repeat(ZombieType.NormalZombie, 5).Concat(Enumerable.Repeat(ZombieType.ConeZombie, 3)), summoned);
        Assert.Equal(ZombieStatus.Default, boss.theStatus);
        boss.TakeDamage(DmgType.MaxDamage, 9000, PlantType.Nothing, true);
        // The hit asks for 9000 but only 5000 may be lost, so a single MaxDamage hit on the boss
        // is capped.
        Assert.Equal(full - 5000, boss.theHealth);
    }

    [Theory]
    [InlineData(0, ZombieBoss.BossStatus.rv)]
    [InlineData(1, ZombieBoss.BossStatus.bungi)]
    public void When_the_head_rises_it_drives_its_van_from_exactly_half_health_else_drops_bungees(int aboveHalf, ZombieBoss.BossStatus skill)
    {
        var boss = Boss<ZombieBoss>(ZombieType.ZombieBoss);
        UntilHeadDown(boss);
        // Leaves half the health plus aboveHalf. With a maximum of 10000, exactly 5000 brings the
        // van and 5001 the bungees, so the half itself belongs to the van.
        boss.TakeDamage(DmgType.Normal, boss.theHealth - boss.theMaxHealth / 2 - aboveHalf, PlantType.Nothing, true);
        Assert.Equal(boss.theMaxHealth / 2 + aboveHalf, boss.theHealth);
        // The ball attack lies between the lowered head and the skill, so it is waited for first
        // and each wait keeps a tight limit.
        var ball = world.RunUntil(() => world.Board.zombieBalls.Any(b => b is ZombieBall), 6f, "the ball");
        world.RunUntil(() => boss.bossStatus == skill, 8f, "the skill after the head rises");
    }

    [Fact]
    public void Its_death_ends_the_waves_kills_the_other_zombies_and_lets_the_level_end_after_its_fall()
    {
        var boss = Boss<ZombieBoss>(ZombieType.ZombieBoss);
        UntilHeadDown(boss);
        var plain = world.Zombie(3, Mouse.GetBoxXFromColumn(6), still: true);
        world.Step();
        boss.TakeDamage(DmgType.Normal, boss.theHealth + 10, PlantType.Nothing, true);
        world.Step();
        // The count is taken while the boss is falling and still includes it. It must drop by one
        // only after the fall, which is what keeps the level from ending too soon.
        int held = world.Board.boardCounts.enermyCount;
        Assert.Equal(world.Board.boardWaves.theMaxWave, world.Board.boardWaves.theWave);
        // The bystander was made after the summons were cleared, so its end can only come from the
        // boss's death.
        Assert.True(GameWorld.Gone(plain));
        Assert.True(boss.Exists());
        world.Run(ZombieBoss.DeathTime + 0.3f);
        Assert.False(boss.Exists());
        Assert.True(held - 1 == world.Board.boardCounts.enermyCount, string.Join(",", world.Board.zombieArray.Where(z => z.Exists()).Select(z => z!.theZombieType + ":" + z.theStatus)) + $" held {held}");
    }

    [Fact]
    public void The_second_boss_gives_the_hammer_back_below_two_thirds_and_the_glove_below_a_third()
    {
        var hammer = new GameObject("Hammer").AddComponent<HammerMgr>();
        var glove = new GameObject("Glove").AddComponent<Glove>();
        // Both tools are switched off before the boss is made, so finding one active later means
        // the boss gave it back.
        hammer.gameObject.SetActive(false);
        glove.gameObject.SetActive(false);
        var boss = Boss<ZombieBoss2>(ZombieType.ZombieBoss2);
        UntilHeadDown(boss);
        var text = InGameText.OnScreen;
        // The first level's opening hint would cover the message.
        text.TimeOver();
        // Half the health is left, under two thirds but over one third, so only the hammer may
        // come back. The next hit takes another third and leaves about a sixth, which brings the
        // glove.
        boss.TakeDamage(DmgType.Normal, boss.theMaxHealth / 2, PlantType.Nothing, true);
        Assert.True(hammer.gameObject.activeSelf);
        Assert.False(glove.gameObject.activeSelf);
        Assert.Equal(ZombieBoss2.HammerText, text.textMesh!.text);
        boss.TakeDamage(DmgType.Normal, boss.theMaxHealth / 3, PlantType.Nothing, true);
        Assert.True(glove.gameObject.activeSelf);
        Assert.Equal(ZombieBoss2.GloveText, text.textMesh.text);
    }

    [Fact]
    public void A_zombie_side_ball_stops_2s_after_release_and_breaks_at_its_31st_bullet()
    {
        float x = Mouse.GetBoxXFromColumn(6);
        // The boss flag is left alone here, which makes this a ball that halts and soaks up
        // bullets. The test below sets the flag for the other kind.
        var ball = ZombieBall.Make(world.Board, Obstacle.ObstacleType.FireBall, new Vector3(x, Mouse.GetLandY(x, 2), 0f), 2, world.Board.transform);
        Assert.NotNull(ball);
        world.Run(1f);
        Assert.True(ball!.Vx < 0f);
        world.Run(1.1f);
        Assert.Equal(0f, ball.Vx);
        float stood = ball.transform.position.X;
        world.Run(1f);
        Assert.Equal(stood, ball.transform.position.X, 3);

        // The target stands behind the ball, at column 9 against column 6, so that the peashooters
        // on the left fire along the row and their peas meet the ball.
        var target = world.Tough(2, Mouse.GetBoxXFromColumn(9));
        var peas = new List<Plant>();
        for (int c = 0; c < 4; c++)
        {
            peas.Add(world.Plant(PlantType.Peashooter, c, 2));
        }
        // StepUntil reports whether the count was reached, so a failure can name the state of the
        // ball, the shots and the target. One bullet short of the limit the ball must still exist.
        bool reached = world.StepUntil(() => ball.bulletTime == ZombieBall.BulletsToBreak - 1, 25f);
        Assert.True(reached, $"{ball.bulletTime} peas absorbed, {world.Shots.Count} shots, target {target.theHealth}, ball at {ball.transform.position}");
        Assert.True(ball.Exists());
        world.RunUntil(() => !ball.Exists(), 3f, "the thirty-first");
        Assert.Equal(ZombieBall.BulletsToBreak, ball.bulletTime);
    }

    [Fact]
    public void A_boss_ball_crushes_the_plants_of_its_row_and_lets_shots_through()
    {
        float x = Mouse.GetBoxXFromColumn(5);
        var pea = world.Plant(PlantType.Peashooter, 3, 1);
        var ball = ZombieBall.Make(world.Board, Obstacle.ObstacleType.IceBall, new Vector3(x, Mouse.GetLandY(x, 1), 0f), 1, world.Board.transform);
        // The flag is set before the first frame runs, so the ball acts as the boss's own from the
        // start.
        ball!.boss = true;
        world.RunUntil(() => !pea.Exists() || pea.thePlantHealth <= 0, 20f, "the plant crushed");
        // Bullets taken in would be counted in bulletTime, so zero means that none was stopped.
        Assert.Equal(0, ball.bulletTime);
    }

    [Fact]
    public void With_its_head_down_the_peas_of_any_row_reach_it()
    {
        var boss = Boss<ZombieBoss>(ZombieType.ZombieBoss);
        UntilHeadDown(boss);
        int full = boss.theHealth;
        // The boss was placed in row 0 and the peashooter stands in row 3, so a loss of health
        // shows that the row does not matter while the head is down.
        world.Plant(PlantType.Peashooter, 2, 3);
        world.RunUntil(() => boss.theHealth < full, 4f, "a pea of the fourth row on the boss");
    }

    static bool Shown(GameObject? part, int child) => part!.transform.GetChild(child).gameObject.activeSelf;

    /// <summary>
    /// The pattern fails on a missing renderer as well as on a disabled one, so a part with no
    /// picture of its own counts as not showing one.
    /// </summary>
    static bool OwnPicture(GameObject? part) => part!.GetComponent<SpriteRenderer>() is { enabled: true };

    [Fact]
    public void Its_states_open_the_head_to_hits_light_the_eye_for_the_ball_and_on_rising_end_the_freeze_and_draw_four_to_seven_summons()
    {
        var boss = Boss<ZombieBoss>(ZombieType.ZombieBoss);
        // The collider follows the head: off at the start, on once the head is down, and off again
        // when it rises.
        Assert.False(boss.col!.enabled);
        UntilHeadDown(boss);
        Assert.True(boss.col!.enabled);
        Assert.InRange(boss.ballCountDown, 2.5f, 3f);
        world.RunUntil(() => boss.ball, 4f, "the ball attack");
        // The type of the ball is also the index of the eye child that lights up. Both eyes must
        // be dark again once the head has risen.
        Assert.True(Shown(boss.eyes, boss.ballType));
        // The driver's animation may reach its state a little after the ball flag is set, so up to
        // 0.2 seconds are allowed.
        Assert.True(boss.animDriver!.GetCurrentAnimatorStateInfo(0).IsName("drive") || world.StepUntil(() => boss.animDriver.GetCurrentAnimatorStateInfo(0).IsName("drive"), 0.2f));
        // With the head down the freeze is accepted, unlike the cold tried with the head up in the
        // first test.
        boss.SetFreeze(1.5f, 0);
        Assert.True(boss.HasBuff(EffectType.Freeze));
        world.RunUntil(() => boss.bossStatus == ZombieBoss.BossStatus.head_leave, 8f, "the head rising");
        Assert.False(boss.HasBuff(EffectType.Freeze));
        Assert.Equal(ZombieStatus.Boss, boss.theStatus);
        Assert.False(boss.col.enabled);
        Assert.InRange(boss.spawnCount, 4, 7);
        Assert.False(Shown(boss.eyes, 0) || Shown(boss.eyes, 1));
        int health = boss.theHealth;
        // The head is up again, so the boss must be as untouchable as before its first descent.
        boss.TakeDamage(DmgType.Normal, 500, PlantType.Nothing, true);
        Assert.Equal(health, boss.theHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Its_van_shows_only_while_it_strikes_and_lands_on_a_block_of_two_rows_by_three_columns()
    {
        var boss = Boss<ZombieBoss>(ZombieType.ZombieBoss);
        var nuts = new List<Plant>();
        for (int c = 0; c < 5; c++)
        {
            for (int r = 0; r < 5; r++)
            {
                nuts.Add(world.Plant(PlantType.WallNut, c, r));
            }
        }
        UntilHeadDown(boss);
        // Exactly half the health is left, the value that makes the boss choose the van.
        boss.TakeDamage(DmgType.Normal, boss.theHealth - boss.theMaxHealth / 2, PlantType.Nothing, true);
        world.RunUntil(() => boss.ball, 4f, "the ball attack");
        // The ball crushes its own row on the way.
        int ballRow = boss.targetRow;
        // The van's block is read from targetRow too, so the ball's row was copied out above,
        // while the ball attack was still on.
        Assert.False(boss.animRV!.gameObject.activeSelf);
        world.RunUntil(() => boss.animRV.gameObject.activeSelf, 12f, "the van out");
        Assert.Equal(ZombieBoss.BossStatus.rv, boss.bossStatus);
        // The shadow marks where the van stands, and it must match the target cell, the lowest
        // column and row of the block.
        var shadow = boss.animRV.transform.Find("Shadow")!.position;
        Assert.Equal(Mouse.GetBoxXFromColumn(boss.targetColumn), shadow.X, 2);
        Assert.Equal(Mouse.GetBoxYFromRow(boss.targetRow), shadow.Y, 2);
        world.RunUntil(() => !boss.animRV.gameObject.activeSelf, 3f, "the van gone again");
        Assert.Equal(ZombieBoss.BossStatus.idle, boss.bossStatus);
        // Nuts in the ball's row may have died before the van came, so they prove nothing and are
        // left out.
        foreach (var nut in nuts.Where(n => n.thePlantRow != ballRow))
        {
            // The block reaches from the target cell one row and two columns further. Target
            // column 1 and row 2 give columns 1 to 3 in rows 2 and 3, six cells.
            bool inBlock = nut.thePlantRow >= boss.targetRow && nut.thePlantRow <= boss.targetRow + 1
                && nut.thePlantColumn >= boss.targetColumn && nut.thePlantColumn <= boss.targetColumn + 2;
            // The comparison works both ways: a nut inside the block must be dead, and one outside
            // it must be alive.
            Assert.True(inBlock == (!nut.Exists() || nut.thePlantHealth <= 0), $"nut at {nut.thePlantColumn},{nut.thePlantRow}, block {boss.targetColumn},{boss.targetRow}");
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 3)]
    public void On_the_sloped_roof_its_van_stands_on_the_ground_of_the_cells_it_crushes(int column, int row)
    {
        // The roof flag is set before the boss is made. The with expression copies the flags and
        // changes only this one.
        world.Board.SetFlags(f => f with { isRoof = true });
        var boss = Boss<ZombieBoss>(ZombieType.ZombieBoss);
        // RvPositionUpdate is called directly and not from the boss's own cycle, so the van has to
        // be switched on by hand.
        boss.animRV!.gameObject.SetActive(true);

        boss.RvPositionUpdate(column, row);

        float x = Mouse.GetBoxXFromColumn(column);
        var shadow = boss.animRV.transform.Find("Shadow")!.position;
        Assert.Equal(x, shadow.X, 2);
        Assert.Equal(Mouse.GetLandY(x, row), shadow.Y, 2);
        // On level ground GetLandY and the row height could agree, and the check above would not
        // tell them apart. This makes sure that they differ by more than 0.3 at the chosen cells.
        Assert.True(shadow.Y < Mouse.GetBoxYFromRow(row) - 0.3f, "on the slope the ground lies below the row's level height");
        Assert.Empty(world.Log.Errors);
    }

    public static TheoryData<ZombieType, int> Stages => new()
    {
        { ZombieType.ZombieBoss, 1 }, { ZombieType.ZombieBoss, 2 }, { ZombieType.ZombieBoss2, 1 }, { ZombieType.ZombieBoss2, 2 },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void Its_head_thumb_jaw_hand_and_feet_show_the_wounds_of_each_third_it_loses(ZombieType kind, int stage)
    {
        var boss = Boss<ZombieBoss>(kind);
        UntilHeadDown(boss);
        bool second = kind == ZombieType.ZombieBoss2;
        // To just below two thirds, or below a third.
        int to = stage == 1 ? boss.theMaxHealth * 2 / 3 - 10 : boss.theMaxHealth / 3 - 10;
        // The hit leaves exactly the wanted health: with a maximum of 3000, 1990 at stage 1 and
        // 990 at stage 2, ten points under each mark.
        boss.TakeDamage(DmgType.Normal, boss.theHealth - to, PlantType.Nothing, true);
        Assert.Equal(to, boss.theHealth);
        // These three parts follow one scheme: their own picture goes off, child 0 shows the first
        // wound and child 1 replaces it at the second.
        foreach (var part in new[] { boss.thumb, boss.jaw, boss.hand })
        {
            Assert.False(OwnPicture(part), part!.name);
            Assert.Equal(stage == 1, Shown(part, 0));
            Assert.Equal(stage == 2, Shown(part, 1));
        }
        // The second boss keeps its unhurt head as child 0 instead of in the head's own renderer,
        // so its wound pictures start one place later, at 1 and 2 instead of 0 and 1.
        int first = second ? 1 : 0;
        if (second)
        {
            Assert.False(Shown(boss.head, 0));
        }
        else
        {
            Assert.False(OwnPicture(boss.head));
        }
        Assert.Equal(stage == 1, Shown(boss.head, first));
        Assert.Equal(stage == 2, Shown(boss.head, first + 1));
        // Two more children of the head come on together at the second wound: 2 and 3 for the
        // first boss, 3 and 4 for the second.
        Assert.Equal(stage == 2, Shown(boss.head, first + 2) && Shown(boss.head, first + 3));
        // The feet take turns: the inner one shows its wound after the first third is lost, while
        // the outer one keeps its own picture until the second.
        if (stage == 1)
        {
            Assert.True(Shown(boss.foot_inner, second ? 1 : 0));
            Assert.True(OwnPicture(boss.foot_outter));
        }
        else
        {
            Assert.False(OwnPicture(boss.foot_outter));
            Assert.True(Shown(boss.foot_outter, 0));
        }
    }

    [Fact]
    public void At_its_death_the_driver_slumps_and_the_eye_turns_black()
    {
        var boss = Boss<ZombieBoss>(ZombieType.ZombieBoss);
        UntilHeadDown(boss);
        boss.TakeDamage(DmgType.Normal, boss.theHealth + 1, PlantType.Nothing, true);
        // The slump and the black eye are read a second after the deadly hit, which gives the
        // driver's animator time to reach its die state.
        world.Run(1f);
        Assert.True(boss.animDriver!.GetCurrentAnimatorStateInfo(0).IsName("die"));
        // The alpha must stay at 1, so the eye is darkened and not faded out.
        Assert.Equal(new Color(0f, 0f, 0f, 1f), boss.eye!.color);
    }
}
