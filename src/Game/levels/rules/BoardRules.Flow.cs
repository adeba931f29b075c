namespace Lawnguard;

// The board's own flow: its waves, rounds, sun and the things it makes.
public abstract partial class BoardRules
{
    // ---- waves ----

    /// <summary>Zombies still standing after the last wave are punished.</summary>
    public virtual bool LingeringZombiesPunished => Below?.LingeringZombiesPunished ?? false;

    /// <summary>Every zombie on the lawn counts to the current wave's health, not the wave's own zombies only.</summary>
    public virtual bool EveryZombieInWaveHealth => Below?.EveryZombieInWaveHealth ?? false;

    /// <summary>What shows the level's progress once play begins.</summary>
    public enum ProgressBar
    {
        None,
        Waves,
        Second,
    }

    /// <summary>What shows the level's progress once play begins.</summary>
    public virtual ProgressBar WaveProgress => Below?.WaveProgress ?? ProgressBar.Waves;

    /// <summary>The scene puts its own content on the first frame: graves at night, frozen plants on snow.</summary>
    public virtual bool PlacesSceneContent => Below?.PlacesSceneContent ?? true;

    /// <summary>The level number whose frozen plants a snow lawn holds: a new-adventure level's, else 0.</summary>
    public virtual int FrozenPlantLevel => Below?.FrozenPlantLevel ?? 0;

    // ---- what the board makes ----

    /// <summary>Suns and other limited items come only from where the mode gives them.</summary>
    public virtual bool LimitedItemsWithheld => Below?.LimitedItemsWithheld ?? false;

    /// <summary>A doom leaves no crater.</summary>
    public virtual bool DoomsLeaveNoCrater => Below?.DoomsLeaveNoCrater ?? false;

    /// <summary>A zombie's health factor <paramref name="factor"/> with the lawn's own factors on it.</summary>
    public virtual float ScaleZombieHealth(float factor) => Below?.ScaleZombieHealth(factor) ?? factor;

    /// <summary>The level keeps a saved board, which is emptied when the level ends.</summary>
    public virtual bool KeepsSavedBoard => Below?.KeepsSavedBoard ?? false;

    // ---- fusion ----

    /// <summary>Only puff plants may be set and fused.</summary>
    public virtual bool OnlyPuffs => Below?.OnlyPuffs ?? false;

    /// <summary>No fusion is allowed on this board.</summary>
    public virtual bool FusionForbidden => Below?.FusionForbidden ?? false;

    /// <summary>Why the recipe of <paramref name="result"/> is still locked for the player: null when it is open.</summary>
    public virtual Refusal? RecipeLocked(PlantType result) => Below?.RecipeLocked(result);

    /// <summary>Seconds a random Travel buff holds off the next one.</summary>
    public virtual float RandomBuffPause => Below?.RandomBuffPause ?? 30f;

    /// <summary>Why a Travel plant's recipe is closed to the running run on a board that allows Travel plants, or none.</summary>
    public virtual Refusal? TravelRecipeLocked(PlantType result) => Below?.TravelRecipeLocked(result);

    // ---- the zombies of a wave ----

    /// <summary>A bungee's zombie is one of the strong kinds a third of the time.</summary>
    public virtual bool StrongBungeesOften => Below?.StrongBungeesOften ?? false;

    // ---- the level's start ----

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

}
