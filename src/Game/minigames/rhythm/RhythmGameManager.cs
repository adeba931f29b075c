using System.Globalization;

namespace Lawnguard.RhythmGame;

/// <summary>
/// Runs one rhythm game on its board: starts and clocks the music, spawns each note into its lane one fall time
/// ahead, follows the game's pause, plays the notes by itself in developer mode, fires the hit shots, animates the
/// combo counter and, when the last note has left the lawn, burns the zombies and wins the level.
/// <para>
/// Music time is the mixer's sample clock as this frame reads it (<see cref="AudioSettings.frameDspTime"/>) minus
/// the start clock, so a slow frame never slows the notes and a press is judged on the clock of its own frame.
/// </para>
/// </summary>
public partial class RhythmGameManager : Behaviour
{
    /// <summary>The object template of the manager with its lanes, note template and combo texts.</summary>
    public const string TemplatePath = "Board/Game/Rhyhm/RhyhmManager";

    /// <summary>Where the camera looks while the rhythm game runs.</summary>
    public static readonly Vector3 CameraPosition = new(6f, -1f, -200f);

    public const float CameraSize = 7f;

    /// <summary>The seconds waited before the music starts.</summary>
    public const float StartDelay = 1f;

    /// <summary>Auto-play judges a note this close to its time.</summary>
    public const float AutoPlayWindow = 0.1f;

    /// <summary>Shots start at column −1, left of the lawn.</summary>
    public const int ShotColumn = -1;

    /// <summary>How long the message about an unreadable music file stays.</summary>
    public const float MusicErrorSeconds = 10f;

    const int FinalBurnVolleys = 5;
    const int FinalBurnDamage = 1_000_000;

    static readonly Func<Zombie, bool> s_anyZombie = _ => true;

    public static RhythmGameManager? Instance { get; private set; }

    public AudioSource? bgmSource;

    /// <summary>The audio clock (s) at music time 0.</summary>
    public double songStartTime;

    /// <summary>The music time (s): the clock of every note.</summary>
    public float currentBGMTime;

    public List<NoteTrack> tracks = new(RhythmLevelData.TrackCount);
    public ObjectTemplate? notePrefab;
    public RhythmLevelData? currentLevel;
    public List<NoteData> pendingNotes = new();
    public NoteJudgeSystem judgeSystem = new();
    public ComboManager? comboManager;
    public TextRenderer? comboText;
    public TextRenderer? comboText2;
    public float targetScale = 0.8f;
    public float targetScale2 = 0.7f;
    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public bool isPlaying;
    public bool isPaused;
    public bool allSet;
    public bool[] holdKeyPressed = new bool[RhythmLevelData.TrackCount];
    public Particle? particle;

    /// <summary>The audio clock when the pause began.</summary>
    public double pauseTime;

    /// <summary>The music time when the pause began.</summary>
    public float pauseBGMTime;

    bool _ended;

    /// <summary>Notes that have left the lawn, kept for the next notes so playing makes no new objects.</summary>
    readonly Stack<FallingNote> _spareNotes = new();

    /// <summary>Where a spare note waits, far out of sight.</summary>
    static readonly Vector3 s_spareNotePlace = new(0f, 1000f, 0f);

    public float FallTime => currentLevel?.fallTime ?? 1f;

    /// <summary>The music time of this frame.</summary>
    public float CurrentTime
    {
        get
        {
            UpdateClock();
            return currentBGMTime;
        }
    }

    public bool IsPaused => isPaused;

    /// <summary>The game has ended: its last note has left the lawn.</summary>
    public bool Ended => _ended;

    static double AudioClock => AudioSettings.frameDspTime;

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public override void Start()
    {
        if (Camera.main is { } camera)
        {
            camera.transform.position = CameraPosition;
            camera.orthographicSize = CameraSize;
            transform.position = new Vector3(CameraPosition.X, CameraPosition.Y, 0f);
        }
        comboManager = new ComboManager();
        if (board != null)
        {
            board.boardStatistics.comboManager = comboManager;
        }
    }

    /// <summary>Starts a chart: a chart that cannot be played is refused with a message and nothing starts.</summary>
    public void StartRhythmGame(RhythmLevelData? levelData)
    {
        if (levelData == null)
        {
            Debug.LogError("关卡数据为空！");
            return;
        }
        if (levelData.Problem() is { } problem)
        {
            Debug.LogWarning(problem);
            board.Texts.ShowText("谱面无法使用：" + problem, MusicErrorSeconds, false);
            return;
        }
        bgmSource = GameAPP.music;
        currentLevel = levelData;
        pendingNotes = new List<NoteData>(levelData.notes ?? new List<NoteData>());
        foreach (var note in pendingNotes)
        {
            note.spawned = false;
        }
        StartGame().Forget();
    }

