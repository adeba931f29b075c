namespace Lawnguard;

// The glove set back on its plant's own cell: on some boards the plant levels up, elsewhere a fused plant may be split
// into cards of its two parents.
public partial class Mouse
{
    /// <summary>What a paid split costs.</summary>
    public const int SplitCost = 500;

    public const string SplitNeedsSun = "拆解需要500阳光";

    /// <summary>The glove's cooldown after a free split, and after a paid one.</summary>
    const float FreeSplitCooldown = 10, PaidSplitCooldown = 20;

    /// <summary>The glove's click on the plant's own cell. Only a split ends the lift; after an upgrade the plant stays lifted.</summary>
    void GloveOnOwnCell(Plant plant, Board b)
    {
        if (b.rules.Hand.GloveUpgradesOnOwnCell)
        {
            plant.Upgrade(plant.theLevel + 1, false, b.rules.Abyss.UpgradesByCardCost);
            return;
        }
        if (DisassemblePlant(plant))
        {
            if (Glove.Instance is { } glove)
            {
                glove.CD = 0;
                glove.PutDown();
            }
            ClearItemOnMouse(true);
        }
    }

    /// <summary>
    /// Splits a fused plant into dropped cards of its parents. Free on splitting boards and in developer mode; else it
    /// needs the split buff and 500 sun, which it takes only when the player has more than 499.
    /// </summary>
    public bool DisassemblePlant(Plant plant)
    {
        var b = board ?? LawnBoards.LevelOnShow;
        if (b == null)
        {
            return false;
        }
        bool free = b.rules.Flags.isDixMix || GameAPP.developerMode;
        if (!free && !Lawnf.TravelAdvanced(AdvBuff.拆分))
        {
            return false;
        }
        var first = plant.firstParent;
        var second = plant.secondParent;
        if ((KindFacts.IsNone(first) || KindFacts.IsNone(second)) && MixData.TryGetDisMix(plant.thePlantType, out var parents))
        {
            (first, second) = parents;
        }
        if (KindFacts.IsNone(first) || KindFacts.IsNone(second))
        {
            return false;
        }
        if (!free && b.boardPurse.theSun < SplitCost)
        {
            board.Texts.ShowText(SplitNeedsSun, 5, false);
            return false;
        }
        var foot = plant.axis != null ? plant.axis.position : plant.transform.position;
        var at = new Vector2(foot.X, foot.Y + 0.5f);
        AdditionCard(b, first, at, plant.thePlantType);
        AdditionCard(b, second, at, plant.thePlantType);
        Lawnf.SetDroppedCard(b, at, first, 0);
        Lawnf.SetDroppedCard(b, at, second, 0);
        plant.Die(Plant.DieReason.ByDisMix);
        services.PlaySound(SoundType.Plant2, 0.5f, 1f);
        if (Glove.Instance is { } glove)
        {
            glove.fullCD = free ? FreeSplitCooldown : PaidSplitCooldown;
        }
        if (!free)
        {
            b.boardPurse.UseSun(SplitCost);
        }
        return true;
    }

    /// <summary>Some splits give one more card of a parent, the one the split kind names (a cob cannon its corn-pult).</summary>
    public static void AdditionCard(Board? board, PlantType type, Vector2 pos, PlantType baseType)
    {
        if (KindFacts.Of(baseType).HandsExtraCardOf(type))
        {
            Lawnf.SetDroppedCard(board, pos, type, 0);
        }
    }
}
