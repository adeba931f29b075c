namespace Lawnguard;

/// <summary>
/// The rogue run's rules on its boards: the leader's rules (heals, hits, cooldowns, what dying plants leave),
/// the per-cell modifiers, the timed strike and the rogue cards of the seed chooser.
/// </summary>
[StackedRules(100)]
public sealed partial class RogueRules : BoardRules, IRogueRun, IHitRules, IHandRules, ILevelHooks, ILawnRules
{
    /// <summary>The seed chooser's group of rogue cards and its caption.</summary>
    public const string CardGroup = "RogueCards", CardGroupLabel = "进化究极";

    /// <summary>The cost of the card a dying plant may leave under the soul leader.</summary>
    public const int DroppedCardCost = 500;

    public RogueRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    // The level set-up marks the board after the rules are made, so the question is asked each time.
    bool OnRogueBoard => Board != null && Flags.isRogue;

    static RogueManager Run => RogueManager.Instance;

    LeaderType Leader => OnRogueBoard ? Run.leaderType : LeaderType.Nothing;

    public bool RogueLawn => Flags.isRogue || LawnBelow.RogueLawn;

    public LeaderType RogueLeader => Leader;

    public float HealScale => (Leader == LeaderType.UltimateChomper ? 1.5f : 1f) * HitsBelow.HealScale;

    /// <summary>The little puff makes every hit stronger by half a percent per plant on the lawn.</summary>
    public float HitScale(int difficulty)
    {
        float scale = HitsBelow.HitScale(difficulty);
        if (Leader == LeaderType.SnowGatlingPuff && Board != null)
        {
            scale *= 1f + 0.005f * Board.boardEntity.plantArray.Count;
        }
        return scale;
    }

    public void OnCellChanged(int column, int row)
    {
        if (OnRogueBoard)
        {
            Run.UpdateBox(Board, column, row);
        }
    }

    public void OnFrame()
    {
        if (OnRogueBoard && Services.App.Status == GameStatus.InGame)
        {
            Run.OnUpdate(Board!);
        }
        HooksBelow.OnFrame();
    }

    /// <summary>The titanium guard's cards cool a fifth faster.</summary>
    public void CardFirstFrame(CardUI card)
    {
        HandBelow.CardFirstFrame(card);
        if (Leader == LeaderType.SuperMachineNut)
        {
            card.fullCD *= 0.8f;
        }
    }

    public void OnPlantDied(Plant plant, Plant.DieReason reason)
    {
        switch (Leader)
        {
            case LeaderType.UltimateTallNut when reason == Plant.DieReason.Default:
                foreach (var other in Lawnf.Get3x3Plants(plant.thePlantColumn, plant.thePlantRow))
                {
                    if (other != plant)
                    {
                        other.Recover(other.thePlantMaxHealth * 0.1f);
                    }
                }
                break;
            case LeaderType.UltimateGloom when plant.thePlantType != PlantType.Imitater
                && reason is not (Plant.DieReason.ByMix or Plant.DieReason.ByDisMix) && Random.Range(0, 3) == 0:
                DropCard(plant);
                break;
        }
        HooksBelow.OnPlantDied(plant, reason);
    }

    void DropCard(Plant plant)
    {
        if (Board == null || GameAPP.itemPrefab[CreateItem.DroppedCardKind] is not { } template)
        {
            return;
        }
        var at = plant.transform.position + new Vector3(0, 0.5f, 0);
        var parent = Board.UIParent.Exists() ? Board.UIParent! : Board.transform;
        var go = EngineObject.Instantiate(template, at, Quaternion.Identity, parent);
        if (go.GetComponent<DroppedCard>() is not { } card)
        {
            EngineObject.Destroy(go);
            return;
        }
        card.thePlantType = plant.thePlantType;
        card.theSeedType = (int)plant.thePlantType;
        card.theSeedCost = DroppedCardCost;
    }

    /// <summary>The piece of a jigsaw prize: dealt with every laid piece shown, the menus on top ignoring the pointer.</summary>
    public bool DealsJigsawPiece()
    {
        if (Board == null)
        {
            return IRogueRun.Neutral.DealsJigsawPiece();
        }
        var manager = JigsawManager.Ensure(Board);
        manager.showJig = false;
        manager.SwitchJigs();
        manager.GetRandomShape();
        Board.Texts.ShowText(JigsawPrize.Message, JigsawPrize.MessageSeconds, false);
        return true;
    }

    /// <summary>The rogue cards the run owns, one single-use level-1 card per copy.</summary>
    public void OnChooserBuilt(SeedLibrary library)
    {
        HandBelow.OnChooserBuilt(library);
        if (!OnRogueBoard || Run.rogueCards.Count == 0)
        {
            return;
        }
        library.CreateNewTypeofCards(CardGroup, new List<PlantType>(Run.rogueCards), MakeRogueCard, true, CardGroupLabel);
    }

    /// <summary>A rogue card's plant is one of the run's own: it cannot be copied, and the card's copy is used up.</summary>
    public void OnLevelCardPlanted(Plant plant)
    {
        if (OnRogueBoard)
        {
            plant.imitatless = true;
            Run.rogueCards.Remove(plant.thePlantType);
        }
    }

    static void MakeRogueCard(CardUI card)
    {
        card.thePlantLevel = 1;
        card.useLimited = true;
        card.maxUsedTimes = 1;
    }
}