    /// <summary>The start sequence: a second's wait, the start clock, then the music.</summary>
    public async Task StartGame()
    {
        var token = destroyCancellationToken;
        bgmSource?.Stop();
        await Tasks.Delay(StartDelay, token);
        var level = currentLevel!;
        songStartTime = AudioClock + level.audioOffset;
        currentBGMTime = (float)(AudioClock - songStartTime);
        if (services.Sound != null && services.Sound.musics.ContainsKey(level.musicType))
        {
            GameAPP.PlayMusic(level.musicType);
        }
        else
        {
            try
            {
                var clip = await FindMusicFromFile(level.musicName);
                if (clip == null)
                {
                    // The chart plays on the sample clock without its music; the player is told why it is silent.
                    TellMusicFailed(level.musicName, AudioLoader.LastRefusedAsTooLong);
                }
                else if (bgmSource != null)
                {
                    bgmSource.clip = clip;
                    bgmSource.Play();
                }
            }
            catch (Exception e) when (e is not OperationCanceledException)
            {
                TellMusicFailed(level.musicName, tooLong: false);
            }
        }
        token.ThrowIfCancellationRequested();
        isPlaying = true;
        isPaused = false;
        Debug.Log("音游开始！");
        // A chart without notes has nothing to wait for.
        if (pendingNotes.Count == 0)
        {
            allSet = true;
            CheckEnd();
        }
    }

    /// <summary>What the player reads when the chart's music file will not play: refused as too long, or not loaded.</summary>
    public const string MusicTooLongText = "音乐超过 {0} 分钟，已拒绝，本关将无声进行：{1}";

