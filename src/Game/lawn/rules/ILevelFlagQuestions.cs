namespace Lawnguard;

/// <summary>
/// What the level's own make-up decides of single acts of plants, zombies, shots and lawn items: what a gift opens
/// to, what a grave is and sends, whether a plant of a kind acts, how a zombie of a kind stands. The level's flags
/// answer at the bottom; a mode that owns one of these answers it in its own folder and passes the rest to
/// <see cref="QuestionsBelow"/>. The game asks it through <see cref="BoardRules.Questions"/>.
/// </summary>
public interface ILevelFlagQuestions
{
    /// <summary>The answers of a plain level: every act as usual, and no one below is asked.</summary>
    public static readonly ILevelFlagQuestions Neutral = new NeutralPart();

    /// <summary>The nearest rules below that hold this part, or the plain level's answers.</summary>
    ILevelFlagQuestions QuestionsBelow { get; }

    // ---- the lawn ----

    /// <summary>The lawn lies in night.</summary>
    bool NightLawn => QuestionsBelow.NightLawn;

    /// <summary>The board sends no more zombies of its own.</summary>
    bool SendsNoZombies => QuestionsBelow.SendsNoZombies;

    /// <summary>Zombies and the parts they lose stand at half their size.</summary>
    bool ZombiesHalfSize => QuestionsBelow.ZombiesHalfSize;

    /// <summary>A free card dropped on the lawn is brought into the camera's view (the big lawn).</summary>
    bool CardsDropIntoView => QuestionsBelow.CardsDropIntoView;

    /// <summary>Dropped items never fade nor go (the tutorial).</summary>
    bool ItemsNeverFade => QuestionsBelow.ItemsNeverFade;

    /// <summary>A doom's cloud leaves no scorch behind (the lawn scrolls past it).</summary>
    bool DoomsLeaveNoScorch => QuestionsBelow.DoomsLeaveNoScorch;

    /// <summary>Craters never age nor go.</summary>
    bool CratersKept => QuestionsBelow.CratersKept;

    /// <summary>A crater goes at once.</summary>
    bool CratersVanish => QuestionsBelow.CratersVanish;

    // ---- graves ----

    /// <summary>Graves are the bricks of the brick game: shots break them, and each broken one pays a sun and a point.</summary>
    bool GravesAreBricks => QuestionsBelow.GravesAreBricks;

    /// <summary>
    /// The graves are the hammer game's: they send bungee kinds that join the wave; a gravebuster that eats the last
    /// gives its card back, and eating one counts no feat.
    /// </summary>
    bool GravesOfHammerWave => QuestionsBelow.GravesOfHammerWave;

    // ---- gifts, pots and dropped cards ----

    /// <summary>
    /// Gifts, gold pots and the cards killed zombies drop draw from every kind, not the usual tiers; a lucky gift's
    /// card comes from the top tier.
    /// </summary>
    bool EveryKindInGifts => QuestionsBelow.EveryKindInGifts;

    /// <summary>A gift opens to a happy-random plant.</summary>
    bool GiftsOpenHappyRandom => QuestionsBelow.GiftsOpenHappyRandom;

    /// <summary>A gift draws from the vase duel's own pool of kinds, when it has one.</summary>
    bool GiftsFromDuelPool => QuestionsBelow.GiftsFromDuelPool;

    /// <summary>A zombie gift may hold a diamond random zombie.</summary>
    bool ZombieGiftsMayBeDiamond => QuestionsBelow.ZombieGiftsMayBeDiamond;

    /// <summary>A treasure mine's card may be of a top-tier kind.</summary>
    bool TopTierCardsFromMines => QuestionsBelow.TopTierCardsFromMines;

    /// <summary>Wheat cards drop ten times as rarely once more than ten plants stand.</summary>
    bool WheatCardsRarer => QuestionsBelow.WheatCardsRarer;

    /// <summary>A gift of fertilizer is handed out.</summary>
    bool FertilizerGiven => QuestionsBelow.FertilizerGiven;

