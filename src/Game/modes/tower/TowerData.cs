namespace Lawnguard;

/// <summary>
/// The tables of tower defence: which plants tower progress unlocks, the branch texts of the upgrade menu, the
/// maps and their backgrounds, the waves, the zombie kinds and their entry rows, and the facing a plant takes next.
/// </summary>
public static partial class TowerData
{
    /// <summary>A plant listed here is available once <see cref="GameAPP.towerLevel"/> reaches its level.</summary>
    public static readonly IReadOnlyDictionary<PlantType, int> UnlockPlantLevel = new Dictionary<PlantType, int>
    {
        [PlantType.Tower_peasunflower] = 1,
        [PlantType.Tower_BigSunShroom] = 2,
        [PlantType.Tower_cherryShooter] = 3,
        [PlantType.Tower_starNut] = 4,
        [PlantType.Tower_sunmine] = 5,
        [PlantType.Tower_iceGloom] = 6,
        [PlantType.Tower_cherryChomper] = 7,
        [PlantType.Tower_electricOnion] = 8,
        [PlantType.SniperPea] = 9,
        [PlantType.Tower_peaPuff] = 10,
        [PlantType.Tower_sunShroom] = 11,
        [PlantType.Tower_doomFume] = 12,
        [PlantType.Tower_gravebuster] = 13,
        [PlantType.Tower_scaredyfume] = 14,
        [PlantType.Tower_iceblover] = 15,
        [PlantType.Tower_doomStar] = 16,
        [PlantType.Tower_waterCan] = 17,
        [PlantType.Tower_lilyPad] = 19,
        [PlantType.Tower_squashNut] = 20,
        [PlantType.Tower_threeMine] = 21,
    };

    /// <summary>True while tower progress has not reached the plant's unlock level; false for plants not listed.</summary>
    public static bool Locked(PlantType kind) =>
        UnlockPlantLevel.TryGetValue(kind, out int level) && GameAPP.towerLevel < level;

    /// <summary>The texts of the two branches of each upgradable kind: branch one, branch two.</summary>
    public static readonly IReadOnlyDictionary<PlantType, (string one, string two)> TowerUpgradeDescription =
        new Dictionary<PlantType, (string, string)>
        {
            [PlantType.Tower_peasunflower] = ("伤害+200%", "射速+100%"),
            [PlantType.Tower_BigSunShroom] = ("生产速度+200%", "增幅效果+100%"),
            [PlantType.Tower_cherryShooter] = ("爆炸范围+50%，伤害+100%", "射速+200%"),
            [PlantType.Tower_starNut] = ("血量上限+200%", "生命恢复+100"),
            [PlantType.Tower_sunmine] = ("爆炸范围+50%", "爆炸伤害+100%"),
            [PlantType.Tower_iceGloom] = ("每次攻击附带冻结值", "减速时间x2"),
            [PlantType.Tower_cherryChomper] = ("爆炸伤害+100%", "咀嚼时间减半"),
            [PlantType.Tower_electricOnion] = ("溅射造成全额伤害", "不再溅射，但伤害+300%"),
            [PlantType.Tower_peaPuff] = ("可以发射群伤小火豆，伤害+100%", "伤害+200%"),
            [PlantType.Tower_sunShroom] = ("立即长大并生产一次阳光", "一次生产2个阳光"),
            [PlantType.Tower_doomFume] = ("伤害+200%", "射速+100%"),
            [PlantType.Tower_scaredyfume] = ("伤害+200%，永远发射孢子", "伤害+100%，孢子群射程翻倍"),
            [PlantType.Tower_waterCan] = ("伤害+200%", "射速+100%，子弹可以弹给自己"),
            [PlantType.Tower_squashNut] = ("生命偷取+50%", "每次攻击时，范围里每多一个僵尸，本次攻击的伤害+50%"),
            [PlantType.Tower_threeMine] = ("伤害+200%", "允许每过60秒释放一次大招"),
        };

    /// <summary>The highest tower level a player can reach; the option that passes every level sets this.</summary>
    public const int LastLevel = 22;

    /// <summary>The number of waves of a tower level.</summary>
    public static int GetWave(int level) => level switch
    {
        1 or 10 => 10,
        (>= 2 and <= 9) or (>= 11 and <= 14) or (>= 19 and <= 23) => 20,
        (>= 15 and <= 18) or (>= 24 and <= 27) => 30,
        _ => 20,
    };

    /// <summary>The background template of a tower level.</summary>
    public static string GetTowerMap(int level) => MapFolder + "Tower" + MapNumber(level);

    public const string MapFolder = "Background/TowerMaps/";

    /// <summary>Which of the twelve backgrounds a level uses: 1 for levels 1, 2 and any level outside 3 to 27.</summary>
    public static int MapNumber(int level) => level switch
    {
        3 or 4 => 2,
        5 or 6 => 3,
        >= 7 and <= 9 => 4,
        10 or 11 => 5,
        12 or 13 => 6,
        14 or 15 => 7,
        >= 16 and <= 18 => 8,
        19 or 20 => 9,
        21 or 22 => 10,
        23 or 24 => 11,
        >= 25 and <= 27 => 12,
        _ => 1,
    };

    /// <summary>The facing after <paramref name="towards"/> for kinds that may face both ways; the rest face right.</summary>
    public static Towards GetNextTowards(Towards towards, PlantType plantType) => plantType switch
    {
        PlantType.Tower_peasunflower or PlantType.Tower_cherryShooter or PlantType.Tower_cherryChomper
            or PlantType.Tower_peaPuff or PlantType.Tower_doomFume or PlantType.Tower_scaredyfume
            or PlantType.Tower_threeMine => towards == Towards.Right ? Towards.Left : Towards.Right,
        _ => Towards.Right,
    };

    /// <summary>The facing a new plant of the kind takes when the HUD asks for <paramref name="asked"/>.</summary>
    public static Towards Facing(PlantType kind, Towards asked) =>
        GetNextTowards(Towards.Right, kind) == Towards.Left ? asked : Towards.Right;

    /// <summary>The big maps are seen from further away: the camera moves out on levels 19 to 27.</summary>
    public static void SetCamera()
    {
        if (GameAPP.theBoardType != LevelType.TowerLevel || GameAPP.theBoardLevel is < 19 or > 27 || Camera.main is not { } camera)
        {
            return;
        }
        var p = camera.transform.position;
        camera.transform.position = new Vector3(1.65f, -1.25f, p.Z);
        camera.orthographicSize = 6.5f;
    }
}
