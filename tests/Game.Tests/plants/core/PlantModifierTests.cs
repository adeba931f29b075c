/*
 * Checks how a plant's damage, health and attack speed follow from its table values and a set of
 * keyed entries, and what moves those entries: direct calls, timers, bought levels and a partner
 * in the next row. The theories write their entries as short text, which Ops turns into calls, and
 * compare the plant's final numbers. Other tests act on a placed plant and read it back, stepping
 * the game first where a timer must run or a removal must show. Tests that fuse or reload a plant
 * look its cell up again instead of keeping the first reference.
 */
using System.Globalization;

namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>Keyed damage, health and speed modifiers, timed ones, levels bought with sun, the super skill and metal items.</summary>
public class PlantModifierTests : PlantBaseTest
{
    // "Key=v" sets an entry, "Key+v" raises it.
    static IEnumerable<(string key, float value, bool add)> Ops(string ops) => ops.Split(' ').Select(op =>
    {
        // The first sign splits the word, so a value may carry its own minus: "Level=-0.5" gives
        // Level, -0.5 and false. A word with neither sign makes the index -1 and the slice throws.
        // The invariant culture keeps "0.5" readable on machines that write a decimal comma.
        int at = op.IndexOfAny(new[] { '=', '+' });
        return (op[..at], float.Parse(op[(at + 1)..], CultureInfo.InvariantCulture), op[at] == '+');
    });

    /// <summary>
    /// Factors are summed before they multiply: Level 4 with Connect 0.5 gives 20 * (1 + 4 + 0.5) =
    /// 110, in either order. Flat points come after the factors, so 30 points with Level 1 give 20
    /// * 2 + 30 = 70, not 100. Fractions are cut off (20 * 1.33 = 26.6 becomes 26), and a total far
    /// below zero ends at 1. Setting a key to 0 takes back its own share and leaves the others.
    /// </summary>
    [Theory]
    // A peashooter's table damage is 20; factors add to 1, the two flat keys add points.
    [InlineData("Level=4", 100)]
    [InlineData("Level=4 Connect=0.5", 110)]
    [InlineData("Connect=0.5 Level=4", 110)]
    [InlineData("Level=4 Level+1", 120)]
    [InlineData("Level=4 Level=0", 20)]
    [InlineData("Connect=0.5 Level=4 Level=0", 30)]
    [InlineData("Level=0.33", 26)]
    [InlineData("EveBuff_接二连三=30 Level=1", 70)]
    [InlineData("Level=1 EveBuff_接二连三=30", 70)]
    [InlineData("Invest_绕口令=-1000", 1)]
    [InlineData("PointEffect=5", 80)]
    [InlineData("PointEffect+2 PointEffect+2", 100)]
    public void Damage_entries_set_raised_and_withdrawn_by_key(string ops, int damage)
    {
        var plant = Place<Plant>(PlantType.Peashooter, 2, 2);
        foreach (var (key, value, add) in Ops(ops))
        {
            plant.ModifyDamage(Enum.Parse<PlantDamageAdder>(key), value, add);
        }
        Assert.Equal(damage, plant.attackDamage);
    }

    [Fact]
    public void A_kind_without_table_damage_and_a_shooting_board_keep_the_damage()
    {
        var nut = Place<Plant>(PlantType.WallNut, 1, 1);
        nut.ModifyDamage(PlantDamageAdder.Level, 4f, false);
        // Without table damage there is nothing to multiply: 0 * (1 + 4) stays 0.
        Assert.Equal(0, nut.attackDamage);

        var pea = Place<Plant>(PlantType.Peashooter, 2, 2);
        // The flag goes up after planting, so only the change of damage meets the shooting board.
        // The missing key below shows that the entry was not stored at all, so it can't take
        // effect later.
        board.SetFlags(f => f with { isShooting = true });
        pea.ModifyDamage(PlantDamageAdder.Level, 4f, false);
        Assert.Equal(20, pea.attackDamage);
        Assert.False(pea.damageAdder.ContainsKey(PlantDamageAdder.Level));
    }

