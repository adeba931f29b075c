namespace Lawnguard;

/// <summary>
/// The Travel run's zombie entries by the kind they strengthen and the number that kind asks them by (each kind
/// numbers its own strengthenings from 1), so a zombie asks for its own entry without naming the run's ids.
/// </summary>
public static class TravelKindEntries
{
    static readonly Dictionary<(ZombieType kind, int entry), TravelDebuff> s_entries = new()
    {
        [(ZombieType.UltimateJacksonDriver, 1)] = TravelDebuff.白车词条,
        [(ZombieType.UltimateFootballZombie, 1)] = TravelDebuff.将军词条,
        [(ZombieType.UltimateImpKing, 1)] = TravelDebuff.鬼王词条,
        [(ZombieType.SubmarineZombie, 1)] = TravelDebuff.机鱼加速,
        [(ZombieType.SubmarineZombie, 2)] = TravelDebuff.机鱼减伤,
        [(ZombieType.WaterJackboxJumpZombie, 1)] = TravelDebuff.丑跳一定炸,
        [(ZombieType.WaterJackboxJumpZombie, 2)] = TravelDebuff.变身成丑跳,
        [(ZombieType.DrownpultZombie, 1)] = TravelDebuff.冲车提前攻击,
        [(ZombieType.DrownpultZombie, 2)] = TravelDebuff.冲车投掷多,
        [(ZombieType.BlackFootball, 1)] = TravelDebuff.黑橄榄禁疗,
        [(ZombieType.BlackFootball, 2)] = TravelDebuff.黑橄榄易伤,
        [(ZombieType.LegionZombie, 1)] = TravelDebuff.阿尔法复苏,
        [(ZombieType.DriverZombie, 1)] = TravelDebuff.黑车加速,
        [(ZombieType.DriverZombie, 2)] = TravelDebuff.每关黑车,
        [(ZombieType.QingZombie, 1)] = TravelDebuff.尸王加速,
        [(ZombieType.QingZombie, 2)] = TravelDebuff.尸王物理伤害,
        [(ZombieType.BungiZombie, 1)] = TravelDebuff.蹦极,
        [(ZombieType.KirovZombie, 1)] = TravelDebuff.基洛夫加速,
        [(ZombieType.SuperKirov, 1)] = TravelDebuff.基洛夫加血,
        [(ZombieType.ArmedGargantuar, 1)] = TravelDebuff.特种巨人1,
        [(ZombieType.ArmedGargantuar, 2)] = TravelDebuff.特种巨人2,
        [(ZombieType.SuperGargantuar, 1)] = TravelDebuff.黑巨词条,
        [(ZombieType.SuperGargantuar, 2)] = TravelDebuff.堡巨填装,
        [(ZombieType.SuperGargantuar, 3)] = TravelDebuff.堡巨回血,
        [(ZombieType.SuperLevatation, 1)] = TravelDebuff.旅行飞碟1,
        [(ZombieType.SuperLevatation, 2)] = TravelDebuff.旅行飞碟2,
        [(ZombieType.DrownZombie, 1)] = TravelDebuff.三叉戟散射,
        [(ZombieType.DrownZombie, 2)] = TravelDebuff.三叉戟随机叉,
    };

    /// <summary>The entry that strengthens the zombies of <paramref name="kind"/> by that number, if the run has one.</summary>
    public static TravelDebuff? Of(ZombieType kind, int entry) => s_entries.TryGetValue((kind, entry), out var debuff) ? debuff : null;
}
