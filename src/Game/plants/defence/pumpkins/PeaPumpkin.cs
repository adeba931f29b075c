namespace Lawnguard;

/// <summary>
/// A pumpkin that makes the pea shooter inside it fire bursts of its own shot from the pumpkin's mouth: one to six
/// shots by the shooter's kind, every twice its attack interval and never more often than every 3 s.
/// </summary>
[PlantKind(PlantType.PeaPumpkin)]
[MixRecipe(PlantType.PeaPumpkin, PlantType.Pumpkin, PlantType.Peashooter, 62180, InOrder = true)]
public partial class PeaPumpkin : Pumpkin
{
    /// <summary>The least seconds between two bursts.</summary>
    public const float LeastInterval = 3f;

    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    /// <summary>Shots of a burst by the kind inside.</summary>
    public static readonly IReadOnlyDictionary<PlantType, int> PeaPlant = BuildPeaPlant();

    static Dictionary<PlantType, int> BuildPeaPlant()
    {
        var table = new Dictionary<PlantType, int>();
        void Row(int shots, params PlantType[] kinds)
        {
            foreach (var kind in kinds)
            {
                table[kind] = shots;
            }
        }
        Row(1, PlantType.Peashooter, PlantType.JalaPeashooter, PlantType.GarlicPea, PlantType.Cherryshooter,
            PlantType.SuperCherryShooter, PlantType.SnowPeaShooter, PlantType.HypnoPeashooter, PlantType.DoomPeashooter,
            PlantType.IronPea, PlantType.PortalPea);
        Row(2, PlantType.DoubleShooter, PlantType.JalaDoubleshooter, PlantType.GarlicRepeater, PlantType.DoubleCherry,
            PlantType.DoubleSnow, PlantType.HypnoRepeater);
        Row(3, PlantType.SplitPea, PlantType.JalaSplit, PlantType.GarlicSplit, PlantType.CherrySplit, PlantType.SnowSplit,
            PlantType.HypnoSplit);
        Row(4, PlantType.GatlingPea, PlantType.JalaGatling, PlantType.GarlicGatling, PlantType.CherryGatling,
            PlantType.UltimateGatling, PlantType.SnowGatling, PlantType.HypnoGatling, PlantType.DoomGatling,
            PlantType.UltimateDoomGatling, PlantType.HelmetGatling);
        Row(6, PlantType.SuperGatling, PlantType.UltimateMinigun, PlantType.SuperCherryGatling, PlantType.SuperSnowGatling,
            PlantType.SuperHypnoGatling, PlantType.UltimateHelmetGatling);
        return table;
    }

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 1.5f;
    }

    Plant? Inner(bool shooterOnly)
    {
        foreach (var plant in Lawnf.CellPlants(thePlantColumn, thePlantRow))
        {
            if (plant.Exists() && PeaPlant.ContainsKey(plant.thePlantType) && (!shooterOnly || plant is Shooter))
            {
                return plant;
            }
        }
        return null;
    }

    public override void AttributeEvent()
    {
        if (Shootable() && Inner(false) is { } inner)
        {
            attributeCount = PeaPlant[inner.thePlantType];
            anim?.SetTrigger(ShootTrigger);
            attributeCountdown = 2f * inner.thePlantAttackInterval;
        }
        if (attributeCountdown < LeastInterval)
        {
            attributeCountdown = LeastInterval;
        }
    }

    /// <summary>The shooting clip's event: the shooter inside fires its own shot from the pumpkin's mouth.</summary>
    public void AnimShoot()
    {
        if (Inner(true) is Shooter shooter && shooter.AnimShoot() is { } shot && shoot != null)
        {
            shot.transform.position = shoot.position;
        }
        if (attributeCount > 0)
        {
            attributeCount--;
            if (attributeCount > 0)
            {
                anim?.SetTrigger(ShootTrigger);
            }
        }
    }
}
