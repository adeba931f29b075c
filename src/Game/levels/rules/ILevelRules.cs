namespace Lawnguard;

/// <summary>
/// What the level itself answers, from its file's flags, its family and its number: the sky's suns, the wave
/// clock and its progress bar, the health of its zombies, its cards and what the glove, the shovel and the hammer may do
/// on it, its pause pages, difficulty and the page it leaves for. The flag rules at the bottom of every board answer
/// it; the game asks it through <see cref="BoardRules.ThisLevel"/>.
/// </summary>
public interface ILevelRules
{
    /// <summary>The answers of no level: what a plain level asks for.</summary>
    public static readonly ILevelRules Neutral = new NeutralPart();

    private sealed class NeutralPart : ILevelRules
    {
    }

    /// <summary>Zombies still standing after the last wave are punished.</summary>
    bool LingeringZombiesPunished => false;

    /// <summary>Every zombie on the lawn counts to the current wave's health, not the wave's own zombies only.</summary>
    bool EveryZombieInWaveHealth => false;

    /// <summary>What shows the level's progress once play begins.</summary>
    BoardRules.ProgressBar WaveProgress => BoardRules.ProgressBar.Waves;

    /// <summary>The scene puts its own content on the first frame: graves at night, frozen plants on snow.</summary>
    bool PlacesSceneContent => true;

    /// <summary>The level number whose frozen plants a snow lawn holds: a new-adventure level's, else 0.</summary>
    int FrozenPlantLevel => 0;

    /// <summary>Suns and other limited items come only from where the mode gives them.</summary>
    bool LimitedItemsWithheld => false;

    /// <summary>A zombie's health factor <paramref name="factor"/> with the lawn's own factors on it.</summary>
    float ScaleZombieHealth(float factor) => factor;

    /// <summary>Only puff plants may be set and fused.</summary>
    bool OnlyPuffs => false;

    /// <summary>No fusion is allowed on this board.</summary>
    bool FusionForbidden => false;

    /// <summary>Every row gets its mower.</summary>
    bool HasMowers => true;

    /// <summary>The enemy counter shows the points scored beneath it.</summary>
    bool CounterShowsPoints => false;

    /// <summary>The pages the pause menu opens besides the usual ones.</summary>
    BoardRules.PausePages ExtraPausePages => BoardRules.PausePages.None;

    /// <summary>The difficulty the level holds whatever the slider says, if it holds one.</summary>
    int? LockedDifficulty => null;

    /// <summary>The slider cannot change the difficulty during the level.</summary>
    bool DifficultyKept => false;

    /// <summary>The glove cannot turn to zombies.</summary>
    bool GloveKeepsToPlants => false;

    /// <summary>The number keys switch the hammer's plant.</summary>
    bool HammerSwitchesKinds => false;

    /// <summary>A vasebreaker being edited: a card dropped on a cell lays a vase holding its plant or zombie.</summary>
    bool VasesEdited => false;

    /// <summary>The lose menu's quit leads back to the level's own level-select page, as a win does, not to the title.</summary>
    bool LossQuitsToLevelPage => false;

    /// <summary>A click on a plant lifts it as the glove does, when the player has chosen so in the options.</summary>
    bool PlantClickMayLift => false;

    /// <summary>A clicked card may still act as the one sword star or as a card pair (outside the challenge tables).</summary>
    bool CommonCardActions => true;

    /// <summary>How many suns fall into the column at each fall of sky sun.</summary>
    int SkySunsPerFall => 1;

    /// <summary>Zombie health texts are switched with R, not the player's own key.</summary>
    bool ZombieHealthOnR => false;

    /// <summary>
    /// The board rests between its rounds: zombies are off and gone, so cards and the glove need no cooldown
    /// (the indestructible board).
    /// </summary>
    bool RestingBetweenRounds => false;

    /// <summary>Why the glove may not lift a plant from <paramref name="row"/>: null when it may.</summary>
    BoardRules.Refusal? MayLiftFrom(int row) => null;

    /// <summary>Cards cost nothing and need no cooldown.</summary>
    bool CardsFree => false;

    /// <summary>A card of the kind may stay: when not, it goes at its first frame, before any table of the level.</summary>
    bool MayCarry(PlantType kind) => true;

    /// <summary>The level takes cards of the kind away, with the limits of its card table.</summary>
    bool LevelBans(PlantType kind) => false;

    /// <summary>The level's row of its card table, if it has one.</summary>
    LevelCardRule? CardTableRow => null;

    /// <summary>
    /// Whether the player may set a plant of <paramref name="kind"/> in a cell, from a card or
    /// (<paramref name="moved"/>) with the glove: null when they may, else the refusal.
    /// </summary>
    BoardRules.Refusal? MayStand(PlantType kind, int column, int row, bool moved) => null;

    /// <summary>The boss fights of the level.</summary>
    BoardRules.BossFight Boss => BoardRules.BossFight.None;

    // @@members
}
