namespace Lawnguard;

using Z = ZombieType;

/// <summary>The player-shooting mode's zombie ladder, which the wave builder asks with half the board's wave.</summary>
public partial class PlayerShootingManager
{
    /// <summary>The kind a player-shooting wave sends in place of the drawn one.</summary>
    public static Z GetZombieType(int wave, Z zombieType) => ShootingManager.Climb(wave, zombieType, s_ladder);

    // The bands past wave 44 differ from the plant-shooting ladder's.
    static readonly (int last, Z?[] kinds)[] s_ladder =
    [
        .. ShootingManager.CommonBands,
        (54, [Z.DollDiamond, Z.DollDiamond, Z.SuperPogoZombie, Z.DollDiamond, Z.ElitePaperZombie, Z.BlackFootball_b, Z.SuperJackboxZombie, Z.Driver_a, Z.RedGargantuar]),
        (59, [Z.DollDiamond, Z.DollDiamond, Z.Jackbox_a, Z.DollDiamond, Z.ElitePaperZombie, Z.BlackFootball_b, Z.Jackson_a, Z.Driver_b, Z.RedGargantuar]),
        (69, [Z.DollDiamond, Z.DollDiamond, Z.Jackbox_a, Z.DollDiamond, Z.BlackFootball_c, Z.BlackFootball_c, Z.Jackson_a, Z.Driver_b, Z.SuperGargantuar]),
        (74, [Z.BlackFootball_a, Z.BlackFootball_a, Z.Jackbox_a, Z.BlackFootball_a, Z.BlackFootball_c, Z.BlackFootball_c, Z.Jackson_a, Z.Driver_c, Z.SuperGargantuar]),
        (79, [Z.DollDiamond, Z.DollDiamond, Z.Jackbox_a, Z.DollDiamond, Z.BlackFootball_c, Z.BlackFootball_c, Z.QuickJacksonZombie, Z.Driver_c, Z.SuperGargantuar]),
        (84, [Z.DollDiamond, Z.Driver_c, Z.Jackbox_b, Z.BlackFootball_c, Z.BlackFootball_c, Z.BlackFootball_c, Z.QuickJacksonZombie, Z.Driver_c, Z.SuperGargantuar]),
        (89, [Z.QuickJacksonZombie, Z.Driver_c, Z.Jackbox_b, Z.UltimateFootballZombie, Z.UltimateFootballZombie, Z.UltimateFootballZombie, Z.QuickJacksonZombie, Z.Driver_c, Z.SuperGargantuar]),
        (99, [Z.Driver_c, Z.UltimateJacksonDriver, Z.Jackbox_b, Z.UltimateFootballZombie, Z.UltimateFootballZombie, Z.UltimateFootballZombie, Z.Driver_c, Z.UltimateJacksonDriver, Z.SuperGargantuar]),
        (119, [Z.Driver_c, Z.UltimateJacksonDriver, Z.Jackbox_b, Z.UltimateFootballZombie, Z.UltimateFootballZombie, Z.UltimateFootballDrown, Z.Driver_c, Z.UltimateJacksonDriver, Z.SuperGargantuar]),
        (149, [Z.Driver_c, Z.UltimateJacksonDriver, Z.Jackbox_b, Z.UltimateFootballZombie, Z.UltimateFootballZombie, Z.UltimateFootballDrown, Z.UltimateSnowZombie, Z.UltimateJacksonDriver, Z.SuperGargantuar]),
        (179, [Z.UltimateMachineNutZombie, Z.UltimateJacksonDriver, Z.Jackbox_b, Z.UltimateFootballZombie, Z.UltimateFootballZombie, Z.UltimateFootballDrown, Z.UltimateSnowZombie, Z.UltimateJacksonDriver, Z.SuperGargantuar]),
        (int.MaxValue, [Z.UltimateMachineNutZombie, Z.UltimateJacksonDriver, Z.Jackbox_b, Z.UltimateFootballZombie, Z.UltimateJackboxZombie, Z.UltimateFootballDrown, Z.UltimateSnowZombie, null, Z.UltimateGargantuar]),
    ];
}
