namespace Lawnguard;

// The board's own flow: its waves, rounds, sun and the things it makes.
public abstract partial class BoardRules
{
    // ---- waves ----

    /// <summary>Zombies still standing after the last wave are punished.</summary>
    public virtual bool LingeringZombiesPunished => Below?.LingeringZombiesPunished ?? false;

    /// <summary>Every zombie on the lawn counts to the current wave's health, not the wave's own zombies only.</summary>
    public virtual bool EveryZombieInWaveHealth => Below?.EveryZombieInWaveHealth ?? false;

    /// <summary>The last waves loop back: the level runs until its mode ends it.</summary>
    public virtual bool WavesLoop => Below?.WavesLoop ?? false;

    /// <summary>A sun popped out of a cell and may be claimed by plants near it before it flies to the counter.</summary>
    public virtual void OnSunPopped(CoinSun sun, int column, int row) => Below?.OnSunPopped(sun, column, row);

    /// <summary>The mode brings the wave's zombies itself (no spawn-over event follows); false leaves it to the board.</summary>
    public virtual bool SummonsOwnWave(int wave) => Below?.SummonsOwnWave(wave) ?? false;

    /// <summary>The first wave opens with an ultimate gargantuar in every row.</summary>
    public virtual bool GiantsOpen => Below?.GiantsOpen ?? false;

    /// <summary>The board rests after every tenth wave but the last until its zombies are gone.</summary>
    public virtual bool RestsEveryTenWaves => Below?.RestsEveryTenWaves ?? false;

    /// <summary>The item kind of the suns that end a rest.</summary>
    public virtual int RestSunKind => Below?.RestSunKind ?? (int)ItemType.NormalSun;

    /// <summary>What shows the level's progress once play begins.</summary>
    public enum ProgressBar
    {
        None,
        Waves,
        Second,
    }

    /// <summary>What shows the level's progress once play begins.</summary>
    public virtual ProgressBar WaveProgress => Below?.WaveProgress ?? ProgressBar.Waves;

    /// <summary>On the hardest difficulty a long level's final wave takes the strongest zombies too.</summary>
    public virtual bool FinalWaveReinforced => Below?.FinalWaveReinforced ?? true;

    /// <summary>Cards rain from the sky instead of coming from a bank.</summary>
    public virtual bool SeedsRain => Below?.SeedsRain ?? false;

    /// <summary>The scene puts its own content on the first frame: graves at night, frozen plants on snow.</summary>
    public virtual bool PlacesSceneContent => Below?.PlacesSceneContent ?? true;

    /// <summary>A night lawn starts with graves (not on match-3 and vasebreaker boards).</summary>
    public virtual bool GravesAtNight => Below?.GravesAtNight ?? true;

    /// <summary>The level number whose frozen plants a snow lawn holds: a new-adventure level's, else 0.</summary>
    public virtual int FrozenPlantLevel => Below?.FrozenPlantLevel ?? 0;

    /// <summary>The one-plant board: the player steers its plant with the keys.</summary>
    public virtual bool SteeredPlant => Below?.SteeredPlant ?? false;

    /// <summary>The ultimate endless board: the happy-random heal runs, the zombies' growth and card refresh do not.</summary>
    public virtual bool HealOnlyLevelUp => Below?.HealOnlyLevelUp ?? false;

    /// <summary>The zombies' level rises with the time played (the happy-random and ultimate endless boards).</summary>
    public virtual bool ZombiesLevelUpOverTime => Below?.ZombiesLevelUpOverTime ?? false;

    /// <summary>The one-plant board hands out random presents over time.</summary>
    public virtual bool PresentsOverTime => Below?.PresentsOverTime ?? false;

    /// <summary>A flower pot's damage bonus reaches the plants of its cell.</summary>
    public virtual bool PotsBoostTheirCell => Below?.PotsBoostTheirCell ?? true;

    // ---- what the board makes ----

    /// <summary>Suns and other limited items come only from where the mode gives them.</summary>
    public virtual bool LimitedItemsWithheld => Below?.LimitedItemsWithheld ?? false;

    /// <summary>A doom leaves no crater.</summary>
    public virtual bool DoomsLeaveNoCrater => Below?.DoomsLeaveNoCrater ?? false;

