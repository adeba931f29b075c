/*
 * Plants the ultimate hypno shooter on a drawn board and checks its charge levels and its puffs.
 * Iron items given through UseItem raise theStatus, which the marks mag1 to mag3 display and which
 * decides how many puffs an attack fires. Tests step the world before they read the marks. The
 * time limits are checked from both sides, by running to just before the expected end and then
 * waiting a short while for the change.
 */
namespace Lawnguard.Tests.Plants.Attack.Shooters;

/// <summary>The top-tier hypno shooter charged by iron items and its charming puffs, on a real board.</summary>
public sealed class UltimateHypnoTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    UltimateHypno Shooter() => Assert.IsType<UltimateHypno>(world.MakeAsPlayer(PlantType.UltimateHypno, 1, Row));

    /// <summary>
    /// A missing mark counts as not shown, so a plant without that object gives false and no
    /// exception.
    /// </summary>
    static bool Shown(UltimateHypno plant, GameObject? mark) => mark != null && mark.activeSelf;

    [Fact]
    public void Two_items_charge_it_to_the_second_level_for_about_a_minute_and_a_third_only_adds_half_a_minute()
    {
        var plant = Shooter();
        Assert.True(plant.UseItem(BucketType.Bucket, null));
        Assert.True(plant.UseItem(BucketType.Helmet, null));
        world.Step();
        Assert.Equal(PlantStatus.UltimateHypno_Charge2, plant.theStatus);
        Assert.Equal((true, true, false), (Shown(plant, plant.mag1), Shown(plant, plant.mag2), Shown(plant, plant.mag3)));

        // The times add up to a minute plus half a minute: after 55 and 30 seconds, 85 in all, the
        // charge must still hold, and it must end within the next 10. The third item given in
        // between lengthens the charge but must not raise the level.
        world.Run(55f);
        Assert.Equal(PlantStatus.UltimateHypno_Charge2, plant.theStatus);
        plant.UseItem(BucketType.Door, null);
        Assert.Equal(PlantStatus.UltimateHypno_Charge2, plant.theStatus);
        world.Run(30f);
        Assert.Equal(PlantStatus.UltimateHypno_Charge2, plant.theStatus);
        world.RunUntil(() => plant.theStatus == PlantStatus.Defalut, 10f, "the charge running out");
        world.Step();
        Assert.False(Shown(plant, plant.mag1));
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(4, 1.2f)]
    public void Its_charming_puffs_grow_five_percent_per_magnet_group_member(int members, float factor)
    {
        var plant = Shooter();
        world.Tough(Row, Mouse.GetBoxXFromColumn(6));
        // Four members give 1 + 4 * 0.05 = 1.2 times attackDamage. The expected value is cut to a
        // whole number, not rounded.
        plant.magnetCount = members;

        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_puffLove).Count > 0, 4f, "a charming puff");

        var puff = world.BulletsOf(BulletType.Bullet_puffLove)[0];
        Assert.Equal((int)(factor * plant.attackDamage), puff.Damage);
        Assert.Equal(PlantType.UltimateHypno, puff.fromType);
    }

    [Fact]
    public void A_charged_shooter_fires_more_puffs_per_attack_than_an_uncharged_one()
    {
        var plain = Shooter();
        var charged = Assert.IsType<UltimateHypno>(world.MakeAsPlayer(PlantType.UltimateHypno, 1, Row + 1));
        // Two items of the same type count as two charges, so this shooter is at the second level
        // while the plain one in the row above has none. Each gets a target of its own at the same
        // column.
        charged.UseItem(BucketType.Bucket, null);
        charged.UseItem(BucketType.Bucket, null);
        world.Tough(Row, Mouse.GetBoxXFromColumn(8));
        world.Tough(Row + 1, Mouse.GetBoxXFromColumn(8));

        world.Run(6f);

        int Of(Shooter s) => world.Shots.Count(x => ReferenceEquals(x.shooter, s));
        // Without this check a plain shooter that never fired would let the comparison pass as 0
        // >= 0.
        Assert.True(Of(plain) > 0);
        Assert.True(Of(charged) >= 2 * Of(plain), $"{Of(charged)} vs {Of(plain)}");
    }

    [Fact]
    public void With_perpetual_motion_it_stays_charged_at_least_to_the_second_level_and_a_third_item_reaches_the_top()
    {
        // The buff is taken before planting, and no item is used before the first status check, so
        // the second level there comes from the buff alone.
        TravelMgr.Instance!.GetUltiBuff(UltiBuff.永动机, false);
        var plant = Shooter();
        world.Step(2);
        Assert.Equal(PlantStatus.UltimateHypno_Charge2, plant.theStatus);
        Assert.Equal(1f, plant.thePlantAttackInterval);

        plant.UseItem(BucketType.Bucket, null);
        world.Step();
        Assert.Equal(PlantStatus.UltimateHypno_Charge3, plant.theStatus);
        Assert.True(Shown(plant, plant.mag3));
        Assert.InRange(plant.attributeCountdown, 320f, 330f);
    }
}
