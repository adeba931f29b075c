namespace Lawnguard.Tests.Plants.Attack.Gatlings;

/// <summary>
/// The heavy gatlings on a day lawn, made as a player makes them: a super gatling's volleys at sixty frames a
/// second, a doom gatling's large shot and rest, and a big gatling's raise before its looping volleys.
/// </summary>
public sealed class GatlingTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1168, 1f / 60f).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public GatlingTests()
    {
        world.Enter(LevelType.Advanture, 4);
        world.Quiet().Play();
        world.Step();
        world.Board.theSun = 90000;
    }

    [Fact]
    public void At_sixty_frames_a_second_super_gatling_volleys_leave_every_second_frame()
    {
        var gatling = Assert.IsType<SuperGatling>(world.MakeAsPlayer(PlantType.SuperGatling, 1, 2));
        gatling.keepShooting = true;
        world.Tough(2, gatling.FootPoint.X + 5f, 10000000);
        int Count() => world.Bullets.Count(b => b.fromType == PlantType.SuperGatling && b.moveWay == BulletMoveWay.Right_free);
        world.RunUntil(() => Count() > 0, 8f, "the super mode");
        var counts = new List<int>();
        for (int i = 0; i < 12; i++)
        {
            int before = Count();
            world.Step();
            counts.Add(Count() - before);
        }
        Assert.Equal(6, counts.Count(c => c == 3));
        Assert.Equal(6, counts.Count(c => c == 0));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_doom_gatlings_sixteenth_shot_is_large_at_six_times_and_then_it_rests_three_intervals()
    {
        var gatling = Assert.IsType<DoomGatling>(world.MakeAsPlayer(PlantType.DoomGatling, 1, 2));
        world.Tough(2, gatling.FootPoint.X + 6f, 10000000);
        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_doom_big).Count > 0, 60f, "the large shot");
        var big = world.BulletsOf(BulletType.Bullet_doom_big).Single();
        Assert.Equal(6 * gatling.attackDamage, big.Damage);
        Assert.Equal(0, gatling.doomTimes);
        Assert.True(gatling.thePlantAttackCountDown > 2.5f * gatling.thePlantAttackInterval);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_big_gatling_raises_itself_then_fires_three_pea_volleys_while_a_zombie_is_in_reach()
    {
        var gatling = Assert.IsType<BigGatling>(world.MakeAsPlayer(PlantType.BigGatling, 1, 2));
        Assert.NotEqual(PlantStatus.BigGatling_raised, gatling.theStatus);
        world.RunUntil(() => gatling.theStatus == PlantStatus.BigGatling_raised, 3f, "the raise");
        world.Tough(2, gatling.FootPoint.X + 5f, 10000000);
        world.RunUntil(() => world.Bullets.Count(b => b.fromType == PlantType.BigGatling) >= 6, 8f, "two volleys");
        var rows = world.Bullets.Where(b => b.fromType == PlantType.BigGatling).Select(b => MathF.Round(b.transform.position.Y, 1)).Distinct();
        Assert.True(rows.Count() >= 3, "a volley is three peas apart");
        Assert.Empty(world.Log.Errors);
    }
}
