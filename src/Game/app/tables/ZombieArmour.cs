namespace Lawnguard;

using static ZombieType;

/// <summary>
/// What each armoured zombie kind wears: the type of its worn (first) and carried (second) armour. The stat row
/// says how strong each armour is; a kind's template draws the piece and tags it, and the zombie factory puts the
/// tagged piece on as the armour object whenever the row gives that armour health.
/// </summary>
public static class ZombieArmour
{
    /// <summary>Tag of the template piece that is the worn armour.</summary>
    public const string FirstArmorTag = "ZombieFirstArmor";

    /// <summary>Tag of the template piece that is the carried armour.</summary>
    public const string SecondArmorTag = "ZombieSecondArmor";

    /// <summary>The kinds whose mount is their carried armour: the armed rider's horse.</summary>
    public static bool MountIsArmour(ZombieType kind) => kind == ZombieType.SuperHorse;

    static readonly Dictionary<ZombieType, Zombie.FirstArmorType> s_first = Build(new (Zombie.FirstArmorType, ZombieType[])[]
    {
        (Zombie.FirstArmorType.Cone, [ZombieType.ConeZombie, ZombieType.ConeZombieDuck, SnowConeZombie]),
        (Zombie.FirstArmorType.Bucket, [ZombieType.BucketZombie, ZombieType.BucketZombieDuck, ZombieType.SnowBucketZombie, ZombieType.BucketPaper, ZombieType.RandomGargantuar, IronPeaDoorZombie]),
        (Zombie.FirstArmorType.Doll, [DollDiamond, DollGold, DollSilver, ZombieType.VoodooDollZombie]),
        (Zombie.FirstArmorType.FootballHelmet,
        [
            FootballZombie, ZombieType.FootballDolphin, ZombieType.FlagFootball, ZombieType.WhiteFootball, ZombieType.YellowFootball, ZombieType.GatlingFootballZombie,
            ZombieType.FootballDrown, UltimateFootballDrown, ZombieType.UltimateFootballZombie, ZombieType.GatlingBlackFootball, GatlingBlackFootball2,
            BlackFootball_a, BlackFootball_b, BlackFootball_c, BlackFootball_c2,
        ]),
        (Zombie.FirstArmorType.TallNutFootball, [TallNutFootballZombie, BlackFootball]),
        (Zombie.FirstArmorType.WallNut, [ZombieType.WallNutZombie, CherryNutZombie, ZombieType.SunNutZombie, ZombieType.SuperSunNutZombie]),
        (Zombie.FirstArmorType.TallNut, [TallIceNutZombie, ZombieType.TallFireNutZombie, ZombieType.ObsidianTallNutZombie]),
        (Zombie.FirstArmorType.BucketNut, [BucketNutZombie]),
        (Zombie.FirstArmorType.Balloon, [ZombieType.BalloonZombie]),
        (Zombie.FirstArmorType.IronBalloon, [ZombieType.IronBalloonZombie, ZombieType.IronBalloonZombie2]),
        (Zombie.FirstArmorType.PortalHeart, [ZombieType.PortalPolevaulter]),
        (Zombie.FirstArmorType.Box, [ZombieType.RandomZombie, ZombieType.RandomPlusZombie, ZombieType.DiamondRandomZombie]),
    });

    static readonly Dictionary<ZombieType, Zombie.SecondArmorType> s_second = Build(new (Zombie.SecondArmorType, ZombieType[])[]
    {
        (Zombie.SecondArmorType.Door, [ZombieType.DoorZombie, IronPeaDoorZombie]),
        (Zombie.SecondArmorType.Paper,
        [
            ZombieType.PaperZombie, ZombieType.ElitePaperZombie, ZombieType.DolphinPaper, ZombieType.CoachPaper, ZombieType.BucketPaper, CherryPaperZombie, CherryPaperZ95,
            ZombieType.UltimatePaperZombie, ZombieType.DoomPaper, GatlingPaper_a, GatlingPaper_b, GatlingPaper_c,
        ]),
        (Zombie.SecondArmorType.Ladder, [ZombieType.LadderZombie]),
        (Zombie.SecondArmorType.RedLadder, [ZombieType.SuperLadderZombie]),
        (Zombie.SecondArmorType.SnowShield, [ZombieType.SnowShieldZombie]),
        (Zombie.SecondArmorType.Protal, [ZombieType.ProtalZombie]),
    });

    /// <summary>The worn armour of the kind; Nothing for a kind that wears none.</summary>
    public static Zombie.FirstArmorType FirstOf(ZombieType kind) =>
        s_first.GetValueOrDefault(kind, Zombie.FirstArmorType.Nothing);

    /// <summary>The carried armour of the kind; Nothing for a kind that carries none.</summary>
    public static Zombie.SecondArmorType SecondOf(ZombieType kind) =>
        s_second.GetValueOrDefault(kind, Zombie.SecondArmorType.Nothing);

    static Dictionary<ZombieType, T> Build<T>((T type, ZombieType[] kinds)[] rows) where T : struct
    {
        var table = new Dictionary<ZombieType, T>();
        foreach (var (type, kinds) in rows)
        {
            foreach (var kind in kinds)
            {
                table.Add(kind, type);
            }
        }
        return table;
    }
}