    /// <summary>
    /// Current health keeps its fraction of the maximum. After a hit of 150 the plant has 150 of
    /// 300; Level 2 makes the maximum 300 * 3 = 900 and the health 450. Flat points again follow
    /// the factors: 300 * 2 + 300 = 900. In the last row the hit leaves 0 health, and the rescale
    /// lifts it to 1 before a frame runs, so the plant is still there after the step.
    /// </summary>
    [Theory]
    // A peashooter has 300 table health; the flat key adds points, others are factors; health keeps its share.
    [InlineData(150, "Level=2", 450, 900)]
    [InlineData(150, "Level=2 Level=0", 150, 300)]
    [InlineData(0, "Invest_绕口令=100", 400, 400)]
    [InlineData(150, "Invest_绕口令=300 Level=1", 450, 900)]
    [InlineData(150, "Level=1 Invest_绕口令=300", 450, 900)]
    [InlineData(100, "Level=-0.5", 100, 150)]
    [InlineData(300, "Level=0", 1, 300)]
    public void Health_entries_rescale_the_health_with_the_maximum(int damage, string ops, int health, int max)
    {
        var plant = Place<Plant>(PlantType.Peashooter, 2, 2);
        if (damage > 0)
        {
            plant.TakeDamage(damage);
        }
        foreach (var (key, value, add) in Ops(ops))
        {
            plant.ModifyHealth(Enum.Parse<PlantHealthAdder>(key), value, add);
        }
        Assert.Equal((health, max), (plant.thePlantHealth, plant.thePlantMaxHealth));
        Step();
        Assert.True(plant.Exists());
    }

    /// <summary>
    /// Two timers of different length overlap a lasting Level entry, so each withdrawal can be told
    /// apart. Damage starts at 20 * (1 + 1 + 1) = 60 and falls to 20 * 2 = 40 once the two-second
    /// Connect entry ends.
    /// </summary>
    [Fact]
    public void Timed_damage_and_speed_entries_withdraw_themselves_on_time()
    {
        var plant = Place<Plant>(PlantType.Peashooter, 2, 2);
        plant.ModifyDamage(PlantDamageAdder.Level, 1f, false);
        plant.ModifyTempDamage(PlantDamageAdder.Connect, 1f, 2f);
        plant.ModifySpeed(PlantSpeedAdder.LotusFastShoot, 0.5f, 1f);
        Assert.Equal((60, 0.5f), (plant.attackDamage, plant.attackSpeedAdder));

        // The checks sit just before and after each deadline: the runs add up to 0.96 s, 1.02 s,
        // 1.96 s and 2.02 s.
        Run(0.96f);
        Assert.Equal((60, 0.5f), (plant.attackDamage, plant.attackSpeedAdder));
        Run(0.06f);
        Assert.Equal((60, 0f), (plant.attackDamage, plant.attackSpeedAdder));
        // An expired entry stays in the dictionary with the value 0; the indexer would throw if
        // the key had been removed.
        Assert.Equal(0f, plant.speedAdder[PlantSpeedAdder.LotusFastShoot]);
        Run(0.94f);
        Assert.Equal(60, plant.attackDamage);
        Run(0.06f);
        Assert.Equal(40, plant.attackDamage);
        Assert.Equal(0f, plant.damageAdder[PlantDamageAdder.Connect], 5);
    }

    /// <summary>
    /// Without the Abyss price the cost is a rate per kind times the target level: 50 for a
    /// peashooter, 150 for a gatling pea (2 * 150 = 300) and 1500 for the ultimate one (3 * 1500 =
    /// 4500). The Abyss price doesn't grow evenly: level 1 costs 300, but level 3 costs 1200.
    /// </summary>
    [Theory]
    // kind, target level, Abyss price, sun paid
    [InlineData(PlantType.Peashooter, 1, false, 50)]
    [InlineData(PlantType.Peashooter, 3, false, 150)]
    [InlineData(PlantType.GatlingPea, 2, false, 300)]
    [InlineData(PlantType.UltimateGatling, 3, false, 4500)]
    [InlineData(PlantType.Peashooter, 1, true, 300)]
    [InlineData(PlantType.Peashooter, 3, true, 1200)]
    public void A_level_costs_its_sun(PlantType kind, int level, bool abyss, int cost)
    {
        var plant = Place<Plant>(kind, 2, 2);
        // Enough sun for the dearest row, so no case is refused for want of it.
        board.SetSun(9000);
        Assert.True(plant.Upgrade(level, false, abyss));
        Assert.Equal(9000 - cost, board.boardPurse.theSun);
        Assert.Equal(level, plant.theLevel);
    }

    /// <summary>
    /// On a normal board the health factors are 1, 3 and 5 and the damage factors 5, 10 and 15. On
    /// a rogue board health grows by 300 a level, while damage is multiplied by 1.1, 3.3 and 10, as
    /// in 20 * 3.3 = 66.
    /// </summary>
    [Theory]
    // level, rogue board, maximum health, damage of a peashooter (300 health, 20 damage in the table)
    [InlineData(1, false, 300, 100)]
    [InlineData(2, false, 900, 200)]
    [InlineData(3, false, 1500, 300)]
    [InlineData(1, true, 300, 22)]
    [InlineData(2, true, 600, 66)]
    [InlineData(3, true, 900, 200)]
    public void A_level_multiplies_health_and_damage_heals_fully_and_shows_its_badge(int level, bool rogue, int max, int damage)
    {
        board.SetFlags(f => f with { isRogue = rogue });
        var plant = Place<Plant>(PlantType.Peashooter, 2, 2);
        // The wound comes first so that the full heal shows; at level 1 the maximum stays 300, and
        // only the healing can bring the health back from 100.
        plant.TakeDamage(200);
        Assert.True(plant.Upgrade(level, true, false));
        Assert.Equal((max, max, damage), (plant.thePlantHealth, plant.thePlantMaxHealth, plant.attackDamage));
        Assert.True(plant.levelIcon.Exists());
        Assert.Same(plant.transform, plant.levelIcon!.transform.parent);
    }

