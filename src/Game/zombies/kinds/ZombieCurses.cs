namespace Lawnguard;

/// <summary>The Travel curses the zombie kinds ask about, by their ids in the run's curse list.</summary>
public static class ZombieCurses
{
    public const TravelDebuff 二爷无视植物 = (TravelDebuff)0;
    public const TravelDebuff 二爷免疫状态异常 = (TravelDebuff)1;
    public const TravelDebuff 基洛夫加速 = (TravelDebuff)6;
    public const TravelDebuff 丑跳一定炸 = (TravelDebuff)8;
    public const TravelDebuff 变身成丑跳 = (TravelDebuff)9;
    public const TravelDebuff 召唤白色撑杆舞王 = (TravelDebuff)12;
    public const TravelDebuff 白舞王无视植物 = (TravelDebuff)13;
}