    /// <summary>A random zombie's box always tries a buff for the player.</summary>
    bool RandomBoxesAlwaysTryBuff => QuestionsBelow.RandomBoxesAlwaysTryBuff;

    /// <summary>A random zombie's box may now and then try a buff for the player by chance.</summary>
    bool RandomBoxesMayTryBuff => QuestionsBelow.RandomBoxesMayTryBuff;

    // ---- plants ----

    /// <summary>A seed card is thrown onto the lawn as a loon.</summary>
    bool CardsThrownAsLoons => QuestionsBelow.CardsThrownAsLoons;

    /// <summary>A lily pad summons the plant it holds.</summary>
    bool LiliesSummon => QuestionsBelow.LiliesSummon;

    /// <summary>The links between magnets are not drawn.</summary>
    bool MagnetLinksHidden => QuestionsBelow.MagnetLinksHidden;

    /// <summary>A bright lantern star fruit still shoots only at a zombie it finds.</summary>
    bool LanternsAlwaysAim => QuestionsBelow.LanternsAlwaysAim;

    /// <summary>How soon a money umbrella flashes again, from the <paramref name="usual"/> seconds.</summary>
    float UmbrellaFlashSeconds(float usual) => QuestionsBelow.UmbrellaFlashSeconds(usual);

    /// <summary>A squash that squashes nothing gives a squash-pumpkin card.</summary>
    bool MissedSquashGivesCard => QuestionsBelow.MissedSquashGivesCard;

    /// <summary>Only scaredy-shrooms shoot, and they shoot whatever is near.</summary>
    bool OnlyScarediesShoot => QuestionsBelow.OnlyScarediesShoot;

    /// <summary>A big gatling shoots its long burst.</summary>
    bool BigGatlingsShootLong => QuestionsBelow.BigGatlingsShootLong;

    /// <summary>A vector plant set on the lawn turns into an imitater.</summary>
    bool VectorPlantsTurnImitaters => QuestionsBelow.VectorPlantsTurnImitaters;

    /// <summary>A click aims a vector plant in any state, not only raised.</summary>
    bool VectorPlantsAimOnAnyClick => QuestionsBelow.VectorPlantsAimOnAnyClick;

    /// <summary>An endo flame spawns zombies.</summary>
    bool EndoFlamesSpawnZombies => QuestionsBelow.EndoFlamesSpawnZombies;

    /// <summary>The lawn is the chess board: a cabbage pot keeps still there unless its kind paces by chess turns.</summary>
    bool ChessLawn => QuestionsBelow.ChessLawn;

    /// <summary>Health texts show as numbered tiles: bigger, and coloured by the maximum.</summary>
    bool HealthTextAsTiles => QuestionsBelow.HealthTextAsTiles;

    /// <summary>A fusion gives back the upgrades paid for its plants as sun.</summary>
    bool FusionRefundsUpgrades => QuestionsBelow.FusionRefundsUpgrades;

    /// <summary>Plants move across the lawn by themselves.</summary>
    bool PlantsMove => QuestionsBelow.PlantsMove;

    /// <summary>An imitater may be starred up.</summary>
    bool ImitatersStarUp => QuestionsBelow.ImitatersStarUp;

    /// <summary>An imitater copies past machine nuts in its cell.</summary>
    bool ImitatersSkipMachineNuts => QuestionsBelow.ImitatersSkipMachineNuts;

    /// <summary>A plant lost to a zombie, a theft or a crash drops sun for the zombies' side.</summary>
    bool LostPlantsRepaySun => QuestionsBelow.LostPlantsRepaySun;

    // ---- zombies and shots ----

    /// <summary>A zombie's bite deals a twentieth.</summary>
    bool BitesAreTwentieths => QuestionsBelow.BitesAreTwentieths;

    /// <summary>A zombie's bite grows with the hardest difficulties.</summary>
    bool BitesScaleWithDifficulty => QuestionsBelow.BitesScaleWithDifficulty;