    [Fact]
    public void A_refused_level_changes_nothing()
    {
        var plant = Place<Plant>(PlantType.Peashooter, 2, 2);
        // The level's welcome covers other messages while it shows.
        Assert.True(host.RunUntil(() => !InGameText.OnScreen.used, 60f));
        // Level 1 costs a peashooter 50, so 40 falls just short. Sun, level, damage and badge are
        // then all checked for a partly applied upgrade.
        board.SetSun(40);
        Assert.False(plant.Upgrade(1, false, false));
        Assert.Equal((40, 0, 20), (board.boardPurse.theSun, plant.theLevel, plant.attackDamage));
        Assert.Equal("升级植物需要消耗50阳光", Message);
        Assert.Null(plant.levelIcon);

        Run(4f);
        // The second argument waives the price: level 3 would cost 150 and only 40 sun is left.
        // This brings the plant to the level that the next call asks for again.
        Assert.True(plant.Upgrade(3, true, false));
        board.SetSun(9000);
        // Asking for the level already held is refused without payment and without the price
        // message. That message contains the searched word too, which is why time passes before
        // this part.
        Assert.False(plant.Upgrade(3, false, false));
        Assert.Equal(9000, board.boardPurse.theSun);
        Assert.DoesNotContain("升级", Message);
    }

    /// <summary>
    /// The two attempts fall 1.9 s and 2.1 s after the first skill, on either side of the
    /// two-second limit. The second wound makes a refusal visible, as health must stay at 100 until
    /// the skill works again.
    /// </summary>
    [Fact]
    public void The_super_skill_heals_once_per_two_seconds_of_glow()
    {
        var plant = Place<Plant>(PlantType.Peashooter, 2, 2);
        plant.TakeDamage(200);
        Assert.True(plant.SuperSkill());
        Assert.Equal(300, plant.thePlantHealth);

        plant.TakeDamage(200);
        Run(1.9f);
        Assert.False(plant.SuperSkill());
        Assert.Equal(100, plant.thePlantHealth);
        Run(0.2f);
        Assert.True(plant.SuperSkill());
        Assert.Equal(300, plant.thePlantHealth);
    }

    /// <summary>
    /// Builds the item from its template without the drop or pick-up steps, so a test can hand it
    /// straight to a plant.
    /// </summary>
    GameObject Item(BucketType type) => EngineObject.Instantiate(Resources.Load<ObjectTemplate>("Items/" + type)!);

    [Fact]
    public void A_metal_item_changes_a_kind_with_a_recipe_and_is_used_up()
    {
        Place<Plant>(PlantType.Peashooter, 2, 2);
        var item = Item(BucketType.Bucket);
        Assert.True(Cell(2, 2)[0].UseItem(BucketType.Bucket, item));
        Step();
        Assert.Equal(PlantType.IronPea, KindIn(2, 2));
        Assert.False(item.Exists());
    }

    /// <summary>
    /// Three outcomes of UseItem: a metal kind is mended and returns true, another kind without a
    /// use for the item returns false and leaves it whole, and on a shooting board the same flower
    /// takes the helmet but keeps its kind.
    /// </summary>
    [Fact]
    public void A_metal_item_mends_a_metal_kind_and_leaves_other_kinds_alone()
    {
        var nut = Place<Plant>(PlantType.IronNut, 2, 2);
        nut.TakeDamage(1000);
        var bucket = Item(BucketType.Bucket);
        Assert.True(nut.UseItem(BucketType.Bucket, bucket));
        Assert.Equal(3500, nut.thePlantHealth);

        var flower = Place<Plant>(PlantType.SunFlower, 3, 2);
        var helmet = Item(BucketType.Helmet);
        Assert.False(flower.UseItem(BucketType.Helmet, helmet));
        // A frame passes before the check, so a removal put off to the frame's end would be
        // noticed.
        Step();
        Assert.True(helmet.Exists());

        board.SetFlags(f => f with { isShooting = true });
        Assert.True(flower.UseItem(BucketType.Helmet, helmet));
        Step();
        Assert.False(helmet.Exists());
        Assert.Equal(PlantType.SunFlower, KindIn(3, 2));
    }