    /// <summary>A new plant may be starred up by the player's random-board settings.</summary>
    public virtual bool NewPlantsMayStarUp => Below?.NewPlantsMayStarUp ?? false;

    /// <summary>A dark three-peater set down burns the rows beside it.</summary>
    public virtual bool DarkPeaterBurns => Below?.DarkPeaterBurns ?? true;

    /// <summary>A lantern starfruit in bright light fires at every interval, with or without a target.</summary>
    public virtual bool LanternStarsFireUnaimed => Below?.LanternStarsFireUnaimed ?? true;

    /// <summary>The row-fusion bomb may be set anywhere.</summary>
    public virtual bool MixBombAnywhere => Below?.MixBombAnywhere ?? false;

    /// <summary>The row-fusion bomb first levels up three equal plants of one level side by side.</summary>
    public virtual bool MixBombLevelsUp => Below?.MixBombLevelsUp ?? false;

    /// <summary>The board takes every plant kind into its random pools, the ultimate ones too.</summary>
    public virtual bool EveryKindInPools => Below?.EveryKindInPools ?? false;

    /// <summary>A zombie's health factor <paramref name="factor"/> with the lawn's own factors on it.</summary>
    public virtual float ScaleZombieHealth(float factor) => Below?.ScaleZombieHealth(factor) ?? factor;

    /// <summary>Water-only zombies cannot be placed on grass here.</summary>
    public virtual bool WaterZombiesKeepToWater => Below?.WaterZombiesKeepToWater ?? false;

    /// <summary>The level keeps a saved board, which is emptied when the level ends.</summary>
    public virtual bool KeepsSavedBoard => Below?.KeepsSavedBoard ?? false;

    /// <summary>The level's fusions make a random kind.</summary>
    public virtual bool FusionMakesRandomKind => Below?.FusionMakesRandomKind ?? false;

    /// <summary>The level's fusions follow its shuffled recipes.</summary>
    public virtual bool ShuffledRecipes => Below?.ShuffledRecipes ?? false;

    /// <summary>The random belt deals only presents, every five seconds.</summary>
    public virtual bool BeltDealsPresents => Below?.BeltDealsPresents ?? false;

    /// <summary>The belt deals element cards with several uses and offers a clear button.</summary>
    public virtual bool ElementBelt => Below?.ElementBelt ?? false;

    // ---- fusion ----

    /// <summary>Only puff plants may be set and fused.</summary>
    public virtual bool OnlyPuffs => Below?.OnlyPuffs ?? false;

    /// <summary>No fusion is allowed on this board.</summary>
    public virtual bool FusionForbidden => Below?.FusionForbidden ?? false;

    /// <summary>Why the recipe of <paramref name="result"/> is still locked for the player: null when it is open.</summary>
    public virtual Refusal? RecipeLocked(PlantType result) => Below?.RecipeLocked(result);

    /// <summary>Travel plants may be made here.</summary>
    public virtual bool TravelPlantsAllowed => Below?.TravelPlantsAllowed ?? false;

    /// <summary>Every Travel plant may be made here, the run's locked ones too.</summary>
    public virtual bool EveryTravelPlantAllowed => Below?.EveryTravelPlantAllowed ?? false;

    /// <summary>Seconds a random Travel buff holds off the next one.</summary>
    public virtual float RandomBuffPause => Below?.RandomBuffPause ?? 30f;

    /// <summary>Why a Travel plant's recipe is closed to the running run on a board that allows Travel plants, or none.</summary>
    public virtual Refusal? TravelRecipeLocked(PlantType result) => Below?.TravelRecipeLocked(result);

    // ---- the zombies of a wave ----

    /// <summary>Now and then a wave is led by a snow zombie.</summary>
    public virtual bool SnowZombieMayLead => Below?.SnowZombieMayLead ?? false;

    /// <summary>Wave zombies take the health of the round the run has reached.</summary>
    public virtual bool ZombiesGrowWithRounds => Below?.ZombiesGrowWithRounds ?? false;

    /// <summary>Wave zombies bring the run's round points.</summary>
    public virtual bool ZombiesScoreRoundPoints => Below?.ZombiesScoreRoundPoints ?? false;

