/*
 * Checks what happens when a zombie reaches the house: the level is lost, the zombie is ignored, a
 * totem is spent, or a second chance runs at slowed time. Each test starts its own LevelEndBoard
 * and lays a GameLose trigger with TriggerAt, either over a walker so that physics reports the
 * entry, or far away so that the test drives the trigger by hand. Results are read from the open
 * menus, the game status, the time scale and the trigger's own flags.
 */
namespace Lawnguard.Tests.Levels;

public class HouseTriggerTests
{
    /// <summary>A house trigger laid over the zombie's place, so the next physics step brings it in.</summary>
    static GameLose TriggerAt(Zombie zombie) => TriggerAt(zombie.transform.position);

    static GameLose TriggerAt(Vector3 position)
    {
        var go = new GameObject("GameLose");
        go.transform.position = position;
        // The kinematic body keeps the trigger where it was put, untouched by gravity or contacts.
        var rb = go.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        // Reaches 1.5 to either side and 6 up and down from the centre, so a zombie in a
        // neighbouring row can enter it too.
        box.size = new Vector2(3, 12);
        return go.AddComponent<GameLose>();
    }

    static bool LoseMenuShown => GameAPP.UIManager!.Peak().Any(m => m is LoseMenu);

    [Fact]
    public void A_zombie_in_the_house_opens_the_lose_menu_with_its_reason()
    {
        using var scene = LevelEndBoard.Start();
        var zombie = scene.Walker();
        TriggerAt(zombie);

        scene.Step(3);

        var menu = Assert.IsType<LoseMenu>(Assert.Single(GameAPP.UIManager!.Peak()));
        Assert.Equal("有僵尸进入了你的房子", menu.title!.text);
        Assert.Equal(GameStatus.Pause, Services.App.Status);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(GameResult.Defeat, scene.Board.boardStatistics.gameResult);
    }

    [Theory]
    [InlineData(ZombieType.NormalZombie, true)]
    [InlineData(ZombieType.BungiZombie, false)]
    [InlineData(ZombieType.GoldBungiZombie, false)]
    [InlineData(ZombieType.HorseBoss, false)]
    [InlineData(ZombieType.SummonedHorse, false)]
    public void Zombies_that_never_count_change_nothing(ZombieType kind, bool mindControlled)
    {
        using var scene = LevelEndBoard.Start();
        // The normal zombie is spared only by being mind-controlled; the other four rows pass
        // false, so their kind alone must spare them.
        var zombie = scene.Walker();
        // The kind is what the trigger reads; a walking zombie wearing the kind keeps the fixture plain.
        zombie.theZombieType = kind;
        zombie.isMindControlled = mindControlled;
        TriggerAt(zombie);

        scene.Step(3);

        Assert.False(LoseMenuShown);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.Equal(GameResult.None, scene.Board.boardStatistics.gameResult);
    }

    [Fact]
    public void Nothing_in_the_house_counts_on_a_zombie_placing_board_or_after_the_level_is_over()
    {
        using var scene = LevelEndBoard.Start();
        scene.Board.boardVicotry = new IZVictory();
        var trigger = TriggerAt(scene.Walker());
        scene.Step(3);
        Assert.False(LoseMenuShown);

        // The ordinary rule is put back so that over is the only thing left to stop a loss. The
        // entry is called directly, with a new zombie, because the first one is already inside the
        // box.
        scene.Board.boardVicotry = new DefaultVictory();
        scene.Board.over = true;
        trigger.ZombieEntered(scene.Board, scene.Walker(row: 1));
        Assert.False(LoseMenuShown);
    }

    [Fact]
    public void The_totem_saves_the_house_once_and_the_next_zombie_after_its_rest_loses_the_level()
    {
        using var scene = LevelEndBoard.Start();
        var travel = new GameObject("TravelMgr").AddComponent<TravelMgr>();
        // Set by hand and cleared at the end, since the static instance would otherwise carry its
        // buffs into later tests.
        TravelMgr.Instance = travel;
        var run = travel.data;
        run.advBuffs.Add(AdvBuff.Random_不死图腾);
        var first = scene.Walker();
        var trigger = TriggerAt(first);

        scene.Step(3);

        Assert.False(LoseMenuShown);
        Assert.DoesNotContain(AdvBuff.Random_不死图腾, run.advBuffs);
        // Spending the totem also rests the trigger, so the zombie still standing in the house
        // does not lose the level at once.
        Assert.False(trigger.canTriggerLose);

        scene.RunFor(GameLose.TotemCooldownTime + 0.5f);
        Assert.True(trigger.canTriggerLose);
        // Starts 4 units off, beyond the box's 1.5 half-width, then moves to the trigger's x in
        // its own row, so that physics sees a new entry.
        var second = scene.Walker(row: 1, x: trigger.transform.position.X + 4f);
        second.transform.position = trigger.transform.position with { Y = second.transform.position.Y };
        scene.Step(3);

        Assert.True(LoseMenuShown);
        TravelMgr.Instance = null;
    }

    [Fact]
    public void After_a_won_second_chance_the_level_runs_on_at_the_players_speed()
    {
        using var scene = LevelEndBoard.Start();
        // Speed 2 differs from the default 1, so the last time scale check tells a restored speed
        // from a plain reset.
        GameWorld.GameSpeedIs(2);
        Time.timeScale = 2;
        var zombie = scene.Walker();
        // At x = -30 no walker touches the box, and only StartSecondChance sets things going.
        var trigger = TriggerAt(new Vector3(-30, 0, 0));
        scene.Step();

        trigger.StartSecondChance(zombie);
        Assert.Equal(0.2f, Time.timeScale);
        Assert.False(trigger.canTriggerLose);
        scene.RunFor(0.5f);
        // The chance is won by the zombie's death, after 0.5 × 0.2 = 0.1 s of game time, long
        // before it would run out.
        zombie.Die(1);
        scene.Step(2);

        Assert.False(trigger.secondChanceActive);
        Assert.True(trigger.canTriggerLose);
        Assert.Equal(2f, Time.timeScale);
        Assert.False(LoseMenuShown);
    }

    [Fact]
    public void A_second_chance_that_runs_out_loses_the_level()
    {
        using var scene = LevelEndBoard.Start();
        var zombie = scene.Walker();
        var trigger = TriggerAt(new Vector3(-30, 0, 0));
        scene.Step();

        trigger.StartSecondChance(zombie);
        // 1.5 s of game time at a fifth of the speed.
        scene.RunFor(7f);
        // Run time is not scaled: 7 s gives 7 × 0.2 = 1.4 s of game time, just short of 1.5, and
        // one more second gives 1.6, just past it.
        Assert.True(trigger.secondChanceActive);
        scene.RunFor(1f);

        Assert.False(trigger.secondChanceActive);
        Assert.Empty(trigger.secondChanceZombies);
        Assert.True(LoseMenuShown);
    }
}
