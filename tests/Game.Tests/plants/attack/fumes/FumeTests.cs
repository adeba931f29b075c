/*
 * Runs fumes at fixed distances from zombies and compares health before and after, since a fume's
 * hit leaves no bullet to inspect. The table in Kinds feeds one test that holds for each listed
 * kind; the others take up reach, burning time, feeding, raising and the hypnosis threshold. Make
 * puts a plant in the same column throughout, and ZombieAt measures from that plant. Each case
 * starts from a newly entered level, so no damage or status carries over.
 */
namespace Lawnguard.Tests.Plants.Attack.Fumes;

using Plant = Lawnguard.Plant;

/// <summary>
/// The fume-shrooms on a pool level: each kind made as a player makes it (its card, or its parents fused) runs its
/// own class and puffs over the zombies of its row with the effect its kind names; the reach is exact at both ends.
/// </summary>
public sealed class FumeTests : IDisposable
{
    readonly GameWorld world = new GameWorld(202).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public FumeTests()
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    const int Column = 1;

    /// <summary>
    /// Holds the plant, the class it must run as, the row it is set in and the effect looked for.
    /// Sea and kelp fumes go in row 2, the rest in row 1. The effect "hurt" has no case in the
    /// test's switch, so only the loss of health is checked for it.
    /// </summary>
    public static TheoryData<PlantType, Type, int, string> Kinds => new()
    {
        { PlantType.FumeShroom, typeof(FumeShroom), 1, "hurt" },
        { PlantType.IronFume, typeof(BucketFume), 1, "hurt" },
        { PlantType.MagnetFume, typeof(MagnetFume), 1, "hurt" },
        { PlantType.HelmetFume, typeof(HelmetFume), 1, "hurt" },
        { PlantType.GarlicFume, typeof(GarlicFume), 1, "poisoned" },
        { PlantType.IceFumeShroom, typeof(IceFumeShroom), 1, "chilled" },
        { PlantType.HypnoFume, typeof(HyponoFume), 1, "hurt" },
        { PlantType.FireFume, typeof(FireFume), 1, "burnt" },
        { PlantType.SeaFume, typeof(SeaFume), 2, "hurt" },
        { PlantType.PotatoFume, typeof(PotatoFume), 1, "hurt" },
        { PlantType.KelpFume, typeof(KelpFume), 2, "kelped" },
        { PlantType.CactusFume, typeof(CactusFume), 1, "hurt" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_made_by_the_player_puffs_over_the_zombies_of_its_row(PlantType kind, Type type, int row,
        string effect)
    {
        var plant = Make(kind, row);
        Assert.IsType(type, plant);
        var near = world.ZombieAt(plant, row, 2f);
        var far = world.ZombieAt(plant, row, 5f);
        // A neighbouring row, 0 for a plant in row 1 and 3 for one in row 2, at the same distance
        // as the near zombie, so only the row can spare it.
        var other = world.ZombieAt(plant, row == 1 ? 0 : 3, 2f);
        foreach (var z in new[] { near, far, other })
        {
            z.SetFullHealth(100000);
        }

        world.Run(4f);

        Assert.DoesNotContain(world.Bullets, b => b.fromType == kind);
        foreach (var z in new[] { near, far })
        {
            Assert.True(z.theHealth < z.theMaxHealth, $"{kind}: a zombie in reach was not hurt");
        }
        Assert.Equal(other.theMaxHealth, other.theHealth);
        switch (effect)
        {
            case "poisoned":
                Assert.True(near.poisonLevel > 0, $"{kind}: no poison");
                break;
            case "chilled":
                // Any one of the three signs of cold will do.
                Assert.True(near.freezeLevel > 0 || near.HasBuff(EffectType.Freeze) || near.HasBuff(EffectType.Cold), $"{kind}: not chilled");
                break;
            case "burnt":
                Assert.True(near.HasBuff(EffectType.Jala), $"{kind}: not set alight");
                break;
            case "kelped":
                Assert.True(near.kelpTimes >= 2, $"{kind}: not gripped twice");
                break;
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_reach_is_hit_at_both_ends_but_a_zombie_at_the_very_end_alone_starts_no_shot()
    {
        var fume = Make(PlantType.FumeShroom, 1);
        // One zombie exactly at the reach and one just behind the plant; neither may start a shot
        // in the four seconds they stand there alone.
        var atEnd = world.ZombieAt(fume, 1, FumeShroom.BaseRange);
        var behind = world.ZombieAt(fume, 1, -0.2f);
        atEnd.theHealth = atEnd.theMaxHealth = behind.theHealth = behind.theMaxHealth = 100000;

        world.Run(4f);
        Assert.Equal(atEnd.theMaxHealth, atEnd.theHealth);

        // Well inside the reach, this one sets off the puff that must then also take in the zombie
        // at the end.
        var starter = world.ZombieAt(fume, 1, 3f);
        starter.SetFullHealth(100000);
        world.RunUntil(() => starter.theHealth < starter.theMaxHealth, 4f, "the fume puffs");

        // Equal losses show that the zombie at the end was hit by the same puff at full strength,
        // while the one behind lost nothing.
        Assert.Equal(starter.theMaxHealth - starter.theHealth, atEnd.theMaxHealth - atEnd.theHealth);
        Assert.Equal(behind.theMaxHealth, behind.theHealth);
    }

    [Fact]
    public void A_fire_fume_burns_only_until_its_burning_clip_ends()
    {
        var fire = Make(PlantType.FireFume, 1);
        var zombie = world.ZombieAt(fire, 1, 2f);
        zombie.SetFullHealth(1000000);

        // Waits for the burning to begin first; the status is the same before and after it, so
        // waiting for the end alone would succeed at once.
        world.RunUntil(() => fire.theStatus == PlantStatus.Fume_shooting, 4f, "the fume lights");
        world.RunUntil(() => fire.theStatus == PlantStatus.Defalut, 3f, "the burn ends");
        int after = zombie.theHealth;
        // Five more steps with the zombie still two away must cost it nothing.
        world.Step(5);

        Assert.Equal(after, zombie.theHealth);
    }

    [Fact]
    public void A_fed_sea_fume_reaches_twice_as_far_for_ten_seconds_and_a_second_feed_restarts_them()
    {
        var sea = Assert.IsType<SeaFume>(Make(PlantType.SeaFume, 2));
        sea.Eat();
        world.Run(6f);
        // Fed again after six seconds: the countdown must return to the full FedSeconds, not add
        // the four seconds left over.
        sea.Eat();
        Assert.Equal(SeaFume.FedRange, sea.range);
        Assert.Equal(SeaFume.FedSeconds, sea.attributeCountdown);

        // This is 15.5 s after the first feed but 9.5 s after the second, so the reach still holds
        // only because the second restarted the time. One second more passes the ten.
        world.Run(9.5f);
        Assert.Equal(SeaFume.FedRange, sea.range);
        world.Run(1f);

        Assert.Equal(FumeShroom.BaseRange, sea.range);
        Assert.Equal(PlantStatus.Defalut, sea.theStatus);
    }

    [Fact]
    public void A_raised_cactus_fume_hits_only_flyers_and_lowered_it_hits_land_zombies_again()
    {
        var cactus = Make(PlantType.CactusFume, 1);
        var walker = world.ZombieAt(cactus, 1, 2f);
        walker.SetFullHealth(100000);
        // The first click raises the fume, and the walker two away must then go four seconds
        // unhurt; the second click lowers it.
        Assert.True(cactus.OnClicked(Mouse.Instance!));

        world.Run(4f);
        Assert.Equal(walker.theMaxHealth, walker.theHealth);

        cactus.OnClicked(Mouse.Instance!);
        world.RunUntil(() => walker.theHealth < walker.theMaxHealth, 4f, "the lowered fume hits");
    }

    /// <summary>
    /// Full health gives 1.0 and a quarter gives 0.75 with no flags set; with seven flags there is
    /// no roll at all. NaN marks that last case, because the float parameter cannot hold null.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0, 1.0f)]
    [InlineData(0.25f, 0, 0.75f)]
    [InlineData(0.1f, 7, float.NaN)]
    public void The_hypnosis_roll_falls_with_health_and_puff_colours(float ratio, int flags, float threshold)
    {
        var zombie = world.Zombie(1, Mouse.GetBoxXFromColumn(7), still: true);
        // Armour is removed so that the body's health alone carries the ratio.
        zombie.theFirstArmorMaxHealth = zombie.theFirstArmorHealth = 0;
        // The cast drops the fraction, so the true ratio can fall slightly below the one asked
        // for; comparing to two decimals allows for it.
        zombie.theHealth = (int)(zombie.theMaxHealth * ratio);
        for (int i = 0; i < flags; i++)
        {
            zombie.controlledLevel[i] = true;
        }

        var roll = HyponoFume.Threshold(zombie);

        if (float.IsNaN(threshold))
        {
            Assert.Null(roll);
        }
        else
        {
            Assert.Equal(threshold, roll!.Value, 2);
        }
    }

    Plant Make(PlantType kind, int row) => world.MakeAsPlayer(kind, Column, row);
}
