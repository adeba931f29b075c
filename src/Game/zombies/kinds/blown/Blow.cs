namespace Lawnguard;

/// <summary>
/// A blower's push on the zombie of its object: by the zombie's kind and state it is swept off the lawn, pushed
/// back to the plants' sight limit, or nudged for two seconds; then the push removes itself. It pushes only
/// while the game is in play, so a paused game holds a blown zombie where it is.
/// </summary>
public partial class Blow : Behaviour
{
    public enum BlowType
    {
        Default = 0,
        BlowKirov = 1,
        BlowZombieOnWater = 2,
        BlowIronBalloon = 3,
        BombThrower = 4,
        BlowLevatation = 5,
    }

    public Zombie? zombie;
    public BlowType blowType;
    public float blowTime;
    public Zombie? ironBalloonZombie;
    public Zombie? bombThrower;
    public float vision;
    public bool blowing;
    public float blowForce = 1f;

    // The blover's strengthening of its gust: it pushes a fifth harder.
    const int StrongerGust = 11;

    // The Kirov's own entry: it speeds up, and the gust no longer holds it back.
    const int KirovSpeedsUp = 1;

    public override void Start()
    {
        var lawn = this.LawnBoard();
        vision = lawn != null ? lawn.plantMaxVisionX : 0f;
        zombie = GetComponent<Zombie>();
        if (zombie == null)
        {
            Debug.LogError("不能吹走非僵尸");
            enabled = false;
            return;
        }
        blowType = zombie.theStatus is ZombieStatus.Flying or ZombieStatus.Imp_fly or ZombieStatus.Imp_Land || zombie.isBlowed
            ? BlowType.Default : BlowType.BlowZombieOnWater;
        bool flying = zombie.theStatus == ZombieStatus.Flying;
        switch (zombie.theZombieType)
        {
            case ZombieType.KirovZombie or ZombieType.SuperKirov or ZombieType.UltimateKirovZombie or ZombieType.Kirov_a
                or ZombieType.Kirov_b or ZombieType.Kirov_c when flying:
                blowType = BlowType.BlowKirov;
                break;
            case ZombieType.LevatationZombie or ZombieType.SuperLevatation or ZombieType.MachineLevatation when flying:
                blowType = BlowType.BlowLevatation;
                break;
            case ZombieType.IronBalloonZombie or ZombieType.IronBalloonZombie2:
                blowType = BlowType.BlowIronBalloon;
                ironBalloonZombie = zombie;
                break;
            case ZombieType.SuperBombThrower:
                blowType = BlowType.BombThrower;
                bombThrower = zombie;
                break;
        }
        var blownOn = zombie.board ?? lawn;
        if (blowType == BlowType.Default)
        {
            LawnFeats.Count(blownOn, LawnFeat.ZombieBlown);
        }
        if (blownOn.Upgraded(PlantType.Blover, StrongerGust))
        {
            blowForce *= 1.2f;
        }
    }

    public override void Update()
    {
        // A paused game holds the zombie where it is; the push goes on with play.
        if (zombie == null || !zombie.Exists() || zombie.services.Status != GameStatus.InGame)
        {
            return;
        }
        float dt = Time.deltaTime;
        blowTime += dt;
        float x = zombie.FootPoint.X;
        switch (blowType)
        {
            case BlowType.Default:
                zombie.isBlowed = true;
                Push(20f, dt);
                break;
            case BlowType.BlowKirov:
                if (x < vision && !Lawnf.KindEntry(ZombieType.KirovZombie, KirovSpeedsUp))
                {
                    Push(0.3f, dt);
                }
                EndAfterTwoSeconds();
                break;
            case BlowType.BlowZombieOnWater:
                if (x < vision)
                {
                    Push(0.8f, dt);
                }
                else
                {
                    Destroy(this);
                }
                break;
            case BlowType.BlowLevatation:
                if (x < vision)
                {
                    Push(0.6f, dt);
                }
                EndAfterTwoSeconds();
                break;
            case BlowType.BlowIronBalloon:
            case BlowType.BombThrower:
                if (blowForce > 1f)
                {
                    zombie.transform.Translate((blowForce - 1f) * 3f * dt, 0f, 0f);
                }
                bool iron = blowType == BlowType.BlowIronBalloon;
                bool spinning = blowTime <= 2f;
                Propellers(iron ? IronBalloonZombie.StillPropellerName : BombThrower.StillPropellerName,
                    iron ? IronBalloonZombie.SpinningPropellerName : BombThrower.SpinningPropellerName, spinning);
                if (!spinning)
                {
                    Destroy(this);
                }
                break;
        }
    }

    void Push(float speed, float dt) => zombie!.transform.Translate(speed * blowForce * dt, 0f, 0f);

    void EndAfterTwoSeconds()
    {
        if (blowTime > 2f)
        {
            Destroy(this);
        }
    }

    void Propellers(string first, string second, bool spinning)
    {
        foreach (var t in zombie!.transform.DepthFirst())
        {
            if (t.name == first)
            {
                t.gameObject.SetActive(!spinning);
            }
            else if (t.name == second)
            {
                t.gameObject.SetActive(spinning);
            }
        }
    }
}
