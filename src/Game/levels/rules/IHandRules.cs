namespace Lawnguard;

/// <summary>
/// What the player's hand may do on the board: the cards it is dealt and what they cost, the recharge of cards,
/// glove and hammer, the recipes it may fuse and the chooser it picks from. Several layers of a board's rules
/// answer these: each answers what it knows and passes the rest to the next layer down that holds this part
/// (<see cref="HandBelow"/>), and below the last the plain hand's answers stand. The game asks it through
/// <see cref="BoardRules.Hand"/>.
/// </summary>
public interface IHandRules
{
    /// <summary>The plain hand's answers, which pass nothing on.</summary>
    public static readonly IHandRules Neutral = new NeutralPart();

    private sealed class NeutralPart : IHandRules
    {
        public IHandRules HandBelow => this;

        public float GloveCooldown(float configured) => configured;

        public float Recharge(Recharger what, float seconds) => seconds;

        public PlantType CardKind(PlantType kind) => kind;

        public int? CardPrice(PlantType kind) => null;

        public BoardRules.Refusal? MayCreate(PlantType kind) => null;

        public void CardCreated(CardUI card)
        {
        }

        public void CardLastRules(CardUI card)
        {
        }

        public void CardFirstFrame(CardUI card)
        {
        }

        public void PreselectCards(InitBoard init)
        {
        }

        public bool CardPlantsColumn => false;

        public int PlantingSurcharge(int sunLeft) => 0;

        public LevelCardAction CardAction => LevelCardAction.None;

        public bool GloveUpgradesOnOwnCell => false;

        public BoardRules.Refusal? RecipeLocked(PlantType result) => null;

        public BoardRules.Refusal? TravelRecipeLocked(PlantType result) => null;

        public void OnChooserBuilt(SeedLibrary library)
        {
        }
    }

    /// <summary>The next rules down that hold this part, or the plain hand's answers.</summary>
    IHandRules HandBelow { get; }

    /// <summary>The tools and cards that recharge over time.</summary>
    public enum Recharger
    {
        Card,
        Glove,
        Hammer,
    }

    /// <summary>The glove's cooldown in seconds, for a board whose own setting is <paramref name="configured"/>.</summary>
    float GloveCooldown(float configured) => HandBelow.GloveCooldown(configured);

    /// <summary>How far a recharge of <paramref name="what"/> advances in a frame that would advance it <paramref name="seconds"/>.</summary>
    float Recharge(Recharger what, float seconds) => HandBelow.Recharge(what, seconds);

    /// <summary>The kind a new card of <paramref name="kind"/> carries on this board.</summary>
    PlantType CardKind(PlantType kind) => HandBelow.CardKind(kind);

    /// <summary>The price the board fixes for a card of the kind, if it fixes one.</summary>
    int? CardPrice(PlantType kind) => HandBelow.CardPrice(kind);

    /// <summary>
    /// Why the plant factory refuses to make a new plant of <paramref name="kind"/>, however it comes (a card, a
    /// level, a fusion's result): null when it may be made. A move or a returning hidden plant is never asked.
    /// </summary>
    BoardRules.Refusal? MayCreate(PlantType kind) => HandBelow.MayCreate(kind);

    /// <summary>A card's creation adjustments, after its stat cost and cooldown and before its starting cooldown.</summary>
    void CardCreated(CardUI card) => HandBelow.CardCreated(card);

    /// <summary>A card's last first-frame adjustments, after the level tables and the surcharges.</summary>
    void CardLastRules(CardUI card) => HandBelow.CardLastRules(card);

    /// <summary>
    /// The card's own first-frame adjustments of its cost and cooldown, before the level tables; a card whose
    /// maker fixed its price takes them too.
    /// </summary>
    void CardFirstFrame(CardUI card) => HandBelow.CardFirstFrame(card);

    /// <summary>The mode's own preset cards, put into the bank as the interlude sets up the HUD.</summary>
    void PreselectCards(InitBoard init) => HandBelow.PreselectCards(init);

    /// <summary>A card from the bank plants the whole column.</summary>
    bool CardPlantsColumn => HandBelow.CardPlantsColumn;

    /// <summary>The sun a planting takes on top of its card's cost, out of the <paramref name="sunLeft"/> after paying it.</summary>
    int PlantingSurcharge(int sunLeft) => HandBelow.PlantingSurcharge(sunLeft);

    /// <summary>The level's own action for a clicked seed card; <see cref="LevelCardAction.None"/> when cards are carried.</summary>
    LevelCardAction CardAction => HandBelow.CardAction;

    /// <summary>The glove set back on its plant's own cell levels the plant up.</summary>
    bool GloveUpgradesOnOwnCell => HandBelow.GloveUpgradesOnOwnCell;

    /// <summary>Why the recipe of <paramref name="result"/> is still locked for the player: null when it is open.</summary>
    BoardRules.Refusal? RecipeLocked(PlantType result) => HandBelow.RecipeLocked(result);

    /// <summary>Why a Travel plant's recipe is closed to the running run on a board that allows Travel plants, or none.</summary>
    BoardRules.Refusal? TravelRecipeLocked(PlantType result) => HandBelow.TravelRecipeLocked(result);

    /// <summary>The seed chooser has made its own groups; a mode may add groups of its own.</summary>
    void OnChooserBuilt(SeedLibrary library) => HandBelow.OnChooserBuilt(library);

    /// <summary>The glove's cooldown on <paramref name="board"/>, as its rules set it from the board's glove speed; 10 seconds with no board.</summary>
    public static float GloveCooldownOn(Board? board) => board == null ? 10f : board.rules.Hand.GloveCooldown(board.config.gloveSpeed);

    // What plants do to the player's tools and HUD, which they do not reach themselves: the same on every board.

    /// <summary>Finishes the glove's cooldown; false when it was ready already or there is no glove.</summary>
    public static bool FinishGloveCooldown()
    {
        if (Glove.Instance is not { } glove || glove.CD == glove.fullCD)
        {
            return false;
        }
        glove.CD = glove.fullCD;
        return true;
    }

    /// <summary>Shows the star meter of the HUD, when there is one.</summary>
    public static void ShowStarMeter()
    {
        if (Board.Instance.Hud?.Stars is { } stars)
        {
            stars.SetActive(true);
        }
    }

    // @@members
}
