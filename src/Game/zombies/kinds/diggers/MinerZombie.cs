namespace Lawnguard;

/// <summary>
/// The digger: it tunnels under the lawn to the house end, surfaces there, turns about and eats the plants from
/// behind. Underground it bites nothing and frost and cold miss it; a magnet taking its pick, or a plant that
/// guards against diggers, brings it up where it is, still facing left. Only one digging sound plays on the
/// lawn; a paused game pauses it and play brings it back.
/// </summary>
[ZombieKind(ZombieType.MinerZombie)]
public partial class MinerZombie : Zombie
{
    public AudioSource? audioSource;
    public bool audioSourcePlaying;

    // Set when the sound was stopped by a paused game, so play brings it back.
    bool _pausedByGame;

    public override void Awake()
    {
        base.Awake();
        theUniqueItemType = UniqueItemType.Pickaxe;
        if (theUniqueItems.Count == 0 && transform.Find("Rig/Body/Zombie_pickaxe") is { } pick)
        {
            theUniqueItems.Add(pick.gameObject);
        }
        audioSource = KindLoopSound.Make(gameObject, SoundType.DirtRise);
    }

    bool HasPick => theUniqueItems.Count > 0 && theUniqueItems[0].Exists();

    public override void Start()
    {
        base.Start();
        if (services.Status == GameStatus.InGame)
        {
            theStatus = ZombieStatus.Miner_digging;
            if (anim != null && anim.HasState(0, "mine"))
            {
                anim.Play("mine", 0);
            }
            if (AvaliableToPlay() && !isMindControlled)
            {
                audioSource?.Play();
                audioSourcePlaying = true;
            }
        }
    }

    /// <summary>Whether its sound may play: it has its pick and no other digger's sound is playing.</summary>
    public bool AvaliableToPlay() => HasPick && !KindLoopSound.AnotherPlays<MinerZombie>(this, z => z.audioSourcePlaying);

    public override void Update()
    {
        base.Update();
        bool back = KindLoopSound.FollowGame(audioSource, ref audioSourcePlaying, ref _pausedByGame);
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        if (back)
        {
            // The game paused the digging; back in play it goes on while the digger is still under the lawn.
            if (theStatus == ZombieStatus.Miner_digging && AvaliableToPlay())
            {
                audioSource?.UnPause();
                audioSourcePlaying = true;
            }
        }
        if (theStatus == ZombieStatus.Miner_digging)
        {
            MinerUpdate();
        }
    }

    void StopSound()
    {
        audioSource?.Pause();
        audioSourcePlaying = false;
    }

    /// <summary>At the house end it comes up facing right; without its pick it comes up where it is.</summary>
    public void MinerUpdate()
    {
        float end = Lawnf.EveBalaced(Lawn) ? 0.5f : -5f;
        if (FootPoint.X < end)
        {
            Rise();
        }
        else if (!HasPick)
        {
            ChangeStatus(ZombieStatus.Miner_rising);
            anim?.SetTrigger("surprise");
        }
        else
        {
            return;
        }
        StopSound();
    }

    /// <summary>It comes up and turns about, its foot where it was.</summary>
    public void Rise()
    {
        ChangeStatus(ZombieStatus.Miner_rising);
        anim?.SetTrigger("rise");
        services.PlaySound(SoundType.WakeUp, 0.5f, 1f);
        DropPick();
        TurnRight(this);
    }

    /// <summary>Turns the zombie about to face right, its foot point kept where it is.</summary>
    public static void TurnRight(Zombie z)
    {
        var foot = z.FootPoint;
        z.transform.eulerAngles = new Vector3(0f, 180f, 0f);
        z.towards = Towards.Right;
        z.AdjustPosition(foot.X, foot.Y, foot.Z);
    }

    void DropPick()
    {
        if (theUniqueItems.Count > 0)
        {
            theUniqueItems[0] = null!;
        }
        theUniqueItemType = UniqueItemType.Nothing;
    }

    /// <summary>A plant that guards against diggers brings it up in front of it, still facing left.</summary>
    public void Surprised()
    {
        ChangeStatus(ZombieStatus.Miner_rising);
        DropPick();
        anim?.SetTrigger("surprise");
        StopSound();
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Miner_digging)
        {
            if (other.TryGetComponent<Plant>(out var plant) && plant.thePlantRow == theZombieRow && StopsDiggers(plant))
            {
                Surprised();
            }
            return;
        }
        if (theStatus == ZombieStatus.Default)
        {
            base.OnTriggerStay2D(other);
        }
    }

    /// <summary>The plants that stop a digger under them: the pick-proof pumpkins and nut.</summary>
    public static bool StopsDiggers(Plant plant) =>
        plant.thePlantType is PlantType.UltimatePotatoNut or PlantType.IFVPumpkin or PlantType.PickaxePumpkin;

    /// <summary>Animation event at the end of the rise: it walks and eats from now on.</summary>
    public void ChangeStatus()
    {
        if (theStatus != ZombieStatus.Dying)
        {
            ChangeStatus(ZombieStatus.Default);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theStatus != ZombieStatus.Miner_digging)
        {
            base.SetFreeze(time, 0);
        }
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
        if (theStatus != ZombieStatus.Miner_digging)
        {
            base.SetCold(time, 0, false);
        }
    }

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        StopSound();
    }

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);
}
