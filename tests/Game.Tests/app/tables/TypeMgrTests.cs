/*
 * Checks the predicates that sort plant and zombie kinds into families, against the sets in
 * TypeData and against picked kinds. Most tests call static predicates directly, but the answers
 * on random picks and hypnotised zombies also depend on the scene returned by the static
 * BoardScene hook. A null scene stands for having no board. The constructor and Dispose both set
 * the hook to null, so a scene chosen in one test does not leak into the next.
 */
namespace Lawnguard.Tests.App.Tables;

public class TypeMgrTests : IDisposable
{
    public TypeMgrTests() => TypeMgr.BoardScene = () => null;

    public void Dispose() => TypeMgr.BoardScene = () => null;

    [Fact]
    public void Joined_families_include_the_families_they_join()
    {
        // The kind is passed as the message, so a failure names the member that is missing from
        // the wider family.
        Assert.All(TypeData.LilyPlants.Concat(TypeData.KelpPlants), k => Assert.True(TypeMgr.IsWaterPlant(k), k.ToString()));
        Assert.All(TypeData.PumpkinPlants.Concat(TypeData.TallNutPlants), k => Assert.True(TypeMgr.IsNut(k), k.ToString()));
        Assert.All(TypeData.SpikeRockPlants, k => Assert.True(TypeMgr.IsCaltrop(k), k.ToString()));
        // Torches must count in two wider families at once, fire plants and small-range lanterns.
        Assert.All(TypeData.TorchPlants, k => Assert.True(TypeMgr.IsFirePlant(k) && TypeMgr.IsSmallRangeLantern(k), k.ToString()));
        Assert.All(TypeData.SnowPlants, k => Assert.True(TypeMgr.IsIcePlant(k), k.ToString()));
        // LilyPad is absent from the water set itself, so looking in that set alone would miss it.
        // Code that asks about water should call IsWaterPlant, which also accepts the lily and
        // kelp families.
        Assert.DoesNotContain(PlantType.LilyPad, TypeData.WaterPlants);
    }

    [Theory]
    [InlineData(PlantType.FrozenPear, "nut special")]
    [InlineData(PlantType.Hamburger, "nut tall special")]
    [InlineData(PlantType.PotatoPumpkin, "nut pumpkin potato")]
    [InlineData(PlantType.TorchPumpkin, "nut pumpkin torch fire lantern")]
    [InlineData(PlantType.SolarLily, "lily water")]
    [InlineData(PlantType.Peashooter, "")]
    [InlineData((PlantType)500, "")]
    [InlineData(PlantType.Nothing, "")]
    public void A_kind_belongs_to_exactly_its_families(PlantType kind, string families)
    {
        // Dropping empty entries turns the empty string into no families at all instead of one
        // family with an empty name.
        var expected = families.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order();
        var actual = new List<string>();
        // Collects the name of each family whose predicate answers true, so the comparison catches
        // both a missing family and an unexpected one.
        void Has(bool test, string family)
        {
            if (test)
            {
                actual.Add(family);
            }
        }
        Has(TypeMgr.IsNut(kind), "nut");
        Has(TypeMgr.IsTallNut(kind), "tall");
        Has(TypeMgr.IsPumpkin(kind), "pumpkin");
        Has(TypeMgr.IsPotatoMine(kind), "potato");
        Has(TypeMgr.IsTorch(kind), "torch");
        Has(TypeMgr.IsFirePlant(kind), "fire");
        Has(TypeMgr.IsSmallRangeLantern(kind), "lantern");
        Has(TypeMgr.IsLily(kind), "lily");
        Has(TypeMgr.IsWaterPlant(kind), "water");
        Has(TypeData.SpecialCardPlants.Contains(kind), "special");
        // The remaining predicates share one word that no row expects, so a kind that wrongly
        // joins any of them fails the comparison.
        Has(TypeMgr.IsIcePlant(kind) || TypeMgr.IsPuff(kind) || TypeMgr.IsPot(kind) || TypeMgr.IsMagnetPlants(kind)
            || TypeMgr.FlyingPlants(kind) || TypeMgr.DoubleBoxPlants(kind) || TypeMgr.IsCaltrop(kind) || TypeMgr.IsPlantern(kind)
            || TypeMgr.IsVirtualPlant(kind) || TypeMgr.UmbrellaPlants(kind) || TypeMgr.BigNut(kind), "other");
        // Both sides are sorted, so the order of the words in a row does not matter. Hamburger
        // must give exactly nut, special and tall.
        Assert.Equal(expected, actual.Order());
    }

