namespace Lawnguard;

/// <summary>
/// What one plant kind is beyond its class and the words of its name: how many shots its shooting clip fires,
/// which clips of its own it plays, what its picture shows that its words alone would not (for kinds the words
/// would draw exactly like another), how it answers a bite, and where its templates lie. Written on the kind's
/// class, once for each kind of the class that has such facts; a kind without one plays its family's clips with
/// one shot a cycle, is drawn from its words, is simply bitten and has its plain template where its number says.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false, AllowMultiple = true)]
public sealed class PlantFactsAttribute(PlantType kind) : Attribute
{
    /// <summary>The kind these facts are of; the class must serve it.</summary>
    public PlantType Kind { get; } = kind;

    /// <summary>Shots one shooting clip fires: two for the repeaters, four for the gatlings.</summary>
    public int ShotsPerCycle { get; set; } = 1;

    /// <summary>The one attack is two kinds of shot: the clip raises a second shot event after its shot.</summary>
    public bool SecondShot { get; set; }

    /// <summary>A heavy gun: it raises itself first and fires a looping clip while it is shooting.</summary>
    public bool HeavyGun { get; set; }

    /// <summary>The clips of its own the kind plays in place of its family's.</summary>
    public PlantClips Clips { get; set; }

    /// <summary>The picture's body colour, ahead of the elements of its words.</summary>
    public ArtElement Body { get; set; } = ArtElement.Normal;

    /// <summary>The picture's gem: a second element.</summary>
    public ArtElement Gem { get; set; } = ArtElement.Normal;

    /// <summary>The emblem of a parent the name does not spell; see <see cref="HasEmblem"/>.</summary>
    public PlantShape Emblem
    {
        get => _emblem;
        set
        {
            _emblem = value;
            HasEmblem = true;
        }
    }

    /// <summary>Whether an emblem is declared.</summary>
    public bool HasEmblem { get; private set; }

    /// <summary>Extras drawn on top of the picture.</summary>
    public PlantMods Mods { get; set; }

    /// <summary>Heads the picture has; 0 keeps what the words give.</summary>
    public int Heads { get; set; }

    /// <summary>The picture's size, times the words' size.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Parts the kind's template carries beyond its family's.</summary>
    public PlantPieces Pieces { get; set; }

    /// <summary>How the kind answers a bite: its row of the bite table.</summary>
    public PlantBite Bite { get; set; }

    /// <summary>The plain kind a plant answering with <see cref="PlantBite.HypnoLeaving"/> gives way to.</summary>
    public PlantType BiteLeaves { get; set; }

    /// <summary>What a <see cref="PlantBite.Spikes"/> answer costs the biter.</summary>
    public int BiteDamage { get; set; }

    /// <summary>
    /// Where the kind's plain template lies (a path before "prefab" or "preview"), for a kind whose folder or base
    /// name is not the one its number gives; null keeps that one.
    /// </summary>
    public string? Template { get; set; }

    /// <summary>The paths of the kind's further skins, in order: the first is skin 1.</summary>
    public string[] Skins { get; set; } = [];

    /// <summary>The kind has no template of the plain skin: its skins alone are its templates.</summary>
    public bool NoPlainTemplate { get; set; }

    /// <summary>Which zombies its search reaches beyond a plain plant's; see <see cref="PlantReach"/>.</summary>
    public PlantReach Reach { get; set; }

    /// <summary>A cherry kind a cherry blast heals (by its cherry heal, which also charges a cherry umbrella nearby).</summary>
    public bool CherryFed { get; set; }

    /// <summary>An iron kind, which an enemy blast hurts by half.</summary>
    public bool Iron { get; set; }

    /// <summary>How it answers a crushing zombie running over it; see <see cref="PlantCrush"/>.</summary>
    public PlantCrush Crush { get; set; }

    /// <summary>A water or snow plant that stores ice charges: a freeze of the lawn gives it some.</summary>
    public bool StoresIceCharges { get; set; }