    [Fact]
    public void A_bucket_the_player_carries_onto_a_peashooter_makes_it_an_iron_pea()
    {
        Place<Plant>(PlantType.Peashooter, 2, 2);
        var bucket = new ItemManager().SetBucket(board, BucketType.Bucket, new Vector2(0f, 0f))!;
        Step();
        bucket.Pick();
        // The target cell is written into the pointer directly, and this must happen before Use,
        // because the bucket itself was dropped elsewhere.
        var pointer = Mouse.Instance!;
        (pointer.theMouseColumn, pointer.theMouseRow) = (2, 2);
        bucket.Use();
        Step();
        Assert.Equal(PlantType.IronPea, KindIn(2, 2));
        Assert.False(bucket.Exists());
    }

    [Fact]
    public void A_saved_level_comes_back_with_the_saved_health()
    {
        // Level 2 gives 900 health, and the hit of 450 leaves half. The reloaded plant must have
        // 450 of 900: neither healed as by a fresh upgrade nor scaled a second time.
        var plant = Place<Plant>(PlantType.Peashooter, 2, 2);
        Assert.True(plant.Upgrade(2, true, false));
        plant.TakeDamage(450);
        // The data is taken while the plant still stands. The plant is then removed and a frame
        // run, so the single plant found later can only be the loaded one.
        var saved = new SavePlantData(plant);
        plant.Die(Plant.DieReason.ByShovel);
        Step();

        Assert.Equal(1, SaveMgr.LoadPlant(new SurvivalData { plants = new() { saved } }));
        var back = Assert.Single(Cell(2, 2));
        Assert.Equal((2, 450, 900, 200), (back.theLevel, back.thePlantHealth, back.thePlantMaxHealth, back.attackDamage));
        Assert.True(back.levelIcon.Exists());
    }

    /// <summary>
    /// A plant has one partner at a time. The top two pair up, so the third stays alone although it
    /// touches the middle one, and the sunflower below it is of another kind. When the top one
    /// dies, the middle and bottom ones pair within the Die call, with no frame between.
    /// </summary>
    [Fact]
    public void Like_plants_one_above_the_other_are_partners_and_relink_when_one_goes()
    {
        var top = Place<Plant>(PlantType.Peashooter, 2, 1);
        var middle = Place<Plant>(PlantType.Peashooter, 2, 2);
        var bottom = Place<Plant>(PlantType.Peashooter, 2, 3);
        Place<Plant>(PlantType.SunFlower, 2, 4);
        Assert.Same(middle, top.connectPlant);
        Assert.Same(top, middle.connectPlant);
        Assert.False(bottom.isConnected);

        top.Die(Plant.DieReason.ByShovel);
        Assert.Same(bottom, middle.connectPlant);
        Assert.Same(middle, bottom.connectPlant);
    }

    /// <summary>
    /// With the buff, a partner's damage is 20 * 1.5 = 30 and a hit of 100 costs it 50. A hit of 1
    /// still costs 1, so halving never rounds a small hit down to nothing here. Without the buff
    /// partners still link but gain nothing.
    /// </summary>
    [Theory]
    // the Travel buff held; partners' damage, a partner's and a lone plant's health after a hit of 100, and a
    // partner's health after a further hit of 1
    [InlineData(false, 20, 200, 200, 199)]
    [InlineData(true, 30, 250, 200, 249)]
    public void Under_the_link_buff_partners_hit_harder_and_take_half_the_damage(bool buff, int damage,
        int partnerHealth, int loneHealth, int afterSmallHit)
    {
        // The buff is taken before planting, so it is already held when the pair links.
        if (buff)
        {
            TravelMgr.Instance.GetNormalBuff(AdvBuff.连连看);
        }
        var top = Place<Plant>(PlantType.Peashooter, 2, 1);
        var bottom = Place<Plant>(PlantType.Peashooter, 2, 2);
        var lone = Place<Plant>(PlantType.Peashooter, 5, 1);
        Assert.Equal((damage, damage, 20), (top.attackDamage, bottom.attackDamage, lone.attackDamage));

        top.TakeDamage(100);
        lone.TakeDamage(100);
        Assert.Equal((partnerHealth, loneHealth), (top.thePlantHealth, lone.thePlantHealth));
        top.TakeDamage(1);
        Assert.Equal(afterSmallHit, top.thePlantHealth);

        // Losing the partner withdraws both the damage and the guard.
        bottom.Die(Plant.DieReason.ByShovel);
        Assert.False(top.isConnected);
        Assert.Equal(20, top.attackDamage);
        top.TakeDamage(100);
        Assert.Equal(afterSmallHit - 100, top.thePlantHealth);
    }
}
