/*
 * Feeds text for a custom Travel run to the menu's SetUp and reads the outcome from inputVaild and
 * the static TravelMenu.config. The constructor replaces that config once the world and menu
 * fields exist, so settings left by an earlier case cannot satisfy an assertion.
 */
namespace Lawnguard.Tests.Modes.Travel;

public sealed class TravelMenuTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();
    readonly TravelMenu menu = new GameObject("TravelMenu").AddComponent<TravelMenu>();

    public TravelMenuTests() => TravelMenu.config = new TravelMenu.TravelConfig();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A bad part does not stop the others being read: NormalZombie leaves boss 0 but Hell is kept,
    /// and lower-case "invest" falls back to Normal while UltimateImpKing is kept.
    /// </summary>
    [Theory]
    [InlineData("UltimateFootballZombie", "Invest", "Fast", false, ZombieType.UltimateFootballZombie, TravelDifficulty.Invest, TravelProcess.Fast)]
    [InlineData("212", "3", "Endless", false, ZombieType.UltimateGargantuar, TravelDifficulty.Invest, TravelProcess.Endless)]
    [InlineData("NormalZombie", "Hell", "Normal", true, (ZombieType)0, TravelDifficulty.Hell, TravelProcess.Normal)]
    [InlineData("UltimateImpKing", "invest", null, true, ZombieType.UltimateImpKing, TravelDifficulty.Normal, TravelProcess.Normal)]
    public void The_custom_page_reads_names_or_numbers_and_a_boss_without_a_route_is_invalid(string route, string difficulty,
        string? process, bool invalid, ZombieType boss, TravelDifficulty kind, TravelProcess pace)
    {
        menu.SetUp(route, difficulty, process);

        // True here means the input was rejected, whatever the member's name suggests.
        Assert.Equal(invalid, menu.inputVaild);
        Assert.Equal((boss, kind, pace),
            (TravelMenu.config.routeBossType, TravelMenu.config.travelDifficulty, TravelMenu.config.travelProcess));
    }
}