    /// <summary>The money its super skill costs; 0 for a kind without a super skill for money.</summary>
    public int SuperSkillCost { get; set; }

    /// <summary>An enemy blast passes it untouched.</summary>
    public bool SparedByEnemyBlasts { get; set; }

    /// <summary>An enemy blast aimed at it ends on it: none of its splash reaches the plants around.</summary>
    public bool TakesEnemyBlastsAlone { get; set; }

    /// <summary>How much it thickens the garlic clouds of its row; 0 for a kind that is no garlic shooter.</summary>
    public int Garlic { get; set; }

    /// <summary>A grave buster: it goes on a cell whatever the cell holds, ice and graves included, and eats the grave.</summary>
    public bool GraveBuster { get; set; }

    /// <summary>A gold or solar pot: it counts as a gold plant.</summary>
    public bool GoldPot { get; set; }

    /// <summary>The suns it drops when it is eaten on a zombie-placing board; -1 drops the level's own count.</summary>
    public int ZombieSideSuns { get; set; } = -1;

    /// <summary>The suns it drops the moment it is planted.</summary>
    public int SunsOnArrival { get; set; }

    /// <summary>The money a silver kind's upgrade to gold costs; 0 keeps the plain price.</summary>
    public int UpgradeCost { get; set; }

    // What the lawn's objects and the plant core ask of a kind.

    /// <summary>Its upgrade price doubles with every plant on the board whose <see cref="DoublesUpgradeOf"/> names it.</summary>
    public bool UpgradeDoubles { get; set; }

    /// <summary>The silver kind whose doubling upgrade price this kind doubles.</summary>
    public PlantType DoublesUpgradeOf { get; set; } = PlantType.Nothing;

    /// <summary>The most its doubling upgrade costs once the board grants the cheaper upgrade; 0 for no ceiling.</summary>
    public int UpgradeCostCap { get; set; }

    /// <summary>Upgraded onto a cell, it sets off the super skills of the <see cref="WokenByUpgrade"/> plants there.</summary>
    public bool UpgradeWakesCell { get; set; }

    /// <summary>It uses its super skill when a plant with <see cref="UpgradeWakesCell"/> is upgraded onto its cell.</summary>
    public bool WokenByUpgrade { get; set; }

    /// <summary>Its paid super skill sets off the skills of every plant chained to it.</summary>
    public bool SkillReachesChain { get; set; }

    /// <summary>Its own counter is sun the sun counter shows: the counter is told when it is planted, when it changes and when the plant goes.</summary>
    public bool StoresSun { get; set; }

    /// <summary>The mend a football helmet gives it; 0 when a helmet does not mend it.</summary>
    public int HelmetMend { get; set; }

    /// <summary>The kind a football helmet turns it into; <see cref="PlantType.Nothing"/> for none.</summary>
    public PlantType HelmetMakes { get; set; } = PlantType.Nothing;

    /// <summary>Whether a football helmet turns it into another kind.</summary>
    public bool HelmetTurnsIt => HelmetMakes != PlantType.Nothing;

    /// <summary>A blast of the enemy hurts it by half, once, when a <see cref="IronMember"/> plant is in its group.</summary>
    public bool BlastHalvedByIronMember { get; set; }

    /// <summary>An iron plant whose presence in a group halves the blasts on a <see cref="BlastHalvedByIronMember"/> plant.</summary>
    public bool IronMember { get; set; }

    /// <summary>Fertiliser does not grow it: it goes and leaves a present card.</summary>
    public bool FertilisedIntoPresent { get; set; }

    /// <summary>Its little squashes blast at every crush, and once more with a ring of shells after the last.</summary>
    public bool SquashesBlast { get; set; }

    /// <summary>A tough pot: lava leaves it whole, and the plant on it takes four fifths of each hit.</summary>
    public bool ToughPot { get; set; }

    /// <summary>A small furnace: its warmth reaches its own cell only.</summary>
    public bool WarmsOwnCell { get; set; }

