namespace Lawnguard.Tests.Boards;

/// <summary>
/// A board runs on the services its maker handed it: what its lawn plays and whether its level is in play are
/// asked of them, not of another game's. Each test world owns a set of its own, which its boards run on.
/// </summary>
public sealed class BoardServicesTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    public void Dispose() => world.Dispose();

    /// <summary>Notes every sound it is asked to play.</summary>
    sealed class HeardSounds : IGameSounds
    {
        public readonly List<SoundType> Heard = new();

        public ClipTable<SoundType> sounds { get; } = new(SoundManager.SoundFolder);

        public ClipTable<MusicType> musics { get; } = new(SoundManager.MusicFolder);

        public bool TryGetMusicDrum(MusicType theMusicType, out AudioClip? drumMusicType)
        {
            drumMusicType = null;
            return false;
        }

        public void Play(int soundID, float volume, float pitch) => Heard.Add((SoundType)soundID);
    }

    [Fact]
    public void A_board_plays_and_keeps_its_time_by_the_services_it_was_made_with()
    {
        var application = new HeardSounds();
        Services.App.Sound = application;
        var own = new HeardSounds();
        var board = Board.Make(new GameObject("Board"), new GameServices { Sound = own, Status = GameStatus.InGame });
        world.Board = board;

        Assert.NotNull(world.Plants.SetPlant(2, 2, PlantType.Peashooter, null, default, true, true));
        world.Run(1f);

        Assert.Contains(SoundType.Plant, own.Heard);
        Assert.DoesNotContain(SoundType.Plant, application.Heard);
        Assert.Equal(GameStatus.OutGame, Services.App.Status);
        Assert.InRange(board.boardStatistics.gameDuration, 0.9f, 1.1f);
    }

    [Fact]
    public void Each_world_owns_its_services_and_leaves_them_behind_when_it_ends()
    {
        world.Enter();
        world.Play();
        var first = world.Services;
        Assert.Same(first, world.Board.Services);
        Assert.Same(first, Services.App);

        world.Dispose();
        using var next = new GameWorld();
        next.Enter();

        Assert.NotSame(first, next.Services);
        Assert.Same(next.Services, next.Board.Services);
        Assert.Equal((GameStatus.InGame, GameStatus.InInterlude), (first.Status, next.Services.Status));
    }

    [Fact]
    public void A_level_entered_from_the_menus_runs_on_the_services_of_the_game_that_entered_it()
    {
        world.Dispose();
        using var game = new MenuWorld(9);
        GameWorld.SkipLevelTutor();
        var board = game.EnterGame(LevelType.Challenge, (int)ChallengeLevel.Single);

        Assert.Same(game.Services, board.Services);
        Assert.Equal(GameStatus.InGame, board.Services.Status);
    }
}
