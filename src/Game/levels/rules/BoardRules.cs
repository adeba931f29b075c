namespace Lawnguard;

/// <summary>
/// The questions the board, its entities and its cards ask about the rules of the running level. The level-file
/// flags answer them first (<see cref="FlagRules"/>); each mode stacks its own rules on top when the board takes
/// the level's rules, and a mode's rules answer what they know and pass every other question down. Plants,
/// zombies, bullets and lawn items ask only here, never a mode itself.
/// </summary>
public abstract partial class BoardRules
{
    protected BoardRules(Board? board, BoardRules? below)
    {
        Board = board;
        Below = below;
        Hits = this as IHitRules ?? below?.Hits ?? IHitRules.Neutral;
        Lawn = this as ILawnRules ?? below?.Lawn ?? ILawnRules.Neutral;
        ThisLevel = this as ILevelRules ?? below?.ThisLevel ?? ILevelRules.Neutral;
        Treasure = this as ITreasureLevel ?? below?.Treasure ?? ITreasureLevel.Neutral;
        Chess = this as IChessBoard ?? below?.Chess ?? IChessBoard.Neutral;
        Vases = this as IVaseField ?? below?.Vases ?? IVaseField.Neutral;
        Rogue = this as IRogueRun ?? below?.Rogue ?? IRogueRun.Neutral;
        Shooting = this as IShootingRange ?? below?.Shooting ?? IShootingRange.Neutral;
        Tower = this as ITowerRoute ?? below?.Tower ?? ITowerRoute.Neutral;
        Abyss = this as IAbyssEffects ?? below?.Abyss ?? IAbyssEffects.Neutral;
        Travel = this as ITravelRecord ?? below?.Travel ?? ITravelRecord.Neutral;
        TravelHooks = this as ITravelHooks ?? below?.TravelHooks ?? ITravelHooks.Neutral;
        StarAdventure = this as IStarAdventure ?? below?.StarAdventure ?? IStarAdventure.Neutral;
        Hand = this as IHandRules ?? below?.Hand ?? IHandRules.Neutral;
        Hooks = this as ILevelHooks ?? below?.Hooks ?? ILevelHooks.Neutral;
        Menus = this as ILevelMenus ?? below?.Menus ?? ILevelMenus.Neutral;
        ZombiePlacing = this as IZombiePlacing ?? below?.ZombiePlacing ?? IZombiePlacing.Neutral;
        RowTeam = this as IRowTeamGame ?? below?.RowTeam ?? IRowTeamGame.Neutral;
        _roofFromFlags = FlagsAlone(typeof(ILawnRules), nameof(ILawnRules.RoofLawn));
        _gravityFromFlags = FlagsAlone(typeof(ILawnRules), nameof(ILawnRules.HeavyGravity));
        _scarediesFromFlags = FlagsAlone(typeof(ILevelFlagQuestions), nameof(ILevelFlagQuestions.OnlyScarediesShoot));
        _plantsMetFromFlags = FlagsAlone(typeof(IBulletRules), nameof(IBulletRules.ShotsMeetPlants));
    }

    /// <summary>The board these rules serve; none for the rules asked with no board running.</summary>
    public Board? Board { get; }

    /// <summary>The rules underneath, which answer what these rules leave alone.</summary>
    protected BoardRules? Below { get; }

    /// <summary>
    /// What the lawn says of hits, heals, freezes and poison: the nearest rules that hold the part answer first and
    /// pass down what they leave alone, so rules that do not hold it are never asked.
    /// </summary>
    public IHitRules Hits { get; }

    /// <summary>The hit part of the rules underneath, which answers what these rules leave alone.</summary>
    public IHitRules HitsBelow => Below?.Hits ?? IHitRules.Neutral;

    // ---- the parts several layers answer: the nearest rules that hold the part answer first and pass the rest down ----

    /// <summary>What the player's hand may do: cards, their prices and recharge, the glove and the recipes.</summary>
    public IHandRules Hand { get; }

    /// <summary>The hand's answers of the rules underneath, for rules that answer the hand to pass on what they leave.</summary>
    public IHandRules HandBelow => Below?.Hand ?? IHandRules.Neutral;

