namespace Lawnguard;

/// <summary>
/// What a level hears as it runs: its frames, its start and banner, the plants and zombies it makes and loses,
/// its graves, and the sun and money it gains. Several layers of a board's rules hear these: each does its own part
/// and passes the event to the next layer down that holds this part (<see cref="HooksBelow"/>), the nearest first;
/// below the last nothing more happens. The game tells it through <see cref="BoardRules.Hooks"/>.
/// </summary>
public interface ILevelHooks
{
    /// <summary>A level that does nothing of its own, which passes nothing on.</summary>
    public static readonly ILevelHooks Neutral = new NeutralPart();

    private sealed class NeutralPart : ILevelHooks
    {
        public ILevelHooks HooksBelow => this;

        public void OnFrame()
        {
        }

        public void OnBoardStarted()
        {
        }

        public void OnBoardDied()
        {
        }

        public void OnBannerEnd()
        {
        }

        public void OnZombieSpawned(Zombie zombie)
        {
        }

        public void OnNewPlant(Plant plant)
        {
        }

        public void OnPlantSet(Plant plant)
        {
        }

        public void OnPlantDied(Plant plant, Plant.DieReason reason)
        {
        }

        public void OnFusion(Plant fused)
        {
        }

        public void OnPlantDug(Plant plant)
        {
        }

        public void OnFeat(LawnFeat feat, int amount)
        {
        }

        public void OnZombieDied(Zombie zombie)
        {
        }

        public void OnGraveBroken(Grave grave)
        {
        }

        public void OnZombieDropping(Zombie zombie)
        {
        }

        public void StopZombieSummons()
        {
        }

        public void SetTopMenusInteractable(bool on)
        {
        }

        public float SunGained(float amount) => amount;

        public float MoneyGained(float amount) => amount;

        public ZombieType GraveZombie(ZombieType picked) => picked;
    }

    /// <summary>The next rules down that hold this part, or the level that does nothing of its own.</summary>
    ILevelHooks HooksBelow { get; }

    /// <summary>Runs once every frame of play, after the level step.</summary>
    void OnFrame() => HooksBelow.OnFrame();

    /// <summary>The board's first frame, before the level definition's start hook.</summary>
    void OnBoardStarted() => HooksBelow.OnBoardStarted();

    /// <summary>The board died, once its entity lists were emptied.</summary>
    void OnBoardDied() => HooksBelow.OnBoardDied();

    /// <summary>The opening banner ended, before the level definition's banner hook.</summary>
    void OnBannerEnd() => HooksBelow.OnBannerEnd();

    /// <summary>The zombie factory made a zombie, before the spawn is announced.</summary>
    void OnZombieSpawned(Zombie zombie) => HooksBelow.OnZombieSpawned(zombie);

    /// <summary>A new plant has been made (not moved, not fused); the rules may give it the board's lasting bonuses.</summary>
    void OnNewPlant(Plant plant) => HooksBelow.OnNewPlant(plant);

    /// <summary>A plant has been set on the lawn from a card, the glove or a level, not by a fusion.</summary>
    void OnPlantSet(Plant plant) => HooksBelow.OnPlantSet(plant);

    /// <summary>A plant has left the lawn for the given reason (every reason, fusion and hiding too).</summary>
    void OnPlantDied(Plant plant, Plant.DieReason reason) => HooksBelow.OnPlantDied(plant, reason);

    /// <summary>Two plants have fused into <paramref name="fused"/>.</summary>
    void OnFusion(Plant fused) => HooksBelow.OnFusion(fused);

    /// <summary>A deed was done on the lawn, <paramref name="amount"/> times (or by that amount).</summary>
    void OnFeat(LawnFeat feat, int amount = 1) => HooksBelow.OnFeat(feat, amount);

    /// <summary>The player has dug the plant up with the shovel; it has just died.</summary>
    void OnPlantDug(Plant plant) => HooksBelow.OnPlantDug(plant);

    /// <summary>A grave has broken (it is dying and will be gone at once).</summary>
    void OnGraveBroken(Grave grave) => HooksBelow.OnGraveBroken(grave);

    /// <summary>A zombie has begun to die, before the board counts it and before it drops anything.</summary>
    void OnZombieDied(Zombie zombie) => HooksBelow.OnZombieDied(zombie);

    /// <summary>A zombie of this board died and drops what it drops.</summary>
    void OnZombieDropping(Zombie zombie) => HooksBelow.OnZombieDropping(zombie);

    /// <summary>The level sends no more zombies (a puzzle that was solved); the level's own flags keep it so.</summary>
    void StopZombieSummons() => HooksBelow.StopZombieSummons();

    /// <summary>Lets the menus of the top of the menu stack take input, or stops them (while a prize holds the game).</summary>
    void SetTopMenusInteractable(bool on) => HooksBelow.SetTopMenusInteractable(on);

    /// <summary>The sun a gain of <paramref name="amount"/> (after the board's factor) really brings.</summary>
    float SunGained(float amount) => HooksBelow.SunGained(amount);

    /// <summary>The money a gain of <paramref name="amount"/> (after the board's factor) really brings.</summary>
    float MoneyGained(float amount) => HooksBelow.MoneyGained(amount);

    /// <summary>The zombie a grave sends out in place of <paramref name="picked"/>.</summary>
    ZombieType GraveZombie(ZombieType picked) => HooksBelow.GraveZombie(picked);

    // @@members
}
