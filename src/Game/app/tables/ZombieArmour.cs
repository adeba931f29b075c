namespace Lawnguard;

/// <summary>
/// What each armoured zombie kind wears: the type of its worn (first) and carried (second) armour, as the kind's
/// class declares them (<see cref="ZombieFactsAttribute"/>). The stat row says how strong each armour is; a
/// kind's template draws the piece and tags it, and the zombie factory puts the tagged piece on as the armour
/// object whenever the row gives that armour health.
/// </summary>
public static class ZombieArmour
{
    /// <summary>Tag of the template piece that is the worn armour.</summary>
    public const string FirstArmorTag = "ZombieFirstArmor";

    /// <summary>Tag of the template piece that is the carried armour.</summary>
    public const string SecondArmorTag = "ZombieSecondArmor";

    /// <summary>The kinds whose mount is their carried armour: the armed rider's horse.</summary>
    public static bool MountIsArmour(ZombieType kind) => KindFacts.Of(kind).MountIsArmour;

    /// <summary>The worn armour of the kind; Nothing for a kind that wears none.</summary>
    public static Zombie.FirstArmorType FirstOf(ZombieType kind) => KindFacts.Of(kind).Worn;

    /// <summary>The carried armour of the kind; Nothing for a kind that carries none.</summary>
    public static Zombie.SecondArmorType SecondOf(ZombieType kind) => KindFacts.Of(kind).Carried;
}
