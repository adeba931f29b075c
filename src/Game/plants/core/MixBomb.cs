namespace Lawnguard;

/// <summary>
/// A single-use plant set on another plant: two seconds later it is gone and fuses the plant of its cell with the
/// two beside it by their row recipe, dropping the result's card. On a rogue board it first levels up three equal
/// plants of one level side by side. When nothing fuses its card comes back.
/// </summary>
[PlantKind(PlantType.MixBomb)]
[PlantFacts(PlantType.MixBomb, Gem = ArtElement.Pink, CellRule = PlantCellRule.MixBomb)]
public partial class MixBomb : Plant
{
    /// <summary>Seconds from its setting to the fusion.</summary>
    public const float FuseSeconds = 2f;

    public const string LevelUpText = "左右两边必须有同等级的相同植物才能升级";

    public const string OrderText = "请按左中右的顺序放置以下植物\n";

    /// <summary>Middle kind → (left kind, right kind, result) of its row fusion.</summary>
    public static readonly Dictionary<PlantType, List<PlantType>> Recipe = new()
    {
        [PlantType.ThreePeater] = new() { PlantType.DoubleShooter, PlantType.DoubleShooter, PlantType.BigGatling },
        [PlantType.Magnetshroom] = new() { PlantType.JackboxPumpkin, PlantType.CherryPumpkin, PlantType.BigPumpkin },
        [PlantType.Chomper] = new() { PlantType.Chomper, PlantType.Chomper, PlantType.BigChomper },
        [PlantType.SeaShroom] = new() { PlantType.Tanglekelp, PlantType.Tanglekelp, PlantType.BigSeaShroom },
        [PlantType.Cornpult] = new() { PlantType.Melonpult, PlantType.Melonpult, PlantType.MelonCannon },
        [PlantType.TallNut] = new() { PlantType.WallNut, PlantType.WallNut, PlantType.HugeWallNut },
        [PlantType.GloomShroom] = new() { PlantType.SmallPuff, PlantType.SmallPuff, PlantType.BigGloom },
        [PlantType.Cabbagepult] = new() { PlantType.Cabbagepult, PlantType.Cabbagepult, PlantType.CabbageCannon },
        [PlantType.UltimateJalaPuff] = new()
        {
            PlantType.UltimateJalaPuff, PlantType.UltimateJalaPuff, PlantType.UltimateJalapeno,
        },
    };

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = FuseSeconds;
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        var lawn = Lawn;
        int column = thePlantColumn, row = thePlantRow;
        var foot = FootPoint;
        Die(DieReason.ByMix);
        lawn.Particles?.SetParticle(ParticleType.RandomCloud, new Vector2(foot.X, foot.Y + 0.5f), row);
        if (lawn == null)
        {
            return;
        }
        var plants = Lawnf.Get1x1Plants(column, row);
        if (BoardRules.Of(lawn).Lawn.RogueLawn && LevelUp(plants))
        {
            return;
        }
        if (RowFusion(lawn, plants))
        {
            return;
        }
        Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y + 1f), PlantType.MixBomb, 0);
    }

    // Three plants of one kind and level 1 or 2 side by side become one of the next level in the middle cell.
    static bool LevelUp(List<Plant> plants)
    {
        foreach (var plant in plants)
        {
            if (!plant.Exists() || plant.dying || plant.theLevel is not (1 or 2))
            {
                continue;
            }
            int column = plant.thePlantColumn, row = plant.thePlantRow, level = plant.theLevel;
            var kind = plant.thePlantType;
            var left = Twin(column - 1, row, kind, level);
            var right = Twin(column + 1, row, kind, level);
            if (left == null || right == null)
            {
                plant.Lawn.Texts.ShowText(LevelUpText, 3f, false);
                continue;
            }
            left.Die(DieReason.ByLevelUp);
            right.Die(DieReason.ByLevelUp);
            plant.Die(DieReason.ByLevelUp);
            if (plant.Lawn.PlantFactory?.SetPlant(column, row, kind, null, default, true, true) is not { } made)
            {
                continue;
            }
            made.Upgrade(level + 1, true, false);
            made.imitatless = true;
            return true;
        }
        return false;
    }

    static Plant? Twin(int column, int row, PlantType kind, int level)
    {
        foreach (var plant in Lawnf.Get1x1Plants(column, row))
        {
            if (plant.Exists() && !plant.dying && plant.thePlantType == kind && plant.theLevel == level)
            {
                return plant;
            }
        }
        return null;
    }

    // The middle plant with its recipe's left and right kinds beside it drops the result's card and all three go.
    static bool RowFusion(Board lawn, List<Plant> plants)
    {
        foreach (var plant in plants)
        {
            if (!plant.Exists() || plant.dying || !Recipe.TryGetValue(plant.thePlantType, out var recipe))
            {
                continue;
            }
            int column = plant.thePlantColumn, row = plant.thePlantRow;
            var left = Lawnf.GetCertainPlant(column - 1, row, recipe[0], lawn);
            var right = Lawnf.GetCertainPlant(column + 1, row, recipe[1], lawn);
            if (left == null || right == null)
            {
                lawn.Texts.ShowText(OrderText + Lawnf.GetName(recipe[0]) + "，" + Lawnf.GetName(plant.thePlantType) + "，"
                    + Lawnf.GetName(recipe[1]), 5f, false);
                continue;
            }
            var foot = plant.FootPoint;
            Lawnf.SetDroppedCard(lawn, new Vector2(foot.X, foot.Y + 1f), recipe[2], 0);
            right.Die(DieReason.Default);
            left.Die(DieReason.Default);
            plant.Die(DieReason.Default);
            lawn.LevelServices.PlaySound(SoundType.Diamond, 0.5f, 1f);
            return true;
        }
        return false;
    }
}
