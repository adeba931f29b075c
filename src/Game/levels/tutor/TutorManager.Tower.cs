namespace Lawnguard;

// The lesson of the first tower level: seven timed messages about the beach, the routes, facing, graves and
// upgrades. It waits for nothing the player does; the first wave comes 5 s after its last line.
public partial class TutorManager
{
    /// <summary>The lesson's last line, which ends it.</summary>
    public const string TowerGoodLuckText = "祝你好运！";

    LessonStep[] TowerSteps() =>
    [
        new("欢迎来到沙滩，这是你的第一站", 3f, 3f),
        new("这里的僵尸不会像往常一样进攻", 3f, 3f),
        new("他们会根据路线移动", 3f, 3f),
        new("部分植物在种植前可按R调整方向，以此来应对僵尸", 6f, 6f),
        new("场上的墓碑可以阻挡子弹，但打碎墓碑可以获得奖励", 6f, 6f),
        new("点击植物并点击上方的小箭头可以植物升级", 6f, 6f),
        new(TowerGoodLuckText, 3f),
    ];
}
