using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The sound and music clip tables, the per-sound throttle and the fire-and-forget player behind
/// <see cref="GameServices.PlaySound(SoundType, float, float)"/>. Clips are found by name under "Audio/Sound/" and
/// "Audio/Music/"; each is fetched the first time it is played, so a clip that is made on demand costs nothing
/// at start.
/// </summary>
public sealed class SoundManager : IGameSounds
{
    public const string SoundFolder = "Audio/Sound/";
    public const string MusicFolder = "Audio/Music/";

    /// <summary>A repeat of a sound that is playing and started less than this long ago is dropped.</summary>
    public const float RepeatWindow = 0.1f;

    /// <summary>At most this many copies of one sound play at once.</summary>
    public const int MaxCopies = 6;

    public ClipTable<SoundType> sounds { get; }

    public ClipTable<MusicType> musics { get; }

    /// <summary>Per sound: copies playing now and the unscaled time of the last start.</summary>
    public static Dictionary<SoundType, (int count, float lastStart)> currentSoundCount = new();

    public readonly Dictionary<MusicType, MusicType> drumPairs;

    public static readonly IReadOnlyDictionary<MusicType, string> MusicNames = new Dictionary<MusicType, string>
    {
        [MusicType.MainMenu] = "主菜单",
        [MusicType.SelectCard] = "选卡界面",
        [MusicType.Day] = "白天",
        [MusicType.Day_drum] = "白天鼓",
        [MusicType.Night] = "黑夜",
        [MusicType.Night_drum] = "黑夜鼓",
        [MusicType.Pool] = "泳池",
        [MusicType.Pool_drum] = "泳池鼓",
        [MusicType.Fog] = "迷雾",
        [MusicType.Fog_drum] = "迷雾鼓",
        [MusicType.Roof] = "屋顶",
        [MusicType.Roof_drum] = "屋顶鼓",
        [MusicType.Roof_pre] = "屋顶前奏",
        [MusicType.Loon] = "保龄球",
        [MusicType.UltimateBattle] = "传送带",
        [MusicType.IZ] = "我是僵尸",
        [MusicType.Garden] = "禅境花园",
        [MusicType.Boss] = "僵王",
        [MusicType.Boss2] = "黄金僵王",
        [MusicType.Snow] = "雪原",
        [MusicType.Snow_drum] = "雪原鼓",
        [MusicType.Snow_boss] = "雪皇",
        [MusicType.RoofPool] = "平顶山泳池",
        [MusicType.RoofPool_drum] = "平顶山泳池鼓",
        [MusicType.NightSnow] = "雪夜",
        [MusicType.NightSnow_drum] = "雪夜鼓",
    };

    public SoundManager()
    {
        drumPairs = new Dictionary<MusicType, MusicType>
        {
            [MusicType.Day] = MusicType.Day_drum,
            [MusicType.Night] = MusicType.Night_drum,
            [MusicType.Pool] = MusicType.Pool_drum,
            [MusicType.Fog] = MusicType.Fog_drum,
            [MusicType.Roof] = MusicType.Roof_drum,
            [MusicType.Snow] = MusicType.Snow_drum,
            [MusicType.RoofPool] = MusicType.RoofPool_drum,
            [MusicType.NightSnow] = MusicType.NightSnow_drum,
        };
        currentSoundCount = new Dictionary<SoundType, (int, float)>();
        sounds = new ClipTable<SoundType>(SoundFolder);
        musics = new ClipTable<MusicType>(MusicFolder);
    }

    /// <summary>True when the track has a drum layer; the clip is none when the layer's clip is missing.</summary>
    public bool TryGetMusicDrum(MusicType theMusicType, out AudioClip? drumMusicType)
    {
        drumMusicType = null;
        if (!drumPairs.TryGetValue(theMusicType, out var drum))
        {
            return false;
        }
        musics.TryGetValue(drum, out drumMusicType);
        return true;
    }

    /// <summary>The pitch a sound plays at: the asked one, or for some sounds a random one when 1 was asked.</summary>
    public static float GetSoundPitch(int soundID, float defaultPitch)
    {
        if (defaultPitch != 1f)
        {
            return defaultPitch;
        }
        return soundID switch
        {
            0 or 1 or 2 => Random.Range(1f, 1.7f),
            3 or 4 or 16 or 17 => Random.Range(1f, 1.8f),
            7 or 10 or 13 or 14 or 15 => Random.Range(1f, 1.5f),
            12 or 57 or 80 => Random.Range(1f, 1.4f),
            54 or 55 => Random.Range(0.9f, 1.1f),
            104 or 105 => Random.Range(0.8f, 1.2f),
            129 or 130 => Random.Range(1f, 1.3f),
            _ => 1f,
        };
    }

    /// <summary>How far into its clip a sound starts, in seconds.</summary>
    public static float GetSoundStartTime(int soundID) => soundID switch
    {
        0 or 1 or 2 or 129 or 130 => 0.05f,
        138 => 0.3f,
        _ => 0f,
    };

    /// <summary>
    /// Plays one clip on a "Sound" object and finishes when the clip is over (counted in unscaled time from
    /// <paramref name="startTime"/>; the pitch does not shorten the wait). Always true.
    /// </summary>
    public static Task<bool> PlaySound(AudioClip clip, float volume = 1f, float pitch = 1f, float startTime = 0f)
    {
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Start(clip, volume, pitch, startTime, done, null, default);
        return done.Task;
    }

    // Sound objects whose clip is over, switched off and kept for the next sound: a chomp or a hit plays many
    // times a second on a busy lawn, and a new object each time is garbage. An object made while four or more
    // play comes with spares (PoolGrowth) that wait switched off, so a lawn whose count of sounds at once creeps
    // to new highs stops making objects after a few of them; on a lawn in play, as many as its room.
    static readonly Stack<SoundLifetime> s_idle = new();

