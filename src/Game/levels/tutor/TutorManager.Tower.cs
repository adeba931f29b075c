namespace Lawnguard;

// The lesson of the first tower level: the road, the facing toggle, then the upgrade arrow.
public partial class TutorManager
{
    public const string TowerRoadText = "僵尸会沿着道路走向你的房子，把植物种在道路两旁的草地上吧！";
    public const string TowerFacingText = "植物只会朝一个方向攻击：种下前，用左上角的按钮选择“向左”或“向右”。";
    public const string TowerUpgradeText = "点击植物，再点击它头顶的箭头，就可以花费阳光强化它。";

    LessonStep[] TowerSteps() =>
    [
        new(TowerRoadText, 5f, 5f),
        new(TowerFacingText, 600f),
        // The lesson waits for the player's first tower plant.
        new(TowerUpgradeText, 5f, 5f, Act: () => missionPlant = FirstTowerPlant(), Ready: () => FirstTowerPlant() != null),
        new(PlantMoreText, 3f),
    ];

    Plant? FirstTowerPlant()
    {
        foreach (var plant in board!.boardEntity.plantArray)
        {
            if (plant.Exists() && plant is TowerPlant)
            {
                return plant;
            }
        }
        return null;
    }
}
