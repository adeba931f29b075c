namespace Lawnguard;

/// <summary>
/// What one zombie kind wears and how it plays its clips: its worn and carried armour (the stat row says how strong
/// each is), a mount that is its carried armour, a shot fired over its walk and bite, what its picture shows that
/// its words alone would not, and the parts its template carries beyond its body's. Written on the kind's class,
/// once for each kind of the class that has such facts.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false, AllowMultiple = true)]
public sealed class ZombieFactsAttribute(ZombieType kind) : Attribute
{
    /// <summary>The kind these facts are of; the class must serve it.</summary>
    public ZombieType Kind { get; } = kind;

    /// <summary>The worn (first) armour.</summary>
    public Zombie.FirstArmorType Worn { get; set; }

    /// <summary>The carried (second) armour.</summary>
    public Zombie.SecondArmorType Carried { get; set; }

    /// <summary>The mount is the carried armour (the armed rider's horse).</summary>
    public bool MountIsArmour { get; set; }

    /// <summary>The shot is an extra on a layer of its own, so the kind fires while it walks and bites.</summary>
    public bool ShootsOverItsWalk { get; set; }

    /// <summary>The colour of the picture's skin and coat, ahead of the elements of its words.</summary>
    public ArtElement Body { get; set; } = ArtElement.Normal;

    /// <summary>The picture's second colour (the tie).</summary>
    public ArtElement Tie { get; set; } = ArtElement.Normal;

    /// <summary>The picture's size, times the words' size.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>The picture wears the top tier's crown.</summary>
    public bool Ultimate { get; set; }

    /// <summary>Parts the kind's template carries beyond its body's.</summary>
    public ZombiePieces Pieces { get; set; }

    /// <summary>
    /// A giant boss: it towers over the lawn above every row, and the tools, freezes and throws made for a zombie of
    /// one row treat it apart.
    /// </summary>
    public bool GiantBoss { get; set; }

    /// <summary>It drops onto a cell from above and leaves the way it came: it never walks a row to the house.</summary>
    public bool DropsFromAbove { get; set; }

    /// <summary>A lawn mower passes it untouched (the bosses and the great horses).</summary>
    public bool PassesMowers { get; set; }

    /// <summary>Reaching the house does not lose the level (the horse boss and its summons).</summary>
    public bool HarmlessAtHouse { get; set; }

    /// <summary>How a freeze of the whole lawn takes it; a plain zombie freezes.</summary>
    public ElementHit Cold { get; set; }

    /// <summary>How a fire line through its row takes it; a plain zombie is warmed and charred.</summary>
    public ElementHit Fire { get; set; }

    /// <summary>A cherry kind: a cherry blast hurts it by half.</summary>
    public bool HalvesCherryBlasts { get; set; }

    /// <summary>A cherry blast of the enemy's feeds it: faster and healed.</summary>
    public bool FedByEnemyCherryBlasts { get; set; }

    /// <summary>A stand-in that becomes a kind drawn at random: it is no zombie of its own for the lawn's rules.</summary>
    public bool RandomKind { get; set; }

    // What the lawn's objects and the plant core ask of a kind.

    /// <summary>Hypnosis neither shrinks it nor takes it away when another stands in for it.</summary>
    public bool KeepsItselfUnderHypnosis { get; set; }

    /// <summary>What becomes of it when a lunar strike summons it; see <see cref="LunarSummon"/>.</summary>
    public LunarSummon Summoned { get; set; }

    // The display figure's pose beside the almanac's and the board's pictures.

    /// <summary>How far the display figure stands off its mark to the right (negative: to the left).</summary>
    public float FigureShiftX { get; set; }

    /// <summary>How far the display figure stands off its mark upwards.</summary>
    public float FigureShiftY { get; set; }

    /// <summary>The display figure's size, times its template's.</summary>
    public float FigureScale { get; set; } = 1f;

    /// <summary>It stays out of the level's opening line-up of its zombie kinds.</summary>
    public bool OffTheLineUp { get; set; }

    /// <summary>It counts among its wave's zombies and health only on a bungee battle board.</summary>
    public bool WaveMemberOnlyInBungeeBattles { get; set; }

    /// <summary>The kind it comes as while no ice road is laid; see <see cref="HasOffIceForm"/>.</summary>
    public ZombieType OffIceForm { get; set; } = ZombieType.Nothing;

    /// <summary>Whether it comes as another kind while no ice road is laid.</summary>
    public bool HasOffIceForm => OffIceForm != ZombieType.Nothing;

    /// <summary>It always comes in the middle row.</summary>
    public bool TakesMiddleRow { get; set; }

    // What the pointer and the cards ask of a zombie kind.

    /// <summary>Set from a zombie card onto an endo flame, the flame sends it at once rather than after a few seconds.</summary>
    public bool FlameSendsAtOnce { get; set; }
}

/// <summary>What becomes of a zombie a lunar strike summons, beyond its share of health and bite.</summary>
public enum LunarSummon
{
    Plain,

    /// <summary>It walks three times as fast.</summary>
    Fast,

    /// <summary>It comes without its carried armour and takes a scratch.</summary>
    Unarmed,

    /// <summary>Its worn armour is down to one.</summary>
    WornThin,
}

/// <summary>How a zombie takes a freeze of the lawn or a fire line, beyond a plain zombie's answer.</summary>
public enum ElementHit
{
    Plain,

    /// <summary>It is of that element: it passes untouched.</summary>
    Passes,

    /// <summary>It is of the opposite element: it takes a third of its body and worn armour's full health.</summary>
    TakesAThird,

    /// <summary>It dies on the spot.</summary>
    Dies,
}