    /// <summary>While it is uncracked it takes the hits meant for the other plants of its cell.</summary>
    public bool GuardsCell { get; set; }

    /// <summary>Where the board grants the row guard it takes the hits meant for the plants beside it in its row.</summary>
    public bool GuardsRow { get; set; }

    /// <summary>It shields its cell against jack-in-the-box blasts.</summary>
    public bool ShieldsJackbox { get; set; }

    /// <summary>A cherry heal nearby charges it, up to a hundred.</summary>
    public bool ChargedByCherryHeals { get; set; }

    /// <summary>A pumpkin around two cells: when the two-cell plant inside goes, it goes too and comes back as a card.</summary>
    public bool WrapsTwoCells { get; set; }

    /// <summary>The share of its full health a repairing item mends; 0 when it has none of its own.</summary>
    public float ItemRepairShare { get; set; }

    /// <summary>An imitation never copies it.</summary>
    public bool NeverImitated { get; set; }

    /// <summary>A ripe wheat never grows into it.</summary>
    public bool NeverGrownByWheat { get; set; }

    // How the kind takes part in fusions, in planting and on the board, where the board used to tell it by name.

    /// <summary>While it stands on a cell, nothing fuses there.</summary>
    public bool BlocksFusion { get; set; }

    /// <summary>Used as a seed, it fuses two parents of the cell at once, the pair its recipe needs.</summary>
    public bool FusesTwoParents { get; set; }

    /// <summary>The rarer kind a fusion into it may give at night, two times in a hundred; see <see cref="HasNightRareForm"/>.</summary>
    public PlantType NightRareForm { get; set; } = PlantType.Nothing;

    /// <summary>Whether a fusion into it may give a rarer kind at night.</summary>
    public bool HasNightRareForm => NightRareForm != PlantType.Nothing;

    /// <summary>Fused on a cell, it is set on a fresh lily pad there first.</summary>
    public bool FusedOntoLily { get; set; }

    /// <summary>A potato mine that arms on its own time when fused, not on the time its parent had left.</summary>
    public bool ArmsAfreshWhenFused { get; set; }

    /// <summary>The suns handed back when it is the parent a fusion replaces.</summary>
    public int FusionRefund { get; set; }

    /// <summary>Its <see cref="FusionRefund"/> is handed back only for a result that costs sun.</summary>
    public bool RefundsForCostlyResultsOnly { get; set; }

    /// <summary>The suns handed back when a fusion makes it.</summary>
    public int SunsWhenFused { get; set; }

    /// <summary>
    /// The most of it a fusion may bring onto the lawn: this many a row, plus <see cref="FusionCapExtra"/>; none
    /// without a <see cref="FusionCapText"/>.
    /// </summary>
    public int FusionCapPerRow { get; set; } = 1;

    /// <summary>What its fusion cap allows beyond <see cref="FusionCapPerRow"/> a row.</summary>
    public int FusionCapExtra { get; set; }

    /// <summary>The refusal shown when its fusion cap is reached; null for a kind without a cap.</summary>
    public string? FusionCapText { get; set; }

    /// <summary>It fuses only on a cell that holds nothing but pumpkins, lilies and flying plants.</summary>
    public bool FusesOverPadsOnly { get; set; }

    /// <summary>The small plant of the cell it uses up once made; see <see cref="HasCompanion"/>.</summary>
    public PlantType Companion { get; set; } = PlantType.Nothing;

    /// <summary>Whether it uses up small companions of its cell.</summary>
    public bool HasCompanion => Companion != PlantType.Nothing;

    /// <summary>How many of its <see cref="Companion"/> the cell must hold for it to be made; 0 needs none.</summary>
    public int CompanionsNeeded { get; set; }

    /// <summary>Kinds any one of which on the cell stands in for its companions.</summary>
    public PlantType[] CompanionStandIns { get; set; } = [];

    /// <summary>The refusal shown when its companions are missing.</summary>
    public string CompanionText { get; set; } = "";

