/*
 * Talent effects are checked on a running board: a test starts a game, buys the talents and enters
 * Day1 through the StarPlay helpers, then acts by card clicks, the shovel or a placed zombie.
 * Expected numbers are worked out from values read during play, such as a pea's damage or a bite,
 * so the tests fix the formulas and not the balance figures. Order matters, because health is read
 * at the hit, and the talent's answer to it is looked for only after further frames. The last test
 * does the same for stats rolled in the evolution menu and must return to the map before it enters
 * the level.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Adventure;

/// <summary>
/// Talents bought in the star menu, seen in play on a star-adventure level entered from its map button: the cards
/// clicked, the shovel used and the zombies sent by the factory.
/// </summary>
public class StarTalentPlayTests
{
    static MenuWorld Game() => Journeys.Start(resultPage: false);

    /// <summary>
    /// The row without the talent expects no sun at all, so the drop can come only from the talent.
    /// The purse is filled on entry, so the plant's price is never an obstacle.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Shovelling_a_plant_that_cost_sun_leaves_a_small_sun_with_artificial_cultivation(bool owned, int suns)
    {
        using var game = Game();
        game.EnterWithTalents(AdvantureLevel.Day1, owned ? [TalentType.人工栽培] : [], PlantType.Peashooter);
        var plant = game.PlantCard(PlantType.Peashooter, 3, 2);
        // Taken after planting and before digging, so suns already on the lawn are not counted as
        // the shovel's.
        var before = game.Suns.ToHashSet();

        game.Shovel(plant);
        game.Step();

        Assert.Null(game.PlantOn(3, 2));
        var dropped = game.Suns.Where(s => !before.Contains(s)).ToList();
        Assert.Equal(suns, dropped.Count(s => s.theCoinType == (int)ItemType.LittleSun));
        // Together with the count of small suns this rules out a drop of any other kind beside
        // them.
        Assert.Equal(suns, dropped.Count);
    }

    [Fact]
    public void The_first_plant_starts_at_level_3_with_faster_than_light_promotion_and_the_second_does_not()
    {
        using var game = Game();
        game.EnterWithTalents(AdvantureLevel.Day1, [TalentType.超光速提拔], PlantType.Peashooter);
        var first = game.PlantCard(PlantType.Peashooter, 2, 2);
        // Planted from the same card as the first, which has to become ready again; hence the wait
        // before the click.
        var second = game.PlantWhenReady(PlantType.Peashooter, 3, 3);

        Assert.Equal((3, 0), (first.theLevel, second.theLevel));
        // Level 3 must come with full health, so the current value is compared with the plant's
        // own maximum.
        Assert.Equal(first.thePlantMaxHealth, first.thePlantHealth);
    }

    /// <summary>
    /// A pea shooter's pea on a tough zombie: the pea's damage, and what the zombie lost to the hit. With
    /// <paramref name="hurt"/> the zombie stands below half of its health.
    /// </summary>
    static (int pea, int lost) PeaOnZombie(TalentType[] talents, bool hurt)
    {
        using var game = Game();
        game.EnterWithTalents(AdvantureLevel.Day1, talents, PlantType.Peashooter);
        var shooter = game.PlantCard(PlantType.Peashooter, 0, 2);
        var zombie = game.Tough(2, 4f, health: 100000);
        if (hurt)
        {
            // One point under half of 100000, so the zombie is already below the threshold when
            // the first pea lands.
            zombie.theHealth = 49999;
        }
        game.RunUntil(() => game.BulletsOf(BulletType.Bullet_pea).Count > 0, 10, "a pea");
        // The damage is read while the pea is in flight. NextHit then runs until the zombie's
        // health changes, so the two numbers belong to one shot.
        int pea = game.BulletsOf(BulletType.Bullet_pea)[0].Damage;
        int lost = game.NextHit(zombie);
        Assert.Equal(PlantType.Peashooter, game.Board.damageReporter.maxDamageType);
        // The report must hold the whole loss, extra hits included, under the plant that fired.
        Assert.Equal((long)lost, game.Board.damageReporter.ReportDic[PlantType.Peashooter]);
        Assert.True(shooter.Exists());
        return (pea, lost);
    }

    /// <summary>
    /// Columns are the label, the talents, whether the zombie starts below half health, and the
    /// share of the pea's damage dealt again. The first row uses a hurt zombie without talents, to
    /// show that low health alone adds nothing.
    /// </summary>
    public static TheoryData<string, TalentType[], bool, float> HitsAgain => new()
    {
        { "no talent", [], true, 0f },
        { "absolute strength III: the damage leader", [TalentType.绝对力量III], false, 0.3f },
        { "precise strike III above half", [TalentType.精准打击III], false, 0f },
        { "precise strike III below half", [TalentType.精准打击III], true, 0.2f },
        { "both below half", [TalentType.绝对力量III, TalentType.精准打击III], true, 0.5f },
    };

    [Theory]
    [MemberData(nameof(HitsAgain))]
    public void Talents_hit_again_past_the_armour_and_credit_the_plant(string what, TalentType[] talents, bool hurt, float again)
    {
        var (pea, lost) = PeaOnZombie(talents, hurt);
        // The 0.5 share is two extra hits of 0.3 and 0.2, each cut to a whole number by itself. A
        // pea of 24 adds 7 and 4, which is 11, where a single cut of 0.5 would give 12.
        int expected = pea + (int)(pea * Math.Min(again, 0.3f)) + (again > 0.3f ? (int)(pea * 0.2f) : 0);
        Assert.True(expected == lost, $"{what}: pea {pea}, lost {lost}, expected {expected}");
    }

    /// <summary>A wall-nut clicked onto the lawn and a zombie from the factory that walks up and bites it.</summary>
    static (Plant nut, Zombie biter) Bitten(MenuWorld game, params TalentType[] talents)
    {
        game.EnterWithTalents(AdvantureLevel.Day1, talents, PlantType.WallNut);
        var nut = game.PlantCard(PlantType.WallNut, 2, 2);
        // Placed to the right of the nut and not standing still, so the first bite comes only
        // after a short walk.
        var biter = game.Zombie(2, nut.transform.position.X + 1.5f);
        return (nut, biter);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_self_defence_III_a_bitten_plant_strikes_the_leftmost_zombie_of_its_row_a_frame_later(bool owned)
    {
        using var game = Game();
        var (nut, biter) = Bitten(game, owned ? [TalentType.正当防卫III] : []);
        // A second zombie in the same row that does not walk; its untouched health shows that the
        // strike picks one target.
        var behind = game.Zombie(2, 6f, still: true);
        int max = nut.thePlantMaxHealth;
        // NextHealthChange returns a negative number for a loss, so the sign is turned to get the
        // size of the bite.
        int bite = -game.NextHealthChange(nut);
        Assert.True(bite > 0);
        // Checked in the very frame of the bite: the strike must not have landed yet.
        Assert.Equal(biter.theMaxHealth, biter.theHealth);
        game.Step(2);

        // The strike is 2% of the nut's maximum health, but no more than the bite. A maximum of
        // 4010 gives 80.2, cut to 80, and a bite of 50 would hold it to 50.
        int strike = owned ? Math.Min((int)(max * 0.02f), bite) : 0;
        Assert.Equal(biter.theMaxHealth - strike, biter.theHealth);
        Assert.Equal(behind.theMaxHealth, behind.theHealth);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_iron_wall_III_a_bitten_plant_recovers_part_of_the_bite_a_frame_later(bool owned)
    {
        using var game = Game();
        var (nut, _) = Bitten(game, owned ? [TalentType.铜墙铁壁III] : []);
        int max = nut.thePlantMaxHealth;
        int bite = -game.NextHealthChange(nut);
        Assert.True(bite > 0);
        // Health just after the bite is the base for the recovery, so it has to be read before the
        // next frames run.
        int bitten = nut.thePlantHealth;
        game.Step(2);

        // Half the bite, in whole numbers, capped at 1% of maximum health plus 10. A bite of 25
        // returns 12; with a maximum of 4050 a bite of 200 returns 50, not 100.
        int heal = owned ? (int)MathF.Min(max * 0.01f + 10f, bite / 2) : 0;
        Assert.Equal(bitten + heal, nut.thePlantHealth);
    }

    public static TheoryData<TalentType[], float> Steals => new()
    {
        { [], 0f },
        { [TalentType.生命偷取], 0.02f },
        { [TalentType.生命偷取II], 0.04f },
        { [TalentType.生命偷取III], 0.08f },
    };

    [Theory]
    [MemberData(nameof(Steals))]
    public void Life_steal_heals_the_most_hurt_plant_by_its_share_of_each_reported_hit(TalentType[] talents, float share)
    {
        using var game = Game();
        game.EnterWithTalents(AdvantureLevel.Day1, talents, PlantType.WallNut, PlantType.CherryBomb);
        var nut = game.PlantCard(PlantType.WallNut, 0, 0);
        // Set to half so that there is room to heal; a nut at full health could not show the gain.
        nut.thePlantHealth = nut.thePlantMaxHealth / 2;
        int before = nut.thePlantHealth;
        // Stands in the bomb's own column and row, away from the nut in the top left corner, with
        // enough health to outlive the blast.
        var zombie = game.Tough(2, Mouse.GetBoxXFromColumn(4), health: 100000);
        game.PlantCard(PlantType.CherryBomb, 4, 2);

        int blast = game.NextHit(zombie, 5f);
        // The healing is a share of reported damage, so the report must equal the measured loss
        // before that loss can be used below.
        Assert.Equal((long)blast, game.Board.damageReporter.ReportDic[PlantType.CherryBomb]);
        game.Step(2);

        // A talent heals at least 1: a hit of 30 at 0.02 is 0.6 and is raised to 1. Share 0 is
        // handled apart because the same minimum would otherwise expect 1 without a talent.
        int heal = share == 0f ? 0 : (int)MathF.Max(blast * share, 1f);
        Assert.Equal(before + heal, nut.thePlantHealth);
    }
}

/// <summary>The good stat roll of the evolution menu reaches the pea shooters planted on star-adventure levels.</summary>
public class StarRollPlayTests
{
    [Fact]
    public void A_good_roll_gives_the_planted_pea_shooter_its_critical_rate_critical_damage_and_damage_bonus()
    {
        using var game = Journeys.Start(resultPage: false);
        // Pays for exactly the eight rolls below; the count must be back at 0 after them.
        AdvantureConfig.data.enpowerStarCount_hard = 8;
        var map = game.OpenMap(AdvantureLevel.Day1);
        game.Click(map, "OpenEvolution");
        var menu = Assert.IsType<AdvantureEvolutionMenu>(MenuWorld.Top);
        game.Step();
        Assert.Equal(PlantType.Peashooter, menu.thePlantType);
        for (int i = 0; i < 8; i++)
        {
            game.Click(menu, "Panel/RollGood");
        }
        Assert.True(AdvantureConfig.data.plantDevelopData.TryGetCustomizedPlant(PlantType.Peashooter, out var rolled));
        Assert.Equal(0, AdvantureConfig.data.enpowerStarCount_hard);
        // Eight rolls: the rate stays below 0.8, so peas both strike and do not.
        Assert.True(rolled.strikeRate is > 0.1f and < 0.8f && rolled.strikeDamage > 0.5f && rolled.damageMultiplier > 0.3f);
        game.Click(menu, "Panel/Back");
        Assert.Same(map, MenuWorld.Top);
        game.EnterLevel(map, AdvantureLevel.Day1, PlantType.Peashooter);

        var shooter = Assert.IsAssignableFrom<PeaShooter>(game.PlantCard(PlantType.Peashooter, 0, 2));
        Assert.Equal((rolled.strikeRate, rolled.strikeDamage, rolled.damageMultiplier),
            (shooter.StrikeRate, shooter.StrikeDamage, shooter.DamageMultiplier));
        // The plant must hold the very object of the saved record, not an equal copy.
        Assert.Same(rolled.empowerments, shooter.Empowerments);

        var zombie = game.Tough(2, 4f);
        // The peas it fires are raised by the bonus, and by the critical damage when they strike.
        float d = shooter.attackDamage;
        // The bonus scales both kinds of hit, and the critical share is added before it. With
        // damage 20, critical damage 1 and bonus 0.5, a plain pea takes 30 and a critical one 60.
        // The cut to a whole number comes last.
        var plain = (int)(d + d * rolled.damageMultiplier);
        var critical = (int)((d + d * rolled.strikeDamage) * (1 + rolled.damageMultiplier));
        var seen = new HashSet<int>();
        for (int i = 0; i < 20; i++)
        {
            seen.Add(game.NextHit(zombie));
        }
        // Both values must turn up within the twenty hits and no third one may. Sorting is needed
        // because a set promises no order.
        Assert.Equal(new[] { plain, critical }.Order(), seen.Order());
    }
}
