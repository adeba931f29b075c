/*
 * Covers the spruce shooters on a day lawn: what a shot costs the plant in health, charges or
 * magazine, and how the shared fusion-line bonus is kept. The shooting tests set the plant's
 * resource by hand or wait for it to load, give it a zombie ahead and follow the resource from
 * shot to shot. Where shots are counted, RecordShots is called before the plant is made. The bonus
 * test uses SpruceLine alone and ties its value to the current Board.
 */
namespace Lawnguard.Tests.Plants.Attack.Spruces;

/// <summary>
/// The spruces on a day lawn, made from their card or recipe: the bamboo spruce's health trade, the water
/// spruce's charges, the water ballista's magazine, and the fusion-line bonus that lives with one level only.
/// </summary>
public sealed class SpruceTests : IDisposable
{
    readonly GameWorld world = new GameWorld(36).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public SpruceTests()
    {
        world.Enter(LevelType.Advanture, 3);
        world.Quiet().Play();
        world.Step();
    }

    /// <summary>
    /// The spruce pays the zombie's health from what it has above 300. Against 400 it pays 400,
    /// keeps 600 and kills; against 5000 it can pay only 700 and falls to 300; starting at 300 it
    /// has nothing to pay.
    /// </summary>
    [Theory]
    [InlineData(1000, 400, 600, true)]
    [InlineData(1000, 5000, 300, false)]
    [InlineData(300, 400, 300, false)]
    public void A_bamboo_spruce_trades_its_health_above_three_hundred_for_zombie_health(int health, int zombieHealth, int left, bool kills)
    {
        var spruce = Assert.IsType<BambooSpruce>(world.MakeAsPlayer(PlantType.BambooSpruce, 1, 2));
        spruce.SetFullHealth(health);
        var zombie = world.ZombieAt(spruce, 2, 5f);
        zombie.SetFullHealth(zombieHealth);
        // Armor is removed so that the first needle works on the health being compared.
        zombie.theFirstArmorHealth = zombie.theFirstArmorMaxHealth = 0;
        // A killed zombie may be gone before its health is seen to drop, so either sign ends the
        // wait.
        world.RunUntil(() => zombie.theHealth < zombieHealth || GameWorld.Gone(zombie), 6f, "a needle hit");
        world.Step();
        Assert.InRange(spruce.thePlantHealth, left - 2, left);
        Assert.Equal(kills, GameWorld.Gone(zombie));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_water_spruce_spends_one_charge_a_shot_and_then_fires_water()
    {
        world.RecordShots();
        var spruce = Assert.IsType<WaterSpruce>(world.MakeAsPlayer(PlantType.WaterSpruce, 1, 1));
        spruce.attributeCount = 2;
        world.ZombieAt(spruce, 1, 6f).theHealth = 1_000_000;
        world.RunUntil(() => world.ShotTimes(spruce).Count >= 1, 4f, "the first shot");
        Assert.Equal(1, spruce.attributeCount);
        // Only an ice object that is present but hidden fails here; without such an object the
        // check passes.
        Assert.True(spruce.transform.FindDeep("ice")?.gameObject.activeSelf ?? true);
        // Two charges cover the first two shots. The third is fired at zero, must not push the
        // count below it, and GetBulletType then names the big water bullet.
        world.RunUntil(() => world.ShotTimes(spruce).Count >= 3, 5f, "three shots");
        Assert.Equal(0, spruce.attributeCount);
        Assert.Equal(BulletType.Bullet_water_big, spruce.GetBulletType());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_water_ballista_fires_four_bolts_then_reloads_for_three_seconds()
    {
        world.RecordShots();
        var ballista = Assert.IsType<WaterBallista>(world.MakeAsPlayer(PlantType.WaterBallista, 1, 3));
        // The short interval empties the four-bolt magazine well inside the six second wait.
        ballista.thePlantAttackInterval = 0.3f;
        world.ZombieAt(ballista, 3, 6f).theHealth = 10_000_000;
        world.RunUntil(() => ballista.magazine == WaterBallista.MagazineSize, 1f, "the first load");
        world.RunUntil(() => ballista.magazine == 0, 6f, "an empty magazine");
        Assert.Equal(WaterBallista.ReloadSeconds, ballista.FillingTimer, 0.05f);
        // 2.5 seconds is short of the reload, so the magazine is still empty; 0.6 more makes 3.1,
        // just past it.
        world.Run(2.5f);
        Assert.Equal(0, ballista.magazine);
        world.Run(0.6f);
        // The ballista may already have fired once since reloading, so a full magazine and one
        // bolt less are both accepted.
        Assert.Equal(WaterBallista.MagazineSize - (ballista.magazine == WaterBallista.MagazineSize ? 0 : 1), ballista.magazine);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_fusion_line_bonus_holds_for_its_level_and_a_new_board_starts_without_it()
    {
        SpruceLine.Add(Board.Instance, PlantType.SpruceShooter, SpruceShooter.LineBonus);
        SpruceLine.Add(Board.Instance, PlantType.SpruceShooter, SpruceShooter.LineBonus);
        // Bonuses for the same plant type add up: two of 0.3 make 0.6, compared to three decimals.
        Assert.Equal(0.6f, SpruceLine.Of(Board.Instance, PlantType.SpruceShooter), 3);
        world.Enter(LevelType.Advanture, 4);
        // Board.Instance is read again after entering the level, so this asks the new board, which
        // must not inherit the sum.
        Assert.Equal(0f, SpruceLine.Of(Board.Instance, PlantType.SpruceShooter));
    }
}
