namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>
/// Zombies whose step is started by a trigger of their kind, on a real level board from the zombie factory: the
/// gun paper's big gun, the snow boss's snowball barrage after its sweep, the snow thrower's stance, and the short
/// looks that once waited on a controller that never took their trigger.
/// </summary>
public sealed class TriggeredStepTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    static string State(Zombie z) => z.anim!.GetCurrentAnimatorStateInfo(0).name;

    [Fact]
    public void An_angry_third_tier_gun_paper_fires_its_big_gun_an_1800_doom_cherry()
    {
        world.Plant(PlantType.WallNut, 1, 2);
        var paper = world.Zombie(2, X(7), kind: ZombieType.GatlingPaper_c);
        world.Step();
        paper.TakeDamage(DmgType.Normal, paper.theSecondArmorHealth, PlantType.Nothing, true);
        world.RunUntil(() => paper.theStatus == ZombieStatus.Paper_angry, 5f, "the paper rages");

        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_superCherry).Exists(b => b.Damage == 1800), 6f, "the big gun fires");

        var shot = world.BulletsOf(BulletType.Bullet_superCherry).First(b => b.Damage == 1800);
        Assert.Equal(BulletStatus.Doom_big, shot.theStatus);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_ultimate_snow_zombie_s_first_sweep_ends_in_a_snowball_on_every_row()
    {
        for (int row = 0; row < board.rowNum; row++)
        {
            world.Plant(PlantType.WallNut, 1, row);
        }
        var boss = world.Zombie(2, X(8), kind: ZombieType.UltimateSnowZombie);
        Assert.Empty(EngineObject.FindObjectsOfType<BigSnowBall>());

        // Its count starts at 100, so its first choice, 3 s in, is the sweep.
        world.RunUntil(() => EngineObject.FindObjectsOfType<BigSnowBall>().Count > 0, 5f, "the snowballs fall");

        var balls = EngineObject.FindObjectsOfType<BigSnowBall>();
        Assert.Equal(board.rowNum, balls.Count);
        Assert.Equal(Enumerable.Range(0, board.rowNum), balls.Select(b => b.theRow).Order());
        Assert.All(balls, b => Assert.Equal(boss.theAttackDamage, b.damage));
    }

    [Fact]
    public void A_snow_thrower_stops_to_throw_while_it_has_a_target_and_walks_on_without_one()
    {
        var target = world.Plant(PlantType.WallNut, 2, 2);
        var thrower = world.Zombie(2, X(7), kind: ZombieType.SnowGunZombie);
        world.RunUntil(() => State(thrower) == "standing", 3f, "it takes its stance");
        float x = thrower.transform.position.X;
        world.Run(2f);

        Assert.Equal(x, thrower.transform.position.X, 2);
        world.Kill(target);
        world.RunUntil(() => State(thrower) == "walk", 2f, "it walks on");
        world.Run(1f);
        Assert.True(thrower.transform.position.X < x - 0.05f, "it stood on after its target was gone");
    }

    public static TheoryData<ZombieType, string, string> Looks => new()
    {
        // kind, what brings the look on, the state a player sees
        { ZombieType.DriverZombie, "hurt below a third", "shake" },
        { ZombieType.DoorZombie, "door broken", "loseArmour" },
        { ZombieType.Kirov_b, "enters the lawn", "start" },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_kind_shows_the_look_its_trigger_asks_for(ZombieType kind, string cause, string state)
    {
        var zombie = world.Zombie(2, X(8), kind: kind);
        world.Step();
        switch (cause)
        {
            case "hurt below a third":
                zombie.TakeDamage(DmgType.Normal, zombie.theHealth - zombie.theMaxHealth / 4, PlantType.Nothing, true);
                break;
            case "door broken":
                zombie.TakeDamage(DmgType.Normal, zombie.theSecondArmorHealth, PlantType.Nothing, true);
                break;
        }
        world.RunUntil(() => State(zombie) == state, 2f, $"{kind}: {cause}");
        Assert.Empty(world.Log.Errors);
    }
}