    /// <summary>Bungee zombies are wave zombies, and every wave is sent at once.</summary>
    public virtual bool BungeeBattle => Below?.BungeeBattle ?? false;

    /// <summary>The rounds never end: waves hasten at a fixed share of their health and keep their rows.</summary>
    public virtual bool RoundsNeverEnd => Below?.RoundsNeverEnd ?? false;

    /// <summary>The rogue run's buffs may be offered.</summary>
    public virtual bool RogueBuffsOffered => Below?.RogueBuffsOffered ?? false;

    /// <summary>The random boards' buffs may be offered.</summary>
    public virtual bool RandomBuffsOffered => Below?.RandomBuffsOffered ?? false;

    /// <summary>Every random zombie's box tries a Travel buff for the player before it holds a zombie.</summary>
    public virtual bool RandomBoxesHoldBuffs => Below?.RandomBoxesHoldBuffs ?? false;

    /// <summary>The level's own kinds for what a random zombie's box holds, or null for the usual draw.</summary>
    public virtual IReadOnlyList<ZombieType>? RandomZombieKinds => Below?.RandomZombieKinds;

    /// <summary>A bungee's zombie is one of the strong kinds a third of the time.</summary>
    public virtual bool StrongBungeesOften => Below?.StrongBungeesOften ?? false;

    // ---- the level's start ----

    /// <summary>The level starts at once, without the interlude of the seed chooser.</summary>
    public virtual bool SkipsInterlude => Below?.SkipsInterlude ?? false;

    /// <summary>The player chooses the level's seeds.</summary>
    public virtual bool CardsChosen => Below?.CardsChosen ?? true;

    /// <summary>The first round opens with the run's own start menu.</summary>
    public virtual bool OpensWithRunMenu => Below?.OpensWithRunMenu ?? false;

    /// <summary>Every row gets its mower.</summary>
    public virtual bool HasMowers => Below?.HasMowers ?? true;

    /// <summary>The boss fights of the level (a level may hold both).</summary>
    [Flags]
    public enum BossFight
    {
        None = 0,
        First = 1,
        Second = 2,
    }

    /// <summary>The boss fights of the level.</summary>
    public virtual BossFight Boss => Below?.Boss ?? BossFight.None;

    // ---- rounds ----

    /// <summary>
    /// Each round ends with big suns dropped by the round reached, and the next round is played on a new board
    /// (the ultimate endless run).
    /// </summary>
    public virtual bool RoundsEndWithSuns => Below?.RoundsEndWithSuns ?? false;

    /// <summary>The rounds are those of a run: between them the run's choices come.</summary>
    public virtual bool RoundsOfARun => Below?.RoundsOfARun ?? false;

    /// <summary>The run's rounds bring its crises and climb faster in zombie health.</summary>
    public virtual bool RoguishRounds => Below?.RoguishRounds ?? false;

    /// <summary>Each round is played on a random scene of the run.</summary>
    public virtual bool RoundsOnRandomScenes => Below?.RoundsOnRandomScenes ?? false;

    /// <summary>An imitater may be starred up (it hands the star on to the plant of its card).</summary>
    public virtual bool ImitatersStarUp => Below?.ImitatersStarUp ?? false;

    /// <summary>The imitater never copies the super machine nut.</summary>
    public virtual bool ImitatersSkipMachineNuts => Below?.ImitatersSkipMachineNuts ?? false;

    /// <summary>The lawn is wider than the view: a card dropped outside it is brought into sight.</summary>
    public virtual bool CardsComeIntoView => Below?.CardsComeIntoView ?? false;

    /// <summary>A zombie of a wave was spawned, the wave's <paramref name="spawnIndex"/>-th.</summary>
    public virtual void OnWaveZombie(Zombie zombie, int spawnIndex) => Below?.OnWaveZombie(zombie, spawnIndex);

    /// <summary>Where coins and sun fly on this board instead of their counters; none: the counters.</summary>
    public virtual Transform? PickupTarget => Below?.PickupTarget;

    /// <summary>A hero walks this board with its weapons: its purple fire peas burst where they hit.</summary>
    public virtual bool HeroWalks => Below?.HeroWalks ?? false;
}