    /// <summary>The blast it sets off when it is used as the second half of a fusion.</summary>
    public FusionBlast FusionBlast { get; set; }

    /// <summary>As the result of a fusion it carries its used half's blast itself: the blast is not set off.</summary>
    public bool CarriesOwnFusionBlast { get; set; }

    /// <summary>The sounds of its planting, one drawn at random; none plays the cell's own.</summary>
    public SoundType[] PlantingSounds { get; set; } = [];

    /// <summary>Which cells it may be set on beyond the plain rules; see <see cref="PlantCellRule"/>.</summary>
    public PlantCellRule CellRule { get; set; }

    /// <summary>Its health when it is planted, times its full health; 0 keeps its full health.</summary>
    public int HealthTimesOnPlanting { get; set; }

    /// <summary>The fire lines it burns the moment it is planted.</summary>
    public ArrivalBurn ArrivalBurn { get; set; }

    /// <summary>It needs solid ground: it is set neither on water nor fused there.</summary>
    public bool NeedsHardGround { get; set; }

    /// <summary>The panel of the HUD a plant of it on the lawn brings out when the level starts; null for none.</summary>
    public string? ShowsHud { get; set; }

    /// <summary>It joins the random seed pool only on a super random board.</summary>
    public bool SuperRandomOnly { get; set; }

    /// <summary>It calls the solar strike from the sky, or re-arms the one that is up; the first one standing gives the strike its damage.</summary>
    public bool CallsSolarStrike { get; set; }

    /// <summary>It takes the whole of a small vision blast that reaches it: nothing else around is hurt.</summary>
    public bool SoaksUpSmallBlasts { get; set; }

    /// <summary>The steered plant of a single-plant board opens it by standing on its cell.</summary>
    public bool OpenedBySteeredPlant { get; set; }

    /// <summary>The clip its garden picture plays; null keeps its first.</summary>
    public string? GardenPose { get; set; }

    /// <summary>Its garden picture leaves its shield off.</summary>
    public bool GardenHidesShield { get; set; }

    /// <summary>It strengthens the attack of every plant on its cell.</summary>
    public bool StrengthensItsCell { get; set; }

    /// <summary>
    /// The kind whose strengthening it keeps only while one stands on its cell; see <see cref="HasCellPartner"/>.
    /// </summary>
    public PlantType CellPartner { get; set; } = PlantType.Nothing;

    /// <summary>Whether a strengthening of it lasts only while its partner shares its cell.</summary>
    public bool HasCellPartner => CellPartner != PlantType.Nothing;

    PlantShape _emblem;

    // What the pointer, the cards and the glove ask of a kind: a click on it, its card played on a standing plant,
    // the card routes and card pairs, the billiards cards, a split, and what the pointer and the glove pass over.

    /// <summary>What an empty-hand click on it does ahead of its own answer; see <see cref="PlantClick"/>.</summary>
    public PlantClick Click { get; set; }

    /// <summary>What its card does to a plant already standing in the pointer's cell; see <see cref="PlantCardUse"/>.</summary>
    public PlantCardUse CardUse { get; set; }

    /// <summary>The route card kind that takes it along when its route upgrades; Nothing when only cards of its own kind do.</summary>
    public PlantType RouteKin { get; set; } = PlantType.Nothing;

    /// <summary>The item number of the billiards ball its card puts on the pointer; -1 for a card that puts none.</summary>
    public int BilliardBall { get; set; } = -1;

    /// <summary>On the billiards levels its card upgrades the rod.</summary>
    public bool UpgradesBilliardRod { get; set; }

    /// <summary>The suns that drop when a card pair sets it in place of a pot.</summary>
    public int PotPairSuns { get; set; } = 1;

    /// <summary>Seconds short of full at which its card's cooldown starts when it is planted; 0 starts it from nothing.</summary>
    public float CooldownHeadStart { get; set; }

    /// <summary>The parent a split of it hands one more card of; Nothing for a split that hands one of each.</summary>
    public PlantType SplitExtraCard { get; set; } = PlantType.Nothing;

