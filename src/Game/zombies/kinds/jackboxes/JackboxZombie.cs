namespace Lawnguard;

/// <summary>
/// The jack-in-the-box zombie: its tune plays while its fuse burns (only one box on the lawn plays at a time);
/// when the fuse runs out the box pops and blows up everything around it. Cold, butter or a lost head hold the
/// fuse; a paused game pauses the tune and play resumes it.
/// </summary>
[ZombieKind(ZombieType.JackboxZombie)]
public partial class JackboxZombie : Zombie
{
    public float popCountDown;
    public float originalCountDown;
    public AudioSource? audioSource;
    public bool audioSourcePlaying;

    // Set when the tune was stopped by a paused game, so play brings it back.
    bool _pausedByGame;

    public override void Awake()
    {
        base.Awake();
        SetFuse(Random.Range(0, 100) < 5 ? Random.Range(4.4f, 7.54f) : Random.Range(13.22f, 22.68f));
        audioSource = KindLoopSound.Make(gameObject, SoundType.JackintheBox);
        CarryBox(this);
    }

    /// <summary>
    /// The box the zombie's figure holds becomes its metal item: the first of its items, of the item kind a magnet
    /// looks for. Without it a magnet passes the zombie by and the box stays on it.
    /// </summary>
    public static void CarryBox(Zombie zombie)
    {
        if (zombie.theUniqueItems.Count == 0 && zombie.transform.Find("Rig/Body/Zombie_jackbox") is { } box)
        {
            zombie.theUniqueItems.Add(box.gameObject);
        }
        if (zombie.theUniqueItems.Count > 0 && zombie.theUniqueItems[0].Exists())
        {
            zombie.theUniqueItemType = UniqueItemType.Jackbox;
        }
    }

    /// <summary>Sets the fuse and the length it started with.</summary>
    public void SetFuse(float seconds) => popCountDown = originalCountDown = seconds;

    bool HasBox => theUniqueItems.Count > 0 && theUniqueItems[0].Exists();

    public override void Start()
    {
        base.Start();
        if (board != null && board.rules.Questions.JackboxesPopAtOnce)
        {
            popCountDown = 0.01f;
        }
        if (services.Status == GameStatus.InGame && AvaliableToPlay())
        {
            PlayTune();
        }
    }

    public override void Update()
    {
        base.Update();
        bool back = KindLoopSound.FollowGame(audioSource, ref audioSourcePlaying, ref _pausedByGame);
        if (services.Status != GameStatus.InGame || !HasBox)
        {
            return;
        }
        if (back)
        {
            // The game paused the tune; back in play it goes on where it stopped.
            ResumeTune();
        }
        if (popCountDown > 0f && !beforeDying && theStatus != ZombieStatus.Dying && theSpeed != 0f)
        {
            popCountDown -= Time.deltaTime;
            if (popCountDown <= 0f)
            {
                Pop();
            }
        }
    }

    /// <summary>Whether its tune may play: it has its box and no other box on the lawn is playing.</summary>
    public bool AvaliableToPlay() => HasBox && !KindLoopSound.AnotherPlays<JackboxZombie>(this, z => z.audioSourcePlaying);

    void PlayTune()
    {
        audioSource?.Play();
        audioSourcePlaying = true;
    }

    void PauseTune()
    {
        audioSource?.Pause();
        audioSourcePlaying = false;
    }

    void ResumeTune()
    {
        if (AvaliableToPlay())
        {
            audioSource?.UnPause();
            audioSourcePlaying = true;
        }
    }

    /// <summary>The box springs open: the surprise, then the blast at the end of the pop.</summary>
    public void Pop()
    {
        popCountDown = 0f;
        anim?.SetTrigger("pop");
        theUniqueItemType = UniqueItemType.Nothing;
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.JackSurprise : SoundType.JackSurprise2, 0.5f, 1f);
        ChangeStatus(ZombieStatus.Jackbox_surprise);
        PauseTune();
    }

    /// <summary>Animation event at the end of the pop: the zombie is gone in its own blast.</summary>
    public virtual void AnimExplode()
    {
        Die(2);
        Explode();
    }

    /// <summary>The blast at its foot: level × 1800 to zombies, everything to plants.</summary>
    public void Explode()
    {
        var foot = FootPoint;
        Lawnf.ZombieExplode(new Vector2(foot.X, foot.Y + 0.7f), board, isMindControlled, theZombieRow,
            Plant.DamageType.JackboxExplode, level * 1800, 1000000);
    }

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType) =>
        base.GetDamage(theStatus == ZombieStatus.Jackbox_surprise ? 0 : theDamage, theDamageType, fix, fromType);

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        PauseTune();
        base.SetFreeze(time, 0);
    }

    public override void Unfreezing()
    {
        base.Unfreezing();
        ResumeTune();
    }

    public override void Buttered(float time, bool sprite)
    {
        PauseTune();
        base.Buttered(time, true);
    }

    public override void UnButtered()
    {
        base.UnButtered();
        ResumeTune();
    }

    public override void LoseHeadEvent()
    {
        base.LoseHeadEvent();
        PauseTune();
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        PauseTune();
    }

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.SpriteArm(arm, 58);
}

/// <summary>
/// The super jack-in-the-box: it wears a cone, which cracks in two stages of its own and falls as "LoseCone" onto
/// the row; its pop blows up around it but it walks on, box gone, twice as fast; killed with its box still on it
/// may blow up anyway and leave a plain jack-in-the-box.
/// </summary>
[ZombieKind(ZombieType.SuperJackboxZombie)]
[ZombieFacts(ZombieType.SuperJackboxZombie, Worn = Zombie.FirstArmorType.Cone)]
public partial class SuperJackboxZombie : JackboxZombie
{
    public override void FirstArmorBroken() => ArmourLooks.StagedFirst(this, 64, 65);

    public override void FirstArmorFall() => ArmourLooks.ShowPiece(this, "LoseCone", land: true);

    public override void AnimExplode()
    {
        Explode();
        LawnFeats.Count(Lawn, LawnFeat.JackboxExploded);
        if (anim != null && anim.HasState(0, "walk"))
        {
            anim.Play("walk", 0);
        }
        foreach (var item in theUniqueItems)
        {
            if (item.Exists())
            {
                Destroy(item);
            }
        }
        theUniqueItems.Clear();
        ChangeStatus(ZombieStatus.Default);
        theOriginSpeed *= 2f;
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        bool boxOn = theUniqueItems.Count > 0 && theUniqueItems[0].Exists();
        if (reason == 0 && boxOn && Random.Range(0f, originalCountDown) > popCountDown)
        {
            Explode();
            LawnFeats.Count(Lawn, LawnFeat.JackboxExploded);
            var foot = FootPoint;
            if (SpawnBeside(ZombieType.JackboxZombie, foot.X) is JackboxZombie plain)
            {
                plain.SetFuse(Random.Range(4.4f, 7.54f));
            }
        }
    }
}
