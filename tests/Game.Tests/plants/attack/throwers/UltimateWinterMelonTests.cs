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

        melon.attributeCount = 90;
        Click();
        world.Run(1.5f);
        Assert.Equal(90, melon.attributeCount);
        Assert.Contains(world.Bullets, b => b.theBulletType == BulletType.Bullet_winterMelon_ultimate && b.Damage == UltimateWinterCloud.StageDamage(PlantStatus.UltimateWinterMelon_starCloud));
        Assert.Empty(world.Log.Errors);
    }
}