    /// <summary>A charmed dancer leader dances alone, calling no dancers.</summary>
    bool CharmedLeadersDanceAlone => QuestionsBelow.CharmedLeadersDanceAlone;

    /// <summary>A jack-in-the-box pops at once.</summary>
    bool JackboxesPopAtOnce => QuestionsBelow.JackboxesPopAtOnce;

    /// <summary>The horse boss shoots, and stands with a hundred and fifty times its health.</summary>
    bool HorseBossShoots => QuestionsBelow.HorseBossShoots;

    /// <summary>A zombie's landing shot blasts zombies far harder.</summary>
    bool ZombieShotsBlastHard => QuestionsBelow.ZombieShotsBlastHard;

    /// <summary>The zombie boss stands with ten times its health.</summary>
    bool BossHealthTenfold => QuestionsBelow.BossHealthTenfold;

    /// <summary>The ultimate sword zombie's blow deals its attack damage, not its own blow.</summary>
    bool SwordBlowsAtAttackDamage => QuestionsBelow.SwordBlowsAtAttackDamage;

    /// <summary>Every shell of a jalapeno-nut cannon calls the nut.</summary>
    bool EveryShellCallsNut => QuestionsBelow.EveryShellCallsNut;

    /// <summary>Fertilizer grows the plants it falls on.</summary>
    bool FertilizerGrows => QuestionsBelow.FertilizerGrows;

    private sealed class NeutralPart : ILevelFlagQuestions
    {
        // The plain level is the bottom: an answer it forgot to give would otherwise come back to it for ever.
        public ILevelFlagQuestions QuestionsBelow =>
            throw new InvalidOperationException("The plain level passed a question down; it must answer every one itself.");

        public bool NightLawn => false;
        public bool SendsNoZombies => false;
        public bool ZombiesHalfSize => false;
        public bool CardsDropIntoView => false;
        public bool ItemsNeverFade => false;
        public bool DoomsLeaveNoScorch => false;
        public bool CratersKept => false;
        public bool CratersVanish => false;
        public bool GravesAreBricks => false;
        public bool GravesOfHammerWave => false;
        public bool EveryKindInGifts => false;
        public bool GiftsOpenHappyRandom => false;
        public bool GiftsFromDuelPool => false;
        public bool ZombieGiftsMayBeDiamond => false;
        public bool TopTierCardsFromMines => false;
        public bool WheatCardsRarer => false;
        public bool FertilizerGiven => true;
        public bool RandomBoxesAlwaysTryBuff => false;
        public bool RandomBoxesMayTryBuff => true;
        public bool CardsThrownAsLoons => false;
        public bool LiliesSummon => true;
        public bool MagnetLinksHidden => false;
        public bool LanternsAlwaysAim => false;
        public float UmbrellaFlashSeconds(float usual) => usual;
        public bool MissedSquashGivesCard => false;
        public bool OnlyScarediesShoot => false;
        public bool BigGatlingsShootLong => false;
        public bool VectorPlantsTurnImitaters => false;
        public bool VectorPlantsAimOnAnyClick => false;
        public bool EndoFlamesSpawnZombies => false;
        public bool ChessLawn => false;
        public bool HealthTextAsTiles => false;
        public bool FusionRefundsUpgrades => false;
        public bool PlantsMove => false;
        public bool ImitatersStarUp => false;
        public bool ImitatersSkipMachineNuts => false;
        public bool LostPlantsRepaySun => false;
        public bool BitesAreTwentieths => false;
        public bool BitesScaleWithDifficulty => true;
        public bool CharmedLeadersDanceAlone => false;
        public bool JackboxesPopAtOnce => false;
        public bool HorseBossShoots => false;
        public bool ZombieShotsBlastHard => false;
        public bool BossHealthTenfold => false;
        public bool SwordBlowsAtAttackDamage => false;
        public bool EveryShellCallsNut => false;
        public bool FertilizerGrows => true;
    }
}
