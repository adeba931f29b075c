namespace Lawnguard;

/// <summary>
/// A huge nut that no hit takes more than a third of, and that grows tougher with every nut on the board: with n
/// nut-tagged plants (itself included, counted every second) each hit is scaled by 1 − n / (n + 10).
/// </summary>
[PlantKind(PlantType.HugeWallNut)]
[PlantFacts(PlantType.HugeWallNut, Scale = 1.22f)]
public partial class HugeWallNut : WallNut
{
    /// <summary>Seconds between two counts of the nuts.</summary>
    public const float CountSeconds = 1f;

    public override int LimDamage => thePlantMaxHealth / 3;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = CountSeconds;
    }

    /// <summary>Counts the nut-tagged plants of the board into <see cref="Plant.attributeCount"/>.</summary>
    public override void AttributeEvent()
    {
        attributeCountdown = CountSeconds;
        int count = 0;
        var lawn = Lawn;
        if (lawn != null)
        {
            foreach (var plant in lawn.boardEntity.plantArray)
            {
                if (plant.Exists() && plant!.plantTag.nutPlant)
                {
                    count++;
                }
            }
        }
        attributeCount = count;
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        int n = attributeCount;
        float scaled = damage * (1f - n / (n + 10f));
        base.TakeDamage(scaled >= int.MaxValue ? int.MaxValue : (int)scaled, damageType);
    }
}