    /// <summary>A merge on its way: planted from a card, it is told the card's kind, which it grows into.</summary>
    public bool GrowsIntoCard { get; set; }

    /// <summary>While it flies off as a firework it is not among the plants under the pointer.</summary>
    public bool PointerMissesInFlight { get; set; }

    /// <summary>A pot that a held bean reaches even while it carries a plant.</summary>
    public bool BeanReachesPot { get; set; }

    /// <summary>Dug up on a happy-random board, it gives back no suns.</summary>
    public bool NoSunsWhenDug { get; set; }

    /// <summary>The glove never lifts it.</summary>
    public bool NeverLifted { get; set; }

    /// <summary>Off a snow lawn its card pays the mushrooms' extra cost, as the mushrooms' cards do everywhere.</summary>
    public bool MushroomCostOffSnow { get; set; }

    /// <summary>The copy centre caps its card's cooldown.</summary>
    public bool CooldownCappedByCopyCentre { get; set; }

    /// <summary>A drawn card of it comes in the purple packet of the super plants.</summary>
    public bool PurplePacket { get; set; }

    /// <summary>Lifted by the glove onto a ready ultimate explode cannon, it readies the cannon's super shot (given the Travel buff that allows it).</summary>
    public bool ChargesExplodeCannon { get; set; }

    /// <summary>A gift box: its card is never recorded among the chosen cards for a reselect.</summary>
    public bool Gift { get; set; }

    /// <summary>Its card leaves a saved card group when the group's button is made.</summary>
    public bool LeavesSavedGroups { get; set; }

    /// <summary>Whether a route card of <paramref name="card"/>'s kind takes it along (see <see cref="RouteKin"/>).</summary>
    public bool GoesWithRouteOf(PlantType card) => RouteKin != PlantType.Nothing && RouteKin == card;

    /// <summary>Whether a split of it hands one more card of <paramref name="parent"/> (see <see cref="SplitExtraCard"/>).</summary>
    public bool HandsExtraCardOf(PlantType parent) => SplitExtraCard != PlantType.Nothing && SplitExtraCard == parent;
}

/// <summary>
/// Which zombies a plant's search reaches beyond a plain plant's, which reaches neither a flying zombie nor a snorkel
/// zombie under water.
/// </summary>
[Flags]
public enum PlantReach
{
    Plain = 0,

    /// <summary>It strikes onto the water or grabs from below it: a snorkel zombie under water, but no flying one.</summary>
    Underwater = 1,

    /// <summary>It passes over a zombie already on its way to dying.</summary>
    PassesOverDying = 2,
}

/// <summary>How a plant answers a crushing zombie running over it.</summary>
public enum PlantCrush
{
    /// <summary>Its own crash answer, else it is flattened and dies.</summary>
    Flattened,

    /// <summary>It lies under the surface: only a giant boss crushes it.</summary>
    Under,

    /// <summary>Spikes: it takes 50 and stands, except under a giant boss.</summary>
    Spikes,

    /// <summary>It dies on the spot, without being flattened.</summary>
    Bursts,
}

/// <summary>
/// The sets of clips single plant kinds play in place of their family's; <see cref="Family"/> for every kind
/// that plays its family's. Several kinds may share one set.
/// </summary>
public enum PlantClips
{
    Family,
    AllPeater,
    BloverShooter,
    ThreeMine,
    SquashNut,
    KelpGrab,
    LandKelpMine,
    SuperSeaShroom,
    UltimateSeaShroom,
    PeaFume,
    ScaredFume,
    DoomFume,
    IFV,
    CattailGirl,
    UltimateCattail,
    UltimateWinterMelon,
    Shulk,
    TwinShulk,
    LanternPea,
    DoomScaredy,
    StarScaredy,
    UltimateFumeSpray,
    UltimatePoisonFumeSpray,
    CabbageFume,
    Summoner,
    ChargedShooter,
    FireBreath,
    SkyCabbage,
    ChargedMelon,
    BuriedDoom,
}
