namespace Lawnguard.Tests.Plants.Attack.Throwers;

/// <summary>
/// The ultimate winter melon on a night lawn, made from its recipe: its stages follow its energy, a click
/// summons the one winter cloud only above 50 energy and costs 30, and the cloud rains melons at its stage.
/// </summary>
public sealed class UltimateWinterMelonTests : IDisposable
{
    readonly GameWorld world = new GameWorld(957).Screen().Tables().Art().Kinds();
    readonly UltimateWinterMelon melon;

    public void Dispose() => world.Dispose();

    public UltimateWinterMelonTests()
    {
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Step();
        melon = Assert.IsType<UltimateWinterMelon>(world.MakeAsPlayer(PlantType.UltimateWinterMelon, 1, 2));
        world.Step();
    }

    void Click() => world.ClickAt(melon.transform.position + new Vector3(0f, 0.4f, 0f));

    [Theory]
    [InlineData(30, PlantStatus.UltimateWinterMelon_starDust)]
    [InlineData(31, PlantStatus.UltimateWinterMelon_starCloud)]
    [InlineData(61, PlantStatus.UltimateWinterMelon_starOcean)]
    public void Its_stage_follows_its_energy(int energy, PlantStatus stage)
    {
        melon.attributeCount = energy;
        melon.UpdateStage();
        Assert.Equal(stage, melon.theStatus);
        Assert.Equal(stage != PlantStatus.UltimateWinterMelon_starDust, melon.transform.FindDeep("stage2")!.gameObject.activeSelf);
    }

    [Fact]
    public void A_click_at_fifty_energy_does_nothing_and_at_fifty_one_summons_the_cloud_for_thirty()
    {
        melon.attributeCount = 50;
        Click();
        world.Run(1.5f);
        Assert.Null(UltimateWinterCloud.Instance);
        Assert.Equal(50, melon.attributeCount);

        melon.attributeCount = 51;
        melon.UpdateStage();
        Click();
        world.RunUntil(() => UltimateWinterCloud.Instance != null, 2f, "the cloud");
        Assert.Equal(21, melon.attributeCount);
        Assert.Equal(PlantStatus.UltimateWinterMelon_starDust, melon.theStatus);
        Assert.Equal(PlantStatus.UltimateWinterMelon_starCloud, UltimateWinterCloud.Instance!.theStatus);
        world.Run(1.5f);
        Assert.False(melon.summoning);

        // While the cloud is up, the melon calls no other.
        melon.attributeCount = 90;
        Click();
        world.Run(1.5f);
        Assert.Equal(90, melon.attributeCount);
        Assert.Empty(world.Log.Errors);
    }

    // The cloud's shells: its lobs of 300 (the melon's own carry 600).
    List<Bullet> CloudShells() => world.Bullets.Where(b => b.theBulletType == BulletType.Bullet_winterMelon_ultimate
        && b.Damage == UltimateWinterCloud.ShellDamage && !b.dying).ToList();

    UltimateWinterCloud Summon(int energy)
    {
        melon.attributeCount = energy;
        melon.UpdateStage();
        Click();
        world.RunUntil(() => UltimateWinterCloud.Instance != null, 2f, "the cloud");
        return UltimateWinterCloud.Instance!;
    }

    [Fact]
    public void The_cloud_sweeps_from_far_left_at_two_a_second_high_over_the_lawn_and_goes_past_sixteen()
    {
        var cloud = Summon(60);
        var start = cloud.transform.position;
        Assert.InRange(start.X, -16f, -15.9f);
        Assert.Equal(4.5f, start.Y, 3);
        // No shell falls while the cloud is still left of the lawn.
        Assert.Empty(CloudShells());

        world.Run(1f);
        Assert.Equal(start.X + 2f, cloud.transform.position.X, 1);
        float seconds = world.RunUntil(() => !cloud.Exists(), 20f, "the cloud's end");
        Assert.InRange(cloud.transform.position.X, 16f, 16.1f);
        Assert.InRange(1f + seconds, 15.5f, 16.5f);
        Assert.Null(UltimateWinterCloud.Instance);
    }

    [Theory]
    // A shower covers half the lawn's columns in the star-cloud form and all of them in the star-ocean form.
    [InlineData(60, 25)]
    [InlineData(90, 50)]
    public void With_focused_bombing_it_hunts_the_weakest_zombie_showering_every_cell_of_its_form_twice_a_second(int energy, int shells)
    {
        Assert.Equal((10, 5), (world.Board.columnNum, world.Board.rowNum));
        TravelMgr.Instance.GetUltiBuff(UltiBuff.集中轰炸, false);
        world.Tough(0, 6f, 200000);
        var weakest = world.Tough(4, 3f, 150000);
        var cloud = Summon(energy);
        // The first shower comes on the cloud's first frame, each shell of 300 about the hunted zombie.
        world.Step();
        var first = CloudShells();
        Assert.Equal(shells, first.Count);
        Assert.All(first, b => Assert.InRange(b.transform.position.X, weakest.FootPoint.X - 2f, weakest.FootPoint.X + 2f));

        // A shell back in its pool comes out again as a new one: a flight is the shell and its generation.
        var seen = new HashSet<(Bullet, int)>(first.Select(b => (b, b.generation)));
        int showers = 0;
        for (float t = 0; t < 1.99f; t += GameWorld.Frame)
        {
            world.Step();
            var fresh = CloudShells().Where(b => seen.Add((b, b.generation))).ToList();
            if (fresh.Count > 0)
            {
                Assert.Equal(shells, fresh.Count);
                showers++;
            }
        }
        Assert.Equal(4, showers);
        Assert.Same(weakest, cloud.targetZombie);
        Assert.Equal(weakest.FootPoint.X, cloud.transform.position.X, 1);
        Assert.Equal(4.5f, cloud.transform.position.Y, 3);
    }

    [Fact]
    public void With_the_endless_nova_its_shells_carry_black_holes()
    {
        TravelMgr.Instance.GetNormalBuff(AdvBuff.永寂新星);
        Summon(60);
        world.RunUntil(() => CloudShells().Count > 0, 8f, "a shower over the lawn");
        Assert.All(CloudShells(), b => Assert.True(((Bullet_winterMelon_ultimate)b).existBlackHole && b.theStatus == BulletStatus.Raised));
    }

    [Fact]
    public void A_second_summon_sends_the_cloud_back_behind_its_start()
    {
        var second = Assert.IsType<UltimateWinterMelon>(world.MakeAsPlayer(PlantType.UltimateWinterMelon, 1, 4));
        world.Step();
        second.attributeCount = 90;
        second.UpdateStage();
        melon.attributeCount = 60;
        melon.UpdateStage();
        // Both melons are clicked before either summon clip has called its cloud.
        Click();
        world.ClickAt(second.transform.position + new Vector3(0f, 0.4f, 0f));
        world.RunUntil(() => melon.attributeCount == 30 && second.attributeCount == 60, 3f, "both summons");

        var cloud = UltimateWinterCloud.Instance!;
        Assert.InRange(cloud.transform.position.X, -20f, -16.5f);
        Assert.Single(EngineObject.FindObjectsOfType<UltimateWinterCloud>(), c => c.Exists());
    }
}