    static void TellMusicFailed(string? musicName, bool tooLong)
    {
        InGameText.OnScreen.ShowText(tooLong
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, MusicTooLongText, AudioLoader.MaxSeconds / 60, musicName)
            : "音频文件加载错误，请检查文件是否在正确的位置\n" + SaveInfo.GetDataPath() + "/" + musicName, MusicErrorSeconds, false);
    }

    /// <summary>
    /// The music file of that name in the save slot's data folder. Only a plain file name is looked up, so no
    /// name leads outside the folder; none when nothing there loads.
    /// </summary>
    public async Task<AudioClip?> FindMusicFromFile(string? name)
    {
        string folder = SaveInfo.GetDataPath();
        var path = SafePath.Combine(folder, name);
        if (path == null)
        {
            Debug.LogWarning("音乐文件名无效: " + name);
            return null;
        }
        return await Lawnf.LoadAudioClipFromFile(path, destroyCancellationToken);
    }

    public override void Update()
    {
        if (!isPlaying)
        {
            return;
        }
        bool paused = services.Status == GameStatus.Pause;
        if (paused && !isPaused)
        {
            PauseGame();
        }
        else if (!paused && isPaused)
        {
            ResumeGame();
        }
        if (isPaused)
        {
            return;
        }
        UpdateClock();
        SpawnNotes();
        if (GameAPP.developerMode)
        {
            AutoPlay();
        }
        AnimateCombo();
    }

    void UpdateClock()
    {
        if (isPlaying && !isPaused)
        {
            currentBGMTime = (float)(AudioClock - songStartTime);
        }
    }

    public void PauseGame()
    {
        if (!isPlaying || isPaused)
        {
            return;
        }
        UpdateClock();
        isPaused = true;
        pauseTime = AudioClock;
        pauseBGMTime = currentBGMTime;
        if (bgmSource != null && bgmSource.isPlaying)
        {
            bgmSource.Pause();
        }
        Debug.LogFormat("音游暂停 (BGM时间: {0:F2}s)", pauseBGMTime);
    }

    public void ResumeGame()
    {
        if (!isPlaying || !isPaused)
        {
            return;
        }
        isPaused = false;
        bgmSource?.UnPause();
        double paused = AudioClock - pauseTime;
        songStartTime += paused;
        Debug.LogFormat("音游恢复 (暂停了{0:F2}s)", paused);
    }

    void SpawnNotes()
    {
        if (allSet || currentLevel == null)
        {
            return;
        }
        // Every note hit in a row writes the next number (holds add their beats): make the numbers for a chart
        // once, when its notes are known, not on the hits.
        if (s_comboNumbers.Count <= pendingNotes.Count * 2 && s_comboNumbers.Count <= MostKeptComboNumbers)
        {
            PrepareComboNumbers(pendingNotes.Count * 2);
        }
        bool any = false;
        for (int i = 0; i < pendingNotes.Count; i++)
        {
            var note = pendingNotes[i];
            if (note.spawned)
            {
                continue;
            }
            any = true;
            if (currentLevel.fallTime >= note.time - currentBGMTime)
            {
                CreateNote(note);
                note.spawned = true;
            }
        }
        if (!any)
        {
            allSet = true;
        }
    }

    /// <summary>A falling note for the chart note, handed to its lane; a note off the lanes joins none.</summary>
    public FallingNote? CreateNote(NoteData noteData)
    {
        if (notePrefab == null)
        {
            return null;
        }
        FallingNote note;
        if (_spareNotes.Count > 0)
        {
            note = _spareNotes.Pop();
            note.ResetForReuse();
        }
        else
        {
            var go = Instantiate(notePrefab, board != null ? board.transform : transform);
            note = go.GetComponent<FallingNote>() ?? go.AddComponent<FallingNote>();
        }
        if ((uint)noteData.track < (uint)tracks.Count)
        {
            tracks[noteData.track].AddNote(note, noteData);
        }
        return note;
    }

    // Developer mode plays every note on its time; each leaves the lawn judged, so it is never missed after.
    void AutoPlay()
    {
        for (int t = 0; t < tracks.Count; t++)
        {
            var active = tracks[t].activeNotes;
            for (int i = active.Count - 1; i >= 0; i--)
            {
                if (i >= active.Count)
                {
                    continue;
                }
                var note = active[i];
                if (!note.hasAutoPlayed && !note.IsResolved && MathF.Abs(note.targetTime - currentBGMTime) <= AutoPlayWindow)
                {
                    note.AutoPlay(this);
                }
            }
        }
    }

    void AnimateCombo()
    {
        float dt = Time.deltaTime;
        targetScale = Pop(comboText, targetScale, 0.8f, dt);
        targetScale2 = Pop(comboText2, targetScale2, 1f, dt);
    }

    static float Pop(TextRenderer? text, float target, float floor, float dt)
    {
        if (text != null)
        {
            float s = text.transform.localScale.X;
            s += (target - s) * Math.Clamp(15f * dt, 0f, 1f);
            text.transform.localScale = new Vector3(s, s, s);
        }
        if (target > floor)
        {
            target = MathF.Max(floor, target - 5f * dt);
        }
        return target;
    }

    /// <summary>The hit shots of a judgement: 1 + the combo's extra shots, none for a miss.</summary>
    public void Shoot(NoteJudgeSystem.JudgeResult result)
    {
        BulletType kind;
        int damage;
        switch (result)
        {
            case NoteJudgeSystem.JudgeResult.Perfect:
                (kind, damage) = (BulletType.Bullet_superCherry, 300);
                break;
            case NoteJudgeSystem.JudgeResult.Great:
                (kind, damage) = (BulletType.Bullet_cherry, 300);
                break;
            case NoteJudgeSystem.JudgeResult.Good:
                (kind, damage) = (BulletType.Bullet_pea, 100);
                break;
            default:
                return;
        }
        var lawn = board;
        var factory = lawn != null ? lawn.GetComponent<CreateBullet>() : null;
        if (lawn == null || factory == null)
        {
            return;
        }
        int count = 1 + (comboManager?.GetExtraBulletCount() ?? 0);
        float x = Lawnf.GetBoxXFromColumn(ShotColumn);
        int rows = Math.Max(1, lawn.rowNum);
        var aim = new Vector2(x, Lawnf.GetBoxYFromRow(rows / 2, 5));
        for (int i = 0; i < count; i++)
        {
            var nearest = Lawnf.GetNearestZombie(lawn, aim, s_anyZombie);
            int row = nearest != null && Random.Range(0, 3) != 0 ? nearest.theZombieRow : Random.Range(0, rows);
            var bullet = factory.SetBullet(x, Lawnf.GetBoxYFromRow(row, 5) + 0.7f, row, kind, BulletMoveWay.MoveRight);
            if (bullet != null)
            {
                bullet.Damage = damage;
            }
        }
    }

    /// <summary>A note off the lawn waits out of sight for the next note.</summary>
    public void Recycle(FallingNote note)
    {
        if (!note.Exists())
        {
            return;
        }
        note.transform.position = s_spareNotePlace;
        _spareNotes.Push(note);
    }

    /// <summary>
    /// The end test, run whenever a note leaves the lawn: once every note has been spawned and no lane holds an
    /// active note, the zombies stop, the lawn burns and the level is won.
    /// </summary>
    public void CheckEnd()
    {
        if (_ended || !allSet)
        {
            return;
        }
        for (int i = 0; i < tracks.Count; i++)
        {
            // A hold being held has left the lane's list but not the lawn.
            if (tracks[i].activeNotes.Count > 0 || tracks[i].currentHoldNote is { isHolding: true, holdCompleted: false, hasMissed: false } held
                && held.Exists())
            {
                return;
            }
        }
        _ended = true;
        if (board != null)
        {
            board.boardTag.disableSummonZombie = true;
            FinalBurn(board).Forget();
        }
        BoardVictory.Win(this.LawnBoard());
    }

    static async Task FinalBurn(Board lawn)
    {
        var token = lawn.destroyCancellationToken;
        for (int volley = 0; volley < FinalBurnVolleys; volley++)
        {
            if (!lawn.Exists())
            {
                return;
            }
            for (int row = 0; row < lawn.rowNum; row++)
            {
                lawn.boardAction.CreateFireLine(row, FinalBurnDamage, false, false, true, null, (PlantType)(-1));
            }
            await Tasks.NextFrame(token);
        }
    }
}
