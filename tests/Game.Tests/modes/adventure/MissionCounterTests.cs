namespace Lawnguard.Tests.Modes.Adventure;

using Plant = Lawnguard.Plant;

/// <summary>
/// The mission counters that plants raise by doing the counted thing, on their own star-adventure boards: the
/// plant is made through its card, the zombies through the factory, and the mission judges the count it reached.
/// </summary>
public class MissionCounterTests
{
    static AdvantureMission Mission => AdvantureManager.Instance!.mission!;

    static List<GridItem> Graves(Board board) => board.griditemArray
        .Where(g => g.Exists() && g!.theItemType == GridItemType.Grave).Select(g => g!).ToList();

    [Fact]
    public void Night2_counts_each_grave_a_gravebuster_eats_and_the_fifteenth_wins_the_second_goal()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.Night2).PlayStage();
        Graves(game.Board).ForEach(g => g.Die());
        game.Step();
        var graves = Enumerable.Range(0, 15).Select(i => GridItem.SetGridItem(Board.Instance, 5 + i / 5, i % 5, GridItemType.Grave)!).ToList();
        game.Step();

        // A buster with no grave under it gives its card back and counts nothing.
        foreach (var grave in graves.Take(14))
        {
            game.MakeAsPlayer(PlantType.Gravebuster, grave.theItemColumn, grave.theItemRow);
        }
        game.TryPlant(PlantType.Gravebuster, 2, 0);
        game.Run(5f);
        Assert.All(graves.Take(14), g => Assert.False(g.Exists()));
        Assert.Equal((14, MissionResult.Nothing), (Mission.Count, Mission.result));

        game.MakeAsPlayer(PlantType.Gravebuster, graves[14].theItemColumn, graves[14].theItemRow);
        game.Run(5f);
        Assert.Equal((15, MissionResult.Second), (Mission.Count, Mission.result));
    }

    /// <summary>Stars shot into a blover's catch; the counter stands three short of the goal before.</summary>
    [Theory]
    [InlineData(PlantType.StarBlover, 300, MissionResult.First)]
    [InlineData(PlantType.UltimateBlover, 297, MissionResult.Nothing)]
    public void NightPool5_counts_each_star_a_star_blover_strengthens_and_the_ultimate_counts_none(
        PlantType kind, int count, MissionResult result)
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.NightPool5).PlayStage();
        const int Row = 1;
        var blover = Assert.IsAssignableFrom<StarBlover>(game.MakeAsPlayer(kind, 3, Row));
        game.RunUntil(() => blover.attracting, 3f, "the blow");
        Mission.Count = 297;

        var head = blover.head!.position;
        var stars = Enumerable.Range(0, 3)
            .Select(_ => game.Shoot(head.X - 0.5f, Row, BulletMoveWay.MoveRight, BulletType.Bullet_star, 100, false, head.Y))
            .ToList();
        game.Step(2);
        Assert.Equal(297, Mission.Count);
        game.Run(1.8f);

        Assert.All(stars, s => Assert.Equal(BulletMoveWay.Track, s.MoveWay));
        Assert.Equal((count, result), (Mission.Count, Mission.result));
    }

    [Fact]
    public void Snow3_counts_the_shield_damage_a_shulkflower_absorbs_by_its_amount()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.Snow3).PlayStage();
        var shulk = (Plant)game.MakeAsPlayer(PlantType.Shulkflower, 3, 2);
        // Above its regrowth cap, so the shield only falls while it is bitten.
        int start = 3 * shulk.thePlantMaxHealth;
        shulk.theShieldHealth = start;
        var zombie = game.Zombie(2, shulk.FootPoint.X + 1f);
        zombie.SetFullHealth(1_000_000);
        game.RunUntil(() => shulk.theShieldHealth < start - 100, 20f, "the bites");
        game.Step();

        Assert.Equal(start - shulk.theShieldHealth, Mission.Count);
        Assert.Equal(shulk.thePlantMaxHealth, shulk.thePlantHealth);
        Assert.Equal(MissionResult.Nothing, Mission.result);

        // Heavier blows carry the absorbed total past the goal; the health is never touched.
        int bitten = Mission.Count;
        const int Shield = 50_000;
        shulk.theShieldHealth = Shield;
        while (Mission.Count < 10_000)
        {
            shulk.TakeDamage(2_000);
            game.Step();
        }
        game.Step(2);
        Assert.Equal(bitten + Shield - shulk.theShieldHealth, Mission.Count);
        Assert.Equal((shulk.thePlantMaxHealth, MissionResult.First), (shulk.thePlantHealth, Mission.result));
    }

    /// <summary>A bamboo of 300 meets a zombie of the health; the counter stands one short of the goal before.</summary>
    [Theory]
    [InlineData(270, 30, MissionResult.First)]
    [InlineData(400, 29, MissionResult.Nothing)]
    public void Snow6_counts_each_zombie_a_bamboo_crushes_and_none_when_the_bamboo_falls(
        int zombieHealth, int count, MissionResult result)
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.Snow6).PlayStage();
        var bamboo = (Bamboo)game.MakeAsPlayer(PlantType.Bamboo, 3, 2);
        bamboo.SetFullHealth(300);
        var zombie = game.Zombie(2, bamboo.FootPoint.X + 1.5f);
        zombie.SetFullHealth(zombieHealth);
        zombie.theFirstArmorHealth = 0;
        Mission.Count = 29;

        game.RunUntil(() => GameWorld.Gone(zombie) || !bamboo.Exists(), 20f, "the crash");
        game.Step(2);

        Assert.Equal((count, result), (Mission.Count, Mission.result));
    }
}
