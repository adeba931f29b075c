namespace Lawnguard;

/// <summary>
/// What the lawn itself does on this board: whether sun falls from the sky and the wave clock runs, how wheat turns,
/// whether snow lies, what killed zombies drop, whether dooms leave craters and how strong the bungees' zombies are.
/// The level's flags answer at the bottom; a mode that changes one of these holds this part, answers what it knows
/// and passes the rest to <see cref="LawnBelow"/>, the nearest rules beneath it that hold the part. The game asks it
/// through <see cref="BoardRules.Lawn"/>.
/// </summary>
public interface ILawnRules
{
    /// <summary>The plain lawn's answers: they ask no one below.</summary>
    public static readonly ILawnRules Neutral = new NeutralPart();

    /// <summary>The nearest rules below that hold this part, or the plain lawn's answers.</summary>
    ILawnRules LawnBelow { get; }

    /// <summary>Sun falls from the sky on this board.</summary>
    bool SkySunFalls => LawnBelow.SkySunFalls;

    /// <summary>The wave clock runs and brings waves by itself.</summary>
    bool WaveClockRuns => LawnBelow.WaveClockRuns;

    /// <summary>Common wheat turns after a second of enemies instead of after half a minute.</summary>
    bool QuickWheat => LawnBelow.QuickWheat;

    /// <summary>The lawn lies in snow: freezes last three times as long and thawing hurts.</summary>
    bool SnowyLawn => LawnBelow.SnowyLawn;

    /// <summary>A killed zombie drops sun by its health.</summary>
    bool KilledZombiesDropSun => LawnBelow.KilledZombiesDropSun;

    /// <summary>Killed zombies may drop wheat cards (the wheat-protection game).</summary>
    bool KilledZombiesDropWheat => LawnBelow.KilledZombiesDropWheat;

    /// <summary>A doom leaves no crater.</summary>
    bool DoomsLeaveNoCrater => LawnBelow.DoomsLeaveNoCrater;

    /// <summary>A bungee's zombie is one of the strong kinds a third of the time.</summary>
    bool StrongBungeesOften => LawnBelow.StrongBungeesOften;

    /// <summary>The lawn is a roof: it slopes up at its left end, and lobbed shots land on its tiles.</summary>
    bool RoofLawn => LawnBelow.RoofLawn;

    /// <summary>Heavy gravity holds the lawn: shots fall and flyers are pulled down.</summary>
    bool HeavyGravity => LawnBelow.HeavyGravity;

    /// <summary>The lawn is a shooting range: its plants fire, summon and recharge at the range's own pace.</summary>
    bool ShootingRange => LawnBelow.ShootingRange;

    /// <summary>The player sends the zombies over this lawn.</summary>
    bool PlayerSendsZombies => LawnBelow.PlayerSendsZombies;

    /// <summary>The lawn is a level of the rogue run.</summary>
    bool RogueLawn => LawnBelow.RogueLawn;

    private sealed class NeutralPart : ILawnRules
    {
        // The plain lawn is the bottom: an answer it forgot to give would otherwise come back to it for ever.
        public ILawnRules LawnBelow =>
            throw new InvalidOperationException("The plain lawn passed a lawn question down; it must answer every one itself.");

        public bool SkySunFalls => true;

        public bool WaveClockRuns => true;

        public bool QuickWheat => false;

        public bool SnowyLawn => false;

        public bool KilledZombiesDropSun => false;

        public bool KilledZombiesDropWheat => false;

        public bool DoomsLeaveNoCrater => false;

        public bool RoofLawn => false;

        public bool HeavyGravity => false;

        public bool ShootingRange => false;

        public bool PlayerSendsZombies => false;

        public bool RogueLawn => false;

        public bool StrongBungeesOften => false;
    }
}
