/*
 * Checks the pool tables themselves, without building a level. Pools gathers the kinds of each
 * level family under a name, and the first test demands that each number is a defined kind with
 * stats. PoolPlayTests takes the same rows and summons them, so a pool added here is also played
 * there. The second test guards the source lists of the random draws against repeats and unnoticed
 * changes in size.
 */
namespace Lawnguard.Tests.Levels.Pools;

public sealed class PoolDataTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>Every pool of every level family by name, with the kinds it can allow.</summary>
    public static TheoryData<string, int[]> Pools()
    {
        var data = new TheoryData<string, int[]>();
        // Pools overlap, so Distinct keeps one entry for each kind. PoolPlayTests relies on that
        // when it compares the number of zombies with the length of the row.
        void Add(string name, IEnumerable<ZombieType> kinds) => data.Add(name, kinds.Select(k => (int)k).Distinct().ToArray());

        Add("adventure", FamilyPools.Adventure.SelectMany(k => k));
        Add("skin", FamilyPools.Skin.SelectMany(k => k));
        Add("new adventure", FamilyPools.NewAdventure.SelectMany(k => k).Concat(FamilyPools.NewAdventureDefault));
        Add("day and night", FamilyPools.Day.Concat(FamilyPools.DayNormal).Concat(FamilyPools.NightNormal)
            .Concat(FamilyPools.Night).Concat(FamilyPools.EliteNight).Concat(FamilyPools.PlantZombie).Concat(FamilyPools.Normal));
        Add("land", FamilyPools.LandNormal.Concat(FamilyPools.LandHard).Concat(FamilyPools.Snow));
        Add("pool", FamilyPools.PoolNormal.Concat(FamilyPools.PoolHard));
        // The random survival pool depends on the round, so rounds 1, 3 and 9 are sampled.
        Add("survival", FamilyPools.SurvivalSecondRound.SelectMany(k => k).Concat(FamilyPools.RandomSurvival(1))
            .Concat(FamilyPools.RandomSurvival(3)).Concat(FamilyPools.RandomSurvival(9)));
        // Removed kinds are included too, so a mistyped number in a removal is caught as well.
        Add("challenge", ChallengePools.Recipes.SelectMany(r => r.Allowed.Concat(r.Removed)).Select(v => (ZombieType)v));
        Add("travel groups", TravelPools.LandGroups.SelectMany(k => k).Concat(TravelPools.WaterGroups.SelectMany(k => k)));
        // Each route round has two columns, other and impKing. Remove may be null in either, and
        // then counts as an empty list.
        Add("travel route", TravelPools.Route.SelectMany(r => new[] { r.other, r.impKing })
            .SelectMany(c => c.Allow.Concat(c.Remove ?? [])).Concat(TravelPools.Level24.SelectMany(k => k)));
        Add("travel draws", TravelPools.Water.Concat(TravelPools.Land).Concat(TravelPools.All).Concat(TravelPools.Ultimates)
            .Concat(TravelPools.DebuffKinds.Select(d => d.kind)));
        return data;
    }

    [Theory]
    [MemberData(nameof(Pools))]
    public void Every_kind_a_pool_names_is_a_zombie_kind_with_stats(string pool, int[] kinds)
    {
        // Assert.All passes on an empty list, so an empty pool has to be caught here.
        Assert.NotEmpty(kinds);
        Assert.All(kinds, value =>
        {
            // Casting a number to an enum never fails in C#, so an unknown kind would go unnoticed
            // without this check.
            Assert.True(Enum.IsDefined((ZombieType)value), $"{pool}: {value} is no zombie kind");
            Assert.True(ZombieDataManager.zombieDataDic.ContainsKey((ZombieType)value), $"{pool}: {(ZombieType)value} has no stats");
        });
    }

    [Fact]
    public void The_source_lists_of_the_random_draws_hold_no_kind_twice()
    {
        foreach (var list in new[]
        {
            InitZombieList.zombieInLandNormal, InitZombieList.zombieInLandHard, InitZombieList.zombieInPoolNormal,
            InitZombieList.zombieInPoolHard, InitZombieList.zombieInTravel_water, InitZombieList.zombieInTravel_land,
            InitZombieList.allowAllzombies,
        })
        {
            // A kind fills a single slot of the allow array however often it is drawn, so a repeat
            // could leave a level with fewer kinds than it drew.
            Assert.Equal(list.Count, list.Distinct().Count());
        }
        // The sizes follow the order of the lists below: 21 belongs to zombieInLandNormal and the
        // last 12 to allowAllzombies. Adding or dropping a kind means changing its number here.
        Assert.Equal([21, 35, 24, 40, 14, 12, 12], new[]
        {
            InitZombieList.zombieInLandNormal.Count, InitZombieList.zombieInLandHard.Count,
            InitZombieList.zombieInPoolNormal.Count, InitZombieList.zombieInPoolHard.Count,
            InitZombieList.zombieInTravel_water.Count, InitZombieList.zombieInTravel_land.Count,
            InitZombieList.allowAllzombies.Count,
        });
    }
}
