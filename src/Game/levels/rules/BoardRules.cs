using System.Collections.Concurrent;
using System.Reflection;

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
        for (int q = 0; q < HotCount; q++)
        {
            _answerBelow[q] = below == null ? null : Answers(below.GetType(), q) ? below : below._answerBelow[q];
        }
    }

    // Every shot, hit and walking zombie asks some questions each step, and a board stacks about twenty mode rules
    // that mostly pass them down: those questions go straight to the nearest rules below that answer them
    // themselves, which is what passing them down through the others would reach.
    enum Hot
    {
        StrikeDamage,
        HitScale,
        ZombieHitFactor,
        OnZombieHit,
        PoisonCap,
        PoisonTick,
    }

    const int HotCount = (int)Hot.PoisonTick + 1;

    // Each question's member, as the rules declare it.
    static readonly (string name, Type[] parameters)[] s_hot =
    {
        (nameof(StrikeDamage), [typeof(int)]),
        (nameof(HitScale), [typeof(int)]),
        (nameof(ZombieHitFactor), [typeof(Zombie)]),
        (nameof(OnZombieHit), [typeof(Zombie)]),
        (nameof(PoisonCap), [typeof(int)]),
        (nameof(PoisonTick), [typeof(Zombie), typeof(int), typeof(float)]),
    };

    static readonly ConcurrentDictionary<(Type, int), bool> s_answers = new();

    readonly BoardRules?[] _answerBelow = new BoardRules?[HotCount];

    /// <summary>Whether rules of the type answer the question themselves instead of passing it down.</summary>
    static bool Answers(Type type, int question) => s_answers.GetOrAdd((type, question), static key =>
    {
        var (name, parameters) = s_hot[key.Item2];
        var member = key.Item1.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, parameters);
        return member == null || member.DeclaringType != typeof(BoardRules);
    });

    /// <summary>The nearest rules below that answer the question themselves.</summary>
    BoardRules? AnswerBelow(Hot question) => _answerBelow[(int)question];

    /// <summary>The board these rules serve; none for the rules asked with no board running.</summary>
    public Board? Board { get; }

    /// <summary>The rules underneath, which answer what these rules leave alone.</summary>
    protected BoardRules? Below { get; }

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

    // ---- the lawn and the clock ----

    /// <summary>Sun falls from the sky on this board.</summary>
    public virtual bool SkySunFalls => Below?.SkySunFalls ?? true;

    /// <summary>The wave clock runs and brings waves by itself.</summary>
    public virtual bool WaveClockRuns => Below?.WaveClockRuns ?? true;

    /// <summary>The glove's cooldown in seconds, for a board whose own setting is <paramref name="configured"/>.</summary>
    public virtual float GloveCooldown(float configured) => Below?.GloveCooldown(configured) ?? configured;

    /// <summary>The tools and cards that recharge over time.</summary>
    public enum Recharger
    {
        Card,
        Glove,
        Hammer,
    }

    /// <summary>How far a recharge of <paramref name="what"/> advances in a frame that would advance it <paramref name="seconds"/>.</summary>
    public virtual float Recharge(Recharger what, float seconds) => Below?.Recharge(what, seconds) ?? seconds;

    /// <summary>Runs once every frame of play, after the level step.</summary>
    public virtual void OnFrame() => Below?.OnFrame();

    /// <summary>The board's first frame, before the level definition's start hook.</summary>
    public virtual void OnBoardStarted() => Below?.OnBoardStarted();

    /// <summary>The opening banner ended, before the level definition's banner hook.</summary>
    public virtual void OnBannerEnd() => Below?.OnBannerEnd();

    /// <summary>The zombie factory made a zombie, before the spawn is announced.</summary>
    public virtual void OnZombieSpawned(Zombie zombie) => Below?.OnZombieSpawned(zombie);

    // ---- the lawn's own ways ----

    /// <summary>Common wheat turns after a second of enemies instead of after half a minute.</summary>
    public virtual bool QuickWheat => Below?.QuickWheat ?? false;

    /// <summary>The lawn lies in snow: freezes last three times as long and thawing hurts.</summary>
    public virtual bool SnowyLawn => Below?.SnowyLawn ?? false;

    /// <summary>The size of zombies and of the parts they lose.</summary>
    public virtual float ZombieScale => Below?.ZombieScale ?? 1f;

    /// <summary>A plant whose health has fallen below 1 comes back at full health instead of dying.</summary>
    public virtual bool Revives(Plant plant) => Below?.Revives(plant) ?? false;

    /// <summary>The row brains the zombies eat on a zombie-placing board; none on other boards.</summary>
    public virtual BrainManager? Brains => Below?.Brains;

    /// <summary>A killed zombie drops sun by its health.</summary>
    public virtual bool KilledZombiesDropSun => Below?.KilledZombiesDropSun ?? false;

    /// <summary>The rogue shooting run, where a doom chomper runs at the zombies.</summary>
    public virtual bool RogueShooting => Below?.RogueShooting ?? false;

    // ---- the player's hand: cards, glove, shovel, hammer ----

    /// <summary>A card from the bank plants the whole column.</summary>
    public virtual bool CardPlantsColumn => Below?.CardPlantsColumn ?? false;

    /// <summary>The kind a new card of <paramref name="kind"/> carries on this board.</summary>
    public virtual PlantType CardKind(PlantType kind) => Below?.CardKind(kind) ?? kind;

    /// <summary>The price the board fixes for a card of the kind, if it fixes one.</summary>
    public virtual int? CardPrice(PlantType kind) => Below?.CardPrice(kind);

    // ---- the purse ----

    /// <summary>The sun a gain of <paramref name="amount"/> (after the board's factor) really brings.</summary>
    public virtual float SunGained(float amount) => Below?.SunGained(amount) ?? amount;

    /// <summary>The money a gain of <paramref name="amount"/> (after the board's factor) really brings.</summary>
    public virtual float MoneyGained(float amount) => Below?.MoneyGained(amount) ?? amount;

    // ---- cell objects ----

    /// <summary>The zombie a grave sends out in place of <paramref name="picked"/>.</summary>
    public virtual ZombieType GraveZombie(ZombieType picked) => Below?.GraveZombie(picked) ?? picked;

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
                Services.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            }
            if (text != null)
            {
                InGameText.Instance.ShowText(text, seconds, false);
            }
        }
    }

    /// <summary>
    /// Why the plant factory refuses to make a new plant of <paramref name="kind"/>, however it comes (a card, a
    /// level, a fusion's result): null when it may be made. A move or a returning hidden plant is never asked.
    /// </summary>
    public virtual Refusal? MayCreate(PlantType kind) => Below?.MayCreate(kind);

    /// <summary>A card's creation adjustments, after its stat cost and cooldown and before its starting cooldown.</summary>
    public virtual void CardCreated(CardUI card) => Below?.CardCreated(card);

    /// <summary>A card's last first-frame adjustments, after the level tables and the surcharges.</summary>
    public virtual void CardLastRules(CardUI card) => Below?.CardLastRules(card);

    /// <summary>
    /// The card's own first-frame adjustments of its cost and cooldown, before the level tables; a card whose
    /// maker fixed its price takes them too.
    /// </summary>
    public virtual void CardFirstFrame(CardUI card) => Below?.CardFirstFrame(card);

    /// <summary>The mode's own preset cards, put into the bank as the interlude sets up the HUD.</summary>
    public virtual void PreselectCards(InitBoard init) => Below?.PreselectCards(init);

    /// <summary>A new plant has been made (not moved, not fused); the rules may give it the board's lasting bonuses.</summary>
    public virtual void OnNewPlant(Plant plant) => Below?.OnNewPlant(plant);

    /// <summary>A plant has been set on the lawn from a card, the glove or a level, not by a fusion.</summary>
    public virtual void OnPlantSet(Plant plant) => Below?.OnPlantSet(plant);

    /// <summary>A plant has left the lawn for the given reason (every reason, fusion and hiding too).</summary>
    public virtual void OnPlantDied(Plant plant, Plant.DieReason reason) => Below?.OnPlantDied(plant, reason);

    /// <summary>Two plants have fused into <paramref name="fused"/>.</summary>
    public virtual void OnFusion(Plant fused) => Below?.OnFusion(fused);

    // ---- shots and hits ----

    /// <summary>A bullet hit of <paramref name="damage"/> after the critical-hit roll of the board.</summary>
    public virtual int StrikeDamage(int damage) => AnswerBelow(Hot.StrikeDamage)?.StrikeDamage(damage) ?? damage;

    /// <summary>The factor on the damage a zombie takes from the player's difficulty.</summary>
    public virtual float HitScale(int difficulty) => AnswerBelow(Hot.HitScale)?.HitScale(difficulty) ?? 1f;

    // ---- the lasting records of the player's runs ----

    /// <summary>The leader of the running rogue run, or none.</summary>
    public virtual LeaderType RogueLeader => Below?.RogueLeader ?? LeaderType.Nothing;

    /// <summary>The factor on every heal a plant receives.</summary>
    public virtual float HealScale => Below?.HealScale ?? 1f;

}