    // Sound objects playing now.
    static int s_playing;

    // The objects a burst of sounds left waiting are let go after a quiet while.
    static QuietTrim s_trim;

    /// <summary>
    /// Sound objects a lawn in play keeps, playing and waiting together, from its first crowd of sounds on: eight
    /// sounds at their most copies at once. A lawn's sounds at once wander to new highs for hours (a hit, a chomp and
    /// a throw of one crowd happening to end together), and each new high past the spares would make objects in the
    /// middle of play; these few (well under a kilobyte each) are not let go while a lawn is in play.
    /// </summary>
    public const int LawnRoom = 8 * MaxCopies;

    // The room kept now: a lawn's while one is in play, none in the menus.
    static int Room => Board.Instance != null ? LawnRoom : 0;

    // Destroys the waiting objects beyond what the last quiet while needed.
    static void TrimIdle()
    {
        int excess = s_trim.Excess(s_playing, s_idle.Count, Time.unscaledTime, Room);
        for (int i = 0; i < excess && s_idle.TryPop(out var idle); i++)
        {
            if (idle.Exists())
            {
                EngineObject.Destroy(idle.gameObject);
            }
        }
    }

    static void Start(AudioClip clip, float volume, float pitch, float startTime, TaskCompletionSource<bool>? done,
        Dictionary<SoundType, (int count, float lastStart)>? counts, SoundType type)
    {
        SoundLifetime? life = null;
        while (s_idle.TryPop(out var idle))
        {
            if (idle.Exists() && idle.gameObject.Exists())
            {
                life = idle;
                life.gameObject.SetActive(true);
                break;
            }
        }
        if (life == null)
        {
            life = MakeSoundObject();
            int spares = PoolGrowth.Spares(s_playing);
            if (spares > 0)
            {
                spares = Math.Max(spares, Room - s_playing - 1);
            }
            for (int i = spares; i > 0; i--)
            {
                var spare = MakeSoundObject();
                spare.gameObject.SetActive(false);
                s_idle.Push(spare);
            }
        }
        var source = life.source;
        source.clip = clip;
        source.volume = volume * GameAPP.config.gameSoundVolume;
        source.pitch = pitch;
        source.time = startTime;
        source.Play();
        life.remaining = clip.length - startTime;
        life.done = done;
        life.counts = counts;
        life.type = type;
        life.playing = true;
        s_playing++;
        if (life.remaining <= 0)
        {
            life.Finish();
        }
        TrimIdle();
    }

    /// <summary>Sound objects made so far, spares too (the benchmarks tell a frame that made some by it).</summary>
    public static int objectsMade { get; private set; }

    static SoundLifetime MakeSoundObject()
    {
        objectsMade++;
        var go = new GameObject("Sound");
        var source = go.AddComponent<AudioSource>();
        var life = go.AddComponent<SoundLifetime>();
        life.source = source;
        return life;
    }

    /// <summary>
    /// The throttle: a repeat within <see cref="RepeatWindow"/> of a copy still playing is dropped, at most
    /// <see cref="MaxCopies"/> copies play, <see cref="SoundType.Dancer"/> never overlaps itself and
    /// <see cref="SoundType.BigChomp"/> always plays at 0.4.
    /// </summary>
    public void Play(int soundID, float volume, float pitch)
    {
        var counts = currentSoundCount;
        var type = (SoundType)soundID;
        counts.TryGetValue(type, out var entry);
        float now = Time.unscaledTime;
        if (entry.count >= 1 && now - entry.lastStart < RepeatWindow)
        {
            return;
        }
        if (type == SoundType.BigChomp)
        {
            volume = 0.4f;
        }
        bool may = type == SoundType.Dancer ? entry.count == 0 : entry.count <= MaxCopies - 1;
        if (!may)
        {
            return;
        }
        if (!sounds.TryGetValue(type, out var clip))
        {
            Services.App.NoSound(soundID);
            return;
        }
        counts[type] = (entry.count + 1, now);
        Start(clip, volume, GetSoundPitch(soundID, pitch), GetSoundStartTime(soundID), null, counts, type);
    }

    /// <summary>
    /// Counts a sound object's clip down in unscaled time; when it is over the object is switched off and kept
    /// for the next sound. A sound whose object is destroyed first is over too.
    /// </summary>
    internal sealed class SoundLifetime : Behaviour
    {
        public float remaining;
        internal AudioSource source = null!;
        internal TaskCompletionSource<bool>? done;
        internal Dictionary<SoundType, (int count, float lastStart)>? counts;
        internal SoundType type;
        internal bool playing;

        public override void Update()
        {
            if (!playing)
            {
                return;
            }
            remaining -= Time.unscaledDeltaTime;
            if (remaining <= 0)
            {
                Finish();
            }
        }

        internal void Finish()
        {
            End();
            source.Stop();
            gameObject.SetActive(false);
            s_idle.Push(this);
            TrimIdle();
        }

        public override void OnDestroy() => End();

        void End()
        {
            if (!playing)
            {
                return;
            }
            playing = false;
            s_playing--;
            var table = counts;
            counts = null;
            // A table replaced by a new manager meanwhile is not this sound's any more.
            if (table != null && ReferenceEquals(table, currentSoundCount) && table.TryGetValue(type, out var e))
            {
                table[type] = (Math.Max(0, e.count - 1), e.lastStart);
            }
            var task = done;
            done = null;
            task?.TrySetResult(true);
        }
    }
}
