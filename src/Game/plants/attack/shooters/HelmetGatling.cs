namespace Lawnguard;

/// <summary>A gatling of iron peas whose every 12th bullet is a helmet pea; the count is the plant's own.</summary>
[PlantKind(PlantType.HelmetGatling)]
[PlantFacts(PlantType.HelmetGatling, Iron = true, ShotsPerCycle = 4)]
public partial class HelmetGatling : Shooter
{
    /// <summary>Iron peas between two helmet peas.</summary>
    public const int IronPeas = 11;

    /// <summary>Asked once per bullet: counts the iron peas in <see cref="Plant.attributeCount"/>.</summary>
    public override BulletType GetBulletType()
    {
        if (attributeCount == IronPeas)
        {
            attributeCount = 0;
            return BulletType.Bullet_helmetPea;
        }
        attributeCount++;
        return BulletType.Bullet_ironPea;
    }
}