    /// <summary>What the level hears as it runs: frames, its start and banner, plants, zombies, graves and gains.</summary>
    public ILevelHooks Hooks { get; }

    /// <summary>The hooks of the rules underneath, for rules that hear the level to pass each event on.</summary>
    public ILevelHooks HooksBelow => Below?.Hooks ?? ILevelHooks.Neutral;

    /// <summary>
    /// What the lawn itself does on this board (sky sun, wave clock, wheat, snow, drops, craters, bungees): the
    /// nearest rules that hold the part answer first and pass down what they leave alone.
    /// </summary>
    public ILawnRules Lawn { get; }

    /// <summary>The lawn part of the rules underneath, which answers what these rules leave alone.</summary>
    public ILawnRules LawnBelow => Below?.Lawn ?? ILawnRules.Neutral;

    /// <summary>What the menus around the level do with it: its music, its pause keys, its saved board and where it leads.</summary>
    public ILevelMenus Menus { get; }

    /// <summary>The menus' answers of the rules underneath, for rules that answer them to pass on what they leave.</summary>
    public ILevelMenus MenusBelow => Below?.Menus ?? ILevelMenus.Neutral;

    // ---- the modes' own parts: the nearest rules that hold the part answer, else its neutral answers ----

    /// <summary>What the Abyss run's buffs add to the lawn.</summary>
    public IAbyssEffects Abyss { get; }

    /// <summary>What the running Travel run holds.</summary>
    public ITravelRecord Travel { get; }

    /// <summary>What the running Travel run does to the lawn by what it holds.</summary>
    public ITravelHooks TravelHooks { get; }

    /// <summary>What the star adventure's record and its own levels answer.</summary>
    public IStarAdventure StarAdventure { get; }

    /// <summary>What a tower-defence route level answers.</summary>
    public ITowerRoute Tower { get; }

    /// <summary>What a shooting level answers.</summary>
    public IShootingRange Shooting { get; }

    /// <summary>What a zombie-placing board answers.</summary>
    public IZombiePlacing ZombiePlacing { get; }

    /// <summary>What the row-team game of the zombie-placing sandbox answers.</summary>
    public IRowTeamGame RowTeam { get; }

    /// <summary>What the rogue run answers on its boards.</summary>
    public IRogueRun Rogue { get; }

    /// <summary>What a lawn of mined vases answers.</summary>
    public IVaseField Vases { get; }

    /// <summary>What the chess lawn answers.</summary>
    public IChessBoard Chess { get; }

    /// <summary>What a treasure level answers.</summary>
    public ITreasureLevel Treasure { get; }

    /// <summary>What the level itself answers, from its flags, its family and its number.</summary>
    public ILevelRules ThisLevel { get; }

    /// <summary>The rules of a board, or the flag rules of no level when there is no board.</summary>
    public static BoardRules Of(Board? board) => board != null ? board.rules : s_none;

    /// <summary>The rules of the running board.</summary>
    public static BoardRules Current => Of(Board.Instance);

    static readonly BoardRules s_none = new FlagRules(null);

    static readonly BoardTag s_noFlags;

    /// <summary>
    /// The level's own flags, as its file sets them: a question that only one flag answers reads the flag here.
    /// No flag is set when there is no board.
    /// </summary>
    public ref readonly BoardTag Flags => ref Board != null ? ref Board.boardTag : ref s_noFlags;

    // ---- cards and plants ----

    /// <summary>Why the player may not set a plant in a cell, with what the player is told.</summary>
    /// <param name="text">The message, or none for a silent refusal.</param>
    /// <param name="seconds">How long the message shows.</param>
    /// <param name="buzzer">The refusal buzzes.</param>
    public readonly record struct Refusal(string? text, float seconds = 0f, bool buzzer = false)
    {
        /// <summary>Tells the player: the buzzer when it buzzes, then the message when it has one.</summary>
        public void Show()
        {
            if (buzzer)
            {
                Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            }
            if (text != null)
            {
                InGameText.OnScreen.ShowText(text, seconds, false);
            }
        }
    }
}
