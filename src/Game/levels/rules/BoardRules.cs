namespace Lawnguard;

/// <summary>
/// The questions the board, its entities and its cards ask about the rules of the running level. The level-file
/// flags answer them first (<see cref="FlagRules"/>); each mode stacks its own rules on top when the board takes
/// the level's rules, and a mode's rules answer what they know and pass every other question down. Plants,
/// zombies, bullets and lawn items ask only here, never a mode itself.
/// </summary>
public abstract class BoardRules
{
    protected BoardRules(Board? board, BoardRules? below)
    {
        Board = board;
        Below = below;
    }

    /// <summary>The board these rules serve; none for the rules asked with no board running.</summary>
    public Board? Board { get; }

    /// <summary>The rules underneath, which answer what these rules leave alone.</summary>
    protected BoardRules? Below { get; }

    /// <summary>The rules of a board, or the flag rules of no level when there is no board.</summary>
    public static BoardRules Of(Board? board) => board != null ? board.rules : s_none;

    /// <summary>The rules of the running board.</summary>
    public static BoardRules Current => Of(Board.Instance);

    static readonly BoardRules s_none = new FlagRules(null);

    // ---- the lawn and the clock ----

    /// <summary>Sun falls from the sky on this board.</summary>
    public virtual bool SkySunFalls => Below?.SkySunFalls ?? true;

    /// <summary>The wave clock runs and brings waves by itself.</summary>
    public virtual bool WaveClockRuns => Below?.WaveClockRuns ?? true;

    /// <summary>The glove's cooldown in seconds, for a board whose own setting is <paramref name="configured"/>.</summary>
    public virtual float GloveCooldown(float configured) => Below?.GloveCooldown(configured) ?? configured;

    /// <summary>Runs once every frame of play, after the level step.</summary>
    public virtual void OnFrame() => Below?.OnFrame();

    // ---- the purse ----

    /// <summary>The sun a gain of <paramref name="amount"/> (after the board's factor) really brings.</summary>
    public virtual float SunGained(float amount) => Below?.SunGained(amount) ?? amount;

    /// <summary>The money a gain of <paramref name="amount"/> (after the board's factor) really brings.</summary>
    public virtual float MoneyGained(float amount) => Below?.MoneyGained(amount) ?? amount;

    // ---- cards and plants ----

    /// <summary>
    /// The card's own first-frame adjustments of its cost and cooldown, before the level tables; a card whose
    /// maker fixed its price takes them too.
    /// </summary>
    public virtual void CardFirstFrame(CardUI card) => Below?.CardFirstFrame(card);

    /// <summary>A plant has been made and placed; the rules may give it the board's lasting bonuses.</summary>
    public virtual void PlantMade(Plant plant) => Below?.PlantMade(plant);

    // ---- shots and hits ----

    /// <summary>A bullet hit of <paramref name="damage"/> after the critical-hit roll of the board.</summary>
    public virtual int StrikeDamage(int damage) => Below?.StrikeDamage(damage) ?? damage;

    /// <summary>The factor on the damage a zombie takes from the player's difficulty.</summary>
    public virtual float HitScale(int difficulty) => Below?.HitScale(difficulty) ?? 1f;

    // ---- the lasting records of the player's runs ----

    /// <summary>The star-adventure record holds <paramref name="result"/> as the active award of the level.</summary>
    public virtual bool HasAward(AdvantureLevel level, MissionResult result) => Below?.HasAward(level, result) ?? false;

    /// <summary>The star-adventure record owns the talent.</summary>
    public virtual bool HasTalent(TalentType talent) => Below?.HasTalent(talent) ?? false;

    /// <summary>The running Travel run holds the advanced buff.</summary>
    public virtual bool HasBuff(AdvBuff buff) => Below?.HasBuff(buff) ?? false;

    /// <summary>Something the level's mission counts happened once: an award mission of that level.</summary>
    public virtual void CountForMission(AdvantureLevel level) => Below?.CountForMission(level);
}
