namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>
/// The three tables of kinds on a level board (ground; air, water and vehicles; ultimates, supers and bosses)
/// together watch every zombie kind the game declares do its defining thing. A kind that none of them watches is
/// named here with the reason, so a new kind cannot slip past with only its class written.
/// </summary>
public sealed class EveryZombieKindIsWatchedTests
{
    /// <summary>Kinds no table watches, each with the reason.</summary>
    static readonly Dictionary<ZombieType, string> s_leftOut = new()
    {
        [ZombieType.ProjectileZombie] = "a projectile of the third-tier submarine: made and watched with the submarine's shot",
        [ZombieType.TrainingDummy] = "the training dummy only stands to be struck; its own tests watch what it counts",
    };

    static IEnumerable<ZombieType> Watched(TheoryData<ZombieType, string> table) =>
        table.Select(row => (ZombieType)row[0]);

    [Fact]
    public void Every_declared_zombie_kind_is_watched_on_a_board_or_named_with_its_reason()
    {
        GameBoot.Kinds();
        var watched = Watched(EveryGroundKindTests.Kinds).Concat(Watched(EveryAirAndWaterKindTests.Kinds))
            .Concat(Watched(EveryUltimateKindTests.Kinds)).ToHashSet();
        var unwatched = KindClassTable<ZombieType, Zombie>.Declared.Keys
            .Where(k => !watched.Contains(k) && !s_leftOut.ContainsKey(k)).Order().ToList();
        var both = s_leftOut.Keys.Where(watched.Contains).Order().ToList();

        Assert.True(unwatched.Count == 0, "kinds no table watches: " + string.Join(", ", unwatched));
        Assert.True(both.Count == 0, "watched now, take them off the list: " + string.Join(", ", both));
    }
}
