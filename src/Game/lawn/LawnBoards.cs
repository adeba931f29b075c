namespace Lawnguard;

/// <summary>What a thing on the lawn asks of the board it serves: the services its level runs on.</summary>
public interface ILawnServed
{
    /// <summary>The sounds, the state of play and the template tables of the board's level.</summary>
    GameServices Services { get; }
}

/// <summary>How a thing on the lawn finds its board and that board's parts, and a menu the level on show.</summary>
public static class LawnBoards
{
    /// <summary>
    /// The board above the object in the scene, which is the board its maker put it on; none for an object that
    /// stands under none (one made loose or kept aside for reuse), which its maker hands its board instead.
    /// </summary>
    public static Board? LawnBoard(this Component? component) =>
        component != null ? component.GetComponentInParent<Board>() : null;

    /// <summary>
    /// The board of the level on show, for what stands on no lawn and so has no board above it: a menu, the HUD
    /// and its cards and tools, the camera, the pointer, a mode's manager. None between levels.
    /// </summary>
    public static Board? LevelOnShow => Board.Instance;

    // A thing on the lawn names the part of its board it uses (its purse, waves, counts, labels, plant chains),
    // not the board's field that holds the part.
    extension(Board board)
    {
        /// <summary>The board's sun, money and points.</summary>
        public BoardPurse Purse => board.boardPurse;

        /// <summary>The board's wave clock and rounds.</summary>
        public BoardWaves Waves => board.boardWaves;

        /// <summary>The board's counts of enemies and of things made.</summary>
        public BoardCounts Counts => board.boardCounts;

        /// <summary>The board's health labels over plants and zombies.</summary>
        public BoardHealthLabels HealthLabels => board.boardHealthLabels;

        /// <summary>The first plant of a kind's chain on the board, or none.</summary>
        public Plant? ChainHead(PlantType plantType) => board.boardEntity.ChainHead(plantType);

        /// <summary>A zombie made during a run takes the health of the board's round.</summary>
        public void SetHealthInTravel(Zombie zombie) => board.boardWaves.SetHealthInTravel(zombie);
    }

    // The board's factories and makers: none for a thing that has no board, or whose board is gone.
    extension(Board? board)
    {
        /// <summary>The services of the board's level; the application's for a thing that has no board.</summary>
        public GameServices LevelServices => ((ILawnServed?)board)?.Services ?? Lawnguard.Services.App;

        /// <summary>The board's plant factory.</summary>
        public CreatePlant? PlantFactory => board.Exists() && board.createPlant.Exists() ? board.createPlant : null;

        /// <summary>The board's zombie factory.</summary>
        public CreateZombie? ZombieFactory => board.Exists() && board.createZombie.Exists() ? board.createZombie : null;

        /// <summary>The board's bullet factory.</summary>
        public CreateBullet? BulletFactory => board.Exists() && board.createBullet.Exists() ? board.createBullet : null;

        /// <summary>The board's maker of suns, coins and other pick-ups.</summary>
        public CreateItem? ItemFactory => board.Exists() && board.createItem.Exists() ? board.createItem : null;

        /// <summary>The board's on-screen message; the upper canvas's own for a thing that has no board.</summary>
        public InGameText Texts => board.Exists() ? board.inGameText : InGameText.OnScreen;

        /// <summary>The board's particle and text-particle maker.</summary>
        public ParticleManager? Particles => board.Exists() && board.particleManager.Exists() ? board.particleManager : null;
    }
}
