namespace Lawnguard;

/// <summary>
/// The rogue mode's solar mower: every 10 s it strikes every zombie on the board, harder each round, and harder
/// still by burning the sun above 15,000.
/// </summary>
public partial class SolarMower : Mower
{
    static readonly int ShootHash = Animator.StringToHash("shoot");

    /// <summary>The sun kept back from the strike.</summary>
    public const int SunKept = 15000;

    public float timer;

    public float maxTimer = 10f;

    public override void Update()
    {
        base.Update();
        if (!this.Exists() || board.LevelServices.Status != GameStatus.InGame)
        {
            return;
        }
        timer -= Time.deltaTime;
        if (timer < 0f)
        {
            timer = maxTimer;
            anim?.SetTrigger(ShootHash);
        }
    }

    /// <summary>The strike of the "shoot" clip.</summary>
    public void AnimShoot()
    {
        var lawn = board ?? this.LawnBoard();
        if (lawn == null)
        {
            return;
        }
        long damage = lawn.Waves.theCurrentSurvivalRound * 200L + 100;
        int sun = lawn.Purse.theSun;
        if (sun > SunKept)
        {
            lawn.Purse.UseSun(sun - SunKept);
            damage *= sun / 1000 + 1;
        }
        int hit = (int)Math.Min(damage, int.MaxValue);
        var zombies = lawn.zombieArray;
        for (int i = zombies.Count - 1; i >= 0; i--)
        {
            if (i >= zombies.Count)
            {
                continue;
            }
            var zombie = zombies[i];
            if (zombie.Exists() && !zombie.isMindControlled
                && zombie.theStatus is not (ZombieStatus.Miner_digging or ZombieStatus.Miner_rising or ZombieStatus.Boss))
            {
                zombie.TakeDamage(DmgType.NormalAll, hit, PlantType.Nothing, false);
            }
        }
    }
}
