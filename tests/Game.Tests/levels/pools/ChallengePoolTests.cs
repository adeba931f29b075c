/*
 * Checks which kinds each challenge recipe allows, without looking at the waves built from them.
 * Recipe clears the table, runs InitZombieList.ChallengeSpawner for one level and returns the
 * allowed set. Recipes with random draws are run under several seeds, and the last test checks
 * that the recipe list covers its level numbers without gaps or overlaps.
 */
namespace Lawnguard.Tests.Levels.Pools;

public sealed class ChallengePoolTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// InitList must come first, since kinds allowed by an earlier call would otherwise mix in. The
    /// result is a new set, so two calls can be compared although both fill the same static array.
    /// </summary>
    static HashSet<ZombieType> Recipe(int level)
    {
        InitZombieList.InitList();
        InitZombieList.ChallengeSpawner(level);
        return WaveTable.Allowed();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Removed_kinds_stay_out_even_when_two_random_pools_drew_them(int seed)
    {
        Random.InitState(seed);

        var allowed = Recipe(40);

        Assert.Empty(allowed.Intersect(WaveTable.Kinds(25, 26, 28, 29, 100, 101, 102, 108, 119)));
        Assert.Superset(WaveTable.Kinds(201, 202, 203, 204).ToHashSet(), allowed);
        // Apart from the four fixed kinds, whatever is allowed has to come from the hard land
        // list.
        Assert.All(allowed.Except(WaveTable.Kinds(201, 202, 203, 204)), k => Assert.Contains(k, InitZombieList.zombieInLandHard));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_roof_challenge_never_sends_diggers_or_balloons(int seed)
    {
        Random.InitState(seed);

        var allowed = Recipe(60);

        Assert.Empty(allowed.Intersect(WaveTable.Kinds(28, 25, 29, 119)));
        Assert.Superset(WaveTable.Kinds(201, 202, 203, 204).ToHashSet(), allowed);
    }

    [Theory]
    [InlineData(70, new[] { 28, 200, 205 })]
    [InlineData(94, new[] { 25, 26, 28, 29, 119, 200, 203, 205, 207 })]
    [InlineData(104, new[] { 45, 200 })]
    public void A_recipe_with_the_whole_travel_list_keeps_it_minus_its_removals(int level, int[] removed)
    {
        var allowed = Recipe(level);

        var expected = InitZombieList.allowAllzombies.Except(WaveTable.Kinds(removed));
        Assert.Superset(expected.ToHashSet(), allowed);
        // The superset check above tolerates extra kinds, so the removed ones need a check of
        // their own.
        Assert.Empty(allowed.Intersect(WaveTable.Kinds(removed)));
    }

    [Fact]
    public void The_treasure_challenges_allow_only_kinds_of_the_run_difficultys_pool()
    {
        // The treasure recipes depend on these static values, so they are set before the first
        // Recipe call.
        TreasureData.difficulty = TreasureDifficulty.Normal;
        TreasureData.levelSceneType = SceneType.Day;
        foreach (int level in new[] { 152, 153, 154, 155 })
        {
            var allowed = Recipe(level);
            // An empty set is a subset of anything and would pass the next check.
            Assert.NotEmpty(allowed);
            Assert.Subset(TreasureData.NormalZombieTypes.ToHashSet(), allowed.ToHashSet());
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(176)]
    [InlineData(500)]
    public void A_number_without_a_recipe_gets_the_day_and_night_sets(int level) =>
        Assert.True(Recipe(15).SetEquals(Recipe(level)));

    [Fact]
    public void Every_challenge_from_one_to_one_seventy_five_has_one_recipe()
    {
        var numbers = ChallengePools.Recipes.SelectMany(r => LevelNumbers.Parse(r.Levels)).ToList();

        Assert.Equal(numbers.Count, numbers.Distinct().Count());
        // Range(0, 176) runs from 0 to 175, so number 0 must be listed too. A missing level or one
        // named by two recipes breaks the equality.
        Assert.Equal(Enumerable.Range(0, 176), numbers.Order());
    }
}
