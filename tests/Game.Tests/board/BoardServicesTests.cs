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

    public static TheoryData<PlantType, float, SoundType[]> LawnFights => new()
    {
        // A shooter throws its peas, and they knock a walking zombie's arm off.
        { PlantType.Peashooter, 6f, [SoundType.Throw, SoundType.Throw2] },
        { PlantType.Peashooter, 6f, [SoundType.LimbsPop] },
        // A zombie that walks up to a plant bites it: a wall softly.
        { PlantType.Peashooter, 1.5f, [SoundType.Chomp, SoundType.Chomp2] },
        { PlantType.WallNut, 1.5f, [SoundType.ChompSoft] },
    };

    [Theory]
    [MemberData(nameof(LawnFights))]
    public void Plants_zombies_and_shots_fight_and_play_by_their_boards_services(PlantType kind, float zombieX, SoundType[] heard)
    {
        world.Dispose();
        using var game = new GameWorld(61).Tables().Art().Kinds();
        var application = new HeardSounds();
        Services.App.Sound = application;
        var own = new HeardSounds();
        // A level of its own, entered as the menus enter one, in play while the application's game is not.
        game.Board = LevelEntry.Enter(LevelType.Advanture, 1, -1, new GameServices { Sound = own, Resources = game.Services.Resources });
        game.Quiet();
        game.Board.Services.Status = GameStatus.InGame;

        var plant = game.Plant(kind, 1, 2);
        var zombie = game.Zombie(2, plant.FootPoint.X + zombieX);
        game.RunUntil(() => own.Heard.Intersect(heard).Any(), 30f, $"{string.Join(" or ", heard)} heard on the board");

        Assert.True(zombie.FootPoint.X < plant.FootPoint.X + zombieX - 0.1f, "the zombie walked while its board was in play");
        Assert.NotEqual(GameStatus.InGame, Services.App.Status);
        Assert.Empty(application.Heard.Intersect(heard));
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
