namespace Lawnguard;

/// <summary>
/// The top-tier pumpkin: on its timer it first merges the armoured pumpkins of its magnet group into copies of
/// itself (one always stays), then turns a cactus-blover around it into an ultimate fly plant, or plants one of its
/// level; it keeps one ultimate little fly, three with the trinity buff.
/// </summary>
[PlantFacts(PlantType.UltimatePumpkin, Bite = PlantBite.Spikes, BiteDamage = 100,
    Skins = new[] { "Plants/Pumpkin/UltimatePumpkin/UltimatePumpkin1/UltimatePumpkin1" },
    Pieces = PlantPieces.LaserSkin, BlastHalvedByIronMember = true)]
[PlantKind(PlantType.UltimatePumpkin)]
[MixRecipe(PlantType.UltimatePumpkin, PlantType.SuperPumpkin, PlantType.MagnetBlover, 10190, InOrder = true)]
[MixRecipe(PlantType.UltimatePumpkin, PlantType.CherryUltimatePumpkin, PlantType.Cactus, 80110, InOrder = true)]
public partial class UltimatePumpkin : SuperPumpkin
{
    // Its own strengthening: its second and third flies come with the first.
    const int ThreeFlies = 1;

    /// <summary>The fly template, when its own template sets one.</summary>
    public ObjectTemplate? fly;

    /// <summary>Seconds between two timer events on a shooting board.</summary>
    public const float ShootingSeconds = 5f;

    public override void AttributeEvent()
    {
        Samer();
        if (Lawn is { } board)
        {
            Plant? blover = null;
            foreach (var plant in Lawnf.GetRangePlants(thePlantColumn, thePlantRow, 1, _block))
            {
                if (plant.Exists() && !plant.dying && plant.thePlantType == PlantType.CactusBlover)
                {
                    blover = plant;
                    break;
                }
            }
            if (blover != null)
            {
                int column = blover.thePlantColumn, row = blover.thePlantRow;
                blover.Die();
                if (Lawn.PlantFactory?.SetPlant(column, row, PlantType.UltimateFly) is { } made)
                {
                    ShowHelperCloud(made.transform.position);
                }
            }
            else if (PlantInBlock(PlantType.UltimateFly) is { } made)
            {
                if (theLevel > 0)
                {
                    made.Upgrade(theLevel, true, false);
                }
                ShowHelperCloud(made.transform.position);
            }
            _block.Clear();
            attributeCountdown = board.rules.Lawn.ShootingRange ? ShootingSeconds : HelperSeconds;
        }
    }

    // The block around it and its magnet group, gathered again into the same lists at each timer event.
    readonly List<Plant> _block = new(), _armoured = new();

    /// <summary>
    /// While more than one armoured pumpkin stands in its magnet group, the last of them becomes a pumpkin of this
    /// kind in its cell.
    /// </summary>
    public void Samer()
    {
        var armoured = MagnetSystem.GetPlants(this, _armoured);
        armoured.RemoveAll(p => !p.Exists() || p.dying || p.thePlantType != PlantType.IFVPumpkin);
        while (armoured.Count > 1)
        {
            var last = armoured[^1];
            armoured.RemoveAt(armoured.Count - 1);
            int column = last.thePlantColumn, row = last.thePlantRow;
            var at = last.transform.position;
            last.Die(DieReason.Default);
            Lawn.PlantFactory?.SetPlant(column, row, thePlantType, null, default, isFreeSet: true, withEffect: true);
            ShowHelperCloud(at);
        }
        armoured.Clear();
    }

    public override void CreateFly()
    {
        var template = GetFly();
        if (!littleFly.Exists())
        {
            littleFly = MakeFly(template, 0f);
        }
        if (KindUpgrades.UpgradedNow(PlantType.UltimatePumpkin, ThreeFlies))
        {
            Supplement();
        }
    }

    /// <summary>Its second and third flies, when they are missing.</summary>
    public void Supplement()
    {
        var template = GetFly();
        if (!littleFly2.Exists())
        {
            littleFly2 = MakeFly(template, 0.3f);
        }
        if (!littleFly3.Exists())
        {
            littleFly3 = MakeFly(template, 0.6f);
        }
    }

    public override ObjectTemplate? GetFly() => fly ?? Resources.Load<ObjectTemplate>(UltimateLittleFly.TemplatePath);

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        EndFly(ref littleFly2);
        EndFly(ref littleFly3);
    }
}
