namespace Lawnguard;

/// <summary>A pea sunflower that shoots small suns along its facing; every third shot drops a little sun where it hits.</summary>
[PlantFacts(PlantType.Tower_peasunflower, Template = "Plants/_TowerPlant/PeaSunflower/PeaSunFlower")]
[PlantKind(PlantType.Tower_peasunflower)]
public class Tower_peasunflower : TowerPlant
{
    public override void AnimShoot()
    {
        var bullet = FireAlong(BulletType.Bullet_smallSun);
        if (attributeCount == 2)
        {
            attributeCount = 0;
            if (bullet != null)
            {
                bullet.theStatus = BulletStatus.Endoflame_sun;
            }
        }
        else
        {
            attributeCount++;
        }
        PlayThrow();
    }

    public override void Upgrade(TowerUpgradeType type)
    {
        AddStats(type, new(0.2f, 0.2f), new(2f, 0f), new(0f, 1f));
        base.Upgrade(type);
    }
}