    [Fact]
    public void Without_a_board_only_the_flying_kinds_are_banned_from_random_picks()
    {
        // Goes through the named enum values, so a new flying kind that is banned changes the
        // count of 12 and needs an update here.
        var banned = Enum.GetValues<ZombieType>().Where(TypeMgr.BannedInRandomZombies).ToList();
        Assert.Equal(12, banned.Count);
        Assert.All(banned, k => Assert.True(TypeMgr.IsAirZombie(k)));
        // Without a board this kind is not useless when hypnotised, yet it is kept out of the
        // random bungee picks. The two rules must not be merged.
        Assert.False(TypeMgr.UselessHypnoZombie(ZombieType.UltimateGargantuar));
        Assert.True(TypeMgr.NotRandomBungiZombie(ZombieType.UltimateGargantuar));
        Assert.False(TypeMgr.NotRandomBungiZombie(ZombieType.StoneDancer));
    }

    [Theory]
    [InlineData(SceneType.Snow, true)]
    [InlineData(SceneType.NightSnow, true)]
    [InlineData(SceneType.SnowPool_night, true)]
    [InlineData(SceneType.Day, false)]
    [InlineData(SceneType.Pool, false)]
    public void Snow_zombies_are_banned_from_random_picks_only_on_snow_scenes(SceneType scene, bool banned)
    {
        // The predicates read the hook when they are called, so setting it here is enough to
        // change their answers.
        TypeMgr.BoardScene = () => scene;
        Assert.All(new[] { ZombieType.SnowGunZombie, ZombieType.SnowShieldZombie, ZombieType.SnowDrownZombie },
            k => Assert.Equal(banned, TypeMgr.BannedInRandomZombies(k)));
        // The checks from here on expect the same answer in all five scenes. UltimateGargantuar
        // becomes useless when hypnotised on Day as well as on Snow, so there the presence of a
        // board counts, not its snow.
        Assert.True(TypeMgr.BannedInRandomZombies(ZombieType.ZombieBoss));
        Assert.True(TypeMgr.BannedInRandomZombies(ZombieType.VoodooDollZombie));
        Assert.True(TypeMgr.UselessHypnoZombie(ZombieType.UltimateGargantuar));
        Assert.False(TypeMgr.BannedInRandomZombies(ZombieType.NormalZombie));
    }

    [Fact]
    public void Bosses_are_gargantuars_and_big_zombies()
    {
        // Adding a boss means adding it to the gargantuar and big families too, or this check
        // names it.
        Assert.All(TypeMgr.BossZombies, k => Assert.True(TypeMgr.IsGargantuar(k) && TypeMgr.BigZombie(k), k.ToString()));
        Assert.True(TypeMgr.IsBossZombie(ZombieType.SuperGargantuar));
        // One kind that must sit in four families at once: boss, leader, gargantuar and water.
        var king = ZombieType.UltimateImpKing;
        Assert.True(TypeMgr.IsBossZombie(king) && TypeMgr.IsLeaderZombie(king) && TypeMgr.IsGargantuar(king) && TypeMgr.WaterZombie(king));
        Assert.True(TypeMgr.IsDriverZombie(ZombieType.UltimatePaperZombie) && TypeMgr.IsDriverZombie(ZombieType.UltimateJacksonDriver));
    }

    [Theory]
    [InlineData(ZombieType.Nothing, false)]
    [InlineData(ZombieType.NormalZombie, false)]
    [InlineData(ZombieType.SnowGatlingPeaZombie, false)]
    [InlineData(ZombieType.SuperSubmarine, true)]
    [InlineData((ZombieType)250, true)]
    public void Top_tier_zombies_are_every_value_above_199(ZombieType kind, bool ultimate)
    {
        // The cast value 250 must pass too, so the test goes by number and not by a list of kinds.
        Assert.Equal(ultimate, TypeMgr.UltimateZombie(kind));
        // A number without a name belongs to no listed family, even when it is high enough to be
        // top tier.
        if (!Enum.IsDefined(kind))
        {
            Assert.False(TypeMgr.IsAirZombie(kind) || TypeMgr.IsGargantuar(kind) || TypeMgr.WaterZombie(kind) || TypeMgr.EliteZombie(kind));
        }
    }

    [Fact]
    public void Levelled_top_tier_kinds_and_their_water_subset()
    {
        Assert.True(TypeMgr.UltiZombie_level(ZombieType.Submarine_c2));
        Assert.True(TypeMgr.UltiZombie_level_water(ZombieType.Submarine_b2));
        // Drown_a stays outside the water subset, so that subset cannot be guessed from a kind's
        // name.
        Assert.False(TypeMgr.UltiZombie_level_water(ZombieType.Drown_a));
        // SuperSubmarine is top tier but has no levels, so the levelled set is narrower than
        // UltimateZombie.
        Assert.False(TypeMgr.UltiZombie_level(ZombieType.SuperSubmarine));
    }
}
